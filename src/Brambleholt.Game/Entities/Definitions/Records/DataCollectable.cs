namespace Brambleholt.Game.Entities.Definitions;

/// <summary>An item that is collected for a currency: coins, gems, healing orbs.</summary>
public sealed class DataCollectable : DataRecord
{
    public CurrencyType currency = CurrencyType.Gold;
    public int amount = 5;
    public bool isRemnant;
}
