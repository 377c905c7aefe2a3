namespace Brambleholt.Game.Screens.Map;

public sealed partial class MapFile
{
    /// <summary>
    /// What the map would only show wrong once a player reaches it: a stop's picture that the art lacks, a level
    /// that the build does not have, and a level that would not move the player on to the next stop when won.
    /// </summary>
    public static void Check(
        ContentFolder content,
        ContentCatalogue catalogue,
        ArtLibrary art,
        ContentProblems problems
    )
    {
        if (!content.Exists(Path))
            return;
        problems.Catch(() =>
        {
            var file = Read(content);
            var authored = content.ReadYaml(Path).Require(nameof(stops)).Items;
            var levels = catalogue.Levels.ToDictionary(level => level.levelID);
            for (var i = 0; i < file.stops.Count; i++)
                CheckStop(file.stops[i], i, authored[i], levels, art, problems);
        });
    }

    static void CheckStop(
        MapStopFile stop,
        int index,
        ContentNode authored,
        Dictionary<string, Level_Values> levels,
        ArtLibrary art,
        ContentProblems problems
    )
    {
        if (stop.picture is { } picture && art.FindSprite(picture) is null)
            problems.Add(
                authored.Require("picture").Error($"the stop '{stop.title}' shows '{picture}', which the art lacks")
            );
        var ids = authored.Require(nameof(stop.levels)).Items;
        for (var j = 0; j < stop.levels.Count; j++)
        {
            var id = stop.levels[j];
            if (!levels.TryGetValue(id, out var level))
                problems.Add(ids[j].Error($"the stop '{stop.title}' plays '{id}', which is not a level of the build"));
            // Winning stop i leaves the player at stop i + 1, so that is what its levels store.
            else if (level.currentLevelIndex != index + 1)
                problems.Add(
                    ids[j]
                        .Error(
                            $"'{id}' stands at stop {index} and so stores {index + 1} when won, not {level.currentLevelIndex}"
                        )
                );
        }
    }
}
