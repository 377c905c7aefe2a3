namespace Brambleholt.Game.Boards.Input;

public sealed partial class GridInteraction
{
    [Pending]
    public sealed class CustomJar
    {
        public Func<Node>? jarTemplate;
        public float targetSpriteScale = 1;
        public float targetItemScale = 1;
        public bool isCircle;
        public Vector3 canvasOffset;
        public Vector3 canvasScale = Vector3.One;
    }

    [Pending]
    public CustomJar customJar_1x1 = new();

    [Pending]
    public CustomJar customJar_1x2 = new();

    [Pending]
    public CustomJar customJar_2x1 = new();

    [Pending]
    public CustomJar customJar_2x2 = new();

    [Pending]
    public CustomJar customJar_2x3 = new();

    [Pending]
    public CustomJar customJar_3x2 = new();

    [Pending]
    public CustomJar customJar_3x3 = new();

    [Pending]
    public Material defaultMaterial = Material.Land;

    [Pending]
    public Material? itemAliveMaterial;

    [Pending]
    public ActorData? bubbleActor;

    [Pending]
    public Item? UserSelectedItem;

    [Pending]
    public Actor? SelectedActor;

    [Pending]
    public Command cmdUserSelectItem = new Command<bool>();

    [Pending]
    public Command cmdUserSelectActor = new Command<bool>();
}
