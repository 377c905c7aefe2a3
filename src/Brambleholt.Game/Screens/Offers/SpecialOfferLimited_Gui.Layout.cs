namespace Brambleholt.Game.Screens.Offers;

public sealed partial class SpecialOfferLimited_Gui
{
    /// <summary>The offer is drawn this much larger than it shows on the largest screens, where it is scaled to 0.7.</summary>
    const float OfferDrawnScale = 1 / 0.7f;

    const float FrameWidth = 1640;
    const float FrameHeight = 820;
    const float OfferY = 70;
    const float RowY = 50;
    const float BuyY = -262;
    const float TileSpacing = GodOfferTile.Width + 36;
    const float TabWidth = 300;
    const float TabStep = 340;
    const float TabBarY = 96;

    /// <summary>
    /// Puts the screen together: the framed offer in the middle, with a page per tab holding its row of rewards and
    /// its buy button; the tab bar along the bottom; the popup of the gems; and golden stars over it all. It starts
    /// hidden.
    /// </summary>
    public static SpecialOfferLimited_Gui Create()
    {
        var screen = new SpecialOfferLimited_Gui { gemSprite = Sprite.Named("icon_gem") };

        screen.oneTimePanel = OneTimePage(screen).Node;
        screen.weeklyPanel = WeeklyPage(screen).Node;

        screen.title_Txt = Kit.Title();
        screen.close_Btn = Kit.CloseButton().Anchored(Anchor.TopRight, 12, 12);
        screen.specialOfferTitle_txt = Kit.Outlined(width: 150, size: 30, lines: 2);
        var seal = Kit.Seal(screen.specialOfferTitle_txt, 190).Anchored(Anchor.TopLeft, -40, 40);
        var frame = Kit.Panel(
            FrameWidth,
            FrameHeight,
            screen.oneTimePanel,
            screen.weeklyPanel,
            Kit.Ribbon(screen.title_Txt, Tone.Gold).Anchored(Anchor.Top, y: 62),
            screen.close_Btn,
            seal
        );
        frame.Rect.LocalScale = new(OfferDrawnScale);
        screen.offerPanel = Kit.Area(FrameWidth, FrameHeight, frame).At(0, OfferY);

        screen.openOneTimeTimeOffer_Btn = new GodOfferTab("icon_gift", TabWidth).At(-TabStep / 2, 0);
        screen.openWeeklyOffer_Btn = new GodOfferTab("icon_calendar", TabWidth).At(TabStep / 2, 0);
        screen.selectionArrow_Rect = Kit.Icon("icon_down", 64).At(-TabStep / 2, 96).Rect;
        screen.tabPanel = Kit.Area(
            2 * TabStep,
            200,
            screen.openOneTimeTimeOffer_Btn,
            screen.openWeeklyOffer_Btn,
            screen.selectionArrow_Rect
        ).Node;
        screen.botPanel = Kit.Area(2 * TabStep, 200, screen.tabPanel).Anchored(Anchor.Bottom, y: TabBarY);

        screen.gemPackPurchasePopup_Rect = new OfferGemPopup();
        var stars = new ParticleEmitter("godOfferStars") { IsLooping = true };
        stars.Play();
        screen.starParticles = stars.Node;
        screen.starParticles.IsActive = false;

        var panel = Kit.Layer(
            screen.offerPanel,
            screen.botPanel,
            screen.starParticles,
            screen.gemPackPurchasePopup_Rect
        );
        var canvas = new Canvas().With(Kit.Backdrop(), panel);
        canvas.Node.Name = nameof(SpecialOfferLimited_Gui);
        (screen.thisCanvas, screen.thisPanel) = (canvas, panel.Node);
        canvas.SetShown(false);
        return canvas.Node.Add(screen);
    }

    /// <summary>The gems and gifts of the one-time offer, a stamp once sold, and the button with the store's price.</summary>
    static UiRect OneTimePage(SpecialOfferLimited_Gui screen)
    {
        screen.oneTimeOfferRewardsParent_Rect = Row(screen.oneTimeTiles).Grouped(out var dimmed);
        dimmed.Alpha = 0.55f;
        dimmed.IsEnabled = false;
        screen.oneTimeOfferLimitedCanvasGroup = dimmed;

        screen.sold_Txt = Kit.Outlined(width: 200, size: 44);
        screen.soldOutPanel = Kit.Seal(screen.sold_Txt, 260).At(0, RowY).Node;
        screen.soldOutPanel.IsActive = false;
        // The discount's word has no number to go with it on this offer, so it waits unshown.
        screen.off_Txt = Kit.Outlined(width: 120, size: 30);
        screen.off_Txt.Node.IsActive = false;

        screen.buyOneTimeOffer_Btn = Kit.Button(Tone.Gold, width: 420).At(0, BuyY);
        screen.oneTimePrice_Txt = screen.buyOneTimeOffer_Btn.Caption;
        return Page(
            screen.oneTimeOfferRewardsParent_Rect,
            screen.soldOutPanel,
            screen.off_Txt.Node,
            screen.buyOneTimeOffer_Btn.Node
        );
    }

    /// <summary>The chest's contents, the gem button with its confirm bubble and end countdown, or the wait for the day.</summary>
    static UiRect WeeklyPage(SpecialOfferLimited_Gui screen)
    {
        screen.weeklyOfferRewardsParent_Rect = Row(screen.weeklyTiles);

        var buy = Kit.PriceButton(width: 420);
        screen.weeklyPrice_Txt = buy.Caption;
        screen.offerTimer_Txt = Kit.Heading(width: 700, size: 40).Anchored(Anchor.Bottom, y: -44);
        screen.offerTimer_Txt.Tinted(Palette.Ink);
        buy.With(screen.offerTimer_Txt);
        screen.confirmBuy_Rect = new ConfirmBubble().Over(buy, gap: -6);
        screen.buyWeeklyOffer_Btn = buy.At(0, BuyY + 20);

        screen.readyTimer_Txt = Kit.Heading(width: 440, size: 44);
        screen.readyTimerPanel = Kit.Inset(Kit.Row(Kit.SmallGap, Kit.Icon("icon_clock", 72), screen.readyTimer_Txt))
            .At(0, BuyY)
            .Node;
        return Page(screen.weeklyOfferRewardsParent_Rect, screen.buyWeeklyOffer_Btn.Node, screen.readyTimerPanel);
    }

    static UiRect Page(params ReadOnlySpan<Node> children) => Kit.Area(FrameWidth, FrameHeight, children);

    /// <summary>A row of reward tiles centred in the page, starting with one tile.</summary>
    static UiRect Row(List<GodOfferTile> tiles)
    {
        var row = Kit.Area(FrameWidth - 120, GodOfferTile.Height).At(0, RowY);
        tiles.Add(NewTile(row));
        return row;
    }

    static GodOfferTile NewTile(UiRect row)
    {
        var tile = new GodOfferTile();
        row.AddChild(tile.Node);
        return tile;
    }
}
