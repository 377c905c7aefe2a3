namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>The canvases that drawing and hit testing start from.</summary>
sealed class RootCanvases
{
    public static RootCanvases Current => Application.Current.State<RootCanvases>();

    /// <summary>Back to front, shown or not.</summary>
    public List<ScreenCanvas> OnScreen { get; } = [];

    public List<WorldCanvas> InWorld { get; } = [];

    public void Add(ScreenCanvas canvas) =>
        OnScreen.Insert(OnScreen.FindLastIndex(other => other.SortingOrder <= canvas.SortingOrder) + 1, canvas);
}
