namespace Brambleholt.Game.Screens.UiKit;

/// <summary>Reaches from a label to what it is written on.</summary>
public static class LabelExtensions
{
    extension(Label label)
    {
        /// <summary>The node that the label's own node hangs under: the pill, button or panel it labels.</summary>
        public Node? Parent => label.Node.Parent;
    }
}
