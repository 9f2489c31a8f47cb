/*
 * Compares two runs entry by entry. Each case in All starts a game, signs in, drives it to one
 * moment, and lets TitleReturn load a cloud record and go back through the title into play. The
 * state held then is captured, the game is tried by hand and disposed, and only after that does a
 * second game start on the copied data folder, with the same time and network answers. The order
 * matters, because both runs keep their state in the same static fields.
 */
using Zorvane.Tests.cloud;
using Zorvane.Tests.core;
using Zorvane.Tests.input;
using Zorvane.Tests.skills;
using Zorvane.Tests.world_map;

namespace Zorvane.Tests.comeback;

/// <summary>
/// A cloud load restarts the game through the title without the process ending: the play that begins then is the
/// play a fresh start of the game opens on the same loaded save, whatever the old play was in the middle of.
/// </summary>
public class title_return_tests
{
    private sealed record Doing(string Name, Func<TestGame> Start, Action<TestGame> Reach);

    /// <summary>
    /// Borrows only the start and the steps of a shared moment; what that moment expects to be kept
    /// after leaving plays no part here.
    /// </summary>
    private static Doing Known(string moment)
    {
        var m = Moments.Named(moment);
        return new(moment, m.Start, m.Reach);
    }

    /// <summary>
    /// Names must be unique, since the test finds its case with Single, which throws on a
    /// duplicate.
    /// </summary>
    private static readonly Doing[] All =
    {
        Known("at home"),
        Known("during the fade into a battle"),
        Known("in a battle after a level-up"),
        Known("while the clear rewards are paid"),
        Known("in a world boss fight"),
        Known("in a hunting stage"),
        Known("on the tower's first floor, in battle"),
        Known("right after the tower's first floor is won"),
        Known("while the mine is dug"),
        Known("in a skill-book room, solved, the book falling"),
        Known("in a started once-a-day dungeon battle"),
        Known("in the time-attack dungeon"),
        Known("right after a pet's level-up"),
        Known("right after a legendary item is crafted"),
        Known("with the bag's sale question open"),
        new("in a battle, her whirlwind turning", () => FlowGame.Home(s =>
            {
                s.SetInt("HEART_NOW", 5);
                s.SetString("PLAYER_NAME", "Aru");
                // Slot 1 holds skill 3, so the press of slot 1 below is what sets the whirlwind
                // turning.
                s.SetInt("SKILL_SLOT_1", 3);
                SkillKit.Own(s, "", 3);
            }), g =>
            {
                Moments.InBattle(g);
                SkillKit.Press(g, 1);
                // Stops at the first frame the flag is up, within 30 frames, so the cloud load
                // interrupts the skill while it is still acting.
                for (int i = 0; i < 30 && !player_script.skill_wind_act_bool; i++) g.Tick();
                Assert.True(player_script.skill_wind_act_bool, "the whirlwind never turned");
            }),
        new("in hard mode on the map", () => FlowGame.Home(s =>
            {
                s.SetString("PLAYER_NAME", "Aru");
                s.SetString("GAME_STAGE_CLEAR_A", "a030");
                s.SetString("GAME_STAGE_CLEAR_B", "b030");
            }), g =>
            {
                new Hands(g).Tap("map_btn");
                MapGame.Click(g, "hard_mode_btn");
                Assert.Equal(1, game_manager.hard_mode_chk);
            }),
        new("while the booster's roulette turns", Moments.Returning, g =>
            {
                new Hands(g).Tap("map_btn");
                MapGame.Map(g).map_pop_open("a001");
                g.Engine.Ads.Next = NextVideo.Rewarded;
                MapGame.Click(g, "ad_btn_obj");
                // One frame only: the roulette must still be turning when the load comes. The next
                // case waits 2 seconds instead, until the booster has been granted.
                g.Tick();
                Assert.True(MapGame.Map(g).rolling_start_bool, "the roulette never turned");
            }),
        new("with the booster running", Moments.Returning, g =>
            {
                new Hands(g).Tap("map_btn");
                MapGame.Map(g).map_pop_open("a001");
                g.Engine.Ads.Next = NextVideo.Rewarded;
                MapGame.Click(g, "ad_btn_obj");
                g.RunSeconds(2);
                Assert.NotEqual(0, game_manager.ad_buff_num);
            }),
        new("with the cloud load's waiting text up", Moments.Returning, g =>
            CloudKit.Click(g, CloudKit.Option(g).load_btn_obj, open_screen: true)),
    };

    /// <summary>
    /// Hands the theory names only, because Doing is private and holds delegates; the test looks
    /// the case up again by its name.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var names = new TheoryData<string>();
        foreach (var d in All) names.Add(d.Name);
        return names;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void a_cloud_load_begins_play_as_a_fresh_start_on_the_loaded_save(string name)
    {
        var doing = All.Single(d => d.Name == name);
        var game = doing.Start();
        // Signing in walks through the options screen and back home, so it has to come before
        // Reach or it would end the moment under test.
        TitleReturn.SignIn(game);
        doing.Reach(game);
        // A separate network with the same reachability and answers, so a difference found later
        // cannot come from the server's side.
        var network = new FakeNetwork { Reachable = game.Network.Reachable, Answer = game.Network.Answer };
        var saved = TitleReturn.LoadBackThroughTitle(game);
        var now = game.Clock.Now;
        SortedDictionary<string, string> back;
        using (game)
        {
            // Captured before FirstSteps, which opens screens and changes the very state being
            // compared.
            back = TitleReturn.Matters(game);
            FirstSteps(game);
        }
        using var fresh = TestGame.StartAtTitleOn(saved, now, network);
        Directory.Delete(saved, recursive: true);
        TitleReturn.IntoPlay(fresh);

        // Comparing with an empty list, not a count, makes a failure print the entries that
        // differ.
        Assert.Equal(new List<string>(), TitleReturn.Differences(back, TitleReturn.Matters(fresh)));
    }

    // What she does first works as after a fresh start: the calendar that greets a new server day closes with its own
    // button, the back key closes the options screen, the bag opens.
    private static void FirstSteps(TestGame game)
    {
        var hands = new Hands(game);
        // The calendar is up only on some starts, and it must be closed before the check that the
        // game stands at home.
        if (game_manager.game_state == game_manager.state_day_bonus_pop)
        {
            Assert.True(game.Network.Reachable, "the calendar greets a play begun offline");
            hands.Tap("day_bonus_pop_close_btn");
        }
        Comeback.AssertOpensAtHome(game);
        hands.Tap("option_btn");
        Assert.Equal(game_manager.state_option, game_manager.game_state);
        game.RunSeconds(0.3f);
        FlowGame.PressBack(game);
        Assert.Equal(game_manager.state_main, game_manager.game_state);
        game.RunSeconds(0.3f);
        hands.Tap("top_inven_btn");
        Assert.Equal(game_manager.state_inven, game_manager.game_state);
    }
}
