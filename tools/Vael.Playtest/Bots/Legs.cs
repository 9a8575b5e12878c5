using Vael.Engine.Navigation;
using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.Input;
using Vael.Game.Player;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

/// <summary>How the bot gets about: along the enemies' walkable surface where that leads somewhere, and otherwise straight.</summary>
public sealed class Legs(Hands hands)
{
    private const float CornerReach = 0.6f, WalkingDistance = 2.5f;
    private const float ReplanSeconds = 0.2f;
    private const float StuckSeconds = 0.7f;

    private readonly NavPath path = new(), probe = new();
    private Vector3 plannedFor, lastPlace;
    private float plannedAt = float.MinValue, lastMoved, lastSteered, lastUse;
    private int corner;

    public static MyControllerScript Mover => Scene.Need<MyControllerScript>(Names.Player);

    public static Vector3 Feet => Mover.Entity.Position + Vector3.Down * Body.Height / 2;

    public static bool IsStanding => Body.IsGrounded && !Mover.inwater && !IsOnLadder;

    public static bool IsSlow => Body.Velocity.Flat.Length() < 2;

    public static bool IsOnLadder => Scene.Need<SelectionScript>(Names.WeaponAnimator).havejetpack;

    /// <summary>The walkable surface stays behind when a level turns, and from then on every way is a straight one.</summary>
    public static bool IsLevelTurned => Scene.First<NavGround>()?.Entity.WorldMatrix.IsIdentity == false;

    public static NavSurface Ground => IsLevelTurned ? NavSurface.Empty : NavGround.Current;

    private static CharacterBody Body => Mover.Need<CharacterBody>();

    public static float DistanceTo(Entity thing) => thing.Position.DistanceTo(Mover.Entity.Position);

    /// <summary>How far it is on foot; infinite when there is no way.</summary>
    public float WayTo(Vector3 place) => probe.Plan(Ground, Feet, place) == PathStatus.Complete ? probe.Length : float.PositiveInfinity;

    /// <summary>
    /// How far it is on foot to the place, or to where the walking ends nearest to it when that is within the gap, as on the shore
    /// by something that swims; none when neither.
    /// </summary>
    public (float Length, Vector3 End)? Approach(Vector3 place, float gap)
    {
        var status = probe.Plan(Ground, Feet, place);
        if (status == PathStatus.None || probe.Corners.Length == 0)
            return null;

        var end = status == PathStatus.Complete ? place : probe.Corners[^1].Position;
        return end.DistanceTo(place) <= gap ? (probe.Length, end) : null;
    }

    /// <summary>One frame's worth of finding its way there.</summary>
    public void WalkTo(Vector3 place)
    {
        if (Time.Now - plannedAt > ReplanSeconds || place.DistanceTo(plannedFor) > 1)
            (_, plannedAt, plannedFor, corner) = (path.Plan(Ground, Feet, place), Time.Now, place, 0);
        while (corner < path.Corners.Length && (path.Corners[corner].Position - Feet).Flat.Length() < CornerReach)
            corner++;

        HeadFor(path.Status == PathStatus.Complete && corner < path.Corners.Length ? path.Corners[corner].Position : place);
    }

    /// <summary>One frame's worth of going straight there: on foot, through the air, swimming or up a ladder.</summary>
    public void HeadFor(Vector3 place)
    {
        var way = place - Feet;
        var heading = way.Flat.Length() > 0.3f ? way.Flat.Normalized : Mover.Entity.Forward;
        if (IsOnLadder)
        {
            hands.Aim(Hands.Eye.Position + (way.Y > 0 ? Mover.Entity.Forward : heading) + Vector3.Up * MathF.CopySign(0.4f, way.Y + 0.5f));
            hands.Hold(Actions.Forward);
            return;
        }

        hands.Aim(Hands.Eye.Position + (Mover.inwater ? way : heading));
        if (Crushers.Bar(heading))
        {
            Brake();
            return;
        }

        if (Mover.inwater && way.Y > 0.3f)
            hands.Hold(Actions.Jump);
        if (way.Flat.Length() < WalkingDistance && IsStanding)
            hands.Hold(Actions.Walk);

        // In the air, steer by where it is about to be, or it would sail past a small landing.
        var correction = Body.IsGrounded ? way.Flat : way.Flat - Body.Velocity.Flat * 0.12f;
        if (correction.Length() > 0.25f)
            hands.Steer(correction);
        OpenDoorAhead();
        if (way.Flat.Length() > 0.5f)
            WorkFree(heading);
    }

    /// <summary>Whether the floor ends, or something low is in the way, within a stride.</summary>
    public static bool IsTimeToJump(Vector3 landing)
    {
        var ahead = (landing - Feet).Flat.Normalized;
        return !Cast.Ray(Feet + ahead * 0.6f + Vector3.Up * 0.8f, Vector3.Down, 1.6f, Masks.Ground)
            || Cast.Ray(Feet + Vector3.Up * 0.8f, ahead, 2.2f, Masks.Ground);
    }

    private void Brake()
    {
        if (!IsSlow)
            hands.Steer(-Body.Velocity);
    }

    private void OpenDoorAhead()
    {
        if (Time.Now - lastUse < 1 || !Cast.Ray(Hands.Eye.Position, Hands.Eye.Forward, 2, Masks.Usable, out var hit))
            return;

        var isShut = hit.Entity.Get<NormalDoorScript>() is { targetrotation: 0 }
            || (hit.Entity.Has<DoorScript>() && hit.Entity.Get<ButtonScript>() is { buttonstate: false });
        if (!isShut)
            return;

        hands.Tap(Actions.Use);
        lastUse = Time.Now;
    }

    // Props, corpses and low beams are not on the walkable surface. Try what a player would, one thing after another.
    private void WorkFree(Vector3 heading)
    {
        if (Feet.Flat.DistanceTo(lastPlace.Flat) > 1.2f || Time.Now - lastSteered > 0.3f)
            (lastPlace, lastMoved) = (Feet, Time.Now);
        lastSteered = Time.Now;

        var stuckFor = Time.Now - lastMoved - StuckSeconds;
        switch (stuckFor < 0 ? -1 : (int)(stuckFor / 0.6f) % 6)
        {
            case 0:
                hands.Tap(Actions.Jump);
                break;
            case 1 or 2:
                hands.Hold(Actions.Crouch);
                break;
            case 3:
                hands.Steer(Vector3.Cross(Vector3.Up, heading));
                break;
            case 4:
                hands.Steer(Vector3.Cross(heading, Vector3.Up));
                break;
            case 5 when Cast.Ray(Feet + Vector3.Up * 0.8f, heading, 2, LayerMask.Of(Layers.Prop)):
                hands.Tap(Actions.QuickMelee);
                break;
        }
    }
}
