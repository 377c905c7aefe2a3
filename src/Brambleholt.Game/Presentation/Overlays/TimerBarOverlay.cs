namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>
/// The small countdown over a jar or a house, with a marker on the ground below it and, on a house, a wake-up button.
/// The owner places the bar in its own space and sizes it. A jar or a house draws as one thing, and a bar drawn inside
/// it would slip under whatever stands in front of its owner: so the bar's picture stands on its own in the world and
/// follows the bar wherever the owner takes it.
/// </summary>
public sealed class TimerBarOverlay : Component
{
    const float Width = 150;

    /// <summary>A house's bar also names what it counts down and how many sleep, which needs the room.</summary>
    const float HouseWidth = 240;

    /// <summary>The house's wake-up button hangs this far past the bar's end, clear of the time.</summary>
    const float ButtonGap = 6;
    const float Height = 30;
    const float ClockSize = 38;

    public WorldCanvas Canvas { get; private init; } = null!;
    public Image Fill { get; private init; } = null!;
    public Label Text { get; private init; } = null!;

    /// <summary>Only a jar's bar has it: a line over the bar that says what the time is for.</summary>
    public Label? Title { get; private init; }

    /// <summary>Hangs in the bar's own space, under the owner, so that the owner's scale places it.</summary>
    public Node Marker { get; private init; } = null!;

    /// <summary>Only a house bar has it: it offers to wake the sleepers for an ad.</summary>
    public Button? WakeButton { get; private init; }

    /// <summary>Once set, the house bar's button keeps its one listener for the life of the copy.</summary>
    public bool IsWired { get; set; }

    /// <summary>Puts the bar's picture where the bar is, at its size; the first time, it leaves the owner's drawing.</summary>
    public void Follow()
    {
        var picture = Canvas.Node;
        if (picture.Parent == Node)
            picture.SetParent(null);
        picture.IsActive = true;
        picture.Position = Node.Position;
        picture.Angle = Node.Angle;
        picture.LocalScale = Node.Scale * LabelOverlay.CanvasScale;
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDisable()
    {
        if (IsOnItsOwn)
            Canvas.Node.IsActive = false;
    }

    protected override void OnDestroy()
    {
        if (IsOnItsOwn)
            Canvas.Node.Destroy();
    }

    bool IsOnItsOwn => Canvas is { } canvas && canvas.Exists() && canvas.Node.Parent != Node;

    public static TimerBarOverlay CreateHourglass() => Create("HourglassBar", withButton: false, Width);

    public static TimerBarOverlay CreateHouse() => Create("HouseBar", withButton: true, HouseWidth);

    const float TitleSize = 18;

    static TimerBarOverlay Create(string name, bool withButton, float width)
    {
        var track = new Image { Sprite = Sprite.Named("ui_track"), BlocksInput = false }.Stretched();
        var fill = new Image
        {
            Sprite = Sprite.Named("ui_fill_gold"),
            BlocksInput = false,
            FillAmount = 1,
        }.Stretched(4);
        var clock = Kit.Icon("icon_clock", ClockSize).Anchored(Anchor.Left, -ClockSize / 3);
        var text = Kit.Outlined(width: width - ClockSize, size: 20).Anchored(Anchor.Right, 4);
        var canvas = new WorldCanvas(LabelOverlay.CanvasScale).Sized(width, Height).With(track, fill, clock, text);
        Button? wake = null;
        Label? title = null;
        if (!withButton)
        {
            // Wider than the bar, so that a long word still fits over a short bar.
            title = Kit.Outlined(width: width + ClockSize * 2, size: TitleSize)
                .Anchored(Anchor.Top, ClockSize / 6, 2)
                .Pivoted(0.5f, 0);
            canvas.With(title);
        }
        if (withButton)
            canvas.With(
                Kit.Icon("icon_video", ClockSize).Tappable(out wake).Anchored(Anchor.Right, ButtonGap).Pivoted(0, 0.5f)
            );
        var marker = new WorldCanvas(LabelOverlay.CanvasScale).Sized(40, 16).With(Kit.Shadow(40));
        return new Node(name)
            .With(canvas.Node, marker.Node)
            .Add(
                new TimerBarOverlay
                {
                    Canvas = canvas,
                    Fill = fill,
                    Text = text,
                    Title = title,
                    Marker = marker.Node,
                    WakeButton = wake,
                }
            );
    }
}
