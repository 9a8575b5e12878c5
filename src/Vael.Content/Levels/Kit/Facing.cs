namespace Vael.Content.Levels.Kit;

/// <summary>Which way something looks: a compass point, a yaw in degrees, or towards a space or a place in the world.</summary>
public readonly record struct Facing(float Yaw, Vector3? Target = null)
{
    public static readonly Facing North = 0, East = 90, South = 180, West = 270;

    public static implicit operator Facing(double yaw) => new((float)yaw);

    public static implicit operator Facing(Vector3 target) => new(0, target);

    public static implicit operator Facing(Site site) => site.Origin;

    public static Facing Along(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.ToDegrees;

    public float YawFrom(Vector3 position) => Target is { } target ? Along(target - position).Yaw : Yaw;

    public Quaternion From(Vector3 position) => Quaternion.Around(Vector3.Up, YawFrom(position));
}
