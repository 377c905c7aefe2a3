namespace Brambleholt.Game.Saves;

/// <summary>The gods' save: emblems collected, state and offers bought.</summary>
public static partial class Saves_GodValues
{
    [Pending]
    public static void InitGodValues(List<GodValues> tempGodValues) { }

    [Pending]
    public static void SaveGodEmblems(string godID, int addEmblems) { }
}
