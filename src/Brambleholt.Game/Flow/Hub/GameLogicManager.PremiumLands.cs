namespace Brambleholt.Game.Flow.Hub;

// Negative lock ids are kept for the lands that the player buys in the store: three at the camp, and one on land and
// one at sea in event scenes. Bought camp lands open as the camp loads, or as soon as the purchase completes.
public sealed partial class GameLogicManager
{
    const int FirstPremiumLandID = -1;
    const int SecondPremiumLandID = -2;
    const int ThirdPremiumLandID = -3;
    const int RegularEventPremiumLandID = -10;
    const int SeaEventPremiumLandID = -11;

    /// <summary>Orbs are told apart by their chain, which has no kind flag of its own.</summary>
    const string OrbsChainID = "orbs_chain";

    /// <summary>Every lock id that a premium land may carry.</summary>
    public static readonly IReadOnlyList<int> PremiumLandIDs =
    [
        FirstPremiumLandID,
        SecondPremiumLandID,
        ThirdPremiumLandID,
        RegularEventPremiumLandID,
        SeaEventPremiumLandID,
    ];

    public int GetFirstPremiumLandID() => FirstPremiumLandID;

    public int GetSecondPremiumLandID() => SecondPremiumLandID;

    public int GetThirdPremiumLandID() => ThirdPremiumLandID;

    public int GetRegularEventPremiumLandID() => RegularEventPremiumLandID;

    public int GetSeaEventPremiumLandID() => SeaEventPremiumLandID;

    public bool IsFirstPremiumLand(int lockUID) => lockUID == FirstPremiumLandID;

    public bool IsSecondPremiumLand(int lockUID) => lockUID == SecondPremiumLandID;

    public bool IsThirdPremiumLand(int lockUID) => lockUID == ThirdPremiumLandID;

    public bool IsRegularEventPremiumLand(int lockUID) => lockUID == RegularEventPremiumLandID;

    public bool IsSeaEventPremiumLand(int lockUID) => lockUID == SeaEventPremiumLandID;

    public bool IsCampPremiumLand(int lockUID) =>
        IsFirstPremiumLand(lockUID) || IsSecondPremiumLand(lockUID) || IsThirdPremiumLand(lockUID);

    public bool IsEventPremiumLand(int lockUID) => IsRegularEventPremiumLand(lockUID) || IsSeaEventPremiumLand(lockUID);

    public bool IsPremiumLand(int lockUID) => IsCampPremiumLand(lockUID) || IsEventPremiumLand(lockUID);

    /// <summary>The sea premium land lies on earth of its own; the others take the premium earth.</summary>
    public bool HasCustomPremiumLandEarth(int lockUID) => IsPremiumLand(lockUID) && !IsSeaEventPremiumLand(lockUID);

    /// <summary>The first camp land and the event lands are always on show; the later camp lands once peeked at.</summary>
    public bool IsVisiblePremiumLand(int lockUID) =>
        lockUID switch
        {
            FirstPremiumLandID or RegularEventPremiumLandID or SeaEventPremiumLandID => true,
            SecondPremiumLandID => Prefs_Saves.LoadPremiumLand_2() || Prefs_Saves.LoadPremiumLand_2_State()[1],
            ThirdPremiumLandID => Prefs_Saves.LoadPremiumLand_3() || Prefs_Saves.LoadPremiumLand_3_State()[1],
            _ => false,
        };

    /// <summary>Medals that earn a peek at the second and the third camp premium land.</summary>
    const int SecondPremiumLandPeekMedals = 6;
    const int ThirdPremiumLandPeekMedals = 12;

    /// <summary>How far above the middle of its land a premium land's sign stands, and its medal panel above that.</summary>
    const float PremiumSignLift = 0.45f;

    const float PremiumPanelLift = 1.05f;

    public const string PremiumLandsName = "Premium Lands";
    const string PremiumEarthName = "premium_earth";

