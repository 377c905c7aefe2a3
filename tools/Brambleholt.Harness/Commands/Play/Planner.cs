using Brambleholt.Game.Boards.Lands;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>One thing the bot does with the pointer.</summary>
abstract record Move(string Why)
{
    /// <summary>A tap on a point of the board.</summary>
    public sealed record Tap(Vector2 At, string Why) : Move(Why)
    {
        public override Vector2 Start => At;
    }

    /// <summary>Two quick taps on one point of the board.</summary>
    public sealed record DoubleTap(Vector2 At, string Why) : Move(Why)
    {
        public override Vector2 Start => At;
    }

    /// <summary>A drag from one point of the board to another.</summary>
    public sealed record Drag(Vector2 From, Vector2 To, string Why) : Move(Why)
    {
        public override Vector2 Start => From;
    }

    /// <summary>Where the finger first touches the screen.</summary>
    public abstract Vector2 Start { get; }

    /// <summary>
    /// Makes the move, unless the point it starts from has gone off the screen since the board was read (a balloon
    /// drifting out, a creature walking past the edge): a player cannot touch it there, and looks again instead.
    /// </summary>
    public bool TryMake(GameDriver game)
    {
        if (!game.IsOnScreen(Start))
            return false;
        Make(game);
        return true;
    }

    /// <summary>Makes the move with the pointer.</summary>
    public virtual void Make(GameDriver game)
    {
        switch (this)
        {
            case Tap tap:
                game.Tap(tap.At);
                break;
            case DoubleTap twice:
                game.Tap(twice.At);
                game.Tap(twice.At);
                break;
            case Drag drag:
                game.Drag(drag.From, drag.To);
                break;
        }
    }
}

/// <summary>
/// Chooses the next move from what the board shows. In order: whatever a lesson's hand or arrow points at, an item
/// carried onto its key cell, a cage dropped on a foe that a quest card names or that strikes, calling the creatures to fight a foe together, waking a ring that sleeps, a merge (an item set beside its equals or dropped onto one of them; the goal's chain before others, five before three, and with grey land in the
/// group where it can), opening bubbles, chests and balloons, a toolbox's pick, sending a creature to harvest, a spark of life while
/// grey land is left, clearing with the bin what leaves a spark behind, picking up coins, and last a step that makes
/// room for a merge or brings two of a kind together. Moves that did nothing are not tried again and again. A
/// newcomer's style picks up one item and weighs only its own merges, makes no step that only a look ahead would
/// find, and now and then settles for less than the best.
/// </summary>
sealed partial class Planner(PlayStyle style, Random chance)
{
    const int MaxTurnsAtOneItem = 2;

    readonly Dictionary<(Vector2Int, string), int> tapped = [];
    readonly Dictionary<(Vector2Int, string), int> harvested = [];
    readonly Dictionary<(Vector2Int, string), int> popped = [];
    readonly HashSet<(Vector2Int, Vector2Int)> gathered = [];
    readonly Dictionary<(Vector2Int, Vector2Int), int> dropped = [];

    public Move? Next(BoardView board)
    {
        return Hand(board)
            ?? Arrowed(board)
            ?? Key(board)
            ?? Capture(board)
            ?? Rally(board)
            ?? Wake(board)
            ?? Merge(board, patient: true)
            ?? Open(board)
            ?? Toolbox(board)
            ?? Rain(board)
            ?? TakeOut(board)
            ?? TakeOutOfNest(board)
            ?? Lantern(board)
            ?? Harvest(board)
            ?? Spark(board)
            ?? Clear(board)
            ?? Collect(board)
            ?? (style.SeesWholeBoard ? Prepare(board) : null)
            ?? Gather(board)
            ?? Merge(board, patient: false);
    }

    /// <summary>A lesson's hand points at the item to tap.</summary>
    Move? Hand(BoardView board)
    {
        if (board.Hand is not { } hand)
            return null;
        var nearest = board.Items.MinBy(item => Vector2.Distance(item.Screen, hand));
        return nearest is null ? null : TapOnce(nearest, "the lesson's hand points here");
    }

