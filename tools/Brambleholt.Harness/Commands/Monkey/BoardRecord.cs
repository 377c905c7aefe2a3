using Brambleholt.Engine.Storage;
using Brambleholt.Framework.Abilities;
using Brambleholt.Game.Boards.Files;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Harness.Commands.Monkey;

/// <summary>
/// What a saved board holds, in words that two saves can be compared by: every cell as it is, and every entity by
/// its definition, the cell it stands on and what it carries. Where a creature walks and how far a timer has run
/// are left out: a board that is loaded and saved again keeps its cells and its entities, not its moments. So is
/// the daily gem pack's creature, which the camp puts up or takes down at each load to match the pack's record.
/// </summary>
public sealed record BoardRecord(IReadOnlyList<string> Cells, IReadOnlyList<string> Entities)
{
    public static BoardRecord Read(string scene)
    {
        var state = BoardFile.Read(DataFolder.Current, scene + ".bin");
        List<string> cells =
        [
            .. (state.landStates ?? []).Select(land =>
                $"({land.position.x}, {land.position.y}) {Settled(land.state)}{Health(land)}"
                + $" locked {land.isLocked} lock {land.lockUID} key {land.isKey} {land.keyUID} {land.keyItemDataName}"
            ),
            .. (state.landIndicatorStates ?? []).Select(indicator =>
                $"indicator ({indicator.position.x}, {indicator.position.y}) locked {indicator.isLocked} lock {indicator.lockUID}"
            ),
        ];
        List<string> entities =
        [
            .. (state.itemStates ?? []).Select(Describe),
            .. (state.actorStates ?? []).Where(actor => actor.actorType != ActorType.DailyGemPack).Select(Describe),
            // A bubble keeps its children as records or, for the kinds that hold plain items, as ids alone; an item
            // in a bubble reads as its id either way.
            .. (state.bubbleStates ?? []).Select(bubble =>
                Holding(
                    BubbleOf(bubble.actorAbilities),
                    [.. (bubble.childrenEntityStates ?? []).Select(Describe), .. bubble.childrenEntityID ?? []]
                )
            ),
        ];
        return new([.. cells.Order(StringComparer.Ordinal)], [.. entities.Order(StringComparer.Ordinal)]);
    }

    /// <summary>
    /// What changed from this board to the other, or nothing when they hold the same. An item that the load cannot
    /// put back on its cell (saved in flight onto a cell that another item holds, or beyond the free cells that
    /// restoring keeps in reserve) comes back in a bubble: that item is kept, not lost.
    /// </summary>
    public IReadOnlyList<string> DifferencesTo(BoardRecord other)
    {
        var lost = Missing(Entities, other.Entities).ToList();
        var gained = Missing(other.Entities, Entities).ToList();
        foreach (var item in lost.ToList())
            if (gained.Remove(Holding(BubbleOf(null), [Unplaced(item)])))
                lost.Remove(item);
        return
        [
            .. Missing(Cells, other.Cells).Select(cell => "cell was " + cell),
            .. Missing(other.Cells, Cells).Select(cell => "cell became " + cell),
            .. lost.Select(entity => "lost " + entity),
            .. gained.Select(entity => "gained " + entity),
        ];
    }

    /// <summary>An entity as it reads when it stands on no cell.</summary>
    static string Unplaced(string entity) =>
        entity.IndexOf('@') is var at and >= 0 && entity.IndexOf(')', at) is var end and >= 0
            ? entity[..at] + entity[(end + 1)..]
            : entity;

    /// <summary>A heal under way ends when the board is loaded, as an item in flight lands.</summary>
    static HealthState Settled(HealthState state) => state == HealthState.GETTING_HEALED ? HealthState.ALIVE : state;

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
            return Holding(BubbleOf(entity.actorAbilities), children);
        var name =
            entity.entityType == EntityType.ITEM && entity.IsLanded
                ? $"{entity.dataName}@({entity.parentPos.x}, {entity.parentPos.y})"
                : entity.dataName ?? "?";
        return Holding(name, children);
    }

    static string BubbleOf(IReadOnlyDictionary<Actor.AbilityType, Ability<Actor, Entity.Event>>? abilities) =>
        $"{abilities?.Values.OfType<AbilityBubble<Actor>>().FirstOrDefault()?.bubbleType ?? BubbleType.Common} bubble";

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
