namespace Brambleholt.Game.Boards.Spawning;

/// <summary>The board's geometry and its one way to create things: items, creatures, bubbles, floaters.</summary>
public sealed partial class GridDataManager : Component
{
    public const string EntitiesParentName = "Entities";

    /// <summary>A cell is a symmetric diamond: one step along x goes (0.56, 0.40), one along y (-0.56, 0.40).</summary>
    public static readonly Vector2 CellSize = new(1.12f, 0.80f);

    /// <summary>How much higher each elevation stands than the one below it.</summary>
    public const float ElevationRise = 0.30f;

    public GameLogicManager logic = null!;

    /// <summary>Where every entity that is not a preview is parented.</summary>
    public Node entitiesParent = null!;

    /// <summary>Where an elevation's grid sits: straight above the lowest one.</summary>
    public static Vector2 ElevationOffset(int elevationIndex) => new(0, ElevationRise * elevationIndex);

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
