/*
 * Plays the unlock film as a coroutine: it stores the god as unlocked, locks input, then moves
 * through timed waits. Effects and camera moves are started without being awaited, so the wait
 * constants set the pace. Input comes back through the camera's focus-out, not through a call
 * here.
 */
namespace Brambleholt.Game.Flow.Hub;

// The last emblem of a god flies home and the god takes its throne. The unlock is saved before anything is shown, so
// that leaving the camp during the film keeps it.
public sealed partial class GameLogicManager
{
    const float GodEmblemFlight = 1;
    const float GodBannerSettle = 3;

    public IEnumerator<Wait> UnlockGod_CR(Entity emblem, Vector3 pos)
    {
        // The emblem is read only before the first wait, so the film goes on if it is destroyed
        // later.
        var type = (emblem.entityData as ItemData)?.godType ?? GodType.None;
        var sprite = emblem.spriteRenderer?.Sprite;
        var scale = new Vector3(emblem.Node.LocalScale, 1);
        Saves_GodValues.SaveGodUnlocked(GetGodSaveID(type) ?? "", GodState.Unlocked);

        inputHandler.OrNull()?.LockInputsForAnimation(true);
        var god = GetGodActor(type);
        var flight = particlesManager
            .OrNull()
            ?.particleManager_MoveToUI.Trigger(
                pos,
                ParticlePoolManager_MoveToUI.ParticleMoveToUIType.EMBLEM,
                GetEmblemTargetPos(type),
                sprite,
                scale
            );
        if (flight is not null)
        {
            flight.godType = type;
            // Held until the camera has had FilmSettle to lean in, then released.
            flight.TogglePause(true);
        }
        // Kept for the focus-out too, even if the god goes meanwhile.
        var at = god.Exists() ? god.WorldPos : pos;
        FadeHud(false);
        animationManager.OrNull()?.otherAnimations.CameraFocusAnimation(at, DefaultFocusZoom);
        yield return Wait.Seconds(FilmSettle);

        flight?.TogglePause(false);
        audio_Manager.OrNull()?.TraderCollectItems();
        yield return Wait.Seconds(GodEmblemFlight);

        // With no god the banner is skipped, but its three seconds still pass.
        if (god.Exists())
            Banner(
                god.WorldPos,
                LocalizationDynamic.ItemUnlocked(god.entityData.LocalizedTitle()),
                ChainReactionType.ChainReaction
            );
        yield return Wait.Seconds(GodBannerSettle);

        animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(at);
        yield return Wait.Seconds(FocusOutSettle);
        GetGodAbility(type)?.StartUpdateOfferIndicatorRoutine();
        FadeHud(true);
    }
}
