namespace Vael.Engine.Rendering;

/// <summary>
/// The light around a point. A surface with normal n receives <c>Average + AlongX * n.X + AlongY * n.Y + AlongZ * n.Z</c>,
/// each a red, green and blue.
/// </summary>
public readonly record struct LightSample(Vector3 Average, Vector3 AlongX = default, Vector3 AlongY = default, Vector3 AlongZ = default)
{
    /// <summary>The share of a light that still reaches the side turned away from it, as if thrown back by the surroundings.</summary>
    private const float Bounce = 0.2f;

    public Vector3 On(Vector3 normal) => Average + AlongX * normal.X + AlongY * normal.Y + AlongZ * normal.Z;

    public LightSample With(Vector3 radiance, Vector3 towardsLight)
    {
        var swing = radiance * ((1 - Bounce) / 2);
        return this + new LightSample(radiance - swing, swing * towardsLight.X, swing * towardsLight.Y, swing * towardsLight.Z);
    }

    public static LightSample operator +(in LightSample a, in LightSample b) =>
        new(a.Average + b.Average, a.AlongX + b.AlongX, a.AlongY + b.AlongY, a.AlongZ + b.AlongZ);

    public LightSample Blend(in LightSample to, float t) =>
        new(Average.Blend(to.Average, t), AlongX.Blend(to.AlongX, t), AlongY.Blend(to.AlongY, t), AlongZ.Blend(to.AlongZ, t));

    /// <summary>The same light after the room it is in has been turned.</summary>
    public LightSample Turned(Quaternion turn)
    {
        var (x, y, z) = (turn * Vector3.UnitX, turn * Vector3.UnitY, turn * Vector3.UnitZ);
        return new(
            Average,
            AlongX * x.X + AlongY * y.X + AlongZ * z.X,
            AlongX * x.Y + AlongY * y.Y + AlongZ * z.Y,
            AlongX * x.Z + AlongY * y.Z + AlongZ * z.Z);
    }
}
