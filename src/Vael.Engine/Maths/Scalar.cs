namespace Vael.Engine.Maths;

/// <summary>Arithmetic on single numbers that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, never leaves the range between its ends.</summary>
    public static float Blend(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    public static float SmoothStep(float t) => (t = Saturate(t)) * t * (3 - 2 * t);

    public static float MoveTowards(float current, float target, float maxChange) =>
        MathF.Abs(target - current) <= maxChange ? target : current + MathF.CopySign(1, target - current) * maxChange;

    /// <summary>The value brought into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float BlendAngle(float from, float to, float t) => from + AngleBetween(from, to) * Saturate(t);

    /// <summary>One step of a critically damped spring that arrives in about <paramref name="smoothTime"/> and never overshoots.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * deltaTime;
        var remaining = (offset + drift) * decay;
        // Landing exactly on the target with speed to spare would carry it past on the next step.
        var overshot = remaining != 0 && remaining * offset <= 0;
        velocity = overshot ? 0 : (velocity - stiffness * drift) * decay;
        return overshot ? target : target + remaining;
    }
}
