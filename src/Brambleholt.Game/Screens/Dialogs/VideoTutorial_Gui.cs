namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>
/// A button that opens a small panel playing the lesson's clip, over and over with a pause between, until the panel
/// is closed again.
/// </summary>
public sealed partial class VideoTutorial_Gui : GuiScreen
{
    const float ScaleSeconds = 0.35f;
    const float WaitBeforePlay = 0.5f;
    const float PauseBetweenRuns = 1;

    public Node thisCanvasGO = null!;
    public Node videoRootPanel = null!;
    public Button showTutorialButton = null!;
    public Button closeButton = null!;
    public VideoPlayer videoPlayer = null!;

    /// <summary>The panel's scale-in while it runs.</summary>
    public Tween? scaleTween;

    protected override void Bind()
    {
        showTutorialButton.Clicked += ShowTutorialVideo;
        closeButton.Clicked += CloseTutorialVideo;
        HideTutorialButton();
        HideTutorialVideo();
    }

    public override void SetCanvas(bool state) => thisCanvasGO.IsActive = state;

    public void Show(bool show)
    {
        if (!show)
            return;
        thisCanvasGO.IsActive = true;
        ShowTutorialButton();
        HideTutorialVideo();
    }

    public void Hide()
    {
        ComeToFront(false);
        StopAllRoutines();
        scaleTween?.Stop();
        scaleTween = null;
        thisCanvasGO.IsActive = false;
        HideTutorialButton();
        HideTutorialVideo();
    }

    public void ShowTutorialButton()
    {
        showTutorialButton.Node.IsActive = true;
        closeButton.Node.IsActive = false;
    }

    public void HideTutorialButton() => showTutorialButton.Node.IsActive = false;

    public void ShowTutorialVideo()
    {
        ComeToFront(true);
        showTutorialButton.Node.IsActive = false;
        closeButton.Node.IsActive = true;
        Restart(ref playing, PlayTutorialVideo_CR());
    }

    Routine? playing;

    int? placeUnderScreens;

    // The button lies with the HUD, under the dim of a lesson's message box; the clip it opens comes in front of that
    // box while it plays, and goes back under when it closes.
    void ComeToFront(bool front)
    {
        if (front && placeUnderScreens is null)
        {
            placeUnderScreens = thisCanvasGO.SiblingIndex;
            thisCanvasGO.SiblingIndex = -1;
        }
        else if (!front && placeUnderScreens is { } place)
        {
            thisCanvasGO.SiblingIndex = place;
            placeUnderScreens = null;
        }
    }

    public void HideTutorialVideo()
    {
        StopAllRoutines();
        videoRootPanel.TweenScale(0, ScaleSeconds).With(Ease.OutQuad).OnComplete(() => videoRootPanel.IsActive = false);
        if (videoPlayer.IsPlaying)
            videoPlayer.Stop();
    }

    public void SetVideo(VideoClip clip)
    {
        videoPlayer.Clip = clip;
        videoPlayer.Play();
    }

    /// <summary>Closes the clip as its close button does, when it is open; says whether it was.</summary>
    public bool CloseOpenVideo()
    {
        if (!closeButton.Node.IsActiveInHierarchy)
            return false;
        CloseTutorialVideo();
        return true;
    }

    void CloseTutorialVideo()
    {
        ComeToFront(false);
        HideTutorialVideo();
        ShowTutorialButton();
        StopAllRoutines();
    }

    IEnumerator<Wait> PlayTutorialVideo_CR()
    {
        videoPlayer.Time = 0;
        videoPlayer.Pause();
        videoRootPanel.IsActive = true;
        videoRootPanel.StopTweens();
        scaleTween = videoRootPanel.TweenScale(0, 1, ScaleSeconds).With(Ease.OutBack);
        while (scaleTween is { IsActive: true, IsPlaying: true })
            yield return Wait.NextFrame;
        scaleTween = null;

        yield return Wait.Seconds(WaitBeforePlay);
        videoPlayer.Play();
        while (true)
        {
            while (videoPlayer.IsPlaying)
                yield return Wait.NextFrame;
            videoPlayer.Pause();
            yield return Wait.Seconds(PauseBetweenRuns);
            videoPlayer.Time = 0;
            videoPlayer.Play();
        }
    }
}
