namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// The running event at a glance: its name, story and picture, its countdown, and its whole ladder of point rewards
/// on a track that scrolls sideways, the steps already received marked and the next one counted. Outside the
/// event's scene, while the event runs, it also takes the player there.
/// </summary>
public sealed partial class EventInfo_Gui : GuiScreen
{
    const float TrackMargin = 40;
    const float TrackExtra = 80;
    const float ContentHeight = 600;
    const string PlayTerm = "eventInfoPlay_Txt";

    public UiRect content_Rect = null!;
    public UiRect bar_Rect = null!;
    public UiRect barFill_Rect = null!;
    public UiRect rewardsParent_Rect = null!;
    public Label title_Txt = null!;
    public Label description_Txt = null!;
    public Label timerTitle_Txt = null!;
    public Label timer_Txt = null!;
    public Label nextReward_Txt = null!;
    public Image backgroundImage = null!;
    public Button close_Btn = null!;
    public Button play_Btn = null!;
    public Label play_Txt = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The tiles beyond the two the screen is made with exist.</summary>
    public bool rewardsInitialized;

    float barWidth;

    List<EventInfoTile> Tiles => rewardsParent_Rect.GetAllInChildren<EventInfoTile>();

    public bool IsShowing => thisCanvas?.IsEnabled == true;

    protected override void Bind()
    {
        play_Btn.OnClick(PlayEvent).OnClick(() => Logic?.audio_Manager.OrNull()?.MenuClick());
        close_Btn.OnClick(CloseEventInfo);
        SetCanvas(false);
    }

    /// <summary>Fills and shows the screen; whoever opens it plays the click.</summary>
    public void OpenEventInfo()
    {
        SetCanvas(true);
        // No label localiser knows this screen: its button reads the language chosen since the scene began.
        play_Txt.Text = Words.Of(PlayTerm) ?? "";
        if (EventManager.eventLevelValues is { } level)
        {
            SetHeader(level);
            SetRewards(level);
        }
        var inEventScene = SceneManager.Current.Active.Name == EventManager.eventLevelValues?.levelID;
        play_Btn.Node.IsActive = !inEventScene && EventManager.IsEventRunning();
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.EventInfo_Gui);
    }

    /// <summary>
    /// Closes the screen when it shows. The event's end calls this wherever the player is; with the screen closed it
    /// must leave alone whatever other screen is open, and the board it holds still.
    /// </summary>
    public void CloseEventInfo()
    {
        if (!IsShowing)
            return;
        SetCanvas(false);
        StopAllRoutines();
        Logic?.ui_Manager?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    /// <summary>Saves the board here and goes to the event's scene, with the map as the scene a later start returns to.</summary>
    public void PlayEvent()
    {
        CloseEventInfo();
        Save_Manager.SaveGameplay();
        if (EventManager.eventLevelValues?.levelID is not { Length: > 0 } scene)
            return;
        if (Logic is { isAtMap: true } && (Logic.map_Gui ?? Logic.ui_Manager?.map_Gui) is { } map)
            map.LoadScene(scene, GameLogicManager.MapScene);
        else
            Logic?.ui_Manager?.LoadScene(scene, GameLogicManager.MapScene);
    }

    public void SetHeader(Level_Values levelValues)
    {
        title_Txt.Text = EventManager.ShownEventName is { Length: > 0 } name ? name : levelValues.infoTitle ?? "";
        description_Txt.Text = LocalizationDynamic.EventDescription(
            levelValues.levelID,
            levelValues.eventDescription ?? ""
        );
        backgroundImage.Sprite = levelValues.eventBackground;
    }

    /// <summary>Makes the tiles for a ladder longer than two steps, once; later openings reuse them.</summary>
    public void InitRewards() => InitRewards(EventManager.eventLevelValues);

    void InitRewards(Level_Values? level)
    {
        if (rewardsInitialized || level is null)
            return;
        var count = Math.Max(level.EventRewards.Length, 2);
        var made = Tiles;
        var first = (UiRect)made[0].Node;
        var spacing = ((UiRect)made[1].Node).AnchoredPosition.X - first.AnchoredPosition.X;
        var last = ((UiRect)made[^1].Node).AnchoredPosition;
        for (var i = made.Count; i < count; i++)
        {
            last.X += spacing;
            var tile = EventInfoTile.Create();
            tile.SetAnchor(Anchor.Left);
            tile.Pivot = first.Pivot;
            rewardsParent_Rect.AddChild(tile);
            tile.AnchoredPosition = last;
        }
        content_Rect.Size = new(spacing * count + TrackExtra, ContentHeight);
        barWidth = spacing * (count - 1) + first.Width;
        bar_Rect.AnchoredPosition = bar_Rect.AnchoredPosition with { X = barWidth / 2 + TrackMargin };
        bar_Rect.Size = bar_Rect.Size with { X = barWidth };
        rewardsInitialized = true;
    }

    /// <summary>Fills every tile from the saved record and sets the bar and the next-reward line.</summary>
    public void SetRewards(Level_Values levelValues)
    {
        InitRewards(levelValues);
        var record = Saves_Event.LoadEventValues();
        var last = record.maxReceivedPointRewardIndex;
        var rewards = levelValues.EventRewards;
        var tiles = Tiles;
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            tile.Node.IsActive = i < rewards.Length;
            if (i >= rewards.Length || rewards[i].rewardData is not { } entity)
                continue;
            EventManager.GetEntityOverride(ref entity);
            var reward = rewards[i];
            tile.preview.Show(
                entity,
                reward.uiPositionEventInfo,
                reward.uiScaleEventInfo,
                reward.uiScaleEventInfo,
                SetPosition.SetPosition
            );
            tile.amount_Txt.Node.IsActive = true;
            tile.badge.IsActive = reward.rewardAmount != 1;
            tile.amount_Txt.Text = Written.Text($"x{reward.rewardAmount}");
            tile.ShowReceived(i <= last);
        }

        var n = rewards.Length;
        if (last < n - 1)
        {
            var (current, target) = Logic?.progress_Manager.OrNull()?.CalculatePointCounterValues(record) ?? (0, 0);
            var step = target > 0 ? Math.Clamp((float)current / target, 0, 1) : 0;
            var covered = (last + 1f) / n + step / n;
            barFill_Rect.SizeDelta = barFill_Rect.SizeDelta with { X = -(barWidth * (1 - covered)) };
            nextReward_Txt.Text = string.Format(
                Written.Format,
                LocalizationDynamic.NextReward(),
                Ui_Manager.GetFormattedPoints(current),
                Ui_Manager.GetFormattedPoints(target)
            );
            scrollRect.Fraction = AtTileGap(covered);
        }
        else
        {
            barFill_Rect.SizeDelta = Vector2.Zero;
            nextReward_Txt.Text = LocalizationDynamic.AllRewardsReceived();
        }
    }

    /// <summary>
    /// The scroll nearest to this one that leaves the track's left edge in the gap before a tile, so that no sliver of
    /// a tile scrolled past (or of its badge) shows there.
    /// </summary>
    float AtTileGap(float fraction)
    {
        var travel = content_Rect.Size.X - scrollRect.Viewport.Size.X;
        if (travel <= 0)
            return fraction;
        var tile = MathF.Round(fraction * travel / TileSpacing);
        while (tile > 0 && tile * TileSpacing + TrackMargin / 2 > travel)
            tile--;
        return tile <= 0 ? 0 : (tile * TileSpacing + TrackMargin / 2) / travel;
    }
}
