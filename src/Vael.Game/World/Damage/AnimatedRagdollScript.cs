namespace Vael.Game.World;

/// <summary>A corpse that stops catching projectiles after <see cref="switchtime"/>, and bursts gently when it is shot apart.</summary>
public sealed class AnimatedRagdollScript : Component
{
    public float switchtime;

    private DestructibleObjectScript? dest;

    protected override void OnFirstRun() => dest = Get<DestructibleObjectScript>();

    protected override void OnFrame()
    {
        dest?.dampen = true;
        switchtime = MathF.Max(switchtime - Time.Delta, 0);
        if (switchtime == 0 && Entity.Layer != Layers.Debris)
            Entity.SetLayerOfTree(Layers.Debris);
    }
}