    /// <summary>An arrow over an item: a lesson's scroll is read, anything else is a creature's errand.</summary>
    Move? Arrowed(BoardView board)
    {
        foreach (var item in board.Items.Where(item => item.HasArrow))
        {
            if (item.IsLessonItem)
                return TapOnce(item, "the scroll wears an arrow");
            if (item.Harvestable && board.Creatures is [{ } creature, ..] && Spend(item))
                return new Move.Drag(creature.Screen, item.Screen, $"send a creature to the {item.Id} under the arrow");
        }
        return null;
    }

    /// <summary>An item that a key cell shows is carried onto it, which opens the land that the key locks.</summary>
    Move? Key(BoardView board)
    {
        foreach (var key in board.Cells.Values.Where(cell => cell.KeyFor is not null && cell.Free && !cell.Covered))
        {
            var item = board.Items.FirstOrDefault(item =>
                item.Id == key.KeyFor && Draggable(item) && !board.NearCreature(item.Screen)
            );
            if (item is not null && dropped.GetValueOrDefault((item.At, key.At)) < MaxTurnsAtOneItem)
            {
                dropped[(item.At, key.At)] = dropped.GetValueOrDefault((item.At, key.At)) + 1;
                return Carry(board, item, key.At, $"set the {item.Id} on its key cell");
            }
        }
        return null;
    }

    /// <summary>
    /// The best drop that joins three or more equals. A patient player joins fewer than five only when no more of
    /// the kind stand on the board to be gathered, since five make two where three make one.
    /// </summary>
    Move? Merge(BoardView board, bool patient)
    {
        var drops = MergeDrops(board).Where(drop => Worthwhile(board, drop, patient) && !TriedInVain(drop)).ToList();
        var best = style.SeesWholeBoard ? drops.MaxBy(drop => drop.Score) : PickedUp(board, drops);
        if (best is null)
            return null;
        dropped[(best.Moved.At, best.Target)] = dropped.GetValueOrDefault((best.Moved.At, best.Target)) + 1;
        return Carry(board, best.Moved, best.Target, best.Describe());
    }

    /// <summary>Whether the drop was made as often as a move is tried and still offers its merge: in vain.</summary>
    bool TriedInVain(Drop drop) => dropped.GetValueOrDefault((drop.Moved.At, drop.Target)) >= MaxTurnsAtOneItem;

    /// <summary>
    /// The newcomer's merge: an item picked up, the goal's chain more often than not, and the best of the drops that
    /// this one item can make, or now and then a weaker one. The merges of other items are not weighed against it.
    /// </summary>
    Drop? PickedUp(BoardView board, List<Drop> drops)
    {
        // What a lesson points at is followed by newcomers too.
        if (drops.Where(drop => drop.Pointed).MaxBy(drop => drop.Score) is { } pointed)
            return pointed;
        var items = drops.Select(drop => drop.Moved).Distinct().ToList();
        if (items.Count == 0)
            return null;
        var towardGoal = items.Where(board.TowardGoal).ToList();
        var pool = towardGoal.Count > 0 && chance.NextDouble() < GoalFirstChance ? towardGoal : items;
        var picked = pool[chance.Next(pool.Count)];
        var own = drops.Where(drop => drop.Moved == picked).ToList();
        var best = own.MaxBy(drop => drop.Score)!;
        var weaker = own.Where(drop => drop.Score < best.Score).ToList();
        return weaker.Count > 0 && chance.NextDouble() < style.WeakerMergeChance
            ? weaker[chance.Next(weaker.Count)]
            : best;
    }

    /// <summary>How often a newcomer who sees the goal's chain on the board reaches for it first.</summary>
    const double GoalFirstChance = 0.7;

