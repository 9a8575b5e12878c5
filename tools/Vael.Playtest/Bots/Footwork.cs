using Vael.Engine.Physics;
using Vael.Game.Core;
using Vael.Game.World;

namespace Vael.Playtest.Bots;

/// <summary>Keeps the bot moving while it shoots: from side to side, and back from what comes close, wherever the ground is safe.</summary>
public sealed class Footwork(Hands hands)
{
    // Room enough to stop in, and how near it lets an enemy come.
    private const float Stride = 3.5f, ArmsLength = 6;

    // It strays no farther from where the fight found it, or it would walk into the next one.
    private const float Tether = 16;

    private static readonly LayerMask Volumes = LayerMask.Of(Layers.Water, Layers.Volume, Layers.Ladder);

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

        // The last two slip past the enemy, out of a corner.
        foreach (var way in (ReadOnlySpan<Vector3>)[across + back, across, back - across, -across, across - back, -across - back])
        {
            if (!IsSafe(way.Normalized, enemy))
                continue;

            if (Vector3.Dot(way, across) < -0.5f)
                side = -side;
            hands.Steer(way);
            return;
        }

        // Better to stray than to stand still.
        post = Legs.Feet;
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
            && !MeetsATrap(Legs.Feet + Vector3.Up * 0.6f, way);
    }

    private static bool MeetsATrap(Vector3 from, Vector3 way)
    {
        const float Girth = 0.5f, Inside = 0.1f;
        for (var gone = 0f; gone < Stride && Cast.Sphere(from + way * gone, Girth, way, Stride - gone, Volumes, out var hit);)
        {
            if (IsTrap(hit.Entity))
                return true;
            gone += hit.Distance + Inside;
        }

        return false;
    }

    // What hurts, what would carry it off, and what would start something that the route has not come to yet.
    private static bool IsTrap(Entity volume) =>
        volume.Layer == Layers.Ladder || volume.Has<DoDamageOverTime>() || volume.Has<JumpPadScript>() || volume.Has<TeleporterScript>()
        || volume.Has<LooperScript>() || volume.Get<ButtonScript>() is { buttonstate: false };
}
