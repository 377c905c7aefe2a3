using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Game.Tests.Screens.Map;

public sealed class CampaignProgressTests
{
    [Fact]
    public void Winning_each_stop_of_the_shipped_map_opens_the_next_and_no_further()
    {
        using var game = GameDriver.Start(new() { Entry = app => BrambleholtGame.Start(app, MapScenes.Name) });
        var stops = game.Map().MapLevelsValues.Length;
        for (var i = 0; i < stops; i++)
        {
            var campaign = Save_Manager.campaignMapValues;
            (campaign.campaignMapIndex, campaign.campUnlocked, campaign.shouldUnlockNewLevel) = (i, true, false);
            var won = game.Map().MapLevelsValues[i].MapButtonsValues[0].level_Values!;

            Saves_Gameplay.SaveCampaignMapOnWin(won.currentLevelIndex);
            game.App.Scenes.Load(MapScenes.Name);
            game.Step(2);

            Assert.Equal(i + 1, campaign.campaignMapIndex);
            var shown = game.Map()
                .MapLevelsValues.Select(stop => stop.MapButtonsValues[0].levelButtonParent!.Node.IsActive);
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

        Assert.Equal(3, problems.Count(message => message.StartsWith($"{MapFile.Path}:", StringComparison.Ordinal)));
        Assert.Contains(problems, message => message.Contains("no_such_picture"));
        Assert.Contains(problems, message => message.Contains("'Tutorial_3' stands at stop 1 and so stores 2"));
        Assert.Contains(problems, message => message.Contains("'Not_Built'"));
    }
}
