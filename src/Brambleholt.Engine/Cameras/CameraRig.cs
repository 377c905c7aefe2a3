namespace Brambleholt.Engine.Cameras;

/// <summary>
/// Steers the camera on its node: pans, zooms, follows a subject, keeps within limits and shakes. It remembers only
/// how far it has still to go, never where to, so a tween may move or resize the camera at any time.
/// </summary>
public sealed class CameraRig(Camera camera) : Component
{
    readonly CameraShake shake = new();

    public Camera Camera => camera;

    public PanAndZoom Gestures { get; } = new(camera);

    public CinematicBars Bars => field ??= Node.Add(new CinematicBars(camera));

    /// <summary>Off, the camera stays where it is: it neither pans nor follows.</summary>
    public bool CanTravel { get; set; } = true;

    /// <summary>The seconds by which the camera trails behind a pan or its subject; 0 is rigid.</summary>
    public float Smoothness { get; set; }

    /// <summary>The share of the view, about its centre, in which the subject moves without being followed.</summary>
    public Vector2 DeadZone { get; set; } = new(0.8f, 0.75f);

    public bool UsesDeadZone { get; set; }

    /// <summary>
    /// The most the camera travels after its subject in a second, as a share of the view on each axis. An item held
    /// still under a finger past the dead zone travels with the view and so keeps it going up to its limits; this
    /// keeps that run to a pace the eye can follow, however far out the finger is, even past the window's edge.
    /// </summary>
    public float FollowPace { get; set; } = 0.25f;

    /// <summary>The world rectangle that the view's edges stay inside. A larger view is centred on it.</summary>
    public Box? Limits { get; set; }

    public bool UsesLimits { get; set; } = true;

    /// <summary>The node being followed. While there is one, fingers do not pan.</summary>
    public Node? Subject { get; set; }

    Vector2 HalfView => camera.View.Size / 2;

    Box? ActiveLimits => UsesLimits ? Limits : null;

    /// <summary>Lets go of this node if it is the subject.</summary>
    public void StopFollowing(Node? node)
    {
        if (Subject == node)
            Subject = null;
    }

    /// <summary>Goes there at once, forgetting any pan under way.</summary>
    public void JumpTo(Vector2 position)
    {
        Gestures.DropPan();
        Node.Position = position;
    }

    /// <summary>Takes this size at once, forgetting any zoom under way.</summary>
    public void SetSize(float size)
    {
        Gestures.DropZoom();
        camera.Size = size;
    }

    /// <summary>Shakes the view, past its limits if need be, and leaves the camera where it would have been.</summary>
    public void Shake(float seconds, float strength, int vibrations, float randomness = 90, float smoothness = 0) =>
        shake.Start(seconds, strength, vibrations, randomness, smoothness);

    protected internal override void OnLateUpdate()
    {
        shake.Lift(Node);
        var position = Node.Position + Gestures.Zoom(largest: LargestSizeWithinLimits());
        position += Travel(from: position);
        Node.Position = KeptWithinLimits(position);
        shake.Apply(Node);
    }

    Vector2 Travel(Vector2 from)
    {
        var share = Smoothing.ShareOfGap(Smoothness);
        if (CanTravel && !Subject.Exists())
            return Gestures.Pan(share);

        Gestures.DropPan();
        if (!CanTravel || Subject is not { } subject)
            return Vector2.Zero;

        var most = camera.View.Size * FollowPace * Time.Delta;
        return Vector2.Clamp(BeyondDeadZone(subject.Position - from) * share, -most, most);
    }

    Vector2 BeyondDeadZone(Vector2 offset)
    {
        var reach = UsesDeadZone ? HalfView * DeadZone : Vector2.Zero;
        return offset - Vector2.Clamp(offset, -reach, reach);
    }

    float LargestSizeWithinLimits() =>
        ActiveLimits is { } limits
            ? MathF.Min(limits.Size.X / Screen.Current.Span.X, limits.Size.Y / Screen.Current.Span.Y) / 2
            : float.MaxValue;

    Vector2 KeptWithinLimits(Vector2 position)
    {
        if (ActiveLimits is not { } limits)
            return position;

        var slack = Vector2.Max(limits.Size / 2 - HalfView, Vector2.Zero);
        return Vector2.Clamp(position, limits.Center - slack, limits.Center + slack);
    }
}
