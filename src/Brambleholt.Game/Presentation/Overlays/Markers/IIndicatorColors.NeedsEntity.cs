namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The colours of a selection indicator, for items or for actors.</summary>
[Pending]
public partial interface IIndicatorColors;
