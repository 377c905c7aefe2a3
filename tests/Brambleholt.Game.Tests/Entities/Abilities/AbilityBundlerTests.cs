/*
 * Checks how a bundle picks creature ranks, answers taps and pays out its value. Each test writes
 * its own bundle definition, opens it on a small board and then calls the ability directly,
 * without the pointer. Tests that tap make the app current first, and settle the board before
 * counting what lies on it, because the payout and the removal of the bundle are read from the
 * board afterwards.
 */
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class AbilityBundlerTests
{
    /// <summary>
    /// The doubled braces come out as single ones, so the fragment lands inside the bundler mapping
    /// of the definition. The bundle takes one cell of six, which leaves five free for what it
    /// pays.
    /// </summary>
    static GameDriver Bundle(string bundler) =>
        AbilityBoard.Open(
            "b . .\n. . .",
            $"bundle: {{ sprite: chest_2, bundler: {{ enabled: true, {bundler} }} }}",
            "{ b: bundle }"
        );

    [Theory]
    [InlineData(BundlerCreatureSubtype.Small)]
    [InlineData(BundlerCreatureSubtype.None)]
    public void Only_a_large_creature_bundle_ever_pays_a_creature_of_the_second_rank(BundlerCreatureSubtype subtype)
    {
        // Content may not leave the subtype out, but the draw still answers for it.
        using var board = Bundle("bundlerType: CreatureBundler, bundlerCreatureSubtype: Small");
        var ability = board.Ability<AbilityBundler>("bundle");

        // Thirty draws make a stray second rank likely to show, where a single draw could miss it.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(1, ability.GetCreatureProviderIndex(subtype)));
    }

    [Fact]
    public void A_large_creature_bundle_deals_its_first_twenty_creatures_fifteen_to_five()
    {
        using var board = Bundle("bundlerType: CreatureBundler, bundlerCreatureSubtype: Large");
        var ability = board.Ability<AbilityBundler>("bundle");
        Assert.Equal(new Dictionary<int, int> { [1] = 0, [2] = 0 }, ability.specifiedIndexes);

        // This query is lazy: nothing is drawn until it is enumerated, and enumerating it twice
        // would draw forty times.
        var draws = Enumerable.Range(0, 20).Select(_ => ability.GetCreatureProviderIndex(BundlerCreatureSubtype.Large));

        // Tuple parts are evaluated left to right, so Count makes the twenty draws before the
        // tally for index 2 is read. Swapping the two would read a tally of 0.
        Assert.Equal((15, 5), (draws.Count(index => index == 1), ability.specifiedIndexes![2]));
    }

    [Fact]
    public void The_double_tap_that_follows_a_tap_is_swallowed_once_and_the_bundle_opens_when_spent()
    {
        using var board = Bundle("bundlerType: GoldBundler, bundleValue: [2, 2], spawnsPerTap: 1");
        var ability = board.Ability<AbilityBundler>("bundle");
        board.App.MakeCurrent();

        Assert.True(ability.TriggerEvent(Entity.Event.TAPPED));
        // The first double tap returns true yet pays nothing, and the second returns false. The
        // value of 2 has therefore dropped by the single tap alone, to 1.
        Assert.Equal(
            (true, false),
            (ability.TriggerEvent(Entity.Event.DOUBLE_TAPPED), ability.TriggerEvent(Entity.Event.DOUBLE_TAPPED))
        );
        Assert.Equal(1, ability.currentBundleValue);

        ability.TriggerEvent(Entity.Event.TAPPED);
        board.Settle();
        Assert.Equal((0, 2), (board.Count("bundle"), board.Count("coin_1")));
    }

    [Fact]
    public void A_bundle_whose_remainder_no_coin_fits_opens_at_once()
    {
        // The smallest coin from the third on is worth 8, more than the 5 in the bundle.
        using var board = Bundle("bundlerType: GoldBundler, bundleValue: [5, 5], minIndex: 2");
        board.App.MakeCurrent();

        board.Ability<AbilityBundler>("bundle").TriggerEvent(Entity.Event.TAPPED);
        board.Settle();

        Assert.Equal(0, board.Count("bundle"));
        // The bundle must vanish without rounding its 5 up to a coin of 8, so no coin at all may
        // be left.
        Assert.DoesNotContain(
            board.App.Scenes.FindAll<Brambleholt.Game.Entities.Items.Item>(),
            item => item.data.id.StartsWith("coin_")
        );
    }

    [Fact]
    public void A_mineral_bundle_pays_out_minerals_alone_to_exactly_its_value()
    {
        using var board = Bundle("bundlerType: MineralBundler, bundleValue: [10, 10], spawnsPerTap: 2");
        var ability = board.Ability<AbilityBundler>("bundle");
        board.App.MakeCurrent();

        // The loop ends when the bundle removes itself. Settling after each tap lets that removal
        // show in the count before the next check.
        while (board.Count("bundle") > 0)
        {
            ability.TriggerEvent(Entity.Event.TAPPED);
            board.Settle();
        }

        var paid = board
            .App.Scenes.FindAll<Brambleholt.Game.Entities.Items.Item>()
            .Where(item => item.data.collectable.enabled)
            .ToList();
        // Assert.All passes on an empty list, so this check has to come first.
        Assert.NotEmpty(paid);
        Assert.All(paid, item => Assert.Equal(CurrencyType.Minerals, item.data.collectable.currency));
        Assert.Equal(10, paid.Sum(item => item.data.collectable.amount));
    }
}
