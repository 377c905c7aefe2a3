namespace Brambleholt.Game.Screens.Hud;

public sealed partial class Top_Gui
{
    const float BarTop = -Kit.Margin;
    const float RoundSize = 100;
    const float PillWidth = 260;
    const float PillStep = PillWidth + Kit.Gap;
    const float SecondRow = BarTop - 110;
    const float ScorePillWidth = 300;
    const float ScoreLeft = Kit.Margin + 24;

    /// <summary>Where the currency bar ends, left of the round buttons.</summary>
    const float BarRight = -Kit.Margin - 2 * RoundSize - Kit.SmallGap - Kit.Gap;

    /// <summary>Where the score and a challenge's clock stand, with the score's title under them.</summary>
    public static Box ScoreArea =>
        new(
            new(0, ScreenCanvas.Extent.Y + BarTop - RoundSize - Kit.Gap),
            new(ScoreLeft + 2 * ScorePillWidth, ScreenCanvas.Extent.Y)
        );

    /// <summary>Where the currency bar and the round buttons stand, the coin's icon sticking out to the left.</summary>
    public static Box CurrenciesArea =>
        new(
            new(
                ScreenCanvas.Extent.X + BarRight - 3 * PillWidth - 2 * Kit.Gap - Kit.Gap,
                ScreenCanvas.Extent.Y + BarTop - RoundSize
            ),
            new(ScreenCanvas.Extent.X, ScreenCanvas.Extent.Y)
        );

    /// <summary>
    /// The score and the challenge clock at the top left; the currency bar, the energy and the round buttons at the
    /// top right; three explanations that open over the game. Tapping gold or minerals shows the storage.
    /// </summary>
    public static Top_Gui Create()
    {
        var top = new Top_Gui();
        var root = new UiRect(nameof(Top_Gui)) { Tag = Tag }.Stretched();
        root.Add(top);
        top.thisPanel = Kit.Layer(
                top.TopLeft(),
                top.TopRight(),
                top.BoostStartInfo(),
                top.StorageInfo(),
                top.DailyGemsInfo()
            )
            .Grouped(out top.thisCanvasGroup)
            .Node;
        root.AddChild(top.thisPanel);
        // At an event the points widget stands where the score would, and its points fly there.
        top.points_Tr = top.eventPointRewardsPanel;
        return top;
    }

    UiRect TopLeft()
    {
        var score = Kit.Pill("icon_star", Tone.Gold, ScorePillWidth);
        (score_Txt, scorePanel) = (score.Amount, score);
        score.Amount.Text = "0";
        challengeProgress_Btn = Kit.Pill("icon_clock", Tone.Magic, ScorePillWidth).Hidden();
        (foregroundTimer_Img, challengeTimer_Txt) = (challengeProgress_Btn.Fill, challengeProgress_Btn.Amount);
        eventPointRewardsPanel = Kit.Area(300, 76).Hidden();
        scoreTitle_Txt = Kit.Outlined(size: 26, width: 220).Anchored(Anchor.Bottom, 20, -30);
        score.With(scoreTitle_Txt);

        boostStart_Btn = Kit.IconButton("icon_power", Tone.Magic, RoundSize);
        boostStartTimeRibbon_Txt = Kit.Outlined(size: 30, width: 200).Anchored(Anchor.Bottom, 0, -26);
        boostStart_Btn.With(boostStartTimeRibbon_Txt).Hidden();

        // The pills' icons stand out past their left ends. The boost's countdown follows them along the top, clear of
        // the medals and quests that the camp lines up below.
        var left = Kit.Row(score, challengeProgress_Btn, eventPointRewardsPanel, boostStart_Btn)
            .Anchored(Anchor.TopLeft, ScoreLeft, BarTop);
        topLeftPanel = left;
        return Kit.Layer(left);
    }

