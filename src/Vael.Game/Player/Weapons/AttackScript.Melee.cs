/*
 * Handles close combat with sickles, sword and the twirl of a weapon. StartSwing begins the
 * motion, while StrikeWithBlade and Trick deal the damage. Sickle and twirl both strike through
 * Cut, a shootbullet call with a single short ray, and the entity it returns picks the sound in
 * PlayBlow. havedaikatana decides between sword and sickles in the swing and again in the strike.
 */
namespace Vael.Game.Player;

public sealed partial class AttackScript
{
    private const float SickleReach = 3, SwordReach = 5, TrickReach = 1.5f;
    private const float EnhancedSickleDamage = 100, TrickDamage = 10;
    private const float TrickPause = 0.06f;
    private const float SwordKick = 10;

    public SoundSource? meleeswish, meleegorehitsound, meleemetalhitsound;

    private float staffmeleetimer;
    private bool sickletoggle;

    private float DrunkenStrength => plrhealth.IsDrunk ? 3 : 1;

    private void QuickMelee()
    {
        if (Controls.Pressed(Actions.QuickMelee))
        {
            MessageLine.Notice.Show("Mighty Sickles Activated");
            (inventory.weapontogetto, inventory.havedaikatana) = (Weapon.Sickles, false);
            // Skipped if the sickles are already out, so that lastselectedweapon keeps naming the
            // weapon before them.
            if (inventory.selectedweapon != Weapon.Sickles)
                inventory.lastselectedweapon = inventory.selectedweapon;
        }

        if (Controls.Held(Actions.QuickMelee) && inventory.selectedweapon != Weapon.None)
            doattack = true;
        if (Controls.Released(Actions.QuickMelee))
            doattack = false;
    }

    private void StartSwing()
    {
        if (inventory.havedaikatana)
            SwingSword();
        else
            SwingSickle();
        if (inventory.weaponenhance)
            mover.ExplosionDir += look.Entity.Forward;
    }

    private void SwingSickle()
    {
        var (slash, chop) = sickletoggle
            ? (WeaponTriggers.LeftSlash, WeaponTriggers.LeftChop)
            : (WeaponTriggers.RightSlash, WeaponTriggers.RightChop);
        inventory.Animate(Rng.Chance(0.5f) ? slash : chop);
        sickletoggle = !sickletoggle;
        meleeswish?.Play();
    }

    private void StrikeWithBlade()
    {
        if (inventory.havedaikatana)
        {
            StrikeWithSword();
            return;
        }

        // Of these two cuts, drink triples only the plain one; the enhanced one deals a flat 100,
        // reaches 5 instead of 3 and flings its victim.
        var struck = inventory.weaponenhance
            ? Cut(SwordReach, EnhancedSickleDamage, flings: true)
            : Cut(SickleReach, DrunkenStrength * axedamage);
        if (struck is null)
            return;

        look.buck = axebuck;
        PlayBlow(struck, meleegorehitsound, meleemetalhitsound);
    }

    /// <summary>Twirls the weapon. The smaller guns hurt whatever is close enough to be clouted.</summary>
    private void Trick(int weapon)
    {
        inventory.Animate(WeaponTriggers.Trick);
        inventory.Animate(WeaponTriggers.LeftShotgunTrick);
        inventory.Animate(WeaponTriggers.RightShotgunTrick);
        meleeswish?.Play();
        // The animation and the swish come before this test, so a twirl always shows; the pause
        // and the list of weapons limit only the clout.
        if (staffmeleetimer > 0 || weapon is Weapon.None or Weapon.Sickles or Weapon.SuperShotgun or Weapon.Crossbow or Weapon.Cigar)
            return;

        staffmeleetimer = TrickPause;
        if (Cut(TrickReach, TrickDamage) is not { } struck)
            return;

        PlayBlow(struck, meleegorehitsound, meleemetalhitsound);
        // Cut has already taken the damage off, so health of 0 or less here counts the twirl as a
        // kill.
        if (struck.Layer == Layers.Enemy && struck.Get<DestructibleObjectScript>() is { myhealth: <= 0 })
            CheevoManagerScript.Current?.SetStat(StatisticNames.Spin, 1);
    }

    /// <summary>
    /// Null when nothing is within reach. The fling is 5 forward and 3 up, or none.
    /// </summary>
    private Entity? Cut(float reach, float damage, bool flings = false, DeathStyle style = DeathStyle.Ragdoll) =>
        shootbullet(0, reach, 1, damage, style, flings ? 5 : 0, flings ? 3 : 0, doricnoise: false, ignoretracer: true);

    private static void PlayBlow(Entity struck, SoundSource? onFlesh, SoundSource? onAnythingElse) =>
        (struck.Layer == Layers.Enemy ? onFlesh : onAnythingElse)?.Play();
}
