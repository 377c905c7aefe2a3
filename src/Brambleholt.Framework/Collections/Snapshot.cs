using System.Buffers;

namespace Brambleholt.Framework.Collections;

/// <summary>A borrowed copy of a collection, for walking it while callbacks change the original.</summary>
public readonly ref struct Snapshot<T>
{
    readonly T[] buffer;
    readonly int count;

    public Snapshot(ICollection<T> source)
    {
        count = source.Count;
        buffer = ArrayPool<T>.Shared.Rent(count);
        source.CopyTo(buffer, 0);
    }

    public Span<T>.Enumerator GetEnumerator() => buffer.AsSpan(0, count).GetEnumerator();

    public void Dispose() => ArrayPool<T>.Shared.Return(buffer, clearArray: true);
}
