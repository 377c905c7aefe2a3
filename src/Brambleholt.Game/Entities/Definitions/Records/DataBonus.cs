namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A lasting bonus that an entity gives while it stands at the camp.</summary>
public sealed class DataBonus : DataRecord
{
    public BonusType bonusType = BonusType.DiscountEggs;
    public float amount = 5;
    public bool unique;
}

public enum BonusType
{
    DiscountEggs = 0,
    DiscountTreasures = 1,
    DiscountBuildings = 2,
    CreaturePower = 3,
    IncreaseGoldStorage = 4,
    IncreaseMineralStorage = 5,
}
