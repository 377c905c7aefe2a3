namespace Brambleholt.Game.Entities.Items;

public sealed partial class Item
{
    [Pending]
    public Node? worldRemnantCanvasObject;

    [Pending]
    public Node? worldToolboxCanvasObject;

    [Pending]
    public Node? worldEnergyTowerUpgradedCanvasObject;

    /// <summary>The anchor cell; none while the item floats.</summary>
    [Pending]
    public Land? Parent => null;

    /// <summary>Not locked, and the land under it is alive.</summary>
    [Pending]
    public bool IsAlive => false;
}
