namespace Vael.Game.World;

/// <summary>A limb of the last boss. While it is the armed one, it sweeps a rod along its own -X for the player.</summary>
public sealed class TentacleCollision : Component
{
    public int mylimb;
    public float myradius, mylength;
    public LayerMask playerlayer = LayerMask.Of(Layers.Player);

    /// <summary>Extra casts that fill the gap a fast limb leaves between two steps.</summary>
    public int sweepcasts = 1;

    private BossAIScript BossAI = null!;
    private (Vector3 Position, Quaternion Rotation)? previous;

    public bool interpcast()
    {
        if (previous is not var (position, rotation))
            return false;

        var casts = Math.Max(1, sweepcasts);
        for (var i = 0; i < casts; i++)
            if (Touches(position.Blend(Entity.Position, (float)i / casts), rotation.Blend(Entity.Rotation, (float)i / casts)))
                return true;
        return false;
    }

    protected override void OnFirstRun() => BossAI = Scene.Need<BossAIScript>(Names.Vovava);

    protected override void OnStep()
    {
        var armed = BossAI.damaginglimb == mylimb;
        if (armed && (Touches(Entity.Position, Entity.Rotation) || interpcast()))
            BossAI.dodamage();
        previous = armed ? (Entity.Position, Entity.Rotation) : null;
    }

    private bool Touches(Vector3 origin, Quaternion rotation) =>
        Cast.Sphere(origin, myradius, rotation * Vector3.Left, mylength, playerlayer, out _);
}
