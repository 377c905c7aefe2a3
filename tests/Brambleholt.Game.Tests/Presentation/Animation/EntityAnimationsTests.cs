/*
 * Tests the merge, pop and floating recipes for entities. Items from the stage are given one
 * animation, and sometimes a second one that interrupts it; the tests then read the node and tween
 * handles after part or all of the configured durations. What matters is which tween wins, and
 * where position and scale come to rest.
 */
using Brambleholt.Engine.Tweens;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Entities.Merging;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Presentation.Animation;

public sealed class EntityAnimationsTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly EntityAnimations recipes;

    public EntityAnimationsTests() => recipes = stage.Add(new AnimationManager()).entityAnimations;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(MergeAnimationType.REGULAR, false)]
    [InlineData(MergeAnimationType.FROM_SHOP, false)]
    [InlineData(MergeAnimationType.FROM_CHAIN_MERGE, true)]
    public void Only_a_chain_merge_waits_before_its_members_set_off(MergeAnimationType type, bool waits)
    {
        var member = stage.Item();

        recipes.MoveAnimationOnMergeStart(member, new Vector3(2, 0, 0), new CommandEntityMerge(member), type);
        // Short of the chain delay a waiting member has not moved; the other two kinds have
        // already set off.
        stage.Run(recipes.mergeFromChainDelay * 0.8f);

        Assert.Equal(waits, member.Node.Position == Vector2.Zero);
        stage.Run(2);
        Assert.Equal(new Vector2(2, 0), member.Node.Position);
        Assert.False(member.PositionTween.IsActive);
    }

    [Fact]
    public void A_new_merge_move_takes_over_from_where_the_old_one_stopped()
    {
        var member = stage.Item();
        recipes.MoveAnimationOnMergeStart(member, new Vector3(4, 0, 0), new(member), MergeAnimationType.REGULAR);
        // Kept now because the next call puts a new tween in PositionTween.
        var first = member.PositionTween;
        stage.Run(recipes.mergeDuration / 2);
        var halfway = member.Node.Position;

        // The new target keeps the halfway X, so any leftover of the first move would show as a
        // drift towards 4.
        recipes.MoveAnimationOnMergeStart(
            member,
            new Vector3(halfway.X, 3, 0),
            new(member),
            MergeAnimationType.REGULAR
        );
        stage.Run(2);

        Assert.False(first.IsActive);
        Assert.Equal(new Vector2(halfway.X, 3), member.Node.Position);
    }

    [Fact]
    public void A_wobble_lets_a_glide_back_finish_first_and_the_flag_falls_when_the_glide_ends()
    {
        var item = stage.Item(1, 0);
        recipes.MergeAnimation(item, new Vector3(1.5f, 0, 0), singleLoop: false);
        stage.Run(0.2f);

        // This glide back to (1, 0) has to come before the next wobble, which must find
        // positionTweenIsMergeReset raised and leave the glide alone.
        recipes.MergeAnimationOnCompleteKill(item, new Vector3(1, 0, 0));
        var glide = item.PositionTween;
        recipes.MergeAnimation(item, new Vector3(1, 0.5f, 0), singleLoop: true);

        Assert.True(glide.IsActive);
        Assert.True(item.positionTweenIsMergeReset);
        stage.Run(recipes.mergeEffectDurationReset + 0.02f);
        Assert.False(item.positionTweenIsMergeReset);
        // The wobble aims at a Y of 0.5, so a height this near 0 shows it was held off during the
        // glide.
        Assert.InRange(item.Node.Position.Y, 0, 0.05f);

        stage.Run(recipes.mergeEffectDuration * 2 + 0.2f);
        // A single loop goes out and back, hence twice the duration, and ends where the glide did.
        Assert.Equal(new Vector2(1, 0), item.Node.Position);
        Assert.False(item.PositionTween.IsActive);
    }

    [Fact]
    public void A_second_merge_pop_settles_back_to_the_scale_of_its_own_start()
    {
        var item = stage.Item();
        recipes.MergePopAnimation(item);
        stage.Run(recipes.mergePopDurationStart / 2);
        var grown = item.Node.LocalScale;

        recipes.MergePopAnimation(item);
        stage.Run(2);

        Assert.True(grown.X > 1);
        // The second pop takes the scale it finds as its rest: started at 1.1, say, it settles at
        // 1.1 and not at 1.
        Assert.Equal(grown, item.Node.LocalScale);
    }

    [Fact]
    public void A_level_start_pop_that_is_stopped_early_still_brings_the_entity_back_to_its_size()
    {
        var item = stage.Item();
        recipes.EntityLevelSpawnedPopAnimation(item, delay: 0);
        stage.Run(recipes.entityLevelSpawnedPopDurationStart / 2);

        item.ScaleTween.Stop();
        // Stop does not end this tween at once; it stays active to bring the scale back to one.
        Assert.True(item.ScaleTween.IsActive);
        stage.Run(2);

        Assert.Equal(Vector2.One, item.Node.LocalScale);
    }

    [Fact]
    public void A_destroyed_entity_ends_its_pop_quietly()
    {
        var item = stage.Item();
        recipes.EntitySpawnedBubbleScaleAnimation(item);
        stage.Step();

        item.Node.Destroy();
        stage.Run(1);

        Assert.False(item.ScaleTween.IsActive);
    }

    [Fact]
    public void Floating_bobs_about_where_the_picture_stands_for_as_long_as_it_is_left()
    {
        var item = stage.Item();
        recipes.FloatingAnimation(item, targetY: 0.2f, duration: 0.5f);

        var heights = new List<float>();
        for (var i = 0; i < 180; i++)
        {
            stage.Step();
            heights.Add(item.displayObject!.LocalPosition.Y);
        }

        Assert.True(item.EffectTween_DisplayObj.IsActive);
        // The swing runs from the resting height up to targetY, so over many steps the low is near
        // 0 and the high near 0.2.
        Assert.InRange(heights.Min(), -0.001f, 0.05f);
        Assert.InRange(heights.Max(), 0.18f, 0.201f);
    }
}
