using System.Runtime.InteropServices;

namespace Brambleholt.Engine.Graphics;

/// <summary>
/// The live renderers of the world: picks those in view and draws them back to front. It keeps them in the order of
/// the last frame, since little of that changes from one frame to the next, so sorting them again costs little.
/// </summary>
sealed class DrawList
{
    const int Ungrouped = 0;

    /// <summary>
    /// How many steps, for each entry, sorting the last frame's order may take before it is sorted afresh: a
    /// handful settle what moved, a scene that has just been loaded is better sorted from scratch.
    /// </summary>
    const int StepsPerEntry = 4;

    List<Renderer> renderers = [];
    List<Renderer> reordered = [];

    // The members of each group, the ungrouped first, then each group by its number.
    readonly List<List<Entry>> groups = [];
    readonly Dictionary<SortingGroup, int> groupNumbers = [];
    int lastSerial;
    int frame;

    public int NextSerial() => ++lastSerial;

    public void Add(Renderer renderer)
    {
        if (renderer.Slot >= 0)
            return;
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        var last = renderers[^1];
        renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.Slot = -1;
    }

    public void Draw(Painter painter, Box view)
    {
        frame++;
        Collect(view);
        foreach (var group in groups)
            Sort(group);
        DrawGroup(Ungrouped, painter);
        KeepDrawingOrder();
        foreach (var group in groups)
            group.Clear();
        groupNumbers.Clear();
    }

    void Collect(Box view)
    {
        MembersOf(Ungrouped);
        foreach (var renderer in renderers)
        {
            if (!renderer.Ancestry.IsKnown)
                renderer.Ancestry = new(
                    IsKnown: true,
                    CanvasDrawing.Owns(renderer),
                    renderer.LeavesItsGroup ? null : NearestGroup(renderer.Node)
                );
            if (renderer.Ancestry.IsInCanvas)
                continue;
            if (
                renderer.CullingBounds is not { } bounds
                || bounds.Transformed(renderer.Node.WorldMatrix).Overlaps(view)
            )
                MembersOf(NumberOf(renderer.Ancestry.Group)).Add(new(renderer));
        }
    }

    static SortingGroup? NearestGroup(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<SortingGroup>() is { IsEnabled: true } group)
                return group;
        }
        return null;
    }

    List<Entry> MembersOf(int group)
    {
        while (groups.Count <= group)
            groups.Add([]);
        return groups[group];
    }

    /// <summary>The number of a group, or of none. A group met for the first time is entered too.</summary>
    int NumberOf(SortingGroup? group)
    {
        if (group is null)
            return Ungrouped;
        if (!groupNumbers.TryGetValue(group, out var number))
        {
            groupNumbers[group] = number = groupNumbers.Count + 1;
            MembersOf(NumberOf(NearestGroup(group.Node.Parent))).Add(new(group));
        }
        return number;
    }

    /// <summary>
    /// An insertion sort, which is quick on what is nearly in order already; when that turns out not to be so, the
    /// rest is left to a general sort.
    /// </summary>
    static void Sort(List<Entry> entries)
    {
        var span = CollectionsMarshal.AsSpan(entries);
        var steps = StepsPerEntry * span.Length;
        for (var i = 1; i < span.Length; i++)
        {
            var entry = span[i];
            var j = i;
            for (; j > 0 && span[j - 1].CompareTo(entry) > 0 && steps > 0; j--, steps--)
                span[j] = span[j - 1];
            span[j] = entry;
            if (steps == 0)
            {
                span.Sort();
                return;
            }
        }
    }

    void DrawGroup(int group, Painter painter)
    {
        foreach (var entry in groups[group])
        {
            if (entry.Member is Renderer renderer)
            {
                Guard.Run((renderer, painter), static job => job.renderer.Draw(job.painter));
                renderer.DrawnInFrame = frame;
                reordered.Add(renderer);
            }
            else
                DrawGroup(groupNumbers[(SortingGroup)entry.Member], painter);
        }
    }

    /// <summary>Puts the renderers in the order they were drawn in, followed by those that were not drawn.</summary>
    void KeepDrawingOrder()
    {
        // A renderer that was switched off while the frame was drawn has left the list already.
        reordered.RemoveAll(static renderer => renderer.Slot < 0);
        foreach (var renderer in renderers)
        {
            if (renderer.DrawnInFrame != frame)
                reordered.Add(renderer);
        }
        for (var i = 0; i < reordered.Count; i++)
            reordered[i].Slot = i;
        (renderers, reordered) = (reordered, renderers);
        reordered.Clear();
    }

    readonly struct Entry(Sortable member) : IComparable<Entry>
    {
        // Layer and order in one number, so that most comparisons are a single one.
        readonly long rank = ((long)member.SortingLayer << 33) + member.SortingOrder;
        readonly float y = member.Node.Position.Y;

        public Sortable Member { get; } = member;

        public int CompareTo(Entry other) =>
            rank != other.rank ? rank.CompareTo(other.rank)
            : y != other.y ? other.y.CompareTo(y)
            : Member.Serial.CompareTo(other.Member.Serial);
    }
}
