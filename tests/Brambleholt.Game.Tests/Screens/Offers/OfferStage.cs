using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Screens.Offers;

/// <summary>The camp with offers laid out by hand, and the grant's footprints that the popups answer to.</summary>
static class OfferStage
{
    public const string Egg = "pegasus_1";
    public const string Foal = "pegasus_2";
    public const string Nest = "pegasus_nest_1";
    public const string House = "treehouse_4";

    public static GameLogicManager Hub => GameLogicManager.instance!;
    public static Ui_Manager Ui => Hub.ui_Manager!;

    /// <summary>The camp, with an offer schedule that the popups can ask about the offers on record.</summary>
    public static GameDriver AtCamp()
    {
        var game = Books.CampBook.AtCamp();
        Hub.specialOfferManager ??= new Node(SpecialOfferManager.Tag).Add(new SpecialOfferManager());
        return game;
    }

    /// <summary>The game launched again on the same data folder, back at the camp.</summary>
    public static void BackToCamp(GameDriver game)
    {
        game.Launch();
        game.RunUntil(() => game.App.Scenes.Active.Name != LoadingScene.Name, description: "the loading to end");
        game.App.Scenes.Load(GameLogicManager.CampScene);
        Books.CampBook.RunUntilCamp(game);
    }

    public static SpecialOfferData Entry(string id, int amount = 1) =>
        new() { entityData = Hub.gridStateManager.GetEntityDataFromRegistry(id), amount = amount };

    public static SpecialOfferData[] Entries(params string[] ids) => [.. ids.Select(id => Entry(id))];

    public static OldUserOffer OldUser() =>
        new()
        {
            type = SpecialOfferType.OldUser,
            title = "Welcome back",
            discount = "70%",
            gems = 1200,
            gemSprite = Sprite.Named("icon_gem"),
            SpecialOffersData = [Entry(Egg, 2), Entry(House), Entry(Nest), Entry(Foal)],
        };

    public static SeasonalOffer Seasonal() =>
        new()
        {
            type = SpecialOfferType.Summer_1,
            title = "Summer",
            subOffers =
            [
                Tier(SeasonalOfferPriceType.USD_5, 300, House),
                Tier(SeasonalOfferPriceType.USD_10, 700, Foal),
                Tier(SeasonalOfferPriceType.USD_20, 1500, Foal),
            ],
        };

    static SeasonalSubOffer Tier(SeasonalOfferPriceType price, int gems, string first) =>
        new()
        {
            priceType = price,
            discount = $"{gems / 10}%",
            reward = new()
            {
                gems = gems,
                gemSprite = Sprite.Named("icon_gem"),
                rewards = Entries(first, Egg, Foal, House),
            },
        };

    /// <summary>An offer on record and running, as the offer schedule keeps it.</summary>
    public static SpecialOfferValues Record(SpecialOfferType type)
    {
        var record = new SpecialOfferValues { type = type };
        Save_Manager.specialOfferValues.Add(record);
        SetRunning(type, true);
        return record;
    }

    /// <summary>Starts or ends the catalogue's offer of a type and its records, as the offer schedule's countdown does.</summary>
    public static void SetRunning(SpecialOfferType type, bool running)
    {
        var offer = Hub.data_Manager!.specialOffers.GetAllOffers().First(offer => offer.type == type);
        (offer.isActive, offer.isExpired) = (running, !running);
        foreach (var record in Save_Manager.specialOfferValues.Where(saved => saved.type == type))
            record.isExpired = !running;
    }

    /// <summary>What the grant of a bundle leaves for the camp: one reward bubble, saved.</summary>
    public static void SavePendingReward(string id) =>
        Saves_Gameplay.SaveBubbleRewards(
            new BubbleRewards
            {
                bubbleID = "Special Offer",
                RewardsValues = [new RewardValuesBubble { rewardDataID = id, rewardAmount = 1 }],
            },
            false
        );

    public static IEnumerable<string> BubbledIds(GameDriver game) =>
        game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.data?.IsBubbleActor == true)
            .SelectMany(bubble => bubble.children)
            .Select(child => child.entityData?.id ?? "")
            .Order();
}
