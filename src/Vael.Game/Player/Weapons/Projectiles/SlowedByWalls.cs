namespace Vael.Game.Player;

/// <summary>Takes the speed out of a bolt that has pierced the level, so that it reaches the next room and no further.</summary>
public sealed class SlowedByWalls : Component
{
    /// <summary>Less than a bolt's radius, so that it still touches what it stops at.</summary>
    private const float Clearance = 0.1f;

    /// <summary>The body's drag from the first wall on.</summary>
    public float Drag;

    protected override void OnStep()
    {
        var body = Need<Body>();
        var travel = body.Speed * Time.StepLength;
        if (!Cast.Ray(Entity.Position, body.Velocity, travel, Masks.Level, out var wall))
            return;

        body.Drag = Drag;

        // The rest of the step would carry it into whatever the blocker is there to shield.
        if (wall.Entity.Tag == Tags.BlockCrossbow)
            body.Velocity *= MathF.Max(wall.Distance - Clearance, 0) / travel;
    }
}
