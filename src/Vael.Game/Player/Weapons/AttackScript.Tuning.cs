/*
 * Holds what the weapons are tuned with: figures, sounds, particles and projectiles, and TimingOf,
 * which picks the three timing figures of one weapon. RunAttack takes the delay and the attack
 * frame from it, and Strike the kick of a gun. Whether a pair or the sword is owned is looked up
 * at each call, so the figures follow the inventory and nothing is stored between calls.
 */
namespace Vael.Game.Player;

// A "speed" is the seconds from one attack to the next. An attack frame is how many of them are still to go when it strikes, so one
// that equals the speed strikes at once. A "buck" kicks the view. The chainsaw is the crossbow, and the buzzsaw the mortar.
public sealed partial class AttackScript
{
    /// <summary>
    /// Divides the delay, so a pair of shotguns with a shotgunspeed of 1.45 may fire once a second.
    /// </summary>
    private const float DualShotgunHaste = 1.45f;

    public float axespeed, axeattackframe, axedamage, axebuck;
    public float swordspeed, swordattackframe, sworddamage;
    public float pistolspeed, dualpistolspeed, pistolattackframe, pistoldamage, pistolinaccuracy, pistolbuck;
    public float shotgunspeed, shotgunattackframe, shotgundamage, shotgunpellets, shotguninaccuracy, shotgunbuck;
    /// <summary>
    /// No damage figure stands here because FirePellets uses shotgundamage for both kinds of
    /// shotgun.
    /// </summary>
    public float supershotgunspeed, supershotgunframe, supershotgunpellets, supershotguninaccuracy, supershotgunbuck;
    /// <summary>
    /// m16inaccuracy is the ceiling that currentm16spread climbs to, not the spread of the first
    /// shot.
    /// </summary>
    public float m16speed, m16attackframe, m16damage, m16inaccuracy, m16buck;
    public float riflespeed, rifleattackframe, rifledamage, riflebuck;
    public float chainsawspeed, chainsawattackframe, chainsawbuck;
    public float buzzsawspeed, buzzsawattackframe, buzzsawbuck;
    public float riveterspeed, riveterattackframe, riveterbuck;

    public Entity? arrowprojectile, buzzsawprojectile, rivetprojectile;

    public SoundSource? pistolsound, shotgunsound, supershotgunsound, m16sound, riflesound, chainsawsound, buzzsawsound, rivetersound;

    public ParticleEmitter? pistolparticles, pistolshells, rightpistolparticles, rightpistolshells, leftpistolparticles, leftpistolshells;
    public ParticleEmitter? shotgunparticles, singleshotgunshells, rightshotgunparticles, shotgunshellsRight;
    public ParticleEmitter? leftshotgunparticles, shotgunshellsLeft;
    public ParticleEmitter? m16particles, m16shells, rifleparticles, rifleshells, mortarparticles, riveterparticles;

    /// <summary>The super shotgun's.</summary>
    public ParticleEmitter? shotgunparticles2, shotgunshells;

    /// <summary>
    /// RunAttack divides the delay by firespeed, but not the attack frame. With a delay of 0.8 and
    /// a frame of 0.6 the strike comes after 0.2 s; at a firespeed of 2 the delay starts at 0.4,
    /// already below the frame, and the strike is immediate.
    /// </summary>
    private (float Delay, float AttackFrame, float Kick) TimingOf(int weapon) => weapon switch
    {
        Weapon.Sickles when inventory.havedaikatana => (swordspeed, swordattackframe, SwordKick),
        Weapon.Sickles => (axespeed, axeattackframe, axebuck),
        Weapon.Pistol => (inventory.havedualpistols ? dualpistolspeed : pistolspeed, pistolattackframe, pistolbuck),
        Weapon.Shotgun => (inventory.havedualshotguns ? shotgunspeed / DualShotgunHaste : shotgunspeed, shotgunattackframe, shotgunbuck),
        Weapon.SuperShotgun => (supershotgunspeed, supershotgunframe, supershotgunbuck),
        Weapon.AssaultRifle => (m16speed, m16attackframe, m16buck),
        Weapon.HuntingRifle => (riflespeed, rifleattackframe, riflebuck),
        Weapon.Crossbow => (chainsawspeed, chainsawattackframe, chainsawbuck),
        Weapon.Mortar => (buzzsawspeed, buzzsawattackframe, buzzsawbuck),
        Weapon.Riveter => (riveterspeed, riveterattackframe, riveterbuck),
        _ => default,
    };
}
