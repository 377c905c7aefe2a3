namespace Brambleholt.Game.Content;

/// <summary>
/// A full look over the content, for its authors: everything the game refuses when it starts, and also the titles
/// and sounds that the game would only miss once it shows them.
/// </summary>
public static class ContentCheck
{
    const string LanguagesFile = "text/languages.yaml";

    static readonly System.Text.RegularExpressions.Regex Quoted = new("'[^']*'|\"[^\"]*\"");

    static readonly System.Text.RegularExpressions.Regex DigitPattern = new(
        "(?<![dMyHhmst])(dd?|MM?|yyyy|yy|HH?|hh?|mm?|ss?|tt)(?![dMyHhmst])"
    );

    public static ContentProblems Run(ContentFolder content, ArtLibrary art)
    {
        ContentProblems problems = new();
        var catalogue = ContentCatalogue.Read(content, art, problems);
        var board = Boards.BoardScenes.Check(content, catalogue.Find, catalogue.FindChain, problems, art);
        if (board is not null)
            problems.Catch(() => ContentRules.CheckBoardLists(catalogue, board, problems));
        problems.Catch(() => ContentRules.CheckLevels(catalogue, problems));
        Screens.Map.MapFile.Check(content, catalogue, art, problems);
        problems.Catch(() =>
            CheckMusic(catalogue, new Brambleholt.Engine.Audio.SoundLibrary(content, problems), problems)
        );
        problems.Catch(() => CheckTitles(catalogue, CheckLanguages(content, problems), problems));
        return problems;
    }

    /// <summary>A board that plays a tune of its own names one that the sounds define.</summary>
    static void CheckMusic(
        ContentCatalogue catalogue,
        Brambleholt.Engine.Audio.SoundLibrary sounds,
        ContentProblems problems
    )
    {
        var names = sounds.Clips.Select(clip => clip.Name).ToHashSet();
        foreach (var level in catalogue.Levels.Where(level => level.music is not null && !names.Contains(level.music)))
        {
            var at = catalogue.LevelFiles.GetValueOrDefault(level.levelID)?.Location;
            problems.Add(
                (at ?? new ContentLocation(ContentCatalogue.LevelsFolder, 1)).Error(
                    $"level '{level.levelID}': its music '{level.music}' is no sound of content/sounds"
                )
            );
        }
    }

    /// <summary>
    /// Every chain and definition has a title, and every item a description, in the first language or as its own
    /// fallback.
    /// </summary>
    static void CheckTitles(ContentCatalogue catalogue, IReadOnlySet<string> terms, ContentProblems problems)
    {
        foreach (var chain in catalogue.ItemChains.Concat(catalogue.ActorChains))
        {
            if (chain.title is null && !terms.Contains(chain.id + "_title") && chain.Entities is [var first, ..])
                problems.Add(catalogue.WhereIs(first).Error($"the chain '{chain.id}' has no text '{chain.id}_title'"));
        }
        foreach (var definition in catalogue.Definitions)
        {
            // Creatures, their eggs and nests are called after their chain.
            var isNamedByChain = definition.IsAgent || definition.IsAgentEgg || definition.IsAgentNest;
            if (!isNamedByChain && definition.title is null && !terms.Contains(definition.id + "_title"))
            {
                problems.Add(
                    catalogue.WhereIs(definition).Error($"'{definition.id}' has no text '{definition.id}_title'")
                );
            }
            // The selection bar and the item book show an item's description under its name.
            var isItem = definition is ItemData;
            if (
                isItem
                && !isNamedByChain
                && definition.description is null
                && !terms.Contains(definition.id + "_descr")
            )
            {
                problems.Add(
                    catalogue.WhereIs(definition).Error($"'{definition.id}' has no text '{definition.id}_descr'")
                );
            }
        }
    }

    /// <summary>
    /// Every language has a text for each term of the first, and no term that the first lacks, since a player would
    /// never see it. Returns the terms of the first language.
    /// </summary>
    static IReadOnlySet<string> CheckLanguages(ContentFolder content, ContentProblems problems)
    {
        if (!content.Exists(LanguagesFile) || content.ReadYaml(LanguagesFile).Items is not [var first, .. var others])
            return new HashSet<string>();
        var reference = TermsOf(content, first, problems);
        var firstName = first.Require("name").Text;
        CheckWriting(first, problems);
        foreach (var language in others)
        {
            CheckWriting(language, problems);
            var name = language.Require("name").Text;
            var own = TermsOf(content, language, problems);
            foreach (var (term, where) in reference)
            {
                if (!own.TryGetValue(term, out var text))
                    problems.Add(where.Error($"{name} has no text for '{term}'"));
                else if (text.IsNull || text.Text.Length == 0)
                    problems.Add(text.Error($"the text for '{term}' is empty"));
            }
            foreach (var (term, text) in own)
            {
                if (!reference.ContainsKey(term))
                    problems.Add(text.Error($"'{term}' is no term of {firstName}"));
            }
        }
        return reference.Keys.ToHashSet();
    }

    /// <summary>
    /// A language's percentage has a place for its number, and its days and times are digits only: a month's or a
    /// day's name would come out in English in every language.
    /// </summary>
    static void CheckWriting(ContentNode language, ContentProblems problems)
    {
        if (language["percent"] is { } percent && !percent.Text.Contains("{0}", StringComparison.Ordinal))
            problems.Add(percent.Error("a percentage needs {0} for its number"));
        foreach (var key in (string[])["date", "time"])
        {
            if (language[key] is not { } pattern)
                continue;
            var letters = DigitPattern.Replace(Quoted.Replace(pattern.Text, ""), "");
            if (letters.Any(char.IsLetter))
                problems.Add(
                    pattern.Error($"'{pattern.Text}' is not written in digits: use only d, M, y, H, h, m, s and tt")
                );
        }
    }

    /// <summary>The texts of a language by term, each term once.</summary>
    static Dictionary<string, ContentNode> TermsOf(
        ContentFolder content,
        ContentNode language,
        ContentProblems problems
    )
    {
        Dictionary<string, ContentNode> terms = [];
        foreach (var path in content.List($"text/{language.Require("folder").Text}"))
        {
            if (content.ReadYaml(path) is not { IsNull: false } file)
                continue;
            foreach (var (term, text) in file.Entries)
            {
                if (!terms.TryAdd(term.Text, text))
                    problems.Add(term.Error($"'{term.Text}' is already defined at {terms[term.Text].Location}"));
            }
        }
        return terms;
    }
}
