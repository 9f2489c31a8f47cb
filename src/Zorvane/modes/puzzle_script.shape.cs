using System.Collections;

namespace Zorvane;

// The shape puzzle: the shape centre shows four of seven shapes, each pedestal's shape bounces on to the next at
// every strike, and the room is solved when the pedestals show the centre's shapes.
public partial class puzzle_script
{
    public GameObject shape_center_obj = null!, shape_table_set = null!, puzzle_shape_flag_obj = null!;
    public readonly SpriteRenderer[] shape_center_SpriteRenderer = new SpriteRenderer[4];
    public readonly GameObject[] table_shape_obj = new GameObject[4];
    public readonly SpriteRenderer[] shape_table_SpriteRenderer = new SpriteRenderer[4];
    public sprite_script puzzle_shape_center_sprite_script = null!, puzzle_shape_table_sprite_script = null!;

    public void puzzle_set_4_shape()
    {
        shape_center_obj.SetActive(true);
        shape_table_set.SetActive(true);
        puzzle_shape_flag_obj.SetActive(true);
        puzzle_what_int = PuzzleRoomTable.Shape;
        // The shape room stands the statue and dresses the pedestals as the gem, time and number rooms do.
        place(puzzle_statue_obj, 0, 60);
        for (int i = 0; i < 4; i++) table_SpriteRenderer[i].Sprite = table_sprite_script[i].sprite_img[1];
        var centre = shape_center_obj.Transform;
        centre.LocalPosition = new Vector3(centre.LocalPosition.X, 1.8f, centre.LocalPosition.Z);
        StartCoroutine(shape_down());

        puzzle_string_all = "1234567";
        for (int i = 0; i < 4; i++)
        {
            int at = Random.Range(0, puzzle_string_all.Length);
            ran_split_select = puzzle_string_all.Substring(at, 1);
            puzzle_string_all = puzzle_string_all.Remove(at, 1);
            puzzle_table_string[i] = ran_split_select;
        }
        puzzle_ran_string_final = string.Concat(puzzle_table_string);
        for (int i = 0; i < 4; i++)
        {
            table_shine_obj[i].SetActive(true);
            table_shine_SpriteRenderer[i].Sprite = table_shine_sprite_script.sprite_img[0];
        }
        Log.Write("PUZZLE = " + puzzle_ran_string_final);
        Array.Clear(table_shape_number);
        puzzle_table_now_string = "0000";
        for (int i = 0; i < 4; i++)
        {
            shape_center_SpriteRenderer[i].Sprite = puzzle_shape_center_sprite_script.sprite_img[puzzle_table_string[i][0] - '0'];
            shape_table_SpriteRenderer[i].Sprite = puzzle_shape_table_sprite_script.sprite_img[0];
        }
        StartCoroutine(table_shine_ani_start());
    }

    /// <summary>A pedestal's shape bounces; a strike on it meanwhile does not advance it.</summary>
    public IEnumerator shape_ani_corou(int n) => bounce(table_shape_obj[n - 1], shape_ani_bool, n - 1);

    public IEnumerator shape_down() => hang_down(shape_center_obj, 0.65f);

    public IEnumerator shape_up() => hang_up(shape_center_obj, 1.8f);

    public IEnumerator puzzle_end_delay_shape() => hang_end_delay(puzzle_ran_string_final, shape_up);
}
