using System.Collections;

namespace Zorvane;

// The gem, time and number puzzles: a centre stone sinks in with the four target symbols, each pedestal's symbol
// bounces on to the next at every strike, and the room is solved when every pedestal shows its target.
public partial class puzzle_script
{
    public GameObject table_gem_set_obj = null!, center_time_set_obj = null!, table_time_set_obj = null!,
        center_number_obj = null!, table_number_obj = null!;

    // The target pictures on the centre stone.
    public readonly SpriteRenderer[] puzzle_center_SpriteRenderer = new SpriteRenderer[4],
        center_time_SpriteRenderer = new SpriteRenderer[4], center_number_SpriteRenderer = new SpriteRenderer[4];

    // The pedestals' symbols and the objects that bounce them.
    public readonly SpriteRenderer[] table_gem_SpriteRenderer = new SpriteRenderer[4], table_time_SpriteRenderer = new SpriteRenderer[4],
        table_number_SpriteRenderer = new SpriteRenderer[4];

    public readonly GameObject[] gem_obj = new GameObject[4], table_time_obj = new GameObject[4], table_number_obj_n = new GameObject[4];

    // The gem puzzle draws both sides from one list; the time and number puzzles have a list on each side.
    public sprite_script puzzle_gem_sprite_script = null!, center_time_sprite_script = null!, table_time_sprite_script = null!,
        puzzle_number_sprite_script = null!, table_number_sprite_script = null!;

    public void puzzle_set_1_gem()
    {
        symbols_set(PuzzleRoomTable.Gem, table_gem_set_obj, null, table_gem_SpriteRenderer, puzzle_gem_sprite_script);
        start_centre_and_shines();
        target_draw("1234567", table_gem_number, puzzle_center_SpriteRenderer, puzzle_gem_sprite_script);
    }

    public void puzzle_set_2_time()
    {
        symbols_set(PuzzleRoomTable.Time, table_time_set_obj, center_time_set_obj, table_time_SpriteRenderer, table_time_sprite_script);
        puzzle_time_ran_set();
        start_centre_and_shines();
    }

    /// <summary>The time puzzle's target: an ordering of the four clock faces.</summary>
    public void puzzle_time_ran_set() =>
        target_draw("1234", table_time_number, center_time_SpriteRenderer, center_time_sprite_script);

    public void puzzle_set_6_number()
    {
        symbols_set(PuzzleRoomTable.Number, table_number_obj, center_number_obj, table_number_SpriteRenderer, table_number_sprite_script);
        start_centre_and_shines();
        target_draw("1234567", table_number, center_number_SpriteRenderer, puzzle_number_sprite_script);
    }

    private void symbols_set(int kind, GameObject table_set, GameObject? centre_set, SpriteRenderer[] symbols, sprite_script list)
    {
        book_ParticleSystem_obj.SetActive(true);
        puzzle_what_int = kind;
        puzzle_1.SetActive(true);
        puzzle_center_obj.SetActive(true);
        table_set.SetActive(true);
        centre_set?.SetActive(true);
        place(puzzle_statue_obj, 0, 60);
        foreach (var r in symbols) r.Sprite = list.sprite_img[0];
        for (int i = 0; i < 4; i++)
        {
            table_shine_obj[i].SetActive(true);
            table_shine_SpriteRenderer[i].Sprite = table_shine_sprite_script.sprite_img[0];
            table_SpriteRenderer[i].Sprite = table_sprite_script[i].sprite_img[1];
        }
        place(puzzle_center_obj, 0, 1.5f);
    }

    private void start_centre_and_shines()
    {
        StartCoroutine(puzzle_center_down());
        StartCoroutine(table_shine_ani_start());
    }

    private static void place(GameObject o, float x, float y) =>
        o.Transform.LocalPosition = new Vector3(x, y, o.Transform.LocalPosition.Z);

    // Four different digits of the kind's, one per pedestal; the pedestals start with none.
    private void target_draw(string digits, int[] numbers, SpriteRenderer[] centre, sprite_script centre_list)
    {
        puzzle_string_all = digits;
        for (int i = 0; i < 4; i++)
        {
            int at = Random.Range(0, puzzle_string_all.Length);
            ran_split_select = puzzle_string_all.Substring(at, 1);
            puzzle_string_all = puzzle_string_all.Remove(at, 1);
            puzzle_table_string[i] = ran_split_select;
        }
        puzzle_ran_string_final = string.Concat(puzzle_table_string);
        Log.Write("PUZZLE =  " + puzzle_ran_string_final);
        puzzle_table_now_string = "0000";
        Array.Clear(numbers);
        for (int i = 0; i < 4; i++) centre[i].Sprite = centre_list.sprite_img[puzzle_table_string[i][0] - '0'];
    }

    /// <summary>The centre stone sinks into the room a second after the set-up and settles with a shake.</summary>
    public IEnumerator puzzle_center_down()
    {
        yield return new WaitForSeconds(1f);
        sound.stone_roll_play();
        var t = puzzle_center_obj.Transform;
        while (t.LocalPosition.Y > 0.92f)
        {
            t.LocalPosition = new Vector3(0, t.LocalPosition.Y - 0.004f, t.LocalPosition.Z);
            yield return null;
        }
        sound.bomb_play_1();
        yield return centre_shake(t);
    }

    /// <summary>The centre stone shakes and rises out of the room.</summary>
    public IEnumerator puzzle_center_up()
    {
        sound.bomb_play_1();
        var t = puzzle_center_obj.Transform;
        yield return centre_shake(t);
        sound.stone_roll_play();
        while (t.LocalPosition.Y < 1.5f)
        {
            t.LocalPosition = new Vector3(0, t.LocalPosition.Y + 0.006f, t.LocalPosition.Z);
            yield return null;
        }
    }

    private static IEnumerator centre_shake(Transform t)
    {
        foreach (float x in new[] { -0.01f, 0.024f, -0.02f, 0.01f })
        {
            t.LocalPosition = new Vector3(x, t.LocalPosition.Y, t.LocalPosition.Z);
            yield return game_manager.wait_0033;
        }
    }

    /// <summary>A gem's bounce; it sets no busy flag, so quick strikes overlap their bounces.</summary>
    public IEnumerator gem_ani_corou(int n) => bounce(gem_obj[n - 1], null, n - 1);

    public IEnumerator time_ani_corou(int n) => bounce(table_time_obj[n - 1], time_ani_bool, n - 1);

    public IEnumerator number_ani_corou(int n) => bounce(table_number_obj_n[n - 1], number_ani_bool, n - 1);

    private static readonly float[] bounce_moves = { 0.03f, 0.02f, 0.01f, -0.01f, -0.02f, -0.03f };

    // Up in three steps and down in three, one shared short wait between moves; busy from start to end.
    private static IEnumerator bounce(GameObject symbol, bool[]? busy, int i)
    {
        if (busy is not null) busy[i] = true;
        var t = symbol.Transform;
        for (int m = 0; m < bounce_moves.Length; m++)
        {
            if (m > 0) yield return game_manager.wait_0016;
            t.LocalPosition = new Vector3(t.LocalPosition.X, t.LocalPosition.Y + bounce_moves[m], t.LocalPosition.Z);
        }
        if (busy is not null) busy[i] = false;
    }

    /// <summary>A second after a solving strike: still solved, the room's solve sequence starts.</summary>
    public IEnumerator puzzle_end_delay()
    {
        yield return new WaitForSeconds(1f);
        if (puzzle_table_now_string == puzzle_ran_string_final && solve_once()) StartCoroutine(puzzle_end());
    }
}
