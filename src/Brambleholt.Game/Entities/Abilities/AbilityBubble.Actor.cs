/*
 * Runs a bubble that stands as an actor and empties it on a tap. Release sums the skin recipe
 * remnants, then calls ReleaseFirstChild once per child; each success shortens the list, so the
 * next pass meets a new front child. The amounts and the handled levels are shared by all passes,
 * so the sum of one level is given out once. An emptied bubble reports OPENED and is destroyed,
 * while one with children left asks for more space.
 */
namespace Brambleholt.Game.Entities.Abilities;

// A bubble actor: a tap lets its children out onto the board, front first, until one finds no room.
public sealed partial class AbilityBubble<TEntity>
{
    const float AlertHeight = 0.8f;

    bool OnActorEvent(Actor bubble, Entity.Event entityEvent)
    {
        switch (entityEvent)
        {
            // The children are fitted into the picture first; CycleChild then leaves one of them
            // on show, or does nothing for a chest.
            case Entity.Event.SPAWNED:
                foreach (var child in _entity.children)
                    SetChildVisualization(child);
                CycleChild();
                return false;
            case Entity.Event.TAPPED or Entity.Event.TRIGGERED_FROM_UI:
                return Release(bubble);
            case Entity.Event.RESTORED:
                // UpdateBubbleEffects returns at once for a level-rewards bubble, so its back has
                // to be restored separately.
                if (bubbleType == BubbleType.LevelRewards)
                    SetLevelRewardsBackground();
                else
                    UpdateBubbleEffects();
                return false;
            case Entity.Event.LANGUAGE_CHANGED:
                RefreshLocalization();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Lets out every child that finds room. True when the bubble was emptied and is gone.</summary>
    bool Release(Actor bubble)
    {
        // Counted before the loop because the list shrinks during it. With three children and room
        // for one, pass 0 succeeds and the other two passes try the same front child again.
        var passes = _entity.children.Count;
        var amounts = CountRecipeRemnants();
        HashSet<int> handled = [];
        var grid = Logic.gridDataManager;
        // The spawn positions are prepared once for the whole loop and reset after the last pass,
        // so the two calls must stay paired.
        grid.CreateRandomCreatureSpawnPosList();
        for (var pass = 0; pass < passes; pass++)
            if (ReleaseFirstChild(bubble, amounts, handled))
                AfterRelease(bubble, firstPass: pass == 0);
        grid.ResetRandomCreatureSpawnPosList();

        if (_entity.children.Count == 0)
        {
            Logic.gridStateManager.Notify(Entity.Event.OPENED, bubble.entityData, synchronous: false);
            bubble.DestroyActor(true, false);
            return true;
        }

        if (IsChest)
            ShowCount();
        Logic.worldCanvas_Manager.SetAlertMessageCanvas(
            bubble.WorldPos + Vector3.UnitY * AlertHeight,
            LocalizationDynamic.NeedMoreSpace(),
            MaterialType.Red
        );
        return false;
    }

    // Skin recipe remnants of one level travel together: their amounts are summed, each counting at least one.
    Dictionary<int, int> CountRecipeRemnants()
    {
        Dictionary<int, int> amounts = [];
        foreach (var child in _entity.children)
        {
            if (!child.entityData.IsSkinRecipeRemnant)
                continue;
            // A child without a collectable ability counts as 1, and a zero amount is lifted to 1.
            // Three remnants of level 2 with amounts 4, 0 and none give amounts[2] = 4 + 1 + 1 =
            // 6.
            var amount = (child as Item)?.abilities?.Find<AbilityCollectable>()?.remnantAmount ?? 1;
            var level = child.entityData.GetIntLevel();
            amounts[level] = amounts.GetValueOrDefault(level) + Math.Max(1, amount);
        }
        return amounts;
    }

    /// <summary>Lets the front child out. False when it found no room and stays in front.</summary>
    bool ReleaseFirstChild(Actor bubble, Dictionary<int, int> amounts, HashSet<int> handled)
    {
        var child = _entity.children[0];
        // An emblem is handed to Logic instead of landing on the board, then its node is
        // destroyed. It still counts as released, so the loop moves on to the next child.
        if (child.entityData.IsEmblem)
        {
            child.EffectTween.Stop();
            _entity.PopChild(false, false);
            Logic.EmblemReleased(child, child.WorldPos);
            child.Node.Destroy();
            return true;
        }

        var isRemnant = child.entityData.IsRemnant;
        var isRecipe = child.entityData.IsSkinRecipeRemnant;
        // Stays -1 for a child that is no skin recipe, which keeps it clear of the handled levels.
        var key = -1;
        Item? onBoard = null;
        if (isRecipe && child.entityData is ItemData recipe)
        {
            key = child.entityData.GetIntLevel();
            Logic.gridStateManager.TryGetSkinRecipeItemRemnant(recipe, out onBoard, child as Item);
        }

        var keyHandled = key != -1 && handled.Contains(key);
        var mergedAway = false;
        switch (child)
        {
            // A creature has no path to false, so it leaves even when items find no room. A rain
            // cloud keeps to the bubble's position; the others hop onto land.
            case Actor creature:
                var target = creature.entityData.IsRainCloud
                    ? bubble.WorldPos
                    : Logic.gridDataManager.HopOntoLand(creature, bubble.WorldPos);
                Logic.animationManager.creatureAnimations.CreatureSpawnMoveAnimation(creature, target);
                break;
            case Item item when isRecipe && onBoard is not null:
                // The first copy adds the sum of its level to the remnant on the board. Later
                // copies, which may find that same remnant or one that has just landed from this
                // bubble, are only removed, so the sum is not added twice.
                if (!keyHandled)
                    Logic.AddSkinRecipeItemToRemnant(onBoard, item.WorldPos, amounts.GetValueOrDefault(key));
                mergedAway = true;
                break;
            case Item item when isRecipe && keyHandled:
                // The first copy of this level already carries the whole sum: this one is surplus.
                mergedAway = true;
                break;
            case Item item:
                // With no such recipe on the board, the first copy carries the sum for its level,
                // 6 in the case of amounts 4, 1 and 1.
                if (isRecipe && item.abilities?.Find<AbilityCollectable>() is { } collectable)
                    collectable.remnantAmount = amounts.GetValueOrDefault(key);
                if (!Place(item))
                    return false;
                break;
        }

        ReleaseTail(child, mergedAway, isRemnant, isRecipe, onBoard is null, key, handled);
        return true;
    }

    bool Place(Item item)
    {
        // The fit is tested first, so LandNearby is not tried for an item the grid cannot take.
        var placed = Logic.gridStateManager.ItemFitsOnGrid(item.data) && item.LandNearby();
        if (!placed)
            Log.Info($"Not enough space for item {item.data.id}!");
        return placed;
    }

    /// <summary>
    /// Takes the child out of the bubble once its place is settled. A merged child is popped and
    /// destroyed without being registered, since its amount lives on in another remnant. A child
    /// that stays is registered before UN_BUBBLED, so whatever reacts to the event can already find
    /// it. Both ways mark the recipe level as handled for the later passes.
    /// </summary>
    void ReleaseTail(
        Entity child,
        bool mergedAway,
        bool isRemnant,
        bool isRecipe,
        bool noRemnantOnBoard,
        int key,
        HashSet<int> handled
    )
    {
        child.EffectTween.Stop();
        if (mergedAway)
        {
            _entity.PopChild(false, false);
            child.Node.Destroy();
            if (isRecipe)
                handled.Add(key);
            return;
        }

        _entity.PopChild(true, false);
        if (child.entityData.IsAgent)
            Sparkle(child);
        else if (child.entityData.IsEgg || child.entityData.IsNest)
        {
            Sparkle(child);
            // An egg or nest that has no sorting group gets one here, together with its default
            // layer and order on the board.
            if (child.sortingGroup is null)
            {
                child.sortingGroup = child.Node.Add(new SortingGroup());
                child.ChangeSortingLayer(child.GetDefaultSortingLayerName(), child.GetDefaultSortingOrder());
            }
        }

        child.Register();
        child.TriggerEvent(Entity.Event.UN_BUBBLED);
        if ((isRecipe && noRemnantOnBoard) || isRemnant)
            (child as Item)?.abilities?.Find<AbilityCollectable>()?.SetRemnantAmountCanvas();
        Logic.animationManager.entityAnimations.EntitySpawnedBubbleScaleAnimation(child);
        if (isRecipe)
            handled.Add(key);
    }

    static void Sparkle(Entity child) => RewardFlash.Play(child, child.WorldPos, layerOfPicture: true);

    void AfterRelease(Actor bubble, bool firstPass)
    {
        // Ends the pending change of child; CycleChild below chooses from the shortened list and
        // starts a new wait if two or more remain.
        _cmdWait?.Trigger(EventState.KILL);
        // Only pass 0 plays the sound and the burst, so one tap is heard once however many
        // children come out.
        if (firstPass)
        {
            if (_entity.GetItemHighestRarity() == Rarity.Common)
                Logic.audio_Manager.TapOnBubble();
            else
                Logic.audio_Manager.TapOnRareBubble();
            Logic.particlesManager.particleManager_Basic.Trigger(
                bubble.GetObjectRendererRealWordPos(),
                ParticlePoolManager.ParticleType.PREMIUM_TAP
            );
        }

        CycleChild();
        UpdateBubbleEffects();
        Logic.animationManager.creatureAnimations.BubbleSpawnPopAnimation(bubble);
    }
}
