/*
 * Checks how a board counts what stands in a level, both for a goal (kind, definition and level)
 * and for a single definition. Both tests draw the same small board from the text maps, step one
 * frame, and add creatures through RegisterCreature, so the expected numbers can be read off the
 * maps and those calls.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Flow.Quests;

namespace Brambleholt.Game.Tests.Boards.State;

public sealed class LevelCountTests
{
    /// <summary>Two saplings, a tree and a chalice on healthy land, and an orb on a dead cell, under spare rows.</summary>
    const string Items = ". . . . .\n. . . . .\nt t u c o";

    /// <summary>
    /// Rows and columns match those of Items, so the 1 in the last column is the dead cell under
    /// the orb.
    /// </summary>
    const string Land = "# # # # #\n# # # # #\n# # # # 1";
    const string Legend = "{ t: divine_tree_1, u: divine_tree_2, c: chalice_1, o: orb_1 }";

    /// <summary>
    /// Anything gives 6: four items on healthy land plus two creatures, without the orb. The chain
    /// of divine_tree_1 gives 3, two saplings and the tree. With divine_tree_3 and level 2 the
    /// answer is 1, because the id only picks the chain and the level then picks the single
    /// divine_tree_2. A Single goal without a definition counts nothing.
    /// </summary>
    [Theory]
    [InlineData(GoalType.Anything, null, 0, 6)]
    [InlineData(GoalType.Single, "divine_tree_1", 0, 2)]
    [InlineData(GoalType.Chain, "divine_tree_1", 0, 3)]
    [InlineData(GoalType.Chain, "divine_tree_3", 2, 1)]
    [InlineData(GoalType.Single, null, 0, 0)]
    [InlineData(GoalType.Agent, null, 0, 2)]
    [InlineData(GoalType.Agent, null, 3, 1)]
    [InlineData(GoalType.Egg, null, 0, 0)]
    public void A_goal_counts_the_active_items_and_the_creatures_of_its_kind_and_level(
        GoalType goal,
        string? goalId,
        int goalLevel,
        int expected
    )
    {
        using var game = GameDriver.OnBoard(Items, Land, Legend);
        game.Step();
        var board = game.Find<GridStateManager>();
        RegisterCreature(board, "pegasus_2");
        RegisterCreature(board, "pegasus_3");

        var goalData = goalId is null ? null : board.GetEntityDataFromRegistry(goalId);

        Assert.Equal(expected, board.GetCountInLevelByGoalType(goal, goalData, goalLevel));
    }

    [Fact]
    public void A_definition_counts_only_its_items_on_healthy_land_and_a_creature_by_its_census()
    {
        using var game = GameDriver.OnBoard(Items, Land, Legend);
        game.Step();
        var board = game.Find<GridStateManager>();
        var foal = RegisterCreature(board, "pegasus_2");

        // The two saplings count, the orb gives 0 because its cell is dead, and the foal gives 1
        // merely by being registered, without standing on land.
        Assert.Equal(
            (2, 0, 1),
            (
                board.GetCountInLevel(board.GetEntityDataFromRegistry("divine_tree_1")!, true),
                board.GetCountInLevel(board.GetEntityDataFromRegistry("orb_1")!, false),
                board.GetCountInLevel(foal.data, false)
            )
        );
    }

    /// <summary>
    /// Enters a creature in the board's census without placing it on the map. The id must name an
    /// actor in the loaded content, and both data fields get the same definition.
    /// </summary>
    static Actor RegisterCreature(GridStateManager board, string id)
    {
        var data = board.GetActorDataFromRegistry(id)!;
        var creature = new Actor { data = data, entityData = data };
        board.RegisterActor(creature);
        return creature;
    }
}
