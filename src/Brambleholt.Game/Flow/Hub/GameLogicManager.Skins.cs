namespace Brambleholt.Game.Flow.Hub;

// Unlocking a chain's other look with skin potions, and the potions' flight into the remnant that gathers them.
public sealed partial class GameLogicManager
{
    const float RecipeItemGapMin = 0.3f;
    const float RecipeItemGapMax = 0.5f;
    const float RecipeTrailLinger = 0.5f;
    const string RecipeItemDummyName = "SkinRecipeItemDummy";

    /// <summary>Whether the look is still locked and every potion of its recipe is held on the board in full.</summary>
    public bool SkinChainCanBeUnlocked(EntitySkins entitySkins, EntitySkinChain entitySkinChain)
    {
        if (LockedRecipe(entitySkins, entitySkinChain) is not { } recipe)
            return false;
        foreach (var entry in recipe)
        {
            if (entry.item is null)
                return RecipeHole(entitySkinChain);
            if (!HoldsEnough(entry))
                return false;
        }
        return true;
    }

    /// <summary>The recipe's potions that the board holds too few of, in recipe order; none once unlocked.</summary>
    public List<ItemData> GetNotOwnPotions(EntitySkins entitySkins, EntitySkinChain entitySkinChain)
    {
        List<ItemData> missing = [];
        if (LockedRecipe(entitySkins, entitySkinChain) is not { } recipe)
            return missing;
        foreach (var entry in recipe)
        {
            if (entry.item is null)
            {
                RecipeHole(entitySkinChain);
                return [];
            }
            if (!HoldsEnough(entry))
                missing.Add(entry.item);
        }
        return missing;
    }

    /// <summary>
    /// Unlocks and wears the look at once. A creature chain pays its recipe from the remnants before any animation,
    /// so that a sequence cut short neither loses nor gains anything; an item chain's members simply change.
    /// </summary>
    public void UnlockSkinChain(Chain entityChain, EntitySkinChain entitySkinChain)
    {
        var oldEquipped = data_Manager.GetSkinData(entityChain.id)?.equippedSkinChainId ?? Saves_Skins.DefaultSkin;
        Saves_Skins.SaveUnlockedSkinChainId(entityChain.id, entitySkinChain.id);
        if (entityChain.Entities is not [_, ActorData, ..])
        {
            // No film for an item chain: its members on the board change at once.
            gridStateManager.UpdateEntityChainSkins(entityChain, entitySkinChain);
            return;
        }

        List<EntitySkinUnlockSequenceData> sequence = [];
        foreach (var entry in entitySkinChain.recipe.items)
        {
            if (
                entry.item is null
                || !gridStateManager.TryGetSkinRecipeItemRemnant(entry.item, out var remnant, null)
                || remnant.abilities?.Find<AbilityCollectable>() is not { } collectable
            )
                continue;
            var before = collectable.remnantAmount;
            collectable.remnantAmount -= entry.quantity;
            var used = entry.quantity >= before;
            if (used)
                remnant.abilities?.Find<AbilityContext<Item>>()?.MarkDestroyed();
            sequence.Add(
                new()
                {
                    remnant = remnant,
                    shouldDestroyRemnant = used,
                    remainingItemsToSpawn = entry.quantity,
                }
            );
        }
        StartRoutine(UnlockCreatureSkinChain_CR(entityChain, entitySkinChain, sequence, oldEquipped));
    }

    /// <summary>A potion just won joins the remnant already on the board, flying there as a small picture.</summary>
    public void AddSkinRecipeItemToRemnant(Item remnant, Vector3 dummySpawnPosition, int amountToAdd)
    {
        if (remnant.abilities?.Find<AbilityCollectable>() is not { } collectable)
            return;
        collectable.remnantAmount += amountToAdd;
        collectable.AddIncomingRemnantAmount(amountToAdd);
        if (!remnant.ignoreUserInteraction)
            remnant.IgnoreAndDeselect();
        var level = remnant.entityData.GetIntLevel();
        activeSkinRemnantDummyDict[level] = activeSkinRemnantDummyDict.GetValueOrDefault(level) + 1;
        StartRoutine(AddSkinRecipeItemToRemnant_CR(remnant, dummySpawnPosition, collectable, amountToAdd));
    }

    /// <summary>A loose picture of the remnant's potion, drawn among the items.</summary>
    public Node CreateSkinRecipeItemDummy(Item remnant, Vector3 dummySpawnPosition)
    {
        var picture = new Node(RecipeItemDummyName) { Position = new(dummySpawnPosition.X, dummySpawnPosition.Y) };
        picture.Add(new SpriteRenderer(remnant.entityData.sprite) { SortingLayer = SortingLayer.Items });
        (Node.Scene ?? Scenes.Active).Add(picture);
        return picture;
    }

