namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// The book of a chain's looks: the chain's cards in one of its three looks, a button per look, what a locked look
/// costs in skin potions, and the buttons that unlock it or put it on.
/// </summary>
public sealed partial class ItemSkin_Gui : ChainBook
{
    public const string Tag = "ItemSkin_Gui";

    const float SmallestPanelScale = 0.65f;
    const float SmallestButtonScale = 0.85f;
    const float LargestScale = 2;
    const float IngredientSpacing = 240;
    const float SelectedButtonScale = 1.1f;
    const float HintStaySeconds = 2f;
    const float ShakeMin = 15;
    const float ShakeMax = 20;
    const float ShakeSecondsMin = 0.5f;
    const float ShakeSecondsMax = 0.75f;

    /// <summary>A family's first member is its egg, the second the baby that hatches from it.</summary>
    const int BabyIndex = 1;

    /// <summary>The hint is drawn mirrored, its tail pointing the other way.</summary>
    static readonly Vector2 HintScale = new(-0.55f, 0.55f);

    static readonly Color UnselectedButton = new(175 / 255f, 175 / 255f, 175 / 255f, 200 / 255f);
    static readonly Color UnselectedEgg = new(190 / 255f, 190 / 255f, 190 / 255f, 230 / 255f);

    public UiRect itemSkinTopPanel = null!;
    public UiRect itemSkinBotPanel = null!;
    public UiRect ingredientsPanel = null!;
    public UiRect itemSkinPanel = null!;

    public Node confirmUnlockPanel = null!;
    public ScrollView itemSkin_Scroll = null!;
    public UiRect itemSkinView_Rect = null!;
    public UiRect itemSkinContent_Rect = null!;
    public UiRect itemParent1_Rect = null!;
    public UiRect itemParent2_Rect = null!;
    public SkinButton skin1_Btn = null!;
    public SkinButton skin2_Btn = null!;
    public SkinButton skin3_Btn = null!;
    public Button unlock_Btn = null!;
    public Button equip_Btn = null!;
    public Button close_Btn = null!;
    public Label itemSkinTitle_Txt = null!;
    public Label itemSkinDescription_Txt = null!;
    public ItemSkinScroll_Manager itemSkinScroll_Manager = null!;
    public EntityData? tempEntityData;
    public int selectSkinIndex;

    SkinButton[] SkinButtons => [skin1_Btn, skin2_Btn, skin3_Btn];

    /// <summary>The page that opened this one, reopened when it closes; none from the HUD.</summary>
    Action? cameFrom;

    protected override void Bind()
    {
        SetUpBook();
        for (var k = 0; k < 3; k++)
        {
            var look = k;
            SkinButtons[k]
                .Button.OnClick(() =>
                {
                    SelectItemSkin(look, true);
                    Click();
                });
        }
        unlock_Btn.OnClick(() =>
        {
            UnlockSkinChain(selectSkinIndex);
            Click();
        });
        equip_Btn.OnClick(() =>
        {
            EquipSkinChain(selectSkinIndex);
            Click();
        });
        close_Btn.OnClick(CloseItemSkinGui);
    }

