/*
 * Lists the base ranks, with None at 0 so an unset value means none.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public enum RankBaseType
{
    None = 0,
    Rank_1 = 1,
    Rank_2 = 2,
}
