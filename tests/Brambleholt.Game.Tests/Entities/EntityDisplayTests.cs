/*
 * Checks how an entity's definition turns into what is seen and touched on the board: the pieces
 * it keeps, its collider, jar, scale, shadow, colour and drawing order. Each test fills in a
 * definition, lets the board scene create an entity from it, and then inspects the renderers and
 * nodes that result. Settings on the hub or the definition are made before the entity is created,
 * because initialisation reads them.
 */
using System.Numerics;
using Brambleholt.Engine.Diagnostics;
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Physics;
using Brambleholt.Engine.Skeletons;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Entities;

public sealed class EntityDisplayTests
{
    /// <summary>
    /// The last column lists the names of the child nodes that remain, in order. A sprite entity
    /// without a shadow ends with "Sprite Lock": the skeleton and shadow pieces are gone, while the
    /// lock stays in every row.
    /// </summary>
    [Theory]
    [InlineData(DisplayType.Sprite, false, "Sprite Lock")]
    [InlineData(DisplayType.Sprite, true, "Sprite Shadow Lock")]
    [InlineData(DisplayType.Skeleton, true, "Skeleton Shadow Lock")]
    public void An_entity_keeps_only_the_pieces_that_its_definition_shows(
        DisplayType display,
        bool hasShadow,
        string kept
    )
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var data = BoardScene.TreeData();
        (data.displayType, data.hasShadow, data.skeletonData) = (display, hasShadow, Figure.Named("pegasus_2"));

        var item = board.Item(data);

