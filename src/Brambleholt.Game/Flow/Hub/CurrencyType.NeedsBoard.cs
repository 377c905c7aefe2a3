/*
 * Numbers the currencies explicitly from zero, so an unset value reads as Gold.
 */
namespace Brambleholt.Game.Flow.Hub;

[Pending]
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
