/*
 * Builds the whole end-of-level screen in code. Create runs one builder for each view; a builder
 * stores the parts it makes in the screen's fields and returns the view's root, and Create layers
 * these roots on one hidden canvas. The fields are the link to the rest of the class: the reward
 * code fills the cards, takes its list spacing from the two card places, and shifts the titles and
 * next button of step 2 to suit the screen. Create therefore has to run before any code that uses
 * those fields.
 */
namespace Brambleholt.Game.Screens.LevelEnd;

public sealed partial class GameOver_Gui
{
    const float CenterMedalSize = 250;
    const float SideMedalSize = 190;
    const float ResultWidth = 520;
    const float RewardsViewWidth = 1150;
    const float RewardsViewHeight = 580;
    const float CardGap = 34;
    const float NextButtonSize = 160;
    /// <summary>
    /// Toolbox takes its lower edge from this height too, so moving the button also resizes that
    /// frame.
    /// </summary>
    const float NextStep1Y = -390;
    /// <summary>
    /// Spelled out because no label field carries this name; the other terms here come from nameof.
    /// </summary>
    const string ChallengeRewardsTerm = "challengeRewards_Txt";

    /// <summary>
    /// Puts the screen together from the kit: the result over the dimmed board, the challenge's cards, the reward
    /// choice, the reminder to take a reward and the wrong toolbox pick.
    /// </summary>
    public static GameOver_Gui Create()
    {
        var screen = new GameOver_Gui();
        // The builders run as these arguments are evaluated, and fill the screen's fields on the
        // way.
        var panel = Kit.Layer(Step1(screen), Challenge(screen), Step2(screen), Toolbox(screen), Reminder(screen));
        var canvas = new Canvas().With(Kit.Backdrop(), panel);
        canvas.Node.Name = nameof(GameOver_Gui);
        (screen.thisCanvas, screen.thisPanel) = (canvas, panel);
        canvas.SetShown(false);
        screen.medal_SP = Sprite.Named("icon_medal");
        screen.medalFaded_SP = Sprite.Named("icon_medal_faded");
        // Gathered only now, because the list takes the nodes that the fields hold at this moment,
        // so each builder must have run before it.
        screen.Default_GOs =
        [
            screen.step1Panel,
            screen.step1ChallengePanel,
            screen.step2Panel,
            screen.selectRewardsPanel,
            screen.defeatToolBoxPanel,
            screen.rewardParent1_Rect,
            screen.rewardParent2_Rect,
            screen.achievedScoreBestPanel,
            screen.achievedScoreTimePanel,
            .. screen.Medals.Select(medal => medal.Node),
        ];
        return canvas.Node.Add(screen);
    }

