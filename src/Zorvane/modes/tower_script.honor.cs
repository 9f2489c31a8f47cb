using System.Globalization;

namespace Zorvane;

/// <summary>
/// The weekly honour season: the server's answer with the Hall of Fame, the join with its jump offer, the medal mark over
/// a paying floor and the medals of floor 1 and every tenth floor, and the server-work notice on the season's last day.
/// </summary>
public partial class tower_script
{
    /// <summary>A medal award stops here; the join bonus does not.</summary>
    public const int MedalCap = 9999;

    /// <summary>Seconds after an honour request before the screen asks again.</summary>
    public const float HonorGuardSeconds = 600;

    /// <summary>Jump offers start at this highest floor, and offer at most the last.</summary>
    public const int JumpFrom = 20, JumpMax = 200;

    /// <summary>The player is in the current season, as the last honour answer decided.</summary>
    public bool tower_join_bool;

    public int tower_honor_now, tower_honor_next;

    /// <summary>The server weekday the honour request took.</summary>
    public string daily_string = "";

    public string tower_honor_week_end_string = "";

    public bool tower_honor_data_chk_bool, tower_wark_text_ani_bool;

    public int tower_jump_int, medal_bonus_int;

    public Label tower_honor_day_text = null!, honor_point_text = null!, tower_server_work_text = null!;
    public Label[] honor_rank_name = new Label[TowerHonorAnswer.Places], honor_rank_floor = new Label[TowerHonorAnswer.Places];

    public GameObject tower_reset_btn_obj = null!, tower_now_info_text_obj = null!, tower_server_work_text_obj = null!;
    public GameObject medal_icon_obj = null!, medal_get_obj = null!;

    /// <summary>The medal mark's two sparkles: sorting order 2 over the list, 1 while a pop-up covers it.</summary>
    public ParticleSystem medal_icon_ParticleSystem_1 = null!, medal_icon_ParticleSystem_2 = null!;

    /// <summary>The sorting order of the medal mark's sparkles over the bare list and under a pop-up.</summary>
    public const int MedalMarkOverList = 2, MedalMarkUnderPop = 1;

    private void medal_icon_sorting_set(int order)
    {
        medal_icon_ParticleSystem_1.SortingOrder = order;
        medal_icon_ParticleSystem_2.SortingOrder = order;
    }
    public GameObject tower_honor_join_pop_obj = null!, tower_join_no_jump_pop_obj = null!, tower_join_jump_pop_obj = null!,
        tower_black_pop_obj = null!;
    public Label tower_join_jump_pop_start_floor_text = null!, tower_join_jump_pop_medal_text = null!;

    /// <summary>When the screen opens: the join button hidden, the medals shown, and the season asked unless asked lately.</summary>
    public void tower_honor_set()
    {
        tower_reset_btn_obj.SetActive(false);
        honor_point_text.Text = number(game_manager.medal_total);
        if (tower_honor_data_chk_bool) return;
        RunCoroutine(tower_honor_data_corou());
        RunCoroutine(tower_honor_data_chk_bool_corou());
    }

    /// <summary>Asks the server time, then the season; a short or malformed answer leaves the player outside the season.</summary>
    public IEnumerator tower_honor_data_corou()
    {
        tower_join_bool = false;
        tower_honor_now = 0;
        tower_honor_next = 0;
        tower_honor_day_text.Text = "";
        tower_honor_week_end_string = "";
        tower_reset_btn_obj.SetActive(false);
        tower_now_info_text_obj.SetActive(false);
        tower_server_work_text_obj.SetActive(false);

        var time = ServerForm.Get("/datetime.php");
        yield return time;
        if (TowerHonorAnswer.Weekday(time.Text) is not { } day)
        {
            Debug.Log("tower honor: server time too short: " + time.Text);
            floor_medal_icon_chk();
            yield break;
        }
        daily_string = day;
        Debug.Log("tower daily " + daily_string);

        var request = ServerForm.Post("/db/zorvane_tower_honor.php",
            ("nickname", game_manager.player_name), ("google_id", option_script.google_id));
        yield return request;
        Debug.Log(request.Text);
        if (TowerHonorAnswer.Parse(request.Text, out string fault) is { } answer) honor_take(answer);
        else Debug.Log("tower honor: " + fault);
        floor_medal_icon_chk();
    }

