namespace Brambleholt.Game.Flow.Quests;

public sealed partial class Quests_Manager
{
    /// <summary>Stops every quest line from counting.</summary>
    [Pending]
    public void DeactivateQuests() { }
}
