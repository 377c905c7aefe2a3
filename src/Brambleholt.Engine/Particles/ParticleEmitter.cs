namespace Brambleholt.Engine.Particles;

/// <summary>
/// Plays a particle effect, in the world or under a canvas. It starts whenever its node is shown and is emptied when
/// the node is hidden. Playing, stopping and clearing reach its children; its rates and its sorting are its own.
/// </summary>
public sealed partial class ParticleEmitter : Renderer, IColored
{
    // Over everything that stands on the board, and under the labels and bars.
    const SortingLayer UsualLayer = SortingLayer.WorldCanvas;
    const int UsualOrder = -100;

    readonly ParticleEmitter? parent;
    readonly List<ParticleEmitter> children = [];
    readonly Swarm swarm;

    /// <summary>Builds the effect of this name, with a child node for each of its child systems.</summary>
    public ParticleEmitter(string effect)
        : this(
            effect,
            EffectLibrary.Current.Find(effect)
                ?? throw new KeyNotFoundException($"There is no effect named \"{effect}\"."),
            parent: null
        ) { }

    ParticleEmitter(string name, EffectDefinition definition, ParticleEmitter? parent)
    {
        this.parent = parent;
        Name = name;
        Definition = definition;
        swarm = new(definition);
        Trail = definition.Trail is { } trail ? new(trail) : null;
        Duration = definition.Duration ?? parent?.Duration ?? 1;
        IsLooping = definition.Loops ?? parent?.IsLooping ?? false;
        SortingLayer = definition.Layer ?? parent?.SortingLayer ?? UsualLayer;
        SortingOrder = definition.Order ?? parent?.SortingOrder ?? UsualOrder;
        (RateOverTime, RateOverDistance) = (definition.Rate, definition.RatePerUnit);
        foreach (var (childName, child) in definition.Children)
            children.Add(new(childName, child, this));
    }

    public string Name { get; }
    public EffectDefinition Definition { get; }
    public IReadOnlyList<ParticleEmitter> Children => children;
    public Trail? Trail { get; }

    /// <summary>How long one run emits; its last particles live on beyond that.</summary>
    public float Duration { get; }

    /// <summary>The longest that one of its own particles lives.</summary>
    public float StartLifetime => Definition.Lifetime.Max;

    public bool IsLooping { get; set; }
    public float RateOverTime { get; set; }
    public float RateOverDistance { get; set; }

    public bool PlaysWhenShown
    {
        get => field && parent?.PlaysWhenShown != false;
        init;
    } = true;

    /// <summary>Whether it is emitting, or waiting out its delay.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Tints its particles and those of its children.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            foreach (var child in children)
                child.Color = value;
        }
    } = Color.White;

    internal int ParticleCount => swarm.CountAlive(Now);

    static double Now => Application.Current.Clock.Elapsed;

    public ParticleEmitter Child(string name) =>
        children.Find(child => child.Name == name)
        ?? throw new KeyNotFoundException($"The effect \"{Name}\" has no child \"{name}\".");

    /// <summary>Starts a run from its beginning. Particles already in the air stay.</summary>
    public void Play() => ForAll(static emitter => emitter.BeginRun());

    /// <summary>Emits no more, and lets the particles and the trail fade where they are.</summary>
    public void Stop() => ForAll(static emitter => emitter.EndRun());

    /// <summary>Removes every particle and the trail at once.</summary>
    public void Clear() => ForAll(static emitter => emitter.Empty());

    public override void Draw(Painter painter)
    {
        Trail?.Draw(painter, Now, Math.Abs(Node.Scale.Y), Color);
        swarm.Draw(painter, Now, Node.WorldMatrix, Color);
    }

    protected override Node CreateNode() => new(Name) { LocalPosition = Definition.Offset };

    protected override void OnCreate()
    {
        foreach (var child in children)
            Node.AddChild(child);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenShown)
            BeginRun();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndRun();
        Empty();
    }

    void ForAll(Action<ParticleEmitter> act)
    {
        act(this);
        foreach (var child in children)
            child.ForAll(act);
    }

    void Empty()
    {
        swarm.Clear();
        Trail?.Clear();
    }
}
