/*
 * Tests how a battle passes from wave to wave: the reset to wave one, the counter of kills still
 * needed, the decision whether a wave is over, and the clearing and restarting of the field. Most
 * tests build a battle for a stage kind with Battle, write the static counters of game_manager by
 * hand, make one call on the manager and read the counters, slots and counter text back. The
 * decision itself is tested as a plain table through wave_decide. The tests after that table call
 * wave_chk and show some of the decided steps taking effect on the objects. The counters are
 * shared static state, so a test sets them after Battle and before the call under test.
 */
using Zorvane.Platform;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

public class monster_manager_waves_tests
{
    /// <summary>
    /// Each row pairs a stage kind with the number of kills stored in monster_kill_max for wave
    /// one. The day-arrow dungeon is given its flag as well as its kind, and then gets the same 85
    /// as the arrow stage.
    /// </summary>
    [Theory]
    [InlineData("", false, 10)]
    [InlineData("adven", false, 10)]
    [InlineData("dungeon_day_boss", false, 10)]
    [InlineData("top_arrow", false, 85)]
    [InlineData("dungeon_day_arrow", true, 85)]
    [InlineData("rabbit", false, 35)]
    [InlineData("tower", false, 35)]
    [InlineData("boss_normal", false, 15)]
    [InlineData("boss_stage", false, 15)]
    [InlineData("dungeon_rank", false, 15)]
    [InlineData("world_boss", false, 15)]
    public void wave_reset_starts_wave_one_with_the_kill_limit_of_the_stage_kind(string kind, bool day_arrow, int limit)
    {
        using var game = Battle(kind);
        // All four counters start at values that differ from the expected 1, 0, 0 and 0, so a
        // reset that left any of them alone would show up.
        game_manager.wave_num = 3;
        game_manager.monster_kill_chk = 17;
        game_manager.monster_spawn_num = 4;
        game_manager.boss_die_chk_int = 2;
        bg_script.dungeon_day_arrow_bool = day_arrow;

        Manager(game).wave_reset();

        // boss_die_chk_int counts the bosses alive, whatever its name suggests: setting up a boss
        // raises it, so a fresh wave one has to begin at 0.
        Assert.Equal((1, limit, 0, 0, 0), (game_manager.wave_num, game_manager.monster_kill_max, game_manager.monster_kill_chk,
            game_manager.monster_spawn_num, game_manager.boss_die_chk_int));
    }

    /// <summary>
    /// The number comes from the stage kind, while the ", BOSS" ending has two sources. An ordinary
    /// stage adds it when a boss is alive, so 0 bosses give "20" and 1 gives "20, BOSS". The boss,
    /// world-boss and rank stages add it even with none alive, and a tower with one alive still
    /// opens with a bare "50". For the day-boss dungeon the flag decides: "BOSS" with it, "20"
    /// without.
    /// </summary>
    [Theory]
    // kind, day-arrow flag, day-boss flag, trap flag, bosses alive, the counter's text (null: hidden)
    [InlineData("", false, false, false, 0, "20")]
    [InlineData("", false, false, false, 1, "20, BOSS")]
    [InlineData("top_arrow", false, false, false, 0, "100")]
    [InlineData("dungeon_day_arrow", true, false, false, 0, "100")]
    [InlineData("rabbit", false, false, false, 0, "50")]
    [InlineData("tower", false, false, false, 1, "50")]
    [InlineData("boss_normal", false, false, false, 0, "30")]
    [InlineData("boss_stage", false, false, false, 0, "30, BOSS")]
    [InlineData("world_boss", false, false, false, 0, "30, BOSS")]
    [InlineData("dungeon_rank", false, false, false, 0, "30, BOSS")]
    [InlineData("dungeon_day_boss", false, true, false, 1, "BOSS")]
    [InlineData("dungeon_day_boss", false, false, false, 0, "20")]
    [InlineData("skill_puzzle", false, false, false, 0, null)]
    [InlineData("adven", false, false, false, 0, null)]
    [InlineData("dungeon_day_trap", false, false, true, 0, null)]
    [InlineData("dungeon_day_trap", false, false, false, 0, null)]
    public void kill_chk_first_writes_the_first_counter_text_of_the_stage_kind(string kind, bool day_arrow, bool day_boss,
        bool trap, int bosses, string? text)
    {
        using var game = Battle(kind);
        bg_script.dungeon_day_arrow_bool = day_arrow;
        bg_script.dungeon_day_boss_bool = day_boss;
        bg_script.dungeon_day_adven_bool = trap;
        game_manager.boss_die_chk_int = bosses;
        var m = Manager(game);
        // Hiding first gives each row the same start, so a counter that ends up shown was shown by
        // kill_chk_first. It also leaves the text at "20", which means the rows expecting "20"
        // rest mainly on the visibility check.
        m.kill_chk_hide();

        m.kill_chk_first();

        Assert.Equal(text is not null, m.kill_chk_obj.ActiveSelf);
        // Rows with a null text only require the counter to stay hidden; what its text holds then
        // is left open.
        if (text is not null) Assert.Equal(text, m.kill_chk_text.Text);
    }

