namespace Brambleholt.Engine.Graphics;

/// <summary>Takes a place in the drawing order: by layer, then by order, then by world y, the higher first.</summary>
public abstract class Sortable : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Items;

    public int SortingOrder { get; set; }

    /// <summary>Settles exact ties, so that they do not flicker: what first appeared later is drawn on top.</summary>
    internal int Serial { get; private set; }

    protected override void OnEnable()
    {
        if (Serial == 0)
            Serial = FrameRenderer.Current.World.NextSerial();
    }
}
