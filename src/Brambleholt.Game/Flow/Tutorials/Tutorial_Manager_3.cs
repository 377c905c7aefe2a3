namespace Brambleholt.Game.Flow.Tutorials;

/// <summary>
/// The third introduction teaches hatching: once the first egg is made, it points at the trees that a creature can
/// be sent to with a double tap.
/// </summary>
public sealed partial class Tutorial_Manager_3 : IntroductionTutorial
{
    const string EggId = "pegasus_1";
    const string SaplingId = "divine_tree_2";
    const string TreeId = "divine_tree_3";

    /// <summary>Whether this visit has pointed at the trees already.</summary>
    public bool pigasusSpawned;

    protected override (Vector2 Position, float Size) FirstView => (new(-3.8f, 0.25f), 2.6f);

    public void ResetGameOver() => SaveStep(MessageStep1_Finish);

    public void OnItemMerged(Entity leader)
    {
        if (HasBeenWon || pigasusSpawned || leader.entityData.id != EggId)
            return;
        pigasusSpawned = true;
        if (ItemsOf(TreeId).FirstOrDefault() is { } tree)
            PutDoubleTapArrow(tree);
        foreach (var sapling in ItemsOf(SaplingId))
            PutDoubleTapArrow(sapling);
    }

    public void OnItemSpawned(Entity entity)
    {
        if (!HasBeenWon && entity.entityData.id == SaplingId && Logic.gridStateManager.GetAllActiveAgentsInLevel() > 0)
            PutDoubleTapArrow(entity);
    }
}
