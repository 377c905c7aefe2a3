/*
 * Shows a gem pack's state on its actor and pays it out. On spawn or restore TriggerEvent asks
 * Manager whether the pack is owned and can be collected, and shows or hides the cloud to match. A
 * tap runs Collect, which books the gems first and then starts GemSequence_CR for the show. Taps
 * collect nothing while that routine runs. At its end the pack either stays for further days or
 * removes itself.
 */
using MoveToUI = Brambleholt.Game.Presentation.Particles.ParticlePoolManager_MoveToUI;

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// The daily gem pack standing at the camp. While a day's gems wait a cloud of gems floats over it, and a tap sends
/// them one by one into the top bar's gem counter; without gems waiting a tap opens the top bar's daily gem panel. The
/// pack's days are counted by <see cref="DailyGemPackManager"/>; this only shows them, and nothing of it is saved.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityDailyGemPack : EntityAbility<Actor>
{
    const float CloudSeconds = 0.3f;
    const int FlyingGems = 10;
    /// <summary>
    /// Each gem waits between these two delays, so the ten together take between 0.5 and 1 second.
    /// </summary>
    const float FirstGemDelay = 0.05f;
    const float LastGemDelay = 0.1f;
    const float CounterLingerSeconds = 0.5f;
    const float FlightRadius = 0.5f;
    const float LandingSeconds = 0.2f;
    const float RestSeconds = 0.5f;

    /// <summary>
    /// More than a display flag: it decides whether a tap collects or opens the panel.
    /// </summary>
    [MemoryPackIgnore]
    public bool isShowingGemPackAvailableUI;

    [MemoryPackIgnore]
    public Node? gemsTR;

    [MemoryPackIgnore]
    public DataDailyGemPack data = new();

    /// <summary>
    /// Null before the first collection and after a finished rest; while it runs, taps are ignored.
    /// </summary>
    [MemoryPackIgnore]
    public Routine? gemSequence_CR;

    public AbilityDailyGemPack(Actor actor)
        : base(actor) => Init();

    [MemoryPackConstructor]
    AbilityDailyGemPack() { }

    /// <summary>
    /// Looked up on each use and null without a game logic instance, so callers must handle a
    /// missing manager.
    /// </summary>
    static DailyGemPackManager? Manager => GameLogicManager.instance?.dailyGemPackManager;

    public override void RestoreState(Actor entity)
    {
        // Init reads Owner, so the base call has to come first.
        base.RestoreState(entity);
        Init();
    }

    void Init()
    {
        // An existing cloud is found by name and reused, so running Init again adds no second one.
        gemsTR = Owner.Node.Children.FirstOrDefault(child => child.Name == DailyGemPackCloud.Name);
        if (gemsTR is null && Owner.data.dailyGemPack.enabled)
        {
            gemsTR = DailyGemPackCloud.Create(Owner);
            // Stays hidden until the spawn or restore event has asked whether gems are waiting.
            gemsTR.IsActive = false;
        }
        data = Owner.data.dailyGemPack;
    }

    public override void Kill(bool graceful) => gemsTR?.StopTweens();

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Owner.data.dailyGemPack.enabled)
            return false;
        switch (entityEvent)
        {
            case Entity.Event.SPAWNED or Entity.Event.RESTORED:
                // A missing manager gives null, which counts as not purchased: the pack is
                // removed.
                if (Manager?.GemPackPurchased() != true)
                    Owner.DestroyEntity();
                else if (Manager.CanCollectGemPack())
                    ShowGemPackAvailableUI();
                else
                    ShowGemPackOnCooldownUI();
                break;
            // A tap on an inactive pack, or during the gem sequence, fails this guard and reaches
            // the case below.
            case Entity.Event.TAPPED when Owner.IsActive && !IsPlayingGemSequence():
                if (isShowingGemPackAvailableUI)
                    Collect();
                else
                    Logic.ui_Manager.OrNull()?.top_Gui?.SetGemPackDailyInfoPanelState(true);
                break;
            case Entity.Event.TAPPED:
                // Ignored, but let go of, so that the pouch takes the next tap.
                EndSelection();
                break;
        }
        return false;
    }

    public bool IsPlayingGemSequence() => gemSequence_CR is { IsRunning: true };

    public void ShowGemPackAvailableUI()
    {
        // Set before the cloud is looked at, so a tap can collect even when there is no cloud to
        // show.
        isShowingGemPackAvailableUI = true;
        if (gemsTR is not { } cloud)
            return;
        cloud.IsActive = true;
        // A shrink started by HideCloud may still be running and would pull the scale the other
        // way.
        cloud.StopTweens();
        cloud.TweenScale(DailyGemPackCloud.ShownScale, CloudSeconds).With(Ease.OutBack);
    }

    public void ShowGemPackOnCooldownUI()
    {
        isShowingGemPackAvailableUI = false;
        // Switches the cloud off at once, where HideCloud shrinks it and leaves the node active.
        gemsTR?.IsActive = false;
    }

    void HideCloud()
    {
        isShowingGemPackAvailableUI = false;
        gemsTR?.StopTweens();
        gemsTR?.TweenScale(0, CloudSeconds).With(Ease.InBack);
    }

    void EndSelection()
    {
        if (Logic.gridInteraction.OrNull()?.cmdUserSelectActor is { IsRunning: true } selection)
            selection.Trigger(EventState.COMPLETED);
    }

    /// <summary>The day's gems are credited and saved at once; the flight only shows them arriving.</summary>
    void Collect()
    {
        HideCloud();
        EndSelection();
        // The day has to be counted before HasMoreGemPacksToCollect is asked, both below and at
        // the end of the sequence.
        Manager?.OnGemPackCollected();

        var before = Save_Manager.gems;
        Save_Manager.gems = before + data.numberOfGems;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        // The last pack is marked before the flight starts, so a board saved meanwhile leaves it
        // out and it does not come back.
        if (Manager?.HasMoreGemPacksToCollect() != true)
            Owner.Context?.MarkDestroyed();
        // Both values are passed along because the saved count has already moved on: with 120 gems
        // and a pack of 30, the counter runs from 120 to 150 while 150 is stored.
        gemSequence_CR = Owner.StartRoutine(GemSequence_CR(before, Save_Manager.gems));
    }

    IEnumerator<Wait> GemSequence_CR(int before, int after)
    {
        var top = Logic.ui_Manager.OrNull()?.top_Gui;
        var particles = Logic.particlesManager.OrNull();
        var hudParticles = particles?.particleManager_UI.OrNull();
        Logic.audio_Manager.OrNull()?.CollectStart();
        if (top is not null)
            hudParticles?.TriggerGemsLoop(top.gems_Btn.Icon.Node, top.gems_Btn.Node.Parent ?? top.gems_Btn.Node, 0);

        // All delays are drawn beforehand, since the counter's tweens need their sum before the
        // first gem flies.
        var delays = new float[FlyingGems];
        for (var i = 0; i < delays.Length; i++)
            delays[i] = Rng.Range(FirstGemDelay, LastGemDelay);
        var total = delays.Sum();
        if (top is not null)
        {
            // Tweens left from an earlier gain would write to the same text and bar.
            top.gemsTxtTween?.Stop();
            top.gemsImgTween?.Stop();
            top.gemsTxtTween = top
                .gems_Txt.TweenTextInt(before, after, total + CounterLingerSeconds)
                .With(Ease.OutCirc);
            top.gemsImgTween = top
                .foregroundBarGems_Img.TweenImageFill(Fill(before), Fill(after), total)
                .With(Ease.OutCirc);
        }

        foreach (var delay in delays)
        {
            yield return Wait.Seconds(delay);
            // The wait above still happens without a top bar, so the sequence keeps its length.
            if (top is null || particles is null)
                continue;
            var from = Owner.WorldPos + new Vector3(Rng.InsideUnitCircle * FlightRadius, 0);
            particles.particleManager_MoveToUI.Trigger(
                from,
                MoveToUI.ParticleMoveToUIType.GEMS,
                top.gems_Btn.Icon.Node,
                null
            );
        }

        yield return Wait.Seconds(LandingSeconds);
        Logic.audio_Manager.OrNull()?.CollectEnd();
        hudParticles?.StopParticleSmooth(ParticleTypeUI.GEMS_LOOP);

        // If packs remain but none can be collected yet, the cloud stays hidden and a later tap
        // opens the panel.
        if (Manager?.HasMoreGemPacksToCollect() == true)
        {
            if (Manager.CanCollectGemPack())
                ShowGemPackAvailableUI();
            // The routine still counts as running here, so taps are ignored for half a second more
            // even if the cloud is back.
            yield return Wait.Seconds(RestSeconds);
            gemSequence_CR = null;
        }
        else
            DestroyDailyGemPack(false);

        // A maximum of zero or less gives an empty bar instead of a division by zero; the cast
        // keeps the fraction, so 50 of 200 is 0.25 and not 0.
        static float Fill(int gems) => Save_Manager.maxGems <= 0 ? 0 : (float)gems / Save_Manager.maxGems;
    }

    public void DestroyDailyGemPack(bool destroyInstantly)
    {
        if (destroyInstantly)
        {
            Owner.DestroyEntity();
            return;
        }
        Logic
            .particlesManager.OrNull()
            ?.particleManager_Basic.Trigger(Owner.WorldPos, ParticlePoolManager.ParticleType.REMOVE);
        Owner.DestroyActorAnimation();
    }
}
