/*
 * OnFrame runs the power down, and OnStep does the climbing once per physics step. Climb looks for
 * a wall ahead, then Grip takes hold of it, MoveAlong turns the wish into cont.wallmovement, and
 * LeaveWall or SlipOff ends the hold. The flags onwall, didsnap and pureclimblast carry over from
 * step to step, so the order of these calls matters. SoundHandholds comes last because it reads
 * the movement just set.
 */
namespace Vael.Game.Player;

/// <summary>The climbing power: while it lasts, a wall ahead holds the player as long as he grips, by "walk" or automatically.</summary>
public sealed partial class ClimbingPowerupScript : Component
{
    private const float ArmsLength = 0.5f;
    private const float FloorProbeRise = 0.25f, FloorProbeLength = 1.5f;
    private const float QuietestClimb = 0.1f;

    public bool havepower;
    public float powertimer;

    /// <summary>A wall holds the body, and gravity does not.</summary>
    public bool onwall;

    /// <summary>Loosens the grip for one physics step.</summary>
    public bool ignoreshift;

    public LayerMask climblayers = Masks.Level;
    public float climbspeed = 20, climbrange;

    /// <summary>Degrees from facing the wall: within the first the player hops over its top, beyond the second he cannot go up.</summary>
    public float upangle, stopangle;

    public SoundSource? climbsound;
    public float soundtime;

    private MyControllerScript cont = null!;
    /// <summary>
    /// didsnap means the pull towards the wall is done for this hold. pureclimblast means the
    /// player has been climbing head-on, which LeaveWall takes as a sign that he reached the top.
    /// </summary>
    private bool didsnap, pureclimblast;
    private float soundtimer;

    private static bool IsAutomatic => PersistScript.Current is { autoclimb: true };

    protected override void OnFirstRun() => cont = Need<MyControllerScript>();

    protected override void OnFrame()
    {
        powertimer = MathF.Max(powertimer - Time.Delta, 0);
        // The flag cannot stand without time on the timer, so whoever grants the power must set
        // both.
        havepower &= powertimer > 0;
    }

    protected override void OnStep()
    {
        // Movement is rebuilt every step; otherwise the last climb would go on after the hold
        // ends.
        cont.wallmovement = Vector3.Zero;
        didsnap &= onwall;
        if (havepower)
            Climb(ClimbWish.Read());
        else
            onwall = pureclimblast = false;
        SoundHandholds();
    }

    private void Climb(ClimbWish wish)
    {
        var letsGo = wish.Down && IsAutomatic;
        // Climbing down automatically ends at the floor. The ray starts 0.25 above the player's
        // position and, when he is upright, reaches 1.25 below it.
        if (letsGo && onwall && Cast.Ray(Entity.Position + Vector3.Up * FloorProbeRise, -Entity.Up, FloorProbeLength, climblayers))
        {
            onwall = didsnap = pureclimblast = false;
            return;
        }

        var grips = (IsAutomatic || Controls.Held(Actions.Walk)) && !ignoreshift;
        var facesWall = Cast.Ray(cont.MainCam.Position, Entity.Forward, climbrange, climblayers, out var wall);
        // LeaveWall has to run before MoveAlong, which works out pureclimblast afresh. A player
        // who faces the wall while letting go neither leaves nor grips again here.
        if (!facesWall || !grips)
            LeaveWall();
        else if (!letsGo)
            Grip(wall, pullsIn: wish.Up || !IsAutomatic);
        RestFromJumping();

        // Clearing ignoreshift here is what limits it to one step.
        if (!grips)
            onwall = ignoreshift = false;
        else if (onwall)
            MoveAlong(facesWall && !letsGo ? -wall.Normal : Vector3.Zero, wish, facesWall);

        if (IsAutomatic && !facesWall)
            SlipOff(wish);
    }

    private void Grip(in Hit wall, bool pullsIn)
    {
        onwall = wall.Entity.Tag != Tags.Unclimbable;
        if (!onwall || didsnap || !pullsIn)
            return;

        var toWall = wall.Point - Entity.Position;
        // Stops half a unit short: a wall point 2 away moves the player 1.5, and one nearer than
        // 0.5 pushes him back.
        Need<CharacterBody>().Move(toWall.Normalized * (toWall.Length() - ArmsLength));
        didsnap = true;
    }

    private void MoveAlong(Vector3 intoWall, ClimbWish wish, bool facesWall)
    {
        (cont.InputDir, cont.gravityforce) = (Vector3.Zero, 0);
        var angle = intoWall.Flat.AngleTo(Entity.Forward);
        var isHeadOn = angle < upangle;
        // Were upangle 30 and stopangle 60, he could rise at 20 degrees with a wall ahead, and at
        // 45, but not at 70.
        var rises = wish.Up && (isHeadOn ? facesWall : angle <= stopangle);
        // Once set by a head-on rise, it survives a rest on the wall and is lost on turning away.
        pureclimblast = isHeadOn && (pureclimblast || rises);

        var left = Vector3.Cross(intoWall, Vector3.Up).Normalized;
        cont.wallmovement = (left * Axis(wish.Left, wish.Right) + Entity.Up * Axis(rises, wish.Down)) * climbspeed;
        if (IsAutomatic && Controls.Held(Actions.Jump))
            JumpUpwards();
    }

    /// <summary>
    /// Opposite directions held together cancel to 0.
    /// </summary>
    private static int Axis(bool plus, bool minus) => (plus ? 1 : 0) - (minus ? 1 : 0);

    private void SoundHandholds()
    {
        if (cont.wallmovement.Length() <= QuietestClimb)
        {
            // Filling the timer while still makes the first step of movement sound at once.
            soundtimer = soundtime;
            return;
        }

        soundtimer += Time.StepLength;
        if (soundtimer <= soundtime)
            return;

        climbsound?.Play();
        soundtimer = 0;
    }
}
