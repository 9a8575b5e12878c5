/*
 * Collects the corners of test levels in one list, three for each triangle, and turns that list
 * into whatever a test needs. Box, Ramp and Stairs append to it through Quad and return the same
 * instance, so calls chain. Build, ToMesh and Place read the list as it stands, so the shapes have
 * to be added before them.
 */
using Vael.Engine.Navigation;
using Vael.Engine.Physics.Geometry;

namespace Vael.Tests.Engine.Navigation;

/// <summary>Test levels made of boxes and ramps.</summary>
internal sealed class Blocks
{
    private readonly List<Vector3> corners = [];

    /// <summary>A 40 by 40 floor at height 0, centred on the origin.</summary>
    public static Blocks Yard() => new Blocks().Box(new(-20, -1, -20), new(20, 0, 20));

    public Blocks Box(Vector3 min, Vector3 max, float yaw = 0)
    {
        var (centre, half, turn) = ((min + max) / 2, (max - min) / 2, Quaternion.FromAngles(0, yaw, 0));
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // Both are cyclic shifts of the axis, so that u cross v points along it: X gives Y and
            // Z. The opposite face swaps them, which turns its winding outwards too.
            var (u, v) = (new Vector3(axis.Z, axis.X, axis.Y) * half, new Vector3(axis.Y, axis.Z, axis.X) * half);
            Quad(centre + turn * (axis * half), turn * u, turn * v);
            Quad(centre - turn * (axis * half), turn * v, turn * u);
        }

        return this;
    }

    /// <summary>Four wide, rising northwards.</summary>
    public Blocks Ramp(Vector3 foot, float run, float rise) =>
        Quad(foot + new Vector3(0, rise, run) / 2, new(0, rise / 2, run / 2), new(2, 0, 0));

    /// <summary>Four wide, rising northwards.</summary>
    public Blocks Stairs(Vector3 foot, int steps, float rise)
    {
        // Step i spans i to i + 1 northwards, tops out at (i + 1) * rise and is solid down to the
        // foot.
        for (var i = 0; i < steps; i++)
            Box(foot + new Vector3(-2, 0, i), foot + new Vector3(2, (i + 1) * rise, i + 1));
        return this;
    }

    public NavSurface Build() => NavSurface.Build([.. corners]);

    /// <summary>Flat-shaded and white.</summary>
    public Mesh ToMesh() => new(
        [.. corners.Chunk(3).SelectMany(
            face => face.Select(corner => new Vertex(corner, new Triangle(face[0], face[1], face[2]).Normal, default, Color.White)))],
        [.. Enumerable.Range(0, corners.Count)]);

    /// <summary>Puts it into the scene as one solid mesh.</summary>
    public Entity Place() => Scene.Add(new Entity("Level").With(MeshCollider.Of(corners)));

    private Blocks Quad(Vector3 centre, Vector3 u, Vector3 v)
    {
        corners.AddRange([centre - u - v, centre + u - v, centre + u + v, centre - u - v, centre + u + v, centre - u + v]);
        return this;
    }
}
