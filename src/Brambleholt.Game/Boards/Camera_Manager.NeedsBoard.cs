/*
 * Answers null for the current rectangle, and gives the rectangle type four limits, each with a
 * flag for whether it applies.
 */
namespace Brambleholt.Game.Boards;

public sealed partial class Camera_Manager
{
    [Pending]
    public HeavyBoundaries? GetCurrentHeavyBoundaries() => null;

    [Pending]
    public sealed partial class HeavyBoundaries
    {
        public float minX;
        public float maxX;
        public float minY;
        public float maxY;
        public bool hasMinX;
        public bool hasMaxX;
        public bool hasMinY;
        public bool hasMaxY;
    }
}