    [Fact]
    public void kill_chk_hide_hides_the_counter_and_readies_twenty()
    {
        using var game = Battle();
        var m = Manager(game);
        // The counter starts shown and with an old text, so both effects of hiding can be seen:
        // the object goes off and the text returns to the opening number of an ordinary stage.
        m.kill_chk_obj.SetActive(true);
        m.kill_chk_text.Text = "3, BOSS";

        m.kill_chk_hide();

        Assert.False(m.kill_chk_obj.ActiveSelf);
        Assert.Equal("20", m.kill_chk_text.Text);
    }

    /// <summary>
    /// In these rows the number is the kill limit plus a margin, less the kills: the margin is 10
    /// in the first wave of an ordinary stage and 15 elsewhere. So 10 + 10 - 13 gives 7, and 85 +
    /// 15 - 10 gives 90. The result is not held at zero, as 22 kills against 20 give -2. The ending
    /// ", BOSS" follows the bosses alive here, whatever their number.
    /// </summary>
    [Theory]
    // kind, wave, kill limit, kills, bosses alive, text
    [InlineData("", 1, 10, 0, 0, "20")]
    [InlineData("", 1, 10, 13, 0, "7")]
    [InlineData("", 1, 10, 20, 0, "0")]
    [InlineData("", 1, 10, 22, 0, "-2")]
    [InlineData("", 1, 10, 3, 1, "17, BOSS")]
    [InlineData("", 2, 15, 5, 0, "25")]
    [InlineData("", 3, 25, 40, 0, "0")]
    [InlineData("top_arrow", 1, 85, 10, 0, "90")]
    [InlineData("tower", 1, 35, 0, 2, "50, BOSS")]
    [InlineData("boss_normal", 2, 15, 0, 1, "30, BOSS")]
    [InlineData("dungeon_rank", 2, 15, 29, 0, "1")]
    public void kill_chk_shows_the_kills_still_needed(string kind, int wave, int limit, int kills, int bosses, string text)
    {
        using var game = Battle(kind);
        game_manager.wave_num = wave;
        game_manager.monster_kill_max = limit;
        game_manager.monster_kill_chk = kills;
        game_manager.boss_die_chk_int = bosses;

        // The call goes in through game.Manager while the text is read from Manager(game), so the
        // rows also hold the link between the two.
        game.Manager.kill_chk();

        Assert.Equal(text, Manager(game).kill_chk_text.Text);
    }

    /// <summary>
    /// Only waves one to three have a number to work out. In wave four kill_chk_int keeps its 7 in
    /// spite of the 30 kills, and the text is still written from it.
    /// </summary>
    [Fact]
    public void kill_chk_of_a_wave_beyond_three_keeps_the_last_number()
    {
        using var game = Battle();
        var m = Manager(game);
        m.kill_chk_int = 7;
        game_manager.wave_num = 4;
        game_manager.monster_kill_chk = 30;

        m.kill_chk();

        Assert.Equal("7", m.kill_chk_text.Text);
    }

