namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>The rings under marked creatures.</summary>
public sealed class SelectorPoolManager_Actor() : SelectorPoolManager<Actor>(new SelectorValues(SelectorLook.Ring, 4))
{
    /// <summary>How far under its picture a creature without a shadow stands on its ring.</summary>
    const float BelowPicture = 0.1f;

    public IndicatorColors blackColors = IndicatorColors.Black;

    public ISelectorValues actorSelectorValues => Values;
    public List<CustomSelector> actorSelectorList => Selectors;
    public Dictionary<Actor, CustomSelector> actorSelectorDictionary => Shown;

    public CustomSelector Trigger(Actor actor, IIndicatorColors? colors) => Mark(actor, colors, useLandPos: false);

    protected override Vector2 Place(Actor actor, bool useLandPos) =>
        actor.shadowObject.OrNull() is { } shadow ? shadow.Position
        : actor.objectRenderer.OrNull() is { } picture ? new(actor.Node.Position.X, picture.Bounds.Min.Y - BelowPicture)
        : actor.Node.Position;
}
