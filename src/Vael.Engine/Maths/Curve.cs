namespace Vael.Engine.Maths;

/// <summary>A value over time, through keys given in order of time. It holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool eased;

    private Curve((float, float)[] keys, bool eased) => (this.keys, this.eased) = (keys, eased);

    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float At(float time)
    {
        var (from, to, t) = Keys.Around(keys, time);
        return float.Lerp(from, to, eased ? Scalar.SmoothStep(t) : t);
    }
}

/// <summary>A colour over time, through keys given in order of time. It holds its end colours outside them.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Color At(float time)
    {
        var (from, to, t) = Keys.Around(keys, time);
        return Color.Lerp(from, to, t);
    }
}

file static class Keys
{
    public static (T From, T To, float Progress) Around<T>((float Time, T Value)[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, Scalar.Progress(from.Time, to.Time, time));
    }
}
