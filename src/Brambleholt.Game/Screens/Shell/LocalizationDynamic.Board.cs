/*
 * Supplies the words for the board, its dialogs and its creatures, each from a parameterless
 * method that passes one fixed key to Term or, for a few longer texts, to LineBroken. No state is
 * held here, so the calls need no order, and amounts or names have to be joined on by the caller.
 * Keys mostly repeat the method's name in lower case with underscores, but not always:
 * WouldYouLikeToMerge asks for would_you_merge. Copy the key from the method rather than working
 * it out from the name.
 */
namespace Brambleholt.Game.Screens.Shell;

// What the board, its dialogs and its creatures say.
public static partial class LocalizationDynamic
{
    // Item selection and entity names
    public static string NothingSelected() => Term("nothing_selected");

    public static string Sell() => Term("sell");

    public static string EggsDiscount() => Term("eggs_discount");

    public static string TreasuresDiscount() => Term("treasures_discount");

    public static string BuildingsDiscount() => Term("buildings_discount");

    public static string CreaturePower() => Term("creature_power");

    public static string GoldStorage() => Term("gold_storage");

    public static string MineralsStorage() => Term("minerals_storage");

    public static string Egg() => Term("egg");

    /// <summary>
    /// Singular and plural are separate keys, egg and eggs; nothing here counts, so the caller
    /// picks the form.
    /// </summary>
    public static string Eggs() => Term("eggs");

    public static string Baby() => Term("baby");

    public static string Kid() => Term("kid");

    public static string Teen() => Term("teen");

    public static string Merge3ToHatch() => Term("merge3_to_hatch");

    public static string NestOf() => Term("nest_of");

    public static string TapToCollect() => Term("tap_to_collect");

    // Confirm dialogs
    public static string WouldYouLikeToMerge() => Term("would_you_merge");

    public static string Now() => Term("now");

    public static string AreYouGoingToSell() => Term("are_you_going_to_sell");

    public static string CoinsItIsSpecial() => Term("coins_it_is_special");

    public static string Trash() => Term("trash");

    public static string AreYouGoingToTrash() => Term("are_you_going_to_trash");

    public static string ItIsSpecialRare() => Term("it_is_special_rare");

    public static string SuperMagicBubble() => Term("super_magic_bubble");

    public static string TapToGetThisItem() => Term("tap_to_get_this_item");

    public static string Unlock() => Term("unlock");

    /// <summary>
    /// Legal as a name because C# is case-sensitive: only the lower-case word is a keyword.
    /// </summary>
    public static string For() => Term("for");

    public static string WouldYouLikeToUnlock() => Term("would_you_like_to_unlock");

    public static string ItContainsALot() => Term("it_contains_a_lot");

    /// <summary>
    /// Takes no duration, so the caller has to add the time to the text.
    /// </summary>
    public static string AvailableFor() => Term("available_for");

    /// <summary>
    /// Goes through LineBroken, while SuperMagicBubble, whose key differs only by the leading a_,
    /// goes through Term; the two are not interchangeable.
    /// </summary>
    public static string ASuperMagicBubble() => LineBroken("a_super_magic_bubble");

    public static string WantToOpenTheBubble() => LineBroken("want_to_open_the_bubble");

    // Challenge screen, premium land, creature stamina
    public static string InOrderToWin() => Term("in_order_to_win");

    public static string MeTheMighty() => Term("me_the_mighty");

    public static string WantToGiveYouASecondChance() => LineBroken("want_to_give_you_a_second_chance");

    public static string WouldYouLikeToHave() => LineBroken("would_you_like_to_have");

    /// <summary>
    /// The written-out word, under its own key; S below asks for the separate key s.
    /// </summary>
    public static string Seconds() => Term("seconds");

    public static string TimeAttack() => Term("time_attack");

    public static string ThinkAndMove() => Term("think_and_move");

    public static string AddExtraTime() => Term("add_extra_time");

    public static string SecondsExtra() => Term("seconds_extra");

    public static string AddExtraMoves() => Term("add_extra_moves");

    public static string MovesExtra() => Term("moves_extra");

    /// <summary>
    /// One of the texts fetched through LineBroken; switching it to Term would skip whatever that
    /// helper does to the text.
    /// </summary>
    public static string ExtraLandTiles() => LineBroken("extra_land_tiles");

