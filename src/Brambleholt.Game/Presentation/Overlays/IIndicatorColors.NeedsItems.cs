namespace Brambleholt.Game.Presentation.Overlays;

[Pending]
public partial interface IIndicatorColors;
