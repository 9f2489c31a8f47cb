namespace Zorvane;

/// <summary>
/// The effect manager: the warnings, strikes and particles of bosses, hazards and the heroine's skills. This
/// file holds its frame (the instance, the objects per boss kind, the heroine's place and the two cancels); each
/// effect family adds its own file.
/// </summary>
public partial class effect_script : Component
{
    /// <summary>The one effect manager, set when it starts.</summary>
    public static effect_script effect_script_singleton = null!;

    /// <summary>A second-variant medusa hitbox is out.</summary>
    public static bool medusa_col_2_act_bool;

    public GameObject player_obj = null!;
    public SkeletonAnimation player_SkeletonAnimation = null!;

    /// <summary>The heroine's local x as last noted by <see cref="player_pos_x_chk"/>.</summary>
    public float player_pos_x;

    // The warnings and strike objects of each boss kind, as effect_cancel_table lists them.
    public GameObject ground_red_circle = null!;
    public GameObject ground_red_circle_2 = null!;
    public GameObject orcknight_ground_warning_obj = null!, orcknight_big_col_obj = null!;
    public GameObject orcking_ground_warning_obj = null!;
    public GameObject ent_ground_warning_obj_1 = null!, ent_ground_warning_obj_2 = null!,
        ent_ground_warning_obj_3 = null!;
    public GameObject lizardman_ground_warning_obj = null!, lizardman_big_col_obj = null!;
    public GameObject reptilian_ground_warning_obj = null!;
    public GameObject frogking_ground_warning_obj = null!;
    public GameObject crab_ground_warning_obj = null!, crab_big_col_obj = null!;
    public GameObject naga_ground_warning_obj_1 = null!, naga_ground_warning_obj_2 = null!,
        naga_ground_warning_obj_3 = null!, naga_ground_warning_obj_4 = null!, naga_ground_warning_obj_5 = null!,
        naga_ground_warning_obj_6 = null!, naga_col_obj_1 = null!, naga_col_obj_2 = null!;
    public GameObject sphinx_ground_warning_obj = null!;
    public GameObject ogre_ground_warning_obj = null!, ogre_big_col_obj = null!;
    public GameObject ogreboss_ground_warning_obj = null!, ogreboss_big_col_obj = null!;
    public GameObject golem_ground_warning_obj_1 = null!, golem_ground_warning_obj_2 = null!,
        golem_ground_warning_obj_3 = null!;
    public GameObject executioner_ground_warning_obj_1 = null!, executioner_ground_warning_obj_2 = null!,
        executioner_ground_warning_obj_3 = null!, executioner_col_1 = null!, executioner_col_2 = null!,
        executioner_col_3 = null!;
    public GameObject werewolf_ground_warning_obj = null!, werewolf_ground_warning_obj_2 = null!;
    public GameObject albinowolf_ground_warning_obj = null!, albinowolf_ground_warning_obj_2 = null!;
    public GameObject sking_ground_warning_obj = null!, sking_big_col_obj = null!;
    public GameObject gladiator_ground_warning_obj = null!, gladiator_big_col_obj = null!;
    public GameObject mino_ground_warning_obj = null!;
    public GameObject croc_ground_warning_obj = null!, croc_big_col_obj = null!, croc_big_col_obj_2 = null!;
    public GameObject lich_ground_warning_obj_1 = null!, lich_ground_warning_obj_2 = null!,
        lich_ground_warning_obj_3 = null!, lich_ground_warning_obj_4 = null!, lich_ground_warning_obj_5 = null!,
        lich_ground_warning_obj_6 = null!, lich_ground_warning_obj_7 = null!, lich_ground_warning_obj_8 = null!,
        lich_ground_warning_obj_9 = null!, lich_col_obj_1 = null!, lich_col_obj_2 = null!, lich_col_obj_3 = null!,
        lich_col_obj_4 = null!, lich_col_obj_5 = null!, lich_col_obj_6 = null!, lich_col_obj_7 = null!,
        lich_col_obj_8 = null!, lich_col_obj_9 = null!;
    public GameObject scorpionking_ground_warning_obj = null!, scorpionking_big_col_obj = null!;
    public GameObject ripper_ground_warning_obj_1 = null!, ripper_ground_warning_obj_2 = null!,
        ripper_ground_warning_obj_3 = null!, ripper_ground_warning_obj_4 = null!, ripper_ground_warning_obj_5 = null!,
        ripper_ground_warning_obj_6 = null!, ripper_ground_warning_obj_7 = null!, ripper_ground_warning_obj_8 = null!,
        ripper_ground_warning_obj_9 = null!, ripper_col_obj_1 = null!, ripper_col_obj_2 = null!,
        ripper_col_obj_3 = null!, ripper_col_obj_4 = null!, ripper_col_obj_5 = null!, ripper_col_obj_6 = null!,
        ripper_col_obj_7 = null!, ripper_col_obj_8 = null!, ripper_col_obj_9 = null!, ripper_col_obj = null!;
    public GameObject arachne_ground_warning_obj = null!, arachne_col_obj = null!, arachne_big_col_obj = null!;
    public GameObject deathworm_ground_warning_obj = null!, deathworm_ground_warning_obj_1 = null!,
        deathworm_ground_warning_obj_2 = null!, deathworm_ground_warning_obj_3 = null!,
        deathworm_ground_warning_obj_4 = null!, deathworm_big_col_obj = null!, deathworm_col_obj_1 = null!,
        deathworm_col_obj_2 = null!, deathworm_col_obj_3 = null!, deathworm_col_obj_4 = null!;
    public GameObject bearwolf_ground_warning_obj = null!, bearwolf_ground_warning_circle_obj = null!,
        bearwolf_big_col_obj = null!;
    public GameObject bebop_ground_warning_obj = null!, bebop_ground_warning_circle_obj = null!,
        bebop_big_col_obj = null!;
    public GameObject cgking_ground_warning_obj_1 = null!, cgking_ground_warning_obj_2 = null!,
        cgking_ground_warning_obj_3 = null!, cgking_ground_warning_obj_4 = null!, cgking_col_obj_1 = null!,
        cgking_col_obj_2 = null!, cgking_col_obj_3 = null!, cgking_col_obj_4 = null!, cgking_col_obj_bomb = null!;
    public GameObject baphomet_ground_warning_obj_1 = null!, baphomet_ground_warning_obj_2 = null!,
        baphomet_ground_warning_obj_3 = null!, baphomet_ground_warning_obj_4 = null!,
        baphomet_ground_warning_obj_5 = null!, baphomet_ground_warning_obj_6 = null!,
        baphomet_ground_warning_obj_7 = null!, baphomet_ground_warning_obj = null!, baphomet_big_col_obj = null!,
        baphomet_hit_obj_1 = null!, baphomet_hit_obj_2 = null!, baphomet_hit_obj_3 = null!,
        baphomet_hit_obj_4 = null!, baphomet_hit_obj_5 = null!, baphomet_hit_obj_6 = null!,
        baphomet_hit_obj_7 = null!;
    public GameObject medusa_col_obj = null!, medusa_col_2_obj = null!;
    public GameObject boss_big_attack_col_obj_frogking = null!, boss_big_attack_col_obj_orcking = null!,
        boss_big_attack_col_obj_rabtil = null!, boss_big_attack_col_obj_spinx = null!,
        boss_big_attack_col_obj_wolf = null!, boss_big_attack_col_obj_gradator = null!,
        boss_big_attack_col_obj_bebob = null!, boss_big_attack_col_obj_bear = null!;

