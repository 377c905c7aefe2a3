namespace Brambleholt.Game.Screens.Settings;

/// <summary>
/// The options screen: music and sound, reminders, the merge rules of the camp or of the running event, the tap
/// confirmation, the input method and the language, with the game's version and account. Every change is written to
/// the preferences at once.
/// </summary>
public sealed partial class Settings_Gui : GuiScreen
{
    const string NoInput = "??";
    const string Unknown = "-";
    const float LockedInputAlpha = 0.6f;

    /// <summary>The list of options, and its bar.</summary>
    public ScrollView optionsScroll = null!;

    public ScrollBar? scrollbarVertical;

    public Node notificationsPanel = null!;
    public Node restorePanel = null!;

    /// <summary>Covers the merge rules where they cannot be changed: anywhere but the camp and an event.</summary>
    public Node campLockPanel = null!;

    /// <summary>Says why the merge rules are locked; shows with the lock.</summary>
    Node lockNote = null!;

    /// <summary>The HUD panels that were up when the screen last opened.</summary>
    (bool Main, bool Quests, bool ItemSelectionInfo, bool Top) hudShownBefore = (true, true, true, true);

    public DropDown input_Drop = null!;
    public CanvasGroup inputCanvasGroup = null!;
    public Node inputArrow = null!;

    /// <summary>Shown while the input list offers one method only.</summary>
    public Node inputLock = null!;

    public Toggle music_Toggle = null!;
    public Toggle sound_Toggle = null!;
    public Toggle notifications_Toggle = null!;
    public Toggle requireOverlap_Toggle = null!;
    public Toggle preventChainReaction_Toggle = null!;
    public Toggle preferFiveMergeEggs_Toggle = null!;
    public Toggle tapConfirm_Toggle = null!;

    public Button privacy_Btn = null!;
    public Button termsOfUse_Btn = null!;
    public Button restoreIAP_Btn = null!;
    public Button close_Btn = null!;
    public Button closeBackground_Btn = null!;

    /// <summary>
    /// Every language of the game, by the name its speakers give it, as the first start offers them: one that lacks
    /// a text shows it in English.
    /// </summary>
    public DropDown language_Drop = null!;

    public Label version_Txt = null!;
    public Label deviceID_Txt = null!;
    public Label cloudEmail_Txt = null!;

    public Label campPreferencesTitle_Txt = null!;
    public Label eventPreferencesTitle_Txt = null!;
    public Label requireOverlap_Txt = null!;
    public Label preventChainReactions_Txt = null!;
    public Label requireOverlapEvent_Txt = null!;
    public Label preventChainReactionsEvent_Txt = null!;

    // Written by the scene's label localiser.
    public Label settingsTitle_Txt = null!;
    public Label musicTitle_Txt = null!;
    public Label SFXTitle_Txt = null!;
    public Label notification_Txt = null!;
    public Label restoreIAP_Txt = null!;
    public Label restore_Txt = null!;
    public Label requireOverlapTitle_Txt = null!;
    public Label preventChainReactionsTitle_Txt = null!;
    public Label preferFiveMergeEggsTitle_Txt = null!;
    public Label preferFiveMergeEggs_Txt = null!;
    public Label lockTitle_Txt = null!;
    public Label tapConfirm_Txt = null!;
    public Label input_Txt = null!;
    public Label language_Txt = null!;
    public Label terms_Txt = null!;
    public Label policy_Txt = null!;
    public Label versionTitle_Txt = null!;
    public Label deviceTitle_Txt = null!;
    public Label cloudTitle_Txt = null!;

    IReadOnlyList<TextLanguage> languages = [];

    static bool IsAtCamp => Logic?.isAtCamp == true;

    static bool IsAtEvent => Logic?.isAtEvent == true;

    static Packages_Manager? Packages => Logic?.data_Manager.OrNull()?.packages_Manager;

    // The camera's input method is set here, so every scene must have run this, whether or not its shell did.
    protected override void OnStart() => Initialize();

