/*
 * Builds the title, goal line and description a quest shows. SetQuestTitleInfo is the way in: for
 * each text that equals the GeneratedText marker it calls GeneratedTitle, GeneratedInfo or
 * DescriptionOf, and it stores the results in the temp fields. The goal line is chosen by quest
 * type first and goal type second, with taps handed on to TapInfo. The quest's type, goal, level
 * and indexes must be set before the call, because the results are finished strings that do not
 * follow later changes.
 */
using System.Globalization;

namespace Brambleholt.Game.Flow.Quests;

// A quest's title, goal and description. Authored texts are shown as they are; those left to the game are put
// together from translated words.
public sealed partial class Quest
{
    /// <summary>An authored description that names this term is translated as the term.</summary>
    const string AttackAsSoonAsTerm = "attack_as_soon_as";

    /// <summary>
    /// Overwrites the temp texts and leaves title, info and description alone, so the markers
    /// survive and the method can run again after the goal or an index changes.
    /// </summary>
    public void SetQuestTitleInfo()
    {
        tempTitle = title == GeneratedText ? GeneratedTitle() : title;
        tempDescription =
            description == GeneratedText ? DescriptionOf(type)
            : description == AttackAsSoonAsTerm ? LocalizationDynamic.AttackAsSoonAs()
            : description;
        // GeneratedInfo runs only for the marker. When it returns null, tempInfo takes info
        // unchanged.
        tempInfo = info == GeneratedText && GeneratedInfo() is { } generated ? generated : info;
    }

    /// <summary>"Quest 2" in a level; at the camp the line's own name and the quest's place in it.</summary>
    string GeneratedTitle()
    {
        // A level uses questButtonIndex as the number itself, while the camp uses it to pick the
        // line's name.
        if (!AtCamp)
            return LocalizationDynamic.QuestNumber(questButtonIndex);
        var line = questButtonIndex switch
        {
            1 => LocalizationDynamic.Evolution(),
            2 => LocalizationDynamic.Challenge(),
            3 => LocalizationDynamic.Expansion(),
            _ => "",
        };
        // questCurrentIndex counts from zero, hence the one added: button 2 with index 0 gives the
        // Challenge name, a dash and quest number 1.
        var number = LocalizationDynamic.QuestNumber(questCurrentIndex + 1);
        // A quest read before its line has been set up has no line name yet: it is not shown a bare dash.
        return line.Length == 0 ? number : $"{line} - {number}";
    }

    /// <summary>
    /// Depends on the quest type alone, so quests of one type share a description whatever their
    /// goal. A type without an entry gets an empty text, not null.
    /// </summary>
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

