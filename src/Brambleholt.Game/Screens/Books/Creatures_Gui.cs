/*
 * Fills and runs the creature book from the game's catalogue and board. OpenCreaturesGui reads the
 * merge preference, builds the egg cards and then selects the remembered egg, which rebuilds the
 * creature cards, slides them in and turns on the merge buttons. The two card lists are the shared
 * state: egg cards are addressed by their place in OrderedEggs, and creature cards are compared by
 * node name to find runs of equals. A merge click stores its creature and count, closes the book
 * and opens the question; MergeCreature then carries out what was stored.
 */
using System.Globalization;

namespace Brambleholt.Game.Screens.Books;

/// <summary>
/// The camp's book of creatures: a row of every egg of the game, the camp's own first, and above it the creatures of
/// the chosen egg's chain that stand on the board, with a merge of three or five where enough equal ones stand.
/// </summary>
public sealed partial class Creatures_Gui : GuiScreen, IShapedScreen
{
    const int MergeOfThree = 3;
    const int MergeOfFive = 5;
    /// <summary>
    /// Kept as text because it is looked for in a card's node name, which ends with the creature's
    /// level.
    /// </summary>
    const string TopLevel = "10";
    /// <summary>
    /// Card i starts EntranceStart + i * EntranceStep to the right of its resting place.
    /// </summary>
    const int EntranceStep = 250;
    const int EntranceStart = 500;
    const float EntranceSeconds = 0.4f;
    const float EntranceStepSeconds = 0.1f;

    static readonly Vector3 LargeFigureLift = new(0, 20, 0);
    const float LargeFigureScale = 0.75f;

    public CanvasGroup thisCanvasGroup = null!;
    public Node thisPanel = null!;
    public Node creaturesPanel = null!;
    public Node eggsParent = null!;

    /// <summary>The header; its first three children grow with the interface scale.</summary>
    public UiRect creaturesTopPanel = null!;

    public Node creaturesParent = null!;
    /// <summary>
    /// The first two slots of both rows. They are hidden in Bind, but their positions are still
    /// read to place the real cards.
    /// </summary>
    public Node[] Default_GOs = [];
    public ScrollView creatures_Scroll = null!;
    public ScrollView creaturesEggs_Scroll = null!;
    /// <summary>
    /// Left to right as shown, with equal creatures next to each other;
    /// CheckIfMergeButtonShouldBeOn depends on that order.
    /// </summary>
    public List<CreatureCard> CreatureParentTRs = [];
    /// <summary>
    /// Card i stands for egg i of OrderedEggs, so the click index and the highlighting both rely on
    /// the two orders agreeing.
    /// </summary>
    public List<CreatureEggCard> EggsParentTRs = [];
    public UiRect creaturesView_Rect = null!;
    public UiRect creaturesContent_Rect = null!;

    /// <summary>A shop card's slot at the head of the row, never shown; the first creature card takes its place.</summary>
    public UiRect creatureShop_Rect = null!;

    /// <summary>
    /// The row's second slot: its distance from the shop slot is the step between creature cards,
    /// and its height is theirs.
    /// </summary>
    public UiRect creatureParent_Rect = null!;
    public UiRect creaturesEggsView_Rect = null!;
    public UiRect creaturesEggsContent_Rect = null!;
    public UiRect creatureEggsParent1_Rect = null!;
    public UiRect creatureEggsParent2_Rect = null!;
    /// <summary>
    /// Called once per card, so it has to return a new card each time; ResetCreatureChain destroys
    /// the old ones.
    /// </summary>
    public Func<CreatureCard> creatureParentTemplate = CreatureCard.Create;
    public Func<CreatureEggCard> creatureEggsParentTemplate = CreatureEggCard.Create;
    public Button refreshShop_Btn = null!;
    public Button itemSkin_btn = null!;
    public Button close_Btn = null!;
    public Label creaturesFound_Txt = null!;
    public Label creaturesTotalPower_Txt = null!;
    public Label? creaturesTitle_Txt;