    public static void SetUpDummySkeletonAnimation(Skeleton skeletonAnimation, EntitySkin skin) =>
        skeletonAnimation.ShowLook(skin.skeletonData, skin.skinName);

    /// <summary>Sends the remnant's potions one by one into the dummy, its count ticking down as they leave.</summary>
    public IEnumerator<Wait> MoveRecipeItemsFromRemnantToDummy_CR(
        EntitySkinUnlockSequenceData unlockSequenceData,
        Node skinUnlockDummy,
        Action callback
    )
    {
        while (unlockSequenceData.remainingItemsToSpawn > 0 && unlockSequenceData.remnant is { } remnant)
        {
            unlockSequenceData.remainingItemsToSpawn--;
            var collectable = remnant.abilities?.Find<AbilityCollectable>();
            collectable?.incomingRemnantAmount = -unlockSequenceData.remainingItemsToSpawn;
            RemoveRemnantLabel(remnant);
            collectable?.SetRemnantAmountCanvas();

            var picture = CreateSkinRecipeItemDummy(remnant, remnant.WorldPos);
            StartRoutine(animationManager.otherAnimations.MoveRecipeItem_CR(skinUnlockDummy, picture, callback));

            if (unlockSequenceData.remainingItemsToSpawn == 0 && unlockSequenceData.shouldDestroyRemnant)
            {
                RemoveRemnantLabel(remnant);
                remnant.DestroyItem(true, null, false);
            }
            yield return Wait.Seconds(Rng.Range(RecipeItemGapMin, RecipeItemGapMax));
        }
    }

    IEnumerator<Wait> AddSkinRecipeItemToRemnant_CR(
        Item remnant,
        Vector3 dummySpawnPosition,
        AbilityCollectable collectableAbility,
        int amountToAdd
    )
    {
        var picture = CreateSkinRecipeItemDummy(remnant, dummySpawnPosition);
        var sprite = picture.Get<SpriteRenderer>();
        var trail = particlesManager
            .OrNull()
            ?.particleManager_Basic.Trigger(
                dummySpawnPosition,
                ParticlePoolManager.ParticleType.SKIN_RECIPE_ITEM_TRAIL,
                picture,
                sprite?.SortingLayer,
                (sprite?.SortingOrder ?? 0) - 1
            );

        var target =
            remnant.cmdMove.IsRunning && remnant.cmdMove.targetLand is { } land
                ? remnant.AddOffsetSize(gridDataManager.LandToWorld(land))
                : remnant.WorldPos;
        // The picture shrinks away by itself once it is there.
        yield return Wait.For(animationManager.otherAnimations.FlySkinRecipeItemDummyToRemnant_CR(target, picture));

        collectableAbility.AddIncomingRemnantAmount(-amountToAdd);
        if (remnant.Exists())
        {
            RemoveRemnantLabel(remnant);
            collectableAbility.SetRemnantAmountCanvas();
        }

        var level = remnant.entityData.GetIntLevel();
        var left = activeSkinRemnantDummyDict.GetValueOrDefault(level) - 1;
        activeSkinRemnantDummyDict[level] = Math.Max(0, left);
        if (left <= 0 && remnant.Exists())
            remnant.ResetIgnore();

        yield return Wait.Seconds(RecipeTrailLinger);
        trail?.EndParticle();
    }

    EntitySkinChainRecipeItem[]? LockedRecipe(EntitySkins entitySkins, EntitySkinChain entitySkinChain) =>
        entitySkins.GetEntityChain() is { } chain
        && data_Manager.GetSkinData(chain.id) is { } record
        && !record.unlockedSkinChainIds.Contains(entitySkinChain.id)
            ? [.. entitySkinChain.recipe.items]
            : null;

    bool HoldsEnough(EntitySkinChainRecipeItem entry) =>
        gridStateManager.TryGetSkinRecipeItemRemnant(entry.item!, out var remnant, null)
        && remnant.abilities?.Find<AbilityCollectable>()?.remnantAmount >= entry.quantity;

    static bool RecipeHole(EntitySkinChain entitySkinChain)
    {
        Log.Error("A recipe item in " + entitySkinChain.id + " is null!");
        return false;
    }

    void RemoveRemnantLabel(Item remnant)
    {
        if (remnant.worldRemnantCanvasObject?.OrNull() is not { } label)
            return;
        label.StopTweens();
        worldCanvas_Manager.RemoveRemnantAmountCanvas(label.Get<LabelOverlay>());
    }
}
