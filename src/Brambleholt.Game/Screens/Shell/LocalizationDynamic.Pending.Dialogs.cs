/*
 * Supplies the words for selling, trashing, merging, unlocking, bubbles, leaving the game, cloud
 * choices and input devices. Apart from MessageValues, each method hands one fixed key to Term and
 * returns what it gives. No method takes an item or a price, so a dialog that shows them has to
 * join them to these texts itself. MessageValues may return null, which its callers have to allow
 * for.
 */
namespace Brambleholt.Game.Screens.Shell;

// The dialogs' and the settings screen's texts, whose words are in dialogs.yaml.
public static partial class LocalizationDynamic
{
    [Pending]
    public static string Sell() => Term("sell");

    [Pending]
    public static string Trash() => Term("trash");

    [Pending]
    public static string Merge() => Term("merge");

    /// <summary>
    /// A single word with a key of its own, so its translation can change without touching the
    /// sentences around it.
    /// </summary>
    [Pending]
    public static string For() => Term("for");

    [Pending]
    public static string Now() => Term("now");

    [Pending]
    public static string Lv() => Term("lv");

    [Pending]
    public static string AreYouGoingToSell() => Term("are_you_going_to_sell");

    /// <summary>
    /// A separate term from "it_is_special_rare" further down; the key starts with the coins, and
    /// the amount is not passed in, so it has to come from the caller.
    /// </summary>
    [Pending]
    public static string CoinsItIsSpecial() => Term("coins_it_is_special");

    [Pending]
    public static string AreYouGoingToTrash() => Term("are_you_going_to_trash");

    [Pending]
    public static string ItIsSpecialRare() => Term("it_is_special_rare");

    /// <summary>
    /// The key is the shorter "would_you_merge": keys do not always follow the method names, so
    /// renaming a method must leave its key alone.
    /// </summary>
    [Pending]
    public static string WouldYouLikeToMerge() => Term("would_you_merge");

    [Pending]
    public static string SortBubbles() => Term("sort_the_bubbles");

    [Pending]
    public static string WouldYouLikeToSortBubbles() => Term("would_you_like_to_sort_the_bubbles");

    [Pending]
    public static string Unlock() => Term("unlock");

    [Pending]
    public static string WouldYouLikeToUnlock() => Term("would_you_like_to_unlock");

    [Pending]
    public static string ItContainsALot() => Term("it_contains_a_lot");

    [Pending]
    public static string ASuperMagicBubble() => Term("a_super_magic_bubble");

    [Pending]
    public static string WantToOpenTheBubble() => Term("want_to_open_the_bubble");

    [Pending]
    public static string ExitGame() => Term("exit_game");

    [Pending]
    public static string YouAreAboutToClose() => Term("you_are_about_to_close");

    [Pending]
    public static string RetrieveCloud() => Term("retrieve_cloud");

    [Pending]
    public static string DoYouWantToReplaceProgress() => Term("do_you_want_to_replace_progress");

    [Pending]
    public static string OverrideCloud() => Term("override_cloud");

    [Pending]
    public static string DoYouWantToOverrideProgress() => Term("do_you_want_to_override_progress");

    [Pending]
    public static string DeleteCloud() => Term("delete_cloud");

    [Pending]
    public static string DoYouWantToDeleteProgress() => Term("do_you_want_to_delete_progress");

    [Pending]
    public static string SignOutOfCloud() => Term("sign_out_of_cloud");

    /// <summary>
    /// Asks for "are_you_sure_you_want_to_sign_out", which does not follow the method's name
    /// either.
    /// </summary>
    [Pending]
    public static string DoYouWantToSignOut() => Term("are_you_sure_you_want_to_sign_out");

    [Pending]
    public static string TouchScreen() => Term("touch_screen");

    [Pending]
    public static string Mouse() => Term("mouse");

    /// <summary>A tutorial page's title (0), message (1) or image title (2); none for an unknown page.</summary>
    [Pending]
    public static string? MessageValues(string id, int type) => null;
}
