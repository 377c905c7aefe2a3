namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The frames under marked items, sized to their footprints.</summary>
public sealed class SelectorPoolManager_Item() : SelectorPoolManager<Item>(new SelectorValues(SelectorLook.Frame, 12))
{
    public IndicatorColors redColors = IndicatorColors.Red;
    public IndicatorColors blueColors = IndicatorColors.Blue;
    public IndicatorColors blackColors = IndicatorColors.Black;
    public IndicatorColors refusedColors = IndicatorColors.Refused;

    public ISelectorValues itemSelectorValues => Values;
    public List<CustomSelector> itemSelectorList => Selectors;
    public Dictionary<Item, CustomSelector> itemSelectorDictionary => Shown;

    public CustomSelector Trigger(Item item, bool useLandPos, IIndicatorColors? colors) =>
        Mark(item, colors, useLandPos);

    protected override void Fit(SelectorLook look, Item item) => look.Fit(item.data?.size ?? new(1, 1));

    // A held item off the cells, over the sky or a cliff, has no cell to frame: its frame stands around it instead.
    protected override void Refit(SelectorLook look, Item item, bool useLandPos)
    {
        if (!useLandPos && IsAdrift(item) && item.objectRenderer is { } picture)
            look.StandAround(picture.Bounds.Size);
        else if (look.IsUpright)
            Fit(look, item);
    }

    protected override Vector2 Place(Item item, bool useLandPos) =>
        useLandPos ? item.GetWorldPosFromLand().Flat()
        : IsAdrift(item) ? item.GetObjectRendererRealWordPos().Flat()
        : item.Node.Position;

    static bool IsAdrift(Item item) =>
        item.cmdDrag.IsRunning
        && item.logic.OrNull()?.gridDataManager.OrNull() is { } board
        && board.WorldToLand(item.WorldPos) is null;

    // A red frame draws over a green one of the same item order.
    protected override int OrderFor(IIndicatorColors colors, int order) =>
        colors.Equals(redColors) || colors.Equals(refusedColors) ? order + 1 : order;
}
