/*
 * Declares a RemoveArrowMessage that takes a Node, with an empty body.
 */
namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Manager
{
    [Pending]
    public void RemoveArrowMessage(Node canvas) { }
}
