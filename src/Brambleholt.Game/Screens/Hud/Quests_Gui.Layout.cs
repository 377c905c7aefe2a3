namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Quests_Gui
{
    // The column holds the goal, the medals, three quest lines and the event's button between the score and the
    // selection bar; at this size and spacing it ends clear of the bar's top and of the actions standing on it.
    const float LineSize = 124;
    const float ColumnGap = Kit.SmallGap;
    const float ToastWidth = 300;
    const float ToastHeight = 80;
    const float DetailsWidth = 640;
    const float ColumnTop = -170;

    /// <summary>Where the panels open: right of the column and of the medals beside it.</summary>
    const float PanelLeft = Kit.Margin + MedalsWidth + Kit.Gap;

    const float MedalsWidth = 190;

    /// <summary>The column, from under the score down to the foot of the screen, as wide as the medals.</summary>
    public static Box ColumnArea => new(Vector2.Zero, new(Kit.Margin + MedalsWidth, ScreenCanvas.Extent.Y + ColumnTop));

    const float EventButtonSize = 110;
    const float CountdownWidth = 220;

    /// <summary>
    /// A column down the left edge, below the score: the level's goal, the medals, the three quest lines with their
    /// toasts, the event's buttons. Details, goal and medals open beside the column, over the edge of the sky.
    /// </summary>
    public static Quests_Gui Create()
    {
        var quests = new Quests_Gui();
        var root = new UiRect(nameof(Quests_Gui)) { Tag = Quests_Manager.Tag }.Stretched();
        root.Add(quests);
        root.Add(new Quests_Manager());
        quests.thisPanel = Kit.Layer(quests.Column(), quests.Details(), quests.Goal(), quests.Medals())
            .Grouped(out quests.thisCanvasGroup)
            .Node;
        root.AddChild(quests.thisPanel);
        return quests;
    }

    Line Column()
    {
        var goal = Kit.Card(Tone.Gold, LineSize, LineSize);
        winCondition_Img = Kit.Icon(size: LineSize * 0.72f);
        winConditionAmount_Txt = Kit.Outlined(size: 34, width: LineSize).Anchored(Anchor.Bottom, 0, 6);
        goal.Tappable(out winCondition_Btn).With(winCondition_Img, winConditionAmount_Txt);

        var medals = Kit.Pill("icon_medal", Tone.Gold, MedalsWidth);
        (questsTotal_Btn, questTotal_Txt) = (medals, medals.Amount);

        quest1st_Btn = Line(out progressToast1, out progressToast1_Txt, out info1st_Txt);
        quest2st_Btn = Line(out progressToast2, out progressToast2_Txt, out info2st_Txt);
        quest3st_Btn = Line(out progressToast3, out progressToast3_Txt, out info3st_Txt);

        eventCondition_Btn = Kit.Bar(Tone.Rose, 240, 60).Tappable(out _).Hidden();
        // The event's countdown reads beside its button, title over time, clear of the selection bar below the
        // column and shown wherever the button is.
        eventPlay_Btn = Kit.IconButton("icon_play", Tone.Rose, EventButtonSize).Hidden();
        eventTitle_Txt = Countdown(28, 20);
        eventTime_Txt = Countdown(30, -16);
        eventPlay_Btn.With(eventTitle_Txt, eventTime_Txt);

        return Kit.Column(
                ColumnGap,
                goal,
                medals,
                quest1st_Btn,
                quest2st_Btn,
                quest3st_Btn,
                eventCondition_Btn,
                eventPlay_Btn
            )
            .Anchored(Anchor.TopLeft, Kit.Margin, ColumnTop);
    }

    static Label Countdown(float size, float y) =>
        Kit.Outlined(size: size, width: CountdownWidth)
            .Aligned(TextAlignment.Left)
            .Anchored(Anchor.Right, CountdownWidth + Kit.SmallGap, y);

    /// <summary>
    /// A quest line's button, with its toast to the right that shows the quest's progress as it comes. The toast
    /// stands in a place of its own, which is put out of sight while a panel opens over it. It lies over the board's
    /// edge, so presses go through it to what is under it.
    /// </summary>
    QuestLineButton Line(out Node toast, out Label toastText, out Label newText)
    {
        var button = new QuestLineButton(LineSize);
        newText = button.New.Caption;
        toastText = Kit.Outlined(size: 32, width: ToastWidth - 40);
        toast = Kit.Shade(ToastWidth, ToastHeight, toastText.Stretched(20, 8)).Grouped(out _).Hidden().Node;
        var place = Kit.Area(ToastWidth, ToastHeight, toast)
            .Anchored(Anchor.Left, LineSize + Kit.SmallGap)
            .Pivoted(0, 0.5f)
            .Grouped(out var shown);
        shown.BlocksInput = false;
        toastPlaces.Add(shown);
        return button.With(place);
    }

    Image Details()
    {
        questTitle_Txt = Kit.Heading(width: DetailsWidth - 80);
        questInfo_Txt = Kit.Paragraph(width: DetailsWidth - 80, lines: 2, size: 32);
        questIcon_Img = Kit.Icon(size: 130);
        questIconSkeletonView = new SkeletonView { IsFitted = true }.Sized(150);
        questIconSkeleton = Kit.Area(150, 150, questIconSkeletonView).Hidden();
        questIconNestPanel = Kit.Area(150, 150).Hidden();
        questDone = Kit.Icon("icon_tick", 80).Anchored(Anchor.BottomRight, 0, 0).Hidden();
        questProgressInfo_Txt = Kit.Heading(width: 170, size: 36).Anchored(Anchor.Bottom);
        var icon = Kit.Area(
            170,
            190,
            questIcon_Img,
            questIconSkeleton,
            questIconNestPanel,
            questDone,
            questProgressInfo_Txt
        );

        questDescription_Txt = Kit.Paragraph(width: DetailsWidth - 280, lines: 4, size: 30).Aligned(TextAlignment.Left);
        questDescriptionWithSkip_Txt = Kit.Paragraph(width: DetailsWidth - 280, lines: 3, size: 30)
            .Aligned(TextAlignment.Left)
            .Hidden();
        var description = Kit.Column(0, questDescription_Txt, questDescriptionWithSkip_Txt);

        questRewardTitle_Txt = Kit.Note(width: 200);
        questReward_Img = Kit.Icon(size: 80);
        questReward_Txt = Kit.Text(width: DetailsWidth - 340, size: 30).Aligned(TextAlignment.Left);
        questSkip_Btn = Kit.PriceButton(width: 300);
        questNext_Btn = Kit.Button(Tone.Positive, width: 300).Hidden();
        var panel = Kit.Plaque(
                Kit.Column(
                    Kit.SmallGap,
                    questTitle_Txt,
                    questInfo_Txt,
                    Kit.Row(Kit.Gap, icon, description),
                    Kit.Slip(Kit.Row(Kit.SmallGap, questRewardTitle_Txt, questReward_Img, questReward_Txt)),
                    Kit.Row(Kit.Gap, questSkip_Btn, questNext_Btn)
                )
            )
            .Anchored(Anchor.TopLeft, PanelLeft, ColumnTop)
            .Hidden();
        questInfoPanel = panel;
        return panel;
    }

    Image Goal()
    {
        winConditionTitle_Txt = Kit.Heading(width: 520);
        winConditionInfo_Txt = Kit.Paragraph(width: 520, lines: 3, size: 34);
        var close = Kit.CloseButton().Scaled(0.7f).Anchored(Anchor.TopRight, 20, 20);
        winConditionClose_Btn = close;
        var panel = Kit.Plaque(winConditionTitle_Txt, winConditionInfo_Txt)
            .With(close)
            .Anchored(Anchor.TopLeft, PanelLeft, ColumnTop)
            .Hidden();
        winConditionPanel = panel;
        return panel;
    }

    Image Medals()
    {
        medal_SR = Sprite.Named("icon_medal");
        medalFaded_SR = Sprite.Named("icon_star_empty");
        questPopUpTitle_Txt = Kit.Heading(width: 560);
        questPopUpTotal_Txt = Kit.Paragraph(width: 560, lines: 4, size: 32);
        var close = Kit.CloseButton().Scaled(0.7f).Anchored(Anchor.TopRight, 20, 20);
        questPopUpClose_Btn = close;
        var panel = Kit.Plaque(questPopUpTitle_Txt, Kit.Icon("icon_medal", 120), questPopUpTotal_Txt)
            .With(close)
            .Anchored(Anchor.TopLeft, PanelLeft, ColumnTop - LineSize - ColumnGap)
            .Hidden();
        questPopUpPanel = panel;
        return panel;
    }
}