    private void honor_take(TowerHonorAnswer answer)
    {
        tower_honor_now = answer.Now;
        tower_honor_next = answer.Next;
        for (int i = 0; i < TowerHonorAnswer.Places; i++)
        {
            honor_rank_name[i].Text = answer.Names[i];
            honor_rank_floor[i].Text = answer.Floors[i];
        }
        tower_honor_day_text.Text = answer.DayText;
        tower_honor_week_end_string = answer.WeekEnd;
        Debug.Log("join " + number(game_manager.medal_join_now_int) + " now " + number(tower_honor_now) + " day " + daily_string
            + " end " + tower_honor_week_end_string);
        if (tower_honor_week_end_string.Length == 0) return;

        tower_join_bool = tower_honor_now == game_manager.medal_join_now_int;
        tower_now_info_text_obj.SetActive(tower_join_bool);
        tower_reset_btn_obj.SetActive(!tower_join_bool);

        if (daily_string == tower_honor_week_end_string)
        {
            tower_server_work_text_obj.SetActive(true);
            if (!tower_wark_text_ani_bool) RunCoroutine(tower_work_text_ani());
            if (game_manager.medal_join_next_int == 1 || game_manager.medal_join_now_int < tower_honor_now)
                tower_server_work_text_obj.SetActive(false);
        }
        else
        {
            game_manager.medal_join_next_int = 0;
            Prefs.SetInt("MEDAL_JOIN_NEXT_INT", 0);
        }
    }

    /// <summary>Keeps the screen from asking the season again for ten minutes.</summary>
    public IEnumerator tower_honor_data_chk_bool_corou()
    {
        tower_honor_data_chk_bool = true;
        yield return new WaitForSeconds(HonorGuardSeconds);
        tower_honor_data_chk_bool = false;
    }

    /// <summary>The server-work notice fades down and up, holds a second, and again while it is shown.</summary>
    public IEnumerator tower_work_text_ani()
    {
        tower_wark_text_ani_bool = true;
        while (tower_server_work_text_obj.ActiveSelf)
        {
            for (int step = 10; step >= 0; step--)
            {
                set_alpha(tower_server_work_text, step / 10f);
                yield return game_manager.wait_0033;
            }
            for (int step = 1; step <= 9; step++)
            {
                set_alpha(tower_server_work_text, step / 10f);
                yield return game_manager.wait_0033;
            }
            set_alpha(tower_server_work_text, 1);
            yield return WaitCache.Seconds(1f);
        }
    }

    private static void set_alpha(Label label, float alpha)
    {
        var c = label.Color;
        label.Color = new Color(c.R, c.G, c.B, alpha);
    }

    /// <summary>The medal mark over the selected floor while it still pays a medal in the season.</summary>
    public void floor_medal_icon_chk()
    {
        medal_icon_obj.SetActive(false);
        if (!tower_join_bool) return;
        if ((floor_select_num % 10 == 0 && floor_select_num > game_manager.medal_get_floor)
            || (floor_select_num == 1 && game_manager.medal_get_floor <= 0))
            medal_icon_obj.SetActive(true);
    }

    /// <summary>After a won floor at the top of the climb, with the highest open floor before it rose: its medal, if due.</summary>
    public void tower_medal_get_chk(int floor_clear_num)
    {
        if (!tower_join_bool) return;
        if (floor_clear_num % 10 == 0 && game_manager.medal_get_floor < floor_clear_num) RunCoroutine(medal_get_corou());
        if (floor_select_num == 1 && game_manager.medal_get_floor == 0) RunCoroutine(medal_get_corou());
    }

