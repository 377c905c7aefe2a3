namespace Brambleholt.Game.Screens.Books;

public sealed partial class CreaturesInfo_Gui
{
    const float BodyWidth = 1240;
    const float BodyHeight = 660;
    const float WatchHolderSize = 380;
    const float BuyHolderSize = 300;
    const float LightsSeconds = 1.5f;
    const float FigureZoom = 3.2f;
    const float ShadowWidth = 200;

    /// <summary>
    /// Puts the screen together from the kit: a tab for the video and one for gems, each page with its sleepers on
    /// cushions of light, its words and its button. It starts hidden.
    /// </summary>
    public static CreaturesInfo_Gui Create()
    {
        var gui = new CreaturesInfo_Gui { thisCanvas = new Canvas() };
        var tabs = Kit.Row(
            gui.creaturesWatchPanel_Btn = Kit.Tab(icon: "icon_video", width: 220),
            gui.creaturesBuyPanel_Btn = Kit.Tab(icon: "icon_gem", width: 220)
        );
        var body = Kit.Area(BodyWidth, BodyHeight, WatchPage(gui), BuyPage(gui));
        var dialog = Kit.Dialog(
                gui.creaturesInfoTitle_Txt = Kit.Title(Words.Of(nameof(creaturesInfoTitle_Txt))),
                tabs,
                body
            )
            .ClosedBy(out gui.creaturesInfoClose_Btn, out gui.creaturesInfoCloseBackground_Btn)
            .WithRibbon(Tone.Magic);
        gui.thisPanel = dialog.Panel;
        gui.thisCanvasGroup = dialog.Panel.Add(new CanvasGroup());
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    static Node WatchPage(CreaturesInfo_Gui gui)
    {
        var lights = Kit.Area(0, 0, Kit.Sunburst(WatchHolderSize * 1.5f));
        var glow = lights.Node.Add(LoopingTweens.Breathing(LightsSeconds));
        gui.creaturesWatch_Btn = Kit.Button(Tone.Magic, Words.Of("watch"), "icon_video", width: 420);
        gui.watchTitle_Txt = gui.creaturesWatch_Btn.Caption;
        gui.creaturesWatchGroup = gui.creaturesWatch_Btn.Node.Add(new CanvasGroup());
        var nudge = gui.creaturesWatch_Btn.Node.Add(LoopingTweens.Nudge()).Waiting();
        // The watch button's nudge first, then the lights behind the creature that a video can wake.
        gui.TweenAnimations = [nudge, glow];
        var page = Kit.Area(
            BodyWidth,
            BodyHeight,
            Kit.Column(
                    Kit.Area(
                        WatchHolderSize,
                        WatchHolderSize,
                        lights,
                        Cushion(gui.CreatureWatch_Skeleton = Holder(WatchHolderSize), WatchHolderSize)
                    ),
                    gui.staminaInfo_Txt = Kit.Heading(width: 460, size: 44)
                )
                .At(-300, 0),
            Kit.Column(
                    gui.dialogueInfoWatch_Txt = Kit.Paragraph(width: 600, lines: 4, size: 44),
                    gui.creaturesWatch_Btn
                )
                .At(290, 0)
        );
        gui.creaturesWatchPanel = page.Node;
        return page.Node;
    }

    static Node BuyPage(CreaturesInfo_Gui gui)
    {
        gui.creaturesBuy_Btn = Kit.PriceButton(width: 320);
        var page = Kit.Area(
            BodyWidth,
            BodyHeight,
            Kit.Row(
                    Kit.SmallGap,
                    Cushion(gui.CreatureBuy2_Skeleton = Holder(BuyHolderSize), BuyHolderSize),
                    Cushion(gui.CreatureBuy1_Skeleton = Holder(BuyHolderSize + 60), BuyHolderSize + 60),
                    Cushion(gui.CreatureBuy3_Skeleton = Holder(BuyHolderSize), BuyHolderSize)
                )
                .At(0, 130),
            (gui.dialogueInfoBuy_Txt = Kit.Paragraph(width: 1000, lines: 2, size: 44)).At(0, -140),
            Kit.Row(gui.buyPrice_Txt = Kit.Heading(Words.Of(nameof(buyPrice_Txt)), 420, 44), gui.creaturesBuy_Btn)
                .At(0, -260)
        );
        gui.creaturesBuyPanel = page.Node;
        return page.Node;
    }

    /// <summary>A soft hollow in the page for a sleeper to stand in.</summary>
    static Node Cushion(EntityPicture holder, float size) =>
        Kit.Inset(size, size, Kit.Glow(size).At(0, 0), holder.At(0, -size * 0.3f)).Node;

    /// <summary>
    /// Where a sleeper lies: its shadow and its figure, magnified as a whole, since a figure is drawn at its size on
    /// the board and the level scales are reckoned from there.
    /// </summary>
    static EntityPicture Holder(float size)
    {
        var zoom = FigureZoom * size / BuyHolderSize;
        var holder = new EntityPicture(size / zoom);
        var shadow = ShadowWidth * size / BuyHolderSize / zoom;
        holder.Shadow.Sized(shadow, shadow * 0.4f).Anchored(Anchor.Center, 0, 0);
        holder.Node.LocalScale = new(zoom);
        holder.HideAll();
        return holder;
    }
}
