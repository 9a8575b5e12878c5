/*
 * Tests how enemies attack: wind-up and burst timing, scaling with difficulty, sounds,
 * interruptions, the sword's block, infighting, and projectiles that are mortars, guided or simply
 * fly on. Most tests put a Gunman, a stationary enemy with known timings, north of the player and
 * override a few fields to suit. They often wait for damagetimer to rise, which marks the start of
 * a wind-up, and measure or disturb the attack from there. DamageTaken, armour and enemy health
 * then show what landed.
 */
using Vael.Content.Sound;
using Vael.Engine.Animation;
using Vael.Engine.Audio;

namespace Vael.Tests.Game.World;

public class EnemyAttackTests : ArenaTest
{
    private static readonly Vector3 North = new(0, 1, 10);

    [Theory]
    [InlineData(50, 2, 3)]
    [InlineData(15, 2, 3)]
    [InlineData(240, 2, 3)]
    [InlineData(50, 0.6f, 1)]
    public void ABurstFollowsItsWindUpAndEndsWithTheHalt(int fps, float halt, int shots)
    {
        game.Fps = fps;
        Enter();
        var gunman = Put(Gunman(), North);
        (gunman.numshotsequence, gunman.attackhalttime) = (3, halt);
        game.Until(() => gunman.damagetimer > 0);

        // The tolerance is a frame and a half, so it follows the frame rate: 0.1 seconds at 15
        // frames a second, but about 0.006 at 240.
        Assert.Equal(0.5f, game.Until(() => DamageTaken > 0), 1.5f / fps);
        game.Wait(1.5f);
        // Shots are due 0.5, 0.7 and 0.9 seconds into the attack, at 10 damage each. A halt at 2
        // lets all three out, while one at 0.6 cuts the burst off after the first.
        Assert.Equal(shots * 10, DamageTaken);
    }

    [Theory]
    [InlineData(AttackType.Hitscan, 0, 2)]
    [InlineData(AttackType.Hitscan, 4, 1200)]
    [InlineData(AttackType.Projectiles, 0, 2)]
    [InlineData(AttackType.Projectiles, 3, 24)]
    [InlineData(AttackType.Lunge, 4, 12)]
    [InlineData(AttackType.LungeAtPlayer, 0, 12)]
    [InlineData(AttackType.Charge, 4, 1200)]
    public void TheDifficultyScalesEveryAttackButALunge(AttackType type, int difficulty, float damage)
    {
        Enter(difficulty);
        var mind = Gunman(type);
        (mind.mydamage, mind.myspeed, mind.chargespeed, mind.chargetime) = (12, 20, 20, 1);
        // Both kinds of lunge use this sphere with a body of its own; the other attacks go on the
        // usual dummy.
        var lunger = new Entity("Lunger") { Layer = Layers.Enemy }.With(new SphereCollider(), new Body());
        Put(type is AttackType.Lunge or AttackType.LungeAtPlayer ? lunger.With(mind) : Dummy(mind), new(0, 1, 5));

        game.Until(() => DamageTaken > 0, within: 4);

        // From a base of 12, difficulty 0 gives a sixth, 3 doubles it and 4 multiplies it by a
        // hundred. Both lunges stay at 12, at either end of the scale.
        Assert.Equal(damage, DamageTaken);
        // Projectiles, lunges and charges must also have raised alertfloat by the time they hit;
        // hitscan attacks are exempt.
        Assert.True(Weapons.alertfloat > 0 || type == AttackType.Hitscan);
    }

    [Theory]
    [InlineData("Snapper", false)]
    [InlineData("Lamprey", false)]
    [InlineData("Tusker", true)]
    public void ALungeOrAChargeComesWithoutWarningAndOnlyAChargeIsHeard(string breed, bool isHeard)
    {
        var (template, voice) = breed switch
        {
            "Snapper" => (Enemies.Snapper, Sounds.Snapper),
            "Lamprey" => (Enemies.Lamprey, Sounds.Lamprey),
            _ => (Enemies.Tusker, Sounds.Tusker),
        };
        Enter();
        var foe = Put(template, template.LocalPosition + new Vector3(0, 0, 12));
        var (mouth, body) = (foe.Need<SoundSource>(), foe.GetInChildren<Animator>()!);
        var (heard, moves) = (new HashSet<SoundClip>(), new HashSet<string>());
        // Steps one frame at a time to collect every clip and animation seen up to the first hit,
        // and gives up after 600 frames.
        for (var frame = 0; frame < 600 && DamageTaken == 0; frame++)
        {
            game.Frame();
            if (mouth.IsPlaying)
                heard.Add(mouth.Clip!);
            moves.Add(body.Playing?.Name ?? "");
        }

        // Unless an attack really landed, the absence of sounds and moves checked below would
        // prove nothing.
        Assert.True(DamageTaken > 0);
        Assert.DoesNotContain(voice.WindUp, heard);
        Assert.Equal(isHeard, heard.Contains(voice.Attack));
        Assert.DoesNotContain("attack", moves);
    }

