/*
 * Drives the settings screen inside a running game and checks what it shows, what it stores and
 * what it changes elsewhere. Board starts a small board and hands back the driver with the
 * settings screen; a test then either calls the screen's handlers and sets its widgets directly,
 * or opens the screen and taps through the driver, letting a frame pass in between. Results are
 * read back from the widgets, from the camera's gestures, and from the static state in
 * Prefs_Settings, Save_Manager and Texts. Each test disposes the game it started.
 */
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Screens.Settings;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;
using Brambleholt.Game.Tests.Flow.StartUp;
using Brambleholt.Game.Tests.Flow.Tutorials;

namespace Brambleholt.Game.Tests.Screens.Settings;

public sealed class SettingsTests
{
    /// <summary>
    /// The caller owns the returned game and has to dispose it. MakeCurrent comes before the
    /// lookup, so that code reached through static members works on this game while the test runs.
    /// </summary>
    static (GameDriver Game, Settings_Gui Settings) Board(GameSetup? setup = null)
    {
        var game = GameDriver.OnBoard("t . t", setup: setup);
        game.App.MakeCurrent();
        return (game, game.Find<Ui_Manager>().settings_Gui!);
    }

    [Fact]
    public void Every_board_scene_starts_with_the_camera_on_the_mouse_though_nothing_opened_the_settings()
    {
        var (game, _) = Board();
        // Deconstructing the tuple gives plain locals, so this extra declaration is what disposes
        // the game when the test ends, even after a failed assertion.
        using var _ = game;

        var gestures = Camera_Manager.RigOf(game.Find<GameLogicManager>())!.Gestures;

        Assert.Equal((true, false), (gestures.UsesMouse, gestures.UsesTouch));
    }

    /// <summary>
    /// Google lists the touch screen even when the pointer reports none, while Steam lists it only
    /// when it is reported. With a mouse as well there are two entries and the camera takes the
    /// mouse. Steam with neither device shows the single entry "??" and still leaves the camera on
    /// the mouse; only Google without a mouse takes it off.
    /// </summary>
    [Theory]
    [InlineData(App_Stores.Google, false, true, "Touch screen|Mouse", true)]
    [InlineData(App_Stores.Google, false, false, "Touch screen", false)]
    [InlineData(App_Stores.Steam, true, true, "Touch screen|Mouse", true)]
    [InlineData(App_Stores.Steam, false, true, "Mouse", true)]
    [InlineData(App_Stores.Steam, false, false, "??", true)]
    public void The_input_list_offers_what_the_machine_has_and_the_camera_takes_the_mouse_where_it_can(
        App_Stores store,
        bool touch,
        bool mouse,
        string options,
        bool mouseCamera
    )
    {
        var (game, settings) = Board();
        using var _ = game;
        // Store and pointer must be set before InitInputDropDown, because that call builds the
        // list from them.
        game.Find<GameLogicManager>().data_Manager.packages_Manager.whichStore = store;
        (game.App.Pointer.HasTouch, game.App.Pointer.HasMouse) = (touch, mouse);

        settings.InitInputDropDown();

        // Two entries mean a real choice: index 1, the mouse, is preselected and the list is
        // usable. A single entry is index 0, and the list is then locked and dimmed to 0.6.
        var choosable = settings.input_Drop.Options.Count == 2;
        Assert.Equal(options, string.Join('|', settings.input_Drop.Options));
        Assert.Equal(choosable ? 1 : 0, settings.input_Drop.Value);
        Assert.Equal((choosable, !choosable), (settings.input_Drop.IsInteractable, settings.inputLock.IsActive));
        Assert.Equal(choosable ? 1 : 0.6f, settings.inputCanvasGroup.Alpha);
        var gestures = Camera_Manager.RigOf(game.Find<GameLogicManager>())!.Gestures;
        Assert.Equal(mouseCamera, gestures.UsesMouse);
    }

    [Fact]
    public void Touch_chosen_on_a_machine_with_both_lasts_only_until_the_list_is_built_again()
    {
        var (game, settings) = Board();
        using var _ = game;
        game.App.Pointer.HasTouch = true;
        settings.InitInputDropDown();
        var gestures = Camera_Manager.RigOf(game.Find<GameLogicManager>())!.Gestures;

        // Index 0 is the touch screen and index 1 the mouse. Assigning Value is enough to switch
        // the camera, without a tap.
        settings.input_Drop.Value = 0;
        Assert.True(gestures.UsesTouch);

        // Building the list again selects the mouse whatever was chosen before, and the gestures
        // follow: Value goes from 0 back to 1.
        settings.InitInputDropDown();
        Assert.Equal((1, true, false), (settings.input_Drop.Value, gestures.UsesMouse, gestures.UsesTouch));
    }

