/*
 * Builds the map's overlays out of Kit pieces. Each builder makes one overlay, stores in the
 * class's fields the controls that other code has to reach, and returns the root for its caller to
 * place. LevelPanel puts together the pieces made by LevelRewards, ChallengeRewards, PlayButtons
 * and LevelValuesClose; the other panels stand by themselves. The fields are the only link to the
 * rest of the class, so code that fills or binds these controls has to run after the builder that
 * sets them.
 */
namespace Brambleholt.Game.Screens.Map;

// What stands over the strip: the energy and the buttons at the edges, the hint, the level panel, and the screens
// that cover the map while the cloud works or the next scene loads.
public sealed partial class Map_Gui
{
    const float PanelWidth = 880;
    const float PanelHeight = 980;

    // A long level name widens the title's banner only so far that its folds stay on the panel.
    const float TitleInset = 2 * Kit.Gap;
    const float HintShift = -330;

    /// <summary>
    /// The pill is one control, but its amount, fill and icon are stored apart, so that each can be
    /// updated or aimed at without knowing how the pill is built.
    /// </summary>
    UiRect TopPanel()
    {
        var energy = Kit.Pill("icon_energy", Tone.Magic, 300);
        energy_Btn = energy;
        energy_Txt = energy.Amount;
        foregroundEnergy_Img = energy.Fill;
        energyTarget_Rect = energy.Icon.Rect;
        energyAds_Img = Kit.Icon("icon_video", 52).Anchored(Anchor.TopRight, 10, 16).Node;
        // Starts hidden, so the video mark shows only after other code turns it on.
        energyAds_Img.IsActive = false;
        energyTimer_Txt = Kit.Outlined(size: 30, width: 220);
        energy.With(energyAds_Img, energyTimer_Txt.Anchored(Anchor.Bottom, 16, -34));
        var panel = Kit.Area(360, 130, energy.At(0, 12)).Anchored(Anchor.TopLeft, Kit.Margin, -Kit.Margin);
        topPanel = panel;
        return panel;
    }

