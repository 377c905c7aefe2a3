namespace Brambleholt.Game.Flow.Developer;

/// <summary>What a developer does to the board by hand. Nothing in the game calls these.</summary>
public sealed partial class Debug_Variables
{
    const int FirstOpenableCampUID = 2;
    const int SealedUID = 99999;

    static GameLogicManager Hub => GameLogicManager.instance!;

    /// <summary>Opens every locked group of lands, but the camp's first ones, its sealed group and an event's own.</summary>
    public static void Debug_UnlockAllLand()
    {
        var hub = Hub;
        var board = hub.gridStateManager;
        foreach (var uid in board.cmdLandWatch.lockedLandsList.Keys.ToList())
        {
            if (hub.isAtCamp && (uid < FirstOpenableCampUID || uid == SealedUID))
                continue;
            if (hub.isAtEvent && uid < 0)
                continue;
            board.UnlockLands(uid, null);
        }
    }

    /// <summary>
    /// Loads the scene after this one in the game's own order: the loading scene, the map, the camp, then every board
    /// of the catalogue as it lists them. After the last one nothing happens.
    /// </summary>
    public static void Debug_LoadNextScene()
    {
        var scenes = SceneManager.Current;
        var current = scenes.Active.Name;
        Log.Info("Found: " + current);
        string[] order =
        [
            LoadingScene.Name,
            GameLogicManager.MapScene,
            GameLogicManager.CampScene,
            .. ContentCatalogue
                .Current.Levels.Select(level => level.levelID)
                .Where(id => id != GameLogicManager.CampScene),
        ];
        var next = Array.IndexOf(order, current) + 1;
        if (next == 0 || next >= order.Length)
            return;
        Tween.StopAll();
        Log.Info("Loading: " + order[next]);
        scenes.Load(order[next]);
    }

    public static void Debug_ClearBubbles()
    {
        foreach (var actor in Hub.gridStateManager.GetActors().ToList())
            if (actor.Bubble is not null && actor.IsRemovable())
                actor.DestroyActorAnimation();
    }

    public static void Debug_SpawnBull()
    {
        if (Hub.gridStateManager.GetActorDataFromRegistry("bull_of_zeus_10") is { } bull)
            Hub.gridDataManager.SpawnActorStanding(bull, Vector3.Zero);
    }

    public static void Debug_SpawnItem(string id)
    {
        if (Hub.gridStateManager.GetItemDataFromRegistry(id) is { } data)
            Hub.gridDataManager.SpawnItemAt(data, null, true, false, null, null, false).Node.Position = Vector2.Zero;
    }

    public static void Debug_RemoveAllItems()
    {
        foreach (var item in Hub.gridStateManager.GetItems().ToList())
            if (item.IsAlive && item.IsRemovable() && !item.data.IsHouse)
                item.DestroyItemAnimation(true, null, true);
    }

    public static DebugSpecialOfferType SpecialOfferTypeToDebug(SpecialOfferType type) =>
        Enum.IsDefined(type) ? (DebugSpecialOfferType)(1 << (int)type) : throw new NotImplementedException($"{type}");

    public static SpecialOfferType SpecialOfferDebugToType(DebugSpecialOfferType flag) =>
        flag != DebugSpecialOfferType.None && Enum.IsDefined(flag)
            ? (SpecialOfferType)int.Log2((int)flag)
            : throw new NotImplementedException($"{flag}");

    public bool HasSpecialOfferToDebug(SpecialOfferType type) =>
        specialOffersToDebug.HasFlag(SpecialOfferTypeToDebug(type));

    public bool SpecialOfferDebuggingEnabled() => specialOffersToDebug != DebugSpecialOfferType.None;

    public bool HasSelectedSeasonalOfferToDebug() =>
        Enum.GetValues<SpecialOfferType>()
            .Any(type => SpecialOfferManager.IsSeasonal(type) && HasSpecialOfferToDebug(type));
}
