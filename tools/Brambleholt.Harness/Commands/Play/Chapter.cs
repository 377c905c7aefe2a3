using System.Collections.Frozen;
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Energy;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.LevelEnd;
using Brambleholt.Game.Screens.Map;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// The chapter as a new player meets it, from an empty data folder: the terms, the introductions, the map, stays at
/// the camp once it opens and every few stops after, and every stop's levels in map order, each entered and left by
/// taps.
/// </summary>
sealed class Chapter(int seed, TimeSpan budget, TextWriter? log, PlayStyle? style = null)
{
    const float PatienceSeconds = 60;
    const int IntroStops = 4;
    const int StepFrames = 10;
    static readonly TimeSpan EnergyPatience = TimeSpan.FromHours(4);

    /// <summary>The levels of the map that the build has, in the order they are played.</summary>
    public static List<string> Levels()
    {
        var content = ContentFolder.Shipped;
        return
        [
            .. MapFile
                .Read(content)
                .stops.SelectMany(stop => stop.levels)
                .Where(level => content.Exists(BoardScenes.PathOf(level))),
        ];
    }

    /// <summary>The last level of each part of the road; the wallet is told once each is won.</summary>
    static readonly FrozenSet<string> PartEnds = FrozenSet.Create("Level_20", "Level_40", "Level_62", "Level_85");

    /// <summary>What the player holds once the chapter is played, read after <see cref="Play"/>.</summary>
    public string Wallet { get; private set; } = "";

    /// <summary>Told the wallet, with the waits since the part before, each time a part of the road is won.</summary>
    public Action<string>? PartWon { get; init; }

    /// <summary>Told what each stay at the camp did.</summary>
    public Action<string>? CampLeft { get; init; }

    /// <summary>The energy that the waits on the map brought in, which gems could have bought instead.</summary>
    int energyWaitedFor;

    /// <summary>What the camp has opened and held so far.</summary>
    readonly CampLedger camp = new();

    readonly Random campChance = new(seed);

    /// <summary>The player looks in at the camp after every fifth stop of the map, as well as at each part's end.</summary>
    const int CampEvery = 5;

    /// <summary>The last level of every fifth stop of the map.</summary>
    static HashSet<string> CampStops()
    {
        var stops = MapFile.Read(ContentFolder.Shipped).stops;
        return
        [
            .. stops
                .Where((stop, index) => (index + 1) % CampEvery == 0 && stop.levels.Count > 0)
                .Select(stop => stop.levels[^1]),
        ];
    }

    /// <summary>Plays the levels in order, telling each result as it comes, until one is not won.</summary>
    public List<LevelResult> Play(Action<LevelResult> report)
    {
        using var game = GameDriver.Start(new() { Seed = seed });
        return Play(game, report);
    }

