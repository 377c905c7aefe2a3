/*
 * Opens, fills and closes the book of one merge chain. Opening finds the chain on the board, lays
 * a card for each definition, pops up the discovered ones and may snap the row to the card asked
 * for. Each card is drawn by SetItemParent from the discovery state in the catalogue's
 * AllEntitiesClone, and a tap on an unlocked card runs DiscoverItem, which changes that state and
 * draws the same card again. The cards are kept in ItemParentTRs, which is emptied, with the
 * running routines stopped, before each filling and on closing.
 */
namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// The book of one merge chain: a card for each of its definitions, hidden until obtained, and shown in full once the
/// player has tapped the new card to look at it.
/// </summary>
public sealed partial class ItemChain_Gui : ChainBook
{
    public const string Tag = "ItemChain_Gui";

    public UiRect itemChainTopPanel = null!;
    public UiRect itemChainPanel = null!;

    public ScrollView itemChain_Scroll = null!;
    public UiRect itemChainView_Rect = null!;
    public UiRect itemChainContent_Rect = null!;

    /// <summary>Where the first card goes, and the second: the cards follow at that spacing.</summary>
    public UiRect itemParent1_Rect = null!;

    public UiRect itemParent2_Rect = null!;
    public Button close_Btn = null!;
    public Button refresh_Btn = null!;
    public Label itemChainTitle_Txt = null!;
    public Label itemChainDescription_Txt = null!;
    public ItemChainScroll_Manager itemChainScroll_Manager = null!;

    protected override void Bind()
    {
        SetUpBook();
        close_Btn.OnClick(CloseItemChainGui);
        refresh_Btn.Node.IsActive = false;
    }

