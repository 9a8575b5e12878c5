namespace Vael.Game.World;

/// <summary>Removes an effect once it has played out.</summary>
public sealed class DestroyParticleOnDeath : Component
{
    protected override void OnFrame()
    {
        if (!Need<ParticleEmitter>().IsPlaying)
            Entity.Destroy();
    }
}
