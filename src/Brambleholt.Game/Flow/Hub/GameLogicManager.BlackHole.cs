namespace Brambleholt.Game.Flow.Hub;

// Two tidying tools of the camp. The black hole pulls every item of the selected kind to the free cells nearest the
// selected one; it moves them and never takes one away. The bubble sort lays every bubble of the board out in a
// tilted grid in the lower left, grouped by what the bubbles hold.
public sealed partial class GameLogicManager
{
    /// <summary>A pair of cells this far apart, or farther, is never worth a pull.</summary>
    const int BlackHoleFarthest = 10000;

    const float BlackHoleStepSeconds = 0.05f;

    static readonly Vector3 BubbleGridOrigin = new(-8.75f, -4.5f, 0);
    const float BubbleGridTilt = 12;
    const float BubbleRowTurn = -62.5f;
    const float BubbleColumnStep = 0.75f;
    const float BubbleRowStep = 0.675f;
    const float BubbleSortSpeed = 7.5f;
    const float BubbleSortLongestMove = 1;

    /// <summary>Bubbles past the first rows are checked against the creatures' borders.</summary>
    const int FirstBorderCheckedBubble = 29;

    /// <summary>When the board runs out of room, what is left stacks in this row.</summary>
    const int BubbleFallbackRow = 13;

    const int BubbleFallbackColumn = 28;

    /// <summary>Nests and eggs that hatch no ordinary creature come before all ranks.</summary>
    const int NotACreatureRank = 10000;

    public bool HasBlackHole()
    {
        if (entitySelected is not Item item || !item.Exists() || !item.IsMovable() || gridStateManager is not { } board)
            return false;
        return item.IsJar ? board.GetAllJarsInLevel().Count > 1 : board.GetCountInLevel(item.entityData, false) > 1;
    }

    public void BlackHole()
    {
        if (!HasBlackHole() || entitySelected is not Item target)
            return;
        var candidates = target.IsJar ? JarsToGather(target) : ItemsToGather(target);
        if (!target.GetOccupiedLandArea(out var lands) || lands is not { Count: > 0 })
            return;
        List<Land> targetLands = [.. lands.OrderBy(land => land.Position.X).ThenByDescending(land => land.Position.Y)];
        StartRoutine(BlackHole_CR(candidates, targetLands));
    }

    /// <summary>Jars of the selected jar's chain come first.</summary>
    List<Item> JarsToGather(Item target)
    {
        var chain = target.entityData.GetChain();
        var jars = gridStateManager.GetAllJarsInLevel();
        jars.Remove(target);
        var sameChain = jars.Where(jar => jar.entityData.GetChain() == chain).ToList();
        var others = jars.Where(jar => jar.entityData.GetChain() != chain).ToList();
        SortJars(ref sameChain, target);
        SortJars(ref others, target);
        return [.. sameChain, .. others];
    }

    /// <summary>The farthest first, so that the near ones do not take the cells that the far ones come for.</summary>
    List<Item> ItemsToGather(Item target) =>
        [
            .. gridStateManager
                .GetAllItemsInLevel(target.entityData)
                .Where(item => item != target)
                .OrderByDescending(item => Vector3.DistanceSquared(item.WorldPos, target.WorldPos)),
        ];

    /// <summary>By chain, then level, then nearness to the selected jar; equals keep their order.</summary>
    public void SortJars(ref List<Item> jars, Item targetJar) =>
        jars = [
            .. jars.OrderBy(jar => jar.entityData.GetChain()?.id ?? "", StringComparer.Ordinal)
                .ThenBy(jar => jar.entityData.GetIntLevel())
                .ThenBy(jar => Vector3.DistanceSquared(jar.WorldPos, targetJar.WorldPos)),
        ];

    public IEnumerator<Wait> BlackHole_CR(List<Item> allItems, List<Land> targetLands)
    {
        audio_Manager?.BlackHole();
        foreach (var item in allItems)
        {
            if (!CanBeGathered(item) || NearestFreeCell(item, targetLands) is not var (target, free))
                continue;
            var current = item.GetParentLand()?.Position ?? gridDataManager.WorldToCellPos(item.WorldPos);
            if (
                free.Position == current
                || SquaredCellDistance(free.Position, target.Position) >= SquaredCellDistance(current, target.Position)
            )
                continue;
            item.cmdMove.Run(
                free,
                item.GetCenteredHotspot(),
                CommandItemMove.MoveType.BLACK_HOLE,
                CommandItemMove.MoveFlags.NONE,
                Vector3.Zero
            );
            yield return Wait.Seconds(BlackHoleStepSeconds);
        }
    }

    /// <summary>A jar on the board has a cell; any other item stands on open, healthy land.</summary>
    static bool CanBeGathered(Item item) =>
        item.Exists()
        && (item.IsJar ? item.GetParentLand() is not null : item.IsActive)
        && !item.IsInsideMergeSelection()
        && !item.IsMarkedDestroyed();

