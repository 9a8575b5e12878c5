using Vael.Engine.Physics.Geometry;

namespace Vael.Engine.Physics;

public sealed partial class CharacterBody
{
    // It keeps a skin's distance from everything, but only what comes within the inner skin stops it.
    // The difference lets it pass the seams between the triangles of a wall without feeling them.
    private const float Skin = 0.02f;
    private const float InnerSkin = 0.012f;
    private const float CrowdedGap = 0.015f;

    private const int MostSlides = 5;
    private const int MostPushes = 4;

    /// <summary>Goes straight on until something is in the way. Returns the way that it made.</summary>
    private Vector3 Advance(Vector3 offset, out Hit? obstacle)
    {
        obstacle = null;
        var length = offset.Length();
        if (length < 1e-6f)
            return Vector3.Zero;

        var direction = offset / length;
        if (Cast.Sweep(capsule with { Radius = capsule.Radius + InnerSkin }, direction, length, Obstacles, this, out var hit))
        {
            obstacle = hit;
            length = MathF.Max(hit.Distance - (Skin - InnerSkin) / -Vector3.Dot(direction, hit.Normal), 0);
        }

        capsule = capsule.Moved(direction * length);
        return direction * length;
    }

    /// <summary>Moves along whatever is in the way. Returns the first thing that turned it aside.</summary>
    /// <param name="keepsLevel">For walking: gentle slopes are climbed at full pace, and steep ones count as upright walls.</param>
    private Hit? Slide(Vector3 offset, bool keepsLevel)
    {
        var (wish, lastWall) = (offset, Vector3.Zero);
        Hit? first = null;
        for (var i = 0; i < MostSlides; i++)
        {
            offset -= Advance(offset, out var obstacle);
            if (obstacle is not { } hit)
                break;

            if (keepsLevel && IsGentle(hit.Normal))
            {
                offset.Y = -Vector3.Dot(offset.Flat, hit.Normal) / hit.Normal.Y;
                continue;
            }

            first ??= hit;
            var wall = keepsLevel && hit.Normal.Y > 0 ? hit.Normal.Flat.Normalized : hit.Normal;
            offset = offset.OnPlane(wall);
            if (Vector3.Dot(offset, lastWall) < -1e-6f)
            {
                var crease = Vector3.Cross(wall, lastWall).Normalized;
                offset = crease * Vector3.Dot(offset, crease);
            }

            // Turning back against the wish is what would make it jitter in a corner.
            if (Vector3.Dot(offset, wish) <= 0)
                break;
            lastWall = wall;
        }

        return first;
    }

    /// <summary>Gets out of whatever has moved into it. The way out is swept too, so nothing can squeeze it through a wall.</summary>
    private void GiveWay()
    {
        for (var i = 0; i < MostPushes && DeepestIntrusion() is { Distance: < CrowdedGap } intrusion; i++)
        {
            // Ground lifts it straight up: along the normal it would creep down slopes and lose pace on stairs.
            var way = intrusion.Distance > 0 && IsGround(intrusion, LiftingPerch) ? Vector3.Up / intrusion.Normal.Y : intrusion.Normal;
            var start = capsule.A;
            Slide(way * (Skin - intrusion.Distance), keepsLevel: false);
            if (capsule.A == start)
                return;
        }
    }

    /// <summary>The hit's distance is the gap that is left, negative for an overlap.</summary>
    private Hit DeepestIntrusion()
    {
        var deepest = new Hit { Distance = Skin };
        var bounds = capsule.Bounds.Grown(Skin);
        foreach (var collider in BroadPhase.Near(bounds, Vector3.Zero, Obstacles))
        {
            // Loose bodies are the ones to give way.
            if (collider.IsTrigger || collider.IsDynamic || Ignores(collider))
                continue;

            foreach (ref readonly var piece in BroadPhase.PiecesOf(collider, bounds, Vector3.Zero))
            {
                var touch = Separation.Between(capsule, piece.Shape);
                if (touch.Gap < deepest.Distance && !touch.IsBehind(piece.Shape))
                    deepest = new(collider, touch.Point, touch.Normal, touch.Gap);
            }
        }

        return deepest;
    }
}
