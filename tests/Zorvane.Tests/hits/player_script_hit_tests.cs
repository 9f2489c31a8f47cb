/*
 * Checks what the heroine's trigger contacts and blows do to her health, facing, movement,
 * immunity and stage progress. A test opens a battle, places her, then brings a named object into
 * her with Touch or calls OnTriggerEnter2D on an object already in the scene. Results are read
 * back from static fields of player_script and game_manager, and from her body's colour, animation
 * and attachments. Since flags such as dash_start_bool are static, the tests set them after the
 * battle is opened and before the contact that depends on them.
 */
using Zorvane.Tests.battle;
using static Zorvane.Tests.hits.HitKit;

namespace Zorvane.Tests.hits;

public class player_script_hit_tests
{
    /// <summary>
    /// The last column is the sign of the x scale expected after the blow, with 0 for a strike that
    /// does not turn her. Starting from -300, trab_col (1) must give 300, while
    /// boss_big_attack_col_werewolf (0) must leave -300.
    /// </summary>
    [Theory]
    [InlineData("trab_col", 5, 1)]
    [InlineData("boss_big_attack_col", 5, -1)]
    [InlineData("boss_big_attack_col_stone", 5, -1)]
    [InlineData("boss_big_attack_col_stone_adven", 5, -1)]
    [InlineData("boss_big_attack_col_ent", 5, -1)]
    [InlineData("boss_big_attack_col_bapho", 8, -1)]
    [InlineData("boss_big_attack_col_2", 8, -1)]
    [InlineData("boss_big_attack_col_ripper", 10, -1)]
    [InlineData("boss_big_attack_col_werewolf", 1, 0)]
    [InlineData("boss_big_attack_col_albinowolf", 3, 0)]
    public void a_strike_at_her_own_x_counts_from_the_left_and_the_trap_from_the_right(string name, int power, int side)
    {
        // The power is checked by name in the lookup, because the health check at the end only
        // proves that some damage landed. A name without a strike throws here, before any battle
        // is opened.
        Assert.Equal(power, player_script.strike_of(name)!.Value.power);
        using var game = Battle();
        Stand(game, 100);
        // Facing left first, so that a turn toward the side shows.
        game.Get("player_obj").Transform.LocalScale = new Vector3(-300, 300, 300);
        // She stands at 100 too, so the positions give no side and the strike's own tie rule has
        // to choose it.
        Touch(game, name, 100);
        float expected = side == 0 ? -300 : side * 300;
        Assert.Equal(expected, game.Get("player_obj").Transform.LocalScale.X);
        Assert.True(game_manager.player_hp_now < 250);
    }

    [Fact]
    public void a_stone_stays_on_a_dashing_heroine_and_breaks_on_an_immune_one()
    {
        using var game = Battle();
        Stand(game);
        player_script.dash_start_bool = true;
        var stone = Touch(game, "stone_x", 0, "stone");
        Assert.True(stone.ActiveSelf);
        Assert.Equal(250, game_manager.player_hp_now);

        // The dash ends before immunity begins, so the second contact tests immunity alone. It
        // needs a new stone because the first is still active.
        player_script.dash_start_bool = false;
        player_script.player_super_bool = true;
        Log.Clear();
        stone = Touch(game, "stone_y", 0, "stone");
        Assert.False(stone.ActiveSelf);
        Assert.True(effect_script.effect_script_singleton.player_stone_damage_ParticleSystem.IsPlaying);
        Assert.Equal(250, game_manager.player_hp_now);
    }

    [Fact]
    public void the_wave_marker_waits_for_the_wave_and_then_moves_on_3500()
    {
        using var game = Battle();
        var marker = game.Get("wave_clear_chk");
        float x = marker.Transform.LocalPosition.X;
        int wave = game_manager.wave_num;
        game_manager.monster_spawn_num = 2;
        // Contact with a spawn count of 2 must change nothing; the same marker touched again at 0
        // advances both its position and the wave.
        Player(game).OnTriggerEnter2D(marker.Get<BoxCollider2D>());
        Assert.Equal(x, marker.Transform.LocalPosition.X);
        Assert.Equal(wave, game_manager.wave_num);

        game_manager.monster_spawn_num = 0;
        Player(game).OnTriggerEnter2D(marker.Get<BoxCollider2D>());
        Assert.Equal(x + 3500, marker.Transform.LocalPosition.X);
        Assert.Equal(wave + 1, game_manager.wave_num);
    }

