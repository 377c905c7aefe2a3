namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>An arrow that points down at something to tap, with a hint over it when there is one.</summary>
public sealed class ArrowMessageOverlay : Component
{
    public WorldCanvas Body { get; private init; } = null!;
    public Image Arrow { get; private init; } = null!;
    public Label Text { get; private init; } = null!;

    public static ArrowMessageOverlay Create()
    {
        var arrow = Kit.Icon("icon_down", 64);
        var text = Kit.Outlined(width: 360, size: 30).Anchored(Anchor.Top, 0, 40);
        var body = new WorldCanvas(LabelOverlay.CanvasScale).With(arrow, text);
        var root = new Node("ArrowMessage").With(body.Node);
        return root.Add(
            new ArrowMessageOverlay
            {
                Body = body,
                Arrow = arrow,
                Text = text,
            }
        );
    }
}
