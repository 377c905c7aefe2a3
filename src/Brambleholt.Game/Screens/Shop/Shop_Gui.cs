namespace Brambleholt.Game.Screens.Shop;

/// <summary>The shop and its tabs.</summary>
public sealed partial class Shop_Gui : Component
{
    [Pending]
    public void CheckSetIndicators(bool forceUpdate) { }
}
