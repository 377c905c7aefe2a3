/*
 * Checks that an item's abilities have settings they can run with, and words each broken rule for
 * the author through the refuse callback. CheckItemAbilities passes over actors, hands the item to
 * the lucky spin and card game checks, then tests harvestable, house, spawner and bundler in turn.
 * Numbers are tested only where the ability is enabled and uses them, with CheckRange for waits
 * and CheckCount for whole numbers. No check here returns after a complaint, so one item can
 * collect several.
 */
namespace Brambleholt.Game.Content;

// What harvestables, houses, spawners and bundlers need of their authors, for the abilities to work as drawn up.
static partial class ContentRules
{
    const float OneCentisecond = 0.01f;

    static void CheckItemAbilities(EntityData definition, Action<string> refuse)
    {
        if (definition is not ItemData item)
            return;

        CheckLuckySpin(item, refuse);
        CheckCardGame(item, refuse);

        if (item.harvestable.enabled && item.house.enabled)
            refuse("a harvestable keeps every tap and move from its house; make it one or the other");

        if (item.harvestable.enabled)
        {
            CheckRange("harvestable.harvestEffort", item.harvestable.harvestEffort, refuse);
            // Without the flag the range is not looked at, so an item with no cooldown may leave
            // it at zero.
            if (item.harvestable.hasCooldown)
                CheckRange("harvestable.cooldown", item.harvestable.cooldown, refuse);
            if (!item.harvestable.infiniteCapacity)
                CheckCount("harvestable.capacity", item.harvestable.capacity, refuse);
            if (item.harvestable.capConcurrentHarvesters && item.harvestable.maxConcurrentHarvesters < 1)
                refuse("harvestable.maxConcurrentHarvesters lets no creature harvest; give it at least 1");
        }

        if (item.spawner.enabled)
        {
            var spawner = item.spawner;
            CheckRange("spawner.cooldown", spawner.cooldown, refuse);
            if (spawner.hasFirstTimeCooldown)
                CheckRange("spawner.firstTimeCooldown", spawner.firstTimeCooldown, refuse);
            if (!spawner.infiniteSpawns)
                CheckCount("spawner.totalSpawns", spawner.totalSpawns, refuse);
            // Without the multi flag the rows share one roll out of 100 and must fill it: rows of
            // 60 and 30 sum to 90 and leave 10 in 100 waits empty. An empty list sums to 0 and is
            // refused too.
            if (!spawner.spawnChancesMulti && Math.Abs(spawner.spawnChances.Sum(row => row.chance) - 100) > Tolerance)
                refuse(
                    $"the chances of spawner.spawnChances add up to {spawner.spawnChances.Sum(row => row.chance)}, "
                        + "not 100, so some waits would spawn nothing"
                );
        }

        if (item.house.enabled && item.house.timePerRecovery < 1)
            refuse("house.timePerRecovery is in minutes and at least 1");

        if (item.bundler.enabled)
        {
            CheckCount("bundler.bundleValue", item.bundler.bundleValue, refuse);
            if (item.bundler.spawnsPerTap < 1)
                refuse("bundler.spawnsPerTap pays out nothing; give it at least 1");
            // Which creatures a bundler without a size would bring is left open, so none is written that way.
            if (
                item.bundler is
                { bundlerType: BundlerType.CreatureBundler, bundlerCreatureSubtype: BundlerCreatureSubtype.None }
            )
                refuse("a CreatureBundler brings Small or Large creatures; set bundlerCreatureSubtype");
        }
    }

    /// <summary>A wait in seconds, drawn from its range, that is at least one tick of the play clock.</summary>
    static void CheckRange(string name, Vector2 range, Action<string> refuse)
    {
        if (range.X < OneCentisecond || range.Y < range.X)
            refuse($"{name} [{range.X}, {range.Y}] must start at 0.01 seconds or more and not run backwards");
    }

    static void CheckCount(string name, Vector2Int range, Action<string> refuse)
    {
        // Equal ends give a fixed number: [2, 2] passes, while [0, 3] fails on its start and [3,
        // 2] on its order.
        if (range.X < 1 || range.Y < range.X)
            refuse($"{name} [{range.X}, {range.Y}] must start at 1 or more and not run backwards");
    }
}
