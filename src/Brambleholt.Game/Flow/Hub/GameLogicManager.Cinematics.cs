namespace Brambleholt.Game.Flow.Hub;

// The camp's little films: the camera leans in on something that happened, the HUD steps aside, and both come back.
// Each runs on its own, and none waits for or stops another.
public sealed partial class GameLogicManager
{
    const float HudFadeSeconds = 0.4f;
    const float FilmSettle = 0.5f;
    const float FocusOutSettle = 1;

    /// <summary>A focus that asks for this zoom takes the camera's own.</summary>
    const float DefaultFocusZoom = -1;

    /// <summary>The event tower has just been paid for in medals: nothing stays selected while it shows off.</summary>
    public void UnlockEventTower(Actor eventTower)
    {
        if (gridInteraction.OrNull()?.cmdUserSelectActor is { IsRunning: true } selection)
            selection.Trigger(EventState.COMPLETED);
        StartRoutine(UnlockEventTower_CR(eventTower));
    }

    /// <summary>The mark is saved with the board first, so that a trade cut short by quitting is finished on load.</summary>
    public void TradeEventStatue(Item statue)
    {
        statue.abilities?.Find<AbilityTradable>()?.SetShouldTrade();
        StartRoutine(TradeEventStatue_CR(statue));
    }

    // Input and the camera are taken away, the HUD fades out, and the camera leans in on the subject.
    void OpenCinematic(Vector3? subject, float zoom = DefaultFocusZoom)
    {
        inputHandler.OrNull()?.LockInputsForAnimation(true);
        inputHandler.OrNull()?.ResetInput();
        FadeHud(false);
        if (subject is { } at)
            animationManager.OrNull()?.otherAnimations.CameraFocusAnimation(at, zoom);
    }

    // The focus-out gives input back when the camera has zoomed out.
    void CloseCinematic(Vector3 at)
    {
        animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(at);
        FadeHud(true);
    }

    /// <summary>Where the player had the camera before a film, to give the view back there afterwards.</summary>
    Vector3 PlayersView() => mainCamera.OrNull() is { } camera ? new(camera.Node.Position, 0) : default;

    /// <summary>
    /// The camera glides back to the player's own view while it zooms out. The event tower stands at the camp's edge,
    /// and a view left centred on it hangs over the clouds beside it, with the camp's land panels pushed under the
    /// HUD's buttons at the other side.
    /// </summary>
    void BackToPlayersView(Vector3 view) => animationManager.OrNull()?.otherAnimations.CameraMoveAnimation(view, null);

    void FadeHud(bool shown)
    {
        if (ui_Manager?.autoSizeCanvasGroup is not { } hud)
            return;
        hud.IsInteractable = shown;
        hud.TweenFade(shown ? 1 : 0, HudFadeSeconds).With(Ease.OutQuad);
    }

    void Banner(Vector3 at, string text, ChainReactionType type) =>
        worldCanvas_Manager.OrNull()?.SetChainReactionCanvas(at, text, type);

    /// <summary>Sun beams and a glow behind an entity that has just been given something.</summary>
    void Shine(Entity entity, Vector3 at, float? scale = null)
    {
        if (particlesManager.OrNull()?.particleManager_Basic is not { } particles)
            return;
        var layer = (SortingLayer)entity.GetSortingLayerID(true);
        var order = entity.GetSortingOrder(true) - 1;
        particles.Trigger(at, ParticlePoolManager.ParticleType.SUN_BEAM_INSTANT, entity.Node, layer, order, scale);
        particles.Trigger(at, ParticlePoolManager.ParticleType.GLOW_INSTANT, entity.Node, layer, order, scale);
    }

    /// <summary>
    /// A new item pops up and walks onto the cell, or the nearest free one, as the films and lessons put things
    /// down: registered, on a single cell, merging with nothing.
    /// </summary>
    public Item? SpawnOntoLand(ItemData data, Vector2Int cell) =>
        gridDataManager.OrNull()?.SpawnItemToLand(data, cell, false, Vector2Int.One, Item.PopAnimType.SPAWN);

    void Confetti(Vector3 at) =>
        particlesManager.OrNull()?.particleManager_Basic.Trigger(at, ParticlePoolManager.ParticleType.CONFETTI);

