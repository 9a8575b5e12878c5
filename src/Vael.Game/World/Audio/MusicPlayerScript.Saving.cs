namespace Vael.Game.World;

public sealed partial class MusicPlayerScript
{
    private const string TrackTag = "1nd3x";
    private const string LevelTag = "v0lum3";
    private const int RestoredSlot = 2;

    /// <summary>The first looping slot from the current one upward, so a save during an intro keeps the body. 0 if none.</summary>
    public int findnearestlooping() => Math.Max(0, Array.IndexOf(looping, true, index));

    public void dosavestuff()
    {
        // Asked anew each time, for this object outlives every level's save manager.
        if (SaveManagerScript.Current is not ({ dosave: true } or { doload: true }))
            return;

        var save = SaveSlot.For(Entity);
        if (save.Saving)
            Save(save);
        if (save.Loading && save.Has(TrackTag))
            Restore(save.ReadInt(TrackTag), save.ReadFloat(LevelTag));
    }

    private void Save(SaveSlot save)
    {
        var slot = findnearestlooping();
        save.Write(TrackTag, trackint[slot]);
        save.Write(LevelTag, volume[slot] > 0 ? volume[slot] : 1f);
    }

    private void Restore(int track, float level)
    {
        clearqueue();
        if (track < 0 || track >= tracks.Length)
            return;

        Fill(RestoredSlot, track, loops: true);
        currentvolume[RestoredSlot] = level;
        Start(RestoredSlot);
        changevolume();
    }
}
