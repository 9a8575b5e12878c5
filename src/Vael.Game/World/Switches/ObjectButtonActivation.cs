namespace Vael.Game.World;

/// <summary>Turns its own switch on when one of certain objects is brought into its volume.</summary>
public sealed class ObjectButtonActivation : Component
{
    public Entity[] objects = [];
    public bool onenter = true;

    protected override void OnOverlapBegin(Collider other)
    {
        if (onenter && objects.Contains(other.Entity))
            Need<ButtonScript>().buttonstate = true;
    }
}
