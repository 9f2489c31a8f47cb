/*
 * Checks what follows when a monster's hit points run out: shake, experience, slide, loot, fade,
 * and then its return or its removal. A test fields a monster, kills it and reads the immediate
 * effects before any frame runs; the later ones are read after whole_death seconds. The outcome
 * hangs on static counters in game_manager, the kills, the kill goal and the monsters on the
 * field, which tests set before the kill to steer it.
 */
using Zorvane.Platform;
using static Zorvane.Tests.monsters.MonsterKit;

namespace Zorvane.Tests.monsters;

public class monster_death_tests
{
    /// <summary>
    /// Seconds of frames that cover the slide, the fade and the return or removal; a shorter run
    /// would read the monster halfway through.
    /// </summary>
    private const float whole_death = 2.5f;

    /// <summary>
    /// The skin goes on before the slot is activated, so that it comes out set up as this kind. The
    /// slot number counts within bosses or within ordinary slots.
    /// </summary>
    private static monster_script Fielded(TestGame game, string kind, bool boss = false, int slot = 1)
    {
        var s = boss ? Boss(game, slot) : Slot(game, slot);
        s.monster_SkeletonAnimation.SetSkin(kind);
        return Activate(s);
    }

    /// <summary>
    /// Puts the next level far out of reach, so that the experience granted stays in player_now_exp
    /// and can be compared directly.
    /// </summary>
    private static void NoLevelUp(TestGame game)
    {
        game_manager.player_lv = 1;
        game_manager.player_now_exp = 0;
        game.Manager.player_next_exp = 100000;
        game_manager.pet_now_string = "";
    }

    /// <summary>
    /// At power 3 an ordinary kind grants 3, gnoll_knight twice that and a boss ten times, 30. The
    /// arrow and hunting stages grant 1 whatever the power, and the arrow stage shakes less.
    /// </summary>
    [Theory]
    // stage kind, code, kind, boss slot, power, experience, shake amplitude
    [InlineData("", "a004", "slime_1", false, 3, 3, 2.3f)]
    [InlineData("", "a004", "gnoll_knight", false, 3, 6, 2.3f)]
    [InlineData("boss_normal", "a002", "slimeknight", true, 3, 30, 2.3f)]
    [InlineData("top_arrow", "a010", "bat", false, 3, 1, 1f)]
    [InlineData("rabbit", "a999", "rabbit", false, 3, 1, 2.3f)]
    public void a_death_shakes_the_camera_and_grants_experience_by_kind_and_stage(string stage, string code, string kind,
        bool boss, int power, int exp, float amplitude)
    {
        using var game = Battle(stage, code, power);
        NoLevelUp(game);
        var s = Fielded(game, kind, boss);

        Kill(s);

        Assert.Equal(exp, game_manager.player_now_exp);
        Assert.Equal(amplitude, game.Manager.shake_float);
        Assert.Equal(stage == "top_arrow" ? "fly_groggy" : "groggy", s.monster_SkeletonAnimation.AnimationName);
        // The groggy animation must play once and hold, not loop, while the body fades.
        Assert.False(s.monster_SkeletonAnimation.GetCurrent(0)!.Loop);
        Assert.False(s.this_BoxCollider2D.Enabled);
    }

    [Fact]
    public void the_dying_monster_slides_two_or_three_hundred_away_from_its_facing()
    {
        using var game = Battle();
        var s = Fielded(game, "goblin_soldier");
        PlaceX(s.GameObject, 500);
        // Facing left, so the slide must go right, to higher x.
        s.monster_direct = -1;

        Kill(s);
        // Read straight after the kill, while the target still belongs to this death.
        float target = s.critical_push_target_x_pos;
        game.RunSeconds(0.3f);

        Assert.Contains(s.push_down_x_pos_float, new[] { 2f, 3f });
        // The roll is in hundreds: 2 gives a target of 700 and 3 gives 800.
        Assert.Equal(500 + s.push_down_x_pos_float * 100, target);
        // The slide may still be under way after 0.3 s, so any place between the start and the
        // target will do.
        Assert.InRange(X(s), 501, target);
    }

    /// <summary>
    /// The last array is indexed by the loot roll, and an empty string means no drop. On the
    /// hunting stage rolls 0 and 1 give a gem and 2 a rabbit.
    /// </summary>
    public static IEnumerable<object[]> LootCases()
    {
        yield return new object[] { "", "a004", "goblin_soldier", new[] { "monster", "" } };
        yield return new object[] { "rabbit", "a999", "rabbit", new[] { "gem", "gem", "rabbit" } };
        yield return new object[] { "top_arrow", "a010", "bat", new[] { "", "" } };
    }

