namespace Vael.Game.World;

/// <summary>
/// A ring of queued tracks that lives for the whole run. It crossfades to the current slot and moves on from a track that ends.
/// The sources in its slots belong to the scene that queued them, so the music stops at every scene change.
/// </summary>
public sealed partial class MusicPlayerScript : Component
{
    public const int NoTrack = -1;

    private const int SlotCount = 10;
    private const int FirstSlot = 1;
    private const int LastSlot = SlotCount - 2;

    /// <summary>After a track is started, the time for which it is not checked for having ended.</summary>
    private const float SwitchHoldOff = 0.2f;

    public LazyLoadAudioClipFromResources[] tracks = [];

    /// <summary>The template of which each queued track gets a copy.</summary>
    public Entity musicsource = null!;

    /// <summary>The music-volume setting. Only the object named "MusicPlayer" heeds it.</summary>
    public float mastermusicvolume;

    /// <summary>The current slot.</summary>
    public int index = FirstSlot;

    public SoundSource?[] queue = new SoundSource?[SlotCount];
    public int[] trackint = [.. Enumerable.Repeat(NoTrack, SlotCount)];
    public bool[] looping = new bool[SlotCount];

    /// <summary>Each slot's target level.</summary>
    public float[] volume = new float[SlotCount];

    public float[] currentvolume = new float[SlotCount];

    /// <summary>In levels per second.</summary>
    public float[] fadein = new float[SlotCount];

    private float switchtimer;

    /// <summary>Moves to the next slot and fills it, without starting it.</summary>
    public void Enqueue(int track, float level, float fadeRate, bool loops)
    {
        MoveToNextSlot();
        (volume[index], fadein[index]) = (level, fadeRate);
        Fill(index, track, loops);
    }

    /// <summary>Makes a slot the current one and starts what it holds, if anything.</summary>
    public void Start(int slot)
    {
        index = slot;
        if (queue[slot].IfExists() is not { } source)
            return;

        source.Play();
        switchtimer = SwitchHoldOff;
    }

    public void setalltrackintnegative() => Array.Fill(trackint, NoTrack);

    public void constrainindex() => index = index > LastSlot ? FirstSlot : index;

    public void changevolume()
    {
        var turnedDown = Entity.Name == Names.MusicPlayer ? 1 - mastermusicvolume : 0;
        var change = Time.Delta * fadein[index];
        for (var slot = FirstSlot; slot <= LastSlot; slot++)
        {
            if (queue[slot].IfExists() is not { } source)
                continue;

            // The current slot only ever rises: a level restored from a save may stand above its target.
            var target = slot == index ? MathF.Max(volume[slot], currentvolume[slot]) : 0;
            currentvolume[slot] = Scalar.MoveTowards(currentvolume[slot], target, change);
            source.Volume = currentvolume[slot] - turnedDown;
        }
    }

    public void checkplaying()
    {
        if (queue[index].IfExists() is not { IsPlaying: false } || switchtimer > 0 || looping[index])
            return;

        MoveToNextSlot();
        Start(index);
    }

    public void clearqueue()
    {
        for (var slot = FirstSlot; slot <= LastSlot; slot++)
        {
            Discard(slot);
            (currentvolume[slot], trackint[slot], looping[slot]) = (0, NoTrack, false);
        }
    }

    protected override void OnFirstRun() => Entity.KeptAcrossScenes = true;

    protected override void OnFrame()
    {
        switchtimer = MathF.Max(0, switchtimer - Time.Delta);
        changevolume();
        checkplaying();
        dosavestuff();
    }

    private void MoveToNextSlot()
    {
        index++;
        constrainindex();
    }

    private void Fill(int slot, int track, bool loops)
    {
        Discard(slot);
        var source = musicsource.Spawn(Vector3.Zero, Quaternion.Identity).Need<SoundSource>();
        (source.Clip, source.Loop) = (tracks[track].asset, loops);
        (queue[slot], trackint[slot], looping[slot]) = (source, track, loops);
        Speakers.Prepare(source.Clip);
    }

    /// <summary>Once out of the queue a source could never be faded again, and a long fight would pile them up.</summary>
    private void Discard(int slot)
    {
        queue[slot].IfExists()?.Entity.Destroy();
        queue[slot] = null;
    }
}
