namespace Vael.Engine.Animation;

/// <summary>Plays a <see cref="Repertoire"/> on the limbs below its entity, which it finds by name.</summary>
public sealed partial class Animator : Component
{
    /// <summary>From this speed on, the gait has wholly taken over from standing.</summary>
    private const float FullGaitSpeed = 1.2f;

    /// <summary>Anything faster is a teleport, not a step.</summary>
    private const float FastestGait = 60;

    private const float GaitSettleRate = 12;

    private static readonly List<Animator> Advancing = [];

    private readonly List<string> fired = [];
    private Track? track;
    private Track? following;
    private float fadeSeconds;
    private float fadeLeft;
    private float gaitPhase;
    private float gaitWeight;
    private Vector3 lastPosition;

    public Repertoire? Repertoire { get; set; }

    /// <summary>How fast clips play; 1 is as written.</summary>
    public float Speed { get; set; } = 1;

    public Clip? Playing => (track ?? Repertoire?.Start)?.Clip;

    /// <summary>Seconds into the clip that is playing.</summary>
    public float ClipTime { get; private set; }

    /// <summary>
    /// Takes effect once this frame's logic has run. Of several the last one wins, and one that nothing answers to is ignored.
    /// </summary>
    public void Fire(string trigger)
    {
        fired.Remove(trigger);
        fired.Add(trigger);
    }

    /// <summary>Takes back a trigger that has not taken effect yet.</summary>
    public void Withdraw(string trigger) => fired.Remove(trigger);

    internal static void AdvanceAll()
    {
        // Clip events may add and remove animators, so go through a copy.
        foreach (var animator in Scene.All<Animator>())
            Advancing.Add(animator);

        foreach (var animator in Advancing)
        {
            if (animator is { IsRunning: true, Repertoire: { } repertoire })
                animator.Advance(repertoire, Time.Delta);
        }

        Advancing.Clear();
    }

    /// <summary>Whatever was playing when it was switched off is forgotten.</summary>
    protected override void OnDisabled()
    {
        fired.Clear();
        track = null;
    }

    private void Advance(Repertoire repertoire, float seconds)
    {
        if (track is null)
            Begin(repertoire);

        AnswerTriggers(repertoire);
        FollowSpeed(seconds);
        fadeLeft -= seconds * Speed;
        Play(seconds * Speed);
        if (!repertoire.SkipsUnseen || !hasPosed || WasSeen())
            PoseLimbs();
    }

    private void Begin(Repertoire repertoire)
    {
        BindLimbs(repertoire);
        Start(repertoire.Start, null, 0);
        lastPosition = Entity.Position;

        // So that a crowd does not breathe in step.
        if (repertoire.Start.Clip is { Loops: true, Events.Count: 0 } clip)
            ClipTime = Scalar.Wrap(lastPosition.X * 0.37f + lastPosition.Z * 0.61f, clip.Length);
    }

    private void AnswerTriggers(Repertoire repertoire)
    {
        Response? answer = null;
        foreach (string trigger in fired)
            answer = repertoire.ResponseTo(trigger) ?? answer;

        fired.Clear();
        if (answer is not null && !(answer.Track == track && track.Clip.Loops))
            Start(answer.Track, answer.Then, answer.Blend);
    }

    private void Start(Track next, Track? then, float fade)
    {
        (track, following, ClipTime) = (next, then, 0);
        fadeLeft = fadeSeconds = fade;
        BeginFade();
    }

    private void FollowSpeed(float seconds)
    {
        if (seconds <= 0 || track is null)
            return;

        float distance = (Entity.Position - lastPosition).Flat.Length();
        lastPosition = Entity.Position;
        if (distance > FastestGait * seconds)
            return;

        gaitWeight = Scalar.Blend(gaitWeight, Scalar.Saturate(distance / seconds / FullGaitSpeed), seconds * GaitSettleRate);
        if (track.Gait is { } gait)
            gaitPhase = Scalar.Wrap(gaitPhase + distance / (gait.Stride * Entity.Scale.Y), 1);
    }

    /// <summary>Runs the clock through as many clip ends as it takes, so that a long frame skips no event.</summary>
    private void Play(float seconds)
    {
        while (seconds > 0 && track is { Clip: var clip })
        {
            float from = ClipTime;
            ClipTime += seconds;
            CallEvents(clip, from, ClipTime);
            if (track is null || ClipTime <= clip.Length || (!clip.Loops && following is null))
                return;

            seconds = ClipTime - clip.Length;
            if (following is null)
                ClipTime = 0;
            else
                Start(following, null, FollowOnFade);
        }
    }

    private void CallEvents(Clip clip, float from, float to)
    {
        foreach (var due in clip.Events)
        {
            if (due.Time < from || due.Time >= to)
                continue;

            try
            {
                due.Call(Entity);
            }
            catch (Exception fault)
            {
                ReportFault(fault);
            }
        }
    }
}
