using System.Runtime.CompilerServices;

namespace Vael.Engine.Rendering;

public enum LightKind
{
    Point,
    Spot,
    Sun,
}

/// <summary>A light as plain data. A white light of intensity 1 shows a texture as it was painted; twice that is the limit.</summary>
/// <param name="Direction">The way the light travels, of length 1.</param>
/// <param name="Range">Where the light has faded to nothing.</param>
/// <param name="SpotAngle">The full width of a spot's cone, in degrees.</param>
public readonly record struct LightSource(
    LightKind Kind, Vector3 Position, Vector3 Direction, Color Color, float Intensity, float Range, float SpotAngle)
{
    /// <summary>Further than any level is wide.</summary>
    public const float SunDistance = 2000;

    public Vector3 Radiance => Color.Rgb * Intensity;

    /// <summary>The cosine of the angle at which the cone ends; a point light's cone has no end.</summary>
    public float ConeEdge => Kind == LightKind.Spot ? MathF.Cos(SpotAngle / 2 * Scalar.ToRadians) : -3;

    public static LightSource Point(Vector3 position, Color color, float range, float intensity = 1) =>
        new(LightKind.Point, position, Vector3.Down, color, intensity, range, 0);

    public static LightSource Spot(Vector3 position, Vector3 direction, Color color, float range, float angle, float intensity = 1) =>
        new(LightKind.Spot, position, direction.Normalized, color, intensity, range, angle);

    public static LightSource Sun(Vector3 direction, Color color, float intensity = 1) =>
        new(LightKind.Sun, Vector3.Zero, direction.Normalized, color, intensity, SunDistance, 0);

    public bool Reaches(Bounds box) => Kind == LightKind.Sun || box.ClosestPoint(Position).DistanceTo(Position) < Range;

    /// <summary>The share of <see cref="Radiance"/> that arrives at a point when nothing is in the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float StrengthAt(Vector3 point, out Vector3 towardsLight, out float distance)
    {
        (towardsLight, distance) = (-Direction, SunDistance);
        if (Kind == LightKind.Sun)
            return 1;

        var offset = Position - point;
        var nearness = 1 - offset.LengthSquared() / (Range * Range);
        if (!(nearness > 0))
            return 0;

        distance = offset.Length();
        towardsLight = offset.Normalized;
        if (Kind == LightKind.Point)
            return nearness * nearness;

        var edge = ConeEdge;
        return nearness * nearness * Scalar.Saturate(2 * (-Vector3.Dot(towardsLight, Direction) - edge) / (1 - edge));
    }
}
