namespace Brambleholt.Game.Presentation.Animation;

/// <summary>
/// The pop that draws the eye to something: a quick swell a little past its rest scale, then a spring back with a
/// wobble. Buttons, pictures, marks and portals all pop alike; how long the wobble lasts is up to the caller.
/// </summary>
public static class PopTweens
{
    /// <summary>How far past its rest scale a pop swells, unless the caller asks for more.</summary>
    public const float Swell = 1.1f;

    /// <summary>How long a pop takes to swell, unless the caller asks for longer.</summary>
    public const float SwellSeconds = 0.1f;

    /// <summary>
    /// Swells the node from where it stands and springs it back to <paramref name="rest"/>. It stops nothing the node
    /// is doing. Answers the swell, so that a caller can delay the pop.
    /// </summary>
    public static Tween PopTo(
        this Node node,
        Vector2 rest,
        float settleSeconds,
        float swell = Swell,
        float swellSeconds = SwellSeconds
    ) =>
        node.TweenScale(rest * swell, swellSeconds)
            .With(Ease.InOutSine)
            .OnComplete(() =>
            {
                // A node destroyed while it swelled has nothing to spring back.
                if (node.Exists())
                    node.TweenScale(rest, settleSeconds).With(Ease.OutElastic);
            });
}
