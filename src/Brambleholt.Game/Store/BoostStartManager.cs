namespace Brambleholt.Game.Store;

/// <summary>
/// The new player's start boost: on for the first two days after installing, counted down on the camp's top bar.
/// The houses and the sleeping creatures read whether it is on; this only keeps the clock.
/// </summary>
public sealed partial class BoostStartManager : Component
{
    public const string Tag = "BoostStartManager";

    /// <summary>How long the boost lasts from the install.</summary>
    public double lastForSeconds = TimeSpan.FromHours(48).TotalSeconds;

    public bool hasBoost;

    /// <summary>Seconds of boost left. It keeps its last value once the boost is over.</summary>
    public int remainingSeconds;

    readonly Wait oneSecond = Wait.Seconds(1);

    static GameLogicManager? Logic => GameLogicManager.instance;

    static Top_Gui? TopBar => Logic?.ui_Manager?.top_Gui ?? Logic?.top_Gui;

    protected override void OnCreate() => InitilizeBoost();

    /// <summary>Reads the clock again, and starts the countdown afresh while the boost lasts.</summary>
    public void InitilizeBoost()
    {
        CalculatePassedTime();
        if (!hasBoost)
            return;
        Restart(ref countdown, UpdateTime_CR());
    }

    Routine? countdown;

    /// <summary>A save without an install time counts from the earliest date, so it gets no boost.</summary>
    public void CalculatePassedTime()
    {
        var elapsed = (Time.UtcNow - Saves_Gameplay.LoadInstallTime()).TotalSeconds;
        hasBoost = elapsed < lastForSeconds;
        if (hasBoost)
            remainingSeconds = (int)(lastForSeconds - elapsed);
    }

    /// <summary>The top bar's boost button shows while the boost lasts; when it ends, its panel goes too.</summary>
    public void RefreshButtons()
    {
        if (TopBar is not { } top)
            return;
        top.boostStart_Btn.Node.IsActive = hasBoost;
        if (!hasBoost)
            top.SetBoostStartInfo(false);
    }

    /// <summary>
    /// Each second the countdown reads the clock again rather than counting its own seconds: a slow or busy frame
    /// lets less play time pass than the clock does, and the boost ends by the clock.
    /// </summary>
    IEnumerator<Wait> UpdateTime_CR()
    {
        while (remainingSeconds > 0)
        {
            remainingSeconds--;
            ShowRemaining();
            yield return oneSecond;
            CalculatePassedTime();
            if (!hasBoost)
                remainingSeconds = 0;
        }
        hasBoost = false;
        RefreshButtons();
    }

    void ShowRemaining()
    {
        if (TopBar is not { } top)
            return;
        var shown = Ui_Manager.SetTimeFormat(remainingSeconds);
        top.boostStartTimeRibbon_Txt.Text = shown;
        top.boostStartTime_Txt.Text = shown;
    }
}
