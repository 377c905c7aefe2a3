namespace Brambleholt.Game.Presentation.Animation;

/// <summary>
/// The two tracks of a creature's figure: the idle loops on one, and now and then a blink plays on the other, so that
/// a blink never cuts the idle short. The board's creatures, the pictures in the screens and the film's dummy all
/// play them alike.
/// </summary>
public static class FigureTracks
{
    public const int IdleTrack = 1;
    public const string Idle = "Idle";
    public const int BlinkTrack = 2;
    public const string Blink = "Blink";

    /// <summary>Loops the idle from its start.</summary>
    public static void PlayIdle(this Skeleton skeleton) => skeleton.Play(IdleTrack, Idle, loop: true);

    /// <summary>
    /// Blinks a random <paramref name="minWait"/> to <paramref name="maxWait"/> seconds apart for as long as the routine
    /// runs. A figure may change its look meanwhile and gain or lose its blink, so it is asked before every one.
    /// </summary>
    public static IEnumerator<Wait> BlinkNowAndThen(this Skeleton skeleton, float minWait, float maxWait)
    {
        while (true)
        {
            if (skeleton.HasAnimation(Blink))
                skeleton.Queue(BlinkTrack, Blink, loop: false);
            yield return Wait.Seconds(Rng.Range(minWait, maxWait));
        }
    }
}
