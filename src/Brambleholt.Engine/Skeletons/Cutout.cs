using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Xml.Linq;

namespace Brambleholt.Engine.Skeletons;

/// <summary>One drawing cut into the parts that a rig moves: its top-level shapes, in draw order.</summary>
sealed class Cutout
{
    const string DefaultRig = "creature";

    readonly Lazy<ImmutableArray<Sprite>> pieces;
    readonly FrozenDictionary<RigAnimation, ImmutableArray<Motion?>> motions;

    public Cutout(ArtLibrary library, SvgFile file)
    {
        Whole = library.FindSprite(ContentFolder.Stem(file.Path))!;
        var svg = file.ReadDocument();
        var rigName = (string?)svg.Attribute("data-rig") ?? DefaultRig;
        Rig = library.FindRig(rigName) ?? throw file.Error(svg, $"there is no rig \"{rigName}\"");

        var shapes = Shapes(svg);
        var names = shapes.ConvertAll(shape => (string?)shape.Attribute("id") ?? "");
        Parts = [.. shapes.Select((shape, i) => new Part(names[i], PivotOf(shape, file), ParentOf(names[i], names)))];
        ParentsFirst = [.. OrderParentsFirst()];
        motions = Rig.Animations.Values.ToFrozenDictionary(
            animation => animation,
            animation => Parts.Select(part => animation.Parts.GetValueOrDefault(part.Name)).ToImmutableArray()
        );
        pieces = new(() => Cut(file));
    }

    public Sprite Whole { get; }

    public Rig Rig { get; }

    public ImmutableArray<Part> Parts { get; }

    /// <summary>The numbers of the parts, each after the part that it hangs from.</summary>
    public ImmutableArray<int> ParentsFirst { get; }

    /// <summary>The picture of each part, in its place on the whole. Asking for them is what makes the cuts.</summary>
    public ImmutableArray<Sprite> Pieces => pieces.Value;

    /// <summary>What an animation does to a part, by its number; none for a part that it leaves at rest.</summary>
    public Motion? MotionOf(RigAnimation animation, int part) =>
        motions.TryGetValue(animation, out var byPart)
            ? byPart[part]
            // An animation of another rig, which a skin may be drawn for, is looked up by name.
            : animation.Parts.GetValueOrDefault(Parts[part].Name);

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

    List<int> OrderParentsFirst()
    {
        var order = new List<int>(Parts.Length);
        void Add(int index)
        {
            if (order.Contains(index))
                return;
            if (Parts[index].Parent >= 0)
                Add(Parts[index].Parent);
            order.Add(index);
        }
        for (var i = 0; i < Parts.Length; i++)
            Add(i);
        return order;
    }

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
