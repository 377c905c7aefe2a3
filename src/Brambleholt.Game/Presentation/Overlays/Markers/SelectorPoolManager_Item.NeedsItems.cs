/*
 * Pairs a colour set that is null until assigned with a sorting refresh that does nothing.
 */
namespace Brambleholt.Game.Presentation.Overlays.Markers;

public sealed partial class SelectorPoolManager_Item : Component
{
    [Pending]
    public IIndicatorColors? greenColors;

    [Pending]
    public void RefreshSorting(Item item) { }
}
