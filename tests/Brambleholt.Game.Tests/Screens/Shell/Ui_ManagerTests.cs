/*
 * Checks the shell that decides which screen is open, and what that does to play, to the back key
 * and to scene changes. The tests reach it through GameLogicManager.instance, so Shell and Hub
 * mean those of the game started last, be it the small board, the camp or the map. Most steps
 * change something on the shell, let game time run and then read the state. The saved quit scene
 * serves as the witness for where a scene change or the back key leads.
 */
using Brambleholt.Engine.Tweens;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.UiKit;
using Brambleholt.Game.Tests.Screens.Map;

namespace Brambleholt.Game.Tests.Screens.Shell;

/// <summary>The shell on a small board: what an open screen does to play, the back key, and leaving the scene.</summary>
public sealed class Ui_ManagerTests : IDisposable
{
    /// <summary>
    /// Three first-stage trees with a gap at the second cell: dragging the left one into the gap
    /// makes a row of three, which merges into one divine_tree_2.
    /// </summary>
    readonly GameDriver game = GameDriver.OnBoard("t . t t");

    public void Dispose() => game.Dispose();

    static Ui_Manager Shell => GameLogicManager.instance!.ui_Manager!;

    static GameLogicManager Hub => GameLogicManager.instance!;

    [Fact]
    public void A_screen_over_the_board_holds_play_and_touches_until_the_HUD_is_back()
    {
        game.Run(seconds: 0.5f);
        // Opening a screen pauses the grid and switches off the input handler's node, so the drag
        // below moves nothing and the three trees remain.
        Shell.SetWhichGuiIsOpen(WhichGuiIsOpen.Settings_Gui);

        Assert.True(Hub.gridStateManager.IsPaused);
        Assert.False(Hub.inputHandler.Node.IsActive);
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        Assert.Equal(3, game.Count("divine_tree_1"));

        Shell.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();

        Assert.False(Hub.gridStateManager.IsPaused);
        Assert.Equal(1, game.Count("divine_tree_2"));
    }

    [Fact]
    public void A_panel_that_fades_in_takes_taps_only_once_it_is_there_and_one_that_fades_out_at_once_none()
    {
        // A group of the test's own, so that its alpha and its readiness for taps can be read
        // while the panel fades.
        var group = Shell.main_Gui!.thisCanvasGroup = new CanvasGroup();

        Shell.OpenMain(SetAnimation.Fade);
        // The fade lasts about a second: at 0.5 s the panel is half way and deaf to taps, and by
        // 1.1 s it is opaque and takes them.
        game.Run(seconds: 0.5f);
        Assert.Equal((false, true), (group.IsInteractable, group.Alpha is > 0 and < 1));
        game.Run(seconds: 0.6f);
        Assert.Equal((true, 1f), (group.IsInteractable, group.Alpha));

        Shell.CloseMain(SetAnimation.Fade);
        // Read before any time has run: closing stops the taps at the call, while the alpha still
        // needs the fade to reach 0.
        Assert.False(group.IsInteractable);
        game.Run(seconds: 1.1f);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void A_level_has_neither_the_shop_nor_the_creatures_button()
    {
        var main = ButtonsOfMainBar(shown: true);

        Shell.CheckIfItIsCamp();

        Assert.Equal((false, false), (main.shop_Btn!.Node.IsActive, main.creatures_Btn!.Node.IsActive));
    }

    [Fact]
    public void The_camp_has_both_buttons_and_its_back_key_leaves_for_the_map_but_not_during_a_purchase()
    {
        // Two rows of three land cells with a single tree, which replaces the camp's own board.
        const string camp = "land: |\n  # # #\n  # # #\nlegend: { t: divine_tree_1 }\nitems: |\n  t . .\n  . . .\n";
        using var atCamp = GameDriver.Start(
            new()
            {
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(BoardScenes.PathOf(GameLogicManager.CampScene), camp),
                    },
                Entry = app => BrambleholtGame.Start(app, GameLogicManager.CampScene),
            }
        );
        atCamp.Run(seconds: 0.5f);
        var main = ButtonsOfMainBar(shown: false);
        Shell.CheckIfItIsCamp();
        Assert.Equal((true, true), (main.shop_Btn!.Node.IsActive, main.creatures_Btn!.Node.IsActive));

        // Records the camp first, so that a back key which leaves for the map shows as a change of
        // the saved scene.
        Saves_Gameplay.SaveQuitScene(GameLogicManager.CampScene);

        // Between is the state that stands for a running purchase here: the back key must leave
        // the saved scene as it was.
        Shell.SetWhichGuiIsOpen(WhichGuiIsOpen.Between);
        atCamp.PressBack();
        atCamp.Step();
        Assert.Equal(GameLogicManager.CampScene, Saves_Gameplay.LoadQuitScene());

        Shell.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        atCamp.PressBack();
        atCamp.Step();
        Assert.Equal(GameLogicManager.MapScene, Saves_Gameplay.LoadQuitScene());
    }

