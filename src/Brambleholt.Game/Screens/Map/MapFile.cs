namespace Brambleholt.Game.Screens.Map;

/// <summary>The campaign map as authored: the length of the strip, where the camp stands, and the stops in order.</summary>
public sealed partial class MapFile
{
    public const string Path = "map/map.yaml";

    /// <summary>The strip's length, in interface units.</summary>
    public float width = 4000;

    public MapCampFile camp = new();

    /// <summary>The level whose win ends the campaign; the sign at the strip's end says so once it is won.</summary>
    public string? finale;
    public List<MapStopFile> stops = [];

    /// <summary>Reads the map, refusing a stop that has neither one level nor three.</summary>
    public static MapFile Read(ContentFolder content)
    {
        var tree = content.ReadYaml(Path);
        var file = new ContentBinder().Onto(tree, new MapFile());
        for (var i = 0; i < file.stops.Count; i++)
        {
            if (file.stops[i].levels.Count is not (1 or 3))
                throw tree.Require(nameof(stops))
                    .Items[i]
                    .Error("a stop has one level, or the three parts of a challenge");
        }
        return file;
    }
}

/// <summary>Where the camp stands on the strip.</summary>
public sealed class MapCampFile
{
    public Vector2 at;
}

/// <summary>One stop: a level, or a challenge of three parts. Its alias stands in for a level not yet in the build.</summary>
public sealed class MapStopFile
{
    public string title = "";
    public Vector2 at;

    /// <summary>A sprite for the face of its buttons.</summary>
    public string? picture;

    public List<string> levels = [];
}
