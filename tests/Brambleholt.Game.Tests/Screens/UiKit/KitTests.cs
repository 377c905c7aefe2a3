/*
 * Checks the layout and the taps of the interface kit's dialogs, scroll lists, ribbons and tone
 * drawings. Most tests build a piece, put it on a canvas through Show, step the game so that the
 * layout settles, then measure or tap it.
 */
using Brambleholt.Game.Screens.UiKit;

namespace Brambleholt.Game.Tests.Screens.UiKit;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own game. The empty entry
    /// starts no scene of the game proper.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(new() { Entry = _ => { } });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dialog_is_closed_by_its_button_or_its_backdrop_but_not_through_its_panel()
    {
        var closes = 0;
        var dialog = Show(Kit.Dialog(Kit.Title(), Kit.Paragraph()).OnClose(() => closes++));

        game.Tap(UiCamera.ToScreen(dialog.Body.Position));
        Assert.Equal(0, closes);

        game.Tap(dialog.Close);
        // A point near the screen's corner lies outside the panel and so hits the backdrop. The
        // handler only counts, so the dialog is still there for this second tap.
        game.Tap(new Vector2(10, 10));
        Assert.Equal(2, closes);
    }

    [Fact]
    public void A_dialog_closes_up_round_what_is_hidden_and_its_ribbon_follows()
    {
        var extra = Kit.Area(1200, 200);
        var dialog = Show(Kit.Dialog(Kit.Title(), Kit.Area(1000, 300), extra));
        var (size, overhang) = (dialog.Panel.Size, Overhang());

        extra.IsActive = false;
        game.Step();

        // The hidden area was the widest at 1200, so the width falls by 200 to fit the 1000 one.
        // The height loses the area's 200 and the gap that set it apart.
        Assert.Equal(size - new Vector2(200, 200 + Kit.Gap), dialog.Panel.Size);
        Assert.Equal(overhang, Overhang());

        float Overhang() => dialog.Ribbon.Rect.BoundsInParent.Max.Y - dialog.Panel.Bounds.Max.Y;
    }

    [Fact]
    public void A_scroll_list_grows_until_its_last_entry_can_be_tapped()
    {
        var list = Show(Kit.ScrollList(Axis.Vertical, 1100, 400));
        var toggles = Enumerable.Range(0, 8).Select(_ => Kit.Toggle()).ToList();
        foreach (var toggle in toggles)
            list.Holding(Kit.Option(Kit.Text(), toggle));
        game.Step();

        // Zero is the far end of the list, where the last entry shows.
        list.Fraction = 0;
        game.Tap(toggles[^1]);

        Assert.True(toggles[^1].IsOn);
    }

    [Fact]
    public void Every_tone_has_its_own_drawing_of_every_shape()
    {
        string[] shapes = ["button", "round", "ribbon", "card", "fill", "badge"];

        Assert.Distinct(shapes.SelectMany(shape => Enum.GetValues<Tone>().Select(tone => tone.Art(shape))));
    }

    // A title keeps its full size on a banner that widens for it, within bounds, and a shorter one narrows it back.
    [Theory]
    [InlineData("Rate", 760, 56)]
    [InlineData("Enjoying Brambleholt?", 0, 56)]
    [InlineData("Enjoying Brambleholt? Enjoying it a great deal?", 988, 0)]
    public void A_ribbon_widens_for_a_long_title_before_its_letters_shrink(string title, float width, float size)
    {
        // A zero in the case data means that value is not checked: the middle title has no fixed
        // width, and the longest only has to be drawn smaller than 56.
        var dialog = Show(Kit.Dialog(Kit.Title(title), Kit.Area(1000, 300)));
        game.Step(2);
        var ribbon = dialog.Ribbon;

        Assert.InRange(ribbon.Rect.Width, 760, 988.5f);
        if (width > 0)
            Assert.Equal(width, ribbon.Rect.Width, 0.5f);
        if (size > 0)
            Assert.Equal(size, ribbon.Title.DrawnFontSize, 0.01f);
        else
            Assert.True(ribbon.Title.DrawnFontSize < 56);

        ribbon.Title.Text = "Rate";
        game.Step(2);
        Assert.Equal(760, ribbon.Rect.Width, 0.5f);
    }

    [Fact]
    public void A_ribbon_held_to_its_panel_shrinks_its_title_rather_than_reach_past_the_panel()
    {
        var ribbon = Show(
            Kit.Ribbon(Kit.Title("Enjoying Brambleholt? Enjoying it a great deal?"), width: 680, widest: 820)
        );
        game.Step(2);

        // The limit given to this ribbon wins over the wider one that a dialog's ribbon may reach,
        // so the same long title has to shrink sooner.
        Assert.Equal(820, ribbon.Rect.Width, 0.5f);
        Assert.True(ribbon.Title.DrawnFontSize < 56);
    }

    T Show<T>(T piece)
        where T : Widget
    {
        game.App.Scenes.Active.Add(new ScreenCanvas().With(piece));
        game.Step();
        return piece;
    }
}