    /// <summary>Of the selected item's cells, the one with a free cell closest to it; the earlier cell wins a tie.</summary>
    (Land Target, Land Free)? NearestFreeCell(Item item, List<Land> targetLands)
    {
        (Land, Land)? best = null;
        var bestDistance = BlackHoleFarthest;
        foreach (var target in targetLands)
        {
            if (
                !gridDataManager.GetNearestAvailableSpace(
                    item,
                    target.Position,
                    item.data.size,
                    false,
                    out var free,
                    gridDataManager.IsHospitable,
                    -1,
                    null,
                    false
                )
            )
                continue;
            var distance = SquaredCellDistance(target.Position, free.Position);
            if (distance < bestDistance)
                (best, bestDistance) = ((target, free), distance);
        }
        return best;
    }

    static int SquaredCellDistance(Vector2Int a, Vector2Int b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y);

    public void SortBubbles()
    {
        ui_Manager?.confirmAction_Gui?.CloseConfirmActionGui();
        gridInteraction.cmdUserSelectActor.Trigger(EventState.COMPLETED);

        var bubbles = CreateSortedBubbleList();
        var (column, row, fallbackColumn, fallback) = (-1, 0, BubbleFallbackColumn, false);
        for (var index = 0; index < bubbles.Count; index++)
        {
            if (column == LastBubbleColumn(index))
                (row, column) = (row + 1, 0);
            else
                column++;

            while (!fallback)
            {
                var place = BubblePlace(column, row);
                if (index < FirstBorderCheckedBubble || !IsOutOfInertiaBorders(place))
                    break;
                if (column == 0)
                    fallback = true;
                else
                {
                    if (row == BubbleFallbackRow)
                        fallbackColumn = column;
                    (row, column) = (row + 1, 0);
                }
            }

            MoveBubble(
                bubbles[index],
                fallback ? BubblePlace(fallbackColumn, BubbleFallbackRow) : BubblePlace(column, row)
            );
        }
    }

    /// <summary>Row 0 holds 12 bubbles, row 1 holds 17, and every later row 28.</summary>
    static int LastBubbleColumn(int index) =>
        index switch
        {
            < 13 => 11,
            < 30 => 16,
            _ => 27,
        };

    public static Vector3 BubblePlace(int column, int row)
    {
        var along = Turned(Vector3.UnitX, BubbleGridTilt);
        var down = Turned(along, BubbleRowTurn);
        return BubbleGridOrigin + BubbleColumnStep * column * along + BubbleRowStep * row * down;
    }

    static Vector3 Turned(Vector3 vector, float degrees) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees)));

    static void MoveBubble(Actor bubble, Vector3 place)
    {
        bubble.Node.StopTweens();
        var distance = Vector2.Distance(bubble.Node.Position, place.Flat());
        bubble
            .Node.TweenMove(place.Flat(), MathF.Min(BubbleSortLongestMove, distance / BubbleSortSpeed))
            .With(Ease.InOutQuad);
    }

    /// <summary>Chests, then bubbles of several things, then lone creatures, nests, eggs and the rest.</summary>
    public List<Actor> CreateSortedBubbleList()
    {
        var bubbles = gridStateManager?.GetActors().Where(actor => actor.data.IsBubbleActor).ToList() ?? [];
        var chests = bubbles.Where(IsChestBubble).OrderByDescending(bubble => bubble.children.Count);
        var several = bubbles
            .Where(bubble => !IsChestBubble(bubble) && bubble.children.Count > 1)
            .OrderByDescending(bubble => bubble.GetItemHighestRarity());
        var single = bubbles.Where(bubble => !IsChestBubble(bubble) && bubble.children.Count <= 1).ToList();

        var creatures = ByRank(single.Where(bubble => Inside(bubble)?.IsAgent == true), CreatureRank);
        var nests = ByRank(single.Where(bubble => Inside(bubble) is { IsAgent: false, IsNest: true }), NestRank);
        var eggs = ByRank(
            single.Where(bubble => Inside(bubble) is { IsAgent: false, IsNest: false, IsEgg: true }),
            EggRank
        );
        var others = single
            .Where(bubble => Inside(bubble) is not ({ IsAgent: true } or { IsNest: true } or { IsEgg: true }))
            .OrderByDescending(InsideChainID, StringComparer.Ordinal)
            .ThenByDescending(InsideLevel);
        return [.. chests, .. several, .. creatures, .. nests, .. eggs, .. others];
    }

    static EntityData? Inside(Actor bubble) => bubble.children.FirstOrDefault()?.entityData;

    static string InsideChainID(Actor bubble) => Inside(bubble)?.GetChain()?.id ?? "";

    static int InsideLevel(Actor bubble) => Inside(bubble)?.GetIntLevel() ?? 0;

    static IEnumerable<Actor> ByRank(IEnumerable<Actor> bubbles, Func<EntityData, int> rank) =>
        bubbles
            .OrderByDescending(bubble => rank(Inside(bubble)!))
            .ThenBy(InsideChainID, StringComparer.Ordinal)
            .ThenByDescending(InsideLevel);

    static int CreatureRank(EntityData creature) => (int)(creature.GetChain()?.creatureValueType ?? 0);

    static int NestRank(EntityData nest) =>
        nest.IsAgentNest && (nest as ItemData)?.tappable.spawnChances.FirstOrDefault()?.spawnItem is { } hatchling
            ? CreatureRank(hatchling)
            : NotACreatureRank;

    static int EggRank(EntityData egg) => egg.IsAgentEgg ? CreatureRank(egg) : NotACreatureRank;
}
