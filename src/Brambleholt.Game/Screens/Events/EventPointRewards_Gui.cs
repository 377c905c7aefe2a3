/*
 * Keeps the HUD's reward picture, points bar and collected marks in step with the event's record.
 * Initialize comes first: it sets the step index, builds the marks and records where the three
 * reward views stand, all before the first reward is drawn. Later the reward popup moves the index
 * on with IncreaseCurrentRewardIndex, redraws with SetEventPointReward and starts the bar tweens.
 * The picture, the marks and the end of a tween all read currentRewardIndex, so it has to move
 * before a redraw.
 */
namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// The event's points on the HUD: the next reward of the ladder, a bar of the points earned within its step, and one
/// star per reward that turns gold once it is collected.
/// </summary>
public sealed partial class EventPointRewards_Gui : Component
{
    const float BarSeconds = 0.75f;
    const float BarDelayBehindPopup = 0.3f;
    const float PunchSeconds = 0.4f;
    const float PunchBy = 0.3f;

    /// <summary>One mark per reward of the ladder, in order.</summary>
    public UiRect collectedRewards_Rect = null!;

    public Image rewardItem_Img = null!;
    public SkeletonView rewardCreature = null!;
    public UiRect rewardNest_Rect = null!;

    /// <summary>The disc behind a creature, which shows only with one.</summary>
    public Node rewardCreatureBackdrop = null!;

    public Image points_Img = null!;
    public Image pointBar_Img = null!;
    public Label points_Txt = null!;
    public Label rewardAmount_Txt = null!;
    public Button openInfo_Btn = null!;

    /// <summary>Builds one collected mark; the ladder decides how many there are.</summary>
    public Func<CollectedMark> markTemplate = CollectedMark.Create;

    /// <summary>
    /// Ladder index of the reward being worked towards. It stays on the last reward once the ladder
    /// is complete, so it does not tell by itself whether that reward has been received.
    /// </summary>
    public int currentRewardIndex;
    /// <summary>
    /// The tween now running the bar or its text. Both tween methods stop it before starting
    /// another, because two at once would write the same label.
    /// </summary>
    public Tween barUpdateTween;

    /// <summary>
    /// Places and scales of the three reward views as laid out. ShowEntity goes back to them before
    /// it applies a reward's own offsets, so one reward's shift does not carry over to the next.
    /// </summary>
    public Vector2 defaultItemPosition,
        defaultAgentPosition,
        defaultNestPosition;
    public Vector2 defaultItemScale,
        defaultAgentScale,
        defaultNestScale;

    static GameLogicManager? Logic => GameLogicManager.instance;
    static Progress_Manager? Progress => Logic?.progress_Manager.OrNull();
    /// <summary>
    /// Without game logic, progress or level values this is an empty array, so callers test for a
    /// length of 0 and not for null.
    /// </summary>
    static EventReward[] Ladder => Progress?.level_Values?.EventRewards ?? [];

    /// <summary>The mark of each reward, in ladder order, laid out in <see cref="collectedRewards_Rect"/>.</summary>
    public List<CollectedMark> collectedMarks = [];

    public void Initialize(EventValues eventValues)
    {
        Node.IsActive = true;
        var ladder = Ladder;
        // The step after the last received one. With five rewards, a saved -1 gives 0, 2 gives 3,
        // and 4 gives 5, which is clamped to 4; an empty ladder gives 0.
        currentRewardIndex = Math.Clamp(eventValues.maxReceivedPointRewardIndex + 1, 0, Math.Max(ladder.Length - 1, 0));
        points_Img.Sprite = Progress?.level_Values?.pointSprite ?? points_Img.Sprite;
        openInfo_Btn.Clicked += OpenEventInfo;

        // The old marks leave the tree before the list is replaced, since the list is what holds
        // them; the new ones then match the ladder in number and order.
        foreach (var mark in collectedMarks)
            mark.Node.DestroyNow();
        collectedMarks = [.. ladder.Select(_ => markTemplate())];
        foreach (var mark in collectedMarks)
            collectedRewards_Rect.AddChild(mark.Node);

        (defaultItemPosition, defaultItemScale) = (
            rewardItem_Img.Rect.AnchoredPosition,
            rewardItem_Img.Node.LocalScale
        );
        (defaultAgentPosition, defaultAgentScale) = (
            rewardCreature.Rect.AnchoredPosition,
            rewardCreature.Node.LocalScale
        );
        (defaultNestPosition, defaultNestScale) = (rewardNest_Rect.AnchoredPosition, rewardNest_Rect.LocalScale);

        // Has to follow the recording of the defaults above, because drawing a reward moves and
        // scales the view that shows it.
        SetEventPointReward(eventValues);
        SetPointBarValues(eventValues);
    }

