using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

// Leaving a level as a completionist leaves it: with nothing alive behind, and with its soap in hand for a moment.
public sealed partial class Bot
{
    // How far on foot it turns off for the soap between waypoints, and how long it spends on the last enemies before the exit.
    private const float SoapDetour = 30, SweepLimit = 180;

    private readonly HashSet<Entity> washedWith = [];

    /// <summary>Whether it leaves nothing alive: before the exit it hunts down whatever is left, and springs every ambush.</summary>
    public bool Clears { get; init; }

    /// <summary>Whether it picks up every soap that it passes, and puts it down again.</summary>
    public bool Washes { get; init; }

    /// <summary>What still counts against its kills: the enemies, and the ambushes that would become enemies.</summary>
    public static IEnumerable<Entity> Leftovers => Scene.Tagged(Tags.Enemy).Concat(Scene.Tagged(Tags.AmbushPost));

    private bool IsExit(int index) =>
        IsTaken(route.Waypoints[index]) && !route.Waypoints.Skip(index + 1).Any(IsTaken);

    /// <summary>On the way, at each waypoint; and before the exit, whatever is left that it can walk to.</summary>
    private void Sweep(bool isLast)
    {
        if (Washes)
            Wash(isLast ? float.PositiveInfinity : SoapDetour);
        if (!isLast || !Clears)
            return;

        var until = Time.Now + SweepLimit;
        Pursue(() => Time.Now > until || NearestLeftover() is null, limit: LevelLimit, act: () =>
        {
            if (NearestLeftover() is { } quarry)
                legs.WalkTo(FloorUnder(quarry));
        });
        if (Washes)
            Wash(float.PositiveInfinity);
    }

    private Entity? NearestLeftover() =>
        Leftovers.Select(thing => (thing, way: legs.WayTo(FloorUnder(thing)))).Where(pair => float.IsFinite(pair.way))
            .OrderBy(pair => pair.way).Select(pair => pair.thing).FirstOrDefault();

    private void Wash(float within)
    {
        var soaps = Scene.All<SoapCheevoScript>().Select(soap => soap.Entity)
            .Where(soap => !washedWith.Contains(soap) && legs.WayTo(FloorUnder(soap)) < within).ToList();
        foreach (var soap in soaps)
        {
            washedWith.Add(soap);
            Use(soap);
            if (Scene.Need<PickUpScriptV2>(Names.MainCamera) is { IsCarrying: true } grip)
                Pursue(() => !grip.IsCarrying, () => hands.Tap(Actions.Use), mayStray: false);
        }
    }
}
