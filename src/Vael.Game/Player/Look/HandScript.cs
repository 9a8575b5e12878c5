namespace Vael.Game.Player;

/// <summary>Keeps its object with another that it does not hang under.</summary>
public sealed class HandScript : Component
{
    public bool followposition, followrotation;
    public Entity? whattofollow;

    protected override void OnLateFrame()
    {
        if (!whattofollow.Exists())
            return;

        if (followposition)
            Entity.Position = whattofollow.Position;
        if (followrotation)
            Entity.Rotation = whattofollow.Rotation;
    }
}
