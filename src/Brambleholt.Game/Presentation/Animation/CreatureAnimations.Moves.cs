using DragType = Brambleholt.Game.Entities.Actors.CommandActorMove.DragType;

namespace Brambleholt.Game.Presentation.Animation;

public sealed partial class CreatureAnimations
{
    /// <summary>Inertia is capped at this speed, whatever the finger did.</summary>
    const float FastestFling = 25;

    /// <summary>Carries the actor where it was dragged or sent; its arrival ends the move command.</summary>
    public void CreatureMoveAnimationOnStart(
        Actor actor,
        Vector3 target,
        float duration,
        CommandActorMove command,
        DragType dragType
    ) =>
        actor.PositionTween = actor
            .Node.TweenMove(target.Flat(), duration)
            .With(creatureMoveEase)
            .OnUpdate(command.OnMoveTweenUpdate)
            .OnComplete(() => command.OnMoveTweenFinished(dragType));

    /// <summary>An attacker's step, restarted every frame; one already on its spot ends the move at once.</summary>
    public void CreatureMoveAnimationOnStart_Attack(
        Actor actor,
        Vector3 target,
        float duration,
        CommandActorMove command,
        DragType dragType
    )
    {
        const float There = 1e-10f;
        if (Vector2.DistanceSquared(actor.Node.Position, target.Flat()) < There)
            command.OnMoveTweenFinished(dragType);
        else
            CreatureMoveAnimationOnStart(actor, target, duration, command, dragType);
    }

    public void InsideBorderMoveAnimation(Actor actor, Vector3 target, CommandActorMove command, DragType dragType) =>
        actor.PositionTween = actor
            .Node.TweenMove(target.Flat(), outOfBorderDuration)
            .With(outOfBorderEase)
            .OnUpdate(command.OnMoveTweenUpdate)
            .OnComplete(() => command.OnMoveTweenFinished(dragType));

    /// <summary>A flung creature glides on, kept inside the area where creatures may go; a floater is not.</summary>
    public void InertiaMoveAnimation(Actor actor, Vector3 direction, float speed, CommandActorMove command)
    {
        var end = new Vector3(
            actor.Node.Position + direction.Flat() * Math.Min(speed, FastestFling) * inertiaDuration,
            0
        );
        if (actor.data?.actorType != ActorType.Floater)
            actor.logic?.ClampMovementPoint(ref end);
        actor.PositionTween.Stop();
        actor.PositionTween = actor
            .Node.TweenMove(end.Flat(), inertiaDuration)
            .With(inertiaEase)
            .OnComplete(command.OnAllMoveTweensFinished);
    }

    /// <summary>A floater drifts across the board and is gone when it reaches the far side.</summary>
    public void CreatureMoveAnimationFloater(Actor actor, Vector3 target, float duration) =>
        Move(actor, target, duration, creatureMoveEase, () => KeepRingIfSelected(actor))
            .OnComplete(() =>
            {
                if (actor.Exists())
                    actor.DestroyActor(true, false);
            });

    /// <summary>A new creature walks to its place; an ordinary creature is scored when it gets there.</summary>
    public void CreatureSpawnMoveAnimation(Actor actor, Vector3 target) =>
        Move(actor, target, creatureSpawnMoveDuration, creatureSpawnMoveEase, () => RefreshRing(actor))
            .OnComplete(() =>
            {
                if (actor.Exists() && actor.entityData?.IsAgent == true)
                    Arrive(actor, target);
            });

    public void CreatureSpawnPortalMoveAnimation(Actor actor, Vector3 target) =>
        Move(actor, target, creatureSpawnPortalMoveDuration, creatureSpawnPortalMoveEase, () => RefreshRing(actor))
            .OnComplete(() =>
            {
                if (actor.Exists())
                    Arrive(actor, target);
            });

    /// <summary>A rain cloud is put in its place at once; its pop shows it arriving.</summary>
    public void RainCloudSpawnMoveAnimation(Actor actor, Vector3 target) =>
        Move(actor, target, 0, rainCloudSpawnMoveEase, () => RefreshRing(actor));

    public void BonusBubbleSpawnMoveAnimation(Actor bubble, Vector3 target) =>
        Move(bubble, target, bonusBubbleSpawnMoveDuration, bonusBubbleSpawnMoveEase, null);

    public void GodSpawnMoveAnimation(Actor actor, Vector3 target) =>
        Move(actor, target, godSpawnMoveDuration, godSpawnMoveEase, null)
            .OnComplete(() =>
            {
                if (actor.Exists())
                    actor.TriggerEvent(Entity.Event.FINISHED_MOVING);
            });

    /// <summary>A creature comes out of its house small and swells to its size, and cannot be touched meanwhile.</summary>
    public void CreatureSpawnHouseMoveAnimation(Actor actor, Vector3 target, bool withDelay) =>
        LeaveHouse(actor, target, startScale: 0, withDelay);

    /// <summary>A creature woken by a video comes out at once, from a size that it can already be seen at.</summary>
    public void CreatureSpawnHouseMoveAnimation_Ads(Actor actor, Vector3 target) =>
        LeaveHouse(actor, target, spawnHouseScale, withDelay: false);

    void LeaveHouse(Actor actor, Vector3 target, float startScale, bool withDelay)
    {
        var back = Start(actor);
        actor.ScaleTween.Stop();
        actor.IgnoreAndDeselect();
        actor.Node.LocalScale = new Vector2(startScale);
        actor.PopAndSettle(
            Slot.Scale,
            actor
                .Node.TweenScale(spawnHouseStartScale, spawnHouseDurationStart)
                .With(spawnHouseEaseStart)
                .After(withDelay ? spawnHouseDelayStart : 0),
            back,
            spawnHouseDurationEnd,
            spawnHouseEaseEnd,
            settled: BackInPlay(actor)
        );
        Move(actor, target, creatureSpawnHouseMoveDuration, creatureSpawnHouseMoveEase, () => RefreshRing(actor))
            .After(withDelay ? creatureSpawnHouseMoveDelay : 0);
    }

    static Tween Move(Actor actor, Vector3 target, float seconds, Ease ease, Action? step)
    {
        actor.PositionTween.Stop();
        return actor.PositionTween = actor.Node.TweenMove(target.Flat(), seconds).With(ease).OnUpdate(step);
    }

    static void Arrive(Actor actor, Vector3 target)
    {
        actor.TriggerEvent(Entity.Event.FINISHED_MOVING);
        if (actor.logic is { } logic)
            logic.AddScore(logic.data_Manager.GetScoreByMerge(actor.entityData), target, silent: false);
    }

    /// <summary>The ring of the creature that the player has selected follows it.</summary>
    static void RefreshRing(Actor actor)
    {
        if (actor.logic is { } logic && logic.gridInteraction.OrNull()?.SelectedActor == actor)
            logic.selectorPoolManagerActor?.Trigger(actor, logic.selectorPoolManagerActor.greenColors);
    }

    static void KeepRingIfSelected(Actor actor)
    {
        if (actor.logic is { } logic && logic.entitySelected == actor)
            logic.selectorPoolManagerActor?.Trigger(actor, logic.selectorPoolManagerActor.greenColors);
    }
}
