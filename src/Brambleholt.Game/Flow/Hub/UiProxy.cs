namespace Brambleholt.Game.Flow.Hub;

/// <summary>
/// The developer's button panel: save, restore and clear the board, pause it, run the performance tests, and move
/// the save between this machine and the cloud account. Its text fields show what is selected, how the land stands
/// and how long the level took.
/// </summary>
public sealed class UiProxy : Component
{
    static readonly Color PausedColor = new(1, 0, 0);

    public GameLogicManager? logic;

    public Button? save_Btn;
    public Button? load_Btn;
    public Button? restart_Btn;
    public Button? clearSave_Btn;
    public Button? goToLevel_Btn;
    public Button? pauseResume_Btn;
    public Button? fillGrid_Btn;
    public Button? healLand_Btn;
    public Button? spawnTexts_Btn;
    public Button? saveGame_Btn;
    public Button? connect_Btn;
    public Button? useCloud_Btn;
    public Button? useLocal_Btn;
    public Button? uploadAndUseCloud_Btn;
    public Button? keepLocal_Btn;
    public Button? spawnFloater_Btn;

    /// <summary>The captions that change: the account button's, and the two choices of the cloud panel.</summary>
    public Label? connect_Txt;
    public Label? useCloud_Txt;
    public Label? useLocal_Txt;

    /// <summary>Asks whether to keep the cloud's save or this machine's.</summary>
    public Node? chosePanel;

    /// <summary>Asks, once this machine's save is chosen, whether to upload it or to stay signed out.</summary>
    public Node? choseLocalPanel;

    public Label? selectionText;
    public Label? landInfoText;
    public Label? timeElapsedTxt;
    public Label? VictoryTimeTxt;
    public Node? LevelFinishedPanel;
    public Node? WelcomePanel;

    protected override void OnCreate() =>
        logic = SceneManager.Current.FindTagged<GameLogicManager>(GameLogicManager.Tag);

    protected override void OnStart()
    {
        Wire(save_Btn, () => Board?.SaveState(SceneName));
        Wire(load_Btn, () => Board?.LoadState(SceneName, true));
        Wire(restart_Btn, () => Board?.LoadState(SceneName, false));
        Wire(clearSave_Btn, () => GridStateManager.DeleteState(SceneName));
        Wire(pauseResume_Btn, PauseOrResume);
        Wire(healLand_Btn, () => Tests?.Performance_HealLand());
        Wire(spawnTexts_Btn, () => Tests?.Performance_SpawnTexts());
        Wire(saveGame_Btn, Save_Manager.SaveGame);
        Wire(connect_Btn, Connect);
        Wire(
            useCloud_Btn,
            () =>
            {
                chosePanel?.IsActive = false;
                CloudSaveStorage.Download();
            }
        );
        Wire(
            useLocal_Btn,
            () =>
            {
                chosePanel?.IsActive = false;
                choseLocalPanel?.IsActive = true;
            }
        );
        Wire(
            uploadAndUseCloud_Btn,
            () =>
            {
                choseLocalPanel?.IsActive = false;
                CloudSaveStorage.Upload();
            }
        );
        Wire(
            keepLocal_Btn,
            () =>
            {
                choseLocalPanel?.IsActive = false;
                BackendManager.Disconnect();
            }
        );
        Wire(goToLevel_Btn, () => { });
        Wire(fillGrid_Btn, () => { });
        Wire(spawnFloater_Btn, () => { });

        connect_Txt?.Text = CloudAuthManager.IsAuthenticated() ? "Disconnect" : "Connect";
        chosePanel?.IsActive = false;
        choseLocalPanel?.IsActive = false;
    }

    /// <summary>Offers the cloud's save of the given date against this machine's.</summary>
    public void OpenChosePanel(string uploadDate)
    {
        useCloud_Txt?.Text = "Cloud: " + uploadDate;
        useLocal_Txt?.Text = "Local";
        chosePanel?.IsActive = true;
    }

    GridStateManager? Board => logic.OrNull()?.gridStateManager;

    string SceneName => logic.OrNull()?.sceneName ?? "";

    static DebugManager? Tests => SceneManager.Current.FindTagged<DebugManager>(DebugManager.Tag);

    void Wire(Button? button, Action action) =>
        button?.OnClick(action).OnClick(() => logic.OrNull()?.audio_Manager.OrNull()?.MenuClick());

    void PauseOrResume()
    {
        if (Board is not { } board)
            return;
        if (board.IsPaused)
            board.ResumeGame();
        else
            board.PauseGame();
        pauseResume_Btn?.Image.Color = board.IsPaused ? PausedColor : Color.White;
    }

    static void Connect()
    {
        if (CloudAuthManager.IsAuthenticated())
            BackendManager.Disconnect();
        else
            BackendManager.logInFromUI = true;
    }
}
