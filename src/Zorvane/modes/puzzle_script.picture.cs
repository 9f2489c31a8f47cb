using System.Collections;
using System.Globalization;

namespace Zorvane;

// The picture puzzle: a board of four slots, each showing one of four faces, a piece of one of four pictures; a
// strike rolls a slot on to its next face, and the room is solved when the board shows the chosen picture.
public partial class puzzle_script
{
    public GameObject nemo_pic_center_obj = null!;

    // Each slot's outgoing piece (nemo_N_1) and incoming piece (nemo_N_2).
    public readonly GameObject[] nemo_1_obj = new GameObject[4], nemo_2_obj = new GameObject[4];
    public readonly SpriteRenderer[] nemo_1_SpriteRenderer = new SpriteRenderer[4], nemo_2_SpriteRenderer = new SpriteRenderer[4];

    /// <summary>The piece store: holder 4(N-1)+j keeps the picture of face j of slot N.</summary>
    public readonly SpriteRenderer[] nemo_dummy_SpriteRenderer = new SpriteRenderer[16];

    /// <summary>The pieces, 1 to 16: pieces k, 4+k, 8+k and 12+k make picture k in slots 1 to 4.</summary>
    public sprite_script nemo_pic_sprite_script = null!;

    /// <summary>The picture number, 1 to 4, and the target: that number four times.</summary>
    public int nemo_pic_what_int;

    public string nemo_ok_string = "", nemo_first_string = "";

    /// <summary>The piece that face j of slot n shows for picture k: its own piece, or the partner slot's.</summary>
    public static int picture_piece(int picture, int slot, int face)
    {
        int owner = face == picture ? slot : partner_slot(slot);
        return 4 * (owner - 1) + face;
    }

    /// <summary>Slots 1 and 3 are partners, and so are 2 and 4.</summary>
    public static int partner_slot(int slot) => (slot + 1) % 4 + 1;

    /// <summary>Sets up a picture room with picture 1 to 4, or 0 for one drawn at random.</summary>
    public void puzzle_set_5_nemo_pic(int num)
    {
        puzzle_what_int = PuzzleRoomTable.Picture;
        nemo_pic_center_obj.SetActive(true);
        place(puzzle_statue_obj, 0, 120);
        var board = nemo_pic_center_obj.Transform;
        board.LocalPosition = new Vector3(board.LocalPosition.X, 2, board.LocalPosition.Z);
        for (int i = 0; i < 4; i++)
        {
            table_shine_obj[i].SetActive(false);
            table_SpriteRenderer[i].Sprite = table_sprite_script[i].sprite_img[2];
        }
        nemo_pic_what_int = num != 0 ? num : Random.Range(1, 5);
        nemo_ok_string = string.Concat(Enumerable.Repeat(nemo_pic_what_int.ToString(CultureInfo.InvariantCulture), 4));

        nemo_first_string = "1234";
        for (int i = 0; i < 4; i++)
        {
            int at = Random.Range(0, nemo_first_string.Length);
            ran_split_select = nemo_first_string.Substring(at, 1);
            nemo_first_string = nemo_first_string.Remove(at, 1);
            puzzle_table_string[i] = ran_split_select;
        }
        puzzle_ran_string_final = string.Concat(puzzle_table_string);
        for (int i = 0; i < 4; i++) table_nemo_number[i] = puzzle_table_string[i][0] - '0';

        for (int slot = 1; slot <= 4; slot++)
            for (int face = 1; face <= 4; face++)
                nemo_dummy_SpriteRenderer[4 * (slot - 1) + face - 1].Sprite =
                    nemo_pic_sprite_script.sprite_img[picture_piece(nemo_pic_what_int, slot, face)];
        for (int i = 0; i < 4; i++)
        {
            var first = nemo_dummy_SpriteRenderer[4 * i + table_nemo_number[i] - 1].Sprite;
            nemo_1_SpriteRenderer[i].Sprite = first;
            nemo_2_SpriteRenderer[i].Sprite = first;
        }
        Log.Write("nemo_ok_string = " + nemo_ok_string);
        Log.Write("PUZZLE =  " + puzzle_ran_string_final);
        StartCoroutine(nemo_down());
    }

    /// <summary>Slot 1 to 4 rolls its previous face out downward and its new face in from above.</summary>
    public IEnumerator nemo_roll_ani(int n)
    {
        int i = n - 1, face = table_nemo_number[i];
        if (n == 1) Log.Write(face.ToString(CultureInfo.InvariantCulture));
        roll_bool[i] = true;
        int previous = face == 1 ? 4 : face - 1;
        nemo_1_SpriteRenderer[i].Sprite = nemo_dummy_SpriteRenderer[4 * i + previous - 1].Sprite;
        nemo_2_SpriteRenderer[i].Sprite = nemo_dummy_SpriteRenderer[4 * i + face - 1].Sprite;
        var outgoing = nemo_1_obj[i].Transform;
        var incoming = nemo_2_obj[i].Transform;
        outgoing.LocalPosition = new Vector3(outgoing.LocalPosition.X, 0, outgoing.LocalPosition.Z);
        incoming.LocalPosition = new Vector3(incoming.LocalPosition.X, 0.5f, incoming.LocalPosition.Z);
        // Counted in whole moves, so twenty moves of 0.025 land the pieces exactly on -0.5 and 0.
        for (int move = 1; move <= 20; move++)
        {
            outgoing.LocalPosition = new Vector3(outgoing.LocalPosition.X, -0.025f * move, outgoing.LocalPosition.Z);
            incoming.LocalPosition = new Vector3(incoming.LocalPosition.X, 0.5f - 0.025f * move, incoming.LocalPosition.Z);
            yield return null;
        }
        roll_bool[i] = false;
    }

    public IEnumerator nemo_down() => hang_down(nemo_pic_center_obj, 0.58f);

    public IEnumerator nemo_up() => hang_up(nemo_pic_center_obj, 2);

    public IEnumerator puzzle_end_delay_nemo() => hang_end_delay(nemo_ok_string, nemo_up);
}
