using Vael.Engine.Physics;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

/// <summary>The bot's respect for crushers: it goes under one only just after it has lifted, and never lingers there.</summary>
public static class Crushers
{
    private const float Margin = 0.9f, BrakingDistance = 2.6f, HighestRam = 9;
    private const float Headroom = 2.3f, TooLate = 3.8f;

    public static bool HangOver(Vector3 place) => Scene.All<ThumperScript>().Any(crusher => IsOver(crusher, place));

    /// <summary>Whether it must wait before going on that way.</summary>
    public static bool Bar(Vector3 heading) => Scene.All<ThumperScript>().Any(crusher =>
        !IsOver(crusher, Legs.Feet) && IsOver(crusher, Legs.Feet + heading * BrakingDistance)
        && !(crusher.IsRising && crusher.Entity.Position.Y - Legs.Feet.Y is > Headroom and < TooLate));

    private static bool IsOver(ThumperScript crusher, Vector3 place) =>
        crusher.Need<Collider>().Bounds.Grown(Margin) is var ram
        && ram.Center.Y - place.Y is > -2 and < HighestRam && ram.Contains(place with { Y = ram.Center.Y });
}
