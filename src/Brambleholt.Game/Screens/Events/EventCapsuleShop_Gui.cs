/*
 * Runs the capsule shop from tap to drop. Bind wires the buttons, writes the prices and starts the
 * free-claim countdown; OpenCapsuleShop redraws the cards from the current level's values.
 * BuyCapsule either claims the free bronze capsule or takes gems on a confirmed second tap, then
 * closes the shop and starts the drop. The time of the last free claim lives in the event save,
 * and hasFreeCapsule mirrors it in memory, so the save must be written before
 * CheckStartFreeCapsuleTimer reads it.
 */
using System.Globalization;

namespace Brambleholt.Game.Screens.Events;

/// <summary>
/// The event's capsule shop: four capsules, bronze to diamond, each with two things it may hold, sold for gems and
/// dropped onto the board. The bronze one is free again a while after each free claim.
/// </summary>
public sealed partial class EventCapsuleShop_Gui : GuiScreen
{
    const float ConfirmScale = 0.6f;
    const string TitleTerm = "capsule_shop_title";

    public KitButton buyBronzeCapsule_Btn = null!;
    public KitButton buySilverCapsule_Btn = null!;
    public KitButton buyGoldCapsule_Btn = null!;
    public KitButton buyDiamondCapsule_Btn = null!;
    public Button close_Btn = null!;
    public Label title_Txt = null!;
    public CapsuleTierPanel bronzeCapsulePanel = null!;
    public CapsuleTierPanel silverCapsulePanel = null!;
    public CapsuleTierPanel goldCapsulePanel = null!;
    public CapsuleTierPanel diamondCapsulePanel = null!;

    /// <summary>The free claim's countdown, under the bronze capsule.</summary>
    public Label freeCapsuleTimer_Txt = null!;

    public Sprite? bronzeCapsuleFreeSprite;
    public Sprite? bronzeCapsuleBuySprite;

    /// <summary>
    /// BuyCapsule goes by this flag and not by the save; CheckStartFreeCapsuleTimer and the end of
    /// the countdown keep it up to date.
    /// </summary>
    public bool hasFreeCapsule;
    /// <summary>
    /// The bubble last asked for a second tap. It may have gone by itself since, so its IsAsking is
    /// checked before it counts as open.
    /// </summary>
    public ConfirmBubble? activeConfirmTap_Rect;

    /// <summary>
    /// Prices in gems. A cost of zero or less sends BuyCapsule down the branch that takes no gems.
    /// </summary>
    public int bronzeCapsuleCost = 15;
    public int silverCapsuleCost = 100;
    public int goldCapsuleCost = 500;
    public int diamondCapsuleCost = 1200;
    /// <summary>
    /// 10800 seconds are three hours: a claim at 12:00 UTC is free again at 15:00 UTC.
    /// </summary>
    public int freeCapsuleRefreshSecs = 10800;

    static Ui_Manager? Ui => Logic?.ui_Manager;
    static Level_Values? Level => Logic?.progress_Manager.OrNull()?.level_Values;

    public bool IsShowing => thisCanvas.IsEnabled;

    protected override void Bind()
    {
        SetCanvas(false);
        Bind(buyBronzeCapsule_Btn, () => BuyCapsule(CapsuleShopRewardTier.Bronze));
        Bind(buySilverCapsule_Btn, () => BuyCapsule(CapsuleShopRewardTier.Silver));
        Bind(buyGoldCapsule_Btn, () => BuyCapsule(CapsuleShopRewardTier.Gold));
        Bind(buyDiamondCapsule_Btn, () => BuyCapsule(CapsuleShopRewardTier.Diamond));
        Bind(close_Btn, CloseCapsuleShop);
        foreach (var tier in Enum.GetValues<CapsuleShopRewardTier>())
            BuyButton(tier).ShowPrice(Cost(tier));
        CheckStartFreeCapsuleTimer();
    }

