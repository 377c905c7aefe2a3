namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Manager
{
    [Pending]
    public Node? SetHealthBarCanvas(
        HealthBarType healthBarType,
        Vector3 tempPos,
        int currentHeal,
        int maxHeal,
        int targetHealAnimation,
        Land? land,
        Entity? entity,
        string? customText
    ) => null;

    [Pending]
    public void UpdateHealthBarCanvas(
        HealthBarType healthBarType,
        Node tempCanvas,
        int currentHeal,
        int maxHeal,
        int targetHealAnimation,
        Land? land,
        Entity? entity,
        string? customText
    ) { }

    [Pending]
    public Node? SetHealthBarSuperCursedCanvas(Vector3 position, Land land) => null;

    [Pending]
    public void SetSuperCursedLandInfoCanvas(Vector3 position) { }

    [Pending]
    public void CloseSuperCursedLandInfoCanvas() { }

    [Pending]
    public void SetEventKeyInfoCanvas(Vector3 position) { }

    [Pending]
    public void CloseEventKeyInfoCanvas() { }

    [Pending]
    public void SetMergeCounter(int count, Entity draggedEntity) { }

    [Pending]
    public void RemoveMergeCounter() { }

    [Pending]
    public void SetActionMessageCanvas(Item item, Vector3 position, bool harvest) { }

    [Pending]
    public void CloseActionMessageCanvas() { }

    [Pending]
    public void CloseCreatureNameCanvas() { }

    [Pending]
    public void CloseConfirmTapCanvas() { }

    [Pending]
    public void RemoveToolboxCanvas() { }

    [Pending]
    public void RemoveEnergyTowerFullyUnlocked() { }
}
