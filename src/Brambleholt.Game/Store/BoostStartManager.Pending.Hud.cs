/*
 * Gives the boost manager a RefreshButtons whose empty body changes nothing.
 */
namespace Brambleholt.Game.Store;

public sealed partial class BoostStartManager
{
    [Pending]
    public void RefreshButtons() { }
}
