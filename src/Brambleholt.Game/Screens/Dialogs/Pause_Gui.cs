namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// The pause screen of a level or an event: back to the camp, to the map, or the level afresh. The travel buttons stay
/// locked until the introductions are behind the player.
/// </summary>
public sealed partial class Pause_Gui : GuiScreen
{
    /// <summary>The map node after the last introduction.</summary>
    const int LastIntroductionIndex = 3;

    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;

    /// <summary>Shown in place of the travel buttons' description while they are locked.</summary>
    public Node lockPanel = null!;

    public Button goToCamp_Btn = null!;
    public Button goToMap_Btn = null!;
    public Button restart_Btn = null!;
    public Button closePause_Btn = null!;
    public Button closePauseBackground_Btn = null!;
    public Label pauseTitle_Txt = null!;
    public Label pauseDescription_Txt = null!;
    public Label goToCamp_Txt = null!;
    public Label goToMap_Txt = null!;
    public Label restart_Txt = null!;
    public Label lockPauseTitle_Txt = null!;

    protected override void Bind()
    {
        SetCanvas(false);
        goToCamp_Btn.OnClick(GoToCamp).OnClick(BackClick);
        goToMap_Btn.OnClick(GoToMap).OnClick(BackClick);
        restart_Btn.OnClick(Restart).OnClick(BackClick);
        closePause_Btn.OnClick(ClosePauseGui);
        closePauseBackground_Btn.OnClick(ClosePauseGui);

        var unlocked = IsIntroCompleted();
        goToCamp_Btn.IsInteractable = goToMap_Btn.IsInteractable = restart_Btn.IsInteractable = unlocked;
        pauseDescription_Txt.Node.IsActive = unlocked;
        lockPanel.IsActive = !unlocked;
        if (Logic?.isAtEvent == true)
            restart_Btn.Node.IsActive = false;
    }

    public static bool IsIntroCompleted() => Save_Manager.campaignMapValues.campaignMapIndex > LastIntroductionIndex;

    /// <summary>Silent: the pause button clicks for itself, and the back key makes no sound.</summary>
    public void OpenPauseGui()
    {
        // The fixed words offer a restart, which an event's board does not have.
        if (Logic?.isAtEvent == true)
            pauseDescription_Txt.Text = LocalizationDynamic.PauseDescriptionEvent();
        SetCanvas(true);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Pause_Gui);
    }

    public void ClosePauseGui()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        BackClick();
    }

    // The screen stays the open one, so the board rests until the next scene replaces it.
    public void GoToCamp() => Leave(GameLogicManager.CampScene);

    public void GoToMap() => Leave(GameLogicManager.MapScene);

    /// <summary>
    /// Abandons the level: it starts afresh from the map, which offers it again at once. The board is not saved first.
    /// </summary>
    public void Restart()
    {
        SetCanvas(false);
        var scene = SceneManager.Current.Active.Name;
        Progress_Manager.AbandonRun(scene);
        if (Logic?.HasTutorial() == true)
            Logic.ResetOnGameOver();
        Map_Gui.levelToOfferAgain = scene;
        Logic?.ui_Manager?.LoadScene(GameLogicManager.MapScene, null);
    }

    void Leave(string scene)
    {
        SetCanvas(false);
        Save_Manager.SaveGameplay();
        Logic?.ui_Manager?.LoadScene(scene, null);
    }

    static void BackClick() => Logic?.audio_Manager.OrNull()?.MenuClickBack();
}
