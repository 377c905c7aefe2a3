namespace Brambleholt.Game.Screens.Settings;

public sealed partial class Settings_Gui
{
    const float ListWidth = 1560;
    const float ListHeight = 640;
    const float RowWidth = 1440;
    const float SmallTextWidth = 900;
    const float FactWidth = 600;

    /// <summary>
    /// Puts the screen together from the kit: one scrolling list of option slips, sound first and the fine print
    /// last. It starts hidden.
    /// </summary>
    public static Settings_Gui Create()
    {
        var gui = new Settings_Gui { thisCanvas = new Canvas() };
        var list = Kit.ScrollList(
            Axis.Vertical,
            ListWidth,
            ListHeight,
            Kit.Row(
                Kit.Option(
                    gui.musicTitle_Txt = OptionName(nameof(musicTitle_Txt)),
                    gui.music_Toggle = Kit.Toggle("icon_music", "icon_music_off", 120),
                    width: (RowWidth - Kit.Gap) / 2
                ),
                Kit.Option(
                    gui.SFXTitle_Txt = OptionName(nameof(SFXTitle_Txt)),
                    gui.sound_Toggle = Kit.Toggle("icon_sound", "icon_sound_off", 120),
                    width: (RowWidth - Kit.Gap) / 2
                )
            ),
            gui.notificationsPanel = Kit.Option(
                gui.notification_Txt = OptionName(nameof(notification_Txt)),
                gui.notifications_Toggle = Kit.Toggle(),
                Explanation("notificationsLocal_Txt"),
                width: RowWidth
            ),
            gui.restorePanel = Kit.Option(
                gui.restoreIAP_Txt = OptionName(nameof(restoreIAP_Txt)),
                gui.restoreIAP_Btn = Kit.Button(Tone.Neutral, width: 320),
                width: RowWidth
            ),
            gui.campPreferencesTitle_Txt = Kit.Heading(Words.Of(nameof(campPreferencesTitle_Txt)), RowWidth),
            gui.eventPreferencesTitle_Txt = Kit.Heading(Words.Of(nameof(eventPreferencesTitle_Txt)), RowWidth),
            LockNote(gui),
            MergeRules(gui),
            Kit.Option(
                gui.tapConfirm_Txt = OptionName(nameof(tapConfirm_Txt)),
                gui.tapConfirm_Toggle = Kit.Toggle(),
                width: RowWidth
            ),
            Kit.Option(gui.input_Txt = OptionName(nameof(input_Txt)), InputList(gui), width: RowWidth),
            Kit.Option(
                gui.language_Txt = OptionName(nameof(language_Txt)),
                gui.language_Drop = Kit.DropDown(out _),
                width: RowWidth
            ),
            Information(gui)
        );
        gui.restore_Txt = ((KitButton)gui.restoreIAP_Btn).Caption;
        gui.restore_Txt.Text = Words.Of(nameof(restore_Txt));
        gui.optionsScroll = list;
        gui.scrollbarVertical = list.Bar;
        // The lists unfold inside the settings' well, never out over the frame.
        gui.language_Drop.Frame = gui.input_Drop.Frame = list.Rect;

        var dialog = Kit.Dialog(gui.settingsTitle_Txt = Kit.Title(Words.Of(nameof(settingsTitle_Txt))), list)
            .ClosedBy(out gui.close_Btn, out gui.closeBackground_Btn)
            .WithRibbon(Tone.Neutral);
        return gui.thisCanvas.Hosting(gui, dialog);
    }

