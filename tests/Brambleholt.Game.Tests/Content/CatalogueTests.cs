/*
 * Checks how YAML content becomes a catalogue of items, actors, chains and levels, and how
 * mistakes in it are reported. Most tests write a small chain as text, wrap it with Content, and
 * go through Read when it must be sound or Problems when it must not. Read collects problems and
 * still returns a catalogue, ReadStrictly throws on broken content, and ContentCheck.Run also
 * reads the boards drawn in level files. Expected messages start with path and line, so the layout
 * of the YAML strings matters.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Content;

public sealed class CatalogueTests
{
    /// <summary>
    /// A catalogue without this actor is itself a problem, so tests that count problems include it
    /// to keep the count to their own mistakes.
    /// </summary>
    const string Bubble = "bubbleActor: { actor: true, actorType: Bubble, sprite: bubble }";

    [Fact]
    public void The_shipped_content_is_sound_and_each_member_merges_into_the_next()
    {
        var problems = ContentCheck.Run(ContentFolder.Shipped, ArtLibrary.Shipped);
        var catalogue = ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped);

        Assert.Empty(problems.All.Select(problem => problem.Message));
        var trees = catalogue.FindChain("divine_trees_chain")!;
        // The expected list is the chain moved up by one with null at the end: for members A, B, C
        // it is B, C, null. The last tree therefore must not merge.
        Assert.Equal(
            [.. trees.Entities.Skip(1), null],
            trees.Entities.Select(tree => tree.mergable.enabled ? tree.mergable.spawnEntity : null)
        );
        Assert.Equal(["1", "8"], [trees.Entities[0].level, trees.Entities[^1].level]);
        Assert.True(catalogue.Find("orb_3")!.IsOrb);
        Assert.True(((ItemData)catalogue.Find("puddle_5")!).IsLargeItem());
        Assert.Equal("puddle_5", catalogue.Find("puddle_5")!.sprite?.Name);
        Assert.True(catalogue.Find(ContentCatalogue.BubbleActorID)!.IsBubbleActor);
        var (foal, stallion) = (catalogue.Find("pegasus_2")!, catalogue.Find("pegasus_5")!);
        Assert.True(foal.IsAgent && foal.skeletonData is not null && foal.displayType == DisplayType.Skeleton);
        // The stallion's merge leads to an agent egg.
        Assert.True(stallion.mergable.spawnEntity!.IsAgentEgg);
    }

    [Fact]
    public void A_member_lays_its_own_values_over_those_of_its_chain()
    {
        var catalogue = Read(
            """
            id: cups
            every: { rarity: Rare, collectable: { enabled: true, amount: 4 } }
            members:
              - { id: chalice_1 }
              - { id: chalice_2, rarity: Epic, collectable: { amount: 9 }, mergable: { spawnEntity: chalice_1 } }
              - { id: chalice_3 }
            """
        );

        var (first, second) = ((ItemData)catalogue.Find("chalice_1")!, (ItemData)catalogue.Find("chalice_2")!);
        // chalice_1 sets nothing of its own, so all three values come from the chain's "every"
        // block.
        Assert.Equal((Rarity.Rare, 4, true), (first.rarity, first.collectable.amount, first.collectable.enabled));
        // Nested blocks merge key by key: chalice_2 replaces the amount with 9 but keeps enabled
        // from the chain.
        Assert.Equal((Rarity.Epic, 9, true), (second.rarity, second.collectable.amount, second.collectable.enabled));
        // An id in the text resolves to the very object the catalogue holds, and a member may name
        // one that comes before it in the chain.
        Assert.Same(first, second.mergable.spawnEntity);
        // chalice_3 ends the chain and names no merge of its own, so merging is off.
        Assert.False(catalogue.Find("chalice_3")!.mergable.enabled);
    }

    [Theory]
    [InlineData("  - { id: chalice_1, colour: red }", 3, "unknown key 'colour'")]
    [InlineData("  - { id: chalice_1, mergable: { spawnEntity: cup_9 } }", 3, "there is no item or actor 'cup_9'")]
    [InlineData("  - { id: no_such_picture }", 3, "there is no picture 'no_such_picture'")]
    [InlineData("  - { id: chalice_1, sprite: cup_9 }", 3, "there is no picture 'cup_9'")]
    [InlineData("  - { id: chalice_1, actor: true, sprite: cup_9 }", 3, "there is no picture 'cup_9'")]
    [InlineData("  - { id: chalice_1, context: { enabled: false } }", 3, "'context' stays on")]
    [InlineData("  - { id: chalice_1, mergable: { enabled: true } }", 3, "it merges into nothing")]
    [InlineData("  - { id: chalice_1, level: \"0\" }", 3, "is not a whole number of at least 1")]
    [InlineData("  - { id: chalice_1, size: [0, 1] }", 3, "a footprint is at least [1, 1]")]
    [InlineData("  - { id: chalice_1, discovery: Unlocked }", 3, "'discovery' is set by the game as it plays")]
    [InlineData("  - { id: chalice_1, rarity: Mythic }", 3, "expected one of Common, Rare")]
    public void Broken_content_is_told_with_its_file_and_line(string member, int line, string reason)
    {
        // One mistake must give exactly one message, without further complaints that follow from
        // it.
        var message = Assert.Single(Problems($"id: cups\nmembers:\n{member}"));

        Assert.StartsWith($"chains/cups.yaml:{line}: ", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// When one roll chooses among the rows, the chances share 100, so 60 + 50 = 110 is too much.
    /// With spawnChancesMulti the sum does not matter and each row is held to 0 to 100 by itself,
    /// so the 150 is refused.
    /// </summary>
    [Theory]
    [InlineData(false, "{ chalice_1: 60, chalice_2: 50 }", "add up to 110")]
    [InlineData(true, "{ chalice_1: 60, chalice_2: 150 }", "a percentage from 0 to 100")]
    public void A_spawn_table_that_cannot_roll_as_written_is_refused(bool multi, string rows, string reason)
    {
        // Turns the short form into the rows the reader expects: "chalice_1: 60" becomes "{
        // spawnItem: chalice_1, chance: 60 }".
        var chances = string.Join(
            ", ",
            rows.Trim('{', '}', ' ')
                .Split(", ")
                .Select(row => row.Split(": "))
                .Select(row => $"{{ spawnItem: {row[0]}, chance: {row[1]} }}")
        );
        // C# writes a bool as "True" or "False", so it is lowered to the usual YAML spelling.
        var problems = Problems(
            "id: cups\nmembers:\n  - { id: chalice_1 }\n  - { id: chalice_2 }\n"
                + $"  - {{ id: chest_1, tappable: {{ spawnChancesMulti: {multi.ToString().ToLowerInvariant()}, spawnChances: [{chances}] }} }}"
        );

        Assert.Contains(reason, Assert.Single(problems));
    }

    [Fact]
    public void An_id_belongs_to_one_chain_and_the_common_bubble_must_exist()
    {
        // The folder starts empty and neither file defines the common bubble, so two problems are
        // due: the repeated id and the missing actor.
        var content = ContentFolder
            .Empty.With("chains/a.yaml", "members: [{ id: chalice_1 }]")
            .With("chains/b.yaml", "members:\n  - { id: chalice_1 }");
        ContentProblems problems = new();

        ContentCatalogue.Read(content, ArtLibrary.Shipped, problems);

        // Collection fixes both the number and the order of the problems. The repeat is charged to
        // b.yaml, and the message points back to the definition in a.yaml.
        Assert.Collection(
            problems.All.Select(problem => problem.Message),
            twice =>
                Assert.Equal(
                    "chains/b.yaml:2: 'chalice_1' is already defined at chains/a.yaml:1; an id belongs to one chain at most",
                    twice
                ),
            bubble => Assert.Contains("the common bubble must be an actor 'bubbleActor'", bubble)
        );
    }

    [Fact]
    public void The_game_refuses_broken_content_at_start_up_with_the_first_mistake()
    {
        var content = ContentFolder
            .Empty.With("entities/bubbles.yaml", Bubble)
            .With("chains/cups.yaml", "members:\n  - { id: chalice_1, colour: red }\n  - { id: cup_9 }");

        var refusal = Assert.Throws<ContentException>(() => ContentCatalogue.ReadStrictly(content, ArtLibrary.Shipped));

        Assert.StartsWith("chains/cups.yaml:2: unknown key 'colour'", refusal.Message);
        Assert.EndsWith("(and 1 more; run the harness's check)", refusal.Message);
    }

    [Fact]
    public void The_game_does_not_start_on_broken_content()
    {
        // The broken chain is laid over the content the host already has, so the mistake meets the
        // game on its ordinary way to starting.
        GameSetup setup = new()
        {
            Configure = host =>
                host with
                {
                    Content = host.Content.With("chains/cups.yaml", "members: [{ id: cup_9 }]"),
                },
        };

        var refusal = Assert.Throws<ContentException>(() => GameDriver.Start(setup));

        Assert.StartsWith("chains/cups.yaml:1: there is no picture 'cup_9'", refusal.Message);
    }

    [Fact]
    public void A_level_file_leaves_its_layout_to_the_layout_reader()
    {
        // Level_2 has a legend and a land drawing, which this reader must pass over without
        // complaint; the only mistake is the unknown chalice_9 in Level_1. The levels are also
        // added out of order, to see them sorted.
        var content = Content(
            "id: cups\nmembers: [{ id: chalice_1 }, { id: chalice_2 }]",
            ("levels/Level_2.yaml", "winData: chalice_2\nwinAmount: 1\nlegend: { c: chalice_1 }\nland: |\n  # #\n"),
            ("levels/Level_1.yaml", "winData: chalice_9\nwinAmount: 2")
        );
        ContentProblems problems = new();

        var catalogue = ContentCatalogue.Read(content, ArtLibrary.Shipped, problems);

        Assert.Equal(
            "levels/Level_1.yaml:1: there is no item or actor 'chalice_9'",
            Assert.Single(problems.All).Message
        );
        // Level_1 stays in the catalogue despite its unknown win item, and comes first although it
        // was added last.
        Assert.Equal(["Level_1", "Level_2"], catalogue.Levels.Select(level => level.levelID));
        var level = catalogue.Levels[1];
        Assert.Equal(("chalice_2", 1), (level.winData?.id, level.winAmount));
        // The drawing is kept as plain text, line break included, under the level's id.
        Assert.Equal("# #\n", catalogue.LevelFiles["Level_2"]["land"]!.Text);
    }

    [Fact]
    public void The_check_also_reads_every_board_drawn_in_the_levels()
    {
        var content = Content(
            "id: cups\nmembers: [{ id: chalice_1 }, { id: chalice_2 }]",
            ("boards/board.yaml", "GuaranteedNumberOfLandSpacesEmpty: 0"),
            ("levels/Level_1.yaml", "legend: { c: chalice_1 }\nland: |\n  # #\n  #\n"),
            ("levels/Level_2.yaml", "legend: { c: cup_9 }\nland: |\n  # #\nitems: |\n  c .\n")
        );

        var problems = ContentCheck.Run(content, ArtLibrary.Shipped).All.Select(problem => problem.Message);

        // These look for a message among others, so further problems in such a small folder do not
        // fail the test.
        Assert.Contains(problems, message => message.StartsWith("levels/Level_1.yaml:4: this row has 1 cells"));
        Assert.Contains(problems, message => message.StartsWith("levels/Level_2.yaml:") && message.Contains("cup_9"));
    }

    /// <summary>
    /// Reads a chain that is meant to be sound. Any problem fails the test here, with its message
    /// shown, before the catalogue is used.
    /// </summary>
    static ContentCatalogue Read(string chain)
    {
        ContentProblems problems = new();
        var catalogue = ContentCatalogue.Read(Content(chain), ArtLibrary.Shipped, problems);
        Assert.Empty(problems.All.Select(problem => problem.Message));
        return catalogue;
    }

    /// <summary>
    /// Reads a chain that is meant to be broken and returns its messages; the catalogue itself is
    /// dropped.
    /// </summary>
    static IEnumerable<string> Problems(string chain)
    {
        ContentProblems problems = new();
        ContentCatalogue.Read(Content(chain), ArtLibrary.Shipped, problems);
        return problems.All.Select(problem => problem.Message);
    }

    /// <summary>
    /// Starts from an empty folder, adds the common bubble and the chain as chains/cups.yaml, the
    /// path the expected messages name, and then adds the extra files one by one in the order
    /// given.
    /// </summary>
    static ContentFolder Content(string chain, params (string Path, string Text)[] more) =>
        more.Aggregate(
            ContentFolder.Empty.With("entities/bubbles.yaml", Bubble).With("chains/cups.yaml", chain),
            (folder, file) => folder.With(file.Path, file.Text)
        );
}
