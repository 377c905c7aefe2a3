/*
 * Checks which words a chain of entities shows as its title and description when skins are in
 * play. The words can come from a skin named by the caller, from the skin equipped in the board's
 * catalogue, from a skin forced by a level, or from the chain itself. Each test builds a board
 * scene first, then arranges those sources, and reads LocalizedTitle and LocalizedDescription
 * last. SkinnedTrees supplies the chain with three looks that most cases share.
 */
using Brambleholt.Game.Content;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Skins;
using Brambleholt.Game.Flow.Levels;

namespace Brambleholt.Game.Tests.Entities.Definitions;

public sealed class ChainTextsTests
{
    /// <summary>
    /// An id passed by the caller beats the equipped one: "silver" wins over the equipped "gold".
    /// An empty id falls back to the equipped skin. An id that matches no look, such as "copper",
    /// yields the chain's own words and not those of the equipped "gold".
    /// </summary>
    [Theory]
    [InlineData("", "gold", "Golden trees", "Trees of gold")]
    [InlineData("silver", "gold", "Silver trees", "Trees of silver")]
    [InlineData("", "default", "Sacred trees", "Trees of the gods")]
    [InlineData("copper", "gold", "Sacred trees", "Trees of the gods")]
    [InlineData("", null, "Sacred trees", "Trees of the gods")]
    public void A_chain_is_called_after_the_skin_it_wears(
        string useSkinID,
        string? equipped,
        string title,
        string description
    )
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var trees = SkinnedTrees(out _);
        // A null row leaves the catalogue without a record for this chain, which is a different
        // case from a record that names the default skin.
        if (equipped is not null)
            Catalogue(board)
                .EntitySkinDataList.Add(new SkinData { entityChainId = trees.id, equippedSkinChainId = equipped });

        Assert.Equal((title, description), (trees.LocalizedTitle(useSkinID), trees.LocalizedDescription(useSkinID)));
    }

    [Theory]
    [InlineData("Level_5", "Silver trees")]
    [InlineData("Event_Easter", "Golden trees")]
    public void A_level_may_force_a_skin_on_the_title_but_never_on_the_description(string scene, string title)
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var trees = SkinnedTrees(out var silver);
        Catalogue(board)
            .EntitySkinDataList.Add(new SkinData { entityChainId = trees.id, equippedSkinChainId = "gold" });
        (board.Hub.isAtLevels, board.Hub.isAtEvent) = (scene.Contains("Level"), scene.Contains("Event"));
        // An event counts as a level too, so "Event_Easter" ends with both flags set. The golden
        // title expected there shows that the event flag switches the level's forced skin off,
        // even though isAtLevels is true.
        board.Hub.isAtLevels |= board.Hub.isAtEvent;
        board.Hub.progress_Manager = board.Hub.Node.Add(new Progress_Manager());
        // The leading null stands for an empty slot in the level's list. The lookup has to step
        // over it to reach silver.
        board.Hub.progress_Manager.level_Values = new Level_Values { overrideSkinChains = [null, silver] };

        Assert.Equal((title, "Trees of gold"), (trees.LocalizedTitle(), trees.LocalizedDescription()));
    }

    [Fact]
    public void A_look_forced_by_a_level_is_titled_in_the_players_language()
    {
        // The forced look carries the English title "Frost Pegasus", so the German answer can only
        // come from the language's texts. Nothing is equipped here and the chain has no skins
        // list: the level's override alone selects the look.
        using var board = new BoardScene(BoardParts.ForEntities);
        var pegasus = new Chain { id = "pegasus_chain", title = "Pegasus" };
        var frost = new EntitySkinChain
        {
            id = "frost",
            entityChain = pegasus,
            title = "Frost Pegasus",
        };
        board.Hub.isAtLevels = true;
        board.Hub.progress_Manager = board.Hub.Node.Add(new Progress_Manager());
        board.Hub.progress_Manager.level_Values = new Level_Values { overrideSkinChains = [frost] };

        Texts.Language = "German";

        Assert.Equal("Frostpegasus", pegasus.LocalizedTitle());
    }

    static Data_Manager Catalogue(BoardScene board) => board.Catalogue;

    static Chain SkinnedTrees(out EntitySkinChain silver)
    {
        var trees = new Chain
        {
            id = "sacred_groves_chain",
            title = "Sacred trees",
            description = "Trees of the gods",
        };
        // Each look points back at the chain, so the chain has to exist before any look is made,
        // and its skins are attached afterwards.
        EntitySkinChain Look(string id, string title, string description) =>
            new()
            {
                id = id,
                entityChain = trees,
                title = title,
                description = description,
            };
        // Silver is made outside the list so that the caller gets the very instance the chain
        // holds and can hand it to a level as an override.
        silver = Look("silver", "Silver trees", "Trees of silver");
        trees.skins = new EntitySkins
        {
            entityChain = trees,
            skinChains =
            [
                Look("default", "Sacred trees", "Trees of the gods"),
                Look("gold", "Golden trees", "Trees of gold"),
                silver,
            ],
        };
        return trees;
    }
}
