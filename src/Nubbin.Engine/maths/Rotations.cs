namespace Nubbin.Engine;

/// <summary>Quaternions in degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.Deg2Rad);

        /// <summary>The upright rotation that looks along a direction; none for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.Euler(forward.LookAngles);

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Maths.Rad2Deg;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The angles in [0, 360), with a pitch no steeper than straight up or down.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                const float vertical = 1e-4f;
                var (right, up, forward) =
                    (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);

                // Looking straight up or down, yaw and roll are one turn; it is given as yaw.
                return forward.XZ.Length() < vertical
                    ? forward.LookAngles with { Y = Maths.CleanDegrees(Math.Atan2(-right.Z, right.X)) }
                    : forward.LookAngles with { Z = Maths.CleanDegrees(Math.Atan2(right.Y, up.Y)) };
            }
        }
    }
}
