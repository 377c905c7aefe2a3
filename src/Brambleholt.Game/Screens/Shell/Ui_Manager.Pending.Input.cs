namespace Brambleholt.Game.Screens.Shell;

/// <summary>The scene's screens, and which one is open.</summary>
[Pending]
public sealed partial class Ui_Manager : Component
{
    [Pending]
    public Offers.PremiumLand_Gui? premiumLand_Gui;
}