    /// <summary>
    /// The steps are listed in the order they are to be carried out, and an empty string means the
    /// wave goes on. An ordinary stage needs 20, 30 and 40 kills in its three waves, with nobody
    /// left alive. Tower, rabbit and arrow stages end at 50, 50 and 100 kills even with ordinary
    /// monsters alive, but a living boss holds the tower. With 0 hit points the last wave of an
    /// ordinary stage is not won, though its first wave still leads on. The day-boss dungeon
    /// ignores kills and looks at its bosses.
    /// </summary>
    [Theory]
    // kind, wave, kills, ordinary alive, bosses alive, hit points, what wave_chk does
    [InlineData("boss_normal", 1, 30, 0, 0, 100, "HideCounter AllReset RightMove")]
    [InlineData("boss_normal", 1, 29, 0, 0, 100, "")]
    [InlineData("boss_normal", 2, 30, 0, 0, 100, "HideCounter AllReset StageSave BattleWin")]
    [InlineData("boss_normal", 2, 35, 0, 1, 100, "")]
    [InlineData("boss_normal", 2, 30, 0, 0, 0, "")]
    [InlineData("", 1, 20, 0, 0, 100, "HideCounter RightMove AllReset")]
    [InlineData("", 1, 20, 0, 0, 0, "HideCounter RightMove AllReset")]
    [InlineData("", 1, 19, 0, 0, 100, "")]
    [InlineData("", 1, 25, 1, 0, 100, "")]
    [InlineData("", 1, 25, 0, 1, 100, "")]
    [InlineData("", 2, 30, 0, 0, 100, "HideCounter AllReset RightMove")]
    [InlineData("", 3, 40, 0, 0, 100, "HideCounter StageSave BattleWin")]
    [InlineData("", 3, 40, 0, 0, 0, "")]
    [InlineData("", 3, 39, 0, 0, 100, "")]
    [InlineData("adven", 1, 20, 0, 0, 100, "HideCounter RightMove AllReset")]
    [InlineData("tower", 1, 50, 0, 1, 100, "")]
    [InlineData("tower", 1, 50, 3, 0, 100, "HideCounter AllReset TowerNext")]
    [InlineData("tower", 1, 20, 0, 0, 0, "HideCounter RightMove AllReset")]
    [InlineData("rabbit", 1, 50, 5, 0, 100, "HideCounter AllReset BattleWin")]
    [InlineData("rabbit", 1, 49, 0, 0, 100, "")]
    [InlineData("top_arrow", 1, 100, 3, 0, 100, "HideCounter AllReset StageSave BattleWin")]
    [InlineData("top_arrow", 1, 100, 0, 0, 0, "")]
    [InlineData("boss_stage", 1, 30, 0, 0, 100, "HideCounter AllReset BattleWin")]
    [InlineData("world_boss", 2, 31, 0, 0, 100, "HideCounter AllReset BattleWin")]
    [InlineData("world_boss", 1, 30, 0, 1, 100, "")]
    [InlineData("dungeon_rank", 1, 30, 0, 0, 100, "HideCounter RightMove AllReset")]
    [InlineData("dungeon_rank", 2, 30, 0, 0, 100, "HideCounter AllReset BattleWin")]
    [InlineData("dungeon_rank", 3, 30, 0, 0, 100, "")]
    [InlineData("dungeon_day_boss", 1, 0, 0, 0, 100, "HideCounter RightMove HideBosses")]
    [InlineData("dungeon_day_boss", 1, 0, 0, 1, 100, "")]
    [InlineData("dungeon_day_boss", 2, 0, 0, 0, 0, "HideCounter BattleWin HideBosses")]
    [InlineData("dungeon_day_boss", 3, 0, 0, 0, 100, "")]
    [InlineData("dungeon_day_arrow", 1, 100, 5, 0, 100, "HideCounter AllReset BattleWin")]
    [InlineData("dungeon_day_arrow", 1, 100, 5, 0, 0, "")]
    [InlineData("dungeon_day_trap", 1, 20, 0, 0, 100, "HideCounter RightMove AllReset")]
    public void wave_chk_decides_by_the_stage_kind_the_wave_the_field_and_the_heroine(string kind, int wave, int kills,
        int alive, int bosses, int hp, string steps)
    {
        // wave_decide works from its arguments alone, so no battle is built here. Joining the
        // steps with spaces makes their order part of the check: "RightMove AllReset" and
        // "AllReset RightMove" are different results.
        var decided = monster_manager.wave_decide(kind, wave, kills, alive, bosses, hp);

        Assert.Equal(steps, string.Join(' ', decided));
    }

