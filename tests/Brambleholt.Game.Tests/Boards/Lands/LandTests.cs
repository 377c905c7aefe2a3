/*
 * Checks a land's life: health, healing, locks, claims and footprint, mainly through the events it
 * sends, since the board's counters are kept from them. Most tests build a small board from text,
 * clear the events of the setup, make one change and compare what was heard. Order and number both
 * matter: an event that is doubled or missing would leave a count wrong for the rest of the level.
 * The large item is tested in a full game, where the real counter can be read.
 */
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Event = Brambleholt.Game.Boards.State.GridStateManager.Event;

namespace Brambleholt.Game.Tests.Boards.Lands;

public sealed class LandTests
{
    /// <summary>
    /// The cell at the origin, which is the first character of the last line in the board texts.
    /// </summary>
    static readonly Vector2Int Front = new(0, 0);

    [Theory]
    [InlineData("#", null, new[] { Event.HEALTHY_LAND_ADDED }, 0)]
    [InlineData("1", null, new[] { Event.DEAD_LAND_ADDED }, 3)]
    [InlineData("x", null, new[] { Event.DEAD_LAND_ADDED }, 0)]
    // A locked cell keeps its health to itself until it opens.
    [InlineData("1", "2", new[] { Event.LOCKED_LAND_ADDED }, 3)]
    public void A_land_starts_with_no_health_and_open_and_reports_its_lock_and_health_once(
        string land,
        string? locks,
        Event[] reported,
        int needed
    )
    {
        using var board = new LandFixture(land, locks);
        var cell = board.At(Front);

        // Sorted, so that the place of LAND_TILE_ADDED among the events doesn't matter here; the
        // next assert takes it out and compares the rest unsorted.
        Assert.Equal([Event.LAND_TILE_ADDED, .. reported], board.HeardAbout(cell).Order());
        Assert.Equal(reported, board.HeardAbout(cell).Where(e => e != Event.LAND_TILE_ADDED));
        Assert.Equal(needed, cell.HealthNeeded);
    }

    [Fact]
    public void Healing_beyond_need_heals_once_and_keeps_the_surplus_for_later()
    {
        using var board = new LandFixture("2");
        var land = board.At(Front);
        // The cell needs 7, so 4 leaves a gap of 3. The 6 points below then fill it and leave 6 -
        // 3 = 3 over, while the health stops at 7.
        land.SetHealth(4);
        board.Heard.Clear();

        land.HealFromHealingParticles(6);

        Assert.Equal((7, 3, HealthState.GETTING_HEALED), (land.Health, land.remainingHealingPoints, land.State));
        // The cell leaves the dead as soon as healing begins, but joins the healthy only when the
        // animation completes.
        Assert.Equal([Event.DEAD_LAND_REMOVED], board.HeardAbout(land));

        // More points arriving in mid-heal must not heal the cell a second time, so
        // DEAD_LAND_REMOVED still appears just once in the list below.
        land.HealFromHealingParticles(4);
        land.OnLandHealAnimationComplete();
        // NEW_EARTH_AVAILABLE is checked only after the queue has been delivered.
        board.Flush();

        Assert.Equal(HealthState.ALIVE, land.State);
        Assert.Equal(
            [Event.DEAD_LAND_REMOVED, Event.HEALTHY_LAND_ADDED, Event.NEW_EARTH_AVAILABLE],
            board.HeardAbout(land)
        );
        Assert.Equal(0, land.remainingHealingPoints);
    }

    [Fact]
    public void Healing_at_once_tells_of_the_new_health_before_the_end_of_the_dead()
    {
        using var board = new LandFixture("1", items: "t");
        var land = board.At(Front);
        // The item is what makes HEALTHY_OCCUPIED_LAND_ADDED part of the expected list.
        Assert.NotNull(land.Child);
        board.Heard.Clear();

        land.SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: false, addScore: true);
        board.Flush();

