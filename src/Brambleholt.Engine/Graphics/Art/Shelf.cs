using System.Collections.Frozen;

namespace Brambleholt.Engine.Graphics.Art;

/// <summary>Files of one kind, each known by its bare name and read once, when first asked for.</summary>
sealed class Shelf<T>(IEnumerable<string> files, Func<string, T> read)
    where T : class
{
    readonly FrozenDictionary<string, Lazy<T>> items = files
        .GroupBy(ContentFolder.Stem)
        .ToFrozenDictionary(namesakes => namesakes.Key, namesakes => new Lazy<T>(() => read(Only(namesakes))));

    public IEnumerable<string> Names => items.Keys.Order(StringComparer.Ordinal);

    public T? Find(string name) => items.GetValueOrDefault(name)?.Value;

    static string Only(IEnumerable<string> namesakes) =>
        namesakes.ToList() is [var first, var second, ..]
            ? throw new ContentException(second, 1, $"{first} has the same name")
            : namesakes.Single();
}
