/*
 * Covers the ways enemies and items arrive in a level, and how they are counted: posts, warps,
 * arena waves, endless tiers, restocking and periodic spawners. Play registers a one-room level
 * under index 901, whose builder runs the test's own description, and loads it, so it has to come
 * before any lookup in the scene. Foes reads the enemy tag afresh at each use, which lets tests
 * wait on its count, and KillAll empties it to let the next wave come.
 */
using Vael.Content.Levels.Kit;

namespace Vael.Tests.Game.World;

public sealed class EncounterTests : StageTest
{
    private static ListView<Entity> Foes => Scene.Tagged(Tags.Enemy);

    [Fact]
    public void AnArmedPostCountsAsAnEnemyAndBecomesOneThatSurvivesASave()
    {
        Play(yard =>
        {
            yard.Place(Arrivals.HarmlessPost, (0, 4));
            yard.Place(Arrivals.ArmedPost, (2, 12));
        });
        // Of the two posts only the armed one counts towards the level's enemies, and it does so
        // before anything carries the enemy tag.
        Assert.Equal((1, 0), (StatScript.Current!.startingenemies, Foes.Count));

        game.Hold("forward", seconds: 1);
        SaveAndLoad();

        Assert.Equal("Netman(Clone)", Assert.Single(Foes).Name);
        // Turning into an enemy is not a kill, and only the harmless post is left as a post after
        // the load.
        Assert.Equal((0, 1), (StatScript.Current!.Kills, Scene.All<ScarecrowPostSCript>().Count));
    }

    [Fact]
    public void WarpedEnemiesWaitUnseenThenArriveAwakeAndTelefragWhatStoodThere()
    {
        Play(yard =>
        {
            // The clam stands exactly where the Wrecker will arrive. Its spawning is switched off
            // so that its death adds no foes of its own.
            yard.Place(Enemies.BroodClam, (-10, 18), Facing.North).Need<DestructibleObjectScript>().spawnenemies = false;
            yard.WarpIn((0, 8), (8, 4, 2), (Enemies.Wrecker, (-10, 18)), (Enemies.Snapper, (10, 18)), (Enemies.LanternJelly, (0, 4, 18)));
            yard.Lurker(Enemies.Glassling, (0, -12));
        });
        game.Wait(3);
        // The four are the three warped enemies and the lurking Glassling, all parked asleep far
        // below the yard; the clam stands above ground and is not among them.
        Assert.Equal(4, Foes.Count(foe => foe.Position.Y is < -250 and > -310 && !foe.Need<BasicAIScript>().AMAWAKE));

        game.Hold("forward", seconds: 0.8f);
        Assert.Equal(
            ["Wrecker", "Snapper", "LanternJelly"],
            Foes.Where(foe => foe.Position.Y > 0 && foe.Need<BasicAIScript>().AMAWAKE).Select(foe => foe.Name));
        Assert.Null(Scene.Find("BroodClam"));

        // Stepping close to the lurker's spot brings the Glassling up to it, within one unit.
        StandAt(new(0, 0, -9));
        game.Frames(3);
        Assert.InRange(Scene.Need("Glassling").Position.DistanceTo(new(0, 1, -12)), 0, 1);
    }

    [Fact]
    public void AWaitingWaveHoldsTheArenasClockUntilItIsDeadAndALoadSpawnsNothingTwice()
    {
        Play(yard =>
        {
            var arena = new WaveArena(yard, (0, 0), (4, 4, 4));
            Entity[] points = [yard.SpawnPoint((15, 15)), yard.SpawnPoint((-15, 15))];
            arena.Wave(after: 1, waits: true, points, (Enemies.Harpooner, 3, 0.5f));
            arena.Wave(after: 2, waits: true, points, (Enemies.Wrecker, 1, 0));
        });
        // One second of delay and three intervals of 0.5 make 2.5 seconds, so even the first
        // Harpooner comes an interval after the wave begins.
        Assert.Equal(1 + 3 * 0.5f, game.Until(() => Foes.Count == 3), 0.2f);

        SaveAndLoad();
        game.Wait(3);
        // After the load and three more seconds there are still three: the first wave is not sent
        // again, and the second is held back while the first lives.
        Assert.Equal(3, Foes.Count);
        KillAll();
        // The second wave's two seconds run from the death of the first, so the three seconds
        // spent waiting above do not shorten them.
        Assert.Equal(2, game.Until(() => Foes.Count == 1), 0.2f);
        Assert.False(ButtonScript.IsOn(Scene.Need("ArenaCleared")));

        KillAll();
        game.Until(() => ButtonScript.IsOn(Scene.Need("ArenaCleared")), within: 1.2f);
        var master = Scene.First<SeriousSpawnerMasterScript>()!;
        // Three Harpooners and one Wrecker make four, and the kills match the total although a
        // load came between.
        Assert.Equal((4, 4), (master.disholdskills, master.totalenemies));
    }

