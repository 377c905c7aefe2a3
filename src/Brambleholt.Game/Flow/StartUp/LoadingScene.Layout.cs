/*
 * Builds the loading screen's whole node tree in code and hands back the scene component that sits
 * on its canvas. Create makes the canvas and component first, then lays out sky, clouds, island,
 * title, loading bar, version label and terms panel. LoadingBar and TermsPanel are instance
 * methods because they also fill the scene's fields while they build, so those fields are set only
 * once Create has run. Labels without text here, such as the version and the terms, have to be
 * written afterwards.
 */
using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Flow.StartUp;

public sealed partial class LoadingScene
{
    /// <summary>
    /// Sets the width of the description paragraph only; the dialog is given no width of its own
    /// here.
    /// </summary>
    const float PanelWidth = 1500;
    const float LinkWidth = 480;
    const float IslandRest = -150;

    /// <summary>The island over the sky, the name of the game, the bar and, for a new player, the terms.</summary>
    public static LoadingScene Create()
    {
        var canvas = new ScreenCanvas();
        var scene = canvas.Node.Add(new LoadingScene());
        // The initializer links the scene before the component joins the node, so it never sits
        // there without one.
        scene.localization_Loading = canvas.Node.Add(new Localization_Loading { loadingScene = scene });
        // The source takes its name from the field, so renaming the field also changes the name
        // passed on.
        scene.menuClick = canvas.Node.Add(new SoundSource(nameof(menuClick)));

        scene.loading_Background = Island();
        var title = Kit.Headline("Brambleholt", size: 140).Anchored(Anchor.Top, 0, -24);
        scene.logo = title.Node;
        // Children are listed from back to front: the sky comes first, two clouds follow the
        // island to pass before it, and the terms panel comes last to cover the rest.
        canvas.With(
            new Image("sky_day") { BlocksInput = false }.Stretched(),
            Cloud(-760, 330, 1.3f),
            Cloud(700, 260, 1),
            Cloud(-300, 420, 0.7f),
            // The island is raised on screens wider than it was drawn for, from where it rests on a 4:3 one.
            new UiRect("Island")
                .Sized(0, 0)
                .At(0, IslandRest)
                .With(scene.loading_Background),
            Cloud(820, -330, 1.2f),
            Cloud(-880, -250, 0.9f),
            title,
            scene.LoadingBar(),
            scene.version_Txt = Kit.Outlined(width: 300, size: 30)
                .Anchored(Anchor.BottomRight, -Kit.Margin, Kit.Margin / 2),
            scene.TermsPanel()
        );
        // Set in the very corner, clear of the corner of the welcome panel.
        scene.version_Txt.Alignment = TextAlignment.BottomRight;
        return scene;
    }

    /// <summary>The island of the first level, with a few of the things that grow and live there.</summary>
    static Image Island() =>
        new Image("loading_island") { BlocksInput = false }
            .Sized(1300, 686)
            .With(
                Standing("fruit_tree_4", -420, 130, 230),
                Standing("treehouse_3", -150, 170, 300),
                Standing("divine_tree_7", 170, 175, 290),
                Standing("pegasus_3", 420, 120, 220),
                Standing("mushroom_2", -290, 60, 110),
                Standing("chest_2", 20, 70, 130),
                Standing("orb_3", 300, 40, 100)
            );

    /// <summary>
    /// The position is relative to the island, so these things move along with it.
    /// </summary>
    static Image Standing(string sprite, float x, float y, float size) => Kit.Icon(sprite, size).At(x, y);

    /// <summary>
    /// Both sides take the same scale, which keeps the picture's proportions: 1.3 gives 650 by
    /// 228.8.
    /// </summary>
    static Image Cloud(float x, float y, float scale) =>
        new Image("sky_cloud") { BlocksInput = false }
            .Sized(500 * scale, 176 * scale)
            .At(x, y);

    Node LoadingBar()
    {
        // Only the bar's fill is kept in a field, while loadingBarGO holds the column, so hiding
        // that node hides the text too.
        var bar = Kit.Bar(Tone.Gold, width: 900, height: 64);
        loading_Bar_Foreground = bar.Fill;
        loading_Txt = Kit.Outlined(width: 900, size: 40);
        return loadingBarGO = Kit.Column(Kit.SmallGap, bar, loading_Txt).Anchored(Anchor.Bottom, 0, 120).Node;
    }

    Node TermsPanel()
    {
        // Names are literals, not table lookups, so they read the same whatever language is
        // current.
        english_Btn = LanguageButton.Create(Language.English, "English");
        german_Btn = LanguageButton.Create(Language.German, "Deutsch");
        french_Btn = LanguageButton.Create(Language.French, "Français");
        italian_Btn = LanguageButton.Create(Language.Italian, "Italiano");
        spanish_Btn = LanguageButton.Create(Language.Spanish, "Español");
        portuguese_Btn = LanguageButton.Create(Language.Portuguese, "Português");
        turkish_Btn = LanguageButton.Create(Language.Turkish, "Türkçe");
        russian_Btn = LanguageButton.Create(Language.Russian, "Русский");
        chinese_Btn = LanguageButton.Create(Language.Chinese, "简体中文");
        korean_Btn = LanguageButton.Create(Language.Korean, "한국어");
        japanese_Btn = LanguageButton.Create(Language.Japanese, "日本語");
        // Reads LanguageButtons only after the button fields above are assigned; the cell width
        // matches the 300 that LanguageButton.Create uses.
        languagesPanel = Kit.Grid(4, new(300, 120), [.. LanguageButtons.Select(button => (Node)button.Button)]).Node;

        // Wide enough for the longest single word of a link, German's, at the links' one size.
        policy_Txt = Kit.Paragraph(width: LinkWidth, lines: 2, size: 38);
        terms_Txt = Kit.Paragraph(width: LinkWidth, lines: 2, size: 38);
        privacy_Btn = Kit.Link(policy_Txt);
        terms_Btn = Kit.Link(terms_Txt);
        ok_Txt = Kit.Outlined(size: 52);
        var accept = Kit.Button(Tone.Positive, width: 420);
        // Empties the built-in caption so that it does not show beneath ok_Txt, which is stretched
        // over the button.
        accept.Caption.Text = null;
        accept.With(ok_Txt.Stretched(30, 16));
        accept_Btn = accept;

        var dialog = Kit.Dialog(
            title_Txt = Kit.Title(),
            description_Txt = Kit.Paragraph(width: PanelWidth, lines: 3),
            Kit.Row(Kit.LargeGap * 4, privacy_Btn, terms_Btn),
            languagesPanel,
            accept
        );
        // Without the close button, the dialog cannot be dismissed that way.
        dialog.Close.Node.IsActive = false;
        termsPanel = dialog.Node;
        // Starts hidden, so the panel appears only once termsPanel is activated.
        termsPanel.IsActive = false;
        return termsPanel;
    }
}
