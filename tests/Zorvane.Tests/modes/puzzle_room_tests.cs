/*
 * Enters puzzle rooms by their code and checks what the set-up leaves on the screen before and
 * after a first strike. PuzzleRoomTable maps a code to a kind and a design, and the theories
 * compare the room script, the visible objects and the map's own room lists against it. Room,
 * StandAt and Attack come from PuzzleKit and drive a simulated game.
 */
using Zorvane.Tests.core;
using static Zorvane.Tests.modes.PuzzleKit;

namespace Zorvane.Tests.modes;

/// <summary>The room frame: which puzzle each room's code sets up, the book it shows and the first room's guide arrow.</summary>
public class puzzle_room_tests
{
    /// <summary>
    /// Feeds the theory from the table itself, so a new room is tested without a new line here. Its
    /// kind must have an entry in shown, or the lookup throws.
    /// </summary>
    public static TheoryData<string, int, int> Rooms()
    {
        var rows = new TheoryData<string, int, int>();
        foreach (var r in PuzzleRoomTable.Rooms) rows.Add(r.Code, r.Kind, r.Design);
        return rows;
    }

    // The kinds' own objects that the set-up shows, by kind.
    private static readonly Dictionary<int, string[]> shown = new()
    {
        [1] = new[] { "puzzle_center_obj", "table_gem_set_obj" },
        [2] = new[] { "puzzle_center_obj", "center_time_set_obj", "table_time_set_obj" },
        [3] = new[] { "circle_pic_obj" },
        [4] = new[] { "shape_center_obj", "shape_table_set", "puzzle_shape_flag_obj" },
        [5] = new[] { "nemo_pic_center_obj" },
        [6] = new[] { "puzzle_center_obj", "center_number_obj", "table_number_obj" },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void every_room_code_sets_up_its_kind_its_design_and_its_book(string code, int kind, int design)
    {
        using var game = Room(code);
        var room = Puzzle(game);

        Assert.Equal(kind, room.puzzle_what_int);
        Assert.Equal(kind, game_manager.stage_info.Puzzle.Kind);
        // Kinds 1, 2 and 6 share puzzle_center_obj, hence Distinct. Checking every name also
        // proves that the objects of the other kinds stay hidden.
        var all = shown.Values.SelectMany(v => v).Distinct();
        Assert.All(all, name => Assert.Equal(shown[kind].Contains(name), game.Get(name).ActiveSelf));
        // With design 0 the value is compared with itself and always passes; the range check from
        // 1 to 4 below is then what holds the drawn picture in bounds.
        if (kind == PuzzleRoomTable.Circle) Assert.Equal(design == 0 ? room.circle_what_int : design, room.circle_what_int);
        if (kind == PuzzleRoomTable.Picture) Assert.Equal(design == 0 ? room.nemo_pic_what_int : design, room.nemo_pic_what_int);
        Assert.InRange(kind == PuzzleRoomTable.Circle ? room.circle_what_int : kind == PuzzleRoomTable.Picture ? room.nemo_pic_what_int : 1,
            1, 4);
        Assert.True(bg_script.puzzle_start_bool);
        Assert.True(room.skill_book_obj.ActiveSelf);
        // The last digit of the code picks the cover: s010 shows skill_book_0, s093 shows
        // skill_book_1.
        Assert.Equal(code[3] == '0' ? "skill_book_0" : "skill_book_1", room.skill_book_SpriteRenderer.Sprite!.Name);
        Assert.All(room.table_BoxCollider2D, c => Assert.True(c.Enabled));
        Assert.False(room.skill_book_BoxCollider2D.Enabled);
        // Only the first room, and only while its skill is not owned, points the way.
        game.RunSeconds(0.6f);
        Assert.Equal(code == "s010", room.puzzle_arrow_obj.ActiveSelf);
    }

    /// <summary>
    /// Of also answers for s015, a room without a puzzle, with kind 0 and design 0.
    /// </summary>
    [Theory]
    [InlineData("s093", 1, 0)]
    [InlineData("s034", 2, 0)]
    [InlineData("s051", 3, 3)]
    [InlineData("s090", 3, 0)]
    [InlineData("s091", 4, 0)]
    [InlineData("s071", 5, 4)]
    [InlineData("s094", 5, 0)]
    [InlineData("s054", 6, 0)]
    [InlineData("s015", 0, 0)]
    public void the_table_holds_every_room_of_the_map_and_nothing_else(string code, int kind, int design)
    {
        Assert.Equal(new PuzzleRoom(code, kind, design), PuzzleRoomTable.Of(code));
        // Both lists are sorted and compared in full, so a missing, an extra or a doubled code
        // fails.
        var map_rooms = StageTable.NormalRooms.Select(r => r.Code).Concat(StageTable.RuneRooms.Select(r => r.Code)).Order();
        Assert.Equal(map_rooms, PuzzleRoomTable.Rooms.Select(r => r.Code).Order());
    }

    /// <summary>
    /// With kind 0 a strike still plays score_up, but neither the compared string nor a pedestal's
    /// number may move.
    /// </summary>
    [Fact]
    public void a_room_without_a_puzzle_has_its_pedestals_and_book_and_its_strikes_only_sound()
    {
        using var game = Room("s015");
        var room = Puzzle(game);
        Assert.Equal(0, room.puzzle_what_int);
        Assert.Equal("skill_book_1", room.skill_book_SpriteRenderer.Sprite!.Name);
        string now = room.puzzle_table_now_string;
        FlowGame.Sounds(game);

        StandAt(game, 2);
        Attack(game);

        Assert.Contains("score_up", FlowGame.Sounds(game));
        Assert.Equal(now, room.puzzle_table_now_string);
        Assert.All(new[] { room.table_gem_number, room.table_time_number, room.table_number, room.table_shape_number },
            numbers => Assert.Equal(new[] { 0, 0, 0, 0 }, numbers));
    }

    [Fact]
    public void the_first_room_points_at_the_first_pedestal_until_the_first_strike_and_not_once_its_skill_is_owned()
    {
        using var game = Room("s010");
        var room = Puzzle(game);
        game.RunSeconds(0.6f);
        Assert.True(room.puzzle_arrow_obj.ActiveSelf);
        // Sixty frames, one second, must take the arrow from about -0.1 up to about 0, so both
        // ends of its movement are seen.
        var heights = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            game.Tick();
            heights.Add(room.puzzle_arrow_obj.Transform.LocalPosition.Y);
        }
        Assert.InRange(heights.Min(), -0.1f - 1e-4f, -0.09f);
        Assert.InRange(heights.Max(), -0.01f, 1e-4f);

        StandAt(game, 1);
        Attack(game);
        Assert.False(room.puzzle_arrow_obj.ActiveSelf);

        // Owning the skill is read on entry, so the room has to be left for the map and entered
        // again before the arrow can stay away.
        game_manager.skill_1_string = "s010";
        game_manager.game_state = game_manager.state_map;
        FlowGame.Fade(game);
        Enter(game, "s010");
        game.RunSeconds(1);
        Assert.False(room.puzzle_arrow_obj.ActiveSelf);
    }
}
