/*
 * Plays the campaign forward on the shipped map and checks what the content check says of a faulty
 * map file. The played tests start in the map scene, write a win to the saves, then load the scene
 * again and step it, so that what they read comes from a map built after the win. The check tests
 * start no game: they lay a map text over the shipped content and read the messages that begin
 * with the map file's path.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Game.Tests.Screens.Map;

public sealed class CampaignProgressTests
{
    [Fact]
    public void Winning_each_stop_of_the_shipped_map_opens_the_next_and_no_further()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
        );
        var stops = game.Map().MapLevelsValues.Length;
        for (var i = 0; i < stops; i++)
        {
            // Each pass sets the record itself, so stop i is won from a known state whatever the
            // pass before left.
            var campaign = Save_Manager.campaignMapValues;
            (campaign.campaignMapIndex, campaign.campUnlocked, campaign.shouldUnlockNewLevel) = (i, true, false);
            var won = game.Map().MapLevelsValues[i].MapButtonsValues[0].level_Values!;

            // The win is saved by the index the level itself stores, not by i, so a level storing
            // another stop's index would fail the next assertion.
            Saves_Gameplay.SaveCampaignMapOnWin(won.currentLevelIndex);
            game.App.Scenes.Load(GameLogicManager.MapScene);
            game.Step(2);

            Assert.Equal(i + 1, campaign.campaignMapIndex);
            var shown = game.Map()
                .MapLevelsValues.Select(stop => stop.MapButtonsValues[0].levelButtonParent!.Node.IsActive);
            // Stops count from 0: after winning stop 0, stops 0 and 1 show. After the last win i +
            // 1 equals the number of stops, so the whole row shows.
            Assert.Equal(Enumerable.Range(0, stops).Select(stop => stop <= i + 1), shown);
        }
    }

    [Fact]
    public void The_check_names_a_stop_s_missing_picture_a_missing_level_and_a_level_that_stores_another_stop()
    {
        const string Map = """
            width: 2000
            camp: { at: [900, 0] }
            stops:
              - { title: Intro 1, at: [100, 0], picture: no_such_picture, levels: [Tutorial_1] }
              - { title: Intro 2, at: [300, 0], levels: [Tutorial_3] }
              - { title: Intro 3, at: [500, 0], levels: [Not_Built] }
            """;
        var content = ContentFolder.Shipped.With(MapFile.Path, Map);

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(problem => problem.Message).ToList();

        // The exact count also fails on a fourth complaint about the map, while problems in other
        // content files are left out by the prefix.
        Assert.Equal(3, problems.Count(message => message.StartsWith($"{MapFile.Path}:", StringComparison.Ordinal)));
        Assert.Contains(problems, message => message.Contains("no_such_picture"));
        // The stop is zero-based and the stored index is one more, hence stop 1 and 2.
        Assert.Contains(problems, message => message.Contains("'Tutorial_3' stands at stop 1 and so stores 2"));
        Assert.Contains(problems, message => message.Contains("'Not_Built'"));
    }

    [Fact]
    public void The_sign_at_the_end_promises_more_lands_until_the_finale_is_won_and_then_says_the_campaign_is_done()
    {
        using var game = GameDriver.Start(
            new() { Entry = app => BrambleholtGame.Start(app, GameLogicManager.MapScene) }
        );
        var finale = game.Map().finaleLevel!;
        Assert.Equal("More lands\nare drifting in", game.Map().moreLevelsTitle_Txt!.Text);
        Assert.False(game.Map().campaignDoneShine_GO!.IsActive);

        // Another level's win says nothing of the end; the finale's does.
        MapFixture.Won("Level_84");
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);
        Assert.False(game.Map().IsCampaignDone());

        MapFixture.Won(finale);
        game.App.Scenes.Load(GameLogicManager.MapScene);
        game.Step(2);

        Assert.Equal("Campaign won:\nthe holt is whole!", game.Map().moreLevelsTitle_Txt!.Text);
        // Active in the hierarchy asks more than the shine's own switch: its parents must be on
        // too.
        Assert.True(game.Map().campaignDoneShine_GO!.IsActiveInHierarchy);
    }

    /// <summary>
    /// A null problem means the map must draw no message. Level_85 passes although it has no stop
    /// here: the last-stop rule binds a finale that stands on the map.
    /// </summary>
    [Theory]
    [InlineData("Not_Built", "the finale 'Not_Built' is not a level of the build")]
    [InlineData("Tutorial_1", "the finale 'Tutorial_1' stands at stop 0, short of the last stop 1")]
    [InlineData("Tutorial_2", null)]
    [InlineData("Level_85", null)]
    public void The_check_wants_the_finale_to_be_a_level_of_the_build_and_on_the_map_its_last_stop(
        string finale,
        string? problem
    )
    {
        // With two dollar signs only double braces are filled in, so the single braces stay YAML.
        var map = $$"""
            width: 2000
            camp: { at: [900, 0] }
            finale: {{finale}}
            stops:
              - { title: Intro 1, at: [100, 0], levels: [Tutorial_1] }
              - { title: Intro 2, at: [300, 0], levels: [Tutorial_2] }
            """;
        var content = ContentFolder.Shipped.With(MapFile.Path, map);

        var problems = ContentCheck
            .Run(content, ArtLibrary.Shipped)
            .All.Select(found => found.Message)
            .Where(message => message.StartsWith($"{MapFile.Path}:", StringComparison.Ordinal))
            .ToList();

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, message => message.Contains(problem));
    }
}