    /// <summary>One medal for the floor fought, never past the cap (and never taken away from a count above it).</summary>
    public IEnumerator medal_get_corou()
    {
        sound_script.sound_singleton.alarm_play();
        medal_get_obj.SetActive(true);
        if (game_manager.medal_total < MedalCap) game_manager.medal_total += 1;
        game_manager.medal_get_floor = floor_select_num;
        gm.medal_save();
        yield return WaitCache.Seconds(3f);
        medal_get_obj.SetActive(false);
    }

    /// <summary>The join button: the join pop-up, with the jump offer from floor 20 on.</summary>
    public void tower_honor_join_pop_open()
    {
        tower_honor_join_pop_obj.SetActive(true);
        tower_join_no_jump_pop_obj.SetActive(false);
        tower_join_jump_pop_obj.SetActive(false);
        game_manager.game_state = game_manager.state_tower_join_pop;
        sound_script.sound_singleton.score_up_play();
        if (game_manager.tower_clear_floor >= JumpFrom)
        {
            tower_join_jump_pop_obj.SetActive(true);
            tower_jump_set();
        }
        else
        {
            tower_join_no_jump_pop_obj.SetActive(true);
        }
        medal_icon_sorting_set(MedalMarkUnderPop);
    }

    /// <summary>Closes the join pop-up, back to the list.</summary>
    public void tower_honor_join_pop_close()
    {
        medal_icon_sorting_set(MedalMarkOverList);
        game_manager.game_state = game_manager.state_tower;
        sound_script.sound_singleton.score_up_play();
        tower_honor_join_pop_obj.SetActive(false);
    }

    /// <summary>The jump offer: half the highest open floor, at most 200, cut to tens, with a medal per ten floors.</summary>
    public void tower_jump_set()
    {
        int half = (int)(game_manager.tower_clear_floor * 0.5);
        if (half >= JumpMax) half = JumpMax;
        tower_jump_int = half / 10 * 10;
        medal_bonus_int = tower_jump_int / 10;
        tower_join_jump_pop_start_floor_text.Text = number(tower_jump_int) + "th";
        tower_join_jump_pop_medal_text.Text = "+" + number(medal_bonus_int);
    }

    /// <summary>The join pop-up's buttons: 1 climbs again from floor 1, 2 takes the jump offer.</summary>
    public void tower_honor_join_btn_click(int num)
    {
        if (game_manager.game_state != game_manager.state_tower_join_pop) return;
        game_manager.medal_join_next_int = 1;
        Prefs.SetInt("MEDAL_JOIN_NEXT_INT", 1);
        game_manager.medal_join_now_int = tower_honor_now;
        Prefs.SetInt("MEDAL_JOIN_NOW_INT", tower_honor_now);
        if (num == 1)
        {
            game_manager.tower_clear_floor = 0;
            game_manager.medal_get_floor = 0;
        }
        else if (num == 2)
        {
            game_manager.tower_clear_floor = tower_jump_int;
            game_manager.medal_get_floor = tower_jump_int - 1;
            game_manager.medal_total = Saturating.Add(game_manager.medal_total, medal_bonus_int);
        }
        Prefs.SetInt("TOWER_CLEAR_FLOOR", game_manager.tower_clear_floor);
        Prefs.SetInt("MEDAL_GET_FLOOR", game_manager.medal_get_floor);
        gm.medal_save();
        RunCoroutine(tower_join_reset());
    }

    /// <summary>After a join: the list rebuilt from the new start under a moment of black, and the player in the season.</summary>
    public IEnumerator tower_join_reset()
    {
        tower_honor_join_pop_close();
        tower_black_pop_obj.SetActive(true);
        tower_set();
        sound_script.sound_singleton.alarm_play();
        tower_join_bool = true;
        tower_now_info_text_obj.SetActive(true);
        tower_reset_btn_obj.SetActive(false);
        tower_server_work_text_obj.SetActive(false);
        floor_medal_icon_chk();
        yield return WaitCache.Seconds(1f);
        tower_black_pop_obj.SetActive(false);
    }
}
