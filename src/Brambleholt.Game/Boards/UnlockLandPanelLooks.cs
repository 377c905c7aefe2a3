namespace Brambleholt.Game.Boards;

/// <summary>What the camp's land panels and premium panels do alike: the rolling counter and the popping marks.</summary>
public static partial class UnlockLandPanelLooks
{
    const float CountSeconds = 0.5f;
    const float PopSeconds = 0.25f;
    const float SettleSeconds = 1.2f;

    /// <summary>Rolls "reached/needed" on from the value shown now, and fills the bar to match.</summary>
    public static void CountUp(Label progress, Image bar, int reached, int needed)
    {
        progress.TweenTextIntHealthBar(ShownValue(progress.Text), reached, needed, CountSeconds).With(Ease.OutQuint);
        var fill = needed > 0 ? (float)reached / needed : 1f;
        bar.TweenImageFill(bar.FillAmount, fill, CountSeconds).With(Ease.OutCirc);
    }

    /// <summary>The number before the first "/" of the progress text, 0 while it shows none.</summary>
    public static int ShownValue(string? text)
    {
        var shown = (text ?? "").Split('/')[0].Trim();
        return int.TryParse(shown, Written.Format, out var value) ? value : 0;
    }

    /// <summary>Brings a mark up from nothing.</summary>
    public static void ShowPopped(Node target, float scale)
    {
        target.IsActive = true;
        target.LocalScale = Vector2.Zero;
        PopUp(target, scale);
    }

    /// <summary>Swells the mark a little past its size, then lets it settle with a wobble.</summary>
    public static void PopUp(Node target, float startScale)
    {
        target.StopTweens();
        target.PopTo(new(startScale), SettleSeconds, swellSeconds: PopSeconds);
    }
}
