using System.Collections.Immutable;

namespace Brambleholt.Game.Content.Levels;

/// <summary>
/// The authored definition of one board scene: what wins it, what it rewards, how the board is filled after a win,
/// what it costs and how it is limited. Its id is the scene's name.
/// </summary>
public sealed partial class Level_Values
{
    public const string CampID = "Camp";

    const string EnglishLanguage = "English";
    const int MinRunCost = 1;
    const int MaxRunCost = 10;
    static readonly ImmutableArray<string> IntroLevels = ["Tutorial_1", "Tutorial_2", "Tutorial_3", "Tutorial_4"];

    public string levelID = "";
    public string? infoTitle;
    public string? alias;
    public bool isEvent;
    public EntityData? winData;
    public int winAmount;
    public WinReward[] WinRewards = [];
    public WinRewardBar[] WinRewardsBar = [];
    public EventReward[] EventRewards = [];
    public EventRewardQuest[] EventRewardQuests = [];
    public Quest[] QuestsValues1st = [];
    public Quest[] QuestsValues2st = [];
    public Quest[] QuestsValues3st = [];
    public float spawnLandFill;
    public int spawnLandFillAmount;
    public List<SpawnChain> spawnChains = [];
    public List<EntityData> spawnEntities = [];
    public Vector3 iPadPos;
    public Vector3 iPhonePos;
    public float startingSize;
    public int energyCost;
    public int currentLevelIndex;
    public ChallengeType challengeType = ChallengeType.None;
    public int timeLimit;
    public int timeExtra;
    public int actionsLimit;
    public int actionsExtra;
    public int priceSecondChance;
    public ChallengeGuide challengeGuide = ChallengeGuide.None;
    public string? eventDescription;
    public Sprite? eventBackground;

    /// <summary>The sound that this board plays for its music, in place of the levels' common tune; none keeps that.</summary>
    public string? music;
    public int healthyLandsToEnableCapsuleShop = 65;
    public int healthyLandsToEnableShop = 65;
    public Sprite? buttonSprite;
    public Sprite? pointSprite;
    public Chain? eventCreatureChain;
    public Chain? eventChestRewardChain;
    public Chain? eventPointRewardChain;
    public EntityGroup? harvestableEventRewardGroup;
    public EntityGroup? eventCapsuleGroup;
    public EventRewardCapsule[] bronzeEventCapsuleRewards = [];
    public EventRewardCapsule[] silverEventCapsuleRewards = [];
    public EventRewardCapsule[] goldEventCapsuleRewards = [];
    public EventRewardCapsule[] diamondEventCapsuleRewards = [];
    public Figure? eventCompletionOfferSkeleton;
    public string eventCompletionOfferSkeletonStartingSkin = SkeletonAnimationExtensions.RigOwnLook;
    public Vector3 eventCompletionOfferSkeletonPosition;
    public Vector3 eventCompletionOfferSkeletonScale;
    public List<ShopValues> TreasuresShopValues = [];

    /// <summary>Skin chains that this scene forces on their families.</summary>
    public EntitySkinChain?[]? overrideSkinChains { get; set; }

    public bool preventAutoTriggerHealingOrbs;
    public bool preventEnemiesAttacking;
    public bool preventEnemiesMoving;
    public bool mayLose;

    public bool IsChallenge() => challengeType != ChallengeType.None;

    /// <summary>
    /// The level's name in the player's language: its own title where the texts give one, else its translated alias.
    /// A challenge is always called by its alias.
    /// </summary>
    public string LocalizedTitle() =>
        Kind() switch
        {
            TitleKind.Camp => LocalizationDynamic.TheRealm(),
            TitleKind.Intro => OwnTitle() ?? LocalizationDynamic.LocalizedIntroAlias(alias),
            TitleKind.Challenge => LocalizationDynamic.LocalizedChallengeAlias(alias),
            TitleKind.Event => EventTitle(),
            _ => OwnTitle() ?? LocalizationDynamic.LocalizedLevelAlias(alias),
        };

    // A level of the texts is titled in every language; a level without, such as a test's, by its authored title in
    // English alone, since no other language has words for it.
    string? OwnTitle() =>
        Texts.Find($"{levelID}_title")
        ?? (Texts.Language == EnglishLanguage && infoTitle is { Length: > 0 } ? infoTitle : null);

    /// <summary>The level's short name, translated whatever the language.</summary>
    public string LocalizedAlias() =>
        Kind() switch
        {
            TitleKind.Camp => LocalizationDynamic.TheRealm(),
            TitleKind.Intro => LocalizationDynamic.LocalizedIntroAlias(alias),
            TitleKind.Challenge => LocalizationDynamic.LocalizedChallengeAlias(alias),
            TitleKind.Event => EventTitle(),
            _ => LocalizationDynamic.LocalizedLevelAlias(alias),
        };

    // An event's island goes by the event's own name, never "Level" and a name left in English.
    string EventTitle() => LocalizationDynamic.EventName(levelID, infoTitle ?? alias ?? "");

    /// <summary>Whether all three quest lines have a quest.</summary>
    public bool HasQuests() => QuestsValues1st.Length > 0 && QuestsValues2st.Length > 0 && QuestsValues3st.Length > 0;

    public int GetTotalNumberOfQuests() => QuestsValues1st.Length + QuestsValues2st.Length + QuestsValues3st.Length;

    /// <summary>
    /// The energy to enter: half after a first win, and for a run left unfinished a little more each time it was
    /// left, always from 1 to 10.
    /// </summary>
    public int GetEnergyCost(ProgressValues tempProgressValues)
    {
        var cost = tempProgressValues.winCount > 0 ? energyCost / 2 + 1 : energyCost;
        if (tempProgressValues.progress == ProgressLevel.IsNotPlaying)
            return cost;
        return Math.Clamp(cost + tempProgressValues.restartTimes - 2, MinRunCost, MaxRunCost);
    }

    TitleKind Kind() =>
        levelID == CampID ? TitleKind.Camp
        : IntroLevels.Contains(levelID) ? TitleKind.Intro
        : challengeType != ChallengeType.None ? TitleKind.Challenge
        : isEvent ? TitleKind.Event
        : TitleKind.Level;

    enum TitleKind
    {
        Camp,
        Intro,
        Challenge,
        Event,
        Level,
    }
}

public enum ChallengeType
{
    None = 0,
    ChallengeTime = 1,
    ChallengeActions = 2,
}

public enum ChallengeGuide
{
    None = 0,
    Zeus = 1,
    Thor = 2,
    Aphrodite = 3,
}

public enum WinType
{
    WinAlways = 1,
    WinOnce = 2,
    BuyOnce = 3,
}

public enum CapsuleShopRewardTier
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Diamond = 3,
}
