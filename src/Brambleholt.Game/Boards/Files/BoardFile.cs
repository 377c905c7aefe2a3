using System.Collections.Immutable;

namespace Brambleholt.Game.Boards.Files;

/// <summary>
/// Reads and writes board files. Abilities and jobs are stored by their own class, out of a closed list; one whose class
/// cannot be stored is written as nothing, and the entity builds a fresh one when it comes back.
/// </summary>
public static class BoardFile
{
    // The abilities' classes are numbered by the slot tables, Item.Slots and Actor.Slots. Jobs are numbered by their
    // place in this list, which is appended to only. Only jobs whose definitions keep them across a save are stored;
    // the others are made afresh.
    static readonly ImmutableArray<Type> ActorJobs = [typeof(JobSleep)];

    /// <summary>
    /// How deep entities may lie inside one another in a file: far more than the game ever builds (an item in a
    /// bubble, holding what it holds), and far less than would exhaust the reader's stack on a file made to do so.
    /// </summary>
    public const int MaxNesting = 32;

    static readonly Lazy<bool> Registered = new(Register);

    public static void Write(DataFolder folder, string name, SLevelState state) => folder.Write(name, Bytes(state));

    /// <summary>The board as its file holds it.</summary>
    public static byte[] Bytes(SLevelState state)
    {
        _ = Registered.Value;
        return Serializer.Serialize(state);
    }

    /// <exception cref="InvalidDataException">The file is empty, cut, altered or not a board.</exception>
    public static SLevelState Read(DataFolder folder, string name) => ReadBytes(folder.Read(name), name);

    /// <summary>Reads a board from its file's bytes, as <see cref="Read"/> does.</summary>
    /// <exception cref="InvalidDataException">The bytes are empty, cut, altered or not a board.</exception>
    public static SLevelState ReadBytes(byte[] bytes, string name = "")
    {
        _ = Registered.Value;
        try
        {
            return Serializer.Deserialize<SLevelState>(bytes);
        }
        catch (Exception cause) when (cause is not InvalidDataException)
        {
            throw new InvalidDataException($"Cannot read the board {name}: {cause.Message}", cause);
        }
    }

    /// <summary>The table without the entries that could not be stored.</summary>
    public static SDictionary<TKey, TValue>? Stored<TKey, TValue>(SDictionary<TKey, TValue>? table)
        where TKey : notnull
        where TValue : class
    {
        if (table is null || table.Values.All(value => value is not null))
            return table;
        var kept = new SDictionary<TKey, TValue>();
        foreach (var (key, value) in table)
            if (value is not null)
                kept[key] = value;
        return kept;
    }

    static bool Register()
    {
        MemoryPackFormatterProvider.Register(
            new ClosedUnion<Ability<Item, Entity.Event>>([.. Item.Slots.StoredClasses()])
        );
        MemoryPackFormatterProvider.Register(
            new ClosedUnion<Ability<Actor, Entity.Event>>([.. Actor.Slots.StoredClasses()])
        );
        MemoryPackFormatterProvider.Register(new ClosedUnion<Job<Actor, Entity.Event>>(ActorJobs));
        SDictionary<Item.AbilityType, Ability<Item, Entity.Event>>.RegisterFormatter();
        SDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>.RegisterFormatter();
        SDictionary<Actor.JobType, Job<Actor, Entity.Event>>.RegisterFormatter();
        SDictionary<GridStateManager.LogEntryType, List<string>>.RegisterFormatter();
        return true;
    }

    sealed class ClosedUnion<T>(ImmutableArray<Type> types) : MemoryPackFormatter<T>
        where T : class
    {
        public override void Serialize<TBuffer>(ref MemoryPackWriter<TBuffer> writer, scoped ref T? value)
        {
            var tag = value is null ? -1 : types.IndexOf(value.GetType());
            if (tag < 0)
            {
                writer.WriteNullUnionHeader();
                return;
            }
            writer.WriteUnionHeader((ushort)tag);
            writer.WriteValue(types[tag], value);
        }

        public override void Deserialize(ref MemoryPackReader reader, scoped ref T? value)
        {
            if (!reader.TryReadUnionHeader(out var tag))
            {
                value = null;
                return;
            }
            if (tag >= types.Length)
                throw new MemoryPackSerializationException($"No stored kind of {typeof(T).Name} has the number {tag}.");
            value = reader.ReadValue(types[tag]) as T;
        }
    }
}
