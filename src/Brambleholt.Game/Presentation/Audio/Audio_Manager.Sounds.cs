/*
 * Turns game events into sounds: a caller names what happened, and the method plays the matching
 * source from the board's or the interface's set. Most methods are a single Play; the others
 * choose a source by level, item kind or star count, or keep state, such as the collecting hum and
 * the two once-a-launch flags. The sources exist only after OnCreate has run, so nothing here may
 * be called sooner. The methods don't check the sound setting themselves, because InitAudio
 * silences effects through the listener volume.
 */
using Brambleholt.Engine.Audio;

namespace Brambleholt.Game.Presentation.Audio;

public sealed partial class Audio_Manager
{
    /// <summary>Orbs of this level and above sound medium, and from the next bound large.</summary>
    const int MediumOrb = 2;

    /// <summary>
    /// With these bounds levels up to 1 sound small, 2 to 9 medium, and 10 and up large.
    /// </summary>
    const int LargeOrb = 10;

    /// <summary>The collecting hum swells from this volume to the next.</summary>
    const float CollectFrom = 0.1f;

    const float CollectTo = 0.9f;
    /// <summary>
    /// Seconds that the hum takes to rise from the first volume to the second.
    /// </summary>
    const float CollectSwell = 1;

    /// <summary>
    /// Read afresh from the field at each call, so it follows the set that OnCreate puts there.
    /// </summary>
    Gameplay_Audio Board => gameplayAudio;
    UI_Audio Ui => uiAudio;

    public void TapOnBubble() => Board.tapOnBubble.Play();

    public void TapOnRareBubble() => Board.tapOnRareBubble.Play();

    public void TapOnItem() => Board.tapOnItem.Play();

    public void TapOnHealingOrb(int level) =>
        (
            level < MediumOrb ? Board.tapOnHealingOrb
            : level < LargeOrb ? Board.tapOnHealingOrbMedium
            : Board.tapOnHealingOrbLarge
        ).Play();

    public void TapOnEggNest() => Board.tapOnEggNest.Play();

    public void TapOnBones() => Board.tapOnBones.Play();

    public void TapOnTutorialItem() => Board.tapOnTutorialItem.Play();

    public void TapOnTottem() => Board.tapOnTotem.Play();

    /// <summary>What a tapped nest, bone, chest or totem sounds like; other items tap silently here.</summary>
    public void TapOnSpawningItem(ItemData kind)
    {
        // The first flag that matches wins, so a kind that is both nest and chest sounds only as a
        // nest.
        if (kind.isNest)
            TapOnEggNest();
        else if (kind.isBone)
            TapOnBones();
        else if (kind.isChest)
            OpenChest();
        else if (kind.isTotem)
            TapOnTottem();
    }

    public void TapOnFloatingItem() => Board.tapOnFloatingItem.Play();

    public void UseGemsToGetJar() => Board.useGemsToGetJar.Play();

    public void OpenJar() => Board.openJar.Play();

    public void OpenChest() => Board.openChest.Play();

    public void CreatureDropsItem() => Board.creatureDropsItem.Play();

    public void CreatureGetOutOfHouse() => Board.creatureGetsOutOfHouse.Play();

    public void GoToHarvest() => Board.goToHarvest.Play();

    public void ItemSpawnsItem() => Board.itemSpawnsItem.Play();

    public void ItemRemoved() => Board.itemRemoved.Play();

    /// <summary>Creatures and eggs merge with one sound, stones with another, coins climb a scale by their level.</summary>
    public void Merge(Entity entity)
    {
        // Creatures arrive here as entities that are not items; an item without data takes this
        // branch too.
        if (entity is not Item { data: { } data })
            MergeEggsOrDragons();
        else if (data.isEgg)
            MergeEggsOrDragons();
        else if (data.collectable is { enabled: true, currency: CurrencyType.Minerals })
            MergeStone();
        else if (data.collectable is { enabled: true, currency: CurrencyType.Gold })
            MergeCoin(data.GetIntLevel());
        else
            Merge();
    }

    /// <summary>Coins of levels 1, 4, 7... sound the first note, 2, 5, 8... the second, 3, 6, 9... the third.</summary>
    public void MergeCoin(int level)
    {
        // The remainder keeps the sign of its left side: level 5 gives 4 % 3 = 1, the second note,
        // while level 0 gives -1 and stays silent.
        var coin = ((level - 1) % 3) switch
        {
            0 => Board.mergeCoinA,
            1 => Board.mergeCoinB,
            2 => Board.mergeCoinC,
            _ => null,
        };
        coin?.Play();
    }

    public void MergeEggsOrDragons() => Board.mergeEggsOrDragons.Play();

    public void MergeStone() => Board.mergeStone.Play();

    /// <summary>
    /// The fallback of the overload above: it also serves collectables that are disabled or of
    /// another currency.
    /// </summary>
    public void Merge() => Board.merge.Play();

