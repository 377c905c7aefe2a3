namespace Brambleholt.Engine.Cameras;

/// <summary>Catching up that takes the same time at any frame rate.</summary>
static class Smoothing
{
    /// <summary>The share of a gap to close in this frame, so as to trail by <paramref name="lag"/> seconds.</summary>
    public static float ShareOfGap(float lag) => lag > 0 ? 1 - MathF.Exp(-Time.Delta / lag) : 1;
}
