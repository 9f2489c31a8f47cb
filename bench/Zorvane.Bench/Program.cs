using System.Globalization;

// The headless benches. Run in Release: dotnet run -c Release --project bench/Zorvane.Bench [-- --battle | --real | --all]
// With no option the home screen is measured; --battle the fullest battle frame and the same with four times the
// colliders; --real a scripted a001 clear replayed; --stages the same replay of a boss stage, a hunting stage and a
// far zone's stage; --screens the home screen with a pet, the map and the full bag in four languages; --all every one. --warm SECONDS sets the warm-up (default 5);
// --keep-log keeps the game's debug lines as the tests do. --soak [BATTLES] plays a001 again and again in one session
// (600 battles unless given) and holds its heap, objects, sequences and speed flat; --all leaves it out.
// --save-for STAGE FOLDER writes the save of a returning player fit for the stage into the folder, for a window run.
int saveFor = Array.IndexOf(args, "--save-for");
if (saveFor >= 0 && saveFor + 2 < args.Length)
{
    var store = new Zorvane.Platform.StoredSettings(args[saveFor + 2]);
    Zorvane.Tests.walk.WalkSaves.For(Zorvane.Tests.walk.WalkStage.Parse(args[saveFor + 1]), store);
    store.Save();
    return 0;
}
double warm = 5;
int at = Array.IndexOf(args, "--warm");
if (at >= 0 && at + 1 < args.Length) warm = double.Parse(args[at + 1], CultureInfo.InvariantCulture);
bool all = args.Contains("--all");
// The game's debug lines are kept for tests to read; a measured run drops them, as a play session has no use for them.
Zorvane.Platform.Log.Keep = args.Contains("--keep-log");
bool ok = true;
if (all || (!args.Contains("--battle") && !args.Contains("--real") && !args.Contains("--stages") && !args.Contains("--screens")
    && !args.Contains("--soak"))) ok &= HomeBench.Run(warm);
if (all || args.Contains("--battle")) ok &= BattleBench.Run(warm);
if (all || args.Contains("--real")) ok &= RealPlayBench.Run(warm, RealPlayBench.First);
if (all || args.Contains("--screens")) ok &= ScreenBench.Run(warm);
if (all || args.Contains("--stages"))
    foreach (var play in RealPlayBench.Others) ok &= RealPlayBench.Run(warm, play);
int soak = Array.IndexOf(args, "--soak");
if (soak >= 0)
    ok &= SoakBench.Run(soak + 1 < args.Length && int.TryParse(args[soak + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 600);
Console.WriteLine(ok ? "bench: within budget" : "bench: OVER BUDGET");
return ok ? 0 : 1;