    /// <summary>Plays the chapter on a game that the caller started, and leaves it on the map.</summary>
    public List<LevelResult> Play(GameDriver game, Action<LevelResult> report)
    {
        var results = new List<LevelResult>();
        var waitedInAll = TimeSpan.Zero;
        var (waitedInPart, energyBeforePart, partStart) = (TimeSpan.Zero, 0, game.UtcNow);
        var levels = Levels();
        var campStops = CampStops();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i];
            var start = game.UtcNow;
            var waited = TimeSpan.Zero;
            string? stay = null;
            LevelResult result;
            try
            {
                if (game.App.Scenes.Active.Name != level)
                    waited = EnterFromMap(game, level);
                result = new LevelRun(game, level, seed, budget, log, style).Play();
                if (result.Won)
                    LeaveWinScreens(game);
                var partEnd = PartEnds.Contains(level) || i == levels.Count - 1;
                if (result.Won && (i == IntroStops - 1 || partEnd || campStops.Contains(level)))
                    stay = VisitCamp(game, level);
            }
            catch (DriverException failure)
            {
                result = new(level, seed, false, 0, game.UtcNow - start, failure.Message);
            }
            waitedInAll += waited;
            waitedInPart += waited;
            if (waited > TimeSpan.Zero)
                result = result.Noting($"after {waited:h\\:mm} on the map waiting for energy");
            results.Add(result with { Level = $"chapter {level}" });
            report(results[^1]);
            if (stay is not null)
                CampLeft?.Invoke(stay);
            if (!result.Won)
                break;
            if (PartEnds.Contains(level) || i == levels.Count - 1)
            {
                var span = $"in the {game.UtcNow - partStart:h\\:mm} of game time since the part before";
                PartWon?.Invoke(
                    ReadWallet(game, waitedInPart, energyWaitedFor - energyBeforePart, $"After {level}", span)
                        + " "
                        + BubbleContents()
                        + " "
                        + camp
                );
                (waitedInPart, energyBeforePart, partStart) = (TimeSpan.Zero, energyWaitedFor, game.UtcNow);
            }
        }
        Wallet = ReadWallet(game, waitedInAll, energyWaitedFor, "After the chapter", "in all");
        return results;
    }

    /// <summary>
    /// The wallet, the energy and the medals as the save holds them, with the creature power the camp last counted
    /// and the reward bubbles that wait there to be opened.
    /// </summary>
    static string ReadWallet(GameDriver game, TimeSpan waited, int energyWaitedFor, string when, string span)
    {
        game.App.MakeCurrent();
        var energy = Save_Manager.energyValues;
        var bubbles = Saves_Gameplay.LoadBubbleRewards();
        var rewards = bubbles.Sum(bubble => bubble.RewardsValues.Sum(reward => reward.rewardAmount));
        return $"{when}: {Save_Manager.gold} gold, {Save_Manager.gems} gems, {Save_Manager.minerals} minerals, "
            + $"{energy.energy}/{GameLogicManager.instance?.energy_Manager?.GetMaxEnergy() ?? energy.energyMax} energy, "
            + $"{Save_Manager.stars} medals, creature power {Save_Manager.totalPower}; "
            + $"{bubbles.Count} reward bubbles holding {rewards} rewards wait at the camp; "
            + $"{(int)waited.TotalHours}:{waited:mm} waited on the map for {energyWaitedFor} energy {span}, "
            + $"which {energyWaitedFor * Energy_Manager.priceEnergy} gems would have bought.";
    }

    /// <summary>The currencies that the camp's reward bubbles hold, and how many other things they hold.</summary>
    static string BubbleContents()
    {
        var catalogue = ContentCatalogue.ReadStrictly(ContentFolder.Shipped, ArtLibrary.Shipped);
        var held = Saves_Gameplay
            .LoadBubbleRewards()
            .SelectMany(bubble => bubble.RewardsValues)
            .Select(reward => (Data: catalogue.Find(reward.rewardDataID), Amount: reward.rewardAmount))
            .ToList();
        var coins = held.Where(each => each.Data is ItemData { collectable.enabled: true })
            .GroupBy(each => ((ItemData)each.Data!).collectable.currency)
            .Select(group =>
                $"{group.Sum(each => each.Amount * ((ItemData)each.Data!).collectable.amount)} {group.Key}"
            );
        var others = held.Where(each => each.Data is not ItemData { collectable.enabled: true })
            .Sum(each => each.Amount);
        var currencies = string.Join(", ", coins);
        return $"The bubbles hold {(currencies.Length == 0 ? "no coins" : currencies)} and {others} other things.";
    }

    /// <summary>
    /// Taps the level's stop and its play button. Short of energy, the player closes the popup and waits on the map,
    /// watching the energy bar, until it holds what the level panel asks. Answers how long that took.
    /// </summary>
    TimeSpan EnterFromMap(GameDriver game, string level)
    {
        var waited = TimeSpan.Zero;
        while (true)
        {
            WaitForScene(game, GameLogicManager.MapScene);
            game.Run(3);
            var map = game.Find<Map_Gui>();
            var button = map
                .MapLevelsValues.SelectMany(stop => stop.MapButtonsValues)
                .First(values => values.level_Values?.levelID == level)
                .levelButtonParent!;
            BringIntoView(game, button);
            game.TapWhenReady(button, level);
            game.Run(1);
            var cost = Number(map.energyCost_Txt?.Text);
            game.TapWhenReady(map.play_btn!);
            game.Run(1);
            if (!map.IsEnergyNotEnoughShown)
                break;
            game.TapWhenReady(map.energyNotEnoughClose_Btn!);
            energyWaitedFor += Math.Max(0, cost - Number(map.energy_Txt?.Text.Split('/')[0]));
            var start = game.UtcNow;
            game.RunUntil(
                () => Number(map.energy_Txt?.Text.Split('/')[0]) >= cost,
                (float)EnergyPatience.TotalSeconds,
                $"the energy to reach {cost}"
            );
            waited += game.UtcNow - start;
        }
        if (waited > TimeSpan.Zero)
            log?.WriteLine($"    waited {waited:h\\:mm\\:ss} on the map for energy before {level}");
        WaitForBoard(game, level);
        return waited;
    }

    /// <summary>The first whole number in a text as drawn, or zero.</summary>
    internal static int Number(string? text) =>
        int.TryParse(
            new string([.. (text ?? "").SkipWhile(c => !char.IsAsciiDigit(c)).TakeWhile(char.IsAsciiDigit)]),
            out var number
        )
            ? number
            : 0;

    /// <summary>Scrolls the map by dragging until the stop's button stands well inside the screen.</summary>
    internal static void BringIntoView(GameDriver game, Control button)
    {
        var width = Screen.Current.Size.X;
        for (var tries = 0; tries < 10; tries++)
        {
            var x = button.ScreenCenter.X;
            if (x > width * 0.2f && x < width * 0.8f)
                return;
            var middle = Screen.Current.Size / 2;
            var shift = Math.Clamp(width / 2 - x, -width * 0.4f, width * 0.4f);
            game.Drag(middle, middle + new Vector2(shift, 0), frames: 40);
            game.Run(2);
        }
    }

    /// <summary>Goes from the win screen through the rewards to the map, by the buttons each step shows.</summary>
    static void LeaveWinScreens(GameDriver game)
    {
        for (var steps = 0; game.App.Scenes.Active.Name != GameLogicManager.MapScene; steps++)
        {
            game.App.MakeCurrent();
            var ui = GameLogicManager.instance?.ui_Manager;
            var end = ui?.gameOver_Gui;
            if (steps * StepFrames > PatienceSeconds * 60)
                throw new DriverException(
                    $"The win screens of {game.App.Scenes.Active.Name} did not lead back to the map."
                );
            // In the order they stand over one another; a button that is hidden or fading in is passed over.
            Control?[] buttons =
            [
                ui?.rate_Gui?.later_Btn,
                end?.closeSelectRewards_Btn,
                end?.nextStep1Challenge_Btn,
                .. FreeRewards(end),
                end?.nextStep2_Btn,
                end?.nextStep1_Btn,
            ];
            if (end is { } shown && shown.thisCanvas.IsShown && buttons.FirstOrDefault(IsTappable) is { } next)
                game.Tap(next);
            game.Step(StepFrames);
        }
        game.Step(2);
    }

    /// <summary>A stay at the camp: the first the map asks for before it offers the next stop, the rest by choice.</summary>
    string VisitCamp(GameDriver game, string after)
    {
        camp.After = after;
        var stay = new CampVisit(game, style ?? PlayStyle.Seasoned, campChance, camp, log).Visit();
        return $"  camp after {after}: {stay}";
    }

    /// <summary>The reward cards not yet chosen whose price reads free: a player takes what costs nothing.</summary>
    static IEnumerable<Control> FreeRewards(GameOver_Gui? end) =>
        end is { step2Panel.IsActiveInHierarchy: true }
            ? end
                .RewardParentTRs.Where(card => !card.IsChosen && !card.Price.Text.Contains("<sprite"))
                .Select(card => card.Button)
            : [];

    static bool IsTappable(Control? button) => button is { CanBeTapped: true };

    internal static void WaitForScene(GameDriver game, string scene) =>
        game.RunUntil(() => game.App.Scenes.Active.Name == scene, PatienceSeconds, $"the scene {scene}");

    internal static void WaitForBoard(GameDriver game, string scene) =>
        game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == scene
                && GameLogicManager.instance?.gridStateManager?.creationState
                    == GridStateManager.LevelCreationState.Running,
            PatienceSeconds,
            $"the board of {scene}"
        );
}
