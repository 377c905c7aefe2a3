/*
 * Checks reading of the board settings and of the levels that depend on them, both for the shipped
 * content and for broken texts. BoardSettings.Apply fills the interaction and orb managers and
 * returns the reserve; a LevelFile is then built from that reserve and from the health groups, so
 * settings must be applied before any level is read. Broken texts must fail with a reason and a
 * location that lead the author to the mistake.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Healing;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Layout;
using Brambleholt.Game.Content;

namespace Brambleholt.Game.Tests.Boards.Layout;

public sealed class BoardContentTests
{
    /// <summary>
    /// The least set of groups that passes its checks. It ends in a line break, so that a case can
    /// append further keys and reach the later checks.
    /// </summary>
    const string Groups =
        "landDistanceGroups: [{ distanceLessThan: 0 }]\nlandHealthGroups: [{ healthState: DEAD, healthRemainingLessThan: 4 }, { healthState: DEAD }, { healthState: SUPER_DEAD }, { healthState: GETTING_HEALED }]\n";
    const string Orb = "{ healingPoints: 1, minSpeed: 2, maxSpeed: 3, size: [1, 1, 1] }";
    /// <summary>
    /// One valid orb with speed factors, for the cases that need to get past the orb checks.
    /// </summary>
    const string Orbs = "orbs: { healingParticlesSetups: [" + Orb + "], speedMultiply: [1, 1] }\n";
    static readonly ContentFolder Shipped = ContentFolder.Shipped;

    [Fact]
    public void Every_shipped_level_reads_under_the_shipped_board_settings()
    {
        // Every shipped board names shipped things, so they are read under the shipped catalogue.
        var catalogue = ContentCatalogue.ReadStrictly(Shipped, ArtLibrary.Shipped);
        // Starts empty and is filled by Apply below; the level reader sees the groups through it.
        var settings = new GridInteraction();
        var orbs = new HealingParticleManager();
        var reserve = BoardSettings.Apply(
            Shipped.ReadYaml(BoardSettings.File),
            settings,
            orbs,
            catalogue.Find,
            catalogue.FindChain
        );
        // Turns a digit in a level's land text into health points. The lambda looks at the groups
        // only when a level is read, by which time Apply has filled them.
        var reader = new LevelFile(
            catalogue.Find,
            new(reserve, digit => BoardSettings.HealthOfDeadGroup(settings.landHealthGroups, digit))
        );

        // ToList makes every level be read here, so a broken file fails the test at this point.
        var levels = Shipped
            .List(BoardScenes.LevelsFolder)
            .Select(path => reader.Read(Shipped.ReadYaml(path)))
            .ToList();

        Assert.Equal(0, settings.elevationMultiplier);
        Assert.Equal(("bubbleActor", "orbs_chain"), (settings.bubbleActor?.id, settings.orbChain?.id));
        Assert.Equal(1, orbs.healingParticlesSetups[0].healingPoints);
        Assert.True(levels.Count >= 2);
        // The first level has to show the main features of a board: two heights, dead and locked
        // land, a key and a two by two item.
        var first = reader.Read(Shipped.ReadYaml(BoardScenes.PathOf(BoardScenes.FirstLevel)));
        Assert.Equal(2, first.ElevationCount);
        Assert.Contains(first.Cells, cell => cell.State == Brambleholt.Game.Boards.Lands.HealthState.DEAD);
        Assert.Contains(first.Cells, cell => cell.IsLocked);
        Assert.Contains(first.Cells, cell => cell.Key is not null);
        Assert.Contains(
            first.Pieces,
            piece => piece.Definition is Brambleholt.Game.Entities.Definitions.ItemData { size: { X: 2, Y: 2 } }
        );
    }

    [Fact]
    public void The_content_check_gathers_the_mistakes_of_every_level()
    {
        var content = Shipped
            .With("levels/Level_Ragged.yaml", "land: |\n  # #\n  #\n")
            .With("levels/Level_Sky.yaml", "land: |\n  # .\nlegend: { t: tree }\nitems: |\n  . t\n");
        var problems = new ContentProblems();

        var catalogue = ContentCatalogue.ReadStrictly(Shipped, ArtLibrary.Shipped);

        // Both files must be reported from a single call, so one broken level may not stop the
        // check of the next.
        BoardScenes.Check(content, catalogue.Find, catalogue.FindChain, problems);

        Assert.Equal(
            ["levels/Level_Ragged.yaml:3", "levels/Level_Sky.yaml:5"],
            problems.All.Select(problem => problem.Location.ToString())
        );
    }

    /// <summary>
    /// Each case breaks one rule and keeps valid whatever is checked before it, which is why the
    /// later ones build on Groups and then on Orbs. Two orbs of 1 point each fail because the
    /// points must rise.
    /// </summary>
    [Theory]
    [InlineData("landDistanceGroups: [{ distanceLessThan: 3 }]", "the last distance group")]
    [InlineData(
        "landDistanceGroups: [{ distanceLessThan: 0 }]\nlandHealthGroups: [{ healthState: DEAD, healthRemainingLessThan: 4 }]",
        "two DEAD groups"
    )]
    [InlineData(
        "landDistanceGroups: [{ distanceLessThan: 0 }]\nlandHealthGroups: [{ healthState: DEAD, healthRemainingLessThan: 4 }, { healthState: DEAD, healthRemainingLessThan: 3 }]",
        "bounds rise"
    )]
    [InlineData(
        "landDistanceGroups: [{ distanceLessThan: 0 }]\nlandHealthGroups: [{ healthState: DEAD, healthRemainingLessThan: 4 }, { healthState: DEAD }, { healthState: GETTING_HEALED }]",
        "no health group is for SUPER_DEAD"
    )]
    [InlineData("elevationMultiplyer: 0", "unknown key 'elevationMultiplyer'")]
    [InlineData("bubbleActor: tree", "there is no actor 'tree'")]
    [InlineData(Groups, "'orbs' is missing")]
    [InlineData(Groups + "orbs: { healingParticlesSetups: [], speedMultiply: [1, 1] }", "rise from an orb of 1 point")]
    [InlineData(Groups + "orbs: { healingParticlesSetups: [" + Orb + ", " + Orb + "] }", "rise from an orb of 1 point")]
    [InlineData(Groups + "orbs: { healingParticlesSetups: [" + Orb + "] }", "speed factors must be above 0")]
    [InlineData(
        Groups + "orbs: { healingParticlesSetups: [" + Orb + "], speedMultiply: [1, 1], endTimeScale: 0 }",
        "endTimeScale must be above 0"
    )]
    [InlineData(Groups + "orbs: { healingParticlesSetups: [{ healingPoints: 1, size: [1, 1] }] }", "[x, y, z]")]
    [InlineData(Groups + Orbs, "goldRemnant must name a collectable remnant of Gold")]
    [InlineData(Groups + Orbs + "goldRemnant: gold_remnant\nmineralRemnant: mineral_1", "remnant of Minerals")]
    [InlineData(Groups + Orbs + "goldRemnant: mineral_remnant", "goldRemnant must name a collectable remnant of Gold")]
    public void Board_settings_that_the_board_cannot_work_with_are_refused(string text, string reason)
    {
        // Fresh managers take the settings, so what a refused text has already written into them
        // reaches no other case.
        var problem = Assert.Throws<ContentException>(() =>
            BoardSettings.Apply(
                Yaml.Parse(text, BoardSettings.File),
                new(),
                new(),
                Definitions.Find,
                Definitions.FindChain
            )
        );

        Assert.Contains(reason, problem.Reason);
        // The location must name the settings file, as the reason alone doesn't say where to look.
        Assert.Equal(BoardSettings.File, problem.Location.File);
    }

    /// <summary>
    /// Digits count the DEAD groups from 1 and pass over SUPER_DEAD, so digit 2 means the third
    /// entry. A bound is exclusive: below 4 gives 3, below 8 gives 7. The last group has no bound
    /// to count down from and gives 14. There is no fourth DEAD group, so digit 4 gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 7)]
    [InlineData(3, 14)]
    [InlineData(4, null)]
    public void A_dead_digit_needs_the_most_that_its_group_holds(int digit, int? points)
    {
        // Entries without a healthState count as DEAD, which is why only the odd one out names its
        // state.
        List<LandHealthGroup> groups =
        [
            new() { healthRemainingLessThan = 4 },
            new() { healthState = Brambleholt.Game.Boards.Lands.HealthState.SUPER_DEAD },
            new() { healthRemainingLessThan = 8 },
            new() { healthRemainingLessThan = 0 },
        ];

        Assert.Equal(points, BoardSettings.HealthOfDeadGroup(groups, digit));
    }
}
