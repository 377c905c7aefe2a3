namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The bar over land that orbs cannot heal, which asks for a tap instead of counting.</summary>
public sealed class SuperCursedBarOverlay : Component
{
    public WorldCanvas Canvas { get; private init; } = null!;
    public Label Text { get; private init; } = null!;

    public static SuperCursedBarOverlay Create()
    {
        var background = new Image { Sprite = Sprite.Named("ui_fill_violet"), BlocksInput = false }.Sized(220, 40);
        var text = Kit.Outlined(width: 210, size: 24);
        var canvas = new WorldCanvas(HealthBarOverlay.WorldScale)
            .Named("HealthBarSuperCursed")
            .Sized(220, 40)
            .With(background, Kit.Icon("icon_lock", 44).Anchored(Anchor.Left, -10), text);
        return canvas.Node.Add(new SuperCursedBarOverlay { Canvas = canvas, Text = text });
    }
}