    public Sprite cardCommon_Sp = null!;
    public Sprite cardRare_Sp = null!;
    public Sprite cardEpic_Sp = null!;
    public Sprite cardLegendary_Sp = null!;
    public Sprite cardMarvel_Sp = null!;
    public Sprite eggLocked_Sp = null!;
    public Sprite eggCommon_Sp = null!;
    public Sprite eggRare_Sp = null!;
    public Sprite eggEpic_Sp = null!;
    public Sprite eggLegendary_Sp = null!;
    public Sprite eggMarvel_Sp = null!;
    public Sprite eggSelectedCommon_Sp = null!;
    public Sprite eggSelectedRare_Sp = null!;
    public Sprite eggSelectedEpic_Sp = null!;
    public Sprite eggSelectedLegendary_Sp = null!;
    public Sprite eggSelectedMarvel_Sp = null!;

    /// <summary>The icon of an egg's power label: power, or for a chain with skins the skin mark.</summary>
    public IReadOnlyList<Sprite> power_TMsa = [];

    public IReadOnlyList<Sprite> skin_TMsa = [];

    public ConfirmAction_Gui? confirmAction_Gui;
    public Shop_Gui? shop_Gui;
    public Ui_Manager? ui_Manager;

    /// <summary>
    /// Set by ConfirmMerge and cleared by MergeCreature; while it is null, MergeCreature closes the
    /// screens without merging.
    /// </summary>
    public EntityData? creatureToBeMerged;
    public int mergeNumber;
    /// <summary>
    /// Three or five, reloaded at each opening; it decides the smallest run that gets a merge
    /// button.
    /// </summary>
    public int preferInRow = MergeOfThree;
    /// <summary>
    /// Place in OrderedEggs of the last egg accepted by CreatureEggSelected. Closing the book
    /// leaves it alone, so the next opening returns to the same place; it starts at 0, the first
    /// egg.
    /// </summary>
    public int tempSelectedEgg;
    public bool hasShop;
    public bool hasSkin;

    /// <summary>
    /// Null while there is no running game or no manager, so the callers fall back to zero, an
    /// empty list or no action.
    /// </summary>
    static Data_Manager? Catalogue => Logic?.data_Manager.OrNull();
    static GridStateManager? Board => Logic?.gridStateManager.OrNull();

    public bool IsOpen => thisCanvas.IsEnabled;

    protected override void Bind()
    {
        // The shell has to be found first, as the question and the shop are taken from it; without
        // a shell both stay null and the calls on them are skipped.
        ui_Manager = SceneManager.Current.FindTagged<Ui_Manager>(Ui_Manager.Tag);
        // The question and the shop hang under the shell beside the book.
        confirmAction_Gui = ui_Manager?.confirmAction_Gui;
        shop_Gui = ui_Manager?.shop_Gui;
        SetCanvas(false);
        SetViewportsBasedOnAspectRatio(Data_Manager.uiScale, Data_Manager.viewportWidthMultiplier);
        CloseDefaultGOs();
        itemSkin_btn.OnClick(() =>
        {
            OpenSkins();
            Logic?.audio_Manager.OrNull()?.MenuClick();
        });
        close_Btn.OnClick(CloseCreaturesGui);
        refreshShop_Btn.Node.IsActive = false;
    }

    /// <summary>
    /// Sizes are worked out from the scale and size that AsBuilt gives, not from the nodes' current
    /// ones, so that calling this again does not multiply a factor onto an earlier result.
    /// </summary>
    public void SetViewportsBasedOnAspectRatio(float uiScale, float viewportWidthMultiplier)
    {
        close_Btn.Node.LocalScale = new(Data_Manager.GetNumberBasedOnScale(0.7f, 0.9f, 0.6f, uiScale));
        var header = Data_Manager.GetNumberBasedOnScale(0.85f, 1, 0.6f, uiScale);
        foreach (var part in creaturesTopPanel.Children.Take(3))
            part.LocalScale = AsBuilt.Of(part).Scale * header;
        // The rows grow with the interface scale, and the book with the canvas, which is taller in a narrow window.
        AsBuilt.GrowPage((UiRect)creaturesPanel, (UiRect)creaturesParent, (UiRect)eggsParent);
        Lay(creatures_Scroll, Data_Manager.GetNumberBasedOnScale(-55, -72.5f, 0.6f, uiScale));
        Lay(creaturesEggs_Scroll, Data_Manager.GetNumberBasedOnScale(-340, -550, 0.6f, uiScale));

        // Moves a row up or down without touching its X, scales it evenly and widens it by the
        // viewport factor: a width of 1000 with a factor of 1.2 becomes 1200, before the scale is
        // applied.
        void Lay(ScrollView scroll, float y)
        {
            scroll.Node.LocalPosition = new(scroll.Node.LocalPosition.X, y);
            scroll.Node.LocalScale = new(uiScale);
            scroll.Rect.Width = AsBuilt.Of(scroll.Rect).Size.X * viewportWidthMultiplier;
        }
    }

