using System.Runtime.InteropServices;

namespace Brambleholt.Engine.Graphics;

/// <summary>The live renderers of the world: picks those in view and draws them back to front.</summary>
sealed class DrawList
{
    const int Ungrouped = 0;

    readonly List<Renderer> renderers = [];
    readonly List<Entry> entries = [];
    readonly Dictionary<SortingGroup, int> groupNumbers = [];
    readonly List<int> groupStarts = [];
    int lastSerial;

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
        Collect(view);
        Sort();
        DrawGroup(Ungrouped, painter);
        entries.Clear();
        groupNumbers.Clear();
    }

    void Collect(Box view)
    {
        foreach (var renderer in renderers)
        {
            if (CanvasDrawing.Owns(renderer))
                continue;
            if (
                renderer.CullingBounds is not { } bounds
                || bounds.Transformed(renderer.Node.WorldMatrix).Overlaps(view)
            )
                entries.Add(new(GroupAround(renderer.Node), renderer));
        }
    }

    /// <summary>The number of the nearest group at or above a node. A group met for the first time is entered too.</summary>
    int GroupAround(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<SortingGroup>() is not { IsEnabled: true } group)
                continue;
            if (!groupNumbers.TryGetValue(group, out var number))
            {
                groupNumbers[group] = number = groupNumbers.Count + 1;
                entries.Add(new(GroupAround(node.Parent), group));
            }
            return number;
        }
        return Ungrouped;
    }

    /// <summary>Leaves the members of each group side by side and in order, and notes where each group starts.</summary>
    void Sort()
    {
        CollectionsMarshal.AsSpan(entries).Sort();
        groupStarts.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Group == groupStarts.Count)
                groupStarts.Add(i);
        }
        groupStarts.Add(entries.Count);
    }

    void DrawGroup(int group, Painter painter)
    {
        for (var i = groupStarts[group]; i < entries.Count && entries[i].Group == group; i++)
        {
            if (entries[i].Member is Renderer renderer)
                Guard.Run((renderer, painter), static job => job.renderer.Draw(job.painter));
            else
                DrawGroup(groupNumbers[(SortingGroup)entries[i].Member], painter);
        }
    }

    readonly struct Entry(int group, Sortable member) : IComparable<Entry>
    {
        // Group, layer and order in one number, so that most comparisons are a single one.
        readonly long rank = ((long)group << 40) + ((long)member.SortingLayer << 33) + member.SortingOrder;
        readonly float y = member.Node.Position.Y;

        public int Group { get; } = group;

        public Sortable Member { get; } = member;

        public int CompareTo(Entry other) =>
            rank != other.rank ? rank.CompareTo(other.rank)
            : y != other.y ? other.y.CompareTo(y)
            : Member.Serial.CompareTo(other.Member.Serial);
    }
}