    [Fact]
    public void In_a_level_the_merge_rules_are_locked_and_show_the_event_rules()
    {
        var (game, settings) = Board();
        using var _ = game;
        // The screen has not been opened here, so this state comes from its setup alone. Both
        // titles are expected to be inactive, the event one as well as the camp one, while the
        // lock panel is active.
        Assert.Equal(
            (false, false, false, true),
            (
                settings.requireOverlap_Toggle.IsInteractable,
                settings.campPreferencesTitle_Txt.Node.IsActive,
                settings.eventPreferencesTitle_Txt.Node.IsActive,
                settings.campLockPanel.IsActive
            )
        );
    }

    /// <summary>
    /// Each row passes true to the same handler, so only the two location flags decide which rule
    /// is written. With neither flag set, both rules stay false.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    public void A_merge_rule_changes_the_camp_rule_at_the_camp_the_event_rule_at_an_event_and_nothing_elsewhere(
        bool atCamp,
        bool atEvent,
        bool campRule,
        bool eventRule
    )
    {
        var (game, settings) = Board();
        using var _ = game;
        var logic = game.Find<GameLogicManager>();
        (logic.isAtCamp, logic.isAtEvent) = (atCamp, atEvent);

        // Calling the handler directly bypasses the toggle, which is not interactable on a board
        // like this one.
        settings.HandlePreventChainReaction(true);

        // The pair is expected twice because a change has to reach both the stored preference and
        // the copy in Save_Manager.
        Assert.Equal(
            (campRule, eventRule, campRule, eventRule),
            (
                Prefs_Settings.LoadPreventChainReaction(),
                Prefs_Settings.LoadPreventChainReactionEvent(),
                Save_Manager.preventChainReaction,
                Save_Manager.preventChainReactionEvent
            )
        );
    }

    [Fact]
    public void Music_off_keeps_the_tracks_playing_silent_and_the_switches_are_remembered()
    {
        var (game, settings) = Board();
        using var _ = game;
        var music = game.Find<GameLogicManager>().audio_Manager.musicAudio;
        settings.OpenSettingsGui();
        game.Step();

        game.Tap(settings.music_Toggle);
        // A fraction of 1 is the end of the list where the music switch sits, and lower values
        // move towards the other end. The tap confirm switch has to be scrolled into reach, and
        // the step lets the scroll take effect before the tap.
        settings.optionsScroll.Fraction = 0.2f;
        game.Step();
        game.Tap(settings.tapConfirm_Toggle);

        // Off means volume 0 on every source.
        Assert.All(music.Sources, track => Assert.Equal(0, track.Volume));
        Assert.Equal(
            (false, true, true),
            (Prefs_Settings.LoadMusicSetUp(), Prefs_Settings.LoadTapConfirm(), Save_Manager.tapConfirm)
        );

        settings.optionsScroll.Fraction = 1;
        game.Step();
        game.Tap(settings.music_Toggle);
        // Switching back on returns the camp track to its starting volume, not to the 0 it was
        // left at.
        Assert.Equal(music.startCampMusicVolume, music.campMusic.Volume);
        Assert.True(Prefs_Settings.LoadMusicSetUp());
    }

    [Fact]
    public void The_language_list_offers_every_language_shows_the_one_in_use_and_choosing_one_switches_the_texts()
    {
        // Adds one German text to the content, so that a switch of language shows in a looked-up
        // text and not just in the language's name.
        var german = new GameSetup
        {
            Configure = host =>
                host with
                {
                    Content = host.Content.With("text/german/dialogs.yaml", "settingsTitle_Txt: Einstellungen"),
                },
        };
        var (game, settings) = Board(german);
        using var _ = game;

        // The options stand in the order of Texts.Languages, so an index into one is an index into
        // the other; index 1 is German.
        Assert.Equal(Texts.Languages.Select(language => language.OwnName), settings.language_Drop.Options);
        settings.language_Drop.Value = 1;
        Assert.Equal(("German", "Einstellungen"), (Texts.Language, Texts.Find("settingsTitle_Txt")));

        // The first start may pick a language that has no words of its own yet: the list still shows it as chosen.
        Texts.Language = "Chinese Simplified";
        // A second screen is made because the selection under test is the one set up by Initialize
        // from the language then in use.
        var next = Settings_Gui.Create();
        next.Initialize();
        Assert.Equal("简体中文", next.language_Drop.Options[next.language_Drop.Value]);
    }

    [Fact]
    public void A_language_this_machine_has_no_font_for_says_so_in_the_list_and_cannot_be_chosen()
    {
        var (game, settings) = Board(new GameSetup { Fonts = DeclaredFonts.WithoutCjk });
        using var _ = game;
        var japanese = Texts.Languages.ToList().FindIndex(language => language.Name == "Japanese");

        Assert.Equal("Japanese - No font on this system", settings.language_Drop.Options[japanese]);
        // The choice is refused: Value returns to 0, the entry for English, and the language stays
        // as it was.
        settings.language_Drop.Value = japanese;

        Assert.Equal(("English", 0), (Texts.Language, settings.language_Drop.Value));
    }

    [Theory]
    [InlineData("pages/privacy-policy.md", true, false)]
    [InlineData("https://example.org/privacy", true, true)]
    [InlineData("\"\"", false, false)]
    public void A_page_is_offered_only_when_the_build_gives_its_address(string address, bool offered, bool outside)
    {
        // Only the privacy address is configured, which is why the terms button is expected to be
        // inactive in every row. The value goes into the YAML as it stands, so the last row writes
        // a pair of quotes, an empty text.
        var build = new GameSetup
        {
            Configure = host =>
                host with
                {
                    Content = host.Content.With(BuildSettings.File, $"store: Steam\nlinks:\n  privacy: {address}\n"),
                },
        };
        var (game, settings) = Board(build);
        using var _ = game;
        settings.OpenSettingsGui();
        settings.optionsScroll.Fraction = 0;
        game.Step();

        Assert.Equal(offered, settings.privacy_Btn.Node.IsActive);
        Assert.False(settings.termsOfUse_Btn.Node.IsActive);
        if (!offered)
            return;
        game.Tap(settings.privacy_Btn);
        // A web address is handed over as an opened link, while a page path opens a ShippedPage
        // within the game and leaves the list of links empty.
        Assert.Equal(outside ? 1 : 0, game.OpenedLinks.Count);
        if (!outside)
            Assert.Equal("Privacy", game.Find<ShippedPage>().Dialog.Title.Text);
    }

    [Fact]
    public void The_language_list_unfolds_inside_the_window_and_the_back_key_folds_it_before_closing_the_screen()
    {
        var (game, settings) = Board();
        using var _ = game;
        var shell = game.Find<Ui_Manager>();
        settings.OpenSettingsGui();
        settings.optionsScroll.Fraction = 0;
        game.Step();

        game.Tap(settings.language_Drop);
        Assert.True(settings.language_Drop.IsOpen);
        // The margin of 0.001 absorbs rounding for rows that end exactly on the edge of the view.
        var view = UiCamera.View.Grown(0.001f);
        Assert.All(
            settings.language_Drop.Rows,
            row => Assert.True(view.Contains(row.Rect.WorldBounds.Min) && view.Contains(row.Rect.WorldBounds.Max))
        );
        // Too long for one column under the box, the list stands in two there rather than sliding up over the box,
        // the title and the close button.
        var box = settings.language_Drop.Rect.WorldBounds;
        Assert.All(settings.language_Drop.Rows, row => Assert.True(row.Rect.WorldBounds.Max.Y <= box.Min.Y + 0.001f));

        // The first press only folds the list, with the settings still open; the second one closes
        // the screen and returns to the main one.
        game.PressBack();
        game.Step();
        Assert.Equal((false, WhichGuiIsOpen.Settings_Gui), (settings.language_Drop.IsOpen, shell.whichGuiIsOpen));

        game.PressBack();
        game.Step();
        Assert.Equal(WhichGuiIsOpen.Main_Gui, shell.whichGuiIsOpen);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("Tutorial_1", false)]
    public void Closing_brings_back_the_HUD_that_was_up_and_leaves_away_the_bars_a_lesson_keeps_hidden(
        string? scene,
        bool barsUp
    )
    {
        using var game = scene is null ? Board().Game : TutorialScenes.Open(scene);
        game.Step();
        var shell = game.Find<Ui_Manager>();
        // The same tuple is expected before opening and after closing. In Tutorial_1 that is
        // (false, false, true), so a close that simply switched every bar on would fail here.
        Assert.Equal((barsUp, barsUp, true), Hud(shell));

        game.Tap(shell.top_Gui!.settings_Btn);
        Assert.Equal((false, false, false), Hud(shell));

        game.PressBack();
        game.Step();
        Assert.Equal((barsUp, barsUp, true), Hud(shell));
    }

    /// <summary>Whether the main bar, the item bar and the top bar are up.</summary>
    static (bool Main, bool Selection, bool Top) Hud(Ui_Manager shell) =>
        (
            shell.main_Gui!.thisCanvas.IsEnabled,
            shell.itemSelectionInfo_Gui!.thisPanel.IsActive,
            shell.top_Gui!.thisPanel.IsActive
        );
}
