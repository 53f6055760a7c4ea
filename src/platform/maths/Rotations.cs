namespace Vantor.Platform;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
            axis == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The upright rotation that turns +z to <paramref name="direction"/>.</summary>
        public static Quaternion LookingAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
            0);

        /// <summary>The same with the top as near to <paramref name="up"/> as it gets; upright when the two are in line.</summary>
        public static Quaternion LookingAlong(Vector3 direction, Vector3 up) => Vector3.Cross(direction, up).Normalized == default
            ? Quaternion.LookingAlong(direction)
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -direction, up));

        /// <summary>The Euler angles, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = float.Hypot(m.M31, m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }

        /// <summary>The z of <see cref="EulerAngles"/>, worked out alike, without the other two: every turn of an object reads it.</summary>
        internal float Roll
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                return float.Hypot(m.M31, m.M33) > 1e-4f ? Degrees(MathF.Atan2(m.M12, m.M22)) : 0;
            }
        }

        /// <summary>Spherical interpolation with <paramref name="t"/> held to [0, 1].</summary>
        public Quaternion SlerpTo(Quaternion target, float t) => Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(t)));
    }

    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