        // The pattern fails for a renderer that is null as well as for one that is destroyed, so
        // either counts as not kept.
        Assert.Equal(display == DisplayType.Sprite, item.spriteRenderer is { IsDestroyed: false });
        Assert.Equal(display == DisplayType.Skeleton, item.skeletonMeshRenderer is { IsDestroyed: false });
        Assert.Same(item.displayObject, item.objectRenderer?.Node);
        Assert.Equal(hasShadow, item.shadowObject is { IsDestroyed: false, IsActive: true });
        Assert.Equal(kept, string.Join(' ', item.Node.Children.Select(child => child.Name)));
        // Only an item with something standing out of it draws as one: here, its shadow.
        Assert.Equal(hasShadow, item.sortingGroup is not null);
        Assert.Same(item.lockChild, item.template!.Lock);
    }

    [Fact]
    public void An_entity_that_nothing_can_show_gives_up_and_loses_its_entity_component()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var data = BoardScene.TreeData();
        data.displayType = DisplayType.None;

        var item = board.Item(data);
        // The removal is checked after a step of the game, not straight after the item is made.
        board.Game.Step();

        var warning = Assert.Single(board.Game.Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Equal("Could not set display object for entity: divine_tree_1. Giving up..", warning.Message);
        Assert.True(item.IsDestroyed);
        // Giving up takes the entity component away but leaves its node in the scene, so code that
        // holds the node must not assume an entity is on it.
        Assert.False(item.Node.IsDestroyed);
        Assert.Empty(item.commands);
    }

    [Fact]
    public void A_click_picks_the_picture_and_not_the_empty_corners_of_its_frame()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var data = BoardScene.TreeData();
        data.colliderType = ColliderType.Polygon;

        var item = board.Item(data);

        var collider = Assert.IsType<PolygonCollider>(item.primaryCollider);
        Assert.True(collider.IsEnabled);
        var frame = item.spriteRenderer!.Bounds;
        Assert.True(collider.Contains(frame.Center));
        // A point 0.01 inside the frame's upper corner lies within the sprite's bounds but outside
        // the outline. A collider shaped like the whole frame would contain it and fail here.
        Assert.False(collider.Contains(frame.Max - new Vector2(0.01f)));
    }

    /// <summary>
    /// The jar's name gives y before x, so a footprint of x 2 and y 1 takes customJar_1x2. A size
    /// without a jar of its own, such as 4 by 4, falls back to customJar_1x1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "customJar_1x2")]
    [InlineData(1, 2, "customJar_2x1")]
    [InlineData(3, 2, "customJar_2x3")]
    [InlineData(2, 3, "customJar_3x2")]
    [InlineData(3, 3, "customJar_3x3")]
    [InlineData(4, 4, "customJar_1x1")]
    public void A_jar_suits_the_footprint_and_takes_the_taps_itself(int x, int y, string variant)
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var interaction = board.Hub.gridInteraction;

        var item = board.Item(BoardScene.TreeData(), size: (x, y), isJar: true);

        // The field is found by its name as text, so renaming a jar field on GridInteraction
        // breaks this test when it runs and not when it compiles.
        Assert.Same(typeof(GridInteraction).GetField(variant)!.GetValue(interaction), item.customJar);
        Assert.Same(item.jarSpriteRenderer!.Node.Get<PolygonCollider>(), item.primaryCollider);
        // The picture inside the jar must have no collider, or it could catch taps meant for the
        // jar.
        Assert.Null(item.spriteRenderer!.Node.Get<Collider>());
    }

    [Fact]
    public void The_start_scale_comes_from_the_definition_and_a_random_one_stays_in_its_bounds()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var fixedScale = BoardScene.TreeData();
        fixedScale.customScale = new(0.5f, 0.75f, 1);
        // The bounds are single numbers, and one draw serves both axes, so a randomly scaled
        // entity keeps its proportions. That is why X is compared with Y further down.
        var randomScale = BoardScene.TreeData();
        (randomScale.hasRandomScale, randomScale.customScaleMin, randomScale.customScaleMax) = (true, 0.8f, 0.9f);

        var scaled = board.Item(fixedScale);
        var drawn = board.Item(randomScale);
        var plain = board.Item(BoardScene.TreeData());

        Assert.Equal(new Vector2(0.5f, 0.75f), scaled.Node.LocalScale);
        Assert.InRange(drawn.startScale.X, 0.8f, 0.9f);
        Assert.Equal(drawn.startScale.X, drawn.Node.LocalScale.Y);
        // A definition that sets no scale starts at one, not at zero.
        Assert.Equal(Vector3.One, plain.startScale);
    }

    [Fact]
    public void The_shadow_stands_where_the_definition_puts_it()
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var data = BoardScene.TreeData();
        data.hasShadow = true;
        // Every value differs from what an untouched shadow would plausibly have, and the two
        // scales differ from each other, so a field that is skipped or swapped shows up.
        data.shadowHotspot = new()
        {
            pos = new(0.1f, -0.2f),
            angle = 30,
            scaleX = 1.5f,
            scaleY = 0.5f,
            order = -2,
        };

        var shadow = board.Item(data).template!.Shadow!;

        Assert.Equal("entity_shadow", shadow.Sprite?.Name);

        Assert.Equal(new Vector2(0.1f, -0.2f), shadow.Node.LocalPosition);
        Assert.Equal(
            (30f, new Vector2(1.5f, 0.5f), -2),
            (shadow.Node.LocalAngle, shadow.Node.LocalScale, shadow.SortingOrder)
        );
    }

    /// <summary>
    /// With a material for living items on the hub, the item takes it at full alpha. Without one it
    /// gets the land material and an alpha of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Living_things_are_shown_as_drawn(bool aliveMaterial, float alpha)
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        // The hub's material is settled before the item exists, so the item finds the same value
        // at its creation and when its health changes.
        board.Hub.gridInteraction.itemAliveMaterial = aliveMaterial ? Material.Ordinary : null;
        var data = BoardScene.TreeData();
        var item = board.Item(data);
        // Adds a second renderer by hand to show that a change of health reaches the extra
        // renderers as well as the main one.
        item.otherObjectRenderers.Add(new SpriteRenderer());

        item.SetHealthState(HealthState.ALIVE, 0);

        foreach (var renderer in item.otherObjectRenderers.Prepend(item.spriteRenderer!))
        {
            Assert.Equal(new Color(1, 1, 1, alpha), renderer.Color);
            Assert.Equal(aliveMaterial ? Material.Ordinary : Material.Land, renderer.Material);
        }
    }

    /// <summary>
    /// The kind alone sets the order within the "Actors" layer, as every row uses the same figure.
    /// Agents, enemies and bubbles also get a sorting group, while rain clouds and floaters do not,
    /// although the cloud has the highest order here.
    /// </summary>
    [Theory]
    [InlineData(ActorType.Agent, 2, true)]
    [InlineData(ActorType.Enemy, 1, true)]
    [InlineData(ActorType.Bubble, 1, true)]
    [InlineData(ActorType.RainCloud, 3, false)]
    [InlineData(ActorType.Floater, 0, false)]
    public void Actors_sort_by_their_kind(ActorType kind, int order, bool drawnAsOne)
    {
        using var board = new BoardScene(BoardParts.ForEntities);
        var data = new ActorData
        {
            id = "pegasus_2",
            actorType = kind,
            displayType = DisplayType.Skeleton,
            skeletonData = Figure.Named("pegasus_2"),
        };

        var actor = board.Actor(data);

        Assert.Equal(drawnAsOne, actor.sortingGroup is not null);
        Assert.Equal(("Actors", order), (actor.GetSortingLayerName(false), actor.GetSortingOrder(false)));
        // An item serves as the baseline, with a default order of 0.
        Assert.Equal(0, board.Item(BoardScene.TreeData()).GetDefaultSortingOrder());
    }
}
