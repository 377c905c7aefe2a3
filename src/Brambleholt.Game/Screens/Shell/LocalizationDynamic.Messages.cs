/*
 * Finds the text of a tutorial page from the page's id and a number for the part wanted. Pages
 * builds each lesson's list of ids once, when the class is initialised, and PageGroups pairs each
 * list with that lesson's lookup method. A caller that knows only the id uses MessageValues, which
 * searches the groups; one that knows the lesson can call its method directly. Both ways end in
 * PageText, which checks id and part before it asks Texts. Null means that there is no such text,
 * so callers must handle it.
 */
using System.Collections.Immutable;

namespace Brambleholt.Game.Screens.Shell;

// The pages of the tutorials' message box. Each page has a title, a message and a title over its picture, kept under
// its id with "_title", "_message" and "_image_title".
public static partial class LocalizationDynamic
{
    /// <summary>The title (0), message (1) or picture title (2) of a tutorial page, or none for another id or kind.</summary>
    public static string? MessageValues(string id, int type)
    {
        // The first group that holds the id answers, even if its answer is null. Since each lesson
        // has its own prefix, no id is in two groups, and the order of the groups does not affect
        // the result.
        foreach (var (ids, lookup) in PageGroups)
            if (ids.Contains(id))
                return lookup(id, type);
        // Reached only when no list holds the id, for example "tutorial_4_values1_index3", as that
        // set's three pages end at index2.
        return null;
    }

    /// <summary>
    /// Four message sets of 4, 3, 3 and 3 pages, 13 ids in all. A page beyond these counts is not
    /// found even if the texts have its terms, so raise the count when a page is added.
    /// </summary>
    static readonly ImmutableArray<string> PagesOfCamp = Pages("tutorial_camp", 4, 3, 3, 3);

    /// <summary>
    /// Gives seven ids: "tutorial_1_values1_index0" to "index2", then "tutorial_1_values2_index0"
    /// to "index3".
    /// </summary>
    static readonly ImmutableArray<string> PagesOfIntro1 = Pages("tutorial_1", 3, 4);

    static readonly ImmutableArray<string> PagesOfIntro2 = Pages("tutorial_2", 2, 2);

    static readonly ImmutableArray<string> PagesOfIntro3 = Pages("tutorial_3", 2, 3);

    static readonly ImmutableArray<string> PagesOfIntro4 = Pages("tutorial_4", 3);

    static readonly ImmutableArray<string> PagesOfLevel5 = Pages("tutorial_level_5", 3);

    static readonly ImmutableArray<string> PagesOfLevel11 = Pages("tutorial_level_11", 2);

    static readonly ImmutableArray<string> PagesOfLevel26 = Pages("tutorial_level_26", 3);

    static readonly ImmutableArray<string> PagesOfLevel31 = Pages("tutorial_level_31", 3);

    static readonly ImmutableArray<string> PagesOfLevel34 = Pages("tutorial_level_34", 3);

    static readonly ImmutableArray<string> PagesOfLevel39 = Pages("tutorial_level_39", 3);

    static readonly ImmutableArray<string> PagesOfLevel40 = Pages("tutorial_level_40", 3);

    static readonly ImmutableArray<string> PagesOfLevel46 = Pages("tutorial_level_46", 3);

    static readonly ImmutableArray<string> PagesOfLevel51 = Pages("tutorial_level_51", 3);

    static readonly ImmutableArray<string> PagesOfLevel52 = Pages("tutorial_level_52", 3);

    static readonly ImmutableArray<string> PagesOfLevel62 = Pages("tutorial_level_62", 3);

    static readonly ImmutableArray<string> PagesOfLevel85 = Pages("tutorial_level_85", 2);

    // The keeper's scroll on the lighthouse headland, which tells his riddle.
    static readonly ImmutableArray<string> PagesOfKeeperScroll = Pages("keeper_scroll", 2);

    /// <summary>
    /// Answers for the camp's pages only: an id from another lesson gives null here, though
    /// MessageValues would find it.
    /// </summary>
    public static string? Tutorial_Manager_Camp(string id, int type) => PageText(PagesOfCamp, id, type);

    public static string? Tutorial_Manager_1(string id, int type) => PageText(PagesOfIntro1, id, type);

    public static string? Tutorial_Manager_2(string id, int type) => PageText(PagesOfIntro2, id, type);

    public static string? Tutorial_Manager_3(string id, int type) => PageText(PagesOfIntro3, id, type);

    public static string? Tutorial_Manager_4(string id, int type) => PageText(PagesOfIntro4, id, type);

