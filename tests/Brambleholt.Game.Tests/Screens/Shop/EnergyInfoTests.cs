/*
 * Checks the panel that tells the player's energy, the wait for the next point and the price of
 * filling up. The tests run on the EnergyCamp board, set the energy through the save or the energy
 * manager, and open the panel from the top bar. They then compare its texts, buttons and fades
 * with values worked out from Energy_Manager's own constants.
 */
using Brambleholt.Game.Flow.Energy;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using static Brambleholt.Game.Tests.Screens.Shop.EnergyCamp;

namespace Brambleholt.Game.Tests.Screens.Shop;

public sealed class EnergyInfoTests
{
    /// <summary>The camp's cap: the starting ten and the first tower's point.</summary>
    const int Cap = 11;

    /// <summary>
    /// The energy is saved before the tap, so the panel opens on the given amount.
    /// </summary>
    static GameDriver OpenedWith(int energy)
    {
        var game = Start();
        game.Run(1);
        Saves_Gameplay.SaveEnergy(energy);
        game.Tap(Hub.ui_Manager!.top_Gui!.energy_Btn);
        return game;
    }

    static EnergyInfo_Gui Panel => Hub.ui_Manager!.energyInfo_Gui!;

    [Fact]
    public void The_top_bar_opens_the_panel_which_counts_down_to_the_next_point_and_shows_it_when_it_comes()
    {
        using var game = Start();
        game.Run(1);
        var energy = Hub.energy_Manager!;
        // Takes away whatever stands above 5, which leaves exactly 5 and so a store below its cap
        // with the countdown running.
        energy.RemoveEnergy(Save_Manager.energyValues.energy - 5);

        game.Tap(Hub.ui_Manager!.top_Gui!.energy_Btn);
        Assert.True(Panel.thisCanvas!.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.EnergyInfo_Gui, Hub.ui_Manager.whichGuiIsOpen);
        Assert.Equal(
            ("5", Ui_Manager.SetTimeFormat(energy.remainingSeconds)),
            (Panel.energy_Txt.Text, Panel.energyInfo_Txt.Text)
        );
        Assert.True(Panel.energyMoreTitle_Txt!.Node.IsActive);
        var shown = Panel.energyInfo_Txt.Text;
        // A little over a second, so the shown time has to move on by at least one whole second.
        game.Run(1.1f);
        Assert.NotEqual(shown, Panel.energyInfo_Txt.Text);
        Assert.Equal(Ui_Manager.SetTimeFormat(energy.remainingSeconds), Panel.energyInfo_Txt.Text);

        // One second short of a point: the next 1.1 seconds bring the sixth, and the price falls
        // to that of the 11 - 6 = 5 points still missing.
        Save_Manager.energyValues.passedSeconds = Energy_Manager.secondsPerEnergy - 1;
        game.Run(1.1f);
        Assert.Equal(
            ("6", $"{(Cap - 6) * Energy_Manager.priceEnergy}<sprite=0>"),
            (Panel.energy_Txt.Text, Panel.energyPrice_Txt.Text)
        );

        game.PressBack();
        Assert.False(Panel.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager.whichGuiIsOpen);
    }

    /// <summary>
    /// One digit keeps full size, two digits shrink to 0.8 and sit 1.25 higher. Cap + 1 = 12 shows
    /// that energy above the cap counts as full too, where a negative number of missing points must
    /// not become a price.
    /// </summary>
    [Theory]
    [InlineData(9, 1f, 0f, false)]
    [InlineData(10, 0.8f, 1.25f, false)]
    [InlineData(Cap + 1, 0.8f, 1.25f, true)]
    public void The_balance_is_sized_to_its_digits_and_a_full_store_turns_buying_and_videos_off(
        int energy,
        float scale,
        float raised,
        bool full
    )
    {
        using var game = OpenedWith(energy);

        Assert.Equal((scale, raised), (Panel.energy_Txt.Node.LocalScale.X, Panel.energy_Txt.Node.LocalPosition.Y));
        Assert.Equal(!full, Panel.energyBuy_Btn.IsInteractable);
        Assert.Equal(full ? Panel.maxAlpha : 1, Panel.energyBuyGroup.Alpha);
        Assert.Equal(!full, Panel.energyMoreTitle_Txt!.Node.IsActive);
        Assert.Equal(
            full ? LocalizationDynamic.Max() : $"{(Cap - energy) * Energy_Manager.priceEnergy}<sprite=0>",
            Panel.energyPrice_Txt.Text
        );
        if (full)
        {
            Assert.Equal($"{LocalizationDynamic.Max()} <sprite=0>", Panel.energyInfo_Txt.Text);
            Assert.False(Panel.energyVideo_Btn.IsInteractable);
            Assert.Equal(Panel.maxAlpha, Panel.energyVideoGroup.Alpha);
        }
    }

    /// <summary>
    /// From 4 energy to the cap of 11 there are 7 points missing, at ten gems each 70. With 70 gems
    /// the purse ends at 0; with 69 both numbers stay as they were.
    /// </summary>
    [Theory]
    [InlineData(70, Cap, 0, WhichGuiIsOpen.Main_Gui)]
    [InlineData(69, 4, 69, WhichGuiIsOpen.Shop_Gui)]
    public void Filling_up_costs_ten_gems_a_missing_point_and_a_short_purse_changes_nothing_but_opens_the_shop(
        int gems,
        int energyAfter,
        int gemsAfter,
        WhichGuiIsOpen openAfter
    )
    {
        using var game = OpenedWith(4);
        Save_Manager.gems = gems;

        game.Tap(Panel.energyBuy_Btn);
        game.Run(2);

        Assert.Equal((energyAfter, gemsAfter), (Save_Manager.energyValues.energy, Save_Manager.gems));
        Assert.False(Panel.thisCanvas!.IsEnabled);
        Assert.Equal(openAfter, Hub.ui_Manager!.whichGuiIsOpen);
    }
}
