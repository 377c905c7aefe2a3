/*
 * Checks the numbers, bars and panels along the top of the screen: how long a change takes to
 * count up, what an immediate set does to a running count, and where taps lead. The Set...Info
 * calls take the new total, whether to animate it, and the size of the change. They do not change
 * the saved amount, so tests that compare both set Save_Manager themselves. Timed tests run the
 * game to just before and just after the expected end.
 */
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;

namespace Brambleholt.Game.Tests.Screens.Hud;

public sealed class TopBarTests : IDisposable
{
    readonly HudStage stage = HudStage.OnBoard();

    public void Dispose() => stage.Dispose();

    Top_Gui Top => stage.Ui.top_Gui!;

    [Fact]
    public void A_later_gain_rolls_on_from_what_is_shown_and_never_ends_the_count_sooner()
    {
        // Raises the storage so that the full gain of 203 fits.
        Save_Manager.maxGold = 10_000;
        var start = Save_Manager.gold;

        stage.Logic.AddGold(200);
        stage.Game.Run(seconds: 1);
        var shown = int.Parse(Top.gold_Txt.Text);
        stage.Logic.AddGold(3);
        stage.Game.Step();

        // The number may neither fall back from what was shown nor run past the final total.
        Assert.InRange(int.Parse(Top.gold_Txt.Text), shown, start + 203);
        // Measured from the second gain, the count still runs after 2.8 seconds and has ended by
        // 3.1, so adding 3 does not cut the larger count short.
        stage.Game.Run(seconds: 2.8f);
        Assert.True(Top.goldImgTween?.IsActive);
        stage.Game.Run(seconds: 0.3f);
        Assert.False(Top.goldImgTween?.IsActive);
        Assert.Equal($"{start + 203}", Top.gold_Txt.Text);
        Assert.Equal((start + 203) / 10_000f, Top.foregroundBarGold_Img.FillAmount, 3);
    }

    [Theory]
    [InlineData(-50, 0.4f, false)]
    [InlineData(600, 2, false)]
    [InlineData(600, 0.4f, true)]
    public void Gems_count_by_the_size_of_the_change(int change, float seconds, bool onRewardStep)
    {
        // The second step's panel is on in each case, so the canvas alone decides whether 600 gems
        // count for 2 seconds or for 0.4.
        stage.Ui.gameOver_Gui!.SetCanvas(onRewardStep);
        stage.Ui.gameOver_Gui.step2Panel.IsActive = true;
        Save_Manager.gems = 1_000;
        Top.SetGemsInfo(Save_Manager.gems, false, 0);

        Save_Manager.gems += change;
        Top.SetGemsInfo(Save_Manager.gems, true, change);

        // Brackets the end by 0.05 seconds on either side: for 0.4 the count must run at 0.35 and
        // be over at 0.45.
        stage.Game.Run(seconds - 0.05f);
        Assert.True(Top.gemsTxtTween?.IsActive);
        stage.Game.Run(seconds: 0.1f);
        Assert.False(Top.gemsTxtTween?.IsActive);
        Assert.Equal($"{Save_Manager.gems}", Top.gems_Txt.Text);
    }

    /// <summary>
    /// A change of 1,500 points still belongs to the shorter count; one more point moves to the
    /// longer.
    /// </summary>
    [Theory]
    [InlineData(1_500, 3.5f)]
    [InlineData(1_501, 4)]
    public void The_score_counts_longer_for_more_points(int points, float seconds) =>
        Assert.Equal(seconds, Top.ReturnTimeAnimationScore(points));

    [Fact]
    public void Setting_gold_at_once_cuts_its_count_short_but_a_running_gem_count_goes_on()
    {
        Save_Manager.maxGold = 10_000;
        Top.SetGoldInfo(100, true, 100);
        Top.SetGemsInfo(600, true, 100);
        stage.Game.Run(seconds: 0.2f);

        Top.SetGoldInfo(5, false, 0);
        Top.SetGemsInfo(7, false, 0);
        stage.Game.Run(seconds: 3);

        // Gold shows the 5 set at once, while the gem count overrides the 7 and ends on its own
        // target of 600.
        Assert.Equal(("5", "600"), (Top.gold_Txt.Text, Top.gems_Txt.Text));
    }

