namespace Brambleholt.Game.Flow.Hub;

/// <summary>The canvas that a land with this key-lock id shows.</summary>
public sealed class CustomLockedKeyCanvas
{
    public Node? canvas { get; set; }
    public int id { get; set; }
}
