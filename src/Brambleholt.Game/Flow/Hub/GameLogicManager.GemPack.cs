namespace Brambleholt.Game.Flow.Hub;

// The daily gem pack, as the camp's notifications ask about it, and its arrival on camera after the first purchase.
public sealed partial class GameLogicManager
{
    const float GemPackGrowSeconds = 0.65f;
    const float GemPackShineScale = 4;
    const float GemPackShineSettle = 1;

    public bool DailyGemPackPurchased() => dailyGemPackManager?.GemPackPurchased() == true;

    /// <summary>The gem-pack ability of the first gem-pack creature on the board, if there is one.</summary>
    public AbilityDailyGemPack? GetDailyGemPack() =>
        gridStateManager.OrNull()?.ActorAbilityRegistrar is { } registrar
        && registrar.GetCluster(Actor.AbilityType.DAILY_GEM_PACK, out var packs)
        && packs.Count > 0
            ? packs[0].entity.AbilityIn<AbilityDailyGemPack>(Actor.AbilityType.DAILY_GEM_PACK)
            : null;

    public void PlayDailyGemPackPurchaseSequence() => StartRoutine(DailyGemPackPurchaseSequence_CR());

    /// <summary>The board holds still while the pack pops up where it will stand, under sun beams and confetti.</summary>
    IEnumerator<Wait> DailyGemPackPurchaseSequence_CR()
    {
        var at = gridInteraction.dailyGemPackSpawnPos;
        gridStateManager.OrNull()?.PauseGame();
        OpenCinematic(at);
        yield return Wait.Seconds(FilmSettle);

        if (SpawnDailyGemPack() is { } pack)
        {
            var startScale = pack.Node.LocalScale;
            pack.Node.LocalScale = Vector2.Zero;
            yield return pack.Node.TweenScale(startScale, GemPackGrowSeconds).With(Ease.OutBack);

            if (pack.Exists())
            {
                Shine(pack, pack.WorldPos, GemPackShineScale);
                var (layer, order) = ((SortingLayer)pack.GetSortingLayerID(true), pack.GetSortingOrder(true) - 1);
                particlesManager
                    .OrNull()
                    ?.particleManager_Basic.Trigger(
                        pack.WorldPos,
                        ParticlePoolManager.ParticleType.CONFETTI,
                        pack.Node,
                        layer,
                        order
                    );
            }
        }
        yield return Wait.Seconds(GemPackShineSettle);

        audio_Manager.OrNull()?.TraderGiveRewards();
        animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(at);
        yield return Wait.Seconds(FilmSettle);

        FadeHud(true);
        gridStateManager.OrNull()?.ResumeGame();
    }

    /// <summary>The gem-pack creature at its place at the camp, standing still from the first moment.</summary>
    Actor? SpawnDailyGemPack() =>
        gridInteraction.OrNull()?.dailyGemPack is { } gemPack
            ? gridDataManager.OrNull()?.SpawnActorStanding(gemPack, gridInteraction.dailyGemPackSpawnPos)
            : null;
}
