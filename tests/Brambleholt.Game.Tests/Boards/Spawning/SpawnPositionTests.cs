/*
 * Checks the random distances and positions the board geometry draws for working and spawning
 * creatures. The results are random, so the tests draw repeatedly and check ranges. Recording of
 * spawn positions is a state of the geometry object: it begins with
 * CreateRandomCreatureSpawnPosList and ends with the reset.
 */
using Brambleholt.Game.Boards.Spawning;

namespace Brambleholt.Game.Tests.Boards.Spawning;

public sealed class SpawnPositionTests
{
    [Theory]
    [InlineData(GridDataManager.DistanceType.HARVEST, 2, 3, 0.2f, 0.8f)]
    [InlineData(GridDataManager.DistanceType.HARVEST, 3, 2, 0.2f, 0.8f)]
    [InlineData(GridDataManager.DistanceType.HARVEST, 3, 3, 0.3f, 1.0f)]
    [InlineData(GridDataManager.DistanceType.HARVEST, 1, 2, 0.3f, 0.4f)]
    [InlineData(GridDataManager.DistanceType.ATTACK_ACTOR, 1, 1, 1.5f, 2.3f)]
    public void A_working_distance_is_drawn_from_its_kind_and_the_target_size(
        GridDataManager.DistanceType kind,
        int sizeX,
        int sizeY,
        float near,
        float far
    )
    {
        // The entry does nothing, which gives the draws a running game without a level.
        using var game = GameDriver.Start(new() { Entry = _ => { } });
        var geometry = new GridDataManager();

        for (var i = 0; i < 200; i++)
            Assert.InRange(geometry.GetRandomDistance(kind, new(sizeX, sizeY)).Distance, near, far);
    }

    [Fact]
    public void Creatures_spawned_together_are_recorded_and_the_first_is_taken_as_drawn()
    {
        using var fixture = new BoardScene(prepare: f => f.Config.creatureSpawnOffset = new(0.3f, 0.6f));
        var geometry = fixture.Geometry;
        var origin = new Vector3(1, 1, 0);

        // Drawn before a list exists, so the position is returned but nothing is recorded.
        var alone = geometry.GetRandomCreatureSpawnPosFromList(origin);
        Assert.Null(geometry.randomCreatureSpawnPos);
        geometry.CreateRandomCreatureSpawnPosList();
        var spots = Enumerable.Range(0, 6).Select(_ => geometry.GetRandomCreatureSpawnPosFromList(origin)).ToList();

        Assert.Equal(spots, geometry.randomCreatureSpawnPos);
        foreach (var spot in spots.Prepend(alone))
        {
            // The offset applies to each axis and in either direction: from 1, a coordinate lands
            // in 0.4 to 0.7 or in 1.3 to 1.6.
            Assert.InRange(MathF.Abs(spot.X - origin.X), 0.3f, 0.6f);
            Assert.InRange(MathF.Abs(spot.Y - origin.Y), 0.3f, 0.6f);
        }
        geometry.ResetRandomCreatureSpawnPosList();
        Assert.Null(geometry.randomCreatureSpawnPos);
    }
}
