namespace Brambleholt.Game.Screens.Map;

/// <summary>One stop on the campaign map: a level, or the three parts of a challenge played one after another.</summary>
public sealed class MapLevelValues
{
    /// <summary>What the stop is called where it is authored.</summary>
    public string title = "";

    public MapButtonValues[] MapButtonsValues = [];

    /// <summary>A part of a challenge opens once the part before it has been won.</summary>
    public bool CheckUnlockedChallengePart(int tempIndex) =>
        tempIndex > 0
        && tempIndex < MapButtonsValues.Length
        && MapButtonsValues[tempIndex - 1].level_Values is { } previous
        && Saves_Progress.LoadProgressValues(previous.levelID).winCount > 0;
}
