namespace Vael.Engine.Animation;

/// <summary>
/// Where named limbs are; the others are at rest. A pose never changes: each call gives a new one that adds to it.
/// Paired limbs end in "R" and "L".
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, LimbPose> limbs;

    private Pose(Dictionary<string, LimbPose> limbs) => this.limbs = limbs;

    public static Pose Rest { get; } = new([]);

    public IEnumerable<string> Limbs => limbs.Keys;

    /// <summary>The same pose, left for right.</summary>
    public Pose Mirrored => new(limbs.ToDictionary(limb => Opposite(limb.Key), limb => limb.Value.Mirrored));

    public LimbPose this[string limb] => limbs.GetValueOrDefault(limb);

    /// <summary>
    /// Positive pitch tips an upright limb forward and swings a hanging one back; positive roll swings a hanging one to the right.
    /// </summary>
    public Pose Turn(string limb, double pitch, double yaw = 0, double roll = 0) =>
        With(limb, this[limb] with { Angles = this[limb].Angles + Vector(pitch, yaw, roll) });

    /// <summary>Turns the right limb of a pair as given and the left one as its reflection.</summary>
    public Pose TurnBoth(string pair, double pitch, double yaw = 0, double roll = 0) =>
        Turn(pair + "R", pitch, yaw, roll).Turn(pair + "L", pitch, -yaw, -roll);

    public Pose Move(string limb, double x, double y, double z) =>
        With(limb, this[limb] with { Shift = this[limb].Shift + Vector(x, y, z) });

    /// <summary>A scale of 0 hides the limb.</summary>
    public Pose Scale(string limb, double factor) => Scale(limb, factor, factor, factor);

    public Pose Scale(string limb, double x, double y, double z) => With(limb, this[limb] with { Growth = Vector(x, y, z) - Vector3.One });

    private static Vector3 Vector(double x, double y, double z) => new((float)x, (float)y, (float)z);

    private static string Opposite(string limb) => limb[^1] switch
    {
        'R' => limb[..^1] + 'L',
        'L' => limb[..^1] + 'R',
        _ => limb,
    };

    private Pose With(string limb, LimbPose pose) => new(new Dictionary<string, LimbPose>(limbs) { [limb] = pose });
}
