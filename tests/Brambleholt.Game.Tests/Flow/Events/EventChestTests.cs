using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Tests.Flow.Levels;

namespace Brambleholt.Game.Tests.Flow.Events;

/// <summary>On an event board the capsules and medals let out the event's own goods, tapped as a player taps them.</summary>
public sealed class EventChestTests
{
    // The event's point items are shells, which no capsule's own roll gives, so the two are told apart.
    const string Definition = """
        isEvent: true
        eventPointRewardChain: shells_chain
        eventChestRewardChain: chests_chain
        harvestableEventRewardGroup: { entityDataArray: [palm_tree_1, palm_tree_2, palm_tree_3, palm_tree_4] }
        eventCapsuleGroup: { entityDataArray: [chest_event_1, chest_event_2, chest_event_3, chest_event_4] }
        """;

    static GameDriver Board(string items, string scene = "Event_Test")
    {
        var game = LevelStage.Drawn(
            Definition,
            land: "# # # # #\n# # # # #\n# # # # #\n# # # # #",
            items: items,
            legend: "{ b: chest_event_1, d: chest_event_4, m: medal_1, g: medal_3 }",
            scene: scene
        );
        game.Run(1);
        return game;
    }

    static List<string> Loose(GameDriver game, params string[] leaving) =>
        [
            .. game
                .App.Scenes.FindAll<Item>()
                .Select(item => item.data?.id ?? "")
                .Where(id => id.Length > 0 && !leaving.Contains(id))
                .Order(),
        ];

    /// <summary>Taps an item a second apart, as a player does, until it is spent; a tap may first only select it.</summary>
    static void TapUntilSpent(GameDriver game, Vector2Int cell, string id)
    {
        for (var tap = 0; tap < 12 && game.Count(id) > 0; tap++)
        {
            game.Tap(cell);
            game.Settle();
            game.Run(1);
        }
        Assert.Equal(0, game.Count(id));
    }

    static List<string> Shells(GameDriver game) =>
        [.. Loose(game).Where(id => id.StartsWith("shell_", StringComparison.Ordinal))];

    /// <summary>What one opening adds to the board's shells; a tap may first only select the item.</summary>
    static string OpenOnce(GameDriver game, Vector2Int cell)
    {
        var before = Shells(game);
        for (var tap = 0; tap < 3 && Shells(game).Count == before.Count; tap++)
        {
            game.Run(1);
            game.Tap(cell);
            game.Settle();
        }
        var added = Shells(game);
        foreach (var shell in before)
            added.Remove(shell);
        return string.Join(" ", added);
    }

    /// <summary>The point items a capsule of each tier lets out with every opening: one set or the other.</summary>
    [Theory]
    [InlineData("b", new[] { "shell_1 shell_2", "shell_1 shell_1 shell_2" })]
    [InlineData("d", new[] { "shell_7 shell_7", "shell_6 shell_6 shell_7" })]
    public void Each_opening_of_a_capsule_lets_out_the_events_point_items_of_its_tier(string mark, string[] pointSets)
    {
        using var game = Board($". . . . .\n. . . . .\n. . . . .\n{mark} . . . .");

        Assert.Contains(OpenOnce(game, new(0, 0)), pointSets);
        Assert.Contains(OpenOnce(game, new(0, 0)), pointSets);
    }

    [Fact]
    public void A_medal_lets_out_the_events_quest_gifts_one_a_tap_until_it_is_spent()
    {
        string[] gifts =
        [
            "gem_1",
            "divine_tree_1",
            "divine_tree_2",
            "chest_1",
            "shell_3",
            "palm_tree_2",
            "palm_tree_3",
            "palm_tree_4",
        ];
        using var game = Board(". . . . .\n. . . . .\n. . . . .\nm . . . g");

        game.Tap((0, 0));
        game.Settle();
        Assert.Equal(0, game.Count("medal_1"));
        Assert.Contains(Assert.Single(Loose(game, "medal_3")), gifts);

        TapUntilSpent(game, new(4, 0), "medal_3");
        Assert.Equal(4, Loose(game).Count);
        Assert.All(Loose(game), gift => Assert.Contains(gift, gifts));
    }
}