    public void CloseDefaultGOs()
    {
        foreach (var template in Default_GOs)
            template.IsActive = false;
    }

    public void OpenCreaturesGui()
    {
        // The event and the camp keep separate merge preferences; with no running game the camp's
        // is read.
        var atEvent = Logic?.isAtEvent == true;
        var preferFive = atEvent
            ? Prefs_Settings.LoadPreferFiveMergeEggsEvent()
            : Prefs_Settings.LoadPreferFiveMergeEggs();
        // Has to be set before the egg cards are built, because their merge badges are worked out
        // from it.
        preferInRow = preferFive ? MergeOfFive : MergeOfThree;
        var catalogue = Catalogue;
        creaturesFound_Txt.Text = Written.Text(
            $"{catalogue?.GetEggsOwnAtCamp() ?? 0}/{catalogue?.EggsValues.Count ?? 0}"
        );
        creaturesTotalPower_Txt.Text = (Logic?.GetAllCreaturePower() ?? 0).ToString(Written.Format);
        SetCanvas(true);
        // The egg cards must exist before one is selected, since selecting sets their backgrounds
        // and rings. If the remembered egg is not owned, the selection is refused and no egg is
        // ringed.
        SetEggsContent();
        CreatureEggSelected(tempSelectedEgg);
        ui_Manager?.CoverHud(WhichGuiIsOpen.Creatures_Gui);
    }

    /// <summary>
    /// Undoes the opening's CoverHud and stops the blink routines that ShowCreature started. The
    /// chosen egg and a stored merge are kept, which ConfirmMerge and OpenSkins need after closing.
    /// </summary>
    public void CloseCreaturesGui()
    {
        SetCanvas(false);
        ui_Manager?.UncoverHud();
        Logic?.audio_Manager.OrNull()?.MenuClickBack();
        StopAllRoutines();
    }

    /// <summary>The player said yes: the board merges that many of the creatures by itself, and the book gives way.</summary>
    public void MergeCreature()
    {
        // The stored creature and count are used before they are cleared below, so a second call
        // without a new ConfirmMerge merges nothing.
        if (creatureToBeMerged is { } data)
            Logic?.gridDataManager.OrNull()?.AutoMergeEntities(data, mergeNumber);
        creatureToBeMerged = null;
        mergeNumber = 0;
        confirmAction_Gui?.CloseConfirmActionGui();
        CloseCreaturesGui();
    }

    static List<EggValues> OrderedEggs() => Catalogue?.GetEggsValuesOrderedBy() ?? [];

