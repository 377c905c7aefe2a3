/*
 * Checks healing orbs from the split of points into orbs, through their look and flight, to their
 * landing and return to the pool. The constructor sets three orb rows with one fixed speed, and
 * the tests launch orbs through Pool.Trigger and let game time run. Orbs short of their target
 * count as active, and the pool grows past its three when it has none free.
 */
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Lands;

namespace Brambleholt.Game.Tests.Boards.Healing;

public sealed class OrbTests : IDisposable
{
    const float Speed = 10;

    readonly BoardScene board = new(BoardParts.ForPointer);

    public OrbTests()
    {
        Orbs.healingParticlesSetups = [Row(1, size: 1), Row(5, size: 2), Row(20, size: 3)];
        Orbs.speedMultiply = Vector2.One;
    }

    HealingParticleManager Orbs => board.Orbs;

    ParticlePoolManager_Heal Pool => board.Pool;

    public void Dispose() => board.Dispose();

    /// <summary>
    /// From 47 points come two orbs of 20, and the other 7 go out as ones. With room for 2, the 61
    /// points give two orbs of 20 and one more that carries the remaining 21. Three points are less
    /// than the smallest row of 5: without a limit they give no orb, with one they give a single
    /// orb of 3.
    /// </summary>
    [Theory]
    [InlineData("1 5 20", 47, null, "20x2 1x7")]
    [InlineData("1 5 20", 20, null, "5x4")]
    [InlineData("1 5 20", 61, 2, "20x2 21x1")]
    [InlineData("5 10", 3, null, "5x0")]
    [InlineData("5 10", 3, 40, "5x0 3x1")]
    public void Healing_is_split_into_orbs_largest_first(string rows, int amount, int? room, string expected)
    {
        Orbs.healingParticlesSetups = [.. rows.Split(' ').Select(points => Row(int.Parse(points)))];
        Orbs.maxOrbs = room ?? 0;

        var orbs = Orbs.HealPointsToOrbs(amount, careAboutCapLimit: room is not null);

        Assert.Equal(expected, string.Join(' ', orbs.Select(orb => $"{orb.Key.healingPoints}x{orb.Value}")));
    }

    /// <summary>
    /// The rows cover 1, 5 and 20 points. Two points take the row of 5, 20 just fits its own, and
    /// 99 exceeds them all and takes the largest.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(20, 3)]
    [InlineData(99, 3)]
    public void An_orb_looks_like_the_smallest_row_that_covers_its_points(int points, float size)
    {
        var orb = Pool.Trigger(Vector3.Zero, new(3, 0, 0), points, null);

        Assert.Equal(new Vector2(size), orb.thisTransform.LocalScale);
    }

    [Fact]
    public void The_pool_grows_when_every_orb_flies_and_shrinks_back_after_the_last_lands()
    {
        for (var i = 0; i < 5; i++)
            Pool.Trigger(Vector3.Zero, new(3, 0, 0), 1, Orbs.OnHealParticleDestinationReached);
        Assert.Equal((5, 5), (Pool.particleList.Count, Pool.GetActiveParticles()));

        // Three units at speed 10 take about 0.3 seconds, so every orb has landed well before the
        // two seconds are over.
        board.Game.Run(seconds: 2);

        Assert.Equal((3, 0), (Pool.particleList.Count, Pool.GetActiveParticles()));
    }

    [Fact]
    public void An_orb_that_finds_no_cell_on_arrival_is_forgotten_so_the_pool_can_shrink()
    {
        var orbs = Enumerable
            .Range(0, 4)
            .Select(_ => Pool.Trigger(Vector3.Zero, new(3, 0, 0), 5, Orbs.OnHealParticleDestinationReached));
        // ToList launches all four orbs before the first is registered. The new Land is not part
        // of the board, so nothing is found where they arrive.
        foreach (var orb in orbs.ToList())
            Orbs.RegisterHealParticle(orb, new Land());

        board.Game.Run(seconds: 2);

        Assert.Empty(Orbs._healParticles!);
        Assert.Equal(3, Pool.particleList.Count);
        Assert.Contains(
            board.Game.Logged,
            entry => entry.Message.StartsWith("Heal Particle (5hp) arrived at non-existing land")
        );
    }

