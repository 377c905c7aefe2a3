namespace Brambleholt.Game.Boards.Layout;

/// <summary>
/// The tuning that every board scene shares, read from the board file onto the scene's configuration. Loading
/// refuses tables that the board cannot work with.
/// </summary>
public static class BoardSettings
{
    public const string File = "boards/board.yaml";
    const string ReserveKey = "GuaranteedNumberOfLandSpacesEmpty";
    const string OrbsKey = "orbs";
    const string HubKey = "hub";

    /// <summary>
    /// Lays the board file over the configuration and the healing orbs' tuning, and hands back the free cells a
    /// board keeps in reserve. The definitions and chains with rules of their own are named by their ids.
    /// </summary>
    public static int Apply(
        ContentNode file,
        GridInteraction settings,
        HealingParticleManager orbs,
        Func<string, EntityData?> findDefinition,
        Func<string, Chain?> findChain
    )
    {
        new ContentBinder()
            .Resolve("item", id => findDefinition(id) as ItemData)
            .Resolve("actor", id => findDefinition(id) as ActorData)
            .Resolve("item or actor", findDefinition)
            .Resolve("chain", findChain)
            .Convert(ReadVector3)
            .Onto(file.Without(ReserveKey, OrbsKey, HubKey), settings);
        CheckDistanceGroups(file, settings.landDistanceGroups);
        CheckHealthGroups(file, settings.landHealthGroups);
        ApplyOrbs(file.Require(OrbsKey), orbs);
        CheckRemnants(file, settings);
        return file[ReserveKey] is { } reserve ? new ContentBinder().Read<int>(reserve) : 0;
    }

    /// <summary>The settings that one board scene gives itself in its level file, over those that all boards share.</summary>
    public static readonly IReadOnlyList<string> LevelKeys =
    [
        "energyTower",
        "energyTowerBubblePosition",
        "zeus",
        "thor",
        "aphrodite",
        "dailyGemPack",
        "dailyGemPackSpawnPos",
        "eventTower",
        "eventTowerStartPosition",
    ];

    /// <summary>Lays a level file's own board settings over the shared ones; a level that names none changes nothing.</summary>
    public static void ApplyLevel(ContentNode level, GridInteraction settings, Func<string, EntityData?> findDefinition)
    {
        var binder = new ContentBinder()
            .Resolve("item", id => findDefinition(id) as ItemData)
            .Resolve("actor", id => findDefinition(id) as ActorData)
            .Convert(ReadVector3);
        Take<ItemData>("energyTower", value => settings.energyTower = value);
        Take<Vector3>("energyTowerBubblePosition", value => settings.energyTowerBubblePosition = value);
        Take<ActorData>("zeus", value => settings.zeus = value);
        Take<ActorData>("thor", value => settings.thor = value);
        Take<ActorData>("aphrodite", value => settings.aphrodite = value);
        Take<ActorData>("dailyGemPack", value => settings.dailyGemPack = value);
        Take<Vector3>("dailyGemPackSpawnPos", value => settings.dailyGemPackSpawnPos = value);
        Take<ActorData>("eventTower", value => settings.eventTower = value);
        Take<Vector3>("eventTowerStartPosition", value => settings.eventTowerStartPosition = value);

        void Take<T>(string key, Action<T> set)
        {
            if (level[key] is { } node)
                set(binder.Read<T>(node));
        }
    }

    /// <summary>The numbers a board's hub takes from the board file: how many creatures work and rest at once.</summary>
    public static void ApplyHub(ContentNode file, GameLogicManager hub)
    {
        if (file[HubKey] is { } tuning)
            new ContentBinder().Onto(tuning, hub);
    }

