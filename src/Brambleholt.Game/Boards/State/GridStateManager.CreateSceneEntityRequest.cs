namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>One entity that the designer placed in the scene, waiting for the board to build it.</summary>
    public readonly record struct CreateSceneEntityRequest(
        EntityData entityData,
        Land? land,
        Vector3 worldPos,
        List<EntityData>? childrenData,
        bool premiumEntity,
        string entityInfoGUID
    );
}
