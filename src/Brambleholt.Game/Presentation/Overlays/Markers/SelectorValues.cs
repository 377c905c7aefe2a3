namespace Brambleholt.Game.Presentation.Overlays.Markers;

/// <summary>What a pool of selection markers is made from.</summary>
public interface ISelectorValues
{
    Func<SelectorLook> template { get; }

    /// <summary>Markers made at the start, and the number that the pool shrinks back to.</summary>
    float startNumber { get; }
}

public sealed record SelectorValues(Func<SelectorLook> template, float startNumber) : ISelectorValues;
