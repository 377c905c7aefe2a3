namespace Brambleholt.Game.Screens.Dialogs;

public sealed partial class ConfirmUnlock_Gui
{
    const float BodyWidth = 1100;
    const float PictureSize = 380;

    /// <summary>Puts the screen together from the kit: the item on its shadow, the question and the price. It starts hidden.</summary>
    public static ConfirmUnlock_Gui Create()
    {
        var gui = new ConfirmUnlock_Gui { thisCanvas = new Canvas() };
        var picture = new EntityPicture(PictureSize);
        (gui.confirmUnlockItem_Img, gui.confirmUnlockShadow_Img, gui.confirmSellSkeletonView) = (
            picture.Picture,
            picture.Shadow,
            picture.Figure
        );
        var dialog = Kit.Dialog(
                gui.confirmUnlockTitle_Txt = Kit.Title(),
                Kit.Showcase(picture, 420),
                gui.confirmUnlockInfo_Txt_Txt = Kit.Paragraph(width: BodyWidth, lines: 3),
                gui.confirmUnlock_Btn = Kit.PriceButton()
            )
            .ClosedBy(out gui.confirmUnlockClose_Btn, out gui.confirmUnlockCloseBackground_Btn);
        gui.thisPanel = dialog.Panel;
        gui.thisCanvasGroup = dialog.Panel.Add(new CanvasGroup());
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
