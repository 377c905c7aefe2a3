/*
 * Plays one seed twice and compares the reports, then breaks a small drawn board in one way at a
 * time to see that Invariants.Check names the broken rule. The last test writes a board file by
 * hand and reads it back through BoardRecord. The latter two start a driver first, which gives
 * them a running game and its data folder.
 */
using Brambleholt.Game.Boards.Files;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Saves;
using Brambleholt.Harness.Commands.Monkey;

namespace Brambleholt.Game.Tests.Driving;

/// <summary>The harness's monkey: a seed replays its run, and the rules it checks catch a board that breaks them.</summary>
public sealed class MonkeyCommandTests
{
    [Fact]
    public void A_seed_plays_the_same_run_again_and_reports_where_it_went()
    {
        var first = new MonkeyRun(seed: 2, TimeSpan.FromMinutes(1)).Play();
        var again = new MonkeyRun(seed: 2, TimeSpan.FromMinutes(1)).Play();

        Assert.True(first.Failure is null, first.ToString());
        Assert.Equal(first.ToString(), again.ToString());
        Assert.Contains("Camp", first.ToString());
        // The run must have used up its minute, not stopped early without a failure.
        Assert.True(first.GameTime >= TimeSpan.FromMinutes(1));
    }

    [Theory]
    [InlineData("an occupation reported twice", "occupied healthy cells 7, counted 6")]
    [InlineData("a heal reported twice", "healthy cells 13, counted 12")]
    [InlineData(
        "an item that thinks it stands elsewhere",
        "The cell (0, 0) holds divine_tree_1, which stands on (2, 1)"
    )]
    [InlineData("an item that leaves without its cell", "The cell (1, 0) holds orb_1, which is gone")]
    [InlineData(
        "a big item whose covered cell names another",
        "puddle_5 on (3, 1) covers (2, 0), but that cell holds divine_tree_1"
    )]
    [InlineData("a debt of gems", "The player has -5 gems")]
    public void Each_broken_rule_is_caught(string fault, string message)
    {
        // The bottom row of the drawing is y = 0. The four p cells are one puddle standing on (3,
        // 1), so 6 of the 12 healthy cells are occupied.
        using var game = GameDriver.OnBoard(
            ". . . .\n. . p p\nt o p p",
            land: "# # # #\n# # # #\n# # # #",
            legend: "{ t: divine_tree_1, o: orb_1, p: puddle_5 }"
        );
        var board = game.Find<GridStateManager>();
        // The untouched board must pass, or the failure below would prove nothing.
        Invariants.Check(board);
        var (tree, orb) = (board.GetLand((0, 0))!, board.GetLand((1, 0))!);

        switch (fault)
        {
            // The tree's cell is already counted, so reporting it again makes the running count 7
            // against 6 found on the board. The synchronous call lets the count change before the
            // check.
            case "an occupation reported twice":
                board.Notify(GridStateManager.Event.HEALTHY_OCCUPIED_LAND_ADDED, tree, synchronous: true);
                break;
            case "a heal reported twice":
                board.Notify(GridStateManager.Event.HEALTHY_LAND_ADDED, board.GetLand((3, 0))!, synchronous: true);
                break;
            // Only the item's side of the link changes; the cell (0, 0) still holds the tree.
            case "an item that thinks it stands elsewhere":
                tree.Child!._parent = board.GetLand((2, 1));
                break;
            // The orb leaves the list of items, but its cell keeps pointing to it.
            case "an item that leaves without its cell":
                board.GetItems().Remove(orb.Child!);
                break;
            // A covered cell names its item through externalChild, which should be the puddle
            // here.
            case "a big item whose covered cell names another":
                board.GetLand((2, 0))!.externalChild = tree.Child;
                break;
            case "a debt of gems":
                Save_Manager.gems = -5;
                break;
        }

        Assert.Contains(message, Assert.Throws<DriverException>(() => Invariants.Check(board)).Message);
    }

    [Fact]
    public void A_bubble_saved_by_the_ids_of_its_items_reads_as_holding_them()
    {
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        // The bubble has only ids and no item states, given out of order; the record lists them
        // sorted.
        SBubbleState bubble = new(default, null, [], ["orb_2", "orb_1"]);
        BoardFile.Write(DataFolder.Current, "Bubbled.bin", new([], [], [], [], [bubble], null, game.UtcNow));

        Assert.Equal(["Common bubble[orb_1, orb_2]"], BoardRecord.Read("Bubbled").Entities);
    }
}
