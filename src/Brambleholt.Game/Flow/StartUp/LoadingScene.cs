using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Flow.StartUp;

/// <summary>
/// Where the game starts: it brings the lasting managers, starts them in their order, and opens the scene in which
/// the player last quit.
/// </summary>
public sealed partial class LoadingScene : Component
{
    public const string Name = "Loading_Scene";

    /// <summary>A screen four units high and three wide lays the background out as drawn.</summary>
    const float DrawnShape = 0.75f;

    public Node termsPanel = null!;

    /// <summary>The game's name over the sky, put away while the welcome panel stands over it.</summary>
    Node logo = null!;
    public Node loadingBarGO = null!;
    public Node languagesPanel = null!;
    public Image loading_Background = null!;
    public Image loading_Bar_Foreground = null!;
    public Button privacy_Btn = null!;
    public Button terms_Btn = null!;
    public Button accept_Btn = null!;
    public LanguageButton english_Btn = null!;
    public LanguageButton german_Btn = null!;
    public LanguageButton french_Btn = null!;
    public LanguageButton italian_Btn = null!;
    public LanguageButton spanish_Btn = null!;
    public LanguageButton portuguese_Btn = null!;
    public LanguageButton turkish_Btn = null!;
    public LanguageButton russian_Btn = null!;
    public LanguageButton chinese_Btn = null!;
    public LanguageButton korean_Btn = null!;
    public LanguageButton japanese_Btn = null!;
    public Label version_Txt = null!;
    public Label? title_Txt;
    public Label? description_Txt;
    public Label? ok_Txt;
    public Label? terms_Txt;
    public Label? policy_Txt;

    /// <summary>The line under the loading bar, which tells what is being made ready.</summary>
    public Label loading_Txt = null!;

    public Localization_Loading localization_Loading = null!;
    public SoundSource menuClick = null!;

    public bool IsLoading { get; private set; }

    /// <summary>The eleven buttons, English first and Japanese last.</summary>
    IEnumerable<LanguageButton> LanguageButtons =>
        [
            english_Btn,
            german_Btn,
            french_Btn,
            italian_Btn,
            spanish_Btn,
            portuguese_Btn,
            turkish_Btn,
            russian_Btn,
            chinese_Btn,
            korean_Btn,
            japanese_Btn,
        ];

    protected override void OnCreate() => Prefs_Saves.CreateTermsAccepted();

    protected override void OnDestroy() => Screen.Current.ShapeChanged -= FitBackground;

    /// <summary>The background sits by the picture's own shape, unrounded, again whenever the window takes another.</summary>
    void FitBackground() => SetViewportsBasedOnAspectRatio(1 / Screen.Current.Aspect / DrawnShape, DrawnShape);

    protected override void OnStart()
    {
        FitBackground();
        Screen.Current.ShapeChanged += FitBackground;
        loadingBarGO.IsActive = false;
        privacy_Btn.OnClick(() => Clicked(Packages_Manager.OpenPrivacyPolicy));
        terms_Btn.OnClick(() => Clicked(Packages_Manager.OpenTermsOfUse));
        accept_Btn.OnClick(() => Clicked(AcceptTerms));
        foreach (var button in LanguageButtons)
            button.Button.OnClick(() =>
                Clicked(() =>
                {
                    ResetLanguages();
                    SetLanguage(true, button, button.Language);
                })
            );
        // A language that was picked on a machine with more fonts would leave the player unable to read a word.
        if (!Texts.CanShow(Texts.Language))
            Texts.Language = Texts.Languages[0].Name;
        ShowLanguagesWithoutFont();
        TermsLogic();
    }

    void ShowLanguagesWithoutFont()
    {
        foreach (var button in LanguageButtons)
            button.ShowWhetherShown();
    }

    void Clicked(Action action)
    {
        action();
        menuClick.Play();
    }

