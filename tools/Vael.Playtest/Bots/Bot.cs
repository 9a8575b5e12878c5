using Vael.Content.Levels.Kit;
using Vael.Game.Core;
using Vael.Game.Player;

namespace Vael.Playtest.Bots;

/// <summary>
/// Plays a level along its route with keys and mouse, fighting what it meets and picking up what lies near.
/// It reads the game's state as a player reads the screen, and never writes any.
/// </summary>
public sealed partial class Bot
{
    private const float DetourLength = 9;

    // Seconds that an errand or a hunt may take, not counting fights, and that a level may take in all.
    private const float ErrandLimit = 30, HuntLimit = 120, LevelLimit = 1500;

    private readonly Hands hands;
    private readonly Legs legs;
    private readonly Gunner gunner;
    private readonly Dodger dodger;
    private readonly Footwork footwork;
    private readonly Scavenger scavenger;
    private readonly LevelRoute route;

    private int step, furthest;

    /// <summary>For the level that is being played.</summary>
    public Bot(HeadlessGame game)
    {
        hands = new(game);
        (legs, gunner, dodger, footwork) = (new(hands), new(hands), new(hands), new(hands));
        scavenger = new(legs);
        route = Scene.First<LevelRoute>() ?? throw new PlaytestException($"{SceneLoader.CurrentName} has no route.");
    }

    /// <summary>The detours that it takes, beside the main way.</summary>
    public Branch Takes { get; init; }

    /// <inheritdoc cref="Gunner.BladesOnly"/>
    public bool BladesOnly { get => gunner.BladesOnly; init => gunner.BladesOnly = value; }

    /// <inheritdoc cref="Gunner.Twirls"/>
    public bool Twirls { get => gunner.Twirls; init => gunner.Twirls = value; }

    /// <summary>While it is set, the bot fights nothing and only goes about its errands.</summary>
    public bool HoldsFire { get; set; }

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
        Pursue(done: () => false, act: () => { });
    }

    /// <summary>Goes on along the route until this many waypoints are done.</summary>
    public void Follow(int waypoints)
    {
        while (step < Math.Min(waypoints, route.Waypoints.Count) && !HasLeft)
        {
            try
            {
                TakeStep();
            }
            catch (SetbackException setback)
            {
                Recover(setback);
            }
        }
    }

    /// <summary>How many waypoints the level's route has.</summary>
    public int RouteLength => route.Waypoints.Count;

    /// <summary>Walks up to each thing in turn and uses it, as a route's use would.</summary>
    public void UseEach(IEnumerable<Entity> things)
    {
        foreach (var thing in things.Where(thing => thing.Exists()))
            Use(thing);
    }

    /// <summary>Releases every key, for somebody else to take over.</summary>
    public void LetGo() => hands.Frame();

    /// <summary>Holds its ground in an arena: hunts and restocks until the condition holds.</summary>
    public void FightUntil(Func<bool> done) => Pursue(done, Hunt, LevelLimit);

    private bool IsTaken(Waypoint waypoint) => waypoint.Branch == Branch.Main || waypoint.Branch == Takes;

    private void TakeStep()
    {
        var waypoint = route.Waypoints[step];
        var isNew = step >= furthest;

        // Used a second time, a switch might go off again.
        if (IsTaken(waypoint) && !isNew)
            CallLiftFor(waypoint);
        if (IsTaken(waypoint) && isNew && IsExit(step))
            Sweep(isLast: true);
        if (IsTaken(waypoint) && (isNew || waypoint.Errand != Errand.Use || IsLiftUnder(waypoint.Target)))
            Run(waypoint);
        if (IsTaken(waypoint) && isNew && !HasLeft && !IsExit(step))
            Sweep(isLast: false);
        if (IsTaken(waypoint) && isNew && !HasLeft)
            Reached?.Invoke(step);
        furthest = Math.Max(furthest, ++step);
    }

    /// <param name="mayStray">Whether fights and pickups come first.</param>
    private void Pursue(Func<bool> done, Action act, float limit = ErrandLimit, bool mayStray = true)
    {
        for (var spent = 0f; !HasLeft && !done();)
        {
            var isFree = mayStray && Legs.IsStanding && !Crushers.HangOver(Legs.Feet);
            IsFighting = isFree && !HoldsFire && Fight();
            if (!IsFighting && !(isFree && scavenger.Fetch(DetourLength)))
            {
                act();
                spent += Time.UnscaledDelta;
            }
            Frame();
            if (!HasLeft && Time.SinceSceneLoad > LevelLimit)
                throw new PlaytestException(Report("ran out of time"));
            if (!HasLeft && spent > limit)
                throw new SetbackException(Report("got stuck"));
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
            throw new PlaytestException(Report("died"));
    }

    private string Report(string what)
    {
        var errand = route.Waypoints.ElementAtOrDefault(step) is { } waypoint
            ? $"waypoint {step} ({waypoint.Errand} {waypoint.Target?.Name} {route.Entity.ToLocal(PlaceOf(waypoint)):0.0})"
            : "the end of the route, which is no exit";
        var place = route.Entity.ToLocal(Legs.Feet);
        return $"{SceneLoader.CurrentName}: the bot {what} at {place:0.0} after {Time.SinceSceneLoad:0} s, on {errand}.";
    }
}
