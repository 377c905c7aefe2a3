/*
 * Numbers the board's effects from 0 to 29 without gaps, each value written out so that reordering
 * the lines changes none of them.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlePoolManager
{
    /// <summary>The board's effects. Each plays the effect named after its authored field, as "mergeParticle".</summary>
    public enum ParticleType
    {
        /// <summary>
        /// Zero is also the enum's default, so an unset ParticleType reads as this effect; no
        /// member stands for none.
        /// </summary>
        MERGE = 0,
        PREMIUM_TAP = 1,
        TAP = 2,
        SELL = 3,
        LAND_HEALED = 4,
        HARVEST_LEAF = 5,
        ITEM_PURCHASE = 6,
        SUN_BEAM_INSTANT = 7,
        GLOW_INSTANT = 8,
        REMOVE = 9,
        HEALING_ORB_TAPPED = 10,
        HEALING_ORB_HEALED = 11,
        PICK_UP = 12,
        QUEST_ITEM_LANDED = 13,
        GOAL_ACHIEVED = 14,
        ATTACKABLE_GETS_DESTROYED = 15,
        ITEM_GETS_BUBBLED = 16,
        UNLOCK_LAND = 17,
        CONFETTI = 18,
        SUPERB_HEALING_ORB = 19,
        GAMEOVER_ITEM_STARS = 20,
        UNLOCK_LAND_PREMIUM = 21,
        PORTAL_VIKING_SHIP = 22,
        RAIN_CLOUD = 23,
        SKIN_UNLOCK_DUMMY_TRAIL = 24,
        SKIN_RECIPE_ITEM_TRAIL = 25,
        SKIN_RECIPE_SMOKE = 26,
        CURSED_STATUE_EXPLOSION = 27,
        EVENT_KEY_HOVERED = 28,
        /// <summary>
        /// The highest number in use: a new effect can take 30 without shifting the others.
        /// </summary>
        EVENT_KEY_UNLOCKED = 29,
    }
}
