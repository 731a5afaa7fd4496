namespace Nubbin.Engine;

/// <summary>What the standard vectors lack for a game. Nothing here gives NaN for a zero vector.</summary>
public static class Vectors
{
    private const float Epsilon = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + ((to - from).Normalized * step);

        /// <summary>Interpolates about the origin: the direction by its angle, and the length evenly.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return axis == Vector3.Zero
                ? Vector3.Lerp(from, to, t)
                : Quaternion.AngleAxis(Vector3.Angle(from, to) * t, axis) * from.Normalized
                    * float.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.Rad2Deg;
    }

    extension(Vector3 vector)
    {
        public Vector3 Normalized => vector.Length() is > Epsilon and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The pitch and yaw of something upright that looks along this vector.</summary>
        public Vector3 LookAngles => new(
            Maths.CleanDegrees(Math.Atan2(-vector.Y, vector.XZ.Length())),
            Maths.CleanDegrees(Math.Atan2(vector.X, vector.Z)),
            0);

        public bool IsNear(Vector3 other, float tolerance = Epsilon) =>
            Vector3.DistanceSquared(vector, other) <= tolerance * tolerance;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Epsilon and var length ? vector / length : Vector2.Zero;
    }
}
