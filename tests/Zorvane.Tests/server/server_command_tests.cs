/*
 * Runs operator commands against a test server's database and checks exit codes, printed text and
 * what the game is told afterwards. In these cases 0 means done, 1 that no such name is
 * registered, and 2 that the arguments were refused.
 */
using Zorvane.Server;

namespace Zorvane.Tests.server;

/// <summary>The operator's commands of the server program.</summary>
public sealed class server_command_tests
{
    /// <summary>
    /// Commas are refused in a title or an item because the game is answered in comma-separated
    /// fields, as in 8,Gift,box, where one more comma would shift the rest.
    /// </summary>
    [Theory]
    [InlineData(2, "frobnicate")]
    [InlineData(2, "version", "soon")]
    [InlineData(2, "event", "8", "Come back now", "gem100")]
    [InlineData(2, "event", "8", "Gift, with a comma", "gem100")]
    [InlineData(2, "event", "8", "Gift", "gems")]
    [InlineData(2, "restore", "hana", "--item", "a,b")]
    [InlineData(2, "restore", "hana", "--gems", "many")]
    [InlineData(2, "remove", "hana", "--colour", "red")]
    [InlineData(1, "remove", "nobody")]
    [InlineData(1, "flag", "nobody")]
    [InlineData(0, "event", "8", "Gift", "legend")]
    [InlineData(0, "version", "120")]
    [InlineData(0, "show", "hana")]
    public async Task commands_refuse_what_the_game_could_not_read(int exitCode, params string[] args)
    {
        await using var s = await TestServer.StartAsync();
        // Registered first, so the rows naming hana cannot fail merely because the name is
        // unknown.
        await s.RegisterAsync("hana", "g-1");
        Assert.Equal(exitCode, await s.OperatorAsync(args));
    }

    [Fact]
    public async Task a_refused_event_leaves_the_offer_before_it()
    {
        await using var s = await TestServer.StartAsync();
        Assert.Equal(0, await s.OperatorAsync("event", "8", "Gift", "box"));
        // Getting offer 8 back afterwards shows that the bad item was caught before anything was
        // overwritten.
        Assert.Equal(2, await s.OperatorAsync("event", "9", "Another", "gemx"));
        Assert.Equal("8,Gift,box", await s.PostAsync("/db/zorvane_event.php",
            ("nickname", "hana"), ("google_id", "g-1"), ("language", "Korean"), ("event_insert", "0")));
    }

    [Fact]
    public async Task show_prints_the_binding_and_the_marks()
    {
        await using var s = await TestServer.StartAsync();
        await s.RegisterAsync("hana", "g-1");
        await s.OperatorAsync("flag", "hana");
        var output = new StringWriter();
        // Called directly instead of through OperatorAsync to capture the output, so the database
        // arguments have to be appended here.
        Assert.Equal(0, await ServerCommand.RunAsync(new[] { "show", "hana" }.Concat(s.DatabaseArgs).ToArray(), output));
        Assert.Equal("hana: id g-1, removed False, flagged True", output.ToString().Trim());
    }
}
