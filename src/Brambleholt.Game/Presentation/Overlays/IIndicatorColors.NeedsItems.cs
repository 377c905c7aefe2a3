namespace Brambleholt.Game.Presentation.Overlays;

public partial interface IIndicatorColors;