    public static string? Tutorial_Manager_Level_5(string id, int type) => PageText(PagesOfLevel5, id, type);

    public static string? Tutorial_Manager_Level_11(string id, int type) => PageText(PagesOfLevel11, id, type);

    public static string? Tutorial_Manager_Level_26(string id, int type) => PageText(PagesOfLevel26, id, type);

    public static string? Tutorial_Manager_Level_31(string id, int type) => PageText(PagesOfLevel31, id, type);

    public static string? Tutorial_Manager_Level_34(string id, int type) => PageText(PagesOfLevel34, id, type);

    public static string? Tutorial_Manager_Level_39(string id, int type) => PageText(PagesOfLevel39, id, type);

    public static string? Tutorial_Manager_Level_40(string id, int type) => PageText(PagesOfLevel40, id, type);

    public static string? Tutorial_Manager_Level_46(string id, int type) => PageText(PagesOfLevel46, id, type);

    public static string? Tutorial_Manager_Level_51(string id, int type) => PageText(PagesOfLevel51, id, type);

    public static string? Tutorial_Manager_Level_52(string id, int type) => PageText(PagesOfLevel52, id, type);

    public static string? Tutorial_Manager_Level_62(string id, int type) => PageText(PagesOfLevel62, id, type);

    public static string? Tutorial_Manager_Level_85(string id, int type) => PageText(PagesOfLevel85, id, type);

    public static string? ScrollLesson(string id, int type) => PageText(PagesOfKeeperScroll, id, type);

    /// <summary>
    /// Must stay below the PagesOf fields: static initialisers run in the order they are written,
    /// and an array copied before it is set would be a default one, on which Contains throws. A new
    /// lesson needs its list, its method and an entry here, or MessageValues will not find its
    /// pages.
    /// </summary>
    static readonly ImmutableArray<(ImmutableArray<string> Ids, Func<string, int, string?> Lookup)> PageGroups =
    [
        (PagesOfCamp, Tutorial_Manager_Camp),
        (PagesOfIntro1, Tutorial_Manager_1),
        (PagesOfIntro2, Tutorial_Manager_2),
        (PagesOfIntro3, Tutorial_Manager_3),
        (PagesOfIntro4, Tutorial_Manager_4),
        (PagesOfLevel5, Tutorial_Manager_Level_5),
        (PagesOfLevel11, Tutorial_Manager_Level_11),
        (PagesOfLevel26, Tutorial_Manager_Level_26),
        (PagesOfLevel31, Tutorial_Manager_Level_31),
        (PagesOfLevel34, Tutorial_Manager_Level_34),
        (PagesOfLevel39, Tutorial_Manager_Level_39),
        (PagesOfLevel40, Tutorial_Manager_Level_40),
        (PagesOfLevel46, Tutorial_Manager_Level_46),
        (PagesOfLevel51, Tutorial_Manager_Level_51),
        (PagesOfLevel52, Tutorial_Manager_Level_52),
        (PagesOfLevel62, Tutorial_Manager_Level_62),
        (PagesOfLevel85, Tutorial_Manager_Level_85),
        (PagesOfKeeperScroll, ScrollLesson),
    ];

    /// <summary>
    /// The range check comes before the index, so a type of -1 or 3 gives null instead of an
    /// exception. For "keeper_scroll_values1_index0" and type 1 the term sought is
    /// "keeper_scroll_values1_index0_message".
    /// </summary>
    static string? PageText(ImmutableArray<string> ids, string id, int type) =>
        ids.Contains(id) && type is >= 0 and < 3 ? Texts.Find(id + PageParts[type]) : null;

    /// <summary>
    /// The position is the type number callers pass, so reordering these would swap titles and
    /// messages.
    /// </summary>
    static readonly ImmutableArray<string> PageParts = ["_title", "_message", "_image_title"];

    /// <summary>The ids of a lesson's pages, given how many pages each of its message sets has, in order.</summary>
    static ImmutableArray<string> Pages(string lesson, params ReadOnlySpan<int> pagesPerSet)
    {
        var ids = ImmutableArray.CreateBuilder<string>();
        // Sets are numbered from 1 but pages from 0, and the term keys follow the same numbering.
        // A count of 0 adds no ids for its set, yet the next set still keeps its own number.
        for (var set = 0; set < pagesPerSet.Length; set++)
        for (var page = 0; page < pagesPerSet[set]; page++)
            ids.Add($"{lesson}_values{set + 1}_index{page}");
        return ids.ToImmutable();
    }
}
