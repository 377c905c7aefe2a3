/*
 * Builds the board's sounds once, as its fields are initialised, from two factories: one takes a
 * name and a volume, the other only a name. Single sounds are plain sources. Sounds that vary,
 * overlap or repeat quickly are wrapped in a player that decides whether a call is heard and on
 * which source. The players that have an Init need it before use: creatureHarvest sizes its table
 * of loops there, and the RandomDelay players stay silent until their list of sources is filled.
 */
using Brambleholt.Engine.Audio;
using static Brambleholt.Game.Presentation.Audio.EffectLoudness;

namespace Brambleholt.Game.Presentation.Audio;

/// <summary>The sounds of the board. Each source plays the clip of its own name, at the volume it is given here.</summary>
public sealed class Gameplay_Audio(Func<string, float, SoundSource> source, Func<string, SoundSource> blank)
{
    /// <summary>
    /// The field's own name is passed as the sound's name, so renaming a field also changes which
    /// sound is asked for.
    /// </summary>
    public SoundSource tapOnBubble = source(nameof(tapOnBubble), Usual);
    public SoundSource tapOnRareBubble = source(nameof(tapOnRareBubble), Usual);
    public SoundSource tapOnTotem = source(nameof(tapOnTotem), Usual);
    public SoundSource tapOnItem = source(nameof(tapOnItem), Soft);
    public SoundSource tapOnEggNest = source(nameof(tapOnEggNest), Usual);
    public SoundSource tapOnHealingOrb = source(nameof(tapOnHealingOrb), Usual);
    public SoundSource tapOnFloatingItem = source(nameof(tapOnFloatingItem), Usual);
    public SoundSource tapOnBones = source(nameof(tapOnBones), Usual);
    public SoundSource tapOnTutorialItem = source(nameof(tapOnTutorialItem), Usual);
    public SoundSource tapOnHealingOrbMedium = source(nameof(tapOnHealingOrbMedium), Usual);
    public SoundSource tapOnHealingOrbLarge = source(nameof(tapOnHealingOrbLarge), Usual);
    public SoundSource useGemsToGetJar = source(nameof(useGemsToGetJar), Usual);
    public SoundSource openJar = source(nameof(openJar), Usual);
    public SoundSource openChest = source(nameof(openChest), Usual);
    public SoundSource creatureDropsItem = source(nameof(creatureDropsItem), Soft);
    public SoundSource creatureGetsOutOfHouse = source(nameof(creatureGetsOutOfHouse), Usual);
    public SoundSource goToHarvest = source(nameof(goToHarvest), Soft);
    public SoundSource itemSpawnsItem = source(nameof(itemSpawnsItem), Usual);
    public SoundSource itemRemoved = source(nameof(itemRemoved), Usual);
    public SoundSource merge = source(nameof(merge), Full);
    public SoundSource mergeCoinA = source(nameof(mergeCoinA), Full);
    public SoundSource mergeCoinB = source(nameof(mergeCoinB), Full);
    public SoundSource mergeCoinC = source(nameof(mergeCoinC), Full);
    public SoundSource mergeStone = source(nameof(mergeStone), Full);
    public SoundSource mergeEggsOrDragons = source(nameof(mergeEggsOrDragons), Full);
    public SoundSource collectStart = source(nameof(collectStart), Soft);
    public SoundSource collectEnd = source(nameof(collectEnd), Usual);
    public SoundSource traderCollectItems = source(nameof(traderCollectItems), Usual);
    public SoundSource traderGiveRewards = source(nameof(traderGiveRewards), Usual);
    public SoundSource questCompleted = source(nameof(questCompleted), Full);
    public SoundSource openCampScene = source(nameof(openCampScene), Full);
    public SoundSource newLandPopUp = source(nameof(newLandPopUp), Usual);
    public SoundSource unlockLand = source(nameof(unlockLand), Full);
    public SoundSource goalItemCreated = source(nameof(goalItemCreated), Full);
    public SoundSource blackHole = source(nameof(blackHole), Usual);
    public SoundSource healExtender = source(nameof(healExtender), Usual);
    public SoundSource enemyCage = source(nameof(enemyCage), Usual);
    public SoundSource enemyContainer = source(nameof(enemyContainer), Usual);

