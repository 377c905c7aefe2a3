namespace Brambleholt.Engine.Tweens.Motions;

/// <summary>Counts between two whole numbers, exactly, however large they are.</summary>
sealed class CountMotion : TweenMotion
{
    public (int From, int To) Range { get; set; }
    public Action<int>? Writer { get; set; }

    public override void Clear()
    {
        base.Clear();
        Writer = null;
    }

    protected override void Advance(float seconds) =>
        Tell(Writer, (int)Math.Round(double.Lerp(Range.From, Range.To, EasedFraction())));
}
