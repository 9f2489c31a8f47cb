namespace Zorvane;

/// <summary>
/// One monster slot: its set-up by kind, its hit points by stage kind, where it spawns, its movement each physics
/// step, its loss of hit points and its death. A slot whose object is named "monster_boss" is a boss.
/// </summary>
public partial class monster_script : Component
{
    public ParticleSystem hit_spark = null!;
    public GameObject camera_obj = null!;
    public SkeletonAnimation monster_SkeletonAnimation = null!;

    /// <summary>The child holding the skeleton; x scale 300 faces left, -300 faces right.</summary>
    public GameObject monster_obj = null!;

    public GameObject player_obj = null!;
    public BoxCollider2D this_BoxCollider2D = null!;
    public damage_script damage_text_damage_script = null!;
    public GameObject hp_bar = null!, hp_black_bar = null!;
    public GameObject bg_left_limit = null!, bg_right_limit = null!;
    public GameObject boss_artifact_aura_Particle = null!;

    /// <summary>The attack-range flags the contact handling sets and the AI reads.</summary>
    public bool attack_ready, attack_ready_2, attack_long_ready;

    /// <summary>The AI's current choice; 4 backs away.</summary>
    public int ai_ran;

    public float move_speed;

    /// <summary>The x the monster slides to while knocked down or dying.</summary>
    public float critical_push_target_x_pos;

    /// <summary>Towards the player: -1 left, 1 right.</summary>
    public int monster_direct;

    public int monster_hp_max_ran_int, monster_hp_max, monster_hp_now;

    /// <summary>The monster was held at a scroll limit in this physics step.</summary>
    public bool bg_limit_bool;

    /// <summary>Viewport position, refreshed every physics step.</summary>
    public Vector3 this_screen_pos;

    public bool fly_monster_chk, world_boss_chk, jump_attack_monster_bool;

    /// <summary>Delay before the AI's first move.</summary>
    public float start_delay_ran;

    /// <summary>Side of the last spawn: 0 left of the camera, 1 or 2 right.</summary>
    public int monster_spawn_pos;

    public int item_drop_ran_y_pos, item_drop_ran, ran_artifact_int, drop_ran_x_pos;
    public string artifact_name = "";
    public bool ripper_die_first_artifact_bool, artifact_max_drop_chk, key_max_drop_chk;
    public float drop_pos_x_chk_1, drop_pos_x_chk_2, drop_pos_x_chk_3, drop_pos_x_chk_4;
    public float ran_time_float;

    // A wait of a length rolled each time (a death's drop delay, the start delay), set just before it is yielded.
    private readonly WaitForSeconds random_wait = new(0);
    public int ran_col_limit_pos_x;
    public bool stone_attack_delay;

    /// <summary>The player's x noted when a jump, fly or charge attack starts.</summary>
    public float player_pos_x;

    public bool boss_big_attack_bool, boss_big_attack_delay_bool;
    public int boss_big_attack_count_chk;
    public float ai_ran_2;

    /// <summary>Knock-down slide distance, also the death slide's.</summary>
    public float push_down_x_pos_float;

    public float groggy_wake_up_count, groggy_wake_up_count_2;
    public int damage_final, cri_chk;
    public float attack_time_chk, move_delta;

    protected internal override void Awake()
    {
        monster_hp_max = 0;
        monster_hp_now = 0;
        monster_direct = 1;
        keep_downs();
    }

    protected internal override void Start()
    {
        if (game_manager.wave_num == 1) RunCoroutine(number_test_first_lack());
    }

    /// <summary>A boss slot; every boss rule is this name test.</summary>
    public bool is_boss => GameObject.Name == "monster_boss";

    /// <summary>The monster kind: the skin of its skeleton.</summary>
    public string kind => monster_SkeletonAnimation.Skin;

    private static bool arrow_stage =>
        game_manager.stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool;

    private static bool hunting_stage => game_manager.stage_select_string == StageTable.HuntingKind;

