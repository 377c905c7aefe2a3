namespace Brambleholt.Game.Screens.Map;

/// <summary>The campaign map screen.</summary>
public sealed partial class Map_Gui : Component
{
    public const string Tag = "Canvas_Map";
}
