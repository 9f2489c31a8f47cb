using System.Globalization;
using Zorvane.Platform;

namespace Zorvane.Desktop;

/// <summary>The window's command-line options.</summary>
internal sealed class HostOptions
{
    /// <summary>Quit after this many frames (0: run until the window closes).</summary>
    public int Frames { get; private set; }

    /// <summary>Where the last frame is saved as a PNG before quitting, or null.</summary>
    public string? ScreenshotPath { get; private set; }

    public string DataFolder { get; private set; } = "";

    public bool Verbose { get; private set; }

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public bool HelpAsked { get; private set; }

    /// <summary>A stage code to start as soon as the home screen is ready (screenshots of a stage), or null.</summary>
    public string? Stage { get; private set; }

    /// <summary>The device language for this run ("Japanese", or a locale such as "ja" or "zh_TW"), or null.</summary>
    public string? Language { get; private set; }

    /// <summary>
    /// The language --lang names, as the device names languages ("Japanese"): the game chooses it at start as its
    /// options screen's language button would, over a stored choice. Null without the option.
    /// </summary>
    public string? ChosenLanguage => string.IsNullOrWhiteSpace(Language) ? null : DeviceLanguage.FromArgument(Language);

    /// <summary>Start the benchmark stage (or the one given), time the drawing of a running battle at 1280x720, print the median and quit.</summary>
    public bool BenchDraw { get; private set; }

    /// <summary>
    /// A scripted player plays through the keys, four game frames a drawn frame: the started stage, or on a new
    /// data folder the opening tutorial; quits once the stage is won or the tutorial has brought her home.
    /// </summary>
    public bool Autoplay { get; private set; }

    /// <summary>Game frames the scripted player's run steps per drawn frame (--steps; only with --autoplay).</summary>
    public int Steps { get; private set; } = Zorvane.Autoplay.HostDriver.AutoplaySteps;

    /// <summary>The stage after whose win the scripted road ends (--until), or null: as far as the game allows.</summary>
    public string? Until { get; private set; }

    /// <summary>The tower floor after whose win a scripted climb ends (--tower), or 0: the road is played.</summary>
    public int Tower { get; private set; }

    /// <summary>Edge smoothing: on, off, or (the default) on unless the renderer draws in software.</summary>
    public Multisampling.Choice Msaa { get; private set; } = Multisampling.Choice.Auto;

    public const string Usage =
        "usage: zorvane [--data-dir DIR] [--server URL] [--lang LANGUAGE] [--verbose] [--width W --height H]"
        + " [--frames N] [--screenshot FILE] [--stage CODE] [--autoplay] [--until CODE] [--tower FLOOR] [--steps N] [--bench-draw]"
        + " [--msaa on|off|auto]";

    /// <summary>Reads the arguments; throws <see cref="ArgumentException"/> with a readable message on a bad one.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        string? dataDir = null;
        bool stepsGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            switch (a)
            {
                case "--frames": o.Frames = PositiveInt(a, Value(args, ref i)); break;
                case "--screenshot": o.ScreenshotPath = Value(args, ref i); break;
                case "--data-dir": dataDir = Value(args, ref i); break;
                case "--verbose": o.Verbose = true; break;
                case "--width": o.Width = PositiveInt(a, Value(args, ref i)); break;
                case "--height": o.Height = PositiveInt(a, Value(args, ref i)); break;
                case "--lang": o.Language = Value(args, ref i); break;
                case "--stage": o.Stage = StageCodeArgument(Value(args, ref i)); break;
                case "--bench-draw": o.BenchDraw = true; break;
                case "--autoplay": o.Autoplay = true; break;
                case "--msaa": o.Msaa = Multisampling.Parse(Value(args, ref i)); break;
                case "--until": o.Until = StageCodeArgument(Value(args, ref i)); break;
                case "--tower": o.Tower = PositiveInt(a, Value(args, ref i)); break;
                case "--steps": o.Steps = PositiveInt(a, Value(args, ref i)); stepsGiven = true; break;
                case "--help" or "-h": o.HelpAsked = true; break;
                default: throw new ArgumentException($"unknown option {a}");
            }
        }
        if (o.Tower > 0 && !o.Autoplay) throw new ArgumentException("--tower is for scripted runs: give --autoplay too");
        // Play always runs at 60 game frames a second: only a scripted run may go faster.
        if (stepsGiven && !o.Autoplay) throw new ArgumentException("--steps is for scripted runs: give --autoplay too");
        if (o.Steps > Zorvane.Autoplay.HostDriver.MaxAutoplaySteps)
            throw new ArgumentException($"--steps needs 1 to {Zorvane.Autoplay.HostDriver.MaxAutoplaySteps}, not {o.Steps}");
        // The benchmark draws at one size; its stage is the driver's.
        if (o.BenchDraw) (o.Width, o.Height) = (1280, 720);
        o.DataFolder = Path.GetFullPath(dataDir ?? StoredSettings.DefaultFolder());
        return o;
    }

    /// <summary>A code the map can open: a zone's stage, boss, world-boss or hunting stage, or a skill-book room.</summary>
    private static string StageCodeArgument(string code) => StageTable.Exists(code) ? code
        : throw new ArgumentException($"--stage needs a stage code such as a001, b120 or c999, not '{code}'");

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count) throw new ArgumentException($"{args[i]} needs a value");
        return args[++i];
    }

    private static int PositiveInt(string option, string text)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) || v <= 0)
            throw new ArgumentException($"{option} needs a positive whole number, not '{text}'");
        return v;
    }
}
