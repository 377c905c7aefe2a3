namespace Brambleholt.Engine.Storage.Authored;

/// <summary>Where something was written: a file under the content folder, and a line counted from 1.</summary>
public readonly record struct ContentLocation(string File, int Line)
{
    public ContentException Error(string reason) => new(File, Line, reason);

    public override string ToString() => $"{File}:{Line}";
}
