namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>
/// The start of a challenge, with its goal and its limit of time or moves, and the offer of a second chance when the
/// limit runs out. Leaving the start view in any way starts the clock; declining the second chance loses the level.
/// </summary>
public sealed partial class Challenge_Gui : GuiScreen
{
    /// <summary>The one level whose extra time is a gift: its badge reads "100%" and its seconds are no extra.</summary>
    public const string GiftedTimeScene = "Challenge_8_Part_1";

    const int GiftedDiscount = 100;
    const string GuideSkin = "Standing";
    static readonly Vector2 SecondChanceLights = new(0, 10);
    static readonly Vector2 StartLights = new(0, -30);
    const float StartGoalScale = 1.4f;

    /// <summary>The badge of a discount, and its words.</summary>
    public Node discountPanel = null!;

    public Label discount_Txt = null!;

    /// <summary>The god who offers the second chance.</summary>
    public Node guideGO = null!;

    public SkeletonView guide = null!;

    public Button challengeStart_Btn = null!;
    public KitButton challengeSecondChance_Btn = null!;
    public Button challengeClose_Btn = null!;
    public Button challengeCloseBackground_Btn = null!;

    public Node backgroundLights_Img = null!;
    public Image challenge_Img = null!;
    public Image challengeState_Img = null!;
    public Sprite? clock_SP;
    public Sprite? actions_SP;
    public Figure? Zeus;
    public Figure? Thor;
    public Figure? Aphrodite;

    public Label challengeTitle_Txt = null!;
    public Label challengeMessage_Txt = null!;
    public Label challengeState_Txt = null!;
    public Label challengeGoalAmount_Txt = null!;
    public Label challengeExtra_Txt = null!;
    public Label off_Txt = null!;

    /// <summary>Gems for a second chance, as the level asks.</summary>
    public int priceSecondChance;

    static Progress_Manager? Level => Logic?.progress_Manager.OrNull();
    static Ui_Manager? Shell => Logic?.ui_Manager.OrNull();
    static Audio_Manager? Audio => Logic?.audio_Manager.OrNull();

    /// <summary>
    /// The running level's definition. The screens are set up before the level run starts, so until then it is the
    /// scene's own.
    /// </summary>
    static Level_Values? Values =>
        Level?.level_Values ?? Logic?.data_Manager.OrNull()?.GetLevelValuesBasedOnID(Logic.sceneName);

    protected override void OnCreate() => Ui_Manager.SetTweenAnimations(TweenAnimations, false);

    /// <summary>Wires the buttons and writes the price of a second chance.</summary>
    protected override void Bind()
    {
        challengeStart_Btn.Clicked += ChallengeStart;
        challengeSecondChance_Btn.Clicked += ChallengeSecondStart;
        challengeClose_Btn.Clicked += CloseChallengeGui;
        challengeCloseBackground_Btn.Clicked += CloseChallengeGui;
        priceSecondChance = Values?.priceSecondChance ?? 0;
        challengeSecondChance_Btn.ShowPrice(priceSecondChance);
    }

