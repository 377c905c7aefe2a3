using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Content.Levels;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Levels;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.LevelEnd;

namespace Brambleholt.Game.Tests.Screens.LevelEnd;

/// <summary>
/// The game on the level a new player opens, with the run brought to its end as a win or a defeat leaves it, and the
/// level giving the rewards it is told to: "id kind [price]" each, kind one of always, once and buy.
/// </summary>
sealed class LevelEndStage : IDisposable
{
    public LevelEndStage(
        string rewards = "chest_2 always, divine_tree_3 once, pegasus_2 buy 25, gem_2 always",
        GameSetup? setup = null
    )
    {
        Game = GameDriver.Start(setup);
        Game.Step();
        Scene = Game.App.Scenes.Active.Name;
        Catalogue = Game.Find<Data_Manager>();
        Run = Game.Find<Progress_Manager>();
        Level = new Level_Values
        {
            levelID = Scene,
            alias = "Level 1",
            currentLevelIndex = 1,
            WinRewards = [.. rewards.Split(", ", StringSplitOptions.RemoveEmptyEntries).Select(Reward)],
        };
        Run.level_Values = Level;
        Run.sceneName = Scene;
        Catalogue.SetRewardsCloneLists(Level);
        Run.currentProgressValues = new ProgressValues();
        Run.currentProgressValues.InitRewardsValues(Catalogue.WinRewards);
        Screen = Game.Find<GameOver_Gui>();
        Screen.Initialize();
    }

    public GameDriver Game { get; }
    public string Scene { get; }
    public Data_Manager Catalogue { get; }
    public Progress_Manager Run { get; }
    public Level_Values Level { get; }
    public GameOver_Gui Screen { get; }

    public RewardCard Card(string id) => Screen.RewardParentTRs.Single(card => card.Title.Text == Title(id));

    public string Title(string id) => Entity(id).LocalizedTitle();

    public bool SavedAsChosen(string id) =>
        Run.currentProgressValues!.RewardsValues!.Single(reward => reward.rewardID.EndsWith(id)).isSelected;

    /// <summary>What the camp will find: each saved bubble, its id and its rewards.</summary>
    public IEnumerable<string> Bubbles() =>
        Saves_Gameplay
            .LoadBubbleRewards()
            .Select(bubble =>
                $"{bubble.bubbleID}: {string.Join(", ", bubble.RewardsValues.Select(entry => $"{entry.rewardDataID} x{entry.rewardAmount}"))}"
            );

    /// <summary>Ends the run as its win leaves it, with three quest lines for the medals.</summary>
    public void Win(int winCount = 1, int stars = 3)
    {
        (Run.winLevel, Run.winCount, Run.starsWin) = (true, winCount, stars);
        Run.progressLevel = ProgressLevel.IsAtGameOverWin;
        (Level.QuestsValues1st, Level.QuestsValues2st, Level.QuestsValues3st) = (
            [new Quest()],
            [new Quest()],
            [new Quest()]
        );
        Game.Find<GridStateManager>().SaveState(Scene);
    }

    public void Lose()
    {
        (Run.winLevel, Run.progressLevel) = (false, ProgressLevel.IsAtGameOverDefeat);
        Game.Find<GridStateManager>().SaveState(Scene);
    }

    public EntityData Entity(string id) => Catalogue.Catalogue.Find(id)!;

    public void Dispose() => Game.Dispose();

    WinReward Reward(string description)
    {
        var words = description.Split(' ');
        return new WinReward
        {
            rewardData = Entity(words[0]),
            rewardAmount = 1,
            winType = words[1] switch
            {
                "always" => WinType.WinAlways,
                "once" => WinType.WinOnce,
                _ => WinType.BuyOnce,
            },
            buyPrice = words.Length > 2 ? int.Parse(words[2]) : 0,
        };
    }
}
