/*
 * Shoots the crossbow, mortar and riveter down the range, or spawns shells, explosions and energy
 * balls directly, and reads the damage as health lost from targets that start with 1000. Tests
 * that shoot start with BeginWith, which fills the weapon and ammunition arrays and draws a
 * weapon; tests that spawn use Begin alone. Targets and walls go into the scene after that start,
 * except the blastable walls, which have to be part of the level. Game time must then pass before
 * anything is asserted.
 */
namespace Vael.Tests.Game.Player;

public sealed class ProjectileTests : RangeTest
{
    private const float BlastDamage = 175;

    [Fact]
    public void A_bolt_goes_through_enemies_and_walls_until_something_blocks_it()
    {
        BeginWith("crossbow");
        DestructibleObjectScript[] file = [Target(5), Target(10), Target(20), Target(26)];
        // This plain wall at 15 lets the bolt on to the target at 20, while the tagged one at 23
        // stops it before the target at 26.
        Wall(distance: 15);
        Wall(distance: 23).Tag = Tags.BlockCrossbow;
        Shoot(wait: 1);
        Assert.Equal([105, 105, 105, 0], file.Select(Lost));
    }

    [Theory]
    [InlineData(false, 105)]
    [InlineData(true, 0)]
    public void A_bolt_reaches_a_far_enemy_or_switch_only_through_open_air(bool isWalledOff, float damage)
    {
        BeginWith("crossbow");
        var (enemy, gong) = (Target(distance: 40), Wall(distance: 45));
        gong.Tag = Tags.Button;
        var button = gong.Add(new ButtonScript { canshoot = true });
        // An untagged wall at 10 is enough to spare a target at 40 and the switch behind it,
        // though the bolt of the test above passes a plain wall and hits 5 units further on.
        if (isWalledOff)
            Wall(distance: 10);

        Shoot(wait: 2);

        Assert.Equal((damage, !isWalledOff), (Lost(enemy), button.buttonstate));
    }

    [Theory]
    [InlineData(20, 10)]
    [InlineData(240, 10)]
    [InlineData(240, 11)]
    public void A_blocker_shields_what_stands_right_behind_it(int fps, float distance)
    {
        // The frame rate changes how far the bolt moves in a step, and the result must not depend
        // on it.
        game.Fps = fps;
        BeginWith("crossbow");
        var (before, behind) = (Target(distance - 0.6f), Target(distance + 0.4f));
        // For a distance of 10 the blocker fills 10 to 10.2, the first target 9.4 to 9.9 and the
        // second 10.4 to 10.9, so the bolt has to be stopped within a gap of 0.2.
        Scene.Add(Box(new(0, 2, distance + 0.1f), new(4, 4, 0.2f))).Tag = Tags.BlockCrossbow;

        Shoot(wait: 1);

        Assert.Equal((105, 0), (Lost(before), Lost(behind)));
    }

    [Theory]
    [InlineData("crossbow")]
    [InlineData("mortar")]
    [InlineData("riveter")]
    public void A_shot_into_the_sky_leaves_nothing_behind(string weapon)
    {
        BeginWith(weapon);
        (Inventory.weaponenhance, Inventory.enhancetimer) = (true, 10);
        View.SnapTo(-80, 0);

        Shoot();
        // Proves that a projectile was there at all, without which the empty scene below would
        // mean nothing.
        Assert.Single(Scene.All<Body>());
        game.Wait(5.5f);

        Assert.Empty(Scene.All<Body>());
        Assert.Empty(Scene.All<FollowOb>());
    }

    [Theory]
    [InlineData("crossbow", 105)]
    [InlineData("riveter", 75)]
    public void The_boss_feels_a_bolt_or_a_blast_once_however_many_hitboxes_it_meets(string weapon, float damage)
    {
        BeginWith(weapon);
        // The boss stands far off the line of fire, so damage can reach him through the hitboxes
        // alone. Counting both boxes would cost him 210 for a bolt instead of 105.
        var boss = Target(distance: 50, x: 50, isEnemy: false);
        boss.Entity.Name = Names.Vovava;
        foreach (var distance in (float[])[10, 11])
            Scene.Add(Box(new(0, 2, distance), new(2, 2, 0.5f), Layers.Enemy)).Tag = Tags.VovavaHitbox;
        Shoot(wait: 0.6f);
        Assert.Equal(damage, Lost(boss));
    }

    [Fact]
    public void Shells_are_set_off_newest_first_and_otherwise_by_their_fuse()
    {
        BeginWith("mortar");
        Shoot(wait: 0.75f);
        var older = Scene.First<BuzzSawHitScript>();
        Shoot(wait: 0);
        game.Tap("zoom");
        game.Wait(0.25f);
        // A trigger pulled right after the second shot has set off neither shell.
        Assert.Equal(2, Scene.All<BuzzSawHitScript>().Count);

        game.Tap("zoom");
        game.Frames(2);
        Assert.Equal([older], Scene.All<BuzzSawHitScript>());
        // The older shell is little more than a second old here, and the last part shows an
        // untriggered one outliving two seconds, so it is the trigger and not the fuse that ends
        // it.
        game.Until(() => !older.Exists(), within: 0.2f);

        game.Wait(0.5f);
        Shoot(wait: 2);
        Assert.NotNull(Scene.First<BuzzSawHitScript>());
        game.Until(() => Scene.First<BuzzSawHitScript>() is null, within: 1.1f);
    }

