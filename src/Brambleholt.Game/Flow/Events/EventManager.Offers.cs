namespace Brambleholt.Game.Flow.Events;

// What the player buys for the event: the one-time offer, the completion offer and the event's premium land, and the
// creature chain that may stand in for the event's own.
public sealed partial class EventManager
{
    public const string SpecialOfferTitle = "Special Offer";
    public const string SpecialOfferDiscount = "50%";
    const float CompletionOfferDelaySeconds = 0.5f;

    static SpecialOfferData[] SpecialOfferLines => eventLevelValues?.eventSpecialOfferData ?? [];

    /// <summary>In the event's scene, the board part of a one-time offer bought elsewhere arrives.</summary>
    public void OnLevelLoaded()
    {
        if (!AtEvent || save_Manager is not { } saves)
            return;
        if (saves.eventValues.specialOfferState != EventSpecialOfferState.GOT_CAMP_REWARDS)
            return;
        GiveSpecialOfferEventRewards();
        saves.eventValues.specialOfferState = EventSpecialOfferState.GOT_ALL_REWARDS;
        Saves_Event.SaveEventValues(saves.eventValues);
    }

    public void SetSpecialOfferButton()
    {
        if (Hub is { isAtEvent: true, ui_Manager.main_Gui: { } main } && save_Manager is { } saves)
            main.specialOffer_Btn.Node.IsActive = saves.eventValues.specialOfferState == EventSpecialOfferState.NONE;
    }

    public void ShowSpecialOffer() =>
        Hub?.ui_Manager?.specialOffer_Gui?.OpenSpecialOfferEvent(
            LocalizationDynamic.OneTimeOffer(),
            "",
            SpecialOfferDiscount,
            SpecialOfferLines
        );

    /// <summary>The store reports the one-time offer bought: what can be delivered now is, the rest is remembered.</summary>
    public void PurchaseSpecialOffer() =>
        FinishOfferPurchase(
            (values, state) => values.specialOfferState = state,
            giveAll: () =>
            {
                GiveSpecialOfferCampRewards();
                GiveSpecialOfferEventRewards();
            },
            close: ui =>
            {
                ui?.specialOffer_Gui?.CloseSpecialOffer();
                SetSpecialOfferButton();
            },
            giveAway: GiveSpecialOfferCampRewards,
            deliveredAway: EventSpecialOfferState.GOT_CAMP_REWARDS
        );

    public void GiveSpecialOfferCampRewards()
    {
        SpecialOfferData[] camp = [.. SpecialOfferLines.Where(line => line.sendToCamp)];
        if (camp.Length > 0)
            Data_Manager.SetRewardsFromSpecialOffer(camp, true);
    }

    /// <summary>The board lines of the offer arrive in one bubble where the player is looking.</summary>
    public void GiveSpecialOfferEventRewards()
    {
        var board = SpecialOfferLines.Where(line => !line.sendToCamp && line.entityData is not null).ToList();
        if (board.Count == 0 || Hub?.gridDataManager.OrNull() is not { } spawner)
            return;
        var look = Camera.Main?.Node.Position ?? Vector2.Zero;
        var at = new Vector3(look.X, look.Y, 0);
        var children = new List<Entity>();
        foreach (var line in board)
        {
            var entity = line.entityData!;
            GetEntityOverride(ref entity);
            for (var i = 0; i < line.amount; i++)
                if (spawner.SpawnEntityForChildren(entity, at) is { } child)
                    children.Add(child);
        }
        if (children.Count > 0)
            spawner.SpawnBubbleAt(children, at, SpecialOfferTitle, null, BubbleType.LevelRewards);
    }

    /// <summary>Once a reward screen closes, the completion offer comes up after a moment.</summary>
    public void ShowCompletionOfferDelay() => Restart(ref completionOfferDelay, ShowCompletionOfferDelay_CR());

    Routine? completionOfferDelay;

    IEnumerator<Wait> ShowCompletionOfferDelay_CR()
    {
        yield return Wait.Seconds(CompletionOfferDelaySeconds);
        Hub?.ui_Manager?.main_Gui?.ShowCompletionOfferButton();
        ShowCompletionOffer();
    }

    public void ShowCompletionOffer() =>
        Hub?.ui_Manager?.eventCompletionOffer_Gui?.ShowEventCompletionOffer(
            eventLevelValues?.eventCompletionOfferData ?? []
        );

