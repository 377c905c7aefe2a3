namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// Lets creatures merge by being dragged together. While the player drags a creature, its equals close by light up,
/// stop what they were doing and lean toward it; let go with enough of them and they all fly into it. Items carry the
/// ability too, but theirs does nothing: an item merges by landing.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityMergable<TEntity> : EntityAbility<TEntity>
    where TEntity : Entity
{
    const int Group = 3,
        FiveGroup = 5;

    /// <summary>From this many candidates on, the dragged creature shows how many would merge.</summary>
    const int CountedCandidates = 5;

    /// <summary>The creatures picked to merge into the owner, in the order they were found.</summary>
    [MemoryPackIgnore]
    public List<Actor> actorMergeCandidates = [];

    /// <summary>The last look around found enough creatures to merge.</summary>
    [MemoryPackIgnore]
    public bool validMergeRequest { get; set; }

    public AbilityMergable(TEntity entity)
        : base(entity) => Init();

    [MemoryPackConstructor]
    AbilityMergable() { }

    /// <summary>How many creatures a merge takes, the dragged one included.</summary>
    static int Threshold => Save_Manager.ReturnPreferFiveMergeEggs() ? FiveGroup : Group;

    public void Init()
    {
        actorMergeCandidates = [];
        validMergeRequest = false;
    }

    public override void RestoreState(TEntity entity)
    {
        base.RestoreState(entity);
        Init();
    }

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (_entity is not Actor owner || !owner.entityData.mergable.enabled || owner.IsJar)
            return false;

        switch (entityEvent)
        {
            case Entity.Event.DRAG_UPDATED:
                OnDragUpdated();
                break;
            case Entity.Event.DRAG_FINISHED:
                OnDragFinished(owner);
                break;
            case Entity.Event.MERGE_EFFECT_ANIMATION_FINISHED:
                BackToWork(owner);
                break;
        }

        return false;
    }

    /// <summary>The owner joins the merge that <paramref name="target"/> leads.</summary>
    public override void TriggerExternalCall(object? target)
    {
        if (_entity is Actor owner && target is Entity leader)
            owner.cmdMerge.Run(leader.WorldPos, false, 0, MergeAnimationType.REGULAR);
    }

    /// <summary>Looks for enough creatures of the owner's kind within reach of it.</summary>
    public bool ActorMergeRequest(out List<Actor> actorsFound)
    {
        actorsFound = [];
        var threshold = Threshold;
        var kin = Logic.gridStateManager.GetAllEntitiesOf(_entity.entityData);
        if (kin.Count < threshold)
            return false;

        var reach = Logic.gridInteraction.agentMaxMergeDistance;
        var here = _entity.WorldPos;
        foreach (var entity in kin)
            if (entity != _entity && entity is Actor other && FlatDistance(here, other.WorldPos) <= reach)
                actorsFound.Add(other);
        return actorsFound.Count + 1 >= threshold;
    }

    static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Y), new(b.X, b.Y));

    void OnDragUpdated()
    {
        validMergeRequest = ActorMergeRequest(out var found);
        if (validMergeRequest)
            RefreshSelection(found);
        else
            ClearMergeSelectedActors();
    }

    /// <summary>Lights up the new candidates, lets go of those that left, and keeps the rest leaning toward the owner.</summary>
    public void RefreshSelection(List<Actor> newCandidates)
    {
        foreach (var old in actorMergeCandidates)
            if (!newCandidates.Contains(old))
                Release(old);

        var ownerPos = _entity.WorldPos;
        foreach (var candidate in newCandidates)
        {
            if (!actorMergeCandidates.Contains(candidate))
                Select(candidate, ownerPos);
            else if (candidate.cmdEffectMerge.IsRunning)
                candidate.cmdEffectMerge.targetWordPos = ownerPos;
        }

        actorMergeCandidates = [.. newCandidates];
        var overlays = Logic.worldCanvas_Manager;
        if (actorMergeCandidates.Count >= CountedCandidates && Logic.gridInteraction.SelectedActor is { } dragged)
            overlays.SetMergeCounter(actorMergeCandidates.Count + 1, dragged);
        else
            overlays.RemoveMergeCounter();
    }

    void Select(Actor candidate, Vector3 ownerPos)
    {
        if (candidate.jobs is { IsJobRunning: true, IsJobPaused: false } jobs)
            jobs.Pause(true);
        if (!candidate.cmdSelect.IsRunning)
            candidate.cmdSelect.Run(false, false, Logic.selectorPoolManagerActor?.greenColors);
        if (!candidate.cmdEffectMerge.IsRunning)
            candidate.cmdEffectMerge.Run(ownerPos, _entity);
    }

    /// <summary>The candidate stops leaning in and, a moment later, goes back to what it was doing.</summary>
    void Release(Actor candidate)
    {
        EndPreview(candidate);
        var delay = Logic.gridStateManager.SecToCentisec(
            Logic.animationManager.entityAnimations.mergeEffectDurationReset
        );
        candidate.abilities?.TriggerAbilitiesDelayed(Entity.Event.MERGE_EFFECT_ANIMATION_FINISHED, delay);
    }

    static void EndPreview(Actor candidate)
    {
        if (candidate.cmdEffectMerge.IsRunning)
            candidate.cmdEffectMerge.Trigger(EventState.COMPLETED);
        if (candidate.cmdSelect.IsRunning)
            candidate.cmdSelect.Trigger(EventState.COMPLETED);
    }

    public void ClearMergeSelectedActors()
    {
        foreach (var candidate in actorMergeCandidates)
            Release(candidate);
        actorMergeCandidates = [];
        Logic.worldCanvas_Manager.RemoveMergeCounter();
    }

    /// <summary>The owner has a selection of creatures to merge into it.</summary>
    public bool IsInsideMergeCandidates(Actor actor) => actorMergeCandidates.Count > 0;

    /// <summary>The finger lifts: with enough candidates, the owner leads them all into a merge.</summary>
    void OnDragFinished(Actor owner)
    {
        validMergeRequest = actorMergeCandidates.Count + 1 >= Threshold;
        if (!validMergeRequest)
        {
            ClearMergeSelectedActors();
            return;
        }

        owner.cmdMerge.Run(owner.WorldPos, true, actorMergeCandidates.Count + 1, MergeAnimationType.REGULAR);
        foreach (var candidate in actorMergeCandidates)
        {
            EndPreview(candidate);
            candidate.abilities?.Find<AbilityMergable<Actor>>()?.TriggerExternalCall(owner);
        }

        actorMergeCandidates = [];
        Logic.worldCanvas_Manager.RemoveMergeCounter();
    }

    /// <summary>A released candidate that is still paused takes up its job again, or picks a new one.</summary>
    static void BackToWork(Actor owner)
    {
        if (owner.jobs is not { IsJobPaused: true } jobs || owner.cmdEffectMerge.IsRunning)
            return;

        var current = jobs.CurrentJobType;
        jobs.Resume();
        var finish = current switch
        {
            Actor.JobType.WANDER or Actor.JobType.SLEEP => true,
            Actor.JobType.HARVEST => jobs.GetJob(Actor.JobType.HARVEST)
                is JobHarvest { JobPhase: JobHarvest.Phase.MOVING_TO_HARVEST or JobHarvest.Phase.DROPPING_HARVEST },
            _ => false,
        };
        if (finish)
            jobs.JobFinished();
    }
}
