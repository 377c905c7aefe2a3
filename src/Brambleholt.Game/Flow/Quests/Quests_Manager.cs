namespace Brambleholt.Game.Flow.Quests;

/// <summary>The three quest lines of a scene.</summary>
public sealed partial class Quests_Manager : Component
{
    public const string Tag = "Quests_Gui";
}
