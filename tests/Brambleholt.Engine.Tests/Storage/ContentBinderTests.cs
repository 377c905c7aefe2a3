/*
 * Checks how YAML text becomes typed objects, and how content folders are listed and layered. The
 * Read helper parses text under the name tree.yaml and binds it to Tree with a ContentBinder that
 * looks tools up by id. Without a ContentProblems a mistake is thrown as a ContentException; with
 * one, mistakes are gathered there and the rest of the object is still filled in.
 */
namespace Brambleholt.Engine.Tests.Storage;

public sealed class ContentBinderTests
{
    static readonly Tool Axe = new();

    enum Rarity
    {
        Common,
        Rare,
    }

    [Fact]
    public void Reads_every_kind_of_member()
    {
        var tree = Read(
            """
            NAME: "null"
            rarity: rare
            size: [2, 3]
            tint: "#ff000000"
            limit: 4
            planted: 2030-01-02T03:00:00+01:00
            tags: &tags [a, b]
            aliases: *tags
            harvest: { seconds: 1.5, chances: { Rare: 10 } }
            tool: axe
            next: oak
            """
        );

        // The quotes make the name the text null and not a missing value. Neither the key NAME nor
        // the value rare depends on case.
        Assert.Equal(("null", Rarity.Rare, new Vector2Int(2, 3)), (tree.Name, tree.Rarity, tree.Size));
        // The last two digits of the colour are its alpha.
        Assert.Equal((new Color(1, 0, 0, 0), 4), (tree.Tint, tree.Limit));
        // 03:00 at an offset of one hour is 02:00 in UTC.
        Assert.Equal((2, DateTimeKind.Utc), (tree.Planted.Hour, tree.Planted.Kind));
        Assert.Equal(["a", "b", "a", "b"], tree.Tags.Concat(tree.Aliases));
        Assert.Equal((1.5f, 10), (tree.Harvest.Seconds, tree.Harvest.Chances[Rarity.Rare]));
        Assert.Same(Axe, tree.Tool);
        Assert.Equal(new("oak", new("tree.yaml", 11)), tree.Next);
    }

    [Theory]
    [InlineData("colour: red", "unknown key 'colour'")]
    [InlineData("name: again", "given twice")]
    [InlineData("Name: again", "given twice")]
    [InlineData("limit: 1.5", "a whole number")]
    [InlineData("rarity: 1", "one of Common, Rare")]
    [InlineData("size: [1, 2, 3]", "[x, y]")]
    [InlineData("tint: #ff0000", "in quotes")]
    [InlineData("tags: a", "a list")]
    [InlineData("harvest:", "a mapping")]
    [InlineData("harvest: { seconds: '1,5' }", "a number")]
    [InlineData("harvest: { chances: { rare: 1, Rare: 2 } }", "given twice")]
    [InlineData("tool: saw", "there is no tool 'saw'")]
    [InlineData("sapling: { limit: 1 }", "'name' is missing")]
    [InlineData("tags: *nowhere", "anchor")]
    [InlineData("tags: [a, b}", "")]
    [InlineData("tags: [a\nlimit: 2\nrarity: rare", "")]
    public void A_mistake_is_told_with_its_file_and_line(string line, string reason)
    {
        var mistake = Assert.Throws<ContentException>(() => Read($"name: ash\n{line}"));

        Assert.Equal("tree.yaml", mistake.Location.File);
        Assert.InRange(mistake.Location.Line, 2, 1 + line.Split('\n').Length);
        Assert.Contains(reason, mistake.Reason);
    }

    [Fact]
    public void Gathering_finds_every_mistake_once_and_keeps_the_rest()
    {
        const string Text = "name: ash\nlimit: x\ntags: [[], b]\nnope: 1\nrarity: Rare";
        var problems = new ContentProblems();

        // Reading the same text twice into one collection must not list a mistake twice.
        Read(Text, problems);
        var tree = Read(Text, problems);

        Assert.Equal([2, 3, 4], problems.All.Select(problem => problem.Location.Line));
        Assert.Equal((Rarity.Rare, "b"), (tree.Rarity, tree.Tags.Single()));
    }

    [Fact]
    public void Layers_combine_nested_objects_and_replace_collections_without_sharing_anything()
    {
        var binder = new ContentBinder();
        var every = Yaml.Parse("{ name: ash, limit: 3, tags: [a], harvest: { seconds: 2, chances: { Common: 1 } } }");
        var (plain, special) = (binder.Read<Tree>(every), binder.Read<Tree>(every));

        // Tree has no id, which would be an unknown key, so it is taken out first. An explicit
        // null clears limit, tags and chances are replaced whole, and harvest is merged, so its
        // seconds stay at 2.
        binder.Onto(
            Yaml.Parse("{ id: x, limit: null, tags: [b], harvest: { chances: { Rare: 1 } } }").Without("id"),
            special
        );

        Assert.Equal(("ash", null, "b"), (special.Name, special.Limit, special.Tags.Single()));
        Assert.Equal((2, Rarity.Rare), (special.Harvest.Seconds, special.Harvest.Chances.Keys.Single()));
        // Both objects came from one parsed text, so a shared dictionary would show up here.
        Assert.Equal(Rarity.Common, plain.Harvest.Chances.Keys.Single());
    }

    [Fact]
    public void An_overlay_leaves_its_folder_alone_and_shares_its_parsed_files()
    {
        // The folder ab only begins with the same letter as a, and d.svg is not YAML, so List("a")
        // leaves out both.
        var folder = ContentFolder.Empty.With("a/z.yaml", "1").With("ab/c.yaml", "2").With("a/d.svg", "");

        var overlaid = folder.With("a/deep/b.yaml", "3");

        Assert.Equal(["a/z.yaml"], folder.List("a"));
        Assert.Equal(["a/deep/b.yaml", "a/z.yaml"], overlaid.List("a"));
        Assert.Same(folder.ReadYaml("a/z.yaml"), overlaid.ReadYaml("a/z.yaml"));
        Assert.Throws<ContentException>(() => folder.ReadYaml("a/deep/b.yaml"));
    }

    static Tree Read(string text, ContentProblems? problems = null) =>
        new ContentBinder(problems)
            .Resolve("tool", id => id == "axe" ? Axe : null)
            .Read<Tree>(Yaml.Parse(text, "tree.yaml"));

    public sealed class Tool;

    sealed class Harvest
    {
        public float Seconds { get; init; }
        public Dictionary<Rarity, int> Chances = [];
    }

    sealed class Tree
    {
        public required string Name { get; init; }
        public Rarity Rarity { get; set; }
        public Vector2Int Size = Vector2Int.One;
        public Color Tint = Color.White;
        public int? Limit { get; set; }
        public DateTime Planted { get; set; }
        public IReadOnlyList<string> Tags { get; init; } = [];
        public string[] Aliases = [];
        public Harvest Harvest = new();
        public Tool? Tool { get; set; }
        public Tree? Sapling { get; set; }
        public Located<string>? Next { get; set; }
    }
}
