/*
 * Supplies the overlay's lines as delegates, one kind of text per slot type. The base class's Read
 * asks GetDelegate for a slot's delegate and calls it at once, so the figures are those of the hub
 * and board at that read. The challenge text alone keeps state: its first read makes and starts a
 * tracker that later reads reuse.
 */
using System.Globalization;
using Brambleholt.Game.Flow.Quests.Conditions.Actions;

namespace Brambleholt.Game.Flow.Developer;

/// <summary>The overlay's texts for this game: creatures, lands, the play clock and the challenge actions.</summary>
public sealed class DebugInformerBrambleholt : DebugInformer
{
    const int ChallengeActionsGoal = 50;

    ChallengeActions? challengeActions;

    /// <summary>
    /// Nothing is read from the game until the delegate runs. An unlisted type gives empty text;
    /// None does not get here through Read, which answers null first.
    /// </summary>
    public override Debugger GetDelegate(DebugInfoType slotType) =>
        slotType switch
        {
            DebugInfoType.Agents => () =>
                Format("Agents!  MaxActive: {0}, Current: {1}", Hub.MaxActiveAgents, Board.TotalAgents),
            DebugInfoType.Lands => () =>
                Format(
                    "Lands!  TotalEarthTiles: {0}\nHealthyLands: {1}\nDeadLands: {2}\nLockedLands: {3}\n"
                        + "OccupiedHealthyLands: {4}\nFreeLands: {5}\nGuaranteedEmptyLands: {6}\nLandIndicators: {7}",
                    Board.TotalEarthTiles,
                    Board.HealthyLands,
                    Board.DeadLands,
                    Board.LockedLands,
                    Board.OccupiedHealthyLands,
                    Board.FreeLands,
                    Hub.GuaranteedNumberOfLandSpacesEmpty,
                    Board.LandIndicators
                ),
            DebugInfoType.TimeExample => () => Format("Ston epomeno tono h ora einai: {0}", Board.CurrentPlayTime),
            DebugInfoType.ChallengeActions => ChallengeActionsText,
            _ => () => "",
        };

    string ChallengeActionsText()
    {
        if (challengeActions is null)
        {
            challengeActions = new(ChallengeActionsGoal, null, GoalType.Anything, 0)
            {
                OnUpdate = () => Log.Info("CHALLENGE ACTION: ON UPDATE"),
                OnComplete = () => Log.Info("CHALLENGE ACTION: ON COMPLETE"),
            };
            // Started inside the null check, so repeated reads do not start the same tracker
            // again.
            challengeActions.StartTracking();
        }
        return Format("challengeActions current amount: {0}", challengeActions.currentAmount);
    }

    static GameLogicManager Hub => GameLogicManager.instance!;

    static GridStateManager Board => Hub.gridStateManager;

    /// <summary>
    /// The invariant culture keeps the form of the numbers the same whatever the machine's
    /// language.
    /// </summary>
    static string Format(string format, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);
}
