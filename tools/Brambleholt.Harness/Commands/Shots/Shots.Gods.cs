using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands;

// Zeus at the camp: arriving with his first emblem, waiting beside his bar, and enthroned with a gift to offer.
static partial class Shots
{
    static IEnumerable<Shot> Gods() =>
        [
            new("gods_zeus_arrives", game => EmblemsForZeus(game, 1, 1.2f)),
            new("gods_zeus_note_in_close_up", NoteBesideZeusCloseUp),
            new("gods_zeus_beside_a_plaque", ZeusBesideAPlaque),
            new("gods_zeus_over_a_bubble_title", ZeusOverABubbleTitle),
            new("gods_zeus_bar", game => EmblemsForZeus(game, 2, 5)),
            new("gods_zeus_throne", game => EmblemsForZeus(game, 3, 8)),
        ];

    /// <summary>
    /// A find told of over a bubble far to the side of Zeus as the camera leans in on him: the note keeps every letter
    /// inside the view.
    /// </summary>
    static void NoteBesideZeusCloseUp(GameDriver game)
    {
        EmblemsForZeus(game, 1, 0.1f);
        var view = Camera.Main!.View;
        game.Find<Game.Presentation.Overlays.WorldCanvas_Manager>()
            .SetItemInfoCanvas(
                new(view.Max.X - 0.3f, view.Center.Y, 0),
                Game.Screens.Shell.LocalizationDynamic.DiscoveredItem(Registered("zeus_helmet_1").LocalizedTitle())
            );
        game.Run(seconds: 0.6f);
    }

    /// <summary>Zeus, still gathering emblems, comes to stand with his sign across the left edge of a land's plaque.</summary>
    static void ZeusBesideAPlaque(GameDriver game)
    {
        EmblemsForZeus(game, 1, 8);
        var hub = GameLogicManager.instance!;
        var plaque = hub.unlockLand_Managers.First(shown => shown.Node.IsActive && shown.thisPanel.IsActiveInHierarchy);
        var god = hub.GetGodActor(GodType.Zeus)!;
        var sign = god.Node.Children.First(child => child.Name == Game.Entities.Abilities.GodEmblemCanvas.Name);
        var (board, over) = (plaque.Node.Get<Collider>()!.Bounds, ((UiRect)sign).WorldBounds);
        god.Node.Position += new Vector2(board.Min.X + 0.4f - over.Max.X, board.Center.Y - over.Center.Y);
        Camera.Main!.Node.Position = board.Center;
        game.Run(seconds: 1);
    }

    /// <summary>A level's rewards come down with their title just under Zeus's sign: both stay readable.</summary>
    static void ZeusOverABubbleTitle(GameDriver game)
    {
        EmblemsForZeus(game, 1, 8);
        var god = GameLogicManager.instance!.GetGodActor(GodType.Zeus)!;
        var sign = god.Node.Children.First(child => child.Name == Game.Entities.Abilities.GodEmblemCanvas.Name);
        var under = ((UiRect)sign).WorldBounds.Center;
        var grid = game.Find<GridDataManager>();
        var coin = grid.SpawnItemForChildren((ItemData)Registered("coin_1"), false, null);
        grid.SpawnBubbleAt(coin, new(under.X, under.Y - 0.795f, 0), "Level 8", BubbleType.LevelRewards);
        Camera.Main!.Node.Position = under;
        game.Run(seconds: 1.5f);
    }

    /// <summary>A new player's camp, where bubbles holding emblems of Zeus are tapped open one after another.</summary>
    static void EmblemsForZeus(GameDriver game, int emblems, float afterLast)
    {
        EnterCampPastItsLesson(game);
        for (var i = 1; i <= emblems; i++)
        {
            var grid = game.Find<GridDataManager>();
            var helmet = grid.SpawnItemForChildren((ItemData)Registered("zeus_helmet_1"), false, null);
            var bubble = grid.SpawnBubbleAt(helmet, new(0.6f, -0.4f, 0), null, BubbleType.LevelRewards);
            game.Run(seconds: 2);
            game.Tap(Camera.Main!.WorldToScreen(bubble.GetObjectRendererRealWordPos().Flat()));
            game.Run(seconds: i == emblems ? afterLast : 7);
        }
    }
}