    [Fact]
    public void AnArenaLevelEndsWithTheArenasOwnTallyOfKills()
    {
        // The exit leads to the results scene, so an empty one is registered for it to load.
        SceneLoader.Register(new(SceneIds.Results, SceneIds.ResultsName, () => { }));
        Play(yard =>
        {
            var arena = new WaveArena(yard, (0, 0), (4, 4, 4));
            arena.Wave(after: 1, waits: true, [yard.SpawnPoint((15, 15))], (Enemies.Wrecker, 2, 0.2f));
            yard.Exit((0, -15), (6, 4, 6));
        });
        game.Until(() => Foes.Count == 2);
        KillAll();

        StandAt(new(0, 0, -15));
        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results);
        // The yard is gone by now, so the tally is read from PersistScript, which carries it over
        // to the results.
        Assert.Equal((2, 2), (PersistScript.Current!.killsfromlastlevel, PersistScript.Current.startingenemiesfromlastlevel));
    }

    [Fact]
    public void EndlessTiersClimbAndWrapPastTheWeakestWhileKillsScore()
    {
        Play(yard =>
        {
            yard.Level.Endless(upgrades: 1, Enemies.Lamprey, Enemies.Wrecker, Enemies.Harpooner);
            yard.EndlessPoint((0, 15));
        });

        List<string> waves = [];
        while (waves.Count < 5)
        {
            game.Until(() => Foes.Count == 1);
            // Spawned copies carry a suffix, which is cut off so that the names compare with those
            // of the templates.
            waves.Add(Foes[0].Name.Replace(Entity.CopySuffix, ""));
            KillAll();
        }

        // After the third tier the climb goes back to the second and not the first, so the Lamprey
        // appears once in five waves.
        Assert.Equal(["Lamprey", "Wrecker", "Harpooner", "Wrecker", "Harpooner"], waves);
        Assert.Equal("Wave 6", Scene.Need<Label>("WaveText").Text);
        Assert.True(StatScript.Current!.score > 0 && Scene.First<Endless3DPointsScript>() is not null);
    }

    [Fact]
    public void ARestockedItemComesBackItsIntervalAfterItWasTaken()
    {
        Play(yard => yard.Restock((0, 15), every: 3, new Entity("Gift")));
        // Five seconds is longer than the interval. A timer that ran on while the gift lay there
        // would bring the next one early, not a full three seconds after the taking.
        game.Wait(5);
        Scene.Need("Gift(Clone)").DestroyNow();

        Assert.Equal(3, game.Until(() => Scene.Find("Gift(Clone)") is not null), 0.1f);
    }

    [Fact]
    public void APeriodicSpawnerWaitsItsDelayAndThenSendsOneInAwakeEachInterval()
    {
        Play(yard => yard.SpawnPoint((0, 15))
            .With(new EnemySpawnerScript { enemies = [Enemies.Wrecker], spawnbegindelay = 2, spawntime = 1 }));

        // The two-second delay is followed by a whole interval of one second before the first
        // enemy, hence three.
        Assert.Equal(3, game.Until(() => Foes.Count == 1), 0.2f);
        Assert.True(Foes[0].Need<BasicAIScript>().AMAWAKE);
        Assert.Equal(1, game.Until(() => Foes.Count == 2), 0.1f);
    }

    /// <summary>
    /// The level's builder calls the description after placing the start, so a test's contents go
    /// in when the level is built and not when it is registered.
    /// </summary>
    private void Play(Action<Space> describe)
    {
        SceneLoader.Register(new LevelDefinition(901, "E1M9", "Yard", 0, level =>
        {
            var yard = level.Room("yard", (0, 0, 0), (44, 8, 44), Themes.Warehouse);
            yard.Start((0, 0));
            describe(yard);
        }).Scene);
        game.Load(901);
    }

    private void KillAll()
    {
        foreach (var foe in Foes)
            foe.Need<DestructibleObjectScript>().Mangle();
        // Two frames let the deaths take effect before a test counts foes or starts timing the
        // next wave.
        game.Frames(2);
    }
}
