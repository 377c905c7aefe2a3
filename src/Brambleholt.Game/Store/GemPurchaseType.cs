namespace Brambleholt.Game.Store;

/// <summary>What gems were spent on, as the analytics record it.</summary>
public enum GemPurchaseType
{
    Shop = 0,
    Shop_Gameover = 1,
    Shop_Challenge = 2,
    Jar = 3,
    Energy = 4,
    Chests_Premium = 5,
    Second_Chance = 6,
    Quests = 7,
    LuckySpin = 8,
    CardGame = 9,
    CapsuleShop = 10,
    Shop_Event = 11,
    WeeklyGodOffer = 12,
    EnergyTower = 13,
    StatueTrade = 14,
}
