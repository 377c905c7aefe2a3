using System.Globalization;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Flow.Quests;

// A quest's title, goal and description. Authored texts are shown as they are; those left to the game are put
// together from translated words.
public sealed partial class Quest
{
    /// <summary>An authored description that names this term is translated as the term.</summary>
    const string AttackAsSoonAsTerm = "attack_as_soon_as";

    const string FiveAtOnce = "5";

    public void SetQuestTitleInfo()
    {
        tempTitle = title == GeneratedText ? GeneratedTitle() : title;
        tempDescription =
            description == GeneratedText ? DescriptionOf(type)
            : description == AttackAsSoonAsTerm ? LocalizationDynamic.AttackAsSoonAs()
            : description;
        tempInfo = info == GeneratedText && InfoWords() is { } words ? string.Join(' ', words) : info;
    }

    /// <summary>"Quest 2" in a level; at the camp the line's own name and the quest's place in it.</summary>
    string GeneratedTitle()
    {
        if (!AtCamp)
            return LocalizationDynamic.QuestNumber(questButtonIndex);
        var line = questButtonIndex switch
        {
            1 => LocalizationDynamic.Evolution(),
            2 => LocalizationDynamic.Challenge(),
            3 => LocalizationDynamic.Expansion(),
            _ => "",
        };
        var number = LocalizationDynamic.QuestNumber(questCurrentIndex + 1);
        // A quest read before its line has been set up has no line name yet: it is not shown a bare dash.
        return line.Length == 0 ? number : $"{line} - {number}";
    }

    static string DescriptionOf(QuestType type) =>
        type switch
        {
            QuestType.Merge => LocalizationDynamic.WhenYouMerge(),
            QuestType.MergeFive => LocalizationDynamic.WhenYouMergeFive(),
            QuestType.Harvest => LocalizationDynamic.SomeItemsCanBeHarvested(),
            QuestType.Have => LocalizationDynamic.OwnSpecialItem(),
            QuestType.Create => LocalizationDynamic.CreateSpecialItem(),
            QuestType.DropOn => LocalizationDynamic.SendCreature(),
            QuestType.Tap => LocalizationDynamic.TapAnItem(),
            QuestType.Open => LocalizationDynamic.SometimesValuableTreasure(),
            QuestType.MergeOnDeadLand => LocalizationDynamic.TryToMerge(),
            QuestType.HaveHealedLand => LocalizationDynamic.OwnMoreLand(),
            QuestType.HealLand => LocalizationDynamic.HealMoreLand(),
            QuestType.Buy => LocalizationDynamic.GloriousItemsAre(),
            QuestType.Grow => LocalizationDynamic.TheDestinyOfSomething(),
            QuestType.GetPoints => LocalizationDynamic.PointsIsTheWay(),
            QuestType.HealAllLand => LocalizationDynamic.HealAllLand(),
            QuestType.Destroy => LocalizationDynamic.DestroyItAndFree(),
            QuestType.Capture => LocalizationDynamic.SometimesItIsBetter(),
            _ => "",
        };

