namespace Brambleholt.Game.Entities.Definitions;

/// <summary>What collecting an item credits.</summary>
public sealed partial class DataCollectable
{
    [Pending]
    public bool enabled { get; set; }

    [Pending]
    public CurrencyType currency { get; set; }
}
