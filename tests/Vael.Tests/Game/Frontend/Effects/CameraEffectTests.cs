/*
 * Covers effects attached to cameras, lights and surfaces: palette conversion, dynamic lighting,
 * opening blur, colour mirroring and video playback. The palette tests call RetroPixelFX directly
 * and look into its lookup table. The others add entities with components to the scene, let frames
 * pass and read what the components have changed. Several also check that a material shared
 * between renderers is left untouched.
 */
using Vael.Engine.Rendering.Effects;
using Vael.Engine.Video;

namespace Vael.Tests.Game.Frontend;

public class CameraEffectTests : GameTest
{
    /// <summary>
    /// The grey is nearer by 0.49 - 0.35 = 0.14. Margins of 0 and 0.05 are below that, so black
    /// maps to the grey; a margin of 0.2 is above it and black maps to the red.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(0.05f, 0.2f)]
    [InlineData(0.2f, 0.4f)]
    public void AGreyOfThePaletteMustWinByTheMargin(float margin, float redForBlack)
    {
        // From black, the grey is 0.35 away and the red 0.49.
        var effect = new RetroPixelFX { grayScaleSupression = margin };
        effect.Convert(new("Palette", 2, 1, [new Color(0.4f, 0.2f, 0.2f), Color.Gray(0.2f)]), "palette.png");

        Assert.Equal((Pixel)new Color(redForBlack, 0.2f, 0.2f), effect.converted3DLut![0, 0, 0]);
        Assert.Equal("palette.png", effect.basedOnTempTex);
    }

    [Fact]
    public void TheIdentityTableRunsAlongRedGreenAndBlueAndOutlivesAMissingPalette()
    {
        var effect = new RetroPixelFX();
        effect.SetIdentityLut();
        // The table is set before the failing conversion, so the entries read below prove that a
        // null palette leaves the earlier table in place.
        game.ExpectError("Couldn't color correct", () => effect.Convert(null, "gone.png"));

        // Each index is divided by 7, the highest one, so entry [1, 2, 7] holds 1/7 red, 2/7 green
        // and full blue.
        Assert.Equal((Pixel)new Color(1 / 7f, 2 / 7f, 1), effect.converted3DLut![1, 2, 7]);
        Assert.True(PixelEffect.ValidDimensions(effect.converted3DLut.Strip));
        Assert.False(PixelEffect.ValidDimensions(new("Odd", 64, 9)) || PixelEffect.ValidDimensions(null));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DynamicLightingSwapsLightmapsForCopiesOfTheBakedPointLights(bool dynamic)
    {
        // Of a spot marker, a point marker and a live Light, the point marker alone gets a copy.
        // The other two leave null in their places in realtimeLights, which keeps the order of the
        // scene.
        Scene.Add(Light.MarkerFor(LightSource.Spot(default, Vector3.Down, Color.White, 5, 40)));
        Scene.Add(Light.MarkerFor(LightSource.Point(new(1, 2, 3), Color.White, range: 10, intensity: 2)));
        Scene.Add(new Entity("Torch").With(new Light()));
        var shared = new Material();
        var wall = Scene.Add(new Entity("Wall")).Add(new MeshRenderer { Material = shared, Lightmap = new("Lightmap", 1, 1) });
        var crate = Scene.Add(new Entity("Crate")).Add(new MeshRenderer { Material = shared });
        var script = Scene.Add(new Entity(Names.FilteringSwitcher)).Add(new ShaderScript { dynamiclighting = dynamic });
        game.Frame();

        Assert.Equal([true, false, false], script.realtimeLights.Select(copy => copy is not null));
        var light = script.realtimeLights[0]!.Need<Light>();
        // The copy is made under both settings and merely runs or rests. Its range goes from 10 to
        // 18 and its intensity from 2 to 2.2.
        Assert.Equal((dynamic, new(1, 2, 3), 18, 2.2f), (light.IsRunning, light.Entity.Position, light.Range, light.Intensity));
        Assert.Equal((dynamic, Color.Gray(dynamic ? 0.3f : 0)), (wall.Lightmap is null, wall.Material!.Emission));
        // Wall and crate start with the same material. The crate must stay black while the wall
        // glows at 0.3, so the wall needs a material of its own before its emission is changed.
        Assert.Equal(Color.Black, crate.Material!.Emission);
    }

    [Fact]
    public void OpeningBlurClearsInGameTimeWhileASecondCameraFollowsTheColourSettings()
    {
        Scene.Add(new Entity(Names.WeaponCam).With(new ColorGrading { Hue = 40, Contrast = 0.3f }));
        var camera = Scene.Add(new Entity("Other").With(
            new MotionBlur { Amount = 0.9f }, new BlurDecrease(), new ColorGrading(), new MirrorColorSettings()));

        // The blur loses 0.5 in 0.2 seconds, from 0.9 to 0.4. The same again would give -0.1, so
        // the exact 0 below shows that it stops there.
        game.Wait(0.2f);
        Assert.Equal(0.4f, camera.Need<MotionBlur>().Amount, 0.001f);
        game.Wait(0.2f);
        Assert.Equal(0, camera.Need<MotionBlur>().Amount);
        Assert.Equal((40, 0.3f), (camera.Need<ColorGrading>().Hue, camera.Need<ColorGrading>().Contrast));
    }

    [Fact]
    public void AVideoPlaysOnceOnAnImageOrOnASurfaceOfItsOwn()
    {
        var frames = new[] { Color.Black, Color.White }.Select(color => ImageFile.EncodeJpeg(new("Frame", 1, 1, [color]))).ToArray();
        var clip = new VideoClip("Clip", () => VideoClip.Encode(10, frames));
        var (shared, image) = (new Material(), new Image());
        var screen = new MeshRenderer { Material = shared };
        Scene.Add(new Entity("Poster").With(image, new PlayVideo { movtex = clip }));
        Scene.Add(new Entity("Screen").With(screen, new PlayVideo { movtex = clip }));
        // Two frames at 10 a second last 0.2 seconds, so this wait runs past the end and the white
        // frame must be left showing. The test asks for more than 250 rather than 255 because JPEG
        // is lossy.
        game.Wait(0.5f);

        Assert.True(image.Texture![0, 0].R > 250 && screen.Material.Texture![0, 0].R > 250);
        // The video's texture went to the screen's own material and not to the one it was given.
        Assert.Null(shared.Texture);
    }
}
