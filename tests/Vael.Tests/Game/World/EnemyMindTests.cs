/*
 * Puts enemies driven by BasicAIScript through short simulated scenes to check what wakes them,
 * whom they go for, how they jump and fly, and what a save keeps of them. Walls are laid with
 * Block before Enter starts the arena. Enemies go in after it, except in the save test, which
 * hands its bodies to Enter. Walker gives them a common speed of 10, and most of the distances and
 * time limits are worked out from that.
 */
namespace Vael.Tests.Game.World;

public class EnemyMindTests : ArenaTest
{
    private static readonly Vector3 North = new(0, 1, 20);

    /// <summary>
    /// Yaw 0 faces +Z, away from the player at the origin. Yaw 85 therefore puts the player 95
    /// degrees off the enemy's heading and yaw 75 puts him 105 degrees off, so the first two rows
    /// bracket the edge of its sight.
    /// </summary>
    [Theory]
    [InlineData(85, false, "nothing", true)]
    [InlineData(75, false, "nothing", false)]
    [InlineData(0, false, "noise", true)]
    [InlineData(180, true, "noise", false)]
    [InlineData(0, true, "a wound", true)]
    public void ASleeperWakesToWhatItSeesHearsOrFeels(float yaw, bool isWalledOff, string disturbance, bool wakes)
    {
        if (isWalledOff)
            Block(new(-5, 0, 10), new(5, 5, 11));
        Enter();
        var enemy = Put(Walker(initialmovedelay: 0.5f), North, yaw);
        game.Frames(2);

        // Each row applies one disturbance at most; the rest write a value that changes nothing,
        // an alert of 0 or a loss of 0 health.
        Weapons.alertfloat = disturbance == "noise" ? 0.1f : 0;
        enemy.Need<DestructibleObjectScript>().myhealth -= disturbance == "a wound" ? 1 : 0;
        game.Wait(0.2f);

        Assert.Equal(wakes, enemy.AMAWAKE);
    }

    [Fact]
    public void TheWakingDelayIsSpentOnlyWhileItSeesThePlayer()
    {
        Enter();
        var enemy = Put(Walker(), North);
        enemy.awakedelay = 1;

        // Of the 1 second delay, 0.6 passes in sight of the player. The second spent facing away
        // must not count, so 0.4 is left after turning back; a delay that started afresh would
        // need the whole second again.
        game.Wait(0.6f);
        enemy.Entity.Turn(0, 180, 0);
        game.Wait(1);
        Assert.False(enemy.AMAWAKE);

        enemy.Entity.Turn(0, 180, 0);
        Assert.Equal(0.4f, game.Until(() => enemy.AMAWAKE), 0.05f);
    }

    [Fact]
    public void AChaserComesRoundAWallButKeepsMovingAboutUnderAPlayerItCannotReach()
    {
        Block(new(-8, 0, 10), new(8, 5, 11));
        Block(new(20, 0, -4), new(28, 3, 4));
        Enter();
        var enemy = Put(Walker(), North);
        enemy.AMAWAKE = true;
        // The straight way is 20 units, but round the wall's end at x 8 it is about 26, or 2.6
        // seconds at speed 10.
        game.Until(() => enemy.Entity.Position.DistanceTo(Player.Position) < 2, within: 4);

        Player.Position = new(24, 4, 0);
        game.Wait(3);
        // The path is added up in steps of 0.1 seconds, because pacing to and fro could end where
        // it began. Three seconds at speed 10 give 30 units at most, hence the upper limit of 31.
        var (walked, last) = (0f, enemy.Entity.Position);
        for (var i = 0; i < 30; i++, last = enemy.Entity.Position)
        {
            game.Wait(0.1f);
            walked += last.DistanceTo(enemy.Entity.Position);
        }

        Assert.InRange(walked, 10, 31);
        Assert.InRange(last.DistanceTo(Player.Position), 5, 25);
    }