    /// <summary>The three merge rules, under a lock where they cannot be changed.</summary>
    static UiRect MergeRules(Settings_Gui gui)
    {
        var rules = Kit.Column(
            Kit.SmallGap,
            TwoWordings(
                gui.requireOverlapTitle_Txt = OptionName(nameof(requireOverlapTitle_Txt)),
                gui.requireOverlap_Toggle = Kit.Toggle(),
                gui.requireOverlap_Txt = Explanation(nameof(requireOverlap_Txt)),
                gui.requireOverlapEvent_Txt = Explanation(nameof(requireOverlapEvent_Txt))
            ),
            TwoWordings(
                gui.preventChainReactionsTitle_Txt = OptionName(nameof(preventChainReactionsTitle_Txt)),
                gui.preventChainReaction_Toggle = Kit.Toggle(),
                gui.preventChainReactions_Txt = Explanation(nameof(preventChainReactions_Txt)),
                gui.preventChainReactionsEvent_Txt = Explanation(nameof(preventChainReactionsEvent_Txt))
            ),
            Kit.Option(
                gui.preferFiveMergeEggsTitle_Txt = OptionName(nameof(preferFiveMergeEggsTitle_Txt)),
                gui.preferFiveMergeEggs_Toggle = Kit.Toggle(),
                gui.preferFiveMergeEggs_Txt = Explanation(nameof(preferFiveMergeEggs_Txt)),
                RowWidth
            )
        );
        gui.campLockPanel = Kit.Shade(rules.Rect.Width, rules.Rect.Height);
        return Kit.Area(rules.Rect.Width, rules.Rect.Height, rules, gui.campLockPanel);
    }

    /// <summary>
    /// Why the merge rules cannot be changed here. It stands above them, where the camp's or the event's heading
    /// stands when they can, so that it hides none of them.
    /// </summary>
    static Image LockNote(Settings_Gui gui)
    {
        var note = Kit.Plaque(
            Kit.Row(
                Kit.SmallGap,
                Kit.Icon("icon_lock", 64),
                gui.lockTitle_Txt = Kit.Heading(Words.Of(nameof(lockTitle_Txt)), 1100, 40)
            )
        );
        gui.lockNote = note.Node;
        return note;
    }

    /// <summary>An option whose explanation reads one way at the camp and another at an event: one shows at a time.</summary>
    static Image TwoWordings(Label title, Toggle toggle, Label camp, Label atEvent)
    {
        var option = Kit.Option(title, toggle, camp, RowWidth);
        atEvent.Aligned(TextAlignment.Left).Sized(camp.Rect.Width, camp.Rect.Height).Hidden();
        camp.Node.Parent?.AddChild(atEvent);
        return option;
    }

    /// <summary>The input list, with a lock beside it for when it offers one method only.</summary>
    static DropDown InputList(Settings_Gui gui)
    {
        var list = Kit.DropDown(out var arrow).Grouped(out gui.inputCanvasGroup);
        (gui.input_Drop, gui.inputArrow) = (list, arrow);
        gui.inputLock = Kit.Icon("icon_lock", 64).Anchored(Anchor.Left, -40);
        return list.With(gui.inputLock);
    }

    static Image Information(Settings_Gui gui) =>
        Kit.Slip(
            Kit.Row(
                gui.privacy_Btn = Kit.Link(gui.policy_Txt = LinkWords(nameof(policy_Txt))),
                gui.termsOfUse_Btn = Kit.Link(gui.terms_Txt = LinkWords(nameof(terms_Txt)))
            ),
            Fact(gui.versionTitle_Txt = OptionName(nameof(versionTitle_Txt)), gui.version_Txt = Value()),
            Fact(gui.deviceTitle_Txt = OptionName(nameof(deviceTitle_Txt)), gui.deviceID_Txt = Value()),
            Fact(gui.cloudTitle_Txt = OptionName(nameof(cloudTitle_Txt)), gui.cloudEmail_Txt = Value())
        );

    // The names end and the values start at the middle of the slip, under the gap between the two links.
    static Line Fact(Label title, Label value) =>
        Kit.Row(
            Kit.SmallGap,
            title.Aligned(TextAlignment.Right).Sized(FactWidth, 50),
            value.Aligned(TextAlignment.Left).Sized(FactWidth, 50)
        );

    // The page names are written over two lines, so their links keep the room for both at the size of the list.
    static Label LinkWords(string term) => Kit.Paragraph(Words.Of(term), 600, lines: 2, size: 36);

    static Label Value() => Kit.Text(width: SmallTextWidth, size: 36).Tinted(Palette.FadedInk);

    static Label OptionName(string term) => Kit.Heading(Words.Of(term), 700, 42).Aligned(TextAlignment.Left);

    static Label Explanation(string term) => Kit.Note(Words.Of(term), lines: 2);
}
