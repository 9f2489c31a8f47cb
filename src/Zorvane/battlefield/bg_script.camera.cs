namespace Zorvane;

public partial class bg_script
{
    /// <summary>Follow factor of the current frame.</summary>
    public float camera_pos_accel;

    /// <summary>The heroine's facing: 1 right, -1 left.</summary>
    public int player_dir;

    /// <summary>True while the GO sign blinks.</summary>
    public bool gogo_bool;

    /// <summary>The wave number when the GO sign started.</summary>
    public int remember_wave_num;

    // Only the limit tests use this half-width, whatever the screen's shape.
    private const float view_half_width = 520, look_ahead = 300, limit_factor = 0.1f;
    private const float rest_height = -35, arrow_x = -200, arrow_height = -130, arrow_zoom = 420, battle_zoom = 340;

    protected internal override void Update()
    {
        if (game_manager.game_state != game_manager.state_battle) return;
        camera_step();
    }

    private static float toward(float v, float t, float k) => v + (t - v) * MathF.Min(Time.DeltaTime * k, 1);

    private void camera_step()
    {
        var cam = camera_obj.Transform;
        var p = cam.LocalPosition;
        if (top_start_obj.ActiveSelf)
        {
            if (game_manager.stage_select_string == StageTable.ArrowKind || dungeon_day_arrow_bool)
            {
                cam.LocalPosition = new Vector3(arrow_x, toward(p.Y, arrow_height, 1), p.Z);
                float zoom = arrow_zoom;
                if (player_script.battle_win_bool)
                {
                    set_x(bg_limit_left, -360);
                    set_x(bg_limit_right, -20);
                    zoom = battle_zoom;
                }
                var camera = camera_obj.Get<Camera>();
                camera.OrthographicSize = toward(camera.OrthographicSize, zoom, 1);
            }
            else
            {
                // A won arrow stage whose kind has been cleared on the way out.
                cam.LocalPosition = new Vector3(arrow_x, toward(p.Y, rest_height, 1), p.Z);
            }
            return;
        }
        if (puzzle_start_bool)
        {
            cam.LocalPosition = new Vector3(0, rest_height, p.Z);
            return;
        }

        camera_pos_accel = player_SkeletonAnimation.AnimationName switch
        {
            "run" => 1.6f,
            "fly" => 2f,
            "idle" or "damage" => 0.5f,
            _ => player_script.attack_bool ? 0.5f : 0.9f,
        };
        if (Time.TimeScale != 1) camera_pos_accel = 0;
        player_dir = player_obj.Transform.LocalScale.X > 0 ? 1 : -1;
        float target = player_obj.Transform.LocalPosition.X + look_ahead * player_dir;

        float x = p.X;
        if (bg_limit_left.Transform.LocalPosition.X > p.X - view_half_width)
        {
            if (player_dir == 1 && player_script.bg_lock_int == 0) x = toward(p.X, target, limit_factor);
        }
        else if (p.X + view_half_width > bg_limit_right.Transform.LocalPosition.X)
        {
            if (player_dir == -1 && player_script.bg_lock_int == 0) x = toward(p.X, target, limit_factor);
        }
        else x = toward(p.X, target, camera_pos_accel);
        cam.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private static void set_x(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private static void move_x(GameObject o, float dx) => set_x(o, o.Transform.LocalPosition.X + dx);

    // The component's own trigger trails the camera on the left; the left limit that it meets catches up.
    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Name == "bg_limit_left") move_x(bg_limit_left, 1500);
    }

    /// <summary>Puts the scroll limits and the wave marker back and takes the drums away, before a battle and at every fade.</summary>
    public void bg_reset()
    {
        Log.Write("bg_reset");
        set_x(bg_limit_left, -1500);
        set_x(bg_limit_right, 2500);
        set_x(wave_clear_chk_obj, 3300);
        // A battle left without a win keeps its drums; the first drum stands where the home screen looks.
        drum_food_all_hide();
    }

    /// <summary>An inner wave is done: the next area opens to the right and the GO sign blinks.</summary>
    public void bg_right_move()
    {
        move_x(bg_limit_right, 3500);
        player_script.bg_lock_int = 0;
        game_manager.monster_kill_chk = 0;
        RunCoroutine(gogo_corou());
    }

    /// <summary>The GO sign blinks until the next wave begins or the battle is left; it ends hidden.</summary>
    public IEnumerator gogo_corou() => Steps<bg_script>.Start(ref gogo_run, this, static (o, s) =>
    {
        if (s.At == 0)
        {
            o.gogo_bool = true;
            o.remember_wave_num = game_manager.wave_num;
        }
        // Flag is set while the sign shows.
        if (s.Flag)
        {
            o.gogo_obj.SetActive(false);
            s.Flag = false;
            return game_manager.wait_03;
        }
        if (game_manager.wave_num != o.remember_wave_num || game_manager.game_state != game_manager.state_battle)
        {
            o.gogo_bool = false;
            return StepsEnd.Value;
        }
        o.gogo_obj.SetActive(true);
        s.Flag = true;
        return game_manager.wait_03;
    });

    private Steps<bg_script>? gogo_run;

    /// <summary>A won stage: the drums go and both limits widen by 200.</summary>
    public void bg_limit_left_win()
    {
        drum_food_all_hide();
        move_x(bg_limit_left, -200);
        move_x(bg_limit_right, 200);
    }

    /// <summary>Hides the five drums.</summary>
    public void drum_food_all_hide()
    {
        foreach (var d in drum) d.SetActive(false);
    }

    /// <summary>Shows a random set of drums: drums 1, 3 and 4 with chance 1/2, drums 2 and 5 with chance 1/3.</summary>
    public void drum_food_pos_set()
    {
        drum_food_all_hide();
        for (int i = 0; i < drum.Length; i++)
        {
            if (Random.Range(0, BattlefieldTable.DrumOdds[i]) != 0) continue;
            drum[i].SetActive(true);
            drum_drum_script[i].drum_BoxCollider2D_true();
        }
        if (game_manager.tutorial_save_chk == 0) drum_food_all_hide();
    }
}
