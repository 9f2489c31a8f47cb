using System.Globalization;

namespace Zorvane;

/// <summary>
/// The end of a won stage: the clear reward sequence with its gold, experience and reward box, the day-dungeon
/// locks and the time-attack best, the dark backdrop and the result buttons.
/// </summary>
public partial class game_manager
{
    /// <summary>The result buttons: home, world map, dungeon screen, day-dungeon screen and the tower's two.</summary>
    public GameObject clear_home_btn = null!, clear_map_btn = null!, clear_dungeon_btn = null!, clear_dungeon_day_btn = null!,
        tower_next_btn_obj = null!, tower_again_btn_obj = null!;

    /// <summary>The gold, experience and box panels that slide in, with their amounts and the box picture.</summary>
    public GameObject gold_bonus_obj = null!, exp_bonus_obj = null!, box_canvas_obj = null!;
    public Label gold_bonus_count_text = null!, exp_bonus_count_text = null!;
    public Image box_Image = null!;

    /// <summary>The reward box on the battlefield and its six pictures (plain, fine, best; each closed then open).</summary>
    public SpriteRenderer box_SpriteRenderer = null!;
    public sprite_script box_sprite_script = null!;

    /// <summary>The victory particles of the box panel.</summary>
    public ParticleSystem clear_ParticleSystem = null!;

    /// <summary>The gold and experience of this clear, the box roll and the box's picture index (0, 2 or 4).</summary>
    public int gold_bonus_int, exp_bonus_int, box_ran, box_sprite_num;

    /// <summary>Per-zone counts of the last stage count.</summary>
    public int clear_a_int, clear_b_int, clear_c_int, clear_d_int, clear_e_int;

    /// <summary>The mark after a doubled amount.</summary>
    public const string booster_mark = "<color='#5DEC67'> (X 2)</color>";

    private static readonly float[] box_bounce = { 20, 15, 10, 5, 3, 2, 1, -1, -2, -3, -5, -10, -15, -20 };

    /// <summary>A won stage: the result group, the clear music, the backdrop and the reward sequence.</summary>
    public void clear_start()
    {
        Log.Write("clear_start");
        story_end_chk();
        clear_btn_set.SetActive(true);
        music_manager_music_script.music_play("clear");
        RunCoroutine(clear_bg_black_show());
        battle_btn_hide();
        RunCoroutine(clear_bonus_corou());
    }

    /// <summary>
    /// Gold and experience of a clear with t seconds left, monster power p and level lv, before the level cap and the
    /// boosters. Trap and arrow stages pay less; hunting stages and dungeons go by the level.
    /// </summary>
    public static (int gold, int exp) clear_reward(string kind, int t, int p, int lv)
    {
        if (kind is StageTable.TrapKind or StageTable.ArrowKind) return ((int)(t * 0.4f * p * 0.15f), (int)(t * 0.2f * p * 0.1f));
        if (kind == StageTable.HuntingKind || StageTable.IsDungeonKind(kind))
            return ((int)(t * 0.4f * lv * 0.15f), (int)(t * 0.2f * lv * 0.1f));
        return ((int)((float)(t * p) * 0.15f), (int)((double)t * 0.4 * p * (double)0.1f));
    }

    /// <summary>The box picture of a roll: 4 (best) for 0 and 1, 2 (fine) up to 20, else 0 (plain).</summary>
    public static int box_sprite_of(int ran) => ran <= 1 ? 4 : ran <= 20 ? 2 : 0;

