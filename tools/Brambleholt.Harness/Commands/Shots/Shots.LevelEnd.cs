using Brambleholt.Game.Content;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Screens.Dialogs;
using Brambleholt.Game.Screens.LevelEnd;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Harness.Commands;

// The end of a level, won and lost, and the challenge screen, over the level that a new player opens. The run is
// brought to its end by hand, as its win and defeat would leave it.
static partial class Shots
{
    static IEnumerable<Shot> LevelEnd() =>
        [
            new(
                "level_end_win",
                game =>
                {
                    var screen = EndOfRun(game, won: true);
                    screen.OpenGameOverStep1(0);
                    // As a won level ends: its banner, whose coming in starts the medals.
                    game.Find<InfoTitle_Gui>().OpenInfoTitle(LocalizationDynamic.LevelCompleted(), 0, false, true);
                    game.Run(seconds: 4.5f);
                }
            ),
            new(
                "level_end_defeat",
                game =>
                {
                    var screen = EndOfRun(game, won: false);
                    screen.OpenGameOverStep1(0);
                    // As a wrong pick from a toolbox ends a level: its defeat banner over the pick.
                    game.Find<InfoTitle_Gui>().OpenInfoTitle(LocalizationDynamic.Defeat(), 0, false, true);
                    screen.OpenDefeatToolBoxPanel(Entity(Catalogue(game), "chest_2"), (default, Vector2.One));
                    game.Run(seconds: 2);
                }
            ),
            new(
                "level_end_rewards",
                game =>
                {
                    var screen = EndOfRun(game, won: true);
                    screen.OpenGameOverStep2(SetAnimation.None);
                    // The reward of a first win, as the run hands it over.
                    screen.SetRewardBarParent(screen.rewardBarParent, Catalogue(game).WinRewardsBar[0]);
                    game.Run(seconds: 0.5f);
                    // A free reward taken, and the bought one asking for the second tap.
                    game.Tap(screen.RewardParentTRs[1].Button);
                    game.Tap(screen.RewardParentTRs[0].Button);
                    game.Run(seconds: 1);
                }
            ),
            // Short lists, as the sixth level gives three rewards and a repeated win fewer: they stand in the middle.
            .. Enumerable
                .Range(1, 3)
                .Select(cards => new Shot(
                    $"level_end_rewards_{cards}_of_them",
                    game =>
                    {
                        var screen = EndOfRun(game, won: true, cards);
                        screen.OpenGameOverStep2(SetAnimation.None);
                        screen.SetRewardBarParent(screen.rewardBarParent, Catalogue(game).WinRewardsBar[0]);
                        game.Run(seconds: 1);
                    }
                )),
            new(
                "level_end_reminder",
                game =>
                {
                    var screen = EndOfRun(game, won: true);
                    game.Find<Progress_Manager>().sceneName = "Level_5";
                    screen.OpenGameOverStep2(SetAnimation.None);
                    game.Run(seconds: 0.5f);
                    game.Tap(screen.nextStep2_Btn);
                    game.Run(seconds: 1);
                }
            ),
            new(
                "level_end_challenge",
                game =>
                {
                    var screen = EndOfRun(game, won: true);
                    OpenChallengeWon(game, screen);
                    game.Run(seconds: 2.5f);
                }
            ),
            new(
                "level_end_challenge_confirm",
                game =>
                {
                    var screen = EndOfRun(game, won: true);
                    OpenChallengeWon(game, screen);
                    game.Run(seconds: 2.5f);
                    game.Tap(screen.rewardExtra2_Rect.Button!);
                    game.Run(seconds: 0.6f);
                }
            ),
            new("challenge_start", game => game.Run(seconds: 2), InChallenge("Challenge_1_Part_1")),
            new(
                "challenge_second_chance",
                game =>
                {
                    // The moves challenge, its moves all spent carrying a cup on the west road back and forth.
                    var screen = game.Find<Challenge_Gui>();
                    game.TapWhenReady(screen.challengeStart_Btn);
                    var (west, beside) = (new Vector2Int(1, 7), new Vector2Int(2, 7));
                    for (var move = 0; move < game.Find<Progress_Manager>().level_Values!.actionsLimit; move++)
                    {
                        game.Drag(move % 2 == 0 ? west : beside, move % 2 == 0 ? beside : west);
                        game.Settle();
                    }
                    game.Run(seconds: 1);
                },
                InChallenge("Challenge_2_Part_1")
            ),
            // A god offers the second chance: the clock of a timed challenge left to run out.
            new("challenge_second_chance_god", game => LetTheClockRunOut(game), InChallenge("Challenge_5_Part_1")),
            // The one race whose god gives the extra time away: its badge, and the plain seconds.
            new("challenge_second_chance_gift", game => LetTheClockRunOut(game), InChallenge("Challenge_8_Part_1")),
            // A challenge's own stall, beside the gem packs.
            new(
                "challenge_shop_treasures",
                game =>
                {
                    game.TapWhenReady(game.Find<Challenge_Gui>().challengeStart_Btn);
                    game.Tap(game.Find<Ui_Manager>().main_Gui!.shop_Btn);
                    game.Run(seconds: 1);
                },
                InChallenge("Challenge_5_Part_1")
            ),
        ];

