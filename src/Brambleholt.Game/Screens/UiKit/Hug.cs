namespace Brambleholt.Game.Screens.UiKit;

/// <summary>Sizes a frame to its first child. Later children are ornaments, and stay where they are anchored.</summary>
sealed class Hug : Layout
{
    readonly Vector2 smallest;

    public Hug(Vector2 padding, Vector2 smallest = default) =>
        (Padding, this.smallest, FitsContent) = (padding, smallest, true);

    protected override int Settings => 0;

    protected override Vector2 Measure(List<UiRect> children) => Vector2.Max(children[0].Size, smallest);

    protected override void Place(List<UiRect> children, Box block) =>
        children[0].LocalPosition = block.Center - children[0].Bounds.Center;
}
