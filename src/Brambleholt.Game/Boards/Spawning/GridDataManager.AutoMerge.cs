namespace Brambleholt.Game.Boards.Spawning;

public sealed partial class GridDataManager
{
    /// <summary>Creatures at the top of their chain have nothing to merge into.</summary>
    const int TopLevel = 10;

    /// <summary>How long the camera rests on the leader before the group flies in.</summary>
    const float AutoMergePause = 0.4f;

    readonly Wait waitForSec = Wait.Seconds(AutoMergePause);

    /// <summary>
    /// Merges <paramref name="howMany"/> of the board's entities of a definition without a drag, as the creature book
    /// asks: the ones nearest the middle of the view, led by the nearest, once the camera has flown to it.
    /// </summary>
    public void AutoMergeEntities(EntityData data, int howMany)
    {
        switch (data.entityType)
        {
            case EntityType.ACTOR:
                AutoMergeCreatures(data, howMany);
                break;
            case EntityType.ITEM:
                AutoMergeItems(data, howMany);
                break;
        }
    }

    void AutoMergeCreatures(EntityData data, int howMany)
    {
        if (data.GetIntLevel() == TopLevel)
            return;

        var candidates =
            data.Base is ActorData key && logic.gridStateManager.GetAllAgentsInLevel().TryGetValue(key, out var found)
                ? found
                : [];
        var cameraPos = ViewCentre();
        if (candidates.Count < howMany)
        {
            Log.Warning("Auto-merge, not enough!");
            return;
        }

        var (leader, members) = Nearest(candidates, cameraPos, howMany);
        BeginAutoMerge();
        logic.animationManager.otherAnimations.CameraMoveAnimation(
            leader.WorldPos,
            () => StartRoutine(DelayMergeActors(leader, members))
        );
    }

    void AutoMergeItems(EntityData data, int howMany)
    {
        var cameraPos = ViewCentre();
        var candidates = logic
            .gridStateManager.GetItems()
            .Where(item => item.IsActive && !item.IsMarkedDestroyed() && item.data.id == data.id)
            .ToList();
        if (candidates.Count < howMany)
            return;

        var (leader, members) = Nearest(candidates, cameraPos, howMany);
        BeginAutoMerge();
        var focus = leader.Parent is { } anchor ? anchor.WorldPos : leader.WorldPos;
        logic.animationManager.otherAnimations.CameraMoveAnimation(
            focus,
            () => StartRoutine(DelayMergeItems(leader, members))
        );
    }

    Vector3 ViewCentre()
    {
        GetCameraBounds();
        return GetCameraCenterPoint();
    }

    /// <summary>The leader, nearest of all, and the <paramref name="howMany"/> nearest, the leader among them.</summary>
    static (T Leader, List<T> Members) Nearest<T>(List<T> candidates, Vector3 cameraPos, int howMany)
        where T : Entity
    {
        // OrderBy is stable: at equal distances the board's own order decides, and the first of them leads.
        var members = candidates.OrderBy(entity => Vector3.Distance(entity.WorldPos, cameraPos)).Take(howMany).ToList();
        return (members[0], members);
    }

    void BeginAutoMerge()
    {
        logic.inputHandler.LockInputsForAnimation(true);
        logic.inputHandler.ResetInput();
        logic.gridInteraction.ClearSelectCommands();
    }

    /// <summary>
    /// Anything may happen to a member while the camera flies: an egg hatches into its timer, an item is sold. A
    /// group with a member gone would merge only halfway, so then nothing merges.
    /// </summary>
    static bool AllStillThere<T>(List<T> members)
        where T : Entity => members.All(member => member.Exists() && !member.IsMarkedDestroyed());

    public IEnumerator<Wait> DelayMergeItems(Item mainItem, List<Item> targetItems)
    {
        yield return waitForSec;
        logic.inputHandler.LockInputsForAnimation(false);
        if (!AllStillThere(targetItems) || mainItem.Parent is not { } anchor)
            yield break;
        mainItem.RequestMergeToOtherItems(anchor, mainItem.GetCenteredHotspot(), targetItems);
    }

    public IEnumerator<Wait> DelayMergeActors(Actor mainActor, List<Actor> targetActors)
    {
        yield return waitForSec;
        logic.inputHandler.LockInputsForAnimation(false);
        if (!AllStillThere(targetActors))
            yield break;
        foreach (var member in targetActors)
        {
            if (member == mainActor)
                mainActor.cmdMerge.Run(mainActor.WorldPos, true, targetActors.Count, MergeAnimationType.FROM_SHOP);
            else
                member.Mergable?.TriggerExternalCall(mainActor);
        }
    }
}
