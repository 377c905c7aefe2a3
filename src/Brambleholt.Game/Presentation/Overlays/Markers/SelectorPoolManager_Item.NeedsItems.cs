namespace Brambleholt.Game.Presentation.Overlays.Markers;

[Pending]
public sealed partial class SelectorPoolManager_Item : Component
{
    [Pending]
    public IIndicatorColors? greenColors;

    [Pending]
    public void RefreshSorting(Item item) { }
}
