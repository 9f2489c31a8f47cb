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
        Comeback.AssertOneOf(Progress.Of(back), $"{moment}, {how}", accepted.ToArray());
        Comeback.AssertOpensAtHome(back);
        if (game_manager.tutorial_save_chk != 0) Comeback.AssertCanPlay(back);
    }
}
