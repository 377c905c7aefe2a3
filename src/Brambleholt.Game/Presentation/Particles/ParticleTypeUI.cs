namespace Brambleholt.Game.Presentation.Particles;

/// <summary>The effects that play on the interface.</summary>
public enum ParticleTypeUI
{
    QUEST = 0,
    GOLD_LOOP = 1,
    MINERAL_LOOP = 2,
    NEW_ITEM_FOUND = 3,
    GAME_OVER = 4,
    GAME_OVER_STARS = 5,
    GEMS_LOOP = 6,
}
