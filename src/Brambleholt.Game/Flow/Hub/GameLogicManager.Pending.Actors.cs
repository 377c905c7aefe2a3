namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void AddSkinRecipeItemToRemnant(Item remnant, Vector3 worldPos, int amount) { }
}
