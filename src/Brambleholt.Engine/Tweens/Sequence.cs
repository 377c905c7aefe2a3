using Brambleholt.Engine.Tweens.Motions;

namespace Brambleholt.Engine.Tweens;

/// <summary>
/// Tweens played as one. Members keep their own delays, eases and callbacks; the sequence completes after the last of
/// them, and pausing or stopping it pauses or stops them all.
/// </summary>
public readonly struct Sequence
{
    internal Sequence(Tween tween) => Tween = tween;

    /// <summary>The whole sequence, to wait for, control or attach callbacks to.</summary>
    public Tween Tween { get; }

    public static implicit operator Tween(Sequence sequence) => sequence.Tween;

    public static implicit operator Wait(Sequence sequence) => sequence.Tween;

    /// <summary>Plays the member beside the one added before it.</summary>
    public Sequence Join(Tween member) => Add(member, opensStage: false);

    /// <summary>Plays the member once all those added so far have ended.</summary>
    public Sequence Then(Tween member) => Add(member, opensStage: true);

    Sequence Add(Tween member, bool opensStage)
    {
        (Tween.Live as SequenceMotion)?.Add(member, opensStage);
        return this;
    }
}
