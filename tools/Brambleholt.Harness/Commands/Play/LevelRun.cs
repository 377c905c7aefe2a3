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
    public LevelResult Noting(string more) => this with { Note = Note.Length == 0 ? more : $"{Note}; {more}" };

    public override string ToString() =>
        $"{Level, -22} seed {Seed}  {(Won ? "won " : "LOST")}  {Moves, 3} moves  {GameTime:m\\:ss} game time"
        + (Note.Length > 0 ? $"  ({Note})" : "");
}

/// <summary>
/// Plays the level on the screen until its win screen shows: reads the board, lets the planner choose, acts with the
/// pointer, and lets the move play out. Dialogs that come up on the way are read through as a player reads them.
/// </summary>
sealed class LevelRun(GameDriver game, string level, int seed, TimeSpan budget, TextWriter? log = null)
{
    const float AfterMoveSeconds = 3;
    const float IdleSeconds = 5;

    // Longer than an olive tree rests after a harvest.
    const float RestSeconds = 30;

    readonly Planner planner = new();
    int moves;
    bool toldStuck;
    float waited;

    public LevelResult Play()
    {
        var start = game.UtcNow;
        while (true)
        {
            var spent = game.UtcNow - start;
            if (spent > budget)
                return new(level, seed, false, moves, spent, "ran out of time");
            WaitForStillView();
            switch (Screens.Read(game))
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
            // The goal is met: the win screen is on its way.
            if (board.Goal is { } goal && goal.Have >= goal.Amount)
            {
                game.Run(AfterMoveSeconds);
                continue;
            }
            if (planner.Next(board) is not { } move)
            {
                // Balloons may yet drift by, and creatures bring what they harvest: the player waits and looks again.
                TellStuck(board);
                game.Run(IdleSeconds);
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
            Act(move);
        }
    }

    /// <summary>
    /// The win as the screen tells it: the medals handed out, for a level with quests, and what the challenge's
    /// counter on the HUD still showed, for a challenge.
    /// </summary>
    LevelResult Won(LevelResult result)
    {
        game.App.MakeCurrent();
        if (game.App.Scenes.FindAll<Progress_Manager>().FirstOrDefault() is not { level_Values: { } values } run)
            return result;
        if (values.HasQuests())
            result = result.Noting($"{run.starsWin} of 3 medals{Unfinished()}");
        return values.challengeType switch
        {
            ChallengeType.ChallengeTime => result.Noting(
                $"{run.remainingChallengeSeconds} of {values.timeLimit} s left"
            ),
            ChallengeType.ChallengeActions => result.Noting(
                $"{run.remainingChallengeActions} of {values.actionsLimit} moves left"
            ),
            _ => result,
        };
    }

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
        moves++;
        log?.WriteLine($"    {level}: {move.Why}");
        switch (move)
        {
            case Move.Tap tap:
                game.Tap(tap.At);
                break;
            case Move.Drag drag:
                game.Drag(drag.From, drag.To);
                break;
        }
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
    static class Screens
    {
        public static Showing Read(GameDriver game)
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
                return TapThrough(game, message.nextMessage_Btn);
            if (ui.challenge_Gui is { } challenge && challenge.thisCanvas.IsShown)
            {
                if (challenge.challengeSecondChance_Btn.IsShown && challenge.challengeSecondChance_Btn.IsUsable)
                    return Showing.Lost;
                if (challenge.challengeStart_Btn.IsShown)
                    return TapThrough(game, challenge.challengeStart_Btn);
            }
            return Showing.Board;
        }

        static Showing TapThrough(GameDriver game, Control button)
        {
            game.TapWhenReady(button);
            game.Step();
            return Showing.Dialog;
        }
    }
}
