using Zorvane.Desktop.Input;

namespace Zorvane.Tests.window;

/// <summary>
/// The button hook finds the window library's button callback by name in the library's own file: it must find the
/// names in the file shipped with the game, and nothing in a damaged one.
/// </summary>
public class button_hook_tests
{
    private static readonly string[] Names = ["InitWindow", "CloseWindow", "glfwSetMouseButtonCallback"];

    private static byte[] Library() =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so"));

    [Fact]
    public void the_shipped_library_names_the_button_callback_and_the_exports_it_is_placed_by()
    {
        var found = GlfwButtonHook.Symbols(Library(), Names);
        Assert.Equal(Names.OrderBy(n => n), found.Keys.OrderBy(n => n));
        Assert.All(found.Values, v => Assert.NotEqual(0UL, v));
        Assert.NotEqual(found["InitWindow"], found["glfwSetMouseButtonCallback"]);
    }

    [Theory]
    [InlineData("not a library")]
    [InlineData("")]
    public void a_file_that_is_no_library_names_nothing(string text)
    {
        Assert.Empty(GlfwButtonHook.Symbols(System.Text.Encoding.ASCII.GetBytes(text), Names));
    }

    [Theory]
    [InlineData(64)]
    [InlineData(4096)]
    public void a_cut_off_library_names_nothing(int length)
    {
        Assert.Empty(GlfwButtonHook.Symbols(Library()[..length], Names));
    }
}
