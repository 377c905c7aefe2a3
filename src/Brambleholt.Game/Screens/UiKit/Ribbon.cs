namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A cloth banner that carries a title.</summary>
public sealed class Ribbon : Capsule
{
    // The title lies on the banner's flat front, between the folds.
    const float FrontLeft = 0.15f;
    const float FrontRight = 0.85f;

    // A long title makes the cloth wider, up to this much, before its letters shrink.
    const float MostWidened = 1.3f;

    float? plainWidth;

    /// <param name="widest">How wide the banner may grow, so that its folds stay on what it is pinned to.</param>
    public Ribbon(Label title, Tone tone, float widest = float.PositiveInfinity)
    {
        Title = title;
        Widest = widest;
        this.With(title.Spanning(FrontLeft, 0.36f, FrontRight, 0.86f));
        Tone = tone;
    }

    public Label Title { get; }

    public float Widest { get; }

    public Tone Tone
    {
        get;
        set => (field, Sprite, Title.Outline) = (value, value.Art("ribbon"), value.Outline);
    }

    /// <summary>
    /// The banner widens for a title that would not fit its front at full size, and narrows back for a shorter one,
    /// so that a title shrinks only when even the widest banner is too narrow for it.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var plain = plainWidth ??= Rect.Width;
        if (Title.DrawnFontSize <= 0 || string.IsNullOrEmpty(Title.Text))
            return;
        var lettersAtFullSize = Title.TextSize.X * Title.FontSize / Title.DrawnFontSize;
        var widest = Math.Max(plain, Math.Min(plain * MostWidened, Widest));
        var wanted = Math.Clamp(lettersAtFullSize / (FrontRight - FrontLeft) + 2, plain, widest);
        if (Math.Abs(wanted - Rect.Width) > 1)
            Rect.Width = wanted;
    }
}
