using System.Globalization;

namespace Zorvane;

/// <summary>
/// The challenger's stat points: the labels of the screen and its pop-up, the single and the all roll, the refund of
/// allocations above their caps, the reset, and the reset paid with gems.
/// </summary>
public partial class tower_script
{
    public const int ResetGems = 500;

    private const string Green = "<color='#5DEC67'>", GreenEnd = "</color>";

    public Label challenger_point_hp_text = null!, challenger_point_atk_text = null!, challenger_point_def_text = null!,
        challenger_point_cri_rate_text = null!, challenger_point_cri_atk_text = null!, challenger_point_atk_rate_text = null!,
        challenger_point_block_rate_text = null!;

    public Label point_pop_challenger_point_text = null!, point_pop_point_hp_text = null!, point_pop_point_atk_text = null!,
        point_pop_point_def_text = null!, point_pop_point_cri_rate_text = null!, point_pop_point_cri_atk_text = null!,
        point_pop_point_atk_rate_text = null!, point_pop_point_block_rate_text = null!;

    /// <summary>The pop-up's seven description lines, in stat order.</summary>
    public Label potin_hp_text = null!, point_atk_text = null!, point_def_text = null!, point_cri_rate_text = null!,
        point_cri_atk_text = null!, point_atk_rate_text = null!, point_block_rate_text = null!;

    /// <summary>A highlight frame and a particle effect per stat, stat 1 first.</summary>
    public GameObject[] point_frame_obj = new GameObject[7];
    public ParticleSystem[] point_up_ParticleSystem = new ParticleSystem[7];

    public GameObject tower_point_pop_obj = null!, tower_point_reset_pop = null!;
    public Label tower_point_pop_reset_point_text = null!;

    public bool point_ani_start_bool;
    public int point_ran, point_up_final_num;

    public int point_all_hp, point_all_atk, point_all_def, point_all_cri_rate, point_all_cri_atk, point_all_ark_rate,
        point_all_block_rate;

    public int point_cri_rate_refund_int, point_cri_atk_refund_int, point_atk_rate_refund_int, point_block_rate_refund_int;

    private Label[] screen_labels => new[]
    {
        challenger_point_text, challenger_point_hp_text, challenger_point_atk_text, challenger_point_def_text,
        challenger_point_cri_rate_text, challenger_point_cri_atk_text, challenger_point_atk_rate_text, challenger_point_block_rate_text,
    };

    private Label[] pop_labels => new[]
    {
        point_pop_challenger_point_text, point_pop_point_hp_text, point_pop_point_atk_text, point_pop_point_def_text,
        point_pop_point_cri_rate_text, point_pop_point_cri_atk_text, point_pop_point_atk_rate_text, point_pop_point_block_rate_text,
    };

    private Label[] line_labels => new[]
    {
        potin_hp_text, point_atk_text, point_def_text, point_cri_rate_text, point_cri_atk_text, point_atk_rate_text,
        point_block_rate_text,
    };

    /// <summary>Refreshes the points, the seven allocations and their description lines.</summary>
    public void challenger_point_set()
    {
        var screen = screen_labels;
        var pop = pop_labels;
        var lines = line_labels;
        screen[0].Text = num(game_manager.challenger_point);
        for (int stat = TowerPointTable.Hp; stat <= TowerPointTable.BlockRate; stat++)
            screen[stat].Text = num(TowerPointTable.Get(stat));
        for (int i = 0; i < screen.Length; i++) pop[i].Text = screen[i].Text;
        for (int stat = TowerPointTable.Hp; stat <= TowerPointTable.BlockRate; stat++)
        {
            int points = TowerPointTable.Get(stat);
            string line = stat <= TowerPointTable.Def
                ? TowerPointTable.Name(stat) + "\n" + Green + "+" + num((int)Math.Clamp((long)points * TowerPointTable.Step(stat), int.MinValue, int.MaxValue)) + GreenEnd
                : TowerPointTable.Name(stat) + "\n" + Green + "+" + num(points) + "%" + GreenEnd;
            if (TowerPointTable.Cap[stat] > 0 && points >= TowerPointTable.Cap[stat]) line += Green + "(MAX)" + GreenEnd;
            lines[stat - 1].Text = line;
        }
    }

