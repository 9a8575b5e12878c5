using Vael.Content.Levels.Kit;

namespace Vael.Playtest.Films;

/// <summary>Where the camera is, and what it looks at.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Vector3 Aim);

/// <summary>One unbroken shot across a set.</summary>
/// <param name="StillAt">How far through the film, from 0 to 1, the episode's still is taken.</param>
/// <param name="Direct">Moves what moves on the set, given how far through the film it is.</param>
public sealed record Film(Func<BuiltLevel> Set, Viewpoint From, Viewpoint To, float StillAt, Action<float>? Direct = null)
{
    public Viewpoint ViewAt(float progress)
    {
        var eased = (progress + Scalar.SmoothStep(progress)) / 2;
        return new(Vector3.Lerp(From.Eye, To.Eye, eased), Vector3.Lerp(From.Aim, To.Aim, eased));
    }
}
