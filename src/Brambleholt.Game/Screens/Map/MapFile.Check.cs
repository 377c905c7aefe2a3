namespace Brambleholt.Game.Screens.Map;

public sealed partial class MapFile
{
    /// <summary>
    /// What the map would only show wrong once a player reaches it: a stop's picture that the art lacks, a level
    /// that the build does not have, a level that would not move the player on to the next stop when won, and a
    /// finale that is no level of the build or that stops short of the map's end.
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
            if (file.finale is { } finale)
                CheckFinale(file, finale, content.ReadYaml(Path).Require(nameof(finale)), levels, problems);
        });
    }

    /// <summary>The finale may wait off the map while the road is built, but on it, it is the last stop.</summary>
    static void CheckFinale(
        MapFile file,
        string finale,
        ContentNode authored,
        Dictionary<string, Level_Values> levels,
        ContentProblems problems
    )
    {
        if (!levels.ContainsKey(finale))
            problems.Add(authored.Error($"the finale '{finale}' is not a level of the build"));
        var stop = file.stops.FindIndex(stop => stop.levels.Contains(finale));
        if (stop >= 0 && stop != file.stops.Count - 1)
            problems.Add(
                authored.Error(
                    $"the finale '{finale}' stands at stop {stop}, short of the last stop {file.stops.Count - 1}"
                )
            );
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