    /// <summary>Rolls the reward box by mode and stage kind; a later rule replaces the roll of an earlier one.</summary>
    public void box_roll()
    {
        string kind = stage_select_string;
        bool hard = hard_mode_chk == 1;
        if (hard)
        {
            box_ran = Random.Range(0, 100);
            if (kind == StageTable.WorldBossKind) box_ran = 0;
        }
        else
        {
            box_ran = Random.Range(0, 200);
            if (kind == StageTable.WorldBossKind) box_ran = Random.Range(0, 10);
        }
        if (kind == StageTable.BossKind) box_ran = hard ? Random.Range(0, 20) : Random.Range(0, 50);
        if (kind is StageTable.DayBossKind or StageTable.DayArrowKind or StageTable.DayTrapKind && player_script.battle_win_bool) box_ran = 0;
        box_sprite_num = box_sprite_of(box_ran);
        if (Log.Keeps) Debug.Log("BOX_RAN = " + box_ran.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The clear reward sequence, from the banner to the result buttons; nothing stops it early.</summary>
    public IEnumerator clear_bonus_corou() => Steps<game_manager>.Start(ref clear_bonus_run, this, static (o, s) => o.clear_bonus_step(s));

    // The kept reward sequence, and the experience it pays once the second panel rests.
    private Steps<game_manager>? clear_bonus_run;
    private int clear_exp_to_pay;

    // What the running clear has counted and not paid yet: its gold, its experience, a dungeon's count and day lock.
    private bool clear_gold_owed, clear_exp_owed, clear_dungeon_owed;

    /// <summary>
    /// Pays at once what the running clear still owes, so a game left while the panels slide in keeps the whole
    /// reward of the won stage, and a won day dungeon stays locked for the day.
    /// </summary>
    public void clear_settle()
    {
        clear_pay_gold();
        clear_pay_exp();
        clear_pay_dungeon();
    }

    private void clear_pay_gold()
    {
        if (!clear_gold_owed) return;
        clear_gold_owed = false;
        gold_plus(gold_bonus_int);
    }

    private void clear_pay_exp()
    {
        if (!clear_exp_owed) return;
        clear_exp_owed = false;
        player_exp_set(clear_exp_to_pay);
    }

    // A won dungeon counts for its achievement; a won day dungeon is locked for the rest of the day.
    private void clear_pay_dungeon()
    {
        if (!clear_dungeon_owed) return;
        clear_dungeon_owed = false;
        achieve_dungeon_total = Saturating.Add(achieve_dungeon_total, 1);
        switch (stage_select_string)
        {
            case StageTable.DayBossKind:
                dungeon_day_lock = 1;
                Prefs.SetInt("DUNGEON_DAY_LOCK", 1);
                break;
            case StageTable.DayArrowKind:
                dungeon_day_arrow_lock = 1;
                Prefs.SetInt("DUNGEON_DAY_ARROW_LOCK", 1);
                break;
            case StageTable.DayTrapKind:
                dungeon_day_trap_lock = 1;
                Prefs.SetInt("DUNGEON_DAY_TRAP_LOCK", 1);
                break;
        }
    }

    // Kind is where the sequence stands: 0 the start, 1 the banner, 2 to 4 the three panels' slides, 5 the box's
    // drop, 6 its bounce (Arg counts the bounces), 7 the buttons, 8 their rise.
    private object? clear_bonus_step(Steps<game_manager> s)
    {
        switch (s.Kind)
        {
            case 0:
                gold_bonus_obj.SetActive(false);
                exp_bonus_obj.SetActive(false);
                box_canvas_obj.SetActive(false);
                clear_buttons ??= [clear_home_btn, clear_map_btn, clear_dungeon_btn, clear_dungeon_day_btn, tower_next_btn_obj, tower_again_btn_obj];
                foreach (var b in clear_buttons) b.SetActive(false);
                bg_bg_script.bg_limit_left_win();
                s.Kind = 1;
                return WaitCache.Seconds(0.5f);
            case 1:
                clear_spine_obj.SetActive(true);
                clear_spine_SkeletonAnimation.SetSkin("clear");
                clear_spine_SkeletonAnimation.SetToSetupPose();
                clear_spine_SkeletonAnimation.SetAnimation(0, "levelup", false);
                clear_spine_SkeletonAnimation.AddAnimation(0, "face_1", true, 0);
                clear_win_particle_obj.SetActive(true);
                clear_exp_to_pay = clear_bonus_set();
                (clear_gold_owed, clear_exp_owed) = (true, true);
                clear_dungeon_owed = StageTable.IsDungeonKind(stage_select_string);
                foreach (var panel in clear_panels ??= [gold_bonus_obj, exp_bonus_obj, box_canvas_obj])
                {
                    set_y(panel, -500);
                    panel.SetActive(true);
                }
                s.Kind = 2;
                goto case 2;
            case 2:
                if (panel_slide(s, gold_bonus_obj, 55, 50, null)) return null;
                clear_pay_gold();
                s.Kind = 3;
                return wait_02;
            case 3:
                if (panel_slide(s, exp_bonus_obj, 15, 10, null)) return null;
                clear_pay_exp();
                box_roll();
                var picture = box_sprite_script.sprite_img[box_sprite_num];
                box_Image.Sprite = picture;
                box_SpriteRenderer.Sprite = picture;
                s.Kind = 4;
                return wait_02;
            case 4:
                if (panel_slide(s, box_canvas_obj, -65, -70, box_arrived ??= () =>
                    {
                        sound_script.sound_singleton.alarm_play();
                        clear_ParticleSystem.Play();
                    }))
                    return null;
                s.Kind = 5;
                return WaitCache.Seconds(2);
            case 5:
                clear_box_drop();
                s.Kind = 6;
                s.Arg = 0;
                return wait_0033;
            case 6:
            {
                int bounce = (int)s.Arg;
                box_obj.Transform.Translate(0, box_bounce[bounce]);
                s.Arg = bounce + 1;
                if (bounce + 1 < box_bounce.Length) return wait_0033;
                sound_script.sound_singleton.item_get_play();
                s.Kind = 7;
                return wait_03;
            }
            case 7:
                if (stage_info.Code == StageTable.FirstStage && player_lv < 3) player_obj_player_script.clear_box_text_view();
                clear_home_btn.SetActive(true);
                clear_map_btn.SetActive(true);
                var home = clear_home_btn.Transform.LocalPosition;
                clear_home_btn.Transform.LocalPosition = new Vector3(-100, -500, home.Z);
                set_y(clear_map_btn, -500);
                set_y(clear_dungeon_btn, -500);
                set_y(clear_dungeon_day_btn, -500);
                clear_dungeon_chk();
                clear_rising ??= [clear_home_btn, clear_map_btn, clear_dungeon_btn, clear_dungeon_day_btn];
                s.Kind = 8;
                goto case 8;
            case 8:
                if (clear_home_btn.Transform.LocalPosition.Y < -230)
                {
                    foreach (var b in clear_rising!) b.Transform.Translate(0, 5);
                    return null;
                }
                foreach (var b in clear_rising!) set_y(b, -230);
                stage_select_string = StageTable.NormalKind;
                // A player quick to tap a rising button has left the result screen; the fade has put its buttons away.
                if (game_state == state_battle) clear_btn_set.SetActive(true);
                return StepsEnd.Value;
        }
        return StepsEnd.Value;
    }

    // The result screen's objects and the box's arrival, gathered at the first clear and kept for the next ones.
    private GameObject[]? clear_buttons, clear_panels, clear_rising;
    private Action? box_arrived;

    // Computes and writes both amounts; returns the experience to pay, which the exp booster doubles itself.
    private int clear_bonus_set()
    {
        (gold_bonus_int, exp_bonus_int) = clear_reward(stage_select_string, battle_time_int, stage_monster_power, player_lv);
        if (player_lv >= player_max_lv_limit) exp_bonus_int = 0;
        // Plain amounts are shown as numbers; a doubled one carries the booster's mark.
        if (ad_buff_num == 1)
        {
            gold_bonus_int *= 2;
            gold_bonus_count_text.Text = gold_bonus_int.ToString(CultureInfo.InvariantCulture) + booster_mark;
        }
        else gold_bonus_count_text.SetNumber(gold_bonus_int);
        if (ad_buff_num == 2) exp_bonus_count_text.Text = (exp_bonus_int * 2).ToString(CultureInfo.InvariantCulture) + booster_mark;
        else exp_bonus_count_text.SetNumber(exp_bonus_int);
        return exp_bonus_int;
    }

    // One pass of a panel's slide: it rises by 20 a pass past its stop, then settles by 1 a pass onto its rest
    // (Flag is set once it has passed the stop); false once it rests, in the pass that would find nothing to do.
    private static bool panel_slide(Steps<game_manager> s, GameObject panel, float stop, float rest, Action? arrived)
    {
        if (!s.Flag)
        {
            if (panel.Transform.LocalPosition.Y < stop)
            {
                panel.Transform.Translate(0, 20);
                return true;
            }
            arrived?.Invoke();
            s.Flag = true;
        }
        if (panel.Transform.LocalPosition.Y > rest)
        {
            panel.Transform.Translate(0, -1);
            return true;
        }
        set_y(panel, rest);
        s.Flag = false;
        return false;
    }

    // The box lands in front of the camera; the heroine may move and strike again, but not drink.
    private void clear_box_drop()
    {
        clear_battle_btn_show();
        potion_btn_obj.SetActive(false);
        clear_spine_SkeletonAnimation.SetAnimation(0, "bubble_off", false);
        gold_bonus_obj.SetActive(false);
        exp_bonus_obj.SetActive(false);
        box_canvas_obj.SetActive(false);
        RunCoroutine(clear_bg_black_hide());
        box_hit_count = 0;
        legend_hit_count = 0;
        box_SpriteRenderer.Color = new Color(1, 1, 1, 1);
        box_obj.SetActive(true);
        sound_script.sound_singleton.item_epip_play();
        var at = box_obj.Transform.LocalPosition;
        box_obj.Transform.LocalPosition = new Vector3(camera_main.Transform.LocalPosition.X, -10, at.Z);
        if (monster_manager.people_boss_stage_bool && map_script.map_people_stage == game_map_select_string)
            RunCoroutine(people_show_corou());
    }

    // A won dungeon offers only the way back to its own screen; a won day dungeon stays locked for the day.
    private void clear_dungeon_chk()
    {
        string kind = stage_select_string;
        if (!StageTable.IsDungeonKind(kind)) return;
        clear_pay_dungeon();
        clear_map_btn.SetActive(false);
        clear_dungeon_btn.SetActive(false);
        clear_dungeon_day_btn.SetActive(false);
        switch (kind)
        {
            case StageTable.DayBossKind:
            case StageTable.DayArrowKind:
            case StageTable.DayTrapKind:
                clear_dungeon_day_btn.SetActive(true);
                break;
            case StageTable.DungeonRankKind:
                clear_dungeon_btn.SetActive(true);
                dungeon_script.rank_data_save_now = "";
                if (Engine.Current.Network.Reachable && battle_time_float > dungeon_rank_my_score)
                    RunCoroutine(rank_time_chk_corou());
                break;
        }
    }
}