    /// <summary>
    /// Rebuilds the whole egg row, as ownership, power and possible merges may have changed since
    /// the last opening.
    /// </summary>
    void SetEggsContent()
    {
        foreach (var card in EggsParentTRs)
            card.Node.Destroy();
        EggsParentTRs.Clear();

        var height = creaturesEggsContent_Rect.Height;
        var (x0, y0) = (creatureEggsParent1_Rect.AnchoredPosition.X, creatureEggsParent1_Rect.AnchoredPosition.Y);
        // The two hidden slots give the spacing: with slots at 100 and 300 the step is 200, and
        // card i goes to 100 + i * 200.
        var step = creatureEggsParent2_Rect.AnchoredPosition.X - x0;
        var eggs = OrderedEggs();
        for (var i = 0; i < eggs.Count; i++)
        {
            var egg = eggs[i];
            var owned = egg.GetOwnedAtCamp();
            var mergeable =
                egg.eggData is { } eggData && Board?.HasChainCreaturesForMerge(eggData, preferInRow) == true;
            var card = creatureEggsParentTemplate();
            creaturesEggsContent_Rect.AddChild(card.Node);
            ((UiRect)card.Node).AnchoredPosition = new(x0 + i * step, y0);
            card.Node.IsActive = true;
            card.Node.Name = " Egg " + (i + 1).ToString(CultureInfo.InvariantCulture);
            // The loop variable is shared by all the click handlers; without this copy each of
            // them would see its final value, eggs.Count, and the selection would be refused.
            var index = i;
            card.Button.Clicked += () => CreatureEggSelected(index);
            // The locked background serves both an egg not owned and a rarity that has no sprite.
            card.Background.Sprite =
                (owned ? ReturnEggSpriteBasedOnRarity(egg.eggBookValues.rarityAtBook) : null) ?? eggLocked_Sp;
            ShowEgg(card, egg, owned, mergeable);
            EggsParentTRs.Add(card);
        }
        // The content ends half a step past the last card's centre: with x0 100, step 200 and
        // three eggs the centres are 100, 300 and 500, and the width is 600. The height is passed
        // back as it was read.
        SetEggsContentSize(x0 + eggs.Count * step - step / 2, height);
    }

    void ShowEgg(CreatureEggCard card, EggValues egg, bool owned, bool mergeable)
    {
        var eggData = egg.eggData;
        card.Title.Text =
            eggData is not null && Board?.GetChainEntity(eggData) is { } chain ? chain.LocalizedTitle() : "";
        card.Power.Icons = eggData?.HasSkins() == true ? skin_TMsa : power_TMsa;
        // The sprite tag picks entry 0 of the label's icons, so the list assigned above decides
        // which mark precedes the number.
        card.Power.Text =
            "<sprite=0>" + (eggData is null ? 0 : Logic?.GetChainCreaturePower(eggData) ?? 0).ToString(Written.Format);
        // An owned egg gets both picture and figure switched on here; the code below switches off
        // the one its display type does not use.
        card.Picture.Node.IsActive = card.Figure.Node.IsActive = card.Power.Node.IsActive = owned;
        card.LockMark.IsActive = !owned;
        card.MergeBadge.IsActive = owned && mergeable;
        if (!owned || eggData is null)
            return;
        var (position, scale) = egg.GetBookValues();
        if (eggData.displayType == DisplayType.Skeleton)
        {
            EntityPicture.PlayIdle(card.Figure, eggData, fromRandomTime: true);
            card.Picture.Node.IsActive = false;
            return;
        }
        card.Picture.Sprite = eggData.GetSpriteSkin();
        card.Figure.Node.IsActive = false;
        // A zero vector means the egg has no placing of its own, and the card's is kept. A
        // position is added to the card's, whereas a scale replaces it.
        if (position != Vector3.Zero)
            card.Picture.Node.LocalPosition += new Vector2(position.X, position.Y);
        if (scale != Vector3.Zero)
            card.Picture.Node.LocalScale = new(scale.X, scale.Y);
    }

    public void SetEggsContentSize(float xSize, float ySize) => creaturesEggsContent_Rect.Size = new(xSize, ySize);

    public void SetCreaturesContentSize(float xSize, float ySize) => creaturesContent_Rect.Size = new(xSize, ySize);

