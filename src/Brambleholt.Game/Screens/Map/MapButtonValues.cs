namespace Brambleholt.Game.Screens.Map;

/// <summary>One button of a stop on the map, and the level that it enters.</summary>
public sealed class MapButtonValues
{
    public MapNodeButton? levelButtonParent;
    public Level_Values? level_Values;

    // Found when the map starts.
    public Button? level_Btn;
    public UiRect? indicator_TR;
    public Node? inProgress_TR;
    public Node? starsParent_TR;

    /// <summary>Hangs the spot where the selection indicator stands under another parent, keeping it in place.</summary>
    public void SetIndicatorParent(Node parent) => indicator_TR?.SetParent(parent);
}