    /// <summary>Shows the reward being worked towards, and which rewards are collected.</summary>
    public void SetEventPointReward(EventValues eventValues)
    {
        var ladder = Ladder;
        if (ladder.Length == 0)
            return;
        // Clamped again because the index is a public field and the ladder is read afresh on each
        // call.
        var reward = ladder[Math.Clamp(currentRewardIndex, 0, ladder.Length - 1)];
        // All three views go dark first, as ShowEntity lights only the one that fits; a reward
        // without data leaves them all hidden.
        rewardItem_Img.Node.IsActive = rewardCreature.Node.IsActive = rewardNest_Rect.IsActive = false;
        rewardCreatureBackdrop.IsActive = false;
        if (reward.rewardData is { } own)
        {
            // The override is taken by reference into this local, so a replacement entity is shown
            // here without being put into the ladder's reward.
            var entity = own;
            EventManager.GetEntityOverride(ref entity);
            ShowEntity(entity, reward);
        }

        // A single reward goes without a figure; three of them read "x3".
        rewardAmount_Txt.Node.IsActive = reward.rewardAmount != 1;
        rewardAmount_Txt.Text = Written.Text($"x{reward.rewardAmount}");

        var (current, target) = Progress?.CalculatePointCounterValues(eventValues) ?? (0, 0);
        var marks = collectedMarks;
        // Marks before the current step are collected. The current one counts only when its points
        // are full: at index 2 with 50 of 100, marks 0 and 1 are gold, and with 100 of 100 mark 2
        // is too. This is how the last mark can turn gold although the index stops there.
        for (var i = 0; i < marks.Count; i++)
            marks[i].IsCollected = i < currentRewardIndex || (i == currentRewardIndex && current == target);
    }

    /// <summary>
    /// Picks one view by the kind of entity: nest first, then item, and a creature for the rest.
    /// Each branch restores the default transform, applies the reward's bar offsets and only then
    /// shows the view.
    /// </summary>
    void ShowEntity(EntityData entity, EventReward reward)
    {
        if (entity.IsAgentNest)
        {
            (rewardNest_Rect.AnchoredPosition, rewardNest_Rect.LocalScale) = (defaultNestPosition, defaultNestScale);
            // The nest's own transform goes on before the reward's, so the reward's bar settings
            // are applied last.
            Ui_Manager.SetNestTransform(rewardNest_Rect, entity);
            Ui_Manager.SetCustomTransform(
                rewardNest_Rect,
                reward.uiPositionBar,
                reward.uiScaleBar,
                SetPosition.SetPosition
            );
            rewardNest_Rect.IsActive = true;
        }
        else if (entity.IsItem)
        {
            (rewardItem_Img.Rect.AnchoredPosition, rewardItem_Img.Node.LocalScale) = (
                defaultItemPosition,
                defaultItemScale
            );
            rewardItem_Img.Sprite = entity.GetSpriteSkin();
            Ui_Manager.SetCustomTransform(
                rewardItem_Img.Node,
                reward.uiPositionBar,
                reward.uiScaleBar,
                SetPosition.SetPosition
            );
            rewardItem_Img.Node.IsActive = true;
        }
        else
        {
            (rewardCreature.Rect.AnchoredPosition, rewardCreature.Node.LocalScale) = (
                defaultAgentPosition,
                defaultAgentScale
            );
            Ui_Manager.SetCustomTransform(
                rewardCreature.Node,
                reward.uiPositionBar,
                reward.uiScaleBar,
                SetPosition.SetPosition
            );
            ShowIdling(rewardCreature, entity);
            // The backdrop is lit only in this branch; SetEventPointReward darkens it again before
            // the next reward.
            rewardCreature.Node.IsActive = rewardCreatureBackdrop.IsActive = true;
        }
    }

    /// <summary>A creature in its starting skin, idling on its own track.</summary>
    public static void ShowIdling(SkeletonView view, EntityData entity)
    {
        // One view serves one creature after another, so the skeleton is reset before the new
        // entity's idle is played.
        view.Skeleton.Reset();
        EntityPicture.PlayIdle(view, entity, fromRandomTime: false);
    }

    /// <summary>The bar as the saved points stand: the plain total once the whole ladder is collected.</summary>
    public void SetPointBarValues(EventValues eventValues)
    {
        if (Progress is not { } progress)
            return;
        // Passing the total as both figures makes the overload below print a single number and
        // fill the bar.
        if (progress.AllEventPointRewardsReceived())
            SetPointBarValues(progress.eventPoints, progress.eventPoints);
        else
        {
            var (current, target) = progress.CalculatePointCounterValues(eventValues);
            SetPointBarValues(current, target);
        }
    }

