namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public HashSet<Item> lastMergeItems = [];

    [Pending]
    public Item? UserSelectedItem;

    [Pending]
    public Command cmdUserSelectItem = new Command<Item>();

    [Pending]
    public Vector2 bubbleRandomOffset;

    [Pending]
    public float minBlinkTime = 1;

    [Pending]
    public float maxBlinkTime = 10;

    [Pending]
    public Material defaultMaterial;

    [Pending]
    public Material? itemAliveMaterial;

    [Pending]
    public int addedOrderForItems_Simple;

    [Pending]
    public int addedOrderForIndicators_Simple;

    [Pending]
    public bool ItemMergeSelect(List<Item> mergeItems, Vector3 targetWorldPos) => false;

    [Pending]
    public void ClearItemMergeSelection(bool enableColliders) { }
}
