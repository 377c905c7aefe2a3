/*
 * Exercises the board markers: item frames, creature rings, harvest bars and the move target. Each
 * test adds the pool or marker to the stage, triggers it on an owner or position, and then checks
 * either its geometry or which copies are shown, reused or given up. Frame pools shrink back to
 * their start count on clearing, while harvest bar pools keep the copies they grew by.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Presentation.Overlays.Markers;

namespace Brambleholt.Game.Tests.Presentation.Overlays;

public sealed class MarkerTests : IDisposable
{
    readonly BoardScene stage = new(BoardParts.ForEntities);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_frame_takes_its_item_footprint_across_and_a_second_mark_only_repaints_it()
    {
        var frames = stage.Add(new SelectorPoolManager_Item());
        var item = stage.Item(2, 1);
        // Width and height differ so that a swap shows: for the size (2, 3) the frame must come
        // out wider than it is high.
        item.data = new ItemData { size = new(2, 3) };
        item.indicatorSortingOrder = 10;

        var green = frames.Trigger(item, useLandPos: false, colors: null);
        var size = green.thisSpriteRenderer.Size;
        // Triggering again for the same item finds its frame in the dictionary, so the same copy
        // comes back with its size unchanged and new colours.
        var red = frames.Trigger(item, useLandPos: false, frames.redColors);

        Assert.Same(green, red);
        Assert.Equal(size, red.thisSpriteRenderer.Size);
        Assert.True(size!.Value.X > size.Value.Y);
        Assert.Equal(frames.redColors.borderColor, red.thisSpriteRendererBorder.Color);
        // The frame sorts one above the item's indicator order: 10 + 1 = 11.
        Assert.Equal(11, red.thisSortingGroup.SortingOrder);
        Assert.Equal(new Vector2(2, 1), red.thisTransform.Position);
        Assert.Single(frames.itemSelectorDictionary);
    }

    [Fact]
    public void Frames_beyond_the_start_count_are_given_up_as_they_are_cleared()
    {
        var frames = stage.Add(new SelectorPoolManager_Item());
        var start = frames.itemSelectorList.Count;
        // One item more than there are ready frames forces the pool to make an extra one.
        var items = Enumerable.Range(0, start + 1).Select(i => stage.Item(i)).ToList();

        foreach (var item in items)
            frames.Trigger(item, false, frames.greenColors);
        Assert.Equal(start + 1, frames.itemSelectorList.Count);
        foreach (var item in items)
            frames.ClearSelectorOf(item);
        // This item's frame has already been cleared. A second clear must change nothing, or the
        // count below would drop under the start count.
        frames.ClearSelectorOf(items[0]);

        Assert.Equal(start, frames.itemSelectorList.Count);
        Assert.Empty(frames.itemSelectorDictionary);
    }

    [Fact]
    public void A_creature_with_no_shadow_stands_on_its_ring_just_below_its_picture()
    {
        var rings = stage.Add(new SelectorPoolManager_Actor());
        var creature = stage.Actor(1, 1);
        // The actor gets a picture but no shadow, so the ring's height has to come from the
        // picture's lower edge, less 0.1.
        creature.objectRenderer = creature.Node.Add(new SpriteRenderer(Sprite.Named("pegasus_1")));

        var ring = rings.Trigger(creature, null);

        Assert.Equal(creature.objectRenderer.Bounds.Min.Y - 0.1f, ring.thisTransform.Position.Y, 0.001f);
        Assert.Equal(1, ring.thisTransform.Position.X, 0.001f);
    }

    [Fact]
    public void A_harvest_bar_fills_then_hides_and_bars_made_in_a_rush_are_kept()
    {
        var bars = stage.Add(new HarvestBarPoolManager());
        var start = bars.loadingBarParticleList.Count;

        var rush = Enumerable.Range(0, start + 1).Select(_ => bars.Trigger(Vector3.Zero, 0.5f)).ToList();
        // Half of the 0.5 second duration has passed, so the fill should be near 0.5.
        stage.Run(0.25f);
        Assert.InRange(rush[0].loadingImage.FillAmount, 0.4f, 0.6f);
        // Pausing one bar keeps it on show while the others run out at 0.5 seconds; Kill then
        // hides it without waiting for its end.
        rush[1].Pause();
        stage.Run(0.5f);

        Assert.Equal(start + 1, bars.loadingBarParticleList.Count);
        Assert.False(rush[0].thisObject.IsActive);
        Assert.True(rush[1].thisObject.IsActive);
        // The finished bar is hidden but still pooled, so it serves the next request.
        Assert.Same(rush[0], bars.Trigger(Vector3.Zero, 1));
        rush[1].Kill();
        Assert.False(rush[1].thisObject.IsActive);
    }

    [Fact]
    public void A_new_move_target_starts_again_from_full_size_where_it_is_sent()
    {
        var marker = stage.Add(MoveTargetMarker.Build());
        marker.Show(new(1, 1), 0.4f, Engine.Tweens.Ease.Linear);
        stage.Run(0.3f);

        marker.Show(new(2, 0), 0.4f, Engine.Tweens.Ease.Linear);
        // Halfway through the second 0.4 second shrink the scale is about 0.5. Had the first
        // shrink gone on, it would have ended 0.1 seconds after the second call and hidden the
        // marker.
        stage.Run(0.2f);
        Assert.True(marker.Node.IsActive);
        Assert.Equal(new Vector2(2, 0), marker.Node.Position);
        Assert.InRange(marker.Shrinking.LocalScale.X, 0.4f, 0.6f);

        stage.Run(0.3f);
        Assert.False(marker.Node.IsActive);
    }
}
