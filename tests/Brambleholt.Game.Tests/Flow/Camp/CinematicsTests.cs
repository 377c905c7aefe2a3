/*
 * Runs the camp's camera films for a tower upgrade and for waking creatures, and checks the board
 * and HUD at chosen moments. Each test starts a film through the hub, runs the game for a set
 * time, and then looks at the pause state, the canvas group or the input lock. The times are tied
 * to the length of the films, so a change to a film's pace means changing them too. One test also
 * interrupts the upgrade to check what a save made halfway through restores.
 */
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Flow.Camp;

/// <summary>The camp's camera films: what each leaves on the board, and when it gives the player back the game.</summary>
public sealed class CinematicsTests
{
    /// <summary>
    /// A chain of two towers that exists only in these tests. Its bonuses of 1 and 2 differ, so
    /// their sum shows which of them were counted.
    /// </summary>
    const string Towers = """
        id: film_towers_chain
        members:
          - { id: film_tower_1, sprite: energy_tower_1, energyTower: { enabled: true, energyBonus: 1 } }
          - { id: film_tower_2, sprite: energy_tower_2, energyTower: { enabled: true, energyBonus: 2 } }
        """;

    /// <summary>
    /// The middle of the three-by-three board, where the legend's w puts the first tower.
    /// </summary>
    static readonly Vector2Int TowerCell = new(1, 1);

    static GameLogicManager Hub => GameLogicManager.instance!;

    static GameDriver TowerBoard() =>
        GameDriver.OnBoard(
            ". . .\n. w .\n. . .",
            legend: "{ w: film_tower_1 }",
            setup: new()
            {
                Configure = host => host with { Content = host.Content.With("chains/film_towers.yaml", Towers) },
            }
        );

    static void Upgrade(GameDriver game)
    {
        game.App.MakeCurrent();
        Hub.UpgradeEnergyTower(game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "film_tower_1"));
    }

    [Fact]
    public void An_upgraded_tower_stands_on_the_old_one_s_cell_and_the_board_waits_until_the_camera_is_back()
    {
        using var game = TowerBoard();
        Upgrade(game);
        // Still inside the film: the board is paused and the HUD takes no input.
        game.Run(1.5f);
        Assert.True(Hub.gridStateManager.IsPaused);
        Assert.False(Hub.ui_Manager!.autoSizeCanvasGroup!.IsInteractable);

        game.Run(3);
        Assert.Equal((0, 1), (game.Count("film_tower_1"), game.Count("film_tower_2")));
        Assert.Equal("film_tower_2", Hub.gridStateManager.GetLand(TowerCell)!.Child?.data.id);
        Assert.False(Hub.gridStateManager.IsPaused);
        Assert.Equal(
            (true, 1f),
            (Hub.ui_Manager.autoSizeCanvasGroup.IsInteractable, Hub.ui_Manager.autoSizeCanvasGroup.Alpha)
        );
        Assert.False(Hub.inputHandler.preventAllInputFunctionalities);
    }

    /// <summary>
    /// The old tower is gone for half a second before the new one stands; a save in between must not lose it, nor its
    /// bonus, nor give that twice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_board_saved_while_the_tower_is_down_keeps_exactly_one_new_tower(bool quit)
    {
        using var game = TowerBoard();
        Upgrade(game);
        // Lands in the gap between the two towers; the zero count proves it, and without it the
        // test would not be saving at the critical moment.
        game.Run(0.7f);
        Assert.Equal(0, game.Count("film_tower_1") + game.Count("film_tower_2"));

        if (quit)
            game.Restart();
        else
        {
            // Unlike the restart, this keeps the running game, so the film goes on after the save
            // and must not add a second tower.
            game.Pause();
            game.Resume();
        }
        game.Run(4);

        Assert.Equal((0, 1), (game.Count("film_tower_1"), game.Count("film_tower_2")));
        game.App.MakeCurrent();
        Assert.Equal("film_tower_2", Hub.gridStateManager.GetLand(TowerCell)!.Child?.data.id);
        // A second load checks that the repaired state was itself saved, not only put right on
        // screen.
        game.Restart();
        game.Settle();
        Assert.Equal((0, 1), (game.Count("film_tower_1"), game.Count("film_tower_2")));
        // The two members' bonuses, 1 + 2, each counted once.
        Assert.Equal(3, Saves_EnergyTower.LoadEnergyBonus());
    }

    /// <summary>0.5 s, then 1 + 0.3 + 0.75 s a creature, then 0.5 s before the camera pulls back.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 7.15f)]
    public void A_wake_up_keeps_the_HUD_away_for_each_creature_in_turn_and_then_gives_it_back(
        int creatures,
        float seconds
    )
    {
        using var game = GameDriver.OnBoard("p . p . p\n. . . . .", legend: "{ p: pegasus_2 }");
        game.App.MakeCurrent();
        // Taking none tests the film's fixed parts alone, 0.5 + 0.5 = 1 second; taking all three
        // gives 0.5 + 3 × 2.05 + 0.5 = 7.15.
        var sleepy = game.App.Scenes.FindAll<Actor>().Take(creatures).ToList();
        Assert.Equal(creatures, sleepy.Count);
        Hub.WakeUpCreatures_Gems(sleepy);
        var hud = Hub.ui_Manager!.autoSizeCanvasGroup!;

        // A tenth of a second before the computed end the HUD must still be away; the next run
        // goes 1.4 seconds past it, which leaves time for the camera to return.
        game.Run(seconds - 0.1f);
        Assert.Equal((false, 0f), (hud.IsInteractable, hud.Alpha));
        Assert.True(Hub.inputHandler.preventAllInputFunctionalities);

        game.Run(1.5f);
        Assert.Equal((true, 1f), (hud.IsInteractable, hud.Alpha));
        Assert.False(Hub.inputHandler.preventAllInputFunctionalities);
    }
}
