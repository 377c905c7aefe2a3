using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Brambleholt.Game.Screens.Settings;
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
        using var game = Opened(scene);

        var table = scene switch
        {
            LoadingScene.Name => game.Find<Localization_Loading>().localizationTexts,
            GameLogicManager.MapScene => game.Find<Localization_Map>().localizationTexts,
            _ => game.Find<Localization_Main>().localizationTexts,
        };

        Assert.NotEmpty(table);
        Assert.Empty(table.Where(entry => string.IsNullOrWhiteSpace(entry.Key.Text)).Select(entry => entry.Value));
    }

    /// <summary>
    /// A language chosen in the settings shows on every label of the scene at once, shown or waiting to be shown:
    /// none keeps a text of the language before that the new one words otherwise.
    /// </summary>
    [Theory]
    [InlineData("Level_5")]
    [InlineData(GameLogicManager.MapScene)]
    public void A_language_chosen_in_the_settings_leaves_no_label_in_the_one_before(string scene)
    {
        using var game = Opened(scene);
        var settings = game.App.Scenes.FindAll<Settings_Gui>().First();
        var german = Texts.Languages.First(language => language.Name == "German");
        var english = Texts.Of(Texts.Languages[0]);
        var words = Texts.Of(german);
        var onlyEnglish = english
            .Where(entry => words.GetValueOrDefault(entry.Key) is { } own && own != entry.Value)
            .Select(entry => entry.Value.Replace("\\n", "\n"))
            .ToHashSet();

        settings.language_Drop.Value = Texts.Languages.ToList().IndexOf(german);
        game.Step(2);

        var left = game.App.Scenes.FindAll<Label>().Select(label => label.Text).Where(onlyEnglish.Contains).Distinct();
        Assert.Empty(left);
    }

    static GameDriver Opened(string scene)
    {
        var game = GameDriver.Start(new() { PassesLoading = false, Entry = app => BrambleholtGame.Start(app, scene) });
        game.Step(2);
        return game;
    }
}
