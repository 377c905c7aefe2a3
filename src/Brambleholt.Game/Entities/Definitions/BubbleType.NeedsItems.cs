/*
 * Numbers the bubble kinds explicitly, so reordering the names leaves their values unchanged.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public enum BubbleType
{
    Common = 0,
    Chest = 1,
    LevelRewards = 2,
    GemBonus = 3,
    BonusPoints = 4,
}
