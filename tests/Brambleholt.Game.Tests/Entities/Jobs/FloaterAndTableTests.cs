/*
 * Checks floating balloons that carry a gift, and the table of jobs an actor receives when it is
 * spawned. The balloon tests spawn one through Floater, let it drift, and then trigger its job or
 * send real taps and drags, counting the orbs that reach the land with OnLand. The last two tests
 * spawn actors under different conditions and compare the contents of their job tables.
 */
using Brambleholt.Framework.Abilities;
using Brambleholt.Framework.Collections;
using Brambleholt.Framework.Jobs;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Levels;

namespace Brambleholt.Game.Tests.Entities.Jobs;

public sealed class FloaterAndTableTests
{
    /// <summary>
    /// Looks a definition up by id. A missing or repeated id makes Single throw and a definition of
    /// another kind fails the cast, so a wrong id stops the test here.
    /// </summary>
    static T Definition<T>(GameDriver game, string id)
        where T : EntityData => (T)game.Find<Data_Manager>().AllEntityData.Single(data => data.id == id);

    static Actor Floater(GameDriver game)
    {
        game.App.MakeCurrent();
        var floater = game.Find<GridDataManager>()
            .SpawnFloaterAt(Definition<ActorData>(game, "floater_balloon_1"), Vector3.Zero)!;
        // A second of play lets the balloon get its job and start to drift before a test looks at
        // it.
        game.Run(1);
        return floater;
    }

    static int OnLand(GameDriver game, string id)
    {
        game.App.MakeCurrent();
        // The parent check leaves out orbs that exist without having been put on a cell.
        return game.App.Scenes.FindAll<Item>().Count(item => item.data.id == id && item is { HasParent: true });
    }

    [Fact]
    public void A_floater_drifts_right_and_a_tap_lets_its_gift_down_onto_the_land()
    {
        using var game = GameDriver.OnBoard("c . . . .\n. . . . .");
        game.Settle();
        var floater = Floater(game);
        var startX = floater.WorldPos.X;
        Assert.Equal(Actor.JobType.FLOAT, floater.jobs!.CurrentJobType);

        game.Run(1);
        Assert.True(floater.WorldPos.X > startX);

        ((JobFloating)floater.jobs.GetJob(Actor.JobType.FLOAT)!).TriggerFloater();
        // Bursting starts the gift's way down; it has to settle before the orb is counted.
        game.Settle();

        Assert.Equal(1, OnLand(game, "orb_1"));
        Assert.False(floater.Exists());
    }

    // Limits cut by a lesson's rectangle, or left behind by a zoom, may end inside the view.
    [Fact]
    public void A_floater_is_gone_only_once_it_has_left_the_view_even_where_the_limits_end_inside_it()
    {
        using var game = GameDriver.OnBoard("c . . . .\n. . . . .");
        game.Settle();
        game.App.MakeCurrent();
        var cameras = game.Find<Camera_Manager>();
        var view = game.Find<GridDataManager>().GetCameraBounds();
        // Moves the right-hand limit to the middle of the view, so a balloon that obeyed the limit
        // would vanish in plain sight.
        cameras.tempMaxPoint.X = view.Center.X;
        var floater = Floater(game);

        // Comparisons with NaN are false, so if the balloon were gone before the first round, the
        // last check would fail and not pass unnoticed.
        var lastSeen = float.NaN;
        for (var frame = 0; frame < 3000 && floater.Exists(); frame++)
        {
            // The position is read before each step because the balloon may be gone after it. At
            // 0.1 seconds a round, the loop gives up after 300 seconds.
            lastSeen = floater.WorldPos.X;
            game.Run(0.1f);
        }

        Assert.False(floater.Exists());
        Assert.True(
            lastSeen > view.Max.X,
            $"the floater was last seen at {lastSeen}, inside the view up to {view.Max.X}"
        );
    }

    [Fact]
    public void A_tap_where_the_drifting_balloon_is_drawn_lets_its_gift_down()
    {
        using var game = GameDriver.OnBoard("c . . . .\n. . . . .");
        game.Settle();
        var floater = Floater(game);
        // Aims at the node that carries the sprite, where the player sees the balloon, and not at
        // the actor's own position.
        game.Tap(Brambleholt.Engine.Cameras.Camera.Main!.WorldToScreen(floater.spriteRenderer!.Node.Position));
        game.Settle();

        Assert.Equal(1, OnLand(game, "orb_1"));
    }

