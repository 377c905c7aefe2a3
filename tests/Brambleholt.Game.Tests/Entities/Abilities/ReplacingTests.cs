/*
 * Checks two items that leave something else behind: a seed pod, whose AbilityReplacing wait must
 * survive a drag, and a thorn thicket, which must yield its orb when destroyed.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class ReplacingTests
{
    [Fact]
    public void A_seed_pod_keeps_its_wait_when_moved_and_then_sprouts_into_a_sapling()
    {
        using var game = GameDriver.OnBoard(". . .\np . .", legend: "{ p: seed_pod_1 }");
        var pod = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        var wait = pod.AbilityIn<AbilityReplacing>(Item.AbilityType.REPLACING)!._cmdWait!;
        // Kept from before the drag, so that a wait restarted or lengthened by the move shows up
        // as a different due time.
        var due = wait.executeAt;

        game.Run(2);
        game.Drag(from: (0, 0), to: (2, 0));
        game.Settle();
        Assert.Equal((true, due), (wait.IsRunning, wait.executeAt));

        game.Run(12);

        Assert.Equal((0, 1), (game.Count("seed_pod_1"), game.Count("divine_tree_1")));
    }

    [Fact]
    public void A_thicket_leaves_what_it_holds_whatever_removes_it()
    {
        using var game = GameDriver.OnBoard(". . .\nx . .", legend: "{ x: thorn_thicket_1 }");
        var thicket = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;

        // Destroys the thicket directly, with no tap or merge, so the orb has to come from the
        // removal itself.
        thicket.DestroyItem(true, null, false);
        game.Settle();

        Assert.Equal((0, 1), (game.Count("thorn_thicket_1"), game.Count("orb_1")));
    }
}