    /// <summary>The hum of a counter counting up, which swells in; asked again while it sounds, it carries on.</summary>
    public void CollectStart()
    {
        var hum = Board.collectStart;
        if (hum.IsPlaying)
            return;
        // An earlier swell still under way would go on driving the volume against the new one.
        hum.StopTweens();
        hum.Volume = CollectFrom;
        hum.TweenVolume(CollectTo, CollectSwell).With(Ease.OutCirc);
        hum.Play();
    }

    public void CollectEnd()
    {
        // Once the hum has stopped, the next CollectStart passes its IsPlaying check and swells
        // from the low volume again.
        Board.collectStart.Stop();
        Board.collectEnd.Play();
    }

    public void TraderCollectItems() => Board.traderCollectItems.Play();

    public void TraderGiveRewards() => Board.traderGiveRewards.Play();

    public void QuestCompleted() => Board.questCompleted.Play();

    /// <summary>The camp greets the player once a launch.</summary>
    public bool CheckPlayOpenCampScene()
    {
        // The answer tells PlayMusic_CR how long to hold the music back: 2.5 seconds after the
        // opening sound, 1 second when it has already played. The flag is static, so a new scene
        // or manager does not bring the sound back.
        if (openScenePlayed)
            return false;
        Board.openCampScene.Play();
        openScenePlayed = true;
        return true;
    }

    public void NewLandPopUp() => Board.newLandPopUp.Play();

    public void UnlockLand() => Board.unlockLand.Play();

    public void GoalItemCreated() => Board.goalItemCreated.Play();

    public void BlackHole() => Board.blackHole.Play();

    public void BlackHolePop() => Board.blackHolePop.Play();

    public void HealExtender() => Board.healExtender.Play();

    public void EnemyCage() => Board.enemyCage.Play();

    public void EnemyContainer() => Board.enemyContainer.Play();

    public void CreatureAttack() => Board.creatureAttack.Play();

    public void CreatureAttackExplosion() => Board.creatureAttackExplosion.Play();

    public void CreatureAttackCharging(Actor actor) => Board.creatureAttackCharging.Play(actor);

    /// <summary>
    /// Pass the same actor that started the charge, since the hum is started and stopped by actor.
    /// ResetEverything ends whatever is still charging when the scene changes.
    /// </summary>
    public void CreatureAttackChargingStop(Actor actor) => Board.creatureAttackCharging.Stop(actor);

    /// <returns>The loop's source, which the harvest keeps to stop it by, or -1 when every source is taken.</returns>
    public int CreatureHarvest() => Board.creatureHarvest.Play();

    /// <summary>
    /// Takes the index that CreatureHarvest returned for this loop, so each harvest has to keep its
    /// own.
    /// </summary>
    public void CreatureHarvestStop(int index) => Board.creatureHarvest.Stop(index);

    /// <summary>
    /// InitAudio calls Init on this sound, as it does for the harvest loop, the black hole pop and
    /// the healed land, before play begins.
    /// </summary>
    public void HealingOrbHealsLand() => Board.healingOrbHealsLand.Play();

    public void LandHealed() => Board.landHealed.Play();

    public void MenuClick() => Ui.menuClick.Play();

    public void MenuClickBack() => Ui.menuClickBack.Play();

    public void InApp() => Ui.inApp.Play();

    public void RefillEnergy() => Ui.refillEnergy.Play();

    public void OpenShop() => Ui.openShop.Play();

    public void SelectReward_Normal() => Ui.selectRewardNormal.Play();

    public void SelectReward_High() => Ui.selectRewardHigh.Play();

    public void UnlockNewItemInShop() => Ui.unlockNewItemInShop.Play();

    /// <summary>The first discovery of a launch rings out more than the ones after it.</summary>
    public void ItemDiscovered()
    {
        // Despite its name, the flag is true once the first discovery has already sounded, so this
        // branch handles the later ones.
        if (firstTimeDiscoverSinceGameEnter)
        {
            Ui.itemDiscovered.Play();
            return;
        }
        Ui.itemDiscoveredFirstTime.Play();
        firstTimeDiscoverSinceGameEnter = true;
    }

    public void LevelCompleted() => Ui.levelCompleted.Play();

    public void LevelLost() => Ui.levelLost.Play();

    public void LevelStars(int starIndex)
    {
        // Stars count from 1; 0 or anything above 3 matches no source and plays nothing.
        var star = starIndex switch
        {
            1 => Ui.levelStars_1,
            2 => Ui.levelStars_2,
            3 => Ui.levelStars_3,
            _ => null,
        };
        star?.Play();
    }

    public void Spinner() => Ui.spinner.Play();

    public void HighScore() => Ui.newHighScore.Play();

    public void MenuGenericClick() => Ui.menuGenericClick.Play();

    public void GenericClick() => Ui.uiGeneric.Play();

    public void CameraLock() => Ui.cameraLock.Play();

    public void CameraLockUnlock() => Ui.cameraLock.Play();

    /// <summary>
    /// Plays the first-discovery sound without setting the launch flag, so a following
    /// ItemDiscovered may still play it again.
    /// </summary>
    public void ItemDiscoveredFirstTime() => Ui.itemDiscoveredFirstTime.Play();
}