    /// <summary>Raises and enlarges the background on screens wider than it was drawn for.</summary>
    public void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        loading_Background.Node.LocalPosition = new(0, Data_Manager.GetNumberBasedOnScale(150, 0, 0.6f, uiScale));
        var scale = Math.Max(1, Data_Manager.GetNumberBasedOnScale(1.37f, 1, 0.6f, uiScale));
        loading_Background.Node.LocalScale = new(scale, scale);
    }

    /// <summary>A player who has accepted the terms goes straight to loading; a new one reads them first.</summary>
    public void TermsLogic()
    {
        if (Prefs_Saves.LoadTermsAccepted())
            Loading();
        else
        {
            termsPanel.IsActive = true;
            logo.IsActive = false;
            ResetLanguages();
            SetFirstTimeLanguage();
            // A new player starts with the camera locked.
            Prefs_Settings.SaveCameraLockedState(true);
        }
        version_Txt.Text = "v" + Version;
    }

    public void AcceptTerms()
    {
        Prefs_Saves.SaveTermsAccepted(true);
        Preferences.Plain.Flush();
        termsPanel.IsActive = false;
        logo.IsActive = true;
        Loading();
    }

    public void SetLanguage(bool isSelected, LanguageButton tempLanguage_Btn, Language tempLanguage)
    {
        tempLanguage_Btn.Selection.IsEnabled = isSelected;
        tempLanguage_Btn.Tick.Node.IsActive = isSelected;
        if (tempLanguage == Language.None)
            return;
        if (tempLanguage.TableName() is { } name)
            Texts.Language = name;
        localization_Loading.Localize();
        ShowLanguagesWithoutFont();
    }

    public void ResetLanguages()
    {
        foreach (var button in LanguageButtons)
            SetLanguage(false, button, Language.None);
    }

    public void SetFirstTimeLanguage()
    {
        var language = Languages.FromSystem(Application.Current.Host.SystemLanguage);
        if (!language.CanShow())
            language = Language.English;
        SetLanguage(true, LanguageButtons.First(button => button.Language == language), language);
    }

    /// <summary>Starts loading: after a cloud restore the short way to the map, else the whole start-up.</summary>
    public void Loading()
    {
        IsLoading = true;
        loadingBarGO.IsActive = true;
        StartRoutine(BackendManager.isCloudReload ? CloudLoading_CR() : Loading_CR());
    }

    /// <summary>A line under the bar, which tells in the player's words what is being made ready.</summary>
    static string Line(string term) => Texts.Find(term) ?? "";

    static string Version => typeof(LoadingScene).Assembly.GetName().Version?.ToString(3) ?? "";

    float Progress
    {
        set => loading_Bar_Foreground.FillAmount = value;
    }

    IEnumerator<Wait> Loading_CR()
    {
        yield return Wait.NextFrame;
        var scenes = SceneManager.Current;
        loading_Txt.Text = Line("loading_healing_lands");
        var managers = scenes.Load(ManagersScene.Name, additive: true);
        while (!managers.IsDone)
        {
            Progress = 0;
            yield return Wait.NextFrame;
        }

        loading_Txt.Text = Line("loading_hiding_chests");
        string[] tags = [Data_Manager.Tag, Save_Manager.Tag, Energy_Manager.Tag, DailyGemPackManager.Tag];
        Progress = 0.5f;
        while (tags.Any(tag => scenes.FindTagged(tag) is null))
            yield return Wait.Seconds(1);

        loading_Txt.Text = Line("loading_five_merging_orbs");
        var (data, saves, energy, gemPack) = LastingManagers();
        Steps(
            ("loading_planting_trees", data.Initialize),
            ("loading_tapping_trees", saves.InitializeSaves),
            ("loading_cultivating_bushes", saves.LoadSaves),
            ("loading_catching_floaters", data.UpdateLevel),
            ("loading_merging_sprouts", energy.InitSetupEnergy),
            ("loading_harvesting_orbs", gemPack.Init)
        );
        loading_Txt.Text = Line("loading_tapping_coins");
        yield return Wait.For(OpenScene_CR(SceneToOpen(Saves_Gameplay.LoadQuitScene())));
    }

    /// <summary>Runs the start-up's steps in order, each under its own line.</summary>
    void Steps(params ReadOnlySpan<(string Line, Action Run)> steps)
    {
        foreach (var (line, run) in steps)
        {
            loading_Txt.Text = Line(line);
            run();
        }
    }

    static (Data_Manager, Save_Manager, Energy_Manager, DailyGemPackManager) LastingManagers()
    {
        var scenes = SceneManager.Current;
        return (
            scenes.RequireTagged<Data_Manager>(Data_Manager.Tag),
            scenes.RequireTagged<Save_Manager>(Save_Manager.Tag),
            scenes.RequireTagged<Energy_Manager>(Energy_Manager.Tag),
            scenes.RequireTagged<DailyGemPackManager>(DailyGemPackManager.Tag)
        );
    }

    /// <summary>Loads the scene that takes the loading scene's place, the bar filling its second half.</summary>
    IEnumerator<Wait> OpenScene_CR(string scene)
    {
        var next = SceneManager.Current.Load(scene);
        while (!next.IsDone)
        {
            Progress = 0.5f;
            yield return Wait.NextFrame;
        }
        Progress = 1;
    }

    /// <summary>
    /// After a cloud restore the lasting managers already run: the restored files are put in place, opened and read
    /// again, and the player lands on the map, whatever scene they quit in.
    /// </summary>
    IEnumerator<Wait> CloudLoading_CR()
    {
        yield return Wait.NextFrame;
        BackendManager.isCloudReload = false;
        loading_Txt.Text = Line("loading_healing_lands");
        CloudSaveStorage.UnzipAndMoveFiles();
        loading_Txt.Text = Line("loading_hiding_chests");
        var (data, saves, energy, gemPack) = LastingManagers();
        var events = SceneManager.Current.FindTagged<EventManager>(EventManager.Tag);
        // Reading the saves again rebuilds the list, each entity once.
        data.AllEntitiesUnlocked = [];
        Steps(
            ("loading_five_merging_orbs", saves.InitializeSaves),
            ("loading_planting_trees", saves.LoadSaves),
            ("loading_tapping_trees", energy.InitSetupEnergy),
            ("loading_cultivating_bushes", gemPack.Init)
        );
        loading_Txt.Text = Line("loading_tapping_coins");
        if (events is not null)
        {
            events.eventsResetChecked = false;
            events.CheckResetSaves();
        }
        yield return Wait.For(OpenScene_CR(GameLogicManager.MapScene));
    }

    /// <summary>
    /// The saved quit scene when it still exists. A repaired save holds none, and a later build may have removed the
    /// scene: then the map, or the first tutorial for a player who has not reached the map. Until the map is built,
    /// the first level takes its place.
    /// </summary>
    public static string SceneToOpen(string quitScene)
    {
        var scenes = SceneManager.Current;
        if (quitScene.Length > 0 && scenes.CanLoad(quitScene))
            return quitScene;
        var fallback =
            Save_Manager.campaignMapValues.campaignMapIndex == 0
                ? Saves_Gameplay.FirstScene
                : GameLogicManager.MapScene;
        return scenes.CanLoad(fallback) ? fallback : BoardScenes.FirstLevel;
    }
}
