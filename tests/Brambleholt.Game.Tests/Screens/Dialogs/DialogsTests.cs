/*
 * Drives the general dialogs of a level: confirm, info, message, pause, exit, rating and the title
 * banner. Board draws a small level, sets how far the campaign has come, reloads the scene so that
 * the screens read it, and has UnlockDialogsTests.Ready initialize them. A test then opens one
 * screen through its own method, steps the game so that the screen can take input, taps its
 * buttons and checks what is shown. The game returned by Board belongs to the test, which disposes
 * it.
 */
using Brambleholt.Engine.Input;
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Settings;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Screens.Dialogs;

public sealed class DialogsTests
{
    static (GameDriver Game, Ui_Manager Ui) Board(int mapIndex = 0)
    {
        // Two trees with a gap between them give the confirm dialog a real item to sell and the
        // restart test something to drag.
        var game = GameDriver.OnBoard(". . .\nt . t");
        game.App.MakeCurrent();
        // The screens read how far the player has come when the scene starts, so the board opens again after it.
        Save_Manager.campaignMapValues.campaignMapIndex = mapIndex;
        // The loaded scene has already read the old map index, so setting the value alone would
        // not reach its screens.
        game.App.Scenes.Load(game.App.Scenes.Active.Name);
        game.Step(2);
        // Ready must come after the reload, because it has to find and initialize the screens of
        // the new scene.
        return (game, UnlockDialogsTests.Ready(game));
    }

    [Fact]
    public void A_bubble_sale_shows_the_bubble_price_and_a_sort_lowers_the_words_until_the_next_sale()
    {
        var (game, ui) = Board();
        using var _ = game;
        var dialog = ui.confirmAction_Gui!;
        var tree = game.App.Scenes.FindAll<Item>().First();

        // The fourth argument marks a bubble sale: the price is then the general JarPrice, not the
        // tree's own, and the picture is 300 wide instead of 400.
        dialog.OpenConfirmActionGui(ConfirmAction.Sell, tree, tree.data, true, 0);
        // The spaces around the number keep a price such as 5 from matching inside 15.
        Assert.Contains($" {Data_Manager.instance!.JarPrice()} ", dialog.confirmActionInfo_Txt_Txt.Text);
        Assert.True(dialog.bubbleMarker.IsActive);
        Assert.Equal(new Vector2(300), dialog.picture.Picture.Rect.Size);

        // Sorting concerns no single item, so the item is null and only its data is passed.
        dialog.OpenConfirmActionGui(ConfirmAction.SortBubbles, null, tree.data, false, 0);
        Assert.False(dialog.backgroundLights.IsActive);
        Assert.Equal(dialog.infoPlaceLow, dialog.confirmActionInfo_Txt_Txt.Rect.AnchoredPosition);

        // The same dialog is reused, so this plain sale must undo what both earlier openings left
        // behind: the low text, the hidden lights, the bubble marker and the smaller picture.
        dialog.OpenConfirmActionGui(ConfirmAction.Sell, tree, tree.data, false, 0);
        Assert.True(dialog.backgroundLights.IsActive);
        Assert.Equal(dialog.infoPlace, dialog.confirmActionInfo_Txt_Txt.Rect.AnchoredPosition);
        Assert.Contains($" {tree.GetPrice()} ", dialog.confirmActionInfo_Txt_Txt.Text);
        Assert.Equal((false, new Vector2(400)), (dialog.bubbleMarker.IsActive, dialog.picture.Picture.Rect.Size));

        game.Tap(dialog.confirmActionClose_Btn);
        // Closing also resets the action to None, so the dialog keeps no pending sale.
        Assert.Equal((false, ConfirmAction.None), (dialog.thisCanvas.IsShown, dialog.currentAction));
    }

