/*
 * Keeps one bit for each layer number, so a query checks a node's layer with one mask.
 */
namespace Brambleholt.Engine.Physics;

/// <summary>The node layers that a query looks at.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet All => new(~0);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 1 + 8 = 9.
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
