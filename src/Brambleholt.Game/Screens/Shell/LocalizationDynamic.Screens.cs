/*
 * Gives the fixed words of the map, HUD, level end, settings and shop, read from the texts at each
 * call. Term returns a text as it stands, while LineBroken also turns a written backslash and n
 * into a real line break. Choosing between them matters when a text is added: with Term, such a
 * mark would show on the label. QuestNumber alone puts a value into its text, and the alias
 * methods of this class build level, intro and challenge names from some of these words.
 */
namespace Brambleholt.Game.Screens.Shell;

// The words of the map, the HUD, the level end and the shop.
public static partial class LocalizationDynamic
{
    // Campaign map, level goals and general words
    public static string ToUnlockRealm() => Term("to_unlock_realm");

    /// <summary>
    /// A translation holding "energy", a backslash, an n and "now" comes back as two lines,
    /// "energy" and "now".
    /// </summary>
    public static string YouNeedMoreEnergy() => LineBroken("you_need_more_energy");

    public static string Locked() => Term("locked");

    public static string MoreLevels() => Term("more_levels");

    public static string TimeLimit() => Term("time_limit");

    public static string MovesLimit() => Term("moves_limit");

    public static string Reward() => Term("reward");

    /// <summary>
    /// The plural has its own term, since adding an ending to Reward would hold for few languages.
    /// </summary>
    public static string Rewards() => Term("rewards");

    public static string ExtraReward() => Term("extra_reward");

    public static string None() => Term("none");

    public static string NotAvailable() => Term("not_available");

    public static string Loading() => Term("loading");

    public static string YouHaveChosenTheWrongItem() => LineBroken("you_have_chosen_the_wrong_item");

    public static string OK() => Term("ok");

    public static string Paused() => Term("paused");

    // Daily gem pack
    public static string DayGemPayout() => Term("day_gem_payout");

    /// <summary>
    /// The term is spelled differently from the method. Renaming the method is free, but the term
    /// has to stay equal to the key in the texts.
    /// </summary>
    public static string CollecYourDailyGems() => LineBroken("collect_your_daily_gems");

    public static string DoNotForgetYourDailyGems() => LineBroken("do_not_forget_your_daily_gems");

    public static string DaysUsed() => Term("days_used");

    public static string DaysMissed() => Term("days_missed");

    public static string DaysLeft() => Term("days_left");

    // Quests panel
    public static string ToBeatCurrentLevel() => LineBroken("to_beat_current_level");

    public static string YouHaveEarned() => Term("you_have_earned");

    public static string EarnMedalsByCompleting() => LineBroken("earn_medals_by_completing");

    public static string New() => Term("new");

    public static string Medals() => Term("medals");

    public static string Skip() => Term("skip");

    public static string Next() => Term("next");

    /// <summary>
    /// The word without a number; QuestNumber formats a numbered quest from a different term.
    /// </summary>
    public static string Quest() => Term("quest");

    /// <summary>
    /// A quest's number in its line, "Quest 2": a term of its own, since some languages name the quests in the
    /// plural and one quest in the singular.
    /// </summary>
    public static string QuestNumber(int number) => string.Format(Written.Format, Term("quest_number"), number);

    public static string Evolution() => Term("evolution");

    /// <summary>
    /// LocalizedChallengeAlias puts this before the number: "Challenge 2" loses its authored word,
    /// leaving "2", and this word goes in front.
    /// </summary>
    public static string Challenge() => Term("challenge");

    public static string Expansion() => Term("expansion");

    // Settings, legal links and account linking
    public static string TouchScreen() => Term("touch_screen");

    public static string Mouse() => Term("mouse");

    /// <summary>Said beside a language whose letters this machine has no font for.</summary>
    public static string NoFont() => Term("no_font");

    /// <summary>
    /// The loading scene's panel and the settings screen both show this text, so a change of its
    /// term reaches both.
    /// </summary>
    public static string TermsOfUse() => LineBroken("terms_of_use");

    public static string PrivacyPolicy() => LineBroken("privacy_policy");

    public static string WhenAtMap() => LineBroken("when_at_map");

    public static string ConnectFBAccount() => LineBroken("connect_fb_account");

    public static string ConnectEmailAccount() => LineBroken("connect_email_account");

    // Level end, rewards and board banners
    public static string Selected() => Term("selected");

    public static string Unlimited() => Term("unlimited");

    public static string Unique() => Term("unique");

    public static string Free() => Term("free");

    public static string RewardFor() => Term("reward_for");

    /// <summary>
    /// Just the word; TimesWon is the sentence that takes a count.
    /// </summary>
    public static string Times() => Term("times");

    public static string Won() => Term("won");

    public static string Win() => Term("win");

    public static string Defeat() => Term("defeat");

    public static string LevelCompleted() => Term("level_completed");

    public static string AllCreaturesAreAsleep() => Term("all_creatures_are_asleep");

    public static string TheLandIsHealed() => Term("the_land_is_healed");

    // Creatures, energy and confirm bubble
    public static string Watch() => Term("watch");

    public static string WakeUpYourStrongestcreatures() => LineBroken("wake_up_your_strongest_creatures");

    public static string WatchAShortVideo() => LineBroken("watch_a_short_video");

    public static string Max() => Term("max");

    public static string BonusObjects() => Term("bonus_objects");

    public static string TapConfirm() => LineBroken("tap_confirm");

    // Shop, counts and level words
    public static string Nest() => Term("nest");

    public static string EarnMoreMedals() => LineBroken("earn_more_medals");

    public static string YouGot() => Term("you_got");

    public static string Gems() => Term("gems");

    public static string Days() => Term("days");

    public static string Of() => Term("of");

    public static string Progress() => Term("progress");

    public static string Lv() => Term("lv");

    /// <summary>
    /// LocalizedChallengeAlias picks among the three part words by the authored "Part A", "Part B"
    /// or "Part C", then swaps the spaces in the chosen text for no-break spaces.
    /// </summary>
    public static string PartA() => Term("part_a");

    public static string PartB() => Term("part_b");

    public static string PartC() => Term("part_c");

    /// <summary>
    /// LocalizedIntroAlias drops "Intro " from the authored name and sets this word before the
    /// rest, so "Intro 3" becomes this word, a space and "3".
    /// </summary>
    public static string Intro() => Term("intro");

    /// <summary>
    /// Names an item's level. Campaign level names use CampaignLevel, so swapping the two would
    /// misname levels in languages that tell them apart.
    /// </summary>
    public static string Level() => Term("level");

    public static string Stamina() => Term("stamina");
}
