namespace Vael.Game.World;

public sealed class ToiletScript : Component
{
    /// <summary>Carries the <see cref="ToiletBowlScript"/>.</summary>
    public Entity mybowltrigger = null!;
}

/// <summary>For the moment of a flush, takes away whatever is in the bowl.</summary>
public sealed class ToiletBowlScript : Component
{
    private const float FlushSeconds = 0.1f;

    public bool flushobjects;
    public Entity? myparts;

    // What gives way when the player is the one in the bowl.
    public Entity[] destroythese = [];
    public Entity? collidertodisable;

    private float flushtimer;

    protected override void OnFrame()
    {
        if (flushobjects && (flushtimer += Time.Delta) > FlushSeconds)
            (flushobjects, flushtimer) = (false, 0);
    }

    protected override void OnOverlap(Collider other)
    {
        if (!flushobjects)
            return;

        if (other.Entity.Tag == Tags.PickUpObject || other.Entity.Layer == Layers.Debris)
        {
            other.Entity.Destroy();
            myparts?.Need<ParticleEmitter>().Play();
        }
        else if (other.IsPlayer)
        {
            Array.ForEach(destroythese, blocker => blocker.Destroy());
            collidertodisable?.Need<Collider>().Enabled = false;
        }
    }
}
