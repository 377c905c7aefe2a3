/*
 * Declares, under the Pending mark, three parameterless calls and the caption labels of the
 * settings screen. The calls have empty bodies and change no state, and the labels are nullable
 * and start as null, so code that writes to one has to test it first. LabelTable.Of takes such
 * labels as they are and leaves the null ones out.
 */
namespace Brambleholt.Game.Screens.Settings;

public sealed partial class Settings_Gui
{
    [Pending]
    public void Initialize() { }

    [Pending]
    public void CloseSettingsGui() { }

    [Pending]
    public void InitInputDropDown() { }

    [Pending]
    public Label? settingsTitle_Txt;

    [Pending]
    public Label? musicTitle_Txt;

    [Pending]
    public Label? SFXTitle_Txt;

    [Pending]
    public Label? notification_Txt;

    [Pending]
    public Label? restoreIAP_Txt;

    /// <summary>
    /// Caption on the restore button itself; restoreIAP_Txt names the option beside it.
    /// </summary>
    [Pending]
    public Label? restore_Txt;

    [Pending]
    public Label? campPreferencesTitle_Txt;

    [Pending]
    public Label? requireOverlapTitle_Txt;

    [Pending]
    public Label? requireOverlap_Txt;

    [Pending]
    public Label? preventChainReactionsTitle_Txt;

    [Pending]
    public Label? preventChainReactions_Txt;

    [Pending]
    public Label? preferFiveMergeEggsTitle_Txt;

    [Pending]
    public Label? preferFiveMergeEggs_Txt;

    [Pending]
    public Label? lockTitle_Txt;

    [Pending]
    public Label? tapConfirm_Txt;

    [Pending]
    public Label? input_Txt;

    [Pending]
    public Label? versionTitle_Txt;

    [Pending]
    public Label? deviceTitle_Txt;

    [Pending]
    public Label? cloudTitle_Txt;

    [Pending]
    public Label? eventPreferencesTitle_Txt;

    [Pending]
    public Label? requireOverlapEvent_Txt;

    [Pending]
    public Label? preventChainReactionsEvent_Txt;

    [Pending]
    public Label? terms_Txt;

    [Pending]
    public Label? policy_Txt;
}
