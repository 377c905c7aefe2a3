/*
 * Runs the bars by pairing pooled overlays with tweens. SetHealthBarCanvas takes a copy, sizes it,
 * links it to its land or entity and starts up to three tweens: fill, count and a delayed squash
 * of the root. UpdateHealthBarCanvas restarts those on the same copy, and when the squash ends
 * RemoveHealthBarCanvas unlinks the bar and returns it to the pool. The link is held twice, as the
 * bar's parent and as a field on the owner, so both must change together. Super cursed bars have
 * their own pool but use the same field on the land.
 */
namespace Brambleholt.Game.Presentation.Overlays;

// Health bars over dead land and attackable things. A land's bar is also the clock of its heal: the land comes alive
// when the bar's fill reaches the top, and only the latest fill can do that.
public sealed partial class WorldCanvas_Manager
{
    /// <summary>
    /// Only land bars are raised by this; attackable bars stand exactly at the position given.
    /// </summary>
    const float HealthBarRise = 0.25f;
    const float LandBarLinger = 2;
    const float AttackableBarLinger = 3;
    const float BarSquashSeconds = 0.3f;

    /// <summary>
    /// In each tier the background is 8 wider than the fill, which leaves an even margin around it.
    /// </summary>
    static readonly (float Fill, float Background) NarrowBar = (122, 130);
    static readonly (float Fill, float Background) MiddleBar = (172, 180);
    static readonly (float Fill, float Background) WideBar = (212, 220);

    /// <summary>Shows a bar at the position; a target of 0 or more also animates the fill and count to it.</summary>
    public HealthBarOverlay SetHealthBarCanvas(
        HealthBarType healthBarType,
        Vector3 tempPos,
        int currentHeal,
        int maxHeal,
        int targetHealAnimation,
        Land? land,
        Entity? entity,
        string? customText = null
    )
    {
        var bar = HealthBarList.Acquire(Node);
        SetHealthBarSize(healthBarType, bar, maxHeal);
        SetHealthBarSprites(healthBarType, bar);

        var root = bar.Node;
        // A root tween left on this copy would fight the new scale. The scale is then set before
        // StartBarHide, which takes it as the size to squash from.
        root.StopTweens();
        root.LocalScale = new(HealthBarOverlay.WorldScale);
        StartBarHide(healthBarType, bar, root.LocalScale);

        // The type decides which argument is the owner: a land bar ignores the entity, and an
        // attackable bar ignores the land.
        Node? owner = healthBarType == HealthBarType.Attackable ? entity?.Node : land?.Node;
        if (healthBarType == HealthBarType.Attackable)
            entity?.worldHealthBarCanvasObject = root;
        else
            land?.healthBarObject = root;

        root.IsActive = true;
        var rise = healthBarType == HealthBarType.Land ? HealthBarRise : 0;
        // The world position is set first, and keepWorld then holds the bar there when it becomes
        // a child of its owner.
        root.Position = Flat(tempPos) + new Vector2(0, rise);
        if (owner is not null)
            root.SetParent(owner, keepWorld: true);

        // The cast avoids whole-number division: 30 of 120 gives 0.25, not 0. It relies on maxHeal
        // being above zero.
        bar.Fill.FillAmount = (float)currentHeal / maxHeal;
        bar.Text.Text = customText ?? Ui_Manager.SetNumbersHealthBar(currentHeal, maxHeal);
        if (targetHealAnimation < 0)
            return bar;

        AnimateHealth(healthBarType, bar, currentHeal, maxHeal, targetHealAnimation, land);
        return bar;
    }

    /// <summary>Restarts a bar that is showing, where it is, towards a new target.</summary>
    public void UpdateHealthBarCanvas(
        HealthBarType healthBarType,
        HealthBarOverlay tempCanvas,
        int currentHeal,
        int maxHeal,
        int targetHealAnimation,
        Land? land,
        Entity? entity,
        string? customText = null
    )
    {
        var root = tempCanvas.Node;
        // The bar may be half squashed by now, so its full size is worked out again from its
        // parent: under a parent scaled to 2 the local scale is half of WorldScale. A parent with
        // an X scale of 0 gives zero instead of a division by zero.
        var scale = KeepWorldScale(root.Parent);
        root.StopTweens();
        root.LocalScale = scale;
        StartBarHide(healthBarType, tempCanvas, scale);
        // The earlier fill has to stop before the new one starts, or its completion could still
        // heal the land for a target that has been replaced.
        tempCanvas.Fill.StopTweens();
        tempCanvas.Text.StopTweens();

        var heals = HealsLand(healthBarType, maxHeal, targetHealAnimation);
        tempCanvas
            .Fill.TweenFill((float)targetHealAnimation / maxHeal, healthBarAnimationTime)
            .With(healthBarAnimationEase)
            .OnComplete(() => FinishHeal(heals, land));
        // A custom text stands still; without one the number counts along with the fill.
        if (customText is not null)
            tempCanvas.Text.Text = customText;
        else
            CountHealth(tempCanvas, currentHeal, targetHealAnimation, maxHeal);
    }