    [Fact]
    public void a_boss_normal_first_wave_clears_the_field_and_opens_the_next_area()
    {
        using var game = Battle("boss_normal", "a002", power: 2);
        var m = Manager(game);
        Kinds(game, "slime_1");
        var slot = Activate(Slot(game, 4));
        m.kill_chk_obj.SetActive(true);
        // The limit is read before the call, because the test is about how far it moves, not where
        // it starts.
        float right = game.Get("bg_limit_right").Transform.LocalPosition.X;
        game_manager.monster_kill_chk = 30;
        // Activating the slot counted it as alive. Putting the count back to 0 gives the field of
        // the decision row for 30 kills in wave one, while a shown slot remains for the reset to
        // hide.
        game_manager.monster_spawn_num = 0;

        m.wave_chk();

        Assert.False(m.kill_chk_obj.ActiveSelf);
        Assert.False(slot.GameObject.ActiveSelf);
        Assert.False(slot.Enabled);
        Assert.Equal(right + 3500, game.Get("bg_limit_right").Transform.LocalPosition.X);
        Assert.Equal(0, game_manager.monster_kill_chk);
        // Wave one of two only moves the right limit by 3500 and clears the kills; the win belongs
        // to wave two.
        Assert.False(player_script.battle_win_bool);
    }

    /// <summary>
    /// The decision for wave three of an ordinary stage holds no AllReset, unlike that for its
    /// first two waves. The slot shown beforehand must therefore still be shown after the win, and
    /// the stage code given to Battle becomes the recorded one.
    /// </summary>
    [Fact]
    public void the_last_wave_of_a_normal_stage_records_the_stage_and_wins_without_clearing_the_slots()
    {
        using var game = Battle("", "a004");
        var m = Manager(game);
        Kinds(game, "slime_1");
        var slot = Activate(Slot(game, 2));
        game_manager.monster_spawn_num = 0;
        game_manager.wave_num = 3;
        game_manager.monster_kill_chk = 40;

        m.wave_chk();

        Assert.Equal("a004", game_manager.game_stage_clear_a);
        Assert.True(player_script.battle_win_bool);
        Assert.True(slot.GameObject.ActiveSelf);
        Assert.False(m.kill_chk_obj.ActiveSelf);
    }

    [Fact]
    public void a_tower_floor_with_a_boss_alive_goes_on_at_fifty_kills()
    {
        using var game = Battle("tower", "");
        tower_script.floor_select_num = 5;
        var m = Manager(game);
        Kinds(game, "slime_1", "orcknight");
        // Activating the boss raises the count of bosses alive to 1. That alone holds the floor,
        // since 50 kills with none alive would lead to the next one.
        var boss = Activate(Boss(game, 1));
        m.kill_chk_obj.SetActive(true);
        game_manager.monster_kill_chk = 50;
        game_manager.monster_spawn_num = 0;

        m.wave_chk();

        Assert.True(m.kill_chk_obj.ActiveSelf);
        Assert.True(boss.GameObject.ActiveSelf);
        Assert.False(game.Manager.player_obj_player_script.tower_next_bool);
    }

    [Fact]
    public void the_day_boss_dungeon_hides_its_bosses_but_leaves_the_monster_slots()
    {
        using var game = Battle("dungeon_day_boss", "");
        var m = Manager(game);
        Kinds(game, "slime_1", "orcknight", "ent");
        var slot = Activate(Slot(game, 1));
        var boss = Boss(game, 2);
        boss.GameObject.SetActive(true);
        // wave_chk goes by the count of bosses alive and not by which slots are shown. With the
        // count at 0 the dungeon moves on, and HideBosses then has a boss that is still shown to
        // put away.
        game_manager.boss_die_chk_int = 0;

        m.wave_chk();

        Assert.False(boss.GameObject.ActiveSelf);
        Assert.True(slot.GameObject.ActiveSelf);
        Assert.False(m.kill_chk_obj.ActiveSelf);
    }

