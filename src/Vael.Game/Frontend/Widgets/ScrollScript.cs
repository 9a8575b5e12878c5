namespace Vael.Game.Frontend;

/// <summary>Slides the texture of its mesh, as on a conveyor or a running stream.</summary>
public sealed class ScrollScript : Component
{
    public float xspeed;
    public float yspeed;

    protected override void OnFrame() => Need<MeshRenderer>().OwnMaterial.Offset += new Vector2(xspeed, yspeed) * Time.Delta;
}
