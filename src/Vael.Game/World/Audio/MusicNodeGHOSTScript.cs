namespace Vael.Game.World;

/// <summary>A second way into a music node that stands elsewhere.</summary>
public sealed class MusicNodeGHOSTScript : Component
{
    public Entity? mynode;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Entity.Name == Names.Player)
            mynode.IfExists()?.Need<MusicNodeScript>().trackstuff();
    }
}
