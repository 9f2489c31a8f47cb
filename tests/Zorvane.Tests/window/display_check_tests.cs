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
