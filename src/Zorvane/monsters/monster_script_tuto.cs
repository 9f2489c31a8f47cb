namespace Zorvane;

/// <summary>
/// One of the tutorial's seven monsters: a reduced ordinary monster with no waves, respawn, experience or loot
/// table. Its hits, knock-down and death follow the ordinary monster's; each death is reported to the tutorial.
/// </summary>
public partial class monster_script_tuto : Component
{
    public tutorial_script tutorial_manager_tutorial_script = null!;
    public ParticleSystem hit_spark = null!;
    public GameObject camera_obj = null!, player_obj = null!;

    /// <summary>The drawn body; x scale 300 faces -x, -300 faces +x.</summary>
    public GameObject monster_obj = null!;

    public SkeletonAnimation monster_SkeletonAnimation = null!;
    public damage_script damage_text_damage_script = null!;
    public GameObject hp_bar = null!, hp_black_bar = null!;
    public BoxCollider2D this_BoxCollider2D = null!;
    public GameObject bg_left_limit = null!, bg_right_limit = null!;

    public int monster_hp_max_ran_int, monster_hp_max, monster_hp_now;

    /// <summary>Towards +x: 1, towards -x: -1.</summary>
    public int monster_direct = 1;

    public float move_speed;

    /// <summary>Melee and throwing reach; there is no middle reach.</summary>
    public bool attack_ready, attack_long_ready;

    /// <summary>The AI's draw; 4 backs away.</summary>
    public int ai_ran;

    /// <summary>Holds the walk for one short wait after a hit.</summary>
    public bool damage_bool;

    public bool stone_attack_delay;
    public bool bg_limit_bool;
    public float critical_push_target_x_pos, push_down_x_pos_float, groggy_wake_up_count;
    public int monster_spawn_pos, ran_col_limit_pos_x;
    public int ran_camera_shake;
    public int damage_final, cri_chk;

    // A monster dies once, however many hits reach it in its last frame.
    private bool died;

    private static readonly float[] die_fade = [0.9f, 0.7f, 0.8f, 0.6f, 0.7f, 0.5f, 0.6f, 0.4f, 0.5f, 0.3f, 0.4f,
        0.2f, 0.3f, 0.1f, 0.2f, 0f];

    private static sound_script sound => sound_script.sound_singleton;

    private string state => monster_SkeletonAnimation.AnimationName;

    private float x => Transform.LocalPosition.X;

    private float player_x => player_obj.Transform.LocalPosition.X;

    protected internal override void Awake()
    {
        monster_hp_first_set();
        move_speed = 3;
    }

    /// <summary>Full hit points (20 to 29, the first monster 10), idle, the bar hidden.</summary>
    public void monster_hp_first_set()
    {
        attack_ready = false;
        attack_long_ready = false;
        var c = monster_SkeletonAnimation.Color;
        monster_SkeletonAnimation.Color = new Color(c.R, c.G, c.B, 1);
        monster_SkeletonAnimation.SetAnimation(0, "idle", true);
        monster_hp_max_ran_int = Random.Range(20, 30);
        monster_hp_max = monster_hp_max_ran_int;
        if (GameObject.Name == "monster_1_tuto") monster_hp_max = 10;
        var b = hp_black_bar.Transform.LocalScale;
        hp_black_bar.Transform.LocalScale = new Vector3(0, b.Y, b.Z);
        monster_hp_now = monster_hp_max;
        var bar = hp_bar.Transform.LocalPosition;
        hp_bar.Transform.LocalPosition = new Vector3(bar.X, 130, bar.Z);
        hp_bar.SetActive(false);
        died = false;
    }

