using System.Collections.Frozen;

namespace Brambleholt.Game.Store;

/// <summary>
/// What differs between builds: the store, the linked pages, the keys of the game's files and the places of its
/// services. None of them is written into the code; they all come from the build's settings file.
/// </summary>
public sealed class BuildSettings
{
    public const string File = "build.yaml";

    /// <summary>The services that keep one file in the data folder, named by the build: a plain name, not a path.</summary>
    static readonly FrozenSet<string> FileServices = FrozenSet.Create(
        "analytics",
        "crashReports",
        "messagingTopics",
        "attribution"
    );

    public App_Stores store = App_Stores.Steam;

    readonly Dictionary<string, string> links = [];
    readonly Dictionary<string, string> keys = [];
    readonly Dictionary<string, string> services = [];

    /// <summary>The build's settings, read once per run; a build without the file is a plain desktop one.</summary>
    public static BuildSettings Current => Application.Current.State<Holder>().Settings ??= Read(ContentFolder.Current);

    sealed class Holder
    {
        public BuildSettings? Settings;
    }

    public static BuildSettings Read(ContentFolder content)
    {
        var settings = new BuildSettings();
        if (!content.Exists(File))
            return settings;
        var file = content.ReadYaml(File);
        if (file["store"] is { } store)
            settings.store = Enum.TryParse<App_Stores>(store.Text, out var value)
                ? value
                : throw store.Error($"'{store.Text}' is not a store");
        Fill(file["links"], settings.links);
        Fill(file["keys"], settings.keys);
        Fill(file["services"], settings.services);
        if (file["services"] is { IsNull: false } services)
            foreach (var (key, value) in services.Entries)
                if (FileServices.Contains(key.Text) && !value.IsNull && !DataFolder.IsValidName(value.Text))
                    throw value.Error(
                        $"the {key.Text} service keeps a file in the data folder, and '{value.Text}' is not a file name"
                    );
        return settings;
    }

    static void Fill(ContentNode? section, Dictionary<string, string> into)
    {
        if (section is null || section.IsNull)
            return;
        foreach (var (key, value) in section.Entries)
            into[key.Text] = value.IsNull ? "" : value.Text;
    }

    /// <summary>The address of a link, or none when the build gives it none, so that it is not offered.</summary>
    public string? Link(string name) => links.GetValueOrDefault(name) is { Length: > 0 } address ? address : null;

    /// <summary>A key of the build. It is never logged; an empty one means that the build has none.</summary>
    public string Key(string name) => keys.GetValueOrDefault(name) ?? "";

    /// <summary>Where a service keeps what it gathers, or the given place when the build does not say.</summary>
    public string Service(string name, string otherwise) =>
        services.GetValueOrDefault(name) is { Length: > 0 } place ? place : otherwise;
}
