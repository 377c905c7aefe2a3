/*
 * Checks the order in which components are created, started, updated and destroyed, and what loads
 * and changes of parent do to nodes. The test class is its own scene source: Load puts a builder
 * in the build field, asks for a scene and steps one frame, and ISceneSource.Build passes the new
 * scene to that builder. Probes write what happens to them into the shared calls list.
 */
namespace Brambleholt.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable, ISceneSource
{
    readonly TestApp app = new();
    readonly List<string> calls = [];
    Action<Scene> build = _ => { };

    public SceneTests() => app.App.Scenes.Source = this;

    public void Dispose() => app.Dispose();

    bool ISceneSource.Contains(string name) => true;

    void ISceneSource.Build(Scene scene) => build(scene);

    [Fact]
    public void A_load_creates_everything_in_order_before_anything_starts()
    {
        app.App.Scenes.SceneLoaded += _ => calls.Add("loaded");

        Load(scene =>
        {
            scene.Add(new Probe("board", calls).Tagged("Board"));
            scene.Add(new Probe("hidden", calls).Hidden());
            scene.Add(new Probe("doomed", calls).Tagged("Doomed"));
            // Added last but created first, because its order of -1 comes before the default 0.
            // Its hook can already find the doomed node by tag and destroys it before its turn, so
            // doomed leaves no entry at all, not even a destroy.
            scene.Add(
                new Probe("hub", calls, order: -1)
                {
                    Created = () => SceneManager.Current.FindTagged("Doomed")?.DestroyNow(),
                }
            );
        });

        Assert.Equal(
            "create hub, create board, create hidden, loaded, start hub, start board, update hub, update board",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var child = new Probe("child", calls).Tagged("Child");
        var parent = app.Add(new Node().With(child));

        parent.Destroy();
        // The second call must not lead to a second destroy entry. The child still starts and
        // updates in the frame that ends with its removal.
        parent.Destroy();
        Assert.True(child.Exists());
        app.Step();

        Assert.Null(child.OrNull());
        Assert.Null(SceneManager.Current.FindTagged("Child"));
        Assert.Equal(["create child", "start child", "update child", "destroy child"], calls);
    }

    [Fact]
    public void A_persistent_node_outlives_loads_until_it_is_parented_into_a_scene()
    {
        var manager = app.Add(new Node());
        var overlay = new Node();
        manager.With(overlay).MakePersistent();

        Load(scene => scene.Add(new Node().Tagged("Item")));
        // Moving from the persistent manager to a node of the loaded scene ties overlay to that
        // scene, so the next load takes it away.
        overlay.SetParent(SceneManager.Current.FindTagged("Item"));
        Assert.True(overlay.Exists());
        Load(_ => { });

        Assert.Equal((true, false), (manager.Exists(), overlay.Exists()));
    }

    [Fact]
    public void A_component_updates_once_a_frame_and_only_while_it_runs()
    {
        var probe = new Probe("p", calls);
        var parent = app.Add(new Node().With(probe));
        app.Step();
        // Switching off and on between two frames costs no update and brings no second start. Of
        // the four frames only the inactive one lacks an update.
        probe.IsEnabled = false;
        probe.IsEnabled = true;
        app.Step();
        parent.IsActive = false;
        app.Step();
        parent.IsActive = true;
        app.Step();

        Assert.Equal(["create p", "start p", "update p", "update p", "update p"], calls);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_survives_a_flat_parent()
    {
        var node = app.Add(new Node { LocalPosition = new(3, 4), LocalScale = new(2, 2) });
        var carrier = app.Add(
            new Node
            {
                LocalPosition = new(1, 0),
                LocalScale = new(4, 4),
                Turn = 180,
            }
        );

        node.SetParent(carrier);
        Assert.Equal((new Vector2(3, 4), new Vector2(2, 2)), (node.Position, node.Scale));
        // Shows that the turn was made up for too: with the carrier's 180 degrees left in, M11
        // would be -2.
        Assert.Equal(2, node.WorldMatrix.M11);

        // Under the carrier the node has a local scale of 2 / 4 = 0.5. A carrier of scale zero
        // pulls it to (1, 0) and leaves no world scale to keep, so on release the local 0.5 stays.
        carrier.LocalScale = Vector2.Zero;
        node.SetParent(null);
        Assert.Equal((new Vector2(1, 0), new Vector2(0.5f)), (node.Position, node.Scale));
    }

    void Load(Action<Scene> builder)
    {
        build = builder;
        app.App.Scenes.Load("Any");
        app.Step();
    }

    sealed class Probe(string name, List<string> calls, int order = 0) : Component
    {
        public Action? Created { get; init; }

        protected internal override int Order => order;

        protected override void OnCreate()
        {
            calls.Add($"create {name}");
            Created?.Invoke();
        }

        protected internal override void OnStart() => calls.Add($"start {name}");

        protected internal override void OnUpdate() => calls.Add($"update {name}");

        protected override void OnDestroy() => calls.Add($"destroy {name}");
    }
}
