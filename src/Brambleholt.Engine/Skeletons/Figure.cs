namespace Brambleholt.Engine.Skeletons;

/// <summary>A rigged drawing with its skins: "Throne" of the figure zeus is the drawing zeus_throne.</summary>
public sealed class Figure
{
    const string DefaultSkin = "default";

    readonly ArtLibrary library;

    internal Figure(ArtLibrary library, Cutout cutout) => (this.library, Cutout) = (library, cutout);

    public string Name => Picture.Name;

    /// <summary>The whole drawing at rest, in its default skin.</summary>
    public Sprite Picture => Cutout.Whole;

    internal Cutout Cutout { get; }

    /// <summary>The figure whose drawing has this name. There must be one.</summary>
    public static Figure Named(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no drawing named \"{name}\".");

    public static Figure? Find(string name) => ArtLibrary.Current.FindFigure(name);

    public bool HasAnimation(string name) => Cutout.Rig.Animations.ContainsKey(name);

    public bool HasSkin(string skin) => FindSkin(skin) is not null;

    public override string ToString() => Name;

    internal Cutout? FindSkin(string? skin) =>
        string.IsNullOrEmpty(skin) || skin.Equals(DefaultSkin, StringComparison.OrdinalIgnoreCase)
            ? Cutout
            : library.FindFigure($"{Name}_{skin.ToLowerInvariant()}")?.Cutout;
}
