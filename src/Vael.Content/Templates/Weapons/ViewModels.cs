/*
 * Equips the eye with a model for each weapon and links it to the scripts that use it. AddTo makes
 * one short-lived instance and runs the Add methods, which store weapon entities in the inventory
 * and their emitters in the attack script. Hold and HoldLeft place a model under the eye, switched
 * off; AddFlash and AddEjector then add effects to it. A weapon must therefore be held before its
 * effects are made.
 */
using Vael.Content.Art.Shaping;
using static Vael.Content.Templates.ParticleStyles;

namespace Vael.Content.Templates;

/// <summary>Puts the held weapons in front of the eye, each with its flash and its spent cases, and hands them to the rules.</summary>
internal sealed class ViewModels(Entity eye, SelectionScript inventory, AttackScript attack)
{
    // Where the right hand is, from the eye.
    private static readonly Vector3 Sickle = new(0.43f, -0.345f, 0.92f), Sword = new(0.3f, -0.27f, 0.8f), Cigar = new(0.2f, -0.2f, 0.6f);
    /// <summary>
    /// A paired gun sits further out, at 0.22 instead of 0.16, and its mirror image at -0.22, which
    /// leaves 0.44 between the two.
    /// </summary>
    private static readonly Vector3 Pistol = new(0.16f, -0.2f, 0.6f), PairedPistol = new(0.22f, -0.205f, 0.6f);
    private static readonly Vector3 LongGun = new(0.2f, -0.245f, 0.54f), PairedLongGun = new(0.27f, -0.25f, 0.54f);
    private static readonly Vector3 BulkyGun = new(0.21f, -0.275f, 0.58f);

    /// <summary>
    /// These are functions so that no model is made before AddTo asks for it. A weapon held below
    /// but missing here would still appear, only without being made ahead.
    /// </summary>
    private static readonly Func<Model>[] Models =
    [
        () => HeldWeapons.Sickle, () => HeldWeapons.Sword, () => HeldWeapons.Pistol, () => HeldWeapons.Shotgun,
        () => HeldWeapons.PairedShotgun, () => HeldWeapons.SuperShotgun, () => HeldWeapons.AssaultRifle, () => HeldWeapons.HuntingRifle,
        () => HeldWeapons.Crossbow, () => HeldWeapons.Mortar, () => HeldWeapons.Riveter, () => HeldWeapons.Cigar,
    ];

    public static void AddTo(Entity eye, SelectionScript inventory, AttackScript attack)
    {
        // The results are dropped: the point is to have the models made on several threads before
        // the Add methods read the same properties one by one. Whatever makes a model must bear
        // running beside the others. The call returns once all are done.
        Parallel.ForEach(Models, make => make());
        var models = new ViewModels(eye, inventory, attack);
        models.AddBlades();
        models.AddPistols();
        models.AddShotguns();
        models.AddRifles();
        models.AddLaunchers();
        models.AddCigar();
    }

    /// <summary>
    /// The model must have a limb of this name, the cigar's included; the ! does not check it.
    /// </summary>
    private static Entity Muzzle(Entity weapon) => weapon.Descendant(WeaponLimbs.Muzzle)!;

    /// <summary>
    /// Following the emitter keeps the particles with the gun as the view turns. They must not play
    /// when enabled, or drawing a weapon would set off its flash.
    /// </summary>
    private static ParticleEmitter Waiting(ParticleStyle style) => new(style with { FollowsEmitter = true }) { PlaysWhenEnabled = false };

