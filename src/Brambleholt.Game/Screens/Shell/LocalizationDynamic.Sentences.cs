namespace Brambleholt.Game.Screens.Shell;

// Sentences with a name or a number in them. Each language writes the whole sentence with {0}, {1} where its own word
// order puts them, so that no sentence is glued together from words in English order.
public static partial class LocalizationDynamic
{
    // Quest goals: {0} is what the goal names, as a whole.
    public static string QuestMerge(string what) => Sentence("quest_merge", what);

    public static string QuestMergeFive(string what) => Sentence("quest_merge_five", what);

    public static string QuestMergeAnyFive(string what) => Sentence("quest_merge_any_five", what);

    public static string QuestMergeFiveOf(string what) => Sentence("quest_merge_five_of", what);

    public static string QuestMergeOnCursedLand(string what) => Sentence("quest_merge_on_cursed_land", what);

    public static string QuestHarvest(string what) => Sentence("quest_harvest", what);

    public static string QuestHave(string what) => Sentence("quest_have", what);

    public static string QuestCreate(string what) => Sentence("quest_create", what);

    public static string QuestSendCreaturesTo(string what) => Sentence("quest_send_creatures_to", what);

    public static string QuestDestroy(string what) => Sentence("quest_destroy", what);

    public static string QuestImprison(string what) => Sentence("quest_imprison", what);

    public static string QuestCatch(string what) => Sentence("quest_catch", what);

    public static string QuestActivate(string what) => Sentence("quest_activate", what);

    public static string QuestCollect(string what) => Sentence("quest_collect", what);

    public static string QuestTap(string what) => Sentence("quest_tap", what);

    public static string QuestOpen(string what) => Sentence("quest_open", what);

    public static string QuestBuy(string what) => Sentence("quest_buy", what);

    public static string QuestLetGrow(string what) => Sentence("quest_let_grow", what);

    /// <summary>Any thing of a kind or a chain: "any seeds", "any Divine Trees".</summary>
    public static string QuestAnyOf(string kind) => Sentence("quest_any_of", kind);

    /// <summary>A goal of one level only: "anything Level 3".</summary>
    public static string QuestAtLevel(string what, int level) => Sentence("quest_at_level", what, level);

    // Creatures, their eggs and nests
    /// <summary>
    /// A creature family's egg, eggs, nest, baby, kid or teen, for a family that has no name of its own for it:
    /// "Frost Pegasus Egg".
    /// </summary>
    public static string CreatureForm(string form, string family) => Sentence("creature_" + form, family);

    public static string NestOfEggs(string eggs) => Sentence("nest_of_eggs", eggs);

    public static string MergeToHatch(string baby) => Sentence("merge3_to_hatch_baby", baby);

    public static string TapToCollectEggs(string eggs) => Sentence("tap_to_collect_eggs", eggs);

    // Dialogs
    public static string SellItemQuestion(string item) => Sentence("sell_item_question", item);

    public static string SellItemMessage(string item, int price) =>
        Sentence(Counted("sell_item_message", price), item, price);

    public static string TrashItemQuestion(string item) => Sentence("trash_item_question", item);

    public static string TrashItemMessage(string item) => Sentence("trash_item_message", item);

    public static string MergeCountQuestion(int count, string item) => Sentence("merge_count_question", count, item);

    public static string MergeCountMessage(int count, string item) => Sentence("merge_count_message", count, item);

    public static string UnlockItemQuestion(string item) => Sentence("unlock_item_question", item);

    public static string UnlockItemMessage(string item, int price) =>
        Sentence(Counted("unlock_item_message", price), item, price);

    public static string SuperMagicBubbleWith(string item, string? level) =>
        Sentence("super_magic_bubble_with", item, level ?? "");

    // Banners, map and screens
    public static string WinMoreLevels(int left) => Sentence(Counted("win_more_levels", left), left);

    public static string DiscoveredItem(string item) => Sentence("discovered_item", item);

    public static string ItemDiscovered(string item) => Sentence("item_discovered", item);

    public static string ItemUnlocked(string item) => Sentence("item_unlocked", item);

    public static string SkinUnlocked() => Term("skin_unlocked");

    public static string YouGotGems(int gems) => Sentence(Counted("you_got_gems", gems), gems);

    public static string PlusMaxEnergy(int energy) => Sentence("plus_max_energy", energy);

    /// <summary>How far a balance stands above its cap, as gifts and purchases may take it.</summary>
    public static string EnergyOverMax(int over) => Sentence("energy_over_max", over);

    public static string SecondChanceFrom(string guide) => Sentence("second_chance_from", guide);

    public static string PlusExtraMoves(int moves) => Sentence("plus_extra_moves", moves);

    public static string PlusExtraSeconds(int seconds) => Sentence("plus_extra_seconds", seconds);

    public static string PlusSeconds(int seconds) => Sentence("plus_seconds", seconds);

    /// <summary>{0} is the medal tier: "Reward for 1st Win".</summary>
    public static string RewardForWin(string tier) => Sentence("reward_for_win", tier);

    public static string TimesWon(int wins) => Sentence("times_won", wins);

    public static string EndsInTime(string time) => Sentence("ends_in_time", time);

    public static string ReadyInTime(string time) => Sentence("ready_in_time", time);

    public static string MedalsEarned(int earned, int total) => Sentence("medals_earned", earned, total);

    public static string ToBeatLevelMake(string item, int level) => Sentence("to_beat_level_make", item, level);

    public static string MergeNumber(int count) => Sentence("merge_number", count);

    public static string OpenMoreTiles(string tiles) => Sentence("open_more_tiles", tiles);

    public static string EventEnded(string eventName) => Sentence("event_has_ended", eventName);

    /// <summary>A text called out, with the language's own marks: "Hello!", "¡Hola!", "Bonjour !".</summary>
    public static string Exclaimed(string text) => Sentence("exclaimed", text);

    /// <summary>A text asked, with the language's own marks: "Food?", "¿Comida?".</summary>
    public static string Asked(string text) => Sentence("asked", text);

    public static string QuestMedals() => Term("quest_medals");

    public static string WinReward() => Term("win_reward");

    /// <summary>
    /// A sentence with its values put in, numbers in plain digits, and a written \n as a line break. A translation
    /// whose {…} cannot be read is passed over for the first language's sentence.
    /// </summary>
    /// <summary>
    /// The term of a sentence about so many things: for exactly one, its own "_one" wording, which every language
    /// has, so that no player reads of "1 coins".
    /// </summary>
    static string Counted(string term, int count) => count == 1 ? term + "_one" : term;

    static string Sentence(string term, params object[] values)
    {
        try
        {
            return Filled(LineBroken(term), values);
        }
        catch (FormatException)
        {
            Log.Warning($"The sentence '{term}' cannot be read in {Texts.Language}");
            var first = Texts.Of(Texts.Languages[0]).GetValueOrDefault(term, "");
            try
            {
                return Filled(first.Replace("\\n", "\n"), values);
            }
            catch (FormatException)
            {
                return first;
            }
        }
    }

    static string Filled(string text, object[] values) => string.Format(Written.Format, text, values);
}