    [Fact]
    public void AFlinchIsSilentAndLetsTheWakeCryRunOn()
    {
        Enter();
        var foe = Put(Enemies.Wrecker, Enemies.Wrecker.LocalPosition + new Vector3(0, 0, 12));
        var (mouth, body, mind) = (foe.Need<SoundSource>(), foe.Need<DestructibleObjectScript>(), foe.Need<BasicAIScript>());
        game.Until(() => mouth.IsPlaying, within: 2);
        var cry = mouth.Clip;
        mind.flinchignorechance = 1;
        body.Hurt(1, leavesRagdoll: true);
        // A stopmovement above zero shows that the flinch has begun; checking the sound any sooner
        // would test nothing.
        game.Until(() => mind.stopmovement > 0, within: 0.2f);

        Assert.True(mouth.IsPlaying);
        Assert.Equal(cry, mouth.Clip);
        // Either wake clip may have been chosen, and this also confirms that the sound caught
        // earlier was the cry and not something else.
        Assert.True(cry == Sounds.Wrecker.Wake || cry == Sounds.Wrecker.OtherWake);
    }

    [Theory]
    [InlineData("flinches", 0)]
    [InlineData("burns", 10)]
    [InlineData("loses sight", 0)]
    public void AShotIsLostToAFlinchOrToCoverButNotToFire(string what, float damage)
    {
        Block(new(5, 0, 3), new(20, 5, 4));
        Enter();
        var gunman = Put(Gunman(), North);
        var body = gunman.Need<DestructibleObjectScript>();
        // Waiting for the wind-up places each disturbance inside the half second before the shot
        // is due.
        game.Until(() => gunman.damagetimer > 0);

        (body.onfire, body.firedamagepersecond) = (what == "burns", 5);
        // Only the flinch case loses health by hand. The burning gunman loses 5 a second to the
        // fire, and that must not cost it the shot.
        body.myhealth -= what == "flinches" ? 1 : 0;
        // A step of 15 along x puts the block, which spans x 5 to 20 at z 3 to 4, between the
        // player and the gunman at z 10.
        Player.Position += new Vector3(what == "loses sight" ? 15 : 0, 0, 0);
        game.Wait(1);

        Assert.Equal(damage, DamageTaken);
    }

    /// <summary>
    /// Yaws of 69 and 71 lie on either side of the 70 degrees the sword covers. Armour decides the
    /// rest: at 51 a projectile is sent back and the sword stays up, at 50 it is stopped but the
    /// sword drops and nothing returns, and at 40 it goes through.
    /// </summary>
    [Theory]
    [InlineData(AttackType.Hitscan, 69, 50, 0, false, true)]
    [InlineData(AttackType.Hitscan, 71, 60, 5, false, false)]
    [InlineData(AttackType.Hitscan, 0, 49, 5, false, false)]
    [InlineData(AttackType.Projectiles, 0, 51, 0, true, true)]
    [InlineData(AttackType.Projectiles, 0, 50, 0, false, false)]
    [InlineData(AttackType.Projectiles, 75, 60, 5, false, true)]
    [InlineData(AttackType.Projectiles, 0, 40, 5, false, true)]
    public void TheSwordStopsWhatItFacesWhileTheArmourLasts(
        AttackType type, float yaw, float armour, float damage, bool fliesBack, bool staysUp)
    {
        Enter();
        var gunman = Put(Gunman(type), North);
        View.SnapTo(0, yaw);

        // With the weapons stopped, only the attack can lower the sword.
        (Weapons.Enabled, Weapons.doingblock, Health.myarmor) = (false, true, armour);

        game.Until(() => Health.myarmor < armour);
        // Leaves time for a projectile sent back to reach the gunman: 10 units at speed 30 take
        // about a third of a second.
        game.Wait(0.4f);

        // A stopped attack costs one point of armour, while one that lands is split evenly between
        // health and armour. So 50 armour ends at 49 after a block, and 60 at 55 after a hit of 5.
        Assert.Equal((damage, armour - MathF.Max(damage, 1), staysUp), (DamageTaken, Health.myarmor, Weapons.doingblock));
        Assert.Equal(fliesBack ? 60 : 100, HealthOf(gunman));

        // A sword still raised over too little armour lets the projectile through, and does not end it.
        var lingers = type == AttackType.Projectiles && yaw <= 70 && armour < 50;
        Assert.Equal(lingers ? 1 : 0, Scene.All<BasicEnemyProjectileScript>().Count);
    }

    [Fact]
    public void AProjectileThatMeetsNothingFliesOnAsLongAsTheLevelLasts()
    {
        Enter();
        var thrower = Scene.Add(new Entity("Thrower"));
        var harpoon = BasicEnemyProjectileScript.Launch(EnemyProjectiles.Harpoon, thrower, new(0, 3, 10), Quaternion.Facing(Vector3.Up), 20);
        game.Wait(30);
        Assert.True(harpoon!.Entity.Exists());
        // Thirty seconds at speed 20 cover about 600 units, so a height over 500 shows that it
        // neither stopped nor slowed much.
        Assert.True(harpoon.Entity.Position.Y > 500);
    }

