namespace Brambleholt.Game.Presentation.Overlays.Markers;

[Pending]
public sealed partial class SelectorPoolManager_Actor : Component
{
    [Pending]
    public IIndicatorColors? greenColors;
}
