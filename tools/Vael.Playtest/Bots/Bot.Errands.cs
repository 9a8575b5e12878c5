/*
 * Carries out the route's waypoints. Run chooses a method by errand and target, and that method
 * hands Pursue a condition that ends the errand and an action to work towards it. Places are
 * looked up afresh through PlaceOf while the bot moves, and IsAt decides whether it has arrived. A
 * failed jump throws a SetbackException, the kind that Recover answers by stepping back to an
 * earlier waypoint. CallLiftFor and IsLiftUnder deal with lifts that are not where the route
 * expects them.
 */
using Vael.Content.Levels.Kit;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

// What each kind of waypoint asks for.
public sealed partial class Bot
{
    private const float ArrivalRadius = 1, ArrivalHeight = 1.3f;

    // Nothing but a teleporter moves the player this far in one frame.
    private const float Teleported = 6;

    /// <summary>
    /// Height is judged apart from flat distance, so that a spot on the floor above or below does
    /// not count: 0.9 away and 1.2 higher is there, 1.4 higher is not.
    /// </summary>
    private static bool IsAt(Vector3 place) =>
        (place - Legs.Feet) is var way && way.Flat.Length() < ArrivalRadius && MathF.Abs(way.Y) < ArrivalHeight;

    /// <summary>
    /// A thing without a button is settled only once it is gone.
    /// </summary>
    private static bool IsSettled(Entity thing) => !thing.Exists() || thing.Get<ButtonScript>() is { buttonstate: true };

    /// <summary>
    /// A target takes precedence over the position, which is relative to the route's entity. As it
    /// is worked out on each call, a target that moves is followed.
    /// </summary>
    private Vector3 PlaceOf(Waypoint waypoint) =>
        waypoint.Target is { } thing ? Gunner.MiddleOf(thing) : route.Entity.ToWorld(waypoint.Position);

    private void Run(Waypoint waypoint)
    {
        // The first match wins, so narrower cases must stay above wider ones: a ring tagged
        // Grapple would otherwise be shot at until it was gone, and a Go with a target would be
        // walked to as a mere position.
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
                // Only the death of this one enemy ends the wait, although HuntNear may go for a
                // nearer one first.
                Pursue(() => !quarry.Exists(), () => HuntNear(quarry), LevelLimit);
                break;
            case { Errand: Errand.Wait, Target: { } thing }:
                Pursue(() => IsSettled(thing), Hunt, HuntLimit);
                break;
            case { Errand: Errand.Wait }:
                Wait(waypoint.Seconds);
                break;
        }
    }

    private void Travel(Func<bool> arrived, Action move, bool mayStray)
    {
        // The condition below captures this and renews it whenever arrived is false, so it holds
        // the place at the last test and not the start of the journey.
        var before = Legs.Feet;
        Pursue(() => arrived() || before.DistanceTo(before = Legs.Feet) > Teleported, move, mayStray: mayStray);
    }

    /// <summary>
    /// Heads for the middle of the thing at the height of its underside, and ends once the player
    /// is within 0.2 of its bounds. Existence is tested first, since touching may remove the thing.
    /// </summary>
    private void Touch(Entity thing) => Travel(
        () => !thing.Exists() || Gunner.BoundsOf(thing).Grown(0.2f).Contains(Legs.Mover.Entity.Position),
        () => legs.WalkTo(Gunner.MiddleOf(thing) with { Y = Gunner.BoundsOf(thing).Min.Y }),
        mayStray: true);

    private void Wait(float seconds)
    {
        var until = Time.Now + seconds;
        Pursue(() => Time.Now >= until, StandAndShoot, LevelLimit, mayStray: false);
    }

    private void Jump(Vector3 landing)
    {
        // Turns towards the landing before it moves. With the eye's own height as the target
        // height, the view stays level.
        Pursue(() => hands.Aim(landing with { Y = Hands.Eye.Position.Y }) < 3, () => { }, mayStray: false);
        // Taken from the lower of take-off and landing, so that jumps down are allowed: from 10 to
        // 12 the limit is 8.7, from 10 to 4 it is 2.7.
        var lowest = MathF.Min(Legs.Feet.Y, landing.Y) - ArrivalHeight;
        Pursue(() => IsAt(landing), mayStray: false, act: () =>
        {
            // Only standing below the limit is a fall, as a dip in mid-air may still end on the
            // landing.
            if (Legs.IsStanding && Legs.Feet.Y < lowest)
                throw new SetbackException(Report("fell"));

            legs.HeadFor(landing);
            if (Legs.IsTimeToJump(landing))
                hands.Tap(Actions.Jump);
        });
    }

    /// <summary>
    /// Aims anew each time, slightly above eye level. The wait for the turn applies only while
    /// standing, so once off the ground it keeps holding forward.
    /// </summary>
    private void Climb(Vector3 top) => Pursue(() => IsAt(top), mayStray: false, act: () =>
    {
        // Setting off while it still turns from a fight, it would miss the ladder.
        if (hands.Aim(top with { Y = Hands.Eye.Position.Y + 0.2f }) > 15 && Legs.IsStanding)
            return;

        hands.Hold(Actions.Walk);
        hands.Hold(Actions.Forward);
    });

    private void Grapple(Entity ring)
    {
        static float Pull() => Legs.Mover.GrappleVector.Length();
        // Lets an earlier pull die down first, or its remains would pass for a hit on this ring
        // and end the next step at once.
        Pursue(() => Pull() < 0.1f, () => { }, mayStray: false);
        Pursue(() => Pull() > 0.5f, () => gunner.Shoot(ring), mayStray: false);
    }

    // Coming back to a lift after a setback, it may find the deck at the other end, and its column where the deck should be.
    // It calls the lift, as a player would.
    private void CallLiftFor(Waypoint waypoint)
    {
        if (waypoint is not { Errand: Errand.Go, IsOnFloor: false })
            return;

        var place = PlaceOf(waypoint);
        // Takes a lift whose deck covers the place seen from above but is at least 1.3 off in
        // height. A deck that is already level needs no call.
        if (LiftsHere(place, level: false).FirstOrDefault() is not { } lift)
            return;

        Use(lift.mybutton);
        var (last, still) = (lift.Entity.Position, 0f);
        // Goes on once the lift has kept exactly the same position for more than a second. Any
        // movement sets the count back to zero.
        Pursue(() => still > 1, mayStray: false, act: () =>
        {
            still = lift.Entity.Position == last ? still + Time.Delta : 0;
            last = lift.Entity.Position;
        });
    }

    /// <summary>The lifts whose decks are over a place, and level with it or not.</summary>
    private static IEnumerable<DoorScript> LiftsHere(Vector3 place, bool level) =>
        Scene.All<DoorScript>().Where(lift => lift.mybutton.Get<ButtonScript>() is { canrepress: true }
            && Gunner.BoundsOf(lift.Entity) is var deck
            && place.X > deck.Min.X && place.X < deck.Max.X && place.Z > deck.Min.Z && place.Z < deck.Max.Z
            && MathF.Abs(deck.Max.Y - place.Y) < ArrivalHeight == level);

    /// <summary>Whether this is the call of a lift that the bot stands on, which it must press again to be taken on.</summary>
    private static bool IsLiftUnder(Entity? call) =>
        call is not null && LiftsHere(Legs.Feet, level: true).Any(lift => lift.mybutton == call);
}