    [Fact]
    public void ABerserkerGoesFromEachNearestEnemyToTheNextAndThenHasNoTarget()
    {
        Enter();
        // The far victim is put in before the near one, so choosing by order of arrival instead of
        // distance would fail.
        var (berserker, far, near) = (Put(Walker(), North), Put(Walker(), new(9, 1, 20), 0), Put(Walker(), new(-5, 1, 20), 0));
        berserker.berserkenemy = true;

        foreach (var victim in (BasicAIScript[])[near, far])
        {
            game.Frames(3);
            Assert.Same(victim.Entity, berserker.MyTarget);
            victim.Need<DestructibleObjectScript>().myhealth = 0;
        }

        // The player is still in the arena, so a null target also shows that a berserker does not
        // fall back on him.
        game.Wait(1);
        Assert.Null(berserker.MyTarget);
    }

    /// <summary>
    /// The shelf's top is at 3 and an enemy's centre rests 1 above its footing, so 4 means the
    /// shelf and 1 the floor.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void AJumpEndsOnALedgeOnlyWithLeaveToLand(bool allowLanding, float height)
    {
        // A shelf over the floor, which the enemy drifts across while it is high above.
        Block(new(-4, 2.5f, 8), new(4, 3, 18));
        Enter();
        var enemy = Put(Walker(), North);
        (enemy.myspeed, enemy.initialmovedelay) = (4, 0.4f);
        game.Frames(2);

        (enemy.jumpvelocity, enemy.allowLanding) = (15, allowLanding);
        // At speed 4 the enemy covers no more than about 6.4 units in this time, so from z 20 it
        // cannot have drifted past the shelf's far edge at z 8.
        game.Wait(1.6f);

        Assert.Equal(height, enemy.Entity.Position.Y, 0.01f);
    }

    [Fact]
    public void AFlyerHoldsItsFirstHeadingAndThenMakesForThePlayer()
    {
        Enter();
        var mind = Walker();
        (mind.mymovementtype, mind.rigidholddirectiondelay, mind.ignorefov) = (MovementType.Flyer, 1, true);
        var body = new Entity("Flyer") { Layer = Layers.Enemy }.With(new SphereCollider(), new Body { HasGravity = false }, mind);
        var flyer = Put(body, new(0, 6, 20), 90);

        // Yaw 90 faces +X, so one second at speed 10 leads from x 0 to x 10. From there the player
        // is about 23 units away, which fits into the 3 seconds allowed below.
        game.Wait(1);
        Assert.Equal(0, flyer.Position.DistanceTo(new(10, 6, 20)), 0.8f);
        game.Until(() => flyer.Position.DistanceTo(Player.Position) < 2, within: 3);
    }

    [Fact]
    public void ALoadBringsBackWhoWasDeadWoundedAsleepAndAwakeAndFillsTheBossBarOnce()
    {
        // This wall hides the two enemies at z -20 from the player, so that Sleeper is still
        // asleep when the game is saved.
        Block(new(-40, 0, -11), new(40, 9, -10));
        var boss = Walker();
        (boss.isboss, boss.bossname) = (true, "Old Salt");
        Enter(2, Posed(Dummy(boss, "Boss"), North),
            Posed(Dummy(Walker(), "Victim"), new(5, 1, -20)), Posed(Dummy(Walker(), "Sleeper"), new(-5, 1, -20)));
        Scene.Need<DestructibleObjectScript>("Victim").myhealth = 0;
        game.Wait(2.5f);
        Scene.Need<DestructibleObjectScript>("Boss").myhealth = 40;
        var place = Scene.Need("Boss").Position;

        SaveAndLoad();

        Assert.Equal(["Boss", "Sleeper"], Foes.Select(foe => foe.Name));
        Assert.Equal([true, false], Foes.Select(foe => foe.Need<BasicAIScript>().AMAWAKE));
        Assert.Equal(40, Foes[0].Need<DestructibleObjectScript>().myhealth);
        Assert.Equal(0, Foes[0].Position.DistanceTo(place), 0.5f);
        var bar = Player.Need<BossControllerScript>();
        // The bar must show the full 100 although the boss comes back with 40, and an index of 1
        // although the level was built twice.
        Assert.Equal((100, "Old Salt", 1), (bar.BossStartingHealth, bar.BossName, bar.bossindex));
    }

    private static BasicAIScript Walker(float initialmovedelay = 0) =>
        new() { myspeed = 10, AIUpdateSpeed = 0.5f, initialmovedelay = initialmovedelay };
}
