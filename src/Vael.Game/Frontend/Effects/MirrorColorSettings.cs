using Vael.Engine.Rendering.Effects;

namespace Vael.Game.Frontend;

/// <summary>Gives a second camera the colour settings, which are applied to the weapon camera only.</summary>
public sealed class MirrorColorSettings : Component
{
    private Entity? mirrorthis;

    protected override void OnFirstRun() => mirrorthis = Scene.Find(Names.WeaponCam);

    protected override void OnFrame()
    {
        if (mirrorthis?.Get<ColorGrading>() is not { } from || Get<ColorGrading>() is not { } to)
            return;

        (to.Saturation, to.Brightness, to.Contrast) = (from.Saturation, from.Brightness, from.Contrast);
        (to.Hue, to.Tint) = (from.Hue, from.Tint);
    }
}
