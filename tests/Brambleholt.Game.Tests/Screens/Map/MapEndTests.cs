/*
 * Follows the map's end sign from its promise of more lands to the finished campaign, and checks
 * which finale a map file may name. The sign is read again after a win has been saved and the map
 * scene loaded anew, while the finale rule is tested on map text alone, without a game.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Game.Tests.Screens.Map;

public sealed class MapEndTests
{
    [Fact]
    public void The_sign_at_the_end_promises_more_lands_until_the_finale_is_won_and_then_says_the_campaign_is_done()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, MapScenes.Name) });
        // The name comes from the shipped map itself, so the test holds when another level becomes
        // the finale.
        var finale = game.Map().finaleLevel!;
        Assert.Equal("More lands\nare drifting in", game.Map().moreLevelsTitle_Txt!.Text);
        Assert.False(game.Map().campaignDoneShine_GO!.IsActive);

        // Another level's win says nothing of the end; the finale's does.
        MapFixture.Won("Level_84");
        game.App.Scenes.Load(MapScenes.Name);
        game.Step(2);
        Assert.False(game.Map().IsCampaignDone());

        // Won saves the level's progress as a win and then marks it as not being played, so no run
        // is left open when the map loads.
        MapFixture.Won(finale);
        game.App.Scenes.Load(MapScenes.Name);
        game.Step(2);

        Assert.Equal("Campaign won:\nthe holt is whole!", game.Map().moreLevelsTitle_Txt!.Text);
        Assert.True(game.Map().campaignDoneShine_GO!.IsActiveInHierarchy);
    }

    /// <summary>
    /// Tutorial_1 fails because its stop 0 is before the last stop, 1. Level_85 has no stop on this
    /// map and is accepted.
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

        // A valid finale must leave the list empty, while a faulty one needs its message among
        // those found.
        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.Contains(problems, message => message.Contains(problem));
    }
}
