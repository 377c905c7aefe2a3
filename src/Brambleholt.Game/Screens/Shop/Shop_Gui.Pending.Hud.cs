/*
 * Gives the shop screen nullable canvas, panel and marker references, which stay null until
 * something assigns them.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    [Pending]
    public Canvas? thisCanvas;

    [Pending]
    public Node? thisPanel;

    [Pending]
    public UiRect? topPanelReference;

    [Pending]
    public void OpenShop(bool openGems) { }

    [Pending]
    public void OpenShopFromLuckySpin() { }
}
