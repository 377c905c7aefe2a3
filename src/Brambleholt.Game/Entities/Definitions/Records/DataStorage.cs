namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A building that raises the limit of a currency.</summary>
public sealed class DataStorage : DataRecord
{
    public CurrencyType currency = CurrencyType.Gold;
    public int amount = 5;
}