    /// <summary>Takes a hit's damage; the last hit point starts the death. Shows the bar with the lost share.</summary>
    public void monster_hp_down(int damage)
    {
        monster_hp_now -= damage;
        if (monster_hp_now <= 0)
        {
            monster_hp_now = 0;
            if (!died)
            {
                died = true;
                RunCoroutine(monster_die_corou());
            }
        }
        var b = hp_black_bar.Transform.LocalScale;
        float share = monster_hp_max == 0 ? 1 : 1 - (float)monster_hp_now / monster_hp_max;
        hp_black_bar.Transform.LocalScale = new Vector3(share, b.Y, b.Z);
        hp_bar.SetActive(true);
    }

    /// <summary>A new set-up beside the camera; the tutorial places its monsters in the scene and never calls it.</summary>
    public void monster_new_set()
    {
        monster_hp_first_set();
        monster_new_spawn_pos_set();
    }

    public void monster_new_spawn_pos_set()
    {
        this_BoxCollider2D.Enabled = true;
        monster_spawn_pos = Random.Range(0, 4);
        ran_col_limit_pos_x = Random.Range(0, 500);
        float camera_x = camera_obj.Transform.LocalPosition.X;
        bool right = GameObject.Name == "monster_boss" || monster_spawn_pos != 0;
        place_x(right ? camera_x + 800 + ran_col_limit_pos_x : camera_x - (800 + ran_col_limit_pos_x));
    }

    public void monster_re_pos_set()
    {
        ran_col_limit_pos_x = Random.Range(0, 300);
        place_x(camera_obj.Transform.LocalPosition.X - (800 + ran_col_limit_pos_x));
    }

    /// <summary>Every physics step: the scroll limits, facing the heroine, the walk and the knock-down slide.</summary>
    protected internal override void FixedUpdate()
    {
        if (monster_direct == -1 && x > bg_right_limit.Transform.Position.X)
        {
            bg_limit_bool = true;
            place_x(bg_right_limit.Transform.Position.X);
        }
        else if (monster_direct == 1 && x < bg_left_limit.Transform.Position.X)
        {
            bg_limit_bool = true;
            place_x(bg_left_limit.Transform.Position.X);
        }
        else bg_limit_bool = false;

        if (state is "idle" or "walk")
        {
            bool left = player_x < x;
            var s = monster_obj.Transform.LocalScale;
            monster_obj.Transform.LocalScale = new Vector3(left ? 300 : -300, s.Y, s.Z);
            monster_direct = left ? -1 : 1;
        }
        if (!damage_bool && state == "walk")
            place_x(ai_ran == 4 ? x - monster_direct : x + move_speed * monster_direct);
        if (state == "groggy")
            place_x(x + (critical_push_target_x_pos - x) * MathF.Min(7 * Time.DeltaTime, 1));
    }

    /// <summary>The death: the fall, the tutorial's first weapon from the first monster, a flicker, then the report.</summary>
    public IEnumerator monster_die_corou()
    {
        hp_bar.SetActive(false);
        push_down_x_pos_float = Random.Range(2, 4);
        critical_push_target_x_pos = x - push_down_x_pos_float * 100 * monster_direct;
        monster_SkeletonAnimation.SetAnimation(0, "groggy", false);
        attack_ready = false;
        this_BoxCollider2D.Enabled = false;
        if (GameObject.Name == "monster_1_tuto" && game_manager.inven_1_string.Length == 0)
        {
            var p = Transform.LocalPosition;
            game_manager.game_manager_singlton.item_drop(p.X, p.Y, p.Z, "tuto");
        }
        yield return WaitCache.Seconds(1);
        hp_bar.SetActive(false);
        foreach (float alpha in die_fade)
        {
            var c = monster_SkeletonAnimation.Color;
            monster_SkeletonAnimation.Color = new Color(c.R, c.G, c.B, alpha);
            yield return game_manager.wait_0033;
        }
        tutorial_script.tuto_monster_kill_int += 1;
        tutorial_manager_tutorial_script.monster_tuto_kill_chk();
        GameObject.SetActive(false);
    }

    private void place_x(float value)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(value, p.Y, p.Z);
    }
}
