using Brambleholt.Game.Entities.Skins;

namespace Brambleholt.Game.Content.Levels;

/// <summary>
/// The authored definition of one board scene: what wins it, what it rewards, how the board is filled after a win,
/// what it costs and how it is limited. Its id is the scene's name.
/// </summary>
public sealed partial class Level_Values
{
    public const string CampID = "Camp";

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
    public string eventCompletionOfferSkeletonStartingSkin = "base";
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

    /// <summary>The level's name in the player's language.</summary>
    [Pending]
    public string LocalizedTitle() => infoTitle ?? levelID;

    [Pending]
    public string LocalizedAlias() => alias ?? levelID;

    /// <summary>Whether all three quest lines have a quest.</summary>
    [Pending]
    public bool HasQuests() => false;

    [Pending]
    public int GetTotalNumberOfQuests() => 0;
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
