namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The arrow that shows where a tap has sent the selected item or creature.</summary>
[Pending]
public sealed partial class MoveTargetMarker : Component;
