namespace Brambleholt.Engine.Storage.Authored;

/// <summary>A mistake in a content file, told so that its author can go straight to it.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}:{line}: {reason}")
{
    public ContentLocation Location { get; } = new(file, line);
    public string Reason { get; } = reason;
}
