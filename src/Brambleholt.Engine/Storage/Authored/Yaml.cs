namespace Brambleholt.Engine.Storage.Authored;

/// <summary>Strict reading of the running application's content, for types that need no converters.</summary>
public static class Yaml
{
    public static T Read<T>(string path) => new ContentBinder().Read<T>(ContentFolder.Current.ReadYaml(path));

    /// <summary>Parses text that did not come from the content folder; <paramref name="file"/> names it in errors.</summary>
    public static ContentNode Parse(string text, string file = "text") => new YamlParser(file, text).Parse();
}
