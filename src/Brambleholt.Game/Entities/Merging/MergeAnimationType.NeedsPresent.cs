namespace Brambleholt.Game.Entities.Merging;

/// <summary>How the members of a merge travel to their leader.</summary>
[Pending]
public enum MergeAnimationType
{
    REGULAR = 0,
    FROM_SHOP = 1,
    FROM_CHAIN_MERGE = 2,
}
