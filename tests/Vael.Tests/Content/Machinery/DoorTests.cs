/*
 * Tries the kit's doors, gates, secrets and exits in a small hall built for each test, nearly all
 * of them guarding the way to the annex. CanPass is the common measure: it walks the player at the
 * opening, reports whether they got through, and leaves them back in the hall, 2 short of the
 * threshold. Tests rely on that final position when they use a door next. Several also save and
 * load midway, to show that a door's state and the conditions behind it are kept.
 */
using Vael.Content.Levels.Kit;

namespace Vael.Tests.Content.Machinery;

public sealed class DoorTests : HallTest
{
    [Fact]
    public void AHingedDoorOpensAndShutsByHand()
    {
        Build(hall => Annex(hall).Door());
        Assert.False(CanPass());

        Use("Door");
        game.Wait(0.6f);
        Assert.True(CanPass());

        // The door is shut from the annex side, so it has to answer from both sides.
        StandAt(new(0, 0, Threshold + 4));
        Use("Door");
        game.Wait(0.6f);
        Assert.False(CanPass());
    }

    [Fact]
    public void AnEnemyPushesAHingedDoorOpen()
    {
        Build(hall =>
        {
            Annex(hall).Door();
            // Woken by hand, so the test does not depend on the enemy noticing the player through
            // a shut door.
            hall.Place(Enemies.Wrecker, (0, 18)).Need<BasicAIScript>().AMAWAKE = true;
        });

        game.Until(() => Scene.Need<NormalDoorScript>("Door").targetrotation != 0, within: 5);
    }

    [Fact]
    public void ADoorsPromptAgreesWithItAfterALoad()
    {
        Build(hall => Annex(hall).Door());
        StandAt(new(0, 0, Threshold - 2));
        Use("Door");

        // Saved only a couple of frames after the key is pressed, with no wait for the door to
        // finish swinging.
        SaveAndLoad();

        Assert.Equal("Close", Scene.Need<NameDisplayScript>("Door").myname);
        Assert.True(CanPass());
    }

    [Fact]
    public void ALockedDoorWantsItsKeyAndStaysOpenInASave()
    {
        Build(hall =>
        {
            Annex(hall).SlidingDoor(Key.Blue);
            hall.Place(Pickups.RedKey, (-6, 0));
            hall.Place(Pickups.BlueKey, (6, 0));
        });
        // Standing on a key picks it up. The red one is taken first, to show that holding some key
        // is not enough.
        StandAt(new(-6, 0, 0));
        StandAt(new(0, 0, Threshold - 2));
        Use("SlidingDoor");
        Assert.Equal("You need the blue key", Hint);
        game.Wait(1);
        Assert.False(CanPass());

        StandAt(new(6, 0, 0));
        StandAt(new(0, 0, Threshold - 2));
        Use("SlidingDoor");
        game.Wait(1);
        SaveAndLoad();

        Assert.True(CanPass());
    }

    [Fact]
    public void AGateWaitsForAllItsSwitchesAndASaveRemembersThoseThrown()
    {
        // Three conditions are needed, so the hint counts down: 2 after the switch, 1 after the
        // lever, and the shot at the target opens the gate.
        Build(hall => Annex(hall).Gate(hall.AllOf(hall.West.At().Switch(), hall.East.At().Lever(), hall.South.At(0, 6).Target())));
        StandAt(new(-8, 0, 0));
        Use("Switch");
        Assert.Equal("2 more to go", Hint);

        SaveAndLoad();
        // The switch was thrown before the save. Using it again must neither count a second time
        // nor undo it, so the lever still leaves 1 to go.
        Use("Switch");
        StandAt(new(8, 0, 0));
        Use("Lever");
        Assert.Equal("1 more to go", Hint);
        Assert.False(CanPass());

        DrawPistol();
        Shoot(new(0, 6, -10));
        game.Wait(1);
        Assert.True(CanPass());
    }

    [Fact]
    public void EveryPressOfASwitchThatIsHeardShakesThePad()
    {
        Build(hall => hall.West.At().Switch(toggles: true));
        var pad = PersistScript.Current!.VibrationController!;
        StandAt(new(-8, 0, 0));
        foreach (var _ in new[] { 1, 2 })
        {
            // The pad must fall silent between presses, or the second reading could be left over
            // from the first.
            game.Wait(0.5f);
            Assert.Equal(0, pad.Strength);
            Use("Switch");
            Assert.InRange(pad.Strength, 0.5f, 1);
        }
    }

