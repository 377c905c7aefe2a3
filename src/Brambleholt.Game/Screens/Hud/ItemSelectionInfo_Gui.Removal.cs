/*
 * Takes the selected entity off the board by sale or trashing. CheckConfirmAction copies the
 * selection into tempSelectedEntity, stops at a house that must stay, then either acts at once
 * through SetAction or opens the confirm dialog. SetAction and CheckOpenConfirmAction read that
 * field and not the live selection, so it must be set before they run. Remove does the paying, the
 * effects and the destroying.
 */
using System.Collections.Immutable;

namespace Brambleholt.Game.Screens.Hud;

// Selling and trashing: what may go, what asks first, and the going itself.
public sealed partial class ItemSelectionInfo_Gui
{
    /// <summary>
    /// A rarity missing here can still lead to a question, through the other tests in
    /// CheckOpenConfirmAction.
    /// </summary>
    static readonly ImmutableArray<Rarity> PreciousRarities =
    [
        Rarity.Epic,
        Rarity.Legendary,
        Rarity.Divine,
        Rarity.Marvel,
    ];

    public void CheckConfirmAction(ConfirmAction tempAction)
    {
        tempSelectedEntity = Logic?.gridInteraction.OrNull()?.GetSelectedEntity();
        if (tempSelectedEntity is not { } entity || !CanBeRemoved(entity))
            return;
        if (!CheckOpenConfirmAction())
            SetAction(tempAction);
        else
            confirmAction_Gui?.OpenConfirmActionGui(tempAction, entity, entity.entityData, entity.IsJar, 0);
    }

    /// <summary>Whether the player must confirm first: never on a level, and at the camp for anything precious.</summary>
    public bool CheckOpenConfirmAction()
    {
        // With nothing stored the answer is also false, which sends CheckConfirmAction straight to
        // SetAction.
        if (Logic?.isAtLevels == true || tempSelectedEntity is not { } entity)
            return false;
        var data = entity.entityData;
        // One match is enough. The level test is strict, so an entity exactly at ConfirmAboveLevel
        // does not ask on that account.
        return data.IsNest
            || entity.IsJar
            || PreciousRarities.Contains(data.rarity)
            || data.GetIntLevel() > ConfirmAboveLevel
            || data.IsAgent
            || data.IsEgg
            || data.IsSkinRecipeRemnant;
    }

    /// <summary>A house may go only while another stands, or the creatures would have nowhere to sleep.</summary>
    public bool CanBeRemoved(Entity entity)
    {
        // Anything but an item with house data enabled passes at once.
        if (entity is not Item { data.house.enabled: true } house)
            return true;
        var board = Logic?.gridStateManager.OrNull();
        // Without a board or a house cluster the count is unknown, and the house is refused.
        if (board?.ItemAbilityRegistrar.GetCluster(Item.AbilityType.HOUSE, out var houses) == true && houses.Count > 1)
            return true;
        // The message moves up by HourBarRise while the hour bar is showing over the house.
        var offset = house.data.house.timerOffset;
        if (house.worldHourBarCanvasObject is { IsActive: true })
            offset += new Vector3(0, HourBarRise, 0);
        // A refusal is also shown to the player, so calling this is more than a silent test.
        Logic
            ?.worldCanvas_Manager.OrNull()
            ?.SetAlertMessageCanvas(
                house.WorldPos + offset,
                LocalizationDynamic.CanNotSellLastHouse(),
                MaterialType.Red
            );
        return false;
    }

    /// <summary>Sells or trashes the chosen thing; a refused house leaves the question open, anything else closes it.</summary>
    public void SetAction(ConfirmAction tempAction)
    {
        if (tempSelectedEntity is { } entity)
        {
            // Asked again here, since this method is public and can be reached without
            // CheckConfirmAction.
            if (!CanBeRemoved(entity))
                return;
            Remove(entity, tempAction);
        }
        confirmAction_Gui?.CloseConfirmActionGui();
    }

    static void Remove(Entity entity, ConfirmAction tempAction)
    {
        var logic = Logic;
        var at = entity.WorldPos;
        var particles = logic?.particlesManager.OrNull()?.particleManager_Basic.OrNull();
        if (tempAction == ConfirmAction.Trash)
            particles?.Trigger(at, ParticlePoolManager.ParticleType.REMOVE);
        else if (tempAction == ConfirmAction.Sell)
        {
            // A jar sells at the data manager's jar price, or for 0 when that manager is absent;
            // anything else names its own price.
            var gold = entity.IsJar ? logic?.data_Manager.OrNull()?.JarPrice() ?? 0 : entity.GetPrice();
            logic?.AddGold(gold);
            particles?.Trigger(at, ParticlePoolManager.ParticleType.SELL);
        }
        // The selection is cleared before the destroy animation starts on the entity it pointed
        // to.
        logic?.gridInteraction.OrNull()?.ClearSelectCommands();
        logic?.audio_Manager.OrNull()?.ItemRemoved();
        if (entity is Actor actor)
            actor.DestroyActorAnimation();
        else if (entity is Item item)
            item.DestroyItemAnimation(true, null, true);
    }
}
