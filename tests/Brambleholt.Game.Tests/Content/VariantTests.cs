/*
 * Reads a small catalogue holding one good variant and one that names a missing definition. The
 * good one must link to its base and keep its own id, while the bad one is reported as a problem
 * and does not stop the read.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Game.Content;

namespace Brambleholt.Game.Tests.Content;

public sealed class VariantTests
{
    [Fact]
    public void A_variant_counts_as_the_definition_it_names_and_must_name_one_that_exists()
    {
        var content = ContentFolder
            .Empty.With("entities/bubbles.yaml", "bubbleActor: { actor: true, actorType: Bubble, sprite: bubble }")
            .With("chains/orbs.yaml", "members:\n  - { id: orb_1 }\n  - { id: orb_2 }")
            .With(
                "entities/special.yaml",
                "orb_1_custom_1: { variantOf: orb_1, sprite: orb_1 }\nstray: { variantOf: orb_9, sprite: orb_1 }"
            );
        ContentProblems problems = new();

        var catalogue = ContentCatalogue.Read(content, ArtLibrary.Shipped, problems);

        // Assert.Same asks for the very object the catalogue returns for orb_1, so an equal copy
        // would fail.
        Assert.Same(catalogue.Find("orb_1"), catalogue.Find("orb_1_custom_1")!.Base);
        Assert.Equal("orb_1_custom_1", catalogue.Find("orb_1_custom_1")!.id);
        Assert.Equal(
            ["entities/special.yaml:2: there is no definition 'orb_9' to be a variant of"],
            problems.All.Select(problem => problem.Message)
        );
    }
}
