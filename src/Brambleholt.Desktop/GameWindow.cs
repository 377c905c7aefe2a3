using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleholt.Desktop;

/// <summary>A native window with a Skia canvas on its OpenGL context. It knows nothing of the game.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int StencilBits = 8;
    const uint GlRgba8 = 0x8058;
    const float ShareOfScreen = 0.8f;
    const float UsualRefreshRate = 60;
    const uint GlRenderer = 0x1F01;

    // The names that the desktop's own rasterisers in software give themselves.
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* glContext;
    readonly GRContext gpu;
    readonly WindowKeptSurface kept;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    /// <exception cref="StartUpException">There is no display, or no usable OpenGL.</exception>
    public GameWindow(string title, Vector2Int? size = null)
    {
        StartVideo();
        var (width, height) = size ?? SizeForScreen();
        window = SDL_CreateWindow(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        glContext = window is null ? null : SDL_GL_CreateContext(window);
        if (glContext is null)
            throw NoOpenGl(SDL_GetError());

        using var functions = GRGlInterface.CreateOpenGl(FindGlFunction);
        gpu = (functions is null ? null : GRContext.CreateGl(functions)) ?? throw NoOpenGl("the driver is too old");
        kept = new(gpu, FindGlFunction, KeepsBackBuffer());
        SDL_SetWindowMinimumSize(window, SmallestSize.X, SmallestSize.Y);
        SetVsync(true);
    }

    public static Vector2Int SmallestSize => new(320, 180);

    public Vector2Int PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels to one unit of the coordinates that the system's events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>How much larger than usual the player has asked for things to be on this screen.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(window);

    /// <summary>How many pictures a second the window's display shows, or 60 where it does not say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode
        && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : UsualRefreshRate;

    /// <summary>The bytes of textures and buffers that the drawing keeps at hand to use again.</summary>
    public long CachedBytes
    {
        get
        {
            gpu.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>Where the window keeps its picture between frames, to redraw only what changed.</summary>
    public IKeptSurface KeptSurface => kept;

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool AcceptsText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != AcceptsText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void Show() => SDL_ShowWindow(window);

    /// <summary>Takes the system's pending events and drops them, for a caller that draws but answers nothing.</summary>
    public static void DropEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EVENT_FIRST, (uint)SDL_EVENT_LAST);
    }

    public void SetVsync(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(SKBitmap picture)
    {
        using var icon = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = picture.PeekPixels();
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        var view = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            icon.GetPixels(),
            icon.RowBytes
        );
        SDL_SetWindowIcon(window, view);
        SDL_DestroySurface(view);
    }

    /// <summary>The canvas to draw the next frame on, remade when the window's size has changed.</summary>
    public SKCanvas BeginFrame()
    {
        var (width, height) = PixelSize;
        if (surface is null || target?.Width != width || target.Height != height)
        {
            ReleaseSurface();
            target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        kept.Dispose();
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Whether what is drawn for a picture is still there to draw the next one over. A rasteriser in software on X
    /// draws each picture in memory of its own and copies it to the window, and keeps it; a graphics card mostly shows
    /// pictures from buffers that take turns, whose contents are not to be relied on. So the window must run on the
    /// one, and two pictures drawn in turn must each be found again after they were shown.
    /// </summary>
    bool KeepsBackBuffer()
    {
        var renderer = Marshal.PtrToStringUTF8(
            (nint)((delegate* unmanaged<uint, byte*>)FindGlFunction("glGetString"))(GlRenderer)
        );
        if (
            SDL_GetCurrentVideoDriver() != "x11"
            || renderer is null
            || !SoftwareRenderers.Any(name => renderer.StartsWith(name, StringComparison.Ordinal))
        )
            return false;

        SetVsync(false);
        var canvas = BeginFrame();
        foreach (var test in (SKColor[])[new(0x1c, 0x14, 0x30), new(0x30, 0x14, 0x1c)])
        {
            canvas.Clear(test);
            Present();
            using var pixel = new SKBitmap(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (
                !surface!.ReadPixels(pixel.Info, pixel.GetPixels(), pixel.RowBytes, 0, 0)
                || pixel.GetPixel(0, 0) != test
            )
                return false;
        }
        return true;
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != 0;

    void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL falls back on a driver that draws to nowhere, and the game would run unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartUpException("No display was found. The game needs a desktop to open its window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    static Vector2Int SizeForScreen()
    {
        SDL_Rect screen;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen))
            return new(1280, 720);

        // The game fills a window of the screen's own shape.
        return new((int)(ShareOfScreen * screen.w), (int)(ShareOfScreen * screen.h));
    }

    // GLX answers any name with a stub. Skia would take that for EGL, call it and crash.
    static nint FindGlFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static StartUpException NoOpenGl(string? reason) =>
        new($"No usable OpenGL was found. The game needs version 3.2 or later ({reason}).");
}
