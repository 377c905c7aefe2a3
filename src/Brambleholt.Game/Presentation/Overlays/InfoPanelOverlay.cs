namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>A small panel with a title and a hint, over a super-cursed land or an event key.</summary>
public sealed class InfoPanelOverlay : Component
{
    public WorldCanvas Panel { get; private init; } = null!;
    public Label Title { get; private init; } = null!;
    public Label Hint { get; private init; } = null!;

    public static InfoPanelOverlay Create(string name)
    {
        var title = Kit.Outlined(width: 340, size: 34);
        var hint = Kit.Outlined(width: 340, size: 26);
        var panel = new WorldCanvas(LabelOverlay.CanvasScale).With(Kit.Column(Kit.SmallGap, title, hint));
        var root = new Node(name).With(panel.Node);
        return root.Add(
            new InfoPanelOverlay
            {
                Panel = panel,
                Title = title,
                Hint = hint,
            }
        );
    }
}
