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

    /// <summary>
    /// One hint, on the grown tree, or on a sapling when no tree stands: a label over every sapling crowds the
    /// creature's discovery banner and reads as if each needed its own taps.
    /// </summary>
    public void OnItemMerged(Entity leader)
    {
        if (HasBeenWon || pigasusSpawned || leader.entityData.id != EggId)
            return;
        pigasusSpawned = true;
        if ((ItemsOf(TreeId).FirstOrDefault() ?? ItemsOf(SaplingId).FirstOrDefault()) is { } target)
            PutDoubleTapArrow(target);
    }

    /// <summary>A sapling that grows while a creature is about takes the hint, unless a tree or sapling shows it.</summary>
    public void OnItemSpawned(Entity entity)
    {
        if (
            !HasBeenWon
            && entity.entityData.id == SaplingId
            && Logic.gridStateManager.GetAllActiveAgentsInLevel() > 0
            && !ItemsOf(TreeId).Concat(ItemsOf(SaplingId)).Any(item => item.worldArrowCanvasObject is not null)
        )
            PutDoubleTapArrow(entity);
    }
}