    public override void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        page.Fit(uiScale, viewportWidthMultiplier, rowY: (-17.5f, -50), keepWellOnPage: false);
        var bottom = uiScale < SmallestPanelScale ? SmallestPanelScale : Math.Min(uiScale, LargestScale);
        itemSkinBotPanel.LocalScale = new(bottom);
        var buttons = uiScale < SmallestButtonScale ? SmallestButtonScale : Math.Min(uiScale, LargestScale);
        unlock_Btn.Node.LocalScale = equip_Btn.Node.LocalScale = new(buttons);
    }

    /// <summary>
    /// Opens on the look the chain wears, with neither the unlock nor the equip button. Opened from another page, the
    /// page goes back to it when closed, by its button or the back key: one step back a press.
    /// </summary>
    public void OpenItemSkinGui(EntityData? tempData, bool forceSnap, Action? backTo = null)
    {
        if (
            tempData is null
            || Logic?.gridStateManager.OrNull() is not { } board
            || board.GetChainEntity(tempData) is not { skins: { } skins } chain
            || Logic.data_Manager.GetSkinData(chain.id) is not { } record
        )
            return;
        tempEntityData = tempData;
        cameFrom = backTo;
        var equipped = Math.Max(0, skins.skinChains.FindIndex(look => look.id == record.equippedSkinChainId));
        SetCanvas(true);
        ShowRow(board, chain, equipped, forceSnap);
        for (var k = 0; k < 3; k++)
            SkinButtons[k].Egg.Sprite = GetSkinEggSprite(chain, skins, k);
        itemSkinDescription_Txt.Node.IsActive = true;
        ingredientsPanel.IsActive = false;
        equip_Btn.Node.IsActive = unlock_Btn.Node.IsActive = false;
        SetSkinSelectButton(equipped);
        SetSkinEquipButton(equipped);
        ui_Manager?.CoverHud(WhichGuiIsOpen.ItemSkin_Gui);
    }

    public void CloseItemSkinGui()
    {
        SetCanvas(false);
        ResetItemSkin();
        var back = cameFrom;
        cameFrom = null;
        if (back is null)
            ui_Manager?.UncoverHud();
        else
            back();
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
    }

    public void SetItemSkinContentSize(float xSize, float ySize) => itemSkinContent_Rect.Size = new(xSize, ySize);

    /// <summary>A row narrower than the viewport stands in its middle; a wider one starts at its left edge.</summary>
    public void CenterContentAtViewport(UiRect content, float width) =>
        CardRow.Center(content, itemSkinView_Rect, width);

    void SelectItemSkin(int tempSelectSkinIndex, bool forceSnap)
    {
        if (tempEntityData is null || Logic?.gridStateManager.OrNull() is not { } board)
            return;
        if (board.GetChainEntity(tempEntityData) is not { skins: not null } chain)
            return;
        selectSkinIndex = tempSelectSkinIndex;
        ShowRow(board, chain, tempSelectSkinIndex, forceSnap);
        var (equipped, unlocked) = GetSkinChainStatus(tempSelectSkinIndex);
        itemSkinDescription_Txt.Node.IsActive = unlocked;
        unlock_Btn.Node.IsActive = !unlocked;
        equip_Btn.Node.IsActive = unlocked && !equipped;
        if (unlocked)
            ingredientsPanel.IsActive = false;
        else
            SetIngredientsPanels(tempSelectSkinIndex);
        SetSkinSelectButton(tempSelectSkinIndex);
    }

    void ShowRow(GridStateManager board, Chain chain, int skinChainIndex, bool forceSnap)
    {
        var rank = board.GetChainRank(tempEntityData!);
        SetItemSkinContent(chain, skinChainIndex);
        SetItemSkinAnimations(chain);
        if (forceSnap && rank >= 1 && rank <= ItemParentTRs.Count)
            SnapItemSkinScrollToChild(ItemParentTRs[rank - 1].Rect);
        itemSkinScroll_Manager.SetPositionValues();
    }

    public (bool equipped, bool unlocked) GetSkinChainStatus(int skinChainIndex)
    {
        if (
            tempEntityData?.GetChain() is not { skins: { } skins } chain
            || skinChainIndex < 0
            || skinChainIndex >= skins.skinChains.Count
            || Logic?.data_Manager.GetSkinData(chain.id) is not { } record
        )
            return (false, false);
        var id = skins.skinChains[skinChainIndex].id;
        return (record.equippedSkinChainId == id, record.unlockedSkinChainIds.Contains(id));
    }

    void SetItemSkinContent(Chain chain, int skinChainIndex)
    {
        var look = chain.skins!.skinChains[skinChainIndex];
        itemSkinTitle_Txt.Text = chain.LocalizedTitle(look.id);
        itemSkinDescription_Txt.Text = chain.LocalizedDescription(look.id);
        ResetItemSkin();
        var familyMet =
            chain.Entities.Select((member, i) => WasMet(member, i, false)).Any(met => met) || IsOwnedAtCamp(chain);

        LayCards(
            chain.Entities.Count,
            (card, i) =>
            {
                chain.skins.TryGetEntitySkin(look.id, chain.Entities[i], out var skin);
                var met = WasMet(chain.Entities[i], i, familyMet);
                SetItemParent(card, chain.Entities[i], skin, i, met, forceAnimation: false, openDiscoveryLight: false);
            }
        );
    }

    void SetItemParent(
        ItemChainCard card,
        EntityData data,
        EntitySkin? tempSkin,
        int tempIndex,
        bool met,
        bool forceAnimation,
        bool openDiscoveryLight
    )
    {
        var catalogue = Logic?.data_Manager.OrNull();
        card.ShowHeading("Item Skin", data, tempIndex, catalogue);
        card.TapButton.ClearListeners();
        card.TapPulse.IsPlaying = false;
        card.Picture.Node.IsActive = card.Shadow.Node.IsActive = card.Figure.Node.IsActive = false;
        card.UnlockHighlight.IsActive = false;
        card.NewIcon.IsActive = false;

        if (!met)
        {
            card.ShowLockedWords(catalogue);
            card.DiscoveryGlow.IsActive = false;
            card.Description.Node.IsActive = false;
            card.TapButton.Node.IsActive = true;
            card.TapButton.IsInteractable = false;
            card.Padlock.Node.IsActive = true;
            SetAnimationPunchInfinite(card.Padlock.Node);
            return;
        }

        card.DiscoveryGlow.IsActive = openDiscoveryLight;
        card.TapButton.Node.IsActive = false;
        card.Padlock.Node.IsActive = false;
        if (tempSkin is null)
            return;
        var (position, scale) = (data.ui_position, data.ui_scale);
        if (tempSkin.displayType == DisplayType.Skeleton)
        {
            PlayIdle(card.Figure, tempSkin);
            card.ShowFigure(data, tempIndex, position, scale);
            if (catalogue is not null)
                StartRoutine(catalogue.BlinkAnimation(card.Figure));
            if (forceAnimation)
                SetAnimationPopUp(card.Figure.Node, data);
        }
        else
        {
            var description = data.LocalizedDescription();
            card.Description.Text =
                textColorManager?.ConvertSymbolText(description, ColorType.ColorItemChain, false) ?? description;
            card.Picture.Sprite = tempSkin.sprite;
            card.Picture.Node.IsActive = true;
            Ui_Manager.SetCustomTransform(card.Picture.Node, position, scale, SetPosition.AddPosition);
            if (forceAnimation)
                SetAnimationPopUp(card.Picture.Node, data);
        }
    }

    /// <summary>
    /// Whether the player has met this member of the family: found it anywhere, or has it at the camp now. The page
    /// shows what was met in its looks without waiting for the item chain book's tap, and a family met at all shows
    /// its egg and its baby, since a baby comes of its eggs and an egg is what the camp gives.
    /// </summary>
    static bool WasMet(EntityData data, int index, bool familyMet) =>
        (familyMet && index <= BabyIndex)
        || Logic?.data_Manager.OrNull()?.AllEntitiesClone.GetValueOrDefault(data.id)?.discovery
            is Discovery.Unlocked
                or Discovery.Discovered
        || Logic?.gridStateManager.OrNull()?.GetCountInLevel(data, false) > 0;

    static bool IsOwnedAtCamp(Chain chain) =>
        chain.Entities.Count > 0 && Logic?.data_Manager.OrNull()?.GetEggOwnAtCamp(chain.Entities[0].id) == true;

    void SetItemSkinAnimations(Chain chain)
    {
        // The cards of what was met are the ones without a padlock.
        for (var i = 0; i < ItemParentTRs.Count && i < chain.Entities.Count; i++)
            if (ItemParentTRs[i] is { Padlock.Node.IsActive: false } card)
                SetAnimationPopUp(card.Figure.Node.IsActive ? card.Figure.Node : card.Picture.Node, chain.Entities[i]);
    }

    /// <summary>One slot per potion of the recipe, each with what the board holds against what the look asks.</summary>
    void SetIngredientsPanels(int skinChainIndex)
    {
        foreach (var slot in ingredientsPanel.Children)
            slot.IsActive = false;
        if (tempEntityData?.GetSkins() is not { } skins || Logic?.gridStateManager.OrNull() is not { } board)
            return;
        var slots = ingredientsPanel.Children.ToArray();
        List<UiRect> shown = [];
        foreach (var entry in skins.skinChains[skinChainIndex].recipe.items)
        {
            var place = (entry.item?.GetIntLevel() ?? 0) - 1;
            if (entry.item is null || place < 0 || place >= slots.Length || slots[place] is not UiRect slot)
                continue;
            slot.GetAllInChildren<Image>().FirstOrDefault()?.Sprite = entry.item.GetSpriteSkin();
            slot.GetAllInChildren<Label>()
                .FirstOrDefault()
                ?.Text = Written.Text($"{board.GetOwnedSkinRecipeItemCount(entry.item)}/{entry.quantity}");
            slot.IsActive = true;
            shown.Add(slot);
        }
        var n = shown.Count;
        for (var j = 0; j < n; j++)
            shown[j].AnchoredPosition = new(
                IngredientSpacing * j - (IngredientSpacing * n - IngredientSpacing) / 2,
                shown[j].AnchoredPosition.Y
            );
        ingredientsPanel.IsActive = true;
    }

    /// <summary>Pays the recipe and unlocks the look; short of potions, the hint pops up and the short slots shake.</summary>
    void UnlockSkinChain(int skinChainIndex)
    {
        if (
            Logic is not { } logic
            || tempEntityData?.GetChain() is not { skins: { } skins } chain
            || skinChainIndex < 0
            || skinChainIndex >= skins.skinChains.Count
        )
            return;
        var look = skins.skinChains[skinChainIndex];
        if (logic.SkinChainCanBeUnlocked(skins, look))
        {
            // The new look is shown on the board, so the page leaves for the board, not for the page before it.
            cameFrom = null;
            CloseItemSkinGui();
            logic.UnlockSkinChain(chain, look);
            logic.audio_Manager.OrNull()?.InApp();
            BackendManager.SendSkinUnlock(chain.id, look.id);
            return;
        }

        SpeechBubble.PopUp(confirmUnlockPanel, HintScale, HintStaySeconds);
        var slots = ingredientsPanel.Children.ToArray();
        foreach (var potion in logic.GetNotOwnPotions(skins, look))
        {
            var place = potion.GetIntLevel() - 1;
            if (place >= 0 && place < slots.Length)
                SetAnimationPunch(slots[place]);
        }
    }

    /// <summary>Puts the look on: the mark moves at once, and the board's members of the chain change.</summary>
    void EquipSkinChain(int skinChainIndex)
    {
        if (tempEntityData?.GetChain() is not { skins: { } skins } chain)
            return;
        if (skinChainIndex < 0 || skinChainIndex >= skins.skinChains.Count)
            return;
        SetSkinEquipButton(skinChainIndex);
        Logic?.gridStateManager.OrNull()?.UpdateEntityChainSkins(chain, skins.skinChains[skinChainIndex]);
    }

    /// <summary>The look's picture of the chain's first member, its egg.</summary>
    public static Sprite? GetSkinEggSprite(Chain chain, EntitySkins skins, int skinChainIndex) =>
        chain.Entities.Count > 0 && skins.TryGetEntitySkin(skinChainIndex, chain.Entities[0], out var skin)
            ? skin.sprite
            : null;

    void SetSkinSelectButton(int index)
    {
        if (index is < 0 or > 2)
            return;
        for (var k = 0; k < 3; k++)
            SetSkinSelectButtonValues(SkinButtons[k], k == index);
    }

    static void SetSkinSelectButtonValues(SkinButton button, bool isSelected)
    {
        button.Button.Image.Color = isSelected ? Color.White : UnselectedButton;
        button.Egg.Color = isSelected ? Color.White : UnselectedEgg;
        button.Button.Node.LocalScale = new(isSelected ? SelectedButtonScale : 1);
    }

    void SetSkinEquipButton(int index)
    {
        for (var k = 0; k < 3; k++)
            SkinButtons[k].EquippedMark.IsActive = k == index;
        equip_Btn.Node.IsActive = false;
    }

    static void SetAnimationPunch(Node slot)
    {
        slot.StopTweens();
        var home = slot.LocalPosition;
        var shake = new Vector2(Rng.Range(ShakeMin, ShakeMax), Rng.Range(ShakeMin, ShakeMax));
        slot.TweenPunch(shake, Rng.Range(ShakeSecondsMin, ShakeSecondsMax), vibrato: 10, elasticity: 1)
            .With(Ease.OutCirc)
            .OnKill(() => slot.LocalPosition = home)
            .OnComplete(() => slot.LocalPosition = home);
    }

    static void SetAnimationPopUp(Node item, EntityData data) => CardRow.PopUp(item, data.ui_scale);

    static void SetAnimationPunchInfinite(Node item) => CardRow.ShudderForever(item);

    void SnapItemSkinScrollToChild(UiRect card) => CardRow.SnapTo(itemSkin_Scroll, card);

    void ResetItemSkin()
    {
        CardRow.Clear(ItemParentTRs);
        StopAllRoutines();
    }

    /// <summary>The look's figure idling from a random moment.</summary>
    static void PlayIdle(SkeletonView view, EntitySkin skin) =>
        EntityPicture.PlayIdle(view, skin.skeletonData, skin.skinName, fromRandomTime: true);

    static void Click() => Logic?.audio_Manager.OrNull()?.MenuClick();
}
