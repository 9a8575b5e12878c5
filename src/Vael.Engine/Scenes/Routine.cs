/*
 * Runs sequences that pause at each Wait they yield. Routines.Start takes a routine through its
 * first step at once, and Routines.Resume, told which point the frame has reached, advances those
 * whose wait is over. Stopping only sets a flag; finished routines leave the list at the end of a
 * Resume pass.
 */
namespace Vael.Engine.Scenes;

/// <summary>A sequence spread over frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsDone = true;

    /// <param name="point">Where the frame stands, or null to begin.</param>
    internal void Resume(ResumePoint? point)
    {
        try
        {
            // Null skips the wait check, because Current holds no wait before the first MoveNext.
            if (IsDone || (point is not null && !IsDue(point.Value)))
                return;

            lastFrame = Time.FrameCount;
            if (!steps.MoveNext())
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Owner.ReportFault(fault);
        }
    }

    /// <summary>
    /// A routine last resumed in frame 10 that waits on Frame is not due while the count is still
    /// 10, even if that point is yet to come.
    /// </summary>
    private bool IsDue(ResumePoint point) =>
        steps.Current.Point == point && (point != ResumePoint.Frame || lastFrame != Time.FrameCount) && steps.Current.IsOver();
}

internal static class Routines
{
    private static readonly List<Routine> Running = [];

    static Routines() => Runtime.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Entity.IsActive)
            routine.Stop();
        Running.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public static void Resume(ResumePoint point)
    {
        // The count is taken first, so routines started by a step wait for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].Resume(point);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void StopAll(Component owner)
    {
        if (!owner.IsCreated)
            return;

        foreach (var routine in Running)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
