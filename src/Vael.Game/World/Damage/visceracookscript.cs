namespace Vael.Game.World;

#pragma warning disable CS8981 // The all-lower-case name is the one that scenes know it by.

/// <summary>A gib that turns into <see cref="cookedgib"/> once it has burnt for long enough.</summary>
public sealed class visceracookscript : Component
{
    public Entity? cookedgib;

    private float cooktimer = 2;

    protected override void OnFrame()
    {
        if (!Need<DestructibleObjectScript>().onfire || (cooktimer -= Time.Delta) >= 0)
            return;

        cookedgib?.Spawn(Entity.Position, Quaternion.Identity);
        Entity.Destroy();
    }
}
