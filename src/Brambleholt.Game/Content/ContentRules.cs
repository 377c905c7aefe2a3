/*
 * Checks the loaded catalogue against what the board code relies on, and gathers the breaches as
 * located errors instead of stopping at the first. Check is the entry point: it walks the
 * definitions, then the levels, then the event calendar and the common bubble. For each definition
 * it passes a Refuse callback to the helper checks, which lets them report a reason without
 * knowing the file or line. SpawnTables flattens a definition's spawn tables into named rows, and
 * CheckTable judges each one. CheckMerge can also change a definition, so mergable.enabled is
 * settled only once Check has run.
 */
namespace Brambleholt.Game.Content;

/// <summary>
/// The promises that the board's code makes about content. Where there is a safe value the definition is given it;
/// otherwise the content is refused, with the line of the definition that breaks the promise.
/// </summary>
static partial class ContentRules
{
    /// <summary>A single-pick table rolls a number out of this many, whatever its weights add up to.</summary>
    public const float SinglePickTotal = 100;

    /// <summary>
    /// Float sums drift, so shares meant to total 100 may land a hair above it; a sum up to about
    /// 100.01 still passes.
    /// </summary>
    const float Tolerance = 0.01f;

    public static void Check(
        ContentCatalogue catalogue,
        IReadOnlyDictionary<EntityData, IReadOnlyList<ContentNode>> layers,
        ContentProblems problems
    )
    {
        // Gathered once before the loop, so that each definition needs only a set lookup instead
        // of a search through the chains.
        var surprising = catalogue
            .ItemChains.Where(chain => chain.canSpawnSurprise)
            .SelectMany(chain => chain.Entities)
            .ToHashSet();
        foreach (var definition in catalogue.Definitions)
        {
            var at = catalogue.WhereIs(definition);
            // Adds a problem and returns, so the checks after it still run and one definition can
            // collect several errors, all at the same location.
            void Refuse(string reason) => problems.Add(at.Error($"'{definition.id}': {reason}"));

            if (!definition.context.enabled)
                Refuse("'context' stays on: the board keeps its books through it");
            // An enum variable can hold a number that has no named member, which is what this
            // catches.
            if (!Enum.IsDefined(definition.rarity))
                Refuse($"rarity runs from {Rarity.Common} to {Rarity.Marvel}");
            // A missing level is allowed. A written one must parse as an integer from 1 up, so "3"
            // passes while "0", "2.5" and "boss" are refused.
            if (definition.level is not null && !(int.TryParse(definition.level, out var level) && level >= 1))
                Refuse($"level '{definition.level}' is not a whole number of at least 1");
            // Either side below 1 is enough: [2, 0] is refused just as [0, 0] is.
            if (definition is ItemData { size: { X: < 1 } or { Y: < 1 } } item)
                Refuse($"a footprint is at least [1, 1], not [{item.size.X}, {item.size.Y}]");
            // A definition without recorded layers gets an empty list, which CheckMerge reads as
            // an author who did not insist.
            CheckMerge(definition, layers.GetValueOrDefault(definition) ?? [], Refuse);
            // The collectable hears a tap first and always takes it, so the tappable would never open.
            if (definition is ItemData { collectable.enabled: true, tappable.enabled: true })
                Refuse("a collectable takes every tap, so it cannot also be tappable");
            CheckItemAbilities(definition, Refuse);
            foreach (var (name, chances, multi) in SpawnTables(definition))
                CheckTable(name, chances, multi, Refuse);
            // A harvest at the camp may draw its surprise from the table of the harvested item's rarity.
            if (
                definition is ItemData { harvestable.enabled: true }
                && surprising.Contains(definition)
                && catalogue.Tables.SurpriseOf(definition.rarity).Chances.Count == 0
            )
                Refuse(
                    $"its chain may yield surprises, but the catalogue has no surprise table for {definition.rarity}"
                );
        }

        foreach (var level in catalogue.Levels)
        {
            var at = catalogue.LevelFiles[level.levelID].Location;
            // The amount matters only when the level names something to win with; without winData,
            // a winAmount of 0 passes.
            if (level.winData is not null && level.winAmount < 1)
                problems.Add(at.Error($"level '{level.levelID}' wins with {level.winData.id} but asks for none"));
        }

        CheckEventCalendar(catalogue, problems);

        // The pattern fails both when no definition has this id and when the one found is not a
        // bubble actor, so one message covers both.
        if (catalogue.Find(ContentCatalogue.BubbleActorID) is not { IsBubbleActor: true })
        {
            problems.Add(
                new ContentLocation(ContentCatalogue.EntitiesFolder, 1).Error(
                    $"the common bubble must be an actor '{ContentCatalogue.BubbleActorID}' with actorType Bubble"
                )
            );
        }
    }

    /// <summary>
    /// Three of a kind that merge into nothing would simply vanish, so the top of a chain and anything without a
    /// product does not merge at all, unless its author insists.
    /// </summary>
    static void CheckMerge(EntityData definition, IReadOnlyList<ContentNode> layers, Action<string> refuse)
    {
        var merge = definition.mergable;
        // useGroups decides which product counts: with it on, a spawnEntity is ignored here and at
        // least one spawn group is needed.
        var hasProduct = merge.useGroups ? merge.spawnTargets.spawnGroups.Count > 0 : merge.spawnEntity is not null;
        if (!merge.enabled || hasProduct)
            return;
        // Only the presence of the key in some layer counts, not the value written there. If no
        // layer mentions it, merging is switched off quietly instead of being refused.
        var insists = layers.Any(layer => layer is { IsMapping: true } && layer["mergable"]?["enabled"] is not null);
        if (insists)
            refuse("it merges into nothing; give it a product or leave 'mergable' off");
        else
            merge.enabled = false;
    }

