namespace Brambleholt.Engine.Text;

/// <summary>Keeps the latest value until it is asked for with another key, and then disposes of it.</summary>
struct Cached<TKey, TValue>
    where TKey : struct, IEquatable<TKey>
{
    TKey? key;
    TValue value;

    public TValue For(TKey wanted, Func<TKey, TValue> make)
    {
        if (key?.Equals(wanted) == true)
            return value;

        var made = make(wanted);
        (value as IDisposable)?.Dispose();
        (key, value) = (wanted, made);
        return made;
    }
}
