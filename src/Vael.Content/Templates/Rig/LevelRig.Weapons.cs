using Vael.Content.Screens.Hud;

namespace Vael.Content.Templates;

// What the weapons do. A common enemy has 100 health.
public sealed partial class LevelRig
{
    /// <summary>What the player can carry, by slot.</summary>
    internal static readonly float[] MostAmmunition = [1, 150, 50, 50, 250, 20, 30, 25, 50, 1];

    /// <summary>Degrees from top to bottom. A wider lens swells the breech and shrinks the barrel.</summary>
    private const float WeaponLens = 45;

    /// <summary>Scaling about the eye itself would change nothing that could be seen, so the hand is a little ahead of it.</summary>
    private static readonly Vector3 HandAhead = new(0, 0, 0.22f);

    /// <summary>Where projectiles and tracers start, from the hand.</summary>
    private static readonly Vector3 UnderTheChin = new(0, -0.14f, 0.05f);

    private void AddWeapons()
    {
        var (inventory, attack) = (Inventory(), Attack());
        WeaponCam.Need<Camera>().FieldOfView = WeaponLens;
        Hand.LocalPosition = HandAhead;
        Hand.Add(new WeaponScaleScript());
        var weapons = Hand.AddChild(Names.WeaponAnimator, UnderTheChin).With(inventory, attack);
        ViewModels.AddTo(weapons.AddChild("ViewModels", -HandAhead - UnderTheChin), inventory, attack);
        AddDrawSounds(inventory);
        AddAttackSounds(attack);
        AddHitEffects(attack);

        MainCamera.Add(new ZoomScript { zoomspeed = 320, normalfov = 68, normalsensitivity = 0.5f });
        MainCamera.AddChild(Names.LockonAimer)
            .Add(new LockOnScript { cam = MainCamera, locklayers = Masks.Enemies, losblockinglayers = Masks.Level });
        MainCamera.AddChild(Names.TracerAnchor);
        MainCamera.AddChild(Names.WeaponFlash, new(0, 0.2f, 0.4f)).With(
            new Light { Color = Color.Hex(0xffc880), Intensity = 0.75f, Enabled = false },
            new WeaponFlashScript { flashdecrease = 220 });
        Canvas.AddChild(WheelScreen.Create(tick: AddSound("WheelTickSound", Sounds.WheelTick)));
    }

    private static SelectionScript Inventory() => new()
    {
        // Sickles, pistol, shotgun, super shotgun, assault rifle, hunting rifle, crossbow, mortar, riveter, cigar.
        maxammo = [.. MostAmmunition],
        zoomamount = [1, 1.5f, 1.25f, 1.25f, 1.6f, 4, 2, 1, 1.4f, 1.25f],
    };

    private static AttackScript Attack() => new()
    {
        // Three cuts of a sickle, or one of the sword.
        axespeed = 0.3f,
        axeattackframe = 0.21f,
        axedamage = 34,
        axebuck = 1.5f,
        swordspeed = 0.55f,
        swordattackframe = 0.42f,
        sworddamage = 100,

        // True at any range, for picking off the small fry.
        pistolspeed = 0.28f,
        dualpistolspeed = 0.16f,
        pistolattackframe = 1,
        pistoldamage = 20,
        pistolinaccuracy = 0.006f,
        pistolbuck = -0.9f,

        // Two close blasts, or one from both barrels.
        shotgunspeed = 0.8f,
        shotgunattackframe = 1,
        shotgunpellets = 10,
        shotgundamage = 6.5f,
        shotguninaccuracy = 0.065f,
        shotgunbuck = -2.6f,
        supershotgunspeed = 1.2f,
        supershotgunframe = 2,
        supershotgunpellets = 24,
        supershotguninaccuracy = 0.14f,
        supershotgunbuck = -5.5f,

        // The one holds a crowd off; the other drops anything up to a Netman from across the level.
        m16speed = 0.095f,
        m16attackframe = 1,
        m16damage = 15,
        m16inaccuracy = 0.04f,
        m16buck = -0.8f,
        riflespeed = 1.1f,
        rifleattackframe = 2,
        rifledamage = 100,
        riflebuck = -4,

        // Silent and through a whole file; round corners; and the heaviest of all, for as long as the rivets last.
        chainsawspeed = 0.7f,
        chainsawattackframe = 1,
        chainsawbuck = -1.8f,
        arrowprojectile = PlayerProjectiles.Bolt,
        buzzsawspeed = 0.7f,
        buzzsawattackframe = 1,
        buzzsawbuck = -3,
        detonatedelay = 0.2f,
        buzzsawprojectile = PlayerProjectiles.MortarShell,
        riveterspeed = 0.3f,
        riveterattackframe = 1,
        riveterbuck = -1.8f,
        rivetprojectile = PlayerProjectiles.Rivet,

        hitlayers = Masks.PlayerShots,
        blocklayers = LayerMask.Of(Layers.EnemyProjectile),
        bloodsplatlayers = Masks.Level,
    };

