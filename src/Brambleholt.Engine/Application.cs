namespace Brambleholt.Engine;

/// <summary>One running game: it owns all state, and its host steps it a frame at a time.</summary>
public sealed class Application : IDisposable
{
    [ThreadStatic]
    static Application? current;

    readonly Dictionary<Type, object> states = [];
    readonly Inbox inbox = new();
    readonly DataFolderLock dataLock;

    /// <exception cref="DataFolderException">The data folder cannot be written, or another game is using it.</exception>
    public Application(Host host)
    {
        Data = new DataFolder(host.DataPath, host.BeforeWrite);
        dataLock = new DataFolderLock(Data);
        Preferences = new Preferences(Data);
        Audio = new AudioSystem(host);
        current = this;
        Host = host;
        Clock = new FrameClock(host.Clock);
        Random = new Random(host.Seed);
        LookRandom = new Random(~host.Seed);
        if (host.LogSink is { } sink)
            Logged += sink;
    }

    /// <summary>The application that this thread is running.</summary>
    public static Application Current =>
        current ?? throw new InvalidOperationException("No application is running on this thread.");

    public event Action<LogEntry>? Logged;

    /// <summary>Told last as the game closes, once every component has heard it: what is still unsaved goes now.</summary>
    public event Action? Quitting;

    public Host Host { get; }
    public FrameClock Clock { get; }
    public DataFolder Data { get; }
    public SceneManager Scenes { get; } = new();
    public PointerInput Pointer { get; } = new() { Receiver = new PointerRouter() };
    public KeyboardInput Keyboard { get; } = new();

    /// <summary>Chance for what is only seen, kept apart so that a change of looks never changes a game.</summary>
    public Random LookRandom { get; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the host goes on stepping while the window is not the focused one.</summary>
    public bool RunsInBackground { get; set; }

    /// <summary>The game has asked its host to close it.</summary>
    public bool IsQuitRequested { get; private set; }

    internal Random Random { get; }
    internal Preferences Preferences { get; }
    internal AudioSystem Audio { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>This application's one <typeparamref name="T"/>, made on first use. Stands in for static fields.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Runs <paramref name="action"/> at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => inbox.Post(action);

    public void MakeCurrent() => current = this;

    public void Step(float seconds)
    {
        using var frame = Enter();
        Clock.Advance(seconds);
        inbox.Deliver();
        Keyboard.Update();
        Guard.Run(Pointer, static pointer => pointer.Update());
        Scenes.FinishLoads();
        Lifecycle.Start();
        Lifecycle.Update();
        Routines.Update();
        Tweens.Update(Clock.Delta);
        Lifecycle.LateUpdate();
        Lifecycle.DestroyDoomed();
        Preferences.FlushIfDue();
    }

    /// <summary>The host is about to stop stepping.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>The host is about to step again.</summary>
    public void Resume() => SetPaused(false);

    /// <summary>Shows a web page, or starts a mail, outside the game.</summary>
    public void OpenLink(string address) => Host.LinkOpener?.Invoke(address);

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells every component that the game is closing, while the scene is still alive.</summary>
    public void Quit()
    {
        using var frame = Enter();
        Scenes.Broadcast(static component => component.OnQuit());
        Quitting?.Invoke();
        Preferences.Flush();
    }

    public void Dispose()
    {
        foreach (var state in states.Values.OfType<IDisposable>())
            state.Dispose();
        // The folder is this game's until the last of its writes is on the disk.
        Data.WaitForWrites();
        dataLock.Dispose();
        if (current == this)
            current = null;
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry);

    void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        using var frame = Enter();
        IsPaused = paused;
        Host.Mixer?.IsPaused = paused;
        if (paused)
            Pointer.CancelAll();
        else
            Clock.SampleWallClock();
        Scenes.Broadcast(component => component.OnFocus(!paused));
        Scenes.Broadcast(component => component.OnPause(paused));
        Preferences.Flush();
    }

    Inbox.Scope Enter()
    {
        MakeCurrent();
        return inbox.Install();
    }
}
