namespace Brambleholt.Game.Flow.Hub;

/// <summary>The developer's text panel: what is selected, how the land stands, how long the level took.</summary>
public sealed class UiProxy : Component
{
    public Label? selectionText;
    public Label? landInfoText;
    public Label? timeElapsedTxt;
    public Label? VictoryTimeTxt;
    public Node? LevelFinishedPanel;
    public Node? WelcomePanel;
}
