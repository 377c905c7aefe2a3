namespace Brambleholt.Game.Entities;

/// <summary>
/// The jar around a shut-in copy: the glass that takes its taps, the lid that comes off when it opens, the burst of
/// opening, and the open padlock that bobs over it once it has been paid for.
/// </summary>
public sealed class JarParts : Component
{
    const string GlassPicture = "jar";
    const string LidPicture = "jar_lid";
    const string UnlockedPicture = "jar_unlocked";
    const string OpenEffect = "unlockLandParticle";

    /// <summary>Over the jar's shoulder, clear of what is inside.</summary>
    static readonly Vector2 MarkerPosition = new(0.36f, 0.78f);
    const float MarkerScale = 0.42f;
    static readonly Vector2 MarkerBob = new(0, 0.06f);
    const float MarkerBobSeconds = 0.6f;
    static readonly Vector2 OpenEffectPosition = new(0, 0.45f);

    public SpriteRenderer Glass { get; private init; } = null!;

    /// <summary>The lid with its ribbon, hidden as the jar opens.</summary>
    public Node Decoration { get; private init; } = null!;

    public ParticleEmitter OpenParticle { get; private init; } = null!;

    /// <summary>Shown once the jar is unlocked, bobbing while it waits for the tap that opens it.</summary>
    public Node UnlockedMarker { get; private init; } = null!;

    public LoopingTween MarkerTween { get; private init; } = null!;

    public static JarParts Create()
    {
        var glass = new SpriteRenderer(Sprite.Find(GlassPicture)) { SortingLayer = SortingLayer.Items };
        glass.Node.Add(new PolygonCollider());
        var lid = new SpriteRenderer(Sprite.Find(LidPicture)) { SortingLayer = SortingLayer.Items, SortingOrder = 1 };
        var marker = new SpriteRenderer(Sprite.Find(UnlockedPicture))
        {
            SortingLayer = SortingLayer.Items,
            SortingOrder = 2,
        };
        marker.Node.LocalPosition = MarkerPosition;
        marker.Node.LocalScale = new(MarkerScale);
        var bob = LoopingTween.Bob(MarkerBob, MarkerBobSeconds);
        bob.IsPlaying = false;
        marker.Node.Add(bob);
        marker.Node.IsActive = false;
        var burst = new ParticleEmitter(OpenEffect) { SortingLayer = SortingLayer.Items, SortingOrder = 3 };
        burst.Node.LocalPosition = OpenEffectPosition;
        burst.Node.IsActive = false;

        return new Node("Jar")
            .With(
                glass.Named("Glass"),
                lid.Named("Decoration"),
                burst.Named("OpenParticle"),
                marker.Named("UnlockedMarker")
            )
            .Add(
                new JarParts
                {
                    Glass = glass,
                    Decoration = lid.Node,
                    OpenParticle = burst,
                    UnlockedMarker = marker.Node,
                    MarkerTween = bob,
                }
            );
    }

    public void ShowUnlocked()
    {
        UnlockedMarker.IsActive = true;
        MarkerTween.Play();
    }

    public void HideUnlocked()
    {
        MarkerTween.Stop();
        UnlockedMarker.IsActive = false;
    }

    public void PlayOpening()
    {
        OpenParticle.Node.IsActive = true;
        OpenParticle.Play();
    }
}
