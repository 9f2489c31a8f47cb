/*
 * Checks HttpNetwork against a real socket on the local machine, and the log that it writes to
 * from its own thread. LoopbackServer answers any request with a fixed head and then a body
 * written by the test, which allows endless or falsely announced answers. Ask builds an engine on
 * that server's address, sends one request and waits until it is done; the tests then look at the
 * text, the error and the log lines. The log is static and shared, so it is cleared before a
 * request or a count.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorvane.Platform;
using WebRequest = Zorvane.Platform.WebRequest;

namespace Zorvane.Tests.platform;

public class http_network_tests
{
    /// <summary>A local server that answers every request with the given head and then the body writer.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port. The real number is known once the listener has
        /// started, which the constructor does before Url can be read.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        private readonly Task serving;

        public LoopbackServer(string head, Func<NetworkStream, CancellationToken, Task> body)
        {
            listener.Start();
            serving = Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    TcpClient c;
                    try { c = await listener.AcceptTcpClientAsync(stop.Token); }
                    catch (OperationCanceledException) { return; }
                    // Each connection is answered on its own task, so a body that goes on for long
                    // does not hold up the next accept.
                    _ = Task.Run(async () =>
                    {
                        using var client = c;
                        var s = client.GetStream();
                        try
                        {
                            // Read the request's head, then answer.
                            var buf = new byte[8192];
                            // One read is enough here: the request's content is thrown away and
                            // the answer is the same whatever was asked.
                            _ = await s.ReadAsync(buf, stop.Token);
                            await s.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                            await body(s, stop.Token);
                        }
                        catch (Exception e) when (e is IOException or OperationCanceledException or SocketException) { }
                    });
                }
            });
        }

        public string Url => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port.ToString(System.Globalization.CultureInfo.InvariantCulture);

        /// <summary>
        /// Body bytes written so far, without head or chunk framing. It is a field because
        /// Interlocked needs a reference to it: the server's task adds while the test's thread
        /// reads.
        /// </summary>
        public long Sent;

        public void Dispose()
        {
            // Cancelling first lets the waiting accept end by its token; the wait below is
            // bounded, so a stuck server cannot hold up the test run.
            stop.Cancel();
            listener.Stop();
            try { serving.Wait(2000); } catch (AggregateException) { }
        }
    }

    /// <summary>
    /// The static WebRequest calls take no engine, so building one is what puts the HttpNetwork in
    /// place for them. No frames are ticked: the answer arrives on another thread while this one
    /// polls, for at most 15 seconds.
    /// </summary>
    private static WebRequest Ask(LoopbackServer server, bool post)
    {
        _ = new Engine(new EngineOptions { DataFolder = Path.Combine(Path.GetTempPath(), "zorvane-net-" + Guid.NewGuid().ToString("N")), Network = new HttpNetwork(server.Url), Clock = new ManualClock(TestGame.DefaultNow) });
        Log.Clear();
        var r = post ? WebRequest.Post("/db/new_ranking.php", [new("nickname", "a")]) : WebRequest.Get("/datetime.php");
        var until = DateTime.UtcNow.AddSeconds(15);
        while (!r.IsDone && DateTime.UtcNow < until) Thread.Sleep(10);
        Assert.True(r.IsDone);
        return r;
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void an_endless_answer_is_dropped_as_the_empty_answer_with_a_log_line(bool post, bool chunked)
    {
        // Declared ahead of its creation because the body writer refers to the server's own Sent
        // counter.
        LoopbackServer? server = null;
        server = new LoopbackServer(
            "HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\n" + (chunked ? "Transfer-Encoding: chunked\r\n" : "") + "Connection: close\r\n\r\n",
            async (s, ct) =>
            {
                var block = Encoding.ASCII.GetBytes(new string('x', 16 * 1024));
                // A chunk starts with its length in hexadecimal: 4000 is 16,384, exactly the 16 *
                // 1024 bytes of the block. Changing the block's size means changing this text too.
                var chunk = Encoding.ASCII.GetBytes("4000\r\n").Concat(block).Concat(Encoding.ASCII.GetBytes("\r\n")).ToArray();
                // Without end, but bounded so that the test always stops: 2 GB or 20 s.
                var until = DateTime.UtcNow.AddSeconds(20);
                while (server!.Sent < (2L << 30) && DateTime.UtcNow < until)
                {
                    await s.WriteAsync(chunked ? chunk : block, ct);
                    // Counted after the write has gone through, so Sent stops growing once the
                    // game no longer reads and the socket buffers are full.
                    Interlocked.Add(ref server.Sent, block.Length);
                }
            });
        using var _ = server;

        var r = Ask(server, post);

        Assert.Equal("", r.Text);
        Assert.NotNull(r.Error);
        Assert.Contains(Log.Lines, l => l.Contains("longer than") && l.Contains("dropped"));
        // The game stopped reading soon after the limit; what the server got out is what the socket buffers held.
        Assert.True(Interlocked.Read(ref server.Sent) < 64L << 20, $"{server.Sent} bytes were sent");
    }

    [Fact]
    public void an_answer_that_announces_a_length_beyond_the_limit_is_dropped_unread()
    {
        // Just nine bytes follow the head, so no count of received bytes could reach a limit; the
        // drop has to come from the announced length, which is also beyond the range of an int.
        using var server = new LoopbackServer("HTTP/1.1 200 OK\r\nContent-Length: 5000000000\r\nConnection: close\r\n\r\n",
            async (s, ct) => await s.WriteAsync(Encoding.ASCII.GetBytes("insert_ok"), ct));
        var r = Ask(server, post: false);
        Assert.Equal("", r.Text);
        Assert.Contains(Log.Lines, l => l.Contains("dropped"));
    }

    [Fact]
    public void an_answer_within_the_limit_is_read_whole()
    {
        var body = string.Join(",", Enumerable.Range(0, 20).Select(i => "name" + i + ",123.45,70"));
        // The length is counted in the same encoding the body is sent in, so the announced and the
        // real size agree.
        using var server = new LoopbackServer(
            $"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n",
            async (s, ct) => await s.WriteAsync(Encoding.UTF8.GetBytes(body), ct));
        var r = Ask(server, post: true);
        Assert.Null(r.Error);
        Assert.Equal(body, r.Text);
    }

    // The network thread logs a dropped answer while the game logs its frames and a test reads the lines.
    [Fact]
    public void the_log_keeps_every_line_written_from_several_threads_at_once()
    {
        Log.Clear();
        const int writers = 4, each = 4000;
        // The extra place is for the test's own thread, which joins after starting the writers;
        // all of them are then released together and their writes overlap.
        using var start = new Barrier(writers + 1);
        var threads = Enumerable.Range(0, writers).Select(w => new Thread(() =>
        {
            start.SignalAndWait();
            for (int n = 0; n < each; n++) Log.Write($"writer {w} line {n}");
        })).ToList();
        threads.ForEach(t => t.Start());
        start.SignalAndWait();
        while (threads.Any(t => t.IsAlive)) Assert.DoesNotContain(null, Log.Lines);
        threads.ForEach(t => t.Join());

        // Taken before the log is cleared and counted afterwards, so the check relies on Lines
        // giving a list that Clear does not empty.
        var lines = Log.Lines;
        Log.Clear();
        Assert.Equal(writers * each, lines.Count);
        // Writer and line number make each text unique, so 4 * 4000 = 16,000 distinct lines means
        // none was lost, doubled or overwritten by another.
        Assert.Equal(writers * each, lines.Distinct().Count());
    }
}