    public void OpenChallengeGui(ChallengeState tempChallengeState)
    {
        SetCanvas(true);
        discountPanel.IsActive = guideGO.IsActive = false;
        var type = Values?.challengeType ?? ChallengeType.None;
        if (tempChallengeState == ChallengeState.ChallengeSecondChance)
            ShowSecondChance(type);
        else
            ShowStart(type);
        Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.Challenge_Gui);
    }

    /// <summary>Leaving the start view in any way starts the challenge; leaving the offer of a second chance loses it.</summary>
    public void CloseChallengeGui()
    {
        SetCanvas(false);
        switch (Level?.progressLevel)
        {
            case ProgressLevel.IsPlaying or ProgressLevel.IsPlayingSecondChance:
                ChallengeStart();
                break;
            case ProgressLevel.IsAtSecondChance:
                Level.SetDefeat();
                Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
                break;
        }
        Audio?.MenuClickBack();
    }

    void ChallengeStart()
    {
        SetCanvas(false);
        Level?.ChallengeStart();
        Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Audio?.MenuClick();
    }

    /// <summary>Pays for more time or moves; without the gems, the gem shop opens, and the offer waits for its return.</summary>
    void ChallengeSecondStart()
    {
        if (Save_Manager.gems < priceSecondChance)
        {
            // A scene without a gem shop keeps the offer up, and the top bar shows what is short.
            if (Shell?.shop_Gui is not { } shop)
            {
                if (Shell?.top_Gui?.gems_Btn is { } gems)
                    Shell.top_Gui.SetAnimationPunch(gems.Node);
                return;
            }
            shop.OpenShopFromChallenge();
            Audio?.MenuClick();
            SetCanvas(false);
            return;
        }
        Save_Manager.gems -= priceSecondChance;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Level?.ChallengeSecondChanceStart();
        Shell?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Shell?.top_Gui?.SetGemsInfo(Save_Manager.gems, true, -priceSecondChance);
        Audio?.RefillEnergy();
        SetCanvas(false);
        BackendManager.SendGemPurchases(priceSecondChance, GemPurchaseType.Second_Chance, "", Values?.levelID ?? "");
    }

    void ShowSecondChance(ChallengeType type)
    {
        var guideKind = Values?.challengeGuide ?? ChallengeGuide.None;
        guideGO.IsActive = guideKind != ChallengeGuide.None;
        challengeSecondChance_Btn.Node.IsActive = challengeExtra_Txt.Node.IsActive = true;
        challengeStart_Btn.Node.IsActive = challengeState_Img.Node.IsActive = false;
        challengeGoalAmount_Txt.Node.IsActive = false;
        backgroundLights_Img.LocalPosition = challenge_Img.Node.LocalPosition = SecondChanceLights;
        challenge_Img.Node.LocalScale = Vector2.One;
        ShowGuide(guideKind);
        challengeMessage_Txt.Text = guideKind switch
        {
            ChallengeGuide.None => LocalizationDynamic.WouldYouLikeToHave(),
            _ => LocalizationDynamic.SecondChanceFrom(GuideName(guideKind)),
        };
        var values = Values;
        if (type == ChallengeType.ChallengeActions)
        {
            challenge_Img.Sprite = actions_SP;
            challengeTitle_Txt.Text = LocalizationDynamic.AddExtraMoves();
            challengeExtra_Txt.Text = LocalizationDynamic.PlusExtraMoves(values?.actionsExtra ?? 0);
        }
        else if (type == ChallengeType.ChallengeTime)
        {
            challenge_Img.Sprite = clock_SP;
            challengeTitle_Txt.Text = LocalizationDynamic.AddExtraTime();
            challengeExtra_Txt.Text = LocalizationDynamic.PlusExtraSeconds(values?.timeExtra ?? 0);
            if (values?.levelID == GiftedTimeScene)
            {
                discountPanel.IsActive = true;
                discount_Txt.Text = Written.Percent(GiftedDiscount);
                challengeExtra_Txt.Text = LocalizationDynamic.PlusSeconds(values.timeExtra);
            }
        }
    }

    void ShowStart(ChallengeType type)
    {
        challengeStart_Btn.Node.IsActive = challengeState_Img.Node.IsActive = true;
        challengeGoalAmount_Txt.Node.IsActive = true;
        guideGO.IsActive = challengeSecondChance_Btn.Node.IsActive = challengeExtra_Txt.Node.IsActive = false;
        var values = Values;
        challenge_Img.Sprite = values?.winData?.GetSpriteSkin();
        backgroundLights_Img.LocalPosition = challenge_Img.Node.LocalPosition = StartLights;
        challenge_Img.Node.LocalScale = new(StartGoalScale);
        challengeMessage_Txt.Text = $"{LocalizationDynamic.InOrderToWin()}\n{values?.winData?.LocalizedTitle()}";
        challengeGoalAmount_Txt.Text = Written.Text($"x{values?.winAmount ?? 0}");
        if (type == ChallengeType.ChallengeActions)
        {
            challengeState_Img.Sprite = actions_SP;
            challengeTitle_Txt.Text = LocalizationDynamic.ThinkAndMove();
            challengeState_Txt.Text = Written.Text($"{Level?.GetActionsRemaining() ?? 0}");
        }
        else if (type == ChallengeType.ChallengeTime)
        {
            challengeState_Img.Sprite = clock_SP;
            challengeTitle_Txt.Text = LocalizationDynamic.TimeAttack();
            challengeState_Txt.Text = Ui_Manager.SetTimeFormat(Level?.GetTimeRemaining() ?? 0);
        }
    }

    void ShowGuide(ChallengeGuide guideKind)
    {
        var figure = guideKind switch
        {
            ChallengeGuide.Zeus => Zeus,
            ChallengeGuide.Thor => Thor,
            ChallengeGuide.Aphrodite => Aphrodite,
            _ => null,
        };
        if (guideKind != ChallengeGuide.None)
            RewardPreview.ShowIdling(guide, figure, figure?.HasSkin(GuideSkin) == true ? GuideSkin : null);
    }

    static string GuideName(ChallengeGuide guideKind) =>
        guideKind switch
        {
            ChallengeGuide.Zeus => LocalizationDynamic.Zeus(),
            ChallengeGuide.Thor => LocalizationDynamic.Thor(),
            _ => LocalizationDynamic.Aphrodite(),
        };
}
