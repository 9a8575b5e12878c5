namespace Vael.Engine.Physics;

public sealed partial class CharacterBody
{
    // The rounded foot can rest on an edge. Coming from the air the edge must be well under it; on stairs, barely.
    private const float LandingPerch = 0.5f;
    private const float LiftingPerch = 0.1f;
    private const float WalkingPerch = 0.02f;

    private float HalfHeight => MathF.Abs(capsule.B.Y - capsule.A.Y) / 2 + capsule.Radius;

    private float FootLevel => capsule.Center.Y - HalfHeight;

    private void Stride(Vector3 offset)
    {
        var wasGrounded = IsGrounded;
        if (offset.Y > 0)
        {
            footing = null;
            bump = Slide(Vector3.Up * offset.Y, keepsLevel: false) ?? bump;
        }

        Walk(offset.Flat);
        if (offset.Y > 0)
            return;

        footing = wasGrounded ? StepDown(StepHeight, WalkingPerch) : null;
        footing ??= Fall(-offset.Y);
    }

    private void Walk(Vector3 offset)
    {
        var (start, level) = (capsule, footing?.Level ?? FootLevel);
        if (Slide(offset, keepsLevel: true) is not { } obstacle)
            return;

        // Something is in the way: try again from a step higher, and keep that if it ends on ground and further on.
        var blocked = capsule;
        capsule = start;
        var lift = Advance(Vector3.Up * StepHeight, out _);
        Slide(offset, keepsLevel: true);
        var gain = Vector3.Dot(capsule.A - blocked.A, offset.Normalized);
        if (gain > 1e-4f && StepDown(lift.Y + Skin, WalkingPerch) is { } step && step.Level - level <= StepHeight + Skin)
            footing = IsGrounded ? step : null;
        else
            (capsule, bump) = (blocked, obstacle);
    }

    /// <summary>Lowers the capsule onto ground within reach, or leaves it where it is.</summary>
    private Footing? StepDown(float reach, float perch)
    {
        var start = capsule;
        Advance(Vector3.Down * reach, out var hit);
        if (hit is { } ground && IsGround(ground, perch))
            return new(ground.Collider, ground.Point.Y);

        capsule = start;
        return null;
    }

    private Footing? Fall(float distance)
    {
        var ground = StepDown(distance + Skin, LandingPerch);
        if (ground is not null || distance == 0)
            return ground;

        var height = FootLevel;
        if (Slide(Vector3.Down * distance, keepsLevel: false) is not { } slope)
            return null;

        // Wedged between steep faces counts as standing, or there would be no jumping out.
        var isWedged = height - FootLevel < distance * 0.02f;
        return isWedged ? new(slope.Collider, slope.Point.Y) : StepDown(Skin, LandingPerch);
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(SlopeLimit * Scalar.ToRadians);

    /// <summary>At an edge the touch leans every which way, so what counts there is the surface just beyond it.</summary>
    private bool IsGround(in Hit hit, float perch)
    {
        const float Inset = 0.02f, Probe = 0.1f;
        if (IsGentle(hit.Normal))
            return true;

        var above = hit.Point - hit.Normal.Flat.Normalized * Inset + Vector3.Up * Probe;
        return hit.Normal.Y >= perch && hit.Collider.Raycast(above, Vector3.Down, 2 * Probe, out _, out var surface) && IsGentle(surface);
    }
}