    /// <summary>
    /// An empty table passes, since a definition need not use it. Rows of 60 and 70 pass when multi
    /// is set, because each rolls alone, but fail as a single pick, because they add up to 130.
    /// </summary>
    static void CheckTable(string name, IReadOnlyList<SpawnChance> chances, bool multi, Action<string> refuse)
    {
        if (chances.Count == 0)
            return;
        if (chances.Any(row => row.spawnItem is null))
            refuse($"a row of {name} names nothing to spawn");
        if (multi)
        {
            if (chances.Any(row => row.chance is < 0 or > SinglePickTotal))
                refuse($"each row of {name} rolls by itself, so its chance is a percentage from 0 to 100");
        }
        else if (chances.Sum(row => row.chance) > SinglePickTotal + Tolerance)
        {
            // With rows of 50, 50 and 20 the first two already use up the whole roll of 100,
            // leaving the third out of reach.
            refuse(
                $"the chances of {name} add up to {chances.Sum(row => row.chance)}, but one pick rolls out of "
                    + $"{SinglePickTotal}, so the last rows could never come up"
            );
        }
    }

    /// <summary>Every spawn table of a definition, by the name its author writes it under.</summary>
    internal static IEnumerable<(string Name, IReadOnlyList<SpawnChance> Chances, bool Multi)> SpawnTables(
        EntityData definition
    )
    {
        // A group table rolls its groups by their chances first, and then the rows of the group it lands on.
        IEnumerable<(string, IReadOnlyList<SpawnChance>, bool)> Groups(string name, SpawnTargets targets)
        {
            // Groups are recast as rows so that CheckTable can judge their chances too. The
            // definition itself fills spawnItem only to satisfy the check for rows that name
            // nothing; it is not what the group spawns.
            SpawnChance[] groups =
            [
                .. targets.spawnGroups.Select(group => new SpawnChance
                {
                    chance = group.chance,
                    spawnItem = definition,
                }),
            ];
            yield return ($"{name}.spawnGroups", groups, targets.multi);
            for (var index = 0; index < targets.spawnGroups.Count; index++)
            {
                // The index in the name counts from 0, so the author's second group is reported as
                // spawnGroups[1].
                var group = targets.spawnGroups[index];
                yield return ($"{name}.spawnGroups[{index}]", group.spawnChances, group.multi);
            }
        }

        // Tables that definitions of either kind carry; those of items and actors are added below.
        // A new spawn table must be listed here under its authored name, or CheckTable will not
        // see it.
        var tables = new List<(string, IReadOnlyList<SpawnChance>, bool)>
        {
            ("attackable.spawnChances", definition.attackable.spawnChances, definition.attackable.spawnChancesMulti),
            (
                "byProductSpawner.spawnChances",
                definition.byProductSpawner.spawnChances,
                definition.byProductSpawner.spawnChancesMulti
            ),
            ("bubble.spawnChances", definition.bubble.spawnChances, definition.bubble.spawnChancesMulti),
            ("marvel.spawnSingle1", definition.marvel.spawnSingle1.spawnChances, definition.marvel.spawnSingle1.multi),
            ("marvel.spawnSingle2", definition.marvel.spawnSingle2.spawnChances, definition.marvel.spawnSingle2.multi),
        };
        tables.AddRange(Groups("mergable.spawnTargets", definition.mergable.spawnTargets));
        tables.AddRange(Groups("attackable.spawnTargets", definition.attackable.spawnTargets));
        tables.AddRange(Groups("marvel.spawnTargets1", definition.marvel.spawnTargets1));
        tables.AddRange(Groups("marvel.spawnTargets2", definition.marvel.spawnTargets2));

        if (definition is ItemData item)
        {
            tables.AddRange([
                ("harvestable.spawnChances", item.harvestable.spawnChances, item.harvestable.spawnChancesMulti),
                ("spawner.spawnChances", item.spawner.spawnChances, item.spawner.spawnChancesMulti),
                ("replacing.spawnChances", item.replacing.spawnChances, item.replacing.spawnChancesMulti),
                ("onDestroy.spawnChances", item.onDestroy.spawnChances, item.onDestroy.spawnChancesMulti),
                ("tappable.spawnChances", item.tappable.spawnChances, item.tappable.spawnChancesMulti),
            ]);
            tables.AddRange(Groups("replacing.spawnTargets", item.replacing.spawnTargets));
            tables.AddRange(Groups("onDestroy.spawnTargets", item.onDestroy.spawnTargets));
            tables.AddRange(Groups("tappable.spawnTargets", item.tappable.spawnTargets));
            tables.AddRange(Groups("cage.spawnTargets", item.cage.spawnTargets));
        }
        if (definition is ActorData actor)
        {
            tables.Add(("floating.spawnChances", actor.floating.spawnChances, actor.floating.spawnChancesMulti));
            tables.Add(
                ("rainCloud.spawnSingle", actor.rainCloud.spawnSingle.spawnChances, actor.rainCloud.spawnSingle.multi)
            );
            tables.AddRange(Groups("rainCloud.spawnTargets", actor.rainCloud.spawnTargets));
        }
        // Empty tables are returned as well, so a caller has to expect entries without rows.
        return tables;
    }
}