    /// <summary>
    /// Writes the figures and the fill at once, without a tween. Equal figures are written as one
    /// plain number, others as earned/required. 30 of 120 fills 0.25, 150 of 120 is held at 1, and
    /// a requirement of 0 or less counts as full.
    /// </summary>
    public void SetPointBarValues(int earnedPoints, int requiredPoints)
    {
        points_Txt.Text =
            earnedPoints == requiredPoints
                ? requiredPoints.ToString(Written.Format)
                : Ui_Manager.GetFormattedPoints(earnedPoints) + "/" + Ui_Manager.GetFormattedPoints(requiredPoints);
        pointBar_Img.FillAmount = requiredPoints <= 0 ? 1 : Math.Clamp((float)earnedPoints / requiredPoints, 0, 1);
    }

    /// <summary>
    /// Fills the bar towards the points of the step. A bar that would have to go back has begun a new step, and fills
    /// from empty. Behind an open reward popup it waits a moment, so that the player sees it run.
    /// </summary>
    public void PlayRewardPointBarTween(int endPoints, int targetPoints)
    {
        barUpdateTween.Stop();
        var from = pointBar_Img.FillAmount;
        var to = targetPoints <= 0 ? 1 : (float)endPoints / targetPoints;
        // From 0.8 to 0.25 the bar restarts at 0, while from 0.25 to 0.8 it runs on from where it
        // stands.
        if (from > to)
            from = 0;
        // The delay is fixed from the screen open at this moment, so a caller has to start the
        // tween before it reports another screen as open.
        var delay =
            Logic?.ui_Manager?.whichGuiIsOpen == WhichGuiIsOpen.EventReceivedPointReward_Gui ? BarDelayBehindPopup : 0;
        barUpdateTween = Tween
            .Value(
                from,
                to,
                BarSeconds,
                fill =>
                {
                    pointBar_Img.FillAmount = fill;
                    // The figure is worked back from the fill so that both move together: a fill
                    // of 0.25 with a target of 200 shows 50.
                    var shown = (int)Math.Round(fill * targetPoints, MidpointRounding.ToEven);
                    points_Txt.Text =
                        Ui_Manager.GetFormattedPoints(shown) + "/" + Ui_Manager.GetFormattedPoints(targetPoints);
                }
            )
            .With(Ease.InOutFlash)
            .After(delay)
            .For(this)
            .OnComplete(() =>
            {
                // The exact end values are written once more, as the running figure comes from a
                // rounded fraction.
                pointBar_Img.FillAmount = to;
                points_Txt.Text =
                    Ui_Manager.GetFormattedPoints(endPoints) + "/" + Ui_Manager.GetFormattedPoints(targetPoints);
                // A full step turns its mark gold only when the bar arrives. The index is read at
                // that moment, not when the tween started, and an index beyond the marks is
                // ignored.
                if (endPoints == targetPoints && currentRewardIndex < collectedMarks.Count)
                    collectedMarks[currentRewardIndex].IsCollected = true;
            });
    }

    /// <summary>With the ladder collected, the points only count up, in plain figures.</summary>
    public void PlayMaxScorePointBarTween(int currentPoints, int targetPoints)
    {
        // Stops a bar tween still running, which would go on writing its earned/required text over
        // the count. The fill is left as it stands.
        barUpdateTween.Stop();
        barUpdateTween = Tween
            .Count(currentPoints, targetPoints, BarSeconds, points => points_Txt.Text = points.ToString(Written.Format))
            .With(Ease.InOutFlash)
            .For(this);
    }

    /// <summary>
    /// Punches the scale of one reward's mark; an index outside the marks does nothing.
    /// </summary>
    public void PlayRewardEarnedAnimation(int rewardIndex)
    {
        if (rewardIndex < 0 || rewardIndex >= collectedMarks.Count)
            return;
        var mark = collectedMarks[rewardIndex].Node;
        mark.StopTweens();
        // A punch stopped halfway can leave the mark enlarged, so the scale returns to one before
        // the next starts.
        mark.LocalScale = Vector2.One;
        mark.TweenPunchScale(PunchBy, PunchSeconds, vibrato: 0, elasticity: 0).With(Ease.InOutCubic);
    }

    /// <summary>
    /// Stops at the last reward: with five rewards 3 becomes 4 and 4 stays 4, while an empty ladder
    /// keeps 0.
    /// </summary>
    public void IncreaseCurrentRewardIndex() =>
        currentRewardIndex = Math.Min(currentRewardIndex + 1, Math.Max(Ladder.Length - 1, 0));

    public void OpenEventInfo() => Logic?.ui_Manager?.eventInfo_Gui?.OpenEventInfo();
}
