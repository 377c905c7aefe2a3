/*
 * Checks how quest conditions decide what counts, by driving them directly instead of through a
 * quest line. Each test opens a small board with GameDriver, steps it once, then takes goal
 * definitions from the registry of its GridStateManager. Some tests start a condition with
 * StartTracking and watch it through its callbacks and stateNotify. The others call EvaluateGoal
 * without tracking, so they judge the match alone.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Flow.Quests.Conditions;
using Brambleholt.Game.Flow.Quests.Conditions.Creation;
using Brambleholt.Game.Flow.Quests.Conditions.Flourish;

namespace Brambleholt.Game.Tests.Flow.Quests;

public sealed class GoalConditionTests
{
    [Fact]
    public void A_merge_from_a_restored_count_reports_the_change_then_the_goal_and_stops_listening()
    {
        using var game = GameDriver.OnBoard("t . t t\nt . t t");
        game.Step();
        var board = game.Find<GridStateManager>();
        // Starting at 2 of 3 leaves room for one more merge, so a single drag is enough to reach
        // the goal.
        var merge = new MergeEntity(3, board.GetEntityDataFromRegistry("divine_tree_1"), GoalType.Single, -1)
        {
            currentAmount = 2,
        };
        List<string> heard = [];
        // The handlers write to one shared list, which lets the final comparison prove their order
        // as well as their number.
        merge.OnUpdate = () => heard.Add($"update {merge.currentAmount}");
        merge.OnComplete = () => heard.Add("complete");
        merge.StartTracking();

        // Moving the sapling from column 0 to column 1 joins it to those in columns 2 and 3, which
        // takes the count from 2 to 3.
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        // The same merge in the other row comes after the goal is reached, so it must add nothing
        // to the list.
        game.Drag(from: (0, 1), to: (1, 1));
        game.Settle();

        Assert.Equal(["update 3", "complete"], heard);
        Assert.False(merge.stateNotify!.IsRunning);
    }

    /// <summary>
    /// Rows come in pairs that differ in one value where a rule has an edge. Chain at level 0 takes
    /// divine_tree_3, while at level 3 it refuses divine_tree_2. Anything at level 2 ignores that
    /// the goal is a chalice, yet still refuses divine_tree_1 for its level.
    /// </summary>
    [Theory]
    [InlineData(GoalType.Single, "divine_tree_1", -1, "divine_tree_1", true)]
    [InlineData(GoalType.Single, "divine_tree_1", -1, "divine_tree_2", false)]
    [InlineData(GoalType.Chain, "divine_tree_1", 0, "divine_tree_3", true)]
    [InlineData(GoalType.Chain, "divine_tree_1", 3, "divine_tree_2", false)]
    [InlineData(GoalType.Chain, "divine_tree_1", 3, "divine_tree_3", true)]
    [InlineData(GoalType.Agent, "pegasus_2", -1, "pegasus_3", true)]
    [InlineData(GoalType.Agent, "pegasus_2", -1, "bog_toad_1", false)]
    [InlineData(GoalType.Agent, "pegasus_2", -1, "pegasus_1", false)]
    [InlineData(GoalType.Egg, "pegasus_1", -1, "pegasus_1", true)]
    [InlineData(GoalType.Bubble, "bubbleActor", 5, "bubbleActor", true)]
    [InlineData(GoalType.Anything, "chalice_1", 2, "divine_tree_2", true)]
    [InlineData(GoalType.Anything, "chalice_1", 2, "divine_tree_1", false)]
    public void The_goal_test_matches_the_event_target_by_kind_and_level(
        GoalType goalType,
        string goal,
        int goalLevel,
        string target,
        bool counts
    )
    {
        using var game = GameDriver.OnBoard("t");
        game.Step();
        var board = game.Find<GridStateManager>();
        var condition = new MergeEntity(1, board.GetEntityDataFromRegistry(goal), goalType, goalLevel);

        Assert.Equal(counts, condition.EvaluateGoal(board.GetEntityDataFromRegistry(target)));
    }

    [Fact]
    public void A_target_that_is_no_definition_counts_only_for_a_goal_of_anything_at_any_level()
    {
        using var game = GameDriver.OnBoard("t");
        game.Step();
        var sapling = game.Find<GridStateManager>().GetEntityDataFromRegistry("divine_tree_1");

        // The expected tuple follows the order of the calls: only Anything at level 0 accepts a
        // target that is no definition. The null target is tried with level 2, where there is no
        // level to compare.
        Assert.Equal(
            (true, false, false),
            (
                new MergeEntity(1, sapling, GoalType.Anything, 0).EvaluateGoal("not a definition"),
                new MergeEntity(1, sapling, GoalType.Anything, 2).EvaluateGoal(null),
                new MergeEntity(1, sapling, GoalType.Single, 0).EvaluateGoal("not a definition")
            )
        );
        Assert.Contains(game.Logged, entry => entry.Message.Contains("invalid target object parameter"));
    }

    [Fact]
    public void A_condition_without_a_goal_says_so_once_however_many_events_it_tests()
    {
        using var game = GameDriver.OnBoard("t");
        game.Step();
        var sapling = game.Find<GridStateManager>().GetEntityDataFromRegistry("divine_tree_1");
        // Counts the log afresh on each call, so it can be read before and after the second
        // condition.
        int Told() => game.Logged.Count(entry => entry.Message.Contains("missing the goalEntityData"));

        var counter = new MergeEntity(5, null, GoalType.Anything, 0);
        // The four tests all count although the goal is null, and together they leave one message
        // in the log.
        var counted = Enumerable.Range(0, 4).Count(_ => counter.EvaluateGoal(sapling));
        Assert.Equal((4, 1), (counted, Told()));

        // A second condition reports its own missing goal, taking the total from 1 to 2, so the
        // message is held back per condition and not for the whole game.
        new MergeEntity(5, null, GoalType.Anything, 0).EvaluateGoal(sapling);
        Assert.Equal(2, Told());
    }

    [Theory]
    [InlineData(". . .", "# # #", QuestType.HealAllLand, true)]
    [InlineData(". . .", "# # 1", QuestType.HealAllLand, false)]
    [InlineData("t . t", "# # #", QuestType.Have, true)]
    [InlineData("t . .", "# # #", QuestType.Have, false)]
    public void Conditions_that_count_the_board_judge_it_as_soon_as_they_start(
        string items,
        string land,
        QuestType type,
        bool completes
    )
    {
        // Spare healthy rows keep the board's reserve of free cells.
        using var game = GameDriver.OnBoard($". . .\n. . .\n{items}", $"# # #\n# # #\n{land}");
        game.Step();
        var sapling = game.Find<GridStateManager>().GetEntityDataFromRegistry("divine_tree_1");
        // The Have condition needs two saplings, so "t . t" meets it and "t . ." does not.
        // HealAllLands takes no goal and looks at the land alone.
        LevelCondition condition =
            type == QuestType.Have ? new HaveEntity(2, sapling, GoalType.Single, -1) : new HealAllLands();
        var completed = false;
        // The handler has to be in place before StartTracking, because a condition that is already
        // met completes during that call.
        condition.OnComplete = () => completed = true;

        condition.StartTracking();

        // With no step in between, a met condition has completed and stopped, while an unmet one
        // is still running.
        Assert.Equal((completes, !completes), (completed, condition.stateNotify!.IsRunning));
    }
}
