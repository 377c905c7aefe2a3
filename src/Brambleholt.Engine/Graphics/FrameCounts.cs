namespace Brambleholt.Engine.Graphics;

/// <summary>
/// What one frame asked of the graphics driver: the figures to compare two ways of drawing the same picture by, since
/// unlike timings they do not depend on what else the machine is doing.
/// </summary>
public record struct FrameCounts
{
    /// <summary>Calls that draw: one for each batch of quads, and one for each drawing handed the canvas directly.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Runs of quads drawn in one call, sharing a page, a shader and a blend.</summary>
    public int Batches { get; set; }

    /// <summary>Calls drawn with another shader than the call before; a direct drawing brings its own.</summary>
    public int ShaderSwitches { get; set; }

    /// <summary>Batches drawn from another atlas page than the batch before.</summary>
    public int PageSwitches { get; set; }

    /// <summary>The vertices handed over, the flat spares that fill out a batch's mesh included.</summary>
    public int Vertices { get; set; }

    /// <summary>Of the vertices, those kept from the frame before for a batch that looked the same, not made again.</summary>
    public int VerticesKept { get; set; }

    /// <summary>
    /// The summed area in pixels of the batches' shapes on the screen; beside the window's area, the overdraw. Zero
    /// unless the renderer was asked to count it.
    /// </summary>
    public double PixelsFilled { get; set; }

    /// <summary>The area of the picture in pixels.</summary>
    public double WindowPixels { get; set; }

    /// <summary>The recorded operations of the frame, as the recording itself counts them, or 0 when it was not recorded.</summary>
    public int Operations { get; set; }

    /// <summary>
    /// The time the engine spent on the frame before it handed it to the driver: gathering, sorting and recording
    /// what is drawn. Zero for a frame that was drawn straight on the window.
    /// </summary>
    public TimeSpan Preparing { get; set; }

    /// <summary>
    /// The share of the picture drawn again, where the window keeps its picture and redraws only what changed: 1 for
    /// a frame drawn whole, 0 for one not drawn.
    /// </summary>
    public double Redrawn { get; set; }

    /// <summary>The pixels filled for each pixel of the picture.</summary>
    public readonly double Overdraw => WindowPixels > 0 ? PixelsFilled / WindowPixels : 0;

    public override readonly string ToString() =>
        $"{DrawCalls} draw calls, {Batches} batches, {ShaderSwitches} shader switches, {PageSwitches} page switches, "
        + $"{Vertices} vertices ({VerticesKept} of them kept from the frame before), {PixelsFilled / 1e6:0.###} M pixels filled by the whole frame ({Overdraw:0.##} x the picture), "
        + $"{Operations} operations recorded, {Redrawn:0.##} of the picture drawn again, {Preparing.TotalMilliseconds:0.###} ms preparing";
}
