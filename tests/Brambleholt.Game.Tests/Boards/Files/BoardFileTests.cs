/*
 * Checks that a board written to disk comes back as the same board, and what the game does with a
 * file that is damaged, nested too deep, very long or filled with entities it does not know. Most
 * tests change the board of a running GameDriver, have it saved by SaveState or by a restart, and
 * compare Picture or the records that BoardFile reads. Tests that plant their own file delete the
 * save journal and use Kill with Launch instead of Restart, because quitting writes the board and
 * the journal puts the last saved one back. The remaining tests pass single records through
 * BoardFile or the save methods without a restart.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Framework.Abilities;
using Brambleholt.Framework.Collections;
using Brambleholt.Framework.Jobs;
using Brambleholt.Game.Boards.Files;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.Spawning;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Boards.Files;

/// <summary>
/// xUnit makes a new instance for each test case, so every case starts with its own driver and the
/// board laid out below.
/// </summary>
public sealed class BoardFileTests : IDisposable
{
    // Three saplings in the bottom row, a dead cell and a locked pair above them.
    readonly GameDriver game = GameDriver.OnBoard(
        ". . . . .\n. . . . .\nt . t t .",
        land: "# # # # 1\n# # # # #\n# # # # #",
        locks: "2 2 . . .\n. . . . .\n. . . . ."
    );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, because the tests go on using it after a restart, when a manager kept
    /// from before would belong to the closed game.
    /// </summary>
    GridStateManager Board => game.Find<GridStateManager>();

    string Scene => game.Find<GameLogicManager>().sceneName;

    /// <summary>Each cell with what stands on it, its health and its lock.</summary>
    string Picture() =>
        string.Join(
            " | ",
            Board
                .GetLands()
                .OrderBy(land => (land.Position.Y, land.Position.X))
                .Select(land =>
                    $"{land.Position}:{(land.Child as Item)?.entityData.id ?? "-"},{land.healthState},{land.health},{(land.IsLocked ? land.LockUID : 0)}"
                )
        );

    [Fact]
    public void A_merged_board_comes_back_as_it_was_after_a_restart()
    {
        // The last row of the map is y = 0, so the saplings stand at x = 0, 2 and 3. Moving the
        // first to x = 1 puts three side by side, and they merge into one divine_tree_2.
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        var merged = Picture();
        // Without a merged tree and a dead cell in the picture, the comparison after the restart
        // would prove little.
        Assert.Contains("divine_tree_2", merged);
        Assert.Contains(HealthState.DEAD.ToString(), merged);

        // Quitting is what writes the board.
        game.Restart();
        game.Settle();

        // Tells a restored board from one built out of the layout, which starts in another mode.
        Assert.Equal(GridStateManager.LevelRunningMode.Restored, Board.runningMode);
        Assert.Equal(merged, Picture());
    }

    [Fact]
    public void A_healed_cell_and_an_opened_lock_stay_so()
    {
        // The first row of the map is y = 2, so this is the dead cell in the top right corner. It
        // gets exactly the points it needs.
        var dead = Board.GetLand(new(4, 2))!;
        dead.SetHealthState(HealthState.ALIVE, dead.healthNeeded, dead.healthNeeded, false, true);
        // Group 2 is the pair at (0, 2) and (1, 2). Picture shows the lock number of a locked cell
        // and 0 for an open one, so a lock that came back would change the text.
        Board.UnlockLands(2, null);
        game.Settle();
        var changed = Picture();

        Board.SaveState(Scene);
        game.Restart();
        game.Settle();

        Assert.Equal(changed, Picture());
        Assert.False(Board.GetLand(new(0, 2))!.IsLocked);
    }

    [Fact]
    public void A_bubble_comes_back_with_what_its_contents_hold_to_any_depth()
    {
        var spawner = game.Find<GridDataManager>();
        // The three are made apart and then put together from the inside out: the chalice into
        // divine_tree_1, and that into divine_tree_2.
        var outer = spawner.SpawnItemForChildren(Board.GetItemDataFromRegistry("divine_tree_2")!, false, null);
        var inner = spawner.SpawnItemForChildren(Board.GetItemDataFromRegistry("divine_tree_1")!, false, null);
        var innermost = spawner.SpawnItemForChildren(Board.GetItemDataFromRegistry("chalice_1")!, false, null);
        inner.AddChild(innermost, false, false);
        outer.AddChild(inner, false, false);
        // An item that has not appeared yet can be saved by its id alone, which has no place for
        // children. This flag marks the outer item as seen, so that it is written as a full
        // record.
        outer.Context!.firstAppearance = true;
        spawner.SpawnBubbleAt(outer, new Vector3(1, 1, 0), null, BubbleType.Common);
        game.Settle();

        game.Restart();
        game.Settle();

        // Each Assert.Single both checks that a level holds exactly one entity and hands it on, so
        // a lost or doubled child fails at its own level.
        var bubble = Assert.Single(Board.GetActors(), actor => actor.entityData.IsBubbleActor);
        var restored = Assert.IsType<Item>(Assert.Single(bubble.children));
        var child = Assert.Single(restored.children);
        Assert.Equal(
            ("divine_tree_2", "divine_tree_1", "chalice_1"),
            (restored.entityData.id, child.entityData.id, Assert.Single(child.children).entityData.id)
        );
    }

    /// <summary>
    /// A cut to 0 leaves an empty file, and 20 leaves less than the 32-byte SHA-256 hash that opens
    /// it. With -1 the length stays whole but the last byte changes, so only the comparison with
    /// the hash can find the damage.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(-1)]
    public void A_damaged_board_file_is_set_aside_and_the_board_built_afresh(int cutTo)
    {
        // Taken before the merge, so the board built afresh can be told from the saved one, which
        // has a divine_tree_2.
        var designed = Picture();
        game.Drag(from: (0, 0), to: (1, 0));
        game.Settle();
        Board.SaveState(Scene);
        var path = GridStateManager.SavePath(Scene);
        // The game must be gone before its file is changed, and it must go without quitting, which
        // would write the board once more.
        game.Kill();
        // The journal of the last save would put the board back by itself; without it the board is read as it is.
        File.Delete(Path.Combine(game.DataPath, SaveCheckpoint.JournalName));
        var bytes = File.ReadAllBytes(path);
        if (cutTo >= 0)
            bytes = bytes[..cutTo];
        else
            bytes[^1] ^= 0x5A;
        File.WriteAllBytes(path, bytes);

        // The error is logged while the game starts, so the launch itself runs inside the
        // expectation.
        game.ExpectError("could not be read", game.Launch);
        game.Settle();

        Assert.Equal(designed, Picture());
        Assert.Equal(GridStateManager.LevelCreationState.Running, Board.creationState);
        // The board built afresh is saved as play goes on; the damaged bytes are kept aside, never in its place.
        Assert.False(File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes));
        Assert.Single(Directory.GetFiles(game.DataPath, Path.GetFileName(path) + ".damaged*"));
    }

    /// <summary>A whole board file of one item with entities nested so deep inside it, made without nesting anything.</summary>
    static byte[] NestedFile(int depth)
    {
        // The leaf is also serialized alone, because its bytes are the mark by which its place in
        // the larger outputs is found.
        var leaf = new SEntityState(true, false, default, default, "leaf", null, []);
        var leafBytes = MemoryPack.MemoryPackSerializer.Serialize(leaf);
        var nest = MemoryPack.MemoryPackSerializer.Serialize(
            new SEntityState(true, false, default, default, "nest", null, [leaf])
        );
        // What surrounds the leaf here is what one level of nesting adds. This works only while
        // those bytes do not depend on what the level holds, since they are repeated around ever
        // larger contents.
        var (open, close) = Around(nest, leafBytes);
        var file = Serializer.Serialize(new SLevelState([], [], [], [leaf], [], new(), default));
        var (head, tail) = Around(file, leafBytes);
        // Drops the old 32-byte hash and puts the levels around the leaf; a depth of 2 gives open,
        // open, leaf, close, close. Building the bytes flat keeps the test itself from recursing
        // 18,000 levels deep.
        var body = head[32..]
            .Concat(Enumerable.Repeat(open, depth).SelectMany(part => part))
            .Concat(leafBytes)
            .Concat(Enumerable.Repeat(close, depth).SelectMany(part => part))
            .Concat(tail)
            .ToArray();
        // The hash is made anew over the changed body, so the file passes as undamaged and only
        // its depth can get it refused.
        return [.. System.Security.Cryptography.SHA256.HashData(body), .. body];
    }

    /// <summary>
    /// Splits whole at the first place where part occurs and leaves part out. The part must occur:
    /// otherwise IndexOf gives -1 and the slice throws.
    /// </summary>
    static (byte[] Before, byte[] After) Around(byte[] whole, byte[] part)
    {
        var at = whole.AsSpan().IndexOf(part);
        return (whole[..at], whole[(at + part.Length)..]);
    }

    [Fact]
    public void A_file_nested_deeper_than_the_game_builds_is_refused_before_the_stack_runs_out()
    {
        DataFolder.Current.Write("nested.bin", NestedFile(BoardFile.MaxNesting - 2));
        var read = BoardFile.Read(DataFolder.Current, "nested.bin");
        var depth = 0;
        // Counts one for each record with exactly one child. The leaf has an empty list, which
        // does not match the pattern and ends the walk.
        for (var record = read.itemStates![0]; record.childrenEntityStates is [var child]; record = child)
            depth++;
        Assert.Equal(BoardFile.MaxNesting - 2, depth);

        // A stack overflow would end the whole test process and could not be caught, so the reader
        // has to stop with an ordinary exception first.
        DataFolder.Current.Write("nested.bin", NestedFile(18_000));
        var refusal = Assert.Throws<InvalidDataException>(() => BoardFile.Read(DataFolder.Current, "nested.bin"));
        // Searches the full text rather than the message alone, as that also covers the inner
        // exceptions.
        Assert.Contains("deep", refusal.ToString());
    }

    [Fact]
    public void A_board_of_many_thousand_records_loads_with_each_of_them_placed()
    {
        // A real save gives a valid state to start from, so that only the item records need to be
        // replaced.
        Board.SaveState(Scene);
        var name = Path.GetFileName(GridStateManager.SavePath(Scene));
        var state = BoardFile.Read(DataFolder.Current, name);
        const int Records = 16_000;

        // Every record on one cell: all but the first go into bubbles, each made on the board and moved at once.
        state.itemStates = [.. Enumerable.Repeat(state.itemStates![0], Records)];
        BoardFile.Write(DataFolder.Current, name, state);
        // The last save step would put the board it wrote back in place of this one.
        DataFolder.Current.Delete(SaveCheckpoint.JournalName);
        game.Kill();
        game.Launch();

        // The first record takes the cell and the other 15,999 end up in a bubble each, so a lost
        // record shows in the count.
        Assert.Equal(Records - 1, Board.GetActors().Count(actor => actor.entityData.IsBubbleActor));
    }

    [Fact]
    public void Entities_of_a_newer_build_are_kept_as_they_were_and_saved_again()
    {
        Board.SaveState(Scene);
        var name = Path.GetFileName(GridStateManager.SavePath(Scene));
        var state = BoardFile.Read(DataFolder.Current, name);
        // Marks where the added records begin; the kept ones are looked for after this many items
        // once the board is saved again.
        var known = state.itemStates!.Count;
        var newTree = new SEntityState(true, false, new(4, 1), default, "tree_of_tomorrow", null, []);
        // A known nest holding something unknown is kept whole, rather than brought back emptied.
        var nest = new SEntityState(true, false, new(3, 1), default, "divine_tree_1", null, [newTree]);
        // The id is one the registry knows, so it is the actor type that makes this record
        // unreadable. The bubble below is the other way round: a plain bubble around an unknown
        // id.
        var newCreature = new SEntityState((ActorType)42, false, new(1, 1, 0), "pegasus_2", null, null, []);
        var newBubble = new SBubbleState(new(2, 2, 0), null, [], ["egg_of_tomorrow"]);
        state.itemStates = [.. state.itemStates, newTree, nest];
        state.actorStates = [.. state.actorStates!, newCreature];
        state.bubbleStates = [.. state.bubbleStates ?? [], newBubble];
        BoardFile.Write(DataFolder.Current, name, state);
        DataFolder.Current.Delete(SaveCheckpoint.JournalName);
        game.Kill();

        game.Launch();
        game.Settle();
        Assert.Equal(known, Board.GetItems().Count);
        // The tree, the nest, the creature and the bubble. The unknown tree inside the nest does
        // not count apart, because the nest is kept as one record.
        Assert.Equal(4, Board.UnreadRecords);
        // This restart quits properly and so writes the board, which is where records kept only in
        // memory would be lost.
        game.Restart();
        game.Settle();

        var saved = BoardFile.Read(DataFolder.Current, name);
        Assert.Equal(
            ["tree_of_tomorrow", "divine_tree_1"],
            saved.itemStates!.Skip(known).Select(record => record.dataName)
        );
        Assert.Equal("tree_of_tomorrow", saved.itemStates![^1].childrenEntityStates![0].dataName);
        Assert.Equal(
            (ActorType)42,
            Assert.Single(saved.actorStates!, record => record.dataName == "pegasus_2").actorType
        );
        Assert.Equal(["egg_of_tomorrow"], Assert.Single(saved.bubbleStates!).childrenEntityID);
    }

    [Fact]
    public void Deleting_a_board_leaves_nothing_to_restore()
    {
        Board.SaveState(Scene);
        Assert.True(GridStateManager.SaveExists(Scene));

        // The second call finds nothing left to delete. It must pass quietly, and the single log
        // entry checked below shows that only one of the two calls reported a deletion.
        GridStateManager.DeleteState(Scene);
        GridStateManager.DeleteState(Scene);

        Assert.False(GridStateManager.SaveExists(Scene));
        Assert.Single(game.Logged, entry => entry.Message.StartsWith("* Cleared State"));
    }

    /// <summary>
    /// Finds the kinds by reflection, so a new ability is tested without being listed here. A type
    /// must carry the MemoryPackable attribute itself, and a generic one is closed over TEntity,
    /// which works for a single type parameter. Jobs are left out because a record keeps them in a
    /// dictionary of their own.
    /// </summary>
    static IEnumerable<Type> StorableAbilities<TEntity>()
        where TEntity : Entity =>
        typeof(Item)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsDefined(typeof(MemoryPack.MemoryPackableAttribute), false))
            .Select(type => type.IsGenericTypeDefinition ? type.MakeGenericType(typeof(TEntity)) : type)
            .Where(type =>
                typeof(Ability<TEntity, Entity.Event>).IsAssignableFrom(type)
                && !typeof(Job<TEntity, Entity.Event>).IsAssignableFrom(type)
            );

    [Fact]
    public void Every_storable_ability_is_written_as_its_own_kind()
    {
        var items = new SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>();
        var actors = new SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>();
        var itemKinds = StorableAbilities<Item>().ToList();
        var actorKinds = StorableAbilities<Actor>().ToList();
        // The index serves only to give each kind a key of its own and need not match the ability
        // type that the kind has in play. The objects are made without running a constructor,
        // since only their type is compared.
        foreach (var (kind, index) in itemKinds.Select((kind, index) => (kind, index)))
            items[(Item.AbilityType)index] =
                (Ability<Item, Entity.Event>)
                    System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(kind);
        foreach (var (kind, index) in actorKinds.Select((kind, index) => (kind, index)))
            actors[(Actor.AbilityType)index] =
                (Ability<Actor, Entity.Event>)
                    System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(kind);
        var item = new SEntityState(true, false, default, default, "t", items, []);
        var actor = new SEntityState(
            ActorType.Agent,
            false,
            default,
            "a",
            new SDictionary<Actor.JobType, Job<Actor, Entity.Event>>(),
            actors,
            []
        );
        BoardFile.Write(DataFolder.Current, "kinds.bin", new SLevelState([], [], [actor], [item], [], new(), default));

        var read = BoardFile.Read(DataFolder.Current, "kinds.bin");

        // Compares type by type in the order of writing. A kind that was stored as another one, or
        // came back as null, breaks the match at its place.
        Assert.Equal(itemKinds, read.itemStates![0].abilities!.Values.Select(value => value?.GetType()));
        Assert.Equal(actorKinds, read.actorStates![0].actorAbilities!.Values.Select(value => value?.GetType()));
    }

    [Fact]
    public void A_creatures_stamina_is_written_with_its_sleep_job_and_its_passing_jobs_are_not()
    {
        var grid = game.Find<GridDataManager>();
        var pegasus = (ActorData)Board.GetEntityDataFromRegistry("pegasus_2")!;
        var creature = grid.SpawnActorStanding(pegasus, Vector3.Zero);
        // The two values set next differ from zero and false, so a job that was merely created
        // anew on reading could not pass for the saved one.
        var sleep = (JobSleep)creature.jobs!.GetJob(Actor.JobType.SLEEP)!;
        (sleep.currentStamina, sleep.orderedToSleep) = (3, true);
        var state = Board.SaveActorState(creature);
        BoardFile.Write(DataFolder.Current, "sleeper.bin", new SLevelState([], [], [state], [], [], new(), default));

        var jobs = BoardFile.Read(DataFolder.Current, "sleeper.bin").actorStates![0].jobs!;

        var read = Assert.IsType<JobSleep>(jobs[Actor.JobType.SLEEP]);
        Assert.Equal((3, true), (read.currentStamina, read.orderedToSleep));
        // The keys of the other jobs may stay in the record, but they must carry no job.
        Assert.All(jobs.Where(pair => pair.Key != Actor.JobType.SLEEP), pair => Assert.Null(pair.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bubble_that_holds_a_remnant_not_yet_seen_keeps_its_amount(bool remnant)
    {
        var gold = new ItemData
        {
            id = "gold_remnant",
            level = "1",
            displayType = DisplayType.Sprite,
            sprite = Sprite.Named("orb_1"),
        };
        gold.collectable.enabled = true;
        gold.collectable.isRemnant = remnant;
        gold.collectable.currency = CurrencyType.Gold;
        var grid = game.Find<GridDataManager>();
        // The item is left unseen on purpose, as this is the state in which a bubble may write
        // just the id.
        var born = grid.SpawnItemForChildren(gold, false, null);
        born.abilities!.Find<AbilityCollectable>()!.SetRemnantAmount(40);
        var bubble = grid.SpawnBubbleAt(born, Vector3.Zero, null, BubbleType.Common);

        var record = Board.SaveBubbleState(bubble);

        // An item that has not appeared yet is written by its id alone, unless its amount would be lost with it.
        Assert.Equal(remnant ? [] : ["gold_remnant"], record.childrenEntityID);
        // With a remnant the full record carries the 40 and the id list is empty; without one the
        // id stands alone and there is no record to read an amount from.
        Assert.Equal(
            remnant ? [40] : [],
            record.childrenEntityStates!.Select(child =>
                ((AbilityCollectable)child.abilities![Item.AbilityType.COLLECTABLE]).remnantAmount
            )
        );
    }
}
