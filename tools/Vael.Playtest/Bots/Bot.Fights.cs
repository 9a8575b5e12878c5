using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

// Fighting what it meets, and hunting what it must.
public sealed partial class Bot
{
    private const float ChaseLength = 25, DashLength = 40, ForageLength = 75, HighestFlight = 30;
    private const float BossLimit = 300;

    // The floor nearest to a flyer may be the one over its head.
    private static Vector3 FloorUnder(Entity enemy) =>
        Cast.Ray(enemy.Position, Vector3.Down, HighestFlight, Masks.Level, out var hit) ? hit.Point : enemy.Position;

    /// <returns>Whether there is anything to fight.</returns>
    private bool Fight()
    {
        if (gunner.ChooseTarget() is not { } enemy)
            return false;
        if (scavenger.FetchUrgently(DashLength))
        {
            gunner.Shoot(enemy);
            return true;
        }

        // It cannot aim between its own feet.
        if ((enemy.Position - Legs.Feet) is { Y: < 0 } offset && offset.Flat.Length() < 1)
            hands.Hold(Actions.Backward);
        if (!gunner.Shoot(enemy))
            return Chase(enemy);

        if (Gunner.HoldsAGun && !Dodger.IsWary)
            footwork.StepAround(enemy);
        return true;
    }

    private bool Chase(Entity enemy)
    {
        if (legs.WayTo(enemy.Position) > ChaseLength)
            return false;

        legs.WalkTo(enemy.Position);
        return true;
    }

    private void StandAndShoot()
    {
        if (gunner.ChooseTarget() is { } enemy)
            gunner.Shoot(enemy);
    }

    private void Hunt()
    {
        if (Scene.Tagged(Tags.Enemy).Where(enemy => float.IsFinite(legs.WayTo(FloorUnder(enemy)))).MinBy(Legs.DistanceTo) is { } quarry)
            legs.WalkTo(FloorUnder(quarry));
        else
            scavenger.Fetch(ForageLength);
    }

    // A charge may toss the bot onto a ledge from which no path leads back to the fight.
    private void HuntNear(Entity quarry)
    {
        if (float.IsFinite(legs.WayTo(quarry.Position)))
            Hunt();
        else
            legs.HeadFor(quarry.Position);
    }

    /// <summary>Until it is gone, its switch is on, or, for the last boss, it cannot be hurt any more.</summary>
    private void Shoot(Entity thing)
    {
        var boss = thing.Get<BossAIScript>();
        if (boss is not null)
            Wait(0.5f);

        Pursue(() => IsSettled(thing) || boss is { greybar: true }, limit: boss is null ? ErrandLimit : BossLimit, act: () =>
        {
            var isInSight = Gunner.CanSee(thing);
            if (isInSight && Gunner.NeedsBlast(thing) && Gunner.GapTo(thing) < Gunner.BlastRadius)
                hands.Steer(Legs.Feet - thing.Position);
            else if (!isInSight || !gunner.Shoot(thing))
                legs.WalkTo(thing.Position);
        });
    }
}
