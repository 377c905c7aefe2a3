namespace Brambleholt.Game.Entities;

public abstract partial class Entity
{
    [Pending]
    public void ChangeSortingLayer(string sortingLayerName, int sortingLayerOrder) { }

    [Pending]
    public void ChangeIndicatorSortingLayer(string sortingLayerName, int sortingLayerOrder) { }
}
