namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The number over a dragged item that tells how many the drop would merge.</summary>
public sealed partial class WorldCanvas_MergeCounter : Component
{
    /// <summary>The entity it hangs over, or none.</summary>
    [Pending]
    public Entity? entity;

    [Pending]
    public void Show(int mergeCount) { }

    [Pending]
    public void Hide() { }
}
