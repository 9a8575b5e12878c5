namespace Vael.Game.Player;

/// <summary>A wall that only an explosion brings down.</summary>
public sealed class ExplosionWallScript : Component
{
    public Entity? mygibs;

    private SaveSlot save;

    public void die()
    {
        // Out of the way at once, so that a second blast in the same step finds nothing to break.
        if (!Entity.Active)
            return;

        mygibs?.Spawn(Entity.Position, Quaternion.Skyward);
        Entity.Active = false;
        Entity.Destroy();
    }

    public void dosavestuff() => save.KeepTransform();

    protected override void OnFirstRun() => save = SaveSlot.For(Entity);

    protected override void OnFrame() => dosavestuff();
}
