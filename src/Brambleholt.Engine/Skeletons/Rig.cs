namespace Brambleholt.Engine.Skeletons;

/// <summary>What figures of one build share: which part hangs from which, and their animations.</summary>
sealed class Rig
{
    public Dictionary<string, string> Parents
    {
        get;
        init => field = new(value, StringComparer.OrdinalIgnoreCase);
    } = [];

    public Dictionary<string, RigAnimation> Animations { get; init; } = [];

    public static Rig Read(ContentNode node)
    {
        var rig = new ContentBinder().Read<Rig>(node);
        if (rig.Animations.FirstOrDefault(entry => entry.Value.Seconds <= 0).Key is { } timeless)
            throw node.Error($"\"{timeless}\" must last longer than 0 seconds");
        if (rig.Parents.Keys.FirstOrDefault(part => rig.Ancestors(part).Skip(rig.Parents.Count).Any()) is { } looped)
            throw node.Error($"the parents of \"{looped}\" run in a circle");
        return rig;
    }

    /// <summary>The parts that a part hangs from, nearest first.</summary>
    public IEnumerable<string> Ancestors(string part)
    {
        for (var child = part; Parents.TryGetValue(child, out var parent); child = parent)
            yield return parent;
    }
}
