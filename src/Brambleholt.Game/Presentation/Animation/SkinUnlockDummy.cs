namespace Brambleholt.Game.Presentation.Animation;

/// <summary>
/// The big creature that shows a chain's new look off: it flies in wearing the old look, swallows the potions, and
/// leaves wearing the new one. It stands at its middle, so that potions dive into its belly and it swells from there.
/// </summary>
public sealed class SkinUnlockDummy : Component
{
    /// <summary>The look it wears when the old look has none for it to borrow.</summary>
    const string OwnFigure = "pegasus_5";

    const float Size = 1.35f;

    /// <summary>How far below the middle its feet are, in its own units: half a grown creature's height.</summary>
    const float FeetBelowMiddle = 0.75f;

    /// <summary>Above every creature on the board, under the texts that float over it.</summary>
    const int DrawOrder = 1000;

    public SkeletonRenderer Figure { get; private set; } = null!;

    public Skeleton Skeleton => Figure.Skeleton;

    public static SkinUnlockDummy Build()
    {
        var dummy = new Node("SkinUnlockDummy") { LocalScale = new(Size) }.Add(new SkinUnlockDummy());
        dummy.Figure = new SkeletonRenderer(Engine.Skeletons.Figure.Find(OwnFigure))
        {
            SortingLayer = SortingLayer.Actors,
            SortingOrder = DrawOrder,
        }.Named("Figure");
        dummy.Figure.Node.LocalPosition = new(0, -FeetBelowMiddle);
        dummy.Node.AddChild(dummy.Figure.Node);
        return dummy;
    }
}
