namespace Brambleholt.Game.Boards;

/// <summary>
/// A camp panel over a locked group of cells: it counts the creatures' power up to what the group needs, and once
/// that is reached a tap opens the group and brings up the panels that lie beyond it.
/// </summary>
public sealed partial class UnlockLand_Manager : UnlockPlaque
{
    /// <summary>The panel whose group opens the quests.</summary>
    public const int QuestsPower = 2;

    /// <summary>The panel whose group opens the creatures button.</summary>
    public const int CreaturesButtonPower = 3;

    public Collider polygonCollider2D = null!;

    /// <summary>The power needed, which is also the lock id of the group it opens.</summary>
    public int unlockPower;

    public UnlockLand_Manager[] canvasesToUnlock = [];

    /// <summary>The panel has opened its land already.</summary>
    public bool isUsed;

    protected override Collider TapArea => polygonCollider2D;

    public void Initialize(int currentPower)
    {
        Clear();
        CheckUnlockLand(currentPower);
        Localize(currentPower);
    }

    public void CheckUnlockLand(int currentPower) => Count(currentPower, unlockPower, Title(currentPower));

    public void Localize(int currentPower) => Retitle(Title(currentPower));

    string Title(int currentPower) =>
        currentPower < unlockPower
            ? LocalizationDynamic.RequiresCreaturePower()
            : "\n" + LocalizationDynamic.Exclaimed(LocalizationDynamic.TapToUnlock());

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
}
