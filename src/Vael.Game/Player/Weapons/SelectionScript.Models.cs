namespace Vael.Game.Player;

// Each model has an animator of its own, so that the two of a pair move independently. Its slide or lever is one of its limbs.
public sealed partial class SelectionScript
{
    public Entity? hammermodel, hammermodel2, swordmodel;
    public Entity? pistolmodel, rightpistolmodel, leftpistolmodel;
    public Entity? shotgunmodel, dualshotgunmodelright, dualshotgunmodelleft, supershotgunmodel;
    public Entity? m16model, riflemodel, rivetermodel, cigarmodel;

    /// <summary>The crossbow, the bolt on it and the hum of that bolt.</summary>
    public Entity? chainsawmodel, arrowparts, chainsawsound;

    /// <summary>The mortar.</summary>
    public Entity? buzzsawmodel;

    private (Entity? Right, Entity? Left) shown;

    /// <summary>The animator of what the right hand holds.</summary>
    public Animator? MainAnimator => shown.Right?.Get<Animator>();

    private (Entity? Right, Entity? Left) ModelsInHand => selectedweapon switch
    {
        Weapon.Sickles => havedaikatana ? (swordmodel, null) : (hammermodel, hammermodel2),
        Weapon.Pistol => havedualpistols ? (rightpistolmodel, leftpistolmodel) : (pistolmodel, null),
        Weapon.Shotgun => havedualshotguns ? (dualshotgunmodelright, dualshotgunmodelleft) : (shotgunmodel, null),
        Weapon.SuperShotgun => (supershotgunmodel, null),
        Weapon.AssaultRifle => (m16model, null),
        Weapon.HuntingRifle => (riflemodel, null),
        Weapon.Crossbow => (chainsawmodel, null),
        Weapon.Mortar => (buzzsawmodel, null),
        Weapon.Riveter => (rivetermodel, null),
        Weapon.Cigar => (cigarmodel, null),
        _ => default,
    };

    /// <summary>Passes one of the <see cref="WeaponTriggers"/> to both hands; a model that does not know it carries on.</summary>
    public void Animate(string trigger, float speed = 1)
    {
        foreach (var animator in (ReadOnlySpan<Animator?>)[MainAnimator, shown.Left?.Get<Animator>()])
        {
            animator?.Speed = speed;
            animator?.Fire(trigger);
        }
    }

    public void deactivateall() => Show(default);

    private void ShowWeaponInHand()
    {
        if (shown != ModelsInHand)
        {
            Show(ModelsInHand);
            Animate(WeaponTriggers.Draw);
        }

        arrowparts?.Active = selectedweapon == Weapon.Crossbow && AmmoOf(Weapon.Crossbow) > 0;
        chainsawsound?.Active = selectedweapon == Weapon.Crossbow;
    }

    private void Show((Entity? Right, Entity? Left) models)
    {
        shown.Right?.Active = false;
        shown.Left?.Active = false;
        shown = models;
        shown.Right?.Active = true;
        shown.Left?.Active = true;
    }
}
