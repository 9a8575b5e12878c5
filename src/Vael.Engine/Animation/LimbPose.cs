namespace Vael.Engine.Animation;

/// <summary>How far one limb is from its rest: the default is no change at all.</summary>
/// <param name="Angles">Pitch, yaw and roll in degrees. They are blended as numbers, so a key at 360 is a full spin.</param>
/// <param name="Shift">In its parent's space.</param>
/// <param name="Growth">Its scale less 1.</param>
public readonly record struct LimbPose(Vector3 Angles, Vector3 Shift, Vector3 Growth)
{
    public Quaternion Rotation => Quaternion.FromAngles(Angles);

    public LimbPose Mirrored => new(Angles * new Vector3(1, -1, -1), Shift with { X = -Shift.X }, Growth);

    public static LimbPose Lerp(in LimbPose a, in LimbPose b, float t) =>
        new(Vector3.Lerp(a.Angles, b.Angles, t), Vector3.Lerp(a.Shift, b.Shift, t), Vector3.Lerp(a.Growth, b.Growth, t));

    /// <summary>Like <see cref="Lerp"/>, but the short way round, so that a finished spin is not unwound.</summary>
    public static LimbPose Blend(in LimbPose a, in LimbPose b, float t) =>
        Lerp(a with { Angles = a.Angles + Vector3.Round((b.Angles - a.Angles) / 360) * 360 }, b, t);
}
