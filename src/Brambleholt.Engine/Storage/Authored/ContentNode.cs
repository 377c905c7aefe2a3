/*
 * Holds one node of a parsed content tree along with the place it was written. Which of the three
 * private fields was set decides the node's kind, and a node with none set is null. The accessors
 * check that kind and throw an error with file and line on a mismatch, so readers can ask for the
 * shape they need without testing first.
 */
using System.Collections.Immutable;

namespace Brambleholt.Engine.Storage.Authored;

/// <summary>A parsed scalar, list or mapping. It never changes, so every application can share one tree.</summary>
public sealed class ContentNode
{
    readonly string? text;
    readonly ImmutableArray<ContentNode> items;
    readonly ImmutableArray<(ContentNode Key, ContentNode Value)> entries;

    internal ContentNode(ContentLocation location, string? text) => (Location, this.text) = (location, text);

    internal ContentNode(ContentLocation location, ImmutableArray<ContentNode> items) =>
        (Location, this.items) = (location, items);

    internal ContentNode(ContentLocation location, ImmutableArray<(ContentNode, ContentNode)> entries) =>
        (Location, this.entries) = (location, entries);

    public ContentLocation Location { get; }

    public bool IsScalar => text is not null;
    /// <summary>
    /// Tests for the default array, not for length, so an empty list is still a list and not null.
    /// </summary>
    public bool IsList => !items.IsDefault;
    public bool IsMapping => !entries.IsDefault;
    public bool IsNull => !IsScalar && !IsList && !IsMapping;

    public string Text => text ?? throw Expected("a single value");
    public ImmutableArray<ContentNode> Items => IsList ? items : throw Expected("a list");
    public ImmutableArray<(ContentNode Key, ContentNode Value)> Entries =>
        IsMapping ? entries : throw Expected("a mapping");

    /// <summary>The value under a key of this mapping, whatever its case, or null.</summary>
    public ContentNode? this[string key] => Entries.FirstOrDefault(entry => entry.Key.Is(key)).Value;

    /// <summary>
    /// Only an absent key fails; a key written with a null value passes and returns that null node.
    /// </summary>
    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>This mapping less the keys that the caller deals with itself.</summary>
    public ContentNode Without(params string[] keys) =>
        new(Location, Entries.RemoveAll(entry => keys.Any(entry.Key.Is)));

    /// <summary>
    /// Returned, not thrown, so a caller can throw it or hand it to a binder that gathers mistakes.
    /// </summary>
    public ContentException Error(string reason) => Location.Error(reason);

    public ContentException Expected(string what) => Error($"expected {what}, but found {this}");

    public override string ToString() =>
        this switch
        {
            { IsScalar: true } => $"'{text}'",
            { IsList: true } => $"a list of {items.Length}",
            { IsMapping: true } => "a mapping",
            _ => "nothing",
        };

    /// <summary>
    /// A key that is itself a list, a mapping or null has no text and so matches nothing.
    /// </summary>
    bool Is(string key) => key.Equals(text, StringComparison.OrdinalIgnoreCase);
}
