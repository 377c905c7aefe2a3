namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Manager
{
    [Pending]
    public Node? SetArrowMessageCanvas(Vector3 position, string text) => null;

    [Pending]
    public void RemoveArrowMessage(Node canvas) { }
}
