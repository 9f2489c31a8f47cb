/*
 * Opens one puzzle room, gathers the names in its sprite lists, adds others written out by hand,
 * and requires a look for each. It then checks that the symbols of a kind differ in name. No
 * object tree is walked, so a picture in neither the lists nor the written names goes unchecked.
 */
using Zorvane.Desktop.Looks;
using Zorvane.Tests.modes;

namespace Zorvane.Tests.window;

public class puzzle_looks_tests
{
    [Fact]
    public void every_picture_a_puzzle_room_shows_has_its_own_look_in_the_window()
    {
        using var game = PuzzleKit.Room("s010");
        var room = PuzzleKit.Puzzle(game);
        var looks = LookRegistry.CreateDefault();
        var lists = new[]
        {
            room.puzzle_gem_sprite_script, room.center_time_sprite_script, room.table_time_sprite_script, room.puzzle_number_sprite_script,
            room.table_number_sprite_script, room.puzzle_shape_center_sprite_script, room.puzzle_shape_table_sprite_script,
            room.nemo_pic_sprite_script, room.table_shine_sprite_script, room.skill_book_sprite_script,
        }.Concat(room.circle_sprite_script).Concat(room.table_sprite_script);
        var names = lists.SelectMany(l => l.sprite_img.Select(s => s.Name)).ToList();
        names.AddRange(new[] { "puzzle_statue", "puzzle_center", "puzzle_shape_centre", "puzzle_shape_flag", "puzzle_circle_frame",
            "puzzle_picture_board", "puzzle_picture_cover", "puzzle_arrow", "puzzle_book_glow" });

        Assert.All(names, n => Assert.True(looks.HasSprite(n), "no look for " + n));
        // Each kind's symbols are told apart by their number: seven gems, four clocks and hours, seven numerals, sixteen pieces.
        Assert.Equal(8, room.puzzle_gem_sprite_script.sprite_img.Select(s => s.Name).Distinct().Count());
        // The expected counts are one above the number of symbols, as each list brings one more
        // name: 4 + 1 = 5 here, 16 + 1 = 17 below.
        Assert.Equal(5, room.table_time_sprite_script.sprite_img.Select(s => s.Name).Distinct().Count());
        Assert.Equal(17, room.nemo_pic_sprite_script.sprite_img.Select(s => s.Name).Distinct().Count());
        // Delegates are equal when method and target match, so the two books must really be drawn
        // differently, not just both be known.
        Assert.NotEqual(looks.FindSprite("skill_book_0").Draw, looks.FindSprite("skill_book_1").Draw);
    }
}
