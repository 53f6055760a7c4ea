namespace Vantor.Platform;

/// <summary>A set of the 32 layers that an object can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
