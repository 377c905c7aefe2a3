/*
 * Follows pick-ups from the tap to what they give: coins, score, healing orbs, and gold or
 * minerals that may not fit the purse. The board tests tap a cell, let the game settle or run, and
 * compare the counts on the board with the receiving total. The purse is static state in
 * Save_Manager, which the remnant test fills and empties to steer how much can be taken. The last
 * test needs no board: it reads a small content folder and expects a pick-up that is also tappable
 * to be reported as a problem.
 */
using Brambleholt.Engine.Cameras;
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class CollectableTests
{
    [Fact]
    public void A_tapped_coin_is_collected_and_leaves_the_board()
    {
        using var game = GameDriver.OnBoard(". . .\nm . .", legend: "{ m: coin_2 }");

        game.Tap((0, 0));
        game.Settle();

        Assert.Equal(0, game.Count("coin_2"));
        // The cell must be free as well, since the count alone does not show whether the land let
        // go of its child.
        Assert.Null(game.Find<GridStateManager>().GetLand(new(0, 0))!.Child);
    }

    [Theory]
    [InlineData("star_1", 25)]
    [InlineData("star_3", 250)]
    public void A_tapped_fallen_star_adds_its_worth_to_the_score_and_leaves(string star, int worth)
    {
        using var game = GameDriver.OnBoard(". . .\ns . .", legend: $"{{ s: {star} }}");
        var progress = game.Find<Brambleholt.Game.Flow.Levels.Progress_Manager>();
        // The check is made against this reading, so it measures what the star adds and does not
        // depend on the score a board starts with.
        var before = progress.score;

        game.Tap((0, 0));
        game.Settle();

        Assert.Equal((0, before + worth), (game.Count(star), progress.score));
    }

    [Fact]
    public void A_tapped_healing_orb_sends_orbs_that_heal_a_dead_cell()
    {
        using var game = GameDriver.OnBoard(". . .\n. . .\no . .", land: "# # #\n# # #\n# # 1", legend: "{ o: orb_4 }");
        // The 1 in the last land row marks the dead cell at (2, 0), two cells away from the orb at
        // (0, 0).
        var dead = game.Find<GridStateManager>().GetLand(new(2, 0))!;
        Assert.False(dead.IsAlive);
        // The board has no orb looks of its own yet: one row of one-point orbs.
        var orbs = game.Find<HealingParticleManager>();
        orbs.healingParticlesSetups =
        [
            new()
            {
                healingPoints = 1,
                minSpeed = 10,
                maxSpeed = 10,
                size = Vector3.One,
            },
        ];
        orbs.speedMultiply = Vector2.One;

        game.Tap((0, 0));
        // The orbs need time to fly and the cell time to heal, and the check asks for the finished
        // ALIVE state.
        game.Run(10);

        Assert.Equal((0, HealthState.ALIVE), (game.Count("orb_4"), dead.healthState));
    }

    [Theory]
    [InlineData("coin_4", "gold_remnant")]
    [InlineData("mineral_2", "mineral_remnant")]
    public void What_a_full_purse_cannot_take_waits_on_the_board_through_a_restart_until_there_is_room(
        string pickUp,
        string remnantId
    )
    {
        using var game = GameDriver.OnBoard(". . .\np . .", legend: $"{{ p: {pickUp} }}");
        var gold = remnantId == "gold_remnant";
        // Read from the catalogue, so the sums below still hold if the content gives the pick-up
        // another worth.
        var worth = ((ItemData)ContentCatalogue.Current.Find(pickUp)!).collectable.amount;
        var cap = gold ? Save_Manager.GetMaxGold() : Save_Manager.GetMaxMinerals();
        int Held() => gold ? Save_Manager.gold : Save_Manager.minerals;
        void Hold(int amount) =>
            _ = gold
                ? Save_Manager.SetGold(amount, CurrencyAction.Set)
                : Save_Manager.SetMinerals(amount, CurrencyAction.Set);
        // Leaves room for exactly one. A pick-up worth 50 would put 1 in the purse and leave 49 in
        // the remnant, hence worth - 1 below.
        Hold(cap - 1);

        game.Tap((0, 0));
        game.Settle();

        Assert.Equal(cap, Held());
        Assert.Equal(worth - 1, Amount());

        // A full purse turns the tap away and the remnant keeps what it holds, also after the game comes back.
        TapRemnant();
        game.Restart();
        game.Settle();
        Assert.Equal(worth - 1, Amount());

        // An empty purse has room for the whole rest, so it ends up holding exactly what the
        // remnant held, and the remnant goes.
        Hold(0);
        TapRemnant();
        game.Settle();

        Assert.Equal((worth - 1, 0), (Held(), game.Count(remnantId)));

        Item Remnant()
        {
            game.App.MakeCurrent();
            // Looked up anew on each call, because the restart rebuilds the board and an item kept
            // from before would be stale. It also fails if there are two remnants or none.
            return Assert.Single(game.App.Scenes.FindAll<Item>(), item => item.data?.id == remnantId);
        }

        int Amount() => Remnant().abilities!.Find<AbilityCollectable>()!.GetAmount();

        void TapRemnant()
        {
            // Aims at where the remnant is drawn, so the helper need not know which cell it came
            // to rest in.
            game.Tap(Camera.Main!.WorldToScreen(Remnant().GetObjectRendererRealWordPos().Flat()));
            game.Settle();
        }
    }

    [Fact]
    public void Content_that_makes_a_pick_up_also_tappable_is_refused_with_its_line()
    {
        var content = ContentFolder
            .Empty.With("entities/bubbles.yaml", "bubbleActor: { actor: true, actorType: Bubble, sprite: bubble }")
            .With(
                "entities/odd.yaml",
                "coin_box:\n  sprite: chest_1\n  collectable: { enabled: true }\n  tappable: { enabled: true }"
            );
        ContentProblems problems = new();

        ContentCatalogue.Read(content, ArtLibrary.Shipped, problems);

        // The filter passes over other problems this tiny content may raise. The message must
        // start with the file, the line where coin_box begins, and its id.
        var refusal = Assert.Single(problems.All, problem => problem.Message.Contains("cannot also be tappable"));
        Assert.StartsWith("entities/odd.yaml:1: 'coin_box'", refusal.Message);
    }
}
