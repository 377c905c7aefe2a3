using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Screens.Hud;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// What a player sees of cages and the foes they can hold: the foes that still roam free, where their bodies are
/// drawn, and the cells of the cages that already show a foe behind their bars.
/// </summary>
sealed record CagesView(IReadOnlyList<Prey> Roaming, IReadOnlySet<Vector2Int> Holding)
{
    public static readonly CagesView None = new([], new HashSet<Vector2Int>());

    /// <summary>Reads the running board's cages and foes, or none while no board is in view.</summary>
    public static CagesView Read(GameDriver game) =>
        Camera.Main is { } camera ? Read(game, camera, new Box(Vector2.Zero, Screen.Current.Size)) : None;

    public static CagesView Read(GameDriver game, Camera camera, Box screen)
    {
        var roaming = game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.data.IsEnemy && actor.IsActive && actor.Registered && !actor.IsMarkedDestroyed())
            .Select(actor => new Prey(
                Prey.Body(camera, actor),
                actor.data,
                actor.jobs?.CurrentJob is Brambleholt.Game.Entities.Jobs.JobAttack { currentTarget: not null },
                actor
            ))
            .Where(foe => screen.Contains(foe.Screen))
            .ToList();
        var holding = game
            .App.Scenes.FindAll<Item>()
            .Where(item => item.data.IsCage && item.children.Count > 0 && item.Parent is not null)
            .Select(item => item.Parent!.Position)
            .ToHashSet();
        return new(roaming, holding);
    }
}

/// <summary>A foe that roams free, where its body is drawn, and whether it is seen striking at the creatures.</summary>
sealed record Prey(Vector2 Screen, EntityData Data, bool Fighting, Actor Actor)
{
    public static Vector2 Body(Camera camera, Actor actor) =>
        camera.WorldToScreen(actor.GetObjectRendererRealWordPos().Flat());
}

/// <summary>
/// A cage carried onto a foe: picked up, brought over the foe, and held there a moment while the finger keeps to
/// the foe as it walks, so that the cage under the finger has caught up with it before the finger lets go.
/// </summary>
sealed record Carry(Vector2 From, Actor Foe, string Why) : Move(Why)
{
    public override Vector2 Start => From;

    const int CarryFrames = 12;
    const int HoldFrames = 20;

    public override void Make(GameDriver game)
    {
        game.Press(From);
        game.MoveTo(Over(game), CarryFrames);
        for (var frame = 0; frame < HoldFrames; frame++)
            game.MoveTo(Over(game));
        game.Lift();
    }

    Vector2 Over(GameDriver game)
    {
        game.App.MakeCurrent();
        return Camera.Main is { } camera ? Prey.Body(camera, Foe) : From;
    }
}

/// <summary>
/// The quest cards, read as a player reads them on a board where cages lie and foes roam: each quest line's button is
/// tapped once to show its card, and again to put it away. A card that says to imprison a foe, in the words of the
/// language being played, tells which foe and, by its count, how many more times. A line is read again when its tick
/// comes or goes, and every line after a capture, to see what the capture counted.
/// </summary>
sealed class QuestCards
{
    readonly Dictionary<int, bool> ticksRead = [];
    readonly Dictionary<int, (string Foe, int Left)> imprison = [];
    int? opened;

    /// <summary>How many more of the foe the cards ask to imprison.</summary>
    public int Wanted(string foe) => imprison.Values.Where(card => card.Foe == foe).Sum(card => card.Left);

    /// <summary>How many captures the cards still ask for, of any foe.</summary>
    public int AllWanted => imprison.Values.Sum(card => card.Left);

    /// <summary>A capture was seen: every card is worth a look, for what it counted.</summary>
    public void Captured() => ticksRead.Clear();

