namespace Brambleholt.Engine.Graphics;

/// <summary>The art of a content folder, found by file name and read on first use. Safe to share between threads.</summary>
public sealed class ArtLibrary
{
    readonly Shelf<Sprite> sprites;
    readonly Shelf<Figure> figures;
    readonly Shelf<Rig> rigs;
    readonly Shelf<VideoClip> clips;

    public ArtLibrary(ContentFolder content)
    {
        sprites = new(
            content.List("art", ".svg"),
            file => new(ContentFolder.Stem(file), Drawing.Open(new(content, file)))
        );
        figures = new(content.List("art", ".svg"), file => new(this, new Cutout(this, new(content, file))));
        rigs = new(content.List("rigs"), file => Rig.Read(content.ReadYaml(file)));
        clips = new(content.List("clips"), file => ReadClip(content.ReadYaml(file)));
    }

    /// <summary>Applications share this one, so that a process parses each drawing once.</summary>
    public static ArtLibrary Shipped { get; } = new(ContentFolder.Shipped);

    public static ArtLibrary Current => Application.Current.Host.Art;

    public IEnumerable<string> SpriteNames => sprites.Names;

    public Sprite? FindSprite(string name) => sprites.Find(name);

    public Figure? FindFigure(string name) => figures.Find(name);

    public VideoClip? FindClip(string name) => clips.Find(name);

    /// <summary>Parses every drawing on a spare thread, so that a first sight of it has only to rasterise.</summary>
    internal void Preload() =>
        new Thread(LoadAll)
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Art",
        }.Start();

    internal Rig? FindRig(string name) => rigs.Find(name);

    void LoadAll()
    {
        foreach (var name in SpriteNames)
        {
            try
            {
                FindSprite(name)?.Drawing.Load();
            }
            catch (Exception)
            {
                // The failure is remembered, and reported when the drawing is used.
            }
        }
    }

    VideoClip ReadClip(ContentNode node) =>
        new(new ContentBinder().Resolve("drawing", FindSprite).Read<Screenplay>(node));
}
