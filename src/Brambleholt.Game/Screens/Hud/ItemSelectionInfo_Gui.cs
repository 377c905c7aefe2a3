/*
 * Redraws the bar from one entity, or from null when nothing is selected. Bind looks up the shell
 * and the colour manager, applies the saved fold state, draws the empty bar and then wires the
 * buttons. SetItemSelectionInfo has two overloads: the one that takes an entity redraws, the one
 * without parameters folds or opens the bar. The chain and skin buttons read the selection from
 * Logic when clicked, not from the last redraw.
 */
namespace Brambleholt.Game.Screens.Hud;

/// <summary>
/// The bar that describes what the player selected on the board: its title and level in its rarity's colour, its
/// description, price and bonus, and the actions that suit it here. It also sells and trashes, asking first when the
/// thing is precious.
/// </summary>
public sealed partial class ItemSelectionInfo_Gui : GuiScreen
{
    public const string Tag = "ItemSelectionInfo_Gui";

    const float ArrowSeconds = 0.25f;
    const float BodySeconds = 0.1f;
    const float HintScale = 0.6f;
    const float HintStaySeconds = 0.5f;
    const float HourBarRise = 0.3f;

    /// <summary>Definitions above this level are worth a second thought before they go.</summary>
    const int ConfirmAboveLevel = 4;

    static readonly Vector2 ExtraInfoPosition = new(200, 102.5f);

    // Set by the layout.
    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public UiRect itemSelectionInfoParent_Rect = null!;
    public UiRect itemSelectionInfoArrow_Rect = null!;
    public UiRect itemExtraInfo_Rect = null!;

    public Button itemSelectionInfo_Btn = null!;
    public Button itemChain_Btn = null!;
    public Button itemBlackHole_Btn = null!;
    public Button itemSkin_Btn = null!;
    public Button itemSell_Btn = null!;
    public Button itemTrash_Btn = null!;
    public Button itemSort_Btn = null!;
    public Button? toggleCameraLock_Btn;
    public Button tradeStatue_Btn = null!;

    /// <summary>The trash button's warning that the gold storage is full.</summary>
    public Node trashWarning = null!;

    /// <summary>The lock button's picture, and the bubble that says what a tap on it did.</summary>
    public Image cameraLock_Img = null!;

    public SpeechBubble cameraLockHint = null!;

    /// <summary>The price with its coin, which only a selection has.</summary>
    public Node priceRow = null!;

    public Label itemTitle_Txt = null!;
    public Label itemInfo_Txt = null!;
    public Label itemSellPrice_Txt = null!;
    public Label itemExtraInfo_Txt = null!;
    public Label itemSellTitle_Txt = null!;
    public Sprite cameraLockedSprite = null!;
    public Sprite cameraUnlockedSprite = null!;

    // Set by the code.
    public Ui_Manager? ui_Manager;
    public ItemChain_Gui? itemChain_Gui;
    public ItemSkin_Gui? itemSkin_Gui;
    public ConfirmAction_Gui? confirmAction_Gui;
    /// <summary>
    /// While this is null, Convert returns texts with their markup symbols still in them.
    /// </summary>
    public TextColorManager? textColorManager;
    public Entity? tempSelectedEntity;
    /// <summary>
    /// The arrow's scale as laid out, captured by InitItemSelectionInfo. ArrowX uses its magnitude
    /// and takes the sign from the fold state, so it must be set before the first toggle.
    /// </summary>
    public Vector2 arrowSize;

    public override void SetCanvas(bool state) => thisPanel.IsActive = state;

