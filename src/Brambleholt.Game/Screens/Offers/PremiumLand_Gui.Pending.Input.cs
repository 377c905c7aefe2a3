/*
 * Names the lands on offer and declares the call that opens the popup for one, whose body is
 * empty.
 */
namespace Brambleholt.Game.Screens.Offers;

/// <summary>The offer of a premium land.</summary>
[Pending]
public sealed partial class PremiumLand_Gui : Component
{
    /// <summary>
    /// The numbers are written out, so reordering the names leaves their values unchanged.
    /// </summary>
    [Pending]
    public enum PremiumLandType
    {
        premiumLand_1 = 0,
        premiumLand_2 = 1,
        premiumLand_3 = 2,
        premiumLand_Event = 3,
    }

    [Pending]
    public void OpenPremiumLandGui(PremiumLandType premiumLandType) { }
}
