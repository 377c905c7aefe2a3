namespace Brambleholt.Game.Screens.UiKit;

/// <summary>Adjusts a piece of the kit in passing, where it is laid out.</summary>
public static class KitExtensions
{
    extension(Canvas canvas)
    {
        /// <summary>Puts the screen's tree on its canvas and the screen beside it, hidden until the screen opens.</summary>
        public T Hosting<T>(T screen, params ReadOnlySpan<Node> content)
            where T : Component
        {
            canvas.With(content).Node.Add(screen);
            canvas.SetShown(false);
            return screen;
        }
    }

    extension(Label label)
    {
        public Label Aligned(TextAlignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Weighted(FontWeight weight)
        {
            label.Weight = weight;
            return label;
        }

        /// <summary>Names the sprites that the sprite tags in the text stand for.</summary>
        public Label WithIcons(params string[] icons)
        {
            label.Icons = [.. icons.Select(Sprite.Named)];
            return label;
        }
    }

    extension<T>(T piece)
        where T : SceneObject
    {
        /// <summary>Covers a part of the parent, given in fractions from its bottom left, whatever its size.</summary>
        public T Spanning(float left, float bottom, float right, float top) =>
            piece.Anchored(new(new(left, bottom), new(right, top))).Sized(0).Pivoted(0.5f, 0.5f);

        /// <summary>Makes the whole piece a button.</summary>
        public T Tappable(out Button button)
        {
            button = piece.Node.Add(new Button());
            return piece;
        }

        /// <summary>Pins a badge over the top right corner.</summary>
        public T Badged(Widget badge) => piece.With(badge.Anchored(Anchor.TopRight, 14, 14));
    }
}