    protected override void Bind()
    {
        var scene = SceneManager.Current;
        // If the shell is not found, the screens read from it below stay null too, and the buttons
        // that open them only play their click.
        ui_Manager = scene.FindTagged<Ui_Manager>(Ui_Manager.Tag);
        // The books and the question hang under the shell, which holds them for every screen.
        itemChain_Gui = ui_Manager?.itemChain_Gui;
        itemSkin_Gui = ui_Manager?.itemSkin_Gui;
        confirmAction_Gui = ui_Manager?.confirmAction_Gui;
        textColorManager = scene.FindTagged<TextColorManager>(TextColorManager.Tag);
        InitItemSelectionInfo();
        // Null can only match the overload that takes an entity, so this draws the bar with
        // nothing selected.
        SetItemSelectionInfo(null);
        // As an Action, the name resolves to the overload without parameters, the one that folds
        // the bar.
        Bind(itemSelectionInfo_Btn, SetItemSelectionInfo);
        Bind(itemChain_Btn, () => itemChain_Gui?.OpenItemChainGui(Logic?.entitySelected?.entityData, true));
        Bind(itemBlackHole_Btn, () => Logic?.BlackHole());
        Bind(itemSkin_Btn, () => itemSkin_Gui?.OpenItemSkinGui(Logic?.entitySelected?.entityData, true));
        Bind(itemSell_Btn, () => CheckConfirmAction(ConfirmAction.Sell));
        Bind(itemTrash_Btn, () => CheckConfirmAction(ConfirmAction.Trash));
        Bind(itemSort_Btn, OnSortBubblesPressed);
        if (toggleCameraLock_Btn is { } cameraLock)
            Bind(cameraLock, ToggleCameraLock);
        Bind(tradeStatue_Btn, OnTradeStatuePressed);
        UpdateCameraLockSprite();
    }

    /// <summary>
    /// Plays the click after the action, so an action that throws stays silent. Each call adds a
    /// handler: binding a button twice would run its action twice per click.
    /// </summary>
    static void Bind(Button button, Action action) =>
        button.Clicked += () =>
        {
            action();
            Logic?.audio_Manager.OrNull()?.MenuClick();
        };

    /// <summary>
    /// Applies the saved state at once, without tweens. It takes the arrow's present scale as the
    /// base, so it belongs before any animation of the arrow.
    /// </summary>
    public void InitItemSelectionInfo()
    {
        arrowSize = itemSelectionInfoArrow_Rect.LocalScale;
        var expanded = Save_Manager.itemSelectionInfoState;
        itemSelectionInfoArrow_Rect.LocalScale = arrowSize with { X = ArrowX(expanded) };
        itemSelectionInfoParent_Rect.LocalScale = Vector2.One * (expanded ? 1 : 0);
    }

    /// <summary>The arrow points away from the body: mirrored while the bar is open.</summary>
    float ArrowX(bool expanded) => expanded ? -Math.Abs(arrowSize.X) : Math.Abs(arrowSize.X);

    /// <summary>
    /// Works in layers, and the order matters: general texts and buttons first, then stamina, the
    /// swap of sell for trash, the jar's own texts and the intro's restriction, each overriding
    /// what came before.
    /// </summary>
    public void SetItemSelectionInfo(Entity? entitySelected)
    {
        var logic = Logic;
        var entity = entitySelected;
        var data = entity?.entityData;
        if (entity is null)
            itemExtraInfo_Rect.IsActive = false;

        // Comparing with true turns a missing Logic into false, so buttons tied to a place stay
        // hidden.
        var (atCamp, atEvent, atLevel) = (logic?.isAtCamp == true, logic?.isAtEvent == true, logic?.isAtLevels == true);
        var removable = entity?.IsRemovable() == true;
        itemChain_Btn.Node.IsActive = entity is { hasChain: true } && data is { undiscoverable: false };
        itemBlackHole_Btn.Node.IsActive = logic?.HasBlackHole() == true;
        itemSkin_Btn.Node.IsActive = atCamp && data?.HasSkins() == true;
        itemSell_Btn.Node.IsActive = (atCamp || atEvent) && removable;
        itemTrash_Btn.Node.IsActive = atLevel && removable;
        itemSort_Btn.Node.IsActive = atCamp && data?.IsBubbleActor == true;
        // A statue trades wherever it stands, at the camp or on the event that gave it, even the only one of its kind.
        tradeStatue_Btn.Node.IsActive = (atCamp || atEvent) && data is { IsTradable: true };
        // Cleared on each redraw, because only the full storage case below raises it again.
        SetTrashWarning(false);

        var colors = logic?.data_Manager.OrNull();
        itemTitle_Txt.Text = entity is null ? LocalizationDynamic.NothingSelected() : SetFullItemTitle(entity);
        // No selection takes the Common colour; without a data manager the title is white.
        itemTitle_Txt.Color = colors?.ReturnColorBasedOnRarity(data?.rarity ?? Rarity.Common) ?? Color.White;
        itemInfo_Txt.Text = data is null
            ? ""
            : Convert(data.LocalizedDescription(), ColorType.ColorSelectionInfo, true);
        var price = entity?.GetPrice();
        itemSellPrice_Txt.Text = price?.ToString(Written.Format) ?? "";

        // For an agent, stamina replaces the description written above.
        if (entity is Actor actor && data is { IsAgent: true })
            itemInfo_Txt.Text = Convert(StaminaText(actor, atCamp), ColorType.ColorSelectionInfo, false);

        // Trash takes the place of sell when the price is -1 or the gold storage is full. The
        // warning is about storage alone: a price of 30 with full storage gives trash with the
        // warning, a price of -1 gives trash without it.
        if (itemSell_Btn.Node.IsActive && (price == -1 || Save_Manager.IsAtMaxGold()))
        {
            itemSell_Btn.Node.IsActive = false;
            itemTrash_Btn.Node.IsActive = true;
            if (price != -1)
                SetTrashWarning(true);
        }

        // A jar replaces title, colour, description and price, but the choice between sell and
        // trash above still rests on GetPrice, not on JarPrice.
        if (entity is { IsJar: true } && colors is not null)
        {
            itemTitle_Txt.Text = colors.LocalizedJarTitle();
            itemTitle_Txt.Color = colors.ReturnColorBasedOnRarity(Rarity.Legendary);
            itemInfo_Txt.Text = Convert(colors.LocalizedJarDescription(), ColorType.ColorSelectionInfo, true);
            itemSellPrice_Txt.Text = colors.JarPrice().ToString(Written.Format);
        }

        // Has to follow the swap above, which could otherwise switch trash back on.
        if (logic?.IsAtFirstIntro() == true)
            itemSell_Btn.Node.IsActive = itemTrash_Btn.Node.IsActive = false;
        // The price is what selling gives: nothing that cannot be sold shows one (a god would read "Sell 0").
        priceRow.IsActive = itemSell_Btn.Node.IsActive;
        // Called once the title and the buttons have their final state for this redraw.
        FitTitleRoom();

        if (entity is not null)
            SetExtraInfo(data!.IsBonus, entity);
    }