    /// <summary>
    /// The goal line, or none when this goal type says nothing for this quest type. Each language writes the verb's
    /// sentence around what the goal names, so it orders the words itself.
    /// </summary>
    string? GeneratedInfo()
    {
        // These phrases are built before the type is known, so a missing goal or chain must not
        // fail here: it becomes an empty name.
        var goal = goalEntityData?.LocalizedTitle() ?? "";
        var anyOfChain = LocalizationDynamic.QuestAnyOf(goalEntityData?.GetChain()?.LocalizedTitle() ?? "");
        var anything = AtGoalLevel(LocalizationDynamic.Anything());
        // The level goes around the whole "any of" phrase. Only the wordings for anything and for
        // creatures carry the level; chains, eggs, seeds and fruits are named without it.
        var anyCreatures = AtGoalLevel(LocalizationDynamic.QuestAnyOf(LocalizationDynamic.Creatures()));
        static string AnyOf(string what) => LocalizationDynamic.QuestAnyOf(what);

        // Most quest types name one thing, any of a chain, or anything.
        string? Named(Func<string, string> sentence) =>
            goalType switch
            {
                GoalType.Single => sentence(goal),
                GoalType.Chain => sentence(anyOfChain),
                GoalType.Anything => sentence(anything),
                _ => null,
            };

        // Null tells the caller that the goal is not one of these kinds, so it can try Named or
        // give up. Egg nests are left out and handled by the quest types that accept them.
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
                // The first match wins: creatures, then a kind, then Named. A Seed goal becomes
                // "any of" seeds inside the merge sentence, a Chain goal falls through to Named,
                // and a Bubble goal passes all three and yields null.
                return goalType == GoalType.Agent ? LocalizationDynamic.QuestMerge(anyCreatures)
                    : Kind() is { } kind ? LocalizationDynamic.QuestMerge(AnyOf(kind))
                    : Named(LocalizationDynamic.QuestMerge);
            case QuestType.MergeFive:
            {
                // The bare chain title is used here because anyOfChain has already been through
                // QuestAnyOf, and QuestMergeAnyFive is a sentence of its own for "any five".
                var chain = goalEntityData?.GetChain()?.LocalizedTitle() ?? "";
                return goalType switch
                {
                    GoalType.Single => LocalizationDynamic.QuestMergeFive(goal),
                    GoalType.Chain => LocalizationDynamic.QuestMergeAnyFive(chain),
                    GoalType.Agent => LocalizationDynamic.QuestMergeAnyFive(
                        AtGoalLevel(LocalizationDynamic.Creatures())
                    ),
                    GoalType.Anything => LocalizationDynamic.QuestMergeFiveOf(anything),
                    _ => Kind() is { } five ? LocalizationDynamic.QuestMergeAnyFive(five) : null,
                };
            }
            // Fruits and withered bushes are matched here and not through Kind, which would also
            // let eggs and seeds into a harvest sentence.
            case QuestType.Harvest:
                return goalType switch
                {
                    GoalType.Fruit => LocalizationDynamic.QuestHarvest(AnyOf(LocalizationDynamic.Fruits())),
                    GoalType.WitheredBush => LocalizationDynamic.QuestHarvest(
                        AnyOf(LocalizationDynamic.WitheredBushes())
                    ),
                    _ => Named(LocalizationDynamic.QuestHarvest),
                };
            case QuestType.Have:
                return goalType switch
                {
                    GoalType.Agent => LocalizationDynamic.QuestHave(anyCreatures),
                    GoalType.Egg => LocalizationDynamic.QuestHave(AnyOf(LocalizationDynamic.Eggs())),
                    GoalType.EggNest => LocalizationDynamic.QuestHave(AnyOf(LocalizationDynamic.EggNests())),
                    _ => Named(LocalizationDynamic.QuestHave),
                };
            case QuestType.Create:
                return goalType == GoalType.Agent
                    ? LocalizationDynamic.QuestCreate(anyCreatures)
                    : Named(LocalizationDynamic.QuestCreate);
            // Only single, chain and anything goals have a sentence here; an Egg goal, for
            // example, gives null.
            case QuestType.DropOn:
                return Named(LocalizationDynamic.QuestSendCreaturesTo);
            case QuestType.Tap:
                return TapInfo(goal, anyOfChain);
            case QuestType.Open:
                return goalType switch
                {
                    GoalType.EggNest => LocalizationDynamic.QuestOpen(AnyOf(LocalizationDynamic.EggNests())),
                    GoalType.Bubble => LocalizationDynamic.QuestOpen(AnyOf(LocalizationDynamic.Bubbles())),
                    _ => Named(LocalizationDynamic.QuestOpen),
                };
            // Kind is asked first because Named returns null for eggs, seeds and fruits.
            case QuestType.MergeOnDeadLand:
                return Kind() is { } cursedKind
                    ? LocalizationDynamic.QuestMergeOnCursedLand(AnyOf(cursedKind))
                    : Named(LocalizationDynamic.QuestMergeOnCursedLand);
            // Named is not used, since a Chain goal has no sentence here and Anything has one only
            // at level -1. Anything at level 3 fails the guard and ends in null.
            case QuestType.Buy:
                return goalType switch
                {
                    GoalType.Single => LocalizationDynamic.QuestBuy(goal),
                    GoalType.Anything when goalLevel == -1 => LocalizationDynamic.QuestBuy(anything),
                    GoalType.Egg => LocalizationDynamic.QuestBuy(AnyOf(LocalizationDynamic.Eggs())),
                    GoalType.EggNest => LocalizationDynamic.QuestBuy(AnyOf(LocalizationDynamic.EggNests())),
                    _ => null,
                };
            // Follows the same rule as buying: Anything needs level -1, and a Chain goal gives
            // null.
            case QuestType.Grow:
                return goalType switch
                {
                    GoalType.Single => LocalizationDynamic.QuestLetGrow(goal),
                    GoalType.Anything when goalLevel == -1 => LocalizationDynamic.QuestLetGrow(anything),
                    GoalType.Seed => LocalizationDynamic.QuestLetGrow(AnyOf(LocalizationDynamic.Seeds())),
                    _ => null,
                };
            case QuestType.Destroy:
                return Named(LocalizationDynamic.QuestDestroy);
            case QuestType.Capture:
                return Named(LocalizationDynamic.QuestImprison);
            // From here on the sentences are fixed and ignore the goal type, the goal and its
            // level.
            case QuestType.HaveHealedLand:
                return LocalizationDynamic.ExpandYourLand();
            case QuestType.HealLand:
                return LocalizationDynamic.HealMoreCursedLand();
            case QuestType.GetPoints:
                return LocalizationDynamic.GetMorePoints();
            case QuestType.HealAllLand:
                return LocalizationDynamic.HealAllCursedLand();
            default:
                return null;
        }
    }

    /// <summary>A floater is caught and a rain cloud activated whatever the goal; orbs are activated, collectables collected.</summary>
    string? TapInfo(string goal, string anyOfChain)
    {
        // Tested before the goal type, so a floater with a Chain goal is still named by its own
        // title and not by its chain.
        if (goalEntityData is { IsFloater: true })
            return LocalizationDynamic.QuestCatch(goal);
        if (goalEntityData is { IsRainCloud: true })
            return LocalizationDynamic.QuestActivate(goal);
        // Also true when there is no goal entity, because neither pattern matches null. It keeps
        // the egg nest sentence away from orbs and collectables.
        var plain = goalEntityData is not ({ IsOrb: true } or { IsCollectable: true });
        // Orb is tested first, so an entity that is both an orb and a collectable is activated,
        // not collected.
        Func<string, string> verb =
            goalEntityData is { IsOrb: true } ? LocalizationDynamic.QuestActivate
            : goalEntityData is { IsCollectable: true } ? LocalizationDynamic.QuestCollect
            : LocalizationDynamic.QuestTap;
        // Unlike Named, this has no case for Anything, so such a tap goal gives null.
        return goalType switch
        {
            GoalType.Single => verb(goal),
            GoalType.Chain => verb(anyOfChain),
            GoalType.EggNest when plain => verb(LocalizationDynamic.QuestAnyOf(LocalizationDynamic.EggNests())),
            _ => null,
        };
    }

    /// <summary>"anything Level 3": what the goal names, at its level unless the quest takes any level.</summary>
    string AtGoalLevel(string what) => goalLevel == -1 ? what : LocalizationDynamic.QuestAtLevel(what, goalLevel);
}
