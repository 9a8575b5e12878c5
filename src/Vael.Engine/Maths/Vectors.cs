namespace Vael.Engine.Maths;

/// <summary>The world's axes (Y up, Z forward, X right) and everyday vector arithmetic.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => v.LengthSquared() > TinySquared ? v / v.Length() : Vector3.Zero;

        /// <summary>With its height dropped.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public bool AllFinite => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;

        /// <summary>With the part along a unit <paramref name="normal"/> taken out.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - normal * Vector3.Dot(v, normal);

        /// <summary>In degrees, from 0 to 180; 0 when either is a zero vector.</summary>
        public float AngleTo(Vector3 other) => MathF.Atan2(Vector3.Cross(v, other).Length(), Vector3.Dot(v, other) + 0f) * Scalar.ToDegrees;

        public float DistanceTo(Vector3 other) => Vector3.Distance(v, other);

        /// <summary>Unlike <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, never leaves the stretch between its ends.</summary>
        public Vector3 Blend(Vector3 to, float t) => Vector3.Lerp(v, to, Scalar.Saturate(t));

        public Vector3 MoveTowards(Vector3 target, float maxDistance) =>
            v.DistanceTo(target) <= maxDistance ? target : v + (target - v).Normalized * maxDistance;
    }

    extension(Vector2 v)
    {
        /// <summary>Of length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized => v.LengthSquared() > TinySquared ? v / v.Length() : Vector2.Zero;

        public Vector2 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;
    }
}
