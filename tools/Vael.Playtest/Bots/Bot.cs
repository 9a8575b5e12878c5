using Vael.Content.Levels.Kit;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;

namespace Vael.Playtest.Bots;

/// <summary>
/// Plays a level along its route with keys and mouse, fighting what it meets and picking up what lies near.
/// It reads the game's state as a player reads the screen, and never writes any.
/// </summary>
public sealed partial class Bot
{
    private const float DetourLength = 9, ChaseLength = 25, Highest = 30;

    // Seconds that an errand may take, not counting fights, and that a level may take in all.
    private const float ErrandLimit = 45, LevelLimit = 1500;

    private readonly Hands hands;
    private readonly Legs legs;
    private readonly Gunner gunner;
    private readonly Dodger dodger;
    private readonly LevelRoute route;
    private readonly Dictionary<Entity, float> timeSpentFetching = [];

    private int step;

    /// <summary>For the level that is being played.</summary>
    public Bot(HeadlessGame game)
    {
        hands = new(game);
        (legs, gunner, dodger) = (new(hands), new(hands), new(hands));
        route = Scene.First<LevelRoute>() ?? throw new PlaytestException($"{SceneLoader.CurrentName} has no route.");
    }

    /// <summary>The detours that it takes, beside the main way.</summary>
    public Branch Takes { get; init; }

    /// <summary>Called with its number as each waypoint is done.</summary>
    public Action<int>? Reached { get; set; }

    /// <summary>Called after every frame in the level.</summary>
    public Action? Watching { get; set; }

    public bool IsFighting { get; private set; }

    private bool HasLeft => !route.Exists();

    /// <exception cref="PlaytestException">It died or got stuck; the message says where.</exception>
    public void FinishLevel()
    {
        Follow(route.Waypoints.Count);
        Pursue(done: () => false, act: () => { }, limit: 30);
    }

    /// <summary>Goes on along the route until this many waypoints are done.</summary>
    public void Follow(int waypoints)
    {
        for (; step < Math.Min(waypoints, route.Waypoints.Count) && !HasLeft; step++)
        {
            if (route.Waypoints[step].Branch is var branch and not Branch.Main && branch != Takes)
                continue;

            Run(route.Waypoints[step]);
            if (!HasLeft)
                Reached?.Invoke(step);
        }
    }

    /// <summary>Releases every key, for somebody else to take over.</summary>
    public void LetGo() => hands.Frame();

    /// <summary>Holds its ground in an arena: hunts and restocks until the condition holds.</summary>
    public void FightUntil(Func<bool> done) => Pursue(done, Hunt, LevelLimit);

    /// <param name="mayStray">Whether fights and pickups come first.</param>
    private void Pursue(Func<bool> done, Action act, float limit = ErrandLimit, bool mayStray = true)
    {
        for (var spent = 0f; !HasLeft && !done();)
        {
            var isFree = mayStray && Legs.IsStanding && !Crushers.HangOver(Legs.Feet);
            IsFighting = isFree && Fight();
            if (!IsFighting && !(isFree && Fetch(DetourLength)))
            {
                act();
                spent += Time.UnscaledDelta;
            }
            Frame();
            if (!HasLeft && (spent > limit || Time.SinceSceneLoad > LevelLimit))
                throw Failure("got stuck");
        }
    }

    private void Frame()
    {
        dodger.Dodge();
        hands.Frame();
        if (HasLeft)
            return;

        Watching?.Invoke();
        if (Scene.Need<PlayerHealthManagement>(Names.Player).iamdead)
            throw Failure("died");
    }

    private bool Fight()
    {
        if (gunner.ChooseTarget() is not { } enemy)
            return false;

        // It cannot aim between its own feet.
        if ((enemy.Position - Legs.Feet) is { Y: < 0 } offset && offset.Flat.Length() < 1)
            hands.Hold(Actions.Backward);
        if (gunner.Shoot(enemy))
            return true;
        if (legs.WayTo(enemy.Position) > ChaseLength)
            return false;

        legs.WalkTo(enemy.Position);
        return true;
    }

    private void Hunt()
    {
        if (Scene.Tagged(Tags.Enemy).Where(enemy => float.IsFinite(legs.WayTo(FloorUnder(enemy)))).MinBy(DistanceTo) is { } quarry)
            legs.WalkTo(FloorUnder(quarry));
        else
            Fetch(ChaseLength * 3);
    }

    // The floor nearest to a flyer may be the one over its head.
    private static Vector3 FloorUnder(Entity enemy) =>
        Cast.Ray(enemy.Position, Vector3.Down, Highest, Masks.Level, out var hit) ? hit.Point : enemy.Position;

    // One that it cannot take, being full, is given up after a moment.
    private bool Fetch(float within)
    {
        var pickup = Scene.All<SavePickupScript>().Select(saver => saver.Entity)
            .Where(item => item.Layer == Layers.Pickup && DistanceTo(item) < within && timeSpentFetching.GetValueOrDefault(item) < 1 + within / 6)
            .Where(item => MathF.Abs(item.Position.Y - Legs.Feet.Y) < 2.2f && legs.WayTo(item.Position) < within)
            .Where(item => !Crushers.HangOver(item.Position))
            .MinBy(DistanceTo);
        if (pickup is null)
            return false;

        var isTouching = DistanceTo(pickup) < 1;
        timeSpentFetching[pickup] = timeSpentFetching.GetValueOrDefault(pickup) + Time.Delta * (isTouching ? 30 : 1);
        legs.WalkTo(pickup.Position);
        return true;
    }

    private static float DistanceTo(Entity thing) => thing.Position.DistanceTo(Legs.Mover.Entity.Position);

    private PlaytestException Failure(string what)
    {
        var errand = route.Waypoints.ElementAtOrDefault(step) is { } waypoint
            ? $"waypoint {step} ({waypoint.Errand} {waypoint.Target?.Name} {route.Entity.ToLocal(PlaceOf(waypoint)):0.0})"
            : "the end of the route, which is no exit";
        return new($"{SceneLoader.CurrentName}: the bot {what} at {route.Entity.ToLocal(Legs.Feet):0.0} after {Time.SinceSceneLoad:0} s, on {errand}.");
    }
}
