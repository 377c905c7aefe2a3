namespace Brambleholt.Game.Entities.Definitions;

/// <summary>A camp bonus that an item grants while it stands on the board.</summary>
public sealed partial class DataBonus
{
    [Pending]
    public bool enabled { get; set; }

    [Pending]
    public BonusType bonusType { get; set; }

    [Pending]
    public float amount { get; set; }

    [Pending]
    public bool unique { get; set; }
}
