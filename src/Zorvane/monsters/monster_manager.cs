namespace Zorvane;

/// <summary>
/// Populates a battle: the fifteen monster slots and six boss slots, the waves and the kill counter, the clear
/// record of won stages, the stage composition and the spawning. Split by concern across partial files.
/// </summary>
public partial class monster_manager : Component
{
    public const int monster_slot_count = 15, boss_slot_count = 6;

    /// <summary>A clear was written in this battle; the transition home runs the cloud save on it.</summary>
    public static bool game_stage_save_bool;

    /// <summary>The world map marked a cleared boss stage as the artifact stage or the rescue stage.</summary>
    public static bool artifact_boss_stage_bool, people_boss_stage_bool;

    /// <summary>The boss plan: character k is the number of bosses of wave k.</summary>
    public static string boss_spawn_string = "";

    /// <summary>Monster slots 1 to 15 (slot n at index n - 1): object, skeleton and component.</summary>
    public GameObject[] monster_obj = new GameObject[monster_slot_count];
    public SkeletonAnimation[] monster_SkeletonAnimation = new SkeletonAnimation[monster_slot_count];
    public monster_script[] monster_monster_script = new monster_script[monster_slot_count];

    /// <summary>Boss slots 1 to 6 (slot n at index n - 1); their objects are all named "monster_boss".</summary>
    public GameObject[] boss_monster_obj = new GameObject[boss_slot_count];
    public SkeletonAnimation[] boss_SkeletonAnimation = new SkeletonAnimation[boss_slot_count];
    public monster_script[] boss_monster_script = new monster_script[boss_slot_count];

    /// <summary>Local x of each monster slot as placed in the scene.</summary>
    public float[] monster_first_pos_x = new float[monster_slot_count];

    /// <summary>The offset of the last <see cref="monster_all_reset"/>.</summary>
    public float reset_pos_x;

    public GameObject kill_chk_obj = null!;
    public Label kill_chk_text = null!;

    /// <summary>Kills the counter shows as still needed in this wave.</summary>
    public int kill_chk_int;

    public player_script player_player_script = null!;
    public bg_script bg_bg_script = null!;
    public GameObject camera_obj = null!;

    protected internal override void Awake()
    {
        for (int i = 0; i < monster_slot_count; i++) monster_first_pos_x[i] = monster_obj[i].Transform.LocalPosition.X;
        kill_chk_obj.SetActive(false);
    }

    /// <summary>Every slot, the fifteen monster slots first, then the six boss slots.</summary>
    public IEnumerable<monster_script> all_slots => monster_monster_script.Concat(boss_monster_script);

    private static bool arrow_stage =>
        game_manager.stage_select_string == StageTable.ArrowKind || bg_script.dungeon_day_arrow_bool;
}
