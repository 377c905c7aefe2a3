/*
 * Checks that a LandIndicator takes its lock from the layout's parameters for its cell when it
 * starts, and that LoadState can hide it again later.
 */
using Brambleholt.Engine.Graphics.Tiles;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;

namespace Brambleholt.Game.Tests.Boards.Lands;

public sealed class LandIndicatorTests
{
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 5)]
    public void An_indicator_shows_only_while_its_lock_group_is_shut(bool locked, bool shown, int lockUID)
    {
        using var board = new LandFixture();
        // The parameters must be stored before the indicator starts. Without an entry the cell
        // counts as open, with lock id 0.
        if (locked)
            board.Layout.gridParams[new(4, 4)] = new()
            {
                position = new(4, 4),
                isLocked = true,
                lockUID = 5,
            };
        var indicator = new Node("indicator").Add(new LandIndicator());
        Assert.True(indicator.Init(new(4, 4), new Tile { Name = "marker" }, board.Layer(0), board.Hub));

        board.Game.App.Scenes.Active.Add(indicator);
        board.Game.Step();

        Assert.Equal((shown, locked, lockUID), (indicator.Node.IsActive, indicator.IsLocked, indicator.LockUID));
        // Loading an open state hides the indicator even in the case where it was showing.
        indicator.LoadState(false, 0);
        Assert.False(indicator.Node.IsActive);
    }
}
