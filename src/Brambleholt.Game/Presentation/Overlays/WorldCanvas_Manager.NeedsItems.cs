/*
 * Declares removal methods that take a Node instead of a typed overlay, each with an empty body
 * and marked Pending.
 */
namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Manager
{
    [Pending]
    public void RemoveRemnantAmountCanvas(Node canvas) { }

    [Pending]
    public void RemoveHourglassBar(Node canvas) { }

    [Pending]
    public void RemoveHealthBarCanvas(HealthBarType type, Node canvas) { }

    [Pending]
    public void RemoveBonusCanvas(Node canvas) { }
}
