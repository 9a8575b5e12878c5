/*
 * Checks that noise and patterns tile, that a canvas paints the same picture whenever it gets the
 * same name, and that finished textures have enough colours and no unintended holes. The last test
 * finds the properties of Textures by reflection, so a texture added there is tested without being
 * listed here.
 */
using Vael.Content.Art;
using Vael.Content.Art.Painting;

namespace Vael.Tests.Content.Art;

public class PaintingTests
{
    [Fact]
    public void Noise_and_patterns_repeat_at_the_edges_of_the_canvas()
    {
        var canvas = new Canvas();
        Pattern bricks = canvas.Masonry(5, 12, uneven: 0.4f), cells = canvas.Warp(canvas.Cells(3, 4), 2);
        Field[] fields = [canvas.Clouds(3, 5), canvas.Grain(), (x, y) => bricks(x, y).Luck, (x, y) => cells(x, y).Edge];

        foreach (var field in fields)
        {
            // The period is 64, so column 64 must repeat column 0 and row 64 must repeat row 0.
            for (var along = 0; along < 64; along++)
            {
                Assert.Equal(field(0, along), field(64, along), 0.001f);
                Assert.Equal(field(along, 0), field(along, 64), 0.001f);
            }
        }
    }

    [Fact]
    public void A_picture_depends_on_its_name_alone_and_keeps_to_its_palette()
    {
        static Pixel[] Paint(string name) => new Canvas(name: name).Mottle(Palette.Brick).Cracks(3).ToTexture(shades: 8).Pixels;

        Assert.Equal(Paint("wall"), Paint("wall"));
        Assert.NotEqual(Paint("wall"), Paint("floor"));
        Assert.InRange(Paint("wall").Distinct().Count(), 4, 8);
    }

    [Fact]
    public void No_texture_is_blank_or_has_a_hole_by_accident()
    {
        string[] pierced = ["Bars", "BookTooling", "Grate", "Kelp", "Ladder", "Net", "Porthole"];
        foreach (var property in typeof(Textures).GetProperties())
        {
            var pixels = ((Texture)property.GetValue(null)!).Pixels;
            Assert.True(pixels.Distinct().Count() > 2, property.Name);
            // Works both ways: a listed texture with no see-through pixel fails, and so does an
            // unlisted one that has any.
            Assert.True(pierced.Contains(property.Name) == pixels.Any(pixel => pixel.A < 255), property.Name);
        }
    }
}
