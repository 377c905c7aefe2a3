/*
 * Opens real levels, taps the scroll at its cell and reads the hint to its end, twice over, to
 * show that the text, the hidden HUD and its return are the same on both visits. A separate test
 * keeps a hint open and presses the board behind it, checking that neither the press nor the
 * finished tap gets through. The paging helper both drives the message box and gathers the titles
 * that are compared.
 */
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Game.Tests.Flow.Tutorials;

/// <summary>The level hints that their scroll tells again at every tap, most of them saying nothing until then.</summary>
public sealed class LevelMessageHintTests
{
    /// <summary>
    /// Each row gives the level, the scroll's x and y, and the titles in reading order. Moving a
    /// scroll or changing a page in a level means changing its row.
    /// </summary>
    [Theory]
    [InlineData("Level_11", 1, 0, new[] { "Thorn Beetles", "The Goal" })]
    [InlineData("Level_31", 5, 0, new[] { "Dew Bubbles", "Sparks of Life", "Thorn Thickets" })]
    [InlineData("Level_34", 4, 0, new[] { "The Sleeping Toads", "This Orchard Can Be Lost", "Three Pears" })]
    [InlineData("Level_39", 4, 1, new[] { "The Causeway's Foes", "This Causeway Can Be Lost", "The Old Olives" })]
    [InlineData("Level_40", 8, 0, new[] { "The Heart of the Bog", "The Withered Hedge", "The Seed Beds" })]
    [InlineData("Level_46", 6, 0, new[] { "The Gloom Imps", "The Fairy Rings", "The Giant Cap" })]
    [InlineData("Level_51", 1, 0, new[] { "Rings in the Snow", "Frozen Thorns", "The Upper Glade" })]
    [InlineData("Level_52", 5, 0, new[] { "The Sleeping Cups", "The Rain Clouds", "The Keepers' Kilns" })]
    [InlineData("Level_79", 4, 6, new[] { "The Keeper's Toolbox", "The Keeper's Riddle" })]
    [InlineData("Level_85", 6, 1, new[] { "The Heart of the Holt", "The Tinkers' Toolbox" })]
    public void The_scroll_tells_the_hint_page_by_page_at_every_tap_and_the_HUD_comes_back_after_it(
        string scene,
        int scrollX,
        int scrollY,
        string[] titles
    )
    {
        using var game = TutorialScenes.Open(scene);
        game.Step(3);
        var box = game.Find<Message_Gui>();
        // Checked a few steps after opening, so that a hint which opened by itself would have had
        // time to appear.
        Assert.False(box.thisPanel.IsActiveInHierarchy);
        Assert.True(TutorialScenes.HudShows(game));

        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap(new Vector2Int(scrollX, scrollY));
            game.Step();
            Assert.True(box.thisPanel.IsActiveInHierarchy, $"tap {visit + 1} left the hint unsaid");
            Assert.False(TutorialScenes.HudShows(game));
            Assert.Equal(titles, ReadThrough(game, box));
            // The HUD is given two steps to come back after the panel closes.
            game.Step(2);
            Assert.True(TutorialScenes.HudShows(game));
        }
    }

    [Fact]
    public void The_board_behind_an_open_hint_takes_no_taps()
    {
        using var game = TutorialScenes.Open("Level_11");
        game.Step(3);
        // Held from before the hint opens, so that the end of the test can ask this very item
        // whether it was destroyed.
        var crystal = game.Find<GridDataManager>().GetLand((7, 4))!.Child!;
        var grid = game.Find<GridInteraction>();

        game.Tap(new Vector2Int(1, 0));
        game.Step();
        Assert.True(game.Find<Message_Gui>().thisPanel.IsActiveInHierarchy);
        // The finger is kept down here, because a press that reached the board would show as a
        // running command before it is lifted. The crystal is checked after the lift, when a whole
        // tap would have gathered it.
        game.Press(game.CellToScreen((7, 4)));

        Assert.False(grid.cmdInput.IsRunning, "a press behind the hint reached the board");
        game.Lift();
        game.Settle();
        Assert.False(crystal.IsMarkedDestroyed(), "a tap behind the hint gathered the crystal");
    }

    /// <summary>Pages through the open hint to its end, as a reader does, and answers the titles of its pages.</summary>
    static List<string> ReadThrough(GameDriver game, Message_Gui box)
    {
        var read = new List<string>();
        // Each title is noted before its button is tapped, and the tap on the last page closes the
        // panel. If no hint is open the list comes back empty, which fails the comparison with the
        // expected titles.
        while (box.thisPanel.IsActiveInHierarchy)
        {
            read.Add(box.messageTitle_Txt.Text);
            game.TapWhenReady(box.nextMessage_Btn);
            game.Step();
        }
        return read;
    }
}
