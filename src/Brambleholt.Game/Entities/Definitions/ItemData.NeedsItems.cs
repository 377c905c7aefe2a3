namespace Brambleholt.Game.Entities.Definitions;

public sealed partial class ItemData
{
    [Pending]
    public Vector2Int size { get; set; } = Vector2Int.One;

    [Pending]
    public bool isEgg { get; set; }

    [Pending]
    public bool isTutorialItem { get; set; }
}
