using Vael.Engine.Physics.Geometry;

namespace Vael.Game.World;

/// <summary>The faces of its collider that are never drawn. They stop a shot, but a mark on one would hang in mid-air.</summary>
public sealed class UnseenWalls : Component
{
    private const float Nearness = 0.01f;

    public TriangleTree? Faces { get; set; }

    public static bool Stopped(in Hit hit)
    {
        var struck = hit.Entity;
        if (struck.Get<UnseenWalls>()?.Faces is not { } faces)
            return false;

        var (point, before) = (struck.ToLocal(hit.Point), struck.ToLocal(hit.Point + hit.Normal * Nearness));
        return faces.Blocks(before, point - before, range: 2, backFaces: false);
    }
}