    /// <summary>Under the cell's surface, as its own earth would lie.</summary>
    const int PremiumEarthOrder = -3;

    /// <summary>The signs over the camp's premium lands that are still locked.</summary>
    public readonly List<PremiumGround> premiumGrounds = [];

    /// <summary>
    /// Puts a store sign over every locked camp premium land, and over the second and the third their medal panels,
    /// unless the scene brought its own.
    /// </summary>
    public void BuildPremiumLandPanels()
    {
        if (!isAtCamp || premiumGrounds.Count > 0 || gridStateManager is not { } board)
            return;
        var parent = new Node(PremiumLandsName);
        (Node.Scene ?? Scenes.Active).Add(parent);
        BuildPremiumEarth(board);
        var gui = ui_Manager?.premiumLand_Gui;
        foreach (var lockUID in (int[])[FirstPremiumLandID, SecondPremiumLandID, ThirdPremiumLandID])
        {
            var lands = board.GetLands().Where(land => land.IsLocked && land.LockUID == lockUID).ToList();
            if (lands.Count == 0)
                continue;
            var place = PanelPlace(lands) + new Vector2(0, PremiumSignLift);
            var ground = PutUpPremiumSign(parent, lands, lockUID, CampSignName(lockUID));
            HandToStore(gui, ground);
            if (IsFirstPremiumLand(lockUID))
                continue;

            var second = IsSecondPremiumLand(lockUID);
            var panel = UnlockPremiumLand_Manager.Create(
                lockUID,
                second ? SecondPremiumLandPeekMedals : ThirdPremiumLandPeekMedals,
                ground.Ground
            );
            var holder = panel.Node.Parent ?? panel.Node;
            holder.Position = place + new Vector2(0, PremiumPanelLift);
            parent.AddChild(holder);
            unlockPremiumLand_Managers.Add(panel);
            if (second)
                unlockPremiumLand2Manager = holder;
            else
                unlockPremiumLand3Manager = holder;
        }
    }

    static string CampSignName(int lockUID) =>
        lockUID switch
        {
            FirstPremiumLandID => PremiumGround.Camp1,
            SecondPremiumLandID => PremiumGround.Camp2,
            _ => PremiumGround.Camp3,
        };

    PremiumGround PutUpPremiumSign(Node parent, List<Land> lands, int lockUID, string groundName)
    {
        var ground = PremiumGround.Create(lockUID, groundName);
        ground.Node.Position = PanelPlace(lands) + new Vector2(0, PremiumSignLift);
        parent.AddChild(ground.Node);
        premiumGrounds.Add(ground);
        return ground;
    }

    /// <summary>
    /// An event board's premium land, on land or at sea, gets the store's sign until it is bought; buying it opens
    /// both, so one sign serves, over the first that the board has.
    /// </summary>
    void BuildEventPremiumLandSign()
    {
        if (!isAtEvent || premiumGrounds.Count > 0 || gridStateManager is not { } board)
            return;
        if (save_Manager?.eventValues.hasPurchasedPremiumLand == true)
            return;
        foreach (var lockUID in (int[])[RegularEventPremiumLandID, SeaEventPremiumLandID])
        {
            var lands = board.GetLands().Where(land => land.IsLocked && land.LockUID == lockUID).ToList();
            if (lands.Count == 0)
                continue;
            var parent = new Node(PremiumLandsName);
            (Node.Scene ?? Scenes.Active).Add(parent);
            var ground = PutUpPremiumSign(parent, lands, lockUID, PremiumGround.Event);
            if (ui_Manager?.premiumLand_Gui is { } gui)
                (gui.premiumLocked_Event, gui.collider_Event) = (ground.Sign, ground.Ground);
            return;
        }
    }