    /// <summary>
    /// The offset is the wave number times 4300, so wave two gives 8600, and each monster slot
    /// lands at that offset plus its own entry in monster_first_pos_x.
    /// </summary>
    [Fact]
    public void monster_all_reset_hides_every_slot_and_sets_the_monster_slots_4300_further_per_wave()
    {
        using var game = Battle();
        var m = Manager(game);
        Kinds(game, "slime_1", "orcknight");
        Activate(Slot(game, 1));
        Activate(Slot(game, 15));
        Activate(Boss(game, 6));
        game_manager.wave_num = 2;

        m.monster_all_reset();

        Assert.Equal(0, game_manager.boss_die_chk_int);
        Assert.Equal(8600, m.reset_pos_x);
        // Only slots 1 and 15 were activated, but all fifteen are checked: the reset also moves
        // slots that were not in use. For bosses only the hiding is checked.
        for (int n = 1; n <= 15; n++)
        {
            Assert.Equal(8600 + m.monster_first_pos_x[n - 1], X(Slot(game, n)));
            Assert.Equal(-100, Slot(game, n).Transform.LocalPosition.Y);
        }
        Assert.All(m.all_slots, s => Assert.False(s.GameObject.ActiveSelf));
        Assert.All(m.all_slots, s => Assert.False(s.Enabled));
    }

    [Theory]
    // kind, wave reached, kill limit, counter text
    [InlineData("", 2, 15, "30")]
    [InlineData("", 3, 25, "40")]
    [InlineData("boss_normal", 2, 15, "30, BOSS")]
    [InlineData("dungeon_rank", 2, 15, "30, BOSS")]
    [InlineData("boss_stage", 2, 15, "30, BOSS")]
    public void wave_next_starts_the_next_wave_with_its_limit_and_counter(string kind, int wave, int limit, string text)
    {
        using var game = Battle(kind);
        var m = Manager(game);
        Kinds(game, "goblin_soldier");
        // wave_next raises the wave number itself, so the test begins one wave earlier. The other
        // counters hold leftovers of that wave, which must not carry over.
        game_manager.wave_num = wave - 1;
        game_manager.monster_kill_chk = 30;
        game_manager.monster_spawn_num = 3;
        game_manager.boss_die_chk_int = 1;

        m.wave_next();

        Assert.Equal(wave, game_manager.wave_num);
        Assert.Equal(limit, game_manager.monster_kill_max);
        Assert.Equal(0, game_manager.monster_kill_chk);
        Assert.Equal(0, game_manager.boss_die_chk_int);
        Assert.True(m.kill_chk_obj.ActiveSelf);
        Assert.Equal(text, m.kill_chk_text.Text);
        Assert.True(Slot(game, 1).GameObject.ActiveSelf);
        // No frame has run yet, so the first pair of monsters is set up within the call itself.
        // The old count of 3 was cleared and the pair then made it 2; without the clearing it
        // would be 5.
        Assert.Equal(2, game_manager.monster_spawn_num);
    }

    [Fact]
    public void wave_next_of_the_day_boss_dungeon_brings_bosses_two_and_three_only()
    {
        using var game = Battle("dungeon_day_boss", "");
        Kinds(game, "slime_1", "orcknight", "ent", "golem");

        Manager(game).wave_next();
        // The bosses come from a spawn that runs over several frames, so time must pass before the
        // slots are read.
        game.RunSeconds(1);

        Assert.False(Boss(game, 1).GameObject.ActiveSelf);
        Assert.True(Boss(game, 2).GameObject.ActiveSelf);
        Assert.True(Boss(game, 3).GameObject.ActiveSelf);
        Assert.Equal(2, game_manager.boss_die_chk_int);
        Assert.All(Manager(game).monster_monster_script, s => Assert.False(s.GameObject.ActiveSelf));
        // The text asks for 30 kills, although this dungeon is decided by its bosses alone and
        // brings no ordinary monsters.
        Assert.Equal("30, BOSS", Manager(game).kill_chk_text.Text);
    }

    /// <summary>
    /// Starting a wave normally shows the counter again. The trap dungeon has no counter text, so
    /// here it must stay hidden.
    /// </summary>
    [Fact]
    public void wave_next_in_the_trap_dungeon_keeps_the_counter_hidden()
    {
        using var game = Battle("dungeon_day_trap", "");
        Kinds(game, "slime_1");

        Manager(game).wave_next();

        Assert.False(Manager(game).kill_chk_obj.ActiveSelf);
    }
}
