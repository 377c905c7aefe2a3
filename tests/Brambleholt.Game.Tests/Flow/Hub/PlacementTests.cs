/*
 * Checks the hub's geometry and its choice of land groups: fitting a picture or figure into an
 * area, keeping creatures inside the camera's borders, and picking a group by health or distance.
 * Each test opens a plain level on its own HubStage and calls the hub directly with sizes,
 * positions or groups made on the spot. Only the border test needs a camera beside the hub, since
 * the borders come from its Camera_Manager.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Game.Tests.Flow.Hub;

public sealed class PlacementTests : IDisposable
{
    readonly HubStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The picture's sides are 100 by 100 and the target's 200 by 100, both with 100 as the last
    /// value, so the height is the tighter fit: the smaller of 2 and 1 is 1. The multiplier then
    /// scales that, which gives 1, 0.5 and 0.4.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f)]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(0.4f, false, 0.4f)]
    public void A_picture_is_shrunk_to_fit_and_never_enlarged(float multiplier, bool isCircle, float scale)
    {
        var hub = stage.Open("Level_1");
        var picture = new CustomSpiteOrSkeletonValues(new(100, 100), new(50, 0), 100);
        var target = new CustomSpiteOrSkeletonValues(new(200, 100), new(100, 50), 100);

        hub.PlaceSpriteInsideSprite(out _, out var fitted, picture, Vector3.Zero, target, multiplier, isCircle);

        Assert.Equal(scale, fitted.X, precision: 4);
    }

    [Fact]
    public void A_circle_leaves_the_square_it_sits_in_about_seventy_one_percent_of_its_side()
    {
        var hub = stage.Open("Level_1");
        var picture = new CustomSpiteOrSkeletonValues(new(1000, 1000), new(500, 500), 100);
        var target = new CustomSpiteOrSkeletonValues(new(100, 100), new(50, 50), 100);

        hub.PlaceSpriteInsideSprite(out var centre, out var fitted, picture, Vector3.Zero, target, 1, isCircle: true);

        // The sides alone give 100 / 1000 = 0.1, and the circle takes that times 0.7071, the side
        // of a square inside a circle of diameter 1, which makes 0.0707.
        Assert.Equal(0.0707f, fitted.X, precision: 4);
        Assert.Equal(Vector2.Zero, new Vector2(centre.X, centre.Y), new VectorNear(1e-4f));
    }

    [Fact]
    public void A_figure_stands_centred_on_the_lower_edge_of_its_area()
    {
        var hub = stage.Open("Level_1");
        var figure = new CustomSpiteOrSkeletonValues(new(0.5f, 0.5f), Vector2.Zero, 0);
        var bubble = new CustomSpiteOrSkeletonValues(new(100, 100), new(50, 50), 100);

        hub.PlaceSkeletonInsideSprite(out var foot, out var fitted, figure, new(1, 1, 0), bubble, 0.8f, false);

        // The figure is 0.5 across and the bubble 100 / 100 = 1, so there is room to spare even at
        // 0.8, yet the scale stays at 1.
        Assert.Equal(1, fitted.X);
        Assert.Equal(new Vector3(1, 1 + 0.2f, 0), foot, new VectorNear(1e-4f));
    }

    /// <summary>
    /// The borders run from -1 to 3 across and from -2 to 2 upwards, as MainCamera sets them. The
    /// edge itself is inside: 3 passes and 3.001 does not. The second number of the third row,
    /// -2.5, is what puts the agent outside.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, null, false)]
    [InlineData(3.001f, 0f, null, true)]
    [InlineData(-1f, -2.5f, ActorType.Agent, true)]
    [InlineData(9f, 9f, ActorType.Floater, false)]
    public void Creatures_stay_inside_their_borders_and_floaters_may_leave(
        float x,
        float y,
        ActorType? kind,
        bool outside
    )
    {
        var hub = stage.Open("Level_1", MainCamera);

        Assert.Equal(outside, hub.IsOutOfInertiaBorders(new(x, y, 0), kind));
        // Clamping does not ask for the kind: the floater at (9, 9) counts as inside, yet the
        // position given back is (3, 2). The depth of 7 comes through unchanged.
        Assert.Equal(
            new Vector3(Math.Clamp(x, -1, 3), Math.Clamp(y, -2, 2), 7),
            hub.GetInsideBorderPosition(new(x, y, 7))
        );
    }

    /// <summary>
    /// The order of the list matters, since the first matching group wins, and a bound is
    /// exclusive: 9 is below 10 and takes "dead 1", while 10 moves on to "dead 2".
    /// </summary>
    [Fact]
    public void Land_groups_take_the_first_that_bounds_them_and_fall_back_to_the_last()
    {
        var hub = stage.Open("Level_1");
        hub.gridInteraction = new GridInteraction
        {
            landHealthGroups =
            [
                new()
                {
                    title = "dead 1",
                    healthState = HealthState.DEAD,
                    healthRemainingLessThan = 10,
                },
                new()
                {
                    title = "dead 2",
                    healthState = HealthState.DEAD,
                    healthRemainingLessThan = 100,
                },
                new() { title = "super", healthState = HealthState.SUPER_DEAD },
            ],
            landDistanceGroups = [new() { title = "near", distanceLessThan = 2 }, new() { title = "far" }],
        };

        Assert.Equal("dead 1", hub.GetHealthGroup(9, HealthState.DEAD)?.title);
        Assert.Equal("dead 2", hub.GetHealthGroup(10, HealthState.DEAD)?.title);
        Assert.Equal("super", hub.GetHealthGroup(5000, HealthState.SUPER_DEAD)?.title);
        Assert.Equal("near", hub.GetDistanceGroupFrom(1)?.title);
        Assert.Equal("far", hub.GetDistanceGroupFrom(2)?.title);

        // No DEAD group reaches 500, so the last group is returned although its state is another,
        // and the miss is logged. Only an empty list gives null.
        Assert.Equal("super", hub.GetHealthGroup(500, HealthState.DEAD)?.title);
        Assert.Contains(stage.Game.Logged, entry => entry.Message.StartsWith("No HealthGroup Found"));
        hub.gridInteraction.landHealthGroups.Clear();
        Assert.Null(hub.GetHealthGroup(0, HealthState.ALIVE));
    }

    static Node MainCamera()
    {
        var camera = new Camera { Node = { Tag = Camera.MainTag } };
        camera.Node.Add(new Camera_Manager { minMovementPoint = new(-1, -2), maxMovementPoint = new(3, 2) });
        return camera.Node;
    }

    /// <summary>
    /// Compares by the distance between two points, so rounding in float arithmetic does not fail a
    /// test.
    /// </summary>
    sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>, IEqualityComparer<Vector3>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points that count as equal must share a hash code, and nearness cannot be hashed
        /// reliably, so one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;

        public int GetHashCode(Vector3 v) => 0;
    }
}
