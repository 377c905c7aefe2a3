using Brambleholt.Game.Content;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Map;
using Shell = Brambleholt.Game.Tests.Screens.Shell;

namespace Brambleholt.Game.Tests.Screens.Map;

/// <summary>
/// A small map whose stops enter small boards of this fixture: four introductions before the camp, a level after
/// it, a timed challenge of three parts, and a stop whose level the build does not have.
/// </summary>
static class MapFixture
{
    public const string Level = "Map_Level";
    public const string Challenge = "Map_Challenge";
    public const string LockedInGerman = "Gesperrt";
    public const string OnceInGerman = "Nur einmal";

    const string MapFile = """
        width: 4000
        camp: { at: [1500, 0] }
        stops:
          - { title: Intro 1, at: [300, 0], levels: [Map_Intro_1] }
          - { title: Intro 2, at: [600, 0], levels: [Map_Intro_2] }
          - { title: Intro 3, at: [900, 0], levels: [Map_Intro_3] }
          - { title: Intro 4, at: [1200, 0], levels: [Map_Intro_4] }
          - { title: Level 5, at: [1900, 0], levels: [Map_Level] }
          - { title: Challenge 1, at: [2500, 0], levels: [Map_Challenge_A, Map_Challenge_B, Map_Challenge_C] }
          - { title: Level 7, at: [3100, 0], levels: [Map_Not_Yet] }
        """;

    const string Board = """
        winData: chalice_3
        winAmount: 1
        land: |
          # # # # #
        legend: { c: chalice_1 }
        items: |
          c . . . .
        """;

    const string LevelFile =
        Board
        + """

            energyCost: 6
            WinRewards:
              - { rewardData: chalice_2, rewardAmount: 2, winType: WinAlways }
              - { rewardData: orb_2, rewardAmount: 1, winType: WinOnce }
              - { rewardData: divine_tree_3, rewardAmount: 1, winType: BuyOnce, buyPrice: 20 }
            WinRewardsBar:
              - { rewardData: orb_1, winCount: 1 }
              - { rewardData: orb_2, winCount: 3 }
              - { rewardData: orb_3, winCount: 5 }
            QuestsValues1st:
              - { type: Create, goalType: Single, goalEntityData: chalice_2, goalAmount: 1, questRewardData: orb_1 }
            QuestsValues2st:
              - { type: Create, goalType: Single, goalEntityData: chalice_2, goalAmount: 2, questRewardData: orb_1 }
            QuestsValues3st:
              - { type: Create, goalType: Single, goalEntityData: chalice_3, goalAmount: 1, questRewardData: orb_1 }
            """;

    const string ChallengeFile =
        Board
        + """

            energyCost: 4
            challengeType: ChallengeTime
            timeLimit: 300
            WinRewards:
              - { rewardData: chalice_2, rewardAmount: 1, winType: WinAlways }
              - { rewardData: orb_2, rewardAmount: 1, winType: WinOnce }
              - { rewardData: divine_tree_4, rewardAmount: 1, winType: WinOnce }
            """;

    /// <summary>Starts the game on the fixture's map, with the campaign record as <paramref name="campaign"/> leaves it.</summary>
    public static GameDriver OnMap(
        Action<CampaignMapValues>? campaign = null,
        Action? saves = null,
        string? levelRewards = null
    )
    {
        // The level may be given rewards of its own, in place of the fixture's.
        Host Configure(Host host) =>
            levelRewards is null
                ? Content(host)
                : Content(host) with
                {
                    Content = Content(host)
                        .Content.With($"levels/{Level}.yaml", $"alias: Level 5\n{Board}\n{levelRewards}"),
                };
        var game = GameDriver.Start(new() { Configure = Configure, Entry = app => BrambleholtGame.Start(app, "Map") });
        if (campaign is null && saves is null)
            return game;
        campaign?.Invoke(Save_Manager.campaignMapValues);
        saves?.Invoke();
        game.App.Scenes.Load("Map");
        game.Step(2);
        return game;
    }

    public static Map_Gui Map(this GameDriver game) => game.Find<Map_Gui>();

    /// <summary>
    /// Taps the camp until the map leaves for it: once where the arrow already points at it, else a first tap to
    /// choose it and a second to go in.
    /// </summary>
    public static void TapCampToEnter(this GameDriver game)
    {
        var map = game.Map();
        game.Tap(map.campOverlay_Btn!);
        if (!map.loadingScreen!.IsActive)
            game.Tap(map.campOverlay_Btn!);
        Assert.True(map.loadingScreen.IsActive);
    }

    public static MapNodeButton Button(this GameDriver game, int stop, int part = 0) =>
        game.Map().MapLevelsValues[stop].MapButtonsValues[part].levelButtonParent!;

    /// <summary>Records a win of a level in which the player took the rewards at <paramref name="taken"/>.</summary>
    public static ProgressValues WonTaking(string levelID, params int[] taken)
    {
        var record = Won(levelID);
        var level = Data_Manager.instance!.GetLevelValuesBasedOnID(levelID);
        var copies = level
            .WinRewards.Select(
                (authored, i) =>
                {
                    var copy = new WinReward { rewardData = authored.rewardData, winType = authored.winType };
                    copy.InitRewardValues(i);
                    copy.canGet = !taken.Contains(i);
                    return copy;
                }
            )
            .ToArray();
        record.UpdateRewardsValues(copies);
        return record;
    }

    /// <summary>Records wins of a level, as its win screen leaves them, with no run left in progress.</summary>
    public static ProgressValues Won(string levelID, int wins = 1)
    {
        for (var i = 0; i < wins; i++)
            Saves_Progress.SaveProgress(levelID, ProgressLevel.IsAtGameOverWin);
        var record = Saves_Progress.LoadProgressValues(levelID);
        record.progress = ProgressLevel.IsNotPlaying;
        return record;
    }

    const string MapLocksInGerman = "text/german/map_locks.yaml";

    static Host Content(Host host)
    {
        // A word in a second language shows which labels are written again after a change of language.
        var content = Shell
            .German.Cleared(host.Content)
            .With("map/map.yaml", MapFile)
            .With("text/german/map.yaml", $"locked: {LockedInGerman}\nrewardsOnce_Txt_Map: {OnceInGerman}")
            // The closed islands ask in their own German words, which are among the longest of the map.
            .With(MapLocksInGerman, host.Content.ReadText(MapLocksInGerman));
        foreach (var intro in Enumerable.Range(1, 4))
            content = content.With($"levels/Map_Intro_{intro}.yaml", $"alias: Intro {intro}\n{Board}");
        content = content.With($"levels/{Level}.yaml", $"alias: Level 5\n{LevelFile}");
        foreach (var part in "ABC")
            content = content.With(
                $"levels/{Challenge}_{part}.yaml",
                $"alias: Challenge 1 - Part {part}\n{ChallengeFile}"
            );
        return host with { Content = content };
    }
}
