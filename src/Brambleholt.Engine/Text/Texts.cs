namespace Brambleholt.Engine.Text;

/// <summary>The game's texts, by term, in the player's language.</summary>
public static class Texts
{
    public static IReadOnlyList<TextLanguage> Languages => Table.Languages;

    /// <summary>The name of the current language. The choice is remembered, and an unknown name changes nothing.</summary>
    public static string Language
    {
        get => Table.Current.Name;
        set => Table.Select(value);
    }

    internal static string Locale => Table.Current.Locale;

    internal static TextLanguage Current => Table.Current;

    static TextTable Table => Application.Current.State<TextTable>();

    /// <summary>The text of a term, in English if the current language lacks it, or none.</summary>
    public static string? Find(string? term) => term is null ? null : Table.Find(term);

    public static bool Has(string? term) => Find(term) is not null;

    /// <summary>The terms and texts that a language has of its own.</summary>
    public static IReadOnlyDictionary<string, string> Of(TextLanguage language) => Table.TextsOf(language);

    /// <summary>Whether this machine has a font for the letters of the named language.</summary>
    public static bool CanShow(string language) =>
        Table.Named(language) is { } found
        && Application.Current.State<FontLibrary>().CanDraw(found.OwnName, found.Locale);
}
