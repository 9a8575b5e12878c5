using Vael.Content.Levels.Kit;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

public sealed partial class Bot
{
    private const float ArrivalRadius = 1, ArrivalHeight = 1.3f;

    // Nothing but a teleporter moves the player this far in one frame.
    private const float Teleported = 6;

    private static bool IsAt(Vector3 place) => (place - Legs.Feet) is var way && way.Flat.Length() < ArrivalRadius && MathF.Abs(way.Y) < ArrivalHeight;

    private static bool IsSettled(Entity thing) => !thing.Exists() || thing.Get<ButtonScript>() is { buttonstate: true };

    private Vector3 PlaceOf(Waypoint waypoint) => waypoint.Target is { } thing ? Gunner.MiddleOf(thing) : route.Entity.ToWorld(waypoint.Position);

    private void Run(Waypoint waypoint)
    {
        switch (waypoint)
        {
            case { Errand: Errand.Go, Target: { } thing }:
                Touch(thing);
                break;
            case { Errand: Errand.Go, IsOnFloor: true }:
                Travel(() => IsAt(PlaceOf(waypoint)), () => legs.WalkTo(PlaceOf(waypoint)), mayStray: true);
                break;
            case { Errand: Errand.Go }:
                Travel(() => IsAt(PlaceOf(waypoint)), () => legs.HeadFor(PlaceOf(waypoint)), mayStray: Legs.IsLevelTurned);
                break;
            case { Errand: Errand.Jump }:
                Jump(PlaceOf(waypoint));
                break;
            case { Errand: Errand.Climb }:
                Climb(PlaceOf(waypoint));
                break;
            case { Errand: Errand.Use, Target: { } thing }:
                Use(thing);
                break;
            case { Errand: Errand.Shoot, Target: { Tag: Tags.Grapple } ring }:
                Grapple(ring);
                break;
            case { Errand: Errand.Shoot, Target: { } thing }:
                Shoot(thing);
                break;
            case { Errand: Errand.Wait, Target: { Tag: Tags.Enemy } quarry }:
                Pursue(() => !quarry.Exists(), () => HuntNear(quarry), LevelLimit);
                break;
            case { Errand: Errand.Wait, Target: { } thing }:
                FightUntil(() => IsSettled(thing));
                break;
            case { Errand: Errand.Wait }:
                Wait(waypoint.Seconds);
                break;
        }
    }

    private void Travel(Func<bool> arrived, Action move, bool mayStray)
    {
        var before = Legs.Feet;
        Pursue(() => arrived() || before.DistanceTo(before = Legs.Feet) > Teleported, move, mayStray: mayStray);
    }

    private void Touch(Entity thing) => Travel(
        () => !thing.Exists() || (thing.GetInChildren<Collider>()?.Bounds ?? new(thing.Position, thing.Position)).Grown(0.2f).Contains(Legs.Mover.Entity.Position),
        () => legs.WalkTo(thing.GetInChildren<Collider>()?.Bounds is { } box ? box.Center with { Y = box.Min.Y } : thing.Position),
        mayStray: true);

    private void Wait(float seconds)
    {
        var until = Time.Now + seconds;
        Pursue(() => Time.Now >= until, () => _ = gunner.ChooseTarget() is { } enemy && gunner.Shoot(enemy), LevelLimit, mayStray: false);
    }

    private void Jump(Vector3 landing)
    {
        Pursue(() => hands.Aim(landing with { Y = Hands.Eye.Position.Y }) < 3, () => { }, mayStray: false);
        Pursue(() => IsAt(landing), mayStray: false, act: () =>
        {
            legs.HeadFor(landing);
            if (Legs.IsTimeToJump(landing))
                hands.Tap(Actions.Jump);
        });
    }

    private void Climb(Vector3 top) => Pursue(() => IsAt(top), mayStray: false, act: () =>
    {
        // Setting off while it still turns from a fight, it would miss the ladder.
        if (hands.Aim(top with { Y = Hands.Eye.Position.Y + 0.2f }) > 15 && Legs.IsStanding)
            return;

        hands.Hold(Actions.Walk);
        hands.Hold(Actions.Forward);
    });

    // A charge may toss the bot onto a ledge from which no path leads back to the fight.
    private void HuntNear(Entity quarry)
    {
        if (float.IsFinite(legs.WayTo(quarry.Position)))
            Hunt();
        else
            legs.HeadFor(quarry.Position);
    }

    private void Grapple(Entity ring)
    {
        static float Pull() => Legs.Mover.GrappleVector.Length();
        Pursue(() => Pull() < 0.1f, () => { }, mayStray: false);
        Pursue(() => Pull() > 0.5f, () => gunner.Shoot(ring), mayStray: false);
    }

    private void Use(Entity thing)
    {
        // A press can slip off the edge of a switch that is seen from the side.
        const int Tries = 3;
        var button = thing.Get<ButtonScript>();
        var before = button?.buttonstate;
        Press(thing);
        for (var tried = 1; tried < Tries && button is { canrepress: true } && button.buttonstate == before; tried++)
        {
            Wait(0.3f);
            Press(thing);
        }
    }

    private void Press(Entity thing)
    {
        // A door that is its own switch may have been opened in passing.
        bool IsOpen() => thing.Has<DoorScript>() && IsSettled(thing);

        var reach = Hands.Eye.Need<InteractScript>().userange - 0.2f;
        bool IsInReach(Vector3 along) => Cast.Ray(Hands.Eye.Position, along, reach, Masks.Usable, out var hit) && hit.Entity.IsWithin(thing);

        // Still sliding, it would be past a small switch by the time the key went down.
        bool IsReady() => IsInReach(Gunner.MiddleOf(thing) - Hands.Eye.Position) && IsInReach(Hands.Eye.Forward) && Legs.IsSlow;

        Pursue(() => IsOpen() || IsReady(), () =>
        {
            var middle = Gunner.MiddleOf(thing);
            if (IsInReach(middle - Hands.Eye.Position))
                hands.Aim(middle);
            else
                legs.WalkTo(StandingPlaceBefore(thing));
        });
        if (HasLeft || IsOpen())
            return;

        hands.Hold(Actions.Use);
        Frame();
        Frame();
    }

    // The nearest floor to a switch on a wall may well be on the wall's other side.
    private Vector3 StandingPlaceBefore(Entity thing)
    {
        var middle = Gunner.MiddleOf(thing);
        return new[] { thing.Forward, -thing.Forward, thing.Right, -thing.Right, thing.Up }
            .Select(side => middle + side * 1.2f)
            .Where(place => !Cast.Line(place, middle, Masks.Level, out var hit) || hit.Entity.IsWithin(thing))
            .DefaultIfEmpty(middle)
            .MinBy(place => MathF.Min(legs.WayTo(place), 1000 + place.DistanceTo(Legs.Feet)));
    }

    /// <summary>Until it is gone, its switch is on, or, for the last boss, it cannot be hurt any more.</summary>
    private void Shoot(Entity thing)
    {
        var boss = thing.Get<BossAIScript>();
        if (boss is not null)
            Wait(0.5f);

        Pursue(() => IsSettled(thing) || boss is { greybar: true }, limit: 300, act: () =>
        {
            if (!Gunner.CanSee(thing) || !gunner.Shoot(thing))
                legs.WalkTo(thing.Position);
        });
    }
}
