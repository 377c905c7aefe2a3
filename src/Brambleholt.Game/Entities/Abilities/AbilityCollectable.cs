/*
 * Turns board events on a collectable item into a credit of its currency. TriggerEvent is the way
 * in: a tap either toggles the confirm canvas or runs Collect, which reads GetAmount, lets Credit
 * pay out by currency and then takes the item off the board. Credit answers false, by way of
 * Refuse, when the item has to stay. A remnant's amount lives in remnantAmount instead of the item
 * data, and a skin recipe remnant whose parent is healed or unlocked goes through
 * JoinOtherRemnant, which merges it into another one or labels it.
 */
using MoveToUI = Brambleholt.Game.Presentation.Particles.ParticlePoolManager_MoveToUI;

namespace Brambleholt.Game.Entities.Abilities;

/// <summary>
/// A pick-up: a tap credits the item's currency and takes it off the board. Large amounts may ask for a second,
/// confirming tap. A remnant carries its own amount, left over from a full storage or a skin recipe.
/// </summary>
[MemoryPackable]
public sealed partial class AbilityCollectable : EntityAbility<Item>
{
    const float AlertRise = 0.5f;
    const float RemnantAlertRise = 0.65f;
    const float ConfirmCanvasRise = 0.25f;
    const float SkinRemnantLabelRise = 0.15f;
    const float RemnantLabelRise = 0.4f;

    // Above these levels a collection asks to be confirmed, when the player wants that.
    const int ConfirmAboveLevelCurrency = 4;
    const int ConfirmAboveLevelHeal = 3;
    const int ConfirmAboveLevelEventPoints = 2;

    /// <summary>A remnant's amount; saved.</summary>
    public int remnantAmount;

    /// <summary>What items still flying to this remnant have promised it.</summary>
    [MemoryPackIgnore]
    public int incomingRemnantAmount;

    public AbilityCollectable(Item item)
        : base(item) { }

    [MemoryPackConstructor]
    AbilityCollectable() { }

    DataCollectable Data => Owner.data.collectable;

    /// <summary>
    /// The data's amount is shared by its kind of item, so a remnant answers with its own field:
    /// data saying 10 and remnantAmount 3 gives 3. Incoming amounts are not subtracted here, only
    /// in the label.
    /// </summary>
    public int GetAmount() => Data.isRemnant ? remnantAmount : Data.amount;

    /// <summary>
    /// Changes the number only; a label already on the board keeps its old text until
    /// SetRemnantAmountCanvas is called.
    /// </summary>
    public void SetRemnantAmount(int amount) => remnantAmount = amount;

    public void AddIncomingRemnantAmount(int amount) => incomingRemnantAmount += amount;

    public void SetIncomingRemnantAmount(int amount) => incomingRemnantAmount = amount;