    [Theory]
    [MemberData(nameof(LootCases))]
    public void the_loot_follows_the_roll(string stage, string code, string kind, string[] by_roll)
    {
        using var game = Battle(stage, code);
        var s = Fielded(game, kind);
        // A high goal keeps twelve kills within the limit, so the same monster comes back and can
        // be killed again.
        game_manager.monster_kill_max = 100;
        var seen = new HashSet<int>();
        for (int i = 0; i < 12; i++)
        {
            // Without clearing, drops of earlier kills would count towards this one.
            Log.Clear();
            Kill(s);
            game.RunSeconds(whole_death);
            var drops = Log.Lines.Where(l => l.StartsWith("item_drop ", StringComparison.Ordinal)).ToList();
            string expected = by_roll[s.item_drop_ran];
            if (expected.Length == 0) Assert.Empty(drops);
            else Assert.StartsWith("item_drop " + expected + " ", Assert.Single(drops));
            seen.Add(s.item_drop_ran);
        }
        // Each roll must have come up at least once, or part of the expected loot would have gone
        // unchecked.
        Assert.Equal(by_roll.Length, seen.Count);
    }

    [Fact]
    public void a_boss_rolls_its_loot_from_0_to_3()
    {
        using var game = Battle("boss_normal", "a008", power: 8);
        var s = Fielded(game, "orcknight", boss: true);

        Kill(s);
        game.RunSeconds(whole_death);

        Assert.InRange(s.item_drop_ran, 0, 3);
        Assert.Contains(Log.Lines, l => l.StartsWith("item_drop boss ", StringComparison.Ordinal));
    }

    [Fact]
    public void the_fade_takes_sixteen_steps_and_a_monster_within_the_limit_comes_back_at_full_strength()
    {
        using var game = Battle();
        var s = Fielded(game, "goblin_soldier");
        var m = Manager(game);
        int kills_total = game_manager.achieve_monster_kill_total;
        var alphas = new List<float> { s.monster_SkeletonAnimation.Color.A };

        // Stays NaN if the monster never returns, and NaN fails the range check at the end.
        float back_at = float.NaN;
        Kill(s);
        for (int f = 0; f < 150; f++)
        {
            game.Tick();
            float a = s.monster_SkeletonAnimation.Color.A;
            // Records changes alone, so the list holds the steps of the fade however many frames
            // each one lasts.
            if (a == alphas[^1]) continue;
            alphas.Add(a);
            if (a == 1) back_at = X(s) - Camera(game).LocalPosition.X;
        }

        // After the first 0.1 the alpha falls by 0.2 and rises by 0.1 in turn, a flicker that
        // sinks to 0; the 1 appended below is the return.
        float[] fade = [0.9f, 0.7f, 0.8f, 0.6f, 0.7f, 0.5f, 0.6f, 0.4f, 0.5f, 0.3f, 0.4f, 0.2f, 0.3f, 0.1f, 0.2f, 0f];
        Assert.Equal(new[] { 1f }.Concat(fade).Append(1f), alphas);
        Assert.Equal(kills_total + 1, game_manager.achieve_monster_kill_total);
        Assert.Equal(1, game_manager.monster_kill_chk);
        Assert.Equal(1, game_manager.monster_spawn_num);
        Assert.True(s.GameObject.ActiveSelf);
        Assert.True(s.Enabled);
        Assert.Equal(s.monster_hp_max, s.monster_hp_now);
        Assert.True(s.this_BoxCollider2D.Enabled);
        Assert.Equal("19", m.kill_chk_text.Text);
        // It comes back 1000 to 1299 from the camera, on either side.
        Assert.InRange(MathF.Abs(back_at), 1000, 1299);
    }

    [Fact]
    public void a_death_past_the_limit_hides_the_monster_and_the_clean_field_opens_the_next_area()
    {
        using var game = Battle();
        var m = Manager(game);
        var s = Fielded(game, "goblin_soldier");
        m.kill_chk_obj.SetActive(true);
        // This kill makes 20, the goal, with nobody else on the field. The monster stays away, the
        // right limit moves on by 3500 and the counter starts again from 0.
        game_manager.monster_kill_chk = 19;
        float right = game.Get("bg_limit_right").Transform.LocalPosition.X;

        Kill(s);
        game.RunSeconds(whole_death);

        Assert.False(s.GameObject.ActiveSelf);
        Assert.False(s.Enabled);
        Assert.Equal(0, game_manager.monster_spawn_num);
        Assert.Equal(right + 3500, game.Get("bg_limit_right").Transform.LocalPosition.X);
        Assert.False(m.kill_chk_obj.ActiveSelf);
        Assert.Equal(0, game_manager.monster_kill_chk);
    }