    /// <summary>
    /// Only Message uses the title passed in; the two cloud questions receive "Given" as well but
    /// show their own title.
    /// </summary>
    [Theory]
    [InlineData(InfoChoice.Message, false, "Given")]
    [InlineData(InfoChoice.Retrieve, true, "Load from the cloud")]
    [InlineData(InfoChoice.SignOut, true, "Sign out")]
    public void A_cloud_question_asks_in_its_own_words_with_two_buttons_and_a_message_says_what_it_is_given(
        InfoChoice choice,
        bool asks,
        string title
    )
    {
        var (game, ui) = Board();
        using var _ = game;
        var info = ui.info_Gui!;

        info.OpenInfoPanel(choice, "Given", "Given words");
        game.Step();

        Assert.Equal(title, info.infoTitle_Txt.Text);
        Assert.Equal((true, asks), (info.infoAction_Btn.Node.IsActive, info.infoActionClose_Btn.Node.IsActive));
        // A question is declined with its second button, while a message has just the one button,
        // which closes it.
        game.Tap(asks ? info.infoActionClose_Btn : info.infoAction_Btn);
        Assert.False(info.thisCanvas.IsShown);
    }

    /// <summary>
    /// Both conditions are needed for a return to the cloud screen: being at the map and having
    /// that screen shown. The other two rows each drop one of them and end at the main screen.
    /// </summary>
    [Theory]
    [InlineData(true, true, WhichGuiIsOpen.SettingsCloud_Gui)]
    [InlineData(true, false, WhichGuiIsOpen.Main_Gui)]
    [InlineData(false, true, WhichGuiIsOpen.Main_Gui)]
    public void A_dialog_over_the_map_s_cloud_screen_hands_back_to_it_and_elsewhere_to_the_main_screen(
        bool atMap,
        bool cloudShown,
        WhichGuiIsOpen after
    )
    {
        var (game, ui) = Board();
        using var _ = game;
        game.Find<GameLogicManager>().isAtMap = atMap;
        // The level gets a bare canvas in place of the cloud screen, enough for the dialog to see
        // whether that screen is shown.
        var cloud = new Canvas();
        cloud.SetShown(cloudShown);
        ui.settingsCloud_Gui = new() { thisCanvas = cloud };

        ui.info_Gui!.OpenInfoPanel(InfoChoice.Message, "Signed in", "Welcome back.");
        // Opening claims the open-screen marker, so the value read after closing was set by the
        // close.
        Assert.Equal(WhichGuiIsOpen.Info_Gui, ui.whichGuiIsOpen);
        ui.info_Gui.CloseInfoPanel(true);

        Assert.Equal(after, ui.whichGuiIsOpen);
    }

    /// <summary>
    /// Three ways out are tried in turn on one open prompt, and it is checked after the last, so
    /// any of them closing it fails the test.
    /// </summary>
    [Fact]
    public void The_update_prompt_stays_through_its_backdrop_its_confirm_and_the_closing_call()
    {
        var (game, ui) = Board();
        using var _ = game;
        var info = ui.info_Gui!;
        game.Find<GameLogicManager>().ShowUpdatePopupForInvalidVersion();
        game.Step();

        game.Tap(info.infoAction_Btn);
        // A point near the screen's corner, used to hit the backdrop and not the dialog's buttons.
        game.Tap(new Vector2(10, 10));
        info.CloseInfoPanel(true);

        Assert.True(info.thisCanvas.IsShown);
        Assert.False(info.close_Btn!.Node.IsActive);
    }

    [Fact]
    public void Pages_turn_with_the_right_buttons_and_next_on_the_last_page_closes_the_box()
    {
        var (game, ui) = Board();
        using var _ = game;
        var box = ui.message_Gui!;
        MessageValues[] pages =
        [
            new() { messageTitle = "One" },
            new() { messageTitle = "Two", ui_position = new(40, 20, 0) },
            new() { messageTitle = "Three" },
        ];
        box.OpenMessage(true, pages);
        game.Step();

        (bool, bool, bool, string) Buttons() =>
            (
                box.previousMessage_Btn.Node.IsActive,
                box.nextFace.IsActive,
                box.doneFace.IsActive,
                box.messageNumber_Txt.Text ?? ""
            );

        Assert.Equal((false, true, false, "1/3"), Buttons());
        game.Tap(box.nextMessage_Btn);
        Assert.Equal((true, true, false, "2/3"), Buttons());
        // The page's offset is added to the box's resting place: (-500, -180) plus (40, 20) gives
        // (-460, -160).
        Assert.Equal(new Vector2(-460, -160), box.message_Img.Rect.LocalPosition);
        game.Tap(box.previousMessage_Btn);
        Assert.Equal((false, true, false, "1/3"), Buttons());
        // Page one has no offset, so the box must be back at its resting place and not keep the
        // shift of page two.
        Assert.Equal(new Vector2(-500, -180), box.message_Img.Rect.LocalPosition);
        game.Tap(box.nextMessage_Btn);
        game.Tap(box.nextMessage_Btn);
        Assert.Equal((true, false, true, "3/3"), Buttons());

        // On page three of three the same button shows the done face, and pressing it closes the
        // box instead of turning further.
        game.Tap(box.nextMessage_Btn);
        Assert.False(box.thisPanel.IsActive);
    }

