namespace Vael.Content.Art.Models;

/// <summary>Vovava's clips, and what its template has to know about them.</summary>
public static class VovavaMoves
{
    public const float IntroSeconds = 6;
    public const float LinkLength = 5.85f;

    /// <summary>Low enough for a sweep to be jumped.</summary>
    public const float SweepRadius = 0.6f;

    internal const int Links = 6;
    private const double ArmRoot = 6;
    internal const double ArmHeight = 3.5;

    private const float SlamSeconds = 3.4f;
    private const float SweepSeconds = 4.2f;

    /// <summary>
    /// An arm laid along the floor. It dives in at the shoulder and runs on as a hump whose back stays below the eye of a
    /// crouching player, so that it passes under the view of whoever it reaches rather than through it.
    /// </summary>
    private static readonly double[] Lying = [-52.5, 54.7, 0, 0, 0, 3.6];

    private static readonly double[] Curled = [-10, 28, 34, 36, -30, -50];

    /// <summary>Curled up on either side of its head.</summary>
    private static readonly Pose Poised = BothArms(yaw: -20, Curled);

    /// <summary>What the clips ask the boss to play.</summary>
    public enum Noise
    {
        Roar,
        Swing,
        Crash,
    }

    /// <summary>The numbers by which the clips arm a limb.</summary>
    public enum Side
    {
        Neither,
        Right,
        Left,
    }

    public static IReadOnlyList<(string Trigger, float Seconds)> Attacks { get; } =
        [("SlamRight", SlamSeconds), ("SlamLeft", SlamSeconds), ("SweepRight", SweepSeconds), ("SweepLeft", SweepSeconds)];

    /// <summary>Markers from which a cast of <see cref="LinkLength"/> along -X covers one link of an arm.</summary>
    public static IEnumerable<(string Marker, Side Side)> Sweeps =>
        Enumerable.Range(0, Links)
            .SelectMany(link => ((string, Side)[])[(SweepName(link, 'R'), Side.Right), (SweepName(link, 'L'), Side.Left)]);

    internal static double JointX(int joint) => ArmRoot + joint * LinkLength;

    internal static string SweepName(int link, char side) => $"Sweep{link + 1}{side}";

    internal static Repertoire Create()
    {
        var lying = BothArms(yaw: -20, -28, 26, 2, 0, 0, 0).Ripple("Arm", Links, 0, (0, 30, 0), "R")
            .Ripple("Arm", Links, 0, (0, -30, 0), "L");
        var asleep = lying.Move("Trunk", 0, -3, 0).Turn("Head", 22).Turn("Jaw", -12);
        var roaring = BothArms(yaw: -10, 30, 22, 16, 10, -14, -24).Turn("Trunk", -8).Turn("Head", -26).Turn("Jaw", 46);
        var idle = Clip.Cycle("ready", 4, Breathing, steps: 20);
        var intro = new Clip("intro", asleep).Key(2.2, Poised.Turn("Head", 12)).Key(2.9, roaring, Ease.Out)
            .Key(3.9, roaring.Turn("Head", 4, 16)).Key(4.9, roaring.Turn("Head", 4, -16)).Key(IntroSeconds, Breathing(0))
            .Boss(0, boss => boss.setshake2(0.3f)).Sound(2.4, Noise.Roar).Boss(2.5, boss => boss.setshake2(1))
            .Boss(4.9, boss => boss.setshake(1));
        var seared = BothArms(yaw: -45, 40, 40, 30, 30, 30, 20).Turn("Trunk", -12).Turn("Head", -24, 24).Turn("Jaw", 50);
        var recoil = new Clip("flinch", seared).Key(0.8, seared.Turn("Head", 0, -44)).Key(1.8, Breathing(0))
            .Arms(0, Side.Neither).Boss(0, boss => boss.setshake(1.2f));

        var moves = new Repertoire(new Clip("idle", asleep).Key(3, asleep.Scale("Trunk", 1.03)).Loop(6))
            .On("Intro", intro, then: idle, blend: 0.4)
            .On("Idle", idle.Arms(0, Side.Neither), blend: 0.8)
            .On("StopAnimation", recoil, then: idle, blend: 0.3);
        Clip[] attacks = [Slam(Side.Right), Slam(Side.Left), Sweep(Side.Right), Sweep(Side.Left)];
        foreach (var (clip, (trigger, _)) in attacks.Zip(Attacks))
            moves.On(trigger, clip, then: idle, blend: 0.4);
        return moves;
    }