    /// <summary>
    /// Scales the effect to the gun: a size of 0.24 gives sparks a speed of 2.88 and the last flash
    /// a size of 0.204. Of the four emitters only that last one is returned; the others stay on the
    /// same muzzle entity.
    /// </summary>
    private static ParticleEmitter AddFlash(Entity weapon, float size)
    {
        var muzzle = Muzzle(weapon);
        muzzle.Add(Waiting(Sparks with { Burst = 7, Size = 0.012f, Speed = size * 12, Spread = 28, Gravity = 3, Lifetime = 0.14f }));
        muzzle.Add(Waiting(Smoke with { Burst = 3, Size = size * 0.45f, Speed = size * 2.5f, Lifetime = 0.4f, Delay = 0.04f }));
        // This tinted flash is larger than the plain one and moves ahead of it, by about 0.07 for
        // a size of 0.24 (1.44 for 0.05 seconds).
        muzzle.Add(Waiting(Flash with { Size = size * 1.1f, Speed = size * 6, Lifetime = 0.05f })).StartColor = Color.Hex(0x986018);
        return muzzle.Add(Waiting(Flash with { Size = size * 0.85f }));
    }

    /// <param name="after">Seconds from the shot to the opening of the breech.</param>
    private static ParticleEmitter AddEjector(Entity weapon, Model spent, float ahead, float after = 0, int count = 1, float yaw = 70)
    {
        var port = weapon.AddChild("Ejector", new(0, 0.11f, ahead));
        // A pitch of -90 would point straight up, so -55 throws the cases steeply upwards. A yaw
        // of 70 sends them right and slightly ahead; beyond 90 they go backwards.
        port.LocalAngles = new(-55, yaw, 0);
        var cases = Tumbling(spent) with { Burst = count, Delay = after, Speed = 1.7f, Gravity = 7, Spread = 12, Variation = 0.15f };
        return port.Add(Waiting(cases));
    }

    private void AddBlades()
    {
        // With no moves given, Hold takes the model's own, which suit the right hand. The left
        // sickle needs a set made for its side.
        inventory.hammermodel = Hold(HeldWeapons.Sickle, Sickle);
        inventory.hammermodel2 = HoldLeft(HeldWeapons.Sickle, Sickle, WeaponMoves.Sickle(isLeft: true));
        inventory.swordmodel = Hold(HeldWeapons.Sword, Sword);
    }

    private void AddPistols()
    {
        // Flash first, then ejector. Both have the same type, so exchanging them here or in the
        // assignments below would still compile.
        static (ParticleEmitter, ParticleEmitter) Effects(Entity gun) => (AddFlash(gun, 0.24f), AddEjector(gun, Ammunition.Casing, 0.06f));

        inventory.pistolmodel = Hold(HeldWeapons.Pistol, Pistol);
        // The pair are entities separate from the single pistol, with their own emitters, and each
        // has its own trigger so that one hand can fire without the other.
        inventory.rightpistolmodel = Hold(HeldWeapons.Pistol, PairedPistol, WeaponMoves.Pistol(WeaponTriggers.RightPistol));
        inventory.leftpistolmodel = HoldLeft(HeldWeapons.Pistol, PairedPistol, WeaponMoves.Pistol(WeaponTriggers.LeftPistol));
        (attack.pistolparticles, attack.pistolshells) = Effects(inventory.pistolmodel);
        (attack.rightpistolparticles, attack.rightpistolshells) = Effects(inventory.rightpistolmodel);
        (attack.leftpistolparticles, attack.leftpistolshells) = Effects(inventory.leftpistolmodel);
    }

    private void AddShotguns()
    {
        static (ParticleEmitter, ParticleEmitter) Effects(Entity gun) =>
            (AddFlash(gun, 0.52f), AddEjector(gun, Ammunition.Cartridge, 0.18f, after: 0.38f));

        inventory.shotgunmodel = Hold(HeldWeapons.Shotgun, LongGun);
        // Both hands use one model, so Hold names them alike; the assignment after them gives each
        // its own name.
        inventory.dualshotgunmodelright = Hold(HeldWeapons.PairedShotgun, PairedLongGun);
        inventory.dualshotgunmodelleft = HoldLeft(HeldWeapons.PairedShotgun, PairedLongGun, WeaponMoves.PairedShotgun(isLeft: true));
        (inventory.dualshotgunmodelright.Name, inventory.dualshotgunmodelleft.Name) = ("rightshotgun", "leftshotgun");
        (attack.shotgunparticles, attack.singleshotgunshells) = Effects(inventory.shotgunmodel);
        (attack.rightshotgunparticles, attack.shotgunshellsRight) = Effects(inventory.dualshotgunmodelright);
        (attack.leftshotgunparticles, attack.shotgunshellsLeft) = Effects(inventory.dualshotgunmodelleft);

        // One shot throws two cartridges in a single burst, 0.45 seconds later, and the yaw of 120
        // sends them partly backwards.
        var both = inventory.supershotgunmodel = Hold(HeldWeapons.SuperShotgun, LongGun);
        attack.shotgunparticles2 = AddFlash(both, 0.62f);
        attack.shotgunshells = AddEjector(both, Ammunition.Cartridge, 0.22f, after: 0.45f, count: 2, yaw: 120);
    }

