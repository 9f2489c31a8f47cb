using Zorvane.Scenes;
using Zorvane.Tests.input;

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
        var after = m.Finished();

        var game = m.Start();
        var before = Progress.Of(game);
        m.Reach(game);
        var left = Progress.Of(game);
        using var back = Comeback.Leave(game, how);

        // Sent to the background, the game saves as it does on quitting.
        var kept = how == Leaving.Killed ? m.Killed : m.Closed;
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

    // What a won floor, a taken skill book or the first battle after the tutorial records is kept at once, even when the process is killed next.
    [Theory]
    [InlineData("right after the tower's first floor is won", new[] { "tower floor" })]
    [InlineData("in a skill-book room, the book taken", new[] { "skill 9", "clear a" })]
    [InlineData("in the first battle after the opening tutorial, its hint shown", new[] { "tutorial" })]
    public void a_won_record_stays_after_a_killed_process(string moment, string[] kept)
    {
        var m = Moments.Named(moment);
        var game = m.Start();
        m.Reach(game);
        var left = Progress.Of(game);
        using var back = Comeback.Leave(game, Leaving.Killed);
        var came = Progress.Of(back);
        foreach (string key in kept) Assert.Equal((key, left[key]), (key, came[key]));
    }

    public static TheoryData<string> Settled => new()
    {
        "while a gold box opens, its item shown", "while a gem egg opens, its pet shown",
        "while the five-box bundle opens, three boxes open", "while the clear rewards are paid",
        "while a won once-a-day dungeon pays its rewards", "in the opening tutorial's closing fade",
    };

    [Theory]
    [MemberData(nameof(Settled))]
    public void focus_lost_and_regained_while_it_plays_out_pays_it_once(string moment)
    {
        var m = Moments.Named(moment);
        var after = m.Finished();

        using var game = m.Start();
        m.Reach(game);
        game.Engine.Focus(false);
        game.Tick();
        game.Engine.Focus(true);
        m.Finish(game);

        Assert.Equal(new List<string>(), after.Differences(Progress.Of(game)));
    }

    [Theory]
    [InlineData(Leaving.Closed)]
    [InlineData(Leaving.Killed)]
    [InlineData(Leaving.Backgrounded)]
    public void leaving_while_the_nickname_is_checked_asks_for_it_again_at_the_title(Leaving how)
    {
        var game = TestGame.StartAtTitle();
        var hands = NamePop(game);
        hands.TapCentre("player_name_input_field");
        hands.Type("Mira");
        // The server takes the name and its answer never comes back.
        game.Network.Silent = true;
        hands.Key(GameKey.Enter);
        game.Tick(10);
        Assert.Equal("", game.Settings.GetString("PLAYER_NAME"));

        using var back = Comeback.Leave(game, how, SceneNames.Title);
        back.Network.Reachable = true;
        back.Network.Answer = r => TestGame.FriendlyServer(r, back.Clock.Now);
        hands = NamePop(back);
        hands.TapCentre("player_name_input_field");
        hands.Type("Mira");
        hands.Key(GameKey.Enter);
        back.RunSeconds(2);
        Assert.Equal("Mira", back.Settings.GetString("PLAYER_NAME"));
    }

    [Theory]
    [InlineData(Leaving.Closed)]
    [InlineData(Leaving.Killed)]
    [InlineData(Leaving.Backgrounded)]
    public void leaving_while_the_accepted_nickname_is_on_show_keeps_it(Leaving how)
    {
        var game = TestGame.StartAtTitle();
        var hands = NamePop(game);
        hands.TapCentre("player_name_input_field");
        hands.Type("Mira");
        hands.Key(GameKey.Enter);
        var title = game.Scene.FindComponent<title_script>()!;
        for (int i = 0; i < 60 && game.Network.Sent.All(r => r.Path != "/db/name_insert.php"); i++) game.Tick();
        game.Tick(10);
        // The server has taken the name and the pop-up still shows it accepted.
        Assert.True(title.player_name_input_pop.ActiveSelf, "the accepted name is not on show");

        using var back = Comeback.Leave(game, how, SceneNames.Title);
        Assert.Equal("Mira", back.Settings.GetString("PLAYER_NAME"));
        var again = back.Scene.FindComponent<title_script>()!;
        for (int i = 0; i < 600 && !again.start_btn.ActiveSelf; i++) back.Tick();
        new Hands(back).TapCentre("start_btn");
        Assert.False(again.player_name_input_pop.ActiveSelf, "the title asks for the name again");
    }

    // The title's start button, pressed once it shows: a player with no name is asked for one.
    private static Hands NamePop(TestGame game)
    {
        var title = game.Scene.FindComponent<title_script>()!;
        for (int i = 0; i < 600 && !title.start_btn.ActiveSelf; i++) game.Tick();
        var hands = new Hands(game);
        hands.TapCentre("start_btn");
        Assert.True(title.player_name_input_pop.ActiveSelf, "the title asks for no nickname");
        return hands;
    }
}
