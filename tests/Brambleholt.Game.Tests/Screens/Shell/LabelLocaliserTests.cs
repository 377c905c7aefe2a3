/*
 * Checks how the localisers write the current language's words onto the labels of a scene's
 * screens. Each test builds bare screens, hands them to a localiser, fills its table with
 * InitializeDict and has Localize write the texts. The German words come from the driver's
 * content, so the game field has to start before Texts.Language can choose them.
 */
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.Settings;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Shell;

public sealed class LabelLocaliserTests : IDisposable
{
    const string Labels = """
        pauseTitle_Txt: Pause
        requireOverlapTitle_Txt: Stapeln | Ablegen
        paused: Angehalten
        loading: Lädt
        """;

    readonly GameDriver game = German.Start(Labels);
    readonly Settings_Gui settings = Settings_Gui.Create();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_language_rewrites_the_labels_and_the_composed_ones_at_once()
    {
        var pause = new Pause_Gui { pauseTitle_Txt = new() };
        var loading = new Loading_Gui { loading_Txt = new() };
        var localiser = new Localization_Main
        {
            pause_Gui = pause,
            loading_Gui = loading,
            settings_Gui = settings,
        };
        localiser.InitializeDict();
        localiser.Localize();
        Assert.Equal(LocalizationDynamic.Loading(), loading.loading_Txt.Text);

        // InitializeDict is not called again: Localize alone has to look the words up anew after
        // the language changes.
        Texts.Language = "German";
        localiser.Localize();

        Assert.Equal(("Pause", "Lädt"), (pause.pauseTitle_Txt.Text, loading.loading_Txt.Text));
        // The main localiser turns the bar of "Stapeln | Ablegen" into a dash, whereas the map's
        // leaves it.
        Assert.Equal("Stapeln - Ablegen", settings.requireOverlapTitle_Txt.Text);
        Assert.Equal(LocalizationDynamic.TermsOfUse(), settings.terms_Txt.Text);
    }

    [Fact]
    public void On_the_map_the_bar_of_a_settings_title_stays()
    {
        Texts.Language = "German";
        var localiser = new Localization_Map { settings_Gui = settings };

        localiser.InitializeDict();
        localiser.Localize();

        Assert.Equal("Stapeln | Ablegen", settings.requireOverlapTitle_Txt.Text);
    }
}