    [Fact]
    public void A_levels_back_key_pauses_it_and_resumes_it_but_leaves_its_end_screens_alone()
    {
        game.Run(seconds: 0.5f);
        var run = Hub.progress_Manager!;
        // The back key pauses a level that is being played, so the state has to be set before the
        // first press.
        run.progressLevel = ProgressLevel.IsPlaying;

        // A tuple is evaluated from left to right, so the key is pressed before IsPaused is read.
        Assert.Equal((WhichGuiIsOpen.Pause_Gui, true), (OpenAfterBack(game), Hub.gridStateManager.IsPaused));
        Assert.Equal((WhichGuiIsOpen.Main_Gui, false), (OpenAfterBack(game), Hub.gridStateManager.IsPaused));

        run.progressLevel = ProgressLevel.IsAtGameOverWin;
        // With the level won, the press opens no pause screen, and the main screen stays the open
        // one.
        Assert.Equal(WhichGuiIsOpen.Main_Gui, OpenAfterBack(game));
    }

    [Fact]
    public void The_back_key_closes_an_open_lesson_as_its_done_button_would_before_it_pauses()
    {
        game.Run(seconds: 0.5f);
        Hub.progress_Manager!.progressLevel = ProgressLevel.IsPlaying;
        var message = Shell.message_Gui!;
        message.OpenMessage(true, [new MessageValues { messageTitle = "A", message = "a" }, new MessageValues()]);

        // The first press is spent on closing the lesson and leaves the level unpaused, so pausing
        // takes a second one.
        Assert.Equal((WhichGuiIsOpen.Main_Gui, false), (OpenAfterBack(game), message.thisPanel.IsActive));
        Assert.Equal(WhichGuiIsOpen.Pause_Gui, OpenAfterBack(game));
    }

    [Fact]
    public void The_level_panel_closes_by_its_button_or_the_back_key_before_the_back_key_asks_to_quit()
    {
        using var onMap = MapFixture.OnMap();
        onMap.Run(seconds: 0.5f);
        var exit = Shell.exit_Gui!;
        var map = onMap.Map();
        onMap.Tap(onMap.Button(0));
        // Closed by its own button first, then opened again below, so that both ways out are tried
        // on the same panel.
        onMap.Tap(map.levelValuesClose_Btn!);
        Assert.False(map.levelValuesPanel!.IsActive);
        onMap.Tap(onMap.Button(0));
        Assert.True(map.levelValuesPanel.IsActive);

        Assert.Equal((WhichGuiIsOpen.Main_Gui, false), (OpenAfterBack(onMap), map.levelValuesPanel.IsActive));

        // With the level panel gone, the back key opens the question whether to quit. The next
        // press closes it again, and the game goes on running.
        Assert.Equal((WhichGuiIsOpen.Exit_Gui, true), (OpenAfterBack(onMap), exit.thisPanel.IsActive));
        Assert.Equal((WhichGuiIsOpen.Main_Gui, false), (OpenAfterBack(onMap), exit.thisPanel.IsActive));
        Assert.True(onMap.IsRunning);
    }

    [Fact]
    public void Of_two_scene_changes_in_one_frame_the_later_loads_and_is_resumed_next_time()
    {
        // The second argument is the scene to resume next time. Where it is null, the scene being
        // loaded is saved instead, so the second call replaces "Map" with "Level_2".
        Shell.LoadScene("Level_1", "Map");
        Assert.Equal("Map", Saves_Gameplay.LoadQuitScene());

        Shell.LoadScene("Level_2", null);
        game.RunUntil(() => game.App.Scenes.Active.Name != GameDriver.DrawnBoard, description: "the level to load");
        // Waits on after the change, so that a late load of Level_1 would show in the checks
        // below.
        game.Run(seconds: 1.5f);

        Assert.Equal("Level_2", game.App.Scenes.Active.Name);
        Assert.Equal("Level_2", Saves_Gameplay.LoadQuitScene());
    }

    [Fact]
    public void A_tween_of_a_scene_being_left_never_finishes()
    {
        var finished = false;
        // The tween needs 0.5 s and the game runs for 0.8 s, so it would finish if leaving the
        // scene did not stop it.
        Tween.Value(0, 1, 0.5f, _ => { }).OnComplete(() => finished = true);

        Shell.LoadScene("Level_1", null);
        game.Run(seconds: 0.8f);

        Assert.False(finished);
        // The old scene is still the active one, so it was the request to leave that stopped the
        // tween, not the scene's unloading.
        Assert.Equal(GameDriver.DrawnBoard, game.App.Scenes.Active.Name);
    }

    [Fact]
    public void A_refused_purchase_flashes_its_picture_grey_and_back_to_white()
    {
        // Gold at the start, to show that the flash ends on white and does not restore the colour
        // the picture had.
        var picture = new Image { Color = Palette.Gold };
        Shell.Node.AddChild(picture.Node);

        Ui_Manager.FailBuy(picture);
        game.Run(seconds: 0.15f);
        var grey = picture.Color;
        game.Run(seconds: 0.3f);

        Assert.InRange(grey.R, 0.45f, 0.56f);
        Assert.Equal(Color.White, picture.Color);
    }

    /// <summary>The screen that is open once the back key has been pressed and the frame has run.</summary>
    static WhichGuiIsOpen OpenAfterBack(GameDriver driver)
    {
        driver.PressBack();
        driver.Step();
        return Shell.whichGuiIsOpen;
    }

    /// <summary>The main bar with its two buttons, shown or hidden the other way from what the scene should make of them.</summary>
    static Main_Gui ButtonsOfMainBar(bool shown)
    {
        // The buttons must be in place before CheckIfItIsCamp runs, because that call switches
        // their nodes.
        var main = Shell.main_Gui!;
        main.shop_Btn = new Button { Node = { IsActive = shown } };
        main.creatures_Btn = new Button { Node = { IsActive = shown } };
        return main;
    }
}
