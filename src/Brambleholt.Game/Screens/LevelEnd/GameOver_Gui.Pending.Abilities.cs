namespace Brambleholt.Game.Screens.LevelEnd;

/// <summary>The win and defeat screens at the end of a level.</summary>
public sealed partial class GameOver_Gui : Component
{
    [Pending]
    public void OpenDefeatToolBoxPanel(EntityData entityData, (Vector2, Vector2) customUiData) { }
}
