/*
 * Fires, swings and blocks with each kind of weapon on a range and checks damage, ammunition,
 * effects and rewards. BeginWith builds the stage with a weapon in hand, Target and Wall set up
 * what is to be hit, and Shoot or direct key input works the weapon. Lost then gives the damage
 * done to a target, while spent ammunition is measured against Rounds. The sword tests start from
 * the sickles and turn on havedaikatana.
 */
using Vael.Engine.Animation;

namespace Vael.Tests.Game.Player;

public sealed class AttackTests : RangeTest
{
    /// <summary>
    /// Enhancement differs by weapon: the pistol's 20 doubles, the shotgun's 65 becomes 260, and
    /// the crossbow hits no harder but spends no bolt. The riveter's plain 35 + 75 falls to 70.
    /// </summary>
    [Theory]
    [InlineData("sickles", false, 34, 0, false)]
    [InlineData("pistol", false, 20, 1, true)]
    [InlineData("shotgun", false, 65, 1, true)]
    [InlineData("super_shotgun", false, 156, 2, true)]
    [InlineData("assault_rifle", false, 15, 1, true)]
    [InlineData("hunting_rifle", false, 200, 1, true)]
    [InlineData("crossbow", false, 105, 1, false)]
    [InlineData("mortar", false, 175, 1, true)]
    [InlineData("riveter", false, 35 + 75, 1, true)]
    [InlineData("sickles", true, 100, 0, false)]
    [InlineData("pistol", true, 40, 1, true)]
    [InlineData("shotgun", true, 260, 1, true)]
    [InlineData("crossbow", true, 105, 0, false)]
    [InlineData("riveter", true, 70, 1, true)]
    public void Every_weapon_moves_hurts_and_spends(string weapon, bool enhanced, float damage, float spent, bool isHeard)
    {
        BeginWith(weapon);
        (Inventory.weaponenhance, Inventory.enhancetimer) = (enhanced, 10);
        var target = Target(distance: 2.5f);
        game.Wait(0.4f);
        game.Tap("fire");
        // Read straight after the tap, because the motion may be back at idle once the wait is
        // over.
        Assert.NotEqual("idle", Attack.daianim!.Playing!.Name);
        game.Wait(0.5f);

        Assert.Equal(damage, Lost(target));
        Assert.Equal(Rounds - spent, Inventory.AmmoOf(Inventory.selectedweapon));
        Assert.Equal(isHeard, Attack.alertfloat > 0);
        // Doing harm ends the pacifist award with any weapon here, while the low-tech award
        // survives the sickles alone.
        Assert.Equal((false, weapon == "sickles"), (PersistScript.Current!.pacifistaward, PersistScript.Current.lowtechaward));
    }

    [Fact]
    public void Every_trigger_has_a_motion()
    {
        Begin();
        // Hidden children are included because weapons out of hand would otherwise be missed. The
        // names left after Except are triggers that no animator answers to, and there must be
        // none.
        var known = Inventory.Entity.GetAllInChildren<Animator>(includeHidden: true).SelectMany(animator => animator.Repertoire!.Triggers);
        Assert.Empty(typeof(WeaponTriggers).GetFields().Select(trigger => (string)trigger.GetValue(null)!).Except(known));
    }

    [Fact]
    public void Two_close_blasts_drop_a_wrecker()
    {
        BeginWith("shotgun");
        var wrecker = Enemies.Wrecker.Spawn(new Vector3(0, 0, 4) + Enemies.Wrecker.LocalPosition);
        AimAt(wrecker.Position);
        Shoot(wait: 0.9f);
        // Also proves that the first blast was not enough: a wrecker already gone would yield null
        // here.
        Assert.Equal(Player, wrecker.IfExists()?.Need<BasicAIScript>().MyTarget);
        Shoot();
        Assert.False(wrecker.Exists());
    }

