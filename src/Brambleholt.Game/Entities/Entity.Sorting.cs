/*
 * Reads and changes where an entity is drawn among the others. The getters and ChangeSortingLayer
 * go through SortingSource, which picks the sorting group or the main picture, so reading and
 * writing agree on the target. When there is neither, reads fall back to a default layer and order
 * 0, and a write skips the entity itself.
 */
namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    const int EnemyAndBubbleSortingOrder = 1;
    const int CreatureSortingOrder = 2;
    const int RainCloudSortingOrder = 3;

    /// <summary>
    /// The group wins when there is one, because it orders its pictures as a whole; passing true
    /// asks for the main picture regardless. The result is null when the chosen source is missing.
    /// </summary>
    Sortable? SortingSource(bool useObjectRenderer) =>
        sortingGroup is null || useObjectRenderer ? objectRenderer : sortingGroup;

    public int GetSortingLayerID(bool useObjectRenderer) => (int)SortingLayerOf(useObjectRenderer);

    public int GetSortingOrder(bool useObjectRenderer) => SortingSource(useObjectRenderer)?.SortingOrder ?? 0;

    public string GetSortingLayerName(bool useObjectRenderer) => SortingLayerOf(useObjectRenderer).ToString();

    public SortingLayer SortingLayerOf(bool useObjectRenderer) =>
        SortingSource(useObjectRenderer)?.SortingLayer ?? GetDefaultSortingLayerName();

    public SortingLayer GetDefaultSortingLayerName() => this is Item ? SortingLayer.Items : SortingLayer.Actors;

    /// <summary>
    /// An item's definition is not ActorData, so the cast gives null and the switch falls through
    /// to 0, as for actor types not listed.
    /// </summary>
    public int GetDefaultSortingOrder() =>
        (entityData as ActorData)?.actorType switch
        {
            ActorType.Enemy or ActorType.Bubble => EnemyAndBubbleSortingOrder,
            ActorType.Agent => CreatureSortingOrder,
            ActorType.RainCloud => RainCloudSortingOrder,
            _ => 0,
        };

    /// <summary>Moves the entity to a layer and order. Its timer bar follows it, so that the bar stays over it.</summary>
    public void ChangeSortingLayer(SortingLayer sortingLayerName, int sortingLayerOrder)
    {
        if (SortingSource(useObjectRenderer: false) is { } target)
            (target.SortingLayer, target.SortingOrder) = (sortingLayerName, sortingLayerOrder);

        if (worldHourBarCanvasObject?.Get<WorldCanvas>() is { } hourBar)
            (hourBar.SortingLayer, hourBar.SortingOrder) = (sortingLayerName, sortingLayerOrder);
    }

    /// <summary>Only remembers where the selection indicator should be drawn; the indicator reads it.</summary>
    public void ChangeIndicatorSortingLayer(SortingLayer sortingLayerName, int sortingLayerOrder) =>
        (indicatorSortingName, indicatorSortingOrder) = (sortingLayerName, sortingLayerOrder);
}
