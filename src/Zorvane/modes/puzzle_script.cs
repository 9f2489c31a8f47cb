namespace Zorvane;

/// <summary>
/// The skill-book puzzle rooms: four pedestals the heroine strikes, one of six puzzles chosen by the room's code, and
/// the skill or rune book a solved room drops. Split by concern: the room frame, the gem, time and number puzzles, the
/// circle, the shape and the picture puzzle. Arrays hold the four pedestals' values, pedestal 1 first.
/// </summary>
public partial class puzzle_script : Component
{
    /// <summary>The pedestal (1 to 4) whose trigger the heroine's pedestal sensor is inside, 0 for none.</summary>
    public static int puzzle_player_col_enter_number;

    /// <summary>The running kind: 0 none, 1 gem, 2 time, 3 circle, 4 shape, 5 picture, 6 number.</summary>
    public int puzzle_what_int;

    // The symbol numbers of each kind, one per pedestal.
    public readonly int[] table_gem_number = new int[4], table_time_number = new int[4], table_circle_number = new int[4],
        table_shape_number = new int[4], table_nemo_number = new int[4], table_number = new int[4];

    // A pedestal's symbol animation is running (the circle and picture puzzles share roll_bool).
    public readonly bool[] time_ani_bool = new bool[4], shape_ani_bool = new bool[4], number_ani_bool = new bool[4],
        roll_bool = new bool[4];

    /// <summary>The running kind's four symbol numbers written one after another, pedestal 1 first.</summary>
    public string puzzle_table_now_string = "";

    /// <summary>The target of the gem, time, number and shape puzzles.</summary>
    public string puzzle_ran_string_final = "";

    /// <summary>The drawn digits, one per pedestal, and the working texts of the draw.</summary>
    public readonly string[] puzzle_table_string = { "", "", "", "" };

    public string puzzle_string_all = "", ran_split_select = "";

    /// <summary>The book's turning heights in its drop and its turning angle.</summary>
    public float book_up_pos, book_down_pos, rotate_float;

    /// <summary>The room has been solved: no later end delay solves it again.</summary>
    public bool puzzle_solved_bool;

    // The frame's scene objects.
    public GameObject puzzle_1 = null!, puzzle_statue_obj = null!, puzzle_center_obj = null!, puzzle_arrow_obj = null!;
    public readonly BoxCollider2D[] table_BoxCollider2D = new BoxCollider2D[4];
    public readonly GameObject[] table_shine_obj = new GameObject[4];
    public readonly SpriteRenderer[] table_shine_SpriteRenderer = new SpriteRenderer[4];
    public sprite_script table_shine_sprite_script = null!;
    public readonly SpriteRenderer[] table_SpriteRenderer = new SpriteRenderer[4];
    public readonly sprite_script[] table_sprite_script = new sprite_script[4];
    public GameObject skill_book_obj = null!, book_ParticleSystem_obj = null!;
    public SpriteRenderer skill_book_SpriteRenderer = null!;
    public sprite_script skill_book_sprite_script = null!;
    public BoxCollider2D skill_book_BoxCollider2D = null!, player_BoxCollider2D = null!;
    public ParticleSystem puzzle_ok_skill_ParticleSystem = null!;
    public player_script player_player_script = null!;
}
