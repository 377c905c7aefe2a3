namespace Brambleholt.Game.Flow.Developer;

/// <summary>
/// The developer's keys on a board, and the overlay they show. F fills the free cells, Shift+F empties the board
/// and fills it anew, B starts and stops the refill stress, 1, 2 and 3 spawn a floater, a creature and an enemy,
/// H and T run the land and text performance tests, U unlocks every land, N loads the next scene and I shows or hides
/// the overlay.
/// </summary>
public sealed class DeveloperKeys : Component
{
    const float OverlayMargin = 24;
    const float OverlayWidth = 640;
    const float OverlayHeight = 360;
    const float CardPadding = 12;
    const float CardAlpha = 0.85f;

    public DebugInformerBrambleholt informer = new()
    {
        slot1 = DebugInfoType.Agents,
        slot2 = DebugInfoType.TimeExample,
        slot3 = DebugInfoType.Lands,
    };

    public bool overlayShown;

    protected override void OnUpdate()
    {
        if (Keyboard.IsTyping || GameLogicManager.instance is not { isAtMap: false } hub)
            return;
        foreach (var stroke in Keyboard.Strokes)
            if (stroke is { Key: Key.Text, IsRepeat: false })
                Press(stroke.Text, hub);
        if (overlayShown)
            RedrawOverlay();
    }

    void Press(string key, GameLogicManager hub)
    {
        var board = hub.gridStateManager;
        var tests = SceneManager.Current.FindTagged<DebugManager>(DebugManager.Tag);
        switch (key)
        {
            case "f":
                board.Debug_FillGridWithRandomItems(false);
                break;
            case "F":
                board.Debug_FillGridWithRandomItems(true);
                break;
            case "b" or "B":
                board.Debug_ToggleBenchMark();
                break;
            case "1":
                board.Debug_SpawnRandomFloater();
                break;
            case "2":
                board.Debug_SpawnRandomAgent();
                break;
            case "3":
                board.Debug_SpawnRandomEnemy();
                break;
            case "h" or "H":
                tests?.Performance_HealLand();
                break;
            case "t" or "T":
                tests?.Performance_SpawnTexts();
                break;
            case "u" or "U":
                Debug_Variables.Debug_UnlockAllLand();
                break;
            case "n" or "N":
                Debug_Variables.Debug_LoadNextScene();
                break;
            case "i" or "I":
                ShowOverlay(!overlayShown, hub);
                break;
        }
    }

    public void ShowOverlay(bool shown, GameLogicManager hub)
    {
        overlayShown = shown;
        if (shown && informer.debugInfo is null && hub.ui_Manager?.canvasCustomSize is { } canvas)
            PlaceOverlay(canvas.Node);
        if (informer.debugInfo?.Text.Node.Parent is { } root)
            root.IsActive = shown;
        if (shown)
            RedrawOverlay();
    }

    /// <summary>The overlay in the screen's lower right corner, tall enough for every line of the lands.</summary>
    void PlaceOverlay(Node canvas)
    {
        informer.Init(canvas);
        var text = informer.debugInfo!.Text;
        var root = (UiRect)text.Node.Parent!;
        root.Stretched();
        text.Anchored(Anchor.BottomRight, -OverlayMargin, OverlayMargin)
            .Pivoted(1, 0)
            .Sized(OverlayWidth, OverlayHeight);

        // A pale card under the black text, so that it reads over any board.
        var card = Image
            .Solid(Palette.Cream.WithAlpha(CardAlpha))
            .Anchored(Anchor.BottomRight, -OverlayMargin + CardPadding, OverlayMargin - CardPadding)
            .Pivoted(1, 0)
            .Sized(OverlayWidth + 2 * CardPadding, OverlayHeight + 2 * CardPadding);
        card.BlocksInput = false;
        root.AddChild(card.Node);
        card.Node.SiblingIndex = 0;
    }

    void RedrawOverlay()
    {
        if (informer.debugInfo is not { } info)
            return;
        var lines = new[] { informer.UpdateSlot1(), informer.UpdateSlot2(), informer.UpdateSlot3() };
        info.Text.Text = string.Join("\n", lines.OfType<string>());
    }
}
