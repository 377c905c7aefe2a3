namespace Brambleholt.Engine.Graphics;

/// <summary>Draws the renderers on and under its node as one thing; among themselves they sort as usual.</summary>
public sealed class SortingGroup : Sortable
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Node.NoteAncestorsChanged();
    }

    protected override void OnDisable() => Node.NoteAncestorsChanged();
}
