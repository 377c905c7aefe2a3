namespace Brambleholt.Game.Screens.Map;

// What is still closed on the map answers a tap: a bubble over it says which win opens it. The cloud over a stop out
// of reach, the cloud over the camp, and a challenge part whose part before it is not won yet all ask alike.
public sealed partial class Map_Gui
{
    const float LockHintWidth = 460;
    const float LockHintHeight = 170;
    const float LockHintScale = 1;

    /// <summary>How far above the closed thing the bubble's tail ends, so that its lock stays in sight.</summary>
    const float LockHintRise = 10;

    /// <summary>The bubble that says what opens a closed stop; one at a time, over the one tapped last.</summary>
    public ConfirmBubble lockHint_Bubble = null!;

    /// <summary>A tap over each challenge part after the first, there while the part is closed.</summary>
    public readonly Dictionary<MapNodeButton, Button> partLock_Btns = [];

    /// <summary>The clouds over the stops, as buttons, in map order.</summary>
    public readonly List<Button> veil_Btns = [];

    public Button? campVeil_Btn;

    /// <summary>A cloud that hides a stop, or the camp, and answers a tap.</summary>
    static UiRect Veil(int stops, Action tapped, out Button tap)
    {
        var veil = Kit.Area(
                stops * 260,
                200,
                new Image("lock_cloud_1") { BlocksInput = false }.Stretched(),
                Kit.Icon("icon_lock", 76).At(0, 6)
            )
            .Tappable(out tap);
        tap.Clicked += tapped;
        return veil;
    }

    /// <summary>A closed part's button takes no tap, so a tap of its own lies over it.</summary>
    void AddPartLock(MapNodeButton button, int stop, int part)
    {
        var tap = new Button().Sized(MapNodeButton.Size).Named("Closed part");
        tap.Clicked += () => ExplainPart(stop, part, button);
        button.With(tap);
        tap.Node.IsActive = false;
        partLock_Btns[button] = tap;
    }

    void SetPartLock(MapNodeButton button, bool closed)
    {
        if (partLock_Btns.TryGetValue(button, out var tap))
            tap.Node.IsActive = closed;
    }

    /// <summary>A stop under its cloud opens with a win of the stop before it; the first after the camp with a visit.</summary>
    void ExplainStop(int stop)
    {
        if (stop < 1 || stop > MapLevelsValues.Length || veils.ElementAtOrDefault(stop) is not { } veil)
            return;
        var text =
            CampaignMap.campaignMapIndex >= stop
                ? LocalizationDynamic.VisitTheRealmFirst()
                : LocalizationDynamic.WinToReachIsland(OpenerTitle(stop - 1, 0));
        ShowLockHint(veil, text);
    }

    void ExplainCamp()
    {
        if (campVeil is { } veil)
            ShowLockHint(veil, LocalizationDynamic.WinToReachIsland(OpenerTitle(IntroStops - 1, 0)));
    }

    void ExplainPart(int stop, int part, MapNodeButton button) =>
        ShowLockHint(button.Rect, LocalizationDynamic.WinToOpenPart(OpenerTitle(stop, part - 1)));

    string OpenerTitle(int stop, int part) =>
        ButtonAt(stop, part)?.level_Values?.LocalizedAlias() ?? MapLevelsValues[stop].title;

    void ShowLockHint(UiRect over, string text)
    {
        // The bubble hangs in the map under the level panel, which would hide it: the panel gives way to the question.
        if (levelValuesPanel?.IsActive == true)
            CloseLevelValuesPanel();
        var bubble = lockHint_Bubble;
        bubble.Over(over, gap: LockHintRise);
        // A cloud at the edge of the window keeps its bubble on the screen: the bubble slides in, its tail still over
        // the cloud. It is measured at its full size, which it grows to about its tail.
        bubble.Node.LocalScale = new(LockHintScale);
        var (box, view) = (bubble.Rect.WorldBounds, UiCamera.View);
        var slide =
            box.Min.X < view.Min.X ? view.Min.X - box.Min.X
            : box.Max.X > view.Max.X ? view.Max.X - box.Max.X
            : 0;
        bubble.Node.Position += new Vector2(slide, 0);
        bubble.Ask(text, LockHintScale);
        Audio?.MenuClick();
    }
}
