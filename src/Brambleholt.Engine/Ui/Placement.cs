namespace Brambleholt.Engine.Ui;

/// <summary>Lays out a rectangle, or a component's rectangle, and hands it back so that a screen reads as a tree.</summary>
public static class Placement
{
    extension<T>(T thing)
        where T : SceneObject
    {
        /// <summary>Sets the anchored position, or the local position of a node that has no rectangle.</summary>
        public T At(float x, float y) => thing.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            if (thing.Node is UiRect rect)
                rect.AnchoredPosition = position;
            else
                thing.Node.LocalPosition = position;
            return thing;
        }

        /// <summary>Sets the size delta: the size itself, or along a stretched axis what is added to the parent's.</summary>
        public T Sized(float width, float height)
        {
            RectOf(thing).SizeDelta = new(width, height);
            return thing;
        }

        public T Sized(float side) => thing.Sized(side, side);

        /// <summary>Pins a corner or an edge to the same one of the parent, at an offset with y up.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            RectOf(thing).SetAnchor(anchor);
            return thing.At(x, y);
        }

        public T Pivoted(float x, float y)
        {
            RectOf(thing).Pivot = new(x, y);
            return thing;
        }

        /// <summary>Fills the parent, but for a margin all round.</summary>
        public T Stretched(float margin = 0) => thing.Stretched(margin, margin);

        public T Stretched(float horizontal, float vertical) =>
            thing.Stretched(horizontal, vertical, horizontal, vertical);

        public T Stretched(float left, float top, float right, float bottom) =>
            thing.Anchored(Anchor.Whole, (left - right) / 2, (bottom - top) / 2).Sized(-left - right, -top - bottom);

        public T Scaled(float scale) => thing.Scaled(scale, scale);

        public T Scaled(float x, float y)
        {
            thing.Node.LocalScale = new(x, y);
            return thing;
        }

        public T Rotated(float degrees)
        {
            thing.Node.LocalAngle = degrees;
            return thing;
        }

        /// <summary>Cuts off whatever reaches outside the rectangle.</summary>
        public T Clipped()
        {
            RectOf(thing).Add(new Clip());
            return thing;
        }

        /// <summary>Lets every press fall through this and all that is under it.</summary>
        public T ClickThrough()
        {
            thing.Grouped(out var group);
            group.BlocksInput = false;
            return thing;
        }

        /// <summary>Gives the node a canvas group, unless it has one.</summary>
        public T Grouped(out CanvasGroup group)
        {
            group = thing.Node.Get<CanvasGroup>() ?? RectOf(thing).Add(new CanvasGroup());
            return thing;
        }
    }

    public static T Tinted<T>(this T thing, Color color)
        where T : IColored
    {
        thing.Color = color;
        return thing;
    }

    static UiRect RectOf(SceneObject thing) =>
        thing.Node as UiRect ?? throw new InvalidOperationException($"'{thing.Node}' has no rectangle to lay out.");
}
