namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The small countdown under a jar or a house, with a marker below and, on a house, a wake-up button.</summary>
public sealed class TimerBarOverlay : Component
{
    const float Width = 110;
    const float Height = 26;

    public WorldCanvas Canvas { get; private init; } = null!;
    public Image Fill { get; private init; } = null!;
    public Label Text { get; private init; } = null!;
    public Image Marker { get; private init; } = null!;

    /// <summary>Only a house bar has it: it offers to wake the sleepers for an ad.</summary>
    public Button? WakeButton { get; private init; }

    /// <summary>Once set, the house bar's button keeps its one listener for the life of the copy.</summary>
    public bool IsWired { get; set; }

    public static TimerBarOverlay CreateHourglass() => Create("HourglassBar", withButton: false);

    public static TimerBarOverlay CreateHouse() => Create("HouseBar", withButton: true);

    static TimerBarOverlay Create(string name, bool withButton)
    {
        var track = new Image { Sprite = Sprite.Named("ui_track"), BlocksInput = false }.Sized(Width, Height);
        var fill = new Image
        {
            Sprite = Sprite.Named("ui_fill_gold"),
            BlocksInput = false,
            FillAmount = 1,
        }.Sized(Width - 6, Height - 6);
        var clock = Kit.Icon("icon_clock", 34).Anchored(Anchor.Left, -14);
        var text = Kit.Outlined(width: Width, size: 20);
        var marker = Kit.Icon("icon_down", 20);
        var canvas = new WorldCanvas(LabelOverlay.CanvasScale).With(track, fill, clock, text, marker);
        Button? wake = null;
        if (withButton)
        {
            var video = Kit.Icon("icon_video", 34).Tappable(out wake).Anchored(Anchor.Right, 24);
            canvas.With(video);
        }
        return new Node(name)
            .With(canvas.Node)
            .Add(
                new TimerBarOverlay
                {
                    Canvas = canvas,
                    Fill = fill,
                    Text = text,
                    Marker = marker,
                    WakeButton = wake,
                }
            );
    }
}
