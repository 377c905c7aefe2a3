namespace Brambleholt.Engine.Ui.Canvases;

/// <summary>A canvas that stands in the world and is sorted among its sprites. Only its controls take presses.</summary>
public class WorldCanvas : Canvas
{
    readonly Drawer drawer;

    /// <param name="scale">The length of one canvas unit in the world.</param>
    public WorldCanvas(float scale = 0.01f) =>
        drawer = Node.Scaled(scale).Add(new Drawer(this) { SortingLayer = SortingLayer.WorldCanvas });

    public SortingLayer SortingLayer
    {
        get => drawer.SortingLayer;
        set => drawer.SortingLayer = value;
    }

    public int SortingOrder
    {
        get => drawer.SortingOrder;
        set => drawer.SortingOrder = value;
    }

    /// <summary>Whether it is sorted on its own layer even inside a sorting group (see <see cref="Renderer.LeavesItsGroup"/>).</summary>
    public bool LeavesItsGroup
    {
        get => drawer.LeavesItsGroup;
        set => drawer.LeavesItsGroup = value;
    }

    internal bool IsInFrontOf(WorldCanvas other) => Depth.CompareTo(other.Depth) > 0;

    (SortingLayer, int, float) Depth => (SortingLayer, SortingOrder, -Node.Position.Y);

    protected override Node CreateNode() => new UiRect(GetType().Name);

    /// <summary>Stands for the whole canvas in the world's drawing order.</summary>
    internal sealed class Drawer(WorldCanvas canvas) : Renderer
    {
        public override void Draw(Painter painter) => CanvasDrawing.Draw(Node, painter);

        protected override void OnEnable()
        {
            base.OnEnable();
            RootCanvases.Current.InWorld.Add(canvas);
        }

        protected override void OnDisable()
        {
            base.OnDisable();
            RootCanvases.Current.InWorld.Remove(canvas);
        }
    }
}
