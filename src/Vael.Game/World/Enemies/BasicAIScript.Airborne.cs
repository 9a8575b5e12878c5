namespace Vael.Game.World;

// Flight, and the jumps that pads give to walkers.
public sealed partial class BasicAIScript
{
    private const float JumpGravity = 20;
    private const float RisingSpeed = 1;
    private const float LandingSpeed = -2;
    private const float LandingReach = 2;

    /// <summary>Seconds after waking for which a flyer keeps going the way it was placed facing.</summary>
    public float rigidholddirectiondelay;

    /// <summary>Upward, in units a second. It keeps walking its path while it is in the air.</summary>
    public float jumpvelocity;

    /// <summary>This jump may end on a higher floor than the one it began on.</summary>
    public bool allowLanding;

    private Vector3 rigiddirection, initialdirection;
    private float initialnavoffset, currentnavoffset;
    private bool jumpbool;

    public void RigidbodyMove() => rbody?.Velocity = rigiddirection * myspeed;

    private void HoldFlightDirection()
    {
        if (AMAWAKE)
            rigidholddirectiondelay = MathF.Max(rigidholddirectiondelay - Time.Delta, 0);
        if (rigidholddirectiondelay > 0)
            rigiddirection = initialdirection;
    }

    private void AimFlight()
    {
        if (!MyTarget.Exists())
            return;

        FaceLevel(MyTarget.Position);
        if (rigidholddirectiondelay <= 0)
            rigiddirection = (MyTarget.Position - Position).Normalized;
    }

    private void BounceOff(Entity struck)
    {
        AITimer = 0;
        if (rigidholddirectiondelay <= 0 && struck.Layer != Layers.EnemyProjectile)
            rigiddirection = (new Vector3(Rng.Range(-1f, 1f), Rng.Value, Rng.Range(-1f, 1f)) - rigiddirection).Normalized;
    }

    private void Jump()
    {
        if (nav is null || (jumpvelocity <= 0 && currentnavoffset == initialnavoffset))
            return;

        currentnavoffset += jumpvelocity * Time.Delta;
        jumpvelocity -= JumpGravity * Time.Delta;
        jumpbool |= jumpvelocity > RisingSpeed;
        if (jumpvelocity > RisingSpeed && Cast.Ray(Position, Vector3.Up, nav.Height / 2, BlockingLayers))
            jumpvelocity = 0;
        else if (jumpvelocity < LandingSpeed && jumpbool && allowLanding)
            TryToLand(nav);

        if (currentnavoffset < initialnavoffset)
            (currentnavoffset, jumpvelocity) = (initialnavoffset, 0);
        nav.BaseOffset = currentnavoffset;
    }

    private void TryToLand(NavAgent agent)
    {
        if (!Cast.Ray(Position, Vector3.Down, agent.Height / 2, BlockingLayers, out var hit)
            || NavGround.Current.Nearest(hit.Point, LandingReach) is not { IsOnSurface: true } floor)
            return;

        agent.BaseOffset = currentnavoffset = initialnavoffset;
        agent.Warp(floor.Position + Vector3.Up * initialnavoffset);
        (jumpvelocity, allowLanding) = (0, false);
    }
}
