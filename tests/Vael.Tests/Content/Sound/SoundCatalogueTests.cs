/*
 * Measures the samples of the game's sound clips for faults that an ear would notice. One test
 * runs every effect and track through FaultsOf, which judges the peak and then the end of each
 * channel; the other compares the energy of five clips. At reads a clip as a ring, which lets the
 * same code look across the join of a loop.
 */
using Vael.Content.Sound;
using Vael.Engine.Audio;

namespace Vael.Tests.Content.Sound;

public class SoundCatalogueTests
{
    [Fact]
    public void No_clip_is_silent_clipped_or_clicks_at_its_ends()
    {
        var clips = SoundCatalogue.Effects.Concat(SoundCatalogue.Tracks).ToList();
        var faults = clips.AsParallel().SelectMany(clip => FaultsOf(clip).Select(fault => $"{clip.Name} {fault}")).ToList();

        // Two known clips show that both halves of the catalogue were really searched.
        Assert.Contains(Sounds.Vovava.Death, clips);
        Assert.Contains(Music.Title, clips);
        Assert.Distinct(clips.Select(clip => clip.Name));
        Assert.Empty(faults);
    }

    [Fact]
    public void Guns_stand_over_enemies_and_enemies_over_footsteps()
    {
        SoundClip[] loudestFirst = [Sounds.ShotgunFire, Sounds.PistolFire, Sounds.Wrecker.WindUp, Sounds.AmmoPickup, Sounds.Step1];

        // Loudness is the sum of squares, so length counts too. It is summed as double because a
        // few loud samples would overflow an int.
        Assert.Equal(loudestFirst, loudestFirst.OrderByDescending(clip => clip.Samples.Sum(sample => (double)sample * sample)));
    }

    private static IEnumerable<string> FaultsOf(SoundClip clip)
    {
        // Widened to int first, since Math.Abs throws on the lowest short.
        var peak = clip.Samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
        if (peak is < 0.03f or > 0.96f)
            yield return $"peaks at {peak}";

        for (var channel = 0; channel < clip.Channels; channel++)
        {
            // A loop runs on into its own start, so its join is judged; another clip must end
            // within 50 of silence.
            if (clip.IsLoop ? ClicksAtJoin(clip, channel) : Math.Abs(At(clip, -1, channel)) > 50)
                yield return "clicks at its end";
        }
    }

    /// <summary>A click is a sharper bend in the wave than any near it.</summary>
    private static bool ClicksAtJoin(SoundClip clip, int channel)
    {
        // Covers frames -200 to 199 without the two that touch the join.
        var sharpestNearby = Enumerable.Range(-200, 400).Where(frame => frame is not (-1 or 0)).Max(Bend);
        // With a sharpest bend of 20 nearby, the join may bend up to 20 * 1.5 + 8 = 38.
        return Math.Max(Bend(-1), Bend(0)) > sharpestNearby * 1.5f + 8;

        // Zero on a straight line: 10, 20, 30 gives 10 - 40 + 30 = 0, while 10, 20, 0 gives 30.
        int Bend(int frame) => Math.Abs(At(clip, frame - 1, channel) - 2 * At(clip, frame, channel) + At(clip, frame + 1, channel));
    }

    /// <summary>
    /// Frame -1 of 1000 becomes 999, and its second channel in stereo is sample 999 * 2 + 1 = 1999.
    /// The clip needs at least as many frames as the caller reaches back, which is 201 for a loop.
    /// </summary>
    private static int At(SoundClip clip, int frame, int channel) =>
        clip.Samples[(frame + clip.Frames) % clip.Frames * clip.Channels + channel];
}
