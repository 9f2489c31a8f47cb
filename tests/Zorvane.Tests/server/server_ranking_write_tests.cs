namespace Zorvane.Tests.server;

/// <summary>
/// Scores sent together are written together, and the kept ranking: read afresh after a score that changes its
/// twenty places, kept through one that cannot.
/// </summary>
public class server_ranking_write_tests
{
    // The twenty places of today's ranking, without the award field after them.
    private static async Task<string[]> Top(TestServer s) =>
        (await s.PostAsync("/db/new_ranking.php", ("nickname", "reader"), ("day_string", "Mon"))).Split(',')[..60];

    [Fact]
    public async Task a_hundred_scores_sent_at_once_are_all_stored_each_with_its_best()
    {
        await using var s = await TestServer.StartAsync();
        s.Time.Now = TestServer.Monday;
        var sends = Enumerable.Range(0, 100).Select(i =>
            s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("racer" + (i % 25), (100 + i).ToString() + ".00")));
        Assert.All(await Task.WhenAll(sends), answer => Assert.Equal("ok", answer));

        var top = await Top(s);
        // Each of the 25 names kept its best of four: racer24 sent 124, 149, 174 and 199.
        var expected = Enumerable.Range(0, 20).SelectMany(p => new[] { "racer" + (24 - p), (199 - p) + ".00", "20" });
        Assert.Equal(expected, top);
    }

    [Fact]
    public async Task a_score_into_the_twenty_shows_at_once_and_one_below_a_full_twenty_changes_nothing()
    {
        await using var s = await TestServer.StartAsync();
        s.Time.Now = TestServer.Monday;
        for (int i = 0; i < 20; i++)
            Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("p" + i, (200 + i) + ".00")));
        var first = await Top(s);
        Assert.Equal(new[] { "p19", "219.00" }, first[..2]);
        Assert.Equal(new[] { "p0", "200.00" }, first[57..59]);

        // Below the twentieth place: the twenty read a moment ago stand as they were.
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("slow", "150.00")));
        Assert.Equal(first, await Top(s));

        // A name already placed that betters its score, and a newcomer above the last place, show at once.
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("p0", "230.00")));
        Assert.Equal(new[] { "p0", "230.00" }, (await Top(s))[..2]);
        Assert.Equal("ok", await s.PostAsync("/db/new_ranking_send.php", TestServer.RankingSend("fast", "201.50")));
        var last = await Top(s);
        Assert.Equal(new[] { "fast", "201.50" }, last[57..59]);
        Assert.DoesNotContain("slow", last);
    }
}
