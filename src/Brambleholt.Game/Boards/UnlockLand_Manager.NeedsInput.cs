/*
 * Gives UnlockLand an empty body under Pending, so calling it does nothing.
 */
namespace Brambleholt.Game.Boards;

public sealed partial class UnlockLand_Manager
{
    [Pending]
    public void UnlockLand() { }
}