    /// <summary>
    /// Both kinds contain "adven", so recognising a recordable stage by that text alone would fail
    /// the first row.
    /// </summary>
    [Theory]
    [InlineData("dungeon_day_adven", false)]
    [InlineData("adven", true)]
    public void the_end_marker_wins_and_records_the_stage_only_outside_dungeons(string kind, bool recorded)
    {
        using var game = Battle(kind, "a007");
        string before = game_manager.game_stage_clear_a;
        Touch(game, "stage_clear_chk", 0);
        Assert.True(player_script.battle_win_bool);
        // Comparing with the earlier record means a007 counts only if this win added it.
        Assert.Equal(recorded, game_manager.game_stage_clear_a.Contains("a007", StringComparison.Ordinal)
            && !before.Contains("a007", StringComparison.Ordinal));
    }

    [Fact]
    public void the_limits_and_the_door_are_held_while_touched()
    {
        // The held side is a number: 1 for the left limit, 2 for the right one, 0 once she leaves.
        // Scroll limits and baby limits use separate fields.
        using var game = Battle();
        var left = Touch(game, "bg_limit_left", 0);
        Assert.Equal(1, player_script.bg_lock_int);
        Leave(game, left);
        Assert.Equal(0, player_script.bg_lock_int);
        var baby = Touch(game, "bg_limit_right_baby", 0);
        Assert.Equal(2, player_script.baby_bg_lock_chk);
        Leave(game, baby);
        Assert.Equal(0, player_script.baby_bg_lock_chk);
        var door = Touch(game, "legend_door_lock", 0);
        Assert.Equal(1, Player(game).door_lock_chk);
        Leave(game, door);
        Assert.Equal(0, Player(game).door_lock_chk);
    }

    [Fact]
    public void control_is_back_by_1_1_s_and_immunity_lasts_3_s_still_then_blinking()
    {
        using var game = Battle();
        Stand(game);
        player_script.move_string = "idle";
        Rolls(8, 6, 50, 0);
        game.Manager.player_damage(5, 1);
        var body = BattleGame.Body(game);
        Assert.True(player_script.player_super_bool);

        // Running total after the hit: 0.9 s no control and opaque, 1.05 s dimmed to 0.2, 1.15 s
        // control back, 2.95 s still immune, 3.15 s immunity over and opaque again. The 0.2
        // reading depends on sampling during a dim phase of the blink, so changing one step shifts
        // the later checks.
        game.RunSeconds(0.9f);
        Assert.False(player_script.player_control_bool);
        Assert.Equal(1f, body.Color.A);
        game.RunSeconds(0.15f);
        Assert.Equal(0.2f, body.Color.A);
        game.RunSeconds(0.1f);
        Assert.True(player_script.player_control_bool);
        game.RunSeconds(1.8f);
        Assert.True(player_script.player_super_bool);
        game.RunSeconds(0.2f);
        Assert.False(player_script.player_super_bool);
        Assert.Equal(1f, body.Color.A);
    }

    [Fact]
    public void the_medusa_lock_holds_her_3_s_stiffened()
    {
        using var game = Battle();
        Stand(game);
        // A walk is under way first, so that the lock emptying move_string can be seen. The lock
        // acts through that string while player_control_bool stays true, and "idle" returns
        // between 2.9 and 3.1 s.
        player_script.move_string = "right";
        Touch(game, "boss_big_attack_col_medusa", 50);
        var body = BattleGame.Body(game);
        Assert.Equal("stun_1", body.AnimationName);
        Assert.Equal("img/stiffen", body.Attachments["stiffen"]);
        Assert.Equal("", player_script.move_string);
        Assert.True(player_script.player_control_bool);
        game.RunSeconds(2.9f);
        Assert.Equal("", player_script.move_string);
        game.RunSeconds(0.2f);
        Assert.Equal("idle", player_script.move_string);
    }

    [Fact]
    public void the_lock_does_nothing_while_immune()
    {
        using var game = Battle();
        Stand(game);
        player_script.player_super_bool = true;
        Touch(game, "boss_big_attack_col_arachne", 50);
        // A lock that took hold would replace the idle animation, as the medusa one does with
        // stun_1.
        Assert.Equal("idle", BattleGame.Body(game).AnimationName);
    }
}
