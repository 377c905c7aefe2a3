using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Jobs;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Tutorials;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// A cell of the board as it looks: open or locked, green or grey, on which ledge it stands, and where it is on the
/// screen.
/// </summary>
sealed record CellView(
    Vector2Int At,
    int Ledge,
    bool Dead,
    bool Locked,
    bool Free,
    Vector2 Screen,
    bool Covered,
    string? KeyFor = null,
    string? KeyChain = null,
    int KeyLevel = 0
);

/// <summary>
/// An item as a player sees it: what it is, where it stands, and what its kind is known to do. It is pressed at
/// <see cref="Screen"/>, which lies <see cref="Grip"/> above where it stands when a taller item in front hides its
/// foot.
/// </summary>
sealed record ItemView(
    Vector2Int At,
    Vector2 Screen,
    EntityData Data,
    string Kind,
    string? Chain,
    int Level,
    bool Large,
    bool Movable,
    bool Mergeable,
    bool Asleep,
    bool HasArrow,
    int Stock = 0,
    Vector2 Grip = default
)
{
    public string Id => Data.id;
    public string? Product => Data.mergable.spawnEntity?.Base.id;
    public ItemData? AsItem => Data as ItemData;
    public bool IsOrb => Data.IsOrb;
    public bool Opens => Data.IsBubbleItem || AsItem?.isChest == true;
    public bool IsLessonItem => AsItem?.isTutorialItem == true;
    public bool Harvestable => AsItem?.harvestable.enabled == true;
}

/// <summary>
/// A creature where it walks, or a balloon, bubble or foe where it floats or prowls, on the screen; busy while it is
/// seen at work on a harvest or on its way to one, fighting while it is seen shooting at a foe.
/// </summary>
sealed record CreatureView(Vector2 Screen, EntityData Data, bool Busy = false, bool Fighting = false);

/// <summary>
/// What the goal panel shows: the item the level asks for, how many, and how many stand on the board; with the moves
/// or the seconds that a challenge's counter shows left.
/// </summary>
sealed record GoalView(
    string Id,
    string? Chain,
    int Level,
    int Amount,
    int Have,
    int? MovesLeft,
    int? SecondsLeft = null
);

/// <summary>
/// The board as the player sees it at one moment: the cells, the items on them, the creatures, the goal panel and the
/// lesson's pointing hand. It is read afresh before every move, and holds nothing that the screen does not show.
/// </summary>
sealed partial class BoardView
{
    public required IReadOnlyDictionary<Vector2Int, CellView> Cells { get; init; }
    public required IReadOnlyList<ItemView> Items { get; init; }
    public required IReadOnlyList<CreatureView> Creatures { get; init; }

    /// <summary>Balloons drifting over the board and bubbles floating on it, which a tap opens.</summary>
    public IReadOnlyList<CreatureView> Floating { get; init; } = [];

    /// <summary>The foes prowling the board.</summary>
    public IReadOnlyList<CreatureView> Foes { get; init; } = [];
    public required GoalView? Goal { get; init; }
    public required Vector2? Hand { get; init; }

    /// <summary>The cell of the item that the selection bar names, and where the bar shows its bin, if it does.</summary>
    public Vector2Int? Selected { get; init; }

    public Vector2? Bin { get; init; }

    public IEnumerable<ItemView> ItemsAt(Vector2Int cell) => Items.Where(item => item.At == cell);

    public ItemView? ItemAt(Vector2Int cell) => Items.FirstOrDefault(item => item.At == cell);

    public bool HasDeadLand => Cells.Values.Any(cell => cell.Dead && !cell.Locked);

    /// <summary>Whether open grey or cursed land lies among the eight cells around a cell.</summary>
    public bool DeadAround(Vector2Int at)
    {
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
            if (
                (x, y) != (0, 0)
                && Cells.TryGetValue(at + new Vector2Int(x, y), out var cell)
                && cell.Dead
                && !cell.Locked
            )
                return true;
        return false;
    }

    /// <summary>Whether the item moves the player toward the goal: it is of the goal's chain, below the goal.</summary>
    public bool TowardGoal(ItemView item) =>
        Goal is { Chain: { } chain } goal && item.Chain == chain && item.Level < goal.Level;

