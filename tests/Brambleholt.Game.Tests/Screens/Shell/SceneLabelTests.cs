using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Shell;

public sealed class SceneLabelTests
{
    /// <summary>A label whose term has no words shows nothing at all, so every one that a scene writes needs some.</summary>
    [Theory]
    [InlineData(LoadingScene.Name)]
    [InlineData("Level_5")]
    [InlineData(GameLogicManager.MapScene)]
    public void Every_fixed_label_of_a_scene_has_words(string scene)
    {
        using var game = GameDriver.Start(
            new() { PassesLoading = false, Entry = app => BrambleholtGame.Start(app, scene) }
        );
        game.Step(2);

        var table = scene switch
        {
            LoadingScene.Name => game.Find<Localization_Loading>().localizationTexts,
            GameLogicManager.MapScene => game.Find<Localization_Map>().localizationTexts,
            _ => game.Find<Localization_Main>().localizationTexts,
        };

        Assert.NotEmpty(table);
        Assert.Empty(table.Where(entry => string.IsNullOrWhiteSpace(entry.Key.Text)).Select(entry => entry.Value));
    }
}
