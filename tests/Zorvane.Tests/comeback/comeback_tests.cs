namespace Zorvane.Tests.comeback;

/// <summary>
/// A player leaves the game at any moment, by closing the window or with the process killed, and starts it again:
/// what she had earned comes back once, nothing half-done blocks her, and the game opens at home.
/// </summary>
public class comeback_tests
{
    public static IEnumerable<object[]> Table() => Moments.Table();

    [Theory]
    [MemberData(nameof(Table))]
    public void leaving_at_a_moment_brings_back_what_was_earned_once(string moment, Leaving how)
    {
        var m = Moments.Named(moment);
        // The same start and doing, left to run to its end.
        Progress after;
        using (var twin = m.Start())
        {
            m.Reach(twin);
            m.Finish(twin);
            after = Progress.Of(twin);
        }

        var game = m.Start();
        var before = Progress.Of(game);
        m.Reach(game);
        var left = Progress.Of(game);
        using var back = Comeback.Leave(game, how);

        var kept = how == Leaving.Closed ? m.Closed : m.Killed;
        var accepted = new List<(string, Progress)>();
        if (kept.HasFlag(Kept.Before)) accepted.Add(("the start", before));
        if (kept.HasFlag(Kept.AtLeaving)) accepted.Add(("the moment she left", left));
        if (kept.HasFlag(Kept.After)) accepted.Add(("the end of the doing", after));
        var came = Progress.Of(back);
        if (kept.HasFlag(Kept.Between) && came.Outside(before, left) is { Count: > 0 } outside)
            Assert.Fail($"{moment}, {how}: the progress after coming back is more than she had: {string.Join("; ", outside)}");
        if (!kept.HasFlag(Kept.Between)) Comeback.AssertOneOf(came, $"{moment}, {how}", accepted.ToArray());
        // A purchase paid for and not yet answered is delivered as the game starts again, once.
        Assert.Empty(back.Engine.Store.ReadOrders());
        Comeback.AssertOpensAtHome(back);
        if (game_manager.tutorial_save_chk != 0) Comeback.AssertCanPlay(back);
    }
}
