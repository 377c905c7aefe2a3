namespace Brambleholt.Game.Flow.Hub;

// The three gods of the camp and their emblems. An emblem counts when a bubble lets it out: the first one brings its
// god to the camp, the last one puts it on its throne, and those between fly to its bar. Every count and state is
// saved before anything is shown, so that leaving the camp in the middle of a film keeps what was won.
public sealed partial class GameLogicManager
{
    static readonly Vector3 GodArrivalStep = new(-2, 0, 0);
    const float GodArrivalSettle = 2;
    const float GodFocusOutSettle = 0.5f;

    /// <summary>The name under which the god's progress is saved; none for no god.</summary>
    public static string? GetGodSaveID(GodType godType) =>
        godType switch
        {
            GodType.Zeus => "Zeus",
            GodType.Thor => "Thor",
            GodType.Aphrodite => "Aphrodite",
            _ => null,
        };

    public ActorData? GetGodData(GodType godType) =>
        godType switch
        {
            GodType.Zeus => gridInteraction.OrNull()?.zeus,
            GodType.Thor => gridInteraction.OrNull()?.thor,
            GodType.Aphrodite => gridInteraction.OrNull()?.aphrodite,
            _ => null,
        };

    GodValues? GodValuesOf(GodType godType) =>
        GetGodSaveID(godType) is { } id ? data_Manager.OrNull()?.GetGodValues(id) : null;

    GodState GodStateOf(GodType godType) => GodValuesOf(godType)?.godState ?? GodState.None;

    public bool IsGodStateActive(GodType godType) => GodStateOf(godType) != GodState.None;

    public bool IsGodUnlocked(GodType godType) => GodStateOf(godType) == GodState.Unlocked;

    public bool IsGodOnGrid(GodType godType) =>
        GetGodData(godType) is { } data && gridStateManager.OrNull()?.GetAllEntitiesOf(data).Count > 0;

    public bool IsAtMaxEmblems(GodType godType) => GodValuesOf(godType) is { } god && god.emblems >= god.emblemsMax;

    /// <summary>The god standing at the camp; none on the map and for a god not met yet.</summary>
    public Actor? GetGodActor(GodType godType) =>
        !IsAtMap() && IsGodStateActive(godType) && GetGodData(godType) is { } data
            ? gridStateManager.OrNull()?.GetAllEntitiesOf(data).OfType<Actor>().FirstOrDefault()
            : null;

    public AbilityGod? GetGodAbility(GodType godType) =>
        GetGodActor(godType)?.AbilityIn<AbilityGod>(Actor.AbilityType.GOD);

    /// <summary>Where the god's emblems fly to, while the god is met.</summary>
    public Node? GetEmblemTargetPos(GodType godType) =>
        IsGodStateActive(godType) ? GetGodAbility(godType)?.GetEmblemTarget() : null;

    /// <summary>A bubble let an emblem out; the bubble destroys the emblem right after.</summary>
    public void EmblemReleased(Entity emblem, Vector3 pos)
    {
        var godType = (emblem.entityData as ItemData)?.godType ?? GodType.None;
        if (GetGodSaveID(godType) is not { } id || IsAtMaxEmblems(godType))
            return;
        var state = GodStateOf(godType);
        Saves_GodValues.SaveGodEmblems(id, 1);

        if (state == GodState.None)
            StartRoutine(DiscoverGod_CR(emblem, pos));
        else if (state == GodState.Discovered && IsAtMaxEmblems(godType))
            StartRoutine(UnlockGod_CR(emblem, pos));
        else if (state == GodState.Discovered)
        {
            SendEmblem(emblem, pos, godType, GetEmblemTargetPos(godType));
            audio_Manager.OrNull()?.TraderCollectItems();
        }
    }

    /// <summary>A flying emblem has reached its god's bar.</summary>
    public void OnEmblemReachedGod(GodType godType) => GetGodAbility(godType)?.AddEmblemBarAnimation();

    ParticlePoolManager_MoveToUI.CustomParticle? SendEmblem(
        Entity emblem,
        Vector3 from,
        GodType godType,
        Node? target
    ) => SendEmblem(emblem.spriteRenderer?.Sprite, new Vector3(emblem.Node.LocalScale, 1), from, godType, target);

    ParticlePoolManager_MoveToUI.CustomParticle? SendEmblem(
        Sprite? sprite,
        Vector3 scale,
        Vector3 from,
        GodType godType,
        Node? target
    )
    {
        var flight = particlesManager
            .OrNull()
            ?.particleManager_MoveToUI.Trigger(
                from,
                ParticlePoolManager_MoveToUI.ParticleMoveToUIType.EMBLEM,
                target,
                sprite,
                scale
            );
        flight?.godType = godType;
        return flight;
    }

