using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>How a level went: won or not, with the moves it took and the game time it lasted.</summary>
public sealed record LevelResult(string Level, int Seed, bool Won, int Moves, TimeSpan GameTime, string Note = "")
{
    /// <summary>The share of a limited level's time or moves still left at the win; null where nothing is limited.</summary>
    public double? Spare { get; init; }

    /// <summary>Whether the win came only after a second chance bought with gems.</summary>
    public bool SecondChance { get; init; }

    /// <summary>How long the level's designer means it to take a first-time player, where the play is held to it.</summary>
    public TimeSpan? Intended { get; init; }

    /// <summary>The game time the play took, as a share of the level's intended length.</summary>
    public double? OfIntended => Intended is { } intended && intended > TimeSpan.Zero ? GameTime / intended : null;

    /// <summary>A limited level is won with at least this share of its time or moves left.</summary>
    public const double LeastSpare = 0.2;

    /// <summary>No level takes more than this many times its intended length.</summary>
    public const double MostOfIntended = 2;

    public LevelResult Noting(string more) => this with { Note = Note.Length == 0 ? more : $"{Note}; {more}" };

    /// <summary>What the play broke of a level made for people: empty when it was won within its design.</summary>
    public List<string> Breaches()
    {
        var breaches = new List<string>();
        if (!Won)
            breaches.Add("not won");
        if (SecondChance)
            breaches.Add("won only with a second chance");
        if (Spare < LeastSpare)
            breaches.Add($"less than {LeastSpare * 100:0}% of its limit left");
        if (Intended is null)
            breaches.Add("no intended length");
        else if (OfIntended > MostOfIntended)
            breaches.Add($"more than {MostOfIntended} times its intended length");
        return breaches;
    }

    public override string ToString() =>
        $"{Level, -22} seed {Seed}  {(Won ? "won " : "LOST")}  {Moves, 3} moves  {GameTime:m\\:ss} game time"
        + (Intended is { } intended ? $"  {SpareText}  {OfIntended:0.00} x {intended:m\\:ss}" : "")
        + (Note.Length > 0 ? $"  ({Note})" : "");

    // A lost play has nothing left of a limit, whether the level has one or not.
    string SpareText =>
        Spare is { } spare ? $"{spare * 100, 3:0}% spare"
        : Won ? "no limit "
        : "         ";
}

