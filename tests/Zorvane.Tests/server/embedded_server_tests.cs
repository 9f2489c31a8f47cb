/*
 * Exercises EmbeddedServer from both ends: picking the server address out of the command line, and
 * starting a server inside the process. TakeServerOption returns the arguments that remain and
 * hands the address out beside them; Start takes a data folder and gives back a disposable server
 * with its Url, or null after telling its callback why.
 */
using Zorvane.Server;

namespace Zorvane.Tests.server;

/// <summary>How the window chooses its server: its own on a free port, or a shared one named with --server.</summary>
public sealed class embedded_server_tests
{
    [Fact]
    public void server_option_is_taken_out_of_the_command_line()
    {
        var rest = EmbeddedServer.TakeServerOption(new[] { "--frames", "3", "--server", "http://game.example:5080", "--verbose" },
            out var server);
        Assert.Equal(new[] { "--frames", "3", "--verbose" }, rest);
        Assert.Equal("http://game.example:5080", server);
    }

    [Fact]
    public void without_the_option_the_environment_decides_and_otherwise_the_game_starts_its_own()
    {
        // With no option given, the arguments come back unchanged.
        var rest = EmbeddedServer.TakeServerOption(new[] { "--verbose" }, out var server);
        Assert.Equal(new[] { "--verbose" }, rest);
        // The expected value is worked out from the machine's own variable, so the test holds
        // whether or not it is set; unset and empty both mean null.
        var env = Environment.GetEnvironmentVariable("ZORVANE_SERVER");
        Assert.Equal(string.IsNullOrEmpty(env) ? null : env, server);
    }

    [Theory]
    [InlineData("--server")]
    [InlineData("--server", "game.example:5080")]
    [InlineData("--server", "ftp://game.example")]
    public void a_malformed_server_address_is_refused(params string[] args) =>
        Assert.Throws<ArgumentException>(() => EmbeddedServer.TakeServerOption(args, out _));

    [Fact]
    public async Task the_embedded_server_keeps_its_database_in_the_data_folder_and_answers()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-embedded-" + Guid.NewGuid().ToString("N"));
        using var server = EmbeddedServer.Start(folder);
        Assert.NotNull(server);
        Assert.StartsWith("http://127.0.0.1:", server!.Url);
        Assert.True(File.Exists(Path.Combine(folder, EmbeddedServer.DatabaseFile)));
        using var http = new HttpClient();
        Assert.Equal("117", await http.GetStringAsync(server.Url + "/db/zorvane_v_chk.php"));
    }

    [Fact]
    public void an_embedded_server_that_cannot_start_is_reported_and_the_game_goes_on_without()
    {
        // GetTempFileName creates the file, so the path is already taken when Start tries to use
        // it as a folder.
        var file = Path.GetTempFileName();
        var said = new List<string>();
        try
        {
            // A data "folder" that is a file cannot hold the database.
            Assert.Null(EmbeddedServer.Start(file, said.Add));
            Assert.Single(said);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
