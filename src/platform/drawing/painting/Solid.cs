namespace Vantor.Platform;

/// <summary>A box in the camera's space, where the eye is the origin; or, with no extent, the point at which a card stands.</summary>
/// <param name="X">From the centre to the middle of a face, as are <paramref name="Y"/> and <paramref name="Z"/>.</param>
internal readonly record struct Solid(Vector3 Center, Vector3 X = default, Vector3 Y = default, Vector3 Z = default)
{
    public const int FaceCount = 6;

    /// <summary>Cutting one corner off a face leaves five.</summary>
    public const int MostFaceCorners = 5;

    private const float Touching = 1e-4f;

    private bool IsCard => (X, Y, Z) == default;

    public static Solid Of(BoxView box, Camera camera)
    {
        var shape = box.Shape;
        var center = camera.WorldToView(shape.Translation);
        return new(center, Half(shape.X), Half(shape.Y), Half(shape.Z));

        Vector3 Half(Vector4 edge) => camera.WorldToView(shape.Translation + edge.AsVector3() / 2) - center;
    }

    /// <summary>
    /// Whether it has to be drawn before another. The plane that best parts the two decides, since the distance of their centres
    /// says nothing about a crate on a wide floor.
    /// </summary>
    public bool IsBehind(in Solid other)
    {
        if (IsCard != other.IsCard)
            return IsCard ? !other.IsSeenPast(Center) : IsSeenPast(other.Center);

        (float Gap, bool Behind) best = (float.NegativeInfinity, Center.Z > other.Center.Z);
        foreach (var axis in (ReadOnlySpan<Vector3>)[X, Y, Z, other.X, other.Y, other.Z])
        {
            var towards = axis.Normalized * Maths.Sign(Vector3.Dot(axis, other.Center - Center));
            if (towards == default)
                continue;

            var ownSide = Vector3.Dot(Center, towards) + Reach(towards);
            var otherSide = Vector3.Dot(other.Center, towards) - other.Reach(towards);

            // No line of sight meets the other first. An order between such a pair could close a circle with those that matter.
            if (otherSide > 0 && otherSide - ownSide > -Touching)
                return false;
            if (otherSide - ownSide > best.Gap)
                best = (otherSide - ownSide, ownSide + otherSide < 0);
        }

        return best.Behind;
    }

    /// <summary>Whether a point is on the eye's side of a face. A card there is in front, however far it is to one side.</summary>
    private bool IsSeenPast(Vector3 point)
    {
        foreach (var outward in (ReadOnlySpan<Vector3>)[X, -X, Y, -Y, Z, -Z])
        {
            var middle = Center + outward;
            if (Vector3.Dot(outward, middle) < 0 && Vector3.Dot(outward, point - middle) >= -Touching * outward.Length())
                return true;
        }

        return false;
    }

    /// <summary>Writes the corners of what the eye sees of a face beyond the near plane, and returns how many they are.</summary>
    public int Face(int index, float nearPlane, Span<Vector3> corners, out Vector3 normal)
    {
        var (outward, u, v) = (index / 2) switch { 0 => (X, Y, Z), 1 => (Y, Z, X), _ => (Z, X, Y) };
        var middle = index % 2 == 0 ? Center + outward : Center - outward;
        normal = (middle - Center).Normalized;
        if (Vector3.Dot(normal, middle) >= 0)
            return 0;

        var count = 0;
        var from = middle - u + v;
        foreach (var to in (ReadOnlySpan<Vector3>)[middle - u - v, middle + u - v, middle + u + v, middle - u + v])
        {
            if (from.Z < nearPlane != to.Z < nearPlane)
                corners[count++] = Vector3.Lerp(from, to, (nearPlane - from.Z) / (to.Z - from.Z));
            if (to.Z >= nearPlane)
                corners[count++] = to;
            from = to;
        }

        return count;
    }

    /// <summary>
    /// The top left corner of a face as one looks at it from outside, and the unit directions to the right and down. A side
    /// stands upright along the box's own Y; the top and bottom have the box's Z as their up.
    /// </summary>
    public (Vector3 Corner, Vector3 Right, Vector3 Down) Surface(int index)
    {
        var (outward, up, side) = (index / 2) switch { 0 => (X, Y, Z), 1 => (Y, Z, X), _ => (Z, Y, X) };
        if (index % 2 == 1)
            outward = -outward;

        var right = Vector3.Cross(outward, up).Normalized;
        var halfWidth = MathF.Abs(Vector3.Dot(side, right));
        return (Center + outward + up - right * halfWidth, right, -up.Normalized);
    }

    private float Reach(Vector3 direction) =>
        MathF.Abs(Vector3.Dot(X, direction)) + MathF.Abs(Vector3.Dot(Y, direction)) + MathF.Abs(Vector3.Dot(Z, direction));
}
