/*
 * Drives the panel that pops up over an opened toolbox, from filling its slots to paying out the
 * pick. OpenToolbox remembers the item, starts the pop and fills the slots through SetToolbox.
 * Slot clicks reach OnRewardClicked, which keeps selectedRewardIndex and brings the confirm button
 * in or out; OnConfirmButtonPressed passes that index to the toolbox's ability and then calls
 * CloseToolbox. OnCreate must have run before slots are filled, because rewards are placed
 * relative to the positions it measures on slot 0.
 */
namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>
/// The chooser over a toolbox: it offers the toolbox's rewards, lets the player pick one, and on confirmation hands
/// the pick to the toolbox. It is the only way a toolbox's rewards reach the board.
/// </summary>
public sealed partial class WorldCanvas_Toolbox : Component
{
    /// <summary>The level whose toolbox is taught by a pointing hand.</summary>
    public const string HandTutorialScene = "Level_85";

    /// <summary>
    /// Multiplies with CanvasScale: fully open, one layout unit measures 0.005 * 0.725 = 0.003625
    /// before any scale of the parent.
    /// </summary>
    const float OpenScale = 0.725f;
    const float OpenSeconds = 0.35f;
    const float CloseSeconds = 0.25f;
    const float HandPopSeconds = 0.35f;
    const float HandHideSeconds = 0.3f;
    const float MarkShowSeconds = 0.3f;
    const float MarkHideSeconds = 0.25f;
    const float ConfirmScale = 0.775f;
    const float ConfirmSeconds = 0.25f;
    const string CountFormat = " x{0}";

    public WorldCanvas thisCanvas = null!;
    public KitButton confirm_Btn = null!;
    public UiRect canvasToolbox_Rect = null!;
    public UiRect toolbox_Rect = null!;
    public List<ToolboxSlot> slots = [];
    public Image panelBack = null!;
    public PointingHand tutorialHand_Rect = null!;

    /// <summary>
    /// Stays set after closing; Toolbox() goes through OrNull before using it.
    /// </summary>
    public Item? activeToolbox;
    /// <summary>
    /// -1 means no pick; otherwise it is both the slot's index and the reward's index given to
    /// SpawnRewards.
    /// </summary>
    public int selectedRewardIndex = -1;

    /// <summary>How many slots the last fill showed; a pick beyond them is no reward of this toolbox.</summary>
    int shownRewardCount;

    // Slot 0 is laid out for all three; each reward's own placement is added to these.
    public Vector2 defaultItemPosition;
    public Vector2 defaultAgentPosition;
    public Vector2 defaultNestPosition;
    public Vector2 defaultTutorialHandPosition;
    public Vector2 defaultItemScale;
    public Vector2 defaultAgentScale;
    public Vector2 defaultNestScale;

    protected override void OnCreate()
    {
        Initialize();
        var first = slots[0];
        // Measured before any reward is placed, since SetToolboxReward moves and scales these same
        // parts.
        defaultItemPosition = first.ItemPicture.Rect.AnchoredPosition;
        defaultAgentPosition = first.CreatureView.AnchoredPosition;
        defaultNestPosition = first.NestPreview.AnchoredPosition;
        defaultTutorialHandPosition = tutorialHand_Rect.Rect.AnchoredPosition;
        defaultItemScale = first.ItemPicture.Node.LocalScale;
        defaultAgentScale = first.Creature.Node.LocalScale;
        defaultNestScale = first.NestPreview.LocalScale;
    }

    /// <summary>
    /// Call once only: each call adds the handlers again, and a doubled slot click would pick a
    /// reward and at once unpick it.
    /// </summary>
    public void Initialize()
    {
        SetCanvas(false);
        for (var i = 0; i < slots.Count; i++)
        {
            // Each handler needs its own copy; the loop variable is shared, so every slot would
            // otherwise report slots.Count, which OnRewardClicked ignores.
            var index = i;
            slots[i].Button.Clicked += () => OnRewardClicked(index);
        }
        confirm_Btn.Clicked += () =>
        {
            OnConfirmButtonPressed();
            Audio()?.MenuClick();
        };
    }

    /// <summary>Switches the panel and its input receiver together.</summary>
    public void SetCanvas(bool state) => thisCanvas.SetShown(state);