    public void PurchaseCompletionOffer() =>
        FinishOfferPurchase(
            (values, state) => values.completionOfferState = state,
            giveAll: GiveCompletionOfferRewards,
            close: ui =>
            {
                ui?.eventCompletionOffer_Gui?.CloseEventCompletionOffer();
                ui?.main_Gui?.HideCompletionOfferButton();
            },
            giveAway: GiveCompletionOfferRewards,
            deliveredAway: EventSpecialOfferState.GOT_ALL_REWARDS
        );

    public void GiveCompletionOfferRewards()
    {
        if (eventLevelValues?.eventCompletionOfferData is { Length: > 0 } lines)
            Data_Manager.SetRewardsFromSpecialOffer(lines, true);
    }

    /// <summary>
    /// Ends a bought offer. At the event everything is delivered, the state is saved, and the offer's screen closes;
    /// away from it, what <paramref name="giveAway"/> delivers is delivered when the event is known, and the state
    /// saved says what is still owed.
    /// </summary>
    void FinishOfferPurchase(
        Action<EventValues, EventSpecialOfferState> record,
        Action giveAll,
        Action<Ui_Manager?> close,
        Action giveAway,
        EventSpecialOfferState deliveredAway
    )
    {
        if (save_Manager is not { } saves)
            return;
        var values = saves.eventValues;
        if (Hub is { isAtEvent: true } hub)
        {
            giveAll();
            record(values, EventSpecialOfferState.GOT_ALL_REWARDS);
            Saves_Event.SaveEventValues(values);
            close(hub.ui_Manager);
            PlayPurchaseSounds(hub);
            return;
        }
        record(values, DeliverOrRemember(giveAway, deliveredAway));
        Saves_Event.SaveEventValues(values);
    }

    /// <summary>Away from the event, a purchase is delivered when the event is known and remembered otherwise.</summary>
    EventSpecialOfferState DeliverOrRemember(Action give, EventSpecialOfferState delivered)
    {
        if (!remoteConfigDownloaded || eventLevelValues is null)
            return EventSpecialOfferState.SHOULD_GET_REWARDS;
        give();
        return delivered;
    }

    static void PlayPurchaseSounds(GameLogicManager hub)
    {
        hub.audio_Manager.OrNull()?.MenuClick();
        hub.audio_Manager.OrNull()?.InApp();
    }

    public void PurchasePremiumLand()
    {
        if (save_Manager is not { } saves)
            return;
        saves.eventValues.hasPurchasedPremiumLand = true;
        Saves_Event.SaveEventValues(saves.eventValues);
        if (AtEvent)
            CheckUnlockPremiumLand();
    }

    /// <summary>A bought event land loses its sign, and its locked ground opens.</summary>
    public void CheckUnlockPremiumLand()
    {
        if (Hub is not { } hub || save_Manager?.eventValues.hasPurchasedPremiumLand != true)
            return;
        if (hub.ui_Manager?.premiumLand_Gui is { } gui)
        {
            gui.premiumLocked_Event?.IsActive = false;
            gui.collider_Event?.IsEnabled = false;
        }
        foreach (var lockUID in (int[])[hub.GetRegularEventPremiumLandID(), hub.GetSeaEventPremiumLandID()])
        {
            if (hub.gridStateManager.OrNull() is not { } board || !board.HasLockedLand(lockUID))
                continue;
            board.UnlockLands(lockUID, null);
            hub.audio_Manager.OrNull()?.InApp();
        }
    }

    public static bool HasEntityOverride() => entityChainOverride.Length > 0;

    /// <summary>A member or nest of the event's creature chain becomes the one at the same place in the override chain.</summary>
    public static void GetEntityOverride(ref EntityData entityData)
    {
        if (
            eventLevelValues?.eventCreatureChain is not { } own
            || entityChainOverride.Length == 0
            || GameLogicManager.instance?.gridStateManager.OrNull()?.GetChain(entityChainOverride) is not { } other
        )
            return;
        var source = entityData.IsAgentNest ? own.nests : own.Entities;
        var target = entityData.IsAgentNest ? other.nests : other.Entities;
        var index = source.IndexOf(entityData);
        if (index >= 0 && index < target.Count)
            entityData = target[index];
    }

    public static bool AllEventPointRewardsReceived() => Hub?.progress_Manager?.AllEventPointRewardsReceived() == true;

    /// <summary>Whether the event's quests are all done; an event without quests has none to complete.</summary>
    public static bool AllQuestsCompleted() =>
        Hub?.quests_Manager?.GetEventQuestProgress() is { } progress
        && progress.totalQuestCount > 0
        && progress.completedQuestCount >= progress.totalQuestCount;
}