    /// <summary>Shows one yellow 1 beside the slot at its first start, so the number pool is warm before the first hit.</summary>
    public IEnumerator number_test_first_lack()
    {
        yield return WaitCache.Seconds(0.05f);
        var p = Transform.LocalPosition;
        damage_text_damage_script.damage_start(1, p.X + monster_direct * 50, p.Y + 70, "yellow");
    }

    /// <summary>The set-up of an activated slot by its kind; it starts the AI and counts the monster as alive.</summary>
    public void monster_first_set()
    {
        jump_attack_monster_bool = false;
        fly_monster_chk = false;
        world_boss_chk = false;
        clear_attack_flags();
        move_speed = monster_kind_table.DefaultSpeed;
        var k = monster_kind_table.Find(kind);
        if (k is not null)
        {
            move_speed = k.Speed;
            jump_attack_monster_bool = k.JumpAttack;
        }
        if (arrow_stage)
        {
            move_speed = 4.5f;
            fly_monster_chk = true;
            monster_new_spawn_pos_set();
        }
        if (is_boss)
        {
            RunCoroutine(ai_start_boss_corou());
            game_manager.boss_die_chk_int += 1;
            boss_big_attack_bool = false;
            boss_big_attack_delay_bool = false;
            boss_big_attack_count_chk = 0;
        }
        else
        {
            start_delay_ran = Random.Range(0.5f, 1.5f);
            monster_new_spawn_pos_set();
            if (hunting_stage)
            {
                move_speed = 8;
                RunCoroutine(ai_start_corou_rabbit());
            }
            else RunCoroutine(ai_start_corou());
        }

        this_BoxCollider2D.Enabled = true;
        this_BoxCollider2D.Size = new Vector2(monster_kind_table.DefaultColliderWidth, monster_kind_table.ColliderHeight);
        set_bar(monster_kind_table.DefaultBarY, monster_kind_table.BarScale);
        if (is_boss)
        {
            set_bar(monster_kind_table.DefaultBarY, monster_kind_table.BossBarScale);
            boss_artifact_chk();
        }
        if (k is not null)
        {
            set_bar(k.BarY, hp_bar.Transform.LocalScale.X);
            this_BoxCollider2D.Size = new Vector2(k.ColliderWidth, monster_kind_table.ColliderHeight);
            if (k.WorldBoss)
            {
                world_boss_chk = true;
                set_bar(k.BarY, monster_kind_table.WorldBossBarScale);
            }
        }
        monster_hp_first_set();
    }

    private void clear_attack_flags()
    {
        attack_ready = false;
        attack_ready_2 = false;
        attack_long_ready = false;
    }

    private void set_bar(float y, float scale)
    {
        var t = hp_bar.Transform;
        t.LocalPosition = new Vector3(t.LocalPosition.X, y, t.LocalPosition.Z);
        t.LocalScale = new Vector3(scale, scale, t.LocalScale.Z);
    }