    [Fact]
    public void A_fading_orb_is_not_handed_out_again()
    {
        var first = Pool.Trigger(Vector3.Zero, new(3, 0, 0), 1, null);
        // Starts the fade without ending it, so the orb is neither flying nor free.
        first.Disable(true);
        board.Game.Step();

        var others = Enumerable.Range(0, 3).Select(_ => Pool.Trigger(Vector3.Zero, new(3, 0, 0), 1, null));

        // The query is lazy, so ToList is what launches the three orbs. The count below depends on
        // this having run once: two free orbs and the fading one make three, and the third launch
        // has to add a fourth.
        Assert.DoesNotContain(first, others.ToList());
        Assert.Equal(4, Pool.particleList.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_landing_orb_reports_once_and_a_killed_one_never(bool killed, int reports)
    {
        var arrivals = new List<(Vector3, int)>();
        var orb = Pool.Trigger(Vector3.Zero, new(3, 0, 0), 7, (at, points, _) => arrivals.Add((at, points)));
        if (killed)
            orb.Disable(true);

        board.Game.Run(seconds: 2);

        Assert.Equal(reports, arrivals.Count);
        // Passes for a killed orb too, as its list of arrivals is empty; the count above is what
        // covers that case.
        Assert.All(arrivals, arrival => Assert.Equal((new Vector3(3, 0, 0), 7), arrival));
        Assert.False(orb.thisTransform.IsActive);
    }

    /// <summary>
    /// The count includes start and target, so 2 is a straight flight, 3 has one bend and 4 has
    /// two. A distance of 3 stays straight even when both shares are 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 2)]
    [InlineData(10, 2, 2, 2)]
    [InlineData(10, 0, 2, 3)]
    [InlineData(10, 0, 0, 4)]
    public void A_flight_bends_through_none_one_or_two_points(
        float distance,
        float percGoStraight,
        float percOnePoint,
        int points
    )
    {
        (Orbs.percGoStraight, Orbs.percOnePoint) = (percGoStraight, percOnePoint);
        Orbs.randomStartX = Orbs.randomEndX = new(0.5f, 1);

        // The path is partly random, so one flight could have the right count by luck; ten must
        // all agree.
        for (var flight = 0; flight < 10; flight++)
        {
            var orb = Pool.Trigger(Vector3.Zero, new(distance, 0, 0), 1, null);
            Assert.Equal(points, orb.particleMovement_Heal.pathPositions.Length);
            orb.Disable(true);
        }
    }

    [Fact]
    public void A_turned_orb_keeps_its_launch_speed_and_bends_near_itself_only_after_a_sharp_turn()
    {
        (Orbs.percGoStraight, Orbs.percOnePoint) = (0, 0);
        var orb = Pool.Trigger(Vector3.Zero, new(40, 0, 0), 1, null);
        var flight = orb.particleMovement_Heal;

        orb.SetNewTargetPosition(new(0, 80, 0), null);

        // No time has passed, so the orb is still at its start, 80 units from the new target, and
        // at speed 10 needs 8 seconds. The turn from the X to the Y axis is sharp and gives two
        // bends.
        Assert.Equal(80 / Speed, flight.animDuration, precision: 4);
        Assert.Equal(4, flight.pathPositions.Length);

        orb.SetNewTargetPosition(new(160, 0, 0), null);
        Assert.Equal(3, flight.pathPositions.Length);
        Assert.True(flight.pathPositions[1].X > 100, "after a gentle turn the only bend lies near the new target");
    }

    /// <summary>
    /// Equal minimum and maximum speeds take chance out of the speed, so flight times can be
    /// computed exactly.
    /// </summary>
    static HealingParticleManager.ParticleSetup Row(int points, float size = 1) =>
        new()
        {
            healingPoints = points,
            minSpeed = Speed,
            maxSpeed = Speed,
            size = new(size, size, 1),
        };
}
