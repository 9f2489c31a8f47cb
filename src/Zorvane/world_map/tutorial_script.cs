namespace Zorvane;

/// <summary>
/// The scripted tutorial that opens the story: 24 steps on a battlefield of its own, from the heroine's walk-in
/// through the ambush, the lesson fight against seven monsters and the finding of the baby, to the fade that
/// brings up the home screen; and the hint of the first battle afterwards.
/// </summary>
public partial class tutorial_script : Component
{
    /// <summary>The step that runs or ran last, 1 to 24; each step sets it as it begins.</summary>
    public int tutorial_step;

    /// <summary>Tutorial monsters dead so far.</summary>
    public static int tuto_monster_kill_int;

    /// <summary>Progress of the carriage cross-fade, 0 to 1.</summary>
    public float alpha_float;

    public GameObject player_obj = null!;
    public SkeletonAnimation player_SkeletonAnimation = null!;
    public player_script player_player_script = null!;

    public GameObject player_icon_obj = null!;
    public SkeletonAnimation player_icon_SkeletonAnimation = null!;
    public GameObject baby_icon_spine_obj = null!;
    public SkeletonAnimation baby_SkeletonAnimation = null!;
    public GameObject carriage_obj = null!;
    public SkeletonAnimation carriage_SkeletonAnimation = null!, carriage_2_SkeletonAnimation = null!;

    public GameObject player_text_obj_tuto = null!;
    public Label player_text_tuto = null!;
    public Typewriter player_text_TW_MultiStrings_All = null!;
    public GameObject monster_text_obj_tuto = null!;
    public Label monster_text_tuto = null!;
    public GameObject next_btn = null!;

    public GameObject info_text_1_obj = null!;
    public Label info_text_1 = null!;
    public GameObject battle_info_obj = null!;
    public Label info_text_2 = null!, info_text_3 = null!;
    public GameObject battle_btn_noclick_obj = null!;
    public GameObject tuto_baby_info_obj = null!;
    public Label info_text_baby = null!;
    public GameObject info_text_2_obj = null!;

    public GameObject canvas_battle = null!, battle_out_btn = null!, act_btn_set = null!, time_obj = null!;
    public GameObject monster_kill_obj = null!, top_inven_obj = null!, top_pause_obj = null!;

    public BoxCollider2D tuto_BoxCollider2D = null!;

    public monster_script_tuto monster_1_tuto_monster_script_tuto = null!, monster_2_tuto_monster_script_tuto = null!,
        monster_3_tuto_monster_script_tuto = null!, monster_4_tuto_monster_script_tuto = null!,
        monster_5_tuto_monster_script_tuto = null!, monster_6_tuto_monster_script_tuto = null!,
        monster_7_tuto_monster_script_tuto = null!;

    public GameObject tuto_inven_top_battle_obj = null!;
    public Button tuto_inven_top_battle_btn = null!;

    private static sound_script sound => sound_script.sound_singleton;

    private static game_manager gm => game_manager.game_manager_singlton;

    protected internal override void Start() => tuto_monster_kill_int = 0;

    /// <summary>Starts the prologue: the heroine walks in alone, without the baby.</summary>
    public void tutorial_start()
    {
        set_alpha(carriage_2_SkeletonAnimation, 0);
        RunCoroutine(tutorial_1_corou());
        player_SkeletonAnimation.SetSlotAlpha("baby_0", 0);
        // The home screen's own buttons stay away until the tutorial's fade brings her home.
        gm.canvas_main.SetActive(false);
        Debug.Log("tuto language = " + text_script.language_string);
    }

    /// <summary>The next button: hides the speech and starts the step after the current one.</summary>
    public void tutorial_next()
    {
        sound.score_up_play();
        player_text_obj_tuto.SetActive(false);
        monster_text_obj_tuto.SetActive(false);
        next_btn.SetActive(false);
        switch (tutorial_step)
        {
            case 1 or 2 or 3:
            case 5:
            case >= 8 and <= 23:
                StartCoroutine(step_corou(tutorial_step + 1));
                break;
            case 6:
                tuto_step_7();
                break;
        }
    }

