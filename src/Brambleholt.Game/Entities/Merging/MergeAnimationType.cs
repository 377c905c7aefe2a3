namespace Brambleholt.Game.Entities.Merging;

/// <summary>Which flight carries a group's members into their leader.</summary>
public enum MergeAnimationType
{
    REGULAR = 0,
    FROM_SHOP = 1,
    FROM_CHAIN_MERGE = 2,
}
