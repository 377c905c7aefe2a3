/*
 * Decides what a bubble displays and keeps it current as children leave. CycleChild moves
 * displayedChildIndex on and ShowChild activates that child alone, while a chest shows a count
 * instead. UpdateBubbleEffects picks the back and the particle for ordinary bubbles; level rewards
 * get theirs from SetLevelRewardsBackground. Title and count share one canvas, which TitleCanvas
 * makes on first need and hands out again afterwards.
 */
namespace Brambleholt.Game.Entities.Abilities;

// What a bubble shows: one child at a time, a background by the rarest child, a title and a count.
public sealed partial class AbilityBubble<TEntity>
{
    const float SkeletonChildDrop = -0.02f;
    const float NestDrop = 0.03f;
    const float LevelRewardsColliderRadius = 0.3f;

    /// <summary>Shows the next child, and keeps changing it while there are two or more.</summary>
    public void CycleChild()
    {
        if (IsChest)
            return;

        var count = _entity.children.Count;
        // An index beyond the list counts as -1, so the display starts again at 0. With three
        // children, index 1 gives 2 and index 2 gives (2 + 1) % 3 = 0; if the list has shrunk to
        // two, index 2 gives (-1 + 1) % 2 = 0. An empty bubble gets -1, which avoids a modulo by
        // zero.
        var next = count == 0 ? -1 : ((displayedChildIndex < count ? displayedChildIndex : -1) + 1) % count;
        displayedChildIndex = next;
        ShowChild(next);
        // One child needs no timer, since there is nothing to change to.
        if (count >= 2)
            _cmdWait?.Run(Logic.gridStateManager.getRandomCentisecFromRange(Config.bubbleCycleItemDelay));
    }

    void ShowChild(int index)
    {
        for (var i = 0; i < _entity.children.Count; i++)
        {
            var child = _entity.children[i];
            child.Node.IsActive = i == index;
            Logic.animationManager.entityAnimations.BubbleEntityCyclePopAnimation(child);
        }
    }

    /// <summary>Fits a child into the bubble's picture, without a collider of its own.</summary>
    void SetChildVisualization(Entity child)
    {
        // Without a bubble picture there is no size to fit the child to, so it is left as it is.
        if (_entity.spriteRenderer?.Sprite is not { } bubblePicture)
            return;

        var bubbleValues = new CustomSpiteOrSkeletonValues(bubblePicture);
        var start = _entity.spriteRenderer.Node.Position.Deep();
        var layer = (SortingLayer)_entity.GetSortingLayerID(true);
        var order = _entity.GetSortingOrder(true);
        Vector3 position,
            scale;
        // A jar is measured by its jar picture; its collider is looked up on that same picture's
        // node further down.
        var childPicture = child.IsJar ? child.jarSpriteRenderer : child.spriteRenderer;
        switch (child.entityData.displayType)
        {
            case DisplayType.Skeleton when child.objectRenderer is { } rig:
                Logic.PlaceSkeletonInsideSprite(
                    out position,
                    out scale,
                    new CustomSpiteOrSkeletonValues(rig.LocalBounds ?? default, rig.Node.LocalScale),
                    start,
                    bubbleValues,
                    SkeletonFactor(child.entityData.GetIntLevel()),
                    true,
                    new Vector3(0, SkeletonChildDrop, 0)
                );
                // A skeleton is drawn one step in front of the bubble's picture, whereas a sprite
                // goes one step behind it, at order - 1.
                child.ChangeSortingLayer(layer, order + 1);
                break;
            case DisplayType.Sprite when childPicture?.Sprite is { } picture:
                Logic.PlaceSpriteInsideSprite(
                    out position,
                    out scale,
                    new CustomSpiteOrSkeletonValues(picture),
                    start,
                    bubbleValues,
                    Config.bubbleTargetSpriteMultiplier,
                    true
                );
                // A position that is not finite is replaced by zero before it can reach the node.
                if (!Logic.IsFinite(position))
                    position = Vector3.Zero;
                if (child.entityData.IsNest)
                    position.Y -= NestDrop;
                child.ChangeSortingLayer(layer, order - 1);
                break;
            // A child with neither a rig nor a picture keeps its place, scale and collider.
            default:
                return;
        }

        child.Node.Position = position.Flat();
        child.Node.LocalScale = scale.Flat();
        child.Node.LocalAngle = 0;
        var collider = child.IsJar ? child.jarSpriteRenderer?.Node.Get<Collider>() : child.primaryCollider;
        // With its collider off the child cannot catch the tap meant for the bubble.
        collider?.IsEnabled = false;
    }

