using Vael.Engine.Rendering.Effects;

namespace Vael.Content.Templates;

// The eye and all that hangs from it. The sky is drawn first, then the world, then what the hands hold.
public sealed partial class LevelRig
{
    public Entity MainCamera { get; } = new(Names.MainCamera) { Layer = Layers.Decoration, LocalPosition = Vector3.Up * EyeRise };

    public Entity SkyCamera { get; } = new(Names.SkyCamera) { Layer = Layers.Decoration };

    /// <summary>Draws last, so its effects are those of the whole picture.</summary>
    public Entity WeaponCam { get; } = new(Names.WeaponCam) { Layer = Layers.Decoration };

    /// <summary>Sits at the eye, and sways and bobs with whatever is put under it.</summary>
    public Entity Hand { get; } = new(Names.PlayerHand) { Layer = Layers.WeaponView };

    private void AddCameras(float yaw)
    {
        Player.AddChild(MainCamera).Holding(SkyCamera, WeaponCam, Hand);
        SkyCamera.With(
            new Camera { DrawOrder = 0, Backdrop = Backdrop.Sky, VisibleLayers = LayerMask.Of(Layers.Sky), ShowsFlares = false },
            new DisableFogForCamera(),
            new MirrorMainCameraFov());
        MainCamera.With(
            new Camera { DrawOrder = 1, Backdrop = Backdrop.Keep, VisibleLayers = Masks.WorldView, FlaresHiddenBy = Masks.Level },
            new SoundListener(),
            Look(yaw),
            new HorFovScript());
        WeaponCam.With(
            new Camera { DrawOrder = 2, Backdrop = Backdrop.Keep, VisibleLayers = Masks.HeldView, Near = 0.02f, ShowsFlares = false },
            new JumpBob { returnspeed = 0.3f },
            new StrafeOffsetScript { amount = 0.012f, changespeed = 0.1f },
            new MotionBlur { Amount = 0.9f },
            new BlurDecrease(),
            new Bloom { Enabled = false },
            new ColorGrading(),
            new ColorRamp { Enabled = false },
            new RetroPixelFX { width = 640, height = 360 });
        foreach (var camera in (Entity[])[SkyCamera, MainCamera, WeaponCam])
            camera.Add(new InvertCameraScript());
    }

    private MyMouseLook Look(float yaw) => new()
    {
        controller = Player,
        yRotation = yaw,
        lookSensitivity = 0.5f,
        lookSmoothDamp = 0.002f,
        disablefreeaxis = true,
        buckreset = 9,
        maxtilt = 1.5f,
        tiltspeed = 12,
        tiltresolvespeed = 10,
        weaponsensitivity = -0.08f,
        maxweaponoffset = 3,
        weaponresolvespeed = 10,
    };

    private void AddHands()
    {
        // The hands dip once for each footfall, and swing across once for every two.
        Hand.With(
            new Headbobber { dox = true, bobbingSpeed = 0.162f, bobbingAmount = 0.016f },
            new Headbobber { doy = true, bobbingSpeed = 0.324f, bobbingAmount = 0.007f });

        var beam = new Light { Kind = LightKind.Spot, Color = Color.Hex(0xffeccb), Intensity = 1.1f, Range = 45, SpotAngle = 62 };
        beam.Enabled = false;
        MainCamera.AddChild(Names.Flashlight).Add(beam);
        MainCamera.Add(new FlashlightOnOffScript { flash = beam, flashlightsound = AddSound("FlashlightSound", Sounds.FlashlightClick) });
    }
}
