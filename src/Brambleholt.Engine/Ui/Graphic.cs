namespace Brambleholt.Engine.Ui;

/// <summary>Something that its canvas draws, in the order of the tree: parents first, later siblings on top.</summary>
public abstract class Graphic : Widget, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press on the rectangle stops here, going to the nearest control above, if there is one.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Draws within <see cref="UiRect.Bounds"/>. The ink is the colour, faded by the groups above.</summary>
    protected internal abstract void Draw(Painter painter, in Ink ink);
}
