namespace Brambleholt.Engine.Particles;

/// <summary>The effects under content/effects, by name. A file holds any number of them.</summary>
public sealed class EffectLibrary
{
    readonly OrderedDictionary<string, EffectDefinition> effects = [];

    public EffectLibrary()
        : this(problems: null) { }

    /// <param name="problems">Where mistakes are gathered. Without it, the first is thrown.</param>
    public EffectLibrary(ContentProblems? problems)
    {
        var binder = new ContentBinder(problems).Resolve("drawing", Sprite.Find);
        foreach (var path in ContentFolder.Current.List("effects"))
            binder.Attempt(() => AddAll(ContentFolder.Current.ReadYaml(path), binder));
    }

    public static EffectLibrary Current => Application.Current.State<EffectLibrary>();

    public IEnumerable<string> Names => effects.Keys;

    public EffectDefinition? Find(string name) => effects.GetValueOrDefault(name);

    void AddAll(ContentNode file, ContentBinder binder)
    {
        foreach (var (name, body) in file.Entries)
        {
            if (!effects.TryAdd(name.Text, binder.Read<EffectDefinition>(body)))
                binder.Report(name.Error($"there is already an effect {name}"));
        }
    }
}
