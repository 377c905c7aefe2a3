using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Content.Levels;

/// <summary>What the screens and the offers take for granted of the winter island's and the autumn fields' levels.</summary>
public sealed class EventWinterAndAutumnTests
{
    static readonly ContentCatalogue Catalogue = ContentCatalogue.ReadStrictly(
        ContentFolder.Shipped,
        ArtLibrary.Shipped
    );

    [Theory]
    [InlineData("Event_Christmas", LandSurface.Snow)]
    [InlineData("Event_Thanksgiving", LandSurface.Grass)]
    public void The_board_offers_its_own_eggs_and_every_cloud_opens_by_a_key_that_the_board_can_make(
        string id,
        LandSurface surface
    )
    {
        var level = Catalogue.Levels.Single(level => level.levelID == id);
        Assert.True(level.isEvent);
        // The completion offer's fourth caption promises the event's own eggs, and its statues hold them too.
        Assert.Contains(level.eventCompletionOfferData[3].entityData!, level.eventCreatureChain!.Entities);

        var board = new LevelFile(Catalogue.Find, new(0, _ => 1)).Read(Catalogue.LevelFiles[id]);
        Assert.Equal(surface, board.Surface);
        var keys = board.Cells.Where(cell => cell.Key is not null).Select(cell => cell.Key!).ToList();
        Assert.Equal(
            board.Cells.Where(cell => cell.LockUID > 0).Select(cell => cell.LockUID).Distinct().Order(),
            keys.Select(key => key.Opens).Order()
        );
        // A key item is made from what lies on the open board: enough of its chain's lower members, merged by threes.
        var locked = board.Cells.Where(cell => cell.IsLocked).Select(cell => cell.Position).ToHashSet();
        var open = board
            .Pieces.Where(piece => !locked.Contains(piece.Anchor))
            .Select(piece => piece.Definition)
            .ToList();
        foreach (var key in keys)
        {
            var chain = Catalogue.ItemChains.Single(chain => chain.Entities.Contains(key.Item));
            var rank = chain.Entities.IndexOf(key.Item);
            var worth = open.Select(entity => chain.Entities.IndexOf(entity))
                .Where(at => at >= 0 && at <= rank)
                .Sum(at => Math.Pow(3, at));
            Assert.True(worth >= Math.Pow(3, rank), $"{id} cannot make {key.Item.id} on its open board");
        }
    }
}
