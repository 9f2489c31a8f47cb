/*
 * Pins down two results of the game manager: the reward box picture a roll leads to, and the
 * number of cleared stages held in the zone records. The roll is checked first as a plain mapping
 * from number to picture, then through box_roll, which also reads the stage kind, the hard flag
 * and the won flag. The count is checked by writing the records, running game_stage_clear_chk and
 * reading its total. All of this is static state, so a game is started before a test writes to it.
 */
namespace Zorvane.Tests.outcome;

public class box_roll_and_stage_count_tests
{
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    [InlineData(20, 2)]
    [InlineData(21, 0)]
    [InlineData(199, 0)]
    public void the_roll_picks_the_best_box_for_0_and_1_the_fine_box_up_to_20_and_else_the_plain_box(int ran, int picture) =>
        Assert.Equal(picture, game_manager.box_sprite_of(ran));

    [Theory]
    [InlineData("world_boss", 1, false, 4, 4)]
    [InlineData("dungeon_day_boss", 0, true, 4, 4)]
    [InlineData("dungeon_day_trap", 1, true, 4, 4)]
    [InlineData("boss_stage", 1, false, 2, 4)]
    [InlineData("world_boss", 0, false, 2, 4)]
    public void some_stages_never_give_a_lesser_box(string kind, int hard, bool won, int lowest, int highest)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        game_manager.stage_select_string = kind;
        game_manager.hard_mode_chk = hard;
        player_script.battle_win_bool = won;
        // The roll is random, so a single one could land in the range by luck; 200 in a row show
        // that the lower limit holds.
        for (int i = 0; i < 200; i++)
        {
            game.Manager.box_roll();
            Assert.InRange(game.Manager.box_sprite_num, lowest, highest);
        }
        // The raw number is logged even where the stage kind fixes the picture, and the line must
        // match the latest roll.
        Assert.Contains("BOX_RAN = " + game.Manager.box_ran, Log.Lines);
    }

    [Fact]
    public void a_day_dungeon_not_yet_won_rolls_like_any_stage()
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        game_manager.stage_select_string = "dungeon_day_boss";
        var seen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            game.Manager.box_roll();
            seen.Add(game.Manager.box_sprite_num);
        }
        // Picture 0 comes from a roll of 21 or more, so seeing it once is enough to show that no
        // lower limit applied.
        Assert.Contains(0, seen);
    }

    [Theory]
    // zone, the skill-room codes its normal record is searched for
    [InlineData('a', "s010 s011 s020 s080 s012 s030 s021 s081")]
    [InlineData('b', "s022 s040 s031 s082 s032 s013 s050 s041")]
    [InlineData('c', "s023 s083 s042 s051 s033 s043 s052 s070")]
    [InlineData('d', "s071 s053 s072 s060 s061 s073 s062 s063")]
    [InlineData('e', "s090 s091 s092 s093")]
    public void each_zone_s_skill_rooms_in_its_normal_record_do_not_count_as_stages(char zone, string rooms)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        // Empties the normal and hard records of all five zones, so that only the record under
        // test can add to the total.
        foreach (var z in "abcde")
        {
            game_manager.set_stage_clear(z, false, "");
            game_manager.set_stage_clear(z, true, "");
        }
        // For zone e this builds e001s090s091s092s093: 20 characters, 5 codes, less 4 rooms, which
        // leaves 1.
        game_manager.set_stage_clear(zone, false, zone + "001" + rooms.Replace(" ", "", StringComparison.Ordinal));

        game.Manager.game_stage_clear_chk();

        Assert.Equal(1, game_manager.game_stage_clear);
    }

    /// <summary>
    /// Whole codes are counted per record: a001a0 gives 1 and b00 gives 0, though their 9
    /// characters together would make 2. A room listed twice is taken off once, so a001s010s010 is
    /// 3 - 1 = 2. Room s010 belongs to zone a and therefore still counts in b's record.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", 0)]
    [InlineData("a001a002s010", "", "", "", 2)]
    [InlineData("", "a001a002s010", "", "", 3)]
    [InlineData("a001s010s010", "", "", "", 2)]
    [InlineData("", "", "b001s010", "", 2)]
    [InlineData("", "", "b001s022", "", 1)]
    [InlineData("a001a0", "", "b00", "", 1)]
    [InlineData("", "", "", "b001b002", 2)]
    public void the_stage_count_takes_four_characters_a_code_less_each_zone_s_own_rooms_of_its_normal_record(string normal_a,
        string hard_a, string normal_b, string hard_b, int count)
    {
        using var game = TestGame.Start(s => s.SetInt("TUTORIAL_SAVE_CHK", 1));
        game_manager.game_stage_clear_a = normal_a;
        game_manager.game_stage_clear_hard_a = hard_a;
        game_manager.game_stage_clear_b = normal_b;
        game_manager.game_stage_clear_hard_b = hard_b;
        foreach (var zone in new[] { 'c', 'd', 'e' })
        {
            game_manager.set_stage_clear(zone, false, "");
            game_manager.set_stage_clear(zone, true, "");
        }

        game.Manager.game_stage_clear_chk();
        Assert.Equal(count, game_manager.game_stage_clear);
        // A second run must give the same total, which shows that it is worked out afresh and not
        // added to the last one.
        game.Manager.game_stage_clear_chk();
        Assert.Equal(count, game_manager.game_stage_clear);
    }
}
