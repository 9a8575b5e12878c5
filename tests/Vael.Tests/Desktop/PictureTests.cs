/*
 * Renders tiny scenes of coloured boxes and compares single pixels or whole pictures with colours
 * worked out by hand. The constructor sets a 64 by 64 display and the shared camera; a test then
 * opens a Studio, adds Panels and settings, and reads pixels through At or Snap. At draws a new
 * picture at every call, so what is set between two calls shows in the second. That also matters
 * for effects that remember the picture before.
 */
using Vael.Content.Screens.Kit;
using Vael.Engine.Rendering.Baking;
using Vael.Engine.Rendering.Effects;
using Vael.Tests.Engine.Navigation;

namespace Vael.Tests.Desktop;

/// <summary>Real pixels from the real renderer. The camera stands at the origin and sees 10 units to each side at 10 units away.</summary>
public class PictureTests : GameTest
{
    /// <summary>
    /// With 20 units across at 10 units away, a unit there is 3.2 pixels: column 16 looks at x = -5
    /// and column 48 at x = 5.
    /// </summary>
    private const int Side = 64;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly Camera camera = new() { FieldOfView = 90 };

    public PictureTests()
    {
        Display.Resize(Side, Side);
        Scene.Add(new Entity(Names.WeaponCam).With(camera));
    }

    [LinuxFact]
    public void MirrorModeSwapsLeftAndRightAndStillShowsFrontFaces()
    {
        using var studio = new Studio();
        var stats = Scene.Add(new Entity(Names.Stats)).Add(new StatScript { Enabled = false });
        camera.Entity.Add(new InvertCameraScript());
        Panel(Flat(Red), new(-10, 0, 10), new(0, 10, 30));
        // Hidden inside the red box. Mirroring turns the winding of the triangles round, and if
        // the culling did not follow, the red front would vanish and the green show.
        Panel(Flat(Green), new(-9, 1, 15), new(-1, 9, 16));
        Assert.Equal((Red, Color.Black), (At(studio, 16, 16), At(studio, 48, 16)));

        stats.mirrormode = true;
        Assert.Equal((Color.Black, Red, Color.Black), (At(studio, 16, 16), At(studio, 48, 16), At(studio, 48, 48)));
    }

    [LinuxFact]
    public void PixelSizeFourGivesBlocksOfFourByFour()
    {
        using var studio = new Studio();
        camera.Entity.Add(new RetroPixelFX { width = Side / 4, height = Side / 4 });
        // Tilted, so that its edges cut across the blocks and a picture drawn at full size would
        // fail.
        Panel(Flat(Color.Gray(0.2f)), new(-5, -5, 10), new(5, 5, 11)).Entity.Angles = new(0, 0, 30);
        var picture = studio.Snap();

        Assert.Equal([Color.Black, Color.Gray(0.2f)], picture.Pixels.Distinct());
        // Compares a pixel with the top left one of its block. For i = 135 that is pixel (7, 2)
        // against (4, 0).
        Assert.All(Enumerable.Range(0, Side * Side), i => Assert.Equal(picture[i % Side / 4 * 4, i / Side / 4 * 4], picture.Pixels[i]));
    }

    [LinuxFact]
    public void LaterCamerasDrawOverEarlierOnesInsideTheirViewportsAndMayGoWithoutFog()
    {
        using var studio = new Studio();
        // Everything from one unit away is wholly fog, so the red panel at 2 comes out blue.
        Atmosphere.SetFog(Blue, start: 0, end: 1);
        Panel(Flat(Red), new(-9, -9, 2), new(9, 9, 3));
        Panel(Flat(Green), new(-90, 0, 20), new(90, 90, 21)).Entity.Layer = Layers.WeaponView;
        var weapons = new Camera { DrawOrder = 1, Backdrop = Backdrop.Keep, VisibleLayers = LayerMask.Of(Layers.WeaponView) };
        // The right half of the screen. The green panel fills its upper part, and below it
        // Backdrop.Keep leaves the first camera's blue.
        weapons.Viewport = new(0.5f, 0, 0.5f, 1);
        Scene.Add(new Entity("Overlay").With(weapons, new DisableFogForCamera()));

        Assert.Equal((Blue, Green, Blue), (At(studio, 16, 16), At(studio, 48, 16), At(studio, 48, 48)));
        // Going without fog holds for the one camera and must not switch off the scene's setting.
        Assert.True(Atmosphere.Fog);
    }

