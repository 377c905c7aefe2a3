using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Event = Brambleholt.Game.Boards.State.GridStateManager.Event;

namespace Brambleholt.Game.Tests.Boards.Lands;

public sealed class LandTests
{
    public static TheoryData<SCellParams?, Event[]> Starts =>
        new()
        {
            { null, [Event.HEALTHY_LAND_ADDED] },
            {
                new() { landState = HealthState.DEAD, landHealthNeeded = 5 },
                [Event.DEAD_LAND_ADDED]
            },
            {
                new() { landState = HealthState.SUPER_DEAD },
                [Event.DEAD_LAND_ADDED]
            },
            // A locked cell keeps its health to itself until it opens.
            {
                new()
                {
                    landState = HealthState.DEAD,
                    landHealthNeeded = 5,
                    isLocked = true,
                    lockUID = 2,
                },
                [Event.LOCKED_LAND_ADDED]
            },
        };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_land_starts_with_no_health_and_open_and_reports_its_lock_and_health_once(
        SCellParams? cellParams,
        Event[] reported
    )
    {
        using var board = new LandFixture();
        var land = board.Land(new(2, 3), cellParams: cellParams);
        Assert.Equal((HealthState.NONE, false), (land.State, land.IsLocked));

        board.Game.Step();

        Assert.Equal(reported, board.HeardAbout(land));
        Assert.Equal(cellParams?.landState is HealthState.DEAD ? 5 : 0, land.HealthNeeded);
    }

    [Fact]
    public void Healing_beyond_need_heals_once_and_keeps_the_surplus_for_later()
    {
        using var board = new LandFixture();
        var land = board.Land(new(0, 0), cellParams: new() { landState = HealthState.DEAD, landHealthNeeded = 8 });
        board.Game.Step();
        land.SetHealth(5);
        board.Heard.Clear();

        land.HealFromHealingParticles(6);

        Assert.Equal((8, 3, HealthState.GETTING_HEALED), (land.Health, land.remainingHealingPoints, land.State));
        Assert.Equal([Event.DEAD_LAND_REMOVED], board.HeardAbout(land));

        land.HealFromHealingParticles(4);
        land.OnLandHealAnimationComplete();
        board.Flush();

        Assert.Equal(HealthState.ALIVE, land.State);
        Assert.Equal(
            [Event.DEAD_LAND_REMOVED, Event.HEALTHY_LAND_ADDED, Event.NEW_EARTH_AVAILABLE],
            board.HeardAbout(land)
        );
        Assert.Equal(0, land.remainingHealingPoints);
    }

    [Theory]
    [InlineData(HealthState.ALIVE, Event.HEALTHY_LAND_REMOVED)]
    [InlineData(HealthState.DEAD, Event.DEAD_LAND_REMOVED)]
    [InlineData(HealthState.GETTING_HEALED, null)]
    public void A_reset_takes_a_cell_out_of_the_count_it_is_in(HealthState before, Event? reported)
    {
        using var board = new LandFixture();
        var land = board.Land(new(0, 0), cellParams: new() { landState = HealthState.DEAD, landHealthNeeded = 3 });
        board.Game.Step();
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

        Assert.Equal(reported is { } e ? [e] : [], board.HeardAbout(land));
    }

    [Fact]
    public void Healing_at_once_tells_of_the_new_health_before_the_end_of_the_dead()
    {
        using var board = new LandFixture();
        var land = board.Land(new(0, 0), cellParams: new() { landState = HealthState.DEAD, landHealthNeeded = 3 });
        board.Game.Step();
        land.Child = Item();
        board.Heard.Clear();

        land.SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: false, addScore: true);
        board.Flush();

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

    [Fact]
    public void A_dead_cell_healed_under_a_claim_counts_as_occupied_until_the_claim_ends()
    {
        using var board = new LandFixture();
        var land = board.Land(new(0, 0), cellParams: new() { landState = HealthState.DEAD, landHealthNeeded = 3 });
        board.Game.Step();
        land.Claim = Item();

        land.SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: false, addScore: true);
        land.Claim = null;

        var heard = board.HeardAbout(land).ToList();
        Assert.Equal(1, heard.Count(e => e == Event.HEALTHY_OCCUPIED_LAND_ADDED));
        Assert.Equal(1, heard.Count(e => e == Event.HEALTHY_OCCUPIED_LAND_REMOVED));
    }

    [Fact]
    public void A_cell_counts_as_occupied_once_however_many_things_hold_it()
    {
        using var board = new LandFixture();
        var land = board.Land(new(0, 0));
        board.Game.Step();
        var (dropped, waiting) = (Item(), Item());
        board.Heard.Clear();

        land.Child = dropped;
        land.Claim = waiting;
        land.Claim = waiting;
        land.Claim = null;
        land.Child = null;

        Assert.Equal([Event.HEALTHY_OCCUPIED_LAND_ADDED, Event.HEALTHY_OCCUPIED_LAND_REMOVED], board.HeardAbout(land));
    }

    [Fact]
    public void A_locked_cell_changes_quietly_and_tells_all_when_it_opens()
    {
        using var board = new LandFixture();
        var land = board.Land(new(1, 1), cellParams: new() { isLocked = true, lockUID = 4 });
        board.Game.Step();
        land.Child = Item();
        board.Heard.Clear();

        land.SetHealthState(HealthState.DEAD, 6, -1, animateHealing: false, addScore: true);
        land.SetHealthState(HealthState.ALIVE, 0, -1, animateHealing: false, addScore: true);
        Assert.Empty(board.HeardAbout(land));
        Assert.True(land.FindLockedLandChild()!.Node.IsActive);
        Assert.Equal(
            board.Hub.gridInteraction.lockedGrassTile!.getRuleByName(land.ruleName)!.Sprite,
            land.thisSpriteRenderer.Sprite
        );

        land.Unlock();

        Assert.Equal(
            [Event.LOCKED_LAND_REMOVED, Event.HEALTHY_LAND_ADDED, Event.HEALTHY_OCCUPIED_LAND_ADDED],
            board.HeardAbout(land)
        );
        Assert.True(land.IsAlive);
        Assert.Equal(land.landSmartTile!.getRuleByName(land.ruleName)!.Sprite, land.thisSpriteRenderer.Sprite);
    }

    [Fact]
    public void A_key_cell_shows_its_item_dark_with_a_marker_until_its_key_is_used()
    {
        using var board = new LandFixture();
        var key = new ItemData { id = "tree", sprite = Sprite.Named("divine_tree_3") };
        var land = board.Land(
            new(0, 0),
            cellParams: new()
            {
                isKey = true,
                keyUID = 2,
                keyItemData = key,
            }
        );
        board.Game.Step();

        Assert.Equal((0.45f, true), (land.FindKeyItemChild()!.Color.A, land.FindKeyDecorChild()!.Node.IsActive));
        Assert.True(land.FindKeyDecorChild()!.Node.Position.Y > land.FindKeyItemChild()!.Bounds.Max.Y);

        land.SetLockState(false, 0, false, 0, key);

        Assert.False(land.FindKeyItemChild()!.Node.IsActive);
        Assert.False(land.FindKeyDecorChild()!.Node.IsActive);
    }

    static Item Item() => new Node("item").Add(new Item { data = new ItemData { id = "tree" } });
}
