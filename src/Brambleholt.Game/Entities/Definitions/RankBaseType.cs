namespace Brambleholt.Game.Entities.Definitions;

/// <summary>Which tier of egg a draw is for: the first-tier ranks or the second.</summary>
public enum RankBaseType
{
    None = 0,
    Rank_1 = 1,
    Rank_2 = 2,
}