    [Fact]
    public void A_shell_explodes_once_when_its_fuse_and_the_trigger_meet()
    {
        Begin();
        var target = Target(distance: 20);
        // Both causes are made true before the next frame. Two explosions would take 350 from the
        // target instead of 175.
        var shell = PlayerProjectiles.MortarShell.Spawn(new(0, 1, 18)).Need<BuzzSawHitScript>();
        (shell.alivetime, shell.detonate) = (0, true);
        game.Wait(0.3f);
        Assert.Equal(BlastDamage, Lost(target));
    }

    [Theory]
    [InlineData(8, 0, 0.3f)]
    [InlineData(0.6f, 1.45f, 1.6f)]
    public void A_shell_bursts_on_an_enemy_only_if_it_comes_at_speed_and_else_waits_for_its_fuse(float speed, float least, float most)
    {
        Begin();
        var target = Target(distance: 20);
        // The copy gets its fuse before it enters the scene. It starts half a unit from the
        // target: at speed 8 it arrives in about 0.06 seconds, at 0.6 it touches too slowly and
        // lasts the full 1.5.
        var shell = PlayerProjectiles.MortarShell.Copy();
        var fuse = shell.Need<BuzzSawHitScript>();
        (shell.LocalPosition, fuse.enhancedbuzzsaw, fuse.alivetime) = (new(0, 1.5f, 19.5f), true, 1.5f);
        Scene.Add(shell).Need<Body>().Velocity = Vector3.Forward * speed;

        Assert.InRange(game.Until(() => !shell.Exists(), within: most), least, most);
        game.Frames(2);
        Assert.Equal(BlastDamage, Lost(target));
    }

    [Fact]
    public void An_enemys_blast_spares_the_sheltered_the_immune_and_the_late()
    {
        Begin();
        var (open, immune, sheltered) = (Target(20, x: 3), Target(20, x: -3), Target(23));
        immune.ignoreenemyexplosion = true;
        Wall(distance: 21.5f);
        Explosions.Large.Spawn(new(0, 1, 20)).Need<ExplosionScript>().playerspawnedme = false;
        game.Wait(0.3f);

        Assert.Equal((BlastDamage, 0, 0), (Lost(open), Lost(immune), Lost(sheltered)));
        Assert.Equal(Layers.Enemy, sheltered.Entity.Layer);
        // Placed 0.3 seconds after the blast and nearer to its centre than the open target was, so
        // it is spared by time and not by distance.
        var latecomer = Target(18);
        game.Wait(0.2f);
        Assert.Equal(0, Lost(latecomer));
    }

    [Fact]
    public void A_shell_bursts_on_a_wrecker_and_takes_his_neighbour_too()
    {
        BeginWith("mortar");
        // The shot flies along x = 0, so the wrecker at x = 4 can die from the blast alone.
        foreach (var x in (float[])[0, 4])
            Enemies.Wrecker.Spawn(new Vector3(x, 0, 7) + Enemies.Wrecker.LocalPosition);
        Shoot(wait: 0.7f);
        Assert.Empty(Scene.Tagged(Tags.Enemy));
    }

    [Theory]
    [InlineData(false, 0, 0.1f)]
    [InlineData(true, 6, 16)]
    public void A_blast_underfoot_stings_the_player_and_throws_him_only_in_mid_air(bool jumps, float least, float most)
    {
        BeginWith("riveter");
        (Health.myhealth, Health.myarmor) = (100, 0);
        AimAt(Feet + Vector3.Forward * 0.1f);
        if (jumps)
            game.Hold("jump", 0.06f);
        game.Tap("fire");

        var highest = 0f;
        for (var frame = 0; frame < 80; frame++, game.Frame())
            highest = MathF.Max(highest, Feet.Y);
        Assert.InRange(highest, least, most);
        // The riveter's 75 is divided by 25 for the player, which leaves 97. Armour was set to
        // zero so that health bears the whole loss.
        Assert.Equal(100 - 75 / 25, Health.myhealth);
    }

    [Fact]
    public void A_fire_blast_only_sets_things_alight()
    {
        Begin();
        var (fuel, stone) = (Target(20, x: 2), Target(20, x: -2));
        fuel.allowfire = true;
        // Damage is set above zero to show that a fire blast still takes no health from the stone.
        Explosions.Fire.Spawn(new(0, 1, 20)).Need<ExplosionScript>().mydamage = 50;
        game.Wait(0.3f);
        Assert.Equal((true, false, 0), (fuel.onfire, stone.onfire, Lost(stone)));
    }

    [Fact]
    public void A_blasted_wall_stays_down_after_a_load()
    {
        // Both walls are handed to BeginWith so that a load builds them again; the one ahead must
        // then be removed by what was saved, and the one at x = 20 must stay.
        var (ahead, aside) = (Explosions.BlastableWall(new(4, 4, 1)), Explosions.BlastableWall(new(4, 4, 1)));
        (ahead.LocalPosition, aside.LocalPosition) = (new(0, 2, 10), new(20, 2, 10));
        BeginWith("riveter", ahead, aside);
        Shoot(wait: 0.5f);
        SaveAndLoad();
        Assert.Equal(20, Assert.Single(Scene.All<ExplosionWallScript>()).Entity.Position.X);
    }

    [Theory]
    [InlineData(60, 40)]
    [InlineData(20, 0)]
    public void An_energy_ball_hurts_unless_it_has_slowed(float speed, float damage)
    {
        Begin();
        var target = Target(distance: 20);
        var ball = PlayerProjectiles.Energy.Spawn(new(0, 2, 10));
        ball.Need<Body>().Velocity = Vector3.Forward * speed;
        // At a steady speed of 20 the ball would cover the 10 units in half a second, so the slow
        // case does not miss for want of time.
        game.Wait(0.8f);
        Assert.Equal((damage, false), (Lost(target), ball.Exists()));
    }
}
