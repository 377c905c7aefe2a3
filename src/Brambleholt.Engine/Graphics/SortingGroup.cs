namespace Brambleholt.Engine.Graphics;

/// <summary>Draws the renderers on and under its node as one thing; among themselves they sort as usual.</summary>
public sealed class SortingGroup : Sortable
{
    protected override void OnEnable()
    {
        base.OnEnable();
        SceneManager.Current.NoteHierarchyChange();
    }

    protected override void OnDisable() => SceneManager.Current.NoteHierarchyChange();
}
