/*
 * Connects the hub to the managers, screens and lessons of the scene it is created in, then
 * readies the scene for play. OnCreate fills the shared manager fields by tag lookup, and OnStart
 * and the item hooks read those fields later. A lookup that finds nothing leaves its field null,
 * so most uses go through a null check. The item hooks pass board changes to progress_Manager,
 * which checks for a win or a defeat.
 */
namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    public const string TutorialTag = "Tutorial_Manager";
    public const string WorldCanvasTag = "WorldCanvas_Gui";

    static SceneManager Scenes => SceneManager.Current;

    /// <summary>
    /// The order matters: InstantiateCanvasTemplate reads data_Manager, so the persistent managers
    /// come before it, and FindScreensAndSceneManagers looks up the interface by tag, so it comes
    /// after. DisableManagersForMap comes later still, because it needs inputHandler and
    /// progress_Manager to be found already.
    /// </summary>
    protected override void OnCreate()
    {
        // Set before the steps below, so that code they call can already reach this hub; a hub
        // created later takes the place over.
        instance = this;
        RecogniseScene(Node.Scene?.Name ?? Scenes.Active.Name);
        FindCamera();
        FindPersistentManagers();
        InstantiateCanvasTemplate();
        FindScreensAndSceneManagers();
        FindTutorial();

        // Whatever floated over the last scene's board goes, and so do its sounds.
        worldCanvas_Manager?.ResetEverything();
        audio_Manager?.ResetEverything();

        if (isAtMap || IsMiniGame())
            DisableManagersForMap();
        if (isAtCamp)
            CollectCampPanels();
    }

    protected override void OnStart()
    {
        // The cast gives the null a type, which picks the overload for items; null here means that
        // nothing is selected.
        UpdateSelectionUI((Item?)null);
        UpdateLandInfo(0, 0, 0, 0, 0);

        // Only a camp whose flag is still unset is saved as unlocked and has its camera freed;
        // once the flag is set, both steps are skipped.
        if (isAtCamp && !Save_Manager.campaignMapValues.campUnlocked)
        {
            Saves_Gameplay.SaveCampaignCampUnlocked();
            camera_Manager?.UnlockCamera();
        }
        if (isAtMap)
            audio_Manager?.CheckPlayMusic();

        // An account signed in on a device that never bound it is not this player's.
        if (CloudAuthManager.IsAuthenticated() && Prefs_Saves.LoadUserEmail() == "")
            BackendManager.Disconnect();

        if (EventManager.isEventActive)
        {
            eventManager?.UpdateEventPlayButton();
            eventManager?.SetEventPlayButtonSprite();
        }

        if (isAtMap || isAtCamp)
            StartRoutine(DamageNotice.Tell_CR(this));
    }

    /// <summary>Makes the interface's root from the catalogue when the scene brought none.</summary>
    public void InstantiateCanvasTemplate()
    {
        // A scene that already has a node with this tag keeps it, so no second root is added.
        // Without a data manager or a template nothing is made, and ui_Manager may then stay null.
        if (Scenes.FindTagged(Ui_Manager.Tag) is not null || data_Manager?.canvasParentTemplate is not { } template)
            return;
        var canvasParent = template();
        // The tag is what the later lookup of Ui_Manager goes by; a tag that the template set
        // itself is kept.
        canvasParent.Tag ??= Ui_Manager.Tag;
        (Node.Scene ?? Scenes.Active).Add(canvasParent);
    }

    /// <summary>The map and the mini-game have no board: its managers go before they start.</summary>
    public void DisableManagersForMap()
    {
        // Managers that were not found are skipped. The fields are not cleared here, so a field
        // that is not null does not prove that its manager is still alive.
        Node?[] boardManagers =
        [
            gridDataManager?.Node,
            gridStateManager?.Node,
            progress_Manager?.Node,
            inputHandler?.Node,
        ];
        foreach (var manager in boardManagers)
            manager?.Destroy();
    }

    /// <summary>
    /// Makes nothing and answers false in every scene.
    /// </summary>
    public bool InstantiateMissingTemplates() => false;

    /// <summary>In a level, an alive item that joins the board may win it.</summary>
    public void OnItemRegistered(Item item)
    {
        if (isAtLevels && item.IsAlive)
            progress_Manager?.CheckWin(item);
    }

    /// <summary>In a level, an alive item that leaves the board may lose it.</summary>
    public void OnItemUnregistered(Item item)
    {
        // Dead items, and all items outside levels, leave without any check.
        if (!isAtLevels || !item.IsAlive)
            return;
        progress_Manager?.CheckDefeat(item.entityData);
        // Only the goal's own kind refreshes the display. With no progress_Manager the left side
        // is null, which a set id never equals, so the call inside needs no null check.
        if (progress_Manager?.level_Values?.winData?.id == item.entityData.id)
            progress_Manager.ShowGoalProgress();
    }

    /// <summary>Tells the player that this version can no longer play, in a dialog that cannot be closed.</summary>
    public void ShowUpdatePopupForInvalidVersion()
    {
        if (ui_Manager?.info_Gui is not { } info)
            return;
        info.OpenInfoPanel(
            InfoChoice.Update,
            LocalizationDynamic.UpdateRequired(),
            LocalizationDynamic.UpdateTheGame()
        );
        // Set on the opened panel together with hiding the button; a panel without a close button
        // skips only the second step.
        info.preventClose = true;
        info.close_Btn?.Node.IsActive = false;
    }

    void FindCamera()
    {
        // The exclamation marks only quiet the compiler: in a scene without a main camera all
        // three fields end up null.
        mainCamera = Camera.Main!;
        mainCameraTransform = mainCamera?.Node!;
        camera_Manager = mainCamera?.Node.Get<Camera_Manager>()!;
    }

    void FindPersistentManagers()
    {
        data_Manager = Scenes.FindTagged<Data_Manager>(Data_Manager.Tag)!;
        save_Manager = Scenes.FindTagged<Save_Manager>(Save_Manager.Tag);
        energy_Manager = Scenes.FindTagged<Energy_Manager>(Energy_Manager.Tag);
        dailyGemPackManager = Scenes.FindTagged<DailyGemPackManager>(DailyGemPackManager.Tag);
        specialOfferManager = Scenes.FindTagged<SpecialOfferManager>(SpecialOfferManager.Tag);
        inAppManager = Scenes.FindTagged<InAppManager>(InAppManager.Tag);
        // Where nameof gives the tag, renaming the class also changes the tag that is looked up,
        // so the tagged node must be renamed with it.
        backend_Manager = Scenes.FindTagged<BackendManager>(nameof(BackendManager));
        rewardedAdsMediator = Scenes.FindTagged<RewardedAdsMediator>(nameof(RewardedAdsMediator));
        audio_Manager = Scenes.FindTagged<Audio_Manager>(Audio_Manager.Tag)!;
        worldCanvas_Manager = Scenes.FindTagged<WorldCanvas_Manager>(WorldCanvasTag)!;
        gameServicesManager = Scenes.FindTagged<GameServicesManager>(nameof(GameServicesManager));
        eventManager = Scenes.FindTagged<EventManager>(EventManager.Tag);
    }

    void FindScreensAndSceneManagers()
    {
        ui_Manager = Scenes.FindTagged<Ui_Manager>(Ui_Manager.Tag);
        quests_Manager = Scenes.FindTagged<Quests_Manager>(Quests_Manager.Tag);
        map_Gui = Scenes.FindTagged<Map_Gui>(Map_Gui.Tag);
        itemSelectionInfo_Gui = Scenes.FindTagged<ItemSelectionInfo_Gui>(ItemSelectionInfo_Gui.Tag);
        top_Gui = Scenes.FindTagged<Top_Gui>(Top_Gui.Tag);
        inputHandler = Scenes.FindTagged<InputHandler>(nameof(InputHandler))!;
        progress_Manager = Scenes.FindTagged<Progress_Manager>(Progress_Manager.Tag);
        textColorManager = Scenes.FindTagged<TextColorManager>(TextColorManager.Tag);
        healingParticleManager = Scenes.FindTagged<HealingParticleManager>(nameof(HealingParticleManager))!;
    }

    /// <summary>
    /// All lessons sit on one tagged node, and each field takes its component from there. If the
    /// node carries only Tutorial_Manager_Level_5, just tutorial_Manage_Level_5 is set; with no
    /// such node every field here becomes null.
    /// </summary>
    void FindTutorial()
    {
        var tutorial = Scenes.FindTagged(TutorialTag);
        tutorial_Manager_1 = tutorial?.Get<Tutorial_Manager_1>();
        tutorial_Manager_2 = tutorial?.Get<Tutorial_Manager_2>();
        tutorial_Manager_3 = tutorial?.Get<Tutorial_Manager_3>();
        tutorial_Manager_4 = tutorial?.Get<Tutorial_Manager_4>();
        tutorial_Manager_Camp = tutorial?.Get<Tutorial_Manager_Camp>();
        tutorial_Manage_Level_5 = tutorial?.Get<Tutorial_Manager_Level_5>();
        tutorial_Manage_Level_11 = tutorial?.Get<Tutorial_Manager_Level_11>();
        tutorial_Manage_Level_26 = tutorial?.Get<Tutorial_Manager_Level_26>();
        tutorial_Manage_Level_27 = tutorial?.Get<Tutorial_Manager_Level_27>();
        tutorial_Manage_Level_31 = tutorial?.Get<Tutorial_Manager_Level_31>();
        tutorial_Manage_Level_34 = tutorial?.Get<Tutorial_Manager_Level_34>();
        tutorial_Manage_Level_39 = tutorial?.Get<Tutorial_Manager_Level_39>();
        tutorial_Manage_Level_40 = tutorial?.Get<Tutorial_Manager_Level_40>();
        tutorial_Manage_Level_46 = tutorial?.Get<Tutorial_Manager_Level_46>();
        tutorial_Manage_Level_51 = tutorial?.Get<Tutorial_Manager_Level_51>();
        tutorial_Manage_Level_52 = tutorial?.Get<Tutorial_Manager_Level_52>();
        tutorial_Manage_Level_62 = tutorial?.Get<Tutorial_Manager_Level_62>();
        tutorial_Manage_Level_85 = tutorial?.Get<Tutorial_Manager_Level_85>();
        scrollLesson = tutorial?.Get<ScrollLesson>();
    }

    /// <summary>
    /// Appends to both lists without emptying them, so a second call on the same hub would enter
    /// each panel twice. Children and holders that lack the panel component are passed over.
    /// </summary>
    void CollectCampPanels()
    {
        if (unlockLandManagersParent is not null)
            foreach (var child in unlockLandManagersParent.Children)
                if (child.Get<UnlockLand_Manager>() is { } panel)
                    unlockLand_Managers.Add(panel);
        foreach (var holder in (Node?[])[unlockPremiumLand2Manager, unlockPremiumLand3Manager])
            if (holder?.Get<UnlockPremiumLand_Manager>() is { } premium)
                unlockPremiumLand_Managers.Add(premium);
    }
}