    private void AddHitEffects(AttackScript attack)
    {
        (attack.tracerobject, attack.hitparticles, attack.bossparts) = (ShotEffects.Tracer, ShotEffects.Impact, ShotEffects.BossImpact);
        (attack.bulletholes, attack.dynamicbloodsplats) = (ShotEffects.BulletHoles, ShotEffects.BloodSplats);
        (attack.bloodarcs, attack.ragdollbloodcolor) = (ShotEffects.BloodSpray, ShotEffects.Blood);
        (attack.grappletracerobject, attack.grappleburst) = (ShotEffects.GrappleLine, ShotEffects.GrappleBurst);
        (attack.defaultparticlecolor, attack.defaulthitsound) = (Color.Hex(0xffe0a0), Sounds.HitStone);
        attack.swordchargehitparticles = ShotEffects.ChargedHit;

        var dust = ParticleStyles.Smoke with { Speed = 2.2f, Size = 0.3f, Lifetime = 0.5f, Capacity = 160 };
        Roots.Add(new Entity(Names.SmokeSystem).With(new ParticleEmitter(dust) { StartColor = Color.Hex(0xd8d0c0, 0.7f) }));
    }

    private void AddDrawSounds(SelectionScript inventory)
    {
        inventory.weaponswitchsound = AddSound(Sounds.WeaponSwitch);
        inventory.holstersound = AddSound(Sounds.Holster);
        inventory.sickledrawsound = AddSound(Sounds.SickleDraw);
        inventory.sworddrawsound = AddSound(Sounds.SwordDraw);
        inventory.shotgundrawsound = AddSound(Sounds.ShotgunDraw);
        inventory.supershotgundrawsound = AddSound(Sounds.SuperShotgunDraw);
        inventory.m16drawsound = AddSound(Sounds.AssaultRifleDraw);
        inventory.rifledrawsound = AddSound(Sounds.HuntingRifleDraw);
        inventory.crossbowdrawsound = AddSound(Sounds.CrossbowDraw);
        inventory.mortardrawsound = AddSound(Sounds.MortarDraw);
        inventory.riveterdrawsound = AddSound(Sounds.RiveterDraw);
    }

    private void AddAttackSounds(AttackScript attack)
    {
        attack.meleeswish = AddSound(Sounds.SickleSwing);
        attack.meleegorehitsound = AddSound(Sounds.SickleHitFlesh);
        attack.meleemetalhitsound = AddSound(Sounds.SickleHitWall);
        attack.swordsound = AddSound(Sounds.SwordSwing);
        attack.swordgore = AddSound(Sounds.SwordHitFlesh);
        attack.swordhitsound = AddSound(Sounds.SwordHitWall);
        attack.swordchargesound = AddSound(Sounds.SwordCharge);
        attack.amuletsound2 = AddSound(Sounds.SwordChargedHit);
        attack.blocksound = AddSound(Sounds.SwordBlock).Entity.With(new SwordBlockScript());
        attack.pistolsound = AddSound(Sounds.PistolFire);
        attack.shotgunsound = AddSound(Sounds.ShotgunFire);
        attack.supershotgunsound = AddSound(Sounds.SuperShotgunFire);
        attack.m16sound = AddSound(Sounds.AssaultRifleFire);
        attack.riflesound = AddSound(Sounds.HuntingRifleFire);
        attack.chainsawsound = AddSound(Sounds.CrossbowFire);
        attack.buzzsawsound = AddSound(Sounds.MortarFire);
        attack.rivetersound = AddSound(Sounds.RiveterFire);
        attack.cigarsound = AddSound(Sounds.CigarPuff);
        attack.emptygunsound = AddSound(Sounds.EmptyClick);
        attack.zoomsound = AddSound(Sounds.Zoom);
    }

    private SoundSource AddSound(SoundClip clip) => AddSound(clip.Name + "Sound", clip);
}
