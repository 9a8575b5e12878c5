using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

// Leaving a level as a completionist leaves it: with nothing alive behind, and with its soap in hand for a moment.
public sealed partial class Bot
{
    // How far on foot it turns off between waypoints for an enemy or the soap, and for how many seconds on each.
    private const float SweepDetour = 25, SweepPatience = 12, LastPatience = 30;

    // How near to something that it cannot walk up to it goes, to see it from there, as from the shore of its water.
    private const float SightGap = 12;

    // How far on foot it goes on the way for a soap that it cannot see, which may be behind a wall of a room off the way.
    private const float BlindDetour = 12;

    private const int SoapTries = 3;

    // On the way it goes no further up or down than this: a drop may have no way back to the route.
    private const float DetourDrop = 2.5f;

    private readonly Dictionary<Entity, int> tries = [];

    /// <summary>Whether it leaves nothing alive: it turns off for what is left near its way, and before the exit hunts down the rest.</summary>
    public bool Clears { get; init; }

    /// <summary>Whether it picks up every soap that it sees near its way, and puts it down again.</summary>
    public bool Washes { get; init; }

    /// <summary>What still counts against its kills: the enemies, and the ambushes that would become enemies.</summary>
    public static IEnumerable<Entity> Leftovers => Scene.Tagged(Tags.Enemy).Concat(Scene.Tagged(Tags.AmbushPost));

    private static IEnumerable<Entity> Soaps => Scene.All<SoapCheevoScript>().Select(soap => soap.Entity);

    private bool IsExit(int index) =>
        IsTaken(route.Waypoints[index]) && !route.Waypoints.Skip(index + 1).Any(IsTaken);

    /// <summary>Near the way, at each waypoint; and before the exit, whatever is left that it can get to.</summary>
    private void Sweep(bool isLast)
    {
        var (within, patience) = isLast ? (float.PositiveInfinity, LastPatience) : (SweepDetour, SweepPatience);
        if (Washes)
            Wash(within, isLast);
        if (Clears)
            Clear(within, patience, isLast);
        if (Washes && isLast)
            Wash(within, isLast);
    }

    private void Clear(float within, float patience, bool isLast)
    {
        var mustSee = !isLast;
        while (Nearest(Leftovers, within, mustSee, tries: isLast ? 2 : 1) is var (quarry, stand))
        {
            tries[quarry] = tries.GetValueOrDefault(quarry) + 1;
            Detour(patience, () => !quarry.Exists() || IsAt(stand), () => legs.WalkTo(stand));
            if (quarry.Exists() && Gunner.CanSee(quarry))
                Detour(patience, () => !quarry.Exists(), () => gunner.Shoot(quarry));
        }
    }

    // One that it cannot see may lie behind boards that the route breaks later, so it tries that only once, and only near.
    private void Wash(float within, bool isLast)
    {
        (Entity Thing, Vector3 Stand)? Next() => isLast
            ? Nearest(Soaps, within, mustSee: false, SoapTries)
            : Nearest(Soaps, within, mustSee: true, SoapTries) ?? Nearest(Soaps, MathF.Min(within, BlindDetour), mustSee: false, tries: 1);

        var grip = Scene.Need<PickUpScriptV2>(Names.MainCamera);
        while (Next() is var (soap, _))
        {
            tries[soap] = tries.GetValueOrDefault(soap) + 1;
            try
            {
                Use(soap);
            }
            catch (SetbackException)
            {
                continue;
            }

            // A soap that slid off as the key went down is tried again.
            if (grip.obihave == soap)
                tries[soap] = SoapTries;
            if (grip.IsCarrying)
                Pursue(() => !grip.IsCarrying, () => hands.Tap(Actions.Use), mayStray: false);
        }
    }

    // A setback on the way only ends the detour, and the route takes it back.
    private void Detour(float patience, Func<bool> done, Action act)
    {
        try
        {
            Pursue(done, act, patience);
        }
        catch (SetbackException)
        {
        }
    }

    /// <summary>The nearest on foot of those not tried yet, with the place to go to for it.</summary>
    private (Entity Thing, Vector3 Stand)? Nearest(IEnumerable<Entity> things, float within, bool mustSee, int tries = 1) =>
        things.Where(thing => this.tries.GetValueOrDefault(thing) < tries && (!mustSee || IsInSight(thing)))
            .Select(thing => (thing, way: legs.Approach(FloorUnder(thing), SightGap)))
            .Where(pair => pair.way is { Length: var length, End: var end } && length < within
                && (float.IsInfinity(within) || MathF.Abs(end.Y - Legs.Feet.Y) < DetourDrop))
            .OrderBy(pair => pair.way!.Value.Length)
            .Select(pair => ((Entity Thing, Vector3 Stand)?)(pair.thing, pair.way!.Value.End))
            .FirstOrDefault();

    private static bool IsInSight(Entity thing) => Gunner.CanSee(thing);
}
