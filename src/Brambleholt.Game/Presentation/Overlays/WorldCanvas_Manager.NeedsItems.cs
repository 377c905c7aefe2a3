namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Manager
{
    [Pending]
    public void SetBonusCanvas(Vector3 position, string text, Entity entity) { }

    [Pending]
    public void RemoveRemnantAmountCanvas(Node canvas) { }

    [Pending]
    public void RemoveHourglassBar(Node canvas) { }

    [Pending]
    public void RemoveHealthBarCanvas(HealthBarType type, Node canvas) { }

    [Pending]
    public void RemoveBonusCanvas(Node canvas) { }

    [Pending]
    public void CloseActionMessageCanvas() { }

    [Pending]
    public void CloseConfirmTapCanvas() { }

    [Pending]
    public void RemoveToolboxCanvas() { }

    [Pending]
    public void RemoveMergeCounter() { }

    [Pending]
    public void RemoveEnergyTowerFullyUnlocked() { }
}