    /// <summary>
    /// Reached both from the end of the squash and from direct calls. A bar that no longer exists
    /// is ignored.
    /// </summary>
    public void RemoveHealthBarCanvas(HealthBarType healthBarType, HealthBarOverlay? tempCanvas)
    {
        if (!tempCanvas.Exists())
            return;
        var root = tempCanvas.Node;
        // The owner is found through the parent, so its link is cleared before the bar moves back
        // under the manager. After that move the bar no longer depends on the owner's node.
        if (root.Parent is { } parent)
        {
            if (healthBarType == HealthBarType.Attackable)
                ClearLink(parent.Get<Entity>(), root);
            else
                ClearLink(parent.Get<Land>(), root);
            root.SetParent(Node);
        }
        // The tweens stop before the release, so that none of them acts on the copy once it serves
        // another owner.
        root.StopTweens();
        tempCanvas.Fill.StopTweens();
        tempCanvas.Text.StopTweens();
        root.IsActive = false;
        HealthBarList.Release(tempCanvas);
    }

    /// <summary>The bar grows with the largest number it may have to show.</summary>
    public void SetHealthBarSize(HealthBarType healthBarType, HealthBarOverlay bar, int maxHeal)
    {
        var (fill, background) =
            healthBarType == HealthBarType.Attackable ? AttackableTier(maxHeal) : LandTier(maxHeal);
        bar.SetWidths(fill, background);
    }

    /// <summary>
    /// Set on each showing, because one pool serves both types and a copy may last have been used
    /// for the other.
    /// </summary>
    public void SetHealthBarSprites(HealthBarType healthBarType, HealthBarOverlay bar)
    {
        var isLand = healthBarType == HealthBarType.Land;
        bar.Fill.Sprite = isLand ? healthBarLand_BG : healthBarAttackable_BG;
        bar.Icon.Sprite = isLand ? healthBarLand_Icon : healthBarAttackable_Icon;
    }

    /// <summary>
    /// Shows a tap hint in place of a number, with no fill to animate. The squash starts after 2
    /// seconds and takes 0.3, so an untouched bar is gone after about 2.3 seconds.
    /// </summary>
    public SuperCursedBarOverlay SetHealthBarSuperCursedCanvas(Vector3 tempPos, Land land)
    {
        var bar = HealthBarSuperCursedList.Acquire(Node);
        bar.Text.Text = LocalizationDynamic.TapForInfo();
        var root = bar.Node;
        root.StopTweens();
        root.LocalScale = new(HealthBarOverlay.WorldScale);
        root.TweenScale(new Vector2(HealthBarOverlay.WorldScale, 0), BarSquashSeconds)
            .With(Ease.InBack)
            .After(LandBarLinger)
            .OnComplete(() =>
            {
                root.IsActive = false;
                RemoveHealthBarSuperCursedCanvas(bar);
            });
        // This replaces whatever bar the land pointed to; that bar's own removal then leaves the
        // new link alone, since ClearLink compares nodes first.
        land.healthBarObject = root;
        root.IsActive = true;
        root.Position = Flat(tempPos) + new Vector2(0, HealthBarRise);
        root.SetParent(land.Node, keepWorld: true);
        return bar;
    }

    public void RemoveHealthBarSuperCursedCanvas(SuperCursedBarOverlay? tempCanvas)
    {
        if (!tempCanvas.Exists())
            return;
        var root = tempCanvas.Node;
        if (root.Parent is { } parent)
        {
            ClearLink(parent.Get<Land>(), root);
            root.SetParent(Node);
        }
        root.StopTweens();
        root.IsActive = false;
        HealthBarSuperCursedList.Release(tempCanvas);
    }

