using Brambleholt.Game.Presentation.Particles;

namespace Brambleholt.Game.Entities.Jobs;

/// <summary>
/// A floater drifts right across the board and out of view, where it is gone. A tap lets out its cargo. It holds
/// still while the player takes aim at it.
/// </summary>
public sealed class JobFloating : ActorJob
{
    /// <summary>How far past the camera's right limit, and past the view's right edge, the floater drifts before it is gone.</summary>
    const float BeyondView = 2;

    const float AlertLift = 0.4f;

    public JobFloating(Actor actor)
        : base(actor) { }

    /// <summary>Whether the pointer rests on the floater, which then waits for the tap instead of drifting on.</summary>
    public bool IsHeld { get; private set; }

    public override bool Evaluate(out object? target, object? forceTarget)
    {
        target = null;
        return forceTarget is null && !Actor.PositionTween.IsActive;
    }

    public override void Start(object? target, bool force)
    {
        // A fresh drift starts moving; the pointer, if it still rests on the floater, holds it again.
        IsHeld = false;
        var from = Actor.WorldPos;
        // It is gone only where nobody sees it go, even where the limits lie inside the present view.
        var viewEdge = Grid.GetCameraBounds().Max.X;
        var goal = new Vector3(Math.Max(Logic.camera_Manager.tempMaxPoint.X, viewEdge) + BeyondView, from.Y, from.Z);
        var duration = Math.Max(0, goal.X - from.X) / Actor.data.GetSpeed(Actor);
        Actor.Animations.creatureAnimations.CreatureMoveAnimationFloater(Actor, goal, duration);
    }

    public override void Pause(bool soft)
    {
        base.Pause(soft);
        if (Actor.PositionTween.IsActive)
            Actor.PositionTween.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (Actor.PositionTween.IsActive && !IsHeld)
            Actor.PositionTween.Play();
    }

    /// <summary>Stops the drift while the pointer rests on the floater, and lets it drift on once the pointer leaves.</summary>
    public void Hold(bool held)
    {
        if (held == IsHeld)
            return;
        IsHeld = held;
        if (!Actor.PositionTween.IsActive)
            return;
        if (held)
            Actor.PositionTween.Pause();
        else if (!IsPaused)
            Actor.PositionTween.Play();
    }

    public override void Kill(bool graceful) => Actor.PositionTween.Stop();

    /// <summary>Lets the cargo out onto the board; the floater goes once all of it has found room.</summary>
    public void TriggerFloater()
    {
        Logic.CheckRemoveIndicatorEntity(Actor);
        Grid.CreateRandomCreatureSpawnPosList();
        var attempts = Actor.children.Count;
        var lastSucceeded = attempts == 0;
        for (var i = 0; i < attempts; i++)
            lastSucceeded = ReleaseFirstChild();
        Grid.randomCreatureSpawnPos = null;

        if (lastSucceeded)
        {
            // The balloon bursts where it was tapped, so the tap is seen to have done something.
            Logic.particlesManager.particleManager_Basic.Trigger(
                Actor.GetObjectRendererRealWordPos(),
                ParticlePoolManager.ParticleType.TAP
            );
            Board.Notify(Entity.Event.FLOATER_TAPPED, Actor.data, false);
            Actor.DestroyActor(true, false);
            return;
        }

        Logic.worldCanvas_Manager.SetAlertMessageCanvas(
            Actor.WorldPos + new Vector3(0, AlertLift, 0),
            LocalizationDynamic.NeedMoreSpace(),
            MaterialType.Red
        );
        Interaction.ClearSelectCommands();
    }

    bool ReleaseFirstChild()
    {
        var child = Actor.children[0];
        switch (child)
        {
            case Item item:
                item.Node.LocalPosition = Vector2.Zero;
                var placed = item.LandNearby();
                if (!placed)
                    return false;
                break;
            case Actor { data.IsRainCloud: true } cloud:
                cloud.Node.LocalScale = Actor.Node.LocalScale;
                cloud.PlaceAt(Actor.WorldPos - cloud.data.customOffset);
                Actor.Animations.creatureAnimations.RainCloudFloaterScaleAnimation(cloud);
                break;
            case Actor other:
                Actor.Animations.creatureAnimations.CreatureSpawnMoveAnimation(
                    other,
                    Grid.HopOntoLand(other, other.WorldPos)
                );
                break;
        }

        child.Node.IsActive = true;
        Actor.PopChild(true, true);
        if (child.entityData.IsAgent)
        {
            child.StartAnimations();
            Sparkle(child);
        }
        else if (child is Item)
        {
            // A gift shines as it comes down, so that the player sees what the balloon brought and where it went.
            Sparkle(child);
            if (child.entityData.IsEgg && child.sortingGroup is null)
            {
                child.sortingGroup = child.Node.Add(new SortingGroup());
                child.ChangeSortingLayer(child.GetDefaultSortingLayerName(), child.GetDefaultSortingOrder());
            }
        }

        child.Register();
        return true;
    }

    static void Sparkle(Entity child) => RewardFlash.Play(child, child.WorldPos, layerOfPicture: true);
}
