namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The two colours of a selection marker.</summary>
[Pending]
public partial interface IIndicatorColors;

/// <summary>One authored pair of marker colours.</summary>
[Pending]
public sealed partial record IndicatorColors : IIndicatorColors;
