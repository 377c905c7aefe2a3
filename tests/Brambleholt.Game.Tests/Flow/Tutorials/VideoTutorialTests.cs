/*
 * Tests the video overlay against the running Tutorial_2 scene. The constructor takes the overlay
 * from the hub and steps once, so that the scene's own offer has been made; each test then acts,
 * lets time pass and reads the panel, buttons or player. xUnit builds a new instance for each
 * test, so no game or overlay is carried over, and Dispose ends the game.
 */
using Brambleholt.Engine.Ui.Routing;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>The video overlay of the second introduction, which offers one clip.</summary>
public sealed class VideoTutorialTests : IDisposable
{
    readonly GameDriver game = TutorialScenes.Open("Tutorial_2");
    readonly VideoTutorial_Gui overlay;

    public VideoTutorialTests()
    {
        // The scene offers its first clip by itself as it starts.
        overlay = GameLogicManager.instance!.ui_Manager!.videoTutorial_Gui!;
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_clip_plays_from_its_start_again_a_second_after_each_run()
    {
        Assert.True(overlay.showTutorialButton.Node.IsActiveInHierarchy);
        Assert.False(overlay.videoRootPanel.IsActive);

        game.Tap(overlay.showTutorialButton);
        // The first start is held back too: still silent 0.6 s after the tap, playing by 1.1 s.
        game.Run(0.6f);
        Assert.False(overlay.videoPlayer.IsPlaying);
        game.Run(0.5f);
        Assert.True(overlay.videoPlayer.IsPlaying);

        game.RunUntil(() => !overlay.videoPlayer.IsPlaying);
        // Counted from the end of the run, 0.9 s is too early and 1.1 s is late enough, which pins
        // the pause near one second.
        game.Run(0.9f);
        Assert.False(overlay.videoPlayer.IsPlaying);
        game.Run(0.2f);
        Assert.True(overlay.videoPlayer.IsPlaying);
        // A time near zero tells a restart from a clip that resumed at its end.
        Assert.InRange(overlay.videoPlayer.Time, 0, 0.15f);
    }

    [Fact]
    public void The_clip_opened_under_a_lesson_message_plays_in_front_of_it_and_goes_back_under_when_closed()
    {
        var box = GameLogicManager.instance!.ui_Manager!.message_Gui!;
        game.RunUntil(() => box.thisPanel.IsActiveInHierarchy);
        // The resting place is kept before the tap, since opening moves the overlay among its
        // siblings and closing must restore it.
        var place = overlay.thisCanvasGO.SiblingIndex;
        Assert.True(place < box.Node.SiblingIndex, "the clip button is drawn over the message box's dim");

        game.Tap(overlay.showTutorialButton);
        game.Run(1);
        // Hit testing at the button's centre proves the order on screen: a message box in front
        // would have caught the point.
        Assert.Same(overlay.closeButton, HitTest.ControlAt(overlay.closeButton.ScreenCenter));

        game.Tap(overlay.closeButton);
        Assert.Equal(place, overlay.thisCanvasGO.SiblingIndex);
    }

    [Fact]
    public void Closing_while_the_panel_grows_stops_the_clip_and_shrinks_the_panel_away()
    {
        game.Tap(overlay.showTutorialButton);
        game.Run(0.1f);

        game.Tap(overlay.closeButton);
        game.Run(1.5f);

        Assert.False(overlay.videoRootPanel.IsActive);
        Assert.False(overlay.videoPlayer.IsPlaying);
        Assert.True(overlay.showTutorialButton.Node.IsActive);
        Assert.False(overlay.closeButton.Node.IsActive);
    }

    [Fact]
    public void A_step_past_the_last_clip_hides_the_whole_overlay_for_good()
    {
        var clips = game.Find<VideoTutorial>();

        clips.OnTutorialStepCompleted();
        clips.OnTutorialStepCompleted();

        Assert.False(overlay.thisCanvasGO.IsActive);
        Assert.False(overlay.showTutorialButton.Node.IsActive);
    }

    [Fact]
    public void Hiding_while_the_panel_grows_kills_its_growth_where_it_stands()
    {
        game.Tap(overlay.showTutorialButton);
        game.Run(0.1f);
        // Read before Hide, so that the range check below can prove the growth was under way when
        // it was cut.
        var grown = overlay.videoRootPanel.LocalScale.X;

        overlay.Hide();
        game.Run(1);

        Assert.Null(overlay.scaleTween);
        Assert.False(overlay.thisCanvasGO.IsActive);
        Assert.InRange(grown, 0.01f, 0.99f);
    }
}
