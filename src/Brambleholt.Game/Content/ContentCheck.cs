namespace Brambleholt.Game.Content;

/// <summary>
/// A full look over the content, for its authors: everything the game refuses when it starts, and also the titles
/// and sounds that the game would only miss once it shows them.
/// </summary>
public static class ContentCheck
{
    const string LanguagesFile = "text/languages.yaml";

    public static ContentProblems Run(ContentFolder content, ArtLibrary art)
    {
        ContentProblems problems = new();
        var catalogue = ContentCatalogue.Read(content, art, problems);
        Boards.BoardScenes.Check(content, catalogue.Find, catalogue.FindChain, problems, art);
        problems.Catch(() => ContentRules.CheckLevels(catalogue, problems));
        Screens.Map.MapFile.Check(content, catalogue, art, problems);
        problems.Catch(() => _ = new Brambleholt.Engine.Audio.SoundLibrary(content, problems));
        problems.Catch(() => CheckTitles(catalogue, FirstLanguageTerms(content), problems));
        return problems;
    }

    /// <summary>Every chain and definition has a title, in the first language or as its own fallback.</summary>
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
        }
    }

    static HashSet<string> FirstLanguageTerms(ContentFolder content)
    {
        HashSet<string> terms = [];
        if (!content.Exists(LanguagesFile))
            return terms;
        if (content.ReadYaml(LanguagesFile).Items is not [var first, ..])
            return terms;
        var folder = first.Require("folder").Text;
        foreach (var path in content.List($"text/{folder}"))
        {
            foreach (var (term, _) in content.ReadYaml(path).Entries)
                terms.Add(term.Text);
        }
        return terms;
    }
}
