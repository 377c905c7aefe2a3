namespace Brambleholt.Game.Screens.Shell;

// Events, offers, bubble titles and the notifications.
public static partial class LocalizationDynamic
{
    // Event key, exit, bubble sorting, event rewards, timers and camera lock
    public static string CloudKey() => Term("cloud_key");

    public static string FindTheObject() => Term("find_the_object");

    public static string ExitGame() => Term("exit_game");

    public static string YouAreAboutToClose() => Term("you_are_about_to_close");

    public static string SortBubbles() => Term("sort_the_bubbles");

    public static string WouldYouLikeToSortBubbles() => Term("would_you_like_to_sort_the_bubbles");

    public static string AllQuestsCompleted() => Term("all_quests_completed");

    public static string CompletedQuests() => Term("completed_quests");

    public static string ReadyIn() => Term("ready_in");

    public static string EndsIn() => Term("ends_in");

    public static string OneTimeOffer() => Term("one_time_offer");

    public static string ScreenLocked() => LineBroken("screen_locked");

    public static string ScreenUnlocked() => LineBroken("screen_unlocked");

    // Bubble titles
    public static string Shop() => Term("shop");

    public static string GemsBonus() => Term("gems_bonus");

    public static string SpecialOffer() => Term("special_offer");

    public static string ShopChest() => Term("shop_chest");

    public static string BonusPoints() => Term("bonus_points");

    public static string LuckySpin() => Term("lucky_spin");

    public static string EventPointRewards() => Term("event_point_rewards");

    public static string EventQuestRewards() => Term("event_quest_rewards");

    // Notifications
    public static string MaxEnergy() => Term("max_energy");

    public static string YouHaveNowMaxEnergy() => Term("you_have_now_max_energy");

    public static string CreaturesAreAwake() => Term("creatures_are_awake");

    public static string AllYourCreaturesAreAwake() => Term("all_your_creatures_are_awake");

    public static string CreaturesMissYou() => Term("creatures_miss_you");

    public static string YourCreaturesAreLostWithoutYou() => Term("your_creatures_are_lost_without_you");

    // Event tower, event end and offers
    public static string EventTower() => Term("event_tower");

    /// <summary>
    /// What opens the locked event tower: more medals from the campaign, or, for a player who has them all, a tap on
    /// the tower's plaque at the camp.
    /// </summary>
    public static string EventTowerUnlockInfo(bool haveMedals) =>
        Term(haveMedals ? "event_tower_tap_the_plaque" : "eventTowerUnlockInfo_Txt");

    /// <summary>The line over an event's quest rewards: how to win them, or, with every quest done, that they are won.</summary>
    public static string EventRewardsHeading(bool allQuestsDone) =>
        LineBroken(allQuestsDone ? "event_rewards_won" : "eventRewardsEarnAtEvent_Txt");

    /// <summary>The pause screen's words on an event's board, which can be left but not restarted.</summary>
    public static string PauseDescriptionEvent() => Term("pause_description_event");

    public static string UnlockEventTowerToAccessEvents() => Term("unlock_event_tower_to_access_events");

    public static string NewEventComingSoon() => Term("new_event_coming_soon");

    public static string EventWillStartSoon() => Term("event_will_start_soon");

    public static string EventIsActive() => Term("event_is_active");

    public static string GoesToRealm() => Term("goes_to_realm");

    public static string GoesToEvent() => Term("goes_to_event");

    public static string EventEnded() => Term("event_ended");

    public static string AnOtherEventWillBeAvailableSoon() => Term("an_other_event_will_be_available_soon");

    public static string EventCompletionOfferTitle() => Term("event_completion_offer_title");

    public static string EventCompletionOfferDescription() => Term("event_completion_offer_description");

    public static string WeeklyOffer() => Term("weekly_offer");

    public static string Purchased() => Term("purchased");

    /// <summary>The points still to go for the next reward: {0} reached, of {1}.</summary>
    public static string NextReward() => Term("next_reward");

    public static string AllRewardsReceived() => Term("all_rewards_received");

    /// <summary>An event's name in the player's words: the term "{event id}_name" where the texts have one.</summary>
    public static string EventName(string eventID, string name) => Texts.Find($"{eventID}_name") ?? name;

    /// <summary>An event's description in the player's words: the term "{event id}_description" where there is one.</summary>
    public static string EventDescription(string eventID, string description) =>
        Texts.Find($"{eventID}_description") ?? description;

    /// <summary>The name of an event that this build does not know.</summary>
    public static string NewEvent() => Term("new_event");
}
