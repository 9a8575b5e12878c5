namespace Vael.Engine.Physics;

/// <summary>The settings of the simulation, and its places in the frame.</summary>
public static class PhysicsWorld
{
    /// <summary>Twice the earth's, to keep pace with a player who is as quick as ours.</summary>
    public static readonly Vector3 Gravity = new(0, -20, 0);

    public static LayerTable Layers { get; set; } = new((0, LayerMask.All));

    /// <summary>Puts bodies where they really are, for the rules that run in the step.</summary>
    internal static void BeginStep() => Solver.ShowBodies(blend: 1);

    internal static void Step()
    {
        Solver.Prepare();
        Pairs.Detect();
        Solver.Advance();
        Pairs.Announce();
    }

    /// <summary>Puts bodies between their last two steps, where they are drawn and where the player aims at them.</summary>
    internal static void EndSteps() => Solver.ShowBodies(Time.StepBlend);

    /// <summary>Lets characters keep up with whatever moved under or into them after their own move.</summary>
    internal static void SettleCharacters()
    {
        foreach (var character in Scene.All<CharacterBody>())
            character.Settle();
    }
}
