namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A sliced image whose ends grow and shrink with its height, so that they stay round at any size.</summary>
public class Capsule : Image
{
    protected override void Draw(Painter painter, in Ink ink)
    {
        if (Sprite is { } sprite)
            BorderScale = Math.Min(Rect.Height / sprite.Size.Y, Rect.Width / (sprite.Slice.Left + sprite.Slice.Right));
        base.Draw(painter, ink);
    }
}
