/*
 * Holds the amount the progress note shows after the slash.
 */
namespace Brambleholt.Game.Flow.Quests;

public sealed partial class Quest
{
    [Pending]
    public int goalAmount;
}
