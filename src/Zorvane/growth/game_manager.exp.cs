using System.Globalization;

namespace Zorvane;

public partial class game_manager
{
    public Label player_lv_text = null!, challenger_lv_text = null!;
    public GameObject player_exp_bar = null!, challenger_exp_bar = null!;

    /// <summary>Experience that completes the current level.</summary>
    public float player_next_exp;

    /// <summary>Adds experience (0 only redraws); at most one level is gained per call.</summary>
    public void player_exp_set(int num)
    {
        int gained = ad_buff_num == 2 ? Saturating.Add(num, num) : num;
        if (stage_select_string == StageTable.TowerKind)
        {
            if (challenger_lv >= 1000)
            {
                pet_gain(num);
                return;
            }
            challenger_exp = Saturating.Add(challenger_exp, gained);
            if (challenger_lv_next_exp <= challenger_exp)
            {
                player_challenger_level_up();
                tower_manager_tower_script.challenger_level_up();
            }
            set_bar(challenger_exp_bar, challenger_exp / challenger_lv_next_exp);
        }
        else
        {
            if (player_lv >= player_max_lv_limit)
            {
                pet_gain(num);
                return;
            }
            player_now_exp = Saturating.Add(player_now_exp, gained);
            if (player_next_exp <= player_now_exp) player_level_up();
            set_bar(player_exp_bar, player_now_exp / player_next_exp);
        }
        pet_gain(num);
    }

    // The pet always gets the plain amount, never the booster's double.
    private void pet_gain(int num)
    {
        if (pet_now_string.Length != 0) pet_manger_pet_script.pet_exp_plus(num);
    }

    private static void set_bar(GameObject bar, float share)
    {
        // A threshold not yet computed leaves the bar empty rather than infinite.
        if (!float.IsFinite(share)) share = 0;
        var s = bar.Transform.LocalScale;
        bar.Transform.LocalScale = new Vector3(share, s.Y, s.Z);
    }

    /// <summary>One player level up; experience past the threshold is not carried over.</summary>
    public void player_level_up()
    {
        player_lv += 1;
        player_now_exp = 0;
        player_exp_set(0);
        player_lv_set();
        Prefs.SetInt("PLAYER_LV", player_lv);
        Prefs.SetInt("PLAYER_NOW_EXP", player_now_exp);
        level_up_show();
    }

    /// <summary>One challenger level up, paying one challenger stat point.</summary>
    public void player_challenger_level_up()
    {
        challenger_lv += 1;
        challenger_exp = 0;
        player_exp_set(0);
        player_lv_set();
        Prefs.SetInt("PLAYER_LV", player_lv);
        challenger_point = Saturating.Add(challenger_point, 1);
        Prefs.SetInt("CHALLENGER_LV", challenger_lv);
        Prefs.SetInt("CHALLENGER_EXP", challenger_exp);
        Prefs.SetInt("CHALLENGER_POINT", challenger_point);
        level_up_show();
    }

    private void level_up_show()
    {
        var player = player_obj_player_script;
        player.player_icon_play("lv_up");
        sound_script.sound_singleton.skill_act_play();
        player.RunCoroutine(player.bg_white_act());
    }

    /// <summary>At start-up, a stored challenger experience that already reaches the threshold levels up.</summary>
    public void player_exp_set_challenger_first()
    {
        if (challenger_lv < 1000 && challenger_lv_next_exp <= challenger_exp)
        {
            player_challenger_level_up();
            tower_manager_tower_script.challenger_level_up();
        }
        if (challenger_lv < 1000) set_bar(challenger_exp_bar, challenger_exp / challenger_lv_next_exp);
    }

    /// <summary>Refreshes the level texts, both thresholds and the maximum hit points.</summary>
    public void player_lv_set()
    {
        challenger_lv_text.Text = "CHALLENGER <color='#ffffff'>LV. " + challenger_lv.ToString(CultureInfo.InvariantCulture) + "</color>";
        challenger_lv_next_exp = Threshold((challenger_lv + 1L) * (challenger_lv + 1L) * 20 + 200);
        player_hp_max_set();
        player_lv_text.SetNumber(player_lv);
        player_hp_max_text.SetNumber(player_hp_max);
        player_hp_set();
        player_next_exp = player_lv == 1 ? 50 : Threshold((long)player_lv * (player_lv + 1L) * 50 - 70);
    }

    // A threshold is at least 1, so a level up, which empties the experience, never meets the next one at once.
    private static float Threshold(long exp) => Math.Max(exp, 1);
}
