namespace Vael.Content.Templates;

// How the player moves. Speeds are units per physics step, of which there are fifty a second.
public sealed partial class LevelRig
{
    public const float PlayerHeight = 2;

    /// <summary>Above the middle of the body.</summary>
    private const float EyeRise = 0.7f;

    private void AddBody(Vector3 feet, float yaw)
    {
        Player.SetLocalPose(feet + Vector3.Up * PlayerHeight / 2, Quaternion.FromAngles(0, yaw, 0));
        Player.With(
            new CharacterBody { Height = PlayerHeight, BlockedBy = Masks.BlocksPlayer },
            Legs(),
            new CrouchCollisionDetection(),
            new LadderUseScript { mysound = AddSound("LadderSound", Sounds.LadderStep), soundtime = 0.22f },
            new ClimbingPowerupScript
            {
                climbspeed = 0.2f,
                climbrange = 1.3f,
                upangle = 40,
                stopangle = 70,
                climbsound = AddSound("LadderClimbSound", Sounds.ClimbStep),
                soundtime = 0.25f,
            },
            new PlayerHealthManagement
            {
                mydamagesound = AddSound(Names.DamageSound, Sounds.PlayerPain),
                deathanimator = DeathRig.Template,
            },
            new CheatScript(),
            new PlayerSaveScript());
        AddSound(PlayerHealthManagement.DeathSound, Sounds.PlayerDeath);
    }

    private MyControllerScript Legs() => new()
    {
        MainCam = MainCamera,
        WeaponCam = WeaponCam,

        // 14 units a second, reached in a fifth of a second.
        RunButtonSpeed = 0.33f,
        RunAccel = 0.06f,
        WalkSpeed = 0.16f,
        WalkAccel = 0.04f,
        RunFrictionAmount = 1.15f,

        // 1.8 units high, and 0.8 seconds long.
        jumpamount = 0.2f,
        gravity = 0.01f,

        // The third strafing hop in a row is the first to be felt, and the fifth is the fastest.
        bunnyincrease = 0.04f,
        maxbunnyspeed = 0.18f,
        bunnydecrease = 0.3f,

        crouchHeight = 1,
        crouchCamHeight = 0.3f,
        crouchSpeed = 8,
        crouchMoveSpeed = 0.18f,
        sinkspeed = 0.004f,
        hoveramount = 0.25f,
        hoverincrease = 0.03f,

        bobcurve = Curve.Eased((0, 0), (0.5f, -1), (1, 0)),
        bobspeed = 3.1f,
        bobmultiplier = 0.06f,
        walkstepsoundfrequency = 16,
        walksounds = [.. Sounds.Steps.Select(step => AddSound("StepSound", step))],
        JumpSound = AddSound("JumpSound", Sounds.Jump),
        JumpLandSound = AddSound("JumpLandSound", Sounds.Land),
        SlideSound = AddSound("SlideSound", Sounds.Slide),
        whistlingwind = FallingWind(),
        windrepress = 0.3f,
    };

    private SoundSource FallingWind()
    {
        var wind = AddSound("FallingWindSound", Sounds.WindLoop);
        (wind.Loop, wind.AutoPlay, wind.Volume, wind.Pitch) = (true, true, 0, 1.8f);
        return wind;
    }
}