    [Fact]
    public void AGateHoldsBackAnEnemyUntilAPropIsBroughtToItsPlace()
    {
        Build(hall =>
        {
            Annex(hall).Gate(hall.Offering((0, -3), (3, 3, 3), hall.Place(Breakables.Bucket, (0, 2))));
            hall.Place(Enemies.Wrecker, (0, 18)).Need<BasicAIScript>().AMAWAKE = true;
        });
        var enemy = Scene.Need("Wrecker");
        game.Wait(3);
        // The enemy starts at Z 18 and walks towards the player, so being stopped just beyond the
        // threshold at 11 means that the gate holds it.
        Assert.InRange(enemy.Position.Z, Threshold, Threshold + 3);

        Use("Bucket");
        // The bucket is now held and follows the view, so aiming at the offering's box carries it
        // there.
        AimAt(new(0, 1.5f, -3));
        game.Until(() => enemy.Position.Z < Threshold - 2, within: 4);
    }

    [Fact]
    public void ACodeOpensOnItsPatternAndStaysOpen()
    {
        Build(hall =>
            Annex(hall).Gate(hall.Code((hall.West.At(-1).Lever(toggles: true), true), (hall.West.At(1).Switch(toggles: true), false))));
        void Work(string name)
        {
            StandAt(new(-8, 0, 0));
            Use(name);
            game.Wait(1);
        }

        // The code wants the lever on and the switch off. The first round leaves both on, which
        // does not match. In the second round the switch goes off, which matches and opens the
        // gate; the lever then goes off too, which breaks the pattern, yet the gate must stay
        // open.
        Work("Switch");
        Work("Lever");
        Assert.False(CanPass());

        Work("Switch");
        Work("Lever");
        Assert.True(CanPass());
    }

    [Fact]
    public void ATrapGateHoldsThePlayerUntilItsConditionIsMet()
    {
        // The tripwire shuts the gate and the red key's absence opens it again, so picking up the
        // key is the way out.
        Build(hall => Annex(hall).TrapGate(hall.Tripwire((-6, 0), (2, 2, 2)), hall.WhenGone(hall.Place(Pickups.RedKey, (6, 0)))));
        Assert.True(CanPass());

        StandAt(new(-6, 0, 0));
        game.Wait(0.5f);
        SaveAndLoad();
        Assert.False(CanPass());

        StandAt(new(6, 0, 0));
        game.Wait(1);
        Assert.True(CanPass());
    }

    [Fact]
    public void ASecretBehindAWallIsFoundOnce()
    {
        Build(hall =>
        {
            var way = Annex(hall, Opening.Bare);
            way.SecretDoor();
            way.To.Secret();
        });
        Assert.False(CanPass());
        Assert.Equal((0, 1), (StatScript.Current!.SecretsFound, StatScript.Current.startingsecrets));

        Use("SecretDoor");
        game.Wait(1.5f);
        Assert.True(CanPass());
        // CanPass has walked into the annex, which is itself the secret, so the secret was found
        // before this save.
        SaveAndLoad();

        Assert.Equal((1, 1), (StatScript.Current!.SecretsFound, StatScript.Current.startingsecrets));
    }

    [Fact]
    public void AKegBringsDownACrackedWallThatBulletsDoNot()
    {
        Build(hall =>
        {
            Annex(hall, Opening.Bare).BlastWall();
            hall.Place(Breakables.PowderKeg, (3, 8));
        });
        DrawPistol();
        Shoot(new(0, 2, 10));
        Assert.False(CanPass());

        // The player steps back to the middle of the hall before the keg, at (3, 8), is shot.
        StandAt(default);
        Shoot(Scene.Need("PowderKeg").Position);
        SaveAndLoad();

        Assert.True(CanPass());
    }

    /// <summary>
    /// What is stored is the level before the next one. With no alternative that is the finished
    /// level itself; for an exit to 14 it is 13. The finished level is marked complete either way.
    /// </summary>
    [Theory]
    [InlineData(true, PersistScript.NoAltLevel, StageScene)]
    [InlineData(true, 14, 13)]
    [InlineData(false, PersistScript.NoAltLevel, StageScene)]
    [InlineData(false, 14, 13)]
    public void AnExitEndsTheLevelAndSaysWhatComesNext(bool isDoor, int to, int levelBeforeNext)
    {
        // An empty scene stands in for the results, so the two values can be read before anything
        // else acts on them.
        SceneLoader.Register(new(SceneIds.Results, SceneIds.ResultsName, () => { }));
        Build(hall => _ = isDoor ? hall.North.At(0, 0).ExitDoor(to) : hall.Exit((0, 8), (4, 4, 4), to, fade: 0.5f));
        // This position lies inside the exit zone, so standing here sets it off; the door has to
        // be used as well.
        StandAt(new(0, 0, 8));
        if (isDoor)
            Use("ExitDoor");

        game.Until(() => SceneLoader.CurrentIndex == SceneIds.Results, within: 2);

        Assert.Equal((levelBeforeNext, StageScene), (PersistScript.Current!.lastlevelnumber, PersistScript.Current.markthiscomplete));
    }
}
