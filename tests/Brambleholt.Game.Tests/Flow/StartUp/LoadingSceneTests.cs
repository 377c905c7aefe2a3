/*
 * Follows the game from its loading scene to the first board, covering the terms, the choice of
 * language, restored saves and the scene that is opened. Most tests start from FromLoading, which
 * keeps the driver at the loading scene, and then call RunToBoard to accept the terms and wait for
 * a board. Quit followed by Launch on the same driver shows what a later start remembers.
 */
using Brambleholt.Game.Content;
using Brambleholt.Game.Flow.Energy;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Cloud;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Flow.StartUp;

public sealed class LoadingSceneTests
{
    // The game as a player starts it, held at the loading scene rather than run on to the board.
    static GameSetup FromLoading => new() { PassesLoading = false };

    /// <summary>
    /// Loading waits for the terms, so they have to be accepted before the wait for a board can
    /// end. A GameLogicManager instance is the sign that a board is there.
    /// </summary>
    static void RunToBoard(GameDriver game)
    {
        game.AcceptTermsIfAsked();
        game.RunUntil(() => GameLogicManager.instance is not null);
    }

    /// <summary>
    /// Looks the scene up on each call. After a new launch it has to be called again, as the
    /// earlier object belongs to the game that was quit.
    /// </summary>
    static LoadingScene Loading(GameDriver game) => game.Find<LoadingScene>();

    static GameSetup OnSystemIn(string culture) =>
        FromLoading with
        {
            Configure = host => host with { SystemLanguage = culture },
        };

    /// <summary>
    /// Only zh-CN is shown to lead to Chinese (Simplified): zh-TW falls back to English, just as
    /// nl-NL does.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "German")]
    [InlineData("zh-CN", "Chinese (Simplified)")]
    [InlineData("zh-TW", "English")]
    [InlineData("nl-NL", "English")]
    public void A_new_player_reads_the_terms_in_their_systems_language_before_anything_loads(
        string culture,
        string language
    )
    {
        using var game = GameDriver.Start(OnSystemIn(culture));
        // Two seconds give the game time to start loading by itself, so IsLoading being false
        // shows that the open terms hold it back.
        game.Run(seconds: 2);

        var loading = Loading(game);
        Assert.True(loading.termsPanel.IsActiveInHierarchy);
        Assert.False(loading.IsLoading);
        Assert.Equal(language, Texts.Language);
        // The text name "Chinese (Simplified)" is no member name of Language, so it is mapped by
        // hand, while the other names parse directly.
        Assert.Equal(
            [language == "Chinese (Simplified)" ? Language.Chinese : Enum.Parse<Language>(language)],
            SelectedLanguages(loading)
        );
        Assert.True(Prefs_Settings.LoadCameraLockedState());
        Assert.False(Prefs_Saves.LoadTermsAccepted());
        // The two links read at one size: a long word has the room it needs rather than shrinking.
        game.Step();
        Assert.All([loading.policy_Txt!, loading.terms_Txt!], link => Assert.Equal(link.FontSize, link.DrawnFontSize));
    }

    [Fact]
    public void A_language_this_machine_has_no_font_for_is_greyed_and_named_so_and_the_game_stays_in_english()
    {
        // The system asks for Japanese, but the fonts given here lack Chinese, Japanese and
        // Korean, so the start has to fall back to English.
        using var game = GameDriver.Start(OnSystemIn("ja-JP") with { Fonts = DeclaredFonts.WithoutCjk });
        var loading = Loading(game);

        Assert.Equal("English", Texts.Language);
        Assert.Equal([Language.English], SelectedLanguages(loading));
        var japanese = loading.japanese_Btn;
        Assert.Equal(
            (false, "Japanese", "No font on this system"),
            (japanese.Button.IsInteractable, japanese.Button.Caption.Text, japanese.Note.Text)
        );
        Assert.True(japanese.Note.Node.IsActiveInHierarchy);
        // The order is that of LanguageButtons. Exactly the three languages without a font may
        // show the note.
        Assert.Equal(
            [Language.Chinese, Language.Korean, Language.Japanese],
            LanguageButtons(loading).Where(button => button.Note.Node.IsActive).Select(button => button.Language)
        );
        Assert.True(loading.russian_Btn.Button.IsInteractable);

        // The note follows the language picked beside it.
        game.Tap(loading.german_Btn.Button);
        // Find answers in the current language, which the tap has just made German. The check
        // after it rules out that both texts simply stayed English.
        Assert.Equal(Texts.Find("no_font"), japanese.Note.Text);
        Assert.NotEqual("No font on this system", japanese.Note.Text);

        // A player who picked the language where it could be shown comes back to readable texts.
        RunToBoard(game);
        // Sets the language directly, since the greyed button cannot be used to pick it.
        Texts.Language = "Japanese";
        game.Quit();
        game.Launch();
        Assert.Equal("English", Texts.Language);
    }