    [Fact]
    public void a_death_past_the_limit_with_others_alive_only_hides_the_monster()
    {
        using var game = Battle();
        var m = Manager(game);
        var s = Fielded(game, "goblin_soldier");
        var other = Fielded(game, "goblin_soldier", slot: 2);
        m.kill_chk_obj.SetActive(true);
        // With this kill 13 of 20 are done and 7 remain, yet the monster does not return: returns
        // stop before the goal is reached. The other monster keeps the area closed.
        game_manager.monster_kill_chk = 12;
        float right = game.Get("bg_limit_right").Transform.LocalPosition.X;

        Kill(s);
        game.RunSeconds(whole_death);

        Assert.False(s.GameObject.ActiveSelf);
        Assert.True(other.GameObject.ActiveSelf);
        Assert.Equal(right, game.Get("bg_limit_right").Transform.LocalPosition.X);
        Assert.True(m.kill_chk_obj.ActiveSelf);
        Assert.Equal("7", m.kill_chk_text.Text);
    }

    [Fact]
    public void a_boss_cancels_its_warnings_at_once_and_when_gone_leaves_the_counter_without_boss()
    {
        using var game = Battle("boss_normal", "a008", power: 8);
        var m = Manager(game);
        var effects = effect_script.effect_script_singleton;
        var boss = Fielded(game, "orcknight", boss: true);
        var slot = Fielded(game, "goblin_soldier");
        // Three effects are lit, but the kill must put out just the ground warning of the boss's
        // own kind; its big collider and the lich's warning stay.
        effects.orcknight_ground_warning_obj.SetActive(true);
        effects.orcknight_big_col_obj.SetActive(true);
        effects.lich_ground_warning_obj_1.SetActive(true);
        m.kill_chk();
        Assert.EndsWith(", BOSS", m.kill_chk_text.Text);

        Kill(boss);

        Assert.False(effects.orcknight_ground_warning_obj.ActiveSelf);
        Assert.True(effects.orcknight_big_col_obj.ActiveSelf);
        Assert.True(effects.lich_ground_warning_obj_1.ActiveSelf);

        game.RunSeconds(whole_death);

        Assert.Equal(0, game_manager.boss_die_chk_int);
        Assert.False(boss.GameObject.ActiveSelf);
        Assert.False(boss.Enabled);
        Assert.True(slot.GameObject.ActiveSelf);
        Assert.DoesNotContain("BOSS", m.kill_chk_text.Text);
        // A boss does not count as an ordinary kill.
        Assert.Equal(0, game_manager.monster_kill_chk);
    }

    [Theory]
    [InlineData("dungeon_rank", 1)]
    [InlineData("world_boss", 1)]
    public void the_last_boss_of_a_dungeon_or_a_world_boss_asks_for_the_wave_check(string stage, int wave)
    {
        using var game = Battle(stage, stage == "world_boss" ? "a150" : "");
        var boss = Fielded(game, "orcking", boss: true);
        game_manager.wave_num = wave;
        // Kills beyond the goal and no ordinary monster on the field leave this boss as the last
        // thing between the player and the wave check.
        game_manager.monster_kill_chk = 30;
        game_manager.monster_kill_max = 15;
        game_manager.monster_spawn_num = 0;

        Kill(boss);
        game.RunSeconds(whole_death);

        // The same check ends a world boss battle with a win, but in the dungeon it moves the
        // right limit on to 6000.
        if (stage == "world_boss") Assert.True(player_script.battle_win_bool);
        else Assert.Equal(3500 + 2500, game.Get("bg_limit_right").Transform.LocalPosition.X);
    }

    [Fact]
    public void on_a_trap_stage_with_the_trap_flag_a_dead_monster_does_not_come_back()
    {
        using var game = Battle("adven", "a003");
        bg_script.dungeon_day_adven_bool = true;
        var s = Fielded(game, "goblin_soldier");

        Kill(s);
        game.RunSeconds(whole_death);

        // A return would have refilled the hit points, so 0 shows that it stayed dead, though the
        // kill was counted.
        Assert.Equal(0, s.monster_hp_now);
        Assert.Equal(1, game_manager.monster_kill_chk);
    }
}
