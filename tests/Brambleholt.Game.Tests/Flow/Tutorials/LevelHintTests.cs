/*
 * Tests two kinds of hint. For those told by a scroll, a real level is opened and its scroll
 * tapped twice, with the message box and the HUD checked to take turns. For those with a pointer,
 * small boards written in the test show which drag removes it and that it stays hidden when its
 * item is missing. The real ravine level then shows a tap using the item up, with its effect on
 * the rest of the board.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Tutorials;
using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>The level hints: those told when the scroll is tapped, and those that point at an item until it moves.</summary>
public sealed class LevelHintTests
{
    [Theory]
    [InlineData("Level_11", 2, "Thorn Beetles")]
    [InlineData("Level_26", 3, "A Fairy Ring")]
    [InlineData("Level_40", 3, "The Heart of the Bog")]
    public void A_scroll_hint_waits_for_a_tap_and_tells_its_pages_at_every_tap(string scene, int pages, string first)
    {
        using var game = TutorialScenes.Open(scene);
        var box = game.Find<Message_Gui>();
        Assert.False(box.thisPanel.IsActiveInHierarchy);
        Assert.True(TutorialScenes.HudShows(game));

        // The second round shows that the hint is not used up by being read. The scroll is looked
        // up again each time, and Single also proves that it is still on the board.
        for (var tap = 0; tap < 2; tap++)
        {
            var scroll = game.App.Scenes.FindAll<Item>().Single(item => item.data.isTutorialItem && item.IsActive);
            game.Tap(Camera.Main!.WorldToScreen(scroll.Node.Position));
            game.Step();
            Assert.True(box.thisPanel.IsActiveInHierarchy);
            Assert.False(TutorialScenes.HudShows(game));
            Assert.Equal((pages, first), (box.MessagesValues.Length, box.messageTitle_Txt.Text));

            TutorialScenes.CloseMessage(game);
            Assert.True(TutorialScenes.HudShows(game));
        }
    }

    [Theory]
    [InlineData("Level_27", "Tutorial_Manager_Level_27", "heal_extender_1_custom_1", "heal_extender_1")]
    [InlineData("Level_62", "Tutorial_Manager_Level_62", "cage_1", "chalice_1")]
    public void The_pointer_stays_through_a_tap_on_the_scroll_and_goes_when_its_item_is_dragged(
        string scene,
        string controller,
        string pointedAt,
        string lookalike
    )
    {
        // The lower row is y = 0, which puts the item pointed at on (0, 0), its lookalike on (3,
        // 0) and the scroll on (2, 1). The moves below rely on these cells.
        var level = $$"""
            tutorial: { controller: {{controller}}, pointer: [0, 0] }
            land: |
              # # # #
              # # # #
            legend: { x: {{pointedAt}}, y: {{lookalike}}, s: tutorial_scroll_1 }
            items: |
              . . s .
              x . . y
            """;
        using var game = TutorialScenes.OpenFixture(scene, level);
        // Each controller has a pointer property of its own, so a further level in this test needs
        // an arm here; without one the test throws.
        var pointer = game.App.Scenes.FindAll<TutorialController>().Single() switch
        {
            Tutorial_Manager_Level_27 level27 => level27.pointerGO!,
            Tutorial_Manager_Level_62 level62 => level62.pointerGO!,
            var other => throw new InvalidOperationException($"{other} shows no pointer"),
        };
        Assert.True(pointer.IsActive);

        game.Tap((2, 1));
        TutorialScenes.CloseMessageIfOpen(game);
        Assert.True(pointer.IsActive);

        // Another item leaves it, even the plain extender that the special one of level 27 is a variant of.
        game.Drag(from: (3, 0), to: (3, 1));
        Assert.True(pointer.IsActive);

        game.Drag(from: (0, 0), to: (1, 1));
        Assert.False(pointer.IsActive);
    }

    [Fact]
    public void Level_27_points_at_nothing_once_its_special_extender_has_been_merged_away()
    {
        // Only plain extenders are on this board, which stands for a level resumed after the
        // special one is gone.
        const string level = """
            tutorial: { controller: Tutorial_Manager_Level_27, pointer: [0, 0] }
            land: |
              # # # #
              # # # #
            legend: { y: heal_extender_1 }
            items: |
              y . . y
              . . . .
            """;
        using var game = TutorialScenes.OpenFixture("Level_27", level);
        Assert.False(game.App.Scenes.FindAll<Tutorial_Manager_Level_27>().Single().pointerGO!.IsActive);
    }

    [Fact]
    public void The_golden_lantern_of_the_ravine_lights_the_fuse_and_takes_its_pointer_with_it()
    {
        using var game = TutorialScenes.Open("Level_27");
        var pointer = game.App.Scenes.FindAll<Tutorial_Manager_Level_27>().Single().pointerGO!;
        Assert.True(pointer.IsActive);
        // Eleven cells, x from 0 to 10, along the row y = 5.
        var ravine = Enumerable.Range(0, 11).Select(x => new Vector2Int(x, 5)).ToList();
        // The lanterns are there but inactive. The later check expects null on the same cells, so
        // it tells used lanterns from sleeping ones.
        Assert.All(ravine, cell => Assert.False(ItemOn(game, cell)!.IsActive));

        game.Tap(new Vector2Int(5, 3));
        // Checked before time is let pass: the pointer goes with the tap, not with the end of the
        // chain.
        Assert.False(pointer.IsActive);
        game.Run(5);

        // The lanterns along the ravine have all gone off, and the cups on both sides of them are awake.
        Assert.All(ravine, cell => Assert.Null(ItemOn(game, cell)));
        Assert.All(
            [new Vector2Int(0, 4), new(10, 6), new(4, 4), new(8, 6)],
            cell => Assert.True(ItemOn(game, cell)!.IsActive)
        );
        Assert.Equal(0, game.Count("heal_extender_1_custom_1"));
    }

    /// <summary>
    /// Answers null for an empty cell and throws if two items share it. Items marked as destroyed
    /// are passed over, as they may still be listed, and so are items without a parent, whose null
    /// position equals no cell. Inactive items are included.
    /// </summary>
    static Item? ItemOn(GameDriver game, Vector2Int cell)
    {
        game.App.MakeCurrent();
        return game
            .App.Scenes.FindAll<Item>()
            .SingleOrDefault(item => !item.IsMarkedDestroyed() && item.Parent?.Position == cell);
    }
}
