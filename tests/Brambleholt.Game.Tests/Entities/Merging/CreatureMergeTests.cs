/*
 * Merges creatures mostly the way a finger does: Hold presses a foal and carries it over a cell,
 * checks are made while it is held, and Lift ends the drag. In between, the tests read the merge
 * commands, jobs and counter of the foals involved. Two tests skip the finger and call the merge
 * abilities themselves. The lookup helpers search the scene again whenever their result is
 * enumerated, so a test that needs the same foals before and after a merge keeps them in a list
 * first.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Framework.Jobs;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Game.Tests.Entities.Merging;

/// <summary>Foals dragged together on a drawn board, as the player drags them.</summary>
public sealed class CreatureMergeTests
{
    const string Foals = "{ p: { creature: pegasus_2 }, t: divine_tree_1 }";

    // Neighbouring cells stand 0.69 apart, so a foal held over the second of a row reaches
    // the one it left behind and the next two.
    [Theory]
    [InlineData("p p", 0, 2, null)]
    [InlineData("p p p", 1, 0, null)]
    [InlineData("p p p p", 1, 1, null)]
    [InlineData("p p p p p p", 1, 3, null)]
    [InlineData("p . . . . p p", 0, 3, null)]
    [InlineData("p p p\np p .", 2, 0, null)]
    [InlineData("p p p\np p p", 2, 0, "6")]
    public void Foals_dragged_together_grow_into_the_next_age_with_what_is_left_over(
        string creatures,
        int grown,
        int foalsLeft,
        string? counted
    )
    {
        using var game = GameDriver.OnBoard(creatures, legend: Foals);
        // A strolling foal could pass under the finger and be picked up instead, and reaches would change as it
        // walks; so the foals stand where they are drawn.
        foreach (var foal in Foals2(game))
            foal.jobs?.Stop(false);
        game.Settle();
        var dragged = CreatureAt(game, (0, 0));
        // The list is made before the drag, so the same foals are checked whatever the merge does
        // later.
        var others = Foals2(game).Where(foal => foal != dragged).ToList();

        Hold(game, dragged, over: (1, 0));
        Assert.Same(dragged, game.Find<GridInteraction>().SelectedActor);
        var reach = game.Find<GridInteraction>().agentMaxMergeDistance;
        // Reach is compared with the game's own limit, so the expectation follows that setting
        // when it changes.
        var near = others.Where(foal => Reach(dragged, foal) <= reach).ToList();
        // The dragged foal counts towards the three. In "p p" one neighbour makes two, so nothing
        // lights up; in "p p p p p p" the foals of cells 1 and 2 are near, which makes three.
        var lit = near.Count + 1 >= 3 ? near : [];
        // A foal out of reach must stay unlit as well, so both sides are checked through one
        // comparison.
        Assert.All(others, foal => Assert.Equal(lit.Contains(foal), foal.cmdEffectMerge.IsRunning));
        Assert.All(others, foal => Assert.Equal(lit.Contains(foal), foal.cmdSelect.IsRunning));
        var counter = dragged.worldMergeCounterCanvasObject?.Get<WorldCanvas_MergeCounter>();
        // A missing counter and a hidden one both read as null. Among the cases the six-foal block
        // expects a number; the five-foal one expects none.
        Assert.Equal(counted, counter is { isShowing: true } ? counter.mergeCount_Txt.Text : null);
        game.Lift();
        game.Settle();

        // Six in a row give (1, 3): the dragged foal and two neighbours become one, and cells 3 to
        // 5 keep theirs.
        Assert.Equal((grown, foalsLeft), (Count(game, "pegasus_3"), Count(game, "pegasus_2")));
        Assert.All(Creatures(game, "pegasus_2"), foal => Assert.False(foal.cmdEffectMerge.IsRunning));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Foals_left_behind_or_let_go_by_the_board_stop_leaning_in_and_stay(bool boardClears)
    {
        using var game = GameDriver.OnBoard("p p p . . . .", legend: Foals);
        game.Settle();
        var dragged = CreatureAt(game, (0, 0));
        var others = Foals2(game).Where(foal => foal != dragged).ToList();

        Hold(game, dragged, over: (1, 0));
        Assert.All(others, foal => Assert.True(foal.cmdEffectMerge.IsRunning));
        Assert.True(dragged.IsInsideMergeSelection());
        // Both branches end the selection while the finger is still down. Carrying the foal to
        // cell 6 passes press: false because the first Hold's press goes on.
        if (boardClears)
            game.Find<GridInteraction>().ClearMergeSelection();
        else
            Hold(game, dragged, over: (6, 0), press: false);
        Assert.All(others, foal => Assert.False(foal.cmdEffectMerge.IsRunning || foal.cmdSelect.IsRunning));
        Assert.False(dragged.IsInsideMergeSelection());
        game.Lift();
        game.Settle();

        // After ClearMergeSelection the dragged foal is still held beside the others when it is
        // lifted, and even so nothing may merge.
        Assert.Equal((0, 3), (Count(game, "pegasus_3"), Count(game, "pegasus_2")));
    }

    [Fact]
    public void Reach_is_measured_flat_and_takes_a_foal_exactly_at_its_edge()
    {
        using var game = GameDriver.OnBoard("p p p p p", legend: Foals);
        game.Settle();
        var foals = Foals2(game).ToList();
        var owner = foals[0];
        var reach = game.Find<GridInteraction>().agentMaxMergeDistance;
        var start = owner.WorldPos;
        owner.PlaceAt(start);
        // Two foals stand exactly at the limit, one along x and one along y, and two stand 0.01
        // beyond it on the same axes. A strict comparison would lose the first pair, and a limit
        // that differs by axis would show in one of the four.
        foals[1].PlaceAt(start + new Vector3(reach, 0, 0));
        foals[2].PlaceAt(start + new Vector3(0, -reach, 0));
        foals[3].PlaceAt(start + new Vector3(reach + 0.01f, 0, 0));
        foals[4].PlaceAt(start + new Vector3(0, reach + 0.01f, 0));

        Assert.True(owner.Mergable!.ActorMergeRequest(out var found));

        // The comparison is ordered, so the foals must come back in this order too.
        Assert.Equal([foals[1], foals[2]], found);
    }

    [Theory]
    [InlineData(Actor.JobType.WANDER, 2)]
    [InlineData(Actor.JobType.SLEEP, 2)]
    [InlineData(Actor.JobType.REST, 1)]
    public void A_foal_let_go_returns_to_its_job_a_moment_later_and_a_wanderer_or_sleeper_picks_a_new_one(
        Actor.JobType job,
        int starts
    )
    {
        using var game = GameDriver.OnBoard("p p p . . . .", legend: Foals);
        game.Settle();
        var dragged = CreatureAt(game, (0, 0));
        var worker = CreatureAt(game, (2, 0));
        var loafing = new Loafing(worker);
        var jobs = new TestJobs(worker);
        // The worker's jobs are replaced by a manager to which this test adds a single job, so no
        // real job can move the foal or blur the count of starts.
        worker.jobs = jobs;
        // The same loafing job is registered under the type of the case, so a different outcome
        // comes from the job type and not from what the job does.
        jobs.RegisterJob(loafing, job);
        jobs.Start();

        Hold(game, dragged, over: (1, 0));
        Assert.True(loafing.IsPaused);
        Hold(game, dragged, over: (6, 0), press: false);
        // The return to work is delayed, so it is checked after a second and not straight after
        // the foal is carried off.
        game.Run(1);

        // The count includes the first start. One start with the pause lifted means the old job
        // went on; two mean that a job was chosen and started afresh.
        Assert.Equal((false, starts), (loafing.IsPaused, loafing.starts));
        game.Lift();
        game.Settle();
    }

    [Fact]
    public void An_item_carries_the_merge_ability_but_a_drag_finish_does_nothing_with_it()
    {
        using var game = GameDriver.OnBoard("t t t", legend: Foals);
        var tree = game.Find<GridStateManager>().GetLand((0, 0))!.Child!;
        var ability = tree.abilities?.Find<AbilityMergable<Item>>();

        Assert.NotNull(ability);
        // The ability exists but must report the finished drag as not handled. The external call
        // after it must not start a merge either, although three equal trees stand in a row.
        Assert.False(ability.TriggerEvent(Entity.Event.DRAG_FINISHED));
        ability.TriggerExternalCall(tree);
        game.Settle();

        Assert.Equal(3, game.Count("divine_tree_1"));
        Assert.False(tree.cmdMerge.IsRunning);
    }

    /// <summary>Presses the creature where it is drawn and carries it over a cell, keeping it there a moment.</summary>
    static void Hold(GameDriver game, Actor creature, Vector2Int over, bool press = true)
    {
        var camera = Camera.Main!;
        // The press aims at the drawn picture, which may stand away from the feet that mark the
        // creature's position.
        var drawn = camera.WorldToScreen(creature.GetObjectRendererRealWordPos().Flat());
        var feet = camera.WorldToScreen(creature.WorldPos.Flat());
        if (press)
            game.Press(drawn);
        // The gap between picture and feet is added to the target, so the feet end over the cell.
        // If the picture is 20 pixels above the feet, the finger stops 20 pixels above the cell.
        game.MoveTo(game.CellToScreen(over) + (drawn - feet), frames: 12);
        // The finger stays down on return, so the caller has to lift it.
        game.Run(0.5f);
    }

    /// <summary>
    /// Leaves out Z, as two foals at different depths can still be side by side on the board.
    /// </summary>
    static float Reach(Actor a, Actor b) =>
        Vector2.Distance(new(a.WorldPos.X, a.WorldPos.Y), new(b.WorldPos.X, b.WorldPos.Y));

    /// <summary>
    /// Takes the foal nearest to the cell, not one known to stand in it, so it also answers for an
    /// empty cell. Call it before foals have been moved about.
    /// </summary>
    static Actor CreatureAt(GameDriver game, Vector2Int cell)
    {
        game.App.MakeCurrent();
        var at = game.Find<GridStateManager>().GetLand(cell)!.WorldPos;
        return Foals2(game).MinBy(foal => Vector2.Distance(foal.WorldPos.Flat(), at.Flat()))!;
    }

    /// <summary>
    /// Lazy: each enumeration filters again, so a foal that has grown or been destroyed drops out.
    /// </summary>
    static IEnumerable<Actor> Foals2(GameDriver game) => Creatures(game, "pegasus_2");

    static IEnumerable<Actor> Creatures(GameDriver game, string id)
    {
        game.App.MakeCurrent();
        // A creature marked as destroyed may still be found in the scene, and counting it would
        // spoil the totals after a merge.
        return game.App.Scenes.FindAll<Actor>().Where(actor => actor.data?.id == id && !actor.IsMarkedDestroyed());
    }

    static int Count(GameDriver game, string id) => Creatures(game, id).Count();

    /// <summary>A job that does nothing but count how often it was started.</summary>
    sealed class Loafing(Actor actor) : Job<Actor, Entity.Event>(actor)
    {
        public int starts;

        /// <summary>
        /// Accepts every time and without a target, so the manager can pick this job whenever it
        /// looks for one.
        /// </summary>
        public override bool Evaluate(out object? target, object? forceTarget)
        {
            target = null;
            return true;
        }

        public override void Start(object? target, bool force) => starts++;

        public override void SaveState() { }

        public override void Kill(bool graceful) { }
    }

    /// <summary>
    /// Adds no jobs of its own; the test registers what it may run.
    /// </summary>
    sealed class TestJobs(Actor actor)
        : JobManager<Actor, Entity.Event, Actor.JobType>(actor, Actor.JobType.NONE, null);
}
