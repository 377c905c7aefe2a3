/*
 * Plays the daily gem pack at a small camp, from the purchase that brings the pouch in to the last
 * pack that takes it away. The test framework creates the class anew for each test, so each starts
 * its own game in the constructor and disposes it afterwards. A test calls Buy first, then taps
 * the pouch and moves the clock or restarts. Results are read from the saves, the pouch's ability
 * and the top bar, which may differ while gems are still flying.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class DailyGemPackTests : IDisposable
{
    // A small camp of open land around the place where the pouch stands.
    const string Camp =
        "energyTower: energy_tower_1\ndailyGemPack: daily_gem_pack\n"
        + "land: |\n  # # # # # #\n  # # # # # #\n  # # # # # #\n  # # # # # #\n  # # # # # #\n  # # # # # #\n"
        + "legend: { E: energy_tower_1 }\n"
        + "items: |\n  . . . . . .\n  . . . . . .\n  . . . . E .\n  . . . . . .\n  . . . . . .\n  . . . . . .\n";

    /// <summary>
    /// The text above replaces the content of the camp scene, and the game enters that scene
    /// directly.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(
        new()
        {
            Configure = host =>
                host with
                {
                    Content = host.Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), Camp),
                },
            Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
        }
    );

    public DailyGemPackTests() => game.Run(1);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read on each use and not kept in a field, so that after a restart the helpers reach the hub
    /// then in place.
    /// </summary>
    static GameLogicManager Hub => GameLogicManager.instance!;

    static DailyGemPackManager Packs => Hub.dailyGemPackManager!;

    /// <summary>
    /// Null when no pouch actor exists or its node is inactive; both count as the pouch being gone.
    /// </summary>
    static Actor? Pouch =>
        Hub.gridStateManager.GetActors().FirstOrDefault(actor => actor.data.IsDailyGemPack && actor.Node.IsActive);

    /// <summary>
    /// Needs a standing pouch. The camera is centred on it and given a step before the world
    /// position is turned into a screen position, so the tap lands where the pouch is drawn.
    /// </summary>
    void TapPouch()
    {
        var at = Pouch!.GetObjectRendererRealWordPos();
        Camera.Main!.Node.Position = new(at.X, at.Y);
        game.Step();
        game.Tap(Camera.Main.WorldToScreen(at.Flat()));
        game.Step();
    }

    /// <summary>Buying at the camp brings the pouch in, its cloud showing the first day's gems.</summary>
    void Buy()
    {
        Packs.OnGemPackPurchased();
        game.Run(6);
        Assert.NotNull(Pouch);
        Assert.True(Hub.GetDailyGemPack()!.isShowingGemPackAvailableUI);
    }

    [Fact]
    public void A_tap_collects_the_days_gems_and_a_pack_that_comes_during_the_flight_shows_at_its_end()
    {
        // A day's pack is worth 30 gems, so the saved count goes from 40 to 70 and, with the
        // second day's pack, to 100.
        Save_Manager.gems = 40;
        Buy();

        TapPouch();
        // The gems are saved at the tap, while the flight is still playing; the top bar is
        // compared once the flight is over.
        Assert.Equal(70, Saves_Gameplay.LoadGems());
        var pack = Hub.GetDailyGemPack()!;
        Assert.True(pack.IsPlayingGemSequence());
        Assert.False(pack.isShowingGemPackAvailableUI);
        // Taps during the flight are ignored.
        TapPouch();
        Assert.Equal(70, Saves_Gameplay.LoadGems());

        // The day turns in mid-flight, so the next pack falls due while the pouch is busy. Its
        // cloud may show only when the flight ends.
        game.MoveClock(TimeSpan.FromDays(1));
        game.Run(3);
        Assert.False(pack.IsPlayingGemSequence());
        Assert.Equal("70", Hub.ui_Manager!.top_Gui!.gems_Txt.Text);
        Assert.True(pack.isShowingGemPackAvailableUI);
        // The pack now waiting counts as neither collected nor missed.
        Assert.Equal((1, 0), (Packs.GetCollectedGemPacks(), Packs.GetMissedGemPacks()));

        TapPouch();
        game.Run(3);
        Assert.Equal(100, Saves_Gameplay.LoadGems());
        Assert.Equal("100", Hub.ui_Manager.top_Gui.gems_Txt.Text);
        Assert.False(pack.isShowingGemPackAvailableUI);

        // Without gems waiting a tap opens the daily gem panel.
        TapPouch();
        Assert.True(Hub.ui_Manager.top_Gui.gemPackDailyInfoPanel.IsActive);
    }

    [Fact]
    public void The_last_pack_of_the_month_takes_the_pouch_away_and_a_camp_without_a_pack_loses_it_at_restore()
    {
        Buy();
        // With 29 missed, the one collected by the tap makes 30, and that ends the pack.
        Packs.dailyGemPackValues.missedGemPacks = 29;
        TapPouch();
        game.Run(3);
        Assert.Null(Pouch);
        Assert.False(Saves_Gameplay.LoadDailyGemPacksValues().gemPackPurchased);

        // A saved board that still holds the pouch, after the pack has ended elsewhere.
        Buy();
        // The order matters: the board is saved while the pouch stands, and the pack's values are
        // blanked afterwards. The restart then finds a pouch on the board with no pack behind it.
        Save_Manager.SaveGameplay();
        Saves_Gameplay.SaveDailyGemPackValues(new());
        game.Restart();
        game.Run(2);
        Assert.Null(Pouch);
    }
}
