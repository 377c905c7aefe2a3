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
        var corners = Corners();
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

            var view = logic.gridDataManager.GetCameraBounds();
            Assert.Equal(aspect, view.Size.X / view.Size.Y, 3);
            var limits = Camera_Manager.RigOf(logic)!.Limits!.Value;
            Assert.Equal(logic.camera_Manager.minPoint.X - view.Size.X / 2, limits.Min.X, 3);
            Assert.Equal(logic.camera_Manager.maxPoint.Y + view.Size.Y / 2, limits.Max.Y, 3);

            Assert.Equal(new Vector2(Data_Manager.uiScale), shop.eggs_Scroll.Rect.LocalScale);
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

    [Fact]
    public void In_a_window_of_any_shape_the_chain_book_s_cards_stand_on_its_page_clear_of_its_description()
    {
        using var game = CampBook.AtCamp();
        var book = CampBook.Ui.itemChain_Gui!;
        book.OpenItemChainGui(CampBook.Definition(CampBook.Egg), forceSnap: false);
        game.Step();
        var frame = (UiRect)book.close_Btn.Node.Parent!;

        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1024, 768), (1280, 800), (2560, 1080), (1280, 720)])
        {
            game.ResizeWindow(width, height);
            game.Step();

            var (card, page, words) = (
                book.ItemParentTRs[0].Rect.WorldBounds,
                frame.WorldBounds,
                book.itemChainTopPanel.WorldBounds
            );
            Assert.True(page.Contains(card.Min) && page.Contains(card.Max), $"{width}x{height}: {card} off {page}");
            Assert.True(card.Max.Y < words.Min.Y, $"{width}x{height}: {card} under {words}");
        }
    }

    [Fact]
    public void The_loading_scene_s_background_rises_and_grows_on_a_wider_window_and_follows_a_resize()
    {
        using var game = GameDriver.Start(new() { PassesLoading = false });
        var background = game.Find<LoadingScene>().loading_Background.Node;

        (float Y, float Scale) Background() =>
            (MathF.Round(background.LocalPosition.Y, 2), MathF.Round(background.LocalScale.X, 3));

        Assert.Equal((93.75f, 1.231f), Background());
        game.ResizeWindow(1024, 768);
        game.Step();
        Assert.Equal((0f, 1f), Background());
        game.ResizeWindow(2560, 1080);
        game.Step();
        Assert.Equal((164.06f, 1.405f), Background());
    }

    static Vector2 Rounded(Vector2 worldUnits) => Vector2.Round(worldUnits * 1000);
}
