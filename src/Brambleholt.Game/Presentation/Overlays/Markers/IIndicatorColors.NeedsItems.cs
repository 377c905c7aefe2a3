namespace Brambleholt.Game.Presentation.Overlays.Markers;

[Pending]
public partial interface IIndicatorColors;
