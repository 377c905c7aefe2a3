/*
 * Ties each product id to its kind and to the grant that a delivery runs. ProcessPurchase searches
 * the Products table by id and calls the row's Grant with the manager, while the id methods go the
 * other way, from the type that a screen knows to the id that Buy and Price need. A product that
 * is requested by type therefore needs both a row in the table and an arm in its id method:
 * without the row a delivery grants nothing, and without the arm it can be neither requested nor
 * priced by that type.
 */
using System.Collections.Immutable;
using Brambleholt.Services.Store;
using PremiumLandType = Brambleholt.Game.Screens.Offers.PremiumLand_Gui.PremiumLandType;

namespace Brambleholt.Game.Store;

// The products that the store sells, and which of them each request and each price stands for.
public sealed partial class InAppManager
{
    /// <summary>
    /// ProcessPurchase compares ids ordinally, so an id that differs from the store's even in
    /// letter case would be recorded as a purchase but grant nothing.
    /// </summary>
    public const string PID_GEMPACK_1 = "gempack_1";
    public const string PID_GEMPACK_2 = "gempack_2";
    public const string PID_GEMPACK_3 = "gempack_3";
    public const string PID_GEMPACK_4 = "gempack_4";
    public const string PID_GEMPACK_5 = "gempack_5";
    public const string PID_GEMPACK_6 = "gempack_6";
    public const string PID_GOD_OFFER_ZEUS = "god_offer_zeus";
    public const string PID_GOD_OFFER_APHRODITE = "god_offer_aphrodite";
    public const string PID_GOD_OFFER_THOR = "god_offer_thor";
    /// <summary>
    /// Takes the same path as the other gem packs up to GemPack.PurchaseGemPack, which branches on
    /// the type and starts the thirty days instead of adding gems.
    /// </summary>
    public const string PID_GEMPACK_DAILY = "gempack_daily";
    public const string PID_PREMIUM_LAND_1 = "premiumland_1";
    /// <summary>
    /// A second id for the first land. Its delivery sets the same saved flag as premiumland_1, but
    /// PremiumLandId does not return it, so its row in the table is what lets such a purchase be
    /// granted.
    /// </summary>
    public const string PID_PREMIUM_LAND_1_AB = "premiumland_1_ab";
    public const string PID_PREMIUM_LAND_2 = "premiumland_2";
    public const string PID_PREMIUM_LAND_3 = "premiumland_3";
    public const string PID_SPECIAL_1 = "special_1";
    /// <summary>
    /// The event ids are requested directly by constant, with no id method between, and their
    /// grants go to the event manager; when that is null the delivery grants nothing.
    /// </summary>
    public const string PID_EVENT_SPECIAL_1 = "event_special_1";
    public const string PID_EVENT_PREMIUM_LAND_1 = "event_premiumland_1";
    public const string PID_EVENT_COMPLETION = "event_completion";
    public const string PID_SPECIAL_OLD_USER = "special_old_user";
    /// <summary>
    /// The suffixes run one behind a plain count: the first tier has none, the second ends in _1
    /// and the third in _2. The grant passes the id on, because the id alone tells which tier was
    /// bought.
    /// </summary>
    public const string PID_SPECIAL_SEASONAL_5USD = "special_seasonal";
    public const string PID_SPECIAL_SEASONAL_10USD = "special_seasonal_1";
    public const string PID_SPECIAL_SEASONAL_20USD = "special_seasonal_2";

    /// <summary>One product of the store, and what a delivery of it grants.</summary>
    sealed record Product(string Id, ProductKind Kind, Action<InAppManager> Grant)
    {
        /// <summary>
        /// Carries only the id and the kind; the grant stays in the table.
        /// </summary>
        public ProductDefinition Definition => new(Id, Kind);
    }

    /// <summary>Every product, in the order in which it is registered with the store.</summary>
    static readonly ImmutableArray<Product> Products =
    [
        Consumable(PID_GEMPACK_1, store => store.CompletePurchaseGemPack(GemPackType.gempack_1)),
        Consumable(PID_GEMPACK_2, store => store.CompletePurchaseGemPack(GemPackType.gempack_2)),
        Consumable(PID_GEMPACK_3, store => store.CompletePurchaseGemPack(GemPackType.gempack_3)),
        Consumable(PID_GEMPACK_4, store => store.CompletePurchaseGemPack(GemPackType.gempack_4)),
        Consumable(PID_GEMPACK_5, store => store.CompletePurchaseGemPack(GemPackType.gempack_5)),
        Consumable(PID_GEMPACK_6, store => store.CompletePurchaseGemPack(GemPackType.gempack_6)),
        Consumable(PID_GOD_OFFER_ZEUS, store => store.CompletePurchaseGodOffer(GodType.Zeus)),
        Consumable(PID_GOD_OFFER_APHRODITE, store => store.CompletePurchaseGodOffer(GodType.Aphrodite)),
        Consumable(PID_GOD_OFFER_THOR, store => store.CompletePurchaseGodOffer(GodType.Thor)),
        Consumable(PID_GEMPACK_DAILY, store => store.CompletePurchaseGemPack(GemPackType.gempack_daily)),
        Owned(PID_PREMIUM_LAND_1, PremiumLandType.premiumLand_1),
        Owned(PID_PREMIUM_LAND_1_AB, PremiumLandType.premiumLand_1),
        Owned(PID_PREMIUM_LAND_2, PremiumLandType.premiumLand_2),
        Owned(PID_PREMIUM_LAND_3, PremiumLandType.premiumLand_3),
        Consumable(PID_SPECIAL_1, store => store.CompletePurchaseSpecialOffer(SpecialOfferType.StarterPack)),
        Consumable(PID_EVENT_SPECIAL_1, store => store.eventManager?.PurchaseSpecialOffer()),
        Consumable(PID_EVENT_PREMIUM_LAND_1, store => store.eventManager?.PurchasePremiumLand()),
        Consumable(PID_EVENT_COMPLETION, store => store.eventManager?.PurchaseCompletionOffer()),
        Consumable(PID_SPECIAL_OLD_USER, store => store.CompletePurchaseSpecialOffer(SpecialOfferType.OldUser)),
        Consumable(PID_SPECIAL_SEASONAL_5USD, store => store.CompletePurchaseSeasonalOffer(PID_SPECIAL_SEASONAL_5USD)),
        Consumable(
            PID_SPECIAL_SEASONAL_10USD,
            store => store.CompletePurchaseSeasonalOffer(PID_SPECIAL_SEASONAL_10USD)
        ),
        Consumable(
            PID_SPECIAL_SEASONAL_20USD,
            store => store.CompletePurchaseSeasonalOffer(PID_SPECIAL_SEASONAL_20USD)
        ),
    ];