    /// <summary>
    /// The camp's premium lands keep their rock whether bought or not, where the ordinary earth of a cell comes and
    /// goes with its locks: a piece of rock under each cell on the near edge of the land.
    /// </summary>
    void BuildPremiumEarth(GridStateManager board)
    {
        if (gridInteraction.landbaseTypes is not [var rock, ..])
            return;
        foreach (var land in board.GetLands().Where(land => IsCampPremiumLand(land.LockUID)))
        {
            if (
                board.GetLand(land.Position + CellSteps.Left) is not null
                && board.GetLand(land.Position + CellSteps.Bottom) is not null
            )
                continue;
            var sprite = land.elevationIndex == 1 ? rock.spritesSet.floating_tall : rock.spritesSet.floating;
            var earth = new Node(PremiumEarthName);
            earth.Add(
                new SpriteRenderer(sprite) { SortingLayer = SortingLayer.LandBase, SortingOrder = PremiumEarthOrder }
            );
            land.Node.AddChild(earth);
        }
    }

    /// <summary>The store's offer screen hides the sign and stops the taps once the land is bought.</summary>
    static void HandToStore(PremiumLand_Gui? gui, PremiumGround ground)
    {
        if (gui is null)
            return;
        switch (ground.LockUID)
        {
            case FirstPremiumLandID:
                (gui.premiumLocked_1, gui.collider_1) = (ground.Sign, ground.Ground);
                break;
            case SecondPremiumLandID:
                (gui.premiumLocked_2, gui.collider_2) = (ground.Sign, ground.Ground);
                break;
            default:
                (gui.premiumLocked_3, gui.collider_3) = (ground.Sign, ground.Ground);
                break;
        }
    }

    public void SetPremiumLands()
    {
        if (isAtCamp)
            SetCampPremiumLands();
        else if (isAtEvent)
        {
            BuildEventPremiumLandSign();
            eventManager?.CheckUnlockPremiumLand();
        }
    }

    void SetCampPremiumLands()
    {
        if (Prefs_Saves.LoadPremiumLand_1())
        {
            HidePremiumLock(FirstPremiumLandID);
            OpenBoughtPremiumLand(FirstPremiumLandID);
        }

        foreach (
            var (lockUID, bought) in (ReadOnlySpan<(int, bool)>)
                [
                    (SecondPremiumLandID, Prefs_Saves.LoadPremiumLand_2()),
                    (ThirdPremiumLandID, Prefs_Saves.LoadPremiumLand_3()),
                ]
        )
        {
            if (bought)
            {
                HidePremiumLock(lockUID);
                PremiumLandPanel(lockUID)?.DisableCanvases();
                OpenBoughtPremiumLand(lockUID);
            }
            if (gridStateManager?.HasLockedLand(lockUID) != true)
                PremiumLandPanel(lockUID)?.DisableCanvases();
        }
    }

    /// <summary>Opens a bought land that is still locked; a land opened on an earlier visit makes no sound.</summary>
    void OpenBoughtPremiumLand(int lockUID)
    {
        if (gridStateManager is not { } board || !board.HasLockedLand(lockUID))
            return;
        board.UnlockLands(lockUID, null);
        audio_Manager?.InApp();
    }

    UnlockPremiumLand_Manager? PremiumLandPanel(int lockUID) =>
        unlockPremiumLand_Managers.Find(panel => panel.Exists() && panel.unlockPowerPremium == lockUID);

    /// <summary>Once bought, a land's store sign goes and a tap on its ground no longer offers it.</summary>
    void HidePremiumLock(int lockUID)
    {
        var gui = ui_Manager?.premiumLand_Gui;
        var (sign, ground) = lockUID switch
        {
            FirstPremiumLandID => (gui?.premiumLocked_1, gui?.collider_1),
            SecondPremiumLandID => (gui?.premiumLocked_2, gui?.collider_2),
            _ => (gui?.premiumLocked_3, gui?.collider_3),
        };
        var own = premiumGrounds.Find(piece => piece.LockUID == lockUID);
        (sign ?? own?.Sign)?.IsActive = false;
        (ground ?? own?.Ground)?.IsEnabled = false;
    }