    /// <summary>
    /// Levels 8 to 10 repeat the sizes of 3 to 5, so level 9 gets 1.0 just as level 4 does. Levels
    /// such as 1, 2, 6 and 7 fall to 0.7.
    /// </summary>
    static float SkeletonFactor(int level) =>
        level switch
        {
            3 or 8 => 0.85f,
            4 or 9 => 1.0f,
            5 or 10 => 1.1f,
            _ => 0.7f,
        };

    public void UpdateBubbleEffects()
    {
        // Leaves the level-rewards back alone, which the steps below would otherwise replace.
        if (bubbleType == BubbleType.LevelRewards)
            return;
        UpdateBubbleBackground();
        UpdateBubbleParticle();
    }

    void UpdateBubbleBackground()
    {
        // This tests the kind in the record, while the next step tests the kind of this very
        // bubble.
        if (Record.bubbleType != BubbleType.Common)
            return;

        // A gem bonus is gold whatever it holds; null leaves the choice to the rarest child.
        var sprite = bubbleType == BubbleType.GemBonus ? Config.background_bubble_gold : null;
        if (sprite is null)
        {
            switch (_entity.GetItemHighestRarity())
            {
                // Common content has no coloured back, so this case returns before the code that
                // would switch it on. The second layer then tells a bubble with several children
                // from one with a single child.
                case Rarity.Common:
                    Background?.IsEnabled = false;
                    SecondLayer?.IsEnabled = _entity.children.Count > 1;
                    return;
                case Rarity.Rare:
                    sprite = Config.background_bubble_green;
                    break;
                case Rarity.Epic:
                    sprite = Config.background_bubble_purple;
                    break;
                case Rarity.Legendary:
                    sprite = Config.background_bubble_gold;
                    break;
                case Rarity.Divine:
                    sprite = Config.background_bubble_gold_light;
                    break;
                case Rarity.Marvel:
                    sprite = Config.background_bubble_red;
                    break;
                default:
                    return;
            }
        }

        if (Background is SpriteRenderer background)
        {
            background.Sprite = sprite;
            background.IsEnabled = true;
        }
    }

    void UpdateBubbleParticle()
    {
        if (IsChest)
            return;
        // A gem bonus shows the particle even with one child; other bubbles need at least two.
        _entity.customParticleAObject?.IsActive = bubbleType == BubbleType.GemBonus || _entity.children.Count > 1;
    }

    public void SetLevelRewardsBackground()
    {
        if (bubbleType != BubbleType.LevelRewards)
            return;

        // The two ordinary pictures are switched off first, so they do not show together with the
        // level-rewards back.
        Background?.IsEnabled = false;
        SecondLayer?.IsEnabled = false;
        LevelRewardsBackground?.IsEnabled = true;
        LevelRewardsBackground?.Node.Get<LoopingTween>()?.Play();
        // Only a circular collider is resized; another shape keeps its size.
        if (_entity.primaryCollider is CircleCollider circle)
            circle.Radius = LevelRewardsColliderRadius;
    }

    // The extra pictures of a bubble, drawn with its own: a coloured back, a second layer, the level-rewards back.
    PictureRenderer? Background => _entity.otherObjectRenderers.ElementAtOrDefault(0);

    /// <summary>
    /// These three properties depend on the order of otherObjectRenderers. A bubble with too few
    /// pictures yields null, which callers must allow for.
    /// </summary>
    PictureRenderer? SecondLayer => _entity.otherObjectRenderers.ElementAtOrDefault(1);

    PictureRenderer? LevelRewardsBackground => _entity.otherObjectRenderers.ElementAtOrDefault(2);

    const float BonusPointsTitleDrop = 0.1f;
    static readonly Vector2 LevelRewardsTitlePosition = new(0, 0.795f);

    /// <summary>The title as the bubble shows it now; empty while it shows none.</summary>
    [MemoryPackIgnore]
    public string shownTitle = "";

