/*
 * Lets an item be asked for its land, which is null, and told to pop, which does nothing.
 */
namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    [Pending]
    public enum PopAnimType
    {
        NONE = 0,
        SELECT = 1,
        SPAWN = 2,
        MERGE = 3,
        SPAWN_JAR = 4,
    }

    [Pending]
    public Node? lockChild;

    [Pending]
    public Land? GetParentLand() => null;

    [Pending]
    public void PerformPopAnim(PopAnimType type) { }
}
