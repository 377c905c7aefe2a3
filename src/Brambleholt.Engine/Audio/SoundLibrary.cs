/*
 * Reads the files under "sounds" into playable clips and finds them by name. The constructor binds
 * each file to three tables of raw nodes, then merges the tables across files: instruments and
 * chords first, because the sounds' recipes refer to them. Each recipe becomes a Score, which
 * fixes the clip's length, while its samples wait until SoundClip renders them.
 */
using Brambleholt.Engine.Audio.Synthesis;

namespace Brambleholt.Engine.Audio;

/// <summary>Every clip described under content/sounds, by name.</summary>
public sealed class SoundLibrary
{
    readonly OrderedDictionary<string, SoundClip> clips = [];

    public SoundLibrary(ContentFolder content, ContentProblems? problems = null)
    {
        var binder = new ContentBinder(problems);
        List<SoundFile> files = [];
        foreach (var path in content.List("sounds"))
            binder.Attempt(() => files.Add(binder.Read<SoundFile>(content.ReadYaml(path))));

        var instruments = Gather(files.SelectMany(file => file.Instruments), binder.Read<Instrument>);
        var chords = Gather(files.SelectMany(file => file.Chords), binder.Read<Chord>);
        // Has to come before the recipes are read, since their lines name instruments, which may
        // be defined in a different file.
        binder.Resolve("instrument", instruments.GetValueOrDefault);
        var scores = Gather(
            files.SelectMany(file => file.Sounds),
            node => new Score(binder.Read<Recipe>(node), chords, node.Location)
        );
        foreach (var (name, score) in scores)
            clips.Add(name, new(name, score));

        Dictionary<string, T> Gather<T>(
            IEnumerable<KeyValuePair<string, ContentNode>> entries,
            Func<ContentNode, T> read
        )
        {
            Dictionary<string, T> gathered = [];
            foreach (var (name, node) in entries)
            {
                binder.Attempt(() =>
                {
                    // The node is read before the add, so an entry that fails to read takes no
                    // name. On a duplicate the first definition stays and the later one raises the
                    // error.
                    if (!gathered.TryAdd(name, read(node)))
                        throw node.Error($"another file also defines '{name}'");
                });
            }
            return gathered;
        }
    }

    public IReadOnlyList<SoundClip> Clips => clips.Values;

    public SoundClip this[string name] =>
        clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound '{name}'.");

    sealed class SoundFile
    {
        public Dictionary<string, ContentNode> Instruments { get; init; } = [];
        public Dictionary<string, ContentNode> Chords { get; init; } = [];
        public Dictionary<string, ContentNode> Sounds { get; init; } = [];
    }
}
