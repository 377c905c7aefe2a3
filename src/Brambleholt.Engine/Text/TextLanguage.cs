namespace Brambleholt.Engine.Text;

/// <summary>A language that the game can be played in.</summary>
public sealed class TextLanguage
{
    /// <summary>Its English name, by which the game selects it.</summary>
    public required string Name { get; init; }

    /// <summary>Its name as its speakers write it.</summary>
    public required string OwnName { get; init; }

    public required string Folder { get; init; }

    public required string Locale { get; init; }

    /// <summary>Case, spaces and brackets do not matter.</summary>
    internal bool IsCalled(string name) =>
        Name.ToUpperInvariant().Where(char.IsLetter).SequenceEqual(name.ToUpperInvariant().Where(char.IsLetter));
}
