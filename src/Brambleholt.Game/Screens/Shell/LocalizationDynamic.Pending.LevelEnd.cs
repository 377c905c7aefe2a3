/*
 * Supplies the texts for rewards, wins, second chances and extra time or moves, each from a method
 * of its own marked Pending. Nothing is passed in or remembered, so the caller decides which
 * pieces to show and in what order.
 */
namespace Brambleholt.Game.Screens.Shell;

public static partial class LocalizationDynamic
{
    [Pending]
    public static string Reward() => "";

    [Pending]
    public static string ExtraReward() => "";

    [Pending]
    public static string Won() => "";

    [Pending]
    public static string Win() => "";

    [Pending]
    public static string Times() => "";

    [Pending]
    public static string Selected() => "";

    [Pending]
    public static string Level() => "";

    [Pending]
    public static string Unlimited() => "";

    [Pending]
    public static string Unique() => "";

    [Pending]
    public static string Free() => "";

    [Pending]
    public static string RewardFor() => "";

    [Pending]
    public static string YouHaveChosenTheWrongItem() => "";

    [Pending]
    public static string InOrderToWin() => "";

    [Pending]
    public static string MeTheMighty() => "";

    [Pending]
    public static string WantToGiveYouASecondChance() => "";

    [Pending]
    public static string WouldYouLikeToHave() => "";

    /// <summary>
    /// Takes no number, so the count of seconds has to be added by the caller.
    /// </summary>
    [Pending]
    public static string Seconds() => "";

    [Pending]
    public static string TimeAttack() => "";

    [Pending]
    public static string ThinkAndMove() => "";

    [Pending]
    public static string AddExtraTime() => "";

    [Pending]
    public static string SecondsExtra() => "";

    [Pending]
    public static string AddExtraMoves() => "";

    [Pending]
    public static string MovesExtra() => "";

    /// <summary>
    /// Each of these names has its own method and there is no lookup by id, so the caller has to
    /// choose which one to call.
    /// </summary>
    [Pending]
    public static string Zeus() => "";

    [Pending]
    public static string Thor() => "";

    [Pending]
    public static string Aphrodite() => "";

    [Pending]
    public static string Off() => "";
}