    /// <summary>Builds the screen from what is stored, and leaves it closed.</summary>
    protected override void Bind()
    {
        SetCanvas(false);
        InitInputDropDown();
        InitTogglesSettings();
        InitStorePanels();
        InitInformation();
        InitLanguages();
        BindControls();
        InitSceneKindPanels();
    }

    public void OpenSettingsGui()
    {
        SetCanvas(true);
        optionsScroll.Fraction = 1;
        var ui = Logic?.ui_Manager;
        ui?.quests_Gui?.SetQuestInfoPanel(false);
        hudShownBefore = ui?.HudShown() ?? hudShownBefore;
        ui?.CoverHud(WhichGuiIsOpen.Settings_Gui);
    }

    /// <summary>Brings back the HUD panels that were up when the screen opened: a lesson may be keeping some away.</summary>
    public void CloseSettingsGui()
    {
        SetCanvas(false);
        var (main, quests, selection, top) = hudShownBefore;
        Logic?.ui_Manager?.OpenGUIsBasedOnWhichIsOpen(main, quests, selection, top, SetAnimation.None);
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>Folds an unfolded language or input list; the back key closes that before the screen.</summary>
    public bool CloseOpenList()
    {
        foreach (var list in (DropDown[])[language_Drop, input_Drop])
            if (list.IsOpen)
            {
                list.Close();
                Logic?.audio_Manager.OrNull()?.MenuClickBack();
                return true;
            }
        return false;
    }

    public void SetCloudIDText() =>
        cloudEmail_Txt.Text = CloudAuthManager.GetUserEmail() is { Length: > 0 } email ? email : Unknown;

    /// <summary>
    /// Offers the input methods that the machine has, and applies the one that suits it. Every rebuild returns to
    /// that choice: the player's pick lasts only until then.
    /// </summary>
    public void InitInputDropDown()
    {
        var desktop = Packages?.IsTargetDesktop() ?? true;
        List<string> options = [];
        if (!desktop || Pointer.HasTouch)
            options.Add(LocalizationDynamic.TouchScreen());
        if (Pointer.HasMouse)
            options.Add(LocalizationDynamic.Mouse());
        if (options.Count == 0)
            options.Add(NoInput);

        input_Drop.Options = options;
        input_Drop.ClearListeners();
        var choosable = options.Count == 2;
        input_Drop.SetQuietly(choosable ? 1 : 0);
        input_Drop.IsInteractable = choosable;
        inputCanvasGroup.Alpha = choosable ? 1 : LockedInputAlpha;
        inputArrow.IsActive = choosable;
        inputLock.IsActive = !choosable;
        if (choosable)
            input_Drop.Changed += choice =>
            {
                HandleInput(choice);
                Click();
            };

        var mouse = desktop ? Pointer.HasMouse || !Pointer.HasTouch : Pointer.HasMouse;
        HandleInputCamera(mouse ? InputMode.Mouse : InputMode.TouchScreen);
    }

    public void HandleInput(int choice)
    {
        if (choice is 0)
            HandleInputCamera(InputMode.TouchScreen);
        else if (choice is 1)
            HandleInputCamera(InputMode.Mouse);
    }

    /// <summary>Music off leaves the tracks playing, silent, so that switching back needs no restart.</summary>
    public void HandleMusic(bool status)
    {
        var audio = Logic?.audio_Manager.OrNull();
        audio?.SetMusicVolume(status);
        Prefs_Settings.SaveMusicSetUp(status);
        if (status)
            audio?.CheckPlayMusic();
    }

    public void HandleSound(bool status)
    {
        Logic?.audio_Manager.OrNull()?.SetAudioListernerVolume(status ? 1 : 0);
        Prefs_Settings.SaveSoundSetUp(status);
    }

    /// <summary>
    /// Turning reminders off needs no one's leave. Turning them on asks the system, whose answer the scheduler
    /// stores and shows on the toggle.
    /// </summary>
    public void HandleNotifications()
    {
        if (Prefs_Settings.LoadNotifications())
            Prefs_Settings.SaveNotifications(false);
        else
            SceneManager.Current.FindTagged<NotificationManager>(NotificationManager.Tag)?.CheckRequestPermission(true);
    }

    public void HandleRequireOverlap(bool status)
    {
        if (IsAtCamp)
        {
            Prefs_Settings.SaveRequireOverlap(status);
            Save_Manager.requireOverlap = status;
        }
        else if (IsAtEvent)
        {
            Prefs_Settings.SaveRequireOverlapEvent(status);
            Save_Manager.requireOverlapEvent = status;
        }
    }

    public void HandlePreventChainReaction(bool status)
    {
        if (IsAtCamp)
        {
            Prefs_Settings.SavePreventChainReaction(status);
            Save_Manager.preventChainReaction = status;
        }
        else if (IsAtEvent)
        {
            Prefs_Settings.SavePreventChainReactionEvent(status);
            Save_Manager.preventChainReactionEvent = status;
        }
    }

    public void HandlePreferFiveMergeEggs(bool status)
    {
        if (IsAtCamp)
        {
            Prefs_Settings.SavePreferFiveMergeEggs(status);
            Save_Manager.preferFiveMergeEggs = status;
        }
        else if (IsAtEvent)
        {
            Prefs_Settings.SavePreferFiveMergeEggsEvent(status);
            Save_Manager.preferFiveMergeEggsEvent = status;
        }
    }

    public void HandleTapConfirm(bool status)
    {
        Prefs_Settings.SaveTapConfirm(status);
        Save_Manager.tapConfirm = status;
    }

    /// <summary>Switches the text table to the language and writes the open scene again in it.</summary>
    public void SetLanguage(TextLanguage tempLanguage)
    {
        var before = Texts.Languages.First(language => language.Name == Texts.Language);
        Texts.Language = tempLanguage.Name;
        Words.WriteAgain(before);
        var scenes = SceneManager.Current;
        if (Logic?.isAtMap == true)
            scenes.FindAll<Localization_Map>().FirstOrDefault()?.Localize();
        else if (IsAtCamp || IsAtEvent || IsLevelScene(Logic?.GetSceneName()))
            scenes.FindAll<Localization_Main>().FirstOrDefault()?.Localize();
        if (Logic?.isAtMap != true)
            Logic?.Localize();
    }

    static bool IsLevelScene(string? scene) =>
        scene is not null && (scene.Contains("Tutorial") || scene.Contains("Level") || scene.Contains("Challenge"));

    void InitTogglesSettings()
    {
        sound_Toggle.SetQuietly(Prefs_Settings.LoadSoundSetUp());
        music_Toggle.SetQuietly(Prefs_Settings.LoadMusicSetUp());
        notifications_Toggle.SetQuietly(Prefs_Settings.LoadNotifications());
        tapConfirm_Toggle.SetQuietly(Prefs_Settings.LoadTapConfirm());
        requireOverlap_Toggle.SetQuietly(IsAtCamp ? Save_Manager.requireOverlap : Save_Manager.requireOverlapEvent);
        preventChainReaction_Toggle.SetQuietly(
            IsAtCamp ? Save_Manager.preventChainReaction : Save_Manager.preventChainReactionEvent
        );
        preferFiveMergeEggs_Toggle.SetQuietly(
            IsAtCamp ? Save_Manager.preferFiveMergeEggs : Save_Manager.preferFiveMergeEggsEvent
        );
        var changeable = IsAtCamp || IsAtEvent;
        requireOverlap_Toggle.IsInteractable = changeable;
        preventChainReaction_Toggle.IsInteractable = changeable;
        preferFiveMergeEggs_Toggle.IsInteractable = changeable;
    }

    void InitStorePanels()
    {
        var isApple = Packages?.whichStore == App_Stores.IOS;
        notificationsPanel.IsActive = !isApple;
        restorePanel.IsActive = isApple;
    }

    void InitInformation()
    {
        version_Txt.Text = typeof(Settings_Gui).Assembly.GetName().Version?.ToString(3) ?? Unknown;
        deviceID_Txt.Text = DeviceIdentifier() is { Length: > 0 } device ? device : Unknown;
        // A machine that names itself not at all gets no line that says nothing.
        deviceID_Txt.Node.Parent?.IsActive = deviceID_Txt.Text != Unknown;
        SetCloudIDText();
    }

    /// <summary>This installation's own identifier, as the engine keeps it in the data folder.</summary>
    static string DeviceIdentifier() => Brambleholt.Engine.Storage.DeviceIdentifier.Of(DataFolder.Current);

    void InitLanguages()
    {
        languages = Texts.Languages;
        // One whose letters this machine cannot draw is named in English letters, says why, and cannot be chosen.
        language_Drop.Options =
        [
            .. languages.Select(language =>
                Texts.CanShow(language.Name) ? language.OwnName : $"{language.Name} - {LocalizationDynamic.NoFont()}"
            ),
        ];
        SetLanguageFlag();
    }

    /// <summary>Shows the current language as chosen, without choosing it again.</summary>
    void SetLanguageFlag()
    {
        var current = languages.ToList().FindIndex(language => language.Name == Texts.Language);
        language_Drop.SetQuietly(Math.Max(0, current));
    }

    void BindControls()
    {
        Bind(music_Toggle, HandleMusic);
        Bind(sound_Toggle, HandleSound);
        Bind(notifications_Toggle, _ => HandleNotifications());
        Bind(requireOverlap_Toggle, HandleRequireOverlap);
        Bind(preventChainReaction_Toggle, HandlePreventChainReaction);
        Bind(preferFiveMergeEggs_Toggle, HandlePreferFiveMergeEggs);
        Bind(tapConfirm_Toggle, HandleTapConfirm);

        // A build that gives no address for a page does not offer it.
        privacy_Btn.Node.IsActive = Packages_Manager.HasLink(Packages_Manager.Privacy);
        termsOfUse_Btn.Node.IsActive = Packages_Manager.HasLink(Packages_Manager.Terms);
        privacy_Btn.OnClick(Packages_Manager.OpenPrivacyPolicy).OnClick(Click);
        termsOfUse_Btn.OnClick(Packages_Manager.OpenTermsOfUse).OnClick(Click);
        restoreIAP_Btn.OnClick(Click);
        close_Btn.OnClick(CloseSettingsGui);
        closeBackground_Btn.OnClick(CloseSettingsGui);
        language_Drop.Changed += choice =>
        {
            if (Texts.CanShow(languages[choice].Name))
            {
                SetLanguage(languages[choice]);
                InitLanguages();
            }
            else
                SetLanguageFlag();
            Click();
        };
    }

    void InitSceneKindPanels()
    {
        campPreferencesTitle_Txt.Node.IsActive = IsAtCamp;
        eventPreferencesTitle_Txt.Node.IsActive = IsAtEvent;
        campLockPanel.IsActive = !IsAtCamp && !IsAtEvent;
        lockNote.IsActive = campLockPanel.IsActive;
        requireOverlap_Txt.Node.IsActive = preventChainReactions_Txt.Node.IsActive = !IsAtEvent;
        requireOverlapEvent_Txt.Node.IsActive = preventChainReactionsEvent_Txt.Node.IsActive = IsAtEvent;
    }

    static void Bind(Toggle toggle, Action<bool> handler) =>
        toggle.Changed += status =>
        {
            handler(status);
            Click();
        };

    /// <summary>The map has no board camera to switch.</summary>
    static void HandleInputCamera(InputMode mode)
    {
        if (Logic is not { isAtMap: false, inputHandler: { } input } || input.IsDestroyed)
            return;
        if (mode == InputMode.TouchScreen)
            input.SetCameraMobile();
        else
            input.SetCameraDesktop();
    }

    static void Click() => Logic?.audio_Manager.OrNull()?.MenuClick();

    enum InputMode
    {
        TouchScreen,
        Mouse,
    }
}