    /// <summary>
    /// Ten is the first two-digit number, where the text shrinks to 0.8 and moves up by 1.25.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 0)]
    [InlineData(10, 0.8f, 1.25f)]
    public void Two_digits_of_energy_stand_smaller_and_higher(int energy, float scale, float y)
    {
        Top.SetEnergyInfo(energy);

        Assert.Equal((scale, y), (Top.energy_Txt.Node.LocalScale.X, Top.energy_Txt.Rect.AnchoredPosition.Y));
    }

    [Fact]
    public void Tapping_gold_shows_the_storage_and_its_backdrop_hands_the_board_back()
    {
        Save_Manager.maxGold = 500;
        Top.SetGoldInfo(Save_Manager.gold = 120, false, 0);
        Top.SetMineralsInfo(Save_Manager.minerals = 40, false, 0);

        stage.Game.Tap(Top.gold_Btn);

        Assert.True(Top.consumablesInfoPanel.IsActiveInHierarchy);
        // 120 of 500 fills 0.24 of the bar.
        Assert.Equal(("120/500", 0.24f), (Top.goldStorage_Txt.Text, Top.goldStorage_Img.FillAmount));
        Assert.Equal(WhichGuiIsOpen.ConsumablesInfo_Gui, stage.Ui.whichGuiIsOpen);

        // A point near the corner of the screen falls on the backdrop, not on the panel.
        stage.Game.Tap(new Vector2(10, 10));

        Assert.False(Top.consumablesInfoPanel.IsActive);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, stage.Ui.whichGuiIsOpen);
    }

    [Fact]
    public void The_start_boost_ending_under_another_screen_leaves_that_screen_open()
    {
        stage.Ui.SetWhichGuiIsOpen(WhichGuiIsOpen.Shop_Gui);
        // Closing the boost panel hands back to the main screen only if the boost panel was the
        // open one; here the shop is.
        Top.SetBoostStartInfo(false);
        Assert.Equal(WhichGuiIsOpen.Shop_Gui, stage.Ui.whichGuiIsOpen);

        Top.SetBoostStartInfo(true);
        Assert.Equal(WhichGuiIsOpen.BoostStartInfo_Gui, stage.Ui.whichGuiIsOpen);
        stage.Game.Tap(Top.boostStartInfoOK_Btn!);
        Assert.Equal((false, WhichGuiIsOpen.Main_Gui), (Top.boostStartInfoPanel.IsActive, stage.Ui.whichGuiIsOpen));
    }

    [Fact]
    public void A_storage_change_shows_the_new_fill_at_once()
    {
        Save_Manager.maxGold = 100;
        Top.SetGoldInfo(Save_Manager.gold = 50, false, 0);

        Top.SetStorageAmount(CurrencyType.Gold, 100);

        // The 100 is added to the storage rather than replacing it: 100 + 100 = 200, and 50 gold
        // then fills 0.25.
        Assert.Equal((200, 0.25f), (Save_Manager.maxGold, Top.foregroundBarGold_Img.FillAmount));
    }

    [Fact]
    public void The_currency_bar_grows_once_on_the_shop_and_comes_home_at_its_own_size()
    {
        var shop = new Shop_Gui { thisPanel = new UiRect("Shop panel"), topPanelReference = new UiRect() };
        stage.Ui.canvasAutoSize!.Node.AddChild(shop.thisPanel);
        stage.Ui.shop_Gui = shop;

        Top.SetParentConsumables(shop.thisPanel);
        // Repeated on purpose: growing again at each call would give 1.44 instead of 1.2.
        Top.SetParentConsumables(shop.thisPanel);
        Assert.Equal((1.2f, false), (Top.topConsumablesPanel.LocalScale.X, Top.settings_Btn.Node.IsActive));

        // Passing the top bar's own node is the way home; the bar lands under thisPanel with its
        // first size and position, and the settings button returns.
        Top.SetParentConsumables(Top.Node);
        Assert.Equal((Top.thisPanel, 1f), (Top.topConsumablesPanel.Parent, Top.topConsumablesPanel.LocalScale.X));
        Assert.Equal(
            (true, Top.startPositionConsumables),
            (Top.settings_Btn.Node.IsActive, Top.topConsumablesPanel.AnchoredPosition)
        );
    }
}
