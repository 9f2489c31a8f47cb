/*
 * Plays the game on its real HTTP layer and checks what it does with each kind of server answer,
 * or with none. A Game prepares a settings folder, resets the game's statics, and starts an engine
 * whose HttpNetwork is wrapped in a Recording; tests then run frames until a condition holds and
 * look at the recorded requests. Game state such as the gem total is static, so two Game objects
 * must not be alive at once. Tests that reopen a game hand the same folder to a second Game after
 * disposing the first.
 */
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;
using System.Net.Sockets;
using Zorvane.Platform;
using Zorvane.Server;

namespace Zorvane.Tests.server;

/// <summary>The game over real HTTP: against the real server, a closed port, and a server that never answers.</summary>
public sealed class game_and_server_tests
{
    /// <summary>Passes requests to the real network and keeps them, so a test can see how each ended.</summary>
    private sealed class Recording(INetwork inner) : INetwork
    {
        /// <summary>
        /// WebRequest is the game's own type. System.Net has a class of that name too, which is why
        /// just two of its types are aliased above instead of importing the namespace.
        /// </summary>
        public List<WebRequest> Sent { get; } = new();
        public bool Reachable => inner.Reachable;

        public void Send(WebRequest request)
        {
            // Recorded before it is passed on, so a request that fails at once is already in the
            // list.
            lock (Sent) Sent.Add(request);
            inner.Send(request);
        }

        public WebRequest[] All()
        {
            // The array is a snapshot that later sends cannot disturb while a test walks it, but
            // the requests in it are the live objects, so IsDone and Text go on changing.
            lock (Sent) return Sent.ToArray();
        }
    }

    private sealed class Game : IDisposable
    {
        /// <summary>
        /// The order matters: settings reach the disk before the engine starts on that folder, and
        /// the signed-in id is set after the statics are reset, so the reset cannot undo it. The
        /// tutorial mark is written before prefill runs, which lets a test override it.
        /// </summary>
        public Game(string server, Action<StoredSettings>? prefill = null, string? folder = null, string? signedInAs = null)
        {
            Folder = folder ?? Path.Combine(Path.GetTempPath(), "zorvane-game-http-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Folder);
            var s = new StoredSettings(Folder);
            s.SetInt("TUTORIAL_SAVE_CHK", 1);
            prefill?.Invoke(s);
            s.Save();
            TestGame.ResetStatics();
            if (signedInAs is not null) option_script.google_id = signedInAs;
            Log.Clear();
            Network = new Recording(new HttpNetwork(server));
            Engine = ZorvaneGame.Start(new EngineOptions
            {
                DataFolder = Folder, Clock = new ManualClock(TestGame.DefaultNow), Network = Network, Seed = 7,
            }, SceneNames.Play);
            Engine.RunFrames(1);
        }

        public string Folder { get; }
        public Engine Engine { get; }
        public Recording Network { get; }
        /// <summary>
        /// Read from the static on each use, so it is the manager of the game started last and not
        /// one tied to this object.
        /// </summary>
        public game_manager Manager => game_manager.game_manager_singlton;

        /// <summary>Runs frames, giving the real network time, until the condition holds (at most five seconds).</summary>
        public bool RunUntil(Func<bool> condition)
        {
            // Timed by the machine's steady clock, not by counting sleeps, which may end early or late.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (waited.Elapsed < TimeSpan.FromSeconds(5))
            {
                // Checked before the frame, so a condition that already holds costs no frame. The
                // check after the loop covers what the last frame changed.
                if (condition()) return true;
                Engine.RunFrames(1);
                // The pause lets real sockets make progress between frames; at 20 ms a pass, five
                // seconds allow about 250 frames.
                Thread.Sleep(20);
            }
            return condition();
        }

        public void Dispose()
        {
            // A test may already have quit the engine to look at what was saved, so an
            // InvalidOperationException here is swallowed and does not replace the test's own
            // result.
            try { Engine.Quit(); } catch (InvalidOperationException) { }
        }
    }

    private static int ClosedPort()
    {
        // Port 0 makes the system choose a free port. It has to be read while the listener is
        // running, and after Stop a connection to it is refused.
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("")]
    public void a_malformed_server_address_fails_each_request_at_once(string address)
    {
        // The empty row stands for an address with an unclosed IPv6 bracket, so the two rows cover
        // text with no scheme and a URL that breaks off after one.
        using var game = new Game(address.Length == 0 ? "http://[::1" : address);
        // The count comes first because All is true of an empty list; without it the wait could
        // end before the game had sent anything.
        Assert.True(game.RunUntil(() => game.Network.All().Length >= 3 && game.Network.All().All(r => r.IsDone)));
        Assert.All(game.Network.All(), r => Assert.Equal("bad address", r.Error));
    }

