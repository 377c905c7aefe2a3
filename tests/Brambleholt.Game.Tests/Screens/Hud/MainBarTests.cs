/*
 * Checks that the count of healthy land passed to CheckEventShopButtons brings up each shop button
 * at its own threshold, and that a lower count afterwards leaves both up.
 */
using Brambleholt.Game.Screens.Hud;

namespace Brambleholt.Game.Tests.Screens.Hud;

public sealed class MainBarTests : IDisposable
{
    readonly HudStage stage = HudStage.OnBoard();

    public void Dispose() => stage.Dispose();

    Main_Gui Main => stage.Ui.main_Gui!;

    [Fact]
    public void Healing_enough_land_opens_the_event_shops_and_losing_it_closes_neither()
    {
        var level = stage.Logic.data_Manager.CurrentLevelValues;
        (level.healthyLandsToEnableCapsuleShop, level.healthyLandsToEnableShop) = (20, 40);
        Main.shop_Btn.Node.IsActive = false;

        Main.CheckEventShopButtons(19);
        Assert.Equal((false, false), Shown());
        Main.CheckEventShopButtons(20);
        Assert.Equal((true, false), Shown());
        // Forty meets the higher threshold exactly; 3 is below both, yet neither button goes away.
        Main.CheckEventShopButtons(40);
        Main.CheckEventShopButtons(3);
        Assert.Equal((true, true), Shown());

        (bool, bool) Shown() => (Main.shopEvent_Btn!.Node.IsActive, Main.shop_Btn.Node.IsActive);
    }
}