    /// <summary>
    /// Whether the merge is one the player makes now, rather than waiting for more of the kind. A newcomer keeps
    /// nothing back for equals asleep on the grey.
    /// </summary>
    bool Worthwhile(BoardView board, Drop drop, bool patient) =>
        (
            !patient
            || Patient(board, drop)
                && (!style.SeesWholeBoard || drop.Joined >= 5 || drop.OnGrey || !SleepsOnGrey(board, drop.Moved.Kind))
        ) && (board.Goal?.MovesLeft is null || drop.TowardGoal || drop.Pointed);

    /// <summary>
    /// Whether equals of the kind sleep on grey land: a patient player keeps the awake ones for them, since only a
    /// merge there wakes them, rather than merging three of them off the grey.
    /// </summary>
    static bool SleepsOnGrey(BoardView board, string kind) =>
        board.Items.Any(item =>
            item.Kind == kind
            && item.Mergeable
            && !item.Large
            && board.Cells.GetValueOrDefault(item.At) is { Dead: true, Locked: false }
        );

    sealed record Drop(
        ItemView Moved,
        Vector2Int Target,
        int Joined,
        bool OnGrey,
        bool TowardGoal,
        bool Chains,
        bool Pointed,
        bool OntoEqual = false
    )
    {
        // What a lesson points at comes first: it may hold the rest back until it is done.
        public int Score =>
            (Pointed ? 10000 : 0)
            + (TowardGoal ? 1000 : 0)
            + (Chains ? 300 : 0)
            + (Joined >= 5 ? 200 : 0)
            + (OnGrey ? 100 : 0)
            + Moved.Level * 10
            - Joined;

        public string Describe() =>
            $"merge {Joined} {Moved.Id}{(Joined >= 5 ? " (five)" : "")}{(OnGrey ? " onto grey land" : "")}"
            + (OntoEqual ? ", dropped onto its equal" : "");
    }

    /// <summary>A drop that a patient player makes: five, or what a lesson points at, or three of a kind that five cannot be.</summary>
    bool Patient(BoardView board, Drop drop) =>
        drop.Joined >= 5 || drop.Pointed || !FiveToGather(board, drop.Moved.Kind);

    /// <summary>
    /// Whether five of a kind may yet be brought together: five stand on the board, or fewer stand beside what will
    /// merge into more of them. With moves counted, none are spent waiting. A newcomer counts only the five that
    /// stand there, and against the clock takes the three in front of it.
    /// </summary>
    bool FiveToGather(BoardView board, string kind) =>
        board.Goal?.MovesLeft is null
        && (style.SeesWholeBoard || board.Goal?.SecondsLeft is null)
        && (
            board.Items.Count(item => item.Kind == kind && item.Mergeable && !item.Large && item.Movable) >= 5
            || style.SeesWholeBoard
                && board.Items.Count(item => item.Product == kind && item.Mergeable && !item.Large) >= 3
        );

    /// <summary>
    /// Every drop of an item that joins three or more equals: onto a free cell beside them, or onto one of them, as a
    /// player drops an item on its like and sees the group light up, which is the one way to reach equals that other
    /// items and grey land hem in.
    /// </summary>
    static IEnumerable<Drop> MergeDrops(BoardView board)
    {
        foreach (var moved in board.Items.Where(Draggable))
        {
            // Merging what the goal asks for would only take it away again.
            if (!moved.Mergeable || board.NearCreature(moved.Screen) || moved.Kind == board.Goal?.Id)
                continue;
            var onFree = FreeCells(board).Select(target => DropAt(board, moved, target, ontoEqual: false));
            var ontoEquals = board
                .Items.Where(other => other != moved && TakesItsEqual(board, moved, other))
                .Select(equal => DropAt(board, moved, equal.At, ontoEqual: true));
            foreach (var drop in onFree.Concat(ontoEquals))
                if (drop is not null)
                    yield return drop;
        }
    }

