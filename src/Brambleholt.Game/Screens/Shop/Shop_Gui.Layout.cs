namespace Brambleholt.Game.Screens.Shop;

public sealed partial class Shop_Gui
{
    const float PageWidth = 1880;
    const float PageHeight = 900;
    const float PageY = -90;

    // A row's width is widened as much as the interface scale shrinks it; its height is drawn larger than it shows.
    const float RowWidth = 1780;
    const float RowHeight = 960;
    const float RowY = -70;
    const float TabWidth = 400;
    const float TabStep = 440;

    // The row of tabs leans left, so that the last tab keeps clear of the close button.
    const float TabRowShift = -60;

    /// <summary>From the left edge of the first tab to the right edge of the last, before scaling.</summary>
    const float TabRowWidth = 4 * TabStep + TabWidth;

    /// <summary>What the scaled row of tabs leaves free at either end of the page, the close button at the right.</summary>
    const float TabRowMargin = 120;
    const float TabY = PageHeight / 2 - 80;
    const float EggStep = 420;
    const float EggRowY = 235;
    const float GoodStep = 510;
    const float ChestSize = 170;
    const float BoughtWordWidth = 320;

    /// <summary>
    /// Puts the screen together from the kit: a page with five tabs along its top, under them one scrolling row of
    /// tiles per tab, and the shop chest in the top left corner where bought goods fly to.
    /// </summary>
    public static Shop_Gui Create()
    {
        var screen = new Shop_Gui { chest = Sprite.Named("shop_chest_1"), chestOpen = Sprite.Named("icon_chest") };

        screen.eggs_Btn = Kit.ShopTab("", "icon_egg", TabWidth);
        screen.treasures_Btn = Kit.ShopTab("", "icon_gift", TabWidth);
        screen.buildings_Btn = Kit.ShopTab("", "icon_home", TabWidth);
        screen.miscellaneous_Btn = Kit.ShopTab("", "icon_star", TabWidth);
        screen.consumables_Btn = Kit.ShopTab("", "icon_gem", TabWidth);
        var tabs = screen.Tabs;
        for (var i = 0; i < tabs.Length; i++)
            tabs[i].At((i - 2) * TabStep + TabRowShift, 0);
        screen.selectionArrow_Rect = Kit.Icon("icon_down", 64).At(0, -96).Rect;
        screen.botPanel = Kit.Area(PageWidth, 200, [.. tabs.Select(tab => tab.Node), screen.selectionArrow_Rect])
            .At(0, TabY);

        screen.eggs_Scroll = Row(out screen.eggsView_Rect, out screen.eggsContent_Rect);
        screen.treasures_Scroll = Row(out screen.treasuresView_Rect, out screen.treasuresContent_Rect);
        screen.buildings_Scroll = Row(out screen.buildingsView_Rect, out screen.buildingsContent_Rect);
        screen.miscellaneous_Scroll = Row(out screen.miscellaneousView_Rect, out screen.miscellaneousContent_Rect);
        screen.consumables_Scroll = Row(out screen.consumablesView_Rect, out _);
        screen.GemPacksUI = CreateGemPackTiles(screen.consumables_Scroll);
        foreach (var scroll in screen.Scrolls)
            scroll.Node.IsActive = false;

        screen.eggShopParent_Rect = Marker(screen.eggsContent_Rect, EggStep / 2 + 20, EggRowY);
        screen.eggShopParentRight_Rect = Marker(screen.eggsContent_Rect, EggStep * 1.5f + 20, EggRowY);
        screen.eggShopParentBot_Rect = Marker(screen.eggsContent_Rect, EggStep / 2 + 20, -EggRowY);
        (screen.treasureParent_Rect, screen.treasureParentRight_Rect) = Markers(screen.treasuresContent_Rect);
        (screen.buildingParent_Rect, screen.buildingParentRight_Rect) = Markers(screen.buildingsContent_Rect);
        (screen.miscellaneousParent_Rect, screen.miscellaneousParentRight_Rect) = Markers(
            screen.miscellaneousContent_Rect
        );
        screen.Default_GOs =
        [
            screen.eggShopParent_Rect,
            screen.eggShopParentRight_Rect,
            screen.eggShopParentBot_Rect,
            screen.treasureParent_Rect,
            screen.treasureParentRight_Rect,
            screen.buildingParent_Rect,
            screen.buildingParentRight_Rect,
            screen.miscellaneousParent_Rect,
            screen.miscellaneousParentRight_Rect,
        ];

        screen.close_Btn = Kit.CloseButton().Anchored(Anchor.TopRight, -20, -20);
        screen.refreshShop_Btn = Kit.IconButton("icon_restart", Tone.Neutral, 100);
        screen.topPanel = Kit.Area(PageWidth, 200, screen.refreshShop_Btn.At(-PageWidth / 2 + 80, 0)).At(0, -TabY);
        var page = Kit.Panel(
                PageWidth,
                PageHeight,
                [.. screen.Scrolls.Select(scroll => scroll.Node), screen.botPanel, screen.topPanel, screen.close_Btn]
            )
            .At(0, PageY);
        screen.page = page.Rect;

        screen.shopChestBadge = Kit.Badge("0");
        screen.shopChestLanding = Kit.Area(10, 10).At(0, 10);
        var chestButton = new Button(screen.chest).Sized(ChestSize);
        chestButton.Image.KeepsAspect = true;
        chestButton.With(screen.shopChestLanding).Badged(screen.shopChestBadge);
        screen.shopChest_Btn = chestButton.Anchored(Anchor.TopLeft, 150, -90);
        screen.shopChest_Btn.Node.IsActive = false;
        screen.topPanelReference = Kit.Area(10, 10).Anchored(Anchor.TopRight, -40, -20);

        // Ink on its own slip of paper: the word rises over the good's picture, which would swallow bare letters.
        screen.boughtWord_Txt = Kit.Paragraph(width: BoughtWordWidth, lines: 2, size: 40).Weighted(FontWeight.Bold);
        screen.boughtWord_Slip = Kit.Slip(screen.boughtWord_Txt).Hidden();
        screen.boughtWordFade = screen.boughtWord_Slip.Node.Add(new CanvasGroup { BlocksInput = false });
        var panel = Kit.Layer(page, screen.shopChest_Btn, screen.topPanelReference, screen.boughtWord_Slip);
        var canvas = new Canvas().With(Kit.Backdrop(), panel);
        canvas.Node.Name = nameof(Shop_Gui);
        (screen.thisCanvas, screen.thisPanel) = (canvas, panel);
        screen.gemPackPurchasePopup_Rect = CreateGemPackPurchasePopup(panel);
        canvas.SetShown(false);
        screen.WriteTabCaptions();
        return canvas.Node.Add(screen);

        static ScrollView Row(out UiRect view, out UiRect content)
        {
            var scroll = Kit.ScrollView(Axis.Horizontal, RowWidth, RowHeight).At(0, RowY);
            (view, content) = (scroll.Rect, scroll.Content.Pivoted(0, 0.5f));
            return scroll;
        }

        static (UiRect, UiRect) Markers(UiRect content) =>
            (Marker(content, GoodStep / 2 + 20, 0), Marker(content, GoodStep * 1.5f + 20, 0));

        static UiRect Marker(UiRect content, float x, float y)
        {
            var marker = Kit.Area(GoodStep - 30, 10);
            content.AddChild(marker);
            PlaceInRow(marker, x, y);
            return marker;
        }
    }
}