/// <summary>
/// Plays the level on the screen until its win screen shows: reads the board, lets the planner choose, acts with the
/// pointer, and lets the move play out. Dialogs that come up on the way are read through as a player reads them. A
/// style that thinks spends its moment of thought in game time, before it reads the board for its move.
/// </summary>
sealed class LevelRun(
    GameDriver game,
    string level,
    int seed,
    TimeSpan budget,
    TextWriter? log = null,
    PlayStyle? style = null,
    EventBoardRun? eventBoard = null
)
{
    const float AfterMoveSeconds = 3;
    const float IdleSeconds = 5;

    // Longer than an olive tree rests after a harvest.
    const float RestSeconds = 30;

    readonly PlayStyle style = style ?? PlayStyle.Seasoned;
    readonly Random chance = new(seed);
    readonly Lessons lessons = new();
    readonly LookingAround around = new();
    Planner? planner;
    int moves;
    bool thought;
    bool secondChance;
    bool toldStuck;
    float waited;

    // Seconds waited since the last move or the last look around the board.
    float unlooked;

    public LevelResult Play()
    {
        var result = PlayOut();
        return style.HeldToDesign ? result with { Intended = IntendedLength.Of(game.App.Host.Content, level) } : result;
    }

    LevelResult PlayOut()
    {
        planner ??= new(style, chance);
        var start = game.UtcNow;
        while (true)
        {
            var spent = game.UtcNow - start;
            if (spent > budget)
                return new(level, seed, false, moves, spent, "ran out of time");
            WaitForStillView();
            switch (ReadScreens())
            {
                case Showing.Won:
                    return Won(new(level, seed, true, moves, spent));
                case Showing.Lost:
                    return new(level, seed, false, moves, spent, "the level was lost");
                case Showing.Dialog:
                    continue;
            }
            if (BoardView.Read(game) is not { } board)
            {
                game.Run(AfterMoveSeconds);
                continue;
            }
            if (eventBoard is not null && GameLogicManager.instance?.gridStateManager is { } grid)
            {
                if (EventBoardRun.CloudsLifted(grid))
                    return Won(new(level, seed, true, moves, spent, "every cloud lifted"));
            }
            // The goal is met: the win screen is on its way.
            if (board.Goal is { } goal && goal.Have >= goal.Amount)
            {
                game.Run(AfterMoveSeconds);
                continue;
            }
            if (style.Thinks && !thought)
            {
                thought = true;
                game.Run(style.ThinkSeconds(chance));
                continue;
            }
            if (planner.Next(board) is not { } move)
            {
                // Balloons may yet drift by, and creatures bring what they harvest: the player waits and looks again.
                TellStuck(board);
                // After a moment's wait the player looks over the land that the window hides, and then, after a
                // longer one, looks it over again.
                if (unlooked >= RestSeconds)
                {
                    around.Reset();
                    unlooked = IdleSeconds;
                }
                if (unlooked >= IdleSeconds && around.Look(game, board) is { } aim)
                {
                    log?.WriteLine($"    {level}: drag the view to look for more at cell {aim}");
                    continue;
                }
                game.Run(IdleSeconds);
                unlooked += IdleSeconds;
                // Against the clock a try at a resting tree costs a moment; where moves are counted the player waits
                // until it has surely rested.
                waited += IdleSeconds;
                if (board.Goal?.MovesLeft is null || waited >= RestSeconds)
                {
                    planner.LookAgain();
                    waited = 0;
                }
                if (game.UtcNow - start > budget)
                    return new(level, seed, false, moves, game.UtcNow - start, "no move left");
                continue;
            }
            waited = 0;
            unlooked = 0;
            around.Reset();
            thought = false;
            Act(move);
        }
    }

    /// <summary>
    /// The win as the screen tells it: the medals handed out, for a level with quests, and what the challenge's
    /// counter on the HUD still showed, for a challenge.
    /// </summary>
    LevelResult Won(LevelResult result)
    {
        result = result with { SecondChance = secondChance };
        game.App.MakeCurrent();
        if (game.App.Scenes.FindAll<Progress_Manager>().FirstOrDefault() is not { level_Values: { } values } run)
            return result;
        if (values.HasQuests())
            result = result.Noting($"{run.starsWin} of 3 medals{Unfinished()}");
        return values.challengeType switch
        {
            ChallengeType.ChallengeTime => result.Noting(
                $"{run.remainingChallengeSeconds} of {values.timeLimit} s left"
            ) with
            {
                Spare = Share(run.remainingChallengeSeconds, values.timeLimit),
            },
            ChallengeType.ChallengeActions => result.Noting(
                $"{run.remainingChallengeActions} of {values.actionsLimit} moves left"
            ) with
            {
                Spare = Share(run.remainingChallengeActions, values.actionsLimit),
            },
            _ => result,
        };
    }

    static double Share(double left, double limit) => limit > 0 ? Math.Max(0, left) / limit : 0;

    /// <summary>The quests that the quest buttons still show short of their goal, as ", short: Destroy 2/4".</summary>
    string Unfinished()
    {
        game.App.MakeCurrent();
        if (game.App.Scenes.FindAll<Progress_Manager>().FirstOrDefault() is not { level_Values: { } values })
            return "";
        var record = Saves_Quests.LoadQuestsValues(level);
        Quest[][] lines = [values.QuestsValues1st, values.QuestsValues2st, values.QuestsValues3st];
        var missing = lines
            .Select((line, at) => (line, shown: record.GetQuestValuesBasedOnButtonIndex(at + 1)))
            .Where(pair => pair.shown is [var index, _, ..] && index >= 0 && index < pair.line.Length)
            .Select(pair => (quest: pair.line[pair.shown![0]], have: pair.shown[1]))
            .Where(pair => pair.have < pair.quest.goalAmount)
            .Select(pair => $"{pair.quest.type} {pair.quest.goalEntityData?.id} {pair.have}/{pair.quest.goalAmount}")
            .ToList();
        return missing.Count == 0 ? "" : $", short: {string.Join(", ", missing)}";
    }

    void Act(Move move)
    {
        if (move.TryMake(game))
        {
            moves++;
            log?.WriteLine($"    {level}: {move.Why}");
        }
        else
            log?.WriteLine($"    {level}: gone off the screen, so not: {move.Why}");
        game.Run(AfterMoveSeconds);
    }

    /// <summary>Tells once in the log what the board showed when the planner first found nothing to do.</summary>
    void TellStuck(BoardView board)
    {
        if (log is null || toldStuck)
            return;
        toldStuck = true;
        log.WriteLine(
            $"    {level}: no move on a board of {board.Items.Count} items; the goal panel shows {board.Goal}"
        );
        foreach (var item in board.Items)
            log.WriteLine(
                $"      {item.Id} at {item.At}{(item.Movable ? "" : ", fixed")}{(item.Asleep ? ", asleep" : "")}"
            );
    }

    /// <summary>A player waits while the view glides, as when a lesson leads the eye across the board.</summary>
    void WaitForStillView()
    {
        const int StillFrames = 20;
        const int MaxFrames = 600;
        var still = 0;
        var last = View();
        for (var frame = 0; frame < MaxFrames && still < StillFrames; frame++)
        {
            game.Step();
            var now = View();
            still = now == last ? still + 1 : 0;
            last = now;
        }
    }

    (Vector2, float) View()
    {
        game.App.MakeCurrent();
        return Camera.Main is { } camera ? (camera.Node.Position, camera.Size) : default;
    }

    enum Showing
    {
        Board,
        Dialog,
        Won,
        Lost,
    }

    /// <summary>The screens that stand between the player and the board, read as they are drawn.</summary>
    Showing ReadScreens()
    {
        game.App.MakeCurrent();
        if (GameLogicManager.instance?.ui_Manager is not { } ui)
            return Showing.Board;
        if (ui.gameOver_Gui is { } end && end.thisCanvas.IsShown)
        {
            if (end.step1ChallengePanel.IsActiveInHierarchy)
                return Showing.Won;
            if (end.step1Panel.IsActiveInHierarchy)
                return end.botCanvasGroup.Node.IsActiveInHierarchy ? Showing.Won : Showing.Lost;
        }
        if (ui.message_Gui is { } message && message.thisPanel.IsActiveInHierarchy)
        {
            lessons.Read(message);
            return TapThrough(message.nextMessage_Btn);
        }
        if (Unlocking.Answer(ui) is var (button, why))
        {
            log?.WriteLine($"    {level}: {why}");
            return TapThrough(button);
        }
        if (Toolboxes.Answer(GameLogicManager.instance, lessons) is var (pick, picked))
        {
            log?.WriteLine($"    {level}: {picked}");
            return TapThrough(pick);
        }
        if (planner?.Cards.Answer(game, ui) is var (card, read))
        {
            log?.WriteLine($"    {level}: {read}");
            return TapThrough(card);
        }
        if (ui.challenge_Gui is { } challenge && challenge.thisCanvas.IsShown)
        {
            var again = challenge.challengeSecondChance_Btn;
            if (again.IsShown && again.IsUsable)
            {
                // The price is on the button and the balance on the top bar: a player pays only what is there.
                if (!style.PaysForSecondChance || ui.top_Gui is not { } top)
                    return Showing.Lost;
                if (Chapter.Number(top.gems_Txt.Text) < Chapter.Number(again.Caption.Text))
                    return Showing.Lost;
                log?.WriteLine($"    {level}: pay {again.Caption.Text} for a second chance");
                secondChance = true;
                return TapThrough(again);
            }
            if (challenge.challengeStart_Btn.IsShown)
                return TapThrough(challenge.challengeStart_Btn);
        }
        if (eventBoard is not null && EventBoardRun.ScreenOver(ui) is { } close)
            return TapThrough(close);
        return Showing.Board;
    }

    Showing TapThrough(Control button)
    {
        game.TapWhenReady(button);
        game.Step();
        return Showing.Dialog;
    }
}
