using Brambleholt.Engine.Graphics;
using Brambleholt.Game;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Content;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.Quests;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Hud;

namespace Brambleholt.Game.Tests.Flow.Quests;

/// <summary>
/// A small level with quest lines, whose quest panel is stood in by plain buttons and notes. The lines start once the
/// test has put in place what the scene would have saved.
/// </summary>
sealed class QuestStage : IDisposable
{
    public const string Level = "Level_Quests";
    const string Legend = "{ t: divine_tree_1, u: divine_tree_2, c: chalice_1, o: orb_1, k: cage_1 }";

    QuestStage(GameDriver game) => Game = game;

    public GameDriver Game { get; }

    public Quests_Manager Quests { get; private set; } = null!;

    public Quests_Gui Panel => Hub.ui_Manager!.quests_Gui!;

    public GameLogicManager Hub
    {
        get
        {
            Game.App.MakeCurrent();
            return GameLogicManager.instance!;
        }
    }

    public GridStateManager Board => Hub.gridStateManager;

    /// <summary>
    /// Opens the level with its three lines, each a list of quests written as in a level file, and more of the level
    /// file if given. The saved lines, as {current, progress, highest}, are in place before the lines start.
    /// </summary>
    public static QuestStage Open(
        string line1,
        string line2,
        string line3,
        string items = "t . t t",
        string scene = Level,
        int[][]? saved = null,
        string more = ""
    )
    {
        var rows = items.Split('\n').Select(row => row.Trim()).ToList();
        var width = rows[0].Split(' ').Length;
        var spare = string.Join(' ', Enumerable.Repeat("#", width));
        var land = string.Join("\n", Enumerable.Repeat(spare, 3).Concat(rows.Select(_ => spare)).Select(Indent));
        var file = $"""
            land: |
            {land}
            legend: {Legend}
            items: |
            {string.Join("\n", rows.Select(Indent))}
            QuestsValues1st: [{line1}]
            QuestsValues2st: [{line2}]
            QuestsValues3st: [{line3}]
            {more}
            """;
        var game = GameDriver.Start(
            new GameSetup
            {
                Configure = host => host with { Content = host.Content.With(BoardScenes.PathOf(scene), file) },
                Entry = app => BrambleholtGame.Start(app, scene),
            }
        );
        var stage = new QuestStage(game);
        for (var line = 0; line < (saved?.Length ?? 0); line++)
            Saves_Quests.SaveQuestsValues(scene, line + 1, saved![line][0], saved[line][1], saved[line][2]);
        stage.StartLines();
        return stage;
    }

    /// <summary>A quest written as in a level file.</summary>
    public static string Quest(string type, string goal = "divine_tree_1", int amount = 1, string more = "") =>
        $"{{ type: {type}, goalType: Single, goalEntityData: {goal}, goalAmount: {amount}, questRewardData: chalice_1{more} }}";

    public Button Button(int line) => Line(line).Button;

    public Node Toast(int line) => Line(line).Toast;

    public int[] Saved(int line) =>
        Saves_Quests.LoadQuestsValues(Hub.sceneName).GetQuestValuesBasedOnButtonIndex(line)!;

    public Quest Current(int line) => Quests.TargetQuestBasedOnButtons(line)!;

    public void Dispose() => Game.Dispose();

    static string Indent(string row) => "  " + row;

    (Button Button, Node Toast) Line(int line) =>
        line switch
        {
            1 => (Panel.quest1st_Btn!, Panel.progressToast1!),
            2 => (Panel.quest2st_Btn!, Panel.progressToast2!),
            _ => (Panel.quest3st_Btn!, Panel.progressToast3!),
        };

    /// <summary>The level's lines start on the quest panel that every board scene has.</summary>
    void StartLines()
    {
        var hub = Hub;
        hub.progress_Manager!.level_Values = Data_Manager.instance!.LevelValues.Single(level =>
            level.levelID == hub.sceneName
        );
        Quests = Panel.Node.Get<Quests_Manager>()!;
        hub.quests_Manager = Quests;
        Quests.CheckToActivateQuestsAtLevels();
        Game.Step();
    }
}
