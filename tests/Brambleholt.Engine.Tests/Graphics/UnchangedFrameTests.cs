/*
 * Steps a small scene and asks the renderer to draw it into a bitmap that plays the window,
 * checking both whether it drew and what the bitmap then shows. The constructor builds one scene
 * of a sprite, a label and a dial, and a table of named changes alters it one piece at a time.
 * Frame advances and draws, and AssertShowsTheScene compares the bitmap with a fresh screenshot.
 * The host field decides where the picture is kept between frames, so a test sets it before its
 * first frame.
 */
using SkiaSharp;

namespace Brambleholt.Engine.Tests.Graphics;

/// <summary>A window is drawn only when its picture would change, and never keeps a picture that is out of date.</summary>
public sealed class UnchangedFrameTests : IDisposable
{
    const int Width = 256,
        Height = 144;

    static readonly (string Path, string Text) Yellow = Studio.Svg(
        "yellow",
        "-20 -20 40 40",
        """<rect x="-20" y="-20" width="40" height="40" fill="#ff0"/>"""
    );

    /// <summary>
    /// The yellow drawing is in the art from the start but on no node, so that a change can bring
    /// in a picture the renderer has not drawn yet.
    /// </summary>
    readonly TestApp test = new(host => host with { Art = new(ContentFolder.Empty.With(Yellow.Path, Yellow.Text)) });
    readonly ScreenCanvas screen;
    readonly SKBitmap window = new(Width, Height);
    readonly SKCanvas canvas;
    readonly Camera camera;
    readonly SpriteRenderer sprite;
    readonly Label label;
    readonly Image dial;
    IKeptSurface? host;

    public UnchangedFrameTests()
    {
        canvas = new(window);
        screen = test.Add(new ScreenCanvas());
        Screen.Current.WindowSize = new(Width, Height);
        FrameRenderer.Current.Background = Color.Black;
        camera = test.Add(new Camera { Size = 2 }.Tagged(Camera.MainTag));
        sprite = test.Add(new SpriteRenderer(Sprite.Blank) { Color = new(1, 0, 0) });
        label = new Label("A") { FontSize = 200 }
            .Sized(600, 400)
            .At(-500, 0);
        dial = Image.Solid(new(0, 1, 0)).Sized(300).At(500, 0);
        screen.With(label.Node, dial.Node);
        (dial.FillDirection, dial.FillAmount) = (FillDirection.Clockwise, 0.3f);
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        canvas.Dispose();
        window.Dispose();
        test.Dispose();
    }

    /// <summary>
    /// The theory takes its cases from the keys of the table, so a new entry there is tested
    /// without further work. The test that applies change after change has its own list and must be
    /// extended by hand.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeNamed.Keys];