    /// <summary>Shows the chain of an owned egg; an egg not owned only answers with the back click.</summary>
    public void CreatureEggSelected(int targetIndex)
    {
        var eggs = OrderedEggs();
        // Nothing is changed before this test passes, so a refused click leaves the former egg,
        // its creatures and tempSelectedEgg as they were.
        if (targetIndex < 0 || targetIndex >= eggs.Count || !eggs[targetIndex].GetOwnedAtCamp())
        {
            Logic?.audio_Manager.OrNull()?.MenuClickBack();
            return;
        }
        for (var i = 0; i < EggsParentTRs.Count && i < eggs.Count; i++)
        {
            var rarity = eggs[i].eggBookValues.rarityAtBook;
            var card = EggsParentTRs[i];
            var chosen = i == targetIndex;
            // The chosen egg takes its selected sprite, another owned egg its plain one, and the
            // rest the locked one. Every card is set again, which also clears the former choice.
            card.Background.Sprite =
                (
                    chosen ? ReturnEggSelectedSpriteBasedOnRarity(rarity)
                    : eggs[i].GetOwnedAtCamp() ? ReturnEggSpriteBasedOnRarity(rarity)
                    : null
                ) ?? eggLocked_Sp;
            card.Selection.IsActive = chosen;
        }
        var egg = eggs[targetIndex];
        tempSelectedEgg = targetIndex;
        hasShop = egg.eggShopValues.eggShop;
        hasSkin = egg.eggData?.HasSkins() == true;
        // The order matters: the cards are made first, the entrance then reads their resting
        // places, and the merge check reads their names and turns on buttons that ShowCreature
        // left hidden.
        SetCreaturesContent(egg);
        SetCreaturesAnimations();
        CheckIfMergeButtonShouldBeOn();
        itemSkin_btn.Node.IsActive = hasSkin;
        Logic?.audio_Manager.OrNull()?.MenuClick();
    }

    void SetCreaturesContent(EggValues egg)
    {
        var chain = egg.eggData is { } eggData ? Board?.GetChainEntity(eggData) : null;
        // A missing board, a missing chain and a chain without members all hide the row.
        if (chain is not { Entities.Count: > 0 })
        {
            creaturesParent.IsActive = false;
            return;
        }
        creaturesParent.IsActive = true;
        // Each member is repeated as often as the board counts it: counts of 2, 0 and 3 for A, B
        // and C give A, A, C, C, C. This keeps equals together for the merge check.
        var entries = chain
            .Entities.SelectMany(member => Enumerable.Repeat(member, Board?.GetCountInLevel(member, false) ?? 0))
            .ToList();
        // Must run before the new cards are filled, because it stops all routines of this screen,
        // and would stop the new figures' blinking too.
        ResetCreatureChain();

        var height = creaturesContent_Rect.Height;
        // Counting starts at the hidden shop slot, so card 0 stands there and card 1 where the
        // creature slot is.
        var x0 = creatureShop_Rect.AnchoredPosition.X;
        var step = creatureParent_Rect.AnchoredPosition.X - x0;
        var y0 = creatureParent_Rect.AnchoredPosition.Y;
        hasShop = false;
        creatureShop_Rect.IsActive = false;
        var rarity = egg.eggBookValues.rarityAtBook;
        for (var i = 0; i < entries.Count; i++)
        {
            var data = entries[i];
            var card = creatureParentTemplate();
            creaturesContent_Rect.AddChild(card.Node);
            card.Rect.AnchoredPosition = new(x0 + i * step, y0);
            card.Node.IsActive = true;
            // More than a label: CheckIfMergeButtonShouldBeOn treats cards with the same name as
            // equal and finds the top level in it, so a change of format has to be matched there.
            card.Node.Name = data.title + " " + data.level;
            card.Background.Sprite = ReturnCardSpriteBasedOnRarity(rarity) ?? cardCommon_Sp;
            ShowCreature(card, data);
            CreatureParentTRs.Add(card);
        }
        SetCreaturesContentSize(x0 + entries.Count * step - step / 2, height);
    }

