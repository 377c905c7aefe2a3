/*
 * Checks that the picture, the camera and the screens adapt to the window's shape, both at the
 * start and after a resize. Data_Manager holds the figures that the layout follows: the aspect,
 * the interface scale and the widening of the view. The resize tests change the window, step one
 * frame and then measure, so the new layout has to be complete within that frame. Several shapes
 * pass through one running game, which shows up sizes that build up from one resize to the next.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Ui.Canvases;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Content;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.UiKit;
using Brambleholt.Game.Tests.Screens.Books;

namespace Brambleholt.Game.Tests.Screens.Shell;

public sealed class WindowShapeTests
{
    /// <summary>
    /// The aspect is height over width, the scale is that over 0.75, and the widening is the
    /// window's width for its height against 4:3. For 1280 by 800 that is 0.625, held as 0.62, then
    /// 0.83, and 1.6 / 1.333 = 1.2. The 600 by 800 window gets the figures of 4:3, and 3000 by 1000
    /// those of a picture 2.4 times as wide as high: 2.4 / 1.333 = 1.8.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 0.62f, 0.83f, 1.2f, true)]
    [InlineData(1024, 768, 0.75f, 1f, 1f, true)]
    [InlineData(800, 600, 0.75f, 1f, 1f, true)]
    [InlineData(2560, 1080, 0.42f, 0.56f, 1.78f, true)]
    // Beyond the shapes that the picture takes, it keeps the nearest one and the rest of the window is bars.
    [InlineData(600, 800, 0.75f, 1f, 1f, false)]
    [InlineData(3000, 1000, 0.42f, 0.56f, 1.8f, false)]
    public void The_interface_scale_follows_the_window_s_shape(
        int width,
        int height,
        float aspect,
        float scale,
        float widening,
        bool fills
    )
    {
        using var game = GameDriver.Start(new() { WindowSize = new(width, height), Entry = _ => { } });

        Assert.Equal(
            (aspect, scale, widening),
            (Data_Manager.aspectRatioCurrent, Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier)
        );
        // The picture's size equals the window's just where no bars are needed.
        Assert.Equal(fills, Screen.Current.Size == new Vector2(width, height));
    }

    [Fact]
    public void A_resized_level_fills_the_window_and_its_first_frame_has_the_hud_laid_out_for_the_new_shape()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Level_1") });
        game.Run(seconds: 1);
        var logic = GameLogicManager.instance!;
        var ui = logic.ui_Manager!;
        var shop = ui.shop_Gui!;
        var (pause, selection) = (ui.top_Gui!.pause_Btn.Rect, ui.itemSelectionInfo_Gui!.itemSelectionInfoParent_Rect);
        var canvas = ui.canvasAutoSize!.Rect;
        // Measured before the first resize, as the distances that must hold in the shapes below.
        var corners = Corners();
        // Kept for the check after the loop, whose last window has the shape the game started in.
        var eggsWidth = shop.eggsView_Rect.SizeDelta.X;

        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1024, 768), (2560, 1080), (800, 600), (1280, 720)])
        {
            game.ResizeWindow(width, height);
            game.Step();

            var aspect = (float)width / height;
            Assert.Equal(new Vector2(width, height), Screen.Current.Size);
            Assert.Equal(Rounded(UiCamera.View.Size), Rounded(canvas.WorldBounds.Size));
            // The HUD keeps to the corners of the picture, as far in as before.
            Assert.Equal(corners, Corners());

            // What the board's camera sees must have the window's proportions, or the board would
            // look stretched.
            var view = logic.gridDataManager.GetCameraBounds();
            Assert.Equal(aspect, view.Size.X / view.Size.Y, 3);
            var limits = Camera_Manager.RigOf(logic)!.Limits!.Value;
            // The rig's limits lie half a view outside minPoint and maxPoint, so they have to move
            // whenever the view changes its size.
            Assert.Equal(logic.camera_Manager.minPoint.X - view.Size.X / 2, limits.Min.X, 3);
            Assert.Equal(logic.camera_Manager.maxPoint.Y + view.Size.Y / 2, limits.Max.Y, 3);

            Assert.Equal(new Vector2(Data_Manager.uiScale), shop.eggs_Scroll.Rect.LocalScale);
            // The width is worked out from the one the view was built with, not from its present
            // one. Multiplying the present width would widen the view further at each resize.
            Assert.Equal(
                AsBuilt.Of(shop.eggsView_Rect).SizeDelta.X * Data_Manager.viewportWidthMultiplier,
                shop.eggsView_Rect.SizeDelta.X,
                3
            );
        }
        // Back in the first shape, laid out again, nothing has grown on the way.
        Assert.Equal(eggsWidth, shop.eggsView_Rect.SizeDelta.X, 3);

        (Vector2 PauseFromTopRight, Vector2 SelectionFromBottomLeft) Corners() =>
            (
                Rounded(canvas.WorldBounds.Max - pause.WorldBounds.Max),
                Rounded(selection.WorldBounds.Min - canvas.WorldBounds.Min)
            );
    }

    /// <summary>
    /// What the screens' shape-driven parts come to in each window, worked out by hand from their lines and floors:
    /// interface scale 1 at 4:3, 0.83 at 16:10, 0.75 at 16:9 (the level end's knee) and 0.56 at 21:9 (below every
    /// floor, where the lines run on past their narrowest point).
    /// </summary>
    static readonly string[] ShapedPartNames =
    [
        "level end's next button y",
        "skin book's bottom panel",
        "skin book's buttons",
        "creature book's close button",
        "shop chest y",
        "shop chest's flight scale",
        "shop's bought word",
        "gem popup",
        "premium land panel",
        "lucky wheel",
        "offer card",
        "god offer card",
        "chain book's row y",
        "chain book's row scale",
        "chain book's viewport widening",
    ];

    /// <summary>
    /// The figures stand in the order of ShapedPartNames and of the array measured in the test, so
    /// the three must change together. The shop chest's y, for one, is 10 - 125 × scale: -115 at 1,
    /// -93.75 at 0.83 and -60 at 0.56. The skin book's buttons show a floor: they stop at 0.85,
    /// though the scale falls to 0.83 and lower.
    /// </summary>
    static readonly (int Width, int Height, float[] Expected)[] ShapedParts =
    [
        (1024, 768, [-365, 1, 1, 0.9f, -115, 1, 1, 1.1f, 1, 1, 0.95f, 0.7f, -90, 1, 1]),
        (
            1280,
            800,
            [
                -331,
                0.83f,
                0.85f,
                0.815f,
                -93.75f,
                0.83f,
                0.83f,
                0.913f,
                0.85f,
                0.894f,
                0.801f,
                0.594f,
                -76.188f,
                0.83f,
                1.2f,
            ]
        ),
        (
            1280,
            720,
            [
                -285,
                0.75f,
                0.85f,
                0.775f,
                -83.75f,
                0.75f,
                0.75f,
                0.825f,
                0.85f,
                0.844f,
                0.731f,
                0.544f,
                -69.688f,
                0.75f,
                1.33f,
            ]
        ),
        (
            2560,
            1080,
            [-285, 0.65f, 0.85f, 0.68f, -60, 0.56f, 0.56f, 0.715f, 0.85f, 0.725f, 0.565f, 0.425f, -57.5f, 0.65f, 1.538f]
        ),
    ];

    [Fact]
    public void The_screens_follow_their_layout_lines_and_floors_in_every_window_shape()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, "Level_1") });
        game.Run(seconds: 1);
        var ui = GameLogicManager.instance!.ui_Manager!;
        var (gameOver, skins, creatures, shop) = (ui.gameOver_Gui!, ui.itemSkin_Gui!, ui.creatures_Gui!, ui.shop_Gui!);
        var (premium, spin, offer, god, chain) = (
            ui.premiumLand_Gui!,
            ui.luckySpin_Gui!,
            ui.specialOffer_Gui!,
            ui.specialOfferLimited_Gui!,
            ui.itemChain_Gui!
        );
        // Its present width over its as-built width gives the last figure, the widening of the
        // chain book's viewport.
        var chainView = chain.itemChain_Scroll.Rect;

        foreach (var (width, height, expected) in ShapedParts)
        {
            // The same game goes through all the shapes, so a part that kept something of the
            // shape before would miss its figure.
            game.ResizeWindow(width, height);
            game.Step();

            float[] actual =
            [
                gameOver.nextStep2_Btn.Rect.AnchoredPosition.Y,
                skins.itemSkinBotPanel.LocalScale.X,
                skins.unlock_Btn.Node.LocalScale.X,
                creatures.close_Btn.Node.LocalScale.X,
                shop.shopChest_Btn.Rect.AnchoredPosition.Y,
                shop.shopChestScale,
                shop.boughtWord_Slip.Node.LocalScale.X,
                shop.gemPackPurchasePopup_Rect.Panel.LocalScale.X,
                premium.premiumLandPanel.LocalScale.X,
                spin.wheelPanel_Rect.LocalScale.X,
                offer.offerPanel.LocalScale.X,
                god.offerPanel.LocalScale.X,
                chainView.LocalPosition.Y,
                chain.itemChainPanel.LocalScale.X,
                chainView.Width / AsBuilt.Of(chainView).Size.X,
            ];
            // Compared one by one, so that a failure names the window and the part. The expected
            // figures have at most three decimals, hence the tolerance of 0.001.
            for (var i = 0; i < actual.Length; i++)
                Assert.True(
                    MathF.Abs(actual[i] - expected[i]) < 0.001f,
                    $"{width}x{height}, {ShapedPartNames[i]}: {actual[i]}, not {expected[i]}"
                );
        }
    }

    [Fact]
    public void In_a_window_of_any_shape_the_chain_book_s_cards_and_their_well_stand_on_its_page_clear_of_its_description()
    {
        using var game = CampBook.AtCamp();
        var book = CampBook.Ui.itemChain_Gui!;
        book.OpenItemChainGui(CampBook.Definition(CampBook.Egg), forceSnap: false);
        game.Step();

        // The close button's parent is the book's frame, and its bounds serve as the page.
        var frame = (UiRect)book.close_Btn.Node.Parent!;
        StandsOnPageBelow(
            game,
            frame,
            () => (book.ItemParentTRs[0].Rect.WorldBounds, book.itemChainTopPanel.WorldBounds)
        );
        // The well of the row keeps inside the frame's rim too.
        StandsOnPageBelow(
            game,
            frame,
            () => (book.itemChain_Scroll.Rect.WorldBounds, book.itemChainTopPanel.WorldBounds),
            rim: 40
        );
    }

    [Fact]
    public void In_a_window_of_any_shape_the_skin_book_s_look_buttons_stand_on_its_page_below_its_cards()
    {
        using var game = CampBook.AtCamp();
        var book = CampBook.Ui.itemSkin_Gui!;
        // The book has to be open and a frame run before the parts are measured, since the cards
        // and buttons belong to the item shown.
        book.OpenItemSkinGui(CampBook.Definition(CampBook.Egg), forceSnap: true);
        game.Step();

        // The bounds are handed over as a function, because they change with each window and have
        // to be read after the resize.
        StandsOnPageBelow(
            game,
            (UiRect)book.close_Btn.Node.Parent!,
            () => (book.skin1_Btn.Button.Rect.WorldBounds, book.ItemParentTRs[0].Rect.WorldBounds)
        );
    }

    /// <summary>
    /// In windows of four shapes, a part lies wholly on its page, inside a rim of that many of the frame's units, and
    /// below what stands over it.
    /// </summary>
    static void StandsOnPageBelow(GameDriver game, UiRect frame, Func<(Box Part, Box Above)> read, float rim = 0)
    {
        // The widest window comes before 1280 by 720, so the layout is also checked on its way
        // back to a narrower shape.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1280, 800), (2560, 1080), (1280, 720)])
        {
            game.ResizeWindow(width, height);
            game.Step();

            // Turns the rim from the frame's units into world units by the frame's height in both.
            // If the frame were 800 units and 8 world units high, a rim of 40 would come to 0.4.
            var inset = new Vector2(rim * frame.WorldBounds.Height / frame.Height);
            var ((part, above), page) = (read(), new Box(frame.WorldBounds.Min + inset, frame.WorldBounds.Max - inset));
            // The boxes lie along the axes, so holding the lowest and the highest corner means
            // holding the whole part.
            Assert.True(page.Contains(part.Min) && page.Contains(part.Max), $"{width}x{height}: {part} off {page}");
            // Y grows upwards: the part's top edge must be below the bottom edge of what stands
            // over it, and merely touching fails.
            Assert.True(part.Max.Y < above.Min.Y, $"{width}x{height}: {part} under {above}");
        }
    }

    [Fact]
    public void The_loading_scene_s_background_rises_and_grows_on_a_wider_window_and_follows_a_resize()
    {
        // Without passing the loading scene the driver stays in it, so its background can be found
        // and measured.
        using var game = GameDriver.Start(new() { PassesLoading = false });
        var background = game.Find<LoadingScene>().loading_Background.Node;

        (float Y, float Scale) Background() =>
            (MathF.Round(background.LocalPosition.Y, 2), MathF.Round(background.LocalScale.X, 3));

        // The height is 375 × (1 - scale): 93.75 at 16:9, where the scale is 0.75, then 0 at 4:3.
        // At 2560 by 1080 the unrounded scale of 0.5625 gives 164.06. The size grows along with
        // it, from 1 at 4:3 to 1.405.
        Assert.Equal((93.75f, 1.231f), Background());
        game.ResizeWindow(1024, 768);
        game.Step();
        Assert.Equal((0f, 1f), Background());
        game.ResizeWindow(2560, 1080);
        game.Step();
        Assert.Equal((164.06f, 1.405f), Background());
    }

    /// <summary>
    /// Compares in whole thousandths of a world unit, so that the small float errors of a new
    /// layout do not count as a move.
    /// </summary>
    static Vector2 Rounded(Vector2 worldUnits) => Vector2.Round(worldUnits * 1000);
}
