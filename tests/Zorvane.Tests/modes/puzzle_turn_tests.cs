/*
 * Plays puzzle rooms through a real game and checks what a strike does to the table's state and to
 * what is drawn. Each test opens a room with four starting tuples, takes the puzzle object from
 * the game, lets the entry run, strikes slots, and ticks the game until the turns end. Slots are
 * numbered from 1 when struck, but their arrays start at 0. The flow state and the win flag are
 * static, so they are read from the game's classes and not from the room.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.modes.PuzzleKit;

namespace Zorvane.Tests.modes;

/// <summary>The circle puzzle's quarter turns and the picture puzzle's piece store and rolls.</summary>
public class puzzle_turn_tests
{
    [Fact]
    public void a_quarter_turn_is_18_frames_of_minus_5_degrees_and_a_circle_at_quarter_4_turns_on_to_quarter_1()
    {
        // Circles 1 to 4 start at quarters 4, 1, 2 and 3.
        using var game = Room("s051", null, (1, 5, 4), (1, 4, 1), (1, 5, 2), (1, 4, 3));
        var room = Puzzle(game);
        Assert.Equal(3, room.circle_what_int);
        Assert.All(room.circle_SpriteRenderer.Select((r, i) => (r, i)), c => Assert.Equal("puzzle_circle_3_" + (c.i + 1), c.r.Sprite!.Name));
        game.RunSeconds(1.5f);
        // A circle rests at -90 degrees times its quarter, so quarter 4 stands at -360 and not at
        // 0.
        Assert.Equal(new[] { -360f, -90f, -180f, -270f }, room.circle_obj.Select(o => o.Transform.LocalRotation));

        room.puzzle_table_hit(1);
        var angles = new List<float>();
        while (room.roll_bool[0])
        {
            // Read before the tick, so the step made inside the strike itself is caught as -5.
            angles.Add(room.circle_obj[0].Transform.LocalRotation);
            game.Tick();
        }
        // Each frame's turn: the first comes with the strike, one more each frame after.
        var turns = angles.Distinct().ToList();
        Assert.Equal(Enumerable.Range(1, 18).Select(n => -5f * n), turns);
        // One angle may be seen on two frames before the roll flag drops; Distinct above hides
        // that repeat, and this bounds it.
        Assert.InRange(angles.Count, 18, 19);
        Assert.Equal(1, room.table_circle_number[0]);
        Assert.Equal(-90f, room.roll_float[0]);
    }

    [Fact]
    public void after_an_unsolved_circle_room_the_next_rooms_circles_start_from_0_and_show_their_quarters()
    {
        using var game = Room("s020", null, (1, 5, 3), (1, 4, 3), (1, 5, 3), (1, 4, 3));
        game.RunSeconds(1.5f);
        // Proves the first room left a non-zero angle behind; without it the check on the second
        // room would show nothing.
        Assert.All(Puzzle(game).roll_float, a => Assert.Equal(-270f, a));
        // Leaves with the puzzle unsolved, in the same running game, so the old angles are still
        // there when the next room sets up.
        game_manager.game_state = game_manager.state_map;
        FlowGame.Fade(game);

        Enter(game, "s032", (1, 5, 1), (1, 4, 2), (1, 5, 1), (1, 4, 2));
        game.RunSeconds(1.5f);

        var room = Puzzle(game);
        Assert.Equal(new[] { 1, 2, 1, 2 }, room.table_circle_number);
        Assert.Equal(new[] { -90f, -180f, -90f, -180f }, room.circle_obj.Select(o => o.Transform.LocalRotation));
    }

    [Fact]
    public void the_circle_room_solves_when_every_circle_stands_at_quarter_4()
    {
        using var game = Room("s060", null, (1, 5, 3), (1, 4, 3), (1, 5, 2), (1, 4, 1));
        var room = Puzzle(game);
        game.RunSeconds(1.5f);
        // Strikes per slot, each adding one quarter: 3+1, 3+1, 2+2 and 1+3 all reach 4.
        StrikeAll(game, 1, 1, 2, 3);
        Assert.Equal("4444", room.puzzle_table_now_string);
        game.RunSeconds(1.1f);
        Assert.True(player_script.battle_win_bool);
        Assert.All(room.table_BoxCollider2D, c => Assert.False(c.Enabled));
        // The picture rises, the book's glow shows a second later, the solve sequence a second after that.
        game.RunSeconds(1);
        Assert.True(room.book_ParticleSystem_obj.ActiveSelf);
        game.RunSeconds(4);
        Assert.True(room.skill_book_BoxCollider2D.Enabled);
        Assert.Equal("skill_book_0", room.skill_book_SpriteRenderer.Sprite!.Name);
    }

    [Fact]
    public void picture_4_fills_the_piece_store_by_its_table_and_the_solved_board_shows_4_8_12_16()
    {
        // Starting faces 1, 2, 3 and 4: slot 4 is right from the start.
        using var game = Room("s071", null, (0, 4, 0), (0, 3, 0), (0, 2, 0), (0, 1, 0));
        var room = Puzzle(game);
        Assert.Equal("4444", room.nemo_ok_string);
        Assert.Equal(new[] { 1, 2, 3, 4 }, room.table_nemo_number);
        Assert.Contains("nemo_ok_string = 4444", Log.Lines);
        Assert.Contains("PUZZLE =  1234", Log.Lines);
        // The store is one flat array with four faces per slot: slot 2 reads indexes 4 to 7, and
        // its fourth face is the solved piece, 8.
        string[] holders(int slot) => Enumerable.Range(4 * (slot - 1), 4).Select(h => room.nemo_dummy_SpriteRenderer[h].Sprite!.Name).ToArray();
        Assert.Equal(new[] { "puzzle_piece_13", "puzzle_piece_14", "puzzle_piece_15", "puzzle_piece_8" }, holders(2));
        Assert.Equal(new[] { "puzzle_piece_5", "puzzle_piece_6", "puzzle_piece_7", "puzzle_piece_16" }, holders(4));

        game.RunSeconds(1);
        room.puzzle_table_hit(1);
        var moves = new List<(float Out, float In)>();
        while (room.roll_bool[0])
        {
            moves.Add((room.nemo_1_obj[0].Transform.LocalPosition.Y, room.nemo_2_obj[0].Transform.LocalPosition.Y));
            game.Tick();
        }
        Assert.Equal(20, moves.Distinct().Count());
        // The steps are compared with a tolerance, as -0.025 has no exact float form; 20 of them
        // make -0.5.
        Assert.Equal(Enumerable.Range(1, 20).Select(n => -0.025f * n), moves.Distinct().Select(m => m.Out), new FloatNear());
        Assert.Equal(-0.5f, room.nemo_1_obj[0].Transform.LocalPosition.Y);
        // Exactly 0, not merely near it: the search for the piece in view further down compares
        // heights with ==.
        Assert.Equal(0f, room.nemo_2_obj[0].Transform.LocalPosition.Y);
        Assert.Equal("puzzle_piece_9", room.nemo_1_SpriteRenderer[0].Sprite!.Name);
        Assert.Equal("puzzle_piece_10", room.nemo_2_SpriteRenderer[0].Sprite!.Name);

        // Slot 1 has already gone from face 1 to 2, so it needs two more strikes; slot 4 needs
        // none.
        StrikeAll(game, 2, 2, 1, 0);
        game.RunSeconds(0.5f);
        Assert.Equal("4444", room.puzzle_table_now_string);
        // The piece in view in each slot: the one standing at height 0.
        var shown = Enumerable.Range(0, 4).Select(i =>
            (room.nemo_1_obj[i].Transform.LocalPosition.Y == 0 ? room.nemo_1_SpriteRenderer[i] : room.nemo_2_SpriteRenderer[i]).Sprite!.Name);
        Assert.Equal(new[] { "puzzle_piece_4", "puzzle_piece_8", "puzzle_piece_12", "puzzle_piece_16" }, shown);
        game.RunSeconds(1);
        Assert.True(player_script.battle_win_bool);
    }

    [Fact]
    public void a_new_picture_room_shows_its_starting_faces_in_every_slot_whichever_piece_is_in_view()
    {
        using var game = Room("s080", null, (0, 4, 3), (0, 3, 2), (0, 2, 1), (0, 1, 0));
        var room = Puzzle(game);
        game.RunSeconds(1);
        // One roll per slot swaps the pair, leaving the second piece in view, so a setup that
        // filled just the first would show an old face.
        StrikeAll(game, 1, 1, 1, 1);
        game_manager.game_state = game_manager.state_map;
        FlowGame.Fade(game);

        Enter(game, "s040", (0, 4, 0), (0, 3, 0), (0, 2, 0), (0, 1, 0));

        for (int i = 0; i < 4; i++)
        {
            // The new room starts slots 1 to 4 on faces 1 to 4, so slot and face are both i + 1.
            string expected = "puzzle_piece_" + puzzle_script.picture_piece(2, i + 1, i + 1);
            Assert.Equal(expected, room.nemo_1_SpriteRenderer[i].Sprite!.Name);
            Assert.Equal(expected, room.nemo_2_SpriteRenderer[i].Sprite!.Name);
        }
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-5f;

        /// <summary>
        /// Nearness is no basis for a hash: two floats that count as equal may hash apart, so a
        /// constant keeps the comparer's contract.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
