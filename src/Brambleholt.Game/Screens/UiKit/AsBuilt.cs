namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// How a part stood as built, for layouts that scale or widen it by the screen's shape: they start from this each
/// time, so that laying a screen out again for a window of a new shape does not compound the last layout.
/// </summary>
public sealed class AsBuilt : Component
{
    public Vector2 Scale { get; private init; }

    /// <summary>The size of a rectangle, before scaling; zero for a node without one.</summary>
    public Vector2 Size { get; private init; }

    /// <summary>A rectangle's size delta: its size, or along a stretched axis what it adds to its parent's.</summary>
    public Vector2 SizeDelta { get; private init; }

    /// <summary>The anchored position of a rectangle, or the local position of a node without one.</summary>
    public Vector2 Position { get; private init; }

    /// <summary>Remembers the part as it stands now, the first time it is asked for.</summary>
    public static AsBuilt Of(Node node) =>
        node.Get<AsBuilt>()
        ?? node.Add(
            new AsBuilt
            {
                Scale = node.LocalScale,
                Size = (node as UiRect)?.Size ?? Vector2.Zero,
                SizeDelta = (node as UiRect)?.SizeDelta ?? Vector2.Zero,
                Position = (node as UiRect)?.AnchoredPosition ?? node.LocalPosition,
            }
        );

    /// <summary>
    /// How much taller than built a page grows in a window narrower than the reference shape, whose canvas is taller:
    /// as much as the canvas, so that the rows that the interface scale enlarges there keep inside it.
    /// </summary>
    public static float PageGrowth => Screen.Current.Reach.Y;

    /// <summary>Gives a page its built height times <see cref="PageGrowth"/>, and spreads these parts on it to match.</summary>
    public static void GrowPage(UiRect page, params ReadOnlySpan<UiRect> parts)
    {
        var growth = PageGrowth;
        GrowTaller(page);
        foreach (var part in parts)
            part.AnchoredPosition = Of(part).Position with { Y = Of(part).Position.Y * growth };
    }

    /// <summary>Gives a part its built height times <see cref="PageGrowth"/>; what is anchored to its edges follows.</summary>
    public static void GrowTaller(UiRect part) => part.Height = Of(part).Size.Y * PageGrowth;
}