    const float WakeUpFocusSettle = 1;
    const float WakeUpGlowSettle = 0.3f;
    const float WakeUpGreetingSettle = 0.75f;

    static string[] WakeUpGreetings() =>
        [
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Hello()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Hi()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.ThankYou()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Hey()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Thanks()),
            LocalizationDynamic.Asked(LocalizationDynamic.Food()),
            ":)",
        ];

    /// <summary>The camera visits each creature in turn; the creatures go back to work only once all are awake.</summary>
    IEnumerator<Wait> WakeUpCreatureCR(List<Actor> creatures, WakeUpBonus wakeUpBonus)
    {
        foreach (var creature in creatures)
            creature.jobs?.Stop(false);
        OpenCinematic(null);
        yield return Wait.Seconds(FilmSettle);

        foreach (var creature in creatures)
        {
            if (!creature.Exists())
                continue;
            var at = creature.WorldPos;
            animationManager.OrNull()?.otherAnimations.CameraFocusAnimation(at, DefaultFocusZoom);
            yield return Wait.Seconds(WakeUpFocusSettle);

            if (!creature.Exists())
                continue;
            gridStateManager.OrNull()?.RecoverAgent(creature, false, wakeUpBonus, CreatureHouseSpawnType.Ads);
            creature.jobs?.Stop(false);
            Shine(creature, creature.WorldPos);
            audio_Manager.OrNull()?.TraderGiveRewards();
            yield return Wait.Seconds(WakeUpGlowSettle);

            if (creature.Exists())
                Banner(creature.WorldPos, Rng.Pick(WakeUpGreetings()), ChainReactionType.CreatureAds);
            yield return Wait.Seconds(WakeUpGreetingSettle);
        }

        yield return Wait.Seconds(FilmSettle);
        CloseCinematic(mainCamera.OrNull() is { } camera ? new(camera.Node.Position, 0) : default);
        foreach (var creature in creatures.Where(creature => creature.Exists()))
            creature.jobs?.Start();
        CheckSendBlockedCreaturesOut();
    }

    const float TowerBannerSettle = 3;

    IEnumerator<Wait> UnlockEventTower_CR(Actor eventTower)
    {
        var at = eventTower.WorldPos;
        var playersView = PlayersView();
        OpenCinematic(at);
        yield return Wait.Seconds(FilmSettle);

        audio_Manager.OrNull()?.TraderCollectItems();
        Banner(
            at,
            LocalizationDynamic.ItemUnlocked(eventTower.entityData.LocalizedTitle()),
            ChainReactionType.ChainReaction
        );
        Confetti(at);
        if (eventTower.abilities?.Find<AbilityEventTower>() is { } tower)
        {
            tower.SetUnlockedSprite();
            tower.PlayGlowParticle();
        }
        animationManager.OrNull()?.creatureAnimations.EventTowerUnlockedAnimation(eventTower);
        yield return Wait.Seconds(TowerBannerSettle);

        BackToPlayersView(playersView);
        animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(at);
        yield return Wait.Seconds(FocusOutSettle);
        // The live events were started by the tower itself at the press, before this film.
        FadeHud(true);
    }

    const float StatueTradeSettle = 0.3f;
    const float StatueGreetingSettle = 3;

    static string[] StatueGreetings() =>
        [
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Hello()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Hi()),
            LocalizationDynamic.Exclaimed(LocalizationDynamic.Hey()),
            ":)",
        ];

    IEnumerator<Wait> TradeEventStatue_CR(Item statue)
    {
        var at = statue.WorldPos;
        OpenCinematic(at);
        yield return Wait.Seconds(FilmSettle);

        audio_Manager.OrNull()?.TraderCollectItems();
        var reward = statue.Exists() ? statue.abilities?.Find<AbilityTradable>()?.SpawnReward() : null;
        yield return Wait.Seconds(StatueTradeSettle);

        if (reward.Exists())
            Banner(reward.WorldPos, Rng.Pick(StatueGreetings()), ChainReactionType.CreatureAds);
        yield return Wait.Seconds(StatueGreetingSettle);

        animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(at);
        yield return Wait.Seconds(FocusOutSettle);
        FadeHud(true);
    }
}
