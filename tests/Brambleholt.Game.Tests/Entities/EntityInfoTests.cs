/*
 * Checks the markers that stand in a scene and turn into entities when the game runs. Place puts a
 * marker on a node of its own in the active scene, and a few steps of the game then let it do its
 * work. The tests look at the definition it leaves behind, at the warning when it cannot deploy,
 * and at whether its node is gone.
 */
using System.Numerics;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Entities;

public sealed class EntityInfoTests
{
    /// <summary>
    /// The marker is attached and the node scaled before the node enters the scene, so the marker
    /// finds its final scale when it starts. A scale left out arrives as zero and is turned into
    /// one, which also means that a zero scale cannot be asked for.
    /// </summary>
    static EntityInfo Place(BoardScene board, EntityInfo marker, Vector2 scale = default)
    {
        var node = new Node("Marker") { LocalScale = scale == default ? Vector2.One : scale };
        node.Add(marker);
        board.Game.App.Scenes.Active.Add(node);
        return marker;
    }

    [Fact]
    public void A_premium_marker_makes_a_definition_of_its_own_and_goes_away()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var pegasus = new ActorData { id = "pegasus_2", actorType = ActorType.Agent };

        var marker = Place(
            board,
            new()
            {
                baseData = pegasus,
                premiumEntity = true,
                entityInfoGUID = "G7",
            }
        );
        board.Game.Step(2);

        // The new id is made of the base id, "_premium_" and the marker's GUID: "pegasus_2" with
        // "G7" becomes "pegasus_2_premium_G7".
        var copy = marker.dynamicData!;
        Assert.NotSame(pegasus, copy);
        Assert.Equal("pegasus_2_premium_G7", copy.id);
        Assert.Equal((true, "G7"), (copy.context.premiumEntity, copy.context.entityInfoGUID));
        Assert.Same(pegasus, copy.baseEntityData);
        // The shared definition must stay as it was. If the premium mark were written to it, every
        // other pegasus made from it would turn premium too.
        Assert.Equal((false, ""), (pegasus.context.premiumEntity, pegasus.context.entityInfoGUID));
        Assert.True(marker.Node.IsDestroyed);
    }

    [Fact]
    public void A_spot_of_its_own_takes_the_marker_scale_unless_it_has_one()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var baseData = new ActorData { id = "pegasus_2" };
        // One override has no scale and the other has its own of 2, and both markers are scaled by
        // 0.5. The first takes over 0.5 on x and y with 1 for z, while the second keeps its 2.
        var unscaled = new ActorData { id = "pegasus_2_here" };
        var scaled = new ActorData { id = "pegasus_2_there", customScale = new(2, 2, 1) };

        Place(
            board,
            new()
            {
                baseData = baseData,
                dataOverride = true,
                dynamicData = unscaled,
            },
            new(0.5f, 0.5f)
        );
        Place(
            board,
            new()
            {
                baseData = baseData,
                dataOverride = true,
                dynamicData = scaled,
            },
            new(0.5f, 0.5f)
        );
        board.Game.Step(2);

        Assert.Equal(new Vector3(0.5f, 0.5f, 1), unscaled.customScale);
        Assert.Equal(new Vector3(2, 2, 1), scaled.customScale);
        Assert.Same(baseData, unscaled.baseEntityData);
    }

    [Fact]
    public void An_item_placed_off_the_board_is_not_made()
    {
        using var board = new BoardScene(BoardParts.ForEntities);

        // The board scene here is built with just the parts for entities, and the marker's spot is
        // not a valid one on it. The marker is removed even though nothing was deployed.
        var marker = Place(board, new() { baseData = BoardScene.TreeData() });
        board.Game.Step(2);

        Assert.Contains(
            board.Game.Logged,
            entry =>
                entry is { Level: LogLevel.Warning, Message: "Entity Info could not be deployed. Invalid Position!" }
        );
        Assert.True(marker.Node.IsDestroyed);
    }

    [Fact]
    public void A_marker_shows_its_entity_above_the_board()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var tree = BoardScene.TreeData();

        var marker = Place(board, new() { baseData = tree });

        // Read without stepping the game, since a marker's node is gone once it has done its work.
        // The picture is therefore already there when the marker enters the scene.
        var picture = marker.Node.Get<SpriteRenderer>()!;
        Assert.Equal((tree.sprite, SortingLayer.WorldCanvas), (picture.Sprite, picture.SortingLayer));
    }
}
