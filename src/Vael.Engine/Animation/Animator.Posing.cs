/*
 * Turns the animator's clip time, gait and fade into limb transforms. BindLimbs must run first,
 * since it sizes arrays that share the index order of the repertoire's Limbs. Each start of a
 * track snapshots the shown poses, and PoseLimbs blends from them and writes offsets from the
 * rests.
 */
using Vael.Engine.Rendering;

namespace Vael.Engine.Animation;

public sealed partial class Animator
{
    private const float FollowOnFade = 0.08f;

    private Entity?[] limbs = [];
    private LimbPose[] shown = [];
    private LimbPose[] fadingFrom = [];
    private List<MeshRenderer> renderers = [];
    private bool hasPosed;

    /// <summary>Where each limb was before anything played. Public so that a copy made mid-clip knows it too.</summary>
    public LimbRest[]? Rests { get; set; }

    private void BindLimbs(Repertoire repertoire)
    {
        if (limbs.Length == repertoire.Limbs.Count)
            return;

        limbs = [.. repertoire.Limbs.Select(Entity.Descendant)];
        Rests ??= Array.ConvertAll(limbs, limb => limb is null ? default
            : new LimbRest(limb.LocalPosition, limb.LocalRotation, limb.LocalScale));
        renderers = Entity.GetAllInChildren<MeshRenderer>(includeHidden: true);
        shown = new LimbPose[limbs.Length];
        fadingFrom = new LimbPose[limbs.Length];
    }

    private bool WasSeen()
    {
        foreach (var renderer in renderers)
        {
            // Drawn this frame or last counts. At frame 0 the threshold is -1, so the first test
            // keeps negative values out.
            if (renderer.LastDrawnFrame >= 0 && renderer.LastDrawnFrame >= Time.FrameCount - 1)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Copies what the limbs show, even mid-fade, so an interrupted fade continues without a jump.
    /// </summary>
    private void BeginFade() => shown.CopyTo(fadingFrom, 0);

    private void PoseLimbs()
    {
        if (track is null)
            return;

        Span<LimbPose> poses = stackalloc LimbPose[limbs.Length];
        track.Mix(ClipTime, 1, poses);
        if (track.Gait is { Track: var gait } && gaitWeight > 0.01f)
            gait.Mix(gaitPhase * gait.Clip.Length, gaitWeight, poses);

        for (int i = 0; i < limbs.Length; i++)
        {
            // With 0.02 of 0.08 seconds left, the new pose weighs 0.75. A zero-length fade never
            // reaches the division.
            var pose = fadeLeft > 0 ? LimbPose.Blend(fadingFrom[i], poses[i], 1 - fadeLeft / fadeSeconds) : poses[i];
            // The first pass writes even unchanged poses; limbs not found are skipped.
            if (pose == shown[i] && hasPosed || limbs[i] is not { } limb)
                continue;

            var rest = Rests![i];
            limb.SetLocalPose(rest.Position + pose.Shift, rest.Rotation * pose.Rotation);
            if (pose.Growth != shown[i].Growth || !hasPosed)
                limb.LocalScale = rest.Scale * (Vector3.One + pose.Growth);
            shown[i] = pose;
        }

        hasPosed = true;
    }
}

public readonly record struct LimbRest(Vector3 Position, Quaternion Rotation, Vector3 Scale);
