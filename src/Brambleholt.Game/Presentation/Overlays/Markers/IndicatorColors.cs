namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The two colours of a selection marker.</summary>
public interface IIndicatorColors
{
    Color backgroundColor { get; }
    Color borderColor { get; }
}

/// <summary>One authored pair of marker colours.</summary>
public sealed record IndicatorColors(Color backgroundColor, Color borderColor) : IIndicatorColors
{
    /// <summary>Movable, mergeable, merging: the everyday frame.</summary>
    public static IndicatorColors Green { get; } = new(Color.Rgb(0x7ed140).WithAlpha(0.45f), Color.Rgb(0xfffbe0));

    /// <summary>In the way of a drop, or a target to attack.</summary>
    public static IndicatorColors Red { get; } = new(Color.Rgb(0xf04e52).WithAlpha(0.35f), Color.Rgb(0xff9a7a));

    /// <summary>Held over a cell that will not take it: the held item's frame, in the red's deeper shade.</summary>
    public static IndicatorColors Refused { get; } = new(Color.Rgb(0xf04e52).WithAlpha(0.45f), Color.Rgb(0xbd2a50));

    /// <summary>A target to harvest.</summary>
    public static IndicatorColors Blue { get; } = new(Color.Rgb(0x5fe0e0).WithAlpha(0.35f), Color.Rgb(0xd6fff6));

    /// <summary>Cannot be moved or merged, or cannot go there.</summary>
    public static IndicatorColors Black { get; } = new(Color.Rgb(0x34366a).WithAlpha(0.4f), Color.Rgb(0x5c63a0));
}