    [LinuxFact]
    public void BakedAndLiveLightsOfTheSameKindLookAlike()
    {
        using var studio = new Studio();
        var lamp = LightSource.Spot(new(2, 0, 4), Vector3.Forward, new(1, 0.6f, 0.2f), range: 20, angle: 100);
        var wall = Panel(new(), new(-12, -12, 10), new(12, 12, 11));
        var baked = Lightmapper.Bake([new(wall.Mesh!)], [lamp], new() { Ambient = Color.Black });
        var light = Scene.Add(Light.MarkerFor(lamp)).Need<Light>();
        (wall.Mesh, wall.Lightmap) = (baked.Meshes[0], baked.Atlas);
        // The wall is lit by its lightmap here, with the baked mesh that belongs to the atlas.
        var fromLightmap = studio.Snap();

        (wall.Lightmap, light.Baked, Atmosphere.Ambient) = (null, false, Color.Black);
        // Now the same lamp lights the wall live. The ambient light is black, as it was in the
        // baking, or the two could not match.
        var live = studio.Snap();

        // Two black pictures would agree as well. Column 38 looks at x = 2, where the lamp points,
        // and the corner lies outside its cone.
        Assert.True(live[38, 32].R > 190 && live[2, 2].R == 0);
        Assert.All(live.Pixels.Zip(fromLightmap.Pixels), pair => Assert.InRange(pair.First.R - pair.Second.R, -12, 12));
    }

    [LinuxFact]
    public void EachBlendingMixesWithWhatIsBehindInItsOwnWay()
    {
        using var studio = new Studio();
        camera.Background = Blue;
        var pane = Panel(Flat(Red.WithAlpha(0.4f)), new(-10, -10, 10), new(10, 10, 11)).Material!;
        (Blending, Color)[] cases =
        [
            (Blending.Opaque, Red),
            (Blending.Cutout, Blue),
            (Blending.Translucent, new(0.4f, 0, 0.6f)),
            (Blending.Additive, new(0.4f, 0, 1)),
        ];

        // Red at alpha 0.4 before blue: translucent gives 0.4 red and 1 - 0.4 = 0.6 blue, additive
        // adds 0.4 red and keeps the blue whole, and cutout drops the pixel because its alpha is
        // too low.
        foreach (var (blending, expected) in cases)
        {
            pane.Blending = blending;
            AssertNear(expected, At(studio, 32, 32));
        }
    }

    [LinuxFact]
    public void ColourSettingsAndTablesChangeThePictureAsTheySay()
    {
        using var studio = new Studio();
        // The background is all there is to see, so it is the input of every effect below.
        camera.Background = new(0.4f, 0.2f, 0);
        var palette = new RetroPixelFX();
        // Of these two colours the second is nearer to the background, at a squared distance of
        // 0.08 against 1.2.
        palette.Convert(new("Palette", 2, 1, [Blue, new Color(0.6f, 0.2f, 0.2f)]), "");
        (ScreenEffect, Color)[] cases =
        [
            (new ColorGrading(), new(0.4f, 0.2f, 0)),
            (new ColorGrading { Saturation = -1 }, Color.Gray(0.237f)),
            (new ColorGrading { Brightness = 1, Tint = new(1, 0.5f, 1) }, new(0.8f, 0.2f, 0)),
            (new ColorGrading { Contrast = 1 }, new(0.3f, 0, 0)),
            (new ColorGrading { Hue = 120 }, new(0, 0.4f, 0.2f)),
            (new ColorRamp { Ramp = ColorRamp.From(new((0, Color.White), (1, Color.Black))) }, new(0.6f, 0.8f, 1)),
            (new RetroPixelFXMobile(), new(3 / 7f, 1 / 7f, 0)),
            (palette, new(0.6f, 0.2f, 0.2f)),
        ];

        // Some of the sums: contrast doubles the distance from 0.5, so 0.4 becomes 0.3 and 0.2
        // falls below zero to 0. Brightness doubles 0.2 to 0.4 and the tint halves it again. With
        // eight levels, 0.4 * 7 = 2.8 rounds to 3 and 0.2 * 7 = 1.4 to 1.
        foreach (var (effect, expected) in cases)
        {
            camera.Entity.Add(effect);
            AssertNear(expected, At(studio, 32, 32));
            // Taken off again, or the next case would work on this one's result.
            camera.Entity.Remove(effect);
        }
    }

