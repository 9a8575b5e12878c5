/*
 * Takes the place of the sound device: Listen connects this class to Speakers, which hands over
 * the mixer through Start, and Hear then pulls samples out by hand. Time passes only when a test
 * calls Runtime.Frame, so the results do not hang on a real sound card. Until Listen has run the
 * mixer is null and Hear cannot be used. The runtime's state is static, hence the reset before and
 * after each test.
 */
using Vael.Engine.Audio;

namespace Vael.Tests.Engine.Audio;

public sealed class SoundSourceTests : IAudioOutput, IDisposable
{
    private const float Frame = 0.02f;

    private Mixer mixer = null!;

    public SoundSourceTests() => Runtime.Reset();

    void IAudioOutput.Start(Mixer mixer) => this.mixer = mixer;

    public void Dispose() => Runtime.Reset();

    [Theory]
    [InlineData(1, false, 0.9f, true)]
    [InlineData(1, false, 1.1f, false)]
    [InlineData(2, false, 0.6f, false)]
    [InlineData(0.5f, false, 1.9f, true)]
    [InlineData(1, true, 3.5f, true)]
    public void Without_a_device_playing_follows_the_clock_and_makes_no_samples(float pitch, bool loop, float seconds, bool playing)
    {
        var clip = new SoundClip("second", 1, _ => { });
        var source = Place(new SoundSource { Clip = clip, Pitch = pitch, Loop = loop, AutoPlay = true });
        // Game time stands still here, yet the sound must run out: a one second clip lasts 2
        // seconds at pitch 0.5 and half a second at pitch 2. Nobody listens, so its samples must
        // never be made.
        Time.Scale = 0;

        for (var time = 0f; time < seconds; time += Frame)
            Runtime.Frame(Frame);

        Assert.Equal(playing, source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_placed_sound_is_louder_on_its_own_side_and_fades_with_distance()
    {
        Listen();
        var source = Place(Humming(0.5f, spatial: 1), new(-4, 0, 0));
        var left = Hear();
        // X is the left channel and Y the right. A mirrored camera swaps them, so what was heard
        // on the left must now be on the right.
        Scene.Find("Ears")!.Add(new Camera { Mirrored = true });
        var mirrored = Hear();
        source.Entity.Position = new(0, 0, 40);
        var far = Hear();
        // One unit past Far the source gives up its voice but goes on playing.
        source.Entity.Position = new(0, 0, source.Far + 1);

        Assert.True(left.X > left.Y * 2);
        Assert.Equal(left.X, mirrored.Y, 0.01f);
        Assert.InRange(far.X, 0.01f, left.X / 2);
        Assert.Equal(Vector2.Zero, Hear());
        Assert.Equal(0, mixer.SoundingVoices);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0.5f)]
    public void Pitch_sets_how_long_a_one_shot_is_heard(float pitch)
    {
        const float Seconds = 0.05f;
        Listen();
        var clip = new SoundClip("beep", Seconds, samples => Array.Fill(samples, short.MaxValue));
        // Reading Samples makes them now. Otherwise they might come late and the count below would
        // depend on timing.
        _ = clip.Samples;
        Place(new SoundSource { Clip = clip, Pitch = pitch, AutoPlay = true });
        Runtime.Frame(Frame);

        // A fifth of a second is room enough for the longest case, 0.05 / 0.5 = 0.1 seconds.
        var heard = new Vector2[Mixer.SampleRate / 5];
        mixer.Mix(heard);
        var sounding = heard.Count(frame => frame.X > 0.5f);
        Assert.InRange(sounding, Mixer.SampleRate * Seconds / pitch * 0.9f, Mixer.SampleRate * Seconds / pitch * 1.1f);
    }

    [Fact]
    public void Volumes_multiply_and_a_destroyed_source_falls_silent()
    {
        Listen();
        var source = Place(Humming(0.8f));
        (source.Volume, Speakers.Volume) = (0.5f, 0.25f);
        // 0.8 * 0.5 * 0.25 = 0.1.
        Assert.Equal(0.1f, Hear().X, 0.005f);

        source.Entity.Destroy();
        Assert.Equal(Vector2.Zero, Hear());
    }

    [Fact]
    public void A_crowd_neither_clips_nor_drowns_a_louder_newcomer()
    {
        Listen();
        // Twice as many sources as voices, each at full level and a volume of 0.2. Only MaxVoices
        // of them may sound, and their sum must be held at 1 or below.
        for (var i = 0; i < Mixer.MaxVoices * 2; i++)
            Place(Humming(1)).Volume = 0.2f;
        Assert.InRange(Hear().X, 0.9f, 1);
        Assert.Equal(Mixer.MaxVoices, mixer.SoundingVoices);

        Runtime.Reset();
        Listen();
        // These take up every voice but hum at level 0, so whatever is heard afterwards comes from
        // the newcomer, which must have taken a voice from one of them.
        for (var i = 0; i < Mixer.MaxVoices; i++)
            Place(Humming(0)).Volume = 0.2f;
        Hear();
        Place(Humming(0.5f));
        Assert.Equal(0.5f, Hear().X, 0.01f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_stalls_nothing_and_loses_nothing()
    {
        Listen();
        using var finish = new ManualResetEventSlim();
        // The maker blocks until finish is set. Were it run on the thread that plays, the first
        // Hear would never return.
        var clip = new SoundClip("slow", 0.15f, samples =>
        {
            finish.Wait();
            Array.Fill(samples, short.MaxValue);
        });
        var source = Place(new SoundSource { Clip = clip, AutoPlay = true });

        // Two calls last 0.2 seconds, longer than the whole clip. It must wait for its samples
        // rather than run out unheard.
        Hear();
        Assert.Equal(Vector2.Zero, Hear());
        Assert.True(source.IsPlaying);

        finish.Set();
        _ = clip.Samples;
        Assert.True(Hear().X > 0.9f);
    }

    private static SoundSource Humming(float level, float spatial = 0)
    {
        var clip = new SoundClip("level", 0.03f, samples => Array.Fill(samples, (short)(level * short.MaxValue)));
        _ = clip.Samples;
        return new SoundSource { Clip = clip, Loop = true, AutoPlay = true, SpatialBlend = spatial };
    }

    private static SoundSource Place(SoundSource source, Vector3 at = default)
    {
        Scene.Add(new Entity("Sound") { LocalPosition = at }.With(source));
        return source;
    }

    private void Listen()
    {
        Speakers.Connect(this);
        Scene.Add(new Entity("Ears").With(new SoundListener()));
    }

    /// <summary>Runs a tenth of a second and gives the last frame that came out.</summary>
    private Vector2 Hear()
    {
        // One block holds just as many samples as one frame lasts, which keeps the mixer in step
        // with the clock: 5 * 0.02 = 0.1 seconds.
        var block = new Vector2[(int)(Mixer.SampleRate * Frame)];
        for (var i = 0; i < 5; i++)
        {
            Runtime.Frame(Frame);
            mixer.Mix(block);
        }

        return block[^1];
    }
}
