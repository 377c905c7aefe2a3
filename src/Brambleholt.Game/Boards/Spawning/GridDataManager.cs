namespace Brambleholt.Game.Boards.Spawning;

/// <summary>The board's geometry and its one way to create things: items, creatures, bubbles, floaters.</summary>
public sealed partial class GridDataManager : Component
{
    public const string EntitiesParentName = "Entities";

    public GameLogicManager logic = null!;

    /// <summary>Where every entity that is not a preview is parented.</summary>
    public Node entitiesParent = null!;

    protected override void OnCreate()
    {
        logic = SceneManager.Current.FindTagged<GameLogicManager>(GameLogicManager.Tag)!;
        if (logic is null || logic.isAtMap)
            return;

        BuildDirectionTables();
        entitiesParent = new Node(EntitiesParentName);
        Node.Scene?.Add(entitiesParent);
    }
}
