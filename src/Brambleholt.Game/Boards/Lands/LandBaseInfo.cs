namespace Brambleholt.Game.Boards.Lands;

/// <summary>Which sides of a cell show earth, and what kind of earth its two front sides show.</summary>
public sealed record LandBaseInfo
{
    public bool leftEarthExists { get; set; }
    public bool bottomEarthExists { get; set; }
    public bool rightEarthExists { get; set; }
    public bool topEarthExists { get; set; }
    public LandbaseType leftLandbaseType { get; set; }
    public LandbaseType bottomLandbaseType { get; set; }
}