    /// <summary>The merge that setting the item down on the cell makes, or null where it joins fewer than three.</summary>
    static Drop? DropAt(BoardView board, ItemView moved, Vector2Int target, bool ontoEqual)
    {
        var group = Group(board, target, moved.Kind, without: moved.At);
        // Dropped onto an equal, the item and the equal under it both join the equals that touch that cell.
        var joined = group.Count + (ontoEqual ? 1 : 0);
        if (joined < 3)
            return null;
        var onGrey = group.Any(cell => board.Cells[cell].Dead);
        // What the merge makes joins the equals that touch its cell, and those that touch them in turn.
        var chains = moved.Product is { } product && Group(board, target, product, without: null).Count >= 3;
        // A goal item made beside two more would merge on at once, and take the goal away with it.
        if (chains && moved.Product == board.Goal?.Id)
            return null;
        var pointed = moved.HasArrow || group.Any(cell => board.ItemAt(cell) is { HasArrow: true });
        return new(moved, target, joined, onGrey, board.TowardGoal(moved), chains, pointed, ontoEqual);
    }

    /// <summary>
    /// Whether the item may be dropped onto the other to merge there: an equal awake on open green land, which the
    /// game lets a dropped item land on, and not a key cell, which takes only its key.
    /// </summary>
    static bool TakesItsEqual(BoardView board, ItemView moved, ItemView other) =>
        other.Kind == moved.Kind
        && other is { Mergeable: true, Large: false, Asleep: false }
        && other.Data.movable
        && board.Cells.GetValueOrDefault(other.At) is { Locked: false, Dead: false, KeyFor: null, Covered: false };

    /// <summary>Bubbles and chests open at a tap, and so do the balloons that drift by.</summary>
    Move? Open(BoardView board) =>
        board
            .Items.Where(item => item.Opens && !item.Asleep)
            .Select(item => TapOnce(item, $"open the {item.Id}"))
            .FirstOrDefault(move => move is not null)
        ?? board
            .Floating.Where(Pop)
            .Select(floating => new Move.Tap(floating.Screen, $"pop the {floating.Data.id}"))
            .FirstOrDefault();

    /// <summary>
    /// Counts one more tap at something floating, and answers whether it still deserves one: a bubble that stayed
    /// shut after two taps where it floats is left alone. Balloons drift on, so each is tried afresh further along.
    /// </summary>
    bool Pop(CreatureView floating)
    {
        var key = (
            new Vector2Int((int)(floating.Screen.X / PopReach), (int)(floating.Screen.Y / PopReach)),
            floating.Data.id
        );
        var count = popped.GetValueOrDefault(key);
        if (count >= MaxTurnsAtOneItem)
            return false;
        popped[key] = count + 1;
        return true;
    }

    const float PopReach = 40;

    /// <summary>A lantern of life is tapped once grey or cursed land lies beside it, which it heals.</summary>
    Move? Lantern(BoardView board) =>
        board
            .Items.Where(item => item.Data.IsHealExtender && !item.Asleep && board.DeadAround(item.At))
            .Select(item => TapOnce(item, $"light the {item.Id} beside the grey land"))
            .FirstOrDefault(move => move is not null);

    /// <summary>
    /// With nothing to merge, a creature is sent to harvest what grows on the goal's chain: once per tree where moves
    /// are counted, until the player has waited for it to rest.
    /// </summary>
    Move? Harvest(BoardView board)
    {
        // A creature at work on a harvest is left to finish it: called away, it would drop what it was picking. One
        // in a fight with foes that strike back is left to it.
        if (
            board.Creatures.FirstOrDefault(creature => !creature.Busy && !(creature.Fighting && board.FoesStrike))
            is not { } creature
        )
            return null;
        var crop = board
            .Items.Where(item => item.Harvestable && !item.Asleep)
            .OrderByDescending(board.TowardGoal)
            .FirstOrDefault(item => Spend(item, harvested, board.Goal?.MovesLeft is null ? MaxTurnsAtOneItem : 1));
        return crop is null
            ? null
            : new Move.Drag(creature.Screen, crop.Screen, $"send a creature to harvest the {crop.Id}");
    }

