using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

/// <summary>The bot's eye for a target, and its choice of weapon.</summary>
public sealed class Gunner(Hands hands)
{
    /// <summary>It fires nothing that explodes at what is nearer than this.</summary>
    public const float BlastRadius = 9;

    private const float Horizon = 45, Pressing = 8;

    // Seconds of fire without effect before it gives a target up, and for how long.
    private const float Patience = 4, Grudge = 12;

    // In order of liking, each with the distances that it is good for.
    private static readonly Gun[] Guns =
    [
        new(Weapon.SuperShotgun, Actions.SuperShotgun, 0, 11, Rounds: 2),
        new(Weapon.Shotgun, Actions.Shotgun, 0, 14),
        new(Weapon.AssaultRifle, Actions.AssaultRifle, 0, 40),
        new(Weapon.HuntingRifle, Actions.HuntingRifle, 0, 200),
        new(Weapon.Riveter, Actions.Riveter, BlastRadius, 40),
        new(Weapon.Crossbow, Actions.Crossbow, 0, 60),
        new(Weapon.Pistol, Actions.Pistol, 0, 200),
        new(Weapon.Mortar, Actions.Mortar, BlastRadius, 20),
        new(Weapon.Sickles, Actions.Sickles, 0, 2.4f, Rounds: 0),
    ];

    private readonly Dictionary<Entity, float> ignoredUntil = [];
    private Entity? target;
    private float targetHealth, lastEffect;

    public static SelectionScript Inventory => Scene.Need<SelectionScript>(Names.WeaponAnimator);

    /// <summary>Whether it fights enemies with the sickles alone. Switches and walls it still shoots with whatever fits.</summary>
    public bool BladesOnly { get; set; }

    /// <summary>Whether it fights enemies by twirling its pistol in their faces, and with nothing else.</summary>
    public bool Twirls { get; set; }

    public static bool HoldsAGun => Inventory.selectedweapon != Weapon.Sickles;

    public static bool IsDownToPistols =>
        !Guns.Any(gun => gun.Weapon is not (Weapon.Sickles or Weapon.Pistol or Weapon.Mortar) && gun.IsLoaded);

    public static bool NeedsBlast(Entity thing) => thing.Tag == Tags.ExplosionDestroyWall;

    /// <summary>Of a thing with several shapes, such as a switch with a plate at each end of a lift, the one nearest the eye.</summary>
    public static Bounds BoundsOf(Entity thing) =>
        thing.GetAllInChildren<Collider>().Select(shape => shape.Bounds).DefaultIfEmpty(new(thing.Position, thing.Position))
            .MinBy(bounds => bounds.ClosestPoint(Hands.Eye.Position).DistanceTo(Hands.Eye.Position));

    public static Vector3 MiddleOf(Entity thing) => BoundsOf(thing).Center;

    public static float GapTo(Entity thing) => BoundsOf(thing).ClosestPoint(Hands.Eye.Position).DistanceTo(Hands.Eye.Position);

    public static bool CanSee(Entity thing) =>
        !Cast.Line(Hands.Eye.Position, MiddleOf(thing), Masks.PlayerShots, out var hit)
        || hit.Entity.IsWithin(thing) || hit.Entity.Tag == Tags.Enemy;

    /// <summary>The enemy to deal with now: the same one while it is in sight and can be hurt, unless another comes close.</summary>
    public Entity? ChooseTarget()
    {
        if (target.Exists() && Time.Now - lastEffect > Patience)
            ignoredUntil[target] = Time.Now + Grudge;

        var within = target.Exists() && IsFairGame(target) ? MathF.Min(Legs.DistanceTo(target) / 2, Pressing) : Horizon;
        var nearer = Scene.Tagged(Tags.Enemy).Where(enemy => Legs.DistanceTo(enemy) < within && IsFairGame(enemy)).MinBy(Legs.DistanceTo);
        if (nearer is not null || within == Horizon)
            (target, targetHealth) = (nearer, float.MaxValue);

        if (target?.Get<DestructibleObjectScript>() is { } body && body.myhealth < targetHealth)
            (targetHealth, lastEffect) = (body.myhealth, Time.Now);
        return target;
    }

    /// <returns>False when nothing that it holds reaches that far.</returns>
    public bool Shoot(Entity thing)
    {
        var distance = GapTo(thing);
        if (Twirls && thing.Tag == Tags.Enemy)
            return Twirl(thing, distance);
        var gun = ChooseGun(distance, NeedsBlast(thing), bladesOnly: BladesOnly && thing.Tag == Tags.Enemy);
        if (gun is null)
            return false;

        var isOnTarget = hands.Aim(MiddleOf(thing)) < 1 + 25 / MathF.Max(1, distance);
        if (Inventory.selectedweapon == gun.Weapon && isOnTarget)
            hands.Tap(Actions.Fire);
        else if (Inventory.selectedweapon != gun.Weapon && Inventory.weapontogetto != gun.Weapon)
            hands.Tap(gun.Key);
        return true;
    }

    private bool Twirl(Entity enemy, float distance)
    {
        const float Reach = 1.3f;
        if (distance > Reach || !Inventory.Owns(Weapon.Pistol))
            return false;

        hands.Aim(MiddleOf(enemy));
        hands.Tap(Inventory.selectedweapon == Weapon.Pistol ? Actions.Flip : Actions.Pistol);
        return true;
    }

    private static Gun? ChooseGun(float distance, bool needsBlast, bool bladesOnly)
    {
        var usable = Guns.Where(gun => gun.IsLoaded && (!bladesOnly || gun.Weapon == Weapon.Sickles))
            .Where(gun => distance >= gun.Nearest && distance <= gun.Farthest)
            .Where(gun => !needsBlast || gun.Weapon is Weapon.Mortar or Weapon.Riveter)
            .ToList();

        // Changing costs more time than a slightly better gun wins back.
        return usable.Find(gun => gun.Weapon == Inventory.selectedweapon && gun.Weapon is not (Weapon.Pistol or Weapon.Sickles))
            ?? usable.FirstOrDefault();
    }

    private bool IsFairGame(Entity enemy) =>
        Legs.DistanceTo(enemy) < Horizon && ignoredUntil.GetValueOrDefault(enemy) <= Time.Now && CanSee(enemy);

    private sealed record Gun(int Weapon, string Key, float Nearest, float Farthest, int Rounds = 1)
    {
        public bool IsLoaded => Inventory.Owns(Weapon) && Inventory.ammoinventory[Weapon - 1] >= Rounds;
    }
}
