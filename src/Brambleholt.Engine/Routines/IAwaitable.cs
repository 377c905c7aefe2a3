namespace Brambleholt.Engine.Routines;

/// <summary>Something that a routine can wait for.</summary>
public interface IAwaitable
{
    /// <param name="version">Which use of a recycled object is meant.</param>
    bool HasEnded(int version);
}
