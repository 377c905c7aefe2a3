namespace Brambleholt.Engine.Particles;

/// <summary>
/// A particle system as it is authored. Lengths are in its node's units, times in seconds and angles in degrees.
/// </summary>
public sealed class EffectDefinition
{
    /// <summary>How long one run emits. A child takes its parent's unless it has its own, as with the next three.</summary>
    public float? Duration { get; init; }
    public bool? Loops { get; init; }
    public SortingLayer? Layer { get; init; }
    public int? Order { get; init; }

    public float Delay { get; init; }
    public Vector2 Offset { get; init; }

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>Further bursts, by their time into the run.</summary>
    public Dictionary<float, int> Bursts { get; init; } = [];
    public float Rate { get; init; }
    public float RatePerUnit { get; init; }

    /// <summary>Whether particles stay where they were born when the node moves on.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>How far from the centre a particle is born, in the direction that it then flies.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of the rectangle over which births are scattered besides.</summary>
    public Vector2 Area { get; init; }
    public Spread Direction { get; init; } = new(0, 360);

    /// <summary>Scales the height of the radius and the flight, to lay a circle on the ground.</summary>
    public float Flatten { get; init; } = 1;

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>The pull downwards; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: a particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    public Stops<Sprite> Sprite { get; init; } = new(Graphics.Sprite.Blank);

    /// <summary>The length of the sprite's longer side.</summary>
    public Spread Size { get; init; } = 0.2f;
    public Vector2 Stretch { get; init; } = Vector2.One;
    public Spread Angle { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Degrees a second about its own upright, as a leaf tumbles.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Whether the top of the sprite points the way it flies, or outwards when it stands still.</summary>
    public bool Aligned { get; init; }
    public Stops<Color> Color { get; init; } = new(Maths.Color.White);
    public bool Additive { get; init; }

    public Stops<float> SizeOverLife { get; init; } = new(1);
    public Stops<float> AlphaOverLife { get; init; } = new(1, 1, 0);
    public Stops<Color> ColorOverLife { get; init; } = new(Maths.Color.White);

    public TrailDefinition? Trail { get; init; }

    /// <summary>Systems that play with this one, each drawn over those before it.</summary>
    public OrderedDictionary<string, EffectDefinition> Children { get; init; } = [];
}
