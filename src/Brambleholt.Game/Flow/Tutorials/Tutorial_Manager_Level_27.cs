/*
 * Shows a pointer at the start if the special extender is among the level's items, and lets both
 * item events hide it through one shared check.
 */
namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>Level 27 points at its special heal extender until that one is moved or goes off.</summary>
public sealed partial class Tutorial_Manager_Level_27 : TutorialController
{
    const string ExtenderId = "heal_extender_1";
    const string SpecialExtenderId = "heal_extender_1_custom_1";

    public Node? pointerGO;

    protected override void OnStart()
    {
        if (ItemsOf(ExtenderId).Any(item => item.entityData.id == SpecialExtenderId))
            pointerGO?.IsActive = true;
    }

    public void OnItemIsMoving(Entity entity) => HidePointerFor(entity);

    public void OnItemCollected(Entity entity) => HidePointerFor(entity);

    void HidePointerFor(Entity entity)
    {
        // Compares the full id, so moving a plain heal_extender_1 leaves the pointer as it is.
        if (entity.entityData.id == SpecialExtenderId)
            pointerGO?.IsActive = false;
    }
}