    /// <summary>
    /// Up to three attacks sound together, each with a random pick from creatureAttack_1 to
    /// creatureAttack_3; a fourth is dropped while all three sources are busy.
    /// </summary>
    public CustomAudioData_RandomClip creatureAttack = new(
        Sources(blank, nameof(creatureAttack), count: 3, Soft),
        Clips(nameof(creatureAttack), 3)
    );

    public CustomAudioData_RandomClip creatureAttackExplosion = new(
        Sources(blank, nameof(creatureAttackExplosion), count: 3, Soft),
        Clips(nameof(creatureAttackExplosion), 3)
    );

    /// <summary>
    /// All callers share this one source, hence the [0]. One of the two clips is picked when the
    /// loop starts from silence, and later callers join it without a new pick.
    /// </summary>
    public CustomAudioData_MultiCallers creatureAttackCharging = new(
        Sources(blank, nameof(creatureAttackCharging), count: 1, Soft)[0],
        Clips(nameof(creatureAttackCharging), 2)
    );

    /// <summary>
    /// Four loops can run at once, and a fifth caller gets NoSource. The delay is added to the
    /// clip's length, so a clip of 1 second starts its successor after 1.35 seconds.
    /// </summary>
    public CustomAudioData_RandomSwapLoop creatureHarvest = new(
        Sources(blank, nameof(creatureHarvest), count: 4, Soft),
        Clips(nameof(creatureHarvest), 4),
        delay: 0.35f
    );

    /// <summary>
    /// The gap is drawn anew on each call: one that comes 0.05 seconds after the last sound is
    /// dropped, one after 0.2 seconds is heard, and one after 0.1 depends on the draw. The three
    /// sources share one name, so they differ only in when they started.
    /// </summary>
    public CustomAudioData_RandomDelay healingOrbHealsLand = new(
        [
            source(nameof(healingOrbHealsLand), Soft),
            source(nameof(healingOrbHealsLand), Soft),
            source(nameof(healingOrbHealsLand), Soft),
        ],
        minDelay: 0.08f,
        maxDelay: 0.16f
    );

    /// <summary>
    /// At most three sound together: the source itself and two copies.
    /// </summary>
    public CustomAudioData_Intsantiate landHealed = new(source(nameof(landHealed), Usual), maxAudioSources: 3);

    /// <summary>
    /// With two sources, a pop that passes the gap while both are busy restarts the one that
    /// started earlier.
    /// </summary>
    public CustomAudioData_RandomDelay blackHolePop = new(
        [source(nameof(blackHolePop), Usual), source(nameof(blackHolePop), Usual)],
        minDelay: 0.05f,
        maxDelay: 0.12f
    );

    /// <summary>Sources with no clip of their own, for a player that chooses among the clips named name_1, name_2...</summary>
    static List<SoundSource> Sources(Func<string, SoundSource> blank, string name, int count, float volume) =>
        [.. Enumerable.Range(1, count).Select(n => Quiet(blank($"{name}#{n}"), volume))];

    /// <summary>
    /// A blank source is made from a name alone, so its volume is set here; returning the source
    /// lets the call sit inside the Select.
    /// </summary>
    static SoundSource Quiet(SoundSource source, float volume)
    {
        source.Volume = volume;
        return source;
    }

    /// <summary>
    /// The numbers start at 1 and must match the clips that exist: a count of 2 asks for name_1 and
    /// name_2, so raising a count needs a further clip.
    /// </summary>
    static List<SoundClip> Clips(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(n => SoundClip.Named($"{name}_{n}"))];
}
