namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The clips of a lesson, one for each of its steps: each finished step offers the next clip on the video overlay,
/// and after the last the overlay goes. The scene tells it of its steps; it is told of its first as it starts.
/// </summary>
public sealed class VideoTutorial : Component
{
    public VideoClip[] videoClips = [];

    /// <summary>The clip on offer; before the first step, one before the first clip.</summary>
    public int currentVideoIndex = -1;

    static VideoTutorial_Gui? Overlay => GameLogicManager.instance?.ui_Manager?.videoTutorial_Gui;

    protected override int Order => GridStateManager.StartOrder + 100;

    protected override void OnStart() => OnTutorialStepCompleted();

    public void OnTutorialStepCompleted() => SetNextVideo();

    public void SetNextVideo()
    {
        currentVideoIndex++;
        if (currentVideoIndex >= videoClips.Length)
        {
            Overlay?.Hide();
            return;
        }
        SetTutorialVideo();
        Overlay?.Show(true);
    }

    public void SetTutorialVideo() => Overlay?.SetVideo(videoClips[currentVideoIndex]);

    public void OnTutorialCompleted() => Overlay?.Hide();
}
