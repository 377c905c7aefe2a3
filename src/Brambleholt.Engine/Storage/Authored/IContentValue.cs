namespace Brambleholt.Engine.Storage.Authored;

/// <summary>A type with its own way of being written in content.</summary>
public interface IContentValue<TSelf>
    where TSelf : IContentValue<TSelf>
{
    static abstract TSelf Read(ContentNode node, ContentBinder binder);
}
