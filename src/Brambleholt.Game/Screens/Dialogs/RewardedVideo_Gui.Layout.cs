namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class RewardedVideo_Gui
{
    const string Creature = "fox_3";
    const string Animation = "Idle";
    const float StageSize = 420;

    /// <summary>A dialog over its own canvas: the creature on its rays, what the video is, and the time left.</summary>
    public static RewardedVideo_Gui Create()
    {
        var gui = new RewardedVideo_Gui();
        gui.creature_View = new SkeletonView(Figure.Find(Creature)) { BlocksInput = false, IsFitted = true };
        // Without that animation nothing is queued, and the creature is still shown.
        if (gui.creature_View.Skeleton.HasAnimation(Animation))
            gui.creature_View.Skeleton.Queue(0, Animation, loop: true);
        // The stage is 420 * 1.6 = 672 wide, and the creature gets 420 * 0.8 = 336.
        var stage = Kit.Inset(
            StageSize * 1.6f,
            StageSize,
            Kit.Sunburst(StageSize),
            gui.creature_View.Sized(StageSize * 0.8f)
        );
        gui.progress_Bar = Kit.Bar(Tone.Gold, 720);
        gui.dialog = Kit.Dialog(
            Kit.Title(Words.Of("rewarded_video_title")),
            Kit.Paragraph(Words.Of("rewarded_video_local"), width: 1000, lines: 2),
            stage,
            gui.progress_Bar,
            Kit.Note(Words.Of("rewarded_video_watch_to_end"), width: 1000)
        );
        gui.close_Btn = gui.dialog.Close;
        var canvas = new ScreenCanvas(SortingOrder).Named(nameof(RewardedVideo_Gui)).With(gui.dialog);
        // The component sits on the canvas's node, so Finish removes the dialog by destroying that
        // node.
        canvas.Node.Add(gui);
        return gui;
    }
}
