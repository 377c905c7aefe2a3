namespace Brambleholt.Engine.Text;

/// <summary>Where a label's text sits in its rectangle, row by row from the top left.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
