using Brambleholt.Game.Boards;
using Brambleholt.Game.Flow.Energy;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Saves.Prefs;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Flow.StartUp;

/// <summary>
/// Where the game starts: it brings the lasting managers, starts them in their order, and opens the scene in which
/// the player last quit.
/// </summary>
public sealed partial class LoadingScene : Component
{
    public const string Name = "Loading_Scene";
    public const string MapScene = "Map";
    public const string FirstTutorial = "Tutorial_1";

    /// <summary>The line under the loading bar.</summary>
    public string loading_Txt = "";

    /// <summary>How full the loading bar is, from 0 to 1.</summary>
    public float loadingProgress;

    public bool IsLoading { get; private set; }

    protected override void OnCreate() => Prefs_Saves.CreateTermsAccepted();

    protected override void OnStart() => TermsLogic();

    /// <summary>A player who has accepted the terms goes straight to loading.</summary>
    public void TermsLogic()
    {
        if (!Prefs_Saves.LoadTermsAccepted())
        {
            ShowTerms();
            // A new player starts with the camera locked.
            Prefs_Settings.SaveCameraLockedState(true);
        }
        Loading();
    }

    /// <summary>The first run's terms and language panel, which will hold loading until the player accepts.</summary>
    [Pending]
    void ShowTerms() { }

    public void Loading()
    {
        IsLoading = true;
        StartRoutine(Loading_CR());
    }

    IEnumerator<Wait> Loading_CR()
    {
        yield return Wait.NextFrame;
        var scenes = SceneManager.Current;
        loading_Txt = "Healing lands...";
        var managers = scenes.Load(ManagersScene.Name, additive: true);
        while (!managers.IsDone)
        {
            loadingProgress = 0;
            yield return Wait.NextFrame;
        }
        loadingProgress = 0.5f;

        loading_Txt = "Hiding treasure chests...";
        string[] tags = [Data_Manager.Tag, Save_Manager.Tag, Energy_Manager.Tag, DailyGemPackManager.Tag];
        while (tags.Any(tag => scenes.FindTagged(tag) is null))
            yield return Wait.Seconds(1);

        loading_Txt = "5-merging orbs...";
        var data = scenes.RequireTagged<Data_Manager>(Data_Manager.Tag);
        var saves = scenes.RequireTagged<Save_Manager>(Save_Manager.Tag);
        var energy = scenes.RequireTagged<Energy_Manager>(Energy_Manager.Tag);
        var gemPack = scenes.RequireTagged<DailyGemPackManager>(DailyGemPackManager.Tag);
        loading_Txt = "Planting Divine trees...";
        data.Initialize();
        loading_Txt = "Tapping Juicy Trees...";
        saves.InitializeSaves();
        loading_Txt = "Cultivating bushes...";
        saves.LoadSaves();
        loading_Txt = "Catching floaters...";
        data.UpdateLevel();
        loading_Txt = "Merging sprouts...";
        energy.InitSetupEnergy();
        loading_Txt = "Harvesting orbs...";
        gemPack.Init();

        loading_Txt = "Tapping coins...";
        var next = scenes.Load(SceneToOpen(Saves_Gameplay.LoadQuitScene()));
        while (!next.IsDone)
        {
            loadingProgress = 0.5f;
            yield return Wait.NextFrame;
        }
        loadingProgress = 1;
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
        var fallback = Save_Manager.campaignMapValues.campaignMapIndex == 0 ? FirstTutorial : MapScene;
        return scenes.CanLoad(fallback) ? fallback : BoardScenes.FirstLevel;
    }
}
