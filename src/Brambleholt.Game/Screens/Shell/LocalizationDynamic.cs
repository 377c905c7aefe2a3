using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Screens.Shell;

/// <summary>
/// The texts that code writes as the game runs, each looked up afresh in the current language, so that a change of
/// language shows at the next write. A text that no language has reads as nothing.
/// </summary>
public static partial class LocalizationDynamic
{
    const string IntroWord = "Intro ";
    const string LevelWord = "Level ";
    const string ChallengeWord = "Challenge ";
    const string PartMark = "- Part";
    const string PartLetterA = "Part A";
    const string PartLetterB = "Part B";
    const string PartLetterC = "Part C";
    const char NoBreakSpace = '\u00A0';

    public static string TheRealm() => Term("the_realm");

    /// <summary>An intro's name: the word for intro, then its number.</summary>
    public static string LocalizedIntroAlias(string? introAlias) =>
        $"{Intro()} {(introAlias ?? "").Replace(IntroWord, "")}";

    /// <summary>A level's name: the word for a level of the campaign, then its number.</summary>
    public static string LocalizedLevelAlias(string? levelAlias) =>
        $"{CampaignLevel()} {(levelAlias ?? "").Replace(LevelWord, "")}";

    /// <summary>
    /// The word for a level of the campaign. Some languages tell it apart from an item's level, which
    /// <see cref="Level"/> names.
    /// </summary>
    public static string CampaignLevel() => Term("campaign_level");

    /// <summary>
    /// A challenge's name, and the part of it when it has parts: "Challenge 2 - Part B" in the player's words. A part
    /// that is not A, B or C leaves the name as authored.
    /// </summary>
    public static string LocalizedChallengeAlias(string? challengeAlias)
    {
        var alias = challengeAlias ?? "";
        var number = alias
            .Replace(ChallengeWord, "")
            .Replace($" - {PartLetterA}", "")
            .Replace($" - {PartLetterB}", "")
            .Replace($" - {PartLetterC}", "");
        if (!alias.Contains(PartMark))
            return $"{Challenge()} {number}";

        var part = alias.Split('-')[1].Trim() switch
        {
            PartLetterA => PartA(),
            PartLetterB => PartB(),
            PartLetterC => PartC(),
            _ => null,
        };
        if (part is null)
        {
            Log.Warning("Challenge part not found!");
            return alias;
        }
        // A part's word and its letter stay on one line however narrow the label.
        return $"{Challenge()} {number} - {part.Replace(' ', NoBreakSpace)}";
    }

    /// <summary>The text of a term that authored data names, or the data's own text when no language has one.</summary>
    [return: NotNullIfNotNull(nameof(defaultResponce))]
    public static string? TryGetTranslation(string? key, string? defaultResponce) => Texts.Find(key) ?? defaultResponce;

    /// <summary>
    /// The text of a term in the player's language alone, or null where that language lacks it: for a word that is
    /// better made up from the language's own phrase than shown in the first language.
    /// </summary>
    public static string? OwnTerm(string term) =>
        Texts.Languages.FirstOrDefault(language => language.Name == Texts.Language) is { } current
        && Texts.Of(current).GetValueOrDefault(term) is { Length: > 0 } text
            ? text
            : null;

    static string Term(string term) => Texts.Find(term) ?? "";

    /// <summary>Translators write a line break in these texts as a backslash and an n.</summary>
    static string LineBroken(string term) => Term(term).Replace("\\n", "\n");
}