    // The balloon drifts over the items, and one that lies just below its basket must still be the player's to move.
    [Fact]
    public void A_press_just_below_the_balloon_picks_the_item_there_and_not_the_balloon()
    {
        using var game = GameDriver.OnBoard("c . . . .\n. . . . .");
        game.Settle();
        var floater = Floater(game);
        var camera = Brambleholt.Engine.Cameras.Camera.Main!;
        var cell = game.One("chalice_1").CentreCell();
        var press = camera.ScreenToWorld(game.CellToScreen(cell));
        var picture = floater.primaryCollider!.Bounds;
        const float Gap = 0.1f;
        // Shifts the balloon so that the middle of its lower edge lies 0.1 above the press. With a
        // press at height 2 and an edge at 5, the shift is -2.9 and the edge ends at 2.1.
        floater.Node.Position += new Vector2(press.X - picture.Center.X, press.Y + Gap - picture.Min.Y);
        // Makes sure of the setup: if the press touched the collider, the drag below would say
        // nothing about a near miss.
        Assert.False(floater.primaryCollider.Contains(press));

        game.Drag(from: camera.WorldToScreen(press), to: game.CellToScreen(cell + new Vector2Int(3, 0)));
        game.Settle();

        Assert.Equal(cell + new Vector2Int(3, 0), game.One("chalice_1").CentreCell());
        Assert.True(floater.Exists());
    }

    [Fact]
    public void A_floater_whose_gift_finds_no_room_keeps_it_and_stays()
    {
        // Every cell but the reserve that spawning keeps free is taken.
        using var game = GameDriver.OnBoard("c c c . . .", land: "# # # # # #");
        game.Settle();
        var floater = Floater(game);

        ((JobFloating)floater.jobs!.GetJob(Actor.JobType.FLOAT)!).TriggerFloater();
        game.Run(1);

        Assert.True(floater.Exists());
        // The gift must still be with the balloon: neither lost nor put on the land, as the next
        // line confirms.
        Assert.Single(floater.children);
        Assert.Equal(0, OnLand(game, "orb_1"));
    }

    static ActorData Imp(GameDriver game) => Definition<ActorData>(game, "gloom_imp_1");

    [Fact]
    public void An_enemy_of_a_level_that_keeps_its_enemies_still_gets_no_jobs()
    {
        using var game = GameDriver.OnBoard(". . . .");
        game.Settle();
        game.App.MakeCurrent();
        var grid = game.Find<GridDataManager>();
        // Spawned before the level's setting changes, this enemy serves as the comparison. The
        // other has the same definition and place, so the setting alone accounts for its empty
        // table.
        var roaming = grid.SpawnActorStanding(Imp(game), Vector3.Zero);
        game.Find<Progress_Manager>().level_Values = new() { preventEnemiesMoving = true };
        var still = grid.SpawnActorStanding(Imp(game), Vector3.Zero);

        // The comparison covers the order of the jobs as well as which ones there are.
        Assert.Equal(
            [Actor.JobType.WANDER, Actor.JobType.ATTACK, Actor.JobType.REST],
            roaming.jobs!.jobDict.Keys.ToArray()
        );
        Assert.Empty(still.jobs!.jobDict);
    }

    [Fact]
    public void A_saved_sleep_job_comes_back_with_its_stamina_and_the_other_jobs_are_made_afresh()
    {
        using var game = GameDriver.OnBoard(". . . .");
        game.Settle();
        game.App.MakeCurrent();
        var pegasus = Definition<ActorData>(game, "pegasus_2");
        var grid = game.Find<GridDataManager>();
        var first = grid.SpawnActorStanding(pegasus, Vector3.Zero);
        var sleep = (JobSleep)first.jobs!.GetJob(Actor.JobType.SLEEP)!;
        var rest = first.jobs.GetJob(Actor.JobType.REST)!;
        sleep.currentStamina = 3;
        // Both jobs go into the saved table, but the checks expect the sleep job to return as the
        // same object and the rest job to be replaced by a new one.
        SDictionary<Actor.JobType, Job<Actor, Entity.Event>> saved = new()
        {
            [Actor.JobType.SLEEP] = sleep,
            [Actor.JobType.REST] = rest,
        };

        var restored = grid.SpawnActorAt(pegasus, true, false, null, Vector3.Zero, saved, null, true, default);

        Assert.Same(sleep, restored.jobs!.GetJob(Actor.JobType.SLEEP));
        Assert.Equal(3, restored.GetCurrentStamina());
        Assert.NotSame(rest, restored.jobs.GetJob(Actor.JobType.REST));
        // Two jobs were saved and five are present, so those missing from the table were filled
        // in.
        Assert.Equal(5, restored.jobs.jobDict.Count);
    }
}
