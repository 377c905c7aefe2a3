namespace Brambleholt.Game.Saves;

/// <summary>The quests save: three numbers per quest line of each scene.</summary>
public static class Saves_Quests
{
    [Pending]
    public static void InitQuestsValues() { }
}
