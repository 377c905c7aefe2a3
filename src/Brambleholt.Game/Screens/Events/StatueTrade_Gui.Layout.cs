namespace Brambleholt.Game.Screens.Events;

public sealed partial class StatueTrade_Gui
{
    /// <summary>What every event statue costs to trade, as the trade button says it.</summary>
    public const int LabelPrice = 25;

    const float PictureSize = 340;
    const float StatueSize = 280;
    const float SideWidth = 480;
    const float FigureScale = 2.3f;
    const float FigureDrop = -100;

    /// <summary>
    /// A dialog with the statue on the left and the creature it turns into on the right, an arrow between them, and the
    /// trade button with its price and confirm bubble below. It starts hidden.
    /// </summary>
    public static StatueTrade_Gui Create()
    {
        var gui = new StatueTrade_Gui { thisCanvas = new Canvas() };
        gui.statue_Img = Kit.Icon(size: StatueSize);
        gui.reward_Img = new SkeletonView { BlocksInput = false }.Sized(PictureSize);
        // A creature's rig is drawn at board size; on the screen it stands as tall as the statue beside it.
        gui.reward_Img.Node.LocalScale = new(FigureScale, FigureScale);
        gui.reward_Img.Node.LocalPosition = new(0, FigureDrop);
        gui.statue_Txt = Kit.Heading(width: SideWidth);
        gui.reward_Txt = Kit.Heading(width: SideWidth);

        var trade = Kit.PriceButton(width: 420);
        trade.ShowPrice(LabelPrice);
        gui.trade_Btn = trade;
        gui.cost_Txt = trade.Caption;
        gui.confirmTrade_Rect = Kit.ConfirmBubble().Over(trade, gap: 6);

        var dialog = Kit.Dialog(
                gui.tradeTitle_Txt = Kit.Title(),
                gui.tradeDescription_Txt = Kit.Paragraph(width: 1100, lines: 2),
                Kit.Row(
                    Side(gui.statue_Img.Node, gui.statue_Txt),
                    Kit.Icon("icon_arrow", 120).Node,
                    Side(gui.reward_Img.Node, gui.reward_Txt)
                ).Node,
                trade.Node
            )
            .WithRibbon(Tone.Gold)
            .ClosedBy(out gui.close_Btn, out gui.closeBackground_Btn);
        gui.thisCanvas.Node.Name = nameof(StatueTrade_Gui);
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    static Node Side(Node picture, Label title) =>
        Kit.Column(
            Kit.Showcase(
                Kit.Area(PictureSize, PictureSize, Kit.Shadow(240).Anchored(Anchor.Bottom, 0, 10).Node, picture),
                380
            ),
            title.Node
        ).Node;
}
