/*
 * Checks the walk over the rings of cells around a footprint and the search for a free cell that
 * is built on such rings. Ring calls GetNeighbors for one radius and returns the lands together
 * with the number of lands looked at. Search calls GetNearestAvailableSpace and turns a failed
 * search into null. RingAround computes the expected cells independently, so that the walk is
 * compared with plain geometry. Each test lays its own lands on a fresh BoardScene first, since a
 * cell without land cannot be returned.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Boards.Spawning;

/// <summary>
/// In these footprints size.X runs along the board's Y axis and size.Y along its X axis, which the
/// expected cells below depend on.
/// </summary>
public sealed class FreeCellSearchTests
{
    /// <summary>The cells at Chebyshev distance <paramref name="radius"/> from a footprint's rectangle.</summary>
    static HashSet<Vector2Int> RingAround(Vector2Int center, Vector2Int size, int radius)
    {
        // The anchor is the footprint's highest corner, found with whole-number halves. For size
        // (1, 3) around (0, 0) it is (1, 0), so the footprint covers X from -1 to 1 and Y 0 alone.
        var anchor = new Vector2Int(center.X + size.Y / 2, center.Y + size.X / 2);
        var (minX, maxX) = (anchor.X - size.Y + 1, anchor.X);
        var (minY, maxY) = (anchor.Y - size.X + 1, anchor.Y);
        HashSet<Vector2Int> ring = [];
        for (var x = minX - radius; x <= maxX + radius; x++)
        for (var y = minY - radius; y <= maxY + radius; y++)
            if (x == minX - radius || x == maxX + radius || y == minY - radius || y == maxY + radius)
                ring.Add(new(x, y));
        return ring;
    }

    static (List<Land> Lands, int Count) Ring(
        BoardScene fixture,
        Vector2Int size,
        int radius,
        bool shuffle = false,
        GridDataManager.Eval? validate = null,
        bool getFirst = false
    ) =>
        fixture.Geometry.GetNeighbors(
            Vector2Int.Zero,
            size,
            getFirst,
            validate,
            null,
            true,
            true,
            radius,
            shuffle,
            false
        );

    /// <summary>
    /// The widest reach of these cases is 3 cells from the center, well inside the lands from -6 to
    /// 6, so the expected ring has a land on each of its cells.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 1, 3)]
    [InlineData(1, 3, 1)]
    [InlineData(3, 1, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 2, 2)]
    [InlineData(1, 2, 2)]
    public void A_ring_visits_each_of_its_cells_exactly_once(int sizeX, int sizeY, int radius)
    {
        using var fixture = new BoardScene();
        fixture.AddLands(-6, 6, -6, 6);
        var size = new Vector2Int(sizeX, sizeY);

        // The order is shuffled, so the walk is repeated to let different orders show a missed or
        // doubled cell.
        for (var attempt = 0; attempt < 5; attempt++)
        {
            var (lands, count) = Ring(fixture, size, radius, shuffle: true);

            var cells = lands.Select(land => land.Position).ToList();
            // The set comparison below would hide a cell visited twice, so duplicates are ruled
            // out here first.
            Assert.Equal(cells.Count, cells.Distinct().Count());
            Assert.Equal(RingAround(Vector2Int.Zero, size, radius), cells.ToHashSet());
            Assert.Equal(cells.Count, count);
        }
    }

    [Fact]
    public void An_unshuffled_ring_of_one_cell_starts_with_its_sides_then_its_corners()
    {
        using var fixture = new BoardScene();
        fixture.AddLands(-2, 2, -2, 2);

        var (lands, _) = Ring(fixture, Vector2Int.One, 1);

        Assert.Equal(
            [new(0, 1), new(0, -1), new(-1, 0), new(1, 0), new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)],
            lands.Select(land => land.Position)
        );
    }

    /// <summary>
    /// Along a long footprint the walk reaches the short side's corner first, but the corner waits for the long side,
    /// which is walked first at every step.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "0,2 0,-2 -1,0 1,0 -1,1 1,1 -1,-1 1,-1 -1,2 1,2 -1,-2 1,-2")]
    [InlineData(1, 3, "0,1 0,-1 -2,0 2,0 -1,1 1,1 -1,-1 1,-1 -2,1 2,1 -2,-1 2,-1")]
    public void An_unshuffled_ring_of_a_long_footprint_gives_each_corner_to_its_long_side(
        int sizeX,
        int sizeY,
        string expected
    )
    {
        // The lands reach 3 cells out, enough for the ring's farthest cells at 2. Both rings have
        // 3 x 5 - 1 x 3 = 12 cells, and the four corners come last.
        using var fixture = new BoardScene();
        fixture.AddLands(-3, 3, -3, 3);

        var (lands, _) = Ring(fixture, new(sizeX, sizeY), 1);

        Assert.Equal(expected, string.Join(' ', lands.Select(land => $"{land.Position.X},{land.Position.Y}")));
    }

    [Fact]
    public void A_first_hit_ends_the_walk_and_a_refused_land_still_counts()
    {
        using var fixture = new BoardScene();
        fixture.AddLands(-1, 1, -1, 1);

        // Unshuffled, the walk looks at (0, 1), then (0, -1), then (-1, 0). The two refusals and
        // the hit make the count 3, and the other five cells are not visited.
        var (lands, count) = Ring(
            fixture,
            Vector2Int.One,
            1,
            validate: (land, _, _) => land.Position == new Vector2Int(-1, 0),
            getFirst: true
        );

        Assert.Equal([new Vector2Int(-1, 0)], lands.Select(land => land.Position));
        Assert.Equal(3, count);
    }

    /// <summary>
    /// Makes a validator that accepts just the listed cells, so a test can decide where a search
    /// may end.
    /// </summary>
    static GridDataManager.Eval Only(params Vector2Int[] cells) => (land, _, _) => cells.Contains(land.Position);

    /// <summary>The cell the search finds for a 1 x 1 footprint, or none.</summary>
    static Land? Search(
        BoardScene fixture,
        Vector2Int from,
        GridDataManager.Eval? validate = null,
        int maxRadius = -1,
        int? preferred = null,
        Item? item = null,
        bool keepReserve = false
    ) =>
        fixture.Geometry.GetNearestAvailableSpace(
            item,
            from,
            Vector2Int.One,
            false,
            out var land,
            validate,
            maxRadius,
            preferred,
            keepReserve
        )
            ? land
            : null;

    [Theory]
    [InlineData(-1, true)]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void The_search_goes_ring_by_ring_up_to_its_limit(int maxRadius, bool found)
    {
        using var fixture = new BoardScene();
        fixture.AddLands(-4, 4, -4, 4);

        // The accepted cell (3, -2) lies on ring 3, as its larger offset is 3. A limit of 3 still
        // includes it, 2 ends the search one ring early, and -1 sets no limit.
        var land = Search(fixture, Vector2Int.Zero, Only(new Vector2Int(3, -2)), maxRadius);

        Assert.Equal(found ? new Vector2Int(3, -2) : null, land?.Position);
    }

    [Fact]
    public void The_search_stops_once_it_has_seen_every_land()
    {
        using var fixture = new BoardScene();
        fixture.AddLand(0, 0);

        // The one land lies under the starting cell itself, which is not offered as an answer. No
        // radius limit is given, so it is the number of lands seen that ends the search.
        Assert.Null(Search(fixture, Vector2Int.Zero));
        fixture.AddLand(5, 5);
        // From (7, 7) the new land is two rings out, and the first ring is empty. An empty ring
        // must therefore not end the search while lands remain unseen.
        Assert.Equal(new Vector2Int(5, 5), Search(fixture, new(7, 7))?.Position);
    }

    [Fact]
    public void A_preferred_elevation_wins_within_the_ring_and_the_earliest_cell_stands_in()
    {
        using var fixture = new BoardScene();
        fixture.AddLands(-1, 1, -1, 0);
        var raised = fixture.AddLand(1, 1, elevation: 1);
        fixture.AddLand(-1, 1);
        fixture.AddLand(0, 1);
        const int upper = 1;

        // The ring's first cell, (0, 1), is free at the lower elevation, yet (1, 1) is chosen
        // although it comes sixth in the walk.
        Assert.Same(raised, Search(fixture, Vector2Int.Zero, preferred: upper));
        // Neither accepted cell has the preferred elevation, so the search must settle for a lower
        // one. Comparing with 0 also proves that something was found, as null would not equal it.
        var fallback = Search(
            fixture,
            Vector2Int.Zero,
            Only(new Vector2Int(0, -1), new Vector2Int(1, 0)),
            preferred: upper
        );
        Assert.Equal(0, fallback?.elevationIndex);
    }

    [Fact]
    public void An_item_that_would_eat_into_the_reserve_finds_no_cell()
    {
        using var fixture = new BoardScene(prepare: f => f.Hub.GuaranteedNumberOfLandSpacesEmpty = 2);
        for (var x = 0; x < 5; x++)
            fixture.ReportHealthy(fixture.AddLand(x, 0));
        // The item takes 2 x 2 = 4 of the 5 free lands and would leave 1, below the reserve of 2.
        // Search still looks for a 1 x 1 place, so the reserve alone decides between the two
        // results.
        var large = new ItemData { id = "house", size = new(2, 2) };
        var item = new Item { data = large, entityData = large };

        Assert.Null(Search(fixture, Vector2Int.Zero, item: item, keepReserve: true));
        Assert.NotNull(Search(fixture, Vector2Int.Zero, item: item, keepReserve: false));
    }
}
