/*
 * Feeds small authored wheels through the catalogue reader and checks which problems it reports.
 * Wheel builds the YAML for a row's spin prices and prizes, and ContentCatalogue.Read collects its
 * complaints in a ContentProblems instead of the test having to catch an exception. A sound wheel
 * must yield none, and a faulty one a single message.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;

namespace Brambleholt.Game.Tests.Content;

public sealed class LuckySpinRulesTests
{
    /// <summary>
    /// The first "weighted" prizes get chance 1 and the rest 0, so a wheel can fill its 8 slots and
    /// still have only 2 prizes that can come up.
    /// </summary>
    static string Wheel(string costs, int prizes, int weighted) =>
        "wheel: { sprite: lucky_spin_1, luckySpin: { enabled: true, rewardList: [{ id: set, spinCosts: "
        + costs
        + ", spawnChances: ["
        + string.Join(
            ", ",
            Enumerable.Range(0, prizes).Select(i => $"{{ spawnItem: coin_1, chance: {(i < weighted ? 1 : 0)} }}")
        )
        + "], uiPositionsAndScales: ["
        + string.Join(", ", Enumerable.Repeat("{ uiPosition: [0, 0], uiScale: [1, 1] }", prizes))
        + "] }] } }";

    // A wheel short of prizes leaves slots empty; more spins than prizes that can come up are paid for nothing.
    [Theory]
    [InlineData("[5, 10]", 8, 8, null)]
    [InlineData("[5, 10]", 6, 6, "fill the wheel's 8 slots")]
    [InlineData("[5, 10, 20]", 8, 2, "3 spins for 2 prizes")]
    [InlineData("[]", 8, 8, "0 spins")]
    [InlineData("[5, -1]", 8, 8, "negative spin price")]
    public void The_check_holds_a_wheel_to_its_slots_and_its_prizes(
        string costs,
        int prizes,
        int weighted,
        string? reason
    )
    {
        ContentProblems problems = new();
        var content = ContentFolder
            .Empty.With("entities/bubbles.yaml", "bubbleActor: { actor: true, actorType: Bubble, sprite: bubble }")
            .With("entities/test.yaml", $"coin_1: {{ sprite: coin_1 }}\n{Wheel(costs, prizes, weighted)}");
        ContentCatalogue.Read(content, ArtLibrary.Shipped, problems);

        var messages = problems.All.Select(problem => problem.Message).ToList();
        // Assert.Single also fails a row whose one fault is reported twice or sets off a second
        // check.
        if (reason is null)
            Assert.Empty(messages);
        else
            Assert.Contains(reason, Assert.Single(messages));
    }
}
