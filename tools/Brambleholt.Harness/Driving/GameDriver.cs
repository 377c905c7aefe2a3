using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Flow.StartUp;
using Microsoft.Extensions.Time.Testing;

namespace Brambleholt.Harness.Driving;

/// <summary>Hosts the whole game with no window, on a clock of its own, and fails on any error not asked for.</summary>
public sealed partial class GameDriver : IDisposable
{
    readonly GameSetup setup;
    readonly FakeTimeProvider clock;
    readonly List<string> openedLinks = [];
    Application? app;

    /// <summary>Prepares the data folder and the clock. The game itself waits for <see cref="Launch"/>.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        this.setup = setup ??= new();
        clock = new(setup.Now);
        DataPath = setup.DataPath ?? Directory.CreateTempSubdirectory("brambleholt-").FullName;
    }

    /// <summary>The running game. Asking for it also makes it the one that this thread's static calls reach.</summary>
    public Application App
    {
        get
        {
            app?.MakeCurrent();
            return app ?? throw new DriverException("The game is not running.");
        }
    }

    public bool IsRunning => app is not null;

    public string DataPath { get; }

    public Clipboard Clipboard { get; } = new();

    public IReadOnlyList<string> OpenedLinks => openedLinks;

    public static GameDriver Start(GameSetup? setup = null)
    {
        var game = new GameDriver(setup);
        try
        {
            game.Launch();
            return game;
        }
        catch
        {
            game.Release();
            throw;
        }
    }

    /// <summary>
    /// Starts the game on the data folder as it stands, and runs its first frame. A game that starts at the loading
    /// scene runs on until the scene that loading opens has its board, unless the setup asks to stop at loading.
    /// </summary>
    public void Launch()
    {
        var host = new Host
        {
            DataPath = DataPath,
            Clock = clock,
            Seed = setup.Seed,
            Fonts = setup.Fonts,
            Clipboard = Clipboard,
            LinkOpener = openedLinks.Add,
            LogSink = Record,
            CollectsBetweenScenes = false,
        };
        ClosedItself = false;
        app = new Application(WithOwnCloud(setup.Configure(host)));
        Screen.Current.WindowSize = setup.WindowSize;
        setup.Entry(app);
        Step();
        if (setup.PassesLoading && App.Scenes.Active.Name == LoadingScene.Name)
        {
            AcceptTermsIfAsked();
            RunUntil(
                () => App.Scenes.Active.Name != LoadingScene.Name && GameLogicManager.instance is not null,
                description: "the loading scene to open a board"
            );
        }
    }

    /// <summary>A new player is shown the terms first, and accepts them as a player would.</summary>
    public void AcceptTermsIfAsked()
    {
        if (App.Scenes.FindAll<LoadingScene>().FirstOrDefault() is { termsPanel.IsActiveInHierarchy: true } loading)
            Tap(loading.accept_Btn);
    }

    /// <summary>Closes the game as its window's close button does.</summary>
    public void Quit()
    {
        App.Quit();
        Kill();
        FailOnErrors();
    }

    /// <summary>Ends the game with no chance to save, as a power cut does.</summary>
    public void Kill()
    {
        app?.MakeCurrent();
        app?.Dispose();
        app = null;
    }

    /// <summary>Quits if the game is running, lets the time pass, and launches it on the same data folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        if (IsRunning)
            Quit();
        MoveClock(after);
        Launch();
    }

    /// <summary>Gives the window a new size, as a player who drags its corner does; the next step sees it.</summary>
    public void ResizeWindow(int width, int height) => App.State<Screen>().WindowSize = new(width, height);

    /// <summary>The one <typeparamref name="T"/> in the loaded scenes, shown or not.</summary>
    public T Find<T>() =>
        App.Scenes.FindAll<T>().ToList() switch
        {
            [var only] => only,
            var all => throw new DriverException($"Expected one {typeof(T).Name}, but there are {all.Count}."),
        };

    public void SaveScreenshot(string path)
    {
        App.State<FrameRenderer>().SaveScreenshot(path);
        FailOnErrors();
    }

    public void Dispose()
    {
        Release();
        FailOnErrors();
    }

    void Release()
    {
        Kill();
        if (setup.DataPath is not null)
            return;
        if (Directory.Exists(DataPath))
            Directory.Delete(DataPath, recursive: true);
        RemoveOwnCloud();
    }
}
