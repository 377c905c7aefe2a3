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
}
