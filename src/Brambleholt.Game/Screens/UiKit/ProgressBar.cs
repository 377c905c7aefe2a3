namespace Brambleholt.Game.Screens.UiKit;

/// <summary>A groove that fills from the left, with a caption across it.</summary>
public sealed class ProgressBar : Capsule
{
    internal ProgressBar(Tone tone, float width, float height)
    {
        Sprite = Sprite.Named("ui_track");
        Fill = new Capsule { Sprite = tone.Art("fill"), FillAmount = 0 };
        Caption = Kit.Outlined(size: height * 0.6f);
        this.Sized(width, height).With(Fill.Stretched(height * 0.11f), Caption.Stretched(height / 2, 0));
    }

    public Image Fill { get; }
    public Label Caption { get; }

    /// <summary>Fills the bar and writes "count / goal" on it.</summary>
    public void ShowCount(int count, int goal) =>
        (Fill.FillAmount, Caption.Text) = ((float)count / goal, Written.Text($"{count} / {goal}"));
}
