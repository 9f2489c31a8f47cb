using System.Collections;
using System.Globalization;

namespace Zorvane;

// The room frame every kind shares: the set-up that chooses the kind, the strike rule, the shines' flicker, the
// first room's guide arrow, the solve sequence with the book's drop and turn.
public partial class puzzle_script
{
    /// <summary>The room that shows the guide arrow while its skill is not owned yet.</summary>
    public const string FirstRoom = "s010";

    private static sound_script sound => sound_script.sound_singleton;

    /// <summary>Sets up the room of the current stage code: its kind's puzzle, the four pedestals and the book.</summary>
    public void puzzle_set()
    {
        player_script.hint_num = 0;
        puzzle_what_int = 0;
        puzzle_solved_bool = false;

        puzzle_arrow_obj.SetActive(false);
        skill_book_BoxCollider2D.Enabled = false;
        book_ParticleSystem_obj.SetActive(false);
        puzzle_1.SetActive(true);
        foreach (var o in kind_objects()) o.SetActive(false);

        bg_script.puzzle_start_bool = true;

        string code = game_manager.game_map_select_string;
        var room = game_manager.stage_info.Puzzle;
        if (code == FirstRoom && !game_manager.skill_1_string.Contains(FirstRoom, StringComparison.Ordinal))
            StartCoroutine(puzzle_arrow_start());
        switch (room.Kind)
        {
            case PuzzleRoomTable.Gem: puzzle_set_1_gem(); break;
            case PuzzleRoomTable.Time: puzzle_set_2_time(); break;
            case PuzzleRoomTable.Circle: puzzle_set_3_circle(room.Design); break;
            case PuzzleRoomTable.Shape: puzzle_set_4_shape(); break;
            case PuzzleRoomTable.Picture: puzzle_set_5_nemo_pic(room.Design); break;
            case PuzzleRoomTable.Number: puzzle_set_6_number(); break;
        }

        table_colliders_set(true);

        var book = skill_book_obj.Transform;
        book.LocalPosition = new Vector3(0, -0.1f, book.LocalPosition.Z);
        skill_book_SpriteRenderer.Sprite = skill_book_sprite_script.sprite_img[PuzzleRoomTable.GivesRune(code) ? 1 : 0];
        skill_book_obj.SetActive(true);
    }

    // Every kind's own objects, hidden before the kind's set-up shows its own.
    private IEnumerable<GameObject> kind_objects() => new[]
    {
        puzzle_center_obj, center_time_set_obj, table_time_set_obj, table_gem_set_obj, nemo_pic_center_obj, shape_center_obj,
        shape_table_set, puzzle_shape_flag_obj, center_number_obj, table_number_obj, circle_pic_obj,
    };

    // Switching the pedestals off also lets go of the one she stands at, so no strike reaches it afterwards.
    private void table_colliders_set(bool on)
    {
        foreach (var c in table_BoxCollider2D) c.Enabled = on;
        if (!on) puzzle_player_col_enter_number = 0;
    }

    /// <summary>The heroine struck pedestal 1 to 4: the running kind's rule advances it and looks for the target.</summary>
    public void puzzle_table_hit(int table_number)
    {
        sound.score_up_play();
        var rule = PuzzleStrikeTable.Of(puzzle_what_int);
        if (rule is null) return;
        var numbers = rule.Numbers(this);
        if (table_number is >= 1 and <= 4)
        {
            int i = table_number - 1;
            if (rule.Busy(this) is not { } busy || !busy[i])
            {
                int n = numbers[i] >= rule.Top ? 1 : numbers[i] + 1;
                numbers[i] = n;
                if (rule.Symbols(this) is { } symbols) symbols.Renderers[i].Sprite = symbols.List.sprite_img[n];
                if (rule.Shine) table_shine_SpriteRenderer[i].Sprite = table_shine_sprite_script.sprite_img[n];
                rule.Animate(this, table_number);
            }
        }
        puzzle_table_now_string = string.Concat(numbers.Select(n => n.ToString(CultureInfo.InvariantCulture)));
        Log.Write("puzzle_table_now_string = " + puzzle_table_now_string);
        if (puzzle_table_now_string == rule.Target(this)) rule.EndDelay(this);
        else if (rule.Hint != 0 && numbers.All(n => n != 0)) player_player_script.puzzle_text_view(rule.Hint);
    }

