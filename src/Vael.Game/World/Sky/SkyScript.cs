namespace Vael.Game.World;

/// <summary>
/// Slides the picture on its surface as its object turns: a whole turn about the upright moves it one width across, and a nod
/// moves it up by the same measure.
/// </summary>
public sealed class SkyScript : Component
{
    protected override void OnFrame() => Need<MeshRenderer>().OwnMaterial.Offset = new Vector2(Entity.Angles.Y, -Entity.Angles.X) / 360;
}
