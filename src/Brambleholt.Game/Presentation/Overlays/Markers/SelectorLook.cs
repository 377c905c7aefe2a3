namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The picture of a selection marker: a tinted fill under a tinted border, drawn as one.</summary>
public sealed class SelectorLook : Component
{
    SelectorLook(SpriteRenderer background, SpriteRenderer border) =>
        (Background, Border, Group) = (background, border, Node.Add(new SortingGroup()));

    public SpriteRenderer Background { get; }
    public SpriteRenderer Border { get; }
    public SortingGroup Group { get; }

    /// <summary>
    /// A frame that lies flat on the board: a rounded square turned a quarter and squashed into a cell's diamond, so
    /// that a footprint of any size is one frame.
    /// </summary>
    public static SelectorLook Frame()
    {
        var look = new SelectorLook(Flat("marker_fill", 0), Flat("marker_border", 1)).Named("ItemSelector");
        look.board = new Node("Board").With(look.Background, look.Border);
        look.Node.AddChild(look.board);
        look.LieOnTheBoard();
        return look;

        static SpriteRenderer Flat(string sprite, int order) => new(Sprite.Named(sprite)) { SortingOrder = order };
    }

    // A unit square turned by 45 degrees and squashed so: cell +x is (0.56, 0.40), cell +y (-0.56, 0.40).
    static readonly Vector2 OnTheBoard = new Vector2(0.56f, 0.40f) * MathF.Sqrt(2);

    const float FlatAngle = 45;

    // The frame's own node, which lays it on the board; a ring has none.
    Node? board;

    /// <summary>Whether the frame stands upright around its item rather than lying on a cell.</summary>
    public bool IsUpright { get; private set; }

    void LieOnTheBoard()
    {
        IsUpright = false;
        board?.LocalScale = OnTheBoard;
        (Background.Node.LocalAngle, Border.Node.LocalAngle) = (FlatAngle, FlatAngle);
    }

    /// <summary>
    /// Stands the frame up around an item's picture, for an item held off the cells: lying flat it would take the
    /// shape of a cell and read as the cell beside it lit up.
    /// </summary>
    public void StandAround(Vector2 pictureSize)
    {
        const float Margin = 1.1f;
        IsUpright = true;
        board?.LocalScale = Vector2.One;
        (Background.Node.LocalAngle, Border.Node.LocalAngle) = (0, 0);
        var size = pictureSize * Margin;
        (Background.Size, Border.Size) = (size, size);
    }

    /// <summary>A ring on the ground under a creature.</summary>
    public static SelectorLook Ring()
    {
        var look = new SelectorLook(
            new SpriteRenderer(Sprite.Named("marker_ring_fill")),
            new SpriteRenderer(Sprite.Named("marker_ring_border")) { SortingOrder = 1 }
        ).Named("ActorSelector");
        return look.With(look.Background, look.Border);
    }

    /// <summary>Takes a footprint's size: the first component is the height, the second the width.</summary>
    public void Fit(Vector2Int footprint)
    {
        const float Inset = 0.9f;
        LieOnTheBoard();
        var size = new Vector2(footprint.Y, footprint.X) * Inset;
        (Background.Size, Border.Size) = (size, size);
    }

    public void Paint(IIndicatorColors colors) =>
        (Background.Color, Border.Color) = (colors.backgroundColor, colors.borderColor);
}
