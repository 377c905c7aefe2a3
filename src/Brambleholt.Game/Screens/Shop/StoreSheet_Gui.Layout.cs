/*
 * Builds the payment sheet's node tree and stores each label and button in its field as it is
 * made, for Show to fill, wire and add to the active scene.
 */
namespace Brambleholt.Game.Screens.Shop;

public sealed partial class StoreSheet_Gui
{
    /// <summary>In front of every screen of the game, the shop and the offers included.</summary>
    const int SortingOrder = 110;

    const float SheetWidth = 900;

    public static StoreSheet_Gui Create()
    {
        var canvas = new ScreenCanvas(SortingOrder);
        // Comes before the dialog because the arguments below assign to this sheet's fields as
        // they are evaluated.
        var sheet = canvas.Node.Add(new StoreSheet_Gui { thisCanvas = canvas });
        // Product and price start without text; Show sets both, and cancels on a backdrop click
        // too.
        sheet.dialog = Kit.Dialog(
                sheet.title_Txt = Kit.Title(LocalizationDynamic.StoreTitle()),
                sheet.product_Txt = Kit.Heading(width: SheetWidth, size: 56),
                sheet.price_Txt = Kit.Headline(width: 500, size: 96),
                sheet.testPurchase_Txt = Kit.Note(LocalizationDynamic.StoreTestPurchase(), SheetWidth),
                Kit.Row(
                    sheet.cancel_Btn = Kit.Button(Tone.Neutral, LocalizationDynamic.StoreCancel(), "icon_back"),
                    sheet.buy_Btn = Kit.Button(Tone.Positive, LocalizationDynamic.StoreBuy(), "icon_tick")
                )
            )
            .WithoutClose();
        canvas.Node.AddChild(sheet.dialog.Node);
        return sheet;
    }
}
