/*
 * Checks the sequence that follows a gem pack purchase: the popup, the gems flying out of it and
 * the counter in the top bar running up. BoughtOnBoard sets the state a purchase leaves behind,
 * and each test then plays the sequence by hand. What differs is where the shop stands at that
 * moment: open, opened from a challenge, or closed. While the sequence plays the open screen is
 * Between, and its end decides which screen the player gets back.
 */
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Screens.Shop;

public sealed class GemFlyInTests
{
    static readonly GemPack Crate = new()
    {
        title = "Crate of gems",
        gems = 1200,
        gemPackType = GemPackType.gempack_4,
    };

    /// <summary>A board with 300 gems, and a pack of 1200 just added and saved.</summary>
    static (GameDriver Game, Ui_Manager Ui) BoughtOnBoard()
    {
        var game = GameDriver.OnBoard("t . t t");
        var ui = game.Find<Ui_Manager>();
        Save_Manager.gems = 300;
        // The bar is told of 300 before the balance becomes 300 + 1200 = 1500, so the counter
        // still shows the old figure when the sequence starts.
        ui.top_Gui!.SetGemsInfo(300, false, 0);
        Save_Manager.gems = 1500;
        Saves_Gameplay.SaveGems(1500);
        return (game, ui);
    }

    [Fact]
    public void Fifty_gems_fly_from_the_popup_and_the_counter_runs_from_the_old_balance_while_the_shop_stays_open()
    {
        var (game, ui) = BoughtOnBoard();
        // A variable from a deconstruction can't be declared with using, so this second name
        // disposes the driver when the test ends.
        using var _ = game;
        var shop = ui.shop_Gui!;
        var top = ui.top_Gui!;
        game.Tap(top.gems_Btn);
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, ui.whichGuiIsOpen);

        shop.PlayGemPackPurchaseSequence(Crate, 300);
        var popup = shop.gemPackPurchasePopup_Rect;
        Assert.Equal($"{LocalizationDynamic.YouGot()}\n1200 {LocalizationDynamic.Gems()}!", popup.Text.Text);
        Assert.Equal(WhichGuiIsOpen.Between, ui.whichGuiIsOpen);
        // The back button must do nothing until the sequence is over.
        game.PressBack();
        Assert.Equal(WhichGuiIsOpen.Between, ui.whichGuiIsOpen);

        // The popup's panel has three children at rest, and the flying gems join them; a fourth
        // child means that the flight has begun.
        game.RunUntil(() => popup.Panel.Node.Children.Count > 3, description: "the gems to set off");
        Assert.Equal(3 + GemFlyIn.FlyingGems, popup.Panel.Node.Children.Count);
        // Setting off does not move the counter; the first landing does.
        Assert.Equal("300", top.gems_Txt.Text);
        game.RunUntil(() => top.gems_Txt.Text != "300", description: "the first gem to land");

        game.RunUntil(() => ui.whichGuiIsOpen == WhichGuiIsOpen.Shop_Gui, description: "the sequence to end");
        // Back to three: the sequence takes its gems away again.
        Assert.Equal(3, popup.Panel.Node.Children.Count);
        Assert.False(popup.Node.IsActive);
        Assert.True(shop.thisCanvas!.IsRunning);
        game.RunUntil(() => top.gems_Txt.Text == "1500", description: "the counter to reach the new balance");
    }

    [Fact]
    public void A_pack_bought_while_the_level_waits_at_its_second_chance_gives_the_shop_back_to_the_challenge()
    {
        var (game, ui) = BoughtOnBoard();
        using var _ = game;
        var shop = ui.shop_Gui!;
        shop.OpenShopFromChallenge();
        // Set before the sequence plays, for its end to find the level waiting at the second
        // chance.
        game.Find<Progress_Manager>().progressLevel = ProgressLevel.IsAtSecondChance;

        shop.PlayGemPackPurchaseSequence(Crate, 300);
        game.RunUntil(() => ui.whichGuiIsOpen != WhichGuiIsOpen.Between, description: "the sequence to end");

        Assert.Equal(WhichGuiIsOpen.ShopFromChallenge_Gui, ui.whichGuiIsOpen);
    }

    [Fact]
    public void A_pack_confirmed_after_the_shop_closed_only_brings_the_counter_up_to_date()
    {
        var (game, ui) = BoughtOnBoard();
        using var _ = game;
        var shop = ui.shop_Gui!;

        // The shop was never opened here, so there is no popup and no Between, and the counter
        // stands at 1500 at once.
        shop.PlayGemPackPurchaseSequence(Crate, 300);

        Assert.Equal(WhichGuiIsOpen.Main_Gui, ui.whichGuiIsOpen);
        Assert.False(shop.gemPackPurchasePopup_Rect.Node.IsActive);
        Assert.Equal("1500", ui.top_Gui!.gems_Txt.Text);
    }
}
