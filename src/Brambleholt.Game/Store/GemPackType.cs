namespace Brambleholt.Game.Store;

/// <summary>The store's gem-pack products: six packs of gems and the month of daily gems.</summary>
public enum GemPackType
{
    gempack_1 = 0,
    gempack_2 = 1,
    gempack_3 = 2,
    gempack_4 = 3,
    gempack_5 = 4,
    gempack_6 = 5,
    gempack_daily = 6,
}
