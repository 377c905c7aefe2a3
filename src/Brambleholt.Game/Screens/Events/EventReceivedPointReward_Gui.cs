/*
 * Walks the player through the rewards between the last one shown and the last one saved as
 * received. Initialize has to run first, since it sets the starting index and records the default
 * placement of the reward views. OpenEventRewards then moves lastReceivedRewardIndex on by one,
 * fills the popup through SetReward and starts the opening routine, which unlocks the close button
 * at its end. A tap runs CloseEventRewards, which compares that index with the saved record and
 * either opens the next reward or brings the HUD back.
 */
namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// Announces each reward that event points reach, one popup after another. The last one lets the bar run on, or,
/// with the whole ladder collected, brings on the event's completion offer.
/// </summary>
public sealed partial class EventReceivedPointReward_Gui : GuiScreen
{
    const float PanelPopSeconds = 0.4f;
    const float PauseSeconds = 0.1f;
    const float FadeSeconds = 0.4f;
    const float RaysTurnSeconds = 50;

    public Node rewardPanel_RT = null!;
    public Image rewardItem_Img = null!;
    public SkeletonView rewardCreature = null!;
    public UiRect rewardNest_Rect = null!;
    public Node rewardAmount_RT = null!;
    public Label rewardAmount_Txt = null!;
    public Node rays_RT = null!;
    public Label earnedReward_Txt = null!;
    public Label? congratulations_Txt;
    public Label? tapToDismiss_Txt;
    public Button close_Btn = null!;
    public Image fadeImage = null!;
    public Node starPartices = null!;

    /// <summary>
    /// Index of the last reward this popup has shown, which can trail the saved record while
    /// several wait their turn. At -1 none has been shown, and the next opening shows reward 0.
    /// </summary>
    public int lastReceivedRewardIndex = -1;

    /// <summary>
    /// Laid-out places and scales of the three views, which SetReward restores before applying a
    /// reward's own offsets.
    /// </summary>
    public Vector2 defaultItemPosition,
        defaultAgentPosition,
        defaultNestPosition;
    public Vector2 defaultItemScale,
        defaultAgentScale,
        defaultNestScale;

    static Ui_Manager? Ui => Logic?.ui_Manager;
    static EventReward[] Ladder => Logic?.progress_Manager.OrNull()?.level_Values?.EventRewards ?? [];

    public bool IsShowing => thisCanvas.IsEnabled;

    protected override void Bind()
    {
        SetCanvas(false);
        close_Btn.Clicked += () =>
        {
            CloseEventRewards();
            Logic?.audio_Manager.OrNull()?.MenuClick();
        };
    }

    /// <summary>Sets the screen up once, and takes up the ladder where the saved event left it.</summary>
    public void Initialize(EventValues eventValues)
    {
        Initialize();
        // Starting from the saved index keeps rewards received earlier from being announced again:
        // a saved 2 makes reward 3 the next to open.
        lastReceivedRewardIndex = eventValues.maxReceivedPointRewardIndex;
        (defaultItemPosition, defaultItemScale) = (
            rewardItem_Img.Rect.AnchoredPosition,
            rewardItem_Img.Node.LocalScale
        );
        (defaultAgentPosition, defaultAgentScale) = (
            rewardCreature.Rect.AnchoredPosition,
            rewardCreature.Node.LocalScale
        );
        (defaultNestPosition, defaultNestScale) = (rewardNest_Rect.AnchoredPosition, rewardNest_Rect.LocalScale);
    }