    /// <summary>
    /// The action runs before the click sound, and Logic is looked up at the tap, not when the
    /// button is bound.
    /// </summary>
    static void Bind(Button button, Action action) =>
        button.Clicked += () =>
        {
            action();
            Logic?.audio_Manager.OrNull()?.MenuClick();
        };

    public void OpenCapsuleShop()
    {
        SetCanvas(true);
        // Like the cards, the title is written at each opening, in the language of the moment.
        title_Txt.Text = Words.Of(TitleTerm) ?? "";
        if (Level is { } level)
            SetRewards(level);
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.EventCapsuleShop_Gui);
    }

    /// <summary>
    /// Leaves the countdown routine running, so the bronze capsule can become free while the shop
    /// is hidden.
    /// </summary>
    public void CloseCapsuleShop()
    {
        SetCanvas(false);
        Ui?.SetWhichGuiIsOpen(WhichGuiIsOpen.Main_Gui);
    }

    /// <summary>Seconds until the bronze capsule is free again; 0 when it is free now or was never claimed.</summary>
    public int GetSecondsToFreeCapsule()
    {
        var claimed = Saves_Event.LoadEventValues().freeCapsuleClaimDateTime;
        if (claimed == default)
            return 0;
        // A claim 1000 seconds ago gives 10800 - 1000 = 9800. The cast drops fractions, so 0.9
        // seconds left already counts as 0, and Max turns a time gone by into 0.
        return Math.Max(0, (int)(claimed.AddSeconds(freeCapsuleRefreshSecs) - Time.UtcNow).TotalSeconds);
    }

    /// <summary>
    /// Brings the flag, the countdown and the main screen's indicator in line with the saved claim
    /// time. It runs once from Bind and again after a free claim.
    /// </summary>
    public void CheckStartFreeCapsuleTimer()
    {
        if (GetSecondsToFreeCapsule() < 1)
        {
            hasFreeCapsule = true;
            Ui?.main_Gui?.ShowFreeCapsuleIndicator();
            return;
        }
        var refresh = Saves_Event.LoadEventValues().freeCapsuleClaimDateTime.AddSeconds(freeCapsuleRefreshSecs);
        Restart(ref capsuleRefresh, UpdateFreeCapsuleRefreshTimer_CR(refresh));
        hasFreeCapsule = false;
        Ui?.main_Gui?.HideFreeCapsuleIndicator();
    }

    /// <summary>
    /// Handle of the countdown, handed to Restart by reference at each new start.
    /// </summary>
    Routine? capsuleRefresh;

    /// <summary>Counts down to the next free bronze capsule, whether the shop is open or not, and then offers it.</summary>
    public IEnumerator<Wait> UpdateFreeCapsuleRefreshTimer_CR(DateTime capsuleRefreshTime)
    {
        var timer = freeCapsuleTimer_Txt;
        while (true)
        {
            // Worked out from the clock on each pass rather than counted down, so late or long
            // waits don't add up to an error.
            var seconds = Math.Max(0, (int)(capsuleRefreshTime - Time.UtcNow).TotalSeconds);
            timer.Text = LocalizationDynamic.ReadyInTime(Ui_Manager.SetTimeFormat(seconds));
            // The wait stands before the test because 0 can still mean a fraction of a second to
            // go; one more second makes sure the refresh time has passed.
            yield return Wait.Seconds(1);
            if (seconds == 0)
                break;
        }
        ShowBronzeFree(true);
        hasFreeCapsule = true;
        Ui?.main_Gui?.ShowFreeCapsuleIndicator();
    }

    /// <summary>The bronze capsule's button says "Free" while it is, and its price with the countdown otherwise.</summary>
    void ShowBronzeFree(bool free)
    {
        buyBronzeCapsule_Btn.Image.Sprite = free ? bronzeCapsuleFreeSprite : bronzeCapsuleBuySprite;
        if (free)
            buyBronzeCapsule_Btn.Caption.Text = LocalizationDynamic.Free();
        else
            buyBronzeCapsule_Btn.ShowPrice(bronzeCapsuleCost);
        freeCapsuleTimer_Txt.Node.IsActive = !free;
    }

    /// <summary>
    /// A card whose capsule or rewards are missing keeps what it showed before, and rewards after
    /// the second are not shown. The bronze button is redrawn last, from the saved claim time.
    /// </summary>
    public void SetRewards(Level_Values levelValues)
    {
        foreach (var tier in Enum.GetValues<CapsuleShopRewardTier>())
        {
            var panel = Panel(tier);
            var rewards = Rewards(levelValues, tier);
            if (Capsule(levelValues, tier) is { } capsule)
                (panel.capsule_Img.Sprite, panel.card.Title.Text) = (capsule.GetSpriteSkin(), capsule.LocalizedTitle());
            if (rewards.Length > 0)
                SetReward(panel.firstReward_Rect, rewards[0]);
            if (rewards.Length > 1)
                SetReward(panel.secondReward_Rect, rewards[1]);
        }
        ShowBronzeFree(GetSecondsToFreeCapsule() <= 0);
    }

    /// <summary>One thing the capsule may hold, in the event's own look.</summary>
    public void SetReward(RewardPreview rewardsParent_Rect, EventRewardCapsule eventReward)
    {
        var holder = rewardsParent_Rect;
        // The holder is reused at each opening, so all three views are hidden before one is
        // chosen; a reward without data leaves the place empty.
        holder.Picture.Node.IsActive = holder.CreatureView.IsActive = holder.Nest.IsActive = false;
        if (eventReward.rewardData is not { } own)
            return;
        var entity = own;
        // Works on a local variable, so putting another entity in its place leaves
        // eventReward.rewardData pointing at its own.
        EventManager.GetEntityOverride(ref entity);
        Node shown;
        if (entity.IsAgentNest)
        {
            (holder.Nest.LocalPosition, holder.Nest.LocalScale) = (Vector2.Zero, Vector2.One);
            // Position and scale were reset just above, as the reused nest still has the transform
            // of the reward shown before.
            Ui_Manager.SetNestTransform(holder.Nest, entity);
            shown = holder.Nest.Node;
        }
        else if (entity.IsItem)
        {
            holder.Picture.Sprite = entity.GetSpriteSkin();
            shown = holder.Picture.Node;
        }
        else
        {
            EventPointRewards_Gui.ShowIdling(holder.Creature, entity);
            shown = holder.CreatureView.Node;
        }
        Ui_Manager.SetCustomTransform(
            shown,
            new(eventReward.uiPosition, 0),
            new(eventReward.uiScale, 0),
            SetPosition.SetPosition
        );
        shown.IsActive = true;
    }

    /// <summary>
    /// One tap on a capsule's button. The free bronze capsule is claimed at once; a priced one asks for a second tap
    /// on its bubble before the gems go, and a player who lacks them is shown the gem counter instead.
    /// </summary>
    public void BuyCapsule(CapsuleShopRewardTier rewardTier)
    {
        // Needed because the tier switches below treat any value they don't name as diamond.
        if (!Enum.IsDefined(rewardTier))
            throw new ArgumentOutOfRangeException(nameof(rewardTier), rewardTier, "Not a capsule tier.");
        var capsule = Level is { } level ? Capsule(level, rewardTier) as ItemData : null;
        var isFreeClaim = rewardTier == CapsuleShopRewardTier.Bronze && hasFreeCapsule;
        var bubble = isFreeClaim ? null : Panel(rewardTier).confirm_Bubble;
        var cost = isFreeClaim ? 0 : Cost(rewardTier);

        // The claim time is saved before the timer check, which reads it back: with about 10800
        // seconds to go it clears hasFreeCapsule and starts a new countdown.
        if (cost <= 0)
        {
            CloseCapsuleShop();
            var values = Saves_Event.LoadEventValues();
            values.freeCapsuleClaimDateTime = Time.UtcNow;
            Saves_Event.SaveEventValues(values);
            if (capsule is not null)
                StartRoutine(SpawnCapsule_CR(capsule));
            CheckStartFreeCapsuleTimer();
            return;
        }

        // Having exactly the price is enough: with 100 gems a silver capsule at 100 goes on, with
        // 99 the gem counter is punched and any open question is dropped.
        if (Save_Manager.gems < cost)
        {
            activeConfirmTap_Rect?.Dismiss();
            activeConfirmTap_Rect = null;
            if (Ui?.top_Gui is { } top)
                top.SetAnimationPunch(top.gems_Btn.Node);
            return;
        }

        // Keeps one question open at a time. The tapped tier's own bubble is spared, or its second
        // tap would never count.
        if (activeConfirmTap_Rect is { IsAsking: true } other && other != bubble)
            other.Dismiss();
        activeConfirmTap_Rect = bubble;
        if (bubble is null)
            return;
        // First tap, or a tap after the bubble has timed out: ask, and take no gems yet.
        if (!bubble.IsAsking)
        {
            ConfirmBuyAnimation(bubble, new(ConfirmScale, ConfirmScale, ConfirmScale));
            return;
        }

        bubble.Dismiss();
        activeConfirmTap_Rect = null;
        // With 600 gems, a gold capsule at 500 leaves 100, which is saved, and the counter is
        // given 100 and the change of -500.
        Save_Manager.gems -= cost;
        Saves_Gameplay.SaveGems(Save_Manager.gems);
        Ui?.top_Gui?.SetGemsInfo(Save_Manager.gems, true, -cost);
        Logic?.audio_Manager.OrNull()?.InApp();
        BackendManager.SendGemPurchases(cost, GemPurchaseType.CapsuleShop, capsule?.id ?? "", "");
        CloseCapsuleShop();
        if (capsule is not null)
            StartRoutine(SpawnCapsule_CR(capsule));
    }

    /// <summary>Pops the bubble that asks for the second tap; it goes again by itself after a moment.</summary>
    public static void ConfirmBuyAnimation(ConfirmBubble tempConfirmBuy, Vector3 targetScale) =>
        tempConfirmBuy.Ask(targetScale.X);

    public int Cost(CapsuleShopRewardTier tier) =>
        tier switch
        {
            CapsuleShopRewardTier.Bronze => bronzeCapsuleCost,
            CapsuleShopRewardTier.Silver => silverCapsuleCost,
            CapsuleShopRewardTier.Gold => goldCapsuleCost,
            _ => diamondCapsuleCost,
        };

    public KitButton BuyButton(CapsuleShopRewardTier tier) =>
        tier switch
        {
            CapsuleShopRewardTier.Bronze => buyBronzeCapsule_Btn,
            CapsuleShopRewardTier.Silver => buySilverCapsule_Btn,
            CapsuleShopRewardTier.Gold => buyGoldCapsule_Btn,
            _ => buyDiamondCapsule_Btn,
        };

    public CapsuleTierPanel Panel(CapsuleShopRewardTier tier) =>
        tier switch
        {
            CapsuleShopRewardTier.Bronze => bronzeCapsulePanel,
            CapsuleShopRewardTier.Silver => silverCapsulePanel,
            CapsuleShopRewardTier.Gold => goldCapsulePanel,
            _ => diamondCapsulePanel,
        };

    /// <summary>
    /// The tier's number is the index into the group, so the group's order must match the enum's
    /// values. A missing group or a short list gives null.
    /// </summary>
    static EntityData? Capsule(Level_Values level, CapsuleShopRewardTier tier) =>
        level.eventCapsuleGroup?.entityDataArray.ElementAtOrDefault((int)tier);

    static EventRewardCapsule[] Rewards(Level_Values level, CapsuleShopRewardTier tier) =>
        tier switch
        {
            CapsuleShopRewardTier.Bronze => level.bronzeEventCapsuleRewards,
            CapsuleShopRewardTier.Silver => level.silverEventCapsuleRewards,
            CapsuleShopRewardTier.Gold => level.goldEventCapsuleRewards,
            _ => level.diamondEventCapsuleRewards,
        };
}
