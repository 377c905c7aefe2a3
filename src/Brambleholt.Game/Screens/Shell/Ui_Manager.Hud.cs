/*
 * Turns panels of the HUD on and off, either at once or with a fade. The two bulk calls pass each
 * flagged panel to its own open or close method, which wraps the panel's canvas switch and canvas
 * group in a HudPanel and gives that to Show or Hide. A panel that isn't in the scene, or isn't
 * used at the map, comes through as null and is skipped, so callers needn't check first.
 */
namespace Brambleholt.Game.Screens.Shell;

// The four HUD panels come and go around the screens opened over them, at once or with a fade.
public sealed partial class Ui_Manager
{
    /// <summary>
    /// A false flag leaves its panel as it is; it doesn't close it. With all four true at the map,
    /// only the main and top panels open.
    /// </summary>
    public void OpenGUIsBasedOnWhichIsOpen(
        bool mainOpen,
        bool questsOpen,
        bool itemSelectionInfoOpen,
        bool topOpen,
        SetAnimation tempAnimation
    )
    {
        if (mainOpen)
            OpenMain(tempAnimation);
        if (questsOpen)
            OpenQuests(tempAnimation);
        if (itemSelectionInfoOpen)
            OpenItemSelectionInfo(tempAnimation);
        if (topOpen)
            OpenTop(tempAnimation);
    }

    /// <summary>
    /// The flags work as in the open call: false means untouched, not opened.
    /// </summary>
    public void CloseGUIsBasedOnWhichIsOpen(
        bool mainClose,
        bool questsClose,
        bool itemSelectionInfoClose,
        bool topClose,
        SetAnimation tempAnimation
    )
    {
        if (mainClose)
            CloseMain(tempAnimation);
        if (questsClose)
            CloseQuests(tempAnimation);
        if (itemSelectionInfoClose)
            CloseItemSelectionInfo(tempAnimation);
        if (topClose)
            CloseTop(tempAnimation);
    }

    /// <summary>Which of the four HUD panels are up, in the order that the open and close calls take them.</summary>
    public (bool Main, bool Quests, bool ItemSelectionInfo, bool Top) HudShown() =>
        (
            main_Gui?.thisCanvas.IsEnabled == true,
            quests_Gui?.thisPanel.IsActive == true,
            itemSelectionInfo_Gui?.thisPanel.IsActive == true,
            top_Gui?.thisPanel.IsActive == true
        );

    public void OpenMain(SetAnimation tempAnimation) => Show(MainPanel, tempAnimation);

    public void CloseMain(SetAnimation tempAnimation) => Hide(MainPanel, tempAnimation);

    public void OpenQuests(SetAnimation tempAnimation) => Show(QuestsPanel, tempAnimation);

    public void CloseQuests(SetAnimation tempAnimation) => Hide(QuestsPanel, tempAnimation);

    public void OpenItemSelectionInfo(SetAnimation tempAnimation) => Show(ItemSelectionInfoPanel, tempAnimation);

    public void CloseItemSelectionInfo(SetAnimation tempAnimation) => Hide(ItemSelectionInfoPanel, tempAnimation);

    public void OpenTop(SetAnimation tempAnimation) => Show(TopPanel, tempAnimation);

    public void CloseTop(SetAnimation tempAnimation) => Hide(TopPanel, tempAnimation);

    /// <summary>
    /// Built anew on each access, so it follows the current field; null when the scene has no such
    /// screen.
    /// </summary>
    HudPanel? MainPanel => main_Gui is { } gui ? new(gui.SetCanvas, gui.thisCanvasGroup) : null;

    HudPanel? TopPanel => top_Gui is { } gui ? new(gui.SetCanvas, gui.thisCanvasGroup) : null;

    // The map has neither quests nor a selection.
    HudPanel? QuestsPanel => quests_Gui is { } gui && !IsAtMap ? new(gui.SetCanvas, gui.thisCanvasGroup) : null;

    HudPanel? ItemSelectionInfoPanel =>
        itemSelectionInfo_Gui is { } gui && !IsAtMap ? new(gui.SetCanvas, gui.thisCanvasGroup) : null;

    /// <summary>A fade in takes taps only once it is done.</summary>
    void Show(HudPanel? panel, SetAnimation animation)
    {
        // The pattern fails on a null panel, and otherwise unpacks its two parts.
        if (panel is not var (setCanvas, group))
            return;

        // The canvas goes on before the fade, which would otherwise run unseen.
        setCanvas(true);
        if (animation != SetAnimation.Fade || group is null)
            return;
        group.IsInteractable = false;
        group.Alpha = 0;
        group.TweenFade(1, timeAnimationGUIs).With(easeAnimationGUIs).OnComplete(() => group.IsInteractable = true);
    }

    /// <summary>A fade out takes no taps from its start.</summary>
    void Hide(HudPanel? panel, SetAnimation animation)
    {
        if (panel is not var (setCanvas, group))
            return;

        // Without a canvas group there is nothing to fade, so the panel goes at once even when a
        // fade is asked for.
        if (animation != SetAnimation.Fade || group is null)
        {
            setCanvas(false);
            return;
        }
        group.IsInteractable = false;
        group.Alpha = 1;
        // The canvas goes off only when the fade ends; until then the panel is still up.
        group.TweenFade(0, timeAnimationGUIs).With(easeAnimationGUIs).OnComplete(() => setCanvas(false));
    }

    readonly record struct HudPanel(Action<bool> SetCanvas, CanvasGroup? Group);
}
