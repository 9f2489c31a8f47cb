/*
 * Strikes pedestals directly through puzzle_table_hit, without walking the heroine, and checks the
 * values against the rules of PuzzleStrikeTable. A strike advances one of four numbers, joins them
 * into puzzle_table_now_string and compares that with the target. Other tests set a room up again
 * under many seeds, or count wrong attempts towards the hints. Time has to run between strikes on
 * one pedestal, since most kinds ignore a strike while their animation runs.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.modes.PuzzleKit;

namespace Zorvane.Tests.modes;

/// <summary>The strike rule of every kind, and the targets each kind's set-up draws.</summary>
public class puzzle_strike_tests
{
    /// <summary>
    /// Returns the array the room itself works on, so a reference taken once shows later strikes.
    /// It needs a kind that has a strike row.
    /// </summary>
    private static int[] Numbers(puzzle_script room) => PuzzleStrikeTable.Of(room.puzzle_what_int)!.Numbers(room);

    [Theory]
    // room, kind, top value, guarded while its animation runs, seconds an animation may take
    [InlineData("s093", 1, 7, false, 0.2f)]
    [InlineData("s034", 2, 4, true, 0.2f)]
    [InlineData("s051", 3, 4, true, 0.5f)]
    [InlineData("s091", 4, 7, true, 0.2f)]
    [InlineData("s071", 5, 4, true, 0.5f)]
    [InlineData("s054", 6, 7, true, 0.2f)]
    public void a_strike_advances_its_pedestal_to_the_top_value_and_back_to_1_unless_its_animation_runs(string code, int kind, int top,
        bool guarded, float settle)
    {
        using var game = Room(code);
        var room = Puzzle(game);
        Assert.Equal(kind, room.puzzle_what_int);
        Assert.Equal(top, PuzzleStrikeTable.Of(kind)!.Top);
        // The circles turn into their starting quarters first.
        game.RunSeconds(1.5f);
        var numbers = Numbers(room);

        for (int n = 1; n <= 4; n++)
        {
            int start = numbers[n - 1];
            var seen = new List<int>();
            // One strike more than the top value guarantees that the wrap back to 1 is seen from
            // any start.
            for (int s = 0; s < top + 1; s++)
            {
                room.puzzle_table_hit(n);
                seen.Add(numbers[n - 1]);
                // A struck pedestal holds at least 1, so the string can no longer be all zeros.
                Assert.NotEqual("0000", room.puzzle_table_now_string);
                Assert.Equal(string.Concat(numbers), room.puzzle_table_now_string);
                // Lets the animation end; without it the guarded kinds would swallow the next
                // strike.
                game.RunSeconds(settle);
            }
            // From 5 with a top of 7 this gives 6, 7, 1 and so on; from an untouched 0 it begins
            // at 1.
            var expected = Enumerable.Range(1, top + 1).Select(s => (start + s - 1) % top + 1).ToList();
            Assert.Equal(expected, seen);
        }

        // Two strikes at once: the second one finds the animation running, except on a gem.
        int before = numbers[1];
        room.puzzle_table_hit(2);
        room.puzzle_table_hit(2);
        int after = numbers[1];
        // In the gem room pedestal 2 went from 0 through eight strikes to 1, so two more at once
        // give 3. A guarded room that stands at 1 accepts only the first and gives 2.
        Assert.Equal(guarded ? before % top + 1 : (before % top + 1) % top + 1, after);
        // The other pedestals go on as usual meanwhile.
        int third = numbers[2];
        room.puzzle_table_hit(3);
        Assert.Equal(third % top + 1, numbers[2]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void a_strike_outside_the_four_pedestals_advances_nothing_but_still_compares(int table)
    {
        using var game = Room("s093");
        var room = Puzzle(game);
        room.puzzle_table_hit(1);
        // The bogus text shows whether the string is rebuilt. The numbers are still 1, 0, 0, 0, so
        // a strike on a pedestal that does not exist must restore 1000.
        room.puzzle_table_now_string = "x";

        room.puzzle_table_hit(table);

        Assert.Equal("1000", room.puzzle_table_now_string);
    }

    /// <summary>
    /// Reuses one game and calls puzzle_set again for each code and seed, so the set-up also has to
    /// clear what the previous kind left behind.
    /// </summary>
    [Fact]
    public void no_room_starts_solved_and_every_kind_draws_its_own_targets_over_many_seeds()
    {
        using var game = Room("s093");
        var room = Puzzle(game);
        foreach (string code in new[] { "s093", "s054", "s091", "s034", "s090", "s094" })
        {
            game_manager.game_map_select_string = code;
            // Collects the distinct draws. The time rooms allow only 24 orders of 1 to 4, the
            // smallest choice here, so the limit of more than 10 at the end stays within reach of
            // every kind.
            var targets = new HashSet<string>();
            for (int seed = 0; seed < 150; seed++)
            {
                game.Engine.Random.Reseed(seed);
                room.puzzle_set();
                switch (room.puzzle_what_int)
                {
                    case PuzzleRoomTable.Gem or PuzzleRoomTable.Number or PuzzleRoomTable.Shape:
                        Assert.Matches("^[1-7]{4}$", room.puzzle_ran_string_final);
                        Assert.Equal(4, room.puzzle_ran_string_final.Distinct().Count());
                        Assert.Equal("0000", room.puzzle_table_now_string);
                        targets.Add(room.puzzle_ran_string_final);
                        break;
                    case PuzzleRoomTable.Time:
                        Assert.Equal("1234", string.Concat(room.puzzle_ran_string_final.Order()));
                        Assert.Equal("0000", room.puzzle_table_now_string);
                        targets.Add(room.puzzle_ran_string_final);
                        break;
                    // The start is drawn here instead of the target, which is the fixed
                    // CircleTarget; the second and fourth circles never start at 4.
                    case PuzzleRoomTable.Circle:
                        var q = room.table_circle_number;
                        Assert.InRange(q[0], 1, 4);
                        Assert.InRange(q[1], 1, 3);
                        Assert.InRange(q[2], 1, 4);
                        Assert.InRange(q[3], 1, 3);
                        targets.Add(string.Concat(q));
                        break;
                    case PuzzleRoomTable.Picture:
                        var faces = room.table_nemo_number;
                        // The faces are 1 to 4 in some order while the target repeats one digit,
                        // such as 2222 for picture 2. Exactly one face is right from the start, so
                        // the room cannot begin solved.
                        Assert.Equal(new[] { 1, 2, 3, 4 }, faces.Order());
                        int picture = room.nemo_pic_what_int;
                        Assert.Equal(new string((char)('0' + picture), 4), room.nemo_ok_string);
                        Assert.Equal(1, faces.Count(f => f == picture));
                        targets.Add(string.Concat(faces) + picture);
                        break;
                }
                string target = room.puzzle_what_int switch
                {
                    PuzzleRoomTable.Circle => PuzzleStrikeTable.CircleTarget,
                    PuzzleRoomTable.Picture => room.nemo_ok_string,
                    _ => room.puzzle_ran_string_final,
                };
                string now = string.Concat(Numbers(room));
                Assert.NotEqual(target, now);
            }
            // The draws vary from seed to seed.
            Assert.True(targets.Count > 10, code + " drew only " + targets.Count + " different rooms");
        }
    }

    /// <summary>
    /// The wrong attempts are counted in a static field. The second room still expects 0 after
    /// three strikes, so starting a room must reset it.
    /// </summary>
    [Fact]
    public void the_number_and_shape_hints_count_full_wrong_attempts_and_show_at_7_and_10()
    {
        foreach (var (code, at, line) in new[] { ("s054", 7, "If sum the numbers.. 9,9,9,9..?"), ("s091", 10, "Let's add a line that looks like a red flag.") })
        {
            using var game = Room(code, s => s.SetString("LANGUAGE_STRING", "ENGLISH"));
            text_script.language_string = "ENGLISH";
            var room = Puzzle(game);
            // Pedestals 1 to 3 struck: one is still empty, so no attempt is counted.
            for (int n = 1; n <= 3; n++)
            {
                room.puzzle_table_hit(n);
                game.RunSeconds(0.2f);
            }
            Assert.Equal(0, player_script.hint_num);
            // A wrong digit on pedestal 4 makes a full wrong attempt.
            int wrong = Enumerable.Range(1, 7).First(d => d != room.puzzle_ran_string_final[3] - '0');
            // The strikes pass through each digit up to the wrong one. For a target ending in 5
            // that is one strike and 1111; for one ending in 1 it is two, 1111 and 1112. Target
            // digits differ from each other, so neither solves the room and both count.
            for (int s = 0; s < wrong; s++)
            {
                room.puzzle_table_hit(4);
                game.RunSeconds(0.2f);
            }
            Assert.Equal(wrong, player_script.hint_num);
            Assert.False(game.Get("player_text_obj").ActiveSelf);

            // Sets the count to the threshold by hand instead of playing that many attempts; the
            // next strike leaves the room unsolved and brings up the line.
            player_script.hint_num = at;
            room.puzzle_table_hit(1);
            game.Tick();
            Assert.True(game.Get("player_text_obj").ActiveSelf, code + " showed no hint");
            Assert.Equal(line, game.Get("player_text").Get<Label>().Text);
        }
    }
}
