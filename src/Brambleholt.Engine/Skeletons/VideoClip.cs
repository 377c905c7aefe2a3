namespace Brambleholt.Engine.Skeletons;

/// <summary>A short film: sprites that move on a stage by keyframes.</summary>
public sealed class VideoClip
{
    readonly Screenplay screenplay;

    internal VideoClip(Screenplay screenplay) => this.screenplay = screenplay;

    public float Seconds => screenplay.Seconds;

    /// <summary>What the clip shows, in world units around its centre.</summary>
    public Box Stage => Box.Around(default, new Vector2(screenplay.Width, screenplay.Height) / Sprite.PixelsPerUnit);

    /// <summary>The clip whose file has this name. There must be one.</summary>
    public static VideoClip Named(string name) =>
        ArtLibrary.Current.FindClip(name) ?? throw new KeyNotFoundException($"There is no clip named \"{name}\".");

    internal void Draw(Painter painter, float time, in Matrix3x2 transform, in Ink ink)
    {
        painter.Clip(Stage, transform);
        foreach (var layer in screenplay.Layers)
        {
            var pose = layer.At(time, period: null);
            painter.Draw(layer.Sprite, pose.Around(Vector2.Zero) * transform, ink.Faded(pose.Alpha));
        }
        painter.Restore();
    }
}
