/*
 * Fills a camp with houses, jars, cages, bubbles and creatures, takes it through quits, minimises
 * and a power cut, and compares the board before and after. The game starts in a field and
 * MakeBusy runs in the constructor, so each test case begins with the same busy camp. Snapshot
 * flattens the board into text keyed by entity path and counter name, reading stored fields by
 * reflection. AssertSame compares two snapshots within a drift, and AssertMovedByOneAbsence
 * expects the house and jar timers to have moved by the time away. Other tests look at single
 * entities after game.Settle.
 */
using System.Globalization;
using System.Reflection;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using MemoryPack;

namespace Brambleholt.Game.Tests.Saves;

/// <summary>
/// A camp with one of every kind of thing busy at once goes through a quit and a long absence: what comes back is what
/// was left, and the time away is made up once.
/// </summary>
public sealed class BusyBoardTests : IDisposable
{
    const string Camp = GameLogicManager.CampScene;
    /// <summary>
    /// 1000 minutes are 16 hours 40 minutes, well over the eight hours of Away. Raising Away beyond
    /// that would let the timers run out and break the comparisons.
    /// </summary>
    const int HouseMinutes = 1000;
    const int JarMinutes = 1000;
    static readonly TimeSpan Away = TimeSpan.FromHours(8);

    // Slow houses and long-lived jars, so that eight hours move their timers without running them out.
    static readonly string Houses =
        "id: treehouses_chain\nevery: { house: { enabled: true } }\nmembers:\n"
        + string.Concat(
            Enumerable
                .Range(1, 6)
                .Select(level => $"  - {{ id: treehouse_{level}, house: {{ timePerRecovery: {HouseMinutes} }} }}\n")
        );
    static readonly string Mushrooms =
        "id: mushrooms_chain\nmembers:\n  - { id: mushroom_1 }\n  - { id: mushroom_2 }\n"
        + $"  - {{ id: mushroom_3, jarSpawner: {{ enabled: true, minutesAvailable: {JarMinutes} }} }}\n"
        + "  - { id: mushroom_4 }\n  - { id: mushroom_5 }\n  - { id: mushroom_6 }\n";

    /// <summary>
    /// Rows are written from the top down while y counts from the bottom: the last row is y 0, so h
    /// stands at (2, 1) and f at (0, 1). The cells (2, 0), (3, 0) and (5, 1) have to stay empty,
    /// because MakeBusy fills them.
    /// </summary>
    const string Layout =
        "land: |\n  # # # # # #\n  # # # # # #\n  # # # # # #\n  # # # # # #\n"
        + "legend: { f: fruit_tree_1, s: fairy_ring, h: treehouse_1, g: gold_storage_1, c: chest_1, m: mushroom_3 }\n"
        + "items: |\n  . . . . . .\n  . . . . . .\n  f s h g c .\n  m m . . . .\n";

