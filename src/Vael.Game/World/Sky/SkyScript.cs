namespace Vael.Game.World;

/// <summary>Slides the texture of a sky that turns with the view, so that it seems to stand still.</summary>
public sealed class SkyScript : Component
{
    // Textures run downward, as pitch does.
    protected override void OnFrame() => Need<MeshRenderer>().OwnMaterial.Offset = new Vector2(Entity.Angles.Y, Entity.Angles.X) / 360;
}