    public override void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier) =>
        page.Fit(uiScale, viewportWidthMultiplier, rowY: (-57.5f, -90), keepWellOnPage: true);

    /// <param name="tempData">Any definition of the chain to show; with <paramref name="forceSnap"/> its card is brought into view.</param>
    public void OpenItemChainGui(EntityData? tempData, bool forceSnap)
    {
        // Without a definition, a board or a chain for the definition, the call returns before it
        // touches the canvas or the HUD.
        if (tempData is null || Logic?.gridStateManager.OrNull() is not { } board)
            return;
        if (board.GetChainEntity(tempData) is not { } chain)
            return;
        var rank = board.GetChainRank(tempData);
        Logic?.data_Manager.OrNull()?.LastChainLookedAt = chain;
        SetCanvas(true);
        SetItemChainContent(chain);
        SetItemChainAnimations(chain);
        // The rank counts from 1 while the list counts from 0, so rank 3 snaps to
        // ItemParentTRs[2]. A rank outside the row leaves the scroll alone.
        if (forceSnap && rank >= 1 && rank <= ItemParentTRs.Count)
            SnapItemChainScrollToChild(ItemParentTRs[rank - 1].Rect);
        // Clears the end positions the clamp remembered, which belong to the row shown before and
        // would be wrong for a chain of another length. It comes after the snap, so the height it
        // keeps is read from the row as it now stands.
        itemChainScroll_Manager.SetPositionValues();
        ui_Manager?.CoverHud(WhichGuiIsOpen.ItemChain_Gui);
    }

    public void CloseItemChainGui()
    {
        SetCanvas(false);
        ResetItemChain();
        ui_Manager?.UncoverHud();
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    public void SetItemChainContentSize(float xSize, float ySize) => itemChainContent_Rect.Size = new(xSize, ySize);

    void SetItemChainContent(Chain chain)
    {
        itemChainTitle_Txt.Text = chain.LocalizedTitle();
        itemChainDescription_Txt.Text = chain.LocalizedDescription();
        // Must come before the cards are laid: it stops all routines, and laying a discovered
        // figure starts a new blink.
        ResetItemChain();

        // No pop-up is forced here, because SetItemChainAnimations plays it for the discovered
        // cards once the whole row stands.
        LayCards(
            chain.Entities.Count,
            (card, i) => SetItemParent(card, chain.Entities[i], i, forceAnimation: false, openDiscoveryLight: false)
        );
    }

    /// <summary>
    /// Draws a card from its discovery state, both at first laying and again after its tap. Every
    /// marker is set on or off, not just on, so nothing of the earlier state stays behind.
    /// </summary>
    void SetItemParent(ItemChainCard card, EntityData data, int tempIndex, bool forceAnimation, bool openDiscoveryLight)
    {
        var catalogue = Logic?.data_Manager.OrNull();
        card.ShowHeading("Item Chain", data, tempIndex, catalogue);
        // A second drawing would otherwise add a second handler, and one tap would run both.
        card.TapButton.ClearListeners();
        card.TapButton.Clicked += () =>
        {
            DiscoverItem(card, data, tempIndex);
            Logic?.audio_Manager.OrNull()?.MenuClick();
        };

        // The state comes from the catalogue's entry for this id, not from the definition passed
        // in. With no catalogue or no entry the card counts as locked.
        var discovery = catalogue?.AllEntitiesClone.GetValueOrDefault(data.id)?.discovery ?? Discovery.Locked;
        var isDiscovered = discovery == Discovery.Discovered;
        card.DiscoveryGlow.IsActive = isDiscovered && openDiscoveryLight;
        // All three start off, and only ShowDiscovered turns on the ones it needs, so an
        // undiscovered card does not give its picture away.
        card.Picture.Node.IsActive = card.Shadow.Node.IsActive = card.Figure.Node.IsActive = false;
        card.Description.Node.IsActive = isDiscovered;
        card.UnlockHighlight.IsActive = discovery == Discovery.Unlocked;
        // The padlock and the new icon are children of this button, so a locked card keeps it
        // active but not interactable, just to show the padlock.
        card.TapButton.Node.IsActive = !isDiscovered;
        card.TapButton.IsInteractable = discovery == Discovery.Unlocked;
        card.TapPulse.IsPlaying = discovery == Discovery.Unlocked;
        card.Padlock.Node.IsActive = discovery == Discovery.Locked;
        card.NewIcon.IsActive = discovery == Discovery.Unlocked;
        switch (discovery)
        {
            case Discovery.Discovered:
                ShowDiscovered(card, data, tempIndex, forceAnimation);
                break;
            case Discovery.Unlocked:
                // Replaces the name and rarity that ShowHeading has just written.
                card.Title.Text = LocalizationDynamic.Exclaimed(LocalizationDynamic.Unlock());
                card.Rarity.Text = LocalizationDynamic.Exclaimed(LocalizationDynamic.TapToUnlock());
                card.Rarity.Color = catalogue?.ReturnColorBasedOnRarity(Rarity.Legendary) ?? Color.White;
                break;
            default:
                card.ShowLockedWords(catalogue);
                SetAnimationPunchInfinite(card.Padlock.Node);
                break;
        }
    }

    /// <summary>
    /// Fills a discovered card with either a living figure or a flat picture, by display type.
    /// SetItemParent has hidden both beforehand, so only the chosen one appears.
    /// </summary>
    void ShowDiscovered(ItemChainCard card, EntityData data, int tempIndex, bool forceAnimation)
    {
        var (position, scale) = data.GetSkinUIValues();
        if (data.displayType == DisplayType.Skeleton)
        {
            card.Description.Text = Marked(DescribeCreature(data));
            card.ShowFigure(data, tempIndex, position, scale);
            EntityPicture.PlayIdle(card.Figure, data, fromRandomTime: true);
            // The blink runs as a routine of this screen, so ResetItemChain ends it together with
            // the card.
            if (Logic?.data_Manager.OrNull() is { } catalogue)
                StartRoutine(catalogue.BlinkAnimation(card.Figure));
            if (forceAnimation)
                SetAnimationPopUp(card.Figure.Node, data);
        }
        else
        {
            card.Description.Text = Marked(data.LocalizedDescription());
            card.Picture.Sprite = data.GetSpriteSkin();
            card.Picture.Node.IsActive = true;
            Ui_Manager.SetCustomTransform(card.Picture.Node, position, scale, SetPosition.AddPosition);
            if (forceAnimation)
                SetAnimationPopUp(card.Picture.Node, data);
        }
    }

    /// <summary>A creature is told by its power and its stamina; definitions drawn as figures are creatures.</summary>
    static string DescribeCreature(EntityData data) =>
        data is ActorData actor
            ? Written.Text(
                $"{LocalizationDynamic.CreaturePower()}: ${actor.GetPower()}$ \n{LocalizationDynamic.RealmStamina()}:  %{actor.GetStamina(false)}%"
            )
            : data.LocalizedDescription();

    /// <summary>
    /// Turns the $ and % marks around the numbers into colours for this book; without a colour
    /// manager the text is shown with its marks.
    /// </summary>
    string Marked(string text) => textColorManager?.ConvertSymbolText(text, ColorType.ColorItemChain, false) ?? text;

    /// <summary>The shadow grows with the creatures of the first line and starts small again with the second.</summary>
    public static Vector3 ReturnShadowScaleBasedOnIndex(int index)
    {
        // Index 3 gives 3, which ShowFigure divides by 2 to draw the shadow at 1.5 times its size.
        // Indexes 0, 1, 5, 6 and those from 10 on give 2, the plain size.
        var size = index switch
        {
            2 or 7 => 2.5f,
            3 or 8 => 3f,
            4 or 9 => 3.5f,
            _ => 2f,
        };
        return new(size);
    }

    void SetItemChainAnimations(Chain chain)
    {
        // Picks the same node that ShowDiscovered made visible for this display type.
        foreach (var (card, data) in CardRow.Discovered(ItemParentTRs, chain))
            SetAnimationPopUp(data.displayType == DisplayType.Skeleton ? card.Figure.Node : card.Picture.Node, data);
    }

    /// <summary>
    /// Hands over the definition's own scale, the one the node was given when it was placed.
    /// </summary>
    static void SetAnimationPopUp(Node item, EntityData data) => CardRow.PopUp(item, data.GetSkinUIValues().Scale);

    static void SetAnimationPunchInfinite(Node item) => CardRow.ShudderForever(item);

    void SnapItemChainScrollToChild(UiRect card) => CardRow.SnapTo(itemChain_Scroll, card);

    /// <summary>
    /// Turns an unlocked definition into a discovered one: state first, then the card, the effects
    /// and the save.
    /// </summary>
    void DiscoverItem(ItemChainCard card, EntityData data, int tempIndex)
    {
        var catalogue = Logic?.data_Manager.OrNull();
        // Only an unlocked entry passes, so a repeated tap cannot discover or save the same
        // definition twice.
        if (catalogue?.AllEntitiesClone.GetValueOrDefault(data.id) is not { discovery: Discovery.Unlocked } clone)
            return;
        catalogue.RemoveEntityUnlocked(data.id);
        // Must precede SetItemParent, which reads this state again and would otherwise draw the
        // card as still waiting.
        clone.discovery = Discovery.Discovered;
        ui_Manager?.main_Gui?.SetDiscoveryBtn();
        SetItemParent(card, data, tempIndex, forceAnimation: true, openDiscoveryLight: true);
        // The redraw has just hidden this button, but its position still tells where the particles
        // belong.
        var button = card.TapButton.Node;
        Logic
            ?.particlesManager.OrNull()
            ?.particleManager_UI.OrNull()
            ?.TriggerNewItemFound(new(button.Position, 0), card.Node, -1, 1);
        Logic?.audio_Manager.OrNull()?.ItemDiscovered();
        // The state is saved under its chain, so nothing is written when the board does not know
        // one.
        if (Logic?.gridStateManager.OrNull()?.GetChainEntity(data) is { } chain)
            Saves_Discovery.SaveDiscoveryChainValues(data.id, Discovery.Discovered, chain);
    }

    void ResetItemChain()
    {
        CardRow.Clear(ItemParentTRs);
        StopAllRoutines();
    }
}