    /// <summary>A spark of life is spent while grey land is left to wake.</summary>
    Move? Spark(BoardView board) =>
        board.HasDeadLand
            ? board
                .Items.Where(item => item.IsOrb && !item.Asleep)
                .Select(item => TapOnce(item, $"spend the {item.Id} on the grey land"))
                .FirstOrDefault(move => move is not null)
            : null;

    /// <summary>
    /// Coins and minerals that a beaten foe leaves are picked up with a tap, which clears their cells; the goal's own
    /// are left where they lie.
    /// </summary>
    Move? Collect(BoardView board) =>
        board
            .Items.Where(item => item.Data.IsCollectable && !item.IsOrb && !item.Asleep)
            .Where(item => !board.TowardGoal(item) && !board.TowardKey(item))
            .Where(item => item.Kind != board.Goal?.Id)
            .Select(item => TapOnce(item, $"pick up the {item.Id}"))
            .FirstOrDefault(move => move is not null);

    /// <summary>A step after which a merge can be made, looking one move ahead on the board as it stands.</summary>
    Move? Prepare(BoardView board)
    {
        var best = (
            from moved in board.Items.Where(Draggable)
            where moved.Mergeable && !board.NearCreature(moved.Screen) && Worth(board, moved)
            from target in FreeCells(board)
            where !gathered.Contains((moved.At, target)) && !MergesThere(board, moved, target)
            let after = board.WithMoved(moved, target)
            // Only a merge that the player would then make is worth the step: one that waits for five is not, and
            // nor is one already tried in vain, which the step leaves as it was and the next turn passes over again.
            let next = MergeDrops(after)
                .Where(drop => drop.Moved.At != target || drop.Moved.Kind != moved.Kind)
                .Where(drop => Worth(board, drop.Moved) && Worthwhile(after, drop, patient: true))
                .Where(drop => !TriedInVain(drop))
            let drop = next.MaxBy(drop => drop.Score)
            where drop is not null
            orderby drop.Score descending
            select (moved, target)
        ).FirstOrDefault();
        return Step(board, best, $"make room for a merge of {best.moved?.Id}");
    }

    /// <summary>A step that stands an item beside one of its equals, so that a third can join them.</summary>
    Move? Gather(BoardView board)
    {
        // With moves counted, none are spent bringing together what the goal does not need.
        var kinds = board
            .Items.Where(item => item.Mergeable && !item.Large && Worth(board, item))
            .Where(item => board.Goal?.MovesLeft is null || board.TowardGoal(item))
            .GroupBy(item => item.Kind)
            .Where(kind => kind.Count() >= 3)
            .Select(kind => kind.Key)
            .ToHashSet();
        var steps = (
            from moved in board.Items.Where(Draggable)
            where kinds.Contains(moved.Kind) && !board.NearCreature(moved.Screen)
            let before = Group(board, moved.At, moved.Kind, without: null).Count
            from target in FreeCells(board)
            where !gathered.Contains((moved.At, target))
            let joined = Group(board, target, moved.Kind, without: moved.At)
            // Equals that cannot move, asleep on grey land, must be joined where they stand.
            let fixedOnes = joined.Count(cell => board.ItemAt(cell) is { Movable: false })
            // Three or more would merge at once: that is a merge, which waits for five while five can be had.
            where joined.Count == 2 && (joined.Count > before || fixedOnes > 0)
            where CellSteps.Orthogonal.Any(step => IsFree(board, target + step))
            orderby board.TowardGoal(moved) descending, fixedOnes descending, joined.Count descending
            select (moved, target)
        ).ToList();
        // A newcomer brings together whatever pair catches the eye, not the one that serves best.
        var step = style.SeesWholeBoard || steps.Count == 0 ? steps.FirstOrDefault() : steps[chance.Next(steps.Count)];
        return Step(board, step, $"bring a {step.moved?.Id} beside its equal");
    }

