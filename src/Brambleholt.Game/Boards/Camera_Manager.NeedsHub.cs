/*
 * Holds the two corners of the movement area and an unlock call that does nothing.
 */
namespace Brambleholt.Game.Boards;

public sealed partial class Camera_Manager
{
    [Pending]
    public Vector2 minMovementPoint;

    [Pending]
    public Vector2 maxMovementPoint;

    [Pending]
    public void UnlockCamera() { }
}
