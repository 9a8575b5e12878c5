namespace Vael.Engine.Maths;

/// <summary>The game's one random generator. One seed and one input script give one run.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 InSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() is > 1e-6f and <= 1)
                    return point;
            }
        }
    }

    public static Vector3 Direction => InSphere.Normalized;

    public static Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Quaternion Rotation => Quaternion.Facing(Direction, Direction);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>Never <paramref name="below"/> itself, unless the range is empty, which gives <paramref name="from"/>.</summary>
    public static int Range(int from, int below) => below > from ? source.Next(from, below) : from;

    /// <summary>Anywhere within <paramref name="reach"/> either way along each axis.</summary>
    public static Vector3 InBox(Vector3 reach) => new(Range(-reach.X, reach.X), Range(-reach.Y, reach.Y), Range(-reach.Z, reach.Z));

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