    /// <summary>
    /// Only builds and stores the two buttons; no click is bound here. The tick is a child of the
    /// cloud button and so moves with it.
    /// </summary>
    UiRect OverlayPanel()
    {
        var cloud = Kit.IconButton("icon_cloud", Tone.Neutral, 130);
        cloudSignedIn_Img = Kit.Icon("icon_tick", 56).Anchored(Anchor.BottomRight, 6, 2).Node;
        cloud.With(cloudSignedIn_Img);
        cloudOverlay_Btn = cloud;
        var last = Kit.IconButton("icon_next", Tone.Gold, 130);
        goToLastLevelOverlay_Btn = last;
        var panel = Kit.Row(Kit.Gap, cloud, last).Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Margin);
        overlayPanel = panel.Node;
        return panel.Rect;
    }

    /// <summary>
    /// Both the node and its group are stored, since the group comes only from the Grouped call and
    /// would otherwise be lost to later code.
    /// </summary>
    Image MessagePanel()
    {
        messageFirst_Txt = Kit.Outlined(size: 40, width: 680);
        messageSecond_Txt = Kit.Outlined(size: 52, width: 680).Tinted(Palette.Gold);
        // Between the buttons at the left and the level panel at the right, so that neither hides it.
        var panel = Kit.Shade(messageFirst_Txt, messageSecond_Txt).Anchored(Anchor.Bottom, HintShift, Kit.Margin);
        panel.Grouped(out var group);
        (messagePanel, messageGroup) = (panel.Node, group);
        return panel;
    }

    /// <summary>
    /// The level and challenge layers are both stretched over the whole panel, and their headings
    /// sit at almost the same height, -214 and -210. They are alternatives: with both active they
    /// would be drawn over each other.
    /// </summary>
    Image LevelPanel()
    {
        sceneTitle_Txt = Kit.Title();
        scoreBest_Txt = Kit.Heading(size: 40, width: 240);
        timeBest_Txt = Kit.Heading(size: 40, width: 240);
        var best = Kit.Row(
            Kit.Slip(
                360,
                86,
                Kit.Icon("icon_trophy", 64).Anchored(Anchor.Left, 18),
                scoreBest_Txt.Anchored(Anchor.Right, -24)
            ),
            Kit.Slip(
                360,
                86,
                Kit.Icon("icon_clock", 64).Anchored(Anchor.Left, 18),
                timeBest_Txt.Anchored(Anchor.Right, -24)
            )
        );
        var panel = Kit.Panel(
            PanelWidth,
            PanelHeight,
            Kit.Ribbon(sceneTitle_Txt, Tone.Danger, 680, widest: PanelWidth - TitleInset).Anchored(Anchor.Top, 0, 64),
            best.Anchored(Anchor.Top, 0, -112),
            LevelRewards().Stretched(),
            ChallengeRewards().Stretched(),
            PlayButtons().Anchored(Anchor.Bottom, 0, 62),
            LevelValuesClose().Anchored(Anchor.TopRight, 12, 12)
        );
        panel.Anchored(Anchor.Right, -Kit.Margin, -70).Grouped(out var group);
        (levelValuesPanel, levelValuesGroup) = (panel.Node, group);
        return panel;
    }

    // A tap on the map closes the panel as well; the button says that it can be closed.
    KitButton LevelValuesClose()
    {
        // Bound as it is built, unlike the play and video buttons, which are only stored. The
        // sound is played here because closing the panel by other ways runs the same
        // CloseLevelValuesPanel.
        var close = Kit.CloseButton();
        close.OnClick(() =>
        {
            CloseLevelValuesPanel();
            Audio?.MenuClickBack();
        });
        levelValuesClose_Btn = close;
        return close;
    }

    /// <summary>
    /// The two rows and the bar start 168 units apart (-272, -440, -608), which is RowHeight plus a
    /// space of 8. A change to RowHeight needs these offsets changed with it.
    /// </summary>
    UiRect LevelRewards()
    {
        rewardsTitle_Txt = Kit.Heading(size: 44);
        var unlimited = RewardRow(out rewardsUnlimitedContent_Rect, out notAvailable1_Txt, "rewardsEveryWin_Txt_Map");
        var unique = RewardRow(out rewardsUniqueContent_Rect, out notAvailable2_Txt, "rewardsOnce_Txt_Map");
        (rewardsUnlimitedEmpty_GO, rewardsUniqueEmpty_GO) = (notAvailable1_Txt.Node, notAvailable2_Txt.Node);
        var layer = Kit.Layer(
            rewardsTitle_Txt.Anchored(Anchor.Top, 0, -214),
            unlimited.Anchored(Anchor.Top, 0, -272),
            unique.Anchored(Anchor.Top, 0, -440),
            RewardBar().Anchored(Anchor.Top, 0, -608)
        );
        levelRewardsPanel = layer;
        return layer;
    }

    // The rows stand inside the panel's inner frame, as wide as the two bests above them.
    const float RowWidth = 760;
    const float RowHeight = 160;
    const float RowCaptionWidth = 170;

    // Where the cards of a row centre: right of the caption, in the room that is left.
    const float RowShift = RowCaptionWidth / 2;
    /// <summary>
    /// The width left beside the caption, 760 - 170 = 590, less a gap at each side. RowShift, 85,
    /// is the middle of those 590 units, measured from the centre of the well.
    /// </summary>
    const float RowRoom = RowWidth - RowCaptionWidth - 2 * Kit.Gap;

    // A well that holds a row of cards, and says so when it holds none. A caption at its left says when the row's
    // rewards are given, so that two empty rows do not read as the same thing twice.
    static Image RewardRow(out UiRect row, out Label empty, string when)
    {
        empty = Kit.Text(width: RowRoom).Tinted(Palette.FadedInk);
        // The row has no size of its own: it is a point that cards are placed around, at the same
        // spot as the label for an empty row. One of the two is meant to show at a time.
        row = new UiRect("Row").Sized(0);
        return Kit.Inset(RowWidth, RowHeight, row.At(RowShift, 0), empty.At(RowShift, 0), RowCaption(when));
    }

    static Label RowCaption(string when) =>
        Kit.Note(Words.Of(when), RowCaptionWidth, lines: 2)
            .Aligned(TextAlignment.Left)
            .Anchored(Anchor.Left, Kit.Gap, 0);

    Image RewardBar()
    {
        // One win is a fifth of the track, 440 / 5 = 88 units, so the slots centre at -132, 44 and
        // 220. They are 130 wide and 176 apart, which leaves 46 units between neighbours.
        const float track = 440;
        none_Txt = Kit.Text(width: RowRoom).Tinted(Palette.FadedInk);
        var line = Kit.Bar(Tone.Gold, track, 40);
        foregroundRewardsBar_Img = line.Fill;
        (rewardsBar1_Rect, rewardsBar2_Rect, rewardsBar3_Rect) = (
            MapRewardSlot.BarSlot(),
            MapRewardSlot.BarSlot(),
            MapRewardSlot.BarSlot()
        );
        // The slots stand at the first, third and fifth of five wins along the bar.
        var bar = Kit.Area(
            track,
            RowHeight,
            line.At(0, -40),
            rewardsBar1_Rect.At(-track / 2 + track / 5, -14),
            rewardsBar2_Rect.At(-track / 2 + track * 3 / 5, -14),
            rewardsBar3_Rect.At(track / 2, -14)
        );
        rewardsBar_GO = bar;
        rewardsNoBar_GO = none_Txt.Node;
        // The last slot is centred on the track's end and so reaches 65 units past it. Moving the
        // bar left by one gap puts that edge at 85 + 220 + 65 = 370, less the gap, inside the
        // well's half width of 380.
        var area = Kit.Inset(
            RowWidth,
            RowHeight,
            bar.At(RowShift - Kit.Gap, 0),
            none_Txt.At(RowShift, 0),
            RowCaption("rewardsWinCount_Txt_Map")
        );
        // Holds the whole well with its caption, whereas rewardsBar_GO is only the track with its
        // slots.
        rewardsBarContent_Rect = area;
        return area;
    }

    /// <summary>
    /// Each title is as wide as the slot beneath it, 230 units, so that the columns stay aligned
    /// whatever the titles say.
    /// </summary>
    UiRect ChallengeRewards()
    {
        challengeInfo_Img = Kit.Icon(size: 70);
        challengeInfo_Txt = Kit.Heading(size: 44, width: 560);
        challengeWinRewardTitle_Txt = Kit.Heading(size: 32, width: 230).Tinted(Palette.Good);
        challengeExtraReward1Title_Txt = Kit.Heading(size: 32, width: 230);
        challengeExtraReward2Title_Txt = Kit.Heading(size: 32, width: 230);
        (rewardChallengeUnique_Rect, rewardChallengeExtra1_Rect, rewardChallengeExtra2_Rect) = (
            MapRewardSlot.ChallengeSlot(),
            MapRewardSlot.ChallengeSlot(),
            MapRewardSlot.ChallengeSlot()
        );
        var layer = Kit.Layer(
            Kit.Row(Kit.SmallGap, challengeInfo_Img, challengeInfo_Txt).Anchored(Anchor.Top, 0, -210),
            Kit.Row(
                    Kit.Column(Kit.SmallGap, challengeWinRewardTitle_Txt, rewardChallengeUnique_Rect),
                    Kit.Column(Kit.SmallGap, challengeExtraReward1Title_Txt, rewardChallengeExtra1_Rect),
                    Kit.Column(Kit.SmallGap, challengeExtraReward2Title_Txt, rewardChallengeExtra2_Rect)
                )
                .Anchored(Anchor.Top, 0, -320)
        );
        challengeRewardsPanel = layer;
        return layer;
    }

    /// <summary>
    /// The video button's own caption serves as the amount label, so writing watchAdsAmount_Txt
    /// changes the words on the button.
    /// </summary>
    Line PlayButtons()
    {
        var watch = Kit.Button(Tone.Magic, icon: "icon_video", width: 250);
        (watchAds_Btn, watchAdsAmount_Txt) = (watch, watch.Caption);
        var play = Kit.Button(Tone.Positive, icon: "icon_play", width: 400);
        var cost = Kit.Badge(tone: Tone.Magic, width: 150).Sized(150, 76);
        energyCost_Txt = cost.Caption;
        // The wide inset of 62 keeps the number clear of the energy icon at the badge's left end.
        cost.Caption.Stretched(62, 8, 18, 12);
        cost.With(Kit.Icon("icon_energy", 60).Anchored(Anchor.Left, 10, 4));
        play.Caption.Text = Words.Of("play_Txt_Map");
        // The cost sits on the button's corner, clear of its word in every language.
        play.With(cost.Anchored(Anchor.TopRight, 90, 40));
        play_btn = play;
        return Kit.Row(watch, play);
    }

    DialogBox RewardInfoPanel()
    {
        var ok = Kit.Button(Tone.Positive, icon: "icon_tick", width: 260);
        rewardInfo_Btn = ok;
        var dialog = Kit.Dialog(
            Kit.Title(),
            Kit.Row(
                Kit.Card(Tone.Positive, 200, 240),
                Kit.Card(Tone.Neutral, 200, 240),
                Kit.Card(Tone.Magic, 200, 240)
            ),
            ok
        );
        // The dialog makes its own close button and backdrop; both are stored, as either can
        // dismiss it.
        dialog.ClosedBy(out var close, out var backdrop);
        (rewardInfoClose_Btn, rewardInfoCloseBackground_Btn) = (close, backdrop);
        rewardInfoPanel = dialog.Node;
        return dialog;
    }

    UiRect SyncScreen()
    {
        var spinner = Kit.Icon("icon_cloud", 200);
        // The spinner turns the node it is added to, so it goes on the icon and not on the layer,
        // which would turn the backdrop too. At 180 degrees a second a full turn takes two
        // seconds.
        spinner.Node.Add(new MapSpinner());
        var screen = Kit.Layer(Kit.Backdrop(), spinner);
        syncScreen = screen;
        return screen;
    }

    /// <summary>
    /// The label gets no words here; they are written through loading_Txt.
    /// </summary>
    UiRect LoadingScreen()
    {
        loading_Txt = Kit.Headline(size: 96, width: 900);
        var screen = Kit.Layer(Kit.Backdrop(), loading_Txt);
        loadingScreen = screen;
        return screen;
    }

    /// <summary>
    /// The popup has its own canvas, and that is what is stored: opening and closing switch the
    /// canvas, and IsEnergyNotEnoughShown reads its state.
    /// </summary>
    Canvas EnergyNotEnoughPopup()
    {
        energyNotEnoughTitle_Txt = Kit.Title();
        energyNotEnough_Txt = Kit.Paragraph(width: 820, lines: 3);
        var buy = Kit.PriceButton(width: 380);
        (energyNotEnoughBuy_Btn, energyNotEnoughPrice_Txt) = (buy, buy.Caption);
        var dialog = Kit.Dialog(
            energyNotEnoughTitle_Txt,
            Kit.Showcase(Kit.Icon("icon_energy", 200), 240),
            energyNotEnough_Txt,
            buy
        );
        // InitializeEnergyNotEnough binds these two and the buy button. Run before this method it
        // would find the fields null and bind nothing, without any error.
        dialog.ClosedBy(out var close, out var backdrop);
        (energyNotEnoughClose_Btn, energyNotEnoughCloseBackground_Btn) = (close, backdrop);
        var canvas = new Canvas().With(dialog);
        energyNotEnoughCanvas = canvas;
        return canvas;
    }
}
