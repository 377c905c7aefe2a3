/*
 * Builds the event rewards dialog and fills the fields that the rest of the class works through.
 * Create makes the canvas and the controls first, stacks them in one dialog, and last hosts the
 * screen and the dialog on the canvas. The tiles come out without pictures or words: SetRewards
 * gives them the pictures, and OpenEventRewards writes the words and the quest count.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventRewards_Gui
{
    /// <summary>
    /// Three tiles take 3 × 320 = 960 before the gaps, so their row is wider than the 900 of the
    /// bar and the texts.
    /// </summary>
    const float TileWidth = 320;
    const float TileHeight = 400;
    const float PictureSize = 190;
    const float BarWidth = 900;
    const float BarHeight = 60;

    /// <summary>A dialog: a line on where they are won, the three rewards, the quests on a bar, and an OK button.</summary>
    public static EventRewards_Gui Create()
    {
        var gui = new EventRewards_Gui { thisCanvas = new Canvas() };
        gui.eventRewardsTitle_Txt = Kit.Title(Words.Of(nameof(eventRewardsTitle_Txt)));
        gui.eventRewardsEarnAtEvent_Txt = Kit.Paragraph(Words.Of(nameof(eventRewardsEarnAtEvent_Txt)), BarWidth, 2);
        gui.reward1Parent = EventRewardTile.Create(TileWidth, TileHeight, PictureSize);
        gui.reward2Parent = EventRewardTile.Create(TileWidth, TileHeight, PictureSize);
        gui.reward3Parent = EventRewardTile.Create(TileWidth, TileHeight, PictureSize);
        gui.eventProgress_RT = Kit.Bar(Tone.Positive, BarWidth, BarHeight);
        // The count is the bar's own caption, so SetRewardBar writes it onto the bar.
        gui.eventRewardsQuestsInfo_Txt = gui.eventProgress_RT.Caption;
        gui.eventRewardsInfo_Txt = Kit.Note(Words.Of(nameof(eventRewardsInfo_Txt)), BarWidth);
        var okay = Kit.Button(Tone.Positive, Words.Of(nameof(eventRewardsOK_Txt)), width: 360);
        (gui.eventRewardsOkay_Btn, gui.eventRewardsOK_Txt) = (okay, okay.Caption);
        var dialog = Kit.Dialog(
                gui.eventRewardsTitle_Txt,
                gui.eventRewardsEarnAtEvent_Txt,
                Kit.Row(Kit.Gap, gui.reward1Parent.Node, gui.reward2Parent.Node, gui.reward3Parent.Node),
                gui.eventProgress_RT,
                gui.eventRewardsInfo_Txt,
                okay
            )
            .ClosedBy(out gui.eventRewardsClose_Btn, out gui.eventRewardsCloseBackground_Btn);
        gui.eventRewardsParent = dialog.Panel;
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
