namespace Brambleholt.Engine.Skeletons;

/// <summary>A video clip as it is authored: its length, its stage, and its sprites from back to front.</summary>
sealed class Screenplay
{
    public required float Seconds { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required List<Layer> Layers { get; init; }

    public sealed class Layer : Motion
    {
        public required Sprite Sprite { get; init; }
    }
}
