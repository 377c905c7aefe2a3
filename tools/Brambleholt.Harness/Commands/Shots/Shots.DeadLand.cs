namespace Brambleholt.Harness.Commands;

// Boards with much grey land beside grass, as a player sees them once the lessons are read and the title has gone:
// every grey cell should tell itself from every green one at a glance, and what sleeps on it should look asleep.
static partial class Shots
{
    /// <summary>The first two levels with grey land, a cursed quarry, the level with the most grey, and an event board.</summary>
    static string[] GreyLandBoards => ["Level_5", "Level_6", "Level_13", "Level_22", "Event_Summer"];

    /// <summary>Long enough for a level's title to come and fade.</summary>
    const float TitleSeconds = 5;

    static IEnumerable<Shot> DeadLand() =>
        [
            .. GreyLandBoards.Select(board => new Shot($"grey_land-{board}", PastLessonsAndTitle, StartingIn(board))),
            new("grey_land-camp", PastLessonsAndTitle, AtCampSetup),
        ];

    /// <summary>Every page of an opening lesson turned, then a wait until the board's title is gone.</summary>
    static void PastLessonsAndTitle(GameDriver game)
    {
        ReadCampLesson(game);
        game.Run(TitleSeconds);
    }
}
