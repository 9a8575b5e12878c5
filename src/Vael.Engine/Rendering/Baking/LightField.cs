using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Rendering.Baking;

/// <summary>A level's fixed lights and what shadows them: tells the light at any point. Any thread may ask.</summary>
public sealed class LightField(TriangleTree occluders, LightSource[] lights, BakeSettings settings)
{
    /// <summary>Shadow rays stop this short of a light, so that its own fitting does not put it out.</summary>
    private const float FittingRadius = 0.3f;

    /// <summary>The share of a light that a surface gets when only grazed by it. It keeps pools of light broad.</summary>
    private const float GrazingLight = 0.35f;

    private const float TooFaint = 0.004f;

    // Enemies and pickups must be seen in any shadow, so they get a little more than the walls behind them.
    private const float StandOut = 1.3f;
    private const float LeastLight = 0.08f;

    private static readonly Vector3[] SkyDirections =
    [
        Vector3.Up,
        new Vector3(1, 1, 0.3f).Normalized,
        new Vector3(-0.3f, 1, 1).Normalized,
        new Vector3(-1, 1, -0.3f).Normalized,
        new Vector3(0.3f, 1, -1).Normalized,
    ];

    private readonly LightGrid grid = new(lights, occluders.Bounds.Grown(1));

    public TriangleTree Occluders => occluders;

    internal BakeSettings Settings => settings;

    /// <summary>The light around a point in the open.</summary>
    public LightSample Around(Vector3 point)
    {
        var sample = new LightSample(settings.Ambient.Rgb * StandOut + new Vector3(LeastLight));
        foreach (ref readonly var light in grid.Near(point).AsSpan())
        {
            var strength = light.StrengthAt(point, out var towards, out var distance);
            if (strength > TooFaint && IsClear(point, towards, distance))
                sample = sample.With(light.Radiance * strength, towards);
        }

        if (settings.Sky.Rgb == Vector3.Zero)
            return sample;

        foreach (var direction in SkyDirections)
            if (IsClear(point, direction, LightSource.SunDistance))
                sample = sample.With(settings.Sky.Rgb / SkyDirections.Length, direction);
        return sample;
    }

    /// <summary>What falls straight from the lights on a surface.</summary>
    internal Vector3 Direct(Vector3 point, Vector3 normal)
    {
        var sum = Vector3.Zero;
        foreach (ref readonly var light in grid.Near(point).AsSpan())
        {
            var strength = light.StrengthAt(point, out var towards, out var distance);
            var facing = Vector3.Dot(normal, towards);
            if (strength > TooFaint && facing > 0 && IsClear(point, towards, distance))
                sum += light.Radiance * (strength * float.Lerp(facing, 1, GrazingLight) * MathF.Min(facing * 12, 1));
        }

        return sum;
    }

    private bool IsClear(Vector3 point, Vector3 towards, float distance) => !occluders.Blocks(point, towards, distance - FittingRadius);
}
