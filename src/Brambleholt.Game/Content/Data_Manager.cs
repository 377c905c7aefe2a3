namespace Brambleholt.Game.Content;

/// <summary>The content catalogue: every definition, chain and level, and the tables that tune the game.</summary>
public sealed partial class Data_Manager : Component
{
    public const string Tag = "Data_Manager";
}
