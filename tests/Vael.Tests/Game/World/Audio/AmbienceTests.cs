/*
 * Walks a player through sound zones and lets game time pass, then checks which sources play, how
 * loud and from what position. The constructor places the player, whom WalkTo needs, and xUnit
 * runs it before each test. Sounds stand at different distances along the path, so walking to a
 * number means entering what was placed there.
 */
using Vael.Content.Sound;
using Vael.Engine.Audio;

namespace Vael.Tests.Game.World.Audio;

public class AmbienceTests : SoundStage
{
    public AmbienceTests() => PlacePlayer();

    [Fact]
    public void Zones_crossfade_and_a_loop_returned_to_has_gone_on()
    {
        var bed = Place(Ambience.Bed(Sounds.HarbourLoop));
        SoundSource harbour = bed.Children[0].Need<SoundSource>(), other = bed.Children[1].Need<SoundSource>();
        Place(Ambience.Zone(Sounds.CellarLoop, Box, 0.5f), 10);
        Place(Ambience.Zone(Sounds.CellarLoop, Box, 0.8f), 20);
        Place(Ambience.Zone(Sounds.HarbourLoop, Box), 30);

        WalkTo(10, thenWait: 3);
        Assert.Equal((Sounds.CellarLoop, 0), (other.Clip, harbour.Volume));
        Assert.Equal(0.5f, other.Volume, 0.02f);

        WalkTo(20, thenWait: 1);
        Assert.Equal(0.8f, other.Volume, 0.02f);
        // Three seconds in the first cellar zone and one in the second: the shared loop plays on
        // while its volume changes.
        Assert.Equal(4, other.Position, 0.2);

        WalkTo(30, thenWait: 3);
        Assert.Equal((1, 0), (harbour.Volume, other.Volume));
        // The harbour loop has run silently through the whole walk, 3 + 1 + 3 seconds, instead of
        // starting over.
        Assert.Equal(7, harbour.Position, 0.2);

        WalkTo(10, thenWait: 3);
        Assert.Equal(0.5f, other.Volume, 0.02f);
    }

    [Fact]
    public void A_stinger_plays_once_and_goes_with_its_sound()
    {
        var stinger = Place(Ambience.Stinger(Sounds.ShockStinger, Box), 10);
        WalkTo(10, thenWait: 1);
        WalkTo(0);
        // About half a second of the stinger is left, counted from the first entry. Had the second
        // entry restarted it, it would outlast the wait below.
        WalkTo(10, thenWait: Sounds.ShockStinger.Length - 1.5f);
        Assert.True(stinger.Need<SoundSource>().IsPlaying);

        game.Wait(0.6f);
        Assert.False(stinger.Exists());
    }

    [Fact]
    public void Rain_fades_under_a_roof_and_comes_back_as_loud_as_it_was()
    {
        var rain = Place(Ambience.UnderSky(Sounds.RainLoop)).Need<SoundSource>();
        // An unusual volume, to show that the rain returns to what it was and not to full.
        rain.Volume = 0.6f;
        Place(new Entity("Roof").With(new BoxCollider { Size = Box, Center = new(0, 20, 0) }), 10);

        WalkTo(10, thenWait: 2);
        Assert.Equal(0, rain.Volume);
        WalkTo(0, thenWait: 3);
        Assert.Equal(0.6f, rain.Volume);
    }

    [Fact]
    public void A_power_up_sound_rises_to_its_limit_then_resets_and_falls_silent()
    {
        var source = new SoundSource { Pitch = 0.8f };
        Place(new Entity("Power").With(
            source,
            new ChangePitchOverTime { lowest = 0.5f, highest = 1.5f, changespeed = 1, changetime = 2 },
            new DisableSoundAfterTime { timer = 2 }));

        // From 0.5 the pitch climbs by 1 a second and so meets its limit after one second. When
        // the two seconds are up it returns to the source's own 0.8.
        game.Wait(1.5f);
        Assert.Equal((1.5f, 1), (source.Pitch, source.Volume));
        game.Wait(1);
        Assert.Equal((0.8f, 0), (source.Pitch, source.Volume));
    }

    [Fact]
    public void A_sound_waits_for_its_object_to_go_and_then_for_its_delay()
    {
        var crate = Place(new Entity("Crate"));
        var source = new SoundSource { Clip = Sounds.Laugh };
        Place(new Entity("Laugh").With(source, new PlaySoundObjectDestroyScript { myobject = crate, delay = 1 }));

        game.Wait(2);
        crate.Destroy();
        // The delay counts from the crate's end, so the two seconds before it do not matter.
        game.Wait(0.9f);
        Assert.False(source.IsPlaying);
        game.Wait(0.3f);
        Assert.True(source.IsPlaying);
        game.Wait(Sounds.Laugh.Length);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Walking_in_fades_a_distant_sound_and_occasional_sounds_come_in_their_interval()
    {
        var engine = Place(Ambience.Spot(Sounds.EngineLoop));
        var gull = Place(Ambience.NowAndThen(4, Sounds.Gull)).Need<SoundSource>();
        Place(new Entity("Door").AsVolume(Box).With(new DirectionalAmbientScript { mysource = engine, vol = 0.25f, fadespeed = 1 }), 10);

        // A fade from full volume to 0.25 at speed 1 takes 0.75 seconds, well within this wait.
        WalkTo(10, thenWait: 1.9f);
        Assert.Equal(0.25f, engine.Need<SoundSource>().Volume);
        Assert.False(gull.IsPlaying);
        game.Until(() => gull.IsPlaying, 4.2f);
    }
}
