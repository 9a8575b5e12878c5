using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

// Walking up to doors and switches, and using them.
public sealed partial class Bot
{
    private void Use(Entity thing)
    {
        // A press can slip off the edge of a switch that is seen from the side, or one that the aim is still swinging past.
        // Until a press takes, a switch that locks after one still answers, so it is worth another go too.
        const int Tries = 3;
        var button = thing.Get<ButtonScript>();
        var before = button?.buttonstate;
        Press(thing);
        for (var tried = 1; tried < Tries && button is not null && button.buttonstate == before && !HasLeft; tried++)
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
        bool IsInReach(Vector3 along) =>
            Cast.Ray(Hands.Eye.Position, along, reach, Masks.Usable, out var hit) && hit.Entity.IsWithin(thing);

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
}
