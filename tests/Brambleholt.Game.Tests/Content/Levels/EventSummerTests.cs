using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;

namespace Brambleholt.Game.Tests.Content.Levels;

/// <summary>What the event screens, the capsule shop and the store take for granted of the summer event's level.</summary>
public sealed class EventSummerTests
{
    const string Summer = "Event_Summer";
    const int ReefLock = -11;

    [Fact]
    public void The_summer_event_offers_its_own_eggs_and_has_a_reef_of_thirteen_sand_cells()
    {
        var catalogue = ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped);
        var level = catalogue.Levels.Single(level => level.levelID == Summer);
        // The checker holds every event to its ladder, quest rewards, draws and offers; what is the shore's own is here.
        Assert.True(level.isEvent);
        Assert.Contains(level.eventCompletionOfferData[3].entityData!, level.eventCreatureChain!.Entities);

        var board = new LevelFile(catalogue.Find, new(0, _ => 1)).Read(catalogue.LevelFiles[Summer]);
        Assert.Equal(13, board.Cells.Count(cell => cell.LockUID == ReefLock));
        Assert.Equal(LandSurface.Sand, board.Surface);
        // Every lock group opens by a key of the board.
        var keyed = board.Cells.Where(cell => cell.Key is not null).Select(cell => cell.Key!.Opens).ToHashSet();
        Assert.All(
            board.Cells.Where(cell => cell.LockUID > 0).Select(cell => cell.LockUID).Distinct(),
            group => Assert.Contains(group, keyed)
        );
    }
}