    public void OpenToolbox(Item tempItem)
    {
        tempItem.worldToolboxCanvasObject = Node;
        Node.IsActive = true;
        thisCanvas.IsEnabled = true;
        Audio()?.OpenShop();
        activeToolbox = tempItem;
        // Taps are refused until the pop completes, so nothing is picked on a panel that is still
        // growing.
        thisCanvas.TakesInput = false;

        HideConfirmButton(true);
        tutorialHand_Rect.Node.IsActive = false;

        // Ends a closing shrink that may still be running; its completion would hide the chooser
        // just opened.
        canvasToolbox_Rect.StopTweens();
        canvasToolbox_Rect.LocalScale = Vector2.Zero;
        canvasToolbox_Rect
            .TweenScale(OpenScale, OpenSeconds)
            .With(Ease.OutQuad)
            .OnComplete(() =>
            {
                thisCanvas.TakesInput = true;
                if (GameLogicManager.instance?.GetSceneName() == HandTutorialScene)
                    ShowTutorialHand();
            });

        // Comes after activeToolbox is set, because the rewards are read from it.
        SetToolbox();
    }

    public void CloseToolbox()
    {
        // Clears the link only while it still points here, so a link to another node is left
        // alone.
        if (activeToolbox.Exists() && activeToolbox.worldToolboxCanvasObject == Node)
            activeToolbox.worldToolboxCanvasObject = null;
        if (selectedRewardIndex >= 0)
        {
            SetRewardSelectedIcon(selectedRewardIndex, false);
            selectedRewardIndex = -1;
        }
        thisCanvas.TakesInput = false;
        HideConfirmButton(true);
        // Back under the overlay manager at once, where it stands, so that it outlives the toolbox it was shown on:
        // a used toolbox is gone before the chooser has shrunk away.
        if (GameLogicManager.instance?.worldCanvas_Manager.OrNull() is { } overlays)
            Node.SetParent(overlays.Node, keepWorld: true);

        // Stops an unfinished opening too, whose completion would turn input back on during the
        // close.
        canvasToolbox_Rect.StopTweens();
        canvasToolbox_Rect.TweenScale(0, CloseSeconds).With(Ease.InCubic).OnComplete(() => SetCanvas(false));
        Audio()?.MenuClickBack();
    }

    /// <summary>
    /// Without a live toolbox the list is empty: all slots are hidden and the panel keeps the width
    /// of one.
    /// </summary>
    public void SetToolbox() => SetToolbox(Rewards());

    /// <summary>One slot for each reward; the slots beyond them are hidden, so none can pick a reward that is not there.</summary>
    public void SetToolbox(IReadOnlyList<ToolboxReward> rewards)
    {
        // With five rewards and three slots, three are shown; with two rewards, indices 0 and 1
        // can be picked and the third slot is hidden.
        shownRewardCount = Math.Min(rewards.Count, slots.Count);
        ArrangeSlots(shownRewardCount);
        for (var i = 0; i < slots.Count; i++)
        {
            if (i < rewards.Count)
                SetToolboxReward(i, rewards[i]);
            else
                slots[i].Node.IsActive = false;
        }
    }

    /// <summary>
    /// Shows exactly one of the slot's three pictures: nest, creature or item. The index must lie
    /// within slots.
    /// </summary>
    public void SetToolboxReward(int rewardIndex, ToolboxReward reward)
    {
        var slot = slots[rewardIndex];
        slot.ItemPicture.Node.IsActive = false;
        slot.CreatureView.IsActive = false;
        slot.NestPreview.IsActive = false;

        var (offset, scale) = Toolbox()?.GetRewardUiPositionAndScale(rewardIndex) ?? (default, Vector2.One);
        // A scale of practically zero counts as not set, so (0, 0) becomes (1, 1) instead of an
        // invisible picture.
        if (scale.LengthSquared() < 1e-10f)
            scale = Vector2.One;

        Node shown;
        var definition = reward.entityData;
        // Nests are tested first, so a nest that also counts as an agent still gets the nest
        // preview.
        if (definition is ItemData { IsAgentNest: true } nest)
        {
            Place(slot.NestPreview, defaultNestPosition, defaultNestScale);
            GameLogicManager.instance?.ui_Manager.OrNull()?.SetNestTransform(slot.NestPreview, nest);
            shown = slot.NestPreview;
        }
        else if (definition is { IsAgent: true })
        {
            EntityPicture.PlayIdle(slot.Creature, definition, fromRandomTime: false);
            // The scale goes on the creature and the offset on the view around it, so Place, which
            // sets both on one part, does not fit here.
            slot.Creature.Node.LocalScale = defaultAgentScale * scale;
            slot.CreatureView.AnchoredPosition = defaultAgentPosition + offset;
            shown = slot.CreatureView;
        }
        else
        {
            // A reward without a definition also lands here and gets no sprite, though its count
            // is still written.
            slot.ItemPicture.Sprite = definition?.GetSpriteSkin();
            Place(slot.ItemPicture.Rect, defaultItemPosition, defaultItemScale);
            shown = slot.ItemPicture.Node;
        }
        shown.IsActive = true;

        slot.CountText.Text = string.Format(Written.Format, CountFormat, reward.numberOfRewards);
        slot.Node.IsActive = true;
        slot.SelectedMark.Node.LocalScale = Vector2.Zero;

        void Place(UiRect part, Vector2 position, Vector2 defaultScale)
        {
            // Starts from the measured defaults rather than the current values, so refilling a
            // slot does not add up offsets.
            part.LocalScale = defaultScale * scale;
            part.AnchoredPosition = position + offset;
        }
    }

