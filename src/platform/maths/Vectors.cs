namespace Vantor.Platform;

/// <summary>Directions and everyday operations for vectors: x is right, y is up, z is forward.</summary>
public static class Vectors
{
    internal const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The horizontal part.</summary>
        public Vector3 Level => vector with { Y = 0 };

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : default;

        public bool IsCloseTo(Vector3 other) => Vector3.DistanceSquared(vector, other) < Maths.SquaredTolerance;

        public Vector3 MovedTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>Interpolates with <paramref name="t"/> held to [0, 1].</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, Maths.Clamp01(t));

        public Vector3 RotatedBy(Quaternion rotation) => Vector3.Transform(vector, rotation);

        /// <summary>The unsigned angle to another direction, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }
}

/// <summary>The same for vectors in the x-y plane.</summary>
public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0, -1);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Vectors.ShortestDirection ? vector / length : default;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        public Vector2 MovedTowards(Vector2 target, float step) =>
            Vector2.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>Interpolates with <paramref name="t"/> held to [0, 1].</summary>
        public Vector2 LerpTo(Vector2 target, float t) => Vector2.Lerp(vector, target, Maths.Clamp01(t));
    }
}