    UiRect TopRight()
    {
        settings_Btn = Kit.IconButton("icon_settings", Tone.Wood, RoundSize);
        pause_Btn = Kit.IconButton("icon_pause", Tone.Neutral, RoundSize);
        var marker = Kit.Icon("icon_exclamation", 48).Anchored(Anchor.TopRight, 6, 6);
        map_Btn = Kit.IconButton("icon_map", Tone.Positive, RoundSize).With(marker);
        mapMarker = marker.Node;
        mapMarker.IsActive = false;
        var buttons = Kit.Row(Kit.SmallGap, settings_Btn, pause_Btn, map_Btn)
            .Anchored(Anchor.TopRight, -Kit.Margin, BarTop);
        topRightButtons = buttons;

        gold_Btn = Kit.Pill("icon_coin", Tone.Gold, PillWidth).At(-PillStep, 0);
        minerals_Btn = Kit.Pill("icon_mineral", Tone.Neutral, PillWidth).At(0, 0);
        gems_Btn = Kit.Pill("icon_gem", Tone.Rose, PillWidth).At(PillStep, 0);
        (gold_Txt, foregroundBarGold_Img) = (gold_Btn.Amount, gold_Btn.Fill);
        (minerals_Txt, foregroundBarMinerals_Img) = (minerals_Btn.Amount, minerals_Btn.Fill);
        (gems_Txt, foregroundBarGems_Img) = (gems_Btn.Amount, gems_Btn.Fill);
        topConsumablesPanel = Kit.Area(3 * PillWidth + 2 * Kit.Gap, 96, gold_Btn, minerals_Btn, gems_Btn)
            .Anchored(Anchor.TopRight, BarRight, BarTop + 10);
        gold_Btn.Clicked += OpenStorage;
        minerals_Btn.Clicked += OpenStorage;

        var energy = Kit.Pill("icon_energy", Tone.Magic, 200);
        (energy_Btn, energy_Txt) = (energy, energy.Amount);
        energy.Anchored(Anchor.TopRight, -Kit.Margin, SecondRow);

        gemPackDailyInfo_Btn = Kit.IconButton("icon_gift", Tone.Rose, RoundSize);
        var dailyGems = Kit.Area(RoundSize, RoundSize, gemPackDailyInfo_Btn)
            .Anchored(Anchor.TopRight, BarRight - PillWidth / 2 + RoundSize / 2, SecondRow)
            .Hidden();
        return Kit.Layer(topConsumablesPanel, buttons, energy, dailyGems);
    }

    void OpenStorage()
    {
        // The currency bar also rides on screens that count a change into it, as a purchase's gems fly in; there it
        // only shows the balance, and opening the storage over them would take their place as the open screen.
        if (ui_Manager?.whichGuiIsOpen != WhichGuiIsOpen.Main_Gui)
            return;
        SetConsumablesInfo(true);
        Audio?.MenuClick();
    }

    DialogBox BoostStartInfo()
    {
        boostStartInfoOK_Btn = Kit.Button(Tone.Positive);
        boostOK_Txt = ((KitButton)boostStartInfoOK_Btn).Caption;
        var dialog = Kit.Dialog(
                boostStartInfoTitle_Txt = Kit.Title(),
                Kit.Showcase(Kit.Icon("icon_power", 160), 220),
                boostStaminaInfo_Txt = Kit.Paragraph(lines: 2),
                boostRestoreInfo_Txt = Kit.Paragraph(lines: 2),
                boostStartTime_Txt = Kit.Heading(),
                boostStartInfoOK_Btn
            )
            .ClosedBy(out var close, out var backdrop)
            .Hidden();
        (boostStartInfoClose_Btn, boostStartInfoCloseBackground_Btn) = (close, backdrop);
        boostStartInfoPanel = dialog;
        return dialog;
    }

    DialogBox StorageInfo()
    {
        var dialog = Kit.Dialog(
                Kit.Title(),
                StorageRow(
                    "icon_coin",
                    Tone.Gold,
                    LocalizationDynamic.GoldStorage(),
                    out goldStorage_Img,
                    out goldStorage_Txt
                ),
                StorageRow(
                    "icon_mineral",
                    Tone.Neutral,
                    LocalizationDynamic.MineralsStorage(),
                    out mineralsStorage_Img,
                    out mineralsStorage_Txt
                )
            )
            .ClosedBy(out var close, out var backdrop)
            .Hidden();
        dialog.Ribbon.Node.IsActive = false;
        (consumablesInfoClose_Btn, consumablesInfoCloseBackground_Btn) = (close, backdrop);
        consumablesInfoPanel = dialog;
        return dialog;
    }

    static Line StorageRow(string icon, Tone tone, string title, out Image fill, out Label amount)
    {
        var bar = Kit.Bar(tone, 560, 64);
        (fill, amount) = (bar.Fill, bar.Caption);
        return Kit.Row(
            Kit.Icon(icon, 110),
            Kit.Column(Kit.SmallGap, Kit.Heading(title, 560, 40).Aligned(TextAlignment.Left), bar)
        );
    }

    DialogBox DailyGemsInfo()
    {
        var ok = Kit.Button(Tone.Positive);
        (gemPackDailyInfoClose_Btn, gemPackDailyOKTitle_Txt) = (ok, ok.Caption);
        var dialog = Kit.Dialog(
                gemPackDailyInfoTitle_Txt = Kit.Title(),
                Kit.Showcase(Kit.Icon("icon_gem", 150), 200),
                gemPackDailyInfo_Txt = Kit.Paragraph(lines: 2),
                Kit.Inset(
                    gemPackDailyDaysUsed_Txt = Kit.Text(width: 640),
                    gemPackDailyDaysMissed_Txt = Kit.Text(width: 640),
                    gemPackDailyDaysLeft_Txt = Kit.Text(width: 640)
                ),
                ok
            )
            .WithoutClose()
            .Hidden();
        gemPackDailyInfoCloseBackground_Btn = dialog.Backdrop;
        gemPackDailyInfoPanel = dialog;
        return dialog;
    }
}
