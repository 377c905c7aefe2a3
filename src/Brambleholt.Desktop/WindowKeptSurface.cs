/*
 * Keeps a picture in an off-screen framebuffer that Skia draws on, and copies it to the window.
 * For hands out the surface, making it anew when the size changes, and Show does the copy. Both
 * OpenGL and Skia work on the same context, so each run of direct calls comes after a flush of
 * Skia's pending work and ends by telling Skia which state to forget. Where the driver lacks a
 * function or refuses the framebuffer, For answers null and the caller has to do without.
 */
using SkiaSharp;

namespace Brambleholt.Desktop;

/// <summary>
/// The window's picture kept in a framebuffer of its own beside the window's, which the driver copies onto the
/// window's whole, as it stands: under a software driver that costs a fraction of drawing it there as an image. Where
/// the window itself keeps its picture from one frame to the next, the game draws on it directly and this is not used.
/// </summary>
/// <param name="keepsWindowPicture">Whether the window itself holds its last picture when the next is drawn.</param>
sealed unsafe class WindowKeptSurface(GRContext gpu, Func<string, nint> findFunction, bool keepsWindowPicture)
    : IKeptSurface,
        IDisposable
{
    /// <summary>
    /// These are OpenGL's own constants, passed to the driver as they stand.
    /// </summary>
    const int Framebuffer = 0x8D40;
    const int ReadFramebuffer = 0x8CA8;
    const int DrawFramebuffer = 0x8CA9;
    const int Renderbuffer = 0x8D41;
    const int ColorAttachment = 0x8CE0;
    const int StencilAttachment = 0x8D20;
    const int Rgba8 = 0x8058;
    const int StencilIndex8 = 0x8D48;
    const int FramebufferComplete = 0x8CD5;
    const int ColorBufferBit = 0x4000;
    const int Nearest = 0x2600;
    const int ScissorTest = 0x0C11;
    const int StencilBits = 8;

    readonly Functions gl = new(findFunction);
    /// <summary>
    /// Zero means that nothing has been made, which Release relies on.
    /// </summary>
    uint framebuffer;
    uint color;
    uint stencil;
    GRBackendRenderTarget? target;
    SKSurface? surface;
    Vector2Int size;
    /// <summary>
    /// Once set it stays set, so a driver that refused is not asked again at each frame.
    /// </summary>
    bool isRefused;

    /// <summary>
    /// Only reported here: For would make a surface all the same, so leaving it unused is the
    /// caller's part.
    /// </summary>
    public bool KeepsWindowPicture => keepsWindowPicture;

    /// <summary>
    /// The surface stays this object's own. It is good until a call with another size or Dispose,
    /// so callers should neither dispose of it nor hold on to it.
    /// </summary>
    public SKSurface? For(Vector2Int wanted)
    {
        if (isRefused || !gl.IsComplete)
            return null;
        // At the same size the surface comes back with its picture. A new size starts afresh, and
        // nothing is copied over from the old one.
        if (surface is not null && size == wanted)
            return surface;
        Release();
        // Make reads the size from this field, so it is set first.
        size = wanted;
        if (!Make())
        {
            // A driver that will not have it keeps the picture as any other host does.
            Release();
            isRefused = true;
        }
        // Null after a refusal, since Release has cleared the field.
        return surface;
    }

    public void Show()
    {
        // What waits for either picture goes first; the copy is the driver's, beside what Skia knows of its state.
        gpu.Flush();
        gl.BindFramebuffer(ReadFramebuffer, framebuffer);
        // Framebuffer 0 is the window's own.
        gl.BindFramebuffer(DrawFramebuffer, 0);
        // A blit is clipped by the scissor, which Skia may have left on for its last drawing; part
        // of the picture would then be missing.
        gl.Disable(ScissorTest);
        gl.BlitFramebuffer(size, ColorBufferBit, Nearest);
        // Skia remembers the bindings and the scissor it last set. Without this it could skip
        // setting them again and draw into the wrong framebuffer.
        gpu.ResetContext(GRGlBackendState.RenderTarget | GRGlBackendState.View | GRGlBackendState.Misc);
    }

    /// <summary>
    /// Must run while the OpenGL context still lives, which is why the window disposes of this
    /// before its context.
    /// </summary>
    public void Dispose() => Release();

    /// <summary>
    /// Makes the framebuffer with its colour and stencil buffers and wraps it for Skia. On false,
    /// whatever was made stays in the fields for Release to clear away.
    /// </summary>
    bool Make()
    {
        gpu.Flush();
        uint made;
        gl.GenFramebuffers(1, &made);
        framebuffer = made;
        gl.GenRenderbuffers(1, &made);
        color = made;
        gl.GenRenderbuffers(1, &made);
        stencil = made;
        // Storage goes to whichever renderbuffer is bound, so each is bound just before its own
        // call.
        gl.BindRenderbuffer(Renderbuffer, color);
        gl.RenderbufferStorage(Renderbuffer, Rgba8, size.X, size.Y);
        gl.BindRenderbuffer(Renderbuffer, stencil);
        gl.RenderbufferStorage(Renderbuffer, StencilIndex8, size.X, size.Y);
        gl.BindFramebuffer(Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(Framebuffer, ColorAttachment, Renderbuffer, color);
        gl.FramebufferRenderbuffer(Framebuffer, StencilAttachment, Renderbuffer, stencil);
        // The check looks at the bound framebuffer, so it must come before the unbinding.
        var isComplete = gl.CheckFramebufferStatus(Framebuffer) == FramebufferComplete;
        gl.BindFramebuffer(Framebuffer, 0);
        gl.BindRenderbuffer(Renderbuffer, 0);
        // Stands ahead of the early return, so that Skia hears of the changed binding on failure
        // too.
        gpu.ResetContext(GRGlBackendState.RenderTarget);
        if (!isComplete)
            return false;

        // Skia only wraps the framebuffer and does not own it; Release has to delete it.
        target = new(size.X, size.Y, 0, StencilBits, new GRGlFramebufferInfo(framebuffer, (uint)Rgba8));
        // The same way up as the window's, so that the copy is row for row.
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface is not null;
    }

    /// <summary>
    /// Can be called at any stage, also twice or after half a Make: fields still null or zero are
    /// passed over.
    /// </summary>
    void Release()
    {
        // Skia's wrappers go before the framebuffer they refer to.
        surface?.Dispose();
        target?.Dispose();
        (surface, target) = (null, null);
        if (framebuffer == 0 || !gl.IsComplete)
            return;
        // Sends off any drawing that still names the framebuffer before it is deleted.
        gpu.Flush();
        var made = framebuffer;
        gl.DeleteFramebuffers(1, &made);
        var buffers = stackalloc uint[] { color, stencil };
        gl.DeleteRenderbuffers(2, buffers);
        (framebuffer, color, stencil) = (0, 0, 0);
        // Deleting a bound framebuffer puts the binding back to 0, which Skia would not notice.
        gpu.ResetContext(GRGlBackendState.RenderTarget);
    }

    /// <summary>The few calls of OpenGL 3 that Skia does not make for us.</summary>
    sealed class Functions
    {
        readonly nint genFramebuffers,
            deleteFramebuffers,
            genRenderbuffers,
            deleteRenderbuffers;
        readonly nint bindFramebuffer,
            bindRenderbuffer,
            renderbufferStorage,
            framebufferRenderbuffer;
        readonly nint checkFramebufferStatus,
            disable,
            blitFramebuffer;

        /// <summary>
        /// Looks each name up once; the finder answers 0 for a function it cannot offer.
        /// </summary>
        public Functions(Func<string, nint> find)
        {
            (genFramebuffers, deleteFramebuffers) = (find("glGenFramebuffers"), find("glDeleteFramebuffers"));
            (genRenderbuffers, deleteRenderbuffers) = (find("glGenRenderbuffers"), find("glDeleteRenderbuffers"));
            (bindFramebuffer, bindRenderbuffer) = (find("glBindFramebuffer"), find("glBindRenderbuffer"));
            renderbufferStorage = find("glRenderbufferStorage");
            framebufferRenderbuffer = find("glFramebufferRenderbuffer");
            checkFramebufferStatus = find("glCheckFramebufferStatus");
            (disable, blitFramebuffer) = (find("glDisable"), find("glBlitFramebuffer"));
            // A single missing address makes this false. For and Release test it before the first
            // direct call, since calling address 0 would crash.
            IsComplete = new[]
            {
                genFramebuffers,
                deleteFramebuffers,
                genRenderbuffers,
                deleteRenderbuffers,
                bindFramebuffer,
                bindRenderbuffer,
                renderbufferStorage,
                framebufferRenderbuffer,
                checkFramebufferStatus,
                disable,
                blitFramebuffer,
            }.All(function => function != 0);
        }

        public bool IsComplete { get; }

        /// <summary>
        /// In this and the methods below, the cast must match the OpenGL function's parameters
        /// exactly, as neither compiler nor driver checks it.
        /// </summary>
        public void GenFramebuffers(int count, uint* names) =>
            ((delegate* unmanaged<int, uint*, void>)genFramebuffers)(count, names);

        public void DeleteFramebuffers(int count, uint* names) =>
            ((delegate* unmanaged<int, uint*, void>)deleteFramebuffers)(count, names);

        public void GenRenderbuffers(int count, uint* names) =>
            ((delegate* unmanaged<int, uint*, void>)genRenderbuffers)(count, names);

        public void DeleteRenderbuffers(int count, uint* names) =>
            ((delegate* unmanaged<int, uint*, void>)deleteRenderbuffers)(count, names);

        public void BindFramebuffer(int target, uint name) =>
            ((delegate* unmanaged<int, uint, void>)bindFramebuffer)(target, name);

        public void BindRenderbuffer(int target, uint name) =>
            ((delegate* unmanaged<int, uint, void>)bindRenderbuffer)(target, name);

        public void RenderbufferStorage(int target, int format, int width, int height) =>
            ((delegate* unmanaged<int, int, int, int, void>)renderbufferStorage)(target, format, width, height);

        public void FramebufferRenderbuffer(int target, int attachment, int kind, uint name) =>
            ((delegate* unmanaged<int, int, int, uint, void>)framebufferRenderbuffer)(target, attachment, kind, name);

        public int CheckFramebufferStatus(int target) =>
            ((delegate* unmanaged<int, int>)checkFramebufferStatus)(target);

        public void Disable(int capability) => ((delegate* unmanaged<int, void>)disable)(capability);

        /// <summary>
        /// Source and target are the same rectangle, from (0, 0) to the size, so rows and columns
        /// match one to one and nothing is scaled.
        /// </summary>
        public void BlitFramebuffer(Vector2Int size, int mask, int filter) =>
            ((delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)blitFramebuffer)(
                0,
                0,
                size.X,
                size.Y,
                0,
                0,
                size.X,
                size.Y,
                mask,
                filter
            );
    }
}