    [Fact]
    public void with_no_server_at_all_the_game_starts_plays_and_saves()
    {
        using var game = new Game("http://127.0.0.1:" + ClosedPort());
        Assert.True(game.RunUntil(() => game.Network.All().Length >= 3 && game.Network.All().All(r => r.IsDone)));
        Assert.All(game.Network.All(), r => Assert.Equal("", r.Text));
        Assert.Contains(game.Network.All(), r => r.Path == "/datetime.php");

        game.Engine.RunSeconds(2);
        Assert.Equal("main", game_manager.game_state);
        // The countdown text stays empty without a server time; the test against the real server
        // waits for this same field to fill.
        Assert.Equal("", game_manager.time_left_final);
        // A failed check must not be taken for the answer that marks a flagged player.
        Assert.False(game.Engine.Scene!.Find("hack_player_pop")!.ActiveSelf);

        game.Manager.player_name_pop_open();
        game.Manager.player_name_input_field.Text = "hana";
        game.Manager.player_name_input_ok();
        // Registering a name needs the server, so the attempt ends in this message, and the name
        // must not be stored, as the last assertion checks.
        Assert.True(game.RunUntil(() => game.Manager.player_name_pop_text_1.Text == "Network Error !"));

        game_manager.gold_total = 777;
        // Quit writes the settings. They are then read through a new StoredSettings, so the 777
        // comes from the disk and not from memory.
        game.Engine.Quit();
        var stored = new StoredSettings(game.Folder);
        Assert.Equal(777, stored.GetInt("GOLD_TOTAL"));
        Assert.Equal("", stored.GetString("PLAYER_NAME"));
    }

    [Fact]
    public void a_server_that_accepts_and_never_answers_ends_every_request_by_its_time_out()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Accepted connections are kept referenced and open; if one were closed, its request would
        // end early with another error than the time-out.
        var held = new List<TcpClient>();
        var accepting = Task.Run(async () =>
        {
            try
            {
                // The loop has no exit of its own: stopping the listener makes the pending accept
                // throw, and the filter below takes that as the end.
                while (true)
                {
                    var c = await listener.AcceptTcpClientAsync();
                    lock (held) held.Add(c);
                }
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
            }
        });
        try
        {
            using var game = new Game("http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port);
            // The two runs bracket the time-out: every request is still open after 4.5 seconds and
            // finished after 4.5 + 0.6 = 5.1.
            game.Engine.RunSeconds(4.5f);
            // Needed because Assert.All passes on an empty list.
            Assert.NotEmpty(game.Network.All());
            Assert.All(game.Network.All(), r => Assert.False(r.IsDone));
            game.Engine.RunSeconds(0.6f);
            Assert.All(game.Network.All(), r =>
            {
                Assert.True(r.IsDone);
                Assert.Equal("", r.Text);
                Assert.Equal("timed out", r.Error);
            });
            Assert.Equal("main", game_manager.game_state);
        }
        finally
        {
            listener.Stop();
            lock (held) foreach (var c in held) c.Dispose();
        }
    }

    [Fact]
    public async Task against_the_real_server_a_name_is_registered_and_a_flagged_player_is_told()
    {
        // The settings and the server's database share this folder, and the second game reads from
        // it the name the first one saved.
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-game-http-" + Guid.NewGuid().ToString("N"));
        await using var server = await GameServer.StartAsync(0, Path.Combine(folder, "server.db"));
        // The block ends the first game before the second starts, since both use the same statics.
        using (var game = new Game(server.Url, folder: folder))
        {
            Assert.True(game.RunUntil(() => game_manager.time_left_final.Length > 0));
            Assert.True(game.RunUntil(() => game.Engine.Settings.HasKey("DAILY_STRING_SAVE")));
            Assert.Equal(1, game_manager.day_bonus_get_number);

            game.Manager.player_name_pop_open();
            game.Manager.player_name_input_field.Text = "소녀42";
            game.Manager.player_name_input_ok();
            Assert.True(game.RunUntil(() => game.Engine.Settings.GetString("PLAYER_NAME") == "소녀42"));
        }

        // The flag is written straight to the database file while the server runs, so the server
        // has to notice it without a restart.
        Assert.Equal(0, await ServerCommand.RunAsync(new[] { "flag", "소녀42", "--db", Path.Combine(folder, "server.db") }, TextWriter.Null));
        using var again = new Game(server.Url, folder: folder);
        Assert.True(again.RunUntil(() => again.Engine.Scene!.Find("hack_player_pop")!.ActiveSelf));
    }

