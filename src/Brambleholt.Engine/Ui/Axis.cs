namespace Brambleholt.Engine.Ui;

/// <summary>One of the two directions of a rectangle. Its value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
