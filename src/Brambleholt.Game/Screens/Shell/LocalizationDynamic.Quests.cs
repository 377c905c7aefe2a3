/*
 * Looks up the separate words and set phrases of quest texts, one term for each method. All go
 * through Term, so the answer follows the language at the moment of the call and is empty, not
 * null, when no text is found. Nothing is formatted here: goals that name a thing or a level have
 * whole-sentence methods such as QuestMerge, which put the value where the translation has its
 * placeholder.
 */
namespace Brambleholt.Game.Screens.Shell;

// The words that quest titles and goal lines are made of.
public static partial class LocalizationDynamic
{
    // Quest texts
    public static string AttackAsSoonAs() => Term("attack_as_soon_as");

    /// <summary>
    /// The verb alone. QuestMerge is the one to call when the merged thing is named, because it
    /// lets the translation decide where the name stands.
    /// </summary>
    public static string Merge() => Term("merge");

    public static string Harvest() => Term("harvest");

    public static string Have() => Term("have");

    public static string Create() => Term("create");

    public static string DropCreatures() => Term("drop_creatures");

    public static string Destroy() => Term("destroy");

    public static string Catch() => Term("catch");

    public static string Activate() => Term("activate");

    public static string Collect() => Term("collect");

    public static string Tap() => Term("tap");

    public static string Open() => Term("open");

    /// <summary>
    /// The verb alone; QuestLetGrow holds the whole goal, with the thing named between or around
    /// the verb's parts as the language likes.
    /// </summary>
    public static string Let() => Term("let");

    public static string Buy() => Term("buy");

    public static string Imprison() => Term("imprison");

    /// <summary>
    /// For "any" with a kind after it, QuestAnyOf takes the kind as a value instead of having it
    /// glued on.
    /// </summary>
    public static string Any() => Term("any");

    public static string Anything() => Term("anything");

    public static string Creatures() => Term("creatures");

    public static string EggNests() => Term("egg_nests");

    public static string Bubbles() => Term("bubbles");

    public static string Seeds() => Term("seeds");

    public static string Fruits() => Term("fruits");

    public static string WitheredBushes() => Term("withered_bushes");

    public static string AtOnce() => Term("at_once");

    /// <summary>
    /// A phrase without its verb. QuestMergeOnCursedLand has the place written into its own
    /// sentence and does not read this term.
    /// </summary>
    public static string OnCursedLand() => Term("on_cursed_land");

    public static string Grow() => Term("grow");

    public static string FromShop() => Term("from_shop");

    public static string ExpandYourLand() => Term("expand_your_land");

    public static string HealMoreCursedLand() => Term("heal_more_cursed_land");

    public static string HealAllCursedLand() => Term("heal_all_cursed_land");

    public static string GetMorePoints() => Term("get_more_points");

    public static string WhenYouMerge() => Term("when_you_merge");

    public static string WhenYouMergeFive() => Term("when_you_merge_five");

    public static string SomeItemsCanBeHarvested() => Term("some_items_can_be_harvested");

    public static string OwnSpecialItem() => Term("own_special_item");

    public static string CreateSpecialItem() => Term("create_special_item");

    public static string SendCreature() => Term("send_creature");

    public static string TapAnItem() => Term("tap_an_item");

    public static string SometimesValuableTreasure() => Term("sometimes_valuable_treasure");

    public static string TryToMerge() => Term("try_to_merge");

    public static string OwnMoreLand() => Term("own_more_land");

    public static string HealAllLand() => Term("heal_all_land");

    public static string HealMoreLand() => Term("heal_more_land");

    public static string TheDestinyOfSomething() => Term("the_destiny_of_something");

    public static string PointsIsTheWay() => Term("points_is_the_way");

    public static string GloriousItemsAre() => Term("glorious_items_are");

    public static string DestroyItAndFree() => Term("destroy_it_and_free");

    public static string SometimesItIsBetter() => Term("sometimes_it_is_better");
}
