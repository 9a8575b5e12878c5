namespace Vael.Engine.Animation;

/// <summary>Poses keyed over time, and the calls made on the way. It lasts until its last key.</summary>
public sealed class Clip(string name, Pose start)
{
    private readonly List<Keyframe> keys = [new(0, start, Ease.Linear)];

    public string Name { get; } = name;

    public float Length => keys[^1].Time;

    public bool Loops { get; private set; }

    public IReadOnlyList<Keyframe> Keys => keys;

    internal List<ClipEvent> Events { get; } = [];

    /// <summary>A loop sampled from a rule. <paramref name="pose"/> is given the phase, from 0 to 1.</summary>
    public static Clip Cycle(string name, double seconds, Func<double, Pose> pose, int steps = 12)
    {
        var clip = new Clip(name, pose(0)) { Loops = true };
        for (int i = 1; i <= steps; i++)
            clip.Key(seconds * i / steps, pose((double)i / steps), Ease.Linear);

        return clip;
    }

    /// <summary>Adds the next key, <paramref name="time"/> seconds from the start.</summary>
    public Clip Key(double time, Pose pose, Ease ease = Ease.Smooth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual((float)time, Length);
        keys.Add(new Keyframe((float)time, pose, ease));
        return this;
    }

    /// <summary>Comes back to the first pose at <paramref name="time"/> and starts over.</summary>
    public Clip Loop(double time)
    {
        Loops = true;
        return Key(time, keys[0].Pose);
    }

    /// <summary>At <paramref name="time"/>, calls the <typeparamref name="T"/> beside the animator, when there is one.</summary>
    public Clip Call<T>(double time, Action<T> operation) where T : class
    {
        Events.Add(new ClipEvent((float)time, entity =>
        {
            if (entity.Get<T>() is { } component)
            {
                (component as Component)?.EnsureFirstRun();
                operation(component);
            }
        }));
        return this;
    }

    public LimbPose Sample(string limb, float time)
    {
        var (from, to, amount) = Locate(time);
        return LimbPose.Lerp(keys[from].Pose[limb], keys[to].Pose[limb], amount);
    }

    /// <summary>The keys on either side of a moment, and how far the clip has come between them.</summary>
    internal (int From, int To, float Amount) Locate(float time)
    {
        for (int i = 1; i < keys.Count; i++)
        {
            if (time < keys[i].Time)
                return (i - 1, i, Eased(keys[i].Ease, Scalar.Progress(keys[i - 1].Time, keys[i].Time, time)));
        }

        return (keys.Count - 1, keys.Count - 1, 0);
    }

    private static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Smooth => Scalar.SmoothStep(t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Snap => 0,
        _ => t,
    };
}

public readonly record struct Keyframe(float Time, Pose Pose, Ease Ease);

internal readonly record struct ClipEvent(float Time, Action<Entity> Call);
