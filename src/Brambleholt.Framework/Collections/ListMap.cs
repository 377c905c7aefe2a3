namespace Brambleholt.Framework.Collections;

/// <summary>Lists by key. A key has a list only while it has values, and emptied lists are used again.</summary>
sealed class ListMap<TKey, TValue>
    where TKey : notnull
{
    readonly Dictionary<TKey, List<TValue>> lists = [];
    readonly Stack<List<TValue>> spare = [];

    public bool IsEmpty => lists.Count == 0;

    public List<TValue>? this[TKey key] => lists.GetValueOrDefault(key);

    /// <summary>In the order the keys were first added, as long as no single key has been removed.</summary>
    public Dictionary<TKey, List<TValue>>.Enumerator GetEnumerator() => lists.GetEnumerator();

    public void Add(TKey key, TValue value)
    {
        if (!lists.TryGetValue(key, out var list))
            lists[key] = list = spare.TryPop(out var recycled) ? recycled : [];
        list.Add(value);
    }

    /// <summary>Takes out the first occurrence.</summary>
    public bool Remove(TKey key, TValue value)
    {
        if (this[key] is not { } list || !list.Remove(value))
            return false;
        if (list.Count == 0)
            Remove(key);
        return true;
    }

    public void Remove(TKey key)
    {
        if (lists.Remove(key, out var list))
            Recycle(list);
    }

    public void Clear()
    {
        foreach (var list in lists.Values)
            Recycle(list);
        lists.Clear();
    }

    void Recycle(List<TValue> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
