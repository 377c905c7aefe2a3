/*
 * Exercises merging equal entities by one call instead of a drag, on small boards spelled out as
 * strings. Each test hands AutoMergeEntities the data of one member and a group size, lets the
 * game settle, then counts what is left by id. The input lock is watched alongside: it is taken
 * when a merge begins and must be released whether the merge completes or is called off. Counting
 * goes through one helper that leaves out entities already marked destroyed.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Boards.Spawning;

/// <summary>The creature book's merge button: equals gathered on the board without a drag.</summary>
public sealed class AutoMergeTests
{
    /// <summary>
    /// Each letter in a board string stands for one entity here; case matters, since p and P are
    /// different ages of the same creature.
    /// </summary>
    const string Legend = "{ t: divine_tree_1, p: { creature: pegasus_2 }, P: { creature: pegasus_10 } }";

    /// <summary>
    /// Five trees with a group of three give one grown tree and 5 - 3 = 2 left; two trees fall
    /// short of three, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData("t t t t t", 3, 1, 2)]
    [InlineData("t . t . t", 3, 1, 0)]
    [InlineData("t . t", 3, 0, 2)]
    public void The_equals_nearest_the_middle_of_the_view_merge_on_the_nearest_of_them(
        string items,
        int howMany,
        int grown,
        int left
    )
    {
        using var game = GameDriver.OnBoard(items, legend: Legend);
        var trees = Entities(game, "divine_tree_1").Cast<Item>().ToList();
        var middle = game.Find<GridDataManager>().GetCameraBounds().Center;
        var nearest = trees.OrderBy(tree => Vector2.Distance(tree.WorldPos.Flat(), middle)).ToList();
        // The cell is taken before the merge, because the tree standing on it is used up and the
        // product is looked for there afterwards.
        var leaderCell = nearest[0].Parent!;

        game.Find<GridDataManager>().AutoMergeEntities(trees[0].data, howMany);
        // Checked before any time passes: the lock is set within the call itself, and only if a
        // merge will follow.
        Assert.Equal(grown > 0, InputLocked(game));
        game.Settle();

        Assert.False(InputLocked(game));
        Assert.Equal((grown, left), (game.Count("divine_tree_2"), game.Count("divine_tree_1")));
        if (grown > 0)
        {
            Assert.Equal("divine_tree_2", leaderCell.Child?.data.id);
            Assert.All(nearest.Skip(howMany), tree => Assert.False(tree.IsMarkedDestroyed()));
        }
    }

    [Theory]
    [InlineData("p p p p", 1, 1)]
    [InlineData("p . . . . . p", 0, 2)]
    public void Foals_anywhere_on_the_board_fly_together_into_the_next_age(string creatures, int grown, int left)
    {
        using var game = GameDriver.OnBoard(creatures, legend: Legend);
        game.Settle();

        game.Find<GridDataManager>().AutoMergeEntities(Entities(game, "pegasus_2")[0].entityData, 3);
        game.Settle();

        Assert.False(InputLocked(game));
        Assert.Equal((grown, left), (Entities(game, "pegasus_3").Count, Entities(game, "pegasus_2").Count));
    }

    [Fact]
    public void A_creature_at_the_top_of_its_chain_is_left_alone_and_the_camera_stays()
    {
        using var game = GameDriver.OnBoard("P P P", legend: Legend);
        game.Settle();
        // Read after settling, so that only movement caused by the merge call could make the later
        // comparison fail.
        var camera = Camera.Main!.Node.Position;

        game.Find<GridDataManager>().AutoMergeEntities(Entities(game, "pegasus_10")[0].entityData, 3);
        Assert.False(InputLocked(game));
        game.Settle();

        Assert.Equal(3, Entities(game, "pegasus_10").Count);
        Assert.Equal(camera, Camera.Main!.Node.Position);
    }

    // An egg may hatch into its timer while the camera flies; a group that lost a member must not merge halfway.
    [Theory]
    [InlineData("t t t", "divine_tree_1", "divine_tree_2")]
    [InlineData("p p p", "pegasus_2", "pegasus_3")]
    public void A_member_gone_before_the_merge_starts_calls_the_merge_off_and_gives_the_input_back(
        string board,
        string member,
        string product
    )
    {
        using var game = GameDriver.OnBoard(board, legend: Legend);
        game.Settle();
        var members = Entities(game, member);
        var middle = game.Find<GridDataManager>().GetCameraBounds().Center;
        // With exactly three on the board, the farthest is sure to belong to the group of three.
        var farthest = members.MaxBy(entity => Vector2.Distance(entity.WorldPos.Flat(), middle))!;

        game.Find<GridDataManager>().AutoMergeEntities(members[0].entityData, 3);
        // A short run leaves the merge pending, so the loss falls between the call and the merge.
        // The two survivors must stay unmerged and accept interaction again.
        game.Run(0.1f);
        farthest.DestroyEntity();
        game.Settle();

        Assert.False(InputLocked(game));
        Assert.Equal((0, 2), (Entities(game, product).Count, Entities(game, member).Count));
        Assert.All(Entities(game, member), staying => Assert.False(staying.ignoreUserInteraction));
    }

    static bool InputLocked(GameDriver game) => game.Find<InputHandler>().preventAllInputFunctionalities;

    static List<Entity> Entities(GameDriver game, string id)
    {
        game.App.MakeCurrent();
        return
        [
            .. game
                .App.Scenes.FindAll<Entity>()
                .Where(entity => entity.entityData?.id == id && !entity.IsMarkedDestroyed()),
        ];
    }
}
