namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>Marks the colour sets of selection markers.</summary>
[Pending]
public partial interface IIndicatorColors;
