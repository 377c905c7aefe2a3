/*
 * Holds the agent count as a public field that starts at 0.
 */
namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    [Pending]
    public int TotalAgents;
}
