namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// The title banner that fades in over the board: a level's name as it starts, news from the board, and at the end of
/// a level the win or the defeat, which also starts the win's effects.
/// </summary>
public sealed partial class InfoTitle_Gui : GuiScreen
{
    const float FadeSeconds = 1.25f;
    const float ShownSeconds = 1.5f;

    /// <summary>
    /// The banner goes briskly, and most of the way at full strength: a slow fade leaves a ghost of letters over the
    /// board that looks as if it lay beneath the clouds.
    /// </summary>
    const float FadeOutSeconds = 0.5f;

    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;

    /// <summary>Where the banner normally hangs.</summary>
    public Node currentParent = null!;

    public Label infoTitle_Txt = null!;
    public Label defeat_Txt = null!;

    Image shade = null!;

    protected override void Bind() { }

    public override void SetCanvas(bool state) { }

    public void SetPanel(bool state) => thisPanel.IsActive = state;

    /// <summary>
    /// Shows the title after <paramref name="delayOpen"/> seconds and, if asked, fades it out again. A new title
    /// stops the fades of the one before.
    /// </summary>
    public void OpenInfoTitle(string tempTitle, float delayOpen, bool forceCloseAfterOpen, bool isGameover)
    {
        thisPanel.IsActive = true;
        infoTitle_Txt.Text = defeat_Txt.Text = tempTitle;
        FitShade();
        thisCanvasGroup.StopTweens();
        thisCanvasGroup.Alpha = 0;
        thisCanvasGroup
            .TweenFade(1, FadeSeconds)
            .With(Ease.OutCirc)
            .After(delayOpen)
            .OnStart(isGameover ? ShowGameOver : null)
            .OnComplete(forceCloseAfterOpen ? FadeOut : null);
    }

    /// <summary>Hangs the banner elsewhere; at home or on the level-end panel it lies behind what is there.</summary>
    public void SetParent(Node tempParent)
    {
        tempParent.AddChild(thisPanel);
        if (tempParent == currentParent || tempParent == Logic?.ui_Manager?.gameOver_Gui?.thisPanel)
            thisPanel.SiblingIndex = 0;
    }

    void ShowGameOver()
    {
        var won = Logic?.progress_Manager.OrNull()?.winLevel == true;
        infoTitle_Txt.Node.IsActive = won;
        defeat_Txt.Node.IsActive = !won;
        var audio = Logic?.audio_Manager.OrNull();
        if (!won)
        {
            audio?.LevelLost();
            return;
        }
        Logic?.particlesManager.OrNull()?.particleManager_UI.OrNull()?.TriggerGameOver(thisPanel, thisPanel, 0);
        audio?.LevelCompleted();
        Logic?.ui_Manager?.gameOver_Gui?.StartStarsAnimation();
    }

    void FadeOut() =>
        thisCanvasGroup
            .TweenFade(0, FadeOutSeconds)
            .With(Ease.InQuad)
            .After(ShownSeconds)
            .OnComplete(() => thisPanel.IsActive = false);
}
