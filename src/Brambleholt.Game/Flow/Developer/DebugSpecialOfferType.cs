namespace Brambleholt.Game.Flow.Developer;

/// <summary>The special offers a developer looks at, one flag per offer: flag 2^k stands for offer k.</summary>
[Flags]
public enum DebugSpecialOfferType
{
    None = 0,
    StarterPack = 1 << SpecialOfferType.StarterPack,
    OldUser = 1 << SpecialOfferType.OldUser,
    Easter_1 = 1 << SpecialOfferType.Easter_1,
    Summer_1 = 1 << SpecialOfferType.Summer_1,
    Summer_2 = 1 << SpecialOfferType.Summer_2,
    Halloween_1 = 1 << SpecialOfferType.Halloween_1,
    Christmas_1 = 1 << SpecialOfferType.Christmas_1,
    NewYear_1 = 1 << SpecialOfferType.NewYear_1,
    Valentine_1 = 1 << SpecialOfferType.Valentine_1,
    BlackFriday_1 = 1 << SpecialOfferType.BlackFriday_1,
}
