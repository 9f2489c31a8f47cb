using System.Globalization;

namespace Zorvane;

/// <summary>The tower of challenge on the battlefield: the floor banner, the challenger bar and the floor advance.</summary>
public partial class player_script
{
    /// <summary>A tower floor was won and the next battle follows without going home; its entry keeps the cooldowns.</summary>
    public bool tower_next_bool;

    /// <summary>The highest floor already reported to the server in this scene.</summary>
    public int floor_data_send_num;

    /// <summary>The floor banner's step, growing by 3 each pass.</summary>
    public float floor_text_accel_float;

    /// <summary>"FIRST FLOOR", "SECOND FLOOR", "3rd FLOOR", then the number followed by "th FLOOR".</summary>
    public static string floor_banner_text(int floor) => floor switch
    {
        1 => "FIRST FLOOR",
        2 => "SECOND FLOOR",
        3 => "3rd FLOOR",
        _ => floor.ToString(CultureInfo.InvariantCulture) + "th FLOOR",
    };

    /// <summary>The challenger bar rises into view and, on a challenger's very first floor, shows its hint for 5 s.</summary>
    public IEnumerator challenger_exp_bar_show()
    {
        var bar = challenger_exp_bar_set_obj;
        bar.SetActive(true);
        gm.player_exp_set(0);
        set_xy(bar, 0, -450);
        while (true)
        {
            if (bar.Transform.LocalPosition.Y >= -350)
            {
                set_xy(bar, 0, -350);
                if (game_manager.challenger_exp == 0 && game_manager.challenger_lv == 1) challenger_info_obj.SetActive(true);
                yield return WaitCache.Seconds(5f);
                if (challenger_info_obj.ActiveSelf) challenger_info_obj.SetActive(false);
                yield break;
            }
            bar.Transform.Translate(0, 2);
            yield return null;
        }
    }

    /// <summary>The floor banner slides in from the right, holds 1.5 s and slides out to the left.</summary>
    public IEnumerator floor_battle_text_ani()
    {
        var banner = floot_battle_text_obj;
        floor_text_accel_float = 0;
        banner.SetActive(true);
        string line = floor_banner_text(tower_script.floor_select_num);
        floot_battle_text.Text = line;
        floor_top_text.Text = line;
        set_x(banner, 1000);

        while (true)
        {
            floor_text_accel_float += 3;
            if (left_the_battle())
            {
                banner.SetActive(false);
                break;
            }
            if (x_of(banner) < 230) break;
            banner.Transform.Translate(-floor_text_accel_float, 0);
            yield return null;
        }
        yield return WaitCache.Seconds(1.5f);
        while (true)
        {
            floor_text_accel_float += 3;
            if (left_the_battle() || x_of(banner) < -1300)
            {
                banner.SetActive(false);
                yield break;
            }
            banner.Transform.Translate(-floor_text_accel_float, 0);
            yield return null;
        }
    }

    private static bool left_the_battle() => game_manager.game_state is game_manager.state_map or game_manager.state_main;

    /// <summary>A tower floor is won: the record, the report of a milestone floor, and the next-floor buttons.</summary>
    public void player_tower_next()
    {
        tower_next_bool = true;
        gm.potal_view_chk();
        int floor = tower_script.floor_select_num;
        if (floor >= game_manager.tower_clear_floor)
        {
            gm.tower_honor_medal_get_chk(game_manager.tower_clear_floor);
            game_manager.tower_clear_floor = floor + 1;
            Prefs.SetInt("TOWER_CLEAR_FLOOR", game_manager.tower_clear_floor);
            // A won floor stays won even if the game is killed before it quits.
            Prefs.Save();
            if (tower_report_floor(floor) && floor_data_send_num < floor)
            {
                gm.tower_data_send();
                floor_data_send_num = floor;
            }
        }
        RunCoroutine(gm.time_out_corou());
        player_icon_obj.SetActive(false);
    }

    /// <summary>The floors whose first win is reported: every 50th up to 450, and every floor from 500.</summary>
    public static bool tower_report_floor(int floor) => floor >= 500 || (floor >= 50 && floor % 50 == 0);

    /// <summary>The run to the right into the next tower battle.</summary>
    public IEnumerator tower_next_ani()
    {
        set_animation("run", true);
        out_time = 0;
        move_out_dir = 7;
        face(player_obj, true);
        while (out_time <= 0.5f)
        {
            out_time += Time.DeltaTime;
            player_obj.Transform.Translate(7, 0);
            yield return game_manager.wait_0016;
        }
    }
}
