/*
 * Tests the movement, turning and fling recipes for creatures. Each test puts an actor on a fresh
 * stage and calls one recipe or a short chain of them, then reads the node, the picture or the
 * tween handles, mostly after stage.Run has carried the tweens forward. The stage is a field
 * initializer, so it exists before the constructor adds the AnimationManager that owns the
 * recipes.
 */
using Brambleholt.Engine.Tweens;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Presentation.Animation;

public sealed class CreatureAnimationsTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly CreatureAnimations recipes;

    public CreatureAnimationsTests() => recipes = stage.Add(new AnimationManager()).creatureAnimations;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_attacker_already_on_its_spot_starts_no_move()
    {
        var attacker = stage.Actor(1, 1);

        recipes.CreatureMoveAnimationOnStart_Attack(
            attacker,
            new(1, 1, 0),
            0.3f,
            new(attacker),
            CommandActorMove.DragType.NONE
        );
        Assert.False(attacker.PositionTween.IsActive);

        // The same call with a target one unit away shows that the first was skipped for its
        // distance and not for some other reason.
        recipes.CreatureMoveAnimationOnStart_Attack(
            attacker,
            new(2, 1, 0),
            0.3f,
            new(attacker),
            CommandActorMove.DragType.NONE
        );
        Assert.True(attacker.PositionTween.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_creature_out_of_its_house_waits_only_while_time_away_is_replayed(bool withDelay)
    {
        var creature = stage.Actor();

        recipes.CreatureSpawnHouseMoveAnimation(creature, new(2, 0, 0), withDelay);
        // At 0.8 of the delay a waiting creature is still at zero, while one without a delay has
        // already left.
        stage.Run(recipes.creatureSpawnHouseMoveDelay * 0.8f);

        Assert.Equal(withDelay, creature.Node.Position == Vector2.Zero);
        stage.Run(2);
        Assert.Equal((new Vector2(2, 0), Vector2.One), (creature.Node.Position, creature.Node.LocalScale));
    }

    [Fact]
    public void A_creature_woken_by_a_video_comes_out_already_visible()
    {
        var creature = stage.Actor();

        recipes.CreatureSpawnHouseMoveAnimation_Ads(creature, new(2, 0, 0));

        // Read with no step in between: the recipe sets this scale at once, before time moves on.
        Assert.Equal(new Vector2(recipes.spawnHouseScale), creature.Node.LocalScale);
    }

    [Fact]
    public void A_turn_follows_the_facing_unless_told_otherwise_and_the_harvest_rock_comes_back_to_it()
    {
        var creature = stage.Actor();
        creature.isLookingRight = true;
        // The picture turns and rocks; the creature's own node keeps its place on the board.
        var picture = creature.displayObject!;

        recipes.CreatureChangeDirAnimation(creature, lookAtRight: false);
        stage.Run(1);
        // A Turn of 0 faces left and 180 right; the order to look left turns the picture and
        // leaves isLookingRight as it was.
        Assert.Equal(0, picture.Turn);
        Assert.True(creature.isLookingRight);

        recipes.CreatureHarvestRotateAnimation(creature);
        stage.Run(0.5f);
        Assert.NotEqual(0, picture.LocalAngle);
        // The reset goes back to isLookingRight, not to the last ordered turn, so the picture ends
        // at 180 with its sway at 0.
        recipes.CreatureHarvestRotateAnimationReset(creature);
        Assert.True(creature.RotationTween.IsActive);
        stage.Run(1);

        Assert.Equal((180f, 0f), (picture.Turn, picture.LocalAngle));
        Assert.False(creature.RotationTween.IsActive);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(2f, true)]
    public void A_flung_creature_glides_on_in_the_way_it_was_thrown_at_no_more_than_the_fastest_fling(
        float areaEdge,
        bool stopsAtEdge
    )
    {
        var creature = stage.Actor();
        // Creatures keep inside the area that the camera works out from the board.
        creature.logic.camera_Manager = new Camera_Manager
        {
            minMovementPoint = new(-areaEdge),
            maxMovementPoint = new(areaEdge),
        };

        recipes.InertiaMoveAnimation(creature, new(1, 0, 0), speed: 100, new(creature));
        stage.Run(1);

        // The speed of 100 is capped at 25, so the free glide covers 25 times inertiaDuration;
        // with the edge at 2 the creature halts at 2 instead.
        var reached = stopsAtEdge ? areaEdge : 25 * recipes.inertiaDuration;
        Assert.Equal(reached, creature.Node.Position.X, 0.001f);
    }
}