    /// <summary>
    /// The content overrides have to be in place before the launch, as the camp is built from them.
    /// The entry point goes straight into the camp.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(
        new()
        {
            Configure = host =>
                host with
                {
                    Content = host
                        .Content.With(BoardScenes.PathOf(Camp), Layout)
                        .With("chains/treehouses.yaml", Houses)
                        .With("chains/mushrooms.yaml", Mushrooms),
                },
            Entry = app => BrambleholtGame.Start(app, Camp),
        }
    );

    public BusyBoardTests() => MakeBusy();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, because a restart builds a new board and a kept reference would still
    /// point to the old one.
    /// </summary>
    GridStateManager Board => game.Find<GridStateManager>();

    GridDataManager Spawner => game.Find<GridDataManager>();

    /// <summary>
    /// Fails the test when the cell is empty or holds something other than an Item, so a wrong
    /// coordinate shows up at once.
    /// </summary>
    Item At(int x, int y) => Assert.IsType<Item>(Board.GetLand(new(x, y))!.Child);

    /// <summary>Guests asleep, creatures and a toad loose, a caged toad in a bubble, two jars (one paid), a cloud.</summary>
    void MakeBusy()
    {
        var house = At(2, 1).abilities!.Find<AbilityHouse>()!;
        for (var i = 0; i < 2; i++)
        {
            // Stamina is emptied before the creature goes in, so that the house has guests who
            // need to recover.
            var tired = Creature("pegasus_2");
            ((JobSleep)tired.jobs!.jobDict[Actor.JobType.SLEEP]).currentStamina = 0;
            house.AddGuest(tired);
        }
        foreach (var id in new[] { "pegasus_2", "pegasus_3", "rain_cloud_1" })
            Loose(id);

        var cage = Spawner.SpawnItemForChildren(Board.GetItemDataFromRegistry("cage_1")!, false, null);
        cage.AddChild(Creature("bog_toad_1"), false, false);
        // The toad is put in the cage first and the cage then in the bubble, which gives the
        // snapshot contents two levels deep.
        Spawner.SpawnBubbleAt(cage, new Vector3(3, 3, 0), null, BubbleType.Common);

        var jar = Board.GetItemDataFromRegistry("mushroom_3")!;
        Spawner.SpawnItemAt(jar, Board.GetLand(new(2, 0)), true, true, null, null, false);
        var paid = Spawner.SpawnItemAt(jar, Board.GetLand(new(3, 0)), true, true, null, null, false);
        // Paying for the second jar leaves only the one at (2, 0) locked, which the bubbled-jar
        // test relies on to find it again.
        paid.TriggerEvent(Entity.Event.UNLOCK);

        // The fruit tree starts its cooldown; meanwhile the creatures work and the chest, emptied, refills.
        At(0, 1).abilities!.Find<AbilityHarvestable>()!.harvestReady = false;
        game.Run(20);
        // A toad that has only just come, so that the creatures are still fighting it, and one just caught.
        Loose("bog_toad_1");
        var trap = Board.GetItemDataFromRegistry("cage_1")!;
        Spawner.SpawnItemAt(trap, Board.GetLand(new(5, 1)), true, false, [Creature("bog_toad_1")], null, false);
        game.Run(1);
    }

    void Loose(string id) => Spawner.SpawnActorStanding(Board.GetActorDataFromRegistry(id)!, new Vector3(1, 2, 0));

    /// <summary>
    /// Makes a creature that stands nowhere yet; the caller has to put it into a house or a cage.
    /// </summary>
    Actor Creature(string id) =>
        Spawner.SpawnActorForChildren(Board.GetActorDataFromRegistry(id)!, false, Vector3.Zero, false, null, null);

    [Fact]
    public void A_busy_camp_comes_back_from_a_quit_with_nothing_lost_or_gained()
    {
        var before = Snapshot();
        // These checks guard the setup. Had the guests or the caged toads never got into the
        // snapshot, the comparison below could pass without testing them.
        Assert.Contains(before.Keys, key => key.Contains("treehouse_1") && key.Contains("pegasus_2"));
        Assert.Contains(before.Keys, key => key.Contains("bubbleActor") && key.Contains("cage_1#0/bog_toad_1"));
        Assert.Contains("cage_1@(5, 1)#0/bog_toad_1#0", before.Keys);

        game.Restart();

        AssertSame(before, Snapshot(), TimeSpan.FromSeconds(2));
    }

    [Fact]
    public void A_jar_bubbled_through_a_long_absence_counts_the_absence_once_when_let_out()
    {
        var jar = At(2, 0);
        jar.Bubble(true, false);
        game.Step();
        // Read after the jar is in its bubble, so that the absence is measured from the state that
        // is saved.
        var spent = Lifetime(jar).passedSeconds;

        game.Restart(Away);
        game.Settle();
        // The cage has a bubble as well, so the right one is picked by its content.
        var bubble = Assert.Single(Board.GetActors(), actor => actor.children.Any(child => child.IsJar));
        bubble.TriggerEvent(Entity.Event.TAPPED);
        game.Step();

        var released = Assert.Single(Board.GetItems(), item => item.IsJar && Lifetime(item).isLocked);
        // Eight hours are 28,800 seconds, so the rise must lie between 28,800 and 28,805. Counting
        // the absence both at the load and at the release would give 57,600.
        Assert.InRange(Lifetime(released).passedSeconds - spent, Away.TotalSeconds, Away.TotalSeconds + 5);
    }

    static AbilityJarSpawner<Item> Lifetime(Item jar) => jar.abilities!.Find<AbilityJarSpawner<Item>>()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Guests_that_recover_while_away_come_out_rested_and_no_creature_is_made_or_lost(bool minimised)
    {
        var creatures = Creatures().Count;
        // Two guests at 1000 minutes each, plus 30 to spare: 2030 minutes are enough even if they
        // recover one after the other.
        var longer = TimeSpan.FromMinutes(2 * HouseMinutes + 30);

        if (minimised)
            game.StayAway(longer);
        else
            game.Restart(longer);
        game.Settle();

        var house = At(2, 1);
        // The house may still hold its guests, but each one inside has to be counted as recovered.
        Assert.Equal(house.children.Count, house.abilities!.Find<AbilityHouse>()!.recoveredGuests);
        Assert.Equal(creatures, Creatures().Count);
        // Checks the rested state on the creatures themselves, since the house's count alone would
        // not show that stamina came back.
        Assert.All(Creatures(), sleep => Assert.True(sleep.currentStamina > 0));
    }

    /// <summary>The sleep of every creature, loose or in a house.</summary>
    List<JobSleep> Creatures() =>
        [
            .. Board
                .GetActors()
                .Concat(Board.GetItems().SelectMany(item => item.children.OfType<Actor>()))
                .Select(actor => actor.jobs?.jobDict.GetValueOrDefault(Actor.JobType.SLEEP))
                .OfType<JobSleep>(),
        ];

    [Fact]
    public void An_item_in_flight_at_the_quit_comes_back_landed_or_bubbled()
    {
        var bush = Board.GetItemDataFromRegistry("bush_1")!;
        Spawner.SpawnItemToLand(bush, new(5, 3), false, Vector2Int.One, Item.PopAnimType.NONE);
        game.Step();
        // Confirms that the bush is still in the air after one frame; otherwise the quit would
        // test a landed item.
        Assert.Equal(0, Landed("bush_1"));

        game.Restart();
        game.Settle();

        // The sum must be exactly 1: 0 means the bush was lost, 2 that it came back both on land
        // and in a bubble.
        Assert.Equal(1, Landed("bush_1") + Bubbled("bush_1"));
    }

    int Landed(string id) => Board.GetLands().Count(land => land.Child is Item item && item.data.id == id);

    /// <summary>
    /// Counts only what lies directly in a bubble, not what is inside a caged or nested thing.
    /// </summary>
    int Bubbled(string id) =>
        Board
            .GetActors()
            .Where(actor => actor.data.IsBubbleActor)
            .Sum(bubble => bubble.children.Count(child => child.entityData.id == id));

    /// <summary>
    /// Ways to be away, each with its own order of writing the board, moving the clock and starting
    /// again.
    /// </summary>
    public enum Absence
    {
        Quit,
        Minimised,
        MinimisedThenQuit,
        PowerCutAfterAMinimise,
    }

    [Theory]
    [InlineData(Absence.Quit)]
    [InlineData(Absence.Minimised)]
    [InlineData(Absence.MinimisedThenQuit)]
    [InlineData(Absence.PowerCutAfterAMinimise)]
    public void Eight_hours_away_are_made_up_once(Absence absence)
    {
        var before = Snapshot();

        // Each branch moves the clock by Away a single time, so the same check fits them all.
        switch (absence)
        {
            case Absence.Quit:
                game.Restart(Away);
                break;
            case Absence.Minimised:
                game.StayAway(Away);
                break;
            case Absence.MinimisedThenQuit:
                // The clock moves between the pause and the quit, so the board is written once
                // before the absence and again after it. The launch must not add the hours a
                // second time.
                game.Pause();
                game.MoveClock(Away);
                game.Quit();
                game.Launch();
                break;
            case Absence.PowerCutAfterAMinimise:
                // The minimise wrote the board; the cut writes nothing.
                game.Pause();
                game.Resume();
                game.Kill();
                // Moved only after the kill, so the launch has to measure the absence from what
                // the minimise wrote.
                game.MoveClock(Away);
                game.Launch();
                break;
        }

        AssertMovedByOneAbsence(before, Snapshot());
    }

    /// <summary>
    /// Each house's recovery and each jar's lifetime (both made up for time away, a paid jar's too) moved on by the
    /// absence, and nothing else moved at all: the play-clock timers wait for the player.
    /// </summary>
    static void AssertMovedByOneAbsence(Dictionary<string, string> before, Dictionary<string, string> after)
    {
        // The two counters differ in direction and unit: timeLeft falls in hundredths of a second,
        // passedSeconds rises in seconds. The `1 is how .NET names a generic type with one type
        // parameter.
        const string House = "AbilityHouse.timeLeft";
        const string Jar = "AbilityJarSpawner`1.passedSeconds";
        var seconds = Away.TotalSeconds;
        // Eight hours are 28,800 seconds or 2,880,000 hundredths; the 200 on either side are the
        // same 2 seconds that the jars are allowed.
        Assert.All(
            Moved(before, after, House).Values,
            fell => Assert.InRange(fell, seconds * 100 - 200, seconds * 100 + 200)
        );
        // Record stores "jar" as the value at an entity's own path. The filter is needed because
        // an entity can have this counter without being a jar.
        var jars = before.Where(entry => entry.Value == "jar").Select(entry => entry.Key + "/" + Jar).ToHashSet();
        // The snapshots are passed in reverse, so that a counter that rises gives a positive
        // number.
        Assert.All(
            Moved(after, before, Jar).Where(jar => jars.Contains(jar.Key)).Select(jar => jar.Value),
            rose => Assert.InRange(rose, seconds - 2, seconds + 2)
        );
        var rest = before
            .Keys.Where(key => !key.EndsWith(House, StringComparison.Ordinal))
            .Where(key => !key.EndsWith(Jar, StringComparison.Ordinal))
            .ToHashSet();
        AssertSame(
            before.Where(entry => rest.Contains(entry.Key)).ToDictionary(),
            after.Where(entry => rest.Contains(entry.Key)).ToDictionary(),
            TimeSpan.FromSeconds(2)
        );
    }

    /// <summary>How far a counter fell from one snapshot to the other, for each entity that has it.</summary>
    static Dictionary<string, double> Moved(
        Dictionary<string, string> from,
        Dictionary<string, string> to,
        string counter
    )
    {
        // Pairs the counters by full key, so an entity missing from the second snapshot fails the
        // lookup instead of being skipped.
        var moved = from.Where(entry => entry.Key.EndsWith(counter, StringComparison.Ordinal))
            .ToDictionary(entry => entry.Key, entry => Number(entry.Value) - Number(to[entry.Key]));
        // Assert.All passes on an empty set, so without this a renamed field would silently switch
        // the check off.
        Assert.NotEmpty(moved);
        return moved;
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Everything the board keeps, with timers within a few frames' drift (what a launch runs).</summary>
    static void AssertSame(Dictionary<string, string> expected, Dictionary<string, string> actual, TimeSpan drift)
    {
        // Keys are compared before values, because the lookups below need each key in both
        // snapshots. The prefixes make a failure name what went missing or appeared.
        Assert.Empty(expected.Keys.Except(actual.Keys).Select(key => "lost " + key));
        Assert.Empty(actual.Keys.Except(expected.Keys).Select(key => "gained " + key));
        // Equal texts pass at once. Otherwise numbers may differ by the allowed drift, while texts
        // that are not numbers, such as names and true or false, may not differ at all.
        var differing = expected
            .Where(entry => entry.Value != actual[entry.Key])
            .Where(entry =>
                !double.TryParse(entry.Value, CultureInfo.InvariantCulture, out var was)
                || Math.Abs(was - Number(actual[entry.Key])) > Allowed(entry.Key, drift)
            )
            .Select(entry => $"{entry.Key}: {entry.Value} -> {actual[entry.Key]}")
            .ToList();
        Assert.Empty(differing);
    }

    /// <summary>Counters named in seconds count seconds; the other timers count centiseconds.</summary>
    static double Allowed(string key, TimeSpan drift) =>
        key.EndsWith("Seconds", StringComparison.Ordinal) ? drift.TotalSeconds : drift.TotalSeconds * 100;

    /// <summary>
    /// Each entity on the board by kind and cell (actors by kind alone, as they roam), its contents to any depth, every
    /// stored counter of its abilities and jobs, and the purse.
    /// </summary>
    Dictionary<string, string> Snapshot()
    {
        // One frame first, so that entities just added or removed have settled before the board is
        // written.
        game.Step();
        // Writing the board brings every timer's remainder into its stored counter.
        Board.SaveState(Camp);
        Dictionary<string, string> found = new()
        {
            ["gold"] = Save_Manager.gold.ToString(CultureInfo.InvariantCulture),
            ["minerals"] = Save_Manager.minerals.ToString(CultureInfo.InvariantCulture),
            ["gems"] = Save_Manager.gems.ToString(CultureInfo.InvariantCulture),
        };
        // Things marked for destruction are left out, as they are on their way off the board. The
        // cell is part of an item's name, so an item that moved shows up as lost and gained.
        var items = Board
            .GetItems()
            .Where(item => !item.IsMarkedDestroyed())
            .Select(item => (Name: $"{item.data.id}@{item._parent?.Position}", Entity: (Entity)item));
        var actors = Board
            .GetActors()
            .Where(actor => !actor.IsMarkedDestroyed() && !actor.data.IsFloater)
            .Select(actor => (Name: actor.data.id, Entity: (Entity)actor));
        // Entities of one name are told apart by a number: two loose pegasus_2 become pegasus_2#0
        // and pegasus_2#1.
        foreach (var group in items.Concat(actors).GroupBy(entry => entry.Name))
        {
            var index = 0;
            // Numbers follow the stored values and not the board's own order, which need not be
            // the same after a reload.
            foreach (var (name, entity) in group.OrderBy(entry => Describe(entry.Entity)))
                Record(found, $"{name}#{index++}", entity);
        }
        return found;
    }

    /// <summary>
    /// Adds an entity, its stored counters and then its contents, each level extending the path, as
    /// in cage_1@(5, 1)#0/bog_toad_1#0. A child is numbered by its place among the children, so a
    /// change in their order counts as a difference.
    /// </summary>
    static void Record(Dictionary<string, string> found, string path, Entity entity)
    {
        found[path] = entity.IsJar ? "jar" : "";
        foreach (var stored in Stored(entity))
        foreach (var field in StoredFields(stored.GetType()))
            found[$"{path}/{stored.GetType().Name}.{field.Name}"] = Text(field.GetValue(stored));
        for (var i = 0; i < entity.children.Count; i++)
            Record(found, $"{path}/{entity.children[i].entityData.id}#{i}", entity.children[i]);
    }

    /// <summary>
    /// Sort key only: the stored values joined, then the ids of the direct children. It leaves out
    /// the entity's name, since it is used within one group of equal names.
    /// </summary>
    static string Describe(Entity entity) =>
        string.Join(",", Stored(entity).SelectMany(s => StoredFields(s.GetType()).Select(f => Text(f.GetValue(s)))))
        + string.Join("/", entity.children.Select(child => child.entityData.id));

    /// <summary>The abilities and jobs that the board keeps; the others are made afresh when it comes back.</summary>
    static IEnumerable<object> Stored(Entity entity) =>
        Held(entity).Where(held => held.GetType().GetCustomAttribute<MemoryPackableAttribute>() is not null);

    /// <summary>
    /// Abilities and jobs may be missing, and a null dictionary then counts as empty. Entities that
    /// are neither items nor actors have nothing to record.
    /// </summary>
    static IEnumerable<object> Held(Entity entity) =>
        entity switch
        {
            Item item => [.. (IEnumerable<object>?)item.abilities?.abilityDict.Values ?? []],
            Actor actor =>
            [
                .. (IEnumerable<object>?)actor.abilities?.abilityDict.Values ?? [],
                .. (IEnumerable<object>?)actor.jobs?.jobDict.Values ?? [],
            ],
            _ => [],
        };

    /// <summary>
    /// Keeps the public fields that are saved and hold a simple value, looking through nullable
    /// types so that an int? counts as an int. Reflection promises no order of fields, so they are
    /// sorted by name to keep Describe stable.
    /// </summary>
    static IEnumerable<FieldInfo> StoredFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.GetCustomAttribute<MemoryPackIgnoreAttribute>() is null)
            .Where(field => IsCounter(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType))
            .OrderBy(field => field.Name);

    /// <summary>
    /// IsPrimitive covers bool, char and the usual numbers, but not string or DateTime, which are
    /// added by hand. Lists and other objects are left out, so they are not compared.
    /// </summary>
    static bool IsCounter(Type kind) =>
        kind.IsPrimitive || kind.IsEnum || kind == typeof(string) || kind == typeof(DateTime);

    /// <summary>
    /// Culture-free text lets Number read the values back on any machine. DateTime has to come
    /// before IfFormattable, which it also implements, because its default format drops fractions
    /// of a second while "O" keeps them.
    /// </summary>
    static string Text(object? value) =>
        value switch
        {
            null => "null",
            DateTime time => time.ToString("O", CultureInfo.InvariantCulture),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => value.ToString() ?? "",
        };
}
