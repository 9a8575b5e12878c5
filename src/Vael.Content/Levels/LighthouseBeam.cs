/*
 * Builds a lamp's rotating light as one entity: a mesh of two opposite shafts, a painted glow that
 * fades along and across them, and a script that turns it. Additive, unlit material lets the
 * crossed sheets add up as light.
 */
namespace Vael.Content.Levels;

/// <summary>The turning light of Vael.</summary>
internal static class LighthouseBeam
{
    public static readonly Color Lamplight = Color.Hex(0xffe2a8);

    private const float BeamLength = 120;
    /// <summary>
    /// A full turn takes about 16.4 seconds, and with two shafts one sweeps past about every 8.2.
    /// </summary>
    private const float BeamDegreesPerSecond = 22;

    public static Entity At(Vector3 lamp, float yaw)
    {
        // Dividing by 31, the last pixel index, brings the far end and both sides down to zero, so
        // no hard edge shows. Alpha peaks near 0.4 at the lamp.
        var glow = new Canvas(32, 32)
            .Paint((x, y) => Lamplight.WithAlpha(MathF.Pow(1 - x / 31f, 2) * MathF.Pow(MathF.Sin(y / 31f * MathF.PI), 2) * 0.4f))
            .ToTexture(shades: 0, dither: 0, repeats: false);
        glow.Filter = TextureFilter.Bilinear;
        var material = new Material(glow) { Blending = Blending.Additive, Unlit = true, TwoSided = true, IgnoresFog = true };
        return new Entity("Beacon") { LocalPosition = lamp, LocalAngles = new(0, yaw, 0) }.With(
            new MeshRenderer(Beams(), material),
            new RotateConstantly { rotationspeed = BeamDegreesPerSecond, amounty = 1 });
    }

    /// <summary>Two opposite shafts, each of crossed fans so that it has body from any side.</summary>
    private static Mesh Beams()
    {
        // Each sheet widens from 3 to 30, and cutting it into strips limits the texture's skew
        // between the two triangles of a quad.
        const int Slices = 8;
        var vertices = (
            from way in new[] { Vector3.Forward, Vector3.Back }
            from roll in new[] { 0, 60, 120 }
            let spread = Quaternion.Around(way, roll) * Vector3.Up
            from slice in Enumerable.Range(0, Slices)
            from corner in new (int Far, int Side)[] { (0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1) }
            let across = (float)(slice + corner.Side) / Slices
            select new Vertex(
                way * corner.Far * BeamLength + spread * (across - 0.5f) * (corner.Far == 0 ? 3 : 30), spread, new(corner.Far, across),
                    Color.White)).ToArray();
        return new(vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }
}
