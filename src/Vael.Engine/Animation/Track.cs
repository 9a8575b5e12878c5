namespace Vael.Engine.Animation;

/// <summary>A clip with its limbs' names looked up ahead of time. Limbs that joined the repertoire after it stay at rest.</summary>
internal sealed class Track(Clip clip, IReadOnlyList<string> limbs)
{
    private readonly LimbPose[][] keys = [.. clip.Keys.Select(key => limbs.Select(limb => key.Pose[limb]).ToArray())];

    public Clip Clip { get; } = clip;

    public Gait? Gait { get; set; }

    /// <summary>Moves <paramref name="poses"/> toward the clip's pose at that moment: all the way at a weight of 1.</summary>
    public void Mix(float time, float weight, Span<LimbPose> poses)
    {
        var (from, to, amount) = Clip.Locate(time);
        for (int i = 0; i < poses.Length; i++)
        {
            var pose = i < keys[from].Length ? LimbPose.Lerp(keys[from][i], keys[to][i], amount) : default;
            poses[i] = weight >= 1 ? pose : LimbPose.Lerp(poses[i], pose, weight);
        }
    }
}