    // Without rows no orb ever flies, and a speed or time scale of 0 leaves orbs hanging in the air.
    static void ApplyOrbs(ContentNode tuning, HealingParticleManager orbs)
    {
        new ContentBinder().Convert(ReadVector3).Onto(tuning, orbs);
        var rows = orbs.healingParticlesSetups;
        if (
            rows is not [{ healingPoints: 1 }, ..]
            || rows.Zip(rows.Skip(1)).Any(pair => pair.Second.healingPoints <= pair.First.healingPoints)
        )
            throw Where(tuning, nameof(orbs.healingParticlesSetups)).Error("the orb rows rise from an orb of 1 point");
        if (rows.Any(row => row.minSpeed <= 0 || row.maxSpeed < row.minSpeed))
            throw Where(tuning, nameof(orbs.healingParticlesSetups)).Error("every orb row needs a speed above 0");
        if (orbs.speedMultiply.X <= 0 || orbs.speedMultiply.Y <= 0)
            throw Where(tuning, nameof(orbs.speedMultiply)).Error("the speed factors must be above 0");
        if (orbs.startTimeScale <= 0 || orbs.endTimeScale <= 0)
            throw tuning.Error("startTimeScale and endTimeScale must be above 0");
    }

    static Vector3 ReadVector3(ContentNode node) =>
        new ContentBinder().Read<float[]>(node) is [var x, var y, var z]
            ? new(x, y, z)
            : throw node.Expected("[x, y, z]");

    /// <summary>
    /// The points that a cell drawn with a dead digit needs: the most that the dead group of that number holds. The
    /// last group has no bound, and holds twice what the one before it does.
    /// </summary>
    public static int? HealthOfDeadGroup(IReadOnlyList<LandHealthGroup> groups, int digit)
    {
        var dead = groups.Where(group => group.healthState == HealthState.DEAD).ToList();
        if (digit < 1 || digit > dead.Count)
            return null;
        var bound = dead[digit - 1].healthRemainingLessThan;
        return bound > 0 ? bound - 1
            : digit > 1 ? 2 * (dead[digit - 2].healthRemainingLessThan - 1)
            : null;
    }

    // The orbs pick a distance group by falling through the list, so the last one must take any distance.
    static void CheckDistanceGroups(ContentNode file, List<LandDistanceGroup> groups)
    {
        if (groups is [.., { distanceLessThan: not 0 }] or [])
            throw Where(file, "landDistanceGroups").Error("the last distance group must have a distanceLessThan of 0");
    }

    // Dead cells fall through the health groups by what they miss; the looks of super-dead and healing cells
    // come from their own groups.
    static void CheckHealthGroups(ContentNode file, List<LandHealthGroup> groups)
    {
        var at = Where(file, "landHealthGroups");
        if (
            groups is not [{ healthState: HealthState.DEAD } first, { healthState: HealthState.DEAD } second, ..]
            || first.healthRemainingLessThan <= 0
            || (second.healthRemainingLessThan != 0 && second.healthRemainingLessThan <= first.healthRemainingLessThan)
        )
            throw at.Error("the health groups start with two DEAD groups whose bounds rise");
        foreach (var state in new[] { HealthState.SUPER_DEAD, HealthState.GETTING_HEALED })
            if (!groups.Any(group => group.healthState == state))
                throw at.Error($"no health group is for {state}");
    }

    // What a full purse cannot take in lands on the board as these; without them the overflow would be lost.
    static void CheckRemnants(ContentNode file, GridInteraction settings)
    {
        void Require(string key, ItemData? remnant, CurrencyType currency)
        {
            if (
                remnant is not { collectable: { enabled: true, isRemnant: true } pickUp }
                || pickUp.currency != currency
            )
                throw Where(file, key).Error($"{key} must name a collectable remnant of {currency}");
        }

        Require(nameof(settings.goldRemnant), settings.goldRemnant, CurrencyType.Gold);
        Require(nameof(settings.mineralRemnant), settings.mineralRemnant, CurrencyType.Minerals);
    }

    static ContentNode Where(ContentNode file, string key) => file[key] ?? file;
}
