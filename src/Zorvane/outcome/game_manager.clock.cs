using System.Globalization;

namespace Zorvane;

/// <summary>
/// The five-minute battle clock with its warning blink, the time-out, the result buttons that the time-out,
/// a won tower floor and a found skill book share, and the battle controls' show and hide.
/// </summary>
public partial class game_manager
{
    /// <summary>The clock over the battlefield.</summary>
    public Label battle_time_text = null!;

    /// <summary>The arrows at the screen's edges that point at a monster out of view.</summary>
    public GameObject monster_left_pos_icon = null!, monster_right_pos_icon = null!;

    /// <summary>The battle controls that the results hide: the move rings and arrows, the attack set and the potion.</summary>
    public GameObject left_btn_obj = null!, left_btn_obj_2 = null!, right_btn_obj = null!, right_btn_obj_2 = null!,
        atk_btn_set_obj = null!, potion_btn_obj = null!;

    /// <summary>The result banner's skeleton.</summary>
    public SkeletonAnimation clear_spine_SkeletonAnimation = null!;

    /// <summary>The last whole second drawn, and its minutes and seconds.</summary>
    public int remem_battle_time, battle_time_min, battle_time_sec;

    /// <summary>A tower floor was won: the clock stops and the tower buttons wait.</summary>
    public bool tower_clear_bool;

    /// <summary>"5:00", "4:59", "0:09": minutes, a colon and two-digit seconds.</summary>
    public static string battle_time_string(int min, int sec) =>
        min is >= 0 and < 10 && sec is >= 0 and < 60 ? battle_time_strings[min * 60 + sec] : make_battle_time_string(min, sec);

    private static string make_battle_time_string(int min, int sec) =>
        min.ToString(CultureInfo.InvariantCulture) + (sec < 10 ? ":0" : ":") + sec.ToString(CultureInfo.InvariantCulture);

    // Made once, so the ticking clock costs no allocation.
    private static readonly string[] battle_time_strings =
        Enumerable.Range(0, 600).Select(t => make_battle_time_string(t / 60, t % 60)).ToArray();

    public void battle_btn_hide() => battle_btn_active(false);

    public void battle_btn_show() => battle_btn_active(true);

    private void battle_btn_active(bool on)
    {
        left_btn_obj.SetActive(on);
        left_btn_obj_2.SetActive(on);
        right_btn_obj.SetActive(on);
        right_btn_obj_2.SetActive(on);
        atk_btn_set_obj.SetActive(on);
        potion_btn_obj.SetActive(on);
    }

    /// <summary>Puts the clock back to 300 s before the walk-in.</summary>
    public void battle_time_reset()
    {
        Log.Write("battle_time_reset");
        battle_time_int = 300;
        battle_time_float = 300;
        battle_time_text.Color = color_white;
        battle_time_text.Text = "5:00";
        monster_left_pos_icon.SetActive(false);
        monster_right_pos_icon.SetActive(false);
        tower_clear_bool = false;
    }

    /// <summary>The clock: counts the frame time down in the flow state "battle" while she stands, and times out at 0.</summary>
    public IEnumerator battle_time_start() => Steps<game_manager>.Start(ref clock_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            Log.Write("battle_time_start");
            o.tower_clear_bool = false;
            o.battle_time_text.Color = color_white;
            battle_time_int = 300;
            battle_time_float = 300;
            o.remem_battle_time = 300;
            o.battle_time_text.Text = "5:00";
            return null;
        }
        if (o.tower_clear_bool || game_state is state_battle_ready or state_main || player_script.battle_win_bool) return StepsEnd.Value;
        if (game_state == state_battle && o.battle_time_tick()) return StepsEnd.Value;
        return null;
    });

    // The kept battle clock.
    private Steps<game_manager>? clock_run;

    // One frame of the running clock; true once the time is out.
    private bool battle_time_tick()
    {
        if (monster_left_pos_bool)
        {
            monster_left_pos_icon.SetActive(true);
        }
        else if (monster_right_pos_bool)
        {
            monster_right_pos_icon.SetActive(true);
        }
        else
        {
            monster_left_pos_icon.SetActive(false);
            monster_right_pos_icon.SetActive(false);
        }

        if (player_hp_now > 0)
        {
            battle_time_float -= Time.DeltaTime;
            battle_time_int = (int)battle_time_float;
        }
        if (battle_time_int == remem_battle_time) return false;

        remem_battle_time = battle_time_int;
        if (battle_time_int <= 0)
        {
            player_script.player_control_bool = false;
            battle_time_text.Text = "0:00";
            player_skeleton.SetAnimation(0, "idle", true);
            time_out_start();
            return true;
        }
        battle_time_min = battle_time_int / 60;
        battle_time_sec = battle_time_int % 60;
        if (battle_time_int == 30) RunCoroutine(time_out_warning_start());
        battle_time_text.Text = battle_time_string(battle_time_min, battle_time_sec);
        return false;
    }

    /// <summary>The clock blinks red and yellow until the battle is won or left; the colour it ends on stays.</summary>
    public IEnumerator time_out_warning_start()
    {
        while (game_state == state_battle && !player_script.battle_win_bool)
        {
            yield return wait_0033;
            yield return wait_0033;
            battle_time_text.Color = color_red;
            yield return wait_0033;
            yield return wait_0033;
            battle_time_text.Color = color_yellow;
        }
    }

    /// <summary>Ends the battle by time-out: she stops, the "timeout" banner plays over the dark backdrop.</summary>
    public void time_out_start()
    {
        player_script.move_string = "idle";
        player_script.move_speed = 0;
        player_skeleton.SetAnimation(0, "idle", true);
        clear_spine_obj.SetActive(true);
        RunCoroutine(clear_bg_black_show());
        clear_spine_SkeletonAnimation.SetSkin("timeout");
        clear_spine_SkeletonAnimation.SetToSetupPose();
        clear_spine_SkeletonAnimation.SetAnimation(0, "levelup", false);
        battle_btn_hide();
        RunCoroutine(time_out_corou());
    }

    /// <summary>The result buttons rise from -500 to -190: home and map, or next and again after a won tower floor.</summary>
    public IEnumerator time_out_corou()
    {
        Log.Write("time_out_corou");
        yield return WaitCache.Seconds(1);
        tower_next_btn_obj.SetActive(false);
        tower_again_btn_obj.SetActive(false);
        clear_btn_set.SetActive(true);
        gold_bonus_obj.SetActive(false);
        exp_bonus_obj.SetActive(false);
        clear_home_btn.SetActive(true);
        clear_map_btn.SetActive(true);
        clear_dungeon_btn.SetActive(false);
        clear_dungeon_day_btn.SetActive(false);
        if (stage_select_string == StageTable.TowerKind && battle_time_int > 0)
        {
            clear_home_btn.SetActive(false);
            clear_map_btn.SetActive(false);
            tower_next_btn_obj.SetActive(true);
            tower_again_btn_obj.SetActive(true);
            tower_clear_bool = true;
        }

        GameObject[] rising = { clear_home_btn, clear_map_btn, tower_next_btn_obj, tower_again_btn_obj };
        foreach (var b in rising) set_y(b, -500);
        set_y(box_canvas_obj, -500);
        while (true)
        {
            if (clear_home_btn.Transform.LocalPosition.Y >= -190)
            {
                foreach (var b in rising) set_y(b, -190);
                yield break;
            }
            foreach (var b in rising) b.Transform.Translate(0, 10);
            yield return null;
        }
    }

    private static void set_y(GameObject o, float y)
    {
        var at = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(at.X, y, at.Z);
    }
}