    [Fact]
    public void The_lines_under_the_bar_are_in_the_players_language()
    {
        using var game = GameDriver.Start(OnSystemIn("de-DE"));
        var loading = Loading(game);
        // The text is read at every check of the wait, and the set keeps each distinct line once.
        HashSet<string> lines = [];

        // Taps the button itself instead of calling RunToBoard, because the lines have to be
        // collected while the loading runs.
        game.Tap(loading.accept_Btn);
        game.RunUntil(() =>
        {
            lines.Add(loading.loading_Txt.Text ?? "");
            return GameLogicManager.instance is not null;
        });

        // Find reads the current language, so the test switches to English for that text and back
        // to German for the others. The lines were collected before, so the switch cannot affect
        // them.
        Texts.Language = "English";
        var english = Texts.Find("loading_tapping_coins")!;
        Texts.Language = "German";
        // Pins the English text, so that the last check cannot pass on a missing or changed
        // translation.
        Assert.Equal("Tapping coins...", english);
        Assert.Contains(Texts.Find("loading_healing_lands")!, lines);
        Assert.Contains(Texts.Find("loading_tapping_coins")!, lines);
        Assert.DoesNotContain(english, lines);
    }

    [Fact]
    public void Picking_a_language_marks_only_its_button_and_accepting_remembers_the_terms_for_good()
    {
        using var game = GameDriver.Start(FromLoading);
        var loading = Loading(game);

        game.Tap(loading.french_Btn.Button);
        Assert.Equal([Language.French], SelectedLanguages(loading));
        Assert.Equal("French", Texts.Language);

        // Accepts the terms on the way to the board, which is what the next launch has to
        // remember.
        RunToBoard(game);
        game.Quit();
        game.Launch();

        loading = Loading(game);
        Assert.False(loading.termsPanel.IsActiveInHierarchy);
        // The second launch shows no terms and loads at once, without any input.
        Assert.True(loading.IsLoading);
        Assert.StartsWith("v", loading.version_Txt.Text);
    }

    /// <summary>
    /// SelectedLanguages returns its matches in this order, and the test of missing fonts relies on
    /// it too.
    /// </summary>
    static LanguageButton[] LanguageButtons(LoadingScene loading) =>
        [
            loading.english_Btn,
            loading.german_Btn,
            loading.french_Btn,
            loading.italian_Btn,
            loading.spanish_Btn,
            loading.portuguese_Btn,
            loading.turkish_Btn,
            loading.russian_Btn,
            loading.chinese_Btn,
            loading.korean_Btn,
            loading.japanese_Btn,
        ];

    /// <summary>
    /// A button counts as selected only when its selection is enabled and its tick is active.
    /// Comparing the result with a list of one also proves that no other button is marked.
    /// </summary>
    static Language[] SelectedLanguages(LoadingScene loading) =>
        [
            .. LanguageButtons(loading)
                .Where(button => button.Selection.IsEnabled && button.Tick.Node.IsActive)
                .Select(button => button.Language),
        ];

    [Fact]
    public void A_new_player_goes_from_the_loading_scene_to_the_first_introduction_with_everything_started()
    {
        using var game = GameDriver.Start(FromLoading);
        Assert.Equal(LoadingScene.Name, SceneManager.Current.Active.Name);

        RunToBoard(game);

        Assert.Equal("Tutorial_1", SceneManager.Current.Active.Name);
        var scenes = SceneManager.Current;
        // Each manager has to live in the persistent scene, which is what keeps it when another
        // scene is loaded.
        foreach (
            var tag in new[]
            {
                Data_Manager.Tag,
                Save_Manager.Tag,
                Energy_Manager.Tag,
                DailyGemPackManager.Tag,
                BackendManager.Tag,
            }
        )
            Assert.Same(scenes.Persistent, scenes.FindTagged(tag)!.Scene);
        Assert.Equal(20, Save_Manager.energyValues.energy);
        Assert.True(DataFolder.Current.Exists("SG.bin"));
        Assert.True(Prefs_Settings.LoadCameraLockedState());
    }