    [Fact]
    public void AnEnemyStruckByAnotherTurnsOnItUntilThatOneIsDead()
    {
        Enter();
        var gunman = Put(Gunman(AttackType.Projectiles), new(0, 1, 20));
        game.Until(() => Scene.First<BasicEnemyProjectileScript>() is not null);
        // Put in the line of fire only once a projectile is on its way, so a shot meant for the
        // player strikes the bystander.
        var bystander = Put(Gunman(), new(0, 1, 6));

        // One projectile takes the gunman's mygooddamage of 20 from the bystander's 100.
        game.Until(() => HealthOf(bystander) == 80);
        Assert.Same(gunman.Entity, bystander.MyTarget);

        game.Until(() => Foes.Count == 1, within: 30);
        // The survivor gets two frames to notice that its rival is dead and turn back to the
        // player.
        game.Frames(2);
        Assert.Same(Player, Foes[0].Need<BasicAIScript>().MyTarget);
    }

    [Fact]
    public void AlternateAttacksAllGetTheirTurnEvenAfterACharge()
    {
        Enter();
        var mind = Gunman();
        (mind.morethanoneattack, mind.attacktime, mind.chargetime) = (true, 0.3f, 0.1f);
        mind.MORE_attacks = [new() { mytype = AttackType.Charge }];
        var enemy = Put(mind, North);

        game.Until(() => enemy.charging, within: 30);
        // Read only once the charge is under way, so the ten points awaited next cannot come from
        // a shot fired before it.
        var before = DamageTaken;
        game.Until(() => DamageTaken == before + 10, within: 30);
    }

    [Fact]
    public void AMortarBouncesUntilItsFuseEndsAndItsBlastIsNotThePlayers()
    {
        Enter();
        // The template starts with playerspawnedme true, so the false expected below has to be set
        // when the shell spawns its blast.
        var blast = new Entity("Blast").With(new ExplosionScript { playerspawnedme = true, Enabled = false });
        var shell = Bullet(new() { ismortar = true, mortartime = 1, explosion = blast });
        BasicEnemyProjectileScript.Launch(shell, Scene.Add(new Entity("Gun")), new(10, 2, 0), Quaternion.FromAngles(60, 0, 0), 10);

        Assert.Equal(1, game.Until(() => Scene.First<ExplosionScript>() is not null), 0.05f);
        Assert.True(Scene.First<ExplosionScript>() is { playerspawnedme: false, stillpacifist: true });
        Assert.Empty(Scene.All<BasicEnemyProjectileScript>());
    }

    [Fact]
    public void AnEmittersGuidedShotHomesOnThePlayerAtItsOwnSpeed()
    {
        Enter(difficulty: 3);
        var seeker = Bullet(new() { isguided = true, guidedturnspeed = 4, origspeed = 12 });
        var trap = new ProjectileSpawnerScript { myprojectile = seeker, projectiletime = 3, mydamage = 7 };
        // The trap is turned 90 degrees, so the shot has to steer to reach the player and cannot
        // hit by flying straight on.
        Put(new Entity("Trap").With(trap), new(0, 3, 15), 90);

        // The trap fires after 3 seconds, which leaves 1.1 to 1.7 for the flight; 15 units at the
        // shot's own speed of 12 take 1.25 in a straight line.
        Assert.InRange(game.Until(() => DamageTaken > 0), 4.1f, 4.7f);
        // The trap's 7 is doubled at difficulty 3, as an enemy's projectile damage is.
        Assert.Equal(14, DamageTaken);
    }

    /// <summary>
    /// With no gravity and no rotation, a shot's path depends only on its launch and on its script.
    /// </summary>
    private static Entity Bullet(BasicEnemyProjectileScript script) =>
        new Entity("Bullet").With(new SphereCollider { Radius = 0.2f }, new Body { HasGravity = false, FreezesRotation = true }, script);

    /// <summary>
    /// Standing still keeps the distances in the tests fixed. The first shot is due 0.5 seconds
    /// into the wind-up, and the halt at 1 leaves room for further ones 0.2 apart when a test asks
    /// for a burst. Fields are meant to be overridden before the enemy acts.
    /// </summary>
    private static BasicAIScript Gunman(AttackType type = AttackType.Hitscan) => new()
    {
        mymovementtype = MovementType.Stationary,
        mytype = type,
        attackrange = 50,
        attacktime = 2,
        attackdamagedelay = 0.5f,
        attackhalttime = 1,
        shotsequencetimer = 0.2f,
        mygooddamage = 20,
        myprojectile = Bullet(new()),
        projectilespeed = 30,
    };
}
