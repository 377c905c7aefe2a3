/*
 * Gives Init an empty body, so a call loads nothing and starts no count.
 */
namespace Brambleholt.Game.Store;

public sealed partial class DailyGemPackManager
{
    [Pending]
    public void Init() { }
}