    [Fact]
    public void A_click_that_the_system_repeats_within_one_frame_turns_one_page()
    {
        var (game, ui) = Board();
        using var _ = game;
        var box = ui.message_Gui!;
        box.OpenMessage(
            true,
            [new() { messageTitle = "One" }, new() { messageTitle = "Two" }, new() { messageTitle = "Three" }]
        );
        game.Step();

        // Read once, before the clicks, so that both land on the same point.
        var next = box.nextMessage_Btn.ScreenCenter;
        // No step is taken between the two clicks, so the game meets both within one frame and
        // must count them as one.
        for (var click = 0; click < 2; click++)
        {
            game.App.Pointer.Press(Finger.MouseIndex, next);
            game.App.Pointer.Release(Finger.MouseIndex, next);
        }
        game.Step(3);
        Assert.Equal("2/3", box.messageNumber_Txt.Text);

        // A second click of the player's own, a frame later, still turns the next page.
        game.Tap(box.nextMessage_Btn);
        Assert.Equal("3/3", box.messageNumber_Txt.Text);
    }

    /// <summary>
    /// The lock lifts at map index 4: index 3 still shows the lock panel, and 4 shows the
    /// description with the map button enabled.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_travel_buttons_of_the_pause_screen_wait_for_the_introductions_to_be_done(int mapIndex, bool free)
    {
        var (game, ui) = Board(mapIndex);
        using var _ = game;
        var pause = ui.pause_Gui!;
        pause.OpenPauseGui();
        game.Step();

        // The description and the lock panel exclude each other, so the third value is the reverse
        // of the first two.
        Assert.Equal(
            (free, free, !free),
            (pause.goToMap_Btn.IsInteractable, pause.pauseDescription_Txt.Node.IsActive, pause.lockPanel.IsActive)
        );
        // The close button works in the locked cases too, so the player is not held on the pause
        // screen.
        game.Tap(pause.closePause_Btn);
        Assert.False(pause.thisCanvas.IsShown);
    }

    // A move still under way when the player restarts ends on the way out, and the board it leaves must not be
    // written back over the one the restart deleted.
    [Fact]
    public void Restarting_forgets_the_level_s_board_and_its_run()
    {
        var (game, ui) = Board(mapIndex: 4);
        using var _ = game;
        var scene = game.App.Scenes.Active.Name;
        // Writes a board first, so that the restart has something to delete.
        game.Find<GridStateManager>().SaveState(scene);
        Assert.True(GridStateManager.SaveExists(scene));
        game.Drag(from: (0, 0), to: (1, 0));
        ui.pause_Gui!.OpenPauseGui();
        game.Step();

        game.Tap(ui.pause_Gui.restart_Btn);
        // Checked right after the tap and again at the end: the first shows the deletion, the
        // second that leaving the level did not write the board back.
        Assert.False(GridStateManager.SaveExists(scene));
        game.RunUntil(() => game.App.Scenes.Active.Name == "Map", description: "the map");
        // Time for any late save from the old level to happen before the last check.
        game.Run(6);

        Assert.False(GridStateManager.SaveExists(scene));
        // The run's progress is kept apart from the board, so it is checked on its own.
        Assert.Equal(ProgressLevel.IsNotPlaying, Saves_Progress.LoadProgressValues(scene).progress);
    }

    /// <summary>
    /// The panel is opened twice because staying closes it; only the second answer stops the game.
    /// </summary>
    [Fact]
    public void The_quit_question_stays_or_ends_the_game()
    {
        var (game, ui) = Board();
        using var _ = game;
        var exit = ui.exit_Gui!;

        exit.OpenExitPanel();
        game.Step();
        Assert.EndsWith("?", exit.exitTitle_Txt.Text);
        game.Tap(exit.exitActionClose_Btn);
        Assert.False(exit.thisPanel.IsActive);
        Assert.True(game.IsRunning);

        exit.OpenExitPanel();
        game.Step();
        game.Tap(exit.exitAction_Btn);
        Assert.False(game.IsRunning);
    }

