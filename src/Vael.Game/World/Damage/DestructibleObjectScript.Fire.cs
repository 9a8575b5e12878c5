namespace Vael.Game.World;

public sealed partial class DestructibleObjectScript
{
    /// <summary>Explosions and burning things may set it alight.</summary>
    public bool allowfire;

    /// <summary>Any hit sets it alight.</summary>
    public bool fireondamage;

    public float firedamagepersecond;
    public bool onfire;

    /// <summary>The template of its flames, and the live copy while it burns.</summary>
    public Entity? fire;

    [NotCopied]
    public Entity? firesystem;

    public bool inwater;

    /// <summary>One frame of burning, if it is on fire.</summary>
    public void catchfire()
    {
        if (!onfire)
            return;

        myhealth -= firedamagepersecond * Time.Delta;
        if (firesystem.Exists())
            firesystem.Position = Entity.Position;
        else
            firesystem = fire?.Spawn(Entity.Position, Quaternion.Skyward);
    }

    protected override void OnOverlap(Collider other)
    {
        if (!Douses(other))
            return;

        firesystem.IfExists()?.Destroy();
        (inwater, onfire, firesystem) = (true, false, null);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (Douses(other))
            inwater = false;
    }

    private static bool Douses(Collider volume) => volume.Entity.Layer is Layers.Water or Layers.Extinguisher;
}