    /// <summary>
    /// Builds the result view: the medals, the score and time halves, and the next button. The
    /// panel and the button get separate canvas groups, so that each can be faded without the
    /// other.
    /// </summary>
    static UiRect Step1(GameOver_Gui screen)
    {
        // The medals stand above the "Level complete!" banner, which hangs in this panel as the level ends.
        screen.starLeft_Img = Kit.Icon("icon_medal", SideMedalSize).At(-250, MedalY(SideMedalSize));
        screen.starCenter_Img = Kit.Icon("icon_medal", CenterMedalSize).At(0, MedalY(CenterMedalSize));
        screen.starRight_Img = Kit.Icon("icon_medal", SideMedalSize).At(250, MedalY(SideMedalSize));
        var score = Result(
            screen.scoreTitle_Txt = Named(Kit.Heading(width: ResultWidth), nameof(scoreTitle_Txt)),
            screen.score_Txt = Kit.Headline(width: ResultWidth, size: 96),
            screen.scoreBestTitle_Txt = Named(Kit.Text(width: 240), nameof(scoreBestTitle_Txt)),
            screen.scoreBest_Txt = Kit.Text(width: 240),
            out screen.scoreBestRow,
            out screen.achievedScoreBestPanel,
            out screen.achievedScoreBestTitle_Txt
        );
        // The caption is made inside Result and comes back through an out parameter, so it can
        // only be given its words after the call.
        Named(screen.achievedScoreBestTitle_Txt, nameof(achievedScoreBestTitle_Txt));
        var time = Result(
            screen.timeTitle_Txt = Named(Kit.Heading(width: ResultWidth), nameof(timeTitle_Txt)),
            screen.time_Txt = Kit.Headline(width: ResultWidth, size: 96),
            screen.timeBestTitle_Txt = Named(Kit.Text(width: 240), nameof(timeBestTitle_Txt)),
            screen.timeBest_Txt = Kit.Text(width: 240),
            out screen.timeBestRow,
            out screen.achievedScoreTimePanel,
            out screen.achievedTimeBestTitle_Txt
        );
        Named(screen.achievedTimeBestTitle_Txt, nameof(achievedTimeBestTitle_Txt));
        // The divider is made 260 long and turned upright, and the area around it gives it a
        // footprint of 8 by 260 in the row. Two halves of 520 and the divider take 1048 of the
        // 1200, which leaves 152 for the two gaps and the margins.
        var bottom = Kit.Panel(
                1200,
                330,
                Kit.Row(
                    Kit.LargeGap,
                    screen.scoreHalf = score,
                    screen.resultsDivider = Kit.Area(8, 260, Kit.Divider(260).Rotated(90)),
                    time
                )
            )
            .At(0, -10)
            .Grouped(out screen.botCanvasGroup);
        screen.nextStep1_Btn = Kit.IconButton("icon_next", Tone.Positive, NextButtonSize);
        // The area, not the button, takes the position and the canvas group.
        var next = Kit.Area(NextButtonSize, NextButtonSize, screen.nextStep1_Btn.Node)
            .At(0, NextStep1Y)
            .Grouped(out screen.nextStep1CanvasGroup);
        return screen.step1Panel = Kit.Layer(
            screen.starLeft_Img,
            screen.starRight_Img,
            screen.starCenter_Img,
            bottom,
            next
        );
    }

    /// <summary>
    /// The centre of a medal whose lower edge rests just above the banner's shade. Adding half the
    /// size puts medals of different sizes on one line: the 250 medal's centre lies 30 above that
    /// of a 190 one.
    /// </summary>
    static float MedalY(float size) => InfoTitle_Gui.BannerY + InfoTitle_Gui.ShadeHeight / 2 + Kit.SmallGap + size / 2;

    /// <summary>
    /// One half of the result: what was reached, and below it the best so far, or in its place a badge when this is a
    /// new best. Both stay inside the panel.
    /// </summary>
    static UiRect Result(
        Label title,
        Label value,
        Label bestTitle,
        Label best,
        out Node bestRow,
        out Node badge,
        out Label achieved
    )
    {
        var newBest = Kit.Badge(tone: Tone.Positive, width: 230);
        (badge, achieved) = (newBest.Node, newBest.Caption);
        // The title is aligned right and the value left, so they meet at the gap however long
        // their texts are.
        var row = Kit.Row(Kit.SmallGap, bestTitle.Aligned(TextAlignment.Right), best.Aligned(TextAlignment.Left));
        bestRow = row.Node;
        // The row and the badge share the spot at -95 and would overlap if both were shown; that
        // is why the caller gets the node of each, to switch them.
        return Kit.Area(ResultWidth, 270, title.At(0, 95), value.At(0, 5), row.At(0, -95), newBest.At(0, -95));
    }

