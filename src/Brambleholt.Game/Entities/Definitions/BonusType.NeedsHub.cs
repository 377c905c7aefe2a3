namespace Brambleholt.Game.Entities.Definitions;

/// <summary>What a camp bonus raises.</summary>
public enum BonusType
{
    CreaturePower = 3,
}
