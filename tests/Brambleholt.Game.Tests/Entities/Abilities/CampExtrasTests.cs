/*
 * Exercises board pieces whose effect goes beyond a plain merge: crates that let out a sprig, a
 * merge's by-product, and bonus items that raise discounts, storage or power at the camp. The
 * boards are drawn as text, with the last row as y = 0 and the driver disposed when the test ends.
 * Camp tests turn such a board into a camp through isAtCamp and then call the bonus methods
 * directly. Bonus totals and storage caps are static state in Save_Manager, so the tests that
 * measure them set their starting values first, while the unique bonuses are tracked in the
 * board's level log.
 */
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Particles;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class CampExtrasTests
{
    /// <summary>
    /// Two looks bracket the wait: after 4 seconds the crate must still be shut, and 2 seconds
    /// later, once the board has settled, the bush has replaced it. Without the first look a crate
    /// that opened at once would pass too.
    /// </summary>
    [Fact]
    public void A_portal_crate_lets_out_its_sprig_after_its_wait_and_goes()
    {
        using var game = GameDriver.OnBoard(". . .\nc . .", legend: "{ c: portal_crate_1 }");
        game.Run(4);
        Assert.Equal((1, 0), (game.Count("portal_crate_1"), game.Count("bush_1")));

        game.Run(2);
        game.Settle();
        Assert.Equal((0, 1), (game.Count("portal_crate_1"), game.Count("bush_1")));
    }

    [Fact]
    public void A_crate_drawn_on_the_board_opens_its_portal_over_its_own_cell()
    {
        using var game = GameDriver.OnBoard(". . .\n. . c", legend: "{ c: portal_crate_1 }");
        game.Run(1);
        var crate = game.App.Scenes.FindAll<Item>().Single(item => item.data.id == "portal_crate_1");
        // The pool can hold idle particles, so the active ones are filtered out first. Single then
        // also fails if a second portal is open.
        var portal = game.Find<GameLogicManager>()
            .particlesManager.particleManager_Basic.ListOf(ParticlePoolManager.ParticleType.PORTAL_VIKING_SHIP)
            .Single(particle => particle.thisObject.IsActive);

        // Both places are compared in the plane of the board, with a small tolerance for rounding.
        Assert.True(Vector2.Distance(crate.WorldPos.Flat(), portal.thisTransform.Position) < 0.01f);
    }

    [Fact]
    public void A_merged_mushroom_drops_one_by_product_and_never_a_loose_orb()
    {
        using var game = GameDriver.OnBoard(". . . .\nm . m m", legend: "{ m: mushroom_3 }");
        var orbs = game.Find<GameLogicManager>().healingParticleManager;

        // The mushroom from (0, 0) lands beside those at (2, 0) and (3, 0), which makes the three
        // that merge into one mushroom_4.
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();

        // The table sums to a hundred: either a sprout lands or the orb flew off as healing.
        Assert.Equal(1, game.Count("mushroom_4"));
        Assert.Equal(0, game.Count("orb_1"));
        Assert.InRange(game.Count("mushroom_1"), 0, 1);
    }

    /// <summary>
    /// Sets the camp flag as well as fetching the children of (0, 0) and (1, 0), so a later call
    /// can change the flag under a running test. Both cells must be occupied. Whatever stands there
    /// is returned, which lets the standing stone test use it too.
    /// </summary>
    static Item[] Banners(GameDriver game, bool atCamp)
    {
        var state = game.Find<GridStateManager>();
        game.Find<GameLogicManager>().isAtCamp = atCamp;
        return [state.GetLand(new(0, 0))!.Child!, state.GetLand(new(1, 0))!.Child!];
    }

    /// <summary>
    /// The log is keyed by the item's id, so two banners of one kind share a single entry and this
    /// cannot tell which of them wrote it.
    /// </summary>
    static bool Added(GameDriver game) =>
        game.Find<GridStateManager>()
            .LogEntryExists(GridStateManager.LogEntryType.UNIQUE_BONUS_ADDED, "bonus_banner_1");

    [Fact]
    public void Two_unique_banners_at_the_camp_give_their_bonus_once_and_only_the_last_takes_it_back()
    {
        using var game = GameDriver.OnBoard(". . .\nb b .", legend: "{ b: bonus_banner_1 }");
        var banners = Banners(game, atCamp: true);
        var bonuses = banners.Select(b => b.AbilityIn<AbilityBonus<Item>>(Item.AbilityType.BONUS)!).ToArray();
        // A bonus is refused until its item has appeared, so the flag is set by hand before the
        // adds.
        foreach (var banner in banners)
            banner.Context!.firstAppearance = true;

        bonuses[0].TryAddAmount();
        bonuses[1].TryAddAmount();
        var log = game.Find<GridStateManager>().levelLog[GridStateManager.LogEntryType.UNIQUE_BONUS_ADDED];
        Assert.Single(log, id => id == "bonus_banner_1");

        // The second banner still stands, so this removal must leave the shared entry alone. Once
        // the first banner is destroyed and the board has settled, the second is the last of its
        // kind and its removal clears the entry.
        bonuses[0].TryRemoveAmount();
        Assert.True(Added(game));
        banners[0].DestroyItem(true, null, false);
        game.Settle();

        bonuses[1].TryRemoveAmount();
        Assert.False(Added(game));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_banner_outside_the_camp_or_before_it_appeared_changes_nothing(bool atCamp, bool appeared)
    {
        using var game = GameDriver.OnBoard(". . .\nb b .", legend: "{ b: bonus_banner_1 }");
        var banner = Banners(game, atCamp)[0];
        var bonus = banner.AbilityIn<AbilityBonus<Item>>(Item.AbilityType.BONUS)!;
        banner.Context!.firstAppearance = appeared;
        // The add runs with the camp flag on in both cases; the case's own flag is put back right
        // after it, in time for the removal.
        game.Find<GameLogicManager>().isAtCamp = true;
        bonus.TryAddAmount();
        game.Find<GameLogicManager>().isAtCamp = atCamp;

        // Written by hand so that the entry exists whatever the add did. The final check then
        // judges the removal alone.
        game.Find<GridStateManager>().SetLogEntry(GridStateManager.LogEntryType.UNIQUE_BONUS_ADDED, "bonus_banner_1");
        // With the other banner gone, no second one is left to keep the entry. If it survives, it
        // is because of the flags of the case.
        Banners(game, atCamp)[1].DestroyItem(true, null, false);
        game.Settle();
        bonus.TryRemoveAmount();

        Assert.True(Added(game));
    }

    [Fact]
    public void Opening_the_camp_recounts_the_discounts_from_the_bonus_items_that_stand_there()
    {
        using var game = GameDriver.OnBoard(". . . .\nb b a .", legend: "{ b: bonus_banner_1, a: atlas_statue_1 }");
        var logic = game.Find<GameLogicManager>();
        logic.isAtCamp = true;
        // Totals that a lost board or a restore left wrong.
        Save_Manager.SetBonusTotal(BonusType.DiscountEggs, 30);
        // One total starts too high, one too low and one at the value it must keep. The recount
        // has to replace the 30 and the 0 with 10; adding to them would give 40 eggs.
        Save_Manager.SetBonusTotal(BonusType.DiscountTreasures, 0);
        Save_Manager.SetBonusTotal(BonusType.DiscountBuildings, 10);

        logic.CheckBonuses();

        // Two unique banners count once; a kind with nothing standing keeps what it had.
        Assert.Equal(10, Save_Manager.priceDiscountEggs);
        Assert.Equal(10, Save_Manager.priceDiscountTreasures);
        Assert.Equal(10, Save_Manager.priceDiscountBuildings);
    }

    [Theory]
    [InlineData("gold_urn_1")]
    [InlineData("crystal_cairn_1")]
    public void A_storage_keepsake_at_the_camp_holds_a_tenth_more_until_it_is_gone(string keepsake)
    {
        using var game = GameDriver.OnBoard(". . .\nk . .", legend: $"{{ k: {keepsake} }}");
        game.Find<GameLogicManager>().isAtCamp = true;
        // Round starting values make the tenth easy to read: 200 grows by 20 to 220. Clearing both
        // bonus totals keeps an earlier bonus out of the sum.
        Save_Manager.maxGold = Save_Manager.maxMinerals = 200;
        Save_Manager.SetBonusTotal(BonusType.IncreaseGoldStorage, 0);
        Save_Manager.SetBonusTotal(BonusType.IncreaseMineralStorage, 0);
        var item = game.Find<GridStateManager>().GetLand(new(0, 0))!.Child!;
        var bonus = item.AbilityIn<AbilityBonus<Item>>(Item.AbilityType.BONUS)!;
        item.Context!.firstAppearance = true;
        // A function and not a stored array, because the limits are read twice: between the add
        // and the removal, and again after it.
        int[] Limits() => [Save_Manager.GetMaxGold(), Save_Manager.GetMaxMinerals()];

        bonus.TryAddAmount();
        var raised = Limits();
        bonus.TryRemoveAmount();

        // The urn raises gold and the cairn minerals, and the other limit must stay at 200.
        Assert.Equal(keepsake == "gold_urn_1" ? [220, 200] : [200, 220], raised);
        Assert.Equal([200, 200], Limits());
    }

    [Fact]
    public void Every_standing_stone_at_the_camp_adds_its_power()
    {
        using var game = GameDriver.OnBoard(". . .\ns s .", legend: "{ s: standing_stone_1 }");
        var logic = game.Find<GameLogicManager>();
        var stones = Banners(game, atCamp: true);

        // Unlike the unique banners, two stones of one kind both count: 5 + 5 = 10, and leaving
        // out stones[0] brings the sum down to 5.
        Assert.Equal(10, logic.GetAllCreaturePower());
        Assert.Equal(5, logic.GetAllCreaturePower(excludeBonusItem: stones[0]));
    }
}
