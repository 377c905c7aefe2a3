/*
 * Computes the camera's edges, corners and centre in world space, and judges whether a land cell
 * can take an item. The view box is cached in currentCameraBounds, from which Center and Extents
 * derive; GetCameraBounds refreshes it from the main camera, and most methods here read the cached
 * copy as it stands. After the camera has moved or zoomed, GetCameraBounds therefore has to run
 * before they give current results. The land checks build on one another: IsVisibleAndHospitable
 * combines the inset view test with IsHospitable.
 */
namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    /// <summary>The corners of the camera's view.</summary>
    public enum CameraCorner
    {
        TOP_LEFT = 0,
        TOP_RIGHT = 1,
        BOTTOM_LEFT = 2,
        BOTTOM_RIGHT = 3,
    }

    /// <summary>The camera's view as of the last <see cref="GetCameraBounds"/>.</summary>
    public Box currentCameraBounds;

    Vector2 Center => currentCameraBounds.Center;

    Vector2 Extents => currentCameraBounds.Size / 2;

    public Box GetCameraBounds()
    {
        currentCameraBounds = logic.mainCamera.View;
        return currentCameraBounds;
    }

    public Vector3 GetCameraCenterPoint() => new(Center, 0);

    /// <summary>
    /// Refreshes the cached view first, so Extents matches the camera at the moment of the call,
    /// and the later readers of the cache see the new box too.
    /// </summary>
    public float GetCameraLeftPoint()
    {
        GetCameraBounds();
        return logic.mainCamera.Node.Position.X - Extents.X;
    }

    public Vector3 GetCameraTopPoint(float offsetY) =>
        new(Center.X, Center.Y + Extents.Y - GetTileOffset(offsetY, false), 0);

    /// <summary>Where the camera should stand to show the point <paramref name="offsetY"/> below its top edge.</summary>
    public Vector3 GetCameraWorldPosFromTopPoint(Vector3 worldPos, float offsetY) =>
        worldPos - new Vector3(0, Extents.Y - offsetY, 0);

    /// <summary>
    /// Offsets move the point inwards from the chosen corner. With the centre at (0, 0), extents of
    /// (5, 3) and offsets that GetTileOffset turns into 1, TOP_LEFT gives (-4, 2) and BOTTOM_RIGHT
    /// gives (4, -2).
    /// </summary>
    public Vector3 GetCameraCornerPoints(CameraCorner cameraCorner, float offsetX, float offsetYtop, float offsetYbot)
    {
        var left = cameraCorner is CameraCorner.TOP_LEFT or CameraCorner.BOTTOM_LEFT;
        var top = cameraCorner is CameraCorner.TOP_LEFT or CameraCorner.TOP_RIGHT;
        var x = left
            ? Center.X - Extents.X + GetTileOffset(offsetX, true)
            : Center.X + Extents.X - GetTileOffset(offsetX, true);
        var y = top
            ? Center.Y + Extents.Y - GetTileOffset(offsetYtop, false)
            : Center.Y - Extents.Y + GetTileOffset(offsetYbot, false);
        return new(x, y, 0);
    }

    /// <summary>Whether a point lies inside the box, kept off its edges by the inset margins.</summary>
    public bool IsInsideBounds(Box bounds, Vector3 position, float offsetX, float offsetYtop, float offsetYbot) =>
        position.X - bounds.Min.X > GetTileOffset(offsetX, true)
        && bounds.Max.X - position.X > GetTileOffset(offsetX, true)
        && position.Y - bounds.Min.Y > GetTileOffset(offsetYbot, false)
        && bounds.Max.Y - position.Y > GetTileOffset(offsetYtop, false);

    public bool IsFree(Land land, Item? item, bool ignoreOccupant) =>
        land.IsAlive && (ignoreOccupant || land.IsAvailable);

    /// <summary>
    /// Exists is checked before IsFree, which reads the land's own state.
    /// </summary>
    public bool IsAvailableForAnyNonLargeItem(Land land, Item? item, bool ignoreOccupant) =>
        land.Exists() && IsFree(land, item, ignoreOccupant);

    /// <summary>Inside the camera's heavy boundary, if one is active, and where the item may stand.</summary>
    public bool IsHospitable(Land land, Item? item, bool ignoreOccupant)
    {
        if (logic.camera_Manager.GetCurrentHeavyBoundaries() is { } boundary)
        {
            // Each side of the boundary counts only if its flag is set, and a land exactly on a
            // limit still passes.
            var p = land.WorldPos;
            if (
                (boundary.hasMinX && p.X < boundary.minX)
                || (boundary.hasMaxX && p.X > boundary.maxX)
                || (boundary.hasMinY && p.Y < boundary.minY)
                || (boundary.hasMaxY && p.Y > boundary.maxY)
            )
                return false;
        }
        // Without an item the answer is false, even for a land within the boundary.
        return item is not null && item.CanMoveOnTarget(land, item.GetCenteredHotspot(), ignoreOccupant, false);
    }

    /// <summary>Hospitable, and in the camera's view with the spawning margins.</summary>
    public bool IsVisibleAndHospitable(Land land, Item? item, bool ignoreOccupant)
    {
        // The view test is strict, so a land exactly on a margin counts as out of view and the
        // item is not asked.
        var margins = logic.gridInteraction;
        return IsInsideBounds(
                currentCameraBounds,
                land.WorldPos,
                margins.cameraSpawnOffsetX,
                margins.cameraOffsetYTop,
                margins.cameraOffsetYBot
            ) && IsHospitable(land, item, ignoreOccupant);
    }
}
