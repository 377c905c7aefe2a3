/*
 * Builds the event info dialog and fills the fields for its texts, track and buttons. Create makes
 * the header, then a sideways scroll view whose content holds a progress bar and the reward tiles,
 * then the bottom row with the Play button. Bar and tiles are placed from the same margin, spacing
 * and tile width, so a change to one of these moves both.
 */
namespace Brambleholt.Game.Screens.Events;

public sealed partial class EventInfo_Gui
{
    const float BodyWidth = 1560;
    const float HeaderHeight = 260;
    const float TrackHeight = 340;
    /// <summary>
    /// Measured from middle to middle: tiles 220 wide leave a gap of 50.
    /// </summary>
    const float TileSpacing = 270;
    const float BarHeight = 44;
    const float PictureWidth = 520;
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// A wide dialog: the event's picture beside its story and countdown, the ladder of rewards on a sideways track,
    /// the line on the next reward and the Play button. The track is made with two tiles; opening adds the rest.
    /// </summary>
    public static EventInfo_Gui Create()
    {
        var gui = new EventInfo_Gui { thisCanvas = new Canvas() };
        gui.title_Txt = Kit.Title();
        gui.backgroundImage = new Image { BlocksInput = false, KeepsAspect = true }.Sized(PictureWidth, HeaderHeight);
        gui.description_Txt = Kit.Paragraph(width: BodyWidth - PictureWidth - 80, lines: 3);
        gui.timerTitle_Txt = Kit.Heading(Words.Of("ready_in"), 300, 40).Aligned(TextAlignment.Right);
        gui.timer_Txt = Kit.Heading(width: 300, size: 40).Aligned(TextAlignment.Left);
        var timer = Kit.Slip(Kit.Row(Kit.SmallGap, Kit.Icon("icon_clock", 64), gui.timerTitle_Txt, gui.timer_Txt));
        var story = Kit.Column(Kit.Gap, gui.description_Txt, timer);
        var header = Kit.Row(Kit.Gap, gui.backgroundImage, story);

        gui.scrollRect = Kit.ScrollView(Axis.Horizontal, BodyWidth, TrackHeight);
        gui.content_Rect = gui.scrollRect.Content;
        gui.content_Rect.Size = new(TileSpacing * 2 + TrackExtra, ContentHeight);
        // Reaches from the first tile's left edge to the second's right edge: 270 + 220 = 490.
        var bar = Kit.Bar(Tone.Gold, TileSpacing + EventInfoTile.Width, BarHeight);
        bar.Fill.FillAmount = 1;
        // Half the bar's length, 245, is added because the position is that of its middle; its
        // left end thus falls on TrackMargin.
        gui.bar_Rect = bar.Rect.Anchored(Anchor.Left, TrackMargin + (TileSpacing + EventInfoTile.Width) / 2, -125);
        // The track places its pieces by their middles.
        gui.bar_Rect.Pivot = Centre;
        gui.barFill_Rect = bar.Fill.Rect;
        // With the pivot on the left edge, a change of the fill's width keeps its left end in
        // place and moves the right one.
        gui.barFill_Rect.Pivot = new(0, 0.5f);
        gui.rewardsParent_Rect = new UiRect("Rewards").Stretched();
        for (var i = 0; i < 2; i++)
        {
            var tile = EventInfoTile.Create();
            tile.SetAnchor(Anchor.Left);
            tile.Pivot = Centre;
            // The middles fall 110 and 380 past TrackMargin, so the second tile ends at 490, level
            // with the bar's end.
            tile.AnchoredPosition = new(TrackMargin + EventInfoTile.Width / 2 + i * TileSpacing, 25);
            gui.rewardsParent_Rect.AddChild(tile);
        }
        gui.content_Rect.With(gui.bar_Rect, gui.rewardsParent_Rect);

        gui.nextReward_Txt = Kit.Heading(width: 800, size: 44);
        var play = Kit.Button(Tone.Positive, Words.Of(PlayTerm), width: 360);
        (gui.play_Btn, gui.play_Txt) = (play, play.Caption);
        var dialog = Kit.Dialog(gui.title_Txt, header, gui.scrollRect, Kit.Row(Kit.LargeGap, gui.nextReward_Txt, play));
        gui.close_Btn = dialog.Close;
        dialog.Backdrop.IsInteractable = false;
        return gui.thisCanvas.Hosting(gui, dialog);
    }
}
