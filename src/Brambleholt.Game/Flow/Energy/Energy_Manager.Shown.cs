namespace Brambleholt.Game.Flow.Energy;

/// <summary>
/// Keeps the energy on the campaign map and on the top bar current: the balance and its fill, the refill countdown,
/// the video marker, and the counting-up of a grant. Each refresh skips a screen that the scene does not have.
/// </summary>
public sealed partial class Energy_Manager
{
    /// <summary>Below this balance a ready video for energy is pointed out.</summary>
    const int AdIndicatorBelow = 3;

    const float GrantStepSeconds = 0.2f;
    const float GrowSeconds = 0.1f;
    const float ShrinkSeconds = 0.3f;
    const float GrownScale = 1.1f;

    static GameLogicManager? Hub => GameLogicManager.instance;

    /// <summary>The map screen, only while the campaign map is the scene.</summary>
    static Map_Gui? MapScreen => Hub is { isAtMap: true, map_Gui: { } map } ? map : null;

    /// <summary>The top bar, in every scene that has one but a mini-game.</summary>
    static Top_Gui? TopBar => Hub is { } hub && !hub.IsMiniGame() ? hub.ui_Manager?.top_Gui ?? hub.top_Gui : null;

    static int Shown(int customEnergy) => customEnergy == -1 ? Values.energy : customEnergy;

    protected override void OnCreate() => SceneManager.Current.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy() => SceneManager.Current.SceneLoaded -= OnSceneLoaded;

    void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == ManagersScene.Name)
            return;
        SetMapEnergyText(-1);
        if (IsAtMaxEnergy())
            MaxEnergyReached();
        CheckSetAdIndicator();
    }

    /// <summary>
    /// The map's balance as "value/cap", and its bar filled to that share; -1 shows the saved balance. Above the cap
    /// the line under it also tells how far above it is. The cap stays in view there too: it grows with the energy
    /// tower, and a balance that rose by one beside an unchanged "over max" would otherwise read as a miscount.
    /// </summary>
    public void SetMapEnergyText(int customEnergy)
    {
        if (MapScreen is not { } map)
            return;
        var value = Shown(customEnergy);
        var cap = GetMaxEnergy();
        map.energy_Txt?.Text = $"{value.ToString(Written.Format)}/{cap.ToString(Written.Format)}";
        map.foregroundEnergy_Img?.FillAmount = cap > 0 ? Math.Clamp((float)value / cap, 0, 1) : 0;
        if (value > cap)
            map.energyTimer_Txt?.Text = LocalizationDynamic.EnergyOverMax(value - cap);
    }

    public void SetEnergyTop(int customEnergy) => TopBar?.SetEnergyInfo(Shown(customEnergy));

    public void SetMapEnergyTimerText(int remainingSeconds) =>
        MapScreen?.energyTimer_Txt?.Text = Ui_Manager.SetTimeFormat(remainingSeconds);

    public void SetMapEnergyTimerMaxText()
    {
        var over = Values.energy - GetMaxEnergy();
        MapScreen
            ?.energyTimer_Txt
            ?.Text = over > 0 ? LocalizationDynamic.EnergyOverMax(over) : LocalizationDynamic.Max();
    }

    /// <summary>After a change of language: the full state's word is written again.</summary>
    public void Localize()
    {
        if (IsAtMaxEnergy())
            SetMapEnergyTimerMaxText();
    }

    /// <summary>Points out a ready video for energy on the map's energy button while the balance is low.</summary>
    public void CheckSetAdIndicator()
    {
        if (MapScreen?.energyAds_Img is not { } marker)
            return;
        marker.IsActive = RewardedAdsMediator.HasRewarded(RewardType.Energy) && Values.energy < AdIndicatorBelow;
    }

    /// <summary>Counts a grant up on the map or the top bar, one unit at a time.</summary>
    public void EnergyAnimation(int energyToGive) => Restart(ref grantCount, EnergyAnimation_CR(energyToGive));

    Routine? grantCount;

    IEnumerator<Wait> EnergyAnimation_CR(int energyToGive)
    {
        var map = MapScreen;
        var target = map is not null ? map.energyTarget_Rect?.Node : TopBar?.energy_Btn.Node;
        if (target is { Parent: { } parent })
            Hub?.particlesManager.OrNull()
                ?.particleManager_UI.OrNull()
                ?.TriggerQuest(target, parent, 0, energyToGive * GrantStepSeconds);

        var shown = Values.energy - energyToGive;
        ShowGrant(map, shown);
        for (var i = 0; i < energyToGive; i++)
        {
            if (target is not null && !target.IsDestroyed)
            {
                var grown = target;
                grown.StopTweens();
                grown
                    .TweenScale(GrownScale, GrowSeconds)
                    .With(Ease.InSine)
                    .OnComplete(() => grown.TweenScale(1, ShrinkSeconds).With(Ease.OutSine));
            }
            ShowGrant(map, ++shown);
            Hub?.audio_Manager.OrNull()?.GoToHarvest();
            yield return Wait.Seconds(GrantStepSeconds);
        }
        Hub?.audio_Manager.OrNull()?.RefillEnergy();
    }

    void ShowGrant(Map_Gui? map, int shown)
    {
        if (map is not null)
            SetMapEnergyText(shown);
        else
            SetEnergyTop(shown);
    }
}
