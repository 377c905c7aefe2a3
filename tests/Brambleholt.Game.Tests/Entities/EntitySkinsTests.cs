/*
 * Checks how a skin is found for one member of a chain, when a skin is refused, and how the
 * default skin chain is filled. A member's place in its chain is used as the index into the skin
 * chain's list of looks, so the two lists have to run in the same order. GoldTrees builds a chain
 * of two trees with one "gold" skin chain, and the tests vary the look given to the first tree.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Skeletons;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Tests.Entities;

public sealed class EntitySkinsTests
{
    /// <summary>
    /// Whatever a caller leaves out stays null or empty, which is how the tests build incomplete
    /// looks on purpose.
    /// </summary>
    static EntitySkin Look(DisplayType display, Sprite? sprite = null, Figure? rig = null, string skinName = "") =>
        new()
        {
            displayType = display,
            sprite = sprite,
            skeletonData = rig,
            skinName = skinName,
        };

    /// <summary>A chain of two trees whose "gold" skin chain has a look for the first only.</summary>
    static (EntitySkins Skins, ItemData First, ItemData Second) GoldTrees(EntitySkin? firstLook)
    {
        // The gold list holds one look for two trees. The first tree finds it at index 0, and the
        // second would need index 1, which is not there.
        var (first, second) = (BoardScene.TreeData("divine_tree_1"), BoardScene.TreeData("divine_tree_2"));
        var chain = new Chain { id = "divine_trees_chain", Entities = [first, second] };
        var gold = new EntitySkinChain
        {
            id = "gold",
            entityChain = chain,
            skins = [firstLook],
        };
        return (
            new EntitySkins
            {
                name = "divine_trees_skins",
                entityChain = chain,
                skinChains = [gold],
            },
            first,
            second
        );
    }

    [Fact]
    public void A_member_finds_its_look_at_its_own_place_in_the_chain()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var golden = Look(DisplayType.Sprite, Sprite.Named("divine_tree_6"));
        var (skins, first, second) = GoldTrees(golden);

        Assert.True(skins.TryGetEntitySkin("gold", first, out var found));
        Assert.Same(golden, found);
        board.Game.ExpectError(
            "Skin chain with id gold doesn't contain a skin with level 1!",
            () => Assert.False(skins.TryGetEntitySkin("gold", second, out _))
        );
        // The lookup also takes the skin chain's index in place of its id. Gold is the only one,
        // at index 0, so 1 is out of range.
        board.Game.ExpectError(
            "divine_trees_skins doesn't contain a skin chain with index 1!",
            () => Assert.False(skins.TryGetEntitySkin(1, first, out _))
        );
    }

    /// <summary>
    /// The first row has an entry in the list that is null, which is reported differently from a
    /// list that is too short. The second is a sprite look without a sprite. The third has its rig
    /// but uses the skin name "base", and is refused as well.
    /// </summary>
    [Theory]
    [InlineData("null", "has a null skin at level 0!")]
    [InlineData(
        "sprite without picture",
        "has an invalid skin at level 0! Please check that all properties are assigned!"
    )]
    [InlineData("rig in its own look", "has an invalid skin at level 0!")]
    public void A_look_that_is_missing_or_incomplete_is_refused(string look, string error)
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var (skins, first, _) = GoldTrees(
            look switch
            {
                "null" => null,
                "sprite without picture" => Look(DisplayType.Sprite),
                _ => Look(DisplayType.Skeleton, rig: Figure.Named("pegasus_2"), skinName: "base"),
            }
        );

        board.Game.ExpectError(error, () => Assert.False(skins.TryGetEntitySkin("gold", first, out _)));
    }

    [Fact]
    public void The_default_look_is_the_chain_dressed_in_its_own_pictures()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var (skins, first, second) = GoldTrees(null);
        // The default chain starts with nothing but its id. Its looks and its link to the entity
        // chain have to come from SetUpDefaultChain.
        skins.skinChains.Add(new EntitySkinChain { id = "default" });
        // The position is set before the setup, because the setup copies it from the definition
        // into the look.
        first.ui_position = new(1, 2, 0);

        skins.SetUpDefaultChain(board.Hub.data_Manager);

        // Gold was there first, so the added default chain sits at index 1.
        var own = skins.skinChains[1];
        Assert.Equal([first.sprite, second.sprite], own.skins.Select(skin => skin!.sprite));
        Assert.Equal(first.ui_position, own.skins[0]!.uiPosition);
        // The default look shares the chain's own key and so its texts, while any named look adds
        // its id, as in "divine_trees_chain_gold".
        Assert.Equal("divine_trees_chain", own.GetLocalizationKey());
        Assert.Equal("divine_trees_chain_gold", skins.skinChains[0].GetLocalizationKey());
        // The second tree has no gold look but does get a default one, as the setup makes a look
        // for every member.
        Assert.True(skins.TryGetEntitySkin("default", second, out _));
    }
}
