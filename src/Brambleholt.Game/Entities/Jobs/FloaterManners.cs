namespace Brambleholt.Game.Entities.Jobs;

/// <summary>
/// How a floater minds the player: it holds still while the pointer rests on it, so that it does not drift away
/// from a player taking aim, and it turns see-through while the player carries something across the board, so that
/// it hides no cell the player may want to drop onto.
/// </summary>
/// <param name="holdArea">Where the pointer holds the floater still, in the picture's own space.</param>
/// <param name="tapArea">The floater's picture, which takes the press: while it is switched off the floater is not
/// held either.</param>
public sealed class FloaterManners(Actor floater, Node picture, Box holdArea, Collider tapArea) : Component
{
    /// <summary>How much of the floater still shows while something is carried.</summary>
    public const float CarriedOverAlpha = 0.3f;

    /// <summary>How quickly the floater fades and comes back, in seconds of lag.</summary>
    const float FadeLag = 0.06f;

    const float CloseEnough = 0.01f;

    protected override void OnUpdate()
    {
        if (floater.logic.OrNull() is not { } logic)
            return;
        var interaction = logic.gridInteraction;
        var carrying = interaction.OrNull()?.IsCarrying == true;

        // Only a drift waits for the player: a carry or a send that ends under the pointer must still end, or the
        // floater would never set off again. A floater that has just burst has given up its jobs, and is let be.
        if ((floater.jobs as ActorJobManager)?.Get<JobFloating>(Actor.JobType.FLOAT) is { } floating)
            floating.Hold(!carrying && !floater.cmdMove.IsRunning && IsUnderPointer());

        var alpha = carrying ? CarriedOverAlpha : 1;
        var share = 1 - MathF.Exp(-Time.Delta / FadeLag);
        FadeTowards(floater.objectRenderer, alpha, share);
        FadeTowards(floater.worldArrowCanvasObject?.Get<ArrowMessageOverlay>()?.Arrow, alpha, share);
    }

    static void FadeTowards(IColored? target, float alpha, float share)
    {
        if (target is null || target.Color.A == alpha)
            return;
        var color = target.Color;
        var next = color.A + (alpha - color.A) * share;
        target.Color = color with { A = MathF.Abs(alpha - next) < CloseEnough ? alpha : next };
    }

    bool IsUnderPointer() =>
        Pointer.MousePosition is { } mouse
        && Camera.Main is { } camera
        && tapArea.IsEnabled
        && picture.TryToLocal(camera.ScreenToWorld(mouse), out var point)
        && holdArea.Contains(point);
}
