/*
 * Checks the arithmetic of interface rectangles: anchors, pivots, parents, the step from interface
 * to world and screen, and the layout of rows and grids. Plain rectangles answer at once and need
 * no app. Rows and grids are laid out as frames pass, so those tests create a stage and step it
 * between a change and its check.
 */
namespace Brambleholt.Engine.Tests.Ui;

public class UiRectTests
{
    [Fact]
    public void Children_follow_their_anchors_when_the_parent_is_resized()
    {
        var corner = new UiRect().Sized(40, 20).Anchored(Anchor.TopRight, -10, -5);
        var filler = new UiRect().Stretched(left: 10, top: 20, right: 30, bottom: 40);
        var inner = new UiRect().Anchored(Anchor.BottomEdge).Sized(0, 8);
        var parent = new UiRect().With(corner, filler.With(inner));

        // The parent gets its size after the children are in place, so they must follow it. With
        // its pivot at 0, 0 it spans 0 to 400 by 0 to 200. The corner's top right lands on 400 -
        // 10 and 200 - 5, the filler spans 10 to 370 by 40 to 180, and the inner strip takes the
        // filler's full width because its own 0 adds nothing.
        parent.Pivoted(0, 0).Sized(400, 200);

        Assert.Equal(new Box(new(350, 175), new(390, 195)), corner.WorldBounds);
        Assert.Equal(new Box(new(10, 40), new(370, 180)), filler.WorldBounds);
        Assert.Equal(new Box(new(10, 40), new(370, 48)), inner.WorldBounds);
    }

    [Fact]
    public void Local_and_anchored_positions_stay_in_step()
    {
        var child = new UiRect().Anchored(Anchor.Left, 0.1f, 0);
        var parent = new UiRect().Sized(2000, 200).With(child);
        // The comparison is exact on purpose. Working the value back from the local position,
        // -1000 + 0.1, would give about 0.09998 in floats, so the anchored position has to be kept
        // as it was set.
        Assert.Equal(0.1f, child.AnchoredPosition.X);

        child.LocalPosition = new(-900, 7);
        Assert.Equal(new(100, 7), child.AnchoredPosition);

        // The left edge moves from -1000 to -500 and the anchored 100 stays, so the local position
        // becomes -400.
        parent.Width = 1000;
        Assert.Equal(new(-400, 7), child.LocalPosition);
    }

    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 510)]
    public void Reparenting_keeps_the_world_position_or_the_anchored_one(bool keepWorld, float x)
    {
        var child = new UiRect().Anchored(Anchor.Right, -10);
        new UiRect().Sized(200).With(child);

        // The child starts at 100 - 10 = 90. Keeping the world position leaves it there; keeping
        // the anchored one puts it 10 inside the new right edge, at 500 + 20 - 10 = 510.
        child.SetParent(new UiRect().Sized(40).At(500, 0), keepWorld);

        Assert.Equal(new(x, 0), child.Position);
    }

    [Fact]
    public void An_interface_point_and_the_world_point_behind_it_share_a_pixel()
    {
        using var stage = new Stage();
        stage.Test.Add(
            new Camera { Size = 2 }
                .Tagged(Camera.MainTag)
                .At(30, 10)
        );
        var top = stage.Add(new UiRect().Anchored(Anchor.Top));

        Assert.Equal(5, top.Position.Y, 0.001);
        Assert.Equal(0, top.ScreenPosition.DistanceTo(new(640, 720)), 0.01);
        // The camera at height 10 sees 2 up and 2 down, so the top of the interface, at 5, lies
        // over the world at 12.
        Assert.Equal(0, UiCamera.ToWorld(top.Position).DistanceTo(new(30, 12)), 0.001);
        Assert.Equal(0, UiCamera.FromWorld(new(30, 12)).DistanceTo(top.Position), 0.001);
    }

    [Fact]
    public void A_row_closes_up_around_hidden_children_but_leaves_moved_ones_alone()
    {
        using var stage = new Stage();
        UiRect[] cells = [new UiRect().Sized(100, 40), new UiRect().Sized(60, 80), new UiRect().Sized(100, 40)];
        var row = stage.Add(Line.Row(20, cells));
        // The row is 100 + 60 + 100 plus two gaps of 20, or 300 wide, and is centred on 0.
        Assert.Equal([new(-100, 0), new(0, 0), new(100, 0)], cells.Select(cell => cell.LocalPosition));

        cells[1].IsActive = false;
        // The row closes up to 220 in this frame. The nudge that follows must come after it, as a
        // new layout would place the cell afresh; the next frame has nothing to lay out and leaves
        // the cell at height 1.
        stage.Test.Step();
        cells[0].LocalPosition += Vector2.UnitY;
        stage.Test.Step();

        Assert.Equal(new(220, 40), row.Rect.Size);
        Assert.Equal((new Vector2(-60, 1), new Vector2(60, 0)), (cells[0].LocalPosition, cells[2].LocalPosition));
    }

    [Fact]
    public void A_row_follows_its_children_as_they_grow_move_in_the_order_come_and_go()
    {
        using var stage = new Stage();
        UiRect[] cells = [new UiRect().Sized(100, 40), new UiRect().Sized(60, 80), new UiRect().Sized(100, 40)];
        var row = stage.Add(Line.Row(20, cells));
        (Action Change, float Width)[] steps =
        [
            (() => cells[1].Sized(100, 80), 340),
            (() => cells[2].SiblingIndex = 0, 340),
            (() => row.Node.AddChild(new UiRect().Sized(40, 40)), 400),
            (() => cells[0].DestroyNow(), 280),
            (() => row.Spacing = 0, 240),
        ];

        // The changes add up: from 300, the wider cell gives 340, a new order changes nothing,
        // another 40 and its gap give 400, losing 100 and a gap gives 280, and dropping the last
        // two gaps gives 240.
        foreach (var (change, width) in steps)
        {
            change();
            stage.Test.Step();
            Assert.Equal(width, row.Rect.Size.X);
        }
        // The third cell was moved to the front, so its left edge, half of 100 from its middle,
        // must be the row's.
        Assert.Equal(-row.Rect.Size.X / 2, cells[2].LocalPosition.X - 50);
    }

    [Fact]
    public void A_grid_reflows_when_its_columns_change()
    {
        using var stage = new Stage();
        UiRect[] cells = [new(), new(), new(), new()];
        var grid = stage.Add(new Grid(4, new(50, 30), spacing: 10).With(cells));

        grid.Columns = 2;
        stage.Test.Step();

        // Columns lie 50 + 10 apart and rows 30 + 10, centred on 0 and filled from the top left.
        Assert.Equal([new(-30, 20), new(30, 20), new(-30, -20), new(30, -20)], cells.Select(c => c.LocalPosition));
    }
}
