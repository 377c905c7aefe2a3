/*
 * Checks text fields and drop-downs through taps and key strokes, as a user would work them.
 * Stroke turns a short name into a key stroke, the stage sends it and steps the app, and the tests
 * then read the text, the label or the rows. The clipboard and the typing state are static members
 * of Keyboard, so they are not part of the stage that each case gets for itself.
 */
namespace Brambleholt.Engine.Tests.Ui;

public sealed class TextEntryTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Traced from a caret at the end: in "abc", Left and Backspace take out the b, and x goes in
    /// its place. In the fourth case two shifted Lefts select "bc", which is cut and pasted before
    /// the a. The tree is two chars, yet one Backspace removes both. Pasting drops the line break,
    /// and Enter ends typing, so the x after it is lost.
    /// </summary>
    [Theory]
    [InlineData("abc", "Left Backspace x", "axc")]
    [InlineData("abc", "Home Delete Backspace End Delete x", "bcx")]
    [InlineData("abc", "SelectAll x", "x")]
    [InlineData("abc", "+Left +Left Cut Home Paste", "bca")]
    [InlineData("a🌳", "Backspace", "a")]
    [InlineData("a", "Paste", "aonetwo")]
    [InlineData("a", "Enter x", "a")]
    public void Keys_edit_at_the_caret(string text, string keys, string edited)
    {
        var field = stage.Add(new TextField(new Label()) { Text = text }.Sized(600, 80));
        // Set for each case because a Cut in another one overwrites the shared clipboard.
        Keyboard.Clipboard = "one\ntwo";

        stage.Tap(field);
        stage.Type([.. keys.Split(' ').Select(Stroke)]);

        Assert.Equal(edited, field.Text);
    }

    [Fact]
    public void A_tap_puts_the_caret_between_the_letters_under_it_and_a_very_long_line_answers_at_once()
    {
        // Wide and narrow letters and characters of two halves, wider together than the field.
        const string Start = "Wim🌳mw iiWW lmnop 🌳🌳 qrstuvwxyz ABCDEFG HIJKLMN";
        var label = new Label();
        var field = stage.Add(new TextField(label) { Text = Start }.Sized(600, 80));

        var place = PlaceOfTap(field);
        // The widths of the text up to the caret and up to one char further, which should enclose
        // the point tapped. Place counts chars, so a tree takes up two.
        var (left, right) = (label.WidthOf(Start[..place]), label.WidthOf(Start[..(place + 1)]));
        // The middle of the field, less its margin, lies nearer this place than the ones beside it.
        Assert.InRange(place, 5, Start.Length - 5);
        Assert.InRange(field.Rect.Width / 2, left - 20, right + 40);

        // Both fields lie in the middle of the canvas, so the first must go before the second can
        // be tapped.
        field.Node.IsActive = false;
        var longer = stage.Add(new TextField(new Label()) { Text = Start + new string('w', 16_000) }.Sized(600, 80));
        // What a tap costs, counted by the memory it takes rather than by a clock: measuring every prefix of this
        // line took some twenty-five gigabytes a tap, and twenty seconds; halving the line takes some thirty megabytes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The long line begins with the same text, so the same tap must find the same place. The
        // memory counted covers the whole of PlaceOfTap, its typing included.
        Assert.Equal(place, PlaceOfTap(longer));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 300_000_000);
    }

    /// <summary>
    /// Where a tap on the middle of a field that shows its start puts the caret, found by what the next letter typed
    /// does.
    /// </summary>
    int PlaceOfTap(TextField field)
    {
        var before = field.Text;
        field.Focus();
        // Home brings the start of the line into view, since a caret at the far end could leave
        // the field showing its tail.
        stage.Type(Stroke("Home"));
        stage.Tap(field);
        stage.Type(Stroke("|"));
        field.Blur();
        // The text must hold no bar of its own, or this would find that one instead of the typed
        // one. Taking it out again proves that nothing else changed.
        var place = field.Text.IndexOf('|', StringComparison.Ordinal);
        Assert.Equal(before, field.Text.Remove(place, 1));
        return place;
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        var label = new Label();
        var field = stage.Add(new TextField(label) { IsPassword = true, Text = "secret" });

        field.Focus();
        stage.Type(Stroke("SelectAll"), Stroke("Copy"), Stroke("Cut"));
        // Six marks for six letters, read after the Cut, show that it removed nothing.
        Assert.Equal(("••••••", ""), (label.Text, Keyboard.Clipboard));

        field.IsPassword = false;
        Assert.Equal("secret", label.Text);
    }

    [Fact]
    public void Tab_goes_to_the_next_field_that_shows_and_hiding_the_screen_ends_typing()
    {
        TextField[] fields = [.. Enumerable.Range(0, 3).Select(i => new TextField(new Label()).At(i * 200, 0))];
        var canvas = stage.Add(new Canvas().With(fields[0], fields[1].Hidden(), fields[2]));

        stage.Tap(fields[0]);
        // The three strokes share one frame, so Tab must move the focus at once for the b to reach
        // the third field. The hidden second one is passed over.
        stage.Type(Stroke("a"), Stroke("Tab"), Stroke("b"));
        Assert.Equal(["a", "", "b"], fields.Select(field => field.Text));

        canvas.SetShown(false);
        stage.Test.Step();
        Assert.False(Keyboard.IsTyping);
    }

    [Fact]
    public void A_drop_down_unfolds_out_of_its_clip_and_reports_a_new_choice()
    {
        var caption = new Label();
        var drop = new DropDown(caption, _ => new Button()) { Options = ["Touch", "Mouse"] };
        List<int> choices = [];
        drop.Changed += choices.Add;
        var canvas = stage.Add(new Canvas().With(new UiRect().Clipped().With(drop)));

        stage.Tap(drop);
        // The row can be tapped although the drop-down sits in a clipped parent.
        stage.Tap(drop.Rows[1]);
        Assert.Equal(("Mouse", 0), (caption.Text, drop.Rows.Count));

        stage.Tap(drop);
        // A tap away from the rows folds them without a choice, which is why the list of choices
        // ends up holding just the 1 from before.
        stage.Tap(800, 0);
        Assert.Empty(drop.Rows);

        stage.Tap(drop);
        canvas.SetShown(false);
        stage.Test.Step();
        // Hiding the canvas while the rows are open must leave nothing to hit below the drop-down.
        Assert.Null(HitTest.At(Stage.OnScreen(0, -100)));
        Assert.Equal([1], choices);
    }

    [Fact]
    public void A_drop_down_in_a_frame_unfolds_inside_it_in_as_many_columns_as_that_takes()
    {
        // Eleven rows of 80 need 880 in one column, but the frame is 400 high, so they have to
        // spread sideways.
        var frame = new UiRect().Sized(1000, 400);
        var drop = new DropDown(new Label(), _ => new Button().Sized(80))
        {
            Options = [.. Enumerable.Range(1, 11).Select(i => $"Language {i}")],
            Frame = frame,
        }.Sized(300, 80);
        stage.Add(new Canvas().With(frame.With(drop.At(250, 100))));

        stage.Tap(drop);

        var room = frame.WorldBounds;
        Assert.Equal(11, drop.Rows.Count);
        Assert.All(
            drop.Rows.Select(row => row.Rect.WorldBounds),
            row => Assert.True(Inside(room, row.Min) && Inside(room, row.Max), $"{row} is not inside {room}")
        );
        Assert.True(drop.Rows.Select(row => row.Rect.WorldBounds.Center.X).Distinct().Count() > 1);

        // The margin of 0.01 allows for rounding in the world bounds.
        static bool Inside(Box room, Vector2 point) =>
            point.X >= room.Min.X - 0.01f
            && point.X <= room.Max.X + 0.01f
            && point.Y >= room.Min.Y - 0.01f
            && point.Y <= room.Max.Y + 0.01f;
    }

    /// <summary>
    /// A name that parses as a Key becomes that key, with shift if it starts with a plus: "+Left"
    /// is Left with shift. Anything else, such as "x" or "|", is sent as text. The match minds
    /// case.
    /// </summary>
    static KeyStroke Stroke(string name) =>
        Enum.TryParse<Key>(name.TrimStart('+'), out var key) ? new(key, Shift: name[0] == '+') : new(Key.Text, name);
}
