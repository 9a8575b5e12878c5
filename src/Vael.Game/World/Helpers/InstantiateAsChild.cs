namespace Vael.Game.World;

/// <summary>Puts a copy of a template under its object; a piece of interface is stretched to fill it.</summary>
public sealed class InstantiateAsChild : Component
{
    public Entity prefab = null!;

    protected override void OnCreated()
    {
        if (prefab.SpawnUnder(Entity).Get<UiBox>() is not { } box)
            return;

        box.Entity.LocalScale = Vector3.One;
        box.Stretch();
    }
}
