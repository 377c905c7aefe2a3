namespace Brambleholt.Game.Screens.Shell;

/// <summary>Writes the labels of the loading scene's first-run panel in the chosen language.</summary>
public sealed class Localization_Loading : Component
{
    public LoadingScene? loadingScene;

    public Dictionary<Label, string> localizationTexts = [];

    protected override void OnCreate()
    {
        InitializeDict();
        Localize();
    }

    // The line under the bar has its first words here; once loading runs, the scene tells what is being made ready.
    public void InitializeDict() =>
        localizationTexts = LabelTable.Of(
            (loadingScene?.title_Txt, "title_Txt_Loading"),
            (loadingScene?.description_Txt, "description_Txt_Loading"),
            (loadingScene?.ok_Txt, "ok_Txt_Loading"),
            (loadingScene?.loading_Txt, "loading_Txt_Loading")
        );

    public void Localize()
    {
        loadingScene?.terms_Txt?.Text = LocalizationDynamic.TermsOfUse();
        loadingScene?.policy_Txt?.Text = LocalizationDynamic.PrivacyPolicy();
        LabelTable.Write(localizationTexts);
    }
}
