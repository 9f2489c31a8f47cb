namespace Zorvane;

/// <summary>
/// The heroine: her control on the battlefield, the back key, her speech bubble, the icons over her head, her pet's
/// follow, and her sequences at the edges of a battle. Split by concern across partial files.
/// </summary>
public partial class player_script : Component
{
    // The heroine's state that the monsters, the camera, the props and the effects read.

    /// <summary>The heroine obeys the move buttons.</summary>
    public static bool player_control_bool;

    /// <summary>Held direction: "right", "left", "idle" (none), or empty.</summary>
    public static string move_string = "";

    /// <summary>Signed walking speed in units per 1/60 s; negative is leftwards.</summary>
    public static float move_speed;

    /// <summary>A dash runs.</summary>
    public static bool dash_start_bool;

    /// <summary>An attack runs.</summary>
    public static bool attack_bool;

    /// <summary>A skill action, the wind skill, skill 8's dash, skill 7 and skill 9 run.</summary>
    public static bool skill_act_bool, skill_wind_act_bool, skill_8_act_bool, skill_7_act_bool, skill_9_act_bool;

    /// <summary>0 free, 1 touching the left scroll limit, 2 the right one.</summary>
    public static int bg_lock_int;

    /// <summary>Seconds since the last hit that fed the combo.</summary>
    public static float combo_act_count;

    /// <summary>The running combo count.</summary>
    public static int player_combo;

    /// <summary>The heroine cannot be hurt.</summary>
    public static bool player_super_bool;

    /// <summary>The battle is won.</summary>
    public static bool battle_win_bool;

    /// <summary>The baby lies on the field.</summary>
    public static bool baby_lost_bool;

    /// <summary>
    /// The heroine stands at home with the baby in her arms: a dropped baby and a timed skill's active time, which
    /// outlast the second before a restart, are not carried into the new play.
    /// </summary>
    public static void at_rest()
    {
        baby_lost_bool = false;
        skill_wind_act_bool = skill_7_act_bool = skill_9_act_bool = false;
        skill_act_number = 0;
    }

    // Scene references.
    public GameObject player_obj = null!, pet_obj = null!;
    public SkeletonAnimation player_SkeletonAnimation = null!, pet_SkeletonAnimation = null!;
    public GameObject player_icon_obj = null!;
    public SkeletonAnimation player_icon_SkeletonAnimation = null!;
    public GameObject player_text_obj = null!;
    public GameObject baby_SkeletonAnimation_obj = null!;
    public BoxCollider2D hit_area_BoxCollider2D = null!, skill_push_col_BoxCollider2D = null!;
    public GameObject fly_effect = null!;
    public GameObject btn_right_obj = null!, btn_right_obj_2 = null!, btn_left_obj = null!, btn_left_obj_2 = null!;
    public GameObject bg_lock_left_obj = null!, bg_lock_right_obj = null!;
    public GameObject door_obj = null!;
    public GameObject challenger_exp_bar_set_obj = null!, challenger_info_obj = null!;
    public GameObject floot_battle_text_obj = null!;
    public Label floot_battle_text = null!, floor_top_text = null!, combo_text_num = null!;
    public GameObject potion_btn = null!, baby_obj = null!;
    public effect_script effect_manager_effect_script = null!;
    public monster_manager monster_set_monster_manager = null!;
    public skill_script skill_manager_skill_script = null!;
    public fly_script_manager fly_obj_set_fly_script_manager = null!;

    protected internal override void Start()
    {
        floor_top_text.Text = "";
        player_combo = 0;
        player_control_bool = false;
        move_speed = 0;
        skill_push_col_BoxCollider2D.Enabled = false;
        RunCoroutine(combo_ani_corou());
        // Every place of the kept checks and bubbles made now, so a battle's first ones make nothing.
        Steps<player_script>.Keep(attack_press, this, attack_press_step);
        Steps<player_script>.Keep(end_delay, this, end_delay_step);
        keep_text_runs();
        esc_count = 0;
        challenger_exp_bar_set_obj.SetActive(false);
        floot_battle_text_obj.SetActive(false);
    }

    protected internal override void Update()
    {
        back_key_chk();
        frame_move();
    }

    private static game_manager gm => game_manager.game_manager_singlton;

    private static sound_script sound => sound_script.sound_singleton;

    private string animation => player_SkeletonAnimation.AnimationName;

    /// <summary>A stage where she stands on the arrow tower and shoots.</summary>
    private static bool arrow_stage => game_manager.stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool;

    private bool facing_right => player_obj.Transform.LocalScale.X > 0;

    private void set_animation(string name, bool loop) => player_SkeletonAnimation.SetAnimation(0, name, loop);

    /// <summary>Turns an object of the battlefield: scale x 300 faces right, -300 left.</summary>
    private static void face(GameObject o, bool right)
    {
        var s = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(right ? 300 : -300, s.Y, s.Z);
    }

    private static float x_of(GameObject o) => o.Transform.LocalPosition.X;

    private static void set_x(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private static void set_xy(GameObject o, float x, float y)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, y, p.Z);
    }

    private static void set_scale_xy(GameObject o, float s)
    {
        var v = o.Transform.LocalScale;
        o.Transform.LocalScale = new Vector3(s, s, v.Z);
    }
}
