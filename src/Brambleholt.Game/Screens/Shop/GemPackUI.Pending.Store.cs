using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Shop;

/// <summary>A gem-pack tile of the shop, and the pack bound to it.</summary>
[Pending]
public sealed class GemPackUI
{
    [Pending]
    public GemPack? gemPack;

    [Pending]
    public Sprite? GetGemPackSprite() => null;
}
