namespace Brambleholt.Game.Flow.StartUp;

/// <summary>A language that the player can pick before the first game. <see cref="None"/> changes nothing.</summary>
public enum Language
{
    None = 0,
    English = 1,
    German = 2,
    French = 3,
    Italian = 4,
    Spanish = 5,
    Portuguese = 6,
    Turkish = 7,
    Russian = 8,
    Chinese = 9,
    Korean = 10,
    Japanese = 11,
}

public static class Languages
{
    /// <summary>The name by which the text table knows a language.</summary>
    public static string? TableName(this Language language) =>
        language switch
        {
            Language.None => null,
            Language.Chinese => "Chinese Simplified",
            _ when Enum.IsDefined(language) => language.ToString(),
            _ => null,
        };

    /// <summary>Whether this machine has a font for the language's letters. Latin and Cyrillic come with the game.</summary>
    public static bool CanShow(this Language language) => language.TableName() is { } name && Texts.CanShow(name);

    /// <summary>
    /// The language that a system set to this culture plays in: its own where the game has it, else English.
    /// Chinese is offered in its simplified letters only.
    /// </summary>
    public static Language FromSystem(string culture)
    {
        var parts = culture.Split('-', '_');
        return parts[0].ToLowerInvariant() switch
        {
            "de" => Language.German,
            "fr" => Language.French,
            "it" => Language.Italian,
            "es" => Language.Spanish,
            "pt" => Language.Portuguese,
            "tr" => Language.Turkish,
            "ru" => Language.Russian,
            "zh" when IsSimplified(parts) => Language.Chinese,
            "ko" => Language.Korean,
            "ja" => Language.Japanese,
            _ => Language.English,
        };
    }

    static bool IsSimplified(string[] parts) =>
        parts.Skip(1).Select(part => part.ToUpperInvariant()).ToList() switch
        {
            [] => true,
            var rest => rest.Contains("HANS") || rest.Contains("CN") || rest.Contains("SG"),
        };
}