    /// <summary>Whether setting the item down on the cell would itself merge it with its equals there.</summary>
    static bool MergesThere(BoardView board, ItemView moved, Vector2Int target) =>
        Group(board, target, moved.Kind, without: moved.At).Count >= 3;

    /// <summary>A step that prepares a merge, taken once from one cell to another so that steps never go round.</summary>
    Move? Step(BoardView board, (ItemView? Moved, Vector2Int Target) step, string why)
    {
        if (step.Moved is not { } moved)
            return null;
        gathered.Add((moved.At, step.Target));
        return Carry(board, moved, step.Target, why);
    }

    /// <summary>
    /// Carries an item onto a cell. The game sets the item down where the item is, not where the finger is, so a player
    /// who picked it up by its top, above a taller one in front, lets go that much above the cell's middle.
    /// </summary>
    static Move.Drag Carry(BoardView board, ItemView item, Vector2Int onto, string why) =>
        new(item.Screen, board.Cells[onto].Screen + item.Grip, why);

    /// <summary>Taps an item, but not endlessly: an item that did nothing after two taps is left alone.</summary>
    Move.Tap? TapOnce(ItemView item, string why) => Spend(item) ? new(item.Screen, why) : null;

    /// <summary>Counts one more turn at an item, and answers whether it still deserves one.</summary>
    bool Spend(ItemView item) => Spend(item, tapped, MaxTurnsAtOneItem);

    static bool Spend(ItemView item, Dictionary<(Vector2Int, string), int> turns, int most)
    {
        var key = (item.At, item.Id);
        var count = turns.GetValueOrDefault(key);
        if (count >= most)
            return false;
        turns[key] = count + 1;
        return true;
    }

    /// <summary>
    /// The player has waited a while with nothing to do: a tree that rested after its harvests may bear again, and an
    /// item whose stock would not come out may give it now, so each is worth another try.
    /// </summary>
    public void LookAgain()
    {
        harvested.Clear();
        stockSeen.Clear();
    }

    static bool Draggable(ItemView item) => item.Movable && !item.Large;

    /// <summary>Whether steps spent bringing an item together are worth it: sparks only while grey land is left.</summary>
    static bool Worth(BoardView board, ItemView item) => !item.IsOrb || board.HasDeadLand;

    /// <summary>
    /// Where an item can be set down: the game takes it on free green land only, and a key cell takes nothing but the
    /// item it shows.
    /// </summary>
    static IEnumerable<Vector2Int> FreeCells(BoardView board) =>
        board.Cells.Values.Where(cell => TakesItems(cell) && !cell.Covered).Select(cell => cell.At);

    static bool IsFree(BoardView board, Vector2Int cell) =>
        board.Cells.TryGetValue(cell, out var view) && TakesItems(view);

    static bool TakesItems(CellView cell) => cell.Free && !cell.Locked && !cell.Dead && cell.KeyFor is null;

    /// <summary>The equals that would stand joined with an item of this kind set on the cell.</summary>
    static HashSet<Vector2Int> Group(BoardView board, Vector2Int start, string kind, Vector2Int? without)
    {
        var group = new HashSet<Vector2Int> { start };
        var open = new Queue<Vector2Int>([start]);
        while (open.TryDequeue(out var cell))
            foreach (var step in CellSteps.Orthogonal)
            {
                var next = cell + step;
                // What stands on locked land joins nothing until its lock opens, and equals on another ledge of a
                // raised board stand apart, however close they look.
                if (
                    next == without
                    || group.Contains(next)
                    || board.Cells.GetValueOrDefault(next) is not { Locked: false } nextCell
                    || nextCell.Ledge != board.Cells[cell].Ledge
                )
                    continue;
                if (board.ItemAt(next) is { Large: false, Mergeable: true } item && item.Kind == kind)
                {
                    group.Add(next);
                    open.Enqueue(next);
                }
            }
        return group;
    }
}
