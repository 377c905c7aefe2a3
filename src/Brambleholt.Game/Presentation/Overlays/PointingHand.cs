/*
 * Shows a hand whose tap is a looping bob of the picture inside a fixed area. Create attaches the
 * tween paused; after that SetTrigger and speed both go through Refresh, which plays it only in
 * the Point state with a speed above zero.
 */
namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>A hand that rests or taps at what it points to. Its speed stops it where it is.</summary>
public sealed class PointingHand : Component
{
    public const string Idle = "Idle";
    public const string Point = "Point";

    static readonly Vector2 TapReach = new(0, -26);
    const float TapSeconds = 0.35f;

    LoopingTween? tapping;

    /// <summary>1 to move, 0 to freeze.</summary>
    public float speed
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 1;

    public string State { get; private set; } = Idle;

    public UiRect Rect => (UiRect)Node;

    public static PointingHand Create()
    {
        var picture = Kit.Icon("icon_hand_pointer", 130).Rotated(-20);
        var hand = Kit.Area(130, 130, picture.Node.Pivoted(0.3f, 0.9f));
        var component = hand.Add(new PointingHand());
        // The picture bobs, not the hand's own node, so placing the hand does not compete with the
        // tween.
        component.tapping = picture.Node.Add(LoopingTween.Bob(TapReach, TapSeconds));
        component.tapping.IsPlaying = false;
        return component;
    }

    public void SetTrigger(string state)
    {
        State = state;
        // Idle also calls Stop, while zero speed only clears IsPlaying and leaves State as it was.
        if (state == Idle)
            tapping?.Stop();
        Refresh();
    }

    void Refresh() => tapping?.IsPlaying = State == Point && speed > 0;
}
