using System.Collections.Immutable;

namespace Brambleholt.Engine.Storage.Authored;

#pragma warning disable RS0030 // The storage classes are where the engine touches files.

/// <summary>
/// The authored files, by paths such as "chains/orbs.yaml". Each is parsed once, however many applications and threads
/// share the folder.
/// </summary>
public sealed class ContentFolder
{
    readonly ImmutableSortedDictionary<string, ContentFile> files;

    ContentFolder(ImmutableSortedDictionary<string, ContentFile> files) => this.files = files;

    public static ContentFolder Empty { get; } =
        new(ImmutableSortedDictionary.Create<string, ContentFile>(StringComparer.Ordinal));

    /// <summary>The content that lies beside the executable.</summary>
    public static ContentFolder Shipped { get; } = At(Path.Combine(AppContext.BaseDirectory, "content"));

    public static ContentFolder Current => Application.Current.Host.Content;

    public static ContentFolder At(string root) =>
        Directory.Exists(root)
            ? new(
                Empty.files.AddRange(
                    from fullPath in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                    let path = Path.GetRelativePath(root, fullPath).Replace('\\', '/')
                    select KeyValuePair.Create(path, new ContentFile(path, () => File.ReadAllText(fullPath)))
                )
            )
            : Empty;

    /// <summary>A file's name without its folder and extension, which is usually the id of what it describes.</summary>
    public static string Stem(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>This folder with one file added or replaced, in memory only.</summary>
    public ContentFolder With(string path, string text) => new(files.SetItem(path, new(path, () => text)));

    public bool Exists(string path) => files.ContainsKey(path);

    /// <summary>The paths of the files at any depth under a folder, in the same order on every machine.</summary>
    public IReadOnlyList<string> List(string folder, string extension = ".yaml")
    {
        var prefix = folder + '/';
        return
        [
            .. files.Keys.Where(path =>
                path.StartsWith(prefix, StringComparison.Ordinal) && path.EndsWith(extension, StringComparison.Ordinal)
            ),
        ];
    }

    public string ReadText(string path) => Find(path).ReadText();

    public ContentNode ReadYaml(string path) => Find(path).Tree.Value;

    ContentFile Find(string path) =>
        files.GetValueOrDefault(path) ?? throw new ContentException(path, 1, "no such file");

    sealed record ContentFile(string Path, Func<string> ReadText)
    {
        public Lazy<ContentNode> Tree { get; } = new(() => Yaml.Parse(ReadText(), Path));
    }
}