    private static Pose Breathing(double phase) => Poised
        .Ripple("Arm", Links, phase, (0, 5, 7), "R").Ripple("Arm", Links, phase + 0.3, (0, -5, -7), "L")
        .Scale("Trunk", 1 + 0.02 * Acting.Wave(phase)).Turn("Head", 8, 0, 3 * Acting.Wave(phase)).Turn("Jaw", 12 + 8 * Acting.Wave(phase));

    /// <summary>Rears an arm, then brings it down along the line to whatever it faces. Sidestep it.</summary>
    private static Clip Slam(Side side)
    {
        var reared = Striking(side, yaw: -62, 75, 18, 14, 14, 16, 20).Turn("Trunk", -7).Turn("Head", -10).Turn("Jaw", 34);
        var down = Striking(side, yaw: -90, Lying).Turn("Trunk", 7).Turn("Head", 14);
        return new Clip($"slam {side}", Breathing(0)).Key(1, reared).Key(1.35, reared).Key(1.75, down, Ease.In).Key(2.4, down)
            .Key(SlamSeconds, Breathing(0))
            .Sound(0.1, Noise.Roar).Sound(1.35, Noise.Swing).Arms(1.5, side).Sound(1.75, Noise.Crash).Dust(1.75, side, true)
            .Boss(1.75, boss => boss.setshake(2)).Boss(1.75, boss => boss.makecrack()).Arms(1.95, Side.Neither).Dust(2.2, side, false);
    }

    /// <summary>Lays an arm out behind, then scythes it across the floor. Jump it.</summary>
    private static Clip Sweep(Side side)
    {
        var laid = Striking(side, yaw: 25, Lying).Turn("Head", 8).Turn("Jaw", 30);
        var swept = Striking(side, yaw: -165, Lying).Turn("Head", 8);
        // It curls up where the sweep ended before it swings back, rather than scything back at head height.
        var gathered = Striking(side, yaw: -165, Curled).Turn("Head", 8);
        return new Clip($"sweep {side}", Breathing(0)).Key(1, laid).Key(1.4, laid).Key(3, swept).Key(3.5, gathered)
            .Key(SweepSeconds, Breathing(0))
            .Sound(1, Noise.Crash).Boss(1, boss => boss.setshake(1)).Boss(1, boss => boss.makecrack())
            .Sound(1.5, Noise.Swing).Arms(1.4, side).Dust(1.4, side, true).Boss(1.5, boss => boss.setshake2(0.4f))
            .Arms(3, Side.Neither).Dust(3, side, false).Boss(3, boss => boss.setshake(0.4f));
    }

    /// <summary>One arm as given, with the trunk twisting after it, and the other poised.</summary>
    private static Pose Striking(Side side, double yaw, params double[] lifts)
    {
        var pose = RightArm(RightArm(Pose.Rest, -yaw / 3, [-10, 28, 34, 36, -30, -50]).Mirrored, yaw, lifts)
            .Turn("Trunk", 0, yaw / 3).Turn("Head", 0, -yaw / 4);
        return side == Side.Right ? pose : pose.Mirrored;
    }

    private static Pose BothArms(double yaw, params double[] lifts) => RightArm(RightArm(Pose.Rest, yaw, lifts).Mirrored, yaw, lifts);

    /// <param name="yaw">0 holds it straight out to the side, -90 straight ahead.</param>
    /// <param name="lifts">How far each link bends upward.</param>
    private static Pose RightArm(Pose pose, double yaw, double[] lifts) =>
        lifts.Index().Aggregate(pose.Turn("ShoulderR", 0, yaw), (bent, link) => bent.Turn($"Arm{link.Index + 1}R", 0, 0, link.Item));

    private static Clip Boss(this Clip clip, double time, Action<IBossCues> operation) => clip.Call(time, operation);

    private static Clip Sound(this Clip clip, double time, Noise noise) => clip.Boss(time, boss => boss.playsound((int)noise));

    private static Clip Arms(this Clip clip, double time, Side side) => clip.Boss(time, boss => boss.setlimb((int)side));

    private static Clip Dust(this Clip clip, double time, Side side, bool on) => clip.Boss(time, boss =>
    {
        if (side == Side.Right)
            boss.rightparts(on ? 1 : 0);
        else
            boss.leftparts(on ? 1 : 0);
    });
}
