/*
 * Holds an optional colour set for actor markers, null until assigned.
 */
namespace Brambleholt.Game.Presentation.Overlays.Markers;

public sealed partial class SelectorPoolManager_Actor : Component
{
    [Pending]
    public IIndicatorColors? greenColors;
}
