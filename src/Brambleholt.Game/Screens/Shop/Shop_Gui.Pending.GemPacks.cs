using Brambleholt.Game.Store;

namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    [Pending]
    public void PlayGemPackPurchaseSequence(GemPack gemPack, int gemsBeforePurchase) { }

    /// <summary>The gem-pack purchase popup's panel, sized for the screen.</summary>
    [Pending]
    void ScaleGemPackPopup(float uiScale) { }
}
