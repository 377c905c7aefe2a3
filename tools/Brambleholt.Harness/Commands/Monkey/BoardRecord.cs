using Brambleholt.Engine.Storage;
using Brambleholt.Game.Boards.Files;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Harness.Commands.Monkey;

/// <summary>
/// What a saved board holds, in words that two saves can be compared by: every cell as it is, and every entity by
/// its definition, the cell it stands on and what it carries. Where a creature walks and how far a timer has run
/// are left out: a board that is loaded and saved again keeps its cells and its entities, not its moments.
/// </summary>
sealed record BoardRecord(IReadOnlyList<string> Cells, IReadOnlyList<string> Entities)
{
    const string Bubble = "bubble";

    public static BoardRecord Read(string scene)
    {
        var state = BoardFile.Read(DataFolder.Current, scene + ".bin");
        List<string> cells =
        [
            .. (state.landStates ?? []).Select(land =>
                $"({land.position.x}, {land.position.y}) {land.state}{Health(land)}"
                + $" locked {land.isLocked} lock {land.lockUID} key {land.isKey} {land.keyUID} {land.keyItemDataName}"
            ),
            .. (state.landIndicatorStates ?? []).Select(indicator =>
                $"indicator ({indicator.position.x}, {indicator.position.y}) locked {indicator.isLocked} lock {indicator.lockUID}"
            ),
        ];
        List<string> entities =
        [
            .. (state.itemStates ?? []).Select(Describe),
            .. (state.actorStates ?? []).Select(Describe),
            .. (state.bubbleStates ?? []).Select(bubble =>
                Holding(
                    Bubble,
                    bubble.childrenEntityStates?.Select(Describe)
                        ?? bubble.childrenEntityID
                        ?? Enumerable.Empty<string>()
                )
            ),
        ];
        return new([.. cells.Order(StringComparer.Ordinal)], [.. entities.Order(StringComparer.Ordinal)]);
    }

    /// <summary>What changed from this board to the other, or nothing when they hold the same.</summary>
    public IReadOnlyList<string> DifferencesTo(BoardRecord other) =>
        [
            .. Missing(Cells, other.Cells).Select(cell => "cell was " + cell),
            .. Missing(other.Cells, Cells).Select(cell => "cell became " + cell),
            .. Missing(Entities, other.Entities).Select(entity => "lost " + entity),
            .. Missing(other.Entities, Entities).Select(entity => "gained " + entity),
        ];

    /// <summary>
    /// A dead cell's health is how far its healing has got. Other cells keep whatever numbers they last had, and
    /// nothing reads them until the cell dies and is given new ones.
    /// </summary>
    static string Health(SLandState land) =>
        land.state == HealthState.DEAD ? $" health {land.landHealth}/{land.landHealthNeeded}" : "";

    /// <summary>An item in a bubble, or a bubble that an item in flight was saved into, reads the same.</summary>
    static string Describe(SEntityState entity)
    {
        var children = entity.childrenEntityStates?.Select(Describe) ?? [];
        if (entity is { entityType: EntityType.ACTOR, actorType: ActorType.Bubble })
            return Holding(Bubble, children);
        var name =
            entity.entityType == EntityType.ITEM && entity.IsLanded
                ? $"{entity.dataName}@({entity.parentPos.x}, {entity.parentPos.y})"
                : entity.dataName ?? "?";
        return Holding(name, children);
    }

    static string Holding(string name, IEnumerable<string> children) =>
        children.Order(StringComparer.Ordinal).ToList() is { Count: > 0 } held
            ? $"{name}[{string.Join(", ", held)}]"
            : name;

    /// <summary>The entries of one list that the other lacks, counting repeats.</summary>
    static IEnumerable<string> Missing(IReadOnlyList<string> from, IReadOnlyList<string> other)
    {
        var left = other.GroupBy(entry => entry).ToDictionary(group => group.Key, group => group.Count());
        foreach (var entry in from)
            if (left.GetValueOrDefault(entry) is > 0 and var count)
                left[entry] = count - 1;
            else
                yield return entry;
    }
}
