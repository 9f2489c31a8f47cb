using System.Collections;

namespace Zorvane;

// The circle puzzle: four circles of one design, each at one of four quarters; a strike turns a circle on by a
// quarter, and the picture is whole when every circle stands at its fourth quarter.
public partial class puzzle_script
{
    public GameObject circle_pic_obj = null!;
    public readonly GameObject[] circle_obj = new GameObject[4];
    public readonly SpriteRenderer[] circle_SpriteRenderer = new SpriteRenderer[4];
    public readonly sprite_script[] circle_sprite_script = new sprite_script[4];

    /// <summary>The design the four circles show, 1 to 4.</summary>
    public int circle_what_int;

    /// <summary>Each circle's angle in degrees, between 0 and -360.</summary>
    public readonly float[] roll_float = new float[4];

    /// <summary>Sets up a circle room with design 1 to 4, or 0 for one drawn at random.</summary>
    public void puzzle_set_3_circle(int num)
    {
        puzzle_what_int = PuzzleRoomTable.Circle;
        puzzle_1.SetActive(true);
        circle_pic_obj.SetActive(true);
        place(puzzle_statue_obj, 0, 120);
        circle_what_int = num != 0 ? num : Random.Range(1, 5);
        for (int i = 0; i < 4; i++) circle_SpriteRenderer[i].Sprite = circle_sprite_script[i].sprite_img[circle_what_int];
        for (int i = 0; i < 4; i++)
        {
            table_shine_obj[i].SetActive(false);
            table_SpriteRenderer[i].Sprite = table_sprite_script[i].sprite_img[2];
        }
        place(circle_pic_obj, 0, 2);
        // Every circle starts from its drawn look, so each one turns into its starting quarter and shows it.
        for (int i = 0; i < 4; i++)
        {
            roll_float[i] = 0;
            circle_obj[i].Transform.LocalRotation = 0;
        }
        for (int i = 0; i < 4; i++)
        {
            table_circle_number[i] = Random.Range(1, i % 2 == 0 ? 5 : 4);
            StartCoroutine(circle_roll_ani(i + 1));
        }
        StartCoroutine(circle_down());
    }

    /// <summary>Circle 1 to 4 turns 5 degrees a frame until it reaches its quarter.</summary>
    public IEnumerator circle_roll_ani(int n)
    {
        int i = n - 1;
        roll_bool[i] = true;
        if (roll_float[i] <= -360) roll_float[i] = 0;
        while (roll_float[i] > -90f * table_circle_number[i])
        {
            roll_float[i] -= 5;
            circle_obj[i].Transform.LocalRotation = roll_float[i];
            yield return null;
        }
        roll_bool[i] = false;
    }

    public IEnumerator circle_down() => hang_down(circle_pic_obj, 0.35f);

    public IEnumerator circle_up() => hang_up(circle_pic_obj, 2);

    /// <summary>A second after a solving strike: still whole, the picture rises and the book follows.</summary>
    public IEnumerator puzzle_end_delay_circle() => hang_end_delay(PuzzleStrikeTable.CircleTarget, circle_up);

    // The circle picture, the shape centre and the picture board come down a second after the set-up, 0.01 a frame,
    // and settle with a shake.
    private IEnumerator hang_down(GameObject hanging, float rest)
    {
        yield return new WaitForSeconds(1f);
        sound.stone_roll_play();
        var t = hanging.Transform;
        while (t.LocalPosition.Y > rest)
        {
            t.LocalPosition = new Vector3(t.LocalPosition.X, t.LocalPosition.Y - 0.01f, t.LocalPosition.Z);
            yield return null;
        }
        sound.bomb_play_1();
        yield return hang_shake(t);
    }

    private IEnumerator hang_up(GameObject hanging, float top)
    {
        sound.bomb_play_1();
        var t = hanging.Transform;
        yield return hang_shake(t);
        sound.stone_roll_play();
        while (t.LocalPosition.Y < top)
        {
            t.LocalPosition = new Vector3(t.LocalPosition.X, t.LocalPosition.Y + 0.01f, t.LocalPosition.Z);
            yield return null;
        }
    }

    private static IEnumerator hang_shake(Transform t)
    {
        foreach (float dx in new[] { -0.01f, 0.02f, -0.02f, 0.01f })
        {
            t.LocalPosition = new Vector3(t.LocalPosition.X + dx, t.LocalPosition.Y, t.LocalPosition.Z);
            yield return game_manager.wait_0033;
        }
    }

    // The end delay of the circle, shape and picture puzzles: the room counts as won, its piece rises, the book's
    // glow shows and then the solve sequence.
    private IEnumerator hang_end_delay(string target, Func<IEnumerator> rise)
    {
        yield return new WaitForSeconds(1f);
        if (puzzle_table_now_string != target || !solve_once()) yield break;
        player_script.battle_win_bool = true;
        table_colliders_set(false);
        StartCoroutine(rise());
        yield return new WaitForSeconds(1f);
        book_ParticleSystem_obj.SetActive(true);
        yield return new WaitForSeconds(1f);
        StartCoroutine(puzzle_end());
    }
}