    [LinuxFact]
    public void DitherMixesTheTwoNearestLevelsInProportion()
    {
        using var studio = new Studio();
        // A quarter of the way from level 1 to level 2 of 7, so one pixel in four should take the
        // higher: 255 / 7 is 36 and 255 * 2 / 7 is 73.
        camera.Background = Color.Gray(1.25f / 7);
        var atScreenSize = new RetroPixelFXDitherMobile { width = 16, height = 16, useDownscaleRes = false };
        foreach (var effect in (PixelEffect[])[new RetroPixelFXDither(), atScreenSize])
        {
            camera.Entity.Add(effect);
            // Counts in quarters of the picture: 3072 pixels give 3072 * 4 / 4096 = 3. The
            // division rounds down, so a single pixel too few would give 2.
            var shares = studio.Snap().Pixels.CountBy(pixel => (int)pixel.R).Select(level => (level.Key, level.Value * 4 / (Side * Side)));
            Assert.Equal([(36, 3), (73, 1)], shares.Order());
            camera.Entity.Remove(effect);
        }
    }

    [LinuxFact]
    public void BloomSpillsAroundBrightThingsAndBlurLeavesThemBehind()
    {
        using var studio = new Studio();
        var lamp = Panel(Flat(Color.White), new(-10, -10, 10), new(0, 10, 11));
        var bloom = camera.Entity.Add(new Bloom());
        // The lamp ends at the middle. Column 32 is just past its edge and catches the glow;
        // column 50 is too far away.
        Assert.True(At(studio, 32, 32).R > 0.15f && At(studio, 50, 32).R == 0);

        (bloom.Enabled, game.Fps) = (false, 60);
        camera.Entity.Add(new MotionBlur { Amount = 0.6f });
        game.Frame();
        // Leaves the lit lamp in the blur's memory. The next picture, taken by At, is the first
        // without the lamp and keeps 0.6 of the white; a further one in between would fade it
        // more.
        studio.Snap();
        lamp.Enabled = false;
        AssertNear(Color.Gray(0.6f), At(studio, 16, 32));
    }

    [LinuxFact]
    public void TheSkyHasItsZenithOnTopOfItsFrameAndIsSmoothedOnlyWhenTheSettingSaysSo()
    {
        using var studio = new Studio();
        Atmosphere.Sky = new(new("Sky", 1, 2, [Blue, Green]));
        var menu = Scene.Add(new Entity(Names.Menu)).Add(new GameMenuButtonsScript { Enabled = false });
        var switcher = Scene.Add(new Entity(Names.FilteringSwitcher)).Add(new FilteringSwitcherScript());
        // Rows 30 and 33 lie just above and below the horizon, where the two halves of the sky
        // meet.
        Assert.Equal((Blue, Green), (At(studio, 32, 30), At(studio, 32, 33)));

        // Tips the sky by a quarter turn, so that the camera looks straight at its zenith and both
        // rows are blue.
        Atmosphere.SkyFrame = Scene.Add(new Entity("SkyBox") { LocalAngles = new(90, 0, 0) });
        Assert.Equal((Blue, Blue), (At(studio, 32, 30), At(studio, 32, 33)));
        Atmosphere.SkyFrame = null;

        menu.SaveConfig("bfilter", 1);
        switcher.switching();
        // Smoothing blends the two colours near the horizon, so about half the green reaches a row
        // that was pure blue.
        Assert.Equal(0.5f, At(studio, 32, 30).G, 0.1f);
    }

