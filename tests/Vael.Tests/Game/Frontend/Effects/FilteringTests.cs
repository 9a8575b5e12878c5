/*
 * Checks that the texture filtering switch in the display settings reaches the loaded textures,
 * apart from those that must stay smooth. The test flips the switch through the menu, and
 * AssertFilters goes through Texture.Loaded after each change.
 */
using Vael.Content.Screens.Hud;

namespace Vael.Tests.Game.Frontend;

public sealed class FilteringTests : MenuTest
{
    [Fact]
    public void WithFilteringOffEveryTextureButLightmapsTheExceptionsAndFontsIsSharpenedEvenOnesMadeSmooth()
    {
        OpenTitleMenu();
        var beam = Scene.Need("Beacon").Need<MeshRenderer>().Material!.Texture!;
        var lightmaps = Scene.All<MeshRenderer>().Select(renderer => renderer.Lightmap).OfType<Texture>().Distinct().ToList();
        // Without this, the check on all lightmaps at the end would pass on an empty list.
        Assert.NotEmpty(lightmaps);

        // Its maker made the beam's glow smooth; the title's own settings, off by default, have sharpened it.
        AssertFilters(smooth: false);
        Assert.Equal(TextureFilter.Point, beam.Filter);

        Click("SettingsButton", "AdvDisplayButton", "BFilterButton");
        Assert.Equal("1", Buttons.LoadConfigString("bfilter"));
        AssertFilters(smooth: true);

        // One made after the setting was applied keeps its own filter until the next time.
        var late = new Texture("Late", 1, 1) { Filter = TextureFilter.Bilinear };
        Click("BFilterButton");
        Assert.Equal(TextureFilter.Point, late.Filter);
        AssertFilters(smooth: false);
        Assert.Equal(TextureFilter.Point, beam.Filter);
        Assert.All(lightmaps, lightmap => Assert.Equal(TextureFilter.Bilinear, lightmap.Filter));
        Assert.All(HudArt.Washes, wash => Assert.Equal(TextureFilter.Bilinear, wash.Filter));
        Assert.All(Font.All, font => Assert.Equal(TextureFilter.Bilinear, font.Atlas.Filter));
        // Keeps the texture reachable, so that the garbage collector cannot take it before the
        // last sweep over the loaded textures.
        GC.KeepAlive(late);
    }

    private static void AssertFilters(bool smooth)
    {
        // A texture should be smooth if the setting is on, if it is a HUD wash or a font atlas, or
        // if its name contains "Lightmap". The match on the name is case-sensitive.
        var alwaysSmooth = HudArt.Washes.Concat(Font.All.Select(font => font.Atlas)).ToHashSet();
        foreach (var texture in Texture.Loaded)
        {
            var expected = smooth || alwaysSmooth.Contains(texture) || texture.Name.Contains("Lightmap", StringComparison.Ordinal);
            Assert.True(expected == (texture.Filter == TextureFilter.Bilinear), $"{texture.Name} is {texture.Filter}.");
        }
    }
}
