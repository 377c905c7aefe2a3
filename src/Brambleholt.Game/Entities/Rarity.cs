namespace Brambleholt.Game.Entities;

/// <summary>How precious a definition is. There is deliberately no zero.</summary>
public enum Rarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Divine = 5,
    Marvel = 6,
}
