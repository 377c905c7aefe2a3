namespace Brambleholt.Game.Entities.Merging;

/// <summary>The nudge of a previewed member toward the point where its group would merge.</summary>
public sealed partial class CommandEntityEffectMerge : Command<Vector3, Entity?>
{
    /// <summary>Closer than this, two points count as one.</summary>
    const float SamePoint = 0.00001f;

    readonly Entity entity;

    /// <summary>Where the entity stood when the nudge began.</summary>
    public Vector3 originalPos;

    public CommandEntityEffectMerge(Entity owner)
    {
        entity = owner;
        concurrency = Concurrency.SINGLE_KILL_OLD;
        OnStart = EffectMergeOnStart;
        OnComplete = EffectMergeOnCompleteKill;
        OnKill = EffectMergeOnCompleteKill;
    }

    public Vector3 targetWordPos
    {
        get => Arg1;
        set => Arg1 = value;
    }

    /// <summary>The dragged item; it keeps the nudged member out of other groups.</summary>
    public Entity? targetEntity
    {
        get => Arg2;
        set => Arg2 = value;
    }

    EntityAnimations Animations => entity.logic.animationManager.entityAnimations;

    float NudgeDistance => Animations.mergeEffectDistance;

    void EffectMergeOnStart(Vector3 target, Entity? dragged)
    {
        originalPos = entity.WorldPos;
        entity.IgnoreOnly();
        switch (entity)
        {
            case Item item:
                var landed = item.GetWorldPosFromLand();
                Animations.MergeAnimation(item, LerpByDistance(landed, target, NudgeDistance), false);
                break;
            case Actor actor:
                NudgeCreature(actor, target);
                break;
            default:
                WarnUnknownType();
                break;
        }
    }

    void NudgeCreature(Actor actor, Vector3 target)
    {
        var from = actor.WorldPos;
        Animations.MergeAnimation(actor, LerpByDistance(from, target, NudgeDistance), true);
        actor.PositionTween.OnComplete(OnActorEffectMergeSingleLoopComplete);
    }

    /// <summary>A creature nudges once at a time, each time toward where the dragged creature is now.</summary>
    public void OnActorEffectMergeSingleLoopComplete()
    {
        if (IsRunning && entity is Actor actor)
            NudgeCreature(actor, targetWordPos);
    }

    void EffectMergeOnCompleteKill(Vector3 target, Entity? dragged)
    {
        entity.ResetIgnore();
        switch (entity)
        {
            case Item item:
                item.UpdateSortingLayer_ParentLand();
                Animations.MergeAnimationOnCompleteKill(item, item.GetWorldPosFromLand());
                break;
            case Actor actor:
                Animations.MergeAnimationOnCompleteKill(actor, originalPos);
                break;
            default:
                WarnUnknownType();
                break;
        }
    }

    void WarnUnknownType() =>
        Log.Warning($"{entity.entityData.id} Failed to run select command. Unknown entity type {entity.entityType}");

    /// <summary>The point <paramref name="x"/> away from <paramref name="a"/> toward <paramref name="b"/>.</summary>
    public static Vector3 LerpByDistance(Vector3 a, Vector3 b, float x)
    {
        var towards = b - a;
        return towards.Length() < SamePoint ? a : a + x * Vector3.Normalize(towards);
    }
}
