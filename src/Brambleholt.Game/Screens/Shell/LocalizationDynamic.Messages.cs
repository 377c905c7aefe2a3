using System.Collections.Immutable;

namespace Brambleholt.Game.Screens.Shell;

// The pages of the tutorials' message box. Each page has a title, a message and a title over its picture, kept under
// its id with "_title", "_message" and "_image_title".
public static partial class LocalizationDynamic
{
    /// <summary>The title (0), message (1) or picture title (2) of a tutorial page, or none for another id or kind.</summary>
    public static string? MessageValues(string id, int type)
    {
        foreach (var (ids, lookup) in PageGroups)
            if (ids.Contains(id))
                return lookup(id, type);
        return null;
    }

    static readonly ImmutableArray<string> PagesOfCamp =
    [
        "tutorial_camp_values1_index0",
        "tutorial_camp_values1_index1",
        "tutorial_camp_values1_index2",
        "tutorial_camp_values1_index3",
        "tutorial_camp_values2_index0",
        "tutorial_camp_values2_index1",
        "tutorial_camp_values2_index2",
        "tutorial_camp_values3_index0",
        "tutorial_camp_values3_index1",
        "tutorial_camp_values3_index2",
        "tutorial_camp_values4_index0",
        "tutorial_camp_values4_index1",
        "tutorial_camp_values4_index2",
    ];

    static readonly ImmutableArray<string> PagesOfIntro1 =
    [
        "tutorial_1_values1_index0",
        "tutorial_1_values1_index1",
        "tutorial_1_values1_index2",
        "tutorial_1_values2_index0",
        "tutorial_1_values2_index1",
        "tutorial_1_values2_index2",
        "tutorial_1_values2_index3",
    ];

    static readonly ImmutableArray<string> PagesOfIntro2 =
    [
        "tutorial_2_values1_index0",
        "tutorial_2_values1_index1",
        "tutorial_2_values2_index0",
        "tutorial_2_values2_index1",
    ];

    static readonly ImmutableArray<string> PagesOfIntro3 =
    [
        "tutorial_3_values1_index0",
        "tutorial_3_values1_index1",
        "tutorial_3_values2_index0",
        "tutorial_3_values2_index1",
        "tutorial_3_values2_index2",
    ];

    static readonly ImmutableArray<string> PagesOfIntro4 =
    [
        "tutorial_4_values1_index0",
        "tutorial_4_values1_index1",
        "tutorial_4_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel5 =
    [
        "tutorial_level_5_values1_index0",
        "tutorial_level_5_values1_index1",
        "tutorial_level_5_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel11 =
    [
        "tutorial_level_11_values1_index0",
        "tutorial_level_11_values1_index1",
    ];

    static readonly ImmutableArray<string> PagesOfLevel26 =
    [
        "tutorial_level_26_values1_index0",
        "tutorial_level_26_values1_index1",
        "tutorial_level_26_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel40 =
    [
        "tutorial_level_40_values1_index0",
        "tutorial_level_40_values1_index1",
        "tutorial_level_40_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel46 =
    [
        "tutorial_level_46_values1_index0",
        "tutorial_level_46_values1_index1",
        "tutorial_level_46_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel51 =
    [
        "tutorial_level_51_values1_index0",
        "tutorial_level_51_values1_index1",
        "tutorial_level_51_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel52 =
    [
        "tutorial_level_52_values1_index0",
        "tutorial_level_52_values1_index1",
        "tutorial_level_52_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel62 =
    [
        "tutorial_level_62_values1_index0",
        "tutorial_level_62_values1_index1",
        "tutorial_level_62_values1_index2",
    ];

    static readonly ImmutableArray<string> PagesOfLevel85 =
    [
        "tutorial_level_85_values1_index0",
        "tutorial_level_85_values1_index1",
    ];

    public static string? Tutorial_Manager_Camp(string id, int type) => PageText(PagesOfCamp, id, type);

    public static string? Tutorial_Manager_1(string id, int type) => PageText(PagesOfIntro1, id, type);

    public static string? Tutorial_Manager_2(string id, int type) => PageText(PagesOfIntro2, id, type);

    public static string? Tutorial_Manager_3(string id, int type) => PageText(PagesOfIntro3, id, type);

    public static string? Tutorial_Manager_4(string id, int type) => PageText(PagesOfIntro4, id, type);

    public static string? Tutorial_Manager_Level_5(string id, int type) => PageText(PagesOfLevel5, id, type);

    public static string? Tutorial_Manager_Level_11(string id, int type) => PageText(PagesOfLevel11, id, type);

    public static string? Tutorial_Manager_Level_26(string id, int type) => PageText(PagesOfLevel26, id, type);

    public static string? Tutorial_Manager_Level_40(string id, int type) => PageText(PagesOfLevel40, id, type);

    public static string? Tutorial_Manager_Level_46(string id, int type) => PageText(PagesOfLevel46, id, type);

    public static string? Tutorial_Manager_Level_51(string id, int type) => PageText(PagesOfLevel51, id, type);

    public static string? Tutorial_Manager_Level_52(string id, int type) => PageText(PagesOfLevel52, id, type);

    public static string? Tutorial_Manager_Level_62(string id, int type) => PageText(PagesOfLevel62, id, type);

    public static string? Tutorial_Manager_Level_85(string id, int type) => PageText(PagesOfLevel85, id, type);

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
        (PagesOfLevel40, Tutorial_Manager_Level_40),
        (PagesOfLevel46, Tutorial_Manager_Level_46),
        (PagesOfLevel51, Tutorial_Manager_Level_51),
        (PagesOfLevel52, Tutorial_Manager_Level_52),
        (PagesOfLevel62, Tutorial_Manager_Level_62),
        (PagesOfLevel85, Tutorial_Manager_Level_85),
    ];

    static string? PageText(ImmutableArray<string> ids, string id, int type) =>
        ids.Contains(id) && type is >= 0 and < 3 ? Texts.Find(id + PageParts[type]) : null;

    static readonly ImmutableArray<string> PageParts = ["_title", "_message", "_image_title"];
}
