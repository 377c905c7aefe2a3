/*
 * Checks the level log, which keeps a list of ids for each kind of entry. The first two tests use
 * a bare board, since the log needs no scene, and the last goes through UnlockLands to see what it
 * writes.
 */
using Brambleholt.Game.Boards.State;

namespace Brambleholt.Game.Tests.Boards.State;

public sealed class LevelLogTests
{
    const GridStateManager.LogEntryType Unlocked = GridStateManager.LogEntryType.UNLOCKED_UID;

    [Fact]
    public void Repeated_entries_are_kept_counted_and_removed_one_or_all_at_a_time()
    {
        var board = new GridStateManager();
        Assert.False(board.LogEntryExists(Unlocked, ""));

        board.SetLogEntry(Unlocked, "7");
        board.SetLogEntry(Unlocked, "7");
        board.SetLogEntry(Unlocked, "8");

        // An empty id stands for the whole kind, so the count below is 3 for it and 2 for "7".
        Assert.True(board.LogEntryExists(Unlocked, ""));
        Assert.Equal((2, 3), (board.GetLogEntryCount(Unlocked, "7"), board.GetLogEntryCount(Unlocked, "")));
        Assert.Equal(1, board.RemoveLogEntry(Unlocked, "7", removeAllMatchingEntries: false));
        Assert.Equal(["7", "8"], board.levelLog[Unlocked]);
        Assert.Equal(1, board.RemoveLogEntry(Unlocked, "7", removeAllMatchingEntries: true));
        Assert.Equal(1, board.RemoveLogEntry(Unlocked, "8", removeAllMatchingEntries: true));
        // Taking out the last entry also drops the kind's key, so no empty list stays behind.
        Assert.False(board.levelLog.ContainsKey(Unlocked));
    }

    [Fact]
    public void An_empty_id_drops_the_whole_kind_and_a_missing_kind_removes_nothing()
    {
        var board = new GridStateManager();
        foreach (var id in new[] { "a", "b", "a" })
            board.SetLogEntry(GridStateManager.LogEntryType.JAR_SPAWNER_TRIGGERED, id);

        Assert.Equal(0, board.RemoveLogEntry(Unlocked, "a", true));
        // With an empty id all three entries go, even though removeAllMatchingEntries is false.
        Assert.Equal(3, board.RemoveLogEntry(GridStateManager.LogEntryType.JAR_SPAWNER_TRIGGERED, "", false));
        Assert.Empty(board.levelLog);
    }

    [Fact]
    public void Unlocking_a_group_logs_its_id_once_even_without_locked_land()
    {
        using var fixture = new BoardScene();

        // SetLogEntry would keep a repeat, so the single "-3" shows that UnlockLands itself guards
        // against logging a group twice.
        fixture.Board.UnlockLands(-3, null);
        fixture.Board.UnlockLands(-3, null);

        Assert.Equal(["-3"], fixture.Board.levelLog[Unlocked]);
    }
}
