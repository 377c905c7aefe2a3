/*
 * Supplies the labels for pausing, daily gems, medals, levels, stamina, discounts and storage,
 * each found by a fixed key through Term. The longer daily gem, level and medal sentences are also
 * given real line breaks before they are returned. Numbers are not passed in, so counts of days or
 * medals are joined on by the caller.
 */
namespace Brambleholt.Game.Screens.Shell;

public static partial class LocalizationDynamic
{
    [Pending]
    public static string Paused() => Term("paused");

    [Pending]
    public static string DayGemPayout() => Term("day_gem_payout");

    /// <summary>
    /// Turns a backslash followed by n, two characters in the text, into one line break: "a\nb"
    /// written with four characters comes back with three. A text without the pair is unchanged.
    /// Ordinal compares exact characters, so the player's culture has no effect.
    /// </summary>
    [Pending]
    public static string CollecYourDailyGems() =>
        Term("collect_your_daily_gems").Replace("\\n", "\n", StringComparison.Ordinal);

    [Pending]
    public static string DoNotForgetYourDailyGems() =>
        Term("do_not_forget_your_daily_gems").Replace("\\n", "\n", StringComparison.Ordinal);

    [Pending]
    public static string DaysUsed() => Term("days_used");

    [Pending]
    public static string DaysMissed() => Term("days_missed");

    [Pending]
    public static string DaysLeft() => Term("days_left");

    [Pending]
    public static string OK() => Term("ok");

    /// <summary>
    /// Needs the same replacement as the daily gem sentences, or a written backslash and n that
    /// Term leaves in place would be shown to the player.
    /// </summary>
    [Pending]
    public static string ToBeatCurrentLevel() =>
        Term("to_beat_current_level").Replace("\\n", "\n", StringComparison.Ordinal);

    [Pending]
    public static string YouHaveEarned() => Term("you_have_earned");

    [Pending]
    public static string EarnMedalsByCompleting() =>
        Term("earn_medals_by_completing").Replace("\\n", "\n", StringComparison.Ordinal);

    [Pending]
    public static string Medals() => Term("medals");

    [Pending]
    public static string Skip() => Term("skip");

    [Pending]
    public static string Next() => Term("next");

    /// <summary>
    /// Has its own term apart from "level", so a change to the one wording does not reach the
    /// other.
    /// </summary>
    [Pending]
    public static string Lv() => Term("lv");

    [Pending]
    public static string Level() => Term("level");

    [Pending]
    public static string NothingSelected() => Term("nothing_selected");

    [Pending]
    public static string Stamina() => Term("stamina");

    /// <summary>
    /// A joining word only; the numbers on either side are the caller's to place.
    /// </summary>
    [Pending]
    public static string Of() => Term("of");

    [Pending]
    public static string Unlimited() => Term("unlimited");

    [Pending]
    public static string EggsDiscount() => Term("eggs_discount");

    [Pending]
    public static string TreasuresDiscount() => Term("treasures_discount");

    [Pending]
    public static string BuildingsDiscount() => Term("buildings_discount");

    [Pending]
    public static string CreaturePower() => Term("creature_power");

    [Pending]
    public static string GoldStorage() => Term("gold_storage");

    [Pending]
    public static string MineralsStorage() => Term("minerals_storage");

    [Pending]
    public static string UpdateToTheLatestVersion() => Term("update_to_the_latest_version_to_join_the_event");

    [Pending]
    public static string ScreenLocked() => Term("screen_locked");

    [Pending]
    public static string ScreenUnlocked() => Term("screen_unlocked");

    [Pending]
    public static string CanNotSellLastHouse() => Term("can_not_sell_last_house");
}