    [Fact]
    public void After_a_cloud_restore_the_saves_are_read_again_and_the_player_lands_on_the_map()
    {
        using var game = GameDriver.Start(FromLoading);
        RunToBoard(game);
        // Taken before the restore, to be compared once the data has been read again.
        var unlocked = Data_Manager.instance!.AllEntitiesUnlocked.Count;
        // Saved before the archive is made, so the value can be recognised after the restore.
        Saves_Gameplay.SaveGold(321);
        // The archive that a download leaves for the restart.
        Assert.True(CloudSaveStorage.MoveAndZipFiles());
        // Set by hand in place of a real download. The loading scene has to clear it again, or a
        // later load would count as another restore.
        BackendManager.isCloudReload = true;

        SceneManager.Current.Load(LoadingScene.Name);
        game.RunUntil(() => SceneManager.Current.Active.Name == GameLogicManager.MapScene);

        Assert.False(BackendManager.isCloudReload);
        Assert.Equal(321, Save_Manager.gold);
        Assert.Equal(unlocked, Data_Manager.instance!.AllEntitiesUnlocked.Count);
        // Passing through the loading scene a second time must not add a second Save_Manager to
        // the lasting one.
        Assert.Single(SceneManager.Current.FindAll<Save_Manager>());
    }

    [Fact]
    public void A_player_who_quit_on_a_level_comes_back_to_it_and_the_lasting_managers_stay_single()
    {
        using var game = GameDriver.Start(FromLoading);
        RunToBoard(game);
        // Names a level other than the introduction that is open, so the next start can only reach
        // Level_2 through the save.
        Saves_Gameplay.SaveQuitScene("Level_2");
        game.Quit();

        game.Launch();
        RunToBoard(game);

        Assert.Equal("Level_2", SceneManager.Current.Active.Name);
        Assert.Single(SceneManager.Current.FindAll<Save_Manager>());
        Assert.Single(SceneManager.Current.FindAll<Energy_Manager>());
    }

    /// <summary>
    /// An existing level is opened as saved. An empty name at map index 0 leads to the first
    /// introduction, and a removed level at index 4 leads to the map.
    /// </summary>
    [Theory]
    [InlineData("Level_3", 0, "Level_3")]
    [InlineData("", 0, "Tutorial_1")]
    [InlineData("Level_Removed", 4, "Map")]
    public void An_empty_or_removed_quit_scene_opens_a_scene_that_exists(string quitScene, int mapIndex, string opened)
    {
        using var game = GameDriver.Start(FromLoading);
        RunToBoard(game);
        // SceneToOpen is given only the scene name, so the map index is set in the shared values
        // of Save_Manager, after loading has filled them.
        Save_Manager.campaignMapValues.campaignMapIndex = mapIndex;

        Assert.Equal(opened, LoadingScene.SceneToOpen(quitScene));
    }

    [Fact]
    public void A_driver_whose_loading_opens_no_board_fails_saying_so()
    {
        // The setup leaves PassesLoading at its default, so Start itself tries to get through the
        // loading scene and has to throw.
        var error = Assert.Throws<DriverException>(() =>
            GameDriver.Start(
                new()
                {
                    Entry = app =>
                    {
                        BrambleholtGame.Start(app);
                        // The source is replaced after the game has started, so the levels opened
                        // from here on come from EmptyLevels.
                        app.Scenes.Source = new StartUpScenes(new EmptyLevels());
                    },
                }
            )
        );

        Assert.Contains("the loading scene to open a board", error.Message);
    }

    sealed class EmptyLevels : ISceneSource
    {
        /// <summary>
        /// Claims every level name, so the loading scene finds its target. Build then adds nothing,
        /// which is why no board ever appears.
        /// </summary>
        public bool Contains(string name) => name.StartsWith("Level_", StringComparison.Ordinal);

        public void Build(Scene scene) { }
    }
}