    /// <summary>The first emblem of a god: the god arrives where the bubble burst and steps aside onto open land.</summary>
    public IEnumerator<Wait> DiscoverGod_CR(Entity emblem, Vector3 pos)
    {
        var godType = (emblem.entityData as ItemData)?.godType ?? GodType.None;
        var sprite = emblem.spriteRenderer?.Sprite;
        var scale = new Vector3(emblem.Node.LocalScale, 1);
        if (GetGodSaveID(godType) is not { } id || GetGodData(godType) is not { } data || gridDataManager is null)
            yield break;
        Saves_GodValues.SaveGodUnlocked(id, GodState.Discovered);

        // The god steps aside onto open land, never under a cloud's sign or onto what stands about.
        var ground = OpenGround.Anywhere(this);
        OpenCinematic(null);
        var god = gridDataManager.SpawnActorStanding(data, pos);
        var target = ground.Place(pos + GodArrivalStep, OpenGround.FootprintOf(god));
        animationManager.OrNull()?.creatureAnimations.GodSpawnMoveAnimation(god, target);
        animationManager.OrNull()?.creatureAnimations.GodDiscoveredAnimation(god);
        var flight = SendEmblem(
            sprite,
            scale,
            pos,
            godType,
            god.AbilityIn<AbilityGod>(Actor.AbilityType.GOD)?.GetEmblemTarget()
        );
        flight?.TogglePause(true);
        animationManager.OrNull()?.otherAnimations.CameraFocusAnimation(target, DefaultFocusZoom);
        yield return Wait.Seconds(FilmSettle);

        audio_Manager.OrNull()?.TraderGiveRewards();
        Confetti(target);
        yield return Wait.Seconds(GodArrivalSettle);

        animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(target);
        yield return Wait.Seconds(GodFocusOutSettle);

        Banner(target, LocalizationDynamic.ItemDiscovered(data.LocalizedTitle()), ChainReactionType.ChainReaction);
        flight?.TogglePause(false);
        audio_Manager.OrNull()?.TraderCollectItems();
        yield return Wait.Seconds(FilmSettle);

        FadeHud(true);
    }

    const float TowerFocusDrop = 0.25f;
    const float TowerFocusZoomIn = 1.8f;
    const float TowerFocusSettle = 1.5f;

    /// <summary>The event tower can be opened now: the camera shows it to the player, with the board held still.</summary>
    public void FocusOnEventTower(Actor eventTower) => StartRoutine(FocusOnEventTower_CR(eventTower));

    IEnumerator<Wait> FocusOnEventTower_CR(Actor eventTower)
    {
        var at = TowerFocusPoint(eventTower);
        var playersView = PlayersView();
        gridStateManager.OrNull()?.PauseGame();
        OpenCinematic(at, TowerFocusZoomIn);
        eventTower.abilities?.Find<AbilityEventTower>()?.PlayGlowParticle();
        yield return Wait.Seconds(TowerFocusSettle);

        BackToPlayersView(playersView);
        CloseCinematic(at);
        gridStateManager.OrNull()?.ResumeGame();
    }

    /// <summary>
    /// Where the camera leans in on the tower. Below the tower's middle, the plaque hung high over it would end under
    /// the counters at the top of the screen; halfway between the tower's foot and the plaque, both stand in the clear.
    /// </summary>
    static Vector3 TowerFocusPoint(Actor eventTower)
    {
        var foot = eventTower.WorldPos;
        return eventTower.abilities?.Find<AbilityEventTower>()?.unlockCanvas is { thisPanel.IsActive: true } plaque
            ? foot with
            {
                Y = (foot.Y + plaque.Node.Position.Y) / 2,
            }
            : foot - new Vector3(0, TowerFocusDrop, 0);
    }

    const float MarvelBannerSettle = 3;

    /// <summary>A marvel appeared for the first time. A newer marvel's film replaces an older one's.</summary>
    public void MarvelCreated(Entity entity) => Restart(ref marvelFilm, MarvelSpawned_CR(entity));

    Routine? marvelFilm;

    IEnumerator<Wait> MarvelSpawned_CR(Entity entity)
    {
        var at = entity.GetObjectRendererRealWordPos();
        OpenCinematic(at);
        yield return Wait.Seconds(FilmSettle);

        audio_Manager.OrNull()?.TraderCollectItems();
        Banner(at, LocalizationDynamic.Exclaimed(LocalizationDynamic.MarvelCreated()), ChainReactionType.ChainReaction);
        Confetti(at);
        yield return Wait.Seconds(MarvelBannerSettle);

        animationManager.OrNull()?.otherAnimations.CameraFocusOutAnimation(at);
        yield return Wait.Seconds(FocusOutSettle);
        FadeHud(true);
    }
}
