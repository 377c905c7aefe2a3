/*
 * Keeps the list of languages, the current choice and the term dictionaries read from YAML. The
 * constructor fills the list first, because the saved preference and the fallback are both looked
 * up in it. Find asks the current language and then the first one listed, each through TextsOf,
 * which reads a language's folder once and keeps the result in `loaded`.
 */
namespace Brambleholt.Engine.Text;

/// <summary>The languages and their texts. A language's files are read when it is first asked for a term.</summary>
sealed class TextTable
{
    const string LanguagesFile = "text/languages.yaml";
    const string LanguagePreference = "Language";

    static readonly TextLanguage English = new()
    {
        Name = "English",
        OwnName = "English",
        Folder = "english",
        Locale = "en",
    };

    readonly Dictionary<TextLanguage, Dictionary<string, string>> loaded = [];

    public TextTable()
    {
        Languages = ContentFolder.Current.Exists(LanguagesFile)
            ? Yaml.Read<List<TextLanguage>>(LanguagesFile)
            : [English];
        // A saved name that matches no language gives the first one, so the list needs at least
        // one entry.
        Current = Named(Preferences.Plain.GetString(LanguagePreference)) ?? Fallback;
    }

    public IReadOnlyList<TextLanguage> Languages { get; }

    public TextLanguage Current { get; private set; }

    TextLanguage Fallback => Languages[0];

    public TextLanguage? Named(string name) => Languages.FirstOrDefault(language => language.IsCalled(name));

    public void Select(string name)
    {
        if (Named(name) is not { } language)
            return;

        Current = language;
        // Stores the language's own name, not the argument, which only had to satisfy IsCalled.
        Preferences.Plain.Set(LanguagePreference, language.Name);
    }

    public string? Find(string term) =>
        TextsOf(Current).GetValueOrDefault(term) ?? TextsOf(Fallback).GetValueOrDefault(term);

    /// <summary>
    /// The entry is stored only after Read returns, so a read that throws is tried again on the
    /// next request.
    /// </summary>
    public Dictionary<string, string> TextsOf(TextLanguage language) =>
        loaded.TryGetValue(language, out var texts) ? texts : loaded[language] = Read(language);

    static Dictionary<string, string> Read(TextLanguage language)
    {
        var content = ContentFolder.Current;
        var texts = new Dictionary<string, string>();
        // Shared by all files of the language, so a term repeated in another file is caught too.
        var definitions = new Dictionary<string, ContentLocation>();
        var files = content.List($"text/{language.Folder}").Select(content.ReadYaml).Where(file => !file.IsNull);
        foreach (var (term, text) in files.SelectMany(file => file.Entries))
        {
            if (!definitions.TryAdd(term.Text, term.Location))
                throw term.Error($"{term} is already defined at {definitions[term.Text]}");
            // An empty text is left out so that Find falls through to the first language. Its term
            // still counts as defined, and defining it again throws.
            if (!text.IsNull && text.Text.Length > 0)
                texts[term.Text] = text.Text;
        }

        return texts;
    }
}
