/*
 * Creates one source for each interface sound as the object is built, through the factory it is
 * given. Nothing here limits or varies playback: callers use the sources directly, and the volume
 * passed for each sets its place in the mix, from Soft at 0.7 to Full at 1.
 */
using Brambleholt.Engine.Audio;
using static Brambleholt.Game.Presentation.Audio.EffectLoudness;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>The sounds of the screens and panels.</summary>
public sealed class UI_Audio(Func<string, float, SoundSource> source)
{
    /// <summary>
    /// As the name comes from nameof, a renamed field asks the factory for a different sound.
    /// </summary>
    public SoundSource menuClick = source(nameof(menuClick), Soft);
    public SoundSource menuClickBack = source(nameof(menuClickBack), Soft);
    public SoundSource inApp = source(nameof(inApp), Full);
    public SoundSource refillEnergy = source(nameof(refillEnergy), Usual);
    public SoundSource newHighScore = source(nameof(newHighScore), Full);
    public SoundSource menuGenericClick = source(nameof(menuGenericClick), Soft);
    public SoundSource cameraLock = source(nameof(cameraLock), Soft);
    public SoundSource openShop = source(nameof(openShop), Usual);
    public SoundSource selectRewardNormal = source(nameof(selectRewardNormal), Usual);
    public SoundSource selectRewardHigh = source(nameof(selectRewardHigh), Full);
    public SoundSource unlockNewItemInShop = source(nameof(unlockNewItemInShop), Usual);
    public SoundSource itemDiscoveredFirstTime = source(nameof(itemDiscoveredFirstTime), Full);
    public SoundSource itemDiscovered = source(nameof(itemDiscovered), Usual);
    public SoundSource uiGeneric = source(nameof(uiGeneric), Soft);
    public SoundSource levelCompleted = source(nameof(levelCompleted), Full);
    public SoundSource levelLost = source(nameof(levelLost), Full);
    /// <summary>
    /// The three star sounds are separate sources, not random variants of one, so a caller picks
    /// the one it wants and one can start while another still rings.
    /// </summary>
    public SoundSource levelStars_1 = source(nameof(levelStars_1), Usual);
    public SoundSource levelStars_2 = source(nameof(levelStars_2), Usual);
    public SoundSource levelStars_3 = source(nameof(levelStars_3), Usual);
    public SoundSource spinner = source(nameof(spinner), Soft);
}
