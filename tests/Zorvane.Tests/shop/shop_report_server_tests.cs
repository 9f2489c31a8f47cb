/*
 * Buys one gem egg through the shop's pop-up and lets a real test server answer the report, once
 * for a normal account and once for a flagged one. The fake network passes the two report paths on
 * to that server and gives its text back to the game. The account has to be registered, and
 * flagged if the case asks for it, before the game sends anything under the same name and google
 * id.
 */
using Zorvane.Platform;
using Zorvane.Tests.server;
using static Zorvane.Tests.shop.ShopGame;

namespace Zorvane.Tests.shop;

/// <summary>A gem egg bought with gems, its report answered by the game's real server.</summary>
public class shop_report_server_tests
{
    /// <summary>Hands each request of the game to the real server and its answer back.</summary>
    private static Func<WebRequest, string?> Through(TestServer server) => r =>
        r.Path is "/db/new_gem_use_insert.php" or "/db/chk_hack_player.php"
            ? server.PostAsync(r.Path, r.Form.Select(f => (f.Key, f.Value)).ToArray()).GetAwaiter().GetResult()
            : null;

    [Theory]
    [InlineData(false, "ok")]
    [InlineData(true, "bad_player")]
    public async Task the_server_takes_the_report_and_a_flagged_player_is_told(bool flagged, string answer)
    {
        await using var server = await TestServer.StartAsync();
        Assert.Equal("insert_ok", await server.RegisterAsync("mira", "g-2"));
        if (flagged) Assert.Equal(0, await server.OperatorAsync("flag", "mira"));

        using var game = Home(1, gem: 2000, more: s => s.SetString("PLAYER_NAME", "mira"), online: true);
        option_script.google_id = "g-2";
        game.Network.Answer = Through(server);
        var hands = Pop(game, 4);
        hands.Tap("pop_buy_btn");
        WaitOpened(game);
        game.RunSeconds(1.1f);
        var sent = Assert.Single(Sent(game, "/db/new_gem_use_insert.php"));
        Assert.Equal(answer, sent.Text);
        Assert.Equal(flagged, Shown(game, "hack_player_pop"));
        // The egg costs 1500 at level 1, so 2000 - 1500 leaves 500, and the flagged answer gives
        // nothing back.
        Assert.Equal(500, game_manager.gem_total);
    }
}
