/*
 * Turns board events into what the player sees of a god: the emblem bar, the throne skin, the
 * unlock burst and the offer badge. SPAWNED shows an empty bar, while RESTORED first settles the
 * saved unlock state, then starts the offer check and picks skin or bar. In play, RefreshCanvas
 * rolls the bar, and the end of a roll that fills it swaps the skin. The canvas, particle and
 * badge are built on first use, kept in fields that are not serialized, and built again once their
 * node is gone.
 */
using System.Globalization;

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A god of the camp. Until its emblems are all in, it wears its standing look under a bar that fills one emblem at
/// a time; then it takes its throne. An enthroned god shows a gift while one of its offers can be bought, and a tap
/// opens them. The god's progress lives in the gods' save; this only shows it.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityGod : EntityAbility<Actor>
{
    public const string ThroneSkin = "Throne";

    const float BarSeconds = 0.5f;
    const float IndicatorSeconds = 0.45f;
    const float ParticleSeconds = 2;
    const float OfferCheckSeconds = 1;
    const string UnlockParticle = "unlockLandParticle";

    /// <summary>Weeks of the year as the offers count them: the first starts on 1 January, each on a Monday.</summary>
    static readonly Calendar OfferCalendar = new GregorianCalendar(GregorianCalendarTypes.USEnglish);

    /// <summary>The emblems the bar shows, or is rolling towards.</summary>
    [MemoryPackIgnore]
    public int lastBarEmblems;

    /// <summary>
    /// Show and hide return early when this flag already matches, so the check that runs every
    /// second does not restart the badge's animation.
    /// </summary>
    [MemoryPackIgnore]
    public bool isShowingOfferIndicator;

    [MemoryPackIgnore]
    GodEmblemCanvas? canvas;

    [MemoryPackIgnore]
    Node? unlockParticle;

    [MemoryPackIgnore]
    Node? offerIndicator;

    /// <summary>
    /// Kept so that a new roll or scale can stop the one before it; otherwise two tweens would
    /// write to the same text, fill or scale.
    /// </summary>
    [MemoryPackIgnore]
    Tween countTween,
        fillTween,
        indicatorTween;

    public AbilityGod(Actor entity)
        : base(entity) { }

    [MemoryPackConstructor]
    AbilityGod() { }

    DataGod Data => Owner.data.god;

    string SaveID => GameLogicManager.GetGodSaveID(Data.godType) ?? "";

    /// <summary>
    /// Looked up on each use and null while there is no data manager, which is why EmblemsMax falls
    /// back to 0.
    /// </summary>
    GodValues? Values => Logic.data_Manager.OrNull()?.GetGodValues(SaveID);

    int EmblemsMax => Values?.emblemsMax ?? 0;

    /// <summary>
    /// Returns false on every path, also for the events it has acted on.
    /// </summary>
    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled || !Owner.IsActive)
            return false;

        switch (entityEvent)
        {
            case Entity.Event.SPAWNED:
                RefreshCanvas(0, EmblemsMax, -1);
                break;
            case Entity.Event.TAPPED:
                Tapped();
                break;
            case Entity.Event.RESTORED:
                // A save whose emblems already reach the maximum, such as 10 of 10, is marked
                // unlocked here. This comes before the two steps below because both depend on the
                // unlock state.
                if (Values is { } values && values.emblems >= values.emblemsMax && values.godState != GodState.Unlocked)
                    Saves_GodValues.SaveGodUnlocked(SaveID, GodState.Unlocked);
                if (Logic.IsGodUnlocked(Data.godType))
                    StartUpdateOfferIndicatorRoutine();
                RefreshSkinAndCanvas();
                break;
            case Entity.Event.LANGUAGE_CHANGED:
                RefreshLocalization();
                break;
        }
        return false;
    }

    public override void Kill(bool graceful)
    {
        countTween.Stop();
        fillTween.Stop();
    }

    /// <summary>The throne for an unlocked god, the bar as saved for the others.</summary>
    public void RefreshSkinAndCanvas()
    {
        // A god without values takes the other branch and shows a count of 0 over an empty fill.
        if (Values is { godState: GodState.Unlocked })
            ChangeSkin();
        else
            RefreshCanvas(Values?.emblems ?? 0, EmblemsMax, -1);
    }

    /// <summary>A flying emblem has landed: the bar moves one step.</summary>
    public void AddEmblemBarAnimation() => RefreshCanvas(lastBarEmblems, EmblemsMax, lastBarEmblems + 1);

    public Node GetEmblemTarget() => Canvas().EmblemTarget;

    public void DisableParticle() => unlockParticle?.IsActive = false;

    /// <summary>Shows the bar at a count, or rolls it from one count to another when a target is given.</summary>
    public void RefreshCanvas(int currentEmblems, int maxEmblems, int targetEmblemsAnimation)
    {
        var shown = Canvas();
        // A maximum of 0 gives an empty bar instead of a division by zero, and a count above the
        // maximum stays at a full one: 3 of 12 gives 0.25, 15 of 12 gives 1.
        var fraction = (int emblems) => maxEmblems > 0 ? Math.Clamp((float)emblems / maxEmblems, 0, 1) : 0;
        // A negative target, such as the -1 passed on spawning, sets count and fill at once; zero
        // or more starts a roll.
        if (targetEmblemsAnimation < 0)
        {
            lastBarEmblems = currentEmblems;
            shown.Count.Text = Ui_Manager.SetNumbersHealthBar(currentEmblems, maxEmblems);
            shown.Fill.FillAmount = fraction(currentEmblems);
        }
        else
        {
            // Recorded when the roll starts, not when it ends, so an emblem landing in mid-roll
            // counts on: from 4, two quick landings roll 4 to 5 and then 5 to 6.
            lastBarEmblems = targetEmblemsAnimation;
            countTween.Stop();
            fillTween.Stop();
            countTween = shown
                .Count.TweenTextIntHealthBar(currentEmblems, targetEmblemsAnimation, maxEmblems, BarSeconds)
                .With(Ease.Linear);
            // The fill starts from where it stands, so a roll cut short goes on without a jump.
            fillTween = shown
                .Fill.TweenImageFill(shown.Fill.FillAmount, fraction(targetEmblemsAnimation), BarSeconds)
                .With(Ease.Linear);
            // Only a roll that reaches the maximum gets the callback: with 12 emblems needed,
            // rolling to 11 attaches nothing and rolling to 12 does.
            if (lastBarEmblems >= maxEmblems)
                fillTween.OnComplete(OnBarAnimationCompleted);
        }
        RefreshLocalization();
    }

    /// <summary>
    /// Uses the field instead of Canvas(), so a change of language does not build a bar for a god
    /// that has none.
    /// </summary>
    void RefreshLocalization() => canvas?.Label.Text = LocalizationDynamic.UnlocksIn();

    void ChangeSkin()
    {
        if (Owner.skeletonAnimation is { } skeleton)
        {
            skeleton.Skin = ThroneSkin;
            skeleton.Reset();
            Owner.StartAnimations();
        }
        // Goes through Canvas(), so a god restored as unlocked has a bar as well, already hidden.
        Canvas().Panel.IsActive = false;
    }

    void OnBarAnimationCompleted()
    {
        // The roll ends half a second after it began, so the owner may be gone by now. The emblems
        // are asked for again from the game logic, since the bar only shows a count.
        if (!Owner.Exists() || !Logic.IsAtMaxEmblems(Data.godType))
            return;
        ChangeSkin();
        var particle = UnlockParticleNode();
        particle.IsActive = true;
        particle.Get<ParticleEmitter>()?.Play();
        Logic.CallAfter(ParticleSeconds, DisableParticle);
        Logic.animationManager.OrNull()?.creatureAnimations.GodUnlockedAnimation(Owner);
        Logic.audio_Manager.OrNull()?.TraderGiveRewards();
        Logic
            .particlesManager.OrNull()
            ?.particleManager_Basic.Trigger(Owner.WorldPos, ParticlePoolManager.ParticleType.CONFETTI);
    }

    void Tapped()
    {
        // Feeds the crash report only, naming the call that threw: 1 the search for the god's
        // actor, 2 the unlock test, 3 opening the offers, 4 ending the selection. The exception
        // goes no further than the report.
        var step = 1;
        try
        {
            var god = Logic.GetGodActor(Data.godType);
            step = 2;
            if (god is null || !Logic.IsGodUnlocked(Data.godType))
                return;
            step = 3;
            Logic.ui_Manager?.specialOfferLimited_Gui?.ShowGodPurchases(god);
            step = 4;
            if (Logic.gridInteraction.OrNull()?.cmdUserSelectActor is { IsRunning: true } selection)
                selection.Trigger(EventState.COMPLETED);
        }
        catch (Exception failure)
        {
            BackendManager.ReportCrash(
                $"Exception when tapping god actor: {failure.Message}\n{failure.StackTrace}. Step: {step}"
            );
        }
    }

    /// <summary>Checks the offers now and then every second while the god stands.</summary>
    public void StartUpdateOfferIndicatorRoutine() => Owner.Restart(ref offerCheck, UpdateOfferIndicator());

    [MemoryPackIgnore]
    Routine? offerCheck;

    IEnumerator<Wait> UpdateOfferIndicator()
    {
        // Checks at once and then after each wait. The loop has no end of its own, so it lasts
        // until the routine is stopped.
        while (true)
        {
            if (HasOffer())
                ShowOfferIndicator();
            else
                HideOfferIndicator();
            yield return Wait.Seconds(OfferCheckSeconds);
        }
    }

    bool HasOffer()
    {
        // Loaded anew at each check, so a purchase changes the badge about a second later at most.
        // While the one-time offer is unbought, the weekly one is not looked at.
        var saved = Saves_GodValues.LoadGodValues(SaveID);
        return !saved.oneTimeOfferPurchased
            || IsWeeklyOfferOpen(Time.UtcNow, Data.weeklyOfferDay, saved.weeklyOfferPurchaseDateTime);
    }

    /// <summary>Open on its day of the week, unless it was bought already in this week of this year.</summary>
    public static bool IsWeeklyOfferOpen(DateTime today, DayOfWeek offerDay, DateTime lastPurchase) =>
        today.DayOfWeek == offerDay
        && (
            lastPurchase == default || lastPurchase.Year != today.Year || WeekOfYear(lastPurchase) != WeekOfYear(today)
        );

    /// <summary>
    /// Week 1 runs from 1 January to the first Sunday: in a year that starts on a Wednesday it has
    /// five days, and week 2 begins on 6 January. The numbers repeat every year, so the caller has
    /// to compare the years too.
    /// </summary>
    static int WeekOfYear(DateTime date) =>
        OfferCalendar.GetWeekOfYear(date, CalendarWeekRule.FirstDay, DayOfWeek.Monday);

    void ShowOfferIndicator()
    {
        if (isShowingOfferIndicator)
            return;
        isShowingOfferIndicator = true;
        var indicator = OfferIndicator();
        // A hide may still be shrinking the badge, and its tween would work against the growing
        // one.
        indicatorTween.Stop();
        indicator.LocalScale = Vector2.Zero;
        indicator.IsActive = true;
        indicatorTween = indicator.TweenScale(GodOfferIndicator.ShownScale, IndicatorSeconds).With(Ease.OutBack);
    }

    void HideOfferIndicator()
    {
        if (!isShowingOfferIndicator)
            return;
        isShowingOfferIndicator = false;
        var indicator = OfferIndicator();
        indicatorTween.Stop();
        // The badge stays active until it has shrunk to nothing, or the animation would not be
        // seen.
        indicatorTween = indicator
            .TweenScale(0, IndicatorSeconds)
            .With(Ease.InBack)
            .OnComplete(() => indicator.IsActive = false);
    }

    GodEmblemCanvas Canvas()
    {
        if (canvas is not null && canvas.Node.Exists())
            return canvas;
        canvas = GodEmblemCanvas.Create(EmblemPicture());
        Owner.HangOverTop(canvas.Node, GodEmblemCanvas.Offset);
        // OfType leaves out an entry that is null or no UiRect, so the list may hold fewer than
        // two.
        canvas.Node.Add(
            new SignClearOfPlaques { Shown = [.. new[] { canvas.Node as UiRect, canvas.Label.Rect }.OfType<UiRect>()] }
        );
        return canvas;
    }

    /// <summary>The picture of the god's emblem, whichever item that is.</summary>
    Sprite? EmblemPicture() =>
        Logic
            .data_Manager.OrNull()
            ?.Catalogue.Definitions.OfType<ItemData>()
            .FirstOrDefault(item => item.godType == Data.godType)
            ?.sprite;

    Node UnlockParticleNode()
    {
        if (unlockParticle is not null && unlockParticle.Exists())
            return unlockParticle;
        var emitter = new ParticleEmitter(UnlockParticle);
        unlockParticle = emitter.Node;
        // Stays inactive until OnBarAnimationCompleted switches it on.
        unlockParticle.IsActive = false;
        unlockParticle.SetParent(Owner.Node);
        unlockParticle.LocalPosition = Vector2.Zero;
        return unlockParticle;
    }

    Node OfferIndicator()
    {
        if (offerIndicator is not null && offerIndicator.Exists())
            return offerIndicator;
        offerIndicator = GodOfferIndicator.Create(Owner);
        // Hidden at first, to match isShowingOfferIndicator, which starts false.
        offerIndicator.IsActive = false;
        return offerIndicator;
    }
}