    /// <summary>
    /// The first shot comes at once, so three in 1.9 seconds means two gaps of at most 0.95. Double
    /// haste fits five shots into the same time and a pair fits four.
    /// </summary>
    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(2, false, 5)]
    [InlineData(1, true, 4)]
    public void Holding_fire_repeats_at_the_weapons_pace(float haste, bool paired, int shots)
    {
        BeginWith("shotgun");
        (Attack.firespeed, Attack.firespeedtimer, Inventory.havedualshotguns) = (haste, 10, paired);
        game.Hold("fire", 1.9f);
        // The shotgun in hand is counted through the super shotgun's entry, since the two draw on
        // the same store.
        Assert.Equal(Rounds - shots, Inventory.AmmoOf(Weapon.SuperShotgun));
    }

    [Theory]
    [InlineData("assault_rifle", 0, Weapon.Pistol)]
    [InlineData("super_shotgun", 1, Weapon.SuperShotgun)]
    [InlineData("mortar", 0, Weapon.Mortar)]
    public void A_weapon_that_cannot_fire_clicks_and_an_empty_one_gives_way(string weapon, float rounds, int then)
    {
        BeginWith(weapon);
        // Fills slots 2 to 8 and leaves slot 1 alone, so the empty assault rifle has the pistol to
        // give way to. The super shotgun needs two rounds: with one it clicks but is not put away.
        Array.Fill(Inventory.ammoinventory, rounds, startIndex: 2, count: 7);
        game.Tap("fire");
        Assert.True(Attack.emptygunsound!.IsPlaying);
        game.Frames(2);
        Assert.Equal((then, 0), (Inventory.selectedweapon, Attack.alertfloat));
    }

    /// <summary>
    /// At 100 health the press does nothing, and the release strikes for 100, or 300 after a hold
    /// of 0.7 seconds. At 99 the blow falls on the press and the release adds nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 0.05f, 0, 100)]
    [InlineData(100, 0.4f, 0, 100)]
    [InlineData(100, 0.7f, 0, 300)]
    [InlineData(99, 0.4f, 100, 100)]
    public void At_full_health_the_sword_waits_for_the_release_and_charges(float health, float held, float meanwhile, float inAll)
    {
        BeginWith("sickles");
        (Inventory.havedaikatana, Health.myhealth) = (true, health);
        var target = Target(distance: 4);
        game.Press("fire");
        game.Wait(held);
        Assert.Equal(meanwhile, Lost(target));
        game.Release("fire");
        game.Wait(0.3f);
        Assert.Equal(inAll, Lost(target));
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void The_sword_blocks_only_with_armour_enough(float armour, bool blocks)
    {
        BeginWith("sickles");
        (Inventory.havedaikatana, Health.myarmor) = (true, armour);
        game.Press("zoom");
        game.Frames(2);
        // The zoom key raises the sword instead of zooming, and must not fall back to zooming when
        // the armour is too low.
        Assert.Equal((blocks, false), (Attack.doingblock, Attack.zoomedin));
        game.Release("zoom");
        game.Frame();
        Assert.False(Attack.doingblock);
    }

    /// <summary>
    /// A block costs one point of armour. From 51 it leaves 50, enough to keep the guard up and
    /// return the harpoon; from 50 it leaves 49, so the hit is absorbed but the guard drops and
    /// nothing flies back.
    /// </summary>
    [Theory]
    [InlineData("fire", 100, false, false, 100)]
    [InlineData("use", 100, false, false, 100)]
    [InlineData("zoom", 51, true, true, 50)]
    [InlineData("zoom", 50, false, true, 49)]
    public void Only_a_raised_sword_sends_a_harpoon_back_and_only_with_armour_to_spare(
        string action, float armour, bool returns, bool blocks, float armourAfter)
    {
        BeginWith("sickles");
        (Inventory.havedaikatana, Health.myarmor) = (true, armour);
        var thrower = Enemies.Harpooner.Spawn(new Vector3(0, 0, 22) + Enemies.Harpooner.LocalPosition, Quaternion.Facing(Vector3.Back));
        thrower.Need<BasicAIScript>().AMAWAKE = true;
        // Runs until the harpoon is nearer than 7 units, for 600 frames at most. With no
        // projectile in the scene the comparison with null is false, so the negated form keeps
        // waiting where a plain >= 7 would stop at once.
        for (var frame = 0; frame < 600 && !(Scene.First<BasicEnemyProjectileScript>()?.Entity.Position.Z < 7); frame++)
            game.Frame();

        // A returned harpoon has to hit its thrower, so the view must point there before the guard
        // goes up.
        AimAt(thrower.Position);
        if (action == "fire")
            game.Tap(action);
        else
            game.Press(action);
        if (blocks)
        {
            game.Until(() => Health.myarmor < armour, within: 1);
            Assert.InRange(View.buck, -5, -4); // kicked to -5, and one frame on its way back
        }

        game.Frames(50);

        var thrown = thrower.Need<DestructibleObjectScript>().myhealth < 100;
        Assert.Equal((returns, blocks), (thrown, Health.myhealth == 100));
        if (blocks)
            Assert.Equal((armourAfter, armour > 50), (Health.myarmor, Attack.doingblock));
    }

    [Theory]
    [InlineData(true, Layers.ReflectedProjectile, 50)]
    [InlineData(false, Layers.EnemyProjectile, -10)]
    public void A_standing_block_sends_back_what_flies_at_the_face(bool blocks, int layer, float speed)
    {
        BeginWith("pistol");
        Attack.doblock = blocks;
        var stone = new Entity("Stone") { Layer = Layers.EnemyProjectile, LocalPosition = Eye.Position + Vector3.Forward * 4 };
        Scene.Add(stone.With(new SphereCollider { Radius = 0.2f }, new Body { HasGravity = false, Velocity = Vector3.Back * 10 }));

        // At 10 units a second the stone covers 2.8 of the 4 units to the eye. Unblocked it is
        // still in flight and reads -10; blocked it must have turned already, at five times the
        // speed.
        game.Wait(0.28f);

        Assert.Equal((layer, speed), (stone.Layer, MathF.Round(stone.Need<Body>().Velocity.Z)));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_wound_spatters_the_wall_behind_it_unless_decals_are_off(bool decals, int splats)
    {
        BeginWith("pistol");
        Attack.spawndecals = decals;
        // The wall stands three units behind the wrecker, in the line of fire, to catch what the
        // wound throws.
        Wall(distance: 8);
        AimAt(Enemies.Wrecker.Spawn(new Vector3(0, 0, 5) + Enemies.Wrecker.LocalPosition).Position);

        Shoot();

        Assert.Equal(splats, Scene.Need<ParticleEmitter>("BloodSplats(Clone)").Count);
    }

    [Theory]
    [InlineData("pistol", 10)]
    [InlineData("crossbow", 0)]
    public void A_twirled_gun_clouts_what_is_close(string weapon, float damage)
    {
        BeginWith(weapon);
        var target = Target(distance: 1.2f);
        game.Tap("flip");
        Assert.Equal(damage, Lost(target));
    }

    [Fact]
    public void The_cigar_heals_one_point_every_four_seconds()
    {
        BeginWith("cigar");
        Health.myhealth = 50;
        game.Wait(4);
        Shoot(wait: 1);
        // Of two puffs a second apart only one heals. The next, some 4.1 seconds after the first,
        // heals again.
        Shoot(wait: 3.1f);
        Assert.Equal(51, Health.myhealth);
        Shoot();
        Assert.Equal(52, Health.myhealth);
    }

    [Fact]
    public void A_blast_presses_a_switch_once_and_marks_only_plain_walls()
    {
        BeginWith("shotgun");
        var holes = Scene.Need<ParticleEmitter>("BulletHoles(Clone)");
        var panel = Wall(distance: 3);
        panel.Tag = Tags.Button;
        // Pressing again is allowed, so the state would not be held by the button itself if
        // several pellets of one blast each counted as a press.
        var button = panel.Add(new ButtonScript { canshoot = true, canrepress = true });
        Shoot(wait: 0.9f);
        Assert.Equal((true, 0), (button.buttonstate, holes.Count));

        // Stands in front of the panel and takes the whole blast, one hole for each of ten
        // pellets, where the button had taken none.
        Wall(distance: 1.5f);
        Shoot();
        Assert.Equal(10, holes.Count);
    }

    [Fact]
    public void Shooting_a_grapple_point_pulls_the_player_to_it()
    {
        BeginWith("pistol");
        var hook = Scene.Add(Box(new(0, 10, 20), Vector3.One));
        hook.Tag = Tags.Grapple;
        AimAt(hook.Position);
        Shoot(wait: 0.3f);
        // No movement key is down, so rising and moving forward within 0.3 seconds can only be the
        // pull.
        Assert.True(Feet is { Y: > 0.5f, Z: > 3 }, $"{Feet}");
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(100, false, 20)]
    [InlineData(100, true, 0)]
    public void Aim_assist_turns_a_near_miss_into_a_hit_on_what_can_be_seen(float reach, bool isHidden, float damage)
    {
        BeginWith("pistol");
        var target = Target(distance: 10, x: 1.5f);
        var assist = Scene.Need<LockOnScript>(Names.LockonAimer);
        (assist.lockonamount, assist.lockondist) = (1, reach);
        if (isHidden)
            Scene.Add(Box(new(1.2f, 2, 8), new(1, 4, 1)));
        game.Frame();
        // Aimed fully at the target, the forward vector has an X of about 0.15, against 0 when the
        // assist leaves the aim alone.
        Assert.Equal(damage > 0, assist.Entity.Forward.X > 0.1f);
        Shoot();
        Assert.Equal(damage, Lost(target));
    }

    [Fact]
    public void Sustained_fire_makes_no_garbage()
    {
        BeginWith("assault_rifle");
        // Without this the rifle would run dry during the long warm-up, and the measured frames
        // would contain no firing.
        Inventory.infiniteammo = true;
        Wall(distance: 10);
        game.Press("fire");
        game.Wait(14); // Until the pools and the bullet holes have all the room they will want.

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(100);
        // Allows up to 1000 bytes over 100 frames, about 10 a frame, instead of demanding none.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }
}
