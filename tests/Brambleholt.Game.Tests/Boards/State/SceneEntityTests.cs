/*
 * Checks that entities stored before the board starts wait in a queue and are built under the
 * entities' parent node on the first frame. The single test stores an item, a kind of actor that
 * cannot be built and an ordinary creature, then looks at the nodes, the log and the queue.
 */
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;

namespace Brambleholt.Game.Tests.Boards.State;

public sealed class SceneEntityTests
{
    [Fact]
    public void Placed_entities_are_built_in_order_when_the_board_starts_and_the_queue_is_emptied()
    {
        using var fixture = new BoardScene(prepare: f => f.Config.bubbleRandomOffset = new(-0.2f, 0.2f));
        var board = fixture.Board;
        var acorn = new ItemData { id = "acorn" };
        var foal = new ActorData { id = "foal", actorType = ActorType.Agent };
        var floater = new ActorData { id = "balloon", actorType = ActorType.Floater };
        board.StoreEntityFoundInScene(acorn, null, new(2, 1, 0), null, false, "");
        // The unsupported actor is stored between two good ones, so the foal being built shows
        // that one failure does not stop the rest of the queue.
        board.StoreEntityFoundInScene(floater, null, Vector3.Zero, null, false, "");
        board.StoreEntityFoundInScene(foal, null, new(3, 3, 0), null, false, "");

        fixture.Game.Step();

        Node Built(string name) => Assert.Single(fixture.Geometry.entitiesParent.Children, node => node.Name == name);
        Built("Item [acorn]");
        // The acorn was stored at (2, 1) and the offset is at most 0.2 either way, so its bubble
        // lies between 1.8 and 2.2 across and 0.8 and 1.2 up; the upper bounds leave a little room
        // for rounding.
        var bubble = Built("Actor [bubbleActor]").Position;
        Assert.InRange(bubble.X, 1.8f, 2.21f);
        Assert.InRange(bubble.Y, 0.8f, 1.21f);
        Assert.Equal(new Vector2(3, 3), Built("Actor [foal]").Position);
        Assert.DoesNotContain(fixture.Geometry.entitiesParent.Children, node => node.Name.Contains("balloon"));
        Assert.Contains(
            fixture.Game.Logged,
            entry => entry.Message == "Error trying to create ActorInfo. Type Floater not supported for EntityInfo yet."
        );
        Assert.Empty(board.sceneEntitiesBuildQueue);
    }
}
