/*
 * Offers a call to localize quests that returns without touching their texts.
 */
namespace Brambleholt.Game.Flow.Quests;

public sealed partial class Quests_Manager
{
    [Pending]
    public void LocalizeQuests() { }
}