    /// <summary>Shows the next reward that the points have reached, over a hidden HUD.</summary>
    public void OpenEventRewards()
    {
        var ladder = Ladder;
        // With five rewards, index 3 still opens reward 4, while index 4 returns; an empty ladder
        // returns at once.
        if (lastReceivedRewardIndex + 1 >= ladder.Length)
            return;
        lastReceivedRewardIndex++;
        // The reward is filled in before the routine turns the canvas on, so the previous one is
        // not seen.
        SetReward(ladder[lastReceivedRewardIndex]);
        Ui?.eventPointRewards_Gui?.PlayRewardEarnedAnimation(lastReceivedRewardIndex);
        Ui?.CloseGUIsBasedOnWhichIsOpen(true, true, true, false, SetAnimation.None);
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.EventReceivedPointReward_Gui);
        Logic?.audio_Manager.OrNull()?.OpenShop();
        Restart(ref opening, OpenEventRewards_CR());
    }

    /// <summary>
    /// Handle of the opening routine, passed to Restart by reference so that a new opening takes
    /// the old one's place.
    /// </summary>
    Routine? opening;

    /// <summary>The reward pops in, the light comes up, and only then can it be tapped away.</summary>
    IEnumerator<Wait> OpenEventRewards_CR()
    {
        // Locked until the last step, so a tap cannot close a popup still opening. Pop, pause and
        // fade take 0.4 + 0.1 + 0.4 seconds, so it can be tapped after about 0.9.
        close_Btn.IsInteractable = false;
        SetCanvas(true);
        // The last showing faded the sheet out, so its alpha is put back to 1 first.
        fadeImage.Color = fadeImage.Color with { A = 1 };
        rewardPanel_RT.StopTweens();
        yield return rewardPanel_RT.TweenScale(from: 0, to: 1, PanelPopSeconds).With(Ease.OutBack);
        yield return Wait.Seconds(PauseSeconds);

        starPartices.IsActive = true;
        rays_RT.StopTweens();
        // A relative full turn ends at the angle it began with, so the linear loop runs on without
        // a jump.
        rays_RT.TweenAngle(360, RaysTurnSeconds).With(Ease.Linear).Relative().Loop();
        fadeImage.StopTweens();
        yield return fadeImage.TweenFade(0, FadeSeconds).With(Ease.OutQuad);
        close_Btn.IsInteractable = true;
    }

    /// <summary>
    /// Puts the popup away. More rewards reached at once come next, each after the bar has filled again; after the
    /// last the HUD comes back, and a completed ladder brings on the completion offer.
    /// </summary>
    public void CloseEventRewards()
    {
        SetCanvas(false);
        var eventValues = Saves_Event.LoadEventValues();
        var widget = Ui?.eventPointRewards_Gui;
        // The index moves before the redraw, so the widget already shows the reward that comes
        // next.
        widget?.IncreaseCurrentRewardIndex();
        widget?.SetEventPointReward(eventValues);
        starPartices.IsActive = false;
        rays_RT.StopTweens();

        var ladder = Ladder;
        var progress = Logic?.progress_Manager.OrNull();
        // More remain while the index shown is behind the saved one. With 1 shown and 3 saved,
        // closing opens 2 and then 3; closing 3 falls through to the end below. The second test
        // keeps the read of the next step inside the ladder.
        if (
            lastReceivedRewardIndex < eventValues.maxReceivedPointRewardIndex
            && lastReceivedRewardIndex + 1 < ladder.Length
        )
        {
            var required = ladder[lastReceivedRewardIndex + 1].pointsAmount;
            // Emptied first so that the step is seen filling: a bar left full would run from 1 to
            // 1 and not move.
            widget?.SetPointBarValues(0, required);
            widget?.PlayRewardPointBarTween(required, required);
            OpenEventRewards();
            // Returns with the HUD still hidden, since the next popup is already opening over it.
            return;
        }
        if (progress?.AllEventPointRewardsReceived() == true)
        {
            widget?.SetPointBarValues(progress.eventPoints, progress.eventPoints);
            // The offer is brought on only if its panel is not already active and the saved offer
            // state is still NONE.
            var offerButtonShown = Ui?.main_Gui?.eventCompletionOfferPanel?.IsActive == true;
            if (!offerButtonShown && eventValues.completionOfferState == EventSpecialOfferState.NONE)
                Logic?.eventManager.OrNull()?.ShowCompletionOfferDelay();
        }
        else if (progress is not null)
        {
            var (earned, step) = progress.CalculatePointCounterValues(eventValues);
            // Runs before Main_Gui is reported as open, because the tween takes its short delay
            // from the popup still being the open screen.
            widget?.PlayRewardPointBarTween(earned, step);
        }
        Ui?.OpenGUIsBasedOnWhichIsOpen(true, true, true, false, SetAnimation.Fade);
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
    }

    /// <summary>Shows one reward of the ladder, in the event's own look, with its count.</summary>
    public void SetReward(EventReward eventReward)
    {
        rewardItem_Img.Node.IsActive = rewardCreature.Node.IsActive = rewardNest_Rect.IsActive = false;
        // Cleared first, so a reward without data shows no name rather than the previous one.
        earnedReward_Txt.Text = "";
        if (eventReward.rewardData is { } own)
        {
            // The override works on this local by reference, so a replacement gives the name and
            // picture here but is not put into the ladder's reward.
            var entity = own;
            EventManager.GetEntityOverride(ref entity);
            earnedReward_Txt.Text = entity.LocalizedTitle();
            if (entity.IsAgentNest)
            {
                (rewardNest_Rect.AnchoredPosition, rewardNest_Rect.LocalScale) = (
                    defaultNestPosition,
                    defaultNestScale
                );
                Ui_Manager.SetNestTransform(rewardNest_Rect, entity);
                Place(rewardNest_Rect, eventReward);
            }
            else if (entity.IsAgent)
            {
                (rewardCreature.Rect.AnchoredPosition, rewardCreature.Node.LocalScale) = (
                    defaultAgentPosition,
                    defaultAgentScale
                );
                Place(rewardCreature.Node, eventReward);
                EventPointRewards_Gui.ShowIdling(rewardCreature, entity);
            }
            else
            {
                (rewardItem_Img.Rect.AnchoredPosition, rewardItem_Img.Node.LocalScale) = (
                    defaultItemPosition,
                    defaultItemScale
                );
                // Reached by whatever is neither nest nor agent, which is shown as a flat sprite.
                rewardItem_Img.Sprite = entity.GetSpriteSkin();
                Place(rewardItem_Img.Node, eventReward);
            }
        }
        rewardAmount_Txt.Text = Written.Text($"x{eventReward.rewardAmount}");
        // The badge shows for a single reward too, as "x1", whereas the HUD widget hides its count
        // then.
        rewardAmount_RT.IsActive = true;
    }

    /// <summary>
    /// Applies the reward's popup position and scale, which are separate from the bar's, and then
    /// shows the view, so it does not appear in its default place first.
    /// </summary>
    static void Place(Node shown, EventReward reward)
    {
        Ui_Manager.SetCustomTransform(shown, reward.uiPosition, reward.uiScale, SetPosition.SetPosition);
        shown.IsActive = true;
    }
}