    /// <summary>
    /// Only the camp shows numbers: 3 left of 5 gives "$(3)", the word for "of", then "5$". The
    /// paired $ signs are left for Convert to process.
    /// </summary>
    static string StaminaText(Actor actor, bool atCamp) =>
        atCamp
            ? Written.Text(
                $"{LocalizationDynamic.Stamina()} : $({actor.GetCurrentStamina()}) {LocalizationDynamic.Of()} {actor.GetMaxStamina()}$"
            )
            : $"{LocalizationDynamic.Stamina()} : $({LocalizationDynamic.Unlimited()})$";

    /// <summary>
    /// Adds the level under the same two conditions that show the chain button, so rank 3 reads as
    /// the title, a dash, the word for level and 3.
    /// </summary>
    public string SetFullItemTitle(Entity tempEntityBase)
    {
        var data = tempEntityBase.entityData;
        var title = data.LocalizedTitle();
        return tempEntityBase.hasChain && !data.undiscoverable
            ? Written.Text($"{title} - {LocalizationDynamic.Level()} {tempEntityBase.chainRank}")
            : title;
    }

    /// <summary>Folds the bar away, or opens it again; the choice outlives the game.</summary>
    public void SetItemSelectionInfo()
    {
        // Stops a fold still in progress, so that a quick second tap does not leave two tweens
        // pulling at the same scale.
        itemSelectionInfoArrow_Rect.StopTweens();
        itemSelectionInfoParent_Rect.StopTweens();
        // The target comes from the saved flag, not from the current scale, so a tap halfway
        // through reverses the movement.
        var expand = !Save_Manager.itemSelectionInfoState;
        itemSelectionInfoArrow_Rect.TweenScaleX(ArrowX(expand), ArrowSeconds).With(Ease.InOutBack);
        itemSelectionInfoParent_Rect.TweenScale(expand ? 1 : 0, BodySeconds).With(Ease.Linear);
        // Both the state in memory and the stored setting change at once, without waiting for the
        // tweens to end.
        Save_Manager.itemSelectionInfoState = expand;
        Prefs_Settings.SaveItemSelectionInfoState(expand);
    }

    public void SetTrashWarning(bool state) => trashWarning.IsActive = state;