    /// <summary>
    /// The first store has no page to open, so rating only closes the prompt there; the second
    /// opens one link.
    /// </summary>
    [Theory]
    [InlineData(App_Stores.UWP, 0)]
    [InlineData(App_Stores.Google, 1)]
    public void Later_closes_the_rating_prompt_and_rate_opens_the_store_s_page_where_it_has_one(
        App_Stores store,
        int links
    )
    {
        var (game, ui) = Board();
        using var _ = game;
        var rate = ui.rate_Gui!;
        // Set on the running game, before the prompt opens, to play the part of each store.
        game.Find<GameLogicManager>().data_Manager.packages_Manager.whichStore = store;

        rate.OpenRatingGui();
        game.Run(1.5f);
        game.Tap(rate.later_Btn);
        Assert.False(rate.thisCanvas.IsShown);

        rate.OpenRatingGui();
        game.Run(1.5f);
        game.Tap(rate.rate_Btn);
        Assert.False(rate.thisCanvas.IsShown);
        // Counted over both rounds, so with one link expected "later" cannot have opened one as
        // well.
        Assert.Equal(links, game.OpenedLinks.Count);
    }

    [Fact]
    public void A_title_that_closes_itself_fades_away_and_a_new_title_cancels_the_old_one_s_fade_out()
    {
        var (game, ui) = Board();
        using var _ = game;
        var banner = ui.infoTitle_Gui!;

        // The third argument makes the banner close itself; six seconds cover its delay, showing
        // and fading.
        banner.OpenInfoTitle("First", 0.5f, true, false);
        game.Run(6);
        Assert.False(banner.thisPanel.IsActive);

        banner.OpenInfoTitle("First", 0.5f, true, false);
        // Two seconds in, the first title is still due to fade when the second replaces it.
        game.Run(2);
        banner.OpenInfoTitle("Second", 0, false, false);
        // As long as the first title needed to vanish above, so a fade left running would show up
        // as a lowered alpha or an inactive panel.
        game.Run(6);
        Assert.Equal(
            (true, 1f, "Second"),
            (banner.thisPanel.IsActive, banner.thisCanvasGroup.Alpha, banner.infoTitle_Txt.Text)
        );
    }

    [Fact]
    public void A_level_s_title_takes_no_tap_while_it_shows_so_the_board_beneath_it_does()
    {
        var (game, ui) = Board();
        using var _ = game;
        var banner = ui.infoTitle_Gui!;

        banner.OpenInfoTitle("The Drowned Orchard", 0.5f, true, false);
        game.Run(2);

        // Full opacity proves that the banner is really showing; otherwise the empty hit test
        // below would prove nothing.
        Assert.Equal(1f, banner.thisCanvasGroup.Alpha);
        var middle = banner.infoTitle_Txt.Node.WorldToScreen(banner.infoTitle_Txt.Rect.WorldBounds.Center);
        Assert.Null(HitTest.At(middle));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_of_level_title_shows_the_win_or_the_defeat_once_it_starts_to_show(bool won)
    {
        var (game, ui) = Board();
        using var _ = game;
        var banner = ui.infoTitle_Gui!;
        // The outcome must be set before the banner shows its text, since the banner chooses
        // between its two labels by it.
        game.Find<GameLogicManager>().progress_Manager!.winLevel = won;

        banner.OpenInfoTitle("The end", 2, false, true);
        // One second into a delay of two, the ordinary title is still in place whether the level
        // was won or lost.
        game.Run(1);
        Assert.Equal((true, false), (banner.infoTitle_Txt.Node.IsActive, banner.defeat_Txt.Node.IsActive));

        // Three seconds in all, past the delay: a win keeps the title, and a defeat swaps it for
        // the defeat text.
        game.Run(2);
        Assert.Equal((won, !won), (banner.infoTitle_Txt.Node.IsActive, banner.defeat_Txt.Node.IsActive));
    }
}
