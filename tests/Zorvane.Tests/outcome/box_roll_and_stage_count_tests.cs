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
        for (int i = 0; i < 200; i++)
        {
            game.Manager.box_roll();
            Assert.InRange(game.Manager.box_sprite_num, lowest, highest);
        }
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
        Assert.Contains(0, seen);
    }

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
        game.Manager.game_stage_clear_chk();
        Assert.Equal(count, game_manager.game_stage_clear);
    }
}
