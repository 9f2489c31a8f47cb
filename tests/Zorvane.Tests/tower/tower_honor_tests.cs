/*
 * Checks the tower's honour season, from the server's answer through the join to the medals a
 * climb pays. The tests build a game through TowerKit with prefilled settings, then click and win
 * floors and compare screen objects, game_manager's static fields and stored settings. Map stops
 * short of the tower, so replies or the display name can still be changed before Enter, while Open
 * returns with the list already up. A player counts as joined when MEDAL_JOIN_NOW_INT equals the
 * answer's first number, and the notice, the medal mark and the pay for floors depend on that.
 */
using Zorvane.Platform;

namespace Zorvane.Tests.tower;

/// <summary>The honour season: the server's answer, the join with its jump offer, the medal mark and the medals of a climb.</summary>
public class tower_honor_tests
{
    /// <summary>
    /// The stored season 7 equals the one in the kit's answer, so the player is joined: the notice
    /// shows and the join button stays hidden.
    /// </summary>
    [Fact]
    public void the_answer_fills_the_hall_of_fame_and_a_player_of_this_season_sees_its_notice()
    {
        var kit = TowerKit.Map(s => s.SetInt("MEDAL_JOIN_NOW_INT", 7));
        using var game = kit.Game;
        // Set before Enter, because the season request carries this name and the last assertion
        // expects the field to go out empty.
        option_script.google_id = "";
        kit.Enter();

        Assert.True(kit.Tower.tower_join_bool);
        Assert.Equal(7, kit.Tower.tower_honor_now);
        Assert.Equal(8, kit.Tower.tower_honor_next);
        Assert.Equal(new[] { "A", "B", "C", "D", "E" }, Enumerable.Range(1, 5).Select(n => kit.Text("honor_rank_name_" + n)).ToArray());
        Assert.Equal(new[] { "300", "250", "200", "150", "100" },
            Enumerable.Range(1, 5).Select(n => kit.Text("honor_rank_floor_" + n)).ToArray());
        Assert.Equal("Week 7", kit.Text("tower_honor_day_text"));
        Assert.True(kit.Shown("tower_now_info_text_obj"));
        Assert.False(kit.Shown("tower_reset_btn_obj"));
        Assert.False(kit.Shown("tower_server_work_text_obj"));
        // The time first, then the season, with the display name as it is, empty included.
        Assert.Equal(new[] { "/datetime.php", "/db/zorvane_tower_honor.php" }, kit.Sent.Select(r => r.Path).ToArray());
        Assert.Equal("", kit.Sent[1].Field("google_id"));
    }

    /// <summary>
    /// Stored season 6 against the answer's 7 means not joined. The join button then takes the
    /// notice's place, and the mark stays hidden because a player outside the season earns no
    /// medals.
    /// </summary>
    [Fact]
    public void a_player_of_an_older_season_gets_the_join_button_and_no_medal_mark()
    {
        var kit = TowerKit.Open(s => s.SetInt("MEDAL_JOIN_NOW_INT", 6));
        using var game = kit.Game;
        Assert.False(kit.Tower.tower_join_bool);
        Assert.True(kit.Shown("tower_reset_btn_obj"));
        Assert.False(kit.Shown("tower_now_info_text_obj"));
        Assert.False(kit.Shown("medal_icon_obj"));
    }

