using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Screens.Events;

namespace Brambleholt.Game.Tests.Content.Levels;

/// <summary>What the event screens, the offers and the statue trade take for granted of the night fair's level.</summary>
public sealed class EventHalloweenTests
{
    const string Halloween = "Event_Halloween";
    const int HollowLock = -10;

    static readonly ContentCatalogue Catalogue = ContentCatalogue.ReadStrictly(
        ContentFolder.Shipped,
        ArtLibrary.Shipped
    );

    [Fact]
    public void The_night_fair_has_its_ladder_quest_rewards_reward_draws_offers_and_a_hollow_of_thirteen_cells()
    {
        var level = Catalogue.Levels.Single(level => level.levelID == Halloween);
        Assert.True(level.isEvent);
        Assert.True(level.EventRewards.Length >= 2);
        Assert.All(level.EventRewards, step => Assert.True(step.pointsAmount > 0 && step.rewardData is not null));
        Assert.Equal(3, level.EventRewardQuests.Length);
        Assert.True(level.eventPointRewardChain?.Entities.Count >= 7);
        Assert.True(level.harvestableEventRewardGroup?.entityDataArray.Length >= 4);
        Assert.True(level.eventChestRewardChain?.Entities.Count >= 1);

        // The completion offer's first and fourth captions promise two hundred gems and ten or more event eggs.
        Assert.Equal(5, level.eventSpecialOfferData.Length);
        var offer = level.eventCompletionOfferData;
        Assert.Equal(200, (offer[0].entityData as ItemData)?.collectable.amount * offer[0].amount);
        Assert.True(offer[3].amount >= 10);
        Assert.True(offer[3].entityData is ItemData { isEgg: true });
        Assert.Contains(offer[3].entityData!, level.eventCreatureChain!.Entities);

        var board = new LevelFile(Catalogue.Find, new(0, _ => 1)).Read(Catalogue.LevelFiles[Halloween]);
        Assert.Equal(13, board.Cells.Count(cell => cell.LockUID == HollowLock));
        var keyed = board.Cells.Where(cell => cell.Key is not null).Select(cell => cell.Key!.Opens).ToHashSet();
        Assert.All(
            board.Cells.Where(cell => cell.LockUID > 0).Select(cell => cell.LockUID).Distinct(),
            group => Assert.Contains(group, keyed)
        );
    }

    [Fact]
    public void Every_statue_of_the_game_costs_the_trade_screens_price_and_trades_for_a_creature()
    {
        var statues = Catalogue
            .ItemChains.SelectMany(chain => chain.Entities)
            .OfType<ItemData>()
            .Where(item => item.IsTradable);
        Assert.NotEmpty(statues);
        Assert.All(
            statues,
            statue =>
            {
                Assert.Equal(StatueTrade_Gui.LabelPrice, statue.tradable.cost);
                Assert.IsType<ActorData>(statue.tradable.reward);
            }
        );
    }
}
