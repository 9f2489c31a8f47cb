namespace Zorvane;

/// <summary>
/// The story ending, sixteen steps on the battlefield after the last stage is won: the heroine walks to the end of
/// the world, the monsters come, she sets the baby adrift on the water with her necklace and runs back to fight
/// them while the camera follows the baby; the picture goes black, a voice finds the baby, and a closing page
/// thanks the player, records that the story is complete and leads back to the title. Steps 1 and 2 run on by
/// themselves; every later step waits for the next button.
/// </summary>
public partial class game_ending_script : Component
{
    public GameObject camera_obj = null!;
    public music_script music_manager_music_script = null!;
    public GameObject ending_set = null!;
    public SkeletonAnimation player_SkeletonAnimation = null!;
    public SkeletonAnimation baby_SkeletonAnimation = null!;
    public GameObject baby_icon_spine_obj = null!;
    public GameObject pet_obj = null!;
    public GameObject player_obj = null!;
    public GameObject monster_set_obj = null!;
    public GameObject baby_water_1 = null!;
    public GameObject baby_water_2 = null!;
    public GameObject canvas_top_ui = null!, canvas_top_gold = null!;
    public GameObject canvas_end_ui = null!;
    public GameObject end_text_set = null!;
    public Label final_text = null!;
    public Image end_set_black_bg = null!;
    public GameObject player_text_obj_tuto = null!;
    public Label player_text_tuto = null!;
    public Typewriter player_text_TW_MultiStrings_All = null!;
    public GameObject next_btn_ending = null!;
    public GameObject end_text_obj = null!;
    public Label end_text = null!;
    public Typewriter end_text_TW_MultiStrings_All = null!;
    public SpriteRenderer end_black_bg = null!;

    /// <summary>The step that runs or ran last, from step 3 on; 0 during the two opening walks.</summary>
    public int end_step;

    /// <summary>End the baby's first and second drift.</summary>
    public bool baby_water_move_stop, baby_water_move_stop_2;

    /// <summary>Seconds of frame time spent in the camera's slow pan after the heroine has run off.</summary>
    public float ani_time;

    private static sound_script sound => sound_script.sound_singleton;

    protected internal override void Start()
    {
        canvas_end_ui.SetActive(false);
        ending_set.SetActive(false);
        end_text_set.SetActive(false);
    }

    /// <summary>Called by the fade transition at full black: the music falls silent and the scenery slides in.</summary>
    public void game_ending_start()
    {
        canvas_top_ui.SetActive(false);
        canvas_top_gold.SetActive(false);
        canvas_end_ui.SetActive(true);
        end_text_obj.SetActive(false);
        end_step = 0;
        music_manager_music_script.music_play("ending");
        ending_set.SetActive(true);
        RunCoroutine(end_1_corou());
        // The result screen's walk-out may still be under way behind the cover: she stands from here on, where the
        // ending puts her.
        var heroine = player_obj.Get<player_script>();
        heroine.StopAllCoroutines();
        // The ending shows the baby itself; the battle's baby figure goes out of view.
        heroine.baby_drop_hide();
        her_animation("idle");
        set_x(player_obj, -1000);
        pet_obj.Transform.LocalPosition = new Vector3(-900, -10065, 2.4f);
        baby_water_1.SetActive(true);
        baby_water_2.SetActive(false);
    }

    /// <summary>The next button: hides the speech and the button and starts the step after the one that ran last.</summary>
    public void ending_next()
    {
        sound.score_up_play();
        player_text_obj_tuto.SetActive(false);
        next_btn_ending.SetActive(false);
        switch (end_step)
        {
            case >= 1 and <= 15:
                RunCoroutine(step_corou(end_step + 1));
                break;
            case 16:
                Engine.Current.LoadSceneAsync(SceneNames.Title);
                break;
        }
    }

    private IEnumerator step_corou(int step) => step switch
    {
        2 => end_2_corou(),
        3 => end_3_corou(),
        4 => end_4_corou(),
        5 => end_5_corou(),
        6 => end_6_corou(),
        7 => end_7_corou(),
        8 => end_8_corou(),
        9 => end_9_corou(),
        10 => end_10_corou(),
        11 => end_11_corou(),
        12 => end_12_corou(),
        13 => end_13_corou(),
        14 => end_14_corou(),
        15 => end_15_corou(),
        16 => end_16_corou(),
        _ => throw new ArgumentOutOfRangeException(nameof(step), step, "the ending has no such step"),
    };

    // Talk sound, the bubble shown over her, the line of the language code, and its typing restarted.
    private void speak(int step, bool restart = true)
    {
        sound.talk_play();
        player_text_obj_tuto.SetActive(true);
        set_x(player_text_obj_tuto, x_of(player_obj));
        bubble_line(step, restart);
    }

    private void bubble_line(int step, bool restart = true)
    {
        write(player_text_tuto, step);
        if (restart) player_text_TW_MultiStrings_All.string_reset();
    }

    private void narrate(int step)
    {
        write(end_text, step);
        end_text_TW_MultiStrings_All.string_reset();
    }

    private static void write(Label label, int step)
    {
        string? text = ending_text_table.line(step, text_script.language_string);
        if (text is not null) label.Text = text;
    }

    private IEnumerator button()
    {
        yield return WaitCache.Seconds(1);
        next_btn_ending.SetActive(true);
    }

    private static float x_of(GameObject o) => o.Transform.LocalPosition.X;

    private static void set_x(GameObject o, float x)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    private static void move_x(GameObject o, float dx) => set_x(o, x_of(o) + dx);

    private static void move_y(GameObject o, float dy)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(p.X, p.Y + dy, p.Z);
    }

    private void her_scale_x(float x)
    {
        var s = player_obj.Transform.LocalScale;
        player_obj.Transform.LocalScale = new Vector3(x, s.Y, s.Z);
    }

    private void her_animation(string name) => player_SkeletonAnimation.SetAnimation(0, name, true);

    private void no_shadow() => player_SkeletonAnimation.SetSlotAlpha("img/wshadow", 0);

    private void baby_bubble()
    {
        baby_SkeletonAnimation.SetAnimation(0, "bubble_on", false);
        baby_SkeletonAnimation.AddAnimation(0, "face_4", true, 0);
    }
}
