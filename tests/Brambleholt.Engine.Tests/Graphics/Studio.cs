/*
 * Sets up a running application for tests that need art and pixels. The constructor gathers three
 * coloured squares and the caller's files into one content folder, starts the application on it,
 * and then sizes the window and adds the main camera. Tests place sprites with Show and read the
 * rendered result back with ColorAt.
 */
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Graphics;

/// <summary>An application with a little art of its own and a camera that shows an art unit as one pixel.</summary>
public sealed class Studio : IDisposable
{
    static readonly Vector2Int WindowSize = new(320, 180);

    public Studio(params (string Path, string Text)[] files)
    {
        (string Path, string Text)[] squares = [Square("red", "#f00"), Square("green", "#0f0"), Square("blue", "#00f")];
        // Each With hands back the folder for the next file, so the result has to be carried
        // along.
        var content = squares
            .Concat(files)
            .Aggregate(ContentFolder.Empty, (folder, file) => folder.With(file.Path, file.Text));
        Test = new(host => host with { Art = new(content) });
        Screen.Current.WindowSize = WindowSize;
        FrameRenderer.Current.Background = Color.Black;
        // A size of 0.9 shows 1.8 units over 180 pixels, which is 100 pixels to a unit, the same
        // as the art's 100 to a unit.
        Camera = Test.Add(new Camera { Size = 0.9f, Node = { Tag = Camera.MainTag } });
    }

    public TestApp Test { get; }

    public Camera Camera { get; }

    public static (string Path, string Text) Svg(string name, string viewBox, string shapes, string attributes = "") =>
        (
            $"art/{name}.svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{viewBox}" {attributes}>{shapes}</svg>"""
        );

    public SpriteRenderer Show(string sprite, float x = 0, float y = 0) =>
        Test.Add(new SpriteRenderer(Sprite.Named(sprite)) { Node = { Position = new(x, y) } });

    /// <summary>The colour of a screenshot at a point of the world.</summary>
    public SKColor ColorAt(float x = 0, float y = 0)
    {
        using var picture = FrameRenderer.Current.Screenshot();
        var pixel = Screen.Current.ToWindow(Camera.WorldToScreen(new(x, y)));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// Centred on the zero point, so a square shown at the origin covers -0.2 to 0.2 world units
    /// each way.
    /// </summary>
    static (string, string) Square(string name, string color) =>
        Svg(name, "-20 -20 40 40", $"""<rect x="-20" y="-20" width="40" height="40" fill="{color}"/>""");
}
