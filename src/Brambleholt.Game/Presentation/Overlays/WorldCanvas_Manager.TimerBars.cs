namespace Brambleholt.Game.Presentation.Overlays;

// The countdowns under jars and houses. Their owner parents them, updates them and takes them off again.
public sealed partial class WorldCanvas_Manager
{
    public TimerBarOverlay SetHourglassBarCanvas(
        Entity tempEntity,
        Vector3 tempPos,
        Vector3 tempScale,
        string tempInfo,
        float tempFill
    ) => ShowTimerBar(HourglassBarList.Acquire(parent: null), tempEntity, tempPos, tempScale, tempInfo, tempFill);

    /// <summary>A sleeping house's countdown. Its wake-up button starts hidden; the house shows it when an ad may help.</summary>
    public TimerBarOverlay SetHouseBarCanvas(
        Entity tempEntity,
        Vector3 tempPos,
        Vector3 tempScale,
        string tempInfo,
        float tempFill
    )
    {
        var bar = HouseBarList.Acquire(parent: null);
        if (!bar.IsWired && bar.WakeButton is { } wake)
        {
            wake.Clicked += OnHouseAdButton;
            bar.IsWired = true;
        }
        ShowTimerBar(bar, tempEntity, tempPos, tempScale, tempInfo, tempFill);
        bar.WakeButton?.Node.IsActive = false;
        return bar;
    }

    /// <summary>Hands a timer bar back to whichever list holds it, hourglass or house.</summary>
    public void RemoveHourglassBar(TimerBarOverlay? tempCanvas) => ReleaseTimerBar(tempCanvas);

    public void RemoveHouseBar(TimerBarOverlay? tempCanvas) => ReleaseTimerBar(tempCanvas);

    public void ResetHourglassBarCanvas() => HourglassBarList.Reset();

    public void ResetHouseBarCanvas() => HouseBarList.Reset();

    void ReleaseTimerBar(TimerBarOverlay? bar)
    {
        if (!bar.Exists())
            return;
        if (HouseBarList.Holds(bar))
            HouseBarList.Release(bar);
        else
            HourglassBarList.Release(bar);
    }

    static TimerBarOverlay ShowTimerBar(
        TimerBarOverlay bar,
        Entity owner,
        Vector3 localPosition,
        Vector3 localScale,
        string info,
        float fill
    )
    {
        var root = bar.Node;
        root.IsActive = true;
        root.SetParent(owner.Node, keepWorld: false);
        bar.Text.Text = info;
        bar.Fill.FillAmount = fill;
        root.LocalPosition = Flat(localPosition);
        root.LocalScale = new(localScale.X, localScale.Y);
        bar.Marker.LocalPosition = new(0, -2 * localPosition.Y * owner.Node.LocalScale.Y);
        bar.Follow();
        return bar;
    }

    void OnHouseAdButton()
    {
        GameLogicManager.instance?.HouseAdButtonClicked();
        GameLogicManager.instance?.audio_Manager?.MenuClick();
    }
}