    /// <summary>The battle camera: the manager's own object keeps to its x.</summary>
    public GameObject? camera_obj;

    protected internal override void Start()
    {
        effect_script_singleton = this;
        keep_barrages();
    }

    protected internal override void Update() => follow_camera();

    /// <summary>Puts the manager's own object at the camera's x; its height and depth stay.</summary>
    public void follow_camera()
    {
        if (camera_obj is null) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(camera_obj.Transform.LocalPosition.X, p.Y, p.Z);
    }

    /// <summary>Notes the heroine's local x for the effects placed under her.</summary>
    public void player_pos_x_chk() => player_pos_x = player_obj.Transform.LocalPosition.X;

    /// <summary>Hides the warnings of the named boss kind; strikes already out stay out.</summary>
    public void attack_ready_cancel(string monster_name)
    {
        foreach (var row in effect_cancel_table.Rows)
            if (row.Name is not null && row.Name == monster_name) hide(row.Warnings);
    }

    /// <summary>Hides every warning, every strike object and the eight charge colliders.</summary>
    public void attack_ready_cancel_all()
    {
        // The table's objects are looked up once; every battle's start hides them again.
        cancel_all_objects ??= effect_cancel_table.AllWarnings.Concat(effect_cancel_table.AllStrikes)
            .Select(name => effect_cancel_table.Object(this, name)).ToArray();
        foreach (var o in cancel_all_objects) o.SetActive(false);
    }

    private GameObject[]? cancel_all_objects;

    // Only hidden: no sequence is stopped and no scale, alpha or place is put back.
    private void hide(string[] fields)
    {
        foreach (var name in fields) effect_cancel_table.Object(this, name).SetActive(false);
    }
}
