/*
 * Gives single words and phrases for quest texts in the current language, each method marked
 * Pending and tied to one fixed term. They take no values and keep no state: a call passes its
 * term to Term, which asks Texts.Find and turns a missing text into an empty string. Since nothing
 * is cached here, a caller that keeps the result must ask again after a change of language. The
 * terms are plain strings, so the compiler does not notice one that matches no text.
 */
namespace Brambleholt.Game.Screens.Shell;

// The quest lines put their texts together from these words.
public static partial class LocalizationDynamic
{
    [Pending]
    public static string Progress() => Term("progress");

    [Pending]
    public static string Quest() => Term("quest");

    [Pending]
    public static string Evolution() => Term("evolution");

    [Pending]
    public static string Challenge() => Term("challenge");

    [Pending]
    public static string Expansion() => Term("expansion");

    [Pending]
    public static string Level() => Term("level");

    /// <summary>
    /// Only the bare word comes back. Term adds no spaces around it, so whoever joins it to numbers
    /// or names must put them in.
    /// </summary>
    [Pending]
    public static string Of() => Term("of");

    [Pending]
    public static string Eggs() => Term("eggs");

    [Pending]
    public static string AttackAsSoonAs() => Term("attack_as_soon_as");

    [Pending]
    public static string Merge() => Term("merge");

    [Pending]
    public static string Have() => Term("have");

    [Pending]
    public static string Create() => Term("create");

    /// <summary>
    /// The two words are one term, so a translation can order or inflect them as it needs, which
    /// joining two looked-up words would not allow.
    /// </summary>
    [Pending]
    public static string DropCreatures() => Term("drop_creatures");

    [Pending]
    public static string Destroy() => Term("destroy");

    [Pending]
    public static string Catch() => Term("catch");

    [Pending]
    public static string Activate() => Term("activate");

    [Pending]
    public static string Collect() => Term("collect");

    [Pending]
    public static string Tap() => Term("tap");

    [Pending]
    public static string Open() => Term("open");

    [Pending]
    public static string Let() => Term("let");

    [Pending]
    public static string Buy() => Term("buy");

    [Pending]
    public static string Imprison() => Term("imprison");

    [Pending]
    public static string Any() => Term("any");

    /// <summary>
    /// A term of its own rather than Any with a word added, since many languages do not form the
    /// one from the other.
    /// </summary>
    [Pending]
    public static string Anything() => Term("anything");

    [Pending]
    public static string Creatures() => Term("creatures");

    [Pending]
    public static string EggNests() => Term("egg_nests");

    [Pending]
    public static string LootOrbs() => Term("loot_orbs");

    [Pending]
    public static string Seeds() => Term("seeds");

    [Pending]
    public static string Fruits() => Term("fruits");

    [Pending]
    public static string WitheredBushes() => Term("withered_bushes");

    [Pending]
    public static string AtOnce() => Term("at_once");

    [Pending]
    public static string OnCursedLand() => Term("on_cursed_land");

    [Pending]
    public static string Grow() => Term("grow");

    [Pending]
    public static string FromShop() => Term("from_shop");

    [Pending]
    public static string ExpandYourLand() => Term("expand_your_land");

    [Pending]
    public static string HealMoreCursedLand() => Term("heal_more_cursed_land");

    [Pending]
    public static string HealAllCursedLand() => Term("heal_all_cursed_land");

    [Pending]
    public static string GetMorePoints() => Term("get_more_points");

    [Pending]
    public static string WhenYouMerge() => Term("when_you_merge");

    /// <summary>
    /// The five is part of the translated text. No number is passed in, so another count needs
    /// another term.
    /// </summary>
    [Pending]
    public static string WhenYouMergeFive() => Term("when_you_merge_five");

    /// <summary>
    /// Read with Term and not LineBroken, so a backslash and an n written in the translation would
    /// stay as two visible characters.
    /// </summary>
    [Pending]
    public static string SomeItemsCanBeHarvested() => Term("some_items_can_be_harvested");

    [Pending]
    public static string OwnSpecialItem() => Term("own_special_item");

    [Pending]
    public static string CreateSpecialItem() => Term("create_special_item");

    [Pending]
    public static string SendCreature() => Term("send_creature");

    [Pending]
    public static string TapAnItem() => Term("tap_an_item");

    [Pending]
    public static string SometimesValuableTreasure() => Term("sometimes_valuable_treasure");

    [Pending]
    public static string TryToMerge() => Term("try_to_merge");

    [Pending]
    public static string OwnMoreLand() => Term("own_more_land");

    [Pending]
    public static string HealAllLand() => Term("heal_all_land");

    [Pending]
    public static string HealMoreLand() => Term("heal_more_land");

    /// <summary>
    /// Takes no argument: the text is returned as translated, with no name put into it.
    /// </summary>
    [Pending]
    public static string TheDestinyOfSomething() => Term("the_destiny_of_something");

    [Pending]
    public static string PointsIsTheWay() => Term("points_is_the_way");

    [Pending]
    public static string GloriousItemsAre() => Term("glorious_items_are");

    [Pending]
    public static string DestroyItAndFree() => Term("destroy_it_and_free");

    [Pending]
    public static string SometimesItIsBetter() => Term("sometimes_it_is_better");
}
