/*
 * Reads a small content folder through ContentCatalogue.Read and compares the problems it
 * collects. The Problems helper writes the given ability records into an entity called thing,
 * beside a bubble and a coin, and returns the messages. This base raises no problem of its own, so
 * a single expected message must come from the records under test.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;

namespace Brambleholt.Game.Tests.Content;

public sealed class ItemAbilityRulesTests
{
    const string Bubble = "bubbleActor: { actor: true, actorType: Bubble, sprite: bubble }";
    /// <summary>
    /// Left open on purpose: each use adds the prices and rewards and then closes the reward set,
    /// the list and the record with '}] }'.
    /// </summary>
    const string CardGame = "cardGame: { enabled: true, rewardList: [{ analyticsId: set, ";

    /// <summary>
    /// Each row breaks one rule, and its second text is a part of the one message expected. Seven
    /// entries of coin_1 are one reward to win, so a single price fits, but the limit of 6 counts
    /// entries and still refuses them.
    /// </summary>
    [Theory]
    [InlineData("harvestable: { enabled: true }, house: { enabled: true }", "harvestable keeps every tap")]
    [InlineData("harvestable: { enabled: true, hasCooldown: true, cooldown: [0, 2] }", "harvestable.cooldown")]
    [InlineData(
        "spawner: { enabled: true, spawnChances: [{ spawnItem: coin_1, chance: 60 }] }",
        "add up to 60, not 100"
    )]
    [InlineData(
        "spawner: { enabled: true, firstTimeCooldown: [0, 0], hasFirstTimeCooldown: true, spawnChances: [{ spawnItem: coin_1, chance: 100 }] }",
        "spawner.firstTimeCooldown"
    )]
    [InlineData(
        "spawner: { enabled: true, totalSpawns: [0, 2], spawnChances: [{ spawnItem: coin_1, chance: 100 }] }",
        "totalSpawns"
    )]
    [InlineData("bundler: { enabled: true, bundleValue: [0, 4] }", "bundleValue")]
    [InlineData("house: { enabled: true, timePerRecovery: 0 }", "timePerRecovery")]
    // A reward listed twice is one reward to win; a set wider than the table has cards that cannot be laid out.
    [InlineData(CardGame + "flipCosts: [5, 10], rewards: [coin_1, coin_1] }] }", "2 prices for 1 rewards")]
    [InlineData(CardGame + "flipCosts: [], rewards: [coin_1] }] }", "0 prices")]
    [InlineData(CardGame + "flipCosts: [-1], rewards: [coin_1] }] }", "negative turn price")]
    [InlineData(
        CardGame + "flipCosts: [5], rewards: [coin_1, coin_1, coin_1, coin_1, coin_1, coin_1, coin_1] }] }",
        "1 to 6 rewards"
    )]
    public void The_check_refuses_abilities_that_could_never_work_as_written(string records, string reason)
    {
        var problems = Problems(records);

        Assert.Contains(reason, Assert.Single(problems));
    }

    [Fact]
    public void Sound_abilities_pass_the_check()
    {
        // The near neighbours of the refused rows: a cooldown that starts at 0.01 and not 0,
        // chances of 40 and 60 that make 100, and one price for two entries of the same reward.
        Assert.Empty(
            Problems(
                "harvestable: { enabled: true, hasCooldown: true, cooldown: [0.01, 1] }, "
                    + "spawner: { enabled: true, spawnChances: [{ spawnItem: coin_1, chance: 40 }, { spawnItem: coin_1, chance: 60 }] }, "
                    + CardGame
                    + "flipCosts: [5], rewards: [coin_1, coin_1] }] }"
            )
        );
    }

    /// <summary>
    /// The first row leaves the tables file empty. The second supplies the table for Rare and
    /// expects no message at all.
    /// </summary>
    [Theory]
    [InlineData("", "no surprise table for Rare")]
    [InlineData("rareSurpriseSpawnChances: [{ spawnItem: coin_1, chance: 100 }]", null)]
    public void A_chain_that_may_yield_surprises_needs_the_table_of_its_harvestables_rarity(
        string tables,
        string? reason
    )
    {
        ContentProblems problems = new();
        // Only grove_2 is harvestable and it is Rare, so Rare is the one table this chain needs.
        // The entity thing is harvestable too but belongs to no chain, and asks for none.
        var chain = """
            id: grove_chain
            canSpawnSurprise: true
            members:
              - { id: grove_1, sprite: divine_tree_1 }
              - { id: grove_2, sprite: divine_tree_2, rarity: Rare, harvestable: { enabled: true, spawnChances: [{ spawnItem: coin_1, chance: 100 }] } }
            """;
        var messages = Problems(
                "harvestable: { enabled: true }",
                content => content.With("chains/grove.yaml", chain).With(ContentCatalogue.TablesFile, tables)
            )
            .ToList();

        if (reason is null)
            Assert.Empty(messages);
        else
            Assert.Contains(reason, Assert.Single(messages));
    }

    /// <summary>What the check says of a thing with these records, beside what else the content is given.</summary>
    static IEnumerable<string> Problems(string records, Func<ContentFolder, ContentFolder>? beside = null)
    {
        ContentProblems problems = new();
        // The records land inside the braces of thing, so they must be comma-separated entries
        // without braces around them.
        var content = ContentFolder
            .Empty.With("entities/bubbles.yaml", Bubble)
            .With("entities/test.yaml", $"coin_1: {{ sprite: coin_1 }}\nthing: {{ sprite: chest_2, {records} }}");
        // The catalogue that Read returns is not needed; the problems object it fills while
        // reading is the result. The messages are therefore taken only after this call.
        ContentCatalogue.Read(beside?.Invoke(content) ?? content, ArtLibrary.Shipped, problems);
        return problems.All.Select(problem => problem.Message);
    }
}
