/*
 * Plays the gem room s093 with a fixed target of 3517 and follows the solve to its reward.
 * StrikeAll brings the four pedestals to given values; once they match the target, a delay of
 * about a second runs before battle_win_bool is set. The book then waits, hops, falls and turns,
 * and only after landing can she touch it. The tests cut into this chain at different points:
 * during the delay, after the win and at the book.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.modes.PuzzleKit;

namespace Zorvane.Tests.modes;

/// <summary>A gem room played through: the drawn target, the strikes that solve it, the book's drop and its reward.</summary>
public class puzzle_solve_tests
{
    // Draws 2, 3, 0 and 3 out of the digits left give the target 3517.
    private static readonly (int, int, int)[] rolls_3517 = { (0, 7, 2), (0, 6, 3), (0, 5, 0), (0, 4, 3) };

    /// <summary>
    /// The draws pick by position among the digits left: position 2 of 1 to 7 is 3, position 3 of
    /// 1, 2, 4, 5, 6, 7 is 5, position 0 is then 1, and position 3 of 2, 4, 6, 7 is 7.
    /// </summary>
    private static TestGame GemRoom()
    {
        var game = Room("s093", null, rolls_3517);
        Assert.Equal("3517", Puzzle(game).puzzle_ran_string_final);
        return game;
    }

    /// <summary>
    /// Ticks before it tests, so a result of 1 means the condition held after one frame. Running
    /// out of frames throws, which fails the test instead of returning a false count.
    /// </summary>
    private static int FramesUntil(TestGame game, Func<bool> condition, int limit = 600)
    {
        for (int i = 1; i <= limit; i++)
        {
            game.Tick();
            if (condition()) return i;
        }
        throw new InvalidOperationException("it never happened");
    }

    [Fact]
    public void the_gem_room_solves_a_second_after_its_last_strike_and_the_book_hops_falls_and_turns()
    {
        using var game = GemRoom();
        var room = Puzzle(game);
        Assert.Contains("PUZZLE =  3517", Log.Lines);
        Assert.Equal(new[] { "puzzle_gem_3", "puzzle_gem_5", "puzzle_gem_1", "puzzle_gem_7" },
            room.puzzle_center_SpriteRenderer.Select(r => r.Sprite!.Name));

        StrikeAll(game, 3, 5, 1, 6);
        Assert.Equal("3516", room.puzzle_table_now_string);
        Assert.Equal(new[] { "puzzle_gem_3", "puzzle_gem_5", "puzzle_gem_1", "puzzle_gem_6" },
            room.table_gem_SpriteRenderer.Select(r => r.Sprite!.Name));
        Assert.False(player_script.battle_win_bool);
        var heroine = Heroine(game);
        // She still stands at the fourth pedestal, so this strike turns 6 into 7. The frames are
        // counted from here, about 60 for the second.
        heroine.player_attack();
        Assert.Equal("3517", room.puzzle_table_now_string);

        int frames = FramesUntil(game, () => player_script.battle_win_bool);
        Assert.InRange(frames, 59, 61);
        Assert.All(room.table_BoxCollider2D, c => Assert.False(c.Enabled));
        Assert.All(room.table_shine_obj, s => Assert.False(s.ActiveSelf));
        Assert.Equal(0, puzzle_script.puzzle_player_col_enter_number);

        var book = room.skill_book_obj.Transform;
        var heights = new List<float>();
        var angles = new List<float>();
        for (int i = 0; i < 240; i++)
        {
            game.Tick();
            heights.Add(book.LocalPosition.Y);
            angles.Add(book.LocalRotation);
        }
        // The book rests at -0.1 for about 120 frames, two seconds, before its first move.
        int first = heights.FindIndex(y => y > -0.1f + 1e-4f);
        Assert.InRange(first, 118, 122);
        // The starting height is put in front so that the first step is measured too, and frames
        // without movement are dropped. Eight rises of 0.02 lead from -0.1 to 0.06, and eleven
        // falls of 0.07 from there to -0.71.
        var moves = new[] { -0.1f }.Concat(heights).Zip(heights, (x, y) => y - x).Where(d => MathF.Abs(d) > 1e-5f).ToList();
        Assert.Equal(8, moves.Count(d => d > 0));
        Assert.Equal(11, moves.Count(d => d < 0));
        Assert.All(moves.Where(d => d > 0), d => Assert.Equal(0.02f, d, 4));
        Assert.All(moves.Where(d => d < 0), d => Assert.Equal(-0.07f, d, 4));
        Assert.Equal(0.06f, heights.Max(), 3);
        Assert.Equal(-0.71f, heights[^1], 3);
        // Measures the pause at the top, 17 to 20 frames or about 0.3 s.
        int top = heights.IndexOf(heights.Max());
        int fall = heights.FindIndex(top, y => y < heights.Max() - 1e-4f);
        Assert.InRange(fall - top, 17, 20);
        // Twelve steps of -30 degrees make one full turn, ending at -360 and not wrapped back to
        // 0.
        var steps = angles.Distinct().Where(a => a != 0).ToList();
        Assert.Equal(Enumerable.Range(1, 12).Select(s => -30f * s), steps);
        Assert.True(room.skill_book_BoxCollider2D.Enabled);
    }

    /// <summary>
    /// The fifth strike lifts the first pedestal from 3 to 4 inside the delay, so the pending solve
    /// must lapse. Six more take it through 5, 6, 7, 1 and 2 back to 3, which starts a new delay.
    /// </summary>
    [Fact]
    public void a_strike_within_the_second_cancels_the_solve_and_the_next_solving_strike_solves()
    {
        using var game = GemRoom();
        var room = Puzzle(game);
        StrikeAll(game, 3, 5, 1, 7);
        StandAt(game, 1);
        Attack(game);
        Assert.Equal("4517", room.puzzle_table_now_string);
        game.RunSeconds(2);
        Assert.False(player_script.battle_win_bool);

        for (int s = 0; s < 6; s++) Attack(game);
        Assert.Equal("3517", room.puzzle_table_now_string);
        game.RunSeconds(1.1f);
        Assert.True(player_script.battle_win_bool);
    }

    [Fact]
    public void after_the_solve_her_attacks_change_nothing_and_a_second_end_delay_drops_no_second_book()
    {
        using var game = GemRoom();
        var room = Puzzle(game);
        StrikeAll(game, 3, 5, 1, 7);
        game.RunSeconds(1.2f);
        Assert.True(player_script.battle_win_bool);

        StandAt(game, 2);
        Attack(game);
        Attack(game);
        Assert.Equal("3517", room.puzzle_table_now_string);
        Assert.Equal(new[] { 3, 5, 1, 7 }, room.table_gem_number);

        game.RunSeconds(3);
        var landed = room.skill_book_obj.Transform.LocalPosition;
        // Starts the end delay a second time by hand. The effect's play count stays at 1 and the
        // book stays where it landed, so the ending runs once per solve.
        room.StartCoroutine(room.puzzle_end_delay());
        game.RunSeconds(4);
        Assert.Equal(1, room.puzzle_ok_skill_ParticleSystem.PlayCount);
        Assert.Equal(landed, room.skill_book_obj.Transform.LocalPosition);
    }

    [Fact]
    public void her_touch_of_the_landed_book_grants_the_rune_once_and_brings_up_the_result_buttons()
    {
        using var game = GemRoom();
        var room = Puzzle(game);
        StrikeAll(game, 3, 5, 1, 7);
        // The sum follows the sequence: a good second until the solve, two of rest and one for the
        // hop and the fall. Her touch counts only once the book's collider is on.
        game.RunSeconds(1.2f + 2 + 1);
        Assert.True(room.skill_book_BoxCollider2D.Enabled);

        StandAtX(game, 0);
        game.RunSeconds(0.5f);

        Assert.False(room.skill_book_obj.ActiveSelf);
        Assert.Equal(1, CountOf(game_manager.skill_9_string, "s093"));
        Assert.Equal(1, CountOf(map_script.record(map_script.zone_select_num, false), "s093"));
        game.RunSeconds(5);
        Assert.True(game.Manager.clear_btn_set.ActiveInHierarchy);
        Assert.True(game.Manager.clear_map_btn.ActiveInHierarchy);
    }

    /// <summary>
    /// Tests each start position, so a code stored twice gives 2. The code is four characters long,
    /// hence length - 3 starts, and Math.Max keeps a shorter text at none.
    /// </summary>
    private static int CountOf(string text, string code) =>
        Enumerable.Range(0, Math.Max(0, text.Length - 3)).Count(i => string.CompareOrdinal(text, i, code, 0, 4) == 0);
}
