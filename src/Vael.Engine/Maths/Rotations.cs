namespace Vael.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply roll (Z), then pitch (X, positive looks down), then yaw (Y, positive turns right).
/// In <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        /// <summary>Forward points straight up: how an effect is turned so that its particles rise.</summary>
        public static Quaternion Skyward => FromAngles(-90, 0, 0);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.Up);

        /// <summary>Points +Z along <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, Vector3.Right).Normalized is var side && side != Vector3.Zero ? side : Vector3.Up;
            return Around(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
                var radians = level < 1e-4f
                    ? new Vector3(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0)
                    : new Vector3(MathF.Atan2(-m.M32, level), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
                return new(ReadBack(radians.X), ReadBack(radians.Y), ReadBack(radians.Z));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = q.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        /// <summary>Along the shortest arc; <paramref name="t"/> is held between 0 and 1.</summary>
        public Quaternion Blend(Quaternion to, float t) => Quaternion.Normalize(Quaternion.Slerp(q, to, Scalar.Saturate(t)));

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            q.AngleTo(target) is var angle && angle <= maxDegrees ? target : q.Blend(target, maxDegrees / angle);
    }

    // Rounding noise just under zero must read as 0, not as 359.9999.
    private static float ReadBack(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.ToDegrees, 360);
}