        // Without the animation everything happens in one call, and the order is the reverse of
        // the animated case: healthy first, dead removed after.
        Assert.Equal(
            [
                Event.HEALTHY_LAND_ADDED,
                Event.HEALTHY_OCCUPIED_LAND_ADDED,
                Event.DEAD_LAND_REMOVED,
                Event.NEW_EARTH_AVAILABLE,
            ],
            board.HeardAbout(land)
        );
    }

    /// <summary>
    /// A cell that is being healed is in neither count: it has already left the dead and is not yet
    /// among the healthy, so its reset reports nothing.
    /// </summary>
    [Theory]
    [InlineData(HealthState.ALIVE, Event.HEALTHY_LAND_REMOVED)]
    [InlineData(HealthState.DEAD, Event.DEAD_LAND_REMOVED)]
    [InlineData(HealthState.GETTING_HEALED, null)]
    public void A_reset_takes_a_cell_out_of_the_count_it_is_in(HealthState before, Event? reported)
    {
        using var board = new LandFixture("1");
        var land = board.At(Front);
        // The cell starts out dead, so only the other two states need a step; the animated call
        // stops at GETTING_HEALED because nothing completes the animation.
        if (before != HealthState.DEAD)
            land.SetHealthState(
                HealthState.ALIVE,
                0,
                -1,
                animateHealing: before == HealthState.GETTING_HEALED,
                addScore: true
            );
        board.Heard.Clear();

        land.SetHealthState(HealthState.NONE, 0, -1, animateHealing: false, addScore: true);

        // A null case expects an empty list, not a list holding null.
        Assert.Equal(reported is { } e ? [e] : [], board.HeardAbout(land));
    }

    [Fact]
    public void A_dead_cell_healed_under_a_claim_counts_as_occupied_until_the_claim_ends()
    {
        using var board = new LandFixture("1 #", items: ". t");
        var land = board.At(Front);
        // The claim comes from the item on the neighbouring cell, so this cell is occupied without
        // having a child of its own.
        land.Claim = board.At(new(1, 0)).Child;

        land.SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: false, addScore: true);
        land.Claim = null;

        var heard = board.HeardAbout(land).ToList();
        // Counted by kind, because the added and removed events must pair up exactly once,
        // whatever else is heard.
        Assert.Equal(1, heard.Count(e => e == Event.HEALTHY_OCCUPIED_LAND_ADDED));
        Assert.Equal(1, heard.Count(e => e == Event.HEALTHY_OCCUPIED_LAND_REMOVED));
    }

    [Fact]
    public void A_cell_counts_as_occupied_once_however_many_things_hold_it()
    {
        using var board = new LandFixture("# #", items: "t t");
        var land = board.At(Front);
        var (standing, waiting) = (land.Child!, board.At(new(1, 0)).Child!);
        board.Heard.Clear();

        // The child already occupies the cell, so setting the claim, repeating it and ending it
        // all stay silent. Only removing the child empties the cell, and putting it back fills it
        // again.
        land.Claim = waiting;
        land.Claim = waiting;
        land.Claim = null;
        land.Child = null;
        land.Child = standing;

        Assert.Equal([Event.HEALTHY_OCCUPIED_LAND_REMOVED, Event.HEALTHY_OCCUPIED_LAND_ADDED], board.HeardAbout(land));
    }

    [Fact]
    public void A_large_item_covers_the_cells_of_its_footprint_and_frees_them_when_it_leaves()
    {
        // The four p marks are one item of two by two cells. The last line of the items is row 0,
        // so it covers x 0 to 1 and y 0 to 1.
        using var game = GameDriver.OnBoard(
            ". . .\np p .\np p .",
            land: "# # #\n# # #\n# # #\n# # #",
            legend: "{ p: puddle_5 }"
        );
        var board = game.Find<GridStateManager>();
        // The anchor is the corner with the highest x and y; the other three cells point to the
        // item through externalChild.
        var anchor = board.GetLand(new(1, 1))!;
        var puddle = anchor.Child!;
        Vector2Int[] covered = [new(0, 1), new(1, 0), new(0, 0)];
        var occupied = board.cmdLandWatch.OccupiedHealthyLands;

        Assert.Same(puddle, anchor.anchorChild);
        Assert.All(covered, cell => Assert.Same(puddle, board.GetLand(cell)!.externalChild));
        Assert.Null(board.GetLand(new(2, 1))!.Child);

        anchor.Child = null;

        Assert.All(covered, cell => Assert.False(board.GetLand(cell)!.HasChild));
        // Four cells come free: the anchor and the three it covered.
        Assert.Equal(occupied - 4, board.cmdLandWatch.OccupiedHealthyLands);
    }

    [Fact]
    public void A_locked_cell_changes_quietly_and_tells_all_when_it_opens()
    {
        using var board = new LandFixture("#", locks: "4", items: "t");
        var land = board.At(Front);
        board.Heard.Clear();

        // Two health changes under the lock, dead and then alive, so that a leaked event from
        // either would show.
        land.SetHealthState(HealthState.DEAD, 6, -1, animateHealing: false, addScore: true);
        land.SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: false, addScore: true);
        Assert.Empty(board.HeardAbout(land));
        // On a level the locked cell's own grass hides under its overlay until the group opens.
        Assert.Equal((true, false), (land.FindLockedLandChild()!.Node.IsActive, land.thisSpriteRenderer.IsEnabled));

        land.Unlock();

        // Opening reports the lock first, then the state the cell has now; the time it spent dead
        // under the lock is never told.
        Assert.Equal(
            [Event.LOCKED_LAND_REMOVED, Event.HEALTHY_LAND_ADDED, Event.HEALTHY_OCCUPIED_LAND_ADDED],
            board.HeardAbout(land)
        );
        Assert.True(land.IsAlive && land.thisSpriteRenderer.IsEnabled);
        // The grass must come back with the sprite of its current edge rule, not merely be
        // switched on.
        Assert.Equal(land.landSmartTile!.getRuleByName(land.ruleName)!.Sprite, land.thisSpriteRenderer.Sprite);
    }

    [Fact]
    public void A_key_cell_shows_its_item_dark_with_a_marker_until_its_key_is_used()
    {
        using var board = new LandFixture("# #", locks: "K 1", keys: "{ K: { opens: 1, item: divine_tree_3 } }");
        var land = board.At(Front);
        var groupCanvas = new Node("Key canvas");
        // The canvas of another group stands first in the list, so hiding the first entry instead
        // of the one with the matching id would be caught.
        board.Hub.customLockedKeyCanvas =
        [
            new() { canvas = new Node("Other key"), id = 2 },
            new() { canvas = groupCanvas, id = 1 },
        ];

        Assert.Equal((0.45f, true), (land.FindKeyItemChild()!.Color.A, land.FindKeyDecorChild()!.Node.IsActive));
        // The marker must sit above the top edge of the item's picture, not over it.
        Assert.True(land.FindKeyDecorChild()!.Node.Position.Y > land.FindKeyItemChild()!.Bounds.Max.Y);

        land.DisableKeyVisuals();

        Assert.False(groupCanvas.IsActive);
        Assert.True(board.Hub.customLockedKeyCanvas[0].canvas!.IsActive);

        // The key item is still passed in, so it is the open state that hides the two visuals and
        // not a missing item.
        land.SetLockState(false, 0, false, 0, land.keyItemData);

        Assert.False(land.FindKeyItemChild()!.Node.IsActive);
        Assert.False(land.FindKeyDecorChild()!.Node.IsActive);
    }
}
