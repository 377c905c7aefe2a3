namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>The hint of level 62, with a pointer at the cage until a cage is moved, while the level is unwon.</summary>
public sealed partial class Tutorial_Manager_Level_62 : LevelMessageTutorial
{
    const string CageId = "cage_1";

    public Node? pointerGO;

    protected override void OnStart()
    {
        if (!HasBeenWon)
            pointerGO?.IsActive = true;
    }

    public void OnItemIsMoving(Entity entity)
    {
        if (entity.entityData.Base.id == CageId)
            pointerGO?.IsActive = false;
    }
}
