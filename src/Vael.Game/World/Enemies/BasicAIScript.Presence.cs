namespace Vael.Game.World;

// How it looks and sounds while it is not attacking.
public sealed partial class BasicAIScript
{
    public SoundClip? alertsound;

    /// <summary>It wakes with one of <see cref="otherawakesounds"/> instead of <see cref="alertsound"/>.</summary>
    public bool dootherawakesounds;
    public SoundClip[] otherawakesounds = [];

    /// <summary>Holds the source that plays now and then, every <see cref="idlesoundactivatetimerange"/> seconds.</summary>
    public Entity? idlesound;
    public Vector2 idlesoundactivatetimerange;

    /// <summary>The idle sound starts on waking and is left to play.</summary>
    public bool loopingidlesound;

    /// <summary>The idle sound plays while it moves.</summary>
    public bool idlefootsteps;

    /// <summary>The idle pitch is 1 within the lesser range, and falls to 0 over the greater one beyond that.</summary>
    public bool idlepitchbasedondistance;
    public float minidlepitchrange = 5;
    public float maxidlepitchrange = 30;

    /// <summary>Until its first wound <see cref="mymesh"/> is hidden and it only prowls; then it gives chase.</summary>
    public bool invisibru;
    public Entity? mymesh;

    /// <summary>Shown while it is awake and on the ground.</summary>
    public Entity? bloodprints;

    private float idlesoundtimer;
    private bool idleplaying;

    private SoundSource? IdleSpeaker => idlesound?.Get<SoundSource>();

    public SoundClip? RandomAwakeSound() => otherawakesounds.Length > 0 ? Rng.Pick(otherawakesounds) : null;

    private float NextIdlePause() => Rng.Range(idlesoundactivatetimerange.X, idlesoundactivatetimerange.Y);

    private void Voice(SoundClip? clip, float pitch = 1)
    {
        if (aud is null || clip is null)
            return;

        aud.Pitch = pitch;
        aud.Play(clip);
    }

    private void MakeIdleSounds(bool hasMoved)
    {
        if (IdleSpeaker is not { } speaker)
            return;

        if (idlefootsteps)
            FollowFootsteps(speaker, hasMoved);
        else if (AMAWAKE && !loopingidlesound && (idlesoundtimer -= Time.Delta) <= 0)
            Mutter(speaker);

        if (AMAWAKE && idlepitchbasedondistance && disbeplayer is not null)
            speaker.Pitch = 1 - MathF.Max(0, Position.DistanceTo(disbeplayer.Position) - minidlepitchrange) / maxidlepitchrange;
    }

    private void FollowFootsteps(SoundSource speaker, bool hasMoved)
    {
        if (!hasMoved)
            speaker.Stop();
        else if (!idleplaying)
            speaker.Play();
        idleplaying = hasMoved;
    }

    private void Mutter(SoundSource speaker)
    {
        if (!idlepitchbasedondistance)
            speaker.Pitch = Rng.Range(0.8f, 1f);
        speaker.Play();
        idlesoundtimer = NextIdlePause();
    }

    private void ShowOrHide()
    {
        if (mymesh is null)
            return;

        mymesh.Active = !invisibru;
        mymovementtype = invisibru ? MovementType.Wanderer : MovementType.Chaser;
    }
}