    /// <summary>Hides an event scene's cloud over a lock group once its key has opened it.</summary>
    public void DisableEventCloudLock(int lockUID)
    {
        // The trailing point keeps the lock 1 from answering for the lock 12.
        var name = Invariant($"Lock_{lockUID}.");
        if (Scenes.FindTagged(LandSpace.EventCloudLockParentTag) is not { } parent)
            return;
        foreach (var child in parent.Children)
            if (child.Name.Contains(name, StringComparison.Ordinal))
            {
                child.IsActive = false;
                return;
            }
    }

    public IndicatorEntities GetIndicatorEntity(Entity entity)
    {
        var data = entity.entityData;
        if (entity.chain?.id == OrbsChainID)
            return IndicatorEntities.Orb;
        if (data.IsNest)
            return IndicatorEntities.Nest;
        if (data.IsFloater)
            return IndicatorEntities.Floater;
        return data.IsHealExtender ? IndicatorEntities.HealExtender : IndicatorEntities.None;
    }

    /// <summary>
    /// The kind that a lesson points at with its own hand: its help arrows wait meanwhile, so that the player is shown
    /// one thing at a time.
    /// </summary>
    public IndicatorEntities indicatorLessonShows = IndicatorEntities.None;

    /// <summary>Points a help arrow at an entity of a kind that the player has never used yet.</summary>
    public void CheckPutIndicatorEntity(Entity entity)
    {
        if (debug_Variables?.preventArrowsAutoSpawn == true)
            return;
        var kind = GetIndicatorEntity(entity);
        if (kind == IndicatorEntities.None || kind == indicatorLessonShows || !IsIndicatorShown(kind))
            return;
        entity.PutArrowWorldCanvas(IndicatorOffset(kind), "");
    }

    /// <summary>The first use of a kind takes its arrow away, for good.</summary>
    public void CheckRemoveIndicatorEntity(Entity entity)
    {
        var kind = GetIndicatorEntity(entity);
        if (kind == IndicatorEntities.None)
            return;
        entity.RemoveArrowWorldCanvas();
        switch (kind)
        {
            case IndicatorEntities.Orb:
                Save_Manager.showOrbArrow = false;
                Prefs_Saves.SaveShowOrbArrow(false);
                break;
            case IndicatorEntities.Nest:
                Save_Manager.showNestArrow = false;
                Prefs_Saves.SaveShowNestArrow(false);
                break;
            case IndicatorEntities.Floater:
                Save_Manager.showFloaterArrow = false;
                Prefs_Saves.SaveShowFloaterArrow(false);
                break;
            case IndicatorEntities.HealExtender:
                Save_Manager.showHealExtenderArrow = false;
                Prefs_Saves.SaveShowHealExtenderArrow(false);
                break;
        }
    }

    static bool IsIndicatorShown(IndicatorEntities kind) =>
        kind switch
        {
            IndicatorEntities.Orb => Save_Manager.showOrbArrow,
            IndicatorEntities.Nest => Save_Manager.showNestArrow,
            IndicatorEntities.Floater => Save_Manager.showFloaterArrow,
            IndicatorEntities.HealExtender => Save_Manager.showHealExtenderArrow,
            _ => false,
        };

    Vector3 IndicatorOffset(IndicatorEntities kind) =>
        kind switch
        {
            IndicatorEntities.Orb => gridInteraction.canvasArrowOffset_Orbs,
            IndicatorEntities.Nest => gridInteraction.canvasArrowOffset_Nests,
            IndicatorEntities.Floater => gridInteraction.canvasArrowOffset_Floaters,
            _ => gridInteraction.canvasArrowOffset_HealExtender,
        };

    public bool IsEntityLocked(EntityData entityData) =>
        data_Manager?.AllEntitiesClone.GetValueOrDefault(entityData.Base.id) is { discovery: Discovery.Locked };
}
