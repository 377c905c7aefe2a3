namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public string GetGodSaveID(GodType godType) => "";
}