    /// <summary>
    /// True means the tap was dealt with, even when the collection was refused; the other events
    /// get false.
    /// </summary>
    public override bool TriggerEvent(Entity.Event entityEvent)
    {
        if (!Data.enabled || !Owner.IsActive)
            return false;

        switch (entityEvent)
        {
            // The guard covers both events, so a collectable that is no skin recipe remnant falls
            // through to the default.
            case Entity.Event.PARENT_HEALED or Entity.Event.PARENT_UNLOCKED when Owner.data.IsSkinRecipeRemnant:
                JoinOtherRemnant();
                return false;
            // Has to stand before the plain tap case, which would otherwise collect at once. While
            // the canvas is open another TAPPED closes it again; TRIGGERED_FROM_UI skips this
            // question and collects directly.
            case Entity.Event.TAPPED when ShouldOpenTapConfirm():
                ToggleConfirmCanvas();
                return true;
            case Entity.Event.TAPPED or Entity.Event.TRIGGERED_FROM_UI:
                return Collect();
            // The condition applies to all three events: where no confirmation would be asked for,
            // there is no canvas to close.
            case Entity.Event.DESELECT_TAPPED
            or Entity.Event.USER_DESELECTED
            or Entity.Event.DRAG_STARTED when ShouldOpenTapConfirm():
                Logic.worldCanvas_Manager.CloseConfirmTapCanvas();
                return false;
            // Only the amount is saved, not its label, so a remnant standing by itself gets the
            // label back here.
            case Entity.Event.RESTORED when Data.isRemnant && Owner.parentEntity is null:
                SetRemnantAmountCanvas();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Big hauls ask for a second tap, for the players who turned that on.</summary>
    public bool ShouldOpenTapConfirm()
    {
        if (!Save_Manager.tapConfirm)
            return false;

        var level = Owner.data.GetIntLevel();
        // The limits are exclusive: gold of level 4 is collected at once, level 5 asks first. Gems
        // ask at every level, and currencies not listed never do.
        return Data.currency switch
        {
            CurrencyType.Gold or CurrencyType.Minerals => level > ConfirmAboveLevelCurrency,
            CurrencyType.Gems => true,
            CurrencyType.Heal => level > ConfirmAboveLevelHeal,
            CurrencyType.EventPoints => level > ConfirmAboveLevelEventPoints,
            _ => false,
        };
    }

    void ToggleConfirmCanvas()
    {
        // The canvas object held by the owner is the open or closed state; no separate flag is
        // kept here.
        var overlays = Logic.worldCanvas_Manager;
        if (Owner.worldConfirmTapCanvasObject is not null)
            overlays.CloseConfirmTapCanvas();
        else
            overlays.SetConfirmTapCanvas(Owner, Owner.GetObjectRendererTopPoint(new(0, ConfirmCanvasRise, 0)));
    }

    /// <summary>Credits the amount. A full storage or a wake-up with too few sleepers keeps the item.</summary>
    bool Collect()
    {
        var amount = GetAmount();
        // A refusal still returns true, because the tap was answered with an alert; the item is
        // left untouched.
        if (!Credit(amount))
            return true;

        // Reported before the removal below, while the item has not yet been told to go.
        Logic.OnItemCollected(Owner);
        // For skin potions Credit has only opened the info window, so the item stays on the board.
        if (Data.currency == CurrencyType.SkinPotions)
            return true;

        Owner.DestroyItemAnimation(true, null, true);
        Owner.Board.Notify(GridStateManager.Event.ITEM_COLLECTABLE_FINISHED, Owner.data);
        return true;
    }

    /// <returns>False when the collection was refused and the item stays.</returns>
    bool Credit(int amount)
    {
        var particles = Logic.particlesManager;
        var top = Logic.top_Gui;
        switch (Data.currency)
        {
            case CurrencyType.Gold:
                // Asks only whether the storage is already full. With room for 5 and an amount of
                // 20, the whole 20 goes to AddGold and the collection counts as done. Minerals
                // work the same way.
                if (Save_Manager.IsAtMaxGold())
                    return Refuse(LocalizationDynamic.GoldStorageIsFull());
                Logic.AddGold(amount);
                FlyToHud(MoveToUI.ParticleMoveToUIType.GOLD, top?.gold_Btn);
                particles.particleManager_Basic.Trigger(Owner.WorldPos, ParticlePoolManager.ParticleType.PICK_UP);
                return true;
            case CurrencyType.Minerals:
                if (Save_Manager.IsAtMaxMinerals())
                    return Refuse(LocalizationDynamic.MineralStorageIsFull());
                Logic.AddMinerals(amount);
                FlyToHud(MoveToUI.ParticleMoveToUIType.STONE, top?.minerals_Btn);
                particles.particleManager_Basic.Trigger(Owner.WorldPos, ParticlePoolManager.ParticleType.PICK_UP);
                return true;
            case CurrencyType.Gems:
                // Gems have no storage check, so this collection is never refused.
                Logic.AddGems(amount);
                FlyToHud(MoveToUI.ParticleMoveToUIType.GEMS, top?.gems_Btn);
                return true;
            case CurrencyType.Heal:
                // Healing goes out as orbs from the item's place instead of flying to a counter in
                // the top bar.
                particles.particleManager_Basic.Trigger(
                    Owner.GetObjectRendererRealWordPos(),
                    ParticlePoolManager.ParticleType.HEALING_ORB_TAPPED
                );
                Logic.healingParticleManager.SpawnHealingOrbs(amount, Owner.WorldPos, false);
                Logic.audio_Manager.TapOnHealingOrb(Owner.data.GetIntLevel());
                Logic.CheckRemoveIndicatorEntity(Owner);
                return true;
            case CurrencyType.Points:
                Logic.AddScore(amount, Owner.WorldPos, false);
                FlyToHud(
                    MoveToUI.ParticleMoveToUIType.POINTS,
                    top?.score_Txt?.Parent,
                    Owner.GetObjectRendererRealWordPos(),
                    Owner.spriteRenderer?.Sprite
                );
                Logic.audio_Manager.TapOnBubble();
                return true;
            case CurrencyType.WakeUp:
                Logic.audio_Manager.TapOnBubble();
                // Here the amount is a number of sleepers, not a sum to credit. With an amount of
                // 3 and two asleep, the counts differ, nobody is woken and the item stays.
                var sleepers = Owner.Board.GetStrongestSleepingAgents(amount);
                // The rise is passed explicitly, so a remnant gets the same height as any other
                // item for this alert.
                if (sleepers.Count != amount)
                    return Refuse(LocalizationDynamic.NoneCreatureIsSleeping(), AlertRise);
                Logic.WakeUpCreatures_SacredHorn(sleepers);
                return true;
            case CurrencyType.SkinPotions:
                Logic.ui_Manager?.itemSkinInfo_Gui?.OpenItemSkinInfo();
                return true;
            case CurrencyType.EventPoints:
                Logic.progress_Manager?.AddEventPoints(amount);
                // FlyToHud gives null without a top bar, and the chain then skips the label; the
                // points above are credited either way.
                FlyToHud(MoveToUI.ParticleMoveToUIType.EVENT_POINT, top?.points_Tr)
                    ?.thisObject.Get<Label>()
                    ?.Text = "+" + amount.ToString(Written.Format);
                return true;
            default:
                // Credits nothing but returns true, so Collect carries on and removes the item.
                Log.Warning($"Currency type {Data.currency} could not be handled!");
                return true;
        }
    }

    /// <summary>A collect particle to the counter in the top bar; none where the scene shows no top bar.</summary>
    MoveToUI.CustomParticle? FlyToHud(
        MoveToUI.ParticleMoveToUIType type,
        Node? target,
        Vector3? from = null,
        Sprite? picture = null
    ) =>
        target is null
            ? null
            : Logic.particlesManager.particleManager_MoveToUI.Trigger(from ?? Owner.WorldPos, type, target, picture);

    /// <summary>
    /// Picks the height for the alert: a remnant's is set higher than that of an ordinary item.
    /// </summary>
    bool Refuse(string alert) => Refuse(alert, Data.isRemnant ? RemnantAlertRise : AlertRise);

    bool Refuse(string alert, float rise)
    {
        // Shows the alert and always returns false, so that Credit can return the refusal in one
        // statement.
        Logic.worldCanvas_Manager.SetAlertMessageCanvas(Owner.WorldPos + Vector3.UnitY * rise, alert, MaterialType.Red);
        return false;
    }

    /// <summary>Two remnants of one skin recipe become one, with both amounts.</summary>
    void JoinOtherRemnant()
    {
        // A remnant with no amount set counts as one, so a merge adds at least 1 and a label
        // without incoming items reads "x1".
        remnantAmount = Math.Max(remnantAmount, 1);
        if (Owner.Board.TryGetSkinRecipeItemRemnant(Owner.data, out var other, Owner) && other is not null)
        {
            // The amount is handed to the other remnant before this one is destroyed. With 2 here
            // and 5 there, the other ends up with 7.
            Logic.AddSkinRecipeItemToRemnant(other, Owner.WorldPos, remnantAmount);
            Owner.DestroyItem(true, null, false);
        }
        else
            SetRemnantAmountCanvas();
    }

    /// <summary>The "xN" over a remnant that stands on the board by itself.</summary>
    public void SetRemnantAmountCanvas()
    {
        // An item still under a parent gets no label; for a skin recipe remnant it follows when
        // the parent is healed or unlocked.
        if (Owner.parentEntity is not null)
            return;

        // The promised part is held back until it lands: an amount of 5 with 2 still flying reads
        // "x3", though GetAmount already says 5.
        var text = "x" + (remnantAmount - incomingRemnantAmount).ToString(Written.Format);
        // A skin recipe remnant is labelled from the top of its picture; the others from their
        // cell position, with the rise scaled by the node, so at scale 0.5 it is 0.2.
        var position = Owner.data.IsSkinRecipeRemnant
            ? Owner.GetObjectRendererTopPoint(new(0, SkinRemnantLabelRise, 0))
            : Owner.WorldPos + Vector3.UnitY * (RemnantLabelRise * Owner.Node.LocalScale.X);
        Logic.worldCanvas_Manager.SetRemnantAmountCanvas(position, text, Owner);
    }
}
