/*
 * Each shot goes through AtCampWithOffers, which brings the game to the camp and hands back its
 * interface, and then opens one popup on a bundle built here by hand. Reward, and through it
 * WelcomeBack and SummerOffer, looks goods up in the running game, so a bundle can be built only
 * once the camp is up. OfferOnRecord changes the shared save and the catalogue of offers, and is
 * called before the popup it supports is opened. The run at the end of each shot decides which
 * moment the picture catches.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Scenes;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;

namespace Brambleholt.Harness.Commands;

// The store's offer popups at the camp, each with a bundle laid out from the camp's own goods.
static partial class Shots
{
    /// <summary>
    /// Building this list starts no game: the camp, the records and the bundles come into being
    /// only when a shot's function runs.
    /// </summary>
    static IEnumerable<Shot> Offers() =>
        [
            new(
                "offer_starter_pack",
                game =>
                {
                    var ui = AtCampWithOffers(game);
                    OfferOnRecord(SpecialOfferType.StarterPack);
                    // A title or description missing from the texts becomes an empty string, so
                    // the popup is still opened without it.
                    ui.specialOffer_Gui!.OpenSpecialOffer(
                        SpecialOfferType.StarterPack,
                        Engine.Text.Texts.Find("starterpack_title") ?? "",
                        Engine.Text.Texts.Find("starterpack_descr") ?? "",
                        "50%",
                        [
                            Reward("pegasus_1", 3),
                            Reward("treehouse_4"),
                            Reward("pegasus_nest_1"),
                            Reward("chest_1", 2),
                            Reward("pegasus_2"),
                        ]
                    );
                    game.Run(seconds: 2);
                }
            ),
            new(
                "offer_event_one_time",
                game =>
                {
                    var ui = AtCampWithOffers(game);
                    OfferOnRecord(SpecialOfferType.StarterPack);
                    // The order matters here: the loop below picks out the treehouse by its place,
                    // index 1, so a reward put in before it would take the flag instead.
                    SpecialOfferData[] rewards =
                    [
                        Reward("pegasus_1", 3),
                        Reward("treehouse_4"),
                        Reward("pegasus_nest_1"),
                        Reward("chest_1", 2),
                        Reward("pegasus_2"),
                    ];
                    // Only the treehouse goes to the realm; the rest stays in the event.
                    foreach (var reward in rewards)
                        reward.sendToCamp = reward == rewards[1];
                    ui.specialOffer_Gui!.OpenSpecialOfferEvent(LocalizationDynamic.OneTimeOffer(), "", "50%", rewards);
                    game.Run(seconds: 2);
                }
            ),
            new(
                "offer_old_user",
                game =>
                {
                    // The camp is entered before WelcomeBack runs, since C# evaluates the object
                    // of a call ahead of its arguments. Building the offer first would look its
                    // goods up before there is a hub.
                    AtCampWithOffers(game).megaOffer_Gui!.OpenMegaOffer(WelcomeBack());
                    game.Run(seconds: 2);
                }
            ),
            new(
                "offer_old_user_gems_flying",
                game =>
                {
                    var mega = AtCampWithOffers(game).megaOffer_Gui!;
                    // One offer object serves the popup, the grant and the flight, so the gems
                    // added to the save are the same number that the popup is given.
                    var offer = WelcomeBack();
                    OfferOnRecord(SpecialOfferType.OldUser);
                    mega.OpenMegaOffer(offer);
                    game.Run(seconds: 2);
                    // The store's grant: the gems are in and saved, and the popup plays them home.
                    var before = Save_Manager.gems;
                    // The old balance is read before the grant, because the sequence is handed the
                    // count from before the purchase. With 100 gems held, 1300 are saved and 100
                    // is passed on.
                    Save_Manager.gems = before + offer.gems;
                    Saves_Gameplay.SaveGems(Save_Manager.gems);
                    mega.PlayGemPackPurchaseSequence(offer, before);
                    // The run stops after 1.3 seconds to catch the gems on their way; a much
                    // longer one could show only the end of the sequence.
                    game.Run(seconds: 1.3f);
                }
            ),
            new(
                "offer_seasonal_tier_bought",
                game =>
                {
                    var ui = AtCampWithOffers(game);
                    // The 2 matches the zero-based place of the USD_20 tier in SummerOffer, whose
                    // button is tapped below. If the tiers are reordered, this number and that
                    // button must be changed together. It is set before the popup opens.
                    OfferOnRecord(SpecialOfferType.Summer_1).purchasedSubOffers = [2];
                    ui.seasonalOffer_Gui!.OpenSeasonalOffer(SummerOffer());
                    game.Run(seconds: 2);
                    game.Tap(ui.seasonalOffer_Gui.open20UsdOffer_Btn);
                    game.Run(seconds: 0.5f);
                }
            ),
        ];

    /// <summary>
    /// Enters the camp first, because the hub it then reads belongs to the running game. An offer
    /// manager already on the hub is kept; one is made only where there is none.
    /// </summary>
    static Ui_Manager AtCampWithOffers(GameDriver game)
    {
        EnterCampPastItsLesson(game);
        var hub = GameLogicManager.instance!;
        hub.specialOfferManager ??= new Node(SpecialOfferManager.Tag).Add(new SpecialOfferManager());
        return hub.ui_Manager!;
    }

    /// <summary>An offer on record, and its catalogue offer running, so that its popup stays open.</summary>
    static SpecialOfferValues OfferOnRecord(SpecialOfferType type)
    {
        // A new record is added on each call, with no search for an earlier one of the same type.
        // The object returned is the one in the save's list, so a caller can still fill it in, as
        // the seasonal shot does with its purchased tiers.
        var record = new SpecialOfferValues { type = type };
        Save_Manager.specialOfferValues.Add(record);
        // First throws if the catalogue has no offer of this type, so a type used here must be in
        // it. The time left comes to 172,740 seconds, one minute short of 48 hours.
        var offer = GameLogicManager.instance!.data_Manager!.specialOffers.GetAllOffers().First(o => o.type == type);
        (offer.isActive, offer.isExpired, offer.remainingSeconds) = (true, false, 47 * 3600 + 59 * 60);
        return record;
    }

    /// <summary>
    /// The texts, discount and gems are fixed here, not read from the catalogue; only the goods and
    /// the gem picture are looked up by name. Each call builds a new offer.
    /// </summary>
    static OldUserOffer WelcomeBack() =>
        new()
        {
            type = SpecialOfferType.OldUser,
            title = "Welcome back!",
            description = "A gift of gems and goods for an old friend of the realm.",
            discount = "70%",
            gems = 1200,
            gemSprite = Sprite.Named("icon_gem"),
            SpecialOffersData =
            [
                Reward("pegasus_2"),
                Reward("treehouse_4"),
                Reward("chest_1", 2),
                Reward("pegasus_nest_1"),
            ],
        };

    /// <summary>
    /// Turns an id into goods through the registry of the running game, so it can be called only
    /// while a hub exists. The amount is one unless given.
    /// </summary>
    static SpecialOfferData Reward(string id, int amount = 1) =>
        new()
        {
            entityData = GameLogicManager.instance!.gridStateManager.GetEntityDataFromRegistry(id),
            amount = amount,
        };

    /// <summary>
    /// The tiers stand in rising price, at places 0, 1 and 2, and the shot of a bought tier relies
    /// on that order.
    /// </summary>
    static SeasonalOffer SummerOffer() =>
        new()
        {
            type = SpecialOfferType.Summer_1,
            title = "Summer offer",
            subOffers =
            [
                Tier(SeasonalOfferPriceType.USD_5, 300, "pegasus_1"),
                Tier(SeasonalOfferPriceType.USD_10, 800, "treehouse_4"),
                Tier(SeasonalOfferPriceType.USD_20, 2000, "pegasus_2"),
            ],
        };

    /// <summary>
    /// Tiers differ only in price, gems and first reward, which comes in twos; the other three
    /// rewards are the same, one of each. The USD_5 tier thus gives 300 gems, two pegasus_1 and one
    /// each of chest_1, pegasus_nest_1 and pegasus_2.
    /// </summary>
    static SeasonalSubOffer Tier(SeasonalOfferPriceType price, int gems, string first) =>
        new()
        {
            priceType = price,
            discount = "60%",
            reward = new()
            {
                gems = gems,
                gemSprite = Sprite.Named("icon_gem"),
                rewards = [Reward(first, 2), Reward("chest_1"), Reward("pegasus_nest_1"), Reward("pegasus_2")],
            },
        };
}
