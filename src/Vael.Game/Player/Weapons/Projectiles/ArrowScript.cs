namespace Vael.Game.Player;

/// <summary>Gives a bolt its trail, once it is far enough out not to fill the view, and ends a bolt that has run out of speed.</summary>
public sealed class ArrowScript : Component
{
    private const float LeastSpeed = 5;

    public Entity? trail;
    public float startdelay;

    private Entity? t;
    private bool started;

    protected override void OnFirstRun()
    {
        t = trail?.Spawn(Entity.Position, Quaternion.Identity);
        t?.Get<FollowOb>()?.ob = Entity;
    }

    protected override void OnFrame()
    {
        if ((startdelay -= Time.Delta) <= 0 && !started && t.Exists())
        {
            started = true;
            t.Need<ParticleEmitter>().Play();
        }

        if (Need<Body>().Speed < LeastSpeed)
            Entity.Destroy();
    }

    protected override void OnDestroyed() => t.IfExists()?.Need<ParticleEmitter>().Stop();
}
