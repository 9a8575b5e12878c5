namespace Vael.Game.World;

/// <summary>Plays a sheet of pictures on its surface, from left to right and then from top to bottom.</summary>
public sealed class TextureAnimation : Component
{
    public int uvAnimationTileX = 24;
    public int uvAnimationTileY = 1;
    public float framesPerSecond = 10;

    protected override void OnFrame()
    {
        var frame = (int)(Time.Now * framesPerSecond) % (uvAnimationTileX * uvAnimationTileY);
        var (row, column) = Math.DivRem(frame, uvAnimationTileX);
        var material = Need<MeshRenderer>().OwnMaterial;
        material.Scale = Vector2.One / new Vector2(uvAnimationTileX, uvAnimationTileY);
        material.Offset = material.Scale * new Vector2(column, row);
    }
}
