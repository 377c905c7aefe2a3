using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    /// <summary>The marker that shows where a tap has sent the selection.</summary>
    [Pending]
    public MoveTargetMarker? arrowPoint;
}
