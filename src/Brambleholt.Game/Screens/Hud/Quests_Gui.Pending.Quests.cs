using Brambleholt.Game.Flow.Quests;

namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    /// <summary>The buttons of quest lines 1 to 3; a button's picture turns into the medal when its quest is done.</summary>
    [Pending]
    public Button? quest1st_Btn;

    [Pending]
    public Button? quest2st_Btn;

    [Pending]
    public Button? quest3st_Btn;

    /// <summary>The progress notes beside the line buttons, each faded by a canvas group of its own.</summary>
    [Pending]
    public Node? progressToast1;

    [Pending]
    public Node? progressToast2;

    [Pending]
    public Node? progressToast3;

    [Pending]
    public Label? progressToast1_Txt;

    [Pending]
    public Label? progressToast2_Txt;

    [Pending]
    public Label? progressToast3_Txt;

    [Pending]
    public Sprite? medal_SR;

    [Pending]
    public Sprite? medalFaded_SR;

    [Pending]
    public void SetQuestsButtons(bool state) { }

    [Pending]
    public void UpdateEventQuestProgress(QuestProgressData eventQuestProgressData) { }

    /// <summary>The ribbon on a line's button that marks a quest the player has not looked at yet.</summary>
    [Pending]
    public Node? NewRibbonOf(Button questButton) => null;
}
