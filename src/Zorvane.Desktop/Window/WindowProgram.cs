using System.Runtime.InteropServices;
using Raylib_cs;
using Zorvane;
using Zorvane.Desktop.Audio;
using Zorvane.Desktop.Input;
using Zorvane.Desktop.Looks;
using Zorvane.Desktop.Rendering;
using Zorvane.Desktop.Text;
using Zorvane.Autoplay;
using Zorvane.Platform;
using Zorvane.Scenes;

namespace Zorvane.Desktop;

/// <summary>The window: start the game, then each frame input, one engine frame and the drawing; close.</summary>
public static class WindowProgram
{
    private static volatile bool interrupted;

    public static int Main(string[] args)
    {
        HostOptions options;
        string? server;
        try
        {
            args = Zorvane.Server.EmbeddedServer.TakeServerOption(args, out server);
            options = HostOptions.Parse(args);
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"zorvane: {e.Message}");
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }
        if (options.HelpAsked)
        {
            Console.WriteLine(HostOptions.Usage);
            return 0;
        }
        Log.Verbose = options.Verbose;
        // Held until the process ends: a second copy on the same folder would save over this one's progress.
        using var folderLock = DataFolderLock.Take(options.DataFolder, out var refused);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"zorvane: {refused}");
            return 1;
        }
        // Ctrl+C or a termination request closes the window as its close button would, saving the game.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);

        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay)
        {
            Console.Error.WriteLine($"zorvane: the window could not be opened (is there a display?): {noDisplay}");
            return 1;
        }
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        bool opened = OpenWindow(options);
        DisplayCheck.Release();
        if (!opened) return 1;
        int exit = 0;
        SoundHost? sound = null;
        FontChain? fonts = null;
        SceneRenderer? renderer = null;
        Engine? engine = null;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            // The smallest window still shows the game's smallest captions a few pixels high enough to read.
            Raylib.SetWindowMinSize(640, 360);
            Raylib.SetTargetFPS(60);
            Rlgl.DisableBackfaceCulling();

            var audio = sound = new SoundHost(Say, quiet: !options.Verbose);
            fonts = new FontChain(FontChain.SystemFiles, Say);
            var painter = renderer = new SceneRenderer(LookRegistry.CreateDefault(), new TextPainter(fonts));
            // Every press and release heard in order; where that cannot be, the latch still catches a click between frames.
            var input = new RaylibInput(GlfwButtonHook.Attach(Say) ? null : GlfwButtonLatch.Attach(Say));
            var router = KeyBindings.NewRouter();
            var events = new List<InputEvent>();
            var driver = new HostDriver(options.Stage, options.Autoplay, options.BenchDraw, options.Frames, until: options.Until, steps: options.Steps,
                tower: options.Tower);
            if (driver.Unthrottled) Raylib.SetTargetFPS(0);
            var watch = new WindowWatch();

            // A desktop has no share sheet: the shared subject and link go to the clipboard, from this thread only,
            // as the window library wants; a share from elsewhere waits for the next frame.
            int windowThread = Environment.CurrentManagedThreadId;
            var shares = new System.Collections.Concurrent.ConcurrentQueue<string>();
            void CopyShares()
            {
                while (shares.TryDequeue(out var text)) Raylib.SetClipboardText(text);
            }
            ShareIntent.Handler = (subject, link) =>
            {
                shares.Enqueue(subject + "\n" + link);
                if (Environment.CurrentManagedThreadId == windowThread) CopyShares();
                Say("shared: " + subject + " " + link + " (copied to the clipboard)");
            };

            Application.SystemLanguage = DeviceLanguage.FromArgumentOrEnvironment(options.Language, Environment.GetEnvironmentVariable);
            // Without a shared server the game runs its own on a free loopback port.
            using var embedded = server is null ? Zorvane.Server.EmbeddedServer.Start(options.DataFolder, Say) : null;
            HttpNetwork.ServerAddress = server ?? embedded?.Url ?? HttpNetwork.ServerAddress;

            driver.Prepare(options.DataFolder);
            WebRequest.DefaultTimeout = driver.NetworkTimeout(WebRequest.DefaultTimeout);
            var game = engine = ZorvaneGame.Start(new EngineOptions
            {
                DataFolder = options.DataFolder,
                ScreenWidth = Raylib.GetScreenWidth(),
                ScreenHeight = Raylib.GetScreenHeight(),
                Language = options.ChosenLanguage,
                Seed = driver.Seed ?? Environment.TickCount,
            }, driver.StartScene);

            var bench = driver.Benchmark ? new DrawBench() : null;
            var clock = new FrameClock();
            var pacing = new FramePacing();
            pacing.Changed(Application.VSyncCount);
            int f12 = 0;
            bool shotSaved = false;
            var lastScene = game.Scene;

            // Draws the scene as it is now, plays what it started, and saves the picture when asked.
            bool Present(string? screenshot)
            {
                Raylib.BeginDrawing();
                painter.Draw(game.Scene, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                audio.Update(game.Scene);
                bool saved = screenshot is null || Screenshots.Save(screenshot, Say);
                Raylib.EndDrawing();
                return saved;
            }

            while (!Raylib.WindowShouldClose() && !Application.QuitRequested && !interrupted)
            {
                Screen.Width = Raylib.GetScreenWidth();
                Screen.Height = Raylib.GetScreenHeight();
                bool focusLost = watch.Update(game);
                if (focusLost || game.Scene != lastScene)
                {
                    router.ReleaseAll();
                    input.Forget(focusLost);
                }
                lastScene = game.Scene;
                CopyShares();
                events.Clear();
                // The window as it is now, not as last drawn: a click just after a resize lands where it is drawn next.
                input.Collect(events, new GameView(Screen.Width, Screen.Height));
                if (!ServicesOverlay.Take(events)) router.Dispatch(game.Scene, events);

                // Battery saving draws every second refresh; the frame clock then runs two game frames a picture.
                if (!driver.Unthrottled && pacing.Changed(Application.VSyncCount) is int fps) Raylib.SetTargetFPS(fps);

                // A minimised window does not play on unless the game asks to run in the background.
                if (!watch.Minimised || Application.RunInBackground)
                {
                    // Play keeps to 60 game frames a second of real time whatever the screen's refresh rate, at
                    // most four to catch up, unless the run fixes the steps.
                    int steps = driver.FixedSteps ?? clock.Steps(Raylib.GetFrameTime());
                    for (int s = 0; s < steps; s++)
                    {
                        driver.BeforeTick(game, router, events);
                        game.Tick();
                    }
                }

                bool timed = driver.BeforeDraw(game);
                bool last = driver.EndFrame();
                if (driver.Failure is not null) exit = 1;
                if (bench is not null)
                {
                    bench.Frame(timed, () =>
                    {
                        Raylib.BeginDrawing();
                        painter.Draw(game.Scene, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                        Raylib.EndDrawing();
                    });
                    if (!last) continue;
                    // A scripted run that failed still drew what it played.
                    if (driver.Failure is null || driver.Player is not null) bench.Report();
                    if (options.ScreenshotPath is not null && !Present(options.ScreenshotPath)) exit = 1;
                    shotSaved = true;
                    break;
                }

                string? shot = last && options.ScreenshotPath is not null ? options.ScreenshotPath
                    : input.ScreenshotRequested ? Screenshots.TimestampedPath() : null;
                if (!Present(shot) && last) exit = 1;
                if (last) shotSaved = true;
                if (input.ScreenshotRequested) Screenshots.RemoveBuiltInCopy(f12++);
                if (last) break;
            }

            // Closed before the frame count: the picture is the scene as it was left.
            if (options.ScreenshotPath is not null && !shotSaved && !Present(options.ScreenshotPath)) exit = 1;
            router.ReleaseAll();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"zorvane: stopped by an error: {e}");
            exit = 1;
        }
        finally
        {
            try
            {
                engine?.Quit();
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"zorvane: the game could not be saved on quitting: {e}");
                exit = 1;
            }
            // Everything made on the window is freed before it closes, and it closes whatever happens meanwhile.
            ShareIntent.Handler = null;
            try
            {
                renderer?.Dispose();
                fonts?.Dispose();
                sound?.Dispose();
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
        return exit;
    }

    /// <summary>
    /// Opens the window, with multisampling when it is asked for: "auto" opens it plain, asks the driver who draws
    /// and opens it again smoothed only where a graphics card does.
    /// </summary>
    private static bool OpenWindow(HostOptions options)
    {
        // The window library would stop the whole loop while the window is minimised, before the game hears of it:
        // the loop runs on, so the game saves on being minimised and plays on in the background as it asks.
        const ConfigFlags Kept = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        bool smooth = options.Msaa == Multisampling.Choice.On;
        Raylib.SetConfigFlags(Kept | (smooth ? ConfigFlags.Msaa4xHint : 0));
        InitWindow(options.Width, options.Height);
        if (Raylib.IsWindowReady() && options.Msaa == Multisampling.Choice.Auto)
        {
            var renderer = Multisampling.CurrentRenderer();
            if (options.Verbose) Say($"renderer: {renderer ?? "unknown"}");
            if (Multisampling.Wanted(options.Msaa, renderer))
            {
                Raylib.CloseWindow();
                Raylib.SetConfigFlags(Kept | ConfigFlags.Msaa4xHint);
                InitWindow(options.Width, options.Height);
            }
        }
        if (Raylib.IsWindowReady()) return true;
        Console.Error.WriteLine($"zorvane: the window could not be opened (is there a display?); {DisplayCheck.HowToStart}");
        return false;
    }

    // The window library keeps the title's address rather than a copy of it, so the title lives as long as the
    // process instead of being freed as soon as the window has opened.
    private static readonly nint Title = Marshal.StringToCoTaskMemUTF8("Zorvane");

    private static unsafe void InitWindow(int width, int height) => Raylib.InitWindow(width, height, (sbyte*)Title);

    private static void Interrupt(PosixSignalContext context)
    {
        context.Cancel = true;
        interrupted = true;
    }

    private static void Say(string line) => Console.WriteLine("zorvane: " + line);
}
