/*
 * Assembles a health bar from a track, a green fill with a heart icon, and a text label, all on
 * one small world canvas. Create gives it starting sizes and no text; the owner then writes the
 * count and calls SetWidths as health changes.
 */
namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>A bar with an icon and a count of health over its maximum.</summary>
public sealed class HealthBarOverlay : Component
{
    /// <summary>Bars are laid out in interface units and shown at this scale in the world.</summary>
    public const float WorldScale = 0.0035f;

    public const float BackgroundHeight = 40;
    public const float FillHeight = 32;
    const float IconSize = 44;
    const float TextSize = 34;

    public WorldCanvas Canvas { get; private init; } = null!;
    public Image Background { get; private init; } = null!;
    public Image Fill { get; private init; } = null!;
    public Image Icon { get; private init; } = null!;
    public Label Text { get; private init; } = null!;

    public static HealthBarOverlay Create()
    {
        // The offset is half the icon's size, -22, so it reaches out past the fill's left edge.
        // The icon is a child of the fill and moves with it.
        var icon = Kit.Icon("icon_heart", IconSize).Anchored(Anchor.Left, -IconSize / 2);
        var fill = new Image { Sprite = Sprite.Named("ui_fill_green"), BlocksInput = false }
            .Sized(122, FillHeight)
            .With(icon);
        var background = new Image { Sprite = Sprite.Named("ui_track"), BlocksInput = false }.Sized(
            130,
            BackgroundHeight
        );
        var text = Kit.Outlined(width: 200, size: TextSize);
        // The canvas is 220 units wide, which at this scale is 0.77 in the world.
        var canvas = new WorldCanvas(WorldScale)
            .Named("HealthBar")
            .Sized(220, BackgroundHeight)
            .With(background, fill, text);
        return canvas.Node.Add(
            new HealthBarOverlay
            {
                Canvas = canvas,
                Background = background,
                Fill = fill,
                Icon = icon,
                Text = text,
            }
        );
    }

    /// <summary>
    /// Both widths are in canvas units, not fractions, and are applied unclamped. The starting
    /// sizes, 122 in 130, leave 8 units of track around a full fill, the same as the heights of 32
    /// in 40.
    /// </summary>
    public void SetWidths(float fill, float background)
    {
        Fill.Rect.Width = fill;
        Background.Rect.Width = background;
    }
}
