namespace Brambleholt.Game.Flow.StartUp;

/// <summary>
/// The managers that outlive every scene. The loading scene brings them in this scene and then starts them in order;
/// a board opened on its own makes whichever are missing.
/// </summary>
public static class ManagersScene
{
    public const string Name = "Managers_Scene";

    /// <summary>Makes every lasting manager that is not there yet, and returns the save manager if it is new.</summary>
    public static Save_Manager? AddMissing()
    {
        var scenes = SceneManager.Current;
        Keep(scenes, Data_Manager.Tag, () => new Data_Manager());
        Keep(scenes, Audio_Manager.Tag, Audio_Manager.Build);
        Keep(scenes, WorldCanvas_Manager.Tag, () => new WorldCanvas_Manager());
        Keep(scenes, Energy_Manager.Tag, () => new Energy_Manager());
        Keep(scenes, DailyGemPackManager.Tag, () => new DailyGemPackManager());
        Keep(scenes, SpecialOfferManager.Tag, () => new SpecialOfferManager());
        Keep(scenes, EventManager.Tag, () => new EventManager());
        Keep(scenes, CloudAuthManager.Tag, () => new CloudAuthManager());
        Keep(scenes, BackendManager.Tag, () => new BackendManager());
        Keep(scenes, CloudSaveStorage.Tag, () => new CloudSaveStorage());
        Keep(scenes, InAppManager.Tag, () => new InAppManager());
        Keep(scenes, RewardedAdsMediator.Tag, () => new RewardedAdsMediator());
        Keep(scenes, NotificationManager.Tag, () => new NotificationManager());
        Keep(scenes, GameServicesManager.Tag, () => new GameServicesManager());
        return Keep(scenes, Save_Manager.Tag, () => new Save_Manager());
    }

    static T? Keep<T>(SceneManager scenes, string tag, Func<T> make)
        where T : Component
    {
        if (scenes.FindTagged(tag) is not null)
            return null;
        var manager = make().Named(tag).Tagged(tag);
        manager.Node.MakePersistent();
        return manager;
    }
}