    /// <summary>
    /// Builds the view of a won challenge, with the main card between the two extras.
    /// SetRewardsChallenge later fills the main card from the first reward of the level and the
    /// extras from the second and third.
    /// </summary>
    static UiRect Challenge(GameOver_Gui screen)
    {
        screen.rewardMain_Rect = ChallengeRewardCard.CreateMain();
        screen.rewardExtra1_Rect = ChallengeRewardCard.CreateExtra();
        screen.rewardExtra2_Rect = ChallengeRewardCard.CreateExtra();
        // These are the cards' own headlines, not copies, so text written here shows on the cards.
        // SetRewardsChallenge sets only the main card's headline.
        screen.extraReward1Title_Txt = screen.rewardExtra1_Rect.Headline;
        screen.extraReward2Title_Txt = screen.rewardExtra2_Rect.Headline;
        screen.nextStep1Challenge_Btn = Kit.IconButton("icon_next", Tone.Positive, NextButtonSize);
        var cards = Kit.Row(
                Kit.LargeGap,
                screen.rewardExtra1_Rect.Node,
                screen.rewardMain_Rect.Node,
                screen.rewardExtra2_Rect.Node
            )
            .At(0, 20);
        var layer = Kit.Layer(ChallengeTitles(), cards, screen.nextStep1Challenge_Btn.At(0, -400))
            .Grouped(out screen.step1ChallengeCanvasGroup);
        return screen.step1ChallengePanel = layer;
    }

    // The won challenge is named a victory, as a won level's choice is, and says what the two extras are for.
    static UiRect ChallengeTitles()
    {
        // Only the term is borrowed: the field victoryTitle_Txt itself belongs to the ribbon of
        // step 2, and this label is kept in no field.
        var ribbon = Kit.Ribbon(Kit.Title(Words.Of(nameof(victoryTitle_Txt))), Tone.Gold, width: 860);
        var line = Kit.Outlined(Words.Of(ChallengeRewardsTerm), width: 1200, size: 46, tone: Tone.Gold);
        return Kit.Column(Kit.SmallGap, ribbon, line).Anchored(Anchor.Top, 0, -34).Rect;
    }

    static UiRect Step2(GameOver_Gui screen)
    {
        var ribbon = Kit.Ribbon(
                screen.victoryTitle_Txt = Named(Kit.Title(), nameof(victoryTitle_Txt)),
                Tone.Gold,
                width: 860
            )
            .Anchored(Anchor.Top, 0, -34);
        // Neither this column nor the next button below gets an offset here, because
        // SetViewportsBasedOnAspectRatio writes the position and scale of both.
        screen.step2TitlesPanel = Kit.Column(
                Kit.SmallGap,
                screen.rewardsTitle_Txt = Named(Kit.Outlined(width: 1200, size: 64), nameof(rewardsTitle_Txt)),
                screen.selected_Txt = Kit.Outlined(width: 1200, size: 46, tone: Tone.Gold)
            )
            .Anchored(Anchor.Top)
            .Rect;
        screen.rewards_Scroll = Kit.ScrollView(Axis.Horizontal, RewardsViewWidth, RewardsViewHeight).At(-190, -80);
        screen.rewardsView_Rect = screen.rewards_Scroll.Rect;
        screen.rewardsContent_Rect = screen.rewards_Scroll.Content;
        screen.rewards_Bar = Kit.AddBarBelow(screen.rewards_Scroll);
        // Half a card plus the gap, so that the first card's left edge stands one gap inside the
        // list.
        var first = RewardCard.Width / 2 + CardGap;
        screen.rewardParent1_Rect = CardPlace(first);
        // SetRewardsContent reads its step from the distance between the two places, here one card
        // width plus 34. Three cards then need three widths plus four gaps, or 136, before
        // scaling.
        screen.rewardParent2_Rect = CardPlace(first + RewardCard.Width + CardGap);
        screen.rewardsContent_Rect.With(screen.rewardParent1_Rect, screen.rewardParent2_Rect);
        screen.rewardBarParent = RewardBarSlot.Create();
        screen.rewardBarParent.Node.LocalScale = new(0.8f);
        screen.rewardBarParent.Node.LocalPosition = new(690, 0);
        // Shares the list's width of 1150 and its offset of -190, so that it stays centred on the
        // list.
        screen.rewardsForRealmTitle_Txt = Named(Kit.Outlined(width: 1150, size: 36), nameof(rewardsForRealmTitle_Txt));
        screen.nextStep2_Btn = Kit.IconButton("icon_next", Tone.Positive, NextButtonSize).Anchored(Anchor.Right);
        var layer = Kit.Layer(
                ribbon,
                screen.step2TitlesPanel,
                screen.rewards_Scroll,
                screen.rewardBarParent.Node,
                screen.rewardsForRealmTitle_Txt.At(-190, -345),
                screen.nextStep2_Btn
            )
            .Grouped(out screen.step2CanvasGroup);
        return screen.step2Panel = layer;
    }