    /// <summary>The number of children a chest bubble shows.</summary>
    [MemoryPackIgnore]
    public int shownCount;

    /// <summary>The title and count over the bubble, made when it first has one to show.</summary>
    [MemoryPackIgnore]
    public BubbleTitleCanvas? titleCanvas;

    /// <summary>How wide and high the box of the bubble's picture is round its middle, in world units.</summary>
    static readonly Vector2 BodySize = new(1.12f, 1.12f);

    /// <summary>
    /// ShowTitle and Footprint both use this, so the area reckoned for a bubble matches where its
    /// title is drawn. A BonusPoints title sits 0.1 lower than the usual place.
    /// </summary>
    static Vector2 TitlePlace(BubbleType type) =>
        type switch
        {
            BubbleType.LevelRewards => LevelRewardsTitlePosition,
            BubbleType.BonusPoints => BubbleTitleCanvas.Above - new Vector2(0, BonusPointsTitleDrop),
            _ => BubbleTitleCanvas.Above,
        };

    /// <summary>What a bubble of this kind covers with its title, round the point where it stands.</summary>
    public static Box Footprint(BubbleType type) =>
        Box.Around(Vector2.Zero, BodySize).Union(Box.Around(TitlePlace(type), BubbleTitleCanvas.WorldSize));

    void ShowTitle()
    {
        var canvas = TitleCanvas();
        // TitleCanvas puts a new canvas at the default place, so the place for this kind of bubble
        // is set after it.
        canvas.Node.LocalPosition = TitlePlace(bubbleType);
        RefreshLocalization();
        canvas.Node.IsActive = true;
    }

    /// <summary>
    /// Also runs when the language changes. It does not create a canvas: a bubble without one only
    /// has shownTitle updated.
    /// </summary>
    void RefreshLocalization()
    {
        shownTitle = GetLocalizedTitle();
        titleCanvas?.ShowTitle(shownTitle);
    }

    void ShowCount()
    {
        shownCount = _entity.children.Count;
        TitleCanvas().ShowCount(shownCount);
    }

    BubbleTitleCanvas TitleCanvas()
    {
        // A canvas whose node no longer exists is replaced by a new one instead of being handed
        // out.
        if (titleCanvas is { } existing && existing.Node.Exists())
            return existing;
        titleCanvas = BubbleTitleCanvas.Create();
        _entity.Node.AddChild(titleCanvas.Node);
        titleCanvas.Node.LocalPosition = BubbleTitleCanvas.Above;
        return titleCanvas;
    }

    /// <summary>The bubble's title in the player's language; an unknown title shows nothing.</summary>
    public string GetLocalizedTitle()
    {
        // A missing title is normal and returns without the warning that an unknown one gets.
        if (string.IsNullOrEmpty(title))
            return "";

        // The stored title is a fixed English key, and the bubble's kind decides which keys are
        // known. "Shop" is found in an ordinary bubble, but in a level-rewards bubble it ends at
        // the warning.
        if (bubbleType == BubbleType.LevelRewards)
        {
            if (title == "Special Offer")
                return LocalizationDynamic.SpecialOffer();
            // Only the start is compared, and the whole title is passed on, so the rest of the
            // text can tell one level from another.
            if (title.StartsWith("Level", StringComparison.Ordinal))
                return LocalizationDynamic.LocalizedLevelAlias(title);
            if (title.StartsWith("Challenge", StringComparison.Ordinal))
                return LocalizationDynamic.LocalizedChallengeAlias(title);
            // What an event's points and its quests sent home.
            if (title == BubbleRewards.EventPointRewardsID)
                return LocalizationDynamic.EventPointRewards();
            if (title == BubbleRewards.EventQuestRewardsID)
                return LocalizationDynamic.EventQuestRewards();
        }
        else
        {
            switch (title)
            {
                case "Shop Chest":
                    return LocalizationDynamic.ShopChest();
                case "Bonus Points":
                    return LocalizationDynamic.BonusPoints();
                case "Gems Bonus":
                    return LocalizationDynamic.GemsBonus();
                case "Shop":
                    return LocalizationDynamic.Shop();
                case "Lucky Spin":
                    return LocalizationDynamic.LuckySpin();
            }
        }

        // Both branches arrive here when no key has matched.
        Log.Warning("Bubble localization key not found!");
        return "";
    }
}