    /// <summary>
    /// The notice needs both conditions at once: season 7 joined and the join-day flag at 0. A join
    /// made that same day (flag 1) or an older season (6) keeps it hidden.
    /// </summary>
    [Theory]
    [InlineData(7, 0, true)]
    [InlineData(7, 1, false)]
    [InlineData(6, 0, false)]
    public void on_the_seasons_last_day_the_server_work_notice_shows_until_a_join_that_day(int joined, int join_day, bool notice)
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", joined);
            s.SetInt("MEDAL_JOIN_NEXT_INT", join_day);
        }, day: "Thu");
        using var game = kit.Game;
        Assert.Equal(notice, kit.Shown("tower_server_work_text_obj"));
        // On the last day the flag must survive the opening. Were it cleared here as on other
        // days, a player who has just joined would meet the notice at the next opening.
        Assert.Equal(join_day, game.Settings.GetInt("MEDAL_JOIN_NEXT_INT"));
        if (!notice) return;
        // The notice pulses: its alpha steps down from 1.
        game.Tick(4);
        Assert.True(game.Get("tower_medal_server_work_text").Get<Label>().Color.A < 1);
    }

    /// <summary>
    /// Wednesday is not the season's end day, so a flag left at 1 goes back to 0 in the static
    /// field and in the settings alike.
    /// </summary>
    [Fact]
    public void on_another_day_the_join_day_flag_is_cleared_and_stored()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 7);
            s.SetInt("MEDAL_JOIN_NEXT_INT", 1);
        }, day: "Wed");
        using var game = kit.Game;
        Assert.Equal(0, game_manager.medal_join_next_int);
        Assert.Equal(0, game.Settings.GetInt("MEDAL_JOIN_NEXT_INT"));
    }

    /// <summary>
    /// The 600 seconds count from the last request, not from the last opening: 500 + 101 = 601
    /// passes the limit, although the second opening was only 101 seconds before the third.
    /// </summary>
    [Fact]
    public void a_second_opening_within_600_seconds_asks_nothing_and_a_later_one_asks_again()
    {
        var kit = TowerKit.Open(s => s.SetInt("MEDAL_JOIN_NOW_INT", 6));
        using var game = kit.Game;
        kit.Click("tower_btn_x");
        game.RunSeconds(500);
        kit.Enter();
        Assert.Equal(1, kit.Requests("/db/zorvane_tower_honor.php"));
        // The guard hides the join button and leaves the last answer's decision as it was.
        Assert.False(kit.Shown("tower_reset_btn_obj"));

        kit.Click("tower_btn_x");
        game.RunSeconds(101);
        kit.Enter();
        Assert.Equal(2, kit.Requests("/db/zorvane_tower_honor.php"));
        Assert.True(kit.Shown("tower_reset_btn_obj"));
    }

    /// <summary>
    /// The first row cuts the time reply to a bare date. The others spoil the season reply: no
    /// commas, empty, one floor missing (14 fields instead of 15), or a season number that is not a
    /// whole number. Each must be refused whole, not used up to the bad field.
    /// </summary>
    [Theory]
    [InlineData("2026/03/12", TowerKit.Season)]
    [InlineData(null, "no comma here")]
    [InlineData(null, "")]
    [InlineData(null, "7,8,,A,B,C,D,E,300,250,200,150,Week 7,Thu")]
    [InlineData(null, "7.5,8,,A,B,C,D,E,300,250,200,150,100,Week 7,Thu")]
    [InlineData(null, "seven,8,,A,B,C,D,E,300,250,200,150,100,Week 7,Thu")]
    [InlineData(null, "7,x,,A,B,C,D,E,300,250,200,150,100,Week 7,Thu")]
    public void a_short_time_or_a_malformed_season_changes_nothing_stored_and_leaves_the_player_outside(string? time, string honor)
    {
        // Season 7 would count as joined under a good answer and the flag stands at 1, so an
        // answer used in part would show in the assertions below.
        var kit = TowerKit.Map(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 7);
            s.SetInt("MEDAL_JOIN_NEXT_INT", 1);
            s.SetInt("TOWER_CLEAR_FLOOR", 30);
            s.SetInt("MEDAL_TOTAL", 12);
        });
        using var game = kit.Game;
        kit.Time = time;
        kit.Honor = honor;
        // The settings are the file in the data folder that does not end in .db. Its whole text is
        // kept, so a change to any key is caught, not only to those asserted by name.
        var stored = File.ReadAllText(Directory.GetFiles(game.DataFolder).First(f => !f.EndsWith(".db", StringComparison.Ordinal)));
        kit.Enter();
        game.Tick(5);

        Assert.False(kit.Tower.tower_join_bool);
        Assert.False(kit.Shown("tower_reset_btn_obj"));
        Assert.False(kit.Shown("tower_now_info_text_obj"));
        Assert.False(kit.Shown("medal_icon_obj"));
        Assert.Equal(1, game_manager.medal_join_next_int);
        Assert.Equal(7, game_manager.medal_join_now_int);
        // Saving first writes out pending changes; without it a value altered only in memory would
        // escape the comparison.
        game.Settings.Save();
        Assert.Equal(stored, File.ReadAllText(Directory.GetFiles(game.DataFolder).First(f => !f.EndsWith(".db", StringComparison.Ordinal))));
        // Outside the season a won tenth floor pays no medal and shows no portal.
        kit.Win(30);
        Assert.Equal(12, game_manager.medal_total);
        Assert.False(kit.Tower.potal_obj.ActiveSelf);
    }

    [Fact]
    public void an_answer_without_an_end_weekday_fills_the_hall_of_fame_and_decides_nothing()
    {
        // There are still 15 fields, the last one empty. Names and floors can be shown, but
        // without the end weekday neither the membership nor the join-day flag is settled, so the
        // stored 1 stays.
        var kit = TowerKit.Open(s => s.SetInt("MEDAL_JOIN_NEXT_INT", 1), honor: "7,8,,A,B,C,D,E,300,250,200,150,100,Week 7,");
        using var game = kit.Game;
        Assert.Equal("A", kit.Text("honor_rank_name_1"));
        Assert.False(kit.Tower.tower_join_bool);
        Assert.False(kit.Shown("tower_reset_btn_obj"));
        Assert.Equal(1, game.Settings.GetInt("MEDAL_JOIN_NEXT_INT"));
    }

    /// <summary>
    /// The start is half the highest floor, cut down to a multiple of ten and limited to 200, with
    /// one medal for every ten floors. So 35 gives 17, then 10 and +1; 399 gives 199, then 190 and
    /// +19; 1000 gives 500, held at 200 and +20.
    /// </summary>
    [Theory]
    [InlineData(35, "10th", "+1")]
    [InlineData(128, "60th", "+6")]
    [InlineData(1000, "200th", "+20")]
    [InlineData(20, "10th", "+1")]
    [InlineData(399, "190th", "+19")]
    public void from_floor_20_the_join_offers_a_jump_to_half_the_highest_floor(int highest, string start, string medals)
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 6);
            s.SetInt("TOWER_CLEAR_FLOOR", highest);
        });
        using var game = kit.Game;
        kit.Click("tower_reset_btn_obj");
        Assert.Equal("tower_join_pop", game_manager.game_state);
        Assert.True(kit.Shown("tower_join_jump_pop_obj"));
        Assert.False(kit.Shown("tower_join_no_jump_pop_obj"));
        Assert.Equal(start, kit.Text("tower_join_jump_pop_start_floor_text"));
        Assert.Equal(medals, kit.Text("tower_join_jump_pop_medal_text"));
    }

    /// <summary>
    /// Floor 19 is the last without a jump and 20 the first with one. The back key goes up one
    /// level only, from the join pop-up to the tower's list.
    /// </summary>
    [Fact]
    public void below_floor_20_the_join_pop_up_offers_no_jump_and_closes_back_to_the_list()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 6);
            s.SetInt("TOWER_CLEAR_FLOOR", 19);
        });
        using var game = kit.Game;
        kit.Click("tower_reset_btn_obj");
        Assert.True(kit.Shown("tower_join_no_jump_pop_obj"));
        Assert.False(kit.Shown("tower_join_jump_pop_obj"));
        Zorvane.Tests.core.FlowGame.PressBack(game);
        Assert.Equal("tower", game_manager.game_state);
        Assert.False(kit.Shown("tower_honor_join_pop_obj"));
    }

    /// <summary>
    /// A fresh join drops the stored highest floor from 15 to 0 while the list starts at floor 1.
    /// Earlier medals are kept: 4 and the three paid here make 7.
    /// </summary>
    [Fact]
    public void a_join_from_floor_1_and_wins_of_floors_1_to_20_pay_medals_on_1_10_and_20()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 6);
            s.SetInt("TOWER_CLEAR_FLOOR", 15);
            s.SetInt("MEDAL_TOTAL", 4);
        });
        using var game = kit.Game;
        kit.Click("tower_reset_btn_obj");
        kit.Click("tower_join_btn_1");

        Assert.Equal(7, game.Settings.GetInt("MEDAL_JOIN_NOW_INT"));
        // The join raises the join-day flag as well, which is what keeps the last-day notice away.
        Assert.Equal(1, game.Settings.GetInt("MEDAL_JOIN_NEXT_INT"));
        Assert.Equal(0, game.Settings.GetInt("TOWER_CLEAR_FLOOR"));
        Assert.True(kit.Tower.tower_join_bool);
        Assert.True(kit.Shown("tower_now_info_text_obj"));
        Assert.True(kit.Shown("tower_black_pop_obj"));
        Assert.Equal("1", kit.Text("floor_text_1"));
        game.Tick();
        // Floor 1 pays a medal, and the mark stands over it.
        Assert.True(kit.Shown("medal_icon_obj"));
        game.RunSeconds(1.1f);
        Assert.False(kit.Shown("tower_black_pop_obj"));

        var paid = new List<int>();
        // Floors are won in rising order because an award moves medal_get_floor up, and floors at
        // or below it no longer pay.
        for (int floor = 1; floor <= 20; floor++)
        {
            int before = game_manager.medal_total;
            kit.Win(floor);
            // Comparing the total around each win names the floor that paid, so a medal on a wrong
            // floor cannot hide behind a correct sum.
            if (game_manager.medal_total > before) paid.Add(floor);
        }
        Assert.Equal(new[] { 1, 10, 20 }, paid);
        Assert.Equal(7, game_manager.medal_total);
        Assert.Equal(20, game_manager.medal_get_floor);
        Assert.Equal(7, game.Settings.GetInt("MEDAL_TOTAL"));
        // The stored value is the highest open floor, one past the last win: 20 + 1.
        Assert.Equal(21, game.Settings.GetInt("TOWER_CLEAR_FLOOR"));
        Assert.True(kit.Shown("medal_get_obj"));
        game.RunSeconds(3.1f);
        Assert.False(kit.Shown("medal_get_obj"));
    }

    /// <summary>
    /// Half of 450 is 225, which the limit brings to 200 with 20 medals, so 9990 becomes 10010.
    /// </summary>
    [Fact]
    public void the_jump_join_starts_at_its_floor_with_its_medals_and_that_floor_still_pays()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 6);
            s.SetInt("TOWER_CLEAR_FLOOR", 450);
            s.SetInt("MEDAL_TOTAL", 9990);
        });
        using var game = kit.Game;
        kit.Click("tower_reset_btn_obj");
        kit.Click("tower_join_jump_btn_2");

        Assert.Equal(200, game_manager.tower_clear_floor);
        // The last paid floor is set one below the start. At 200 the starting floor itself could
        // no longer pay.
        Assert.Equal(199, game_manager.medal_get_floor);
        // The join bonus is added past the award's cap.
        Assert.Equal(10010, game_manager.medal_total);
        Assert.Equal(10010, game.Settings.GetInt("MEDAL_TOTAL"));
        Assert.Equal("200", kit.Text("floor_text_1"));
        Assert.True(kit.Shown("medal_icon_obj"));

        // A count above the cap is neither raised nor cut by an award, which still notes its floor.
        kit.Win(200);
        Assert.Equal(10010, game_manager.medal_total);
        Assert.Equal(200, game_manager.medal_get_floor);
    }

    /// <summary>
    /// Floor 10 takes 9998 to 9999 and floors 11 to 19 pay nothing. Floor 20 finds the cap reached
    /// and adds nothing, yet medal_get_floor still moves to 20.
    /// </summary>
    [Fact]
    public void two_awards_from_9998_stop_at_9999()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 7);
            s.SetInt("TOWER_CLEAR_FLOOR", 10);
            s.SetInt("MEDAL_TOTAL", 9998);
            s.SetInt("MEDAL_GET_FLOOR", 9);
        });
        using var game = kit.Game;
        kit.Win(10);
        kit.Win(11);
        for (int floor = 12; floor <= 20; floor++) kit.Win(floor);
        Assert.Equal(9999, game_manager.medal_total);
        Assert.Equal(20, game_manager.medal_get_floor);
    }

    /// <summary>
    /// ScrollTo counts floors down from the highest open one. Floor 40 shows the mark, being a
    /// tenth floor above the last paid 30; 35 is no tenth floor; 30 has already paid.
    /// </summary>
    [Fact]
    public void the_medal_mark_follows_the_selection_over_floors_that_still_pay()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 7);
            s.SetInt("TOWER_CLEAR_FLOOR", 40);
            s.SetInt("MEDAL_GET_FLOOR", 30);
        });
        using var game = kit.Game;
        Assert.True(kit.Shown("medal_icon_obj"));
        kit.ScrollTo(5);
        Assert.False(kit.Shown("medal_icon_obj"));
        kit.ScrollTo(10);
        Assert.False(kit.Shown("medal_icon_obj"));
    }

    /// <summary>
    /// Left at order 2, the sparkles would be drawn across an open pop-up, so they drop to 1 while
    /// one is up. Both ways out must restore 2: the close button, and the join, which closes its
    /// pop-up itself.
    /// </summary>
    [Fact]
    public void the_medal_marks_sparkles_play_over_the_list_and_sort_under_the_join_and_point_popups_while_they_are_open()
    {
        var kit = TowerKit.Open(s =>
        {
            s.SetInt("MEDAL_JOIN_NOW_INT", 6);
            s.SetInt("TOWER_CLEAR_FLOOR", 15);
        });
        using var game = kit.Game;
        var sparkles = new[] { kit.Tower.medal_icon_ParticleSystem_1, kit.Tower.medal_icon_ParticleSystem_2 };
        Assert.All(sparkles, e => Assert.Equal(2, e.SortingOrder));

        kit.Click("tower_reset_btn_obj");
        Assert.All(sparkles, e => Assert.Equal(1, e.SortingOrder));
        kit.Click("tower_join_pop_close_btn");
        Assert.All(sparkles, e => Assert.Equal(2, e.SortingOrder));

        kit.Click("tower_point_btn");
        Assert.All(sparkles, e => Assert.Equal(1, e.SortingOrder));
        kit.Click("tower_point_pop_close_btn");
        Assert.All(sparkles, e => Assert.Equal(2, e.SortingOrder));

        kit.Click("tower_reset_btn_obj");
        kit.Click("tower_join_btn_1");
        game.Tick();
        Assert.True(kit.Shown("medal_icon_obj"));
        // Two seconds outlast the black screen that follows a join, so the sparkles are checked
        // over the uncovered list.
        game.RunSeconds(2);
        Assert.All(sparkles, e => Assert.True(e.IsPlaying));
        Assert.Equal(2, kit.Tower.medal_icon_ParticleSystem_1.SortingOrder);
    }
}
