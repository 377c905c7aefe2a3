namespace Brambleholt.Engine.Storage.Authored;

/// <summary>A value that remembers where it was written, for checks that must wait until all content is read.</summary>
public readonly record struct Located<T>(T Value, ContentLocation Location) : IContentValue<Located<T>>
{
    public static Located<T> Read(ContentNode node, ContentBinder binder) => new(binder.Read<T>(node), node.Location);
}
