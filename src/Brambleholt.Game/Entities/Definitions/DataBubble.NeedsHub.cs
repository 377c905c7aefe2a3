namespace Brambleholt.Game.Entities.Definitions;

/// <summary>How a definition keeps entities inside a bubble.</summary>
public sealed partial class DataBubble
{
    [Pending]
    public BubbleType bubbleType { get; set; }
}