    /// <summary>The button to tap now, and what the log says of it; none while no card is worth reading.</summary>
    public (Control Button, string Why)? Answer(GameDriver game, Ui_Manager ui)
    {
        if (ui.quests_Gui is not { } panel || GameLogicManager.instance?.gridStateManager is not { } board)
            return null;
        var cages = CagesView.Read(game);
        QuestLineButton[] lines = [panel.quest1st_Btn, panel.quest2st_Btn, panel.quest3st_Btn];
        if (opened is { } line)
        {
            opened = null;
            if (panel.questInfoPanel.IsActiveInHierarchy)
            {
                Read(panel, line, cages);
                return (lines[line - 1], $"put away the card of quest line {line}");
            }
        }
        if (cages.Roaming.Count == 0 || !board.GetItems().Any(item => item.data.IsCage))
            return null;
        for (var index = 1; index <= lines.Length; index++)
        {
            var button = lines[index - 1];
            if (!button.Node.IsActiveInHierarchy)
                continue;
            var tick = button.Completed.Node.IsActive;
            if (ticksRead.TryGetValue(index, out var seen) && seen == tick)
                continue;
            ticksRead[index] = tick;
            opened = index;
            return (button, $"read the card of quest line {index}");
        }
        return null;
    }

    void Read(Quests_Gui panel, int line, CagesView cages)
    {
        imprison.Remove(line);
        var text = panel.questInfo_Txt.Text;
        var foe = cages
            .Roaming.Select(roaming => roaming.Data)
            .FirstOrDefault(data => text == LocalizationDynamic.QuestImprison(data.LocalizedTitle()));
        if (foe is null || panel.questDone.IsActiveInHierarchy)
            return;
        // The count reads as "1/2".
        var count = panel.questProgressInfo_Txt.Text.Split('/');
        if (count.Length == 2 && int.TryParse(count[0], out var have) && int.TryParse(count[1], out var goal))
            imprison[line] = (foe.id, goal - have);
    }
}

sealed partial class BoardView
{
    /// <summary>The foes that a cage can still catch, and the cages that hold one.</summary>
    public CagesView Cages { get; init; } = CagesView.None;
}

sealed partial class Planner
{
    const int MostMissedCages = 3;
    const int TurnsAfterMissedCages = 10;

    int cagesHoldingSeen;
    int missedCages;
    int turnsToWait;

    /// <summary>The quest cards as the player last read them.</summary>
    public QuestCards Cards { get; } = new();

    /// <summary>
    /// A cage is picked up and dropped on a foe, which it holds behind its bars for a while: on a foe that a quest
    /// card asks to imprison, or on one seen striking at the creatures. Foes walk on, so a cage that closed on nothing
    /// is tried again, and after a few misses in a row the player lets a moment go by first.
    /// </summary>
    Move? Capture(BoardView board)
    {
        var cages = board.Cages;
        if (cages.Holding.Count > cagesHoldingSeen)
        {
            Cards.Captured();
            missedCages = 0;
        }
        cagesHoldingSeen = cages.Holding.Count;
        if (turnsToWait > 0)
        {
            turnsToWait--;
            return null;
        }
        var empty = board.Items.Where(item => item.Data.IsCage && !cages.Holding.Contains(item.At)).ToList();
        var cage = empty.FirstOrDefault(item => Draggable(item) && !board.NearCreature(item.Screen));
        if (cage is null)
            return null;
        // The cages that the cards ask for are kept for the foes they name.
        var foe =
            Nearest(cages.Roaming.Where(foe => Cards.Wanted(foe.Data.id) > 0), cage)
            ?? (empty.Count > Cards.AllWanted ? Nearest(cages.Roaming.Where(foe => foe.Fighting), cage) : null);
        if (foe is null)
            return null;
        if (++missedCages > MostMissedCages)
        {
            (missedCages, turnsToWait) = (0, TurnsAfterMissedCages);
            return null;
        }
        var why = Cards.Wanted(foe.Data.id) > 0 ? "that a quest asks to imprison" : "that strikes at the creatures";
        return new Carry(cage.Screen, foe.Actor, $"drop the {cage.Id} on the {foe.Data.id} {why}");
    }

    static Prey? Nearest(IEnumerable<Prey> foes, ItemView cage) =>
        foes.MinBy(foe => Vector2.Distance(foe.Screen, cage.Screen));
}
