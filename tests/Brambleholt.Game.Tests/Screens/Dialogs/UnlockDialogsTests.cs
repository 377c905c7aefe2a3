/*
 * Checks the two dialogs that ask for gems to open something: one for a locked chest, one for a
 * bubble with a time limit. The chest test adds its own locked_box entity to the game's content
 * and taps it on the board; the timed tests take their board, bubble and timer from
 * JarSpawnerTests and move the timer by setting passedSeconds. Ready initializes the scene's
 * dialogs and must run before any of them is opened. Other test classes use it as well.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Tests.Entities.Abilities;

namespace Brambleholt.Game.Tests.Screens.Dialogs;

public sealed class UnlockDialogsTests
{
    /// <summary>
    /// Has to equal the unlockPrice written in LockedBox, which is plain text and does not follow
    /// this constant.
    /// </summary>
    const int UnlockPrice = 20;

    /// <summary>A chest that opens only for gems.</summary>
    const string LockedBox = """
        locked_box: { sprite: chest_1, tappable: { enabled: true, isLocked: true, unlockPrice: 20, isFullOnStart: true, capLimit: 3, totalTaps: [3, 3], spawnChances: [{ spawnItem: chalice_1, chance: 100 }] } }
        """;

    /// <summary>
    /// Adds the chest as an extra content file, leaving the rest of the game's content as it is.
    /// </summary>
    static GameSetup WithLockedBox =>
        new() { Configure = host => host with { Content = host.Content.With("entities/test_locked.yaml", LockedBox) } };

    /// <summary>
    /// The boundary on both sides: 20 gems pay exactly and leave 0, while 19 are kept and the chest
    /// and its dialog stay as they were.
    /// </summary>
    [Theory]
    [InlineData(UnlockPrice, 0, false)]
    [InlineData(UnlockPrice - 1, UnlockPrice - 1, true)]
    public void A_locked_chest_opens_for_its_price_and_a_short_purse_keeps_the_dialog_and_the_gems(
        int gems,
        int gemsAfter,
        bool stillLocked
    )
    {
        using var game = GameDriver.OnBoard(". . . .\nl . . .", legend: "{ l: locked_box }", setup: WithLockedBox);
        var dialog = Ready(game).confirmUnlock_Gui!;
        Save_Manager.gems = gems;

        game.Tap((0, 0));
        game.Run(1);
        Assert.True(dialog.thisCanvas.IsShown);
        Assert.Contains($"{UnlockPrice}", dialog.confirmUnlock_Btn.Caption.Text);

        game.Tap(dialog.confirmUnlock_Btn);
        game.Run(1);

        // Looked up again on its square after the purchase, so the lock is read from what now lies
        // on the board.
        var box = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        var tappable = box.AbilityIn<AbilityTappable>(Item.AbilityType.TAPPABLE)!;
        Assert.Equal(
            (gemsAfter, stillLocked, stillLocked),
            (Save_Manager.gems, tappable.isLocked, dialog.thisCanvas.IsShown)
        );
    }

    [Fact]
    public void The_timed_dialog_follows_the_bubble_and_closes_by_itself_when_its_time_is_up()
    {
        var (game, _, timer) = BoardWithJar();
        using var _ = game;
        var dialog = Ready(game).confirmUnlockTimer_Gui!;

        game.Tap((2, 1));
        game.Run(1);
        Assert.True(dialog.thisCanvas.IsShown);

        // One second is left and the game runs for two, so the time ends while the dialog is open,
        // with nothing tapped.
        timer.passedSeconds = Lifetime - 1;
        game.Run(2);

        Assert.False(dialog.thisCanvas.IsShown);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, game.Find<Ui_Manager>().whichGuiIsOpen);
    }

    [Fact]
    public void A_bubble_with_no_time_left_neither_opens_the_dialog_nor_rests_the_board_nor_charges()
    {
        var (game, jar, timer) = BoardWithJar();
        using var _ = game;
        var ui = Ready(game);
        var dialog = ui.confirmUnlockTimer_Gui!;
        Save_Manager.gems = 100;
        // Exactly the whole lifetime, which already counts as no time left.
        timer.passedSeconds = Lifetime;

        dialog.OpenConfirmUnlockTimerGui(jar);
        Assert.False(dialog.thisCanvas.IsShown);
        Assert.Equal(WhichGuiIsOpen.Main_Gui, ui.whichGuiIsOpen);

        // The dialog was open when the time ran out under it: confirming now charges nothing.
        game.Tap((2, 1));
        // The dialog refused to open, so its timer is put in by hand to reach the confirm step
        // with an expired bubble.
        dialog.abilityJarSpawner = timer;
        dialog.UnlockRewardTimer();
        Assert.Equal(100, Save_Manager.gems);
    }

    const int Lifetime = JarSpawnerTests.Lifetime;

    static (GameDriver game, Item jar, AbilityJarSpawner<Item> timer) BoardWithJar() => JarSpawnerTests.BoardWithJar();

    /// <summary>The scene's screens as its shell leaves them once the scene has started.</summary>
    internal static Ui_Manager Ready(GameDriver game)
    {
        // Comes first, so that the screens initialize against this game and not one from another
        // test.
        game.App.MakeCurrent();
        var ui = game.Find<Ui_Manager>();
        // A scene may lack some of these screens, and those are skipped.
        ui.confirmAction_Gui?.Initialize();
        ui.confirmUnlock_Gui?.Initialize();
        ui.confirmUnlockTimer_Gui?.Initialize();
        ui.info_Gui?.Initialize();
        ui.message_Gui?.Initialize();
        ui.pause_Gui?.Initialize();
        ui.exit_Gui?.Initialize();
        ui.rate_Gui?.Initialize();
        // One frame for the initialized screens to settle before a test opens any of them.
        game.Step();
        return ui;
    }
}