    /// <summary>Full hit points by the stage kind, the monster power, the zone and the kind.</summary>
    public void monster_hp_first_set()
    {
        clear_attack_flags();
        var c = monster_SkeletonAnimation.Color;
        monster_SkeletonAnimation.Color = new Color(c.R, c.G, c.B, 1);
        monster_SkeletonAnimation.SetAnimation(0, "idle", true);

        string stage = game_manager.stage_select_string;
        bool hard = game_manager.hard_mode_chk == 1;
        int p = game_manager.stage_monster_power;
        int z = map_script.zone_select_num;
        int hp;
        if (stage == StageTable.BossKind)
        {
            roll(3 * p + 30, 4 * p + 30);
            hp = monster_hp_max_ran_int * (10 * z + (hard ? 300 : 150));
        }
        else if (StageTable.IsDungeonKind(stage))
        {
            roll(5, 10);
            hp = monster_hp_max_ran_int * game_manager.player_atk;
        }
        else if (stage == StageTable.HuntingKind)
        {
            int cleared = game_manager.game_stage_clear;
            roll(cleared + 25, 2 * cleared + 25);
            hp = monster_hp_max_ran_int * z * 10;
        }
        else if (stage == StageTable.WorldBossKind)
        {
            if (hard) roll(1000, 1200);
            else roll(500, 600);
            hp = monster_hp_max_ran_int * (20 * z + (hard ? 350 : 200));
        }
        else
        {
            roll(3 * p + 25, 4 * p + 25);
            hp = truncate(monster_hp_max_ran_int * p * zone_factor(z));
        }

        string code = game_manager.game_map_select_string;
        if ((monster_manager.artifact_boss_stage_bool && map_script.map_artifact_stage == code)
            || (monster_manager.people_boss_stage_bool && map_script.map_people_stage == code))
        {
            roll(3 * p + 25, 4 * p + 25);
            hp = monster_hp_max_ran_int * p;
        }
        if (stage == StageTable.TowerKind)
        {
            int f = tower_script.floor_select_num;
            roll(f + 45, 2 * f + 65);
            hp = truncate(monster_hp_max_ran_int * (f + 20) * 0.8f);
        }
        if (monster_kind_table.Find(kind)?.HpTwice == true) hp *= 2;
        if (fly_monster_chk && hard) hp = truncate(hp * 0.7f);
        if (is_boss) hp *= world_boss_chk ? 23 : 10;
        else game_manager.monster_spawn_num += 1;

        monster_hp_max = hp + 5;
        monster_hp_now = monster_hp_max;
        var b = hp_black_bar.Transform.LocalScale;
        hp_black_bar.Transform.LocalScale = new Vector3(0, b.Y, b.Z);
        hp_bar.SetActive(false);
    }

    // Rounded to a 32-bit float first, as the game computes, then cut toward zero.
    private static int truncate(float value) => (int)value;

    private void roll(int min, int max) => monster_hp_max_ran_int = Random.Range(min, max);

    // Monsters of the early zones are weaker.
    private static float zone_factor(int zone) => zone switch
    {
        1 => 0.7f,
        2 => 0.75f,
        3 => 0.8f,
        4 => 0.9f,
        _ => 1f,
    };

    /// <summary>Places the monster off screen: a boss 1000 to 1299 right of the camera, others on a random side.</summary>
    public void monster_new_spawn_pos_set()
    {
        this_BoxCollider2D.Enabled = true;
        ran_col_limit_pos_x = Random.Range(0, 300);
        float offset = 1000 + ran_col_limit_pos_x;
        float camera_x = camera_obj.Transform.LocalPosition.X;
        if (is_boss)
        {
            place_x(camera_x + offset);
            return;
        }
        if (arrow_stage) monster_links.clear_baby_bg_lock_chk();
        int baby_lock = monster_links.baby_bg_lock_chk;
        if (baby_lock == 1)
        {
            place_x(camera_x + offset);
            return;
        }
        if (baby_lock == 2)
        {
            place_x(camera_x - offset);
            return;
        }
        monster_spawn_pos = Random.Range(0, 3);
        place_x(monster_spawn_pos == 0 ? camera_x - offset : camera_x + offset);
    }

    /// <summary>The respawn of an ordinary monster after its death; its AI goes on from the first set-up.</summary>
    public void monster_new_set()
    {
        monster_hp_first_set();
        monster_new_spawn_pos_set();
    }

    /// <summary>Places the monster 1000 to 1499 units left of the camera.</summary>
    public void monster_re_pos_set()
    {
        ran_col_limit_pos_x = Random.Range(0, 500);
        place_x(camera_obj.Transform.LocalPosition.X - (1000 + ran_col_limit_pos_x));
    }

    /// <summary>Takes a hit's damage; the last hit point starts the death. Shows the bar with the lost share.</summary>
    public void monster_hp_down(int damage)
    {
        monster_hp_now -= damage;
        if (monster_hp_now <= 0)
        {
            monster_hp_now = 0;
            RunCoroutine(monster_die_corou());
        }
        var b = hp_black_bar.Transform.LocalScale;
        float share = monster_hp_max == 0 ? 1 : 1 - (float)monster_hp_now / monster_hp_max;
        hp_black_bar.Transform.LocalScale = new Vector3(share, b.Y, b.Z);
        hp_bar.SetActive(true);
    }

    private float x => Transform.LocalPosition.X;

    private void place_x(float value)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(value, p.Y, p.Z);
    }
}