    /// <summary>
    /// Whether the item is a key that a key cell shows, or grows into one: it is of that key's chain, up to the key
    /// itself, which a player sets on its cell rather than picks up.
    /// </summary>
    public bool TowardKey(ItemView item) =>
        item.Chain is { } chain && Cells.Values.Any(cell => cell.KeyChain == chain && item.Level <= cell.KeyLevel);

    /// <summary>The board as it would look with the item set down on a free cell, for looking one move ahead.</summary>
    public BoardView WithMoved(ItemView item, Vector2Int to)
    {
        var cells = new Dictionary<Vector2Int, CellView>(Cells)
        {
            [item.At] = Cells[item.At] with { Free = true },
            [to] = Cells[to] with { Free = false },
        };
        var moved = item with { At = to, Screen = Cells[to].Screen, Grip = default };
        return new()
        {
            Cells = cells,
            Items = [.. Items.Select(other => other == item ? moved : other)],
            Creatures = Creatures,
            Goal = Goal,
            Hand = Hand,
            Selected = Selected,
            Bin = Bin,
        };
    }

    /// <summary>Reads the running board, or answers null while no board runs.</summary>
    public static BoardView? Read(GameDriver game)
    {
        game.App.MakeCurrent();
        if (
            GameLogicManager.instance is not { gridStateManager: { } board } logic
            || board.creationState != GridStateManager.LevelCreationState.Running
            || Camera.Main is not { } camera
        )
            return null;

        var screen = new Box(Vector2.Zero, Screen.Current.Size);
        var cells = new Dictionary<Vector2Int, CellView>();
        foreach (var land in board.GetLands())
        {
            var at = camera.WorldToScreen(land.WorldPos.Flat());
            var dead = land.State is HealthState.DEAD or HealthState.SUPER_DEAD;
            // On raised boards the top layer's cell is the one a player sees and touches.
            if (cells.TryGetValue(land.Position, out var lower) && lower.Screen.Y < at.Y)
                continue;
            // A key cell shows the item that opens its lock.
            var key = land.isKey ? land.keyItemData : null;
            var keyChain = key is null ? null : board.GetChainEntity(key);
            cells[land.Position] = new(
                land.Position,
                land.elevationIndex,
                dead,
                land.IsLocked,
                land.IsAvailable,
                at,
                IsCovered(at),
                key?.id,
                keyChain?.id,
                keyChain is null ? 0 : board.GetChainRank(key!)
            );
        }

        var items = new List<ItemView>();
        foreach (var item in board.GetItems())
        {
            if (item.IsMarkedDestroyed() || !item.Node.IsActiveInHierarchy || item.Parent is not { } land)
                continue;
            var at = camera.WorldToScreen(item.Node.Position);
            if (!screen.Contains(at) || IsCovered(at))
                continue;
            var data = item.data;
            var chain = board.GetChainEntity(data);
            var onCell = camera.WorldToScreen(land.WorldPos.Flat());
            var press = PressPoint(logic, item, onCell);
            items.Add(
                new(
                    land.Position,
                    press ?? onCell,
                    data,
                    data.Base.id,
                    chain?.id,
                    chain is null ? 0 : board.GetChainRank(data),
                    item.Size != Vector2Int.One,
                    data.movable && !land.IsLocked && land.State == HealthState.ALIVE && press is not null,
                    data.mergable.enabled,
                    land.State != HealthState.ALIVE,
                    item.worldArrowCanvasObject is not null,
                    Tappables.StockShown(item),
                    press is { } grip ? grip - at : Vector2.Zero
                )
            );
        }

        var creatures = board
            .AllAgents.Keys.Where(actor => actor.IsActive && !actor.IsMarkedDestroyed())
            .Select(actor => new CreatureView(
                camera.WorldToScreen(actor.Node.Position),
                actor.data,
                actor.jobs?.CurrentJob is JobHarvest { currentTargetItem: not null },
                actor.jobs?.CurrentJob is JobAttack { currentTarget: not null }
            ))
            .Where(creature => screen.Contains(creature.Screen))
            .ToList();

        var floating = game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.Node.IsActiveInHierarchy && !actor.IsMarkedDestroyed())
            .Where(actor => actor.data.IsFloater || actor.data.IsBubbleActor)
            .Select(actor => new CreatureView(camera.WorldToScreen(actor.Node.Position), actor.data))
            .Where(actor => !IsCovered(actor.Screen))
            .ToList();

