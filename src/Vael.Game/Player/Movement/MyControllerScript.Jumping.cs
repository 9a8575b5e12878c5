namespace Vael.Game.Player;

// Everything vertical: gravity, jumps and hops, landings, hovering and ladders.
public sealed partial class MyControllerScript
{
    public const float WallLeapSpeed = 0.4f;

    private const float TerminalFallSpeed = 1, LadderSpeed = 0.26f;
    private const float HeadRoom = 0.1f;
    private const float GroundProbeLength = 4, NearlyGrounded = 0.5f;
    private const float JumpDip = -0.03f, LandingDip = 0.05f, HardLandingDip = 0.1f;
    private const float SecondsToLanding = 0.5f, SecondsToHardLanding = 1, SoftLandingHopSpeed = 0.1f;

    /// <summary>The vertical speed; positive is up.</summary>
    public float gravityforce;

    public float gravity, jumpamount;

    /// <summary>Built up by strafing jumps, lost on the ground, and only felt from half of <see cref="maxbunnyspeed"/> on.</summary>
    public float bunnyspeed;

    public float bunnyincrease, bunnydecrease, maxbunnyspeed;
    public Vector3 bunnyvector;

    /// <summary>Holding "jump" lifts the player.</summary>
    public bool hovering;

    public float hoveramount, hoverincrease;
    public SoundSource? JumpSound, JumpLandSound, whistlingwind;

    /// <summary>The vertical speed below which the wind is silent.</summary>
    public float windrepress;

    private bool dojump, canjump = true;
    private bool dolandbob = true, doepiclandbob;
    private float landbobtimer;

    private static bool AutoHops => PersistScript.Current is not { autohop: false };

    public bool CheckGrounded() => body.IsGrounded;

    /// <summary>A looser test, so that a jump can start on the way down a slope or just before landing.</summary>
    public bool SecondCheckGrounded() => IsJustAbove(groundlayers);

    public bool SwayCheckGrounded() => IsJustAbove(swaylayers);

    /// <summary>Jolts the weapon in view: it seems to sink by <paramref name="depth"/>, then drifts back.</summary>
    public void DipWeapon(float depth) => WeaponCam.LocalPosition = WeaponCam.LocalPosition with { Y = depth };

    /// <summary>A high jump, with a push the way that the player faces.</summary>
    public void LeapFromWall(float push)
    {
        gravityforce = WallLeapSpeed;
        realrocketjump += Entity.Forward * push;
        JumpSound?.Play();
    }

    public void DoGravity()
    {
        if (CheckGrounded() && dolandbob)
            Land();
        if (dojump && (CheckGrounded() || (!AutoHops && SecondCheckGrounded())))
            Jump();

        if (CheckGrounded())
            (gravityforce, landbobtimer) = (MathF.Max(gravityforce, 0), 0);
        else
            Fall();

        CheckLadder();
        InputDir.Y += gravityforce * Time.Scale;
    }

    /// <summary>On a ladder "forward" goes the way that the player looks.</summary>
    public void CheckLadder()
    {
        if (!IsOnLadder)
            return;

        var (forward, backward) = (forwardHeld || padInput.Y > 0, backwardHeld || padInput.Y < 0);
        var (up, down) = mlook.xRotation <= 0 ? (forward, backward) : (backward, forward);
        gravityforce = up ? LadderSpeed : down ? -LadderSpeed : 0;
    }

    private bool IsJustAbove(LayerMask layers) =>
        gravityforce <= 0
        && Cast.Ray(Entity.Position, -Entity.Up, GroundProbeLength, layers, out var hit)
        && hit.Distance <= Entity.Up.AngleTo(hit.Normal) / 90 + body.Height / 2 + NearlyGrounded;

    private void ReadJump()
    {
        if (canjump && Controls.Held(Actions.Jump))
            (dojump, canjump) = (true, AutoHops);
        if (Controls.Released(Actions.Jump))
            (dojump, canjump) = (false, true);
    }

    private void Jump()
    {
        (gravityforce, dojump) = (MathF.Max(jumpamount, gravityforce), false);
        if (leftHeld != rightHeld || padInput != Vector2.Zero)
            bunnyspeed = MathF.Min(bunnyspeed + bunnyincrease, maxbunnyspeed);
        if (bunnyspeed <= 0)
            DipWeapon(JumpDip);
        if (!IsOnLadder)
            JumpSound?.Play();
    }

    private void Fall()
    {
        if (!climber.onwall)
            gravityforce = MathF.Max(gravityforce - gravity * Time.Scale, -TerminalFallSpeed);

        landbobtimer = (IsOnLadder ? 0 : landbobtimer) + Time.StepLength;
        if (mlook.doroll)
            return;

        dolandbob |= landbobtimer >= SecondsToLanding && bunnyspeed <= SoftLandingHopSpeed;
        doepiclandbob |= landbobtimer >= SecondsToHardLanding && bunnyspeed <= 0;
    }

    private void Land()
    {
        DipWeapon(doepiclandbob ? HardLandingDip : LandingDip);
        JumpLandSound?.Play();
        dolandbob = doepiclandbob = false;
    }

    private void Hover()
    {
        if (!hovering || !Controls.Held(Actions.Jump))
            return;

        gravityforce = gravityforce >= hoveramount ? hoveramount : gravityforce + hoverincrease;
        CrouchState = false;
    }

    private void LimitVerticalSpeed()
    {
        if (gravityforce > 0 && Cast.Ray(Entity.Position, Entity.Up, originalCrouchHeight / 2 + HeadRoom, groundlayers))
            gravityforce = realrocketjump.Y = 0;
        gravityforce = MathF.Max(gravityforce, -TerminalFallSpeed);
    }

    private void LoseHopSpeed()
    {
        if (CheckGrounded())
            bunnyspeed = MathF.Max(bunnyspeed - bunnydecrease * Time.Delta, 0);
    }

    private void AimHopPush() => bunnyvector = bunnyspeed > maxbunnyspeed / 2 ? InputDir.Normalized.Flat * bunnyspeed : Vector3.Zero;
}
