namespace Brambleholt.Game.Entities.Definitions;

/// <summary>What a collection credits, or what a storage holds.</summary>
public enum CurrencyType
{
    Gold = 0,
    Minerals = 1,
    Gems = 2,
    Heal = 3,
    Points = 4,
    WakeUp = 5,
    SkinPotions = 6,
    EventPoints = 7,
}