    /// <summary>
    /// Hiding starts from full size, so call it only for a marked slot; an unmarked one would
    /// flash.
    /// </summary>
    public void SetRewardSelectedIcon(int rewardIndex, bool rewardSelected)
    {
        var mark = slots[rewardIndex].SelectedMark.Node;
        mark.StopTweens();
        if (rewardSelected)
            mark.TweenScale(from: 0, to: 1, MarkShowSeconds).With(Ease.OutBack);
        else
            mark.TweenScale(from: 1, to: 0, MarkHideSeconds).With(Ease.InBack);
    }

    public void ShowConfirmButton()
    {
        confirm_Btn.IsInteractable = false;
        confirm_Btn.Node.LocalScale = Vector2.Zero;
        // The button takes presses only once it has fully grown.
        confirm_Btn
            .Node.TweenScale(ConfirmScale, ConfirmSeconds)
            .With(Ease.OutBack)
            .OnComplete(() => confirm_Btn.IsInteractable = true);
    }

    public void HideConfirmButton(bool hideInstantly)
    {
        confirm_Btn.IsInteractable = false;
        // Also cancels a growing button, which would otherwise become pressable again when its
        // tween ends.
        confirm_Btn.Node.StopTweens();
        if (hideInstantly)
            confirm_Btn.Node.LocalScale = Vector2.Zero;
        else
            confirm_Btn.Node.TweenScale(0, ConfirmSeconds).With(Ease.InQuad);
    }

    /// <summary>
    /// Picking slot 1 marks it and shows the confirm button, picking slot 2 next moves the mark and
    /// leaves the button, and picking slot 2 again clears both.
    /// </summary>
    public void OnRewardClicked(int rewardIndex)
    {
        if (rewardIndex < 0 || rewardIndex >= shownRewardCount)
            return;
        if (tutorialHand_Rect.Node.IsActive)
            HideTutorialHand();

        if (selectedRewardIndex == -1)
        {
            selectedRewardIndex = rewardIndex;
            SetRewardSelectedIcon(rewardIndex, true);
            ShowConfirmButton();
        }
        else if (selectedRewardIndex == rewardIndex)
        {
            selectedRewardIndex = -1;
            SetRewardSelectedIcon(rewardIndex, false);
            HideConfirmButton(false);
        }
        else
        {
            SetRewardSelectedIcon(selectedRewardIndex, false);
            selectedRewardIndex = rewardIndex;
            SetRewardSelectedIcon(rewardIndex, true);
        }
        Audio()?.MenuClick();
    }

    public void OnConfirmButtonPressed()
    {
        if (selectedRewardIndex < 0 || selectedRewardIndex >= shownRewardCount)
            return;
        // Must precede CloseToolbox, which resets the index to -1.
        Toolbox()?.SpawnRewards(selectedRewardIndex);
        CloseToolbox();
        Audio()?.MenuClick();
    }

    void ShowTutorialHand()
    {
        var hand = tutorialHand_Rect;
        hand.Node.IsActive = true;
        // Undoes the zero speed that HideTutorialHand leaves behind.
        hand.speed = 1;
        hand.SetTrigger(PointingHand.Idle);
        hand.Rect.AnchoredPosition = defaultTutorialHandPosition;
        hand.Node.StopTweens();
        hand.Node.LocalScale = Vector2.Zero;
        hand.Node.TweenScale(1, HandPopSeconds)
            .With(Ease.OutBack)
            .OnComplete(() => hand.SetTrigger(PointingHand.Point));
    }

    void HideTutorialHand()
    {
        var hand = tutorialHand_Rect;
        hand.speed = 0;
        hand.Node.StopTweens();
        // The hand stays active until it has shrunk, so another pick in that time restarts the
        // shrink.
        hand.Node.TweenScale(0, HandHideSeconds).With(Ease.InCirc).OnComplete(() => hand.Node.IsActive = false);
    }

    List<ToolboxReward> Rewards() => Toolbox()?.GetRewards() ?? [];

    /// <summary>
    /// Gives null when there is no item or it lacks the ability; callers then show no rewards, use
    /// default placement and spawn nothing.
    /// </summary>
    AbilityToolbox? Toolbox() => activeToolbox.OrNull()?.AbilityIn<AbilityToolbox>(Item.AbilityType.TOOLBOX);

    static Audio.Audio_Manager? Audio() => GameLogicManager.instance?.audio_Manager.OrNull();
}
