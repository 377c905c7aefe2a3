namespace Brambleholt.Game.Flow.Developer;

/// <summary>
/// Whether the developer tools run: only in a debug build, and only when the developer asks for them at start-up.
/// A build made for players can never switch them on.
/// </summary>
public static class DeveloperTools
{
#if DEBUG
    public const bool Built = true;
#else
    public const bool Built = false;
#endif

    public static bool IsOn => Built && Application.Current.State<Switch>().On;

    /// <summary>Asks for the tools for the rest of this run; in a build for players nothing changes.</summary>
    public static void SwitchOn() => Application.Current.State<Switch>().On = true;

    /// <summary>Gives a board scene the switches, the board keys and the overlay, when the tools are on.</summary>
    public static void AddTo(Scene scene, GameLogicManager hub)
    {
        if (!IsOn)
            return;
        Attach(scene, hub);
    }

    /// <summary>Gives a board scene the tools whether or not they are switched on, as the tools' own tests do.</summary>
    public static DeveloperKeys Attach(Scene scene, GameLogicManager hub)
    {
        var node = new Node("Developer Tools");
        scene.Add(node);
        hub.debug_Variables = node.Add(new Debug_Variables());
        var manager = new Node(DebugManager.Tag) { Tag = DebugManager.Tag };
        node.AddChild(manager);
        manager.Add(new DebugManager());
        return node.Add(new DeveloperKeys());
    }

    sealed class Switch
    {
        public bool On;
    }
}
