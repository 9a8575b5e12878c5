using Vael.Engine.Physics;
using Vael.Game.Core;

namespace Vael.Playtest.Bots;

/// <summary>Keeps the bot moving while it shoots: from side to side, and back from what comes close, wherever the ground is safe.</summary>
public sealed class Footwork(Hands hands)
{
    // Room enough to stop in, and how near it lets an enemy come.
    private const float Stride = 3.5f, ArmsLength = 6;

    // It strays no farther from where the fight found it, or it would walk into the next one.
    private const float Tether = 12;

    private float side = 1, lastStep = float.MinValue;
    private Vector3 post;

    public void StepAround(Entity enemy)
    {
        if (Time.Now - lastStep > 1)
            post = Legs.Feet;
        lastStep = Time.Now;

        var towards = (enemy.Position - Legs.Feet).Flat.Normalized;
        var back = Gunner.GapTo(enemy) < ArmsLength ? -towards : Vector3.Zero;
        var across = Vector3.Cross(Vector3.Up, towards) * side;
        foreach (var way in (ReadOnlySpan<Vector3>)[across + back, across, back - across, -across, back])
        {
            if (way == Vector3.Zero || !IsSafe(way.Normalized, enemy))
                continue;

            if (Vector3.Dot(way, across) < -0.5f)
                side = -side;
            hands.Steer(way);
            return;
        }
    }

    private bool IsSafe(Vector3 way, Entity enemy)
    {
        var (start, goal) = (Legs.Ground.Nearest(Legs.Feet, 0.6f), Legs.Feet + way * Stride);
        var end = start.Trace(goal).Position;
        return start.IsOnSurface && (end - goal).Flat.Length() < 0.1f
            && end.DistanceTo(post) < MathF.Max(Tether, Legs.Feet.DistanceTo(post))
            && !Cast.Line(Legs.Feet + Vector3.Up, end + Vector3.Up, Masks.BlocksPlayer)
            && !Cast.Line(end + (Hands.Eye.Position - Legs.Feet), Gunner.MiddleOf(enemy), Masks.Level)
            && !Crushers.HangOver(end)
            && !MeetsAVolume(Legs.Feet + Vector3.Up * 0.6f, way);
    }

    // Water, fire, a jump pad or a tripwire: whatever it is, a fight is not the time to find out.
    private static bool MeetsAVolume(Vector3 from, Vector3 way) =>
        Cast.Sphere(from, 0.5f, way, Stride, LayerMask.Of(Layers.Water, Layers.Volume, Layers.Ladder), out _);
}