    public static string RealmStamina() => Term("realm_stamina");

    public static string MaxStamina() => Term("max_stamina");

    // Board messages and world texts
    public static string CanNotSellLastHouse() => Term("can_not_sell_last_house");

    public static string Attack() => Term("attack");

    public static string TapTheScrollFirst() => Term("tap_the_scroll_first");

    public static string LessonStartsAgain() => Term("lesson_starts_again");

    public static string NeedMoreSpace() => Term("need_more_space");

    public static string TooTired() => Term("too_tired");

    public static string GoldStorageIsFull() => Term("gold_storage_is_full");

    /// <summary>
    /// The key says mineral, in the singular, whereas MineralsStorage uses minerals_storage; a
    /// search for one spelling misses the other.
    /// </summary>
    public static string MineralStorageIsFull() => Term("mineral_storage_is_full");

    public static string NoneCreatureIsSleeping() => Term("none_creature_is_sleeping");

    public static string NoAvailableCreatures() => Term("no_available_creatures");

    public static string Discovered() => Term("discovered");

    public static string Bonus() => Term("bonus");

    public static string DoubleTap() => Term("double_tap");

    /// <summary>
    /// Three keys lie close together: unlock, unlocked and unlocks_in. Each has its own method, so
    /// changing one text leaves the others as they were.
    /// </summary>
    public static string Unlocked() => Term("unlocked");

    public static string Skin() => Term("skin");

    public static string MarvelCreated() => Term("marvel_created");

    public static string Hello() => Term("hello");

    public static string Hi() => Term("hi");

    public static string ThankYou() => Term("thank_you");

    public static string Hey() => Term("hey");

    public static string Thanks() => Term("thanks");

    public static string Food() => Term("food");

    public static string Brilliant() => Term("brilliant");

    public static string Mergilicious() => Term("mergilicious");

    public static string WomboCombo() => Term("wombo_combo");

    public static string Wow() => Term("wow");

    public static string SuperCursedLand() => Term("super_cursed_land");

    public static string ASuperbHealingOrb() => Term("a_superb_healing_orb");

    public static string TapForInfo() => Term("tap_for_info");

    public static string ConfirmTap() => Term("confirm_tap");

    public static string TapToUnlock() => Term("tap_to_unlock");

    /// <summary>
    /// The only text in this group of board messages that goes through LineBroken instead of Term.
    /// It takes no number, so the power required is for the caller to add.
    /// </summary>
    public static string RequiresCreaturePower() => LineBroken("requires_creature_power");

    /// <summary>
    /// A C# name cannot start with a digit, hence the underscore; the key has none, so _1st asks
    /// for 1st. The same holds for _3rd and _5th, and no other ordinals are offered here.
    /// </summary>
    public static string _1st() => Term("1st");

    public static string _3rd() => Term("3rd");

    public static string _5th() => Term("5th");

    public static string UnlocksIn() => Term("unlocks_in");

    public static string Sleeping() => Term("sleeping");

    /// <summary>
    /// The key is released, without the _in that the method's name would suggest, unlike UnlocksIn,
    /// which asks for unlocks_in.
    /// </summary>
    public static string ReleasedIn() => Term("released");

    // Time units and toggles
    public static string D() => Term("d");

    /// <summary>
    /// The unit's text only: the caller formats the number and joins the two.
    /// </summary>
    public static string H() => Term("h");

    public static string M() => Term("m");

    public static string S() => Term("s");

    public static string Value() => Term("value");

    public static string Off() => Term("off");

    // Rarities
    public static string Common() => Term("common");

    /// <summary>
    /// Each rarity has its own method, with no order or number attached, so matching a rarity to
    /// its caption is up to the caller.
    /// </summary>
    public static string Rare() => Term("rare");

    public static string Epic() => Term("epic");

    public static string Legendary() => Term("legendary");

    public static string Divine() => Term("divine");

    public static string Marvel() => Term("marvel");

    // Gods
    public static string Zeus() => Term("zeus");

    /// <summary>
    /// This key starts with a capital, unlike zeus and aphrodite on either side. Keep the spelling
    /// unless the stored key changes with it, since a lookup that minds case would not find thor.
    /// </summary>
    public static string Thor() => Term("Thor");

    public static string Aphrodite() => Term("aphrodite");
}