    [LinuxFact]
    public void TheFilteringSettingReachesThePicturesOfTheInterfaceAndLeavesEveryFontSmooth()
    {
        using var studio = new Studio();
        var menu = Scene.Add(new Entity(Names.Menu)).Add(new GameMenuButtonsScript { Enabled = false });
        var switcher = Scene.Add(new Entity(Names.FilteringSwitcher)).Add(new FilteringSwitcherScript());
        Scene.Add(Widgets.Screen().Holding(Widgets.Picture("Logo", new Texture("Logo", 2, 1, [Red, Blue]) { Repeats = false })));

        menu.SaveConfig("bfilter", 0);
        switcher.switching();
        // Columns 30 and 34 lie on either side of the seam between the picture's two pixels, and
        // stay pure without smoothing.
        Assert.Equal((Red, Blue), (At(studio, 30, 32), At(studio, 34, 32)));
        // Checked while smoothing is off, since that is when a font could lose its own.
        Assert.All(Font.All, font => Assert.Equal(TextureFilter.Bilinear, font.Atlas.Filter));

        menu.SaveConfig("bfilter", 1);
        switcher.switching();
        Assert.InRange(At(studio, 30, 32).B, 0.3f, 0.6f);
    }

    [LinuxFact]
    public void AnInterfacePictureWithAnAdditiveMaterialBrightensWhatLiesBehind()
    {
        using var studio = new Studio();
        var front = Widgets.Picture("Front", null);
        front.Need<Image>().Color = Green.WithAlpha(0.5f);
        // The front picture is held after the back one and so is drawn over it. Without a texture,
        // both show their plain Color.
        Scene.Add(Widgets.Screen().Holding(Widgets.Picture("Back", null), front));
        Scene.Need<Image>("Back").Color = Red;
        AssertNear(new(0.5f, 0.5f, 0), At(studio, 32, 32));

        Scene.Need<Image>("Front").Material = new() { Blending = Blending.Additive };
        // The red stays whole, where ordinary blending had halved it.
        AssertNear(new(1, 0.5f, 0), At(studio, 32, 32));
    }

    [LinuxTheory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(8, 1)]
    [InlineData(1, 400)]
    public void AWindowShrunkToAlmostNothingStillGetsItsWholePicture(int width, int height)
    {
        using var studio = new Studio();
        // Gray to a fifth of a pixel past the middle, so that the middle column of an odd width is gray too.
        var gray = Color.Gray(3 / 7f);
        // At this distance a pixel is 20 / height units wide, which makes 4 / height a fifth of
        // one. The gray is level 3 of 7, so the dither has nothing to mix.
        Panel(Flat(gray), new(-1000, -1000, 10), new(4f / height, 1000, 11));
        // Pixels twice the size, as the settings ask: on such a screen that makes a picture of no pixels at all.
        camera.Entity.Add(new RetroPixelFXDither { width = width / 2, height = height / 2 });
        camera.Entity.Add(new Bloom());
        camera.Entity.Add(new MotionBlur { Amount = 0.5f });
        // Shrunk after the effects are in place, so they have to cope with the new size.
        Display.Resize(width, height);

        var picture = studio.Snap();
        Assert.Equal((width, height), (picture.Width, picture.Height));
        // Rounding up gives an odd middle column to the gray: for a width of 1 that is column 0,
        // for 8 it is columns 0 to 3.
        Assert.All(Enumerable.Range(0, width), x => AssertNear(x < (width + 1) / 2 ? gray : Color.Black, picture[x, height / 2]));
    }

    /// <summary>
    /// Unlit, so that the tint reaches the picture without any lamp.
    /// </summary>
    private static Material Flat(Color color) => new() { Tint = color, Unlit = true };

    private static MeshRenderer Panel(Material material, Vector3 min, Vector3 max) =>
        Scene.Add(new Entity("Panel")).Add(new MeshRenderer(new Blocks().Box(min, max).ToMesh(), material));

    private static Color At(Studio studio, int x, int yFromTop) => studio.Snap()[x, yFromTop];

    /// <summary>
    /// Alpha is ignored. The tolerance is nearly 4 steps of 255, enough for rounding.
    /// </summary>
    private static void AssertNear(Color expected, Color seen) =>
        Assert.True(expected.Rgb.DistanceTo(seen.Rgb) < 0.015f, $"Expected {expected}, saw {seen}.");
}
