/*
 * Builds a small concert level for each test, sets off music cues by walking, by switches or
 * directly, and checks what can be heard. Enter registers and loads the level and must come first,
 * since MusicPlayer is looked up in the scene. Fire places a cue and triggers it at once, without
 * its usual condition. Waits of about two seconds let a crossfade finish, so that Heard holds one
 * track instead of two.
 */
using Vael.Content.Sound;
using Vael.Engine.Audio;

namespace Vael.Tests.Game.World.Audio;

public class MusicTests : SoundStage
{
    private const int LevelIndex = 12;

    private static MusicPlayerScript MusicPlayer => Scene.Need<MusicPlayerScript>(Names.MusicPlayer);

    /// <summary>
    /// Sources that play at zero volume are left out, so a track counts as gone once it has faded.
    /// </summary>
    private static SoundClip?[] Heard =>
        [.. Scene.All<SoundSource>().Where(source => source.IsPlaying && source.Volume > 0).Select(source => source.Clip)];

    [Fact]
    public void Walking_into_a_cue_crossfades_and_the_same_track_is_not_restarted()
    {
        Enter(() =>
        {
            Place(Soundtrack.Theme(Music.LowWaterCalm));
            Place(Soundtrack.OnEntering(Music.LowWaterFight, Box), 10);
            Place(Soundtrack.OnEntering(Music.LowWaterFight, Box), 20);
        });
        game.Wait(2);
        Assert.Equal([Music.LowWaterCalm], Heard);

        WalkTo(10, thenWait: 0.5f);
        Assert.Equal([Music.LowWaterCalm, Music.LowWaterFight], Heard);
        WalkTo(20, thenWait: 2);
        Assert.Equal([Music.LowWaterFight], Heard);
        // The position is 0.5 + 2 seconds: the second cue asks for the track already playing and
        // leaves it alone.
        Assert.Equal(2.5, MusicPlayer.queue[MusicPlayer.index]!.Position, 0.2);
        Assert.Empty(Scene.All<MusicNodeScript>());
    }

    [Fact]
    public void A_second_way_in_fires_a_distant_cue_with_the_track_that_it_drew_and_then_nothing_more()
    {
        Enter(() =>
        {
            // The cue itself is out of reach at 50. Its random list holds just the fight track,
            // which must win over the calm one it was made with.
            var cue = Place(Soundtrack.Cue(Music.LowWaterCalm), 50);
            var node = cue.Need<MusicNodeScript>();
            (node.randomtracks, node.rtracks) = (true, [Array.IndexOf(Music.LevelTracks, Music.LowWaterFight)]);
            Place(new Entity("SideDoor").AsVolume(Box).With(new MusicNodeGHOSTScript { mynode = cue }), 10);
        });
        game.Wait(0.5f);
        Assert.Empty(Heard);

        WalkTo(10, thenWait: 0.5f);
        Assert.Equal([Music.LowWaterFight], Heard);

        WalkTo(0);
        // Changes the music so that a second firing of the side door would be heard as the fight
        // track coming back.
        Fire(Soundtrack.Cue(Music.LowWaterCalm));
        WalkTo(10, thenWait: 2);
        Assert.Equal([Music.LowWaterCalm], Heard);
    }

    [Theory]
    [InlineData(0.5f, 0.8f, 0.3f)]
    [InlineData(0.5f, 0.4f, 0)]
    [InlineData(0, 1, 0)]
    public void The_music_setting_is_taken_off_the_music_but_not_the_ambience(float setting, float level, float expected)
    {
        // The setting works by subtraction: 0.8 - (1 - 0.5) = 0.3. With a level of 0.4 the result
        // would be negative and is held at 0.
        Enter(() => { });
        MusicPlayer.mastermusicvolume = setting;
        Fire(Soundtrack.Cue(Music.Boss, level));
        Fire(Soundtrack.Cue(Sounds.WindLoop, level));
        game.Wait(2);

        Assert.Equal([expected, level], Scene.All<SoundSource>().Select(source => MathF.Round(source.Volume, 3)));
    }

    [Fact]
    public void An_intro_leads_into_its_body_even_across_the_end_of_the_ring_and_old_tracks_do_not_pile_up()
    {
        Enter(() => { });
        // Neighbouring cues differ because a repeat of the current track would not be started.
        for (var i = 0; i < 22; i++)
            Fire(Soundtrack.Cue(i % 2 == 0 ? Music.TrenchCalm : Music.TrenchFight));
        Fire(IntroThenBoss());
        // So low an index after more than twenty tracks shows that it has wrapped round.
        Assert.Equal(8, MusicPlayer.index);

        game.Wait(Sounds.Foghorn.Length - 0.5f);
        Assert.Equal([Sounds.Foghorn], Heard);
        // Longer than the boss track, so hearing it afterwards shows that it loops.
        game.Wait(Music.Boss.Length + 5);
        Assert.Equal([Music.Boss], Heard);
        Assert.Equal(8, Scene.All<SoundSource>().Count());
    }