    /// <summary>The pedestals' shines flicker while they show in a room.</summary>
    public IEnumerator table_shine_ani_start()
    {
        while (table_shine_obj[0].ActiveSelf && game_manager.stage_select_string == StageTable.RoomKind)
        {
            shine_alpha(0.8f);
            yield return game_manager.wait_0033;
            shine_alpha(1);
            yield return game_manager.wait_0033;
        }
        shine_alpha(1);
    }

    private void shine_alpha(float a)
    {
        foreach (var shine in table_shine_SpriteRenderer) shine.Color = new Color(1, 1, 1, a);
    }

    /// <summary>The first room's arrow bobs over the first pedestal until the first strike.</summary>
    public IEnumerator puzzle_arrow_start()
    {
        yield return new WaitForSeconds(0.5f);
        puzzle_arrow_obj.SetActive(true);
        var arrow = puzzle_arrow_obj.Transform;
        bool waiting() => puzzle_table_now_string == "0000" && game_manager.stage_select_string == StageTable.RoomKind;
        while (waiting())
        {
            while (arrow.LocalPosition.Y > -0.1f)
            {
                if (!waiting()) { puzzle_arrow_obj.SetActive(false); yield break; }
                arrow.LocalPosition = new Vector3(0, arrow.LocalPosition.Y - 0.005f, arrow.LocalPosition.Z);
                yield return game_manager.wait_0016;
            }
            while (arrow.LocalPosition.Y < 0)
            {
                if (!waiting()) { puzzle_arrow_obj.SetActive(false); yield break; }
                arrow.LocalPosition = new Vector3(0, arrow.LocalPosition.Y + 0.005f, arrow.LocalPosition.Z);
                yield return game_manager.wait_0016;
            }
            yield return game_manager.wait_0033;
        }
        puzzle_arrow_obj.SetActive(false);
    }

    /// <summary>The room is solved: the pedestals go quiet, the success effect plays and the book drops.</summary>
    public IEnumerator puzzle_end()
    {
        player_script.battle_win_bool = true;
        StartCoroutine(puzzle_center_up());
        table_colliders_set(false);
        foreach (var shine in table_shine_obj) shine.SetActive(false);
        yield return new WaitForSeconds(1f);
        sound.skill_act_play();
        puzzle_ok_skill_ParticleSystem.Play();
        yield return new WaitForSeconds(1f);
        sound.gem_drop_play();
        StartCoroutine(book_drop_corou());
        StartCoroutine(book_rotate_ani_corou());
    }

    // An end delay that finds the target still in place solves the room, once.
    private bool solve_once()
    {
        if (puzzle_solved_bool) return false;
        puzzle_solved_bool = true;
        return true;
    }

    /// <summary>The book hops up, waits, falls to the floor and then lets the heroine take it.</summary>
    public IEnumerator book_drop_corou()
    {
        var book = skill_book_obj.Transform;
        float y0 = book.LocalPosition.Y;
        book_up_pos = y0 + 0.15f;
        book_down_pos = y0 - 0.6f;
        while (book.LocalPosition.Y < book_up_pos)
        {
            book.LocalPosition = new Vector3(0, book.LocalPosition.Y + 0.02f, book.LocalPosition.Z);
            yield return null;
        }
        yield return new WaitForSeconds(0.3f);
        while (book.LocalPosition.Y > book_down_pos)
        {
            book.LocalPosition = new Vector3(0, book.LocalPosition.Y - 0.07f, book.LocalPosition.Z);
            yield return null;
        }
        skill_book_BoxCollider2D.Enabled = true;
        // She may already stand where it landed: her collider comes back and meets it anew.
        player_BoxCollider2D.Enabled = false;
        yield return new WaitForSeconds(0.2f);
        player_BoxCollider2D.Enabled = true;
    }

    /// <summary>The book turns once round towards negative angles in twelve steps while it drops.</summary>
    public IEnumerator book_rotate_ani_corou()
    {
        rotate_float = 0;
        while (rotate_float > -360)
        {
            yield return game_manager.wait_0033;
            rotate_float -= 30;
            skill_book_obj.Transform.LocalRotation = rotate_float;
        }
    }

    /// <summary>Hides the room's book.</summary>
    public void skill_book_hide() => skill_book_obj.SetActive(false);
}
