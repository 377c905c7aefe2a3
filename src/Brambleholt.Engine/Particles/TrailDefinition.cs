namespace Brambleholt.Engine.Particles;

/// <summary>A trail as it is authored. It narrows and fades to nothing at its tail.</summary>
public sealed class TrailDefinition
{
    public float Width { get; init; } = 0.1f;
    public float Lifetime { get; init; } = 0.3f;

    /// <summary>From head to tail.</summary>
    public Stops<Color> Color { get; init; } = new(Maths.Color.White);
    public bool Additive { get; init; }
}
