namespace Brambleholt.Engine.Input;

/// <summary>Where copied text is kept: in memory, unless a host puts the system's clipboard in its place.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
