namespace Brambleholt.Engine.Ui.Controls;

/// <summary>One line of typed text. A press gives it the caret; Tab passes that on to the next field.</summary>
public class TextField : Control
{
    const char PasswordMark = '•';
    const float CaretWidth = 3;
    const float CaretHeight = 1.2f;
    const float BlinkSeconds = 0.5f;

    static readonly Color SelectionColor = new(0.3f, 0.6f, 1, 0.4f);

    readonly Label label;
    readonly Label? placeholder;
    readonly UiRect window;
    readonly Image caret;
    readonly Image selection = Image.Solid(SelectionColor).Anchored(Anchor.Left).Hidden();
    EditedLine line = EditedLine.Of("");
    float editedAt;

    /// <param name="label">Shows the text, and lends the caret its colour.</param>
    /// <param name="placeholder">Shown while the field is empty.</param>
    /// <param name="margin">The room kept free at either side.</param>
    public TextField(Label label, Label? placeholder = null, float margin = 24)
    {
        (this.label, this.placeholder) = (label, placeholder);
        (label.IsRich, label.Wraps, label.ShrinksTo, label.Alignment) = (false, false, 1, TextAlignment.Left);
        ShowsFeedback = false;
        caret = Image.Solid(label.Color).Anchored(Anchor.Left).Sized(CaretWidth, label.FontSize * CaretHeight).Hidden();
        window = new UiRect("Window").Stretched(margin, 0).Clipped().With(selection, label.Stretched(), caret);
        placeholder?.Alignment = TextAlignment.Left;
        if (placeholder is not null)
            window.AddChild(placeholder.Stretched());
        Node.AddChild(window);
    }

    /// <summary>The text changed, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The field that has the caret.</summary>
    public static TextField? Focused => Application.Current.State<KeyboardFocus>().Field;

    public string Text
    {
        get => line.Text;
        set => Edit(EditedLine.Of(value));
    }

    /// <summary>Shows a dot for each character, and keeps the text off the clipboard.</summary>
    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public bool IsFocused => Focused == this;

    public void Focus() => MoveFocus(this);

    public void Blur()
    {
        if (IsFocused)
            MoveFocus(null);
    }

    protected internal override void OnPress(Vector2 point)
    {
        Focus();
        Edit(line.MovedTo(IndexAt(point.X - window.BoundsInParent.Min.X - label.Rect.AnchoredPosition.X)));
    }

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;
        if (!IsUsable)
        {
            Blur();
            return;
        }

        caret.Node.IsActive = (Time.Now - editedAt) % (BlinkSeconds * 2) < BlinkSeconds;
        Application.Current.State<KeyboardFocus>().DeliverStrokes();
    }

    protected override void OnDisable() => Blur();

    internal void Take(KeyStroke stroke)
    {
        if (stroke.Key is Key.Copy or Key.Cut && line.HasSelection && !IsPassword)
            Keyboard.Clipboard = line.Selection;

        if (stroke.Key == Key.Tab)
            Neighbour(stroke.Shift ? -1 : 1).Focus();
        else if (stroke.Key == Key.Enter)
            Blur();
        else
            Edit(Applied(stroke));
    }

    static void MoveFocus(TextField? to)
    {
        var from = Focused;
        Application.Current.State<KeyboardFocus>().Field = to;
        Keyboard.IsTyping = to is not null;
        from?.Refresh();
        to?.Refresh();
    }

    EditedLine Applied(KeyStroke stroke) =>
        stroke.Key switch
        {
            Key.Text => line.Typed(stroke.Text),
            Key.Paste => line.Typed(Keyboard.Clipboard),
            Key.Cut when !IsPassword => line.Typed(""),
            Key.Backspace => line.ErasedTo(line.Previous),
            Key.Delete => line.ErasedTo(line.Next),
            Key.Left => line.MovedTo(line.HasSelection && !stroke.Shift ? line.From : line.Previous, stroke.Shift),
            Key.Right => line.MovedTo(line.HasSelection && !stroke.Shift ? line.To : line.Next, stroke.Shift),
            Key.Home => line.MovedTo(0, stroke.Shift),
            Key.End => line.MovedTo(Text.Length, stroke.Shift),
            Key.SelectAll => line.MovedTo(0).MovedTo(Text.Length, selects: true),
            _ => line,
        };

    void Edit(EditedLine edited)
    {
        var isChanged = edited.Text != Text;
        line = edited;
        Refresh();
        if (isChanged)
            Raise(Changed, Text);
    }

    // Fields of a panel that another one covers are passed over: only those that a tap could reach count.
    TextField Neighbour(int step)
    {
        var fields = Node.GetInParents<Canvas>()?.Node.GetAllInChildren<TextField>() ?? [this];
        fields.RemoveAll(other => other != this && !other.CanBeTapped);
        return fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
    }

    void Refresh()
    {
        editedAt = Time.Now;
        label.Text = IsPassword ? new(PasswordMark, Text.Length) : Text;
        placeholder?.Node.IsActive = Text.Length == 0;
        caret.Node.IsActive = IsFocused;
        selection.Node.IsActive = IsFocused && line.HasSelection;

        var shift = IsFocused ? ShiftThatShowsCaret() : 0;
        label.At(shift, 0);
        if (!IsFocused)
            return;
        caret.At(shift + OffsetOf(line.Caret), 0);
        selection.At(shift + OffsetOf(line.From), 0).Sized(OffsetOf(line.To) - OffsetOf(line.From), caret.Rect.Height);
    }

    float ShiftThatShowsCaret()
    {
        var (room, offset) = (Math.Max(0, window.Width - CaretWidth), OffsetOf(line.Caret));
        var shift = Math.Clamp(label.Rect.AnchoredPosition.X, -offset, room - offset);
        return Math.Clamp(shift, Math.Min(0, room - OffsetOf(Text.Length)), 0);
    }

    float OffsetOf(int index) => label.WidthOf(label.Text[..index]);

    /// <summary>
    /// The place between two characters nearest to an offset. A prefix is never narrower than a shorter one, so the
    /// search halves the line: a long line is measured a few dozen times, not once for every character in it.
    /// </summary>
    int IndexAt(float offset)
    {
        var (low, high) = (0, Text.Length);
        while (low < high)
        {
            var middle = low + (high - low) / 2;
            if (OffsetOf(PlaceFrom(middle)) >= offset)
                high = middle;
            else
                low = middle + 1;
        }
        var after = PlaceFrom(low);
        if (after == 0)
            return 0;
        var before = char.IsLowSurrogate(Text[after - 1]) && after >= 2 ? after - 2 : after - 1;
        return offset - OffsetOf(before) <= OffsetOf(after) - offset ? before : after;
    }

    // A place never falls between the two halves of a character written as a surrogate pair.
    int PlaceFrom(int index) => index < Text.Length && char.IsLowSurrogate(Text[index]) ? index + 1 : index;
}
