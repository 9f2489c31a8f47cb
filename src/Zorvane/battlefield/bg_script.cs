namespace Zorvane;

/// <summary>
/// The battlefield: its camera and scroll limits, the drums, and the stage set-up (background and stage kind by
/// stage code, trap stages with their hazards, puzzle rooms, the legend item). Split by concern across files.
/// </summary>
public partial class bg_script : Component
{
    /// <summary>The first background tile (the others are <see cref="bg_tile_SpriteRenderer"/>).</summary>
    public SpriteRenderer bg_SpriteRenderer = null!;

    /// <summary>The twelve background tiles, bg_1 to bg_12 (index 0 is <see cref="bg_SpriteRenderer"/>); all show one sprite.</summary>
    public SpriteRenderer[] bg_tile_SpriteRenderer = new SpriteRenderer[12];

    /// <summary>The battlefield backgrounds; a background index picks one.</summary>
    public sprite_script bg_sprite_script = null!;

    public GameObject camera_obj = null!;
    public GameObject player_obj = null!;
    public SkeletonAnimation player_SkeletonAnimation = null!;

    /// <summary>The scroll limits, named "bg_limit_left" and "bg_limit_right"; their colliders stop the heroine.</summary>
    public GameObject bg_limit_left = null!, bg_limit_right = null!;

    /// <summary>The wave marker "wave_clear_chk" that the heroine walks into to start the next wave.</summary>
    public GameObject wave_clear_chk_obj = null!;

    /// <summary>The arrow-tower set and the interface shown with it on arrow stages.</summary>
    public GameObject top_start_obj = null!, act_no_btn_set_obj = null!;

    /// <summary>The GO sign that blinks after an inner wave is cleared.</summary>
    public GameObject gogo_obj = null!;

    /// <summary>The five drums (drum_1 to drum_5) and their components.</summary>
    public GameObject[] drum = new GameObject[5];
    public drum_script[] drum_drum_script = new drum_script[5];

    /// <summary>The end marker "stage_clear_chk" of trap stages.</summary>
    public GameObject stage_clear_chk_col = null!;

    public GameObject player_area_puzzle = null!, puzzle_obj = null!;

    /// <summary>The heroine's pedestal sensor, about only in a puzzle room.</summary>
    public GameObject player_area_table = null!;
    public puzzle_script puzzle_puzzle_script = null!;

    /// <summary>The trap stage's scenery.</summary>
    public GameObject bg_adven_set_obj = null!;

    /// <summary>The twelve ground traps (trab_0 to trab_11) and the animated parts of each.</summary>
    public GameObject[] trab_obj = new GameObject[BattlefieldTable.TrapSlotCount];
    public trab_ground_script[][] trab_trab_ground_script = new trab_ground_script[BattlefieldTable.TrapSlotCount][];

    /// <summary>The four rolling stones (stone_roll_obj_1 to _4) and their components.</summary>
    public GameObject[] stone_roll_obj = new GameObject[4];
    public trab_rock_roll_script[] stone_roll_obj_trab_rock_roll_script = new trab_rock_roll_script[4];

    public GameObject legend_item_obj = null!;
    public SpriteRenderer legend_item_SpriteRenderer = null!;
    public sprite_script legend_item_sprite_script = null!;

    /// <summary>The key door in front of the legend item.</summary>
    public GameObject door_legend_obj = null!;

    /// <summary>Index of the background of the current battle; it survives between battles.</summary>
    public int bg_num;
}
