/*
 * Saves a dictionary through MemoryPack as an object of two members, in which the key and the
 * value at the same index belong together.
 */
using MemoryPack;

namespace Brambleholt.Framework.Collections;

/// <summary>A dictionary that is saved as two parallel arrays, keys and values, and so keeps its order.</summary>
[MemoryPackable(GenerateType.NoGenerate)]
public sealed partial class SDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IMemoryPackFormatterRegister
    where TKey : notnull
{
    public SDictionary() { }

    public SDictionary(IDictionary<TKey, TValue> source)
        : base(source) { }

    public static void RegisterFormatter() => MemoryPackFormatterProvider.Register(new Formatter());

    sealed class Formatter : MemoryPackFormatter<SDictionary<TKey, TValue>>
    {
        const byte Members = 2;

        public override void Serialize<TBuffer>(
            ref MemoryPackWriter<TBuffer> writer,
            scoped ref SDictionary<TKey, TValue>? table
        )
        {
            if (table is null)
            {
                writer.WriteNullObjectHeader();
                return;
            }

            writer.WriteObjectHeader(Members);
            // Keys and Values enumerate in the same order, so {A: 1, B: 2} becomes [A, B] and [1,
            // 2].
            writer.WriteArray<TKey>([.. table.Keys]);
            writer.WriteArray<TValue>([.. table.Values]);
        }

        public override void Deserialize(ref MemoryPackReader reader, scoped ref SDictionary<TKey, TValue>? table)
        {
            if (!reader.TryReadObjectHeader(out _))
            {
                table = null;
                return;
            }

            // An existing table is refilled in place, so references to it stay good.
            table ??= [];
            var (keys, values) = (reader.ReadArray<TKey>(), reader.ReadArray<TValue>());
            // Arrays that can't be paired leave the table as it was, or empty if it was just made.
            if (keys is null || values is null || keys.Length != values.Length)
                return;

            // Old entries must go first, since Add throws on a key that is already there.
            table.Clear();
            foreach (var (key, value) in keys.Zip(values))
                table.Add(key!, value!);
        }
    }
}
