/*
 * Packs a set of layers into 32 bits, layer n at bit n, so that union, intersection and membership
 * tests are single bit operations.
 */
namespace Vael.Engine.Scenes;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerMask None => default;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers) => None.With(layers);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers)
    {
        var bits = Bits;
        // Layers must lie in 0 to 31, since C# wraps the shift count at 32. None.With(0, 3) gives
        // 1 + 8 = 9.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}
