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
    public void The_night_fair_offers_its_own_eggs_and_a_hollow_of_thirteen_cells()
    {
        var level = Catalogue.Levels.Single(level => level.levelID == Halloween);
        // The checker holds every event to its ladder, quest rewards, draws and offers; what is the fair's own is here.
        Assert.True(level.isEvent);

        // The completion offer's fourth caption promises the fair's own eggs.
        Assert.Contains(level.eventCompletionOfferData[3].entityData!, level.eventCreatureChain!.Entities);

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
