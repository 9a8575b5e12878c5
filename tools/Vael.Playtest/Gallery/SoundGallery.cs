/*
 * Writes the effects and tracks that pass the filter into two folders, one WAV file per clip and
 * several at a time, and returns how many of each were chosen.
 */
using Vael.Content.Sound;
using Vael.Engine.Audio;

namespace Vael.Playtest.Gallery;

/// <summary>Every sound and track as a WAV file.</summary>
internal static class SoundGallery
{
    public static (int Sounds, int Tracks) Write(string folder, NameFilter filter) => (
        WriteAll(Path.Combine(folder, "sounds"), SoundCatalogue.Effects.Where(clip => filter.Matches(nameof(Sounds), clip.Name))),
        WriteAll(Path.Combine(folder, "music"), SoundCatalogue.Tracks.Where(clip => filter.Matches(nameof(Music), clip.Name))));

    private static int WriteAll(string folder, IEnumerable<SoundClip> clips)
    {
        var chosen = clips.ToList();
        Parallel.ForEach(chosen, clip =>
        {
            // Made here, so a filter that matches nothing leaves no empty folder; repeating the
            // call does no harm.
            Directory.CreateDirectory(folder);
            using var file = File.Create(Path.Combine(folder, clip.Name + ".wav"));
            WavFile.Write(clip, file);
        });
        return chosen.Count;
    }
}