    void ShowCreature(CreatureCard card, EntityData data)
    {
        card.Title.Text = data.LocalizedTitle();
        card.LevelText.Text = LocalizationDynamic.Level() + " - " + data.level;
        var isCreature = data.entityType == EntityType.ACTOR;
        card.Stamina.Node.IsActive = isCreature;
        card.Stamina.Text =
            isCreature && data is ActorData stats
                ? Written.Text($"{LocalizationDynamic.MaxStamina()}: {stats.GetStamina(false)}")
                : "";
        card.Power.Text =
            data is ActorData actor && isCreature ? "<sprite=0>" + actor.GetPower().ToString(Written.Format) : "0";
        // Hidden until the merge check finds a long enough run. The handler takes the card itself,
        // because ConfirmMerge reads the label as it stands at the click.
        card.MergeButton.Node.IsActive = false;
        card.MergeButton.ClearListeners();
        card.MergeButton.Clicked += () =>
        {
            ConfirmMerge(data, card);
            Logic?.audio_Manager.OrNull()?.MenuClick();
        };

        var (position, scale) = data.GetSkinUIValues();
        if (data.displayType == DisplayType.Skeleton)
        {
            EntityPicture.PlayIdle(card.Figure, data, fromRandomTime: true);
            card.Picture.Node.IsActive = false;
            card.Shadow.Node.IsActive = card.Figure.Node.IsActive = true;
            // Only a hotspot with both scales at zero removes the shadow; a creature with no
            // hotspot at all keeps it.
            if (data.shadowHotspot is { scaleX: 0, scaleY: 0 })
                card.Shadow.Node.IsActive = false;
            // Adjusts the local copies before they are applied; creatures shown as a flat picture
            // skip this step.
            SetCustomVectors(data.level, ref position, ref scale);
            Ui_Manager.SetCustomTransform(card.Figure.Node, position, scale, SetPosition.SetPosition);
            // Runs on this screen, so it ends when the chain is reset or the book closes.
            if (Catalogue is { } catalogue)
                StartRoutine(catalogue.BlinkAnimation(card.Figure));
            return;
        }
        card.Picture.Sprite = data.GetSpriteSkin();
        card.Picture.Node.IsActive = true;
        card.Shadow.Node.IsActive = card.Figure.Node.IsActive = false;
        Ui_Manager.SetCustomTransform(card.Picture.Node, position, scale, SetPosition.SetPosition);
    }

    /// <summary>The larger figures are lifted and shrunk a little, so that they stand inside their card.</summary>
    public static void SetCustomVectors(string? tempLevel, ref Vector3 position, ref Vector3 scale)
    {
        // The first line's baby to grown-up and the second line's; the eggs and the line's first are drawn small.
        if (tempLevel is not ("2" or "3" or "4" or "5" or "7" or "8" or "9" or "10"))
            return;
        // For level "4", a position of (10, 0, 0) becomes (10, 20, 0) and a scale of 1 becomes
        // 0.75. Levels "1" and "6", a null level and any other text have already returned
        // unchanged.
        position += LargeFigureLift;
        scale *= LargeFigureScale;
    }

    public void ResetCreatureChain()
    {
        foreach (var card in CreatureParentTRs)
        {
            // The entrance tweens hold on to the node, so they are stopped while it still exists.
            card.Node.StopTweens();
            card.Node.Destroy();
        }
        CreatureParentTRs.Clear();
        StopAllRoutines();
    }

    /// <summary>The cards come in from the right, each a little later than the one before.</summary>
    void SetCreaturesAnimations()
    {
        // There is no delay: all cards set off together, and the later ones have further to go and
        // longer to take. Card 0 starts 500 to the right and takes 0.4 seconds, card 2 starts 1000
        // to the right and takes 0.6.
        for (var i = 0; i < CreatureParentTRs.Count; i++)
        {
            var node = CreatureParentTRs[i].Node;
            // Read before the card is shifted; the tween's end and its kill callback both return
            // the card here, so an interrupted entrance does not leave it off its place.
            var rest = node.LocalPosition;
            node.LocalPosition = rest + new Vector2(EntranceStep * i + EntranceStart, 0);
            node.StopTweens();
            node.TweenLocalMove(rest, EntranceSeconds + EntranceStepSeconds * i)
                .With(Ease.OutCirc)
                .OnKill(() => node.LocalPosition = rest)
                .OnComplete(() => node.LocalPosition = rest);
        }
    }

