namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>
/// Lends each marked entity one marker, made in advance and reused. Marking an entity again repaints its marker; a
/// pool that had to grow gives its extra markers up as they are cleared.
/// </summary>
public abstract class SelectorPoolManager<TEntity> : Component
    where TEntity : Entity
{
    protected SelectorPoolManager(ISelectorValues values) => Values = values;

    protected ISelectorValues Values { get; }
    protected List<CustomSelector> Selectors { get; } = [];
    protected Dictionary<TEntity, CustomSelector> Shown { get; } = [];

    /// <summary>The everyday colours, also of any entity that is marked with none.</summary>
    public IndicatorColors greenColors = IndicatorColors.Green;

    int StartCount => (int)MathF.Ceiling(Values.startNumber);

    protected override void OnCreate() => Init();

    public void Init()
    {
        Selectors.Clear();
        while (Selectors.Count < StartCount)
            AddToList();
    }

    public CustomSelector AddToList()
    {
        var look = Values.template();
        Node.AddChild(look.Node);
        look.Node.IsActive = false;
        var selector = new CustomSelector(look, this);
        Selectors.Add(selector);
        return selector;
    }

    protected CustomSelector Mark(TEntity entity, IIndicatorColors? colors, bool useLandPos)
    {
        colors ??= greenColors;
        if (CheckRefreshInstead(entity, useLandPos, colors, out var shown))
            return shown;
        var selector = Selectors.Find(selector => !selector.thisObject.IsActive) ?? AddToList();
        selector.current = entity;
        Fit(selector.look, entity);
        Refit(selector.look, entity, useLandPos);
        selector.Show(colors, Place(entity, useLandPos), activate: true);
        Shown[entity] = selector;
        return selector;
    }

    public bool CheckRefreshInstead(
        TEntity entity,
        bool useLandPos,
        IIndicatorColors? colors,
        out CustomSelector selector
    )
    {
        if (!Shown.TryGetValue(entity, out selector!))
            return false;
        Refit(selector.look, entity, useLandPos);
        selector.Show(colors ?? greenColors, Place(entity, useLandPos), activate: false);
        return true;
    }

    /// <summary>Clears the marker of an entity of this pool's kind; any other entity has none here.</summary>
    public void ClearSelectorOf(Entity entity)
    {
        if (entity is TEntity marked && Shown.TryGetValue(marked, out var selector))
            ClearSelector(selector);
    }

    public void ClearSelector(CustomSelector selector)
    {
        selector.thisObject.IsActive = false;
        if (selector.current is { } entity)
            Shown.Remove(entity);
        selector.current = null;
        if (Selectors.Count > StartCount && Selectors.Remove(selector))
            selector.thisObject.Destroy();
    }

    public void ClearSelector(List<CustomSelector> selectors)
    {
        foreach (var selector in selectors)
            ClearSelector(selector);
    }

    public void ClearEverything() => ClearSelector([.. Shown.Values]);

    /// <summary>Re-applies the sorting of an entity's marker, as it moves from cell to cell.</summary>
    public void RefreshSorting(TEntity entity)
    {
        if (Shown.TryGetValue(entity, out var selector))
            selector.SetSortingOrders();
    }

    protected virtual void Fit(SelectorLook look, TEntity entity) { }

    /// <summary>Shapes a shown marker again for where its entity now is, at every showing.</summary>
    protected virtual void Refit(SelectorLook look, TEntity entity, bool useLandPos) { }

    protected abstract Vector2 Place(TEntity entity, bool useLandPos);

    /// <summary>The order at which a marker in these colours draws, given its entity's own.</summary>
    protected virtual int OrderFor(IIndicatorColors colors, int order) => order;

    /// <summary>One marker of the pool.</summary>
    public sealed class CustomSelector(SelectorLook look, SelectorPoolManager<TEntity> owner)
    {
        public readonly SelectorLook look = look;
        public readonly Node thisObject = look.Node;
        public readonly Node thisTransform = look.Node;
        public readonly SpriteRenderer thisSpriteRenderer = look.Background;
        public readonly SpriteRenderer thisSpriteRendererBorder = look.Border;
        public readonly SortingGroup thisSortingGroup = look.Group;
        public readonly SelectorPoolManager<TEntity> selectorPoolManager = owner;
        public IIndicatorColors? thisIndicatorColors;

        /// <summary>The entity that the marker shows, while it is shown.</summary>
        public TEntity? current;

        internal void Show(IIndicatorColors colors, Vector2 position, bool activate)
        {
            thisTransform.Position = position;
            if (activate)
                thisObject.IsActive = true;
            look.Paint(colors);
            thisIndicatorColors = colors;
            SetSortingOrders();
        }

        public void SetSortingOrders()
        {
            if (current is null)
                return;
            thisSortingGroup.SortingLayer = current.indicatorSortingName;
            thisSortingGroup.SortingOrder = selectorPoolManager.OrderFor(
                thisIndicatorColors ?? selectorPoolManager.greenColors,
                current.indicatorSortingOrder
            );
        }
    }
}
