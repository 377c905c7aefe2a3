namespace Brambleholt.Game.Flow.Hub;

/// <summary>The hub of a gameplay scene: it knows the scene's kind, finds the managers and routes game events.</summary>
public sealed partial class GameLogicManager : Component
{
    public const string Tag = "GameLogic";

    const float DefaultAgentRegistrationDelay = 5;

    /// <summary>The hub of the scene that is running now, or none. A hub that has gone is looked up again.</summary>
    public static GameLogicManager? instance
    {
        get
        {
            var hubs = Application.Current.State<Hubs>();
            if (!hubs.Current.Exists())
                hubs.Current = SceneManager.Current.FindTagged<GameLogicManager>(Tag);
            return hubs.Current.OrNull();
        }
        private set => Application.Current.State<Hubs>().Current = value;
    }

    // Placed in the scene.
    public ParticlesManager particlesManager = null!;
    public HarvestBarPoolManager harvestBarPoolManager = null!;
    public AnimationManager animationManager = null!;
    public SelectorPoolManager_Item selectorPoolManagerItem = null!;
    public SelectorPoolManager_Actor selectorPoolManagerActor = null!;
    public LevelManager levelManager = null!;
    public Node? unlockLandManagersParent;
    public Node? unlockPremiumLand2Manager;
    public Node? unlockPremiumLand3Manager;
    public FloaterSpawner_Camp? floaterSpawner_Camp;
    public GridDataManager gridDataManager = null!;
    public GridStateManager gridStateManager = null!;
    public GridInteraction gridInteraction = null!;
    public BoostStartManager? boostManager;
    public CustomLockedKeyCanvas[] customLockedKeyCanvas = [];
    public Debug_Variables? debug_Variables;
    public UiProxy? uiProxy;

    // Found by tag. The persistent ones come from the managers' scene; a board scene also runs without them.
    public Data_Manager data_Manager = null!;
    public Save_Manager? save_Manager;
    public Energy_Manager? energy_Manager;
    public InAppManager? inAppManager;
    public BackendManager? backend_Manager;
    public RewardedAdsMediator? rewardedAdsMediator;
    public SpecialOfferManager? specialOfferManager;
    public DailyGemPackManager? dailyGemPackManager;
    public Audio_Manager audio_Manager = null!;
    public WorldCanvas_Manager worldCanvas_Manager = null!;
    public GameServicesManager? gameServicesManager;
    public EventManager? eventManager;
    public Ui_Manager? ui_Manager;
    public Quests_Manager? quests_Manager;
    public Map_Gui? map_Gui;
    public ItemSelectionInfo_Gui? itemSelectionInfo_Gui;
    public Top_Gui? top_Gui;
    public InputHandler inputHandler = null!;
    public Camera mainCamera = null!;
    public Node mainCameraTransform = null!;
    public Progress_Manager? progress_Manager;
    public TextColorManager? textColorManager;
    public Camera_Manager camera_Manager = null!;
    public HealingParticleManager healingParticleManager = null!;

    // What kind of scene this is, fixed when the hub is created.
    public string sceneName = "";
    public bool isAtCamp;
    public bool isAtLevels;
    public bool isAtChallenge;
    public bool isAtEvent;
    public bool isAtMap;

    /// <summary>The entity the player selected last, or none.</summary>
    public Entity? entitySelected;

    /// <summary>Most creatures that harvest at the same time.</summary>
    public int MaxAutoHarvesters;

    /// <summary>Most creatures that may be out of their houses at the camp.</summary>
    public int MaxActiveAgents;

    /// <summary>Healthy free cells that spawning keeps free.</summary>
    public int GuaranteedNumberOfLandSpacesEmpty;

    /// <summary>How long a newly registered creature counts as recent, in seconds.</summary>
    public float AgentRegistrationDelayInSeconds = DefaultAgentRegistrationDelay;

    /// <summary>The range of seconds before a guest leaves a house.</summary>
    public Vector2 AgentLeavesHouseDelay;

    public float SameChainHarvestInitChance;
    public float SameChainHarvestMinChance;
    public float SameChainHarvestDecrement;

    public readonly List<UnlockLand_Manager> unlockLand_Managers = [];
    public readonly List<UnlockPremiumLand_Manager> unlockPremiumLand_Managers = [];

    /// <summary>Per recipe-item level, how many recipe pictures are still flying to a remnant.</summary>
    public readonly Dictionary<int, int> activeSkinRemnantDummyDict = [];

    // The scene's tutorial, under whichever class it is. The level ones are spelled "Manage" by old habit.
    public Tutorial_Manager_1? tutorial_Manager_1;
    public Tutorial_Manager_2? tutorial_Manager_2;
    public Tutorial_Manager_3? tutorial_Manager_3;
    public Tutorial_Manager_4? tutorial_Manager_4;
    public Tutorial_Manager_Camp? tutorial_Manager_Camp;
    public Tutorial_Manager_Level_5? tutorial_Manage_Level_5;
    public Tutorial_Manager_Level_11? tutorial_Manage_Level_11;
    public Tutorial_Manager_Level_26? tutorial_Manage_Level_26;
    public Tutorial_Manager_Level_27? tutorial_Manage_Level_27;
    public Tutorial_Manager_Level_31? tutorial_Manage_Level_31;
    public Tutorial_Manager_Level_34? tutorial_Manage_Level_34;
    public Tutorial_Manager_Level_39? tutorial_Manage_Level_39;
    public Tutorial_Manager_Level_40? tutorial_Manage_Level_40;
    public Tutorial_Manager_Level_46? tutorial_Manage_Level_46;
    public Tutorial_Manager_Level_51? tutorial_Manage_Level_51;
    public Tutorial_Manager_Level_52? tutorial_Manage_Level_52;
    public Tutorial_Manager_Level_62? tutorial_Manage_Level_62;
    public Tutorial_Manager_Level_85? tutorial_Manage_Level_85;
    public ScrollLesson? scrollLesson;

    /// <summary>The hub is created before anything else in its scene.</summary>
    protected override int Order => -100;

    sealed class Hubs
    {
        public GameLogicManager? Current;
    }
}
