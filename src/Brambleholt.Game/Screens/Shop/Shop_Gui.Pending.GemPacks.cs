namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    [Pending]
    public void SetGemPacksParents() { }

    [Pending]
    public void SetGemPricesIAP() { }

    [Pending]
    public void TranslateGemPacksParents() { }

    [Pending]
    public void SetGemPackDailyState(bool tempState) { }

    /// <summary>The gem-pack purchase popup's panel, sized for the screen.</summary>
    [Pending]
    void ScaleGemPackPopup(float uiScale) { }
}
