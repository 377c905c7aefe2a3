/*
 * Holds one look of a merge chain as two lists that run parallel to the chain: skins follows
 * Entities and nestSkins follows nests. EntitySkins finds a member's index in entityChain and
 * reads the same index here, so both lists must keep the chain's order. Setup fills them from the
 * definitions through MemberSkin and NestSkin, which prefer the data manager's egg values for some
 * placements when it has them.
 */
namespace Brambleholt.Game.Entities.Skins;

/// <summary>A whole chain's other look: one skin per member and one per nest.</summary>
public sealed class EntitySkinChain
{
    /// <summary>
    /// Names the chain's own look, and also the skin that MemberSkin gives a rig drawn in its own
    /// look.
    /// </summary>
    public const string DefaultId = "default";

    public Chain? entityChain { get; set; }
    public string id { get; set; } = "";
    public string? title { get; set; }
    public string? description { get; set; }
    public EntitySkinChainRecipe recipe { get; set; } = new();
    public List<EntitySkin?> skins { get; set; } = [];
    public List<EntitySkin?> nestSkins { get; set; } = [];

    /// <summary>The text key of this look: the chain's own for the default look.</summary>
    public string GetLocalizationKey() =>
        entityChain is null ? ""
        : id == DefaultId ? entityChain.id
        : $"{entityChain.id}_{id}";

    /// <summary>Dresses the chain in its own definitions' looks.</summary>
    public void Setup(
        string newSkinChainId,
        string? newSkinChainTitle,
        string? newSkinChainDescription,
        Chain? chain,
        Data_Manager dataManager
    )
    {
        id = newSkinChainId;
        title = newSkinChainTitle;
        description = newSkinChainDescription;
        entityChain = chain;

        // Fresh lists keep a second Setup from appending to the first. A null chain leaves both
        // empty.
        skins = [];
        foreach (var member in chain?.Entities ?? [])
            skins.Add(MemberSkin(member, dataManager));

        nestSkins = [];
        foreach (var nest in chain?.nests ?? [])
            nestSkins.Add(NestSkin(nest, dataManager));
    }

    static EntitySkin MemberSkin(EntityData member, Data_Manager dataManager)
    {
        var creature = member as ActorData;
        var isSkeleton = member.displayType == DisplayType.Skeleton;
        // Only a level 1 egg gets book, shop and skin info placements; other members carry zero
        // vectors there.
        var isFirstEgg = member.IsAgentEgg && member.GetIntLevel() == 1;
        var eggValues = isFirstEgg ? dataManager.GetEggValuesByEggOrNest(member) : null;
        var item = member as ItemData;
        // The data manager's egg values win over the egg's own placement. Without them the egg
        // must be an ItemData, since the placement is then read from its item fields.
        var (bookPosition, bookScale) =
            !isFirstEgg ? default
            : eggValues is null ? (item!.uiPositionBook, item.uiScaleBook)
            : (eggValues.eggBookValues.uiPosition, eggValues.eggBookValues.uiScale);
        var (shopPosition, shopScale) =
            !isFirstEgg ? default
            : eggValues is null ? (item!.uiPositionShop, item.uiScaleShop)
            : (eggValues.eggShopValues.uiPosition, eggValues.eggShopValues.uiScale);
        var (skinInfoPosition, skinInfoScale) = isFirstEgg
            ? (member.ui_position_skin_info, member.ui_scale_skin_info)
            : default;

        // The carry and attack hotspots come only from a creature with a rig; a sprite creature or
        // an item gets zero.
        return new(
            member.displayType,
            member.sprite,
            nestForegroundSprite: null,
            member.skeletonData,
            // A rig drawn in its own look wears it as the rig's default skin.
            isSkeleton && member.startingSkin is "" or SkeletonAnimationExtensions.RigOwnLook
                ? DefaultId
                : member.startingSkin,
            hotspots: null,
            isSkeleton && creature is not null ? creature.harvest.carryHotspot : Vector2.Zero,
            isSkeleton && creature is not null ? creature.attack.attackHotspot : Vector2.Zero,
            member.ui_position,
            member.ui_scale,
            member.ui_position_reward,
            member.ui_scale_reward,
            bookPosition,
            bookScale,
            shopPosition,
            shopScale,
            skinInfoPosition,
            skinInfoScale
        );
    }

    static EntitySkin NestSkin(EntityData nest, Data_Manager dataManager)
    {
        var (shopPosition, shopScale) = default((Vector3, Vector3));
        var item = nest as ItemData;
        // A level 1 nest takes its shop placement from the egg values, else from its own item
        // data, else zero; a level 2 nest stays at zero.
        if (nest.GetIntLevel() == 1)
            (shopPosition, shopScale) = dataManager.GetEggValuesByEggOrNest(nest) is { } eggValues
                ? (eggValues.eggShopValues.uiPositionNest, eggValues.eggShopValues.uiScaleNest)
                : (item?.uiPositionShop ?? default, item?.uiScaleShop ?? default);

        // Reading the foreground sprite invokes the nest's template, and a missing step on the way
        // gives null. The hotspots are copied so that replacing entries in the look's array leaves
        // the definition's alone.
        return new(
            DisplayType.Sprite,
            nest.sprite,
            nest.customTemplate?.Invoke().Get<EntityTemplate>()?.NestForeground?.Sprite,
            skeletonData: null,
            skinName: "",
            item?.tappable.hotspots?.ToArray(),
            Vector2.Zero,
            Vector2.Zero,
            nest.ui_position,
            nest.ui_scale,
            nest.ui_position_reward,
            nest.ui_scale_reward,
            Vector3.Zero,
            Vector3.Zero,
            shopPosition,
            shopScale,
            Vector3.Zero,
            Vector3.Zero
        );
    }
}
