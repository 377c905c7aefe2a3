namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An item that pays out a bundle of coins, minerals, eggs or creatures.</summary>
public sealed class DataBundler : DataRecord
{
    public Vector2Int bundleValue = new(1, 10);
    public BundlerType bundlerType = BundlerType.GoldBundler;
    public int spawnsPerTap = 3;
    public int minIndex;
    public int maxIndex = 9;
    public BundlerCreatureSubtype bundlerCreatureSubtype = BundlerCreatureSubtype.None;
}

public enum BundlerType
{
    EggBundler = 0,
    GoldBundler = 1,
    MineralBundler = 2,
    CreatureBundler = 3,
}

public enum BundlerCreatureSubtype
{
    None = 0,
    Small = 1,
    Large = 2,
}
