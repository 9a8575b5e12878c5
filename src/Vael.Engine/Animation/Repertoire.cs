namespace Vael.Engine.Animation;

/// <summary>
/// The clips that a kind of thing can play and the triggers that start them. Shared by every <see cref="Animator"/> of that kind.
/// </summary>
public sealed class Repertoire
{
    private const double UsualBlend = 0.08;

    private readonly Dictionary<string, Response> responses = [];
    private readonly List<Track> tracks = [];
    private readonly List<string> limbs = [];

    /// <param name="start">What plays until a trigger fires.</param>
    public Repertoire(Clip start) => Start = TrackOf(start);

    public IEnumerable<Clip> Clips => tracks.Select(track => track.Clip);

    public IEnumerable<string> Triggers => responses.Keys;

    /// <summary>Every limb that some clip moves.</summary>
    public IReadOnlyList<string> Limbs => limbs;

    /// <summary>Lets limbs stand still while nobody can see them. Not for limbs that strike, block or carry anything.</summary>
    public bool SkipsUnseen { get; init; }

    internal Track Start { get; }

    /// <summary>
    /// The trigger fades into the clip over <paramref name="blend"/> seconds. With nothing to follow, its last pose is held.
    /// </summary>
    public Repertoire On(string trigger, Clip clip, Clip? then = null, double blend = UsualBlend)
    {
        responses[trigger] = new Response(TrackOf(clip), then is null ? null : TrackOf(then), (float)blend);
        return this;
    }

    /// <summary>
    /// While one of the <paramref name="standing"/> clips plays and the animator's entity is on the move, <paramref name="gait"/>
    /// takes over, going round once for every <paramref name="stride"/> units covered.
    /// </summary>
    public Repertoire Walks(Clip gait, double stride, params Clip[] standing)
    {
        foreach (var clip in standing)
            TrackOf(clip).Gait = new Gait(TrackOf(gait), (float)stride);

        return this;
    }

    internal Response? ResponseTo(string trigger) => responses.GetValueOrDefault(trigger);

    private Track TrackOf(Clip clip)
    {
        if (tracks.Find(track => track.Clip == clip) is not { } track)
        {
            limbs.AddRange([.. clip.Keys.SelectMany(key => key.Pose.Limbs).Except(limbs)]);
            tracks.Add(track = new Track(clip, limbs));
        }

        return track;
    }
}

internal sealed record Response(Track Track, Track? Then, float Blend);

internal sealed record Gait(Track Track, float Stride);
