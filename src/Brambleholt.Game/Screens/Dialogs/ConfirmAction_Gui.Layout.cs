/*
 * Composes the confirm dialog in one pass, assigning the screen's fields inside the expressions
 * that create their pieces. The animations are then collected, and the dialog is hosted on the
 * screen's canvas. The order matters, since later steps read fields that the body expression
 * fills.
 */
namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmAction_Gui
{
    const float BodyWidth = 1100;
    const float BodyHeight = 700;
    const float PictureSize = 400;

    /// <summary>Puts the screen together from the kit: the picture in its glow, the question, and no and yes. It starts hidden.</summary>
    public static ConfirmAction_Gui Create()
    {
        var gui = new ConfirmAction_Gui
        {
            thisCanvas = new Canvas(),
            infoPlace = new(0, -110),
            infoPlaceLow = new(0, -135),
        };
        var lights = Kit.Sunburst(560);
        var glow = LoopingTweens.Breathing(1.5f);
        lights.Node.Add(glow);
        var body = Kit.Area(
            BodyWidth,
            BodyHeight,
            gui.backgroundLights = Kit.Area(0, 0, lights, Kit.Glow(420)).At(0, 170),
            (gui.picture = new EntityPicture(PictureSize)).At(0, 170),
            gui.bubbleMarker = Kit.Icon("icon_sparkle", 110).At(150, 290),
            gui.confirmActionInfo_Txt_Txt = Kit.Paragraph(width: BodyWidth, lines: 2),
            Kit.Row(
                    gui.confirmActionClose_Btn = Kit.Button(Tone.Neutral, Words.Of("confirmActionNo_Txt"), "icon_back"),
                    gui.confirmAction_Btn = Kit.Button(Tone.Positive, Words.Of("confirmActionYes_Txt"), "icon_tick")
                )
                .Anchored(Anchor.Bottom, 0, 40)
        );
        // Points at the figure inside the picture, so the picture must exist by now.
        gui.confirmSellSkeletonView = gui.picture.Figure;
        gui.cancel_Anim = Nudge(gui.confirmActionClose_Btn);
        gui.action_Anim = Nudge(gui.confirmAction_Btn);
        // The glow and both nudges are gathered here so that the screen can reach them together.
        gui.TweenAnimations = [glow, gui.action_Anim, gui.cancel_Anim];

        var dialog = Kit.Dialog(gui.confirmActionTitle_Txt = Kit.Title(), body)
            .ClosedBy(out var close, out gui.confirmActionCloseBackground_Btn);
        // Only the dialog's own close button is wired here; the no and yes buttons get no handler
        // in this method.
        close.OnClick(gui.CloseConfirmActionGui);
        gui.thisPanel = dialog.Panel;
        gui.thisCanvasGroup = dialog.Panel.Add(new CanvasGroup());
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    /// <summary>
    /// Adds the nudge to the button's node and returns it already set to Waiting.
    /// </summary>
    static LoopingTween Nudge(Button button) => button.Node.Add(LoopingTweens.Nudge()).Waiting();
}
