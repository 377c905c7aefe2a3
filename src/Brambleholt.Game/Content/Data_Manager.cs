using Brambleholt.Engine.Skeletons;

namespace Brambleholt.Game.Content;

/// <summary>
/// The content catalogue: every definition, chain and level, the tables that tune the game, and the working copies
/// of chain members on which the player's discoveries are written. It lives for the whole run.
/// </summary>
public sealed partial class Data_Manager : Component
{
    public const string Tag = "Data_Manager";

    static readonly (float Min, float Max) BlinkSeconds = (1.5f, 6);

    ContentCatalogue? catalogue;

    /// <summary>The store this build is for, and the pages outside the game.</summary>
    public Packages_Manager packages_Manager = new();

    /// <summary>Builds the root of the interface canvases, tagged "Canvas_Parent", for a scene that brings none.</summary>
    public Func<Node>? canvasParentTemplate;

    /// <summary>The catalogue of the running game, or none before the managers exist.</summary>
    public static Data_Manager? instance => SceneManager.Current.FindTagged<Data_Manager>(Tag);

    /// <summary>The game's content, unless another catalogue has been handed in, as a test may do.</summary>
    public ContentCatalogue Catalogue
    {
        get => catalogue ??= ContentCatalogue.Current;
        set => catalogue = value;
    }

    public string campVersion => Catalogue.Tables.campVersion;
    public int eventVersion => Catalogue.Tables.eventVersion;
    public UpdatedLevel[] UpdatedLevels => Catalogue.Tables.UpdatedLevels;
    public Level_Values[] LevelValues
    {
        get => levelValues ??= [.. Catalogue.Levels];
        set => levelValues = value;
    }

    public EntityData[] AllEntityData
    {
        get => allEntityData ??= [.. Catalogue.Definitions];
        set => allEntityData = value;
    }

    public Chain[] AllChainsItems
    {
        get => allChainsItems ??= [.. Catalogue.ItemChains];
        set => allChainsItems = value;
    }

    public Chain[] AllChainsActors
    {
        get => allChainsActors ??= [.. Catalogue.ActorChains];
        set => allChainsActors = value;
    }

    public CreatureRank rankCommon_1 => Catalogue.Tables.rankCommon_1;
    public CreatureRank rankCommon_2 => Catalogue.Tables.rankCommon_2;
    public CreatureRank rankRare_1 => Catalogue.Tables.rankRare_1;
    public CreatureRank rankRare_2 => Catalogue.Tables.rankRare_2;
    public CreatureRank rankEvent => Catalogue.Tables.rankEvent;
    public CreatureRank rankGod => Catalogue.Tables.rankGod;
    public CreatureRank rankSpecial => Catalogue.Tables.rankSpecial;

    /// <summary>Run-time copies of every chain member by id, on which discovery is written.</summary>
    public Dictionary<string, EntityData> AllEntitiesClone = [];

    /// <summary>Copies that the player has reached but not yet looked at.</summary>
    public List<EntityData> AllEntitiesUnlocked = [];

    public WinReward[] WinRewards = [];
    public WinRewardBar[] WinRewardsBar = [];
    public List<RewardForCamp> WinRewardsForCamp = [];
    public List<RewardForCamp> PurchasesForCamp = [];

    /// <summary>The offer catalogue, whose offers take back their saved states when the saves are read.</summary>
    public SpecialOffers specialOffers
    {
        get => authoredOffers ??= Catalogue.Tables.specialOffers;
        set => authoredOffers = value;
    }

    SpecialOffers? authoredOffers;

    Level_Values[]? levelValues;
    EntityData[]? allEntityData;
    Chain[]? allChainsItems;
    Chain[]? allChainsActors;

    /// <summary>
    /// Measures the screen, joins the egg lists and makes the working copies of every chain member. The loading routine
    /// calls it once, before the saves are read.
    /// </summary>
    public void Initialize()
    {
        // Nothing left over from before start-up may finish now.
        Tween.StopAll();
        GatherEggs();
        AllEntitiesClone = [];
        AllEntitiesUnlocked = [];
        EntitiesFoundInPlay = [];
        LastChainLookedAt = null;
        foreach (var chain in AllChainsItems.Concat(AllChainsActors))
        {
            foreach (var member in chain.Entities)
                AllEntitiesClone.Add(member.id, member.Copy<EntityData>());
        }
        SetUpSkins();
    }

    /// <summary>
    /// Lets a creature shown in the interface blink now and then, until whoever started it stops its routines. A
    /// figure without a blink does nothing.
    /// </summary>
    public IEnumerator<Wait> BlinkAnimation(SkeletonView tempSkeletonView) =>
        tempSkeletonView.Skeleton.HasAnimation(FigureTracks.Blink)
            ? tempSkeletonView.Skeleton.BlinkNowAndThen(BlinkSeconds.Min, BlinkSeconds.Max)
            : NoBlink();

    static IEnumerator<Wait> NoBlink()
    {
        yield break;
    }

    protected override void OnCreate()
    {
        // A desktop game goes on while its window is behind another.
        if (packages_Manager.IsTargetDesktop())
            Application.Current.RunsInBackground = true;
        // Only a node of its own is kept across scenes: one that it shares belongs to its scene.
        if (Node.Components.Count == 1 && Node.Parent is null)
            Node.MakePersistent();
    }
}