    static void LetTheClockRunOut(GameDriver game)
    {
        game.TapWhenReady(game.Find<Challenge_Gui>().challengeStart_Btn);
        game.Run(seconds: game.Find<Progress_Manager>().level_Values!.timeLimit + 2);
    }

    /// <summary>
    /// The run as its win or its defeat leaves it, on a level that gives a reward of every kind, or only the first
    /// <paramref name="cards"/> of them.
    /// </summary>
    static GameOver_Gui EndOfRun(GameDriver game, bool won, int? cards = null)
    {
        game.Step();
        var catalogue = Catalogue(game);
        var run = game.Find<Progress_Manager>();
        run.level_Values = RewardingLevel(catalogue);
        if (cards is { } kept)
            run.level_Values.WinRewards = run.level_Values.WinRewards[..kept];
        run.sceneName = game.App.Scenes.Active.Name;
        (run.winLevel, run.winCount, run.starsWin) = (won, 1, 2);
        run.progressLevel = won ? ProgressLevel.IsAtGameOverWin : ProgressLevel.IsAtGameOverDefeat;
        (run.score, run.scoreBest, run.playTime, run.playTimeBest) = (12480, 9870, 312, 405);
        (run.achievedBestScore, run.achievedBestTime) = (true, true);
        catalogue.SetRewardsCloneLists(run.level_Values);
        var screen = game.Find<GameOver_Gui>();
        screen.Initialize();
        return screen;
    }

    // A won challenge shows its banner for a moment and lets it fade before its cards come in.
    static void OpenChallengeWon(GameDriver game, GameOver_Gui screen)
    {
        const float bannerGoneSeconds = 3.5f;
        game.Find<InfoTitle_Gui>().OpenInfoTitle(LocalizationDynamic.LevelCompleted(), 0, true, true);
        screen.OpenGameOverChallenge(bannerGoneSeconds);
        game.Run(seconds: bannerGoneSeconds);
    }

    static GameSetup InChallenge(string scene) => new() { Entry = app => BrambleholtGame.Start(app, scene) };

    static Level_Values RewardingLevel(Data_Manager catalogue)
    {
        WinReward Reward(string id, int amount, WinType type, int price = 0) =>
            new()
            {
                rewardData = Entity(catalogue, id),
                rewardAmount = amount,
                winType = type,
                buyPrice = price,
            };
        return new()
        {
            levelID = "Level_1",
            alias = "Level 1",
            winData = Entity(catalogue, "divine_tree_3"),
            winAmount = 2,
            WinRewards =
            [
                Reward("chest_2", 1, WinType.WinAlways),
                Reward("divine_tree_3", 2, WinType.WinOnce),
                Reward("pegasus_2", 1, WinType.BuyOnce, 25),
                Reward("gem_2", 3, WinType.WinAlways),
                Reward("orb_2", 2, WinType.WinOnce),
            ],
            WinRewardsBar = [new() { rewardData = Entity(catalogue, "pegasus_1"), winCount = 1 }],
            QuestsValues1st = [new Quest()],
            QuestsValues2st = [new Quest()],
            QuestsValues3st = [new Quest()],
        };
    }

    static Data_Manager Catalogue(GameDriver game) => game.Find<Data_Manager>();

    static Game.Entities.Definitions.EntityData Entity(Data_Manager catalogue, string id) =>
        catalogue.Catalogue.Find(id) ?? throw new InvalidOperationException($"There is no '{id}'.");
}
