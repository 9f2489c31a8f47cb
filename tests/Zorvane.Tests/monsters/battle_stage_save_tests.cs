/*
 * Checks what battle_stage_save leaves behind: the zone's record of won codes, the selected zone,
 * the saved flag and the stored settings. Each test enters a battle through MonsterKit.Battle,
 * puts a starting record in place where it needs one, and calls the save directly instead of
 * winning a fight. The results are read mostly from static fields, so a test that saves twice has
 * to put back whatever it wants to see change.
 */
using Zorvane.Platform;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

public class battle_stage_save_tests
{
    [Fact]
    public void a_first_win_of_a030_is_recorded_once_in_zone_a_selects_zone_2_and_is_stored()
    {
        using var game = Battle("boss_normal", "a030", power: 30);
        game_manager.game_stage_clear_a = "a001a002";
        var m = Manager(game);

        m.battle_stage_save();

        Assert.Equal("a001a002a030", game_manager.game_stage_clear_a);
        Assert.Equal("", game_manager.game_stage_clear_b);
        Assert.Equal(2, map_script.zone_select_num);
        Assert.True(monster_manager.game_stage_save_bool);
        Assert.Equal("a001a002a030", game.Settings.GetString("GAME_STAGE_CLEAR_A"));
        // Battle empties the log as its last step, so this entry was written after the battle was
        // set up.
        Assert.Contains("game_manager.game_stage_select = a030", Log.Lines);

        // With zone and flag put back, the second save shows its own effect: a030 is already
        // recorded, so the zone stays 1, yet the flag is raised again.
        map_script.zone_select_num = 1;
        monster_manager.game_stage_save_bool = false;
        m.battle_stage_save();

        Assert.Equal("a001a002a030", game_manager.game_stage_clear_a);
        Assert.Equal(1, map_script.zone_select_num);
        Assert.True(monster_manager.game_stage_save_bool);
    }

    /// <summary>
    /// Zone 5 has no successor, so e030 stays on 5, and a029 shows that a stage before the last
    /// leaves the selection alone.
    /// </summary>
    [Theory]
    [InlineData("b030", 2, 3)]
    [InlineData("c030", 3, 4)]
    [InlineData("d030", 4, 5)]
    [InlineData("e030", 5, 5)]
    [InlineData("a029", 1, 1)]
    public void the_last_stage_of_a_zone_selects_the_next_zone(string code, int zone, int after)
    {
        using var game = Battle("", code, zone: zone);

        Manager(game).battle_stage_save();

        Assert.Equal(code, game_manager.stage_clear(code[0], false));
        Assert.Equal(after, map_script.zone_select_num);
    }

    /// <summary>
    /// Unlike a repeated a030 or c030, a repeated d030 moves the selection on, although the record
    /// gains nothing.
    /// </summary>
    [Fact]
    public void d030_won_again_in_zone_4_still_selects_zone_5()
    {
        using var game = Battle("", "d030", zone: 4);
        game_manager.game_stage_clear_d = "d029d030";

        Manager(game).battle_stage_save();

        Assert.Equal("d029d030", game_manager.game_stage_clear_d);
        Assert.Equal(5, map_script.zone_select_num);
    }

    [Fact]
    public void a_repeated_c030_leaves_the_zone_as_it_was()
    {
        using var game = Battle("", "c030", zone: 3);
        game_manager.game_stage_clear_c = "c030";

        Manager(game).battle_stage_save();

        Assert.Equal(3, map_script.zone_select_num);
    }

    /// <summary>
    /// The first save appends b012 and then s051 to b001; the second finds both in the record and
    /// appends neither.
    /// </summary>
    [Fact]
    public void hard_mode_records_the_code_and_the_skill_book_once_each_and_keeps_the_zone()
    {
        using var game = Battle("", "b012", zone: 2, hard: true);
        map_script.remember_map_select_skill_string = "s051";
        game_manager.game_stage_clear_hard_b = "b001";
        var m = Manager(game);

        m.battle_stage_save();
        m.battle_stage_save();

        Assert.Equal("b001b012s051", game_manager.game_stage_clear_hard_b);
        Assert.Equal("", game_manager.game_stage_clear_b);
        Assert.Equal(2, map_script.zone_select_num);
        Assert.Equal("b001b012s051", game.Settings.GetString("GAME_STAGE_CLEAR_HARD_B"));
    }

    /// <summary>
    /// In normal mode a first a030 selects zone 2; in hard mode the selection stays on 1.
    /// </summary>
    [Fact]
    public void hard_mode_without_a_skill_book_records_only_the_code()
    {
        using var game = Battle("", "a030", zone: 1, hard: true);
        map_script.remember_map_select_skill_string = "";

        Manager(game).battle_stage_save();

        Assert.Equal("a030", game_manager.game_stage_clear_hard_a);
        Assert.Equal(1, map_script.zone_select_num);
    }

    [Fact]
    public void normal_mode_never_records_the_skill_book()
    {
        using var game = Battle("", "a011", zone: 1);
        map_script.remember_map_select_skill_string = "s021";

        Manager(game).battle_stage_save();

        Assert.Equal("a011", game_manager.game_stage_clear_a);
    }

    /// <summary>
    /// The record is chosen by the selected zone, not by the letter in the code: with zone 0, a004
    /// does not reach zone a's record.
    /// </summary>
    [Fact]
    public void a_zone_outside_one_to_five_records_nothing_but_still_stores()
    {
        using var game = Battle("", "a004", zone: 0);

        Manager(game).battle_stage_save();

        Assert.Equal("", game_manager.game_stage_clear_a);
        Assert.True(monster_manager.game_stage_save_bool);
        // The fallback "missing" would come back for an absent key, so this tells a stored empty
        // record from one that was not written.
        Assert.Equal("", game.Settings.GetString("GAME_STAGE_CLEAR_A", "missing"));
    }
}