    /// <summary>Where a card of the list goes: held by the list's left end, so that it stays as the list grows.</summary>
    static UiRect CardPlace(float x) =>
        Kit.Area(RewardCard.Width, RewardCard.Height).Anchored(Anchor.Left).Pivoted(0.5f, 0.5f).At(x, 0);

    /// <summary>
    /// The wrong pick, between the defeat banner and the next button: the frame fills the room between them, tall
    /// enough that both lines of the message stand inside it, clear of the picture below them.
    /// </summary>
    static UiRect Toolbox(GameOver_Gui screen)
    {
        // Half the shade and half the button are taken off because both positions are centres; the
        // lower edge comes to -390 + 80, or -310, plus the small gap.
        const float top = InfoTitle_Gui.BannerY - InfoTitle_Gui.ShadeHeight / 2 - Kit.SmallGap;
        const float bottom = NextStep1Y + NextButtonSize / 2 + Kit.SmallGap;
        const float height = top - bottom;
        screen.defeatToolBoxPreview = new RewardPreview(200);
        screen.defeatToolBox_Txt = Named(Kit.Paragraph(width: 640, lines: 2), nameof(defeatToolBox_Txt));
        // Offsets count from the panel's centre: the message hangs 100 below the top edge, and the
        // picture stands 140 above the bottom one, so a change of height moves them apart or
        // together.
        var panel = Kit.Panel(
                760,
                height,
                screen.defeatToolBox_Txt.At(0, height / 2 - 100),
                Kit.Shadow(200).At(0, -height / 2 + 60),
                screen.defeatToolBoxPreview.At(0, -height / 2 + 140)
            )
            .At(0, (top + bottom) / 2);
        return screen.defeatToolBoxPanel = panel.Rect;
    }

    /// <summary>
    /// Builds the dialog that asks the player to take a reward. It has no close button of its own,
    /// so the back button and the backdrop are kept as the two ways out.
    /// </summary>
    static UiRect Reminder(GameOver_Gui screen)
    {
        var back = Kit.Button(Tone.Positive, width: 400);
        screen.selectRewardsBackTitle_Txt = Named(back.Caption, nameof(selectRewardsBackTitle_Txt));
        var dialog = Kit.Dialog(
                screen.selectRewardsTitle_Txt = Named(Kit.Title(), nameof(selectRewardsTitle_Txt)),
                screen.selectRewardsInfo_Txt = Named(Kit.Paragraph(width: 900), nameof(selectRewardsInfo_Txt)),
                back
            )
            .WithoutClose();
        screen.closeSelectRewards_Btn = back;
        screen.closeSelectRewardsBackground_Btn = dialog.Backdrop;
        // Made at rest and kept in the array, so that the pulse can be started when the reminder
        // is shown.
        var pulse = back.Node.Add(LoopingTween.Pulse(1.06f, 0.7f));
        pulse.IsPlaying = false;
        screen.TweenAnimationsSelectRewards = [pulse];
        return screen.selectRewardsPanel = dialog.Rect;
    }

    /// <summary>A fixed label, in the player's language from the start; the label localiser rewrites it later.</summary>
    static Label Named(Label label, string term)
    {
        // Callers pass the name of a label field as the term, so renaming such a field also
        // changes which words are looked up.
        label.Text = Words.Of(term);
        return label;
    }
}
