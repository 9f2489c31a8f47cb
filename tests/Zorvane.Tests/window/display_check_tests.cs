using Zorvane.Desktop;

namespace Zorvane.Tests.window;

public class display_check_tests
{
    [Theory]
    [InlineData(null, null, "no display is set")]
    [InlineData("", "wayland-0", "only a Wayland display")]
    [InlineData(":4711", null, "does not answer")]
    public void without_a_display_the_check_says_what_is_wrong_and_how_to_start(string? display, string? wayland, string said)
    {
        var problem = DisplayCheck.Problem(name => name switch { "DISPLAY" => display, "WAYLAND_DISPLAY" => wayland, _ => null });
        Assert.NotNull(problem);
        Assert.Contains(said, problem);
        Assert.Contains("xvfb-run", problem);
    }

    [Fact]
    public void the_window_without_a_display_prints_its_message_and_ends_instead_of_crashing()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var error = Console.Error;
        var said = new StringWriter();
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-nodisplay-" + Guid.NewGuid().ToString("N"));
        try
        {
            Environment.SetEnvironmentVariable("DISPLAY", null);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
            Console.SetError(said);
            int exit = WindowProgram.Main(["--data-dir", folder, "--frames", "1"]);
            Assert.Equal(1, exit);
            Assert.Contains("is there a display?", said.ToString());
            Assert.Contains("xvfb-run", said.ToString());
        }
        finally
        {
            Console.SetError(error);
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}

/// <summary>
/// The check's probe connection against a real virtual display that starts over when its last client leaves, as
/// one started by xvfb-run does: while the check's answer stands, the display keeps letting clients in.
/// </summary>
public class display_check_server_tests
{
    [System.Runtime.InteropServices.DllImport("libX11.so.6", CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern IntPtr XOpenDisplay(string? name);

    [System.Runtime.InteropServices.DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [Fact]
    public void after_the_check_the_display_lets_the_window_in_every_time_until_it_is_released()
    {
        using var server = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("Xvfb",
            "-displayfd 1 -screen 0 64x64x24 -nolisten tcp") { RedirectStandardOutput = true, RedirectStandardError = true })!;
        try
        {
            // The server writes its display number once it takes clients.
            string display = ":" + server.StandardOutput.ReadLine()!.Trim();
            Assert.Null(DisplayCheck.Problem(name => name == "DISPLAY" ? display : null));
            // Each of these is the only other client: were the check's own connection gone, each leaving would
            // start the server over and the next one would often find the door shut.
            for (int i = 0; i < 30; i++)
            {
                var d = XOpenDisplay(display);
                Assert.True(d != IntPtr.Zero, "connection " + (i + 1) + " to " + display + " refused");
                _ = XCloseDisplay(d);
            }
        }
        finally
        {
            DisplayCheck.Release();
            server.Kill();
            server.WaitForExit();
        }
    }
}
