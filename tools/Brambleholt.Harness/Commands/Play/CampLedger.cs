using System.Collections.Immutable;
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// What the road's player has found at the camp: how many of its land groups stand open, and which of the things the
/// camp can hold have stood on its open ground, out of their bubbles, with the stop after which each was first seen.
/// It is counted while the player is at the camp and told at each part's end.
/// </summary>
public sealed class CampLedger
{
    /// <summary>The things to look out for, in the order they are told.</summary>
    static readonly ImmutableArray<string> Kinds =
    [
        "jar",
        .. Enum.GetValues<BonusType>().Select(Name),
        .. Enum.GetValues<BundlerType>().Select(Name),
        "skin potion 3",
        "skin potion 4",
        "skin potion 5",
        "spawner",
        "toolbox",
        "rain cloud",
    ];

    readonly Dictionary<string, string> firstSeen = [];
    (int Open, int Of) lands;

    /// <summary>The stop after which the player is at the camp, for where each thing was first seen.</summary>
    public string After { get; set; } = "";

    /// <summary>The land groups that the camp's panels open, and how many of them stand open now.</summary>
    public int LandsOpen(GameDriver game) => Look(game).Open;

    /// <summary>Counts the camp as it stands: its open land, and everything on its open ground.</summary>
    public (int Open, int Of) Look(GameDriver game)
    {
        game.App.MakeCurrent();
        if (GameLogicManager.instance is not { isAtCamp: true, gridStateManager: { } board } logic)
            return lands;
        var panels = logic.unlockLand_Managers.Where(panel => panel.Exists()).ToList();
        lands = (panels.Count(panel => !board.HasLockedLand(panel.unlockPower)), panels.Count);
        var potions = logic.gridInteraction?.magicPotionRemnants?.entityDataArray ?? [];
        // What still lies under the clouds of a locked group has not been seen.
        IEnumerable<Entity> standing =
        [
            .. board.GetItems().Where(item => item.Parent is { IsLocked: false }),
            .. board.GetActors(),
        ];
        foreach (var entity in standing)
        foreach (var kind in KindsOf(entity, potions))
            firstSeen.TryAdd(kind, After);
        return lands;
    }

    static IEnumerable<string> KindsOf(Entity entity, IReadOnlyList<EntityData> potions)
    {
        var data = entity.entityData;
        if (entity.IsJar)
            yield return "jar";
        if (data.bonus.enabled)
            yield return Name(data.bonus.bonusType);
        if (data is ItemData item)
        {
            if (item.bundler.enabled)
                yield return Name(item.bundler.bundlerType);
            if (item.spawner.enabled)
                yield return "spawner";
            if (item.toolbox.enabled)
                yield return "toolbox";
        }
        if (data is ActorData { rainCloud.enabled: true })
            yield return "rain cloud";
        for (var rank = 3; rank <= potions.Count; rank++)
            if (potions[rank - 1] == data)
                yield return $"skin potion {rank}";
    }

    static string Name(BonusType bonus) =>
        bonus switch
        {
            BonusType.DiscountEggs => "egg discount",
            BonusType.DiscountTreasures => "treasure discount",
            BonusType.DiscountBuildings => "building discount",
            BonusType.CreaturePower => "creature power",
            BonusType.IncreaseGoldStorage => "gold storage",
            _ => "mineral storage",
        };

    static string Name(BundlerType bundler) =>
        bundler switch
        {
            BundlerType.EggBundler => "egg bundler",
            BundlerType.GoldBundler => "gold bundler",
            BundlerType.MineralBundler => "mineral bundler",
            _ => "creature bundler",
        };

    /// <summary>The camp as the road has found it, for the line told at a part's end.</summary>
    public override string ToString()
    {
        var met = Kinds.Where(firstSeen.ContainsKey).Select(kind => $"{kind} ({firstSeen[kind]})");
        var missing = Kinds.Where(kind => !firstSeen.ContainsKey(kind)).ToList();
        return $"The camp has {lands.Open} of its {lands.Of} land groups open; met there: "
            + (firstSeen.Count == 0 ? "none" : string.Join(", ", met))
            + (missing.Count == 0 ? "." : $"; not yet: {string.Join(", ", missing)}.");
    }
}
