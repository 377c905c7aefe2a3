/*
 * Tests the item recipes for moves, flashes, shakes and scaling down. The constructor adds an
 * AnimationManager to the stage, and the recipes are read from it at each use; one test also
 * borrows its entity recipes. Results are read after stage.Run has carried the tweens to their
 * end, or straight after the call where the question is which tween holds.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Engine.Tweens;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Animation;

namespace Brambleholt.Game.Tests.Presentation.Animation;

public sealed class ItemAnimationsTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);
    readonly AnimationManager manager;

    public ItemAnimationsTests() => manager = stage.Add(new AnimationManager());

    ItemAnimations recipes => manager.itemAnimations;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_dragged_item_rests_a_hair_below_its_cell_point_and_a_kicked_one_on_it()
    {
        var (dragged, kicked) = (stage.Item(), stage.Item());
        var cell = new Vector3(1, 2, 0);

        recipes.ItemMoveAnimation(dragged, cell, new CommandItemMove(dragged));
        recipes.ItemKickMoveAnimation(kicked, cell, new CommandItemMove(kicked));
        stage.Run(1);

        // The drag move stops 0.001 lower, at 1.999, while the kick lands on 2.
        Assert.Equal(new Vector2(1, 2 - 0.001f), dragged.Node.Position);
        Assert.Equal(new Vector2(1, 2), kicked.Node.Position);
    }

    [Fact]
    public void A_spawned_item_straightens_and_grows_to_its_size_on_the_way_to_its_cell()
    {
        var item = stage.Item();
        // Small and tilted to begin with, so the final scale of one and angle of 0 must come from
        // the recipe.
        item.Node.LocalScale = new(0.3f);
        item.Node.LocalAngle = 40;

        recipes.ItemSpawnMoveAnimation(
            item,
            new Vector3(2, 1, 0),
            new(item),
            addScore: false,
            checkInstantPlace: false
        );
        stage.Run(1);

        Assert.Equal(
            (new Vector2(2, 1), Vector2.One, 0f),
            (item.Node.Position, item.Node.LocalScale, item.Node.LocalAngle)
        );
    }

    [Fact]
    public void A_second_flash_cuts_the_first_short_and_only_its_own_end_is_told()
    {
        var item = stage.Item();
        item.objectRenderer = item.Node.Add(new SpriteRenderer());
        var ends = new List<string>();

        recipes.ItemColorAnimation(item, null, () => ends.Add("first"));
        stage.Step();
        // Starting again one step later drops the first callback along with its flash, so work
        // hung on that callback is lost.
        recipes.ItemColorAnimation(item, null, () => ends.Add("second"));
        stage.Run(1);

        Assert.Equal(["second"], ends);
        Assert.Equal(0, item.objectRenderer.Flash);
    }

    [Fact]
    public void A_hit_shake_waits_while_the_picture_bobs_but_an_egg_shake_runs_on_top_of_another()
    {
        var item = stage.Item();
        manager.entityAnimations.FloatingAnimation(item, 0.2f, 1);
        // The hit shake leaves the bob in EffectTween_DisplayObj untouched; egg shakes go to
        // EffectTween, where a second one replaces the handle while the first keeps running.
        var bob = item.EffectTween_DisplayObj;

        recipes.EntityShakeAnimation(item);
        recipes.EggShakeAnimation(item);
        var firstEggShake = item.EffectTween;
        recipes.EggShakeAnimation(item);

        Assert.Equal(bob, item.EffectTween_DisplayObj);
        Assert.True(firstEggShake.IsActive);
        Assert.NotEqual(firstEggShake, item.EffectTween);
    }

    [Fact]
    public void A_scaled_down_item_reaches_nothing_and_the_caller_can_follow_on()
    {
        var item = stage.Item();
        var done = false;

        // The recipe returns its tween, so the caller can hang its own ending on it.
        recipes.ItemScaleDownAnimation(item).OnComplete(() => done = true);
        stage.Run(1);

        Assert.True(done);
        Assert.Equal(Vector2.Zero, item.Node.LocalScale);
    }
}
