using System.Collections.Immutable;
using System.Xml.Linq;

namespace Brambleholt.Engine.Skeletons;

/// <summary>One drawing cut into the parts that a rig moves: its top-level shapes, in draw order.</summary>
sealed class Cutout
{
    const string DefaultRig = "creature";

    readonly Lazy<ImmutableArray<Sprite>> pieces;

    public Cutout(ArtLibrary library, SvgFile file)
    {
        Whole = library.FindSprite(ContentFolder.Stem(file.Path))!;
        var svg = file.ReadDocument();
        var rigName = (string?)svg.Attribute("data-rig") ?? DefaultRig;
        Rig = library.FindRig(rigName) ?? throw file.Error(svg, $"there is no rig \"{rigName}\"");

        var shapes = Shapes(svg);
        var names = shapes.ConvertAll(shape => (string?)shape.Attribute("id") ?? "");
        Parts = [.. shapes.Select((shape, i) => new Part(names[i], PivotOf(shape, file), ParentOf(names[i], names)))];
        pieces = new(() => Cut(file));
    }

    public Sprite Whole { get; }

    public Rig Rig { get; }

    public ImmutableArray<Part> Parts { get; }

    /// <summary>The picture of each part, in its place on the whole. Asking for them is what makes the cuts.</summary>
    public ImmutableArray<Sprite> Pieces => pieces.Value;

    public int IndexOf(string part)
    {
        for (var i = 0; i < Parts.Length; i++)
            if (Parts[i].Name.Equals(part, StringComparison.OrdinalIgnoreCase))
                return i;
        return -1;
    }

    static List<XElement> Shapes(XElement svg) =>
        [
            .. svg.Elements()
                .Where(element =>
                    element.Name.LocalName is not ("defs" or "clipPath" or "linearGradient" or "radialGradient")
                ),
        ];

    static Vector2 PivotOf(XElement shape, SvgFile file) =>
        file.Numbers(shape, "data-pivot", "x y") is [var x, var y]
            ? new Vector2(x, -y) / Sprite.PixelsPerUnit
            : default;

    /// <summary>A copy of the document that shows one shape. The others become definitions, which it may still use.</summary>
    static XElement Showing(XElement svg, int index)
    {
        var copy = new XElement(svg);
        var others = Shapes(copy);
        others.RemoveAt(index);
        others.Remove();
        copy.Add(new XElement(copy.Name.Namespace + "defs", others));
        return copy;
    }

    int ParentOf(string part, List<string> names) =>
        Rig.Ancestors(part)
            .Select(ancestor => names.FindIndex(name => name.Equals(ancestor, StringComparison.OrdinalIgnoreCase)))
            .FirstOrDefault(index => index >= 0, -1);

    ImmutableArray<Sprite> Cut(SvgFile file)
    {
        var svg = file.ReadDocument();
        var documents = Parts.Select((_, i) => Showing(svg, i)).ToList();
        return
        [
            .. documents
                .AsParallel()
                .AsOrdered()
                .Select(
                    (document, i) =>
                        new Sprite($"{Whole.Name}/{Parts[i].Name}", Drawing.Trimmed(document, Whole.Drawing.Frame))
                ),
        ];
    }

    /// <param name="Pivot">In world units from the pivot of the whole, y up.</param>
    /// <param name="Parent">The index of the part that it hangs from, or -1.</param>
    public readonly record struct Part(string Name, Vector2 Pivot, int Parent);
}
