namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public void WakeUpCreatures_SacredHorn(List<Actor> creatures) { }

    [Pending]
    public string GetGodSaveID(GodType godType) => "";
}