    /// <summary>
    /// Each action gets the test instance, whose own field is also called test, hence the test.test
    /// in the last entry. An action must alter what is visible in the scene as the constructor
    /// leaves it, or the frame after it would rightly not be drawn.
    /// </summary>
    static readonly Dictionary<string, Action<UnchangedFrameTests>> ChangeNamed = new()
    {
        ["a sprite moves a hair"] = test => test.sprite.Node.Position += new Vector2(0.001f, 0),
        ["a sprite changes colour"] = test => test.sprite.Color = new(0, 0, 1),
        ["a sprite takes another picture"] = test => test.sprite.Sprite = Sprite.Named("yellow"),
        ["a sprite is stretched"] = test => test.sprite.Size = new(1, 0.5f),
        ["a sprite is hidden"] = test => test.sprite.IsEnabled = false,
        ["the camera zooms"] = test => test.camera.Size *= 0.9f,
        ["a label is given another text"] = test => test.label.Text = "B",
        ["a label fades"] = test => test.label.Color = Color.White.WithAlpha(0.5f),
        ["a label gets a rim"] = test => test.label.Outline = new(new(0, 0, 1)),
        ["a dial fills further"] = test => test.dial.FillAmount = 0.31f,
        ["a control leaves the screen"] = test => test.dial.Node.IsActive = false,
        ["the background changes"] = test => FrameRenderer.Current.Background = Color.White,
        ["a picture never drawn before appears"] = test =>
            test.test.Add(new SpriteRenderer(Sprite.Named("yellow")) { Node = { Position = new(-1, -1) } }),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_still_frame_is_not_drawn_again_and_any_change_is(string change)
    {
        Assert.True(Frame());
        Assert.False(Frame());

        ChangeNamed[change](this);

        Assert.True(Frame());
        AssertShowsTheScene();
        // The screenshot taken by the check above must not count as a change either.
        Assert.False(Frame());
    }

    /// <summary>Where the picture is kept between frames: by the renderer, in a host's surface, or on the window itself.</summary>
    public enum Keeper
    {
        Renderer,
        Host,
        Window,
    }

    [Theory]
    [InlineData(Keeper.Renderer)]
    [InlineData(Keeper.Host)]
    [InlineData(Keeper.Window)]
    public void Change_after_change_redraws_only_the_tiles_that_changed_and_shows_the_scene_each_time(Keeper keeper)
    {
        using var kept = new HostSurface(canvas, keepsWindowPicture: keeper == Keeper.Window);
        // A null host leaves the picture with the renderer. The other two cases pass the same
        // object, which differs only in what KeepsWindowPicture answers.
        host = keeper == Keeper.Renderer ? null : kept;
        // The first frame has nothing to build on, so it is drawn before the shares are collected.
        // Otherwise its full redraw could satisfy the check for a share of 1 below.
        Frame();
        var redrawn = new List<double>();
        // In an order in which each change still shows: once the sprite is hidden, a zoom would not.
        string[] changes =
        [
            "a sprite moves a hair",
            "a label is given another text",
            "a sprite changes colour",
            "a label fades",
            "a dial fills further",
            "a label gets a rim",
            "the camera zooms",
            "a picture never drawn before appears",
            "a control leaves the screen",
            "a sprite is hidden",
            "the background changes",
        ];
        foreach (var name in changes)
        {
            ChangeNamed[name](this);

            Assert.True(Frame(), name);
            AssertShowsTheScene(name);
            redrawn.Add(FrameRenderer.Current.LastCounts.Redrawn);
        }

        // A small change redraws a few tiles; the camera's zoom or another background redraws all of them.
        Assert.Contains(redrawn, share => share is > 0 and < 0.25);
        Assert.Contains(1, redrawn);
        // Show is called just when the host keeps the picture in its own surface. With the
        // renderer as keeper the host is never passed, and a window that keeps its picture needs
        // no copy.
        Assert.Equal(keeper == Keeper.Host, kept.Shown > 0);
    }

    [Fact]
    public void A_window_that_keeps_its_picture_is_drawn_whole_after_it_may_have_lost_it()
    {
        using var kept = new HostSurface(canvas, keepsWindowPicture: true);
        host = kept;
        Frame();
        // Magenta stands for lost content. It occurs nowhere in the scene, so a tile left undrawn
        // would show up in the comparison.
        canvas.Clear(SKColors.Magenta);
        FrameRenderer.Current.ForgetShownFrame();

        ChangeNamed["a sprite moves a hair"](this);

        Assert.True(Frame());
        // A hair's move alone would redraw a few tiles and leave magenta in the others, so after
        // forgetting the share must be the whole window.
        Assert.Equal(1, FrameRenderer.Current.LastCounts.Redrawn);
        AssertShowsTheScene();
    }

    [Fact]
    public void A_window_that_lost_its_picture_is_drawn_again()
    {
        Assert.True(Frame());
        canvas.Clear(SKColors.Magenta);

        // Nothing in the scene has changed, so without this call the next frame would be skipped
        // and the magenta would stay.
        FrameRenderer.Current.ForgetShownFrame();

        Assert.True(Frame());
        AssertShowsTheScene();
    }

    /// <summary>
    /// Returns whether the renderer drew. The step comes first so that the frame shows the scene
    /// with the latest change applied.
    /// </summary>
    bool Frame()
    {
        test.Step();
        return FrameRenderer.Current.DrawChanged(canvas, Width, Height, host);
    }

    void AssertShowsTheScene(string after = "")
    {
        using var truth = FrameRenderer.Current.Screenshot();
        // A pixel differs when one of its channels is more than 24 off, which lets small
        // differences in edge smoothing pass.
        var differing = window.Pixels.Zip(truth.Pixels).Count(pair => Distance(pair.First, pair.Second) > 24);
        // 256 * 144 / 500 is 73 in whole numbers, so at most 72 pixels may differ. A change that
        // touches fewer than that could go stale unnoticed here.
        Assert.True(differing < Width * Height / 500, $"{differing} pixels differ from the scene {after}.");
    }

    /// <summary>
    /// The largest difference of the three colour channels; alpha is left out.
    /// </summary>
    static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));

    /// <summary>
    /// A host's own place for the kept picture, which it puts on the window by itself; or a host whose window keeps
    /// its picture, as the bitmap of these tests does.
    /// </summary>
    sealed class HostSurface(SKCanvas window, bool keepsWindowPicture) : IKeptSurface, IDisposable
    {
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));

        public int Shown { get; private set; }

        public bool KeepsWindowPicture => keepsWindowPicture;

        /// <summary>
        /// The surface has one fixed size, so a request for another size gets null.
        /// </summary>
        public SKSurface? For(Vector2Int size) => size == new Vector2Int(Width, Height) ? surface : null;

        public void Show()
        {
            using var picture = surface.Snapshot();
            // Src replaces the window's pixels instead of blending over them, so nothing of the
            // old picture shines through where the new one is not opaque.
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            window.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
            Shown++;
        }

        public void Dispose() => surface.Dispose();
    }
}
