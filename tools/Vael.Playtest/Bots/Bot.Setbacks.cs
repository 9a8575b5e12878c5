using Vael.Content.Levels.Kit;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

// After a fall, or in a corner, it does as a player does: goes back to ground that it knows, and tries again.
public sealed partial class Bot
{
    // More than this is no longer bad luck.
    private const int MostSetbacks = 4;

    private readonly List<string> setbacks = [];
    private readonly HashSet<int> retriedFrom = [];

    /// <summary>What it has had to recover from so far.</summary>
    public IReadOnlyList<string> Setbacks => setbacks;

    private void Recover(SetbackException setback)
    {
        if (setbacks.Count == MostSetbacks)
            throw new PlaytestException(setback.Message);

        setbacks.Add(setback.Message);
        var passed = Enumerable.Range(0, step).Reverse()
            .Where(index => route.Waypoints[index] is { Errand: Errand.Go, Target: null } place && IsTaken(place))
            .Except(retriedFrom).ToList();

        Vector3 PlaceAt(int index) => PlaceOf(route.Waypoints[index]);
        var onFoot = passed.FindAll(index => float.IsFinite(legs.WayTo(PlaceAt(index))));
        if (onFoot.Count == 0)
            TakeAJumpPad();

        // The latest that it can walk to, or else the nearest.
        step = onFoot.Concat(passed.OrderBy(index => PlaceAt(index).DistanceTo(Legs.Feet))).FirstOrDefault(step);
        retriedFrom.Add(step);
    }

    private void TakeAJumpPad()
    {
        const float Aloft = 2;
        var pads = Scene.All<JumpPadScript>().Select(pad => pad.Entity.Position);
        foreach (var pad in pads.Where(pad => float.IsFinite(legs.WayTo(pad))).OrderBy(legs.WayTo).Take(1).ToList())
            Pursue(() => Legs.Feet.Y > pad.Y + Aloft && (pad - Legs.Feet).Flat.Length() < Aloft, () => legs.WalkTo(pad), mayStray: false);
    }
}
