namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The button that asks for a second tap before something valuable is collected.</summary>
public sealed class ConfirmTapOverlay : Component
{
    /// <summary>The scale it pops to; the canvas is laid out in interface units.</summary>
    public const float ShownScale = 0.01f;

    const float ButtonWidth = 260;
    const float ButtonScale = 0.4f;

    public WorldCanvas Canvas { get; private init; } = null!;
    public KitButton Button { get; private init; } = null!;
    public Label Text { get; private init; } = null!;

    public static ConfirmTapOverlay Create()
    {
        var button = Kit.Button(Tone.Positive, width: ButtonWidth).Scaled(ButtonScale);
        var text = button.Caption;
        var canvas = new WorldCanvas(ShownScale).Named("ConfirmTap").With(button);
        return canvas.Node.Add(
            new ConfirmTapOverlay
            {
                Canvas = canvas,
                Button = button,
                Text = text,
            }
        );
    }
}
