using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Boards.State;

public sealed partial class GridStateManager
{
    /// <summary>
    /// Puts the chain in the given look and re-dresses everything of it on the board at once: members, nests, the
    /// items that hatch into one of its creatures, and whatever waits inside bubbles.
    /// </summary>
    public void UpdateEntityChainSkins(Chain entityChain, EntitySkinChain entitySkinChain)
    {
        if (data_Manager.GetSkinData(entityChain.id) is null || entityChain.skins is not { } skins)
            return;
        Saves_Skins.SaveEquippedSkinChainId(entityChain.id, entitySkinChain.id);

        foreach (var definition in entityChain.Entities.Concat(entityChain.nests))
            Reskin(definition, skins, entitySkinChain.id);

        if (logic.gridInteraction.creatureToSpawnData is { } hatching)
            foreach (var entity in GetAllEntitiesOf(hatching))
                ReskinHatching(entity, entityChain, skins, entitySkinChain.id);

        if (ActorAbilityRegistrar.GetCluster(Actor.AbilityType.BUBBLE, out var actorBubbles))
            foreach (var bubble in actorBubbles)
                ReskinChildren(bubble.entity, entityChain, skins, entitySkinChain.id);
        if (ItemAbilityRegistrar.GetCluster(Item.AbilityType.BUBBLE, out var itemBubbles))
            foreach (var bubble in itemBubbles)
                ReskinChildren(bubble.entity, entityChain, skins, entitySkinChain.id);

        // The info bar names the selected thing by its look: it follows the change at once.
        logic.ui_Manager.OrNull()?.itemSelectionInfo_Gui?.LocalizeSelectedItem();
    }

    void Reskin(EntityData definition, EntitySkins skins, string skinChainId)
    {
        var entities = GetAllEntitiesOf(definition);
        if (entities.Count == 0 || !skins.TryGetEntitySkin(skinChainId, definition, out var skin))
            return;
        foreach (var entity in entities.ToArray())
            entity.UpdateSkin(skin);
    }

    void ReskinHatching(Entity entity, Chain entityChain, EntitySkins skins, string skinChainId)
    {
        if (
            entity.entityData.context.changesToCreature is not { } creature
            || !entityChain.ContainsEntity(creature)
            || !skins.TryGetEntitySkin(skinChainId, creature, out var skin)
        )
            return;
        entity.UpdateSkin(skin);
        // The greyed preview must show the new rig's pictures under the board's own material.
        if (entity.skeletonMeshRenderer is { } renderer)
        {
            renderer.Material = logic.gridInteraction.defaultMaterial;
            if (entity.materialPropertyOverride_Grayscale is { } grey)
                renderer.Color = grey;
        }
    }

    static void ReskinChildren(Entity bubble, Chain entityChain, EntitySkins skins, string skinChainId)
    {
        foreach (var child in bubble.children)
        {
            var data = child.entityData;
            var belongs = data.IsAgentNest ? entityChain.nests.Contains(data.Base) : data.GetChain() == entityChain;
            if (belongs && skins.TryGetEntitySkin(skinChainId, data, out var skin))
                child.UpdateSkin(skin);
        }
    }

    /// <summary>The board item that gathers the ingredient: alive, not <paramref name="itemToIgnore"/>, carried by no creature or bubble.</summary>
    public bool TryGetSkinRecipeItemRemnant(
        EntityData itemData,
        [NotNullWhen(true)] out Item? remnant,
        Item? itemToIgnore
    )
    {
        remnant = null;
        if (GetCountInLevel(itemData, checkOnlyAlive: true) == 0)
            return false;
        foreach (var entity in GetAllEntitiesOf(itemData))
        {
            if (entity is not Item { IsAlive: true } item || item == itemToIgnore)
                continue;
            if (item.Node.Parent?.GetInParents<Actor>() is null)
            {
                remnant = item;
                return true;
            }
        }
        return false;
    }

    /// <summary>How many of the ingredient the player holds on the board.</summary>
    public int GetOwnedSkinRecipeItemCount(EntityData itemData) =>
        TryGetSkinRecipeItemRemnant(itemData, out var remnant, null)
            ? remnant.abilities?.Find<AbilityCollectable>()?.remnantAmount ?? 0
            : 0;

    /// <summary>How many of the skin potion at that place of the five the player holds on the board.</summary>
    public int GetOwnedSkinRecipeItemCount(int potionIndex) =>
        logic.gridInteraction.magicPotionRemnants?.entityDataArray is { } potions
        && potionIndex >= 0
        && potionIndex < potions.Length
        && potions[potionIndex] is { } potion
            ? GetOwnedSkinRecipeItemCount(potion)
            : 0;
}