    /// <summary>
    /// Without a bonus it hides the box and returns before reading the entity's bonus, leaving the
    /// old text in place unseen.
    /// </summary>
    public void SetExtraInfo(bool hasBonus, Entity tempEntity)
    {
        itemExtraInfo_Rect.IsActive = hasBonus;
        itemExtraInfo_Rect.AnchoredPosition = ExtraInfoPosition;
        if (!hasBonus)
            return;
        var bonus = tempEntity.entityData.bonus;
        itemExtraInfo_Txt.Text = Convert(
            SetExtraInfoDescription(bonus.bonusType, bonus.amount),
            ColorType.ColorItemChain,
            false
        );
    }

    /// <summary>
    /// Gives an empty text for a bonus type not listed. If Written.Percent returns "10%", a
    /// discount's share becomes "$-10/%$".
    /// </summary>
    public string SetExtraInfoDescription(BonusType bonusType, float bonusAmount)
    {
        // A '%' marks something to do in these texts, so a percentage's own sign is written "/%".
        string Share(string sign) =>
            "$" + sign + Written.Percent(bonusAmount).Replace("%", "/%", StringComparison.Ordinal) + "$";
        return bonusType switch
        {
            BonusType.DiscountEggs => $"{Share("-")} {LocalizationDynamic.EggsDiscount()}",
            BonusType.DiscountTreasures => $"{Share("-")} {LocalizationDynamic.TreasuresDiscount()}",
            BonusType.DiscountBuildings => $"{Share("-")} {LocalizationDynamic.BuildingsDiscount()}",
            BonusType.CreaturePower => $"$+{Written.Decimal(bonusAmount, 2)}$ {LocalizationDynamic.CreaturePower()}",
            BonusType.IncreaseGoldStorage => $"{Share("+")} {LocalizationDynamic.GoldStorage()}",
            BonusType.IncreaseMineralStorage => $"{Share("+")} {LocalizationDynamic.MineralsStorage()}",
            _ => "",
        };
    }

    /// <summary>
    /// Falls back to the text as given when there is no colour manager.
    /// </summary>
    string Convert(string text, ColorType colorType, bool removeBR) =>
        textColorManager?.ConvertSymbolText(text, colorType, removeBR) ?? text;

    /// <summary>
    /// Localised strings are fetched during the redraw, so drawing the same selection again brings
    /// them up to date.
    /// </summary>
    public void LocalizeSelectedItem() => SetItemSelectionInfo(Logic?.entitySelected);

    /// <summary>
    /// Opens the question only when the grid interaction exists and has its sortAllBubbles picture;
    /// otherwise the press does nothing but click.
    /// </summary>
    public void OnSortBubblesPressed()
    {
        if (Logic?.gridInteraction.OrNull() is not { sortAllBubbles: { } picture } interaction)
            return;
        confirmAction_Gui?.OpenConfirmActionGui(
            ConfirmAction.SortBubbles,
            interaction.SelectedActor,
            picture,
            false,
            0
        );
    }

    /// <summary>
    /// Takes the item from the grid's UserSelectedItem, whereas the chain and skin buttons use
    /// Logic's entitySelected.
    /// </summary>
    public void OnTradeStatuePressed() =>
        ui_Manager?.statueTrade_Gui?.OpenStatueTrade(Logic?.gridInteraction.OrNull()?.UserSelectedItem);

    /// <summary>
    /// The toggle comes first because picture and caption are both read back from the stored
    /// setting. Without a camera manager the hint still pops up, naming the unchanged state.
    /// </summary>
    public void ToggleCameraLock()
    {
        Logic?.camera_Manager.OrNull()?.ToggleCameraLock();
        UpdateCameraLockSprite();
        cameraLockHint.Caption.Text = Prefs_Settings.LoadCameraLockedState()
            ? LocalizationDynamic.ScreenLocked()
            : LocalizationDynamic.ScreenUnlocked();
        SpeechBubble.PopUp(cameraLockHint.Node, new(HintScale), HintStaySeconds);
    }

    /// <summary>
    /// Reads the stored setting rather than the camera, so Bind can call it even when there is no
    /// camera manager.
    /// </summary>
    public void UpdateCameraLockSprite()
    {
        cameraLock_Img.Sprite = Prefs_Settings.LoadCameraLockedState() ? cameraLockedSprite : cameraUnlockedSprite;
    }
}
