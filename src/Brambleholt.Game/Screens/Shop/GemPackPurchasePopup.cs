namespace Brambleholt.Game.Screens.Shop;

/// <summary>
/// The note that a gem pack came in: a glow, the pack's picture, and "You got ... gems!", on one panel that the
/// gem fly-in pops in and out and from which the gems fly off.
/// </summary>
public sealed class GemPackPurchasePopup : Widget
{
    const float Size = 560;

    public GemPackPurchasePopup()
    {
        Panel = Kit.Area(Size, Size, Decoration.Node, Picture.At(0, 60).Node, Text.At(0, -190).Node);
        this.Sized(Size, Size).With(Panel);
        Node.IsActive = false;
    }

    /// <summary>The panel that holds the three parts, scaled with the interface.</summary>
    public UiRect Panel { get; }

    public Image Decoration { get; } = Kit.Glow(Size);
    public Image Picture { get; } = Kit.Icon(size: 320);
    public Label Text { get; } = Kit.Outlined(width: 760, size: 64, lines: 2);
}
