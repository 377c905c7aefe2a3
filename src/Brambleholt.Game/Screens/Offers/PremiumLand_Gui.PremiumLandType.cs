namespace Brambleholt.Game.Screens.Offers;

public sealed partial class PremiumLand_Gui
{
    /// <summary>The lands sold in the store: three at the camp, one in the running event.</summary>
    public enum PremiumLandType
    {
        premiumLand_1 = 0,
        premiumLand_2 = 1,
        premiumLand_3 = 2,
        premiumLand_Event = 3,
    }
}
