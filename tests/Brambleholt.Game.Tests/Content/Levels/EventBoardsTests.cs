using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Events;

namespace Brambleholt.Game.Tests.Content.Levels;

/// <summary>
/// What the event screens, the offers, the statue trade and the music take for granted of every event board. The checker
/// holds each event to its ladder, quest rewards, draws and offers; what is the board's own is here.
/// </summary>
public sealed class EventBoardsTests
{
    static readonly ContentCatalogue Catalogue = ContentCatalogue.ReadStrictly(
        ContentFolder.Shipped,
        ArtLibrary.Shipped
    );

    [Theory]
    [InlineData("Event_Easter", 13, LandSurface.Grass)]
    [InlineData("Event_Valentine", 12, LandSurface.Grass)]
    [InlineData("Event_Halloween", 13, LandSurface.Grass)]
    [InlineData("Event_Summer", 13, LandSurface.Sand)]
    [InlineData("Event_Christmas", 13, LandSurface.Snow)]
    [InlineData("Event_Thanksgiving", 12, LandSurface.Grass)]
    public void The_board_sells_the_land_its_offer_counts_and_every_cloud_opens_by_a_key_the_board_can_make(
        string scene,
        int premiumTiles,
        LandSurface surface
    )
    {
        var level = Catalogue.Levels.Single(level => level.levelID == scene);
        Assert.True(level.isEvent);
        // The completion offer's fourth caption promises the event's own eggs.
        Assert.Contains(level.eventCompletionOfferData[3].entityData!, level.eventCreatureChain!.Entities);

        var board = new LevelFile(Catalogue.Find, new(0, _ => 1)).Read(Catalogue.LevelFiles[scene]);
        Assert.Equal(surface, board.Surface);
        // One premium group, as many cells as the offer's "tiles" line says for the scene.
        var premium = board.Cells.Where(cell => cell.LockUID < 0).GroupBy(cell => cell.LockUID).ToList();
        Assert.Equal(premiumTiles, Assert.Single(premium).Count());

        var keys = board.Cells.Where(cell => cell.Key is not null).Select(cell => cell.Key!).ToList();
        Assert.Equal(
            board.Cells.Where(cell => cell.LockUID > 0).Select(cell => cell.LockUID).Distinct().Order(),
            keys.Select(key => key.Opens).Distinct().Order()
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
            Assert.True(worth >= Math.Pow(3, rank), $"{scene} cannot make {key.Item.id} on its open board");
        }
    }

    [Theory]
    [InlineData("Event_Easter", "easterMusic")]
    [InlineData("Event_Valentine", "valentineMusic")]
    [InlineData("Event_Christmas", "christmasMusic")]
    [InlineData("Event_Thanksgiving", "thanksgivingMusic")]
    [InlineData("Event_Halloween", "levelMusic")]
    public void An_event_board_plays_its_own_tune_and_a_level_after_it_the_common_one(string scene, string tune)
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, scene) });
        game.Run(3);
        var music = GameLogicManager.instance!.audio_Manager.musicAudio;
        Assert.Equal(tune, music.levelMusic.Clip?.Name);
        Assert.True(music.levelMusic.IsPlaying);

        game.App.Scenes.Load("Level_1");
        game.Run(3);
        Assert.Equal("levelMusic", music.levelMusic.Clip?.Name);
        Assert.True(music.levelMusic.IsPlaying);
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
