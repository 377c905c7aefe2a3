namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// The event tower at the camp, the player's way into the timed events. It stands locked under a plaque that counts
/// the player's medals; once enough are in, a tap on the plaque opens it for good. A tap on the tower shows a balloon
/// naming the current event, and while one runs or waits a badge floats over the open tower. Only the open state is
/// saved, by the tower's own save; nothing of this object is.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityEventTower : EntityAbility<Actor>
{
    const float PopSeconds = 0.45f;
    const float GlowSeconds = 2;
    const string UnknownEventTitle = "Default Values";

    [MemoryPackIgnore]
    public bool isShowingEventIndicator;

    [MemoryPackIgnore]
    public bool isShowingPopup;

    [MemoryPackIgnore]
    public EventTowerUnlockCanvas? unlockCanvas;

    [MemoryPackIgnore]
    Node? popup;

    [MemoryPackIgnore]
    Label? popupText;

    [MemoryPackIgnore]
    Node? indicator;

    [MemoryPackIgnore]
    Node? glow;

    public AbilityEventTower(Actor entity)
        : base(entity) { }

    [MemoryPackConstructor]
    AbilityEventTower() { }

    DataEventTower Data => Owner.data.eventTower;

    static bool IsUnlocked => Saves_EventTower.LoadUnlockedState();

    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled || !Owner.IsActive)
            return false;
        switch (entityEvent)
        {
            case Entity.Event.SPAWNED or Entity.Event.RESTORED:
                SetUp();
                break;
            case Entity.Event.TAPPED when isShowingPopup:
                HideEventPopup();
                break;
            case Entity.Event.TAPPED:
                ShowEventPopup();
                break;
            case Entity.Event.USER_DESELECTED or Entity.Event.DRAG_STARTED:
                HideEventPopup();
                break;
            case Entity.Event.LANGUAGE_CHANGED:
                Localize();
                break;
        }
        return false;
    }

    /// <summary>The plaque and the balloon say again what they said, in the language just chosen.</summary>
    void Localize()
    {
        if (!IsUnlocked)
            UnlockCanvas().Localize(Save_Manager.stars, Data.starsToUnlock);
        if (isShowingPopup)
            UpdateEventPopupText();
    }

    void SetUp()
    {
        var canvas = UnlockCanvas();
        canvas.Initialize();
        if (IsUnlocked)
        {
            SetUnlockedSprite();
            canvas.Disable();
            // The event's time may be known from an earlier scene of this run, so no answer comes to show the badge.
            if (EventManager.IsEventRunning() || EventManager.IsEventWaiting())
                ShowEventIndicator();
        }
        else
            canvas.UpdateCanvas(Save_Manager.stars, Data.starsToUnlock);
    }

    /// <summary>The press on the lit plaque. Too few medals (they may have been spent since it lit) do nothing.</summary>
    public void Unlock()
    {
        if (Save_Manager.stars < Data.starsToUnlock)
            return;
        UnlockCanvas().Disable();
        Saves_EventTower.SaveUnlockedState(true);
        Logic.eventManager.OrNull()?.InitializeEvent();
        HideEventPopup();
        Logic.UnlockEventTower(Owner);
    }

    public void UpdateUnlockCanvas(int stars)
    {
        if (!IsUnlocked)
            UnlockCanvas().UpdateCanvas(stars, Data.starsToUnlock);
    }

    public void SetUnlockedSprite()
    {
        if (Owner.spriteRenderer is { } renderer && Data.unlockedSprite is { } sprite)
            renderer.Sprite = sprite;
    }

    public void PlayGlowParticle()
    {
        var shown = Glow();
        shown.IsActive = true;
        shown.Get<ParticleEmitter>()?.Play();
        Logic.CallAfter(GlowSeconds, () => shown.IsActive = false);
    }

    public void ShowEventIndicator()
    {
        if (isShowingEventIndicator)
            return;
        isShowingEventIndicator = true;
        var shown = Indicator();
        shown.StopTweens();
        shown.LocalScale = Vector2.Zero;
        shown.IsActive = true;
        shown.TweenScale(EventTowerLooks.IndicatorShownScale, PopSeconds).With(Ease.OutBack);
    }

    public void HideEventIndicator()
    {
        if (!isShowingEventIndicator)
            return;
        isShowingEventIndicator = false;
        var shown = Indicator();
        shown.StopTweens();
        shown.TweenScale(0, PopSeconds).With(Ease.InBack).OnComplete(() => shown.IsActive = false);
    }

    public void ShowEventPopup()
    {
        if (isShowingPopup)
            return;
        isShowingPopup = true;
        HideEventIndicator();
        var shown = Popup();
        shown.StopTweens();
        // The balloon stands where the medal plaque hangs, so the plaque steps aside while it shows.
        unlockCanvas?.thisPanel.IsActive = false;
        shown.LocalScale = Vector2.Zero;
        UpdateEventPopupText();
        shown.IsActive = true;
        shown.TweenScale(EventTowerLooks.PopupShownScale, PopSeconds).With(Ease.OutBack);
    }

    public void HideEventPopup()
    {
        if (!isShowingPopup)
            return;
        isShowingPopup = false;
        var shown = Popup();
        shown.StopTweens();
        shown
            .TweenScale(0, PopSeconds)
            .With(Ease.InBack)
            .OnComplete(() =>
            {
                shown.IsActive = false;
                if (!IsUnlocked)
                    UnlockCanvas().thisPanel.IsActive = true;
                else if (EventManager.IsEventRunning() || EventManager.IsEventWaiting())
                    ShowEventIndicator();
            });
    }

    public void UpdateEventPopupText()
    {
        Popup();
        popupText?.Text = PopupText();
    }

    public bool IsShowingPopup() => isShowingPopup;

    /// <summary>What the balloon says: how to open the tower, that an event is coming, or which one is on.</summary>
    public static string PopupText()
    {
        if (!IsUnlocked)
            return LocalizationDynamic.Exclaimed(LocalizationDynamic.UnlockEventTowerToAccessEvents());
        if (!EventManager.isEventActive)
            return LocalizationDynamic.Exclaimed(LocalizationDynamic.NewEventComingSoon());
        var status = EventManager.IsEventRunning()
            ? LocalizationDynamic.EventIsActive()
            : LocalizationDynamic.EventWillStartSoon();
        // Called out with the language's own mark, so that the mark never wraps onto a line of its own.
        return $"{EventName()}\n{LocalizationDynamic.Exclaimed(status)}";
    }

    static string EventName()
    {
        var name = EventManager.ShownEventName;
        // The catalogue answers an id it lacks with its first level, which is no event: such an event is unknown.
        if (string.IsNullOrEmpty(name))
            name = !EventManager.IsEventLevelID(EventManager.eventID)
                ? UnknownEventTitle
                : GameLogicManager
                    .instance?.data_Manager.OrNull()
                    ?.GetLevelValuesBasedOnID(EventManager.eventID)
                    ?.LocalizedTitle()
                    ?? "";
        return name == UnknownEventTitle ? LocalizationDynamic.NewEvent() : name;
    }

    EventTowerUnlockCanvas UnlockCanvas()
    {
        if (unlockCanvas is not null && unlockCanvas.Node.Exists())
            return unlockCanvas;
        unlockCanvas =
            Owner.Node.GetAllInChildren<EventTowerUnlockCanvas>().FirstOrDefault()
            ?? EventTowerUnlockCanvas.Create(Owner);
        return unlockCanvas;
    }

    Node Popup()
    {
        if (popup is not null && popup.Exists())
            return popup;
        (popup, popupText) = EventTowerLooks.Popup(Owner);
        return popup;
    }

    Node Indicator()
    {
        if (indicator is not null && indicator.Exists())
            return indicator;
        return indicator = EventTowerLooks.Indicator(Owner);
    }

    Node Glow()
    {
        if (glow is not null && glow.Exists())
            return glow;
        return glow = EventTowerLooks.Glow(Owner);
    }
}