    /// <summary>
    /// The grant receives the manager as an argument because the table is static and belongs to no
    /// instance.
    /// </summary>
    static Product Consumable(string id, Action<InAppManager> grant) => new(id, ProductKind.Consumable, grant);

    /// <summary>
    /// Ignores the manager, since the land's grant is static. That grant sets a saved flag to true,
    /// so a repeated delivery of the same land leaves the flag as it was.
    /// </summary>
    static Product Owned(string id, PremiumLandType land) =>
        new(id, ProductKind.NonConsumable, _ => CompletePurchasePremiumLand(land));

    /// <summary>The ids of every product, in the order of registration.</summary>
    public static IReadOnlyList<string> ProductIds => [.. Products.Select(product => product.Id)];

    /// <summary>
    /// An undefined value gives null, which Buy drops and Price shows as a dash.
    /// </summary>
    static string? GemPackId(GemPackType type) =>
        type switch
        {
            GemPackType.gempack_1 => PID_GEMPACK_1,
            GemPackType.gempack_2 => PID_GEMPACK_2,
            GemPackType.gempack_3 => PID_GEMPACK_3,
            GemPackType.gempack_4 => PID_GEMPACK_4,
            GemPackType.gempack_5 => PID_GEMPACK_5,
            GemPackType.gempack_6 => PID_GEMPACK_6,
            GemPackType.gempack_daily => PID_GEMPACK_DAILY,
            _ => null,
        };

    /// <summary>
    /// The first land maps to premiumland_1 only, though two products grant it.
    /// </summary>
    static string? PremiumLandId(PremiumLandType type) =>
        type switch
        {
            PremiumLandType.premiumLand_1 => PID_PREMIUM_LAND_1,
            PremiumLandType.premiumLand_2 => PID_PREMIUM_LAND_2,
            PremiumLandType.premiumLand_3 => PID_PREMIUM_LAND_3,
            _ => null,
        };

    /// <summary>
    /// Only these two types are sold through this mapping. Seasonal offers have several products
    /// for one offer, so SeasonalId and SeasonalIdOfTier choose theirs.
    /// </summary>
    static string? SpecialOfferId(SpecialOfferType type) =>
        type switch
        {
            SpecialOfferType.StarterPack => PID_SPECIAL_1,
            SpecialOfferType.OldUser => PID_SPECIAL_OLD_USER,
            _ => null,
        };

    /// <summary>
    /// A god without an arm here has no product: the request ends in Buy and the price is a dash.
    /// </summary>
    static string? GodOfferId(GodType type) =>
        type switch
        {
            GodType.Zeus => PID_GOD_OFFER_ZEUS,
            GodType.Thor => PID_GOD_OFFER_THOR,
            GodType.Aphrodite => PID_GOD_OFFER_APHRODITE,
            _ => null,
        };

    /// <summary>The seasonal products, by the price type of the tier that each sells.</summary>
    static string? SeasonalId(SeasonalOfferPriceType priceType) =>
        priceType switch
        {
            SeasonalOfferPriceType.USD_5 => PID_SPECIAL_SEASONAL_5USD,
            SeasonalOfferPriceType.USD_10 => PID_SPECIAL_SEASONAL_10USD,
            SeasonalOfferPriceType.USD_20 => PID_SPECIAL_SEASONAL_20USD,
            _ => null,
        };

    /// <summary>
    /// Takes the zero-based index that SavedTier reads, so tier 1 gives special_seasonal_1, and 3
    /// or -1 gives null. The order must match SeasonalId, which picks the product to buy, or the
    /// price shown would belong to another tier.
    /// </summary>
    static string? SeasonalIdOfTier(int tier) =>
        tier switch
        {
            0 => PID_SPECIAL_SEASONAL_5USD,
            1 => PID_SPECIAL_SEASONAL_10USD,
            2 => PID_SPECIAL_SEASONAL_20USD,
            _ => null,
        };
}