    [Fact]
    public async Task against_the_real_server_a_claimed_event_is_refused_after_and_a_restore_is_paid_once_to_the_bound_id()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zorvane-game-http-" + Guid.NewGuid().ToString("N"));
        var db = Path.Combine(folder, "server.db");
        await using var server = await GameServer.StartAsync(0, db);
        using var http = new HttpClient();
        // Plays a client outside the game: it posts a form and returns the body alone, without
        // looking at the status.
        async Task<string> post(string path, params (string name, string value)[] fields)
        {
            using var form = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.name, f.value)));
            using var answer = await http.PostAsync(server.Url + path, form);
            return await answer.Content.ReadAsStringAsync();
        }
        Assert.Equal("insert_ok", await post("/db/name_insert.php", ("input_nickname", "달빛"), ("input_google_id", "g-moon")));
        Assert.Equal(0, await ServerCommand.RunAsync(new[] { "event", "4", "Spring gift", "legend", "--db", db }, TextWriter.Null));
        Assert.Equal(0, await ServerCommand.RunAsync(new[] { "restore", "달빛", "--gems", "250", "--db", db }, TextWriter.Null));

        // Name and id must match the registration above, because the server pays a restore to the
        // bound id alone.
        using (var game = new Game(server.Url, s =>
        {
            s.SetString("LANGUAGE_STRING", "KOREA");
            s.SetString("PLAYER_NAME", "달빛");
        }, folder, signedInAs: "g-moon"))
        {
            var pop = game.Engine.Scene!.Find("event_pop_obj")!;
            Assert.True(game.RunUntil(() => pop.ActiveSelf));
            Assert.True(game.Engine.Scene!.Find("event_legend")!.ActiveSelf);
            game.Manager.event_pop_click();
            Assert.True(game.RunUntil(() => game.Network.All().Any(r => r.Field("event_insert") == "1" && r.IsDone)));
            // Single also proves that one click sent one claim.
            Assert.Equal("ok", game.Network.All().Single(r => r.Field("event_insert") == "1").Text);

            // Taken just before the restore, so the later comparisons measure the restore alone.
            int gems = game_manager.gem_total;
            for (int i = 0; i < 10; i++) game.Manager.restore_click();
            Assert.True(game.RunUntil(() => game_manager.gem_total == gems + 250));
            // The game's word that it paid reaches the server, which hands that restore out no more.
            Assert.True(game.RunUntil(() => game.Network.All().Any(r => r.Field("restore_paid") is not null && r.IsDone)));
            Assert.Equal("restore_paid", game.Network.All().Single(r => r.Field("restore_paid") is not null).Text);
            // The answer is in; the game forgets the paid tag on the frame that hears it.
            Assert.True(game.RunUntil(() => game.Engine.Settings.GetString("RESTORE_PAID") == ""));
            for (int i = 0; i < 10; i++) game.Manager.restore_click();
            // Waiting for the third finished request on this path makes Last the answer to the
            // second round of clicks and not an earlier one.
            Assert.True(game.RunUntil(() => game.Network.All().Count(r => r.Path == "/db/restore.php" && r.IsDone) == 3));
            Assert.Equal("no_restore", game.Network.All().Last(r => r.Path == "/db/restore.php").Text);
            Assert.Equal("", game.Engine.Settings.GetString("RESTORE_PAID"));
            Assert.Equal(gems + 250, game_manager.gem_total);
        }

        // Asked with event_insert 0, which only looks for an offer: the claim made in the game has
        // used it up for this player.
        Assert.Equal("no_event", await post("/db/zorvane_event.php", ("nickname", "달빛"), ("google_id", "g-moon"),
            ("language", "Korean"), ("event_insert", "0")));
        Assert.Equal(0, await ServerCommand.RunAsync(new[] { "restore", "달빛", "--gems", "99", "--db", db }, TextWriter.Null));
        // Another player's id is refused, and so is the literal text google_id. The request after
        // them shows that neither refusal used up the restore waiting for g-moon.
        Assert.Equal("no_restore", await post("/db/restore.php", ("nickname", "달빛"), ("google_id", "g-sun")));
        Assert.Equal("no_restore", await post("/db/restore.php", ("nickname", "달빛"), ("google_id", "google_id")));
        Assert.StartsWith("restore", await post("/db/restore.php", ("nickname", "달빛"), ("google_id", "g-moon")));
    }
}