    /// <summary>The heroine reached the trigger box: the move lesson ends and the ambush is seen.</summary>
    public void tuto_box_col()
    {
        canvas_battle.SetActive(false);
        info_text_1_obj.SetActive(false);
        tuto_BoxCollider2D.Enabled = false;
        RunCoroutine(tuto_step_5_corou());
        player_script.player_control_bool = false;
        player_SkeletonAnimation.SetAnimation(0, "idle", true);
        marker_at_her();
        player_icon_obj.Transform.LocalScale = new Vector3(250, 250, 250);
        player_icon_SkeletonAnimation.SetSkin("e_mark");
        player_icon_SkeletonAnimation.SetToSetupPose();
        player_icon_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
    }

    /// <summary>The lesson panel's button: time runs again and the seven monsters start to fight.</summary>
    public void tutorial_next_2()
    {
        battle_btn_noclick_obj.SetActive(false);
        Time.TimeScale = 1;
        game_manager.game_state = game_manager.state_battle;
        player_script.player_control_bool = true;
        foreach (var m in monsters) RunCoroutine(m.ai_start_corou());
        battle_info_obj.SetActive(false);
    }

    /// <summary>Called after every tutorial monster's death; the seventh ends the fight.</summary>
    public void monster_tuto_kill_chk()
    {
        if (tuto_monster_kill_int <= 6 || tutorial_step != 7) return;
        player_SkeletonAnimation.SetAnimation(0, "idle", true);
        player_script.player_control_bool = false;
        canvas_battle.SetActive(false);
        // Ordinary battles leave through the top bar's pause button; this one was the lesson's.
        battle_out_btn.SetActive(false);
        player_script.move_string = "";
        player_script.move_speed = 0;
        RunCoroutine(tuto_step_8_corou());
    }

    /// <summary>The first battle after the tutorial: the tutorial is over for good, and its hint shows for 5 s.</summary>
    public IEnumerator tuto_battle_top_view()
    {
        gm.tuto_destroy();
        game_manager.tutorial_save_chk = 2;
        Prefs.SetInt("TUTORIAL_SAVE_CHK", 2);
        // The tutorial stays over even if the game is killed in this battle.
        Prefs.Save();
        tuto_inven_top_battle_obj.SetActive(true);
        yield return WaitCache.Seconds(5f);
        tuto_inven_top_battle_obj.SetActive(false);
    }

    /// <summary>The close button of the first battle's hint.</summary>
    public void tuto_battle_top_close() => tuto_inven_top_battle_obj.SetActive(false);

    private IEnumerable<monster_script_tuto> monsters
    {
        get
        {
            yield return monster_1_tuto_monster_script_tuto;
            yield return monster_2_tuto_monster_script_tuto;
            yield return monster_3_tuto_monster_script_tuto;
            yield return monster_4_tuto_monster_script_tuto;
            yield return monster_5_tuto_monster_script_tuto;
            yield return monster_6_tuto_monster_script_tuto;
            yield return monster_7_tuto_monster_script_tuto;
        }
    }

    private float her_x => player_obj.Transform.LocalPosition.X;

    private float her_y => player_obj.Transform.LocalPosition.Y;

    private void move_her_x(float dx) => set_x(player_obj, her_x + dx);

    // The marker stands over her on its own, so it is brought to her before it shows.
    private void marker_at_her()
    {
        set_x(player_icon_obj, her_x);
        player_icon_obj.SetActive(true);
    }

    private void face(float scale_x)
    {
        var s = player_obj.Transform.LocalScale;
        player_obj.Transform.LocalScale = new Vector3(scale_x, s.Y, s.Z);
    }

    private void her_animation(string name) => player_SkeletonAnimation.SetAnimation(0, name, true);

    private static void set_x(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private static void set_alpha(SkeletonAnimation s, float a)
    {
        var c = s.Color;
        s.Color = new Color(c.R, c.G, c.B, a);
    }
}
