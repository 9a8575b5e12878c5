/*
 * Rasterises a mesh without perspective. Draw turns it to face the viewer, fits the framing to the
 * square and passes each triangle to Fill, which tests pixels for coverage, depth and transparency
 * before lighting them. The depth buffer is kept between calls and not cleared, so each picture
 * needs a Portrait of its own.
 */
using Vael.Engine.Rendering;

namespace Vael.Playtest.Gallery;

/// <summary>Draws one mesh into a square of a contact sheet, on the processor, so that the gallery needs no display.</summary>
internal sealed class Portrait(Texture sheet, int left, int top, int size)
{
    /// <summary>
    /// Compared with normals already turned into the view, so the light stays put while the model
    /// turns.
    /// </summary>
    private static readonly Vector3 ToLight = new Vector3(-0.4f, 0.6f, -0.7f).Normalized;

    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, size * size)];

    /// <param name="framing">What has to fit in the picture.</param>
    /// <param name="yaw">0 shows its face, 90 its right side.</param>
    public void Draw(Mesh mesh, Material material, Bounds framing, float yaw, float pitch = 12)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(pitch, 180 + yaw, 0).Inverted);
        var seen = framing.Transformed(view);
        // The larger side fills 98% of the square: at size 400, a framing 2 high gives a scale of
        // 196.
        float scale = size * 0.98f / Math.Max(seen.Size.X, seen.Size.Y);
        // Y is negated because rows count downwards. Z stays unscaled, as it serves only to
        // compare depths.
        var projected = Array.ConvertAll(mesh.Vertices, vertex => vertex with
        {
            Position = (Vector3.Transform(vertex.Position, view) - seen.Center) * new Vector3(scale, -scale, 1)
                + new Vector3(size, size, 0) / 2,
            Normal = Vector3.TransformNormal(vertex.Normal, view),
        });

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Fill(projected[mesh.Indices[i]], projected[mesh.Indices[i + 1]], projected[mesh.Indices[i + 2]], material);
    }

    private static Color Read(Texture texture, Vector2 uv) =>
        texture[(int)Scalar.Wrap(uv.X * texture.Width, texture.Width), (int)Scalar.Wrap(uv.Y * texture.Height, texture.Height)];

    private void Fill(Vertex a, Vertex b, Vertex c, Material material)
    {
        var (pa, pb, pc) = (a.Position.AsVector2(), b.Position.AsVector2(), c.Position.AsVector2());
        // Zero or less means edge-on or facing away.
        float area = Vector2.Cross(pb - pa, pc - pa);
        if (area <= 0)
            return;

        var min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(size));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            for (int x = (int)min.X; x < max.X; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Each weight is a corner's share of the pixel centre, and the three sum to 1.
                var w = new Vector3(Vector2.Cross(pc - pb, p - pb), Vector2.Cross(pa - pc, p - pc), Vector2.Cross(pb - pa, p - pa)) / area;
                float depth = a.Position.Z * w.X + b.Position.Z * w.Y + c.Position.Z * w.Z;
                // The slight tolerance keeps gaps from opening along shared edges.
                if (Vector3.LessThanAny(w, new Vector3(-1e-4f)) || depth >= depths[y * size + x])
                    continue;

                var uv = a.Uv * w.X + b.Uv * w.Y + c.Uv * w.Z;
                var color = Read(material.Texture!, uv);
                // Skipped before the depth is stored, so that what lies behind a hole still shows.
                if (color.A < 0.5f)
                    continue;

                float light = 0.72f + 0.45f * Vector3.Dot((a.Normal * w.X + b.Normal * w.Y + c.Normal * w.Z).Normalized, ToLight);
                // Glowing parts never fall below their glow colour, however dark the side.
                var lit = Vector3.Max(color.Rgb * light, material.GlowMap is { } glow ? Read(glow, uv).Rgb : Vector3.Zero);
                depths[y * size + x] = depth;
                sheet[left + x, top + y] = new Color(lit.X, lit.Y, lit.Z);
            }
        }
    }
}