    /// <summary>
    /// Rewrites the copies in place, so a bar already showing follows a change of language without
    /// being shown again.
    /// </summary>
    public void LocalizeHealthBarSuperCursedCanvas()
    {
        foreach (var bar in HealthBarSuperCursedList.Copies)
            bar.Text.Text = LocalizationDynamic.TapForInfo();
    }

    /// <summary>
    /// Fill and count share one duration and one ease, so the number and the bar stay in step.
    /// </summary>
    void AnimateHealth(
        HealthBarType healthBarType,
        HealthBarOverlay bar,
        int currentHeal,
        int maxHeal,
        int targetHealAnimation,
        Land? land
    )
    {
        var heals = HealsLand(healthBarType, maxHeal, targetHealAnimation);
        bar.Fill.TweenFill((float)targetHealAnimation / maxHeal, healthBarAnimationTime)
            .With(healthBarAnimationEase)
            .OnComplete(() => FinishHeal(heals, land));
        CountHealth(bar, currentHeal, targetHealAnimation, maxHeal);
    }

    void CountHealth(HealthBarOverlay bar, int from, int to, int maxHeal) =>
        bar.Text.TweenTextIntHealthBar(from, to, maxHeal, healthBarAnimationTime).With(healthBarAnimationEase);

    /// <summary>
    /// Only Y goes to 0, so the bar folds flat at its full width. The wait begins at the call,
    /// which is why an update that restarts it keeps the bar up longer.
    /// </summary>
    void StartBarHide(HealthBarType healthBarType, HealthBarOverlay bar, Vector2 scale)
    {
        var linger = healthBarType == HealthBarType.Land ? LandBarLinger : AttackableBarLinger;
        bar.Node.TweenScale(scale with { Y = 0 }, BarSquashSeconds)
            .With(Ease.InBack)
            .After(linger)
            .OnComplete(() =>
            {
                bar.Node.IsActive = false;
                RemoveHealthBarCanvas(healthBarType, bar);
            });
    }

    /// <summary>
    /// True only for a land filled exactly to its maximum: with a maxHeal of 50, a target of 50
    /// heals and 49 does not.
    /// </summary>
    static bool HealsLand(HealthBarType healthBarType, int maxHeal, int target) =>
        healthBarType == HealthBarType.Land && maxHeal == target;

    /// <summary>
    /// The land is checked when the fill ends, not when it starts, as it may have gone in between.
    /// </summary>
    static void FinishHeal(bool heals, Land? land)
    {
        if (heals && land.Exists())
            land.OnLandHealAnimationComplete();
    }

    /// <summary>The local scale that keeps a bar its size in the world under this parent.</summary>
    static Vector2 KeepWorldScale(Node? parent) =>
        parent switch
        {
            null => new(HealthBarOverlay.WorldScale),
            { LocalScale.X: 0 } => Vector2.Zero,
            _ => new Vector2(HealthBarOverlay.WorldScale) / parent.LocalScale,
        };

    /// <summary>
    /// The lower bounds are inclusive: 99 is narrow, 100 and 9999 are middle, 10000 is wide.
    /// </summary>
    static (float, float) AttackableTier(int maxHeal) =>
        maxHeal switch
        {
            >= 10000 => WideBar,
            >= 100 => MiddleBar,
            _ => NarrowBar,
        };

    /// <summary>
    /// The first two land health groups give the limits. With limits of 50 and 200, 49 is narrow,
    /// 50 is middle and 200 is wide. Without groups the limits fall back to 0 and int.MaxValue, so
    /// ordinary values get the middle bar.
    /// </summary>
    static (float, float) LandTier(int maxHeal)
    {
        var groups = GameLogicManager.instance?.gridInteraction?.landHealthGroups ?? [];
        var narrowBelow = groups.Count > 0 ? groups[0].healthRemainingLessThan : 0;
        var wideFrom = groups.Count > 1 ? groups[1].healthRemainingLessThan : int.MaxValue;
        if (maxHeal < narrowBelow)
            return NarrowBar;
        return maxHeal >= wideFrom ? WideBar : MiddleBar;
    }

    /// <summary>
    /// Clears the link only while it still names this bar, so that removing an old bar does not cut
    /// off a newer one.
    /// </summary>
    static void ClearLink(Entity? entity, Node bar)
    {
        if (entity is not null && entity.worldHealthBarCanvasObject == bar)
            entity.worldHealthBarCanvasObject = null;
    }

    static void ClearLink(Land? land, Node bar)
    {
        if (land is not null && land.healthBarObject == bar)
            land.healthBarObject = null;
    }
}
