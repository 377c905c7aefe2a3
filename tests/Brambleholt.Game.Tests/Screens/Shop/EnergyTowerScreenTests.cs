/*
 * Checks the screen that sells the energy tower's next level, from the first look to the tower
 * that replaces the old one. Opened taps the tower on the EnergyCamp board, and each test goes on
 * from that open screen. Paying takes two taps on the same button: the first raises a question
 * bubble, and the second pays if the bubble still asks. The tests compare gems both in memory and
 * in the save.
 */
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;
using static Brambleholt.Game.Tests.Screens.Shop.EnergyCamp;

namespace Brambleholt.Game.Tests.Screens.Shop;

public sealed class EnergyTowerScreenTests
{
    /// <summary>
    /// The gems that the step from level 1 to level 2 costs; the screen's own cost text is checked
    /// against it.
    /// </summary>
    const int Price = 30;

    static EnergyTower_Gui Screen => Hub.ui_Manager!.energyTower_Gui!;

    static GameDriver Opened()
    {
        var game = Start();
        game.Run(1);
        game.Tap(TowerCell);
        return game;
    }

    [Fact]
    public void A_tap_on_the_tower_shows_it_beside_its_next_level_with_the_price_and_the_next_bonus()
    {
        using var game = Opened();

        Assert.True(Screen.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.EnergyTower_Gui, Hub.ui_Manager!.whichGuiIsOpen);
        // The screen holds the very item on the board, not merely one of the same kind.
        Assert.Same(ItemAt(game, TowerCell), Screen.energyTower);
        var level = LocalizationDynamic.Level();
        Assert.Equal(
            ($"Spark Post\n({level} 1)", $"Humming Pylon\n({level} 2)", $"{Price} <sprite=0>"),
            (Screen.currentLevel_Txt.Text, Screen.nextLevel_Txt.Text, Screen.cost_Txt.Text)
        );
        Assert.Equal($"+2 {LocalizationDynamic.MaxEnergy()}", Screen.energyBonus_Txt.Text);
        Assert.NotNull(Screen.nextLevel_Img.Sprite);
    }

    [Fact]
    public void The_first_tap_only_asks_and_the_upgrade_is_paid_only_while_the_bubble_still_asks()
    {
        using var game = Opened();
        var gems = Save_Manager.gems;
        var bubble = Screen.confirmUpgrade_Rect;

        game.Tap(Screen.upgrade_Btn);
        Assert.True(bubble.IsAsking);
        // Three seconds outlast the question, while the 2.5 seconds waited further down still fall
        // within it. The two waits together bracket how long the bubble asks.
        game.Run(3);
        Assert.False(bubble.IsAsking);

        // Closing takes the question away: the panel opened again asks afresh.
        game.Tap(Screen.upgrade_Btn);
        game.PressBack();
        game.Tap(TowerCell);
        Assert.False(bubble.IsAsking);
        // Two questions were asked and neither was answered, so the purse must be untouched.
        Assert.Equal(gems, Save_Manager.gems);

        game.Tap(Screen.upgrade_Btn);
        game.Run(2.5f);
        game.Tap(Screen.upgrade_Btn);

        Assert.Equal(gems - Price, Save_Manager.gems);
        Assert.Equal(gems - Price, Saves_Gameplay.LoadGems());
        Assert.False(Screen.thisCanvas.IsEnabled);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, Hub.ui_Manager!.whichGuiIsOpen);
    }

    [Fact]
    public void Too_few_gems_never_ask_and_take_nothing()
    {
        using var game = Opened();
        // One gem short. The second tap below matters, as it would pay if the first had raised the
        // question.
        Save_Manager.gems = Price - 1;

        game.Tap(Screen.upgrade_Btn);
        game.Tap(Screen.upgrade_Btn);

        Assert.False(Screen.confirmUpgrade_Rect.IsAsking);
        Assert.Equal(Price - 1, Save_Manager.gems);
        Assert.True(Screen.thisCanvas.IsEnabled);
    }

    [Fact]
    public void A_paid_upgrade_stands_the_next_tower_on_the_same_cell_and_raises_the_cap_by_its_bonus()
    {
        using var game = Opened();
        // Read before the upgrade, since the check is on the rise of 2 and not on a fixed cap.
        var cap = Hub.energy_Manager!.GetMaxEnergy();

        game.Tap(Screen.upgrade_Btn);
        game.Tap(Screen.upgrade_Btn);
        game.RunUntil(() => ItemAt(game, TowerCell)?.data?.id == "energy_tower_2", description: "the next tower");
        game.Run(3);

        // The old tower has to be gone and not just covered, and only one new tower may stand.
        Assert.Equal((0, 1), (game.Count("energy_tower_1"), game.Count("energy_tower_2")));
        Assert.Equal(cap + 2, Hub.energy_Manager.GetMaxEnergy());
        // Tower and cap must both come back after a restart, so neither may live in memory alone.
        game.Restart();
        game.Run(1);
        Assert.Equal(
            ("energy_tower_2", cap + 2),
            (ItemAt(game, TowerCell)?.data?.id, Hub.energy_Manager!.GetMaxEnergy())
        );
    }
}