    [Fact]
    public void Switches_gunfire_and_deaths_each_fire_their_cue()
    {
        // Created outside the level's builder so that the steps below can reach them once it is
        // loaded.
        ButtonScript first = new(), second = new();
        var attack = new AttackScript { Enabled = false };
        var enemy = new Entity("Enemy");
        Enter(() =>
        {
            Place(enemy);
            Place(new Entity(Names.WeaponAnimator).With(attack));
            Entity[] buttons = [Place(new Entity("First").With(first)), Place(new Entity("Second").With(second))];
            Place(Soundtrack.OnSwitch(Music.DrySeaCalm, buttons[0]));
            Place(Soundtrack.OnGunfire(Music.DrySeaFight));
            Place(Soundtrack.AfterAll(Music.Results, enemy).AsVolume(Box));
            // Needs both switches. The first is already on from the first step, so the second one
            // completes the pair.
            var both = Place(Soundtrack.Cue(Music.Boss)).Need<MusicNodeScript>();
            (both.dowhenmultiplebuttonspressed, both.multibuttons, both.multibuttoncount) = (true, buttons, 2);
        });
        game.Wait(1);
        Assert.Empty(Heard);

        (Action Cause, SoundClip Track)[] steps =
        [
            (() => first.buttonstate = true, Music.DrySeaCalm),
            (() => attack.alertfloat = 1, Music.DrySeaFight),
            (() => second.buttonstate = true, Music.Boss),
            (() => enemy.Destroy(), Music.Results),
        ];
        foreach (var (cause, track) in steps)
        {
            cause();
            // Long enough for the previous track to fade out, leaving just the one that this cause
            // started.
            game.Wait(2);
            Assert.Equal([track], Heard);
        }
    }

    [Fact]
    public void A_level_played_again_gets_its_theme_again()
    {
        Enter(() => Place(Soundtrack.Theme(Music.LowWaterCalm)));
        game.Wait(1);
        // Loading runs the registered builder again, and the theme must sound although the same
        // track was playing before.
        SceneLoader.Load(LevelIndex);
        game.Wait(1);

        Assert.Equal([Music.LowWaterCalm], Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_brings_back_the_loop_that_was_playing_or_was_next(bool duringIntro)
    {
        Enter(() =>
        {
            Place(Soundtrack.Theme(Music.LowWaterCalm));

            // The player starts inside this one, which must not count as walking in after a load.
            Place(Soundtrack.Cue(Music.Story).AsVolume(Box));
        });
        game.Wait(1);
        // A save made during the intro comes back with the boss loop, not with the intro, and at
        // the same index as in the other case.
        Fire(duringIntro ? IntroThenBoss() : Soundtrack.Cue(Music.Boss));
        game.Wait(1);
        SaveAndLoad();

        Assert.Equal([Music.Boss], Heard);
        Assert.Equal(2, MusicPlayer.index);
    }

    [Fact]
    public void A_game_saved_in_silence_loads_in_silence_and_any_track_can_follow()
    {
        Enter(() => { });
        SaveAndLoad();
        Assert.Empty(Heard);

        // The track at index 0 is the telling one: a player that took zero for the current track
        // after a silent load would refuse to start it.
        Fire(Soundtrack.Cue(Music.LevelTracks[0]));
        game.Wait(1);
        Assert.Equal([Music.LevelTracks[0]], Heard);
    }

    private static Entity IntroThenBoss()
    {
        // Must follow Enter, as it extends the loaded player's track list. Adding at the end keeps
        // the existing indices valid, and the new entry finds the foghorn by its registered name.
        Resources.Register("Intro", () => Sounds.Foghorn);
        MusicPlayer.tracks = [.. MusicPlayer.tracks, new("Intro")];
        // The arrays run in parallel, one entry per track: the intro plays once, the boss track
        // loops.
        return new Entity("Intro").With(new MusicNodeScript
        {
            mytrack = [MusicPlayer.tracks.Length - 1, Array.IndexOf(Music.LevelTracks, Music.Boss)],
            myvolume = [1, 1],
            fadeinmultiplier = [5, 5],
            looping = [false, true],
        });
    }

    private void Enter(Action furnish)
    {
        // The builder runs on every load of this level, so what furnish places is there again
        // after a replay or a quickload.
        SceneLoader.Register(new SceneDefinition(LevelIndex, "Concert", () =>
        {
            Place(new Entity(Names.SaveManager).With(new SaveManagerScript()));
            Place(new Entity(Names.Stats).With(new StatScript()));
            PlacePlayer();
            furnish();
        }));
        game.Load("Concert");
        // Full volume means that nothing is subtracted from a cue's level.
        MusicPlayer.mastermusicvolume = 1;
    }

    private void Fire(Entity cue)
    {
        Place(cue);
        // Gives the new node a frame in the scene before it is triggered by hand.
        game.Frame();
        cue.Need<MusicNodeScript>().trackstuff();
        game.Frame();
    }

    private void SaveAndLoad()
    {
        SaveManagerScript.Current!.quicksave();
        // Lets the save finish before the load asks for it.
        game.Wait(2.5f);
        Assert.True(SaveManagerScript.Current.quickload(false));
        game.Wait(3);
    }
}
