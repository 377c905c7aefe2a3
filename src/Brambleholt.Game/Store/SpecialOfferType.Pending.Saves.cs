/*
 * Gives each special offer a fixed number, so reordering the members changes no value.
 */
namespace Brambleholt.Game.Store;

/// <summary>Which special offer.</summary>
[Pending]
public enum SpecialOfferType
{
    StarterPack = 0,
    OldUser = 1,
    Easter_1 = 2,
    Summer_1 = 3,
    Summer_2 = 4,
    Halloween_1 = 5,
    Christmas_1 = 6,
    NewYear_1 = 7,
    Valentine_1 = 8,
    BlackFriday_1 = 9,
}
