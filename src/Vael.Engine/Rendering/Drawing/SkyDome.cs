namespace Vael.Engine.Rendering.Drawing;

/// <summary>The sphere around the eye that shows the sky's panorama.</summary>
internal static class SkyDome
{
    private const int Columns = 32;
    private const int Rows = 16;

    private static readonly Mesh Sphere = Build();

    public static void AddTo(DrawList list, Material sky)
    {
        var camera = list.View.Camera;
        var world = Matrix4x4.CreateScale(camera.Far * 0.98f) * Matrix4x4.CreateRotationY(sky.Rotation * Scalar.ToRadians);
        if (Atmosphere.SkyFrame.IfExists() is { } frame)
            world *= Matrix4x4.CreateFromQuaternion(frame.Rotation);
        world.Translation = list.View.Eye;
        var batch = list.BatchFor(new(DrawStage.Sky, sky, Sphere));
        batch.Add(list.Place(world, Color.White, new(Vector3.One)), default);

        // Most of the sphere is out of view, and that half is better left out here than by the renderer.
        batch.Parts.Add((MeshClusters.Of(Sphere), world));
    }

    private static Mesh Build()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (var row = 0; row <= Rows; row++)
            for (var column = 0; column <= Columns; column++)
            {
                var uv = new Vector2((float)column / Columns, (float)row / Rows);
                var direction = Quaternion.FromAngles(uv.Y * 180 - 90, uv.X * 360, 0) * Vector3.Forward;
                var (here, below) = (vertices.Count, vertices.Count + Columns + 1);
                // Just inside the texture's top and bottom, or tiling would bring the ground up to the zenith.
                vertices.Add(new(direction, -direction, uv with { Y = Math.Clamp(uv.Y, 0.01f, 0.99f) }, Color.White));
                if (row < Rows && column < Columns)
                    indices.AddRange(here, here + 1, below + 1, here, below + 1, below);
            }

        return new([.. vertices], [.. indices]);
    }
}
