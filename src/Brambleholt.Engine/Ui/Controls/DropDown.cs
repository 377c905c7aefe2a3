namespace Brambleholt.Engine.Ui.Controls;

/// <summary>Shows one of a list of texts, and on a tap unfolds the list to choose from.</summary>
public class DropDown : Control
{
    readonly Label caption;
    readonly Func<string, Button> makeOption;
    Button? backdrop;
    int chosen;

    /// <param name="caption">Shows the chosen option. It becomes a child of the drop-down.</param>
    /// <param name="makeOption">Builds one row of the unfolded list. Rows take the drop-down's width.</param>
    public DropDown(Label caption, Func<string, Button> makeOption)
    {
        (this.caption, this.makeOption) = (caption, makeOption);
        Node.AddChild(caption);
    }

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            SetQuietly(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option. Setting a new one raises <see cref="Changed"/>, as choosing does.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetQuietly(value);
            if (chosen != before)
                Raise(Changed, chosen);
        }
    }

    /// <summary>The rows of the list while it is unfolded, otherwise none.</summary>
    public IReadOnlyList<Button> Rows { get; private set; } = [];

    /// <summary>Whether the list is unfolded.</summary>
    public bool IsOpen => backdrop is not null;

    /// <summary>
    /// The frame of the screen that the drop-down belongs to: the unfolded list stays inside it, in as many columns
    /// as that takes. Without one the list keeps inside the picture.
    /// </summary>
    public UiRect? Frame { get; set; }

    /// <summary>
    /// What the unfolded list stands on, reaching <see cref="ListPadding"/> past its rows, so that what lies under the
    /// list does not show between them. Without one the rows stand alone.
    /// </summary>
    public Sprite? ListBacking { get; set; }

    public float ListPadding { get; set; }

    Box Room => Frame is { IsActiveInHierarchy: true } frame ? frame.WorldBounds : UiCamera.View;

    /// <summary>Chooses without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Text = Options.ElementAtOrDefault(chosen);
    }

    public void ClearListeners() => Changed = null;

    protected internal override void OnTap()
    {
        if (Node.GetInParents<ScreenCanvas>() is not { } canvas)
            return;

        // The list hangs at the top of the canvas, where nothing covers or clips it and a tap beside it folds it.
        Rows = [.. Options.Select(MakeRow)];
        var list = Columns(1);
        backdrop = new Button().WithoutFeedback().OnClick(Close).Stretched().With(list);
        canvas.Node.AddChild(backdrop);
        list.Rect.LocalScale = Node.Scale / ScreenCanvas.UnitLength;
        var (columns, narrowing) = ColumnsToFit(list.Rect.WorldBounds);
        foreach (var row in Rows)
            row.Rect.Width *= narrowing;
        if (columns > 1 || narrowing < 1)
        {
            var wider = Columns(columns);
            list.Node.Destroy();
            backdrop.With(list = wider);
        }
        Hang(Backed(list));
    }

    UiRect Backed(Line list)
    {
        if (ListBacking is not { } sprite)
            return list.Rect;
        list.Rect.LocalScale = Vector2.One;
        var size = list.Rect.Size + new Vector2(2 * ListPadding);
        var backing = new Image(sprite).Sized(size.X, size.Y).With(list);
        backdrop!.With(backing);
        return backing.Rect;
    }

    // A list taller than the room below or above the drop-down stands in as few columns, side by side, as fit that
    // room, so that it does not run over the screen it belongs to. Columns wider together than the room are made
    // narrower, down to a share of the drop-down's width; past that the list may cover the drop-down itself and take
    // the room's whole height. Answers the columns and the share of its width that each row keeps.
    (int Columns, float Narrowing) ColumnsToFit(Box list)
    {
        var (own, room) = (Rect.WorldBounds, Room);
        var rowHeight = list.Height / Math.Max(1, Rows.Count);
        var columns = ColumnsIn(Math.Max(own.Min.Y - room.Min.Y, room.Max.Y - own.Max.Y), rowHeight);
        var narrowing = Math.Min(1, room.Width / (columns * list.Width));
        if (narrowing < NarrowestRow)
        {
            columns = ColumnsIn(room.Height, rowHeight);
            narrowing = Math.Clamp(room.Width / (columns * list.Width), NarrowestRow, 1);
        }
        return (columns, narrowing);
    }

    /// <summary>The least share of the drop-down's width that a row of the unfolded list is narrowed to.</summary>
    const float NarrowestRow = 0.6f;

    int ColumnsIn(float height, float rowHeight)
    {
        var rowsThatFit = (int)(height / rowHeight);
        var columns = rowsThatFit <= 0 ? Rows.Count : (Rows.Count + rowsThatFit - 1) / rowsThatFit;
        return Math.Clamp(columns, 1, Math.Max(1, Rows.Count));
    }

    Line Columns(int columns)
    {
        if (columns == 1)
            return Line.Column(0, [.. Rows.Select(row => row.Node)]);
        var perColumn = (Rows.Count + columns - 1) / columns;
        var lines = Rows.Chunk(perColumn).Select(rows => Line.Column(0, [.. rows.Select(row => row.Node)]).Node);
        var row = Line.Row(0, [.. lines]);
        row.Alignment = Anchor.Top;
        return row;
    }

    protected internal override void OnUpdate()
    {
        if (backdrop is not null && !IsUsable)
            Close();
    }

    protected override void OnDisable() => Close();

    Button MakeRow(string option, int index)
    {
        var row = makeOption(option);
        row.Rect.Width = Rect.Width;
        return row.OnClick(Close).OnClick(() => Value = index);
    }

    // Below the drop-down, or above it where the room ends too soon, and always inside the room: a list too long for
    // either side slides until its top edge shows.
    void Hang(UiRect list)
    {
        list.LocalScale = Node.Scale / ScreenCanvas.UnitLength;
        var (own, height, view) = (Rect.WorldBounds, list.WorldBounds.Height, Room);
        var fitsBelow = own.Min.Y - height >= view.Min.Y;
        var y = fitsBelow ? own.Min.Y - height / 2 : own.Max.Y + height / 2;
        y = Math.Min(y, view.Max.Y - height / 2);
        y = Math.Max(y, Math.Min(view.Min.Y + height / 2, view.Max.Y - height / 2));
        // A list of several columns is wider than the drop-down: it moves in from the edge of the room.
        var width = list.WorldBounds.Width;
        var x = Math.Clamp(
            own.Center.X,
            view.Min.X + width / 2,
            Math.Max(view.Min.X + width / 2, view.Max.X - width / 2)
        );
        list.Position = new(x, y);
    }

    /// <summary>Folds the list without choosing.</summary>
    public void Close()
    {
        backdrop?.Hidden().Node.Destroy();
        (backdrop, Rows) = (null, []);
    }
}
