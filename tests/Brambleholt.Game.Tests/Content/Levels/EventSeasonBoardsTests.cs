using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Content.Levels;

/// <summary>What the store's offer and the music take for granted of the spring meadow and the rose garden.</summary>
public sealed class EventSeasonBoardsTests
{
    const int PremiumLock = -10;

    [Theory]
    [InlineData("Event_Easter", 13)]
    [InlineData("Event_Valentine", 12)]
    public void The_board_sells_the_land_its_offer_counts_and_opens_each_cloud_by_a_key(string scene, int tiles)
    {
        var catalogue = ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped);
        var level = catalogue.Levels.Single(level => level.levelID == scene);
        // The checker holds every event to its ladder, quest rewards, draws and offers; what is the board's own is here.
        Assert.True(level.isEvent);
        Assert.Contains(level.eventCompletionOfferData[3].entityData!, level.eventCreatureChain!.Entities);

        var board = new LevelFile(catalogue.Find, new(0, _ => 1)).Read(catalogue.LevelFiles[scene]);
        // The offer's "tiles" line is written by the scene's name.
        Assert.Equal(tiles, board.Cells.Count(cell => cell.LockUID == PremiumLock));
        var keyed = board.Cells.Where(cell => cell.Key is not null).Select(cell => cell.Key!.Opens).ToHashSet();
        Assert.All(
            board.Cells.Where(cell => cell.LockUID > 0).Select(cell => cell.LockUID).Distinct(),
            group => Assert.Contains(group, keyed)
        );
    }

    [Theory]
    [InlineData("Event_Easter", "easterMusic")]
    [InlineData("Event_Valentine", "valentineMusic")]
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
}
