/*
 * Checks how the camera manager turns the extent of the land and its boundary rectangles into
 * limits for the view and for creatures. The constructor sets the extent by hand, Rectangle builds
 * a boundary from named nodes, and Use makes it the only one and selects it. Expected limits are
 * the land's edge plus half the view, unless a rectangle overrides that side. The test framework
 * creates the class anew for each case, so no boundary carries over.
 */
using Brambleholt.Game.Boards;

namespace Brambleholt.Game.Tests.Boards;

public sealed class Camera_ManagerTests : IDisposable
{
    readonly BoardScene board = new(BoardParts.ForPointer);

    public Camera_ManagerTests()
    {
        // This board has no lands to measure, so the corners are given directly; the 10 and 8 in
        // the expectations come from here.
        board.Hub.gridStateManager.minLandPoints = new(0, 0);
        board.Hub.gridStateManager.maxLandPoints = new(10, 8);
    }

    Camera_Manager Cameras => board.Hub.camera_Manager;

    /// <summary>
    /// Computed at each read, so after a zoom it gives the new view.
    /// </summary>
    Vector2 HalfView => board.Hub.gridDataManager.GetCameraBounds().Size / 2;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// Null stands for the land's own right edge. A left limit of 3 leaves that edge alone; 30 lies
    /// past it, so both edges meet at 30.
    /// </summary>
    [Theory]
    [InlineData(3, 3, null)]
    [InlineData(30, 30, 30f)]
    public void A_rectangle_with_only_a_left_limit_moves_the_right_edge_only_when_it_lies_beyond(
        float minX,
        float left,
        float? right
    )
    {
        Use(Rectangle(("MinX", minX)));

        var limits = board.Rig.Limits!.Value;

        Assert.Equal((left, right ?? 10 + HalfView.X), (limits.Min.X, limits.Max.X));
        Assert.Equal((-HalfView.Y, 8 + HalfView.Y), (limits.Min.Y, limits.Max.Y));
    }

    [Fact]
    public void Creatures_stop_short_of_the_side_that_a_rectangle_cuts()
    {
        Use(Rectangle(("MaxX", 6), ("MinY", -5)));

        // The cut at 6 leaves creatures one unit short, at 5. A lower limit of -5 lies outside the
        // land, so their minimum stays at 0.
        Assert.Equal(new Vector2(5, 8), Cameras.maxMovementPoint);
        Assert.Equal(new Vector2(0, 0), Cameras.minMovementPoint);
    }

    [Fact]
    public void Only_the_chosen_rectangle_shows_and_one_out_of_range_hides_them_all()
    {
        var (first, second) = (Rectangle(("MinX", 1)), Rectangle(("MaxX", 9)));
        Cameras.heavyBoundaries = [first, second];

        Cameras.UseHeavyBoundary(1);
        Assert.Equal(
            (false, true, 1),
            (first.gameObject.IsActive, second.gameObject.IsActive, Cameras.currentHeavyBoundaryIndex)
        );

        // Valid indexes are 0 and 1; 2 hides both rectangles, yet the current index keeps its last
        // valid value.
        Cameras.UseHeavyBoundary(2);
        Assert.Equal(
            (false, false, 1),
            (first.gameObject.IsActive, second.gameObject.IsActive, Cameras.currentHeavyBoundaryIndex)
        );
    }

    // A lesson's zoom or a restored view changes the size without a gesture; the limits must widen with the view.
    [Theory]
    [InlineData(1.6f)]
    [InlineData(0.6f)]
    public void The_limits_follow_the_view_when_the_camera_is_zoomed_by_anything_but_the_fingers(float zoom)
    {
        Cameras.SetMinMaxPoints();
        Cameras.UpdateBoundaries();
        board.Game.Run(0.1f);
        // Set on the camera itself, past any gesture; the run that follows gives the manager
        // frames in which to notice.
        board.Hub.mainCamera.Size *= zoom;
        board.Game.Run(0.1f);

        var limits = board.Rig.Limits!.Value;
        Assert.Equal(10 + HalfView.X, limits.Max.X, 0.001f);
        Assert.Equal(-HalfView.Y, limits.Min.Y, 0.001f);
    }

    /// <summary>
    /// The extent is refreshed before the rectangle is chosen, so the rectangle cuts into current
    /// limits.
    /// </summary>
    void Use(Camera_Manager.HeavyBoundaries rectangle)
    {
        Cameras.heavyBoundaries = [rectangle];
        Cameras.SetMinMaxPoints();
        Cameras.UseHeavyBoundary(0);
    }

    /// <summary>
    /// Each limit becomes a child named after its side. Both coordinates hold the value, so one
    /// helper serves x and y sides, and a side left out gets no node.
    /// </summary>
    Camera_Manager.HeavyBoundaries Rectangle(params (string Side, float At)[] limits)
    {
        var rectangle = new Node("Rectangle");
        foreach (var (side, at) in limits)
            rectangle.AddChild(new Node(side) { Position = new(at, at) });
        board.Game.App.Scenes.Active.Add(rectangle);
        return Camera_Manager.HeavyBoundaries.ReadFrom(rectangle);
    }
}
