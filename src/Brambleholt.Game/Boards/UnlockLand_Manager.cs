using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Boards;

/// <summary>
/// A camp panel over a locked group of cells: it counts the creatures' power up to what the group needs, and once
/// that is reached a tap opens the group and brings up the panels that lie beyond it.
/// </summary>
public sealed partial class UnlockLand_Manager : Component
{
    /// <summary>The panel whose group opens the quests.</summary>
    public const int QuestsPower = 2;

    /// <summary>The panel whose group opens the creatures button.</summary>
    public const int CreaturesButtonPower = 3;

    const float LightsScale = 2.5f;
    const float CheckMarkScale = 0.75f;

    public Node thisPanel = null!;
    public Node backgroundLights = null!;
    public Node checkMark = null!;
    public Image foregroundBarUnlock_Img = null!;
    public Label unlockLandTitle_Txt = null!;
    public Label unlockLandTitleDescription_Txt = null!;
    public Collider polygonCollider2D = null!;

    /// <summary>The power needed, which is also the lock id of the group it opens.</summary>
    public int unlockPower;

    public UnlockLand_Manager[] canvasesToUnlock = [];

    /// <summary>The panel has opened its land already.</summary>
    public bool isUsed;

    bool IsReady => checkMark.IsActive;

    public void Initialize(int currentPower)
    {
        polygonCollider2D.IsEnabled = false;
        foregroundBarUnlock_Img.FillAmount = 0;
        backgroundLights.IsActive = false;
        checkMark.IsActive = false;
        CheckUnlockLand(currentPower);
        Localize(currentPower);
    }

    public void CheckUnlockLand(int currentPower)
    {
        UnlockLandPanelLooks.CountUp(
            unlockLandTitleDescription_Txt,
            foregroundBarUnlock_Img,
            currentPower,
            unlockPower
        );

        if (currentPower < unlockPower)
        {
            if (IsReady)
                SetNotReady(LocalizationDynamic.RequiresCreaturePower());
        }
        else if (!IsReady)
            SetReady("\n" + LocalizationDynamic.Exclaimed(LocalizationDynamic.TapToUnlock()));
    }

    public void Localize(int currentPower)
    {
        if (!unlockLandTitle_Txt.Node.IsActive)
            return;
        unlockLandTitle_Txt.Text =
            currentPower < unlockPower
                ? LocalizationDynamic.RequiresCreaturePower()
                : "\n" + LocalizationDynamic.Exclaimed(LocalizationDynamic.TapToUnlock());
    }

    public void PopUpAnimation(Node target, float startScale) => UnlockLandPanelLooks.PopUp(target, startScale);

    /// <summary>The tap: opens the group when the creatures are strong enough.</summary>
    public void UnlockLand()
    {
        if (Hub is not { } hub || hub.GetAllCreaturePower() < unlockPower)
            return;

        isUsed = true;
        hub.ShowOpeningLand(unlockPower);
        hub.gridStateManager?.UnlockLands(unlockPower, canvasesToUnlock);
        thisPanel.IsActive = false;

        if (unlockPower == CreaturesButtonPower)
            hub.ui_Manager?.main_Gui?.SetCreaturesButton(true);
        else if (unlockPower == QuestsPower)
            hub.FirstLandUnlocked();

        hub.audio_Manager?.UnlockLand();
    }

    static GameLogicManager? Hub => GameLogicManager.instance;

    void SetReady(string title)
    {
        unlockLandTitle_Txt.Text = title;
        polygonCollider2D.IsEnabled = true;
        UnlockLandPanelLooks.ShowPopped(backgroundLights, LightsScale);
        UnlockLandPanelLooks.ShowPopped(checkMark, CheckMarkScale);
    }

    void SetNotReady(string title)
    {
        unlockLandTitle_Txt.Text = title;
        polygonCollider2D.IsEnabled = false;
        backgroundLights.IsActive = false;
        checkMark.IsActive = false;
    }
}