        return new()
        {
            Cells = cells,
            Items = items,
            Creatures = creatures,
            Floating = floating,
            DryClouds = ReadDryClouds(game, camera, screen),
            Foes = ReadFoes(game, camera, screen),
            Cages = CagesView.Read(game, camera, screen),
            Goal = ReadGoal(game, board, items),
            Hand = ReadHand(game, camera),
            Selected = (logic.gridInteraction?.GetSelectedEntity() as Item)?.Parent?.Position,
            Bin = ReadBin(game),
        };
    }

    /// <summary>
    /// Where a press takes the item: the middle of its cell, unless a taller item standing in front covers that, in
    /// which case a player presses what shows of it further up its picture. The board itself tells what a press at a
    /// point would take. Null while nothing of it can be pressed, as when a creature or a foe stands over it: the
    /// player waits for it to move on.
    /// </summary>
    static Vector2? PressPoint(GameLogicManager logic, Item item, Vector2 cell)
    {
        var step = Screen.Current.Size.Y * PressRise;
        for (var rise = 0; rise <= PressRises; rise++)
        {
            var point = cell + new Vector2(0, step * rise);
            // A point beyond the screen's edge cannot be pressed: an item with none on screen is not picked up.
            if (!new Box(Vector2.Zero, Screen.Current.Size).Contains(point))
                continue;
            var press = new InputEvent(logic, logic.inputHandler.layerMask, point, null);
            if (press.item == item && press.primary == InputEvent.Target.ITEM)
                return point;
        }
        return null;
    }

    const float PressRise = 0.015f;
    const int PressRises = 6;

    /// <summary>
    /// Whether a panel of the HUD lies over the point, or it is off the screen. A picture takes the press as surely
    /// as a button does, as the panel that names the selected item does.
    /// </summary>
    static bool IsCovered(Vector2 point) =>
        !new Box(Vector2.Zero, Screen.Current.Size).Contains(point) || HitTest.At(point) is not null;

    /// <summary>Whether a creature stands so near the point that a press there would pick it up instead.</summary>
    public bool NearCreature(Vector2 point) =>
        Creatures.Any(creature => Vector2.Distance(creature.Screen, point) < CreatureReach);

    const float CreatureReach = 60;

    static GoalView? ReadGoal(GameDriver game, GridStateManager board, List<ItemView> items)
    {
        if (game.App.Scenes.FindAll<Progress_Manager>().FirstOrDefault() is not { level_Values: { } level } run)
            return null;
        if (level.winData is not { } target)
            return null;
        var chain = board.GetChainEntity(target);
        var moves = run.challengeActions is null ? (int?)null : run.remainingChallengeActions;
        var seconds = level.challengeType == ChallengeType.ChallengeTime ? run.remainingChallengeSeconds : (int?)null;
        return new(
            target.Base.id,
            chain?.id,
            chain is null ? 0 : board.GetChainRank(target),
            level.winAmount,
            items.Count(item => item.Kind == target.Base.id && !item.Asleep),
            moves,
            seconds
        );
    }

    /// <summary>Where a lesson's hand points, when one is shown.</summary>
    static Vector2? ReadHand(GameDriver game, Camera camera)
    {
        var hands = game
            .App.Scenes.FindAll<Tutorial_Manager_4>()
            .Select(lesson => lesson.pointerGO)
            .Concat(game.App.Scenes.FindAll<Tutorial_Manager_Level_27>().Select(lesson => lesson.pointerGO));
        return hands.FirstOrDefault(hand => hand is { IsActiveInHierarchy: true }) is { } shown
            ? camera.WorldToScreen(shown.Position)
            : null;
    }
}