    /// <summary>The screen's point button.</summary>
    public void tower_point_pop_open()
    {
        point_frame_hide();
        tower_point_pop_obj.SetActive(true);
        game_manager.game_state = game_manager.state_tower_pop;
        medal_icon_sorting_set(MedalMarkUnderPop);
    }

    public void point_frame_hide()
    {
        foreach (var frame in point_frame_obj) frame.SetActive(false);
    }

    /// <summary>"Use 1 point".</summary>
    public void tower_point_click()
    {
        if (game_manager.challenger_point > 0 && !point_ani_start_bool) RunCoroutine(tower_point_ani_start());
    }

    /// <summary>"Use all points".</summary>
    public void tower_point_click_all()
    {
        if (game_manager.challenger_point > 0 && !point_ani_start_bool) RunCoroutine(point_all_ani_start());
    }

    /// <summary>The single roll: the frames flash round, then one point lands on the drawn stat.</summary>
    public IEnumerator tower_point_ani_start()
    {
        point_ani_start_bool = true;
        sound_script.sound_singleton.talk_play();
        yield return flash(TowerPointTable.SingleFlash);
        point_frame_hide();
        point_up_final_num = 0;
        point_ran = Random.Range(0, TowerPointTable.DrawTop);
        var row = TowerPointTable.Row(TowerPointTable.Single, point_ran);
        int stat = row.Stat == 0 ? Random.Range(1, TowerPointTable.BasicTop) : TowerPointTable.Pick(row, TowerPointTable.Get(row.Stat));
        point_up_final_num = stat;
        sound_script.sound_singleton.skill_act_play();
        TowerPointTable.Set(stat, Saturating.Add(TowerPointTable.Get(stat), 1));
        point_up_ParticleSystem[stat - 1].Play();
        point_frame_obj[stat - 1].SetActive(true);
        game_manager.challenger_point -= 1;
        gm.point_save();
        challenger_point_set();
        gm.static_void_player_state_set();
        point_ani_start_bool = false;
    }

    /// <summary>The all roll: every point drawn against the allocations as they stood, then the tallies added and capped.</summary>
    public IEnumerator point_all_ani_start()
    {
        point_ani_start_bool = true;
        var tally = new int[8];
        tallies_set(tally);
        sound_script.sound_singleton.talk_play();
        yield return flash(TowerPointTable.AllFlash);
        point_frame_hide();
        var before = new int[8];
        for (int stat = TowerPointTable.Hp; stat <= TowerPointTable.BlockRate; stat++) before[stat] = TowerPointTable.Get(stat);
        for (int i = 0; i < game_manager.challenger_point; i++)
        {
            point_ran = Random.Range(0, TowerPointTable.DrawTop);
            var row = TowerPointTable.Row(TowerPointTable.All, point_ran);
            int stat;
            if (row.Stat == 0)
            {
                point_up_final_num = Random.Range(1, TowerPointTable.BasicTop);
                stat = point_up_final_num;
            }
            else stat = TowerPointTable.Pick(row, before[row.Stat]);
            tally[stat] += 1;
        }
        tallies_set(tally);
        sound_script.sound_singleton.skill_act_play();
        for (int stat = TowerPointTable.Hp; stat <= TowerPointTable.BlockRate; stat++)
        {
            if (tally[stat] <= 0) continue;
            TowerPointTable.Set(stat, Saturating.Add(TowerPointTable.Get(stat), tally[stat]));
            point_up_ParticleSystem[stat - 1].Play();
            point_frame_obj[stat - 1].SetActive(true);
        }
        game_manager.challenger_point = 0;
        gm.point_save();
        challenger_point_set();
        point_ani_start_bool = false;
        if (TowerPointTable.AnyOver()) point_refund();
        gm.static_void_player_state_set();
    }