    /// <summary>
    /// Equal creatures stand side by side. A run of five or more offers a merge of five, a shorter run of at least the
    /// preferred size a merge of that size; the chain's top level offers none, nor does anything after it.
    /// </summary>
    public void CheckIfMergeButtonShouldBeOn()
    {
        var cards = CreatureParentTRs;
        var start = 0;
        while (start < cards.Count)
        {
            var name = cards[start].Node.Name;
            if (name.Contains(TopLevel, StringComparison.Ordinal))
                return;
            // Stretches the run to the last neighbour with the same name, both ends included. For
            // A, A, A, B the first run is 0 to 2 with length 3, and the next starts at 3.
            var end = start;
            while (end + 1 < cards.Count && cards[end + 1].Node.Name == name)
                end++;
            var length = end - start + 1;
            // With a preference of three, a run of four offers three; with a preference of five it
            // offers nothing. A run of seven offers five either way.
            var offer =
                length >= MergeOfFive ? MergeOfFive
                : length >= preferInRow ? preferInRow
                : 0;
            if (offer > 0)
                for (var i = start; i <= end; i++)
                {
                    // The whole run gets the button, even cards beyond the offered number: all
                    // four of a run of four show a merge of three.
                    cards[i].MergeButton.Node.IsActive = true;
                    cards[i].MergeLabel.Text = LocalizationDynamic.MergeNumber(offer);
                }
            start = end + 1;
        }
    }

    void ConfirmMerge(EntityData data, CreatureCard card)
    {
        creatureToBeMerged = data;
        // The count is read back from the button's caption, so the text for three has to end in
        // the digit 3; any other ending counts as five.
        mergeNumber = card.MergeLabel.Text?.EndsWith('3') == true ? MergeOfThree : MergeOfFive;
        CloseCreaturesGui();
        // Only asks; the merge itself waits in creatureToBeMerged and mergeNumber until
        // MergeCreature is called.
        confirmAction_Gui?.OpenConfirmActionGui(ConfirmAction.Merge, null, data, false, mergeNumber);
    }

    void OpenSkins()
    {
        CloseCreaturesGui();
        var eggs = OrderedEggs();
        // The remembered place is checked against the current list before use. The skin screen is
        // handed OpenCreaturesGui as its way back, which rebuilds the book and selects the same
        // place again.
        if (tempSelectedEgg >= 0 && tempSelectedEgg < eggs.Count)
            ui_Manager?.itemSkin_Gui?.OpenItemSkinGui(eggs[tempSelectedEgg].eggData, true, backTo: OpenCreaturesGui);
    }

    /// <summary>
    /// Gives null for a rarity not listed; SetCreaturesContent then uses the common card.
    /// </summary>
    public Sprite? ReturnCardSpriteBasedOnRarity(RarityAtBook rarity) =>
        rarity switch
        {
            RarityAtBook.Common => cardCommon_Sp,
            RarityAtBook.Rare => cardRare_Sp,
            RarityAtBook.Epic => cardEpic_Sp,
            RarityAtBook.Legendary => cardLegendary_Sp,
            RarityAtBook.Marvel => cardMarvel_Sp,
            _ => null,
        };

    /// <summary>
    /// Null for a rarity not listed, which the callers turn into the locked sprite.
    /// </summary>
    public Sprite? ReturnEggSpriteBasedOnRarity(RarityAtBook rarity) =>
        rarity switch
        {
            RarityAtBook.Common => eggCommon_Sp,
            RarityAtBook.Rare => eggRare_Sp,
            RarityAtBook.Epic => eggEpic_Sp,
            RarityAtBook.Legendary => eggLegendary_Sp,
            RarityAtBook.Marvel => eggMarvel_Sp,
            _ => null,
        };

    /// <summary>
    /// Used only for the chosen egg; null again ends in the locked sprite.
    /// </summary>
    public Sprite? ReturnEggSelectedSpriteBasedOnRarity(RarityAtBook rarity) =>
        rarity switch
        {
            RarityAtBook.Common => eggSelectedCommon_Sp,
            RarityAtBook.Rare => eggSelectedRare_Sp,
            RarityAtBook.Epic => eggSelectedEpic_Sp,
            RarityAtBook.Legendary => eggSelectedLegendary_Sp,
            RarityAtBook.Marvel => eggSelectedMarvel_Sp,
            _ => null,
        };
}
