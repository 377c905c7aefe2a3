namespace Brambleholt.Game.Boards.Files;

/// <summary>
/// The records of the entities inside another, stored as any list is: a count, then each record. Reading counts how
/// deep it has gone and refuses to go past <see cref="BoardFile.MaxNesting"/>, so that the file cannot decide how much
/// of the stack its reading takes.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Reliability",
    "CA1001",
    Justification = "The one formatter lives as long as the program, and so does each thread's depth."
)]
public sealed class NestedRecords : MemoryPackFormatter<List<SEntityState>>
{
    public static readonly NestedRecords Formatter = new();

    // A board is read on whichever thread loads it, from the top each time: the depth is that thread's.
    readonly ThreadLocal<int> depth = new();

    NestedRecords() { }

    public override void Serialize<TBuffer>(ref MemoryPackWriter<TBuffer> writer, scoped ref List<SEntityState>? value)
    {
        if (value is null)
        {
            writer.WriteNullCollectionHeader();
            return;
        }
        writer.WriteCollectionHeader(value.Count);
        foreach (var record in value)
            writer.WritePackable(record);
    }

    public override void Deserialize(ref MemoryPackReader reader, scoped ref List<SEntityState>? value)
    {
        if (!reader.TryReadCollectionHeader(out var count))
        {
            value = null;
            return;
        }
        if (depth.Value >= BoardFile.MaxNesting)
            throw new MemoryPackSerializationException(
                $"The entities lie more than {BoardFile.MaxNesting} deep inside one another."
            );
        depth.Value++;
        try
        {
            var records = new List<SEntityState>(Math.Min(count, 1024));
            for (var index = 0; index < count; index++)
                records.Add(reader.ReadPackable<SEntityState>());
            value = records;
        }
        finally
        {
            depth.Value--;
        }
    }
}

/// <summary>Stores a member through <see cref="NestedRecords"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NestedRecordsAttribute : MemoryPackCustomFormatterAttribute<NestedRecords, List<SEntityState>>
{
    public override NestedRecords GetFormatter() => NestedRecords.Formatter;
}
