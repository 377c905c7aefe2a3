/*
 * Works out which skin a definition wears and hands out the sprites, skeletons, hotspots and UI
 * placements that go with it. TryGetEquippedSkin is the centre: the getters ask it first and fall
 * back to the definition's own fields when it finds nothing. Getters limited to certain kinds
 * check the kind before that, log an error on a mismatch and return an empty or zero result
 * instead of throwing. The skin is looked up afresh on each call, so a change of equipment or
 * level shows at the next one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brambleholt.Game.Entities.Definitions;

// The looks that a definition wears now, which a skin of its chain may change.
public abstract partial class EntityData
{
    const int FirstLevel = 1;

    /// <summary>
    /// The skin this definition wears now: the running level's choice for its chain, else the one the player
    /// equipped. A creature nest wears the skins of the chain its eggs belong to.
    /// </summary>
    public bool TryGetEquippedSkin([NotNullWhen(true)] out EntitySkin? skin)
    {
        // Set before the first return, since an out parameter must be assigned on all paths.
        skin = null;
        // An agent nest takes its chain from the first entry of its spawn chances only; with no
        // entries, or no item in the first, there is no skin.
        var deciding = IsAgentNest ? (this as ItemData)?.tappable.spawnChances.FirstOrDefault()?.spawnItem : this;
        // Matches only when both the chain and its skins are non-null, and names the two for use
        // below.
        if (deciding?.GetChain() is not { skins: { } skins } chain)
            return false;

        var logic = GameLogicManager.instance;
        // Overrides count only in a level or an event; elsewhere the equipped skin decides at
        // once.
        if (
            logic is not null
            && (logic.isAtLevels || logic.isAtEvent)
            && logic.progress_Manager.OrNull()?.level_Values?.overrideSkinChains is { } overrides
        )
            foreach (var entry in overrides)
            {
                // Compares with the deciding chain, which for an agent nest is that of its eggs.
                if (entry is null || entry.entityChain != chain)
                    continue;
                // Passes this and not the deciding definition, so a nest gets the skin made for
                // the nest and not the one for its egg.
                if (skins.TryGetEntitySkin(entry.id, this, out skin))
                    return true;
                // Only the first entry for the chain is tried. With entries A, B1, B2 and chain B,
                // a B1 without a skin for this definition leads straight to the equipped skin, and
                // B2 is never read.
                break;
            }

        // Without a running game logic, or when it has no data manager, the manager is looked up
        // in the current scene by its tag.
        var catalogue = logic?.data_Manager ?? SceneManager.Current.FindTagged<Data_Manager>(Data_Manager.Tag);
        return catalogue?.GetSkinData(chain.id) is { } record
            && skins.TryGetEntitySkin(record.equippedSkinChainId, this, out skin);
    }

    public Sprite? GetSpriteSkin() => TryGetEquippedSkin(out var skin) ? skin.sprite : sprite;

    public Figure? GetSkeletonDataSkin() => TryGetEquippedSkin(out var skin) ? skin.skeletonData : skeletonData;

    public string GetStartingSkinName() => TryGetEquippedSkin(out var skin) ? skin.skinName : startingSkin;

    public (Sprite? Sprite, Sprite? Foreground) GetNestSkinSprites()
    {
        if (!IsNest)
        {
            Log.Error($"{id} is not a nest!");
            return (null, null);
        }

        if (IsAgentNest && TryGetEquippedSkin(out var skin))
            return (skin.sprite, skin.nestForegroundSprite);
        // Reached by superb nests and by agent nests without a skin. The foreground is read from a
        // subtree that customTemplate builds during this call; a null at any step leaves only the
        // foreground null.
        return (sprite, customTemplate?.Invoke().Get<EntityTemplate>()?.NestForeground?.Sprite);
    }

    public Hotspot[] GetSkinHotspots()
    {
        if (!IsNest)
        {
            Log.Error($"{id} is not a nest!");
            return [];
        }

        // Only agent nests wear skins, so a superb nest keeps its own hotspots. A skin with null
        // hotspots gives an empty array, not the nest's own.
        if (IsAgentNest && TryGetEquippedSkin(out var skin))
            return skin.hotspots ?? [];
        return (this as ItemData)?.tappable.hotspots ?? [];
    }

    public Vector2 GetSkinCarryHotspot()
    {
        // The type pattern also gives a typed reference, needed for the harvest record that only
        // ActorData has.
        if (!IsAgent || this is not ActorData creature)
        {
            Log.Error($"{id} is not a creature!");
            return Vector2.Zero;
        }

        return TryGetEquippedSkin(out var skin) ? skin.carryHotspot : creature.harvest.carryHotspot;
    }

    public Vector2 GetSkinAttackHotspot()
    {
        // Enemies are let in as well as creatures, unlike for the carry hotspot.
        if (!(IsAgent || IsEnemy) || this is not ActorData actor)
        {
            Log.Error($"{id} is not a creature nor an enemy!");
            return Vector2.Zero;
        }

        return TryGetEquippedSkin(out var skin) ? skin.attackHotspot : actor.attack.attackHotspot;
    }

    public (Vector3 Position, Vector3 Scale) GetSkinUIValues() =>
        TryGetEquippedSkin(out var skin) ? (skin.uiPosition, skin.uiScale) : (ui_position, ui_scale);

    public (Vector3 Position, Vector3 Scale) GetSkinUIRewardValues() =>
        TryGetEquippedSkin(out var skin)
            ? (skin.uiPositionReward, skin.uiScaleReward)
            : (ui_position_reward, ui_scale_reward);

    public (Vector3 Position, Vector3 Scale) GetSkinUIBookValues()
    {
        // Level 1 is required besides the kind: a level 2 agent egg gets the error and a zero
        // scale.
        if (!IsAgentEgg || GetIntLevel() != FirstLevel || this is not ItemData egg)
        {
            Log.Error("UI book values are only available for level 1 eggs!");
            return (Vector3.Zero, Vector3.Zero);
        }

        return TryGetEquippedSkin(out var skin)
            ? (skin.uiPositionBook, skin.uiScaleBook)
            : (egg.uiPositionBook, egg.uiScaleBook);
    }

    public (Vector3 Position, Vector3 Scale) GetSkinUIShopValues()
    {
        // Allows agent nests as well as agent eggs, since both have shop placements; the level
        // must still be 1.
        if (!(IsAgentEgg || IsAgentNest) || GetIntLevel() != FirstLevel || this is not ItemData item)
        {
            Log.Error("UI shop values are only available for level 1 eggs and nests!");
            return (Vector3.Zero, Vector3.Zero);
        }

        return TryGetEquippedSkin(out var skin)
            ? (skin.uiPositionShop, skin.uiScaleShop)
            : (item.uiPositionShop, item.uiScaleShop);
    }

    /// <summary>
    /// The whole set of skins of the chain, whether or not one is equipped; null without a chain.
    /// </summary>
    public EntitySkins? GetSkins() => GetChain()?.skins;

    public bool HasSkins() => GetSkins() is not null;
}
