/*
 * Adds up one frame of look input for OnFrame, which scales it by lookSensitivity and turns the
 * view. Pointer and stick are shut out for the first 0.4 seconds, but keys and drunken drift are
 * not. OnFrame calls ReadLook even while the view is locked, so the timers here keep running.
 */
namespace Vael.Game.Player;

// What asks the view to turn: mouse or finger, stick, keys and drink. Right and up are positive.
public sealed partial class MyMouseLook
{
    private const float KeyTurnSpeed = 200, KeyRampRate = 6, FullKeyRamp = 3;
    private const float DrunkDriftSpeed = 30, DrunkRestlessness = 6;

    private static readonly Vector2 StickSpeed = new(400, 250);

    private static readonly (string Action, Vector2 Direction)[] LookKeys =
    [
        (Actions.TurnLeft, -Vector2.UnitX),
        (Actions.TurnRight, Vector2.UnitX),
        (Actions.LookUp, Vector2.UnitY),
        (Actions.LookDown, -Vector2.UnitY),
    ];

    // The mouse often jumps as a level takes hold of it.
    private float spawnlocktimer = 0.4f;
    private float turnaccel, drunktimer;
    private Vector2 drunkDrift = Vector2.One;

    private Vector2 ReadLook()
    {
        var pointed = MyInputManager.Instance?.LookAxes ?? Vector2.Zero;
        if (StatScript.Current is { mirrormode: true })
            pointed.X = -pointed.X;
        pointed += Sticks.Look * StickSpeed * Time.Delta;

        spawnlocktimer = MathF.Max(spawnlocktimer - Time.Delta, 0);
        var look = (spawnlocktimer > 0 ? Vector2.Zero : pointed) + ReadKeys() + Stagger();
        // Keys and stagger have been read by now, so their timers advance even while a roll
        // discards the result.
        return doroll && cont.CheckGrounded() ? Vector2.Zero : look;
    }

    private Vector2 ReadKeys()
    {
        // The first held key in table order wins, so left beats up and two keys do not add.
        foreach (var (action, direction) in LookKeys)
        {
            if (!Controls.Held(action))
                continue;

            // Uses the ramp before raising it: the first frame turns nothing, and after half a
            // second the factor is 3, or 600 units a second.
            var turn = direction * KeyTurnSpeed * turnaccel * Time.Delta;
            turnaccel = MathF.Min(turnaccel + KeyRampRate * Time.Delta, FullKeyRamp);
            return turn;
        }

        turnaccel = 0;
        return Vector2.Zero;
    }

    private Vector2 Stagger()
    {
        if (PlayerHealthManagement.Current is not { IsDrunk: true })
            return Vector2.Zero;

        // At 6 a second, a draw of 1 to 3 lasts about 0.17 to 0.5 seconds.
        drunktimer -= DrunkRestlessness * Time.Delta;
        if (drunktimer < 0)
            (drunktimer, drunkDrift) = (Rng.Range(1f, 3f), new(Rng.Range(-1, 2), Rng.Range(-1, 2)));
        return drunkDrift * DrunkDriftSpeed * Time.Delta;
    }
}
