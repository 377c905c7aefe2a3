/*
 * Holds one enemy as a child of the cage item, and that child is the record of the capture.
 * CheckCaptureEnemy takes the enemy out of play, fits it into the cage's picture and starts two
 * routines, a countdown and an occasional shake. The countdown ends in DestroyItem, which stops
 * both routines, releases the enemy and destroys the cage. Routines and canvas are not saved, so
 * events rebuild them from the child and passedSeconds.
 */
namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A cage dropped on an enemy shuts it in for a while: the enemy sits inside, out of play, while a countdown runs over
/// the cage; then the cage breaks and the enemy walks out again.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityCage : EntityAbility<Item>
{
    const float ShakeMinSeconds = 3;
    const float ShakeMaxSeconds = 10;

    /// <summary>Whole seconds of the countdown gone by; saved, so a restored cage resumes where it was.</summary>
    public int passedSeconds;

    [MemoryPackIgnore]
    public Routine? timerTextCR;

    [MemoryPackIgnore]
    public Routine? shakeCR;

    [MemoryPackIgnore]
    CageCanvas? canvas;

    public AbilityCage(Item item)
        : base(item) { }

    [MemoryPackConstructor]
    AbilityCage() { }

    DataCage Data => Owner.data.cage;

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled)
            return false;

        switch (entityEvent)
        {
            // Does nothing for an empty cage, since CheckAddTimer returns when there is no
            // captive.
            case Entity.Event.SPAWNED:
                CheckAddTimer();
                break;
            case Entity.Event.LANGUAGE_CHANGED:
                RefreshLocalization();
                break;
            // Merge lock, captive's placement and shake are set up again from the restored child.
            case Entity.Event.RESTORED when HasCapturedEnemy():
                Owner.preventFromMerging = true;
                UpdateChildVisualization();
                StartShake();
                break;
        }
        return false;
    }

    public bool HasCapturedEnemy() => Owner.children.Count > 0;

    /// <summary>Shuts in the first live enemy under the cage, when it is empty.</summary>
    public bool CheckCaptureEnemy()
    {
        // A cage holds one captive at a time, and without a collider there is no area to search.
        if (HasCapturedEnemy() || Owner.primaryCollider is not { } collider)
            return false;

        Actor? enemy = null;
        // The collider hit may belong to a node below the actor, so the actor is looked up through
        // the parents. Enemies already marked destroyed are passed over.
        foreach (var other in collider.Overlapping(Logic.gridInteraction.layerMask_actors))
            if (other.Node.GetInParents<Actor>() is { } actor && actor.data.IsEnemy && !actor.IsMarkedDestroyed())
            {
                enemy = actor;
                break;
            }
        if (enemy is null)
            return false;

        // Taken out of play and stripped of canvases and tweens before it becomes a child; a tween
        // still running could move it away from its place in the cage.
        enemy.Unregister();
        enemy.RemoveAllCanvases();
        enemy.RemoveAllTweens();
        Owner.AddChild(enemy, true, true);

        // Has to follow AddChild, because it finds the enemy through the cage's children.
        UpdateChildVisualization();
        Owner.preventFromMerging = true;
        Owner.Animations.itemAnimations.ItemSpawnedPopAnimation(Owner, 0);
        StartShake();

        Owner.Board.Notify(GridStateManager.Event.AGENT_CAPTURED, enemy.data);
        var at = Owner.WorldPos;
        Logic.particlesManager.particleManager_Basic.Trigger(at, ParticlePoolManager.ParticleType.ITEM_GETS_BUBBLED);
        Logic.audio_Manager.OrNull()?.CreatureGetOutOfHouse();
        if (Data.spawnsHealingOrbs)
            Logic.healingParticleManager.OrNull()?.SpawnHealingOrbs(Data.orbAmount, at, false);

        // Falls back to the cell under the cage's world position when the item has no parent.
        var cell = Owner.Parent?.Position ?? Owner.Grid.WorldToCellPos(at);
        if (Owner.Grid.getSpawnEntities(Data.spawnTargets, out var rewards, true))
            RewardDrop.Spawn(Owner.Grid, rewards, cell, at);

        CheckAddTimer();
        return true;
    }

    void UpdateChildVisualization()
    {
        if (Owner.children is not [Actor enemy, ..])
            return;

        var display = enemy.displayObject ?? enemy.Node;
        display.LocalAngle = 0;
        enemy.isLookingRight = true;
        // Forces a negative X scale whatever the sign was, so a repeated call does not flip the
        // enemy back: both 0.5 and -0.5 become -0.5.
        display.LocalScale = new(-Math.Abs(display.LocalScale.X), display.LocalScale.Y);

        // When no fit can be worked out, the enemy keeps its own position and scale.
        if (Owner.spriteRenderer?.Sprite is { } cagePicture && Fit(enemy, cagePicture) is (var position, var scale))
        {
            enemy.Node.Position = position.Flat();
            enemy.Node.LocalScale = scale.Flat();
        }
        enemy.Node.LocalAngle = 0;

        // One step above the cage item's order in the same layer, so the captive is not hidden
        // behind the cage's picture.
        enemy.ChangeSortingLayer((SortingLayer)Owner.GetSortingLayerID(true), Owner.GetSortingOrder(false) + 1);
        enemy.primaryCollider?.IsEnabled = false;
        enemy.EnableSceneObject(true);
        enemy.StartAnimations();
    }

    /// <summary>Where the enemy sits in the cage's picture, and how small: a figure by its bounds, a picture by its size.</summary>
    (Vector3, Vector3)? Fit(Actor enemy, Sprite cagePicture)
    {
        var start = (Owner.displayObject ?? Owner.Node).Position.Deep();
        var cage = new CustomSpiteOrSkeletonValues(cagePicture);
        var offset = new Vector3(Data.offset.X, Data.offset.Y, 0);
        Vector3 position,
            scale;
        if (enemy.entityData.displayType == DisplayType.Skeleton && enemy.objectRenderer is { } rig)
            Logic.PlaceSkeletonInsideSprite(
                out position,
                out scale,
                new CustomSpiteOrSkeletonValues(rig.LocalBounds ?? default, rig.Node.LocalScale),
                start,
                cage,
                Data.scale,
                false,
                offset
            );
        else if (enemy.spriteRenderer?.Sprite is { } picture)
            Logic.PlaceSpriteInsideSprite(
                out position,
                out scale,
                new CustomSpiteOrSkeletonValues(picture),
                start,
                cage,
                Data.scale,
                false,
                offset
            );
        else
            return null;
        // A position that is not finite is refused, so it never reaches the enemy's node.
        return Logic.IsFinite(position) ? (position, scale) : null;
    }

    void CheckAddTimer()
    {
        if (!HasCapturedEnemy())
            return;
        var shown = Canvas();
        shown.Node.IsActive = true;
        ShowTime(shown);
        RefreshLocalization();
        // A countdown already running is stopped first; two at once would both raise passedSeconds
        // and halve the captivity.
        timerTextCR?.Stop();
        timerTextCR = Owner.StartRoutine(Countdown(shown));
    }

    IEnumerator<Wait> Countdown(CageCanvas shown)
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            passedSeconds++;
            // Compared after counting, so the cage breaks one second after the display reaches
            // zero: with a capture time of 5 the fifth second shows 0 and the sixth releases the
            // enemy.
            if (passedSeconds > Data.captureTime)
            {
                DestroyItem();
                yield break;
            }
            ShowTime(shown);
        }
    }

    void ShowTime(CageCanvas shown)
    {
        var left = Data.captureTime - passedSeconds;
        shown.Time.Text = Ui_Manager.SetTimeFormat(left);
        // The bar empties as time passes: 4 of 10 seconds gives 0.6. The cast prevents integer
        // division, which would keep the bar full until the end, and a capture time of 0 shows an
        // empty bar instead of dividing by zero.
        shown.Fill.FillAmount = Data.captureTime > 0 ? 1 - (float)passedSeconds / Data.captureTime : 0;
    }

    /// <summary>
    /// Hides the canvas but keeps it, so Canvas can hand out the same one again.
    /// </summary>
    void RemoveTimer()
    {
        timerTextCR?.Stop();
        timerTextCR = null;
        canvas?.Node.IsActive = false;
    }

    /// <summary>
    /// Without a canvas there is no label to set, so a language change on an empty cage does
    /// nothing.
    /// </summary>
    void RefreshLocalization() => canvas?.Label.Text = LocalizationDynamic.ReleasedIn();

    CageCanvas Canvas()
    {
        // A canvas whose node is gone is replaced by a new one.
        if (canvas is not null && canvas.Node.Exists())
            return canvas;
        canvas = CageCanvas.Create();
        Owner.HangOverTop(canvas.Node, CageCanvas.Offset);
        return canvas;
    }

    void StartShake()
    {
        // Stops the earlier routine, so no more than one shake runs at a time.
        StopShake();
        shakeCR = Owner.StartRoutine(Shake());
    }

    IEnumerator<Wait> Shake()
    {
        while (true)
        {
            // The pause is drawn anew before each shake, which keeps the rhythm irregular.
            yield return Wait.Seconds(Rng.Range(ShakeMinSeconds, ShakeMaxSeconds));
            Owner.Animations.itemAnimations.EntityShakeAnimation(Owner);
        }
    }

    void StopShake()
    {
        shakeCR?.Stop();
        shakeCR = null;
    }

    void DestroyItem()
    {
        RemoveTimer();
        StopShake();
        // The enemy leaves before the cage is destroyed, because the release still needs the
        // cage's children, position and grid.
        ReleaseEnemy();
        Owner.DestroyItemAnimation(true, null, true);
    }

    void ReleaseEnemy()
    {
        // The capture check comes first so that child 0 is asked for only when it exists;
        // RemoveChild then detaches it as part of the condition.
        if (!HasCapturedEnemy() || Owner.RemoveChild(0, true, true) is not Actor enemy)
            return;
        // Counterpart of Unregister in CheckCaptureEnemy: the enemy is back in play before it
        // walks to its spot.
        enemy.Register();
        var at = Owner.WorldPos;
        var spot = Owner.Grid.GetRandomCreatureSpawnPos(at, CreatureHouseSpawnType.Regular);
        Owner.Animations.creatureAnimations.CreatureSpawnHouseMoveAnimation(enemy, spot, false);
        Logic.particlesManager.particleManager_Basic.Trigger(at, ParticlePoolManager.ParticleType.ITEM_GETS_BUBBLED);
        Logic.audio_Manager.OrNull()?.EnemyCage();
    }
}
