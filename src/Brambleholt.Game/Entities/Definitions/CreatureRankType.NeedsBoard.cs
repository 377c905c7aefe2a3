/*
 * Fixes the creature ranks' numbers, with Common_1 as the value of an unset field.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public enum CreatureRankType
{
    Common_1 = 0,
    Common_2 = 1,
    Rare_1 = 2,
    Rare_2 = 3,
    Event = 4,
    God = 5,
    Special = 6,
}