    private void tallies_set(int[] t) =>
        (point_all_hp, point_all_atk, point_all_def, point_all_cri_rate, point_all_cri_atk, point_all_ark_rate, point_all_block_rate)
            = (t[1], t[2], t[3], t[4], t[5], t[6], t[7]);

    // Frame 1, then each frame of the order alone, 0.033 s apiece.
    private IEnumerator flash(int[] order)
    {
        point_frame_hide();
        point_frame_obj[0].SetActive(true);
        yield return game_manager.wait_0033;
        foreach (int stat in order)
        {
            point_frame_hide();
            point_frame_obj[stat - 1].SetActive(true);
            yield return game_manager.wait_0033;
        }
    }

    /// <summary>Moves what stands above each cap into its stat: crit chance to hit points, crit damage to defence, accuracy to attack, block to defence.</summary>
    public void point_refund()
    {
        point_cri_rate_refund_int = refund(TowerPointTable.CriRate);
        point_cri_atk_refund_int = refund(TowerPointTable.CriAtk);
        point_atk_rate_refund_int = refund(TowerPointTable.AtkRate);
        point_block_rate_refund_int = refund(TowerPointTable.BlockRate);
        challenger_point_set();
        gm.static_void_player_state_set();
        gm.point_save();
    }

    // The excess of a stat over its cap, moved; 0 and nothing moved while it keeps to its cap.
    private static int refund(int stat)
    {
        if (!TowerPointTable.Over(stat)) return 0;
        int cap = TowerPointTable.Cap[stat], excess = TowerPointTable.Get(stat) - cap;
        TowerPointTable.Set(stat, cap);
        int to = TowerPointTable.RefundTo[stat];
        TowerPointTable.Set(to, Saturating.Add(TowerPointTable.Get(to), excess));
        return excess;
    }

    /// <summary>Gives back a point for every challenger level gained and empties the seven allocations.</summary>
    public void point_reset()
    {
        game_manager.challenger_point = Math.Max(0, game_manager.challenger_lv - 1);
        for (int stat = TowerPointTable.Hp; stat <= TowerPointTable.BlockRate; stat++) TowerPointTable.Set(stat, 0);
        gm.point_save();
        challenger_point_set();
        // Only the reset pop-up steps back to the point pop-up; a cure at the screen's opening keeps the state it found.
        tower_point_reset_pop.SetActive(false);
        if (game_manager.game_state == game_manager.state_tower_reset_pop) game_manager.game_state = game_manager.state_tower_pop;
        gm.static_void_player_state_set();
        point_frame_hide();
    }

    /// <summary>"Reset Point": the reset pop-up with the points allocated.</summary>
    public void tower_point_reset_pop_open()
    {
        game_manager.game_state = game_manager.state_tower_reset_pop;
        tower_point_reset_pop.SetActive(true);
        tower_point_pop_reset_point_text.Text = TowerPointTable.Sum().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Closes the reset pop-up, back to the point pop-up.</summary>
    public void tower_point_reset_pop_close()
    {
        game_manager.game_state = game_manager.state_tower_pop;
        tower_point_reset_pop.SetActive(false);
    }

    /// <summary>The reset pop-up's confirm: 500 gems for a reset, and nothing spent while nothing is allocated.</summary>
    public void tower_point_reset_click()
    {
        if (game_manager.gem_total < ResetGems)
        {
            sound_script.sound_singleton.baby_warning_play();
            return;
        }
        if (TowerPointTable.Sum() == 0) return;
        sound_script.sound_singleton.alarm_play();
        gm.gem_plus(-ResetGems);
        point_reset();
        Prefs.Save();
    }

    private static string num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
