/*
 * Runs one session of the game, from opening the window to the last log line. Run builds what the
 * session needs in a fixed order, and Play starts the game and repeats RunFrame until the
 * application or a signal asks for the end. A frame empties the event queue, steps the game
 * through the pacemaker, shows the picture and then waits. Handle deals with the window's own
 * events itself and passes the others to the input translator.
 */
using System.Globalization;
using Brambleholt.Game;
using Brambleholt.Game.Flow.Developer;

namespace Brambleholt.Desktop;

/// <summary>Runs the game in a window until the player, the game or the system closes it.</summary>
sealed class DesktopHost(GameWindow window, Application app, SoundDevice sound)
{
    const string LogName = "game.log";
    const string IconName = "app_icon";
    const int IconPixels = 128;
    const int AwayWaitMilliseconds = 500;

    readonly Pacemaker pacemaker = new(app);
    readonly InputTranslator input = new(window, app);
    readonly WindowFrames frames = new(window);

    public static void Run(Options options)
    {
        // The using declarations are undone in reverse: sound goes first, then the application,
        // then the window, and the signals last. So a Ctrl-C during the closing down is still held
        // back.
        using var signals = new QuitSignals();
        // The window comes first, so that a machine which cannot show it is left without a data folder.
        using var window = new GameWindow(Product.Name, options.Size);
        var mixer = new Mixer();
        using var app = new Application(Describe(options, mixer));
        Log.Info($"{Product.Name} {Product.Version} started.");
        if (options.Developer)
            SwitchOnDeveloperTools();
        using var sound = new SoundDevice(mixer);
        try
        {
            new DesktopHost(window, app, sound).Play(signals);
        }
        catch (Exception crash)
        {
            // Logged here because the log is set up by then. The bare throw keeps the stack trace
            // and lets the entry point decide what the player is told.
            Log.Exception(crash);
            throw;
        }
        Log.Info("Closed.");
    }

    static void SwitchOnDeveloperTools()
    {
        DeveloperTools.SwitchOn();
        if (!DeveloperTools.IsOn)
            Log.Warning("This build has no developer tools; --developer changes nothing.");
    }

    static Host Describe(Options options, Mixer mixer)
    {
        // The sink below captures this one log file, so all entries of the session go through it.
        var log = new LogFile(new DataFolder(options.DataFolder), LogName);
        return new()
        {
            DataPath = options.DataFolder,
#pragma warning disable RS0030 // The host picks each run's seed; the game replays from it.
            Seed = Random.Shared.Next(),
#pragma warning restore RS0030
            Mixer = mixer,
            Clipboard = new SystemClipboard(),
            LinkOpener = OpenLink,
            Notifier = DesktopNotices.Find(),
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
#pragma warning disable RS0030 // The log's own time stamp: the host is what reads the wall clock.
            LogSink = entry => log.Append($"{DateTime.UtcNow:u} {entry}"),
#pragma warning restore RS0030
        };
    }

    // The system would as readily run a program from a "file:" address.
    static void OpenLink(string address)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var link)
            || link.Scheme is not ("https" or "http" or "mailto")
        )
            Log.Warning($"'{address}' is neither a web nor a mail address.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }

    void Play(QuitSignals signals)
    {
        // Size and devices are known before the game starts, and the window, created hidden,
        // appears only once Start has returned.
        Screen.Current.WindowSize = window.PixelSize;
        input.DetectDevices();
        BrambleholtGame.Start(app);
        ShowWindow();

        try
        {
            // Both flags are read between frames only, so a frame that has begun runs to its end.
            while (!app.IsQuitRequested && !signals.IsRaised)
                RunFrame();
        }
        finally
        {
            // A failure to draw is no reason to lose the player's progress.
            app.Quit();
        }
    }

    void ShowWindow()
    {
        using var icon = Sprite.Named(IconName).Rasterise(IconPixels);
        window.SetIcon(icon);
        window.Show();
    }

    unsafe void RunFrame()
    {
        SDL_Event happening;
        // The queue is emptied before the step, so the step works with the input that has arrived
        // so far.
        while (SDL_PollEvent(&happening))
            Handle(happening);

        var hasStepped = pacemaker.TryStep();
        sound.IsPaused = !hasStepped;
        window.AcceptsText = app.Keyboard.IsTyping;
        if (!pacemaker.IsMinimised)
            frames.Show();

        // Given null, SDL leaves the event that ends the wait in the queue, for the next frame's
        // poll to take. A signal may not end it, so quitting can take up to the full 500 ms.
        if (!hasStepped)
            SDL_WaitEventTimeout(null, AwayWaitMilliseconds);
        else
            frames.WaitForNext();
    }

    void Handle(in SDL_Event happening)
    {
        // Shown again, uncovered, resized or moved, the window may have lost what it showed.
        if (happening.Type is >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST)
            FrameRenderer.Current.ForgetShownFrame();

        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                app.RequestQuit();
                break;
            // The window's flag is read instead of the event's type, so one case serves for the
            // three.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                pacemaker.IsMinimised = window.IsMinimised;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                pacemaker.HasFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Screen.Current.WindowSize = window.PixelSize;
                break;
            // A held F11 repeats; those repeats fall to the default case, where the translator
            // knows no such key and drops them.
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_F11 && !happening.key.repeat:
                window.ToggleFullScreen();
                break;
            default:
                input.Translate(happening);
                break;
        }
    }
}