    private void AddRifles()
    {
        // The offset is added to the common grip, giving (0.2, -0.27, 0.56).
        var assault = inventory.m16model = Hold(HeldWeapons.AssaultRifle, LongGun + new Vector3(0, -0.025f, 0.02f));
        (attack.m16particles, attack.m16shells) = (AddFlash(assault, 0.4f), AddEjector(assault, Ammunition.Casing, 0.14f));

        var hunting = inventory.riflemodel = Hold(HeldWeapons.HuntingRifle, LongGun + new Vector3(0, -0.01f, 0));
        attack.rifleparticles = AddFlash(hunting, 0.55f);
        attack.rifleshells = AddEjector(hunting, Ammunition.Casing, 0.2f, after: 0.55f);
    }

    private void AddLaunchers()
    {
        // The field names do not match the weapons: chainsawmodel holds the crossbow, and
        // buzzsawmodel below holds the mortar.
        var crossbow = inventory.chainsawmodel = Hold(HeldWeapons.Crossbow, LongGun + new Vector3(0.03f, -0.06f, 0));
        inventory.arrowparts = crossbow.Descendant(WeaponLimbs.Load);
        // The hum starts by itself, but it is a child of the crossbow, which Hold has switched
        // off, so it sounds only while the crossbow is out.
        inventory.chainsawsound = crossbow.AddChild("CrossbowHum")
            .With(new SoundSource { Clip = Sounds.HumLoop, Loop = true, AutoPlay = true, Volume = 0.12f, Pitch = 1.5f });

        inventory.buzzsawmodel = Hold(HeldWeapons.Mortar, BulkyGun);
        attack.mortarparticles = AddFlash(inventory.buzzsawmodel, 0.42f);
        inventory.rivetermodel = Hold(HeldWeapons.Riveter, BulkyGun);
        attack.riveterparticles = AddFlash(inventory.rivetermodel, 0.34f);
    }

    private void AddCigar()
    {
        inventory.cigarmodel = Hold(HeldWeapons.Cigar, Cigar);
        // This does not go through Waiting, so the smoke needs no shot to start it. Its gravity is
        // a fifth of the usual smoke's, to suit so small a wisp.
        var wisp = Smoke with { Rate = 12, Loops = true, Size = 0.03f, Speed = 0.04f, Gravity = -0.16f, FollowsEmitter = true };
        Muzzle(inventory.cigarmodel).Add(new ParticleEmitter(wisp));
    }

    /// <summary>
    /// The weapon starts inactive, or all of them would show at once. The model must bring an
    /// Animator, which receives the given moves or else the model's own.
    /// </summary>
    private Entity Hold(Model model, Vector3 at, Repertoire? moves = null)
    {
        var weapon = model.AddTo(eye.AddChild("Held" + model.Name, at));
        weapon.Need<Animator>().Repertoire = moves ?? model.Moves;
        weapon.Active = false;
        return weapon;
    }

    private Entity HoldLeft(Model model, Vector3 rightHand, Repertoire moves)
    {
        // One vector serves twice: as a factor it takes 0.22 to the right over to -0.22, and as a
        // scale it turns the model into its mirror image.
        var mirror = new Vector3(-1, 1, 1);
        var weapon = Hold(model, rightHand * mirror, moves);
        weapon.LocalScale = mirror;
        return weapon;
    }
}
