namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// The answer to the event play button while the camp's event tower is still locked: the medals won so far, out of
/// twenty, and what the player must do next: win the rest, or, with all of them in, go and tap the tower's plaque.
/// </summary>
public sealed partial class EventTowerUnlock_Gui : GuiScreen
{
    /// <summary>What this notice measures against; the tower itself keeps its own requirement.</summary>
    public const int MedalsNeeded = 20;

    const string TitleTerm = "eventTowerUnlockTitle_Txt";

    public Label title_Txt = null!;
    public Label info_Txt = null!;
    public Label collectedStars_Txt = null!;
    public Image fill_Img = null!;
    public Button close_Btn = null!;
    public Button closeBackground_Btn = null!;

    protected override void Bind()
    {
        close_Btn.OnClick(CloseUnlockEventTower);
        closeBackground_Btn.OnClick(CloseUnlockEventTower);
        SetCanvas(false);
    }

    /// <summary>Shows the count. Whoever opens it plays the click.</summary>
    public void OpenUnlockEventTower()
    {
        var medals = Save_Manager.stars;
        // Written afresh each time, so that the notice reads in the language chosen since the scene began.
        title_Txt.Text = Words.Of(TitleTerm) ?? "";
        info_Txt.Text = LocalizationDynamic.EventTowerUnlockInfo(haveMedals: medals >= MedalsNeeded);
        collectedStars_Txt.Text = Written.Text($"{medals}/{MedalsNeeded}");
        fill_Img.FillAmount = Math.Clamp((float)medals / MedalsNeeded, 0, 1);
        SetCanvas(true);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.EventUnlockTower_Gui);
    }

    public void CloseUnlockEventTower()
    {
        SetCanvas(false);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }
}