    /// <summary>The words of the goal, or none when this goal type says nothing for this quest type.</summary>
    string[]? InfoWords()
    {
        var any = LocalizationDynamic.Any();
        var anything = LocalizationDynamic.Anything();
        var creatures = LocalizationDynamic.Creatures();
        var level = LevelWords();
        var goal = goalEntityData?.LocalizedTitle() ?? "";
        var chain = goalEntityData?.GetChain()?.LocalizedTitle() ?? "";

        // Most quest types name one thing, any of a chain, or anything.
        string[]? Named(string verb, params string[] after) =>
            goalType switch
            {
                GoalType.Single => [verb, goal, .. after],
                GoalType.Chain => [verb, any, chain, .. after],
                GoalType.Anything => [verb, anything, .. level, .. after],
                _ => null,
            };

        string? Kind() =>
            goalType switch
            {
                GoalType.Egg => LocalizationDynamic.Eggs(),
                GoalType.Seed => LocalizationDynamic.Seeds(),
                GoalType.Fruit => LocalizationDynamic.Fruits(),
                _ => null,
            };

        switch (type)
        {
            case QuestType.Merge:
            {
                var merge = LocalizationDynamic.Merge();
                return goalType == GoalType.Agent ? [merge, any, creatures, .. level]
                    : Kind() is { } kind ? [merge, any, kind]
                    : Named(merge);
            }
            case QuestType.MergeFive:
            {
                var (merge, atOnce) = (LocalizationDynamic.Merge(), LocalizationDynamic.AtOnce());
                return goalType switch
                {
                    GoalType.Single => [merge, FiveAtOnce, goal, atOnce],
                    GoalType.Chain => [merge, any, FiveAtOnce, chain, atOnce],
                    GoalType.Agent => [merge, any, FiveAtOnce, creatures, .. level, atOnce],
                    GoalType.Anything => [merge, FiveAtOnce, LocalizationDynamic.Of(), anything, .. level, atOnce],
                    _ => Kind() is { } kind ? [merge, any, FiveAtOnce, kind, atOnce] : null,
                };
            }
            case QuestType.Harvest:
            {
                var harvest = LocalizationDynamic.Harvest();
                return goalType switch
                {
                    GoalType.Fruit => [harvest, any, LocalizationDynamic.Fruits()],
                    GoalType.WitheredBush => [harvest, any, LocalizationDynamic.WitheredBushes()],
                    _ => Named(harvest),
                };
            }
            case QuestType.Have:
            {
                var have = LocalizationDynamic.Have();
                return goalType switch
                {
                    GoalType.Agent => [have, any, creatures, .. level],
                    GoalType.Egg => [have, any, LocalizationDynamic.Eggs()],
                    GoalType.EggNest => [have, any, LocalizationDynamic.EggNests()],
                    _ => Named(have),
                };
            }
            case QuestType.Create:
            {
                var create = LocalizationDynamic.Create();
                return goalType == GoalType.Agent ? [create, any, creatures, .. level] : Named(create);
            }
            case QuestType.DropOn:
                return Named(LocalizationDynamic.DropCreatures());
            case QuestType.Tap:
                return TapWords(any, goal, chain);
            case QuestType.Open:
            {
                var open = LocalizationDynamic.Open();
                return goalType switch
                {
                    GoalType.EggNest => [open, any, LocalizationDynamic.EggNests()],
                    GoalType.Bubble => [open, any, LocalizationDynamic.LootOrbs()],
                    _ => Named(open),
                };
            }
            case QuestType.MergeOnDeadLand:
            {
                var (merge, onCursedLand) = (LocalizationDynamic.Merge(), LocalizationDynamic.OnCursedLand());
                return Kind() is { } kind ? [merge, any, kind, onCursedLand] : Named(merge, onCursedLand);
            }
            case QuestType.Buy:
            {
                var (buy, fromShop) = (LocalizationDynamic.Buy(), LocalizationDynamic.FromShop());
                return goalType switch
                {
                    GoalType.Single => [buy, goal, fromShop],
                    GoalType.Anything when goalLevel == -1 => [buy, anything, fromShop],
                    GoalType.Egg => [buy, any, LocalizationDynamic.Eggs(), fromShop],
                    GoalType.EggNest => [buy, any, LocalizationDynamic.EggNests(), fromShop],
                    _ => null,
                };
            }
            case QuestType.Grow:
            {
                var (let, grow) = (LocalizationDynamic.Let(), LocalizationDynamic.Grow());
                return goalType switch
                {
                    GoalType.Single => [let, goal, grow],
                    GoalType.Anything when goalLevel == -1 => [let, anything, grow],
                    GoalType.Seed => [let, any, LocalizationDynamic.Seeds(), grow],
                    _ => null,
                };
            }
            case QuestType.Destroy:
                return Named(LocalizationDynamic.Destroy());
            case QuestType.Capture:
                return Named(LocalizationDynamic.Imprison());
            case QuestType.HaveHealedLand:
                return [LocalizationDynamic.ExpandYourLand()];
            case QuestType.HealLand:
                return [LocalizationDynamic.HealMoreCursedLand()];
            case QuestType.GetPoints:
                return [LocalizationDynamic.GetMorePoints()];
            case QuestType.HealAllLand:
                return [LocalizationDynamic.HealAllCursedLand()];
            default:
                return null;
        }
    }

    /// <summary>A floater is caught and a rain cloud activated whatever the goal; orbs are activated, collectables collected.</summary>
    string[]? TapWords(string any, string goal, string chain)
    {
        if (goalEntityData is { IsFloater: true })
            return [LocalizationDynamic.Catch(), goal];
        if (goalEntityData is { IsRainCloud: true })
            return [LocalizationDynamic.Activate(), goal];
        var plain = goalEntityData is not ({ IsOrb: true } or { IsCollectable: true });
        var verb =
            goalEntityData is { IsOrb: true } ? LocalizationDynamic.Activate()
            : goalEntityData is { IsCollectable: true } ? LocalizationDynamic.Collect()
            : LocalizationDynamic.Tap();
        return goalType switch
        {
            GoalType.Single => [verb, goal],
            GoalType.Chain => [verb, any, chain],
            GoalType.EggNest when plain => [verb, any, LocalizationDynamic.EggNests()],
            _ => null,
        };
    }

    /// <summary>"level 3" after the goal, unless the quest takes any level.</summary>
    string[] LevelWords() =>
        goalLevel == -1 ? [] : [LocalizationDynamic.Level(), goalLevel.ToString(CultureInfo.InvariantCulture)];
}
